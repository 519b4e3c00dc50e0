/*
 * Loads the season's fixtures and turns them into a scrolling list of match rows with day headers.
 * OnFrame starts PopulateData once the league page stands on page 1; its answer starts
 * LoadDataAfterGetFixture, which fills the rows, places the headers, sets each row's state, shows
 * the list and then scrolls it. The steps share matchListData and matchRows, where row i belongs
 * to match i, so the rows must be filled before the later steps run. Rows and headers are kept and
 * reused by the next load. Disable stops the work and clears hasPopulatedData, so the next time
 * the page is shown it loads again.
 */
namespace Quorvane.Druvell;

/// <summary>
/// The classic league page's second sub page: every match of the season under its day's header, built over a few frames
/// from the fixtures, and scrolled to the user's next match.
/// </summary>
public sealed partial class LeagueMatchContent : Component
{
    /// <summary>
    /// Relative costs charged to a FrameBudget, whose Spend tells the routines when to wait for the
    /// next frame. Spawning a row counts six times as much as refilling one, 3 against 0.5.
    /// </summary>
    private const float RowBudget = 12, NewRowCost = 3, ReusedRowCost = 0.5f, ShowCost = 0.3f;
    private const float DayBudget = 6, NewDayCost = 2;

    private static LeagueMatchContent? _instance;

    public Template weekRow = null!;
    public Template matchRow = null!;
    public Node tableGroup = null!;
    public Node noMatchContent = null!;
    public Label overlayText = null!;
    public Button relocateButton = null!;
    public Button retryButton = null!;
    public ScrollViewNested scrollView = null!;

    /// <summary>Read by the page; the list itself never holds the page's busy indicator up.</summary>
    public bool isBusy;

    /// <summary>
    /// Can be longer than matchListData after a shorter load; the surplus rows are hidden, not
    /// destroyed.
    /// </summary>
    private readonly List<LeagueMatchRowNode> matchRows = [];
    /// <summary>
    /// Holds the labels inside the headers; HeaderOf finds the node to move or hide.
    /// </summary>
    private readonly List<Label> dayRows = [];
    private List<MatchData> matchListData = [];
    private ScrollRectOptimizer? scrollRectOptimizer;
    /// <summary>
    /// Set when a load begins, not when it ends, so OnFrame asks once and not on each frame while
    /// the answer is awaited.
    /// </summary>
    private bool hasPopulatedData;

    public static LeagueMatchContent? instance => _instance.IfAlive();

    public IReadOnlyList<MatchData> MatchListData => matchListData;

    public IReadOnlyList<LeagueMatchRowNode> MatchRows => matchRows;

    public IReadOnlyList<Label> DayRows => dayRows;

    public void Enable()
    {
        relocateButton.Node.SetActive(false);
        ShowNoMatch();
    }

    /// <summary>
    /// Clearing hasPopulatedData makes Fill and Failed drop an answer that arrives while the page
    /// is off. Clearing animationFlag keeps an interrupted glide from blocking RelocateCheck
    /// afterwards.
    /// </summary>
    public void Disable()
    {
        hasPopulatedData = false;
        scrollRectOptimizer?.ClearPartitions();
        StopAllRoutines();
        isBusy = false;
        animationFlag = false;
    }

    public void Refresh()
    {
        Disable();
        Enable();
    }

    /// <summary>Decides the overlay once the sub page is shown, and fetches the season's matches when there is a league.</summary>
    public void PopulateData()
    {
        // Raised before the season check, so a club without a league is not checked again on each
        // frame. After a failure it stays set, and a new try comes from the retry button or from
        // disabling and enabling the page.
        hasPopulatedData = true;
        if (!LeagueStandingContent.SeasonStarted())
        {
            ShowNoMatch();
            return;
        }

        ShowLoadingLeagueTable();
        Fixtures.GetScheduleWithResults(fixtures => fixtures.LeagueFixture ?? [], Fill, Failed);

        void Fill(MatchSheduleData schedule)
        {
            // The answer comes later, when the page may be destroyed, reset or hidden. Failed does
            // without the check for an active node because it only sets the overlay and starts no
            // routine.
            if (this.IsAlive() && hasPopulatedData && Node.ActiveInHierarchy)
            {
                StartRoutine(LoadDataAfterGetFixture(FixtureData.From(schedule)));
            }
        }

        void Failed()
        {
            if (this.IsAlive() && hasPopulatedData)
            {
                ShowOverlay("league_matches_failed", canRetry: true);
            }
        }
    }

