namespace Quorvane.Druvell;

/// <summary>Arrows and edge shadows for a strip of equally wide items; an arrow moves the strip by one item.</summary>
public sealed class ControlUIHorizentalScroll : Component
{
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

    private int CurrentNode => (int)(CurrentPos / WidthNode);

    /// <summary>The content's position when its last items fill the view; it moves left from 0.</summary>
    private float RightEnd => WidthNode * maxNode - content.Box.Width;

    /// <summary>Steps one item on, or goes straight to the end when that step would reach it.</summary>
    public void SnapToRight()
    {
        var nextPos = WidthNode * CurrentNode - WidthNode;
        if (nextPos <= RightEnd)
        {
            content.SetAnchoredX(RightEnd);
        }
        else
        {
            StepTo(nextPos);
        }

        SetShowShadow();
    }

    /// <summary>Steps one item back, or goes straight to the start from within the first item.</summary>
    public void SnapToLeft()
    {
        var nextPos = WidthNode * CurrentNode + WidthNode;
        if (nextPos >= WidthNode)
        {
            content.SetAnchoredX(0);
        }
        else
        {
            StepTo(nextPos);
        }

        SetShowShadow();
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

    public void SetShowShadow()
    {
        var position = scrollRect.HorizontalPosition;
        if (position < 0 || CurrentPos >= 0)
        {
            ShowSides(false, true);
        }
        else if (position > 1 || CurrentPos <= RightEnd)
        {
            ShowSides(true, false);
        }
        else
        {
            ShowSides(true, true);
        }
    }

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
        if (time < endtime)
        {
            content.SetAnchoredX(start + (target - start) * time / endtime);
            return;
        }

        content.SetAnchoredX(target);
        (time, isMoving) = (0, false);
        SetShowShadow();
    }

    private void StepTo(float nextPos) => (start, target, time, isMoving) = (CurrentPos, nextPos, 0, true);

    private void ShowSides(bool left, bool right)
    {
        shadowLeft.SetActive(left);
        shadowRight.SetActive(right);
        arrowLeft.Node.SetActive(left && isShowArrowButton);
        arrowRight.Node.SetActive(right && isShowArrowButton);
    }
}
