/*
 * Holds the manager's shared state and loads the tutorial match from the server into a replay
 * model. Init must come first, since it sets the instance, the sign-in date and the report store.
 * The flag isBusy ties the loads together: a load raises it, LoadingComplete lowers it, and
 * WhenIdle holds actions back until then. LoadTutorialMatch prepares the next match,
 * LoadLiveMatchData requests its record, and ReadTutorialMatch puts the user's club in as the home
 * side before the conversion.
 */
using Newtonsoft.Json.Linq;
using Event = Quorvane.Druvell.MatchRecordEvent.Event;

namespace Quorvane.Druvell;

/// <summary>Turns match records into replays, and holds the current match, the next ones and the store of past reports.</summary>
public sealed partial class MatchDataManager : Component
{
    public const int LastSeasonDay = 28;

    public const string actorKey = ActionParams.Actor;
    public const string outMakerKey = ActionParams.OutMaker;
    public const string bowlerKey = ActionParams.Bowler;
    public const string playerInKey = ActionParams.PlayerIn;
    public const string replacementKey = ActionParams.Replacement;
    public const string scoreKey = ActionParams.Score;
    public const string clubKey = ActionParams.Club;
    public const string achievedKey = ActionParams.Achieved;
    public const string thirtyKey = ActionParams.Thirty;
    public const string fiftyKey = ActionParams.Fifty;
    public const string centuryKey = ActionParams.Century;
    public const string runscore = ActionParams.RunScore;

    /// <summary>
    /// The longest countdown that the overlay shows.
    /// </summary>
    private const int OverlaySeconds = 5;
    private const string LoadFailure =
        "MatchDataManager: unable to get LiveMatchData from server. Other system that requires this data must deal with it.";

    /// <summary>Seconds until the next look for a live match.</summary>
    public float CheckForLiveMatchDelay;

    /// <summary>
    /// True from the start of a load until LoadingComplete. A path that raises it and never gets
    /// there would leave WhenIdle waiting and the lock windows reported as busy.
    /// </summary>
    private bool isBusy;
    /// <summary>
    /// Null until Init, so reports cannot be requested earlier.
    /// </summary>
    private MatchReportHandler? matchReportHandler;
    /// <summary>
    /// The server's UTC date at Init. While it is null, the comparison in OnFrame is false and no
    /// notice appears.
    /// </summary>
    private DateTime? _signInDate;

    public static MatchDataManager Instance { get; private set; } = null!;

    public LiveMatchData? CurrentLiveMatchData { get; set; }

    public MatchData NextMatch { get; set; }

    public MatchData LastMatchPlayed { get; set; }

    public MatchData NextAllianceMatch { get; set; }

    public int CurrentSeasonDay { get; set; }

    public bool FixturesLoaded { get; set; }

    public DateTime LastMatchInSeasonLocalDate { get; set; }

    public bool IsBusy => isBusy;

    public float GetLiveMatchCountDown => CheckForLiveMatchDelay;

    /// <summary>
    /// Relies on the dismissals standing side by side in the enum, as does the injury check below.
    /// </summary>
    public static bool IsMatchOutReasonEvent(Event kind) => kind is >= Event.BATSMAN_OUT_STUMPED and <= Event.BATSMAN_OUT_LBW;

    public static bool IsMatchInjuryReasonEvent(Event kind) => kind is >= Event.FIELDER_INJURIES and <= Event.WICKETKEEPER_INJURIES;

    public static bool IsMatchScore4Or6Event(Event kind) => kind is Event.BALL_HIT_BOUNDARY or Event.BALL_OUT_OF_FIELD;

    public static bool IsMatchDo1To3RunEvent(Event kind) =>
        kind is Event.BATSMAN_DO_1_RUN or Event.BATSMAN_DO_2_RUN or Event.BATSMAN_DO_3_RUN;

    /// <summary>Call it once the user is signed in: the stored reports belong to his club, and the day is counted from now.</summary>
    public void Init()
    {
        Instance = this;
        _signInDate = MatchData.CurrentTime.Date;
        matchReportHandler = new MatchReportHandler();
        matchReportHandler.Initialize();
    }

    public void GetMatchReport(Guid matchID, MatchReportCallback callback) => matchReportHandler!.GetMatchReport(matchID, callback);

    /// <summary>
    /// Fetches nothing itself: it marks the fixtures as not loaded and makes the next look due at
    /// once. A load in progress brings a warning but does not stop the reset.
    /// </summary>
    public void ReloadFixtures()
    {
        if (isBusy)
        {
            Log.Warning("MatchDataManager: You are trying to reload fixture again when it is already loading. "
                + "To get a better performance, optimize this.");
        }

        FixturesLoaded = false;
        CheckForLiveMatchDelay = 0;
    }

    /// <summary>Only marks the fixtures as loading; whoever fetches them ends the load with <see cref="LoadingComplete"/>.</summary>
    public void CheckFixtures(Action? onComplete)
    {
        CurrentLiveMatchData = null;
        // The next look is 15 minutes away unless something resets the delay.
        CheckForLiveMatchDelay = 900;
        isBusy = true;

        var club = UserManager.Instance.clubData;
        Log.Info($"--- Club ID:\n{club.ID}");
        Log.Info("--- League ID:\n" + (club.Competitives.TryGetValue(CompetitiveType.League, out var league) ? league : "null"));
    }

