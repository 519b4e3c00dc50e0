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
        var hidden = content.Box.Width - viewWitdh;
        leftShadow.Node.SetActive(isOverflow && position.X * hidden > Slack);
        rightShadow.Node.SetActive(isOverflow && (1 - position.X) * hidden > Slack);
    }
}
