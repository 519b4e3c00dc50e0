/*
 * Keeps a list of rows for each column and routes a highlight to one of them by its innings
 * number. PopulateData fills a finished match in one go, while a live match gets its headers from
 * PopulateLiveHeaderAndTilte and its rows ball by ball from AddHighlight. Both ways end in Add,
 * which drops what is not notable, spawns a row and lets the highlight fill it. Scroll and drag
 * events set a pinned flag for each column, and OnFrame holds pinned columns at the bottom. The
 * legend runs apart from this, driven by the info button and its animation callbacks.
 */
namespace Quorvane.Druvell;

/// <summary>
/// The highlights of the classic live screen: a column for each innings, headed by its batting club, with a row for each
/// wicket, boundary, milestone, injury and substitution, and a legend behind an info button. Filled live, a column keeps
/// to its newest row until the player drags it.
/// </summary>
public sealed class MatchHighlightsContent : Component
{
    private const float LegendTime = 0.3f;

    public Label clubName_BatInning1_Text = null!;
    public SetEmblemTemplate emblem_BatInning1 = null!;
    public Label? first_inning_Text;
    public Label clubName_BatInning2_Text = null!;
    public SetEmblemTemplate emblem_BatInning2 = null!;
    public Label? second_inning_Text;
    public ScrollRectListenable firstInningScrollRect = null!;
    public ScrollRectListenable secondInningScrollRect = null!;
    public Node Inning1Content = null!;
    public Node Inning2Content = null!;
    public Template reportHighlightsNode = null!;
    public Button infoButton = null!;
    public Fader infoCanvas = null!;
    public Node infoRect = null!;
    public Vector2 infoGroup_initsize;
    public Vector2 infoGroup_endsize;
    public Sprite? infobuttonOff_sprite;
    public Sprite? infobuttonOn_sprite;
    public Label? info_injury_text, info_substitution_text, info_4s_text, info_6s_text, info_thirtyAchieved_text, info_fiftytyAchieved_text;
    public Label? info_centuryAchieved_text, info_wicketDown_text, info_bowledOutBowler_text, info_catchOut_text, info_runOut_text;
    public Label? info_legBeforeWicket_text, info_stumpedOut_text;
    /// <summary>
    /// The innings number that belongs to the first column; a highlight with any other number goes
    /// to the second.
    /// </summary>
    public int firstInning = 1;

    private readonly List<ReportHighlightsNode> reportHighlightsFirstInningNodes = [];
    private readonly List<ReportHighlightsNode> reportHighlightsSecondInningNodes = [];
    /// <summary>
    /// Changes when an animation has ended, not when it starts, so a click reads the last settled
    /// state of the legend.
    /// </summary>
    private bool isShowInfo;
    /// <summary>
    /// Master switch over the two pinned flags below. It starts true, and PopulateData turns it off
    /// with nothing here to turn it on again, so this component stays in report mode afterwards.
    /// </summary>
    private bool isAllowedSnappingBottom = true;
    private bool isSnappingBottomWhenAddHighlightInning1;
    private bool isSnappingBottomWhenAddHighlightInning2;

    public bool IsAllowedSnappingBottom => isAllowedSnappingBottom;

    public int FirstInningCount => reportHighlightsFirstInningNodes.Count;

    public int SecondInningCount => reportHighlightsSecondInningNodes.Count;

    public static HighlightEventNode.ACHIEVED GetAchievedEventType(HilightNodeData highlightData) =>
        MatchHighlight.Of(highlightData).GetAchievedEventType();

    /// <summary>
    /// The highlight built here carries nothing but the action's Achieved parameter, so the result
    /// rests on that text alone.
    /// </summary>
    public static HighlightEventNode.ACHIEVED GetAchievedEventType(LiveActionData liveAction) =>
        new MatchHighlight { Achieved = liveAction.GetTextParam(ActionParams.Achieved) }.GetAchievedEventType();

    /// <summary>Shows a finished match whole; from then on the columns no longer follow new rows.</summary>
    public void PopulateData(MatchReportData matchReportData)
    {
        // Cleared before the scroll positions are set, so that OnFrame does not pull the columns
        // back down. Position 1 is the top of a column and 0 the bottom.
        isAllowedSnappingBottom = false;
        firstInningScrollRect.VerticalPosition = secondInningScrollRect.VerticalPosition = 1;
        SetHeaders(matchReportData.homeTeam.Club, matchReportData.awayTeam.Club, matchReportData.homeBatFirst);
        foreach (var highlight in matchReportData.hilightData ?? [])
        {
            AddHighlight(matchReportData, highlight);
        }

        // Has to wait for the loop: rows are created as not being the end, and the last one of
        // each innings is known when all are in.
        SetLastNodeEnd();
    }

