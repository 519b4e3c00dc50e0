namespace Quorvane.Druvell;

// The earnings of league matches, which the server pays as each match is played.
public sealed partial class UserManager
{
    /// <summary>How long after a match's start its earnings are asked for, as our clock may run a moment ahead of the server's.</summary>
    private const float MatchEarningsDelay = 10;

    private Routine? _matchEarningsRoutine;

    /// <summary>
    /// Waits for the club's next league match and then takes the balances that it has paid into, so that they show on
    /// whatever page the manager is, whether he watches the match or not.
    /// </summary>
    public void StartMatchEarningsTimer() => CacheManager.Instance.GetCachedMatchSheduleData(schedule =>
    {
        var now = DataManager.Instance.ServerTime.ToUniversalTime();
        var next = (schedule.MyMatchShedule ?? []).Where(match => !match.MatchDone && match.UTCTime > now)
            .Select(match => match.UTCTime)
            .DefaultIfEmpty()
            .Min();
        _matchEarningsRoutine?.Stop();
        if (next > now)
        {
            _matchEarningsRoutine = After((float)(next - now).TotalSeconds + MatchEarningsDelay, CollectMatchEarnings);
        }
    });

    private void CollectMatchEarnings() => NetworkController.Instance.ClaimRegularMatchReward((success, reply) =>
    {
        if (success)
        {
            UpdateInAppItemsAmount(reply);
        }

        StartMatchEarningsTimer();
    });
}
