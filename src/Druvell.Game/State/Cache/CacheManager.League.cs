using Newtonsoft.Json.Linq;
using Standings = System.Collections.Generic.List<Quorvane.Druvell.LeagueStandingContent.LeagueStadingEntry>;

namespace Quorvane.Druvell;

// What follows the season: the match preview, the league's status, table and fixtures, and the finances.
public sealed partial class CacheManager
{
    private const int PreviewMinutes = 10;

    /// <summary>The settings key of the league whose table the standings copy is.</summary>
    private const string StandingLeagueKey = "CACHE_LEAGUE_STANDING_LEAGUE_ID";

    private readonly Slot<LeagueStatusModel> _cachedLeagueData =
        new("League Status Data", null, Member<LeagueStatusModel>(NetworkKeys.leagueStatus))
        {
            Key = "CACHE_LEAGUE_DATA",
            FailureName = "season league status",
            LogsFetch = true,
        };

    private readonly Slot<Standings> _cachedLeagueStanding = new("League Standing Data", OneDay, ReadStandings)
    {
        Key = "CACHE_LEAGUE_STANDING_DATA",
        FailureName = "league standing",
        LogsFailedReply = true,
        LogsFetch = true,
    };

    private readonly Slot<EconomyPage.FinancialData> _cachedEconomyData =
        new("Economy Data", null, Member<EconomyPage.FinancialData>(NetworkKeys.financialData))
        {
            Key = "CACHE_ECONOMY_DATA",
            FailureName = "economy data",
            LogsFetch = true,
            KeepsCopyOnFailure = true,
        };

    private readonly Slot<MatchSheduleData?> _cachedMatchSheduleData =
        new("MatchSheduleData", OneDay, ReadSchedule) { Key = "CACHE_MATCH_SHEDULE_DATA" };

    private HomePageData? _cachedHomePageData;

    /// <summary>Whether the last preview reply had a match to preview.</summary>
    public bool hasPreviewData { get; private set; }

    private bool IsInSeason => _cachedLeagueData.Data?.CurrentStatus == LeagueStatus.LeagueReady;

    public void GetCachedHomeData(
        MatchData nextMatch, Guid competitiveID, Action? onRequestFailed, Action<HomePageData>? onRequestCompleted)
    {
        // A preview of another match, such as the one just played, is never passed on for the next.
        if (_cachedHomePageData is { } held && held.MatchID == nextMatch.ID
            && (!IsInSeason || IsYoungerThan(PreviewMinutes, held.Time)))
        {
            LogUse("Home Page Data");
            onRequestCompleted?.Invoke(held);
            return;
        }

        Server.GetHomeData(nextMatch.ID, competitiveID, forTutorial: false, (success, reply) =>
        {
            hasPreviewData = NetworkResponseHelper.GetData<bool>(NetworkKeys.success, reply);
            if (success && hasPreviewData
                && NetworkResponseHelper.GetData<HomePageData>(NetworkKeys.homePageMatchPreviewData, reply) is { } preview)
            {
                _cachedHomePageData = preview;
                LogFetch("Home Page Data");
                onRequestCompleted?.Invoke(preview);
            }
            else
            {
                onRequestFailed?.Invoke();
            }
        });
    }

    /// <summary>Only a running season's status is reused; in any other phase the next one may begin at any moment.</summary>
    public void GetCachedLeagueData(
        Action<LeagueStatusModel>? onRequestCompleted, bool forceUpdate = false, Action? onFailed = null) =>
        _cachedLeagueData.Get(forceUpdate, Server.GetSeasonLeagueStatus, onRequestCompleted, onFailed,
            status => IsInSeason && Now < status.LeagueEndTimeStamp && IsAsRecentAsPreview(_cachedLeagueData));

    public void GetCachedEconomyData(
        Action<EconomyPage.FinancialData>? onRequestComplete, bool forceUpdate = false, Action? onFailed = null) =>
        _cachedEconomyData.Get(forceUpdate, Server.GetFinancialRecords, onRequestComplete, onFailed,
            _ => IsAsRecentAsPreview(_cachedEconomyData));

    public void GetCachedLeagueStandingData(
        Guid leagueId, Action<Standings>? onRequestComplete, bool forceUpdate = false, Action? onFailed = null)
    {
        if (_cachedLeagueData.Data is { } status)
        {
            Log.Info($"<color=green>League Status: {status.CurrentStatus}</color>");
        }

        _cachedLeagueStanding.Get(forceUpdate, reply => Server.GetLeagueStanding(leagueId, reply), Deliver, onFailed,
            _ => Settings.GetString(StandingLeagueKey) == leagueId.ToString());

        void Deliver(Standings table)
        {
            Settings.SetString(StandingLeagueKey, leagueId.ToString());
            onRequestComplete?.Invoke(table);
        }
    }

    public void GetCachedMatchSheduleData(
        Action<MatchSheduleData>? onRequestCompleted, bool forceUpdate = false, Action? onFailed = null) =>
        _cachedMatchSheduleData.Get(
            forceUpdate, Server.GetFixture, schedule => onRequestCompleted?.Invoke(schedule!.Value), onFailed);

    /// <summary>Gives a moved match its new time in the stored schedule, which the server has already changed.</summary>
    public void MoveCachedFixture(Guid matchId, DateTime utcTime)
    {
        if (_cachedMatchSheduleData.Data is not { } schedule)
        {
            return;
        }

        foreach (var list in new[] { schedule.MyMatchShedule, schedule.FriendMatchShedule, schedule.LeagueMatchShedule })
        {
            for (var i = 0; i < (list?.Count ?? 0); i++)
            {
                if (list![i].MatchID == matchId)
                {
                    list[i] = list[i] with { UTCTime = utcTime };
                }
            }
        }

        _cachedMatchSheduleData.Store();
    }

    private static Standings? ReadStandings(JObject reply) =>
        NetworkResponseHelper.GetData<Standings>("ClubDetail", reply["LeagueStandingData"]);

    private static MatchSheduleData? ReadSchedule(JObject reply) =>
        NetworkResponseHelper.TryDeserializeObject<MatchSheduleData>(reply, out var schedule, HowToDeserialize.ToObject)
            ? schedule
            : null;

    /// <summary>
    /// A copy without a time of its own lasts a day past the previewed match, or this run when there is no preview.
    /// </summary>
    private bool IsAsRecentAsPreview<T>(Slot<T> slot) =>
        _cachedHomePageData is { } preview ? !IsInSeason || IsYoungerThan(OneDay, preview.Time) : slot.FetchedInThisRun;
}
