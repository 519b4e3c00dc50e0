/*
 * Computes sizes and positions for the training content from its width-to-height ratio, and writes
 * them to whichever nodes are assigned. UpdateLayout measures the content, then takes the narrow
 * or the wide path; both blend heights by how far the ratio lies along their range. The Set
 * methods write the results, from the two strips and the right menu to the drill area and its card
 * tables. It runs on enable, on start and, while isUpdateEditor is set, on each frame.
 */
namespace Quorvane.Druvell;

/// <summary>Fits the training screens to the shape of the screen. A template sets only the parts that it has.</summary>
public sealed class LayoutTraining : Component
{
    private const float MidRatio = 2.01f;
    private const float WideRatio = 2.436f;
    /// <summary>
    /// The signed span from MidRatio to where the narrow blend ends: 2.01 - 0.6 = 1.41. The minus
    /// makes the share rise as the ratio falls.
    /// </summary>
    private const float NarrowRange = -0.6f;
    /// <summary>
    /// The gap between MidRatio and WideRatio, 2.436 - 2.01, so it must change with them.
    /// </summary>
    private const float WideRange = 0.426f;

    public Node trainingContent = null!;
    public Node? selectPlayerDrillGroup, menuButtonGroup, rightButtonGroup, quickTraingPopupGroup;
    public Node? selectPlayerGroup, selectPlayerGroup_amount, selectDrillGroup_amount;
    public LayoutItem? selectPlayerGroup_layoutElement, selectDrillGroup_layoutElement;
    public Node? countNotificationGroup, countNotificationIcon;
    public Row? menuButtonGroup_horizontalLayout;
    public Node? selectDrillsContent, selectDrills_CardGroup;
    public LayoutTableCards? battingTableGroup, fieldingTableGroup, phyMetalGroup;

    /// <summary>Lays out again every frame.</summary>
    public bool isUpdateEditor;
    public float min_topContent_height, mid_topContent_height, max_topContent_height;
    public float min_bottomContent_height, mid_bottomContent_height, max_bottomContent_height;
    public float topContent_layoutElement_min = 760, topContent_layoutElement_max = 760;
    public float bottomContent_hozLayoutPaddingSide_min = 200, bottomContent_hozLayoutPaddingSide_max = 400;
    public float rightContent_layoutElement_min = 160, rightContent_layoutElement_max = 200;
    public float max_selectDrillContent_height = 1046, mid_selectDrillContent_height = 800;
    public float selectDrillContent_side = 60, selectDrillContent_side_max = 140;
    public float selectDrillContent_top = 6, selectDrillContent_bottom = 6;
    public float selectDrill_tabGroup_height = 100, selectDrill_dropAreaGroup_height = 200, selectDrill_spaceInside = 6;
    public float max_verylongSelectDrillContent_width = 1785;
    public float fixed_verylongSelectDrillContent_width = 1630, fixed_verylongSelectDrillContent_height = 431.5689f;

    /// <summary>The content's size and shape when it was last laid out.</summary>
    public float width, height, ratio;
    /// <summary>
    /// isLess16x9 turns true below 2.01, so content of exactly 16:9, about 1.78, counts too.
    /// </summary>
    public bool isLess16x9, isIPhoneRatio;

    /// <summary>The side margin of the drill area on a wide screen, when it was last laid out.</summary>
    public float test;

    private IEnumerable<LayoutTableCards> Tables => new[] { battingTableGroup, fieldingTableGroup, phyMetalGroup }.OfType<LayoutTableCards>();

    public void UpdateLayout()
    {
        (width, height) = (trainingContent.Box.Width, trainingContent.Box.Height);
        ratio = width / height;
        isLess16x9 = ratio < MidRatio;
        if (isLess16x9)
        {
            LayOutNarrow();
        }
        else
        {
            LayOutWide();
        }
    }

    public void SetTop_TrainigMainContent(float height, float posY) => PlaceStrip(selectPlayerDrillGroup, height, posY);

    public void SetBottom_TrainingMainContent(float height, float posY)
    {
        PlaceStrip(menuButtonGroup, height, posY);
        // Takes the width setting of the upper strip, so that the two match; 0 if that strip is
        // missing.
        menuButtonGroup?.SetWidthDelta(selectPlayerDrillGroup?.Box.SizeDelta.X ?? 0);
        quickTraingPopupGroup?.Box.AnchoredPosition = new Vector2(0, height + posY);
    }

    public void SetRightMenu_TrainingMainContent(float width)
    {
        rightButtonGroup?.Box.SetAnchors(Vector2.UnitX, Vector2.One);
        rightButtonGroup?.Box.Pivot = new Vector2(1, 0.5f);
        rightButtonGroup?.SetWidthDelta(width);
        countNotificationGroup?.Box.SizeDelta = new Vector2(width / 2);
        countNotificationIcon?.Box.SizeDelta = new Vector2(width / 2);
    }

    public void SetSelectDrillsContent(float height, float width, float posY) => Place(selectDrillsContent, 1, height, width, posY);

    public void SetSelectDrills_CardsGroup(float height, float width, float posY)
    {
        Place(selectDrills_CardGroup, 0.5f, height, width, posY);
        foreach (var table in Tables)
        {
            table.SetFixedSpace(width, height);
        }

        UpdateAllCardAndFont(height);
    }

    public void SetSelectDrills_InsideCardsGroup(float height, float width, float numCard)
    {
        foreach (var table in Tables)
        {
            table.Set(width, height, numCard);
        }

        UpdateAllCardAndFont(height);
    }

    public void UpdateAllCardAndFont(float cardheight)
    {
        foreach (var table in Tables)
        {
            // The limit is on the height of the card area: 488 gives 30, while 470 gives 26.
            table.UpdateAllCard(cardheight < 480 ? 26 : 30);
        }
    }