    /// <summary>
    /// Sets the headings and leaves the snapping switch alone, so the columns go on following new
    /// rows.
    /// </summary>
    public void PopulateLiveHeaderAndTilte(LiveMatchData liveMatchData) =>
        SetHeaders(liveMatchData.HomeTeam.Club, liveMatchData.AwayTeam.Club, liveMatchData.HomeBatFirst);

    public void AddHighlight(IMatchReportDataProvider provider, HilightNodeData highlightData) =>
        Add(provider, MatchHighlight.Of(highlightData));

    /// <summary>Each notable action of the ball gets a row of its own.</summary>
    public void AddHighlight(IMatchReportDataProvider provider, LiveBallData liveBall)
    {
        foreach (var highlight in MatchHighlight.Of(liveBall))
        {
            Add(provider, highlight);
        }
    }

    public void ClearAllHighlightsNodes()
    {
        // The joined sequence reads the two lists as it goes, so they are cleared after the loop.
        // Leaving them filled would let the getters hand out destroyed rows.
        foreach (var row in reportHighlightsFirstInningNodes.Concat(reportHighlightsSecondInningNodes))
        {
            row.Node.Destroy();
        }

        reportHighlightsFirstInningNodes.Clear();
        reportHighlightsSecondInningNodes.Clear();
    }

    public void SetLastNodeEnd()
    {
        // Each column is closed by itself, and an empty one is skipped. Adding a row later does
        // not take the mark off the row before it, so call this when the rows are complete.
        reportHighlightsFirstInningNodes.LastOrDefault()?.SetEndNode();
        reportHighlightsSecondInningNodes.LastOrDefault()?.SetEndNode();
    }

    public int CreateHighlightsNodeGetAndIndex(bool isFirstInning, int over, int ball, bool isEndNode)
    {
        CreateHighlightsNode(isFirstInning, over, ball, isEndNode);
        // The new row was just appended, so its index is the count less one: the first row of a
        // column gives 0. The index holds until ClearAllHighlightsNodes.
        return (isFirstInning ? reportHighlightsFirstInningNodes : reportHighlightsSecondInningNodes).Count - 1;
    }

    public ReportHighlightsNode CreateHighlightsNode(bool isFirstInning, int over, int ball, bool isEndNode)
    {
        var row = reportHighlightsNode.Spawn(isFirstInning ? Inning1Content : Inning2Content).Require<ReportHighlightsNode>();
        row.SetData(over, ball, isEndNode);
        (isFirstInning ? reportHighlightsFirstInningNodes : reportHighlightsSecondInningNodes).Add(row);
        return row;
    }

    /// <summary>
    /// An index outside the list, negative ones included, gives null and does not throw.
    /// </summary>
    public ReportHighlightsNode? GetReportNodesFirstInning(int i) => reportHighlightsFirstInningNodes.ElementAtOrDefault(i);

    public ReportHighlightsNode? GetReportNodesSecondInning(int i) => reportHighlightsSecondInningNodes.ElementAtOrDefault(i);

    public ReportHighlightsNode? GetReportHighlightNode(int inning, int index) =>
        inning == firstInning ? GetReportNodesFirstInning(index) : GetReportNodesSecondInning(index);

    public void OnValueChangedInning1(Vector2 position)
    {
        // Reaching the bottom pins the column again, so a player who dragged away resumes
        // following by scrolling back down.
        if (position.Y <= 0)
        {
            isSnappingBottomWhenAddHighlightInning1 = true;
        }
    }

    public void OnValueChangedInning2(Vector2 position)
    {
        if (position.Y <= 0)
        {
            isSnappingBottomWhenAddHighlightInning2 = true;
        }
    }

    /// <summary>
    /// Without this release OnFrame would return the column to the bottom on the next frame and the
    /// player could not scroll up.
    /// </summary>
    public void OnBeginDragInning1(PointerEvent eventData) => isSnappingBottomWhenAddHighlightInning1 = false;

    public void OnBeginDragInning2(PointerEvent eventData) => isSnappingBottomWhenAddHighlightInning2 = false;

    public void OnClickInfoButton()
    {
        // Opening and closing share one step method and differ in direction: 0 to 1 opens, 1 to 0
        // closes. StartLegend disables the button until the end callback, so a second click cannot
        // start the opposite animation halfway.
        if (isShowInfo)
        {
            AnimStartCloseInfo();
            new AnimationRequest(1, 0, LegendTime, AnimPlayShowInfoPopup, AnimEndCloseInfo).Play(this, LegendTime);
        }
        else
        {
            AnimStartOpenInfo();
            new AnimationRequest(0, 1, LegendTime, AnimPlayShowInfoPopup, AnimEndOpenInfo).Play(this, LegendTime);
        }
    }

    public void AnimStartOpenInfo() => StartLegend(0, infoGroup_initsize);

    public void AnimStartCloseInfo() => StartLegend(1, infoGroup_endsize);