    public void LoadData() => ShowLoadingLeagueTable();

    public void ShowNoMatch() => ShowOverlay("league_table_no_match");

    public void ShowLoadingLeagueTable() => ShowOverlay("league_table_loading");

    public void ShowLeagueTableBeforeLiveMatch() => ShowOverlay("league_table_before_live_match");

    public void ShowLeagueTableContent()
    {
        noMatchContent.SetActive(false);
        scrollView.Node.SetActive(true);
    }

    /// <summary>
    /// The order matters: headers are placed by counting the rows before them, and the scroll view
    /// must be active and laid out before the target's position is measured. The final glide ends
    /// in RelocateCheck, which settles whether the button shows.
    /// </summary>
    public IEnumerator LoadDataAfterGetFixture(FixtureData fixtureData)
    {
        matchListData = fixtureData.LeagueFixture ?? [];
        yield return PopulateMatchRowRoutine();
        yield return PopulateDayRowRoutine();
        UpdateRowType();
        yield return null;
        ShowLeagueTableContent();
        Layout.Flush();
        yield return null;
        UpdateTargetMatchPosition();
        yield return null;
        ProcessScrollRectOptimizer();
        yield return null;
        GotoCurrentMatch();
    }

    public IEnumerator PopulateMatchRowRoutine()
    {
        yield return null;
        var budget = new FrameBudget(RowBudget);
        // Taken before the loop because matchRows grows inside it; comparing with the live count
        // afterwards would charge a row just spawned as a reused one.
        var existing = matchRows.Count;
        for (var i = 0; i < matchListData.Count; i++)
        {
            if (i < existing)
            {
                matchRows[i].SetCommonDataMatchRow(matchListData[i]);
            }
            else
            {
                matchRows.Add(addLeagueMatchRowNewItem(matchListData[i]));
            }

            if (budget.Spend(i < existing ? ReusedRowCost : NewRowCost))
            {
                yield return null;
            }
        }

        // Runs after the loop above, since ShowRowsSteps indexes matchRows for each match and
        // needs a row for all of them.
        foreach (var step in ShowRowsSteps())
        {
            if (budget.Spend(step))
            {
                yield return null;
            }
        }
    }

    /// <summary>
    /// Does the work of PopulateMatchRowRoutine in a single call, without waiting between frames.
    /// </summary>
    public void PopulateMatchRow()
    {
        var existing = matchRows.Count;
        for (var i = 0; i < matchListData.Count; i++)
        {
            if (i < existing)
            {
                matchRows[i].SetCommonDataMatchRow(matchListData[i]);
            }
            else
            {
                matchRows.Add(addLeagueMatchRowNewItem(matchListData[i]));
            }
        }

        // ShowRowsSteps is a lazy iterator that does its work only while enumerated, so the empty
        // loop is what shows and hides the rows.
        foreach (var _ in ShowRowsSteps())
        {
        }
    }

    public IEnumerator PopulateDayRowRoutine()
    {
        var budget = new FrameBudget(DayBudget);
        foreach (var cost in DayRowSteps())
        {
            if (budget.Spend(cost))
            {
                yield return null;
            }
        }
    }

    /// <summary>
    /// Runs the header steps to the end in one call; the costs they yield are ignored.
    /// </summary>
    public void PopulateDayRow()
    {
        foreach (var _ in DayRowSteps())
        {
        }
    }

    /// <summary>
    /// A live match is tested first, so it shows as being played even if it also counts as ended. A
    /// match neither live nor ended gets the normal look.
    /// </summary>
    public void UpdateRowType()
    {
        for (var i = 0; i < matchListData.Count && i < matchRows.Count; i++)
        {
            var match = matchListData[i];
            if (match.IsLive)
            {
                matchRows[i].SetNowPlayingMatch();
            }
            else if (match.MatchEnded)
            {
                matchRows[i].SetPassMatch(match);
            }
            else
            {
                matchRows[i].SetNormalMatch(match);
            }
        }
    }

    /// <summary>
    /// Only spawns and fills the row; the caller must add it to matchRows at the match's own index.
    /// </summary>
    public LeagueMatchRowNode addLeagueMatchRowNewItem(MatchData matchdata)
    {
        var row = matchRow.Spawn(tableGroup).Require<LeagueMatchRowNode>();
        row.SetCommonDataMatchRow(matchdata);
        return row;
    }

