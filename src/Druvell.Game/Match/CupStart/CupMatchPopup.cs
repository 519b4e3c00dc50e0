/*
 * Runs a countdown against the server's clock and sends the request that plays a cup match. A
 * subclass sets _cupData and _matchingData, starts the timer and reacts in Timer, which Update
 * calls when the rounded number changes. RequestMatch fills _matchRecord and _matchReportData just
 * before it runs the callback, so neither may be read earlier.
 */
namespace Quorvane.Druvell;

/// <summary>What the two popups that lead into a cup match share: a countdown on the server's clock, and the request for the match.</summary>
public abstract class CupMatchPopup : CustomPopup
{
    protected CupLobbyProcessedData _cupData = null!;
    protected CupMatchingData _matchingData;
    protected MatchRecord _matchRecord = null!;
    protected MatchReportData _matchReportData = null!;
    private DateTime _timerFullTime;
    private bool _isTimerEnable;
    private int? _secondsShown;

    public override void Update()
    {
        if (!_isTimerEnable)
        {
            return;
        }

        // Halves round to the even number, so 1.5 seconds left gives 2 and 0.5 gives 0. Past the
        // end the number goes on below zero until the timer is stopped or restarted.
        int seconds = (int)Math.Round((_timerFullTime - DataManager.Instance.ServerTime.ToUniversalTime()).TotalSeconds);
        if (seconds != _secondsShown)
        {
            // Stored before the call, because Timer may restart the countdown, which resets this
            // field to null.
            _secondsShown = seconds;
            Timer(seconds);
        }
    }

    public override void Hide()
    {
        StopTimer();
        base.Hide();
    }

    public override void Dispose()
    {
        base.Dispose();
        Self.Destroy();
    }

    /// <summary>Called whenever the countdown's rounded seconds change.</summary>
    protected abstract void Timer(int seconds);

    protected void StartTimer(float seconds)
    {
        _timerFullTime = DataManager.Instance.ServerTime.ToUniversalTime().AddSeconds(seconds);
        (_isTimerEnable, _secondsShown) = (true, null);
    }

    protected void StopTimer() => _isTimerEnable = false;

    /// <summary>Has the server play the arranged match, and takes over what it changed.</summary>
    protected void RequestMatch(Action onPlayed) =>
        NetworkController.Instance.RequestNewCupGameLive(_matchingData.MatchInfo, _cupData.cupId, (success, reply) =>
        {
            var result = success ? NetworkResponseHelper.GetData<CupMatchResultData>(NetworkKeys.cupMatchResultData, reply) : default;
            var report = success ? NetworkResponseHelper.GetData<MatchReportData>(NetworkKeys.matchReportData, reply) : null;
            // A failed request yields default and null, so it ends here like an incomplete reply,
            // before any of the user's data has changed.
            if (result is not { MatchData: { } record, PlayerSquad: { } squad } || report is null)
            {
                GiveUp("cup_match_not_started");
                return;
            }

            var user = UserManager.Instance;
            user.ClubData.DailyCupRewardData = result.DailyCupReward ?? [];
            user.ClubData.CupDailyWin = result.CupDailyWin;
            user.SquadData = squad;
            report.isNewMatchReport = true;
            (_matchRecord, _matchReportData) = (record, report);
            onPlayed();
        });

    protected void GiveUp(string reasonKey)
    {
        Hide();
        UiManager.DrawPopup<InfoPopup>(new object?[] { Texts.Get(reasonKey), null });
    }
}
