/*
 * Stacks the preview over a row holding the report and the season, then fits the container's
 * height around them. UpdateLayout runs its steps in a fixed order, because they pass results on
 * through the nodes' boxes: the second row starts below the preview's height, the report takes the
 * width the season leaves, and the container's height is worked out from the report's.
 */
namespace Quorvane.Druvell;

/// <summary>The classic home content: the match preview on top, with the report and the season side by side below it.</summary>
public sealed class LayoutHome : SelfLayout
{
    public Node homeContent = null!;
    public Node container = null!;
    public Node matchPreviewGroup = null!;
    public Node matchReportGroup = null!;
    public Node seasonGroup = null!;
    public float top;
    public float bottom;
    public float side;
    public float space;
    public float insideSpace;
    public float homeContent_maxsize;
    public float homeContent_minsize = 686;
    public float matchPreview_bottom;
    public float clubFameBadge_height_min = -117;
    public float clubFameBadge_height_max = -90;

    public float width { get; private set; }

    public float height { get; private set; }

    public float ratio { get; private set; }

    public bool isLess16x9 { get; private set; }

    private float SecondRowTop => top + matchPreviewGroup.Box.Height + space;

    public override void UpdateLayout()
    {
        (width, height) = (homeContent.Box.Width, homeContent.Box.Height);
        // A height of zero makes this infinite or NaN; neither counts as less than 16x9, so the
        // preview then gets homeContent_minsize or more.
        ratio = width / height;
        isLess16x9 = LayoutRatio.IsLessThenRatio16x9(ratio);
        SetMatchPreviewGroup(isLess16x9 ? homeContent_maxsize : Math.Max(homeContent_minsize, height - top - matchPreview_bottom));
        SetSeasonGroup();
        SetMatchReportGroup();
        SetContainerGroup();
    }

    public void SetMatchPreviewGroup(float height)
    {
        matchPreviewGroup.AnchorAcross(1);
        matchPreviewGroup.Box.AnchoredPosition = new Vector2(0, -top);
        matchPreviewGroup.Box.SizeDelta = new Vector2(-2 * side, height);
    }

    public void SetSeasonGroup()
    {
        seasonGroup.Box.Pivot = new Vector2(0.5f, 1);
        seasonGroup.Box.SetAnchors(Vector2.One, Vector2.One);
        // Only the vertical place is set here; the horizontal one stays as the node has it.
        seasonGroup.SetAnchoredY(-SecondRowTop);
    }

    public void SetMatchReportGroup()
    {
        matchReportGroup.AnchorAcross(1, pivotX: 0);
        matchReportGroup.Box.AnchoredPosition = new Vector2(side, -SecondRowTop);
        // With side 20, a season 300 wide and insideSpace 10, the report is 350 narrower than its
        // parent: 20 on its left and 330 on its right.
        matchReportGroup.SetWidthDelta(-(2 * side + seasonGroup.Box.Width + insideSpace));
    }

    public void SetContainerGroup()
    {
        container.AnchorAcross(1);
        container.SetHeightDelta(SecondRowTop + matchReportGroup.Box.Height + bottom);
    }
}
