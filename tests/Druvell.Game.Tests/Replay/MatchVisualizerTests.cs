/*
 * Tests the match visualizer both through its buttons and through direct calls on its drawing
 * part. The first test opens the view on a simulated match, taps to a ball on which a player
 * leaves the field and lets it play out in game time. The slice test skips playback and passes
 * hand-made traces to VisualizeBall one time span after another, because figures and ball keep
 * their state between calls. The other two cover a narrow screen and a match whose record has no
 * traces.
 */
namespace Quorvane.Druvell.Tests;

public sealed class MatchVisualizerTests : GameTest
{
    [Fact]
    public void TheViewPlaysEachBallOfASimulatedMatchFromTheServersTraces()
    {
        Game.SignIn();
        var view = VisualizerScenarios.OpenView(Game, ball: 0);
        var live = view.MatchData!;
        var traces = live.Visualization.VisualizationsData;
        // One ball of traces for each ball bowled, in the order of the match; the toss sits on a ball 0 of its own.
        Assert.Equal(live.AllBalls.Select(ball => ball.Timeline).Where(at => at.Ball > 0), traces.ConvertAll(ball => ball.Timeline));

        // A ball that ends a batter's innings, played to its end by real taps on "Next".
        var wicket = traces.FindIndex(ball => ball.Visualization.Exists(trace => trace.VisualEvent == VisualizationEvent.PlayerExitField));
        // This rules out both -1, for no such ball, and 0, which would leave the loop below with
        // nothing to tap.
        Assert.True(wicket > 0);
        // The view opened at ball 0, so this many taps on "Next" land on the chosen index.
        for (var i = 0; i < wicket; i++)
        {
            Game.Tap(view.NextBallButton.Node);
        }

        var shown = view.Visualizer!;
        var ball = traces[wicket];
        Assert.Equal(wicket, view.CurrentBallIndex);
        Assert.StartsWith($"{ball.Timeline} (", view.CurrentBallText.Text);
        Game.Frame();
        // Thirteen figures stand there at the start of the ball; twelve remain once the leaving
        // player's trace has acted.
        Assert.Equal(13, shown.Figures.Count);
        // The limit comes from the ball's own length with two seconds to spare, so a playback that
        // stalls fails here instead of hanging.
        Game.WaitUntil(() => shown.BallProgress >= 1, seconds: ball.TotalDuration + 2);
        Game.Frame();

        // Figures come from both sides, so their IDs are looked up in the two squads together.
        // ToDictionary throws if a player appears twice.
        var squads = new[] { live.HomeTeam.Squad, live.AwayTeam.Squad }.SelectMany(squad => squad.Players).ToDictionary(player => player.ID);
        Assert.Equal(12, shown.Figures.Count);
        Assert.All(shown.Figures, figure => Assert.Equal(squads[figure.Id].ShirtNumber, figure.Number));
        Assert.False(shown.IsBallShown);
        Assert.Equal(Vector2.Zero, shown.BallPosition);
        // The expected number is counted from the traces, as a simulated ball need not contain a
        // catch.
        var catches = ball.Visualization.Count(trace => trace.VisualEvent == VisualizationEvent.FielderCatchAir);
        Assert.Equal($"{catches}", view.FielderCatchAirText.Text);
        Assert.Equal(1, view.BallProgress.Fill);

        // The buttons wrap round at both ends.
        for (var i = wicket; i > 0; i--)
        {
            Game.Tap(view.PreviousBallButton.Node);
        }

        // The loop ended at ball 0, so one more step back goes to the last ball, and the next step
        // forward returns to 0.
        Game.Tap(view.PreviousBallButton.Node);
        Assert.Equal(traces.Count - 1, view.CurrentBallIndex);
        Game.Tap(view.NextBallButton.Node);
        Assert.Equal(0, view.CurrentBallIndex);
        Game.Tap(view.CloseButton.Node);
        Game.Frame();
        Assert.False(view.IsAlive());
    }

