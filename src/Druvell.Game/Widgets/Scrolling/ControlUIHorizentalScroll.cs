namespace Quorvane.Druvell;

/// <summary>Arrows and edge shadows for a strip of equally wide items; an arrow moves the strip by one item.</summary>
public sealed class ControlUIHorizentalScroll : Component
{
    /// <summary>Keeps rounding from counting an item short or missing an end.</summary>
    private const float Slack = 0.5f;

    public Button arrowLeft = null!;
    public Button arrowRight = null!;
    public Node shadowLeft = null!;
    public Node shadowRight = null!;
    public ScrollView scrollRect = null!;
    public Node content = null!;
    public Node view = null!;

    /// <summary>How many items are seen at once.</summary>
    public int maxNode = 3;
    public bool isShowArrowButton;
    public float endtime = 0.3f;

    private bool isMoving;
    private float time;
    private float start;
    private float target;

    private int NumNode => content.ChildCount;

    private float WidthNode => content.Box.Width / Math.Max(1, NumNode);

    private float CurrentPos => content.Box.AnchoredPosition.X;

    private int CurrentNode => (int)((CurrentPos - Slack) / WidthNode);

    /// <summary>The content's position when its last item is in view; it moves left from 0.</summary>
    private float RightEnd => Math.Min(0, view.Box.Width - content.Box.Width);

    public void SnapToRight() => StepTo(Math.Max(RightEnd, WidthNode * (CurrentNode - 1)));

    public void SnapToLeft()
    {
        if (CurrentNode >= 0)
        {
            content.SetAnchoredX(0);
            SetShowShadow();
        }
        else
        {
            StepTo(WidthNode * (CurrentNode + 1));
        }
    }

    public void UpdateUI()
    {
        if (content.Box.Width > view.Box.Width + WidthNode / 2 && maxNode < NumNode)
        {
            SetShowShadow();
        }
        else
        {
            ShowSides(false, false);
        }
    }

    public void SetShowShadow() => ShowSides(CurrentPos < -Slack, CurrentPos > RightEnd + Slack);

    protected override void OnCreate()
    {
        content ??= scrollRect.Node.At("Viewport/Content");
        view ??= scrollRect.Node;
        arrowLeft.OnClick.AddListener(SnapToLeft);
        arrowRight.OnClick.AddListener(SnapToRight);
        scrollRect.OnChanged.AddListener(_ => UpdateUI());
    }

    protected override void OnEnable()
    {
        isMoving = false;
        content.SetAnchoredX(0);
    }

    protected override void OnFrame()
    {
        if (!isMoving)
        {
            return;
        }

        time += Clock.DeltaTime;
        isMoving = time < endtime;
        content.SetAnchoredX(isMoving ? Maths.Lerp(start, target, time / endtime) : target);
        SetShowShadow();
    }

    private void StepTo(float nextPos)
    {
        scrollRect.StopMovement();
        (start, target, time, isMoving) = (CurrentPos, nextPos, 0, true);
        SetShowShadow();
    }

    private void ShowSides(bool left, bool right)
    {
        shadowLeft.SetActive(left);
        shadowRight.SetActive(right);
        arrowLeft.Node.SetActive(left && isShowArrowButton);
        arrowRight.Node.SetActive(right && isShowArrowButton);
    }
}