    protected override void OnCreate()
    {
        _instance = this;
        // RelocateCheck runs on each change of the scroll view, whether the user or the code moved
        // it.
        scrollView.OnChanged.AddListener(_ => RelocateCheck());
        relocateButton.OnClick.AddListener(GotoCurrentMatch);
        retryButton.OnClick.AddListener(PopulateData);
    }

    protected override void OnEnable() => Enable();

    protected override void OnDisable() => Disable();

    protected override void OnFrame()
    {
        if (League.instance is { CurrentPage: 1 } && !hasPopulatedData)
        {
            PopulateData();
        }

        // The optimizer exists only after the first load has reached ProcessScrollRectOptimizer,
        // and its members are switched only once its partition boxes are calculated.
        if (scrollRectOptimizer is { IsPartitionBoundingBoxCalculated: true } optimizer)
        {
            optimizer.UpdateSetActiveOrInActiveMembers();
        }
    }

    protected override void OnDestroy()
    {
        // Clears the reference only if it still points here, so destroying an old page does not
        // erase a newer one.
        if (_instance == this)
        {
            _instance = null;
        }
    }

    /// <summary>
    /// Overlay and list exclude each other; ShowLeagueTableContent does the reverse. The retry
    /// button is set on each call, so the loading notice hides it again after a failure.
    /// </summary>
    private void ShowOverlay(string key, bool canRetry = false)
    {
        overlayText.Text = Texts.Get(key);
        retryButton.Node.SetActive(canRetry);
        noMatchContent.SetActive(true);
        scrollView.Node.SetActive(false);
    }

    /// <summary>Shows the rows of matches played since the club was founded, and hides the rows beyond the list.</summary>
    private IEnumerable<float> ShowRowsSteps()
    {
        var founded = UserManager.Instance.ClubData.FoundedDate.ToUniversalTime();
        for (var i = 0; i < matchListData.Count; i++)
        {
            matchRows[i].Node.SetActive(matchListData[i].Time.ToUniversalTime() > founded);
            yield return ShowCost;
        }

        for (var i = matchListData.Count; i < matchRows.Count; i++)
        {
            matchRows[i].Node.SetActive(false);
            yield return ShowCost;
        }
    }

    /// <summary>
    /// Puts a header before the first match of each day, named by its day counted from the first match's. A day without
    /// matches gets no header, and the next day's header still reads its own number.
    /// </summary>
    private IEnumerable<float> DayRowSteps()
    {
        if (matchListData.Count == 0)
        {
            yield break;
        }

        // nextDay is the lowest day offset that still needs a header. For matches on days 1, 1 and
        // 3 the offsets are 0, 0 and 2: the first gets "day" 1 and sets nextDay to 1, the second
        // is skipped, and the third gets "day" 3.
        var (headers, nextDay) = (0, 0);
        // Offsets count local calendar dates, not spans of 24 hours, so two matches either side of
        // local midnight fall on different days. The list is expected in time order, as an offset
        // below nextDay gets no header.
        var firstDay = Clock.ToLocal(matchListData[0].Time).Date;
        for (var i = 0; i < matchListData.Count; i++)
        {
            var offset = (Clock.ToLocal(matchListData[i].Time).Date - firstDay).Days;
            if (offset < nextDay)
            {
                continue;
            }

            var cost = ShowCost;
            if (headers >= dayRows.Count)
            {
                dayRows.Add(weekRow.Spawn(tableGroup).GetInChildren<Label>(includeInactive: true)!);
                cost += NewDayCost;
            }

            dayRows[headers].Text = Texts.Get("day", offset + 1);
            // Before this header stand the earlier headers and i match rows. In a fresh list with
            // two matches on day 1 and one on day 2, the second header goes to 1 + 2 = 3, just
            // before the third row.
            HeaderOf(dayRows[headers]).SiblingIndex = headers + i;
            (headers, nextDay) = (headers + 1, offset + 1);
            yield return cost;
        }

        // Headers left over from a longer season are hidden and kept for reuse.
        for (var i = 0; i < dayRows.Count; i++)
        {
            HeaderOf(dayRows[i]).SetActive(i < headers);
            yield return ShowCost;
        }
    }

    /// <summary>
    /// Climbs from the label to the node directly under tableGroup, because order and visibility
    /// must be set on the whole header and not on a label nested in it.
    /// </summary>
    private Node HeaderOf(Label label)
    {
        var node = label.Node;
        while (node.Parent is { } parent && parent != tableGroup)
        {
            node = parent;
        }

        return node;
    }
}