    protected override void OnEnable() => UpdateLayout();

    protected override void OnStart() => UpdateLayout();

    protected override void OnFrame()
    {
        if (isUpdateEditor)
        {
            UpdateLayout();
        }
    }

    /// <summary>
    /// A linear blend where the ends differ: from 800 to 1046 at 0.5 gives 923. A share outside 0
    /// to 1 runs past the ends.
    /// </summary>
    private static float Along(float from, float to, float share) => from + (share * (to == from ? 1 : to - from));

    private static void PlaceStrip(Node? strip, float height, float posY)
    {
        strip?.Box.SetAnchors(Vector2.Zero, Vector2.UnitX);
        strip?.Box.Pivot = new Vector2(0.5f, 0);
        strip?.Box.AnchoredPosition = new Vector2(0, posY);
        strip?.SetHeightDelta(height);
    }

    private static void Place(Node? area, float line, float height, float width, float posY)
    {
        if (area?.Box is { } box)
        {
            // One point serves as both anchors and the pivot, so SizeDelta is the real size; a
            // line of 1 hangs the area from the top, 0.5 centres it.
            var point = new Vector2(0.5f, line);
            box.SetAnchors(point, point);
            (box.Pivot, box.AnchoredPosition, box.SizeDelta) = (point, new Vector2(0, posY), new Vector2(width, height));
        }
    }

    private void LayOutNarrow()
    {
        var share = (ratio - MidRatio) / NarrowRange;
        var top = Along(mid_topContent_height, max_topContent_height, share);
        // The strip's foot rises by half of its growth: 100 taller than the mid height means 50
        // further up.
        var posY = mid_bottomContent_height + ((top - mid_topContent_height) / 2);
        SetTop_TrainigMainContent(top, posY);
        // Centres the buttons in the room under the upper strip: posY 300 and height 200 leave 50
        // below and 50 above.
        SetBottom_TrainingMainContent(max_bottomContent_height, (posY - max_bottomContent_height) / 2);
        SetWidths(topContent_layoutElement_max, rightContent_layoutElement_max, bottomContent_hozLayoutPaddingSide_min);

        var area = Along(mid_selectDrillContent_height, max_selectDrillContent_height, share);
        var across = width - (2 * selectDrillContent_side);
        // Five sixths of half the spare height go above the area: height 1100 and area 800 give
        // 300 / 2 / 6 * -5 = -125.
        SetSelectDrillsContent(area, across, (height - area) / 2 / 6 * -5);
        SetSelectDrills_CardsGroup(CardsHeight(area), across, CardsY(area, CardsHeight(area)));
        isIPhoneRatio = false;
    }

    private void LayOutWide()
    {
        // Runs against the ratio, 1 at 2.01 and 0 at 2.436, so wider content moves towards the min
        // heights.
        var share = (WideRatio - ratio) / WideRange;
        var bottom = Along(min_bottomContent_height, mid_bottomContent_height, share);
        SetTop_TrainigMainContent(Along(min_topContent_height, mid_topContent_height, share), bottom);
        SetBottom_TrainingMainContent(bottom, 0);
        SetWidths(topContent_layoutElement_min, rightContent_layoutElement_min, bottomContent_hozLayoutPaddingSide_max);

        var area = height - selectDrillContent_bottom - selectDrillContent_top;
        var cards = CardsHeight(area);
        // With the default sides the margin goes from 60 at 2.01 through 100 at 2.223 to 140 at
        // 2.436, and Min holds it there beyond that.
        var side = test = Math.Min(Along(selectDrillContent_side, selectDrillContent_side_max, (ratio - MidRatio) / WideRange), selectDrillContent_side_max);
        var across = width - (2 * side);
        isIPhoneRatio = ratio > WideRatio;
        if (isIPhoneRatio)
        {
            // Keeps the cards in the fixed proportion of 1630 to 431.5689 instead of filling the
            // width: 400 high gives about 1511 wide.
            across = cards * fixed_verylongSelectDrillContent_width / fixed_verylongSelectDrillContent_height;
            max_verylongSelectDrillContent_width = across;
        }

        SetSelectDrillsContent(area, across, -selectDrillContent_top);
        SetSelectDrills_CardsGroup(cards, across, CardsY(height, cards));
    }

    /// <summary>
    /// With the default sizes, an area of 800 leaves 800 - 100 - 200 - 12 = 488.
    /// </summary>
    private float CardsHeight(float area) => area - selectDrill_tabGroup_height - selectDrill_dropAreaGroup_height - (2 * selectDrill_spaceInside);

    /// <summary>
    /// The offset from the area's middle that leaves room for the tabs and one gap above: (800 -
    /// 488) / 2 - 100 - 6 = 50.
    /// </summary>
    private float CardsY(float area, float cards) => ((area - cards) / 2) - selectDrill_tabGroup_height - selectDrill_spaceInside;

    private void SetWidths(float group, float rightMenu, float margin)
    {
        selectPlayerGroup_layoutElement?.Width = group;
        selectDrillGroup_layoutElement?.Width = group;
        // A square with sides of a quarter of the player group's width, used for the drill group's
        // amount too; 0 without a player group.
        var badge = new Vector2((selectPlayerGroup?.Box.Width ?? 0) / 4);
        selectPlayerGroup_amount?.Box.SizeDelta = badge;
        selectDrillGroup_amount?.Box.SizeDelta = badge;
        SetRightMenu_TrainingMainContent(rightMenu);
        if (menuButtonGroup_horizontalLayout is { } row)
        {
            row.Padding = row.Padding with { Left = (int)margin, Right = (int)margin };
        }
    }
}
