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
        var view = Template.Load(ViewTemplate).Spawn(Dimmer.Over(UIManager.Instance.Canvas)).Require<MatchVisualizerView>();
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

    public const string EarlierFieldTemplate = "StartedResources/UI/Items/LiveGamePage/LiveMatchFieldArea";

    /// <summary>
    /// The earlier canvas field in a card of its own on the floodlit backdrop, between the bars, with the user's eleven in the
    /// field and the opponents' openers at the wickets.
    /// </summary>
    public static LiveMatchFieldArea OpenEarlierField(Rig game)
    {
        UIManager.Instance.PageParent.SetActive(false);
        Template.Load("Kit/Backdrop").Spawn(UIManager.Instance.Canvas);
        var room = new Node("Room", UIManager.Instance.Canvas);
        room.Box.SetAnchors(Vector2.Zero, Vector2.One);
        room.Box.SetOffsets(new Vector2(32, 136), new Vector2(-32, -128));
        var frame = new Node("Frame", room);
        frame.Box.SetAnchors(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        frame.Box.SizeDelta = new Vector2(988, 988);
        frame.Add<ScaleToFit>();
        var cardFace = frame.Add<Picture>();
        (cardFace.Color, cardFace.Radius) = (Theme.Color("card"), 32);
        var card = new Node("EarlierField", frame);
        card.Box.SetAnchors(Vector2.Zero, Vector2.One);
        card.Box.SetOffsets(new Vector2(24, 24), new Vector2(-24, -24));
        var area = Template.Load(EarlierFieldTemplate).Spawn(card).Require<LiveMatchFieldArea>();
        area.Require<Mask>().Radius = 24;
        game.Frame();
        area.CreatePlayers();
        var squad = UserManager.Instance.squadData;
        var places = new[]
        {
            FieldPosRefUI.POSNAME.Wicket_Keeper, FieldPosRefUI.POSNAME.Bowler_A_Left, FieldPosRefUI.POSNAME.Slip_1,
            FieldPosRefUI.POSNAME.Gully, FieldPosRefUI.POSNAME.Point, FieldPosRefUI.POSNAME.Deep_Cover, FieldPosRefUI.POSNAME.Third_Man,
            FieldPosRefUI.POSNAME.Deep_Mid_Wicket, FieldPosRefUI.POSNAME.Deep_Square_Leg, FieldPosRefUI.POSNAME.Long_Leg,
            FieldPosRefUI.POSNAME.Deep_Fine_Leg,
        };
        foreach (var (figure, (player, place)) in area.players.Zip(squad.Players.Zip(places)))
        {
            // The table is centred on the middle of the pitch, with the striker's end towards larger y.
            var table = FieldPosRefUI.GetPos(place) - new Vector2(40, 99.2f);
            figure.SetDetail(player.ShirtNumber, Color.Parse("#1F6FD6"), player.ID);
            area.SetPlayerPos(figure, new Vector3(table.X * 80, -table.Y * 80, 0));
        }

        area.batsman1.SetDetail(7, Color.Parse("#F4F7FB"));
        area.batsman2.SetDetail(12, Color.Parse("#F4F7FB"));
        area.SetPlayerPos(area.batsman1, new Vector3(0, -70, 0));
        area.SetPlayerPos(area.batsman2, new Vector3(24, 70, 0));
        area.SetBallPos(new Vector3(90, 140, 0), 60);
        return area;
    }

    [Scenario]
    private static void LiveMatchFieldArea(Rig game)
    {
        game.SignIn();
        OpenEarlierField(game);
    }

    /// <summary>A six: the big text grows in three layers while the umpire signals from the side.</summary>
    [Scenario]
    private static void LiveMatchFieldScreen(Rig game)
    {
        game.SignIn();
        var area = OpenEarlierField(game);
        game.Wait(0.5f);

        // The picture is taken while the umpire stands in place and the text is at its largest.
        area.ShowAnimEvent(LiveMatch2DUmpire.SIGNAL.B6);
        game.Wait(0.32f);
        game.HoldsMoment = true;
    }

    public const string BatsmanSceneTemplate = "Replay/BatsmanScene";

    public static BatmanCustomAnimation OpenBatsmanScene(Rig game)
    {
        var scene = Template.Load(BatsmanSceneTemplate).Spawn(UIManager.Instance.Canvas);
        game.Frame();
        return scene.Require<BatmanCustomAnimation>("Stage");
    }

    /// <summary>The scene at the moment of the hit, started by its own play button.</summary>
    [Scenario]
    private static void BatmanCustomAnimation(Rig game)
    {
        game.SignIn();
        game.ClearPages();
        var scene = OpenBatsmanScene(game);

        // Between the game's bars, as a page would stand, with a card's corners.
        var frame = game.Find("BatsmanScene");
        frame.Box.SetOffsets(new Vector2(32, 136), new Vector2(-32, -128));
        frame.Require<Picture>().Radius = 20;
        game.Frame();
        game.Tap("BatsmanScene/Play");
        game.WaitUntil(() => scene.phase == Druvell.BatmanCustomAnimation.Phase.HitBallHard, seconds: 10);
        game.Wait(0.2f);
    }
}
