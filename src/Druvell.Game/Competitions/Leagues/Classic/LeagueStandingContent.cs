/*
 * Shows the league table or a notice in its place. Enable picks the no-match notice or starts
 * ShowTableRoutine, which waits for the match data manager, then shows the live match notice,
 * keeps the present rows or starts UpdateTableRoutine. That one requests the standings, waits for
 * the answer and lets PopulateUIRoutine spawn the rows. The routines pass their progress on
 * through three flags, which Disable resets when it stops them.
 */
using Standings = System.Collections.Generic.List<Quorvane.Druvell.LeagueStandingContent.LeagueStadingEntry>;

namespace Quorvane.Druvell;

/// <summary>
/// The classic league page's standings: the table of the user's league, built a few rows a frame, or a notice while
/// there is no season or the next league match is about to be played.
/// </summary>
public sealed partial class LeagueStandingContent : Component
{
    /// <summary>
    /// A row costs 3 points and a frame takes 12, so PopulateUIRoutine waits a frame after each
    /// fourth row.
    /// </summary>
    private const int PointsPerFrame = 12;
    private const int PointsPerRow = 3;
    /// <summary>
    /// Compared with the manager's CheckForLiveMatchDelay: above 120 the table is built anew, at
    /// 120 or below the rows already there are kept.
    /// </summary>
    private const float RefreshAfterSeconds = 120;
    private const string InactiveWarning =
        "LeagueStandingContent: unable to UpdateTableRoutine() from backend because the page is inactive.";

    private static LeagueStandingContent? _instance;

    public Node tableContent = null!;
    public Template standingNode = null!;
    public Node NoMatchContent = null!;
    public Label overlayText = null!;

    /// <summary>
    /// isBusy and isLoading rise and fall together around the request: the first is what the page
    /// sees through IsBusy, the second is what UpdateTableRoutine waits on. isPopulatingTable
    /// covers the time before the request. IsBusy is already false while the rows are being
    /// spawned.
    /// </summary>
    private bool isBusy;
    private bool isPopulatingTable;
    private bool isLoading;
    private Standings leagueStandingData = [];

    public static LeagueStandingContent? instance => _instance.IfAlive();

    public bool IsBusy => isBusy || isPopulatingTable;

    public Standings LeagueStandingData => leagueStandingData;

    /// <summary>Whether the club has a league to play in this season.</summary>
    public static bool SeasonStarted() => UserManager.Instance.ClubData.Competitives?.ContainsKey(CompetitiveType.League) == true;

    public void Enable()
    {
        if (!SeasonStarted())
        {
            ShowNoMatch();
            return;
        }

        ShowTable();
    }

    /// <summary>
    /// The flags are cleared inside the routines and the request's callbacks, so stopping a routine
    /// halfway could leave IsBusy true unless they were reset here.
    /// </summary>
    public void Disable()
    {
        StopAllRoutines();
        isBusy = isPopulatingTable = isLoading = false;
    }

    public void Refresh()
    {
        Disable();
        Enable();
    }

    public void ShowNoMatch() => ShowOverlay("league_table_no_match");

    public void ShowLeagueTableBeforeLiveMatch() => ShowOverlay("league_table_before_live_match");

    public void ShowTable()
    {
        isPopulatingTable = true;
        StartRoutine(ShowTableRoutine());
    }

    public IEnumerator ShowTableRoutine()
    {
        var manager = MatchDataManager.Instance;
        DateTime start, end;
        MatchDataManager.CupLockedTimeStatus status;
        // Asks again each frame while the manager is busy; start and end are read only after the
        // loop, from its last call.
        while ((status = manager.TryGetLeagueContentLockedTime(out start, out end)) == MatchDataManager.CupLockedTimeStatus.MatchDataManagerBusy)
        {
            yield return null;
        }

        var now = MatchData.CurrentTime;
        // Both ends count as locked, so the notice also shows at exactly start or end.
        if (status == MatchDataManager.CupLockedTimeStatus.HaveLockedTime && now >= start && now <= end)
        {
            ShowLeagueTableBeforeLiveMatch();
            isPopulatingTable = false;
            yield break;
        }

        NoMatchContent.SetActive(false);
        tableContent.SetActive(true);
        // An empty table is built whatever the delay, which covers the first showing.
        if (manager.CheckForLiveMatchDelay > RefreshAfterSeconds || tableContent.ChildCount == 0)
        {
            if (Node.ActiveInHierarchy)
            {
                // AddRow only appends, so the old rows must go first or the clubs would be listed
                // twice.
                ClearUI();
                StartRoutine(UpdateTableRoutine());
                // Leaves isPopulatingTable set on purpose of the handover: UpdateTableRoutine
                // clears it as its first step and raises isBusy before it first waits, so IsBusy
                // does not drop between the two.
                yield break;
            }

            Log.Warning(InactiveWarning);
        }

        isPopulatingTable = false;
    }

    public IEnumerator UpdateTableRoutine()
    {
        isPopulatingTable = false;
        if (!UserManager.Instance.ClubData.Competitives.TryGetValue(CompetitiveType.League, out var leagueId))
        {
            Log.Info("league does not exist...");
            yield break;
        }

        (isBusy, isLoading) = (true, true);

        // A failed request ends the wait too, so that the busy indicator over the page closes.
        CacheManager.Instance.GetCachedLeagueStandingData(leagueId, table =>
        {
            leagueStandingData = table;
            (isBusy, isLoading) = (false, false);
        }, onFailed: () => (isBusy, isLoading) = (false, false));
        // The flags were raised before the request, so an answer that comes at once has already
        // ended the wait. Raising them afterwards would overwrite that and wait forever.
        yield return Wait.While(() => isLoading);

        // Runs after a failure too, and then draws the standings held from before, which are empty
        // if none were ever loaded.
        yield return PopulateUIRoutine();
    }

    public IEnumerator PopulateUIRoutine()
    {
        var points = 0;
        foreach (var entry in leagueStandingData)
        {
            AddRow(entry);
            if ((points += PointsPerRow) >= PointsPerFrame)
            {
                points = 0;
                yield return null;
            }
        }
    }

    /// <summary>
    /// Spawns the rows in one call and does not clear the table; call ClearUI first.
    /// </summary>
    public void PopulateUI() => leagueStandingData.ForEach(AddRow);

    public void ClearUI()
    {
        NoMatchContent.SetActive(false);
        tableContent.DestroyChildren();
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnEnable() => Enable();

    protected override void OnDisable() => Disable();

    protected override void OnDestroy()
    {
        if (_instance == this)
        {
            _instance = null;
        }
    }

    /// <summary>
    /// Hides the table without destroying its rows, so ShowTableRoutine can show them again without
    /// a new request.
    /// </summary>
    private void ShowOverlay(string key)
    {
        overlayText.Text = Texts.Get(key);
        NoMatchContent.SetActive(true);
        tableContent.SetActive(false);
    }

    /// <summary>
    /// The user's row is found by club ID, and no row is marked as a friend's here.
    /// </summary>
    private void AddRow(LeagueStadingEntry entry)
    {
        var row = standingNode.Spawn(tableContent).Require<LeagueStandingNode>();
        var isOurs = entry.ClubID == UserManager.Instance.ClubData.ID;
        row.SetTeamData(entry.CurrentPosition, entry.PositionChange, entry.EmblemData, entry.ClubName, CompetitiveType.League, isOurs, isFriend: false);
        row.SetStatData(entry.MatchPlayed, entry.Won, entry.Tied, entry.Lost, entry.NetRunRate, entry.Points);
        row.SetMatchHistory(entry.Form);
    }
}
