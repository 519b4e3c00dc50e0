/*
 * Init reads the cached schedule and the cup data, and takes from them the start times of the next
 * league match, the league match before it and the cup match. CheckMatchTime opens a popup when
 * such a time falls inside its window, then resets the field to default, which marks that nothing
 * is left to warn of. Update repeats the check for the next league match alone, so Init has to run
 * first.
 */
namespace Quorvane.Druvell;

/// <summary>Warns, once each, of a league match that is about to start and of a match that was under way when the game came up.</summary>
public sealed class MatchTimeController
{
    /// <summary>How long after its start a match counts as being played.</summary>
    public const int MatchSeconds = 90;

    private const int WarningSeconds = 330;

    private IUIManager uiManager = null!;
    private DateTime nextLeagueMatchTime;
    private DateTime lastLeagueMatchTime;
    private DateTime lastCupMatchTime;

    public static DateTime ServerNow => DataManager.Instance.ServerTime.ToUniversalTime();

    public static bool IsUpcoming(CricketMatchScheduleResponse match) =>
        !match.MatchDone && match.UTCTime > ServerNow && match.UTCTime < DateTime.MaxValue;

    public void Init()
    {
        uiManager = UIManager.Instance;
        CacheManager.Instance.GetCachedMatchSheduleData(OnApplyMatchData);
        CheckCupMatchTime();
    }

    public void Update() => CheckNextLeagueMatchTime();

    /// <summary>
    /// Both times are cut to whole seconds before subtracting, so 12:00:01.1 seen from 12:00:00.9
    /// is 1 second away; a past time gives a negative number.
    /// </summary>
    private static long SecondsUntil(DateTime time) => (time.Ticks / TimeSpan.TicksPerSecond) - (ServerNow.Ticks / TimeSpan.TicksPerSecond);

    private void OnApplyMatchData(MatchSheduleData data)
    {
        var matches = data.MyMatchShedule ?? [];
        foreach (var (index, next) in matches.Index().Where(entry => IsUpcoming(entry.Item)).OrderBy(entry => entry.Item.UTCTime).Take(1))
        {
            nextLeagueMatchTime = next.UTCTime;
            // The match before is the previous entry of the schedule as listed; at index 0 there
            // is none, and the field stays as it was.
            lastLeagueMatchTime = index > 0 ? matches[index - 1].UTCTime : lastLeagueMatchTime;
        }

        CheckLastLeagueMatchTime();
        CheckNextLeagueMatchTime();
    }

    private void CheckNextLeagueMatchTime()
    {
        if (nextLeagueMatchTime != default)
        {
            CheckMatchTime<BeforeMatchStartPopup>(ref nextLeagueMatchTime, SecondsUntil(nextLeagueMatchTime), WarningSeconds);
        }
    }

    private void CheckLastLeagueMatchTime() =>
        CheckMatchTime<DuringMatchPopup>(ref lastLeagueMatchTime, -SecondsUntil(lastLeagueMatchTime), MatchSeconds);

    private void CheckCupMatchTime()
    {
        lastCupMatchTime = CacheManager.Instance.CupMatchData.StartMatchTime;
        CheckMatchTime<DuringCupMatchPopup>(ref lastCupMatchTime, -SecondsUntil(lastCupMatchTime), MatchSeconds);
    }

    /// <summary>Within the window, uses the time up and opens its popup.</summary>
    private void CheckMatchTime<TPopup>(ref DateTime time, long seconds, int timeout)
        where TPopup : BaseMatchPopup
    {
        // A league start 330 seconds off opens the popup and one 331 off does not yet; at 0 the
        // window is shut.
        if (time != default && seconds >= 1 && seconds <= timeout)
        {
            time = default;
            uiManager.DrawPopup<TPopup>(this, setMainPriority: true);
        }
    }
}