    public void LoadTutorialMatch(Action? onComplete) => WhenIdle(() =>
    {
        // Starting the match now puts it inside its live window, and the home club takes the
        // user's id so that it counts as his.
        NextMatch =
            NextMatch with { Time = Clock.UtcNow, HomeClub = NextMatch.HomeClub with { ID = UserManager.Instance.clubData.ID } };
        // The extra second puts the next look after the end: a match with 1200 seconds left gives
        // 1201.
        CheckForLiveMatchDelay = (float)NextMatch.RemainingLiveTime.TotalSeconds + 1;
        // The flag makes GetNameFromID show the home players as the user's own.
        CurrentLiveMatchData = new LiveMatchData { isTutorialMatch = true };
        LoadLiveMatchData(NextMatch, CurrentLiveMatchData, onComplete);
    });

    /// <summary>Fetches the tutorial match into a model, with the user's club as its home side.</summary>
    public void LoadLiveMatchData(MatchData matchData, LiveMatchData resultData, Action? onComplete)
    {
        isBusy = true;
        NetworkController.Instance.GetMatchRecord(matchData.ID, forTutorial: true, (success, reply) =>
        {
            // Cleared only by a match that converts to its end, so that a malformed one counts as not loaded.
            resultData.isFailToLoad = true;
            if (success)
            {
                Log.Guard(() => ReadTutorialMatch(reply, matchData, resultData));
            }
            else
            {
                Log.Error(LoadFailure);
            }

            // Runs after a failure too, so the callback has to look at isFailToLoad to learn
            // whether there is a match.
            LoadingComplete(onComplete);
        });
    }

    /// <summary>
    /// Both flags are set before the callback, so it can ask for lock windows or start another
    /// load.
    /// </summary>
    public void LoadingComplete(Action? onComplete)
    {
        isBusy = false;
        FixturesLoaded = true;
        onComplete?.Invoke();
    }

    public IEnumerator CountdownToShowLiveMatchOverlay(float secondsUntilNextMatch)
    {
        // With 30 seconds left it waits 25 and shows 5; with 3 left it shows 3 at once.
        if (secondsUntilNextMatch > OverlaySeconds)
        {
            yield return Wait.Seconds(secondsUntilNextMatch - OverlaySeconds);
        }

        Frontend.Current.ShowLiveMatchCountdown(MathF.Min(secondsUntilNextMatch, OverlaySeconds));
    }

    protected override void OnFrame()
    {
        var screens = Frontend.Current;
        // The open-notice check keeps the notice from being raised again each frame. The sign-in
        // date does not move, so a notice closed without a restart comes back.
        if (!isBusy && MatchData.CurrentTime.Date > _signInDate && UserManager.Instance?.userData is not null
            && screens.HasClassicTopMenu && !screens.IsRestartNoticeOpen)
        {
            screens.ShowRestartNotice("New Day", "A new day has started. Press restart and wait for the game to refresh.", "Restart");
        }
    }

    /// <summary>
    /// Waits for a running load to finish before making the next look due.
    /// </summary>
    protected override void OnResume() => WhenIdle(() => CheckForLiveMatchDelay = 0);

    /// <summary>
    /// The handler is null if Init never ran.
    /// </summary>
    protected override void OnDestroy() => matchReportHandler?.Dispose();

    private static void ReadTutorialMatch(JObject reply, MatchData matchData, LiveMatchData resultData)
    {
        var record = NetworkResponseHelper.GetData<MatchRecord>(NetworkKeys.matchResultData, reply);
        var report = NetworkResponseHelper.GetData<MatchReportData>(NetworkKeys.matchReportData, reply);
        // Returning here leaves isFailToLoad set, so an incomplete reply counts as a failed load.
        if (record is null || report is null)
        {
            Log.Warning(LoadFailure);
            return;
        }

        // A missing or empty reward gives null, which becomes a blank MatchReward in the
        // conversion below.
        var reward = reply[NetworkKeys.matchRewardData] is { HasValues: true }
            ? NetworkResponseHelper.GetData<MatchReward>(NetworkKeys.matchRewardData, reply)
            : null;
        report.isNewMatchReport = true;
        var ownClub = UserManager.Instance.clubData;
        // Must come before the club is replaced, because the old id is read from the record.
        // Without a home club, both ids are the user's and nothing changes.
        RenameClub(record, record.HomeTeam.Club?.ID ?? ownClub.ID, ownClub.ID);
        record.HomeTeam.Club = ownClub;
        // The empty id stands for the user's club, which is now the home side, so the model treats
        // him as the home team.
        ProcessMatchRecord(matchData, record, reward ?? new MatchReward(), resultData, Guid.Empty);
        // Cleared before the progress is read, so that trouble there does not mark a converted
        // match as failed.
        resultData.isFailToLoad = false;

        var progress = NetworkResponseHelper.GetData<List<ManagerLevelProgressResult>>(NetworkKeys.managerLevelProgressResult, reply);
        if (progress?.Exists(item => item.rewardId != Guid.Empty) == true)
        {
            Frontend.Current.ShowManagerTaskCompleted();
        }
    }

    /// <summary>The toss and the result name the home club too; left as they are, they would belong to neither side.</summary>
    private static void RenameClub(MatchRecord record, Guid from, Guid to) =>
        record.Events = record.Events?.ConvertAll(item => item.MainActor == from ? item with { MainActor = to } : item);

    /// <summary>
    /// Checks once per frame. If several actions wait, the first to run may raise isBusy again, and
    /// the others then go on waiting.
    /// </summary>
    private void WhenIdle(Action action)
    {
        StartRoutine(Steps());

        IEnumerator Steps()
        {
            while (isBusy)
            {
                yield return null;
            }

            action();
        }
    }
}
