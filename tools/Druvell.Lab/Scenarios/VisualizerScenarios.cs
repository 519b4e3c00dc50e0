using Quorvane.Druvell.LocalServer;

namespace Quorvane.Druvell.Lab;

/// <summary>The developers' views of the replay engine, fed by matches that the local server simulated.</summary>
internal static class VisualizerScenarios
{
    public const string ViewTemplate = "StartedResources/UI/Items/LiveGamePage/MatchVisualizerView";

    /// <summary>Has the server play the next league match with its ball traces, and converts it as a live start does.</summary>
    public static LiveMatchData PlayTracedMatch(Rig game)
    {
        game.Server.Edit(career => career.State<BallTraceWish>().Wanted = true);
        var (report, record) = game.PlayLeagueMatch();
        var live = new LiveMatchData();
        MatchDataManager.ProcessMatchRecord(new MatchData(), record, null, live, UserManager.Instance.clubData.ID);
        return live;
    }

    /// <summary>The visualiser on a ball of the first innings' fourth over, part way through.</summary>
    public static MatchVisualizerView OpenView(Rig game, int ball)
    {
        var live = PlayTracedMatch(game);
        var view = Template.Load(ViewTemplate).Spawn(UIManager.Instance.Canvas).Require<MatchVisualizerView>();
        view.SetMatchData(live);
        for (var i = 0; i < ball; i++)
        {
            game.Tap(view.NextBallButton.Node);
        }

        return view;
    }

    /// <summary>Has the server play the next league match and stores its reply where the developers' replay loader reads it.</summary>
    public static void StoreLiveMatchReply(Rig game)
    {
        var (report, _) = game.PlayLeagueMatch();
        NetworkController.Instance.GetMatchRecord(report.matchID, false, (_, reply) =>
            DataFolder.WriteText(TestLiveMatch2D.LIVE_MATCH_FILE, reply.ToString()));
        game.Settle();
        TestLiveMatch2D.userClubId = UserManager.Instance.clubData.ID;
    }

    [Scenario]
    private static void MatchVisualizerView(Rig game)
    {
        game.SignIn();
        OpenView(game, ball: 20);
        game.Wait(0.6f);
    }
}
