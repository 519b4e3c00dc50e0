namespace Quorvane.Druvell;

// The next league match: its preview, and the countdown that starts it.
public sealed partial class HomePage
{
    private readonly NextMatchInfoPanel _nextMatchInfoPanel;
    private readonly Label _liveMatchTimeTitle;
    private readonly Action _startLeagueMatch;
    private DateTime _liveMatchTime;
    private TimeSpan _remainingTimeLeagueMatch;
    private CricketMatchScheduleResponse _currentMatch;

    /// <summary>Never cleared: the countdown starts at most one match in a run.</summary>
    private bool _currentMatchStart;

    private long? _secondsShown;

    /// <summary>What the countdown reads while no coming match is known.</summary>
    private const string NoCountdown = "--:--";

    /// <summary>The countdown as it reads now.</summary>
    public string LiveMatchTime => _liveMatchTimeTitle.Text;

    /// <summary>When the next league match starts; the default value when none is known.</summary>
    public DateTime LiveMatchDate => _liveMatchTime;

    public TimeSpan RemainingTime => _remainingTimeLeagueMatch;

    public CricketMatchScheduleResponse CurrentLeagueMatch => _currentMatch;

    public bool IsMatchesPresent { get; private set; }

    private static DateTime ServerNow => DataManager.Instance.ServerTime.ToUniversalTime();

    /// <summary>One step of a countdown. Once the time is past, the action runs on every step.</summary>
    public void Timer(out TimeSpan remainingTime, DateTime timerDate, Action onTimeOut, Label? label = null)
    {
        remainingTime = timerDate - ServerNow;
        if (remainingTime < TimeSpan.Zero)
        {
            onTimeOut();
        }
        else if (label is not null && _secondsShown != (long)remainingTime.TotalSeconds)
        {
            _secondsShown = (long)remainingTime.TotalSeconds;
            label.Text = remainingTime switch
            {
                { Days: >= 1 } => $"{remainingTime.Days}d {remainingTime.Hours}h",
                { Hours: < 1 } => $"{remainingTime.Minutes}m {remainingTime.Seconds}s",
                _ => $"{remainingTime.Hours}h {remainingTime.Minutes}m",
            };
        }
    }

    private static void WithComingMatches(Action<List<CricketMatchScheduleResponse>> use) =>
        CacheManager.Instance.GetCachedMatchSheduleData(schedule =>
            use([.. (schedule.MyMatchShedule ?? []).Where(match => match.UTCTime > ServerNow).OrderBy(match => match.UTCTime)]));

    private void UpdateLeagueMatchTimer() => WithComingMatches(matches =>
    {
        if (matches.FindIndex(match => !match.MatchDone) is >= 0 and var next)
        {
            _currentMatch = matches[next];
            _liveMatchTime = _currentMatch.UTCTime;
        }
    });

    private void SetNextMatchInfo() => WithComingMatches(matches =>
    {
        IsMatchesPresent = matches.Count > 0;
        if (IsMatchesPresent)
        {
            _nextMatchInfoPanel.SetMatch(matches[0]);
        }

        _nextOpponentButton.Node.SetActive(IsMatchesPresent);
        _selfPage.At("MiddleMenuArea/Panel_NoMatch").SetActive(!IsMatchesPresent);
    });

    /// <summary>The countdown ran out. Its label keeps its last text until the page is shown again.</summary>
    private void StartLeagueMatch()
    {
        if (_currentMatch.MatchDone || _currentMatchStart)
        {
            return;
        }

        _currentMatchStart = true;
        NetworkController.Instance.GetMatchRecord(_currentMatch.MatchID, false, (success, reply) =>
        {
            if (success)
            {
                // The match has paid its earnings by now; the top bar shows them once the replay gives it back.
                UserManager.Instance.UpdateInAppItemsAmount(reply);
                var report = NetworkResponseHelper.GetData<MatchReportData>(NetworkKeys.matchReportData, reply);
                var record = NetworkResponseHelper.GetData<MatchRecord>(NetworkKeys.matchResultData, reply);
                UiManager.SwipePage<LiveGamePage>(true, new object?[] { report, record });
            }
        });
    }
}
