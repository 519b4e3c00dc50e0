namespace Quorvane.Druvell.Lab;

// Brings a signed-in game to a match.
public sealed partial class Rig
{
    private const int MostFramesOfAMatch = 6000;

    /// <summary>The gate and prizes of the match that <see cref="PlayLeagueMatch"/> fetched last.</summary>
    public MatchReward? LastMatchReward { get; private set; }

    /// <summary>Has the server play the user's next league match ahead of its time, and fetches it.</summary>
    public (MatchReportData Report, MatchRecord Record) PlayLeagueMatch()
    {
        var id = Guid.Empty;
        Server.Edit(career =>
        {
            var fixture = career.Season.Fixtures.First(fixture => fixture.Result is null && fixture.Involves(career.Club.ID));
            career.SettleUntil(fixture.Time);
            id = fixture.Id;
        });

        (MatchReportData, MatchRecord) match = default;
        NetworkController.Instance.GetMatchRecord(id, false, (_, reply) =>
        {
            match = (
                NetworkResponseHelper.GetData<MatchReportData>(NetworkKeys.matchReportData, reply)!,
                NetworkResponseHelper.GetData<MatchRecord>(NetworkKeys.matchResultData, reply)!);
            LastMatchReward = NetworkResponseHelper.GetData<MatchReward>(NetworkKeys.matchRewardData, reply);
        });
        Settle();
        return match;
    }

    /// <summary>Opens the next league match on the live page, just before its first ball.</summary>
    public MatchReportData WatchMatch()
    {
        var (report, record) = PlayLeagueMatch();
        Open<LiveGamePage>(new object[] { report, record });
        return report;
    }

    /// <summary>Goes straight to the result page of the next league match, as the schedule's replay button does.</summary>
    public MatchReportData OpenMatchResult()
    {
        var (report, record) = PlayLeagueMatch();
        Open<LiveGamePage>(new object[] { report, record, true });
        return report;
    }

    /// <summary>Hurries the match that is being watched until the condition holds.</summary>
    public void HurryMatch(Func<bool> condition)
    {
        for (int frames = 0; frames < MostFramesOfAMatch && !condition(); frames++)
        {
            Frame(LongFrame);
        }

        WaitUntil(condition, seconds: 0, "that moment of the match");
    }

    /// <summary>Hurries the match that is being watched to the result page at rest.</summary>
    public void FinishMatch()
    {
        HurryMatch(() => CurrentPage is MatchResultPage);
        Rest();
    }

    /// <summary>The longest of the cups that can be played now.</summary>
    public CupLobbyProcessedData RunningCup()
    {
        List<CupData> cups = [];
        CacheManager.Instance.GetCachedCupLobbyData(lobby => cups = lobby.CupData);
        Settle();
        return cups.Select(cup => new CupLobbyProcessedData(cup)).Where(cup => cup.GetState == CupMatchState.OnGoing).MaxBy(cup => cup.CupTime)!;
    }
}
