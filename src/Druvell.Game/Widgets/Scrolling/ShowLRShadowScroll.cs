namespace Quorvane.Druvell;

/// <summary>Shades the left and right edges of a strip where it goes on beyond them.</summary>
public sealed class ShowLRShadowScroll : Component
{
    private const float Slack = 0.5f;

    public Picture leftShadow = null!;
    public Picture rightShadow = null!;
    /// <summary>The strip; by default the scroll view that the shades lie in.</summary>
    public ScrollView scrollRect = null!;
    public Node viewContent = null!;
    public Node content = null!;
    public bool isOverflow = true;
    public float viewWitdh;

    protected override void OnStart()
    {
        scrollRect ??= Node.GetInParents<ScrollView>()
            ?? throw new InvalidOperationException($"The edge shades of {Node.Name} lie in no scroll view.");
        viewContent = scrollRect.Node;
        content ??= scrollRect.Content;
        Evaluate(scrollRect.Position);
        scrollRect.OnChanged.AddListener(Evaluate);
    }

    private void Evaluate(Vector2 position)
    {
        viewWitdh = viewContent.Box.Width;
        isOverflow = viewWitdh < content.Box.Width;
        if (!isOverflow)
        {
            ShowSides(false, false);
        }
        else if (position.X < 0 || content.Box.AnchoredPosition.X >= 0)
        {
            ShowSides(false, true);
        }
        else if (position.X > 1 || (1 - position.X) * (content.Box.Width - viewWitdh) <= Slack)
        {
            // The end: past it, or less than a pixel short of it.
            ShowSides(true, false);
        }
        else
        {
            ShowSides(true, true);
        }
    }

    private void ShowSides(bool left, bool right)
    {
        leftShadow.Node.SetActive(left);
        rightShadow.Node.SetActive(right);
    }
}