    [Fact]
    public void SlicesFollowTheTimesOfTheTraces()
    {
        Game.SignIn();
        // No match is set on the view, so nothing plays by itself and the slices below are the
        // only input to the visualizer.
        var view = Template.Load(VisualizerScenarios.ViewTemplate).Spawn(UIManager.Instance.Canvas).Require<MatchVisualizerView>();
        var shown = view.Visualizer!;
        var live = new LiveMatchData();
        var squad = UserManager.Instance.squadData;
        live.PlayerTeam = new TeamData { Squad = squad, Club = UserManager.Instance.clubData };
        live.Opponent = new TeamData { Squad = new SquadData() };
        var player = squad.Players[0];
        // Places differ only in X, so one coordinate is enough to tell which trace acted.
        static VisualizationData Trace(Guid id, VisualizationEvent kind, float start, float duration, float x = 0, float toX = 0) =>
            new() { ObjectID = id, VisualEvent = kind, StartTime = start, Duration = duration, ObjectLocation = new(x, 0, 0), TargetLocation = new(toX, 0, 0) };
        // The player enters twice at the same time, at x = 5 and x = 50. The first entry wins: the
        // second adds no figure and does not move the one already there.
        var ball = new BallVisualizationData
        {
            Visualization =
            [
                Trace(player.ID, VisualizationEvent.PlayerEnterField, 0.1f, 0, x: 5),
                Trace(player.ID, VisualizationEvent.PlayerEnterField, 0.1f, 0, x: 50),
                Trace(player.ID, VisualizationEvent.PlayerMove, 0.2f, 0, x: 5, toX: 80),
                Trace(Guid.Empty, VisualizationEvent.BallStart, 0.3f, 0, x: 1),
                Trace(Guid.Empty, VisualizationEvent.BallMoveAir, 0.3f, 1, x: 0, toX: 100),
                Trace(Guid.Empty, VisualizationEvent.WideBall, 0, 0),
            ],
        };

        // Remembering the count lets the check below skip entries logged while signing in and
        // loading.
        int logged = Game.LogEntries.Count;
        // The end of a slice is exclusive and its start inclusive: an entry at 0.1 does nothing in
        // 0 to 0.1 and acts in 0.1 to 0.2. Consecutive slices therefore neither miss a trace nor
        // run it twice.
        shown.VisualizeBall(live, ball, 0, 0.1f);
        Assert.Empty(shown.Figures);

        // Every trace is written to the log in every slice, whether it acts there or not.
        Assert.Equal(
            ["PlayerEnterField 0.1-0.1", "PlayerEnterField 0.1-0.1", "PlayerMove 0.2-0.2", "BallStart 0.3-0.3", "BallMoveAir 0.3-1.3", "WideBall 0-0"],
            Game.LogEntries.Skip(logged).Where(entry => entry.Level == LogLevel.Debug).Select(entry => entry.Message));
        shown.VisualizeBall(live, ball, 0.1f, 0.2f);
        Assert.Equal(5, Assert.Single(shown.Figures).Position.X);
        // A move of zero duration puts the figure straight at its target instead of dividing by
        // the duration.
        shown.VisualizeBall(live, ball, 0.2f, 0.3f);
        Assert.Equal(80, Assert.Single(shown.Figures).Position.X);
        // The flight lasts from 0.3 to 1.3, so at 0.8 it is half done and the ball is at 50 of
        // 100.
        shown.VisualizeBall(live, ball, 0.3f, 0.8f);
        Assert.True(shown.IsBallShown);
        Assert.Equal(50, shown.BallPosition.X, 3);
        shown.CountGameEventsInBall(ball);
        Assert.Equal(1, shown.WideBall);

        // An empty ball has no length, yet its progress must read 1 after a frame. Starting it
        // also clears the figures, the ball and the wide count left by the slices above.
        shown.PlayBallVisualization(live, new BallVisualizationData { Visualization = [] }, 0.1f, 1);
        Game.Frame();
        Assert.Empty(shown.Figures);
        Assert.False(shown.IsBallShown);
        Assert.False(shown.Landing.ActiveSelf);
        Assert.True(shown.TopWicket.ActiveSelf && shown.BottomWicket.ActiveSelf);
        Assert.Equal((1f, 0), (shown.BallProgress, shown.WideBall));
    }

    [Fact]
    public void TheViewFitsANarrowScreen()
    {
        Game.SignIn();
        // The screen is resized before the view is spawned, so the layout is worked out for 4:3
        // from the beginning.
        Screen.Resize(1440, 1080);
        var view = Template.Load(VisualizerScenarios.ViewTemplate).Spawn(UIManager.Instance.Canvas);
        Game.Frame();
        var (shown, screen) = (view.Box.WorldRect, UIManager.Instance.Canvas.Box.WorldRect);
        Assert.True(shown.Left >= screen.Left && shown.Right <= screen.Right, $"{shown} on {screen}");
    }

    [Fact]
    public void WithoutTracesTheViewSaysSo()
    {
        Game.SignIn();
        // A league match played this way yields a record without traces, which is still processed
        // into usable match data.
        var (_, record) = Game.PlayLeagueMatch();
        Assert.Empty(record.BallVisualizationData);
        var live = new LiveMatchData();
        MatchDataManager.ProcessMatchRecord(new MatchData(), record, null, live, UserManager.Instance.clubData.ID);
        var view = Template.Load(VisualizerScenarios.ViewTemplate).Spawn(UIManager.Instance.Canvas).Require<MatchVisualizerView>();
        view.SetMatchData(live);
        // With no ball to move to, the tap has to leave the message in place.
        Game.Tap(view.NextBallButton.Node);
        Assert.Equal(Texts.Get("visualizer_no_traces"), view.CurrentBallText.Text);
    }
}