    public void AnimEndOpenInfo()
    {
        infoRect.Box.Size = infoGroup_endsize;
        infoCanvas.Alpha = 1;
        infoButton.Interactable = true;
        isShowInfo = true;
        SetSpriteInfoButton(true);
    }

    public void AnimEndCloseInfo()
    {
        infoRect.Box.Size = infoGroup_initsize;
        infoRect.SetActive(false);
        infoCanvas.Alpha = 0;
        infoButton.Interactable = true;
        isShowInfo = false;
        SetSpriteInfoButton(false);
    }

    /// <summary>The legend grows in the first half of its opening and begins to show its entries in the second; its end shows them whole.</summary>
    public void AnimPlayShowInfoPopup(float alpha)
    {
        // At 0.25 the size is halfway between the two and the entries are hidden; at 0.5 the size
        // is full. From there the size is fixed and the alpha rises from 0, reaching 0.05 at 0.75
        // and 0.1 at 1, after which AnimEndOpenInfo sets 1. Closing runs through the same values
        // backwards.
        if (alpha > 0.5f)
        {
            infoCanvas.Alpha = (alpha - 0.5f) * 0.2f;
            infoRect.Box.Size = infoGroup_endsize;
        }
        else
        {
            infoCanvas.Alpha = 0;
            infoRect.Box.Size = infoGroup_initsize + (2 * alpha * (infoGroup_endsize - infoGroup_initsize));
        }
    }

    public void SetSpriteInfoButton(bool isOn)
    {
        // A button without a Picture, or a state without a sprite, keeps the image it has.
        if (infoButton.Node.Get<Picture>() is { } picture && (isOn ? infobuttonOn_sprite : infobuttonOff_sprite) is { } sprite)
        {
            picture.Sprite = sprite;
        }
    }

    protected override void OnStart()
    {
        infoButton.OnClick.AddListener(OnClickInfoButton);
        CloseLegend();
        firstInningScrollRect.OnChanged.AddListener(OnValueChangedInning1);
        secondInningScrollRect.OnChanged.AddListener(OnValueChangedInning2);
        firstInningScrollRect.onBeginDragCallback += OnBeginDragInning1;
        secondInningScrollRect.onBeginDragCallback += OnBeginDragInning2;
    }

    protected override void OnEnable()
    {
        CloseLegend();
        if (isAllowedSnappingBottom)
        {
            // Each time the live panel is enabled both columns follow again, even one the player
            // had dragged away before.
            isSnappingBottomWhenAddHighlightInning1 = isSnappingBottomWhenAddHighlightInning2 = true;
        }

        firstInningScrollRect.VerticalPosition = secondInningScrollRect.VerticalPosition = isAllowedSnappingBottom ? 0 : 1;
    }

    protected override void OnFrame()
    {
        if (!isAllowedSnappingBottom)
        {
            return;
        }

        // Checked each frame and not on adding a row, so a pinned column returns to the bottom
        // whatever moved it.
        Pin(firstInningScrollRect, isSnappingBottomWhenAddHighlightInning1);
        Pin(secondInningScrollRect, isSnappingBottomWhenAddHighlightInning2);
    }

    private static void Pin(ScrollView column, bool isPinned)
    {
        // A column already at the bottom is not written again each frame.
        if (isPinned && column.VerticalPosition > 0)
        {
            column.VerticalPosition = 0;
        }
    }

    private void Add(IMatchReportDataProvider provider, MatchHighlight highlight)
    {
        if (highlight.IsNotable)
        {
            // The row is made as not being the end, since more may follow, and it must exist
            // before Fill can write the event into it.
            var row = CreateHighlightsNode(highlight.Timeline.Inning == firstInning, highlight.Timeline.Over, highlight.Timeline.Ball, false);
            highlight.Fill(row.Row, provider);
        }
    }

    private void SetHeaders(ClubData home, ClubData away, bool homeBatFirst)
    {
        // Column one belongs to the side that batted first, so with homeBatFirst false the away
        // club heads it.
        var (first, second) = homeBatFirst ? (home, away) : (away, home);
        clubName_BatInning1_Text.ShowLiteral(first.Name);
        emblem_BatInning1.SetEmblemPattern(first.GetActiveEmblemData());
        clubName_BatInning2_Text.ShowLiteral(second.Name);
        emblem_BatInning2.SetEmblemPattern(second.GetActiveEmblemData());
    }

    private void StartLegend(float alpha, Vector2 size)
    {
        // Fixes the starting alpha and size before the first animation step, and shows the legend
        // on closing too, so that it stays visible while it shrinks.
        infoRect.SetActive(true);
        infoCanvas.Alpha = alpha;
        infoButton.Interactable = false;
        infoRect.Box.Size = size;
    }

    private void CloseLegend()
    {
        // Alpha and size are left as they are, because StartLegend sets both before the legend
        // shows again.
        isShowInfo = false;
        infoRect.SetActive(false);
        SetSpriteInfoButton(false);
    }
}
