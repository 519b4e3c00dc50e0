/*
 * Plays single deliveries on a PracticeGround and checks where the ball and the figures end, what
 * is left on the field, and how the keyframe timelines keep time. Most tests build a ball with a
 * wanted result, hand it to Play, and step frames with PlayOut until the ground stops playing.
 * ScenarioLiveManager supplies the figures of the scene and AnimLiveManager its timing, both
 * reached through their Instance. Other tests skip the ball data and register animation nodes on
 * the ball directly, starting them with Keyframes.Play.
 */
using Event = Quorvane.Druvell.MatchRecordEvent.Event;
using POSNAME = Quorvane.Druvell.FieldPosRefUI.POSNAME;

namespace Quorvane.Druvell.Tests;

public sealed class DeliveryTests : GameTest
{
    /// <summary>
    /// Largest distance, in world units, at which the ball still counts as being at a figure or at
    /// the stumps.
    /// </summary>
    private const float Reach = 0.17f;

    private readonly PracticeGround _ground;

    /// <summary>
    /// The test framework creates a new instance for each test case, so each one opens its own
    /// ground.
    /// </summary>
    public DeliveryTests() => _ground = PracticeGround.Open();

    private static ScenarioLiveManager Builder => ScenarioLiveManager.Instance;

    private static AnimLiveManager Keyframes => AnimLiveManager.Instance;

    private FieldAreaSprite Field => _ground.Field;

    /// <summary>
    /// Read afresh on each use, so the same expression gives the ball's place at that moment of the
    /// scene.
    /// </summary>
    private Vector3 Ball => Field.ball.Node.Position;

    [Theory]
    [InlineData(Event.BATSMAN_NOT_HIT_BALL, 0)]
    [InlineData(Event.BATSMAN_OUT_BOWL, 0)]
    [InlineData(Event.BATSMAN_OUT_STUMPED, 0)]
    [InlineData(Event.BATSMAN_OUT_LBW, 0)]
    [InlineData(Event.BATSMAN_OUT_CAUGHT, 0)]
    [InlineData(Event.BATSMAN_OUT_RUN, 0)]
    [InlineData(Event.BALL_HIT_BOUNDARY, 0)]
    [InlineData(Event.BALL_OUT_OF_FIELD, 0)]
    [InlineData(Event.FILDER_CATCH_BALL_ON_GROUND, 0)]
    [InlineData(Event.FILDER_CATCH_BALL_ON_GROUND, 1)]
    [InlineData(Event.FILDER_CATCH_BALL_ON_GROUND, 2)]
    [InlineData(Event.FILDER_CATCH_BALL_ON_GROUND, 3)]
    public void TheBallAndTheBattersEndWhereTheResultSays(Event result, int runs)
    {
        var ball = PracticeGround.BallEndingIn(result, runs);
        // Eight takes of the same ball must all end correctly, which also shows that one scene
        // leaves nothing behind that upsets the next.
        for (int take = 0; take < 8; take++)
        {
            _ground.Play(ball);
            // The figures are looked up while the scene is set up, but their positions are read
            // after it has played out.
            var (striker, keeper) = (Builder.GetPlayer2D(POSNAME.Batsman_A), Builder.GetPlayer2D(POSNAME.Wicket_Keeper));
            var catcher = Builder.GetPlayer2D(ball.catcher);
            PlayOut();

            float fromStumps = Vector3.Distance(Ball, Field.wicket1.Position);
            // A run out may happen at either end, so the nearer wicket counts. The default arm
            // covers the boundary and out-of-field results, where the ball must lie beyond the
            // rope.
            bool isRight = result switch
            {
                Event.BATSMAN_NOT_HIT_BALL => Vector3.Distance(Ball, keeper.Position) < Reach,
                Event.BATSMAN_OUT_CAUGHT => Vector3.Distance(Ball, catcher.Position) < Reach,
                Event.BATSMAN_OUT_BOWL or Event.BATSMAN_OUT_STUMPED => fromStumps < Reach,
                Event.BATSMAN_OUT_LBW => Ball.Z < striker.Position.Z && fromStumps < 1.5f,
                Event.BATSMAN_OUT_RUN => Math.Min(fromStumps, Vector3.Distance(Ball, Field.wicket2.Position)) < 0.4f,
                Event.FILDER_CATCH_BALL_ON_GROUND => Vector3.Distance(Ball, Field.bowler_EndRun.Position) < Reach,
                _ => Depth(Ball) > 1,
            };
            Assert.True(isRight, $"The ball ended at {Ball}.");
            // The striker starts on the high-Z side of the centre. An odd number of runs leaves
            // him on the low side: 1 and 3 do, 0 and 2 do not. A run out also has to end there.
            Assert.Equal(runs % 2 == 1 || result == Event.BATSMAN_OUT_RUN, striker.Position.Z < Field.field.Position.Z);
        }
    }

    [Fact]
    public void EveryBallOfWholeMatchesPlaysWithAFullField()
    {
        foreach (var ball in Enumerable.Range(0, 3).SelectMany(PracticeGround.BallsOfMatch))
        {
            _ground.Play(ball, isLast: ball.timeLine is { Over: 19, Ball: 6 });
            Assert.True(Keyframes.GetTotalDuration() > 6, $"{ball}");
            // Coarse frames keep three whole matches affordable; the ball must still be back under
            // the world node after each delivery.
            PlayOut(frameTime: 0.2f);
            Assert.Equal(Field.World, Field.ball.Node.Parent);
        }

        Assert.DoesNotContain(Game.LogEntries, entry => entry.Level == LogLevel.Warning);
        // The count is taken after all the matches, so equipment that piled up from ball to ball
        // would exceed three.
        Assert.InRange(Field.World.Descendants(includeInactive: true).Count(node => node.Name is "Bat" or "Hand" or "Helmet"), 0, 3);
    }

    [Fact]
    public void TheSideWalksInOnceAnInningsAndOffAtItsEnd()
    {
        var ball = PracticeGround.BallEndingIn(Event.BALL_HIT_BOUNDARY);
        var gate = ScenarioLiveManager.Settings.Generic.teamsStartPosition;
        // The third pass follows the end of an innings, so the side has to walk in again. Only the
        // middle pass starts with the figures already on the field.
        foreach (var (walksIn, isLast) in new[] { (true, false), (false, true), (true, false) })
        {
            (ScoreType Type, float Delay) banner = default;
            // The banner is cleared for each pass, so a value left from the pass before cannot
            // satisfy the checks. Its expected delay is one second shorter when the side walks in.
            _ground.Play(ball, isLast, (type, delay) => banner = (type, delay));
            Assert.Equal(ScoreType.Score4, banner.Type);
            Assert.Equal(walksIn ? 2.45f : 3.45f, banner.Delay, tolerance: 0.001f);
            AssertAtGate(walksIn);
            PlayOut();
            // After the last ball the figures are back at the gate; after any other they have left
            // it.
            AssertAtGate(isLast);
            Assert.Equal(isLast, Field.players[11].GetLeftHand().ChildCount == 0);
        }

        void AssertAtGate(bool expected) => Assert.All(
            Field.players.Append(Field.LeftJudge), figure => Assert.Equal(expected, Vector3.Distance(figure.Node.Position, gate) < 0.01f));
    }

    [Fact]
    public void FieldersNearTheBallChaseItAndThenWalkBack()
    {
        _ground.Play(PracticeGround.BallEndingIn(Event.FILDER_CATCH_BALL_ON_GROUND, runs: 2));
        // Places without a sprite are dropped, as are the figures that are not fielders.
        var fielders = FieldPosRefUI.posRef.Keys.Select(Builder.GetPlayer2D)
            .Where(player => player.playerSprite is not null && ScenarioLiveManager.GetPlayerType(player.posName) == PlayerType.Fielder)
            .ToArray();
        Game.WaitUntil(() => Keyframes.ActiveScenarioPeriods.ContainsKey(Event.BATSMAN_BATS));
        Assert.All(Strayed(), distance => Assert.True(distance < 0.001f));

        Game.WaitUntil(() => Keyframes.ActiveScenarioPeriods.ContainsKey(Event.FILDER_CATCH_BALL_ON_GROUND));
        float[] chased = Strayed();
        // At least two fielders must have left their places and at least one must have stayed.
        Assert.InRange(chased.Count(distance => distance > 0.01f), 2, fielders.Length - 1);

        PlayOut();
        // The walk back need not be complete: if the chase added up to 10 units, less than 7 may
        // remain.
        Assert.True(Strayed().Sum() < chased.Sum() * 0.7f);

        // Builds a new array on each call, so the distances kept in chased do not change as the
        // figures walk back.
        float[] Strayed() => [.. fielders.Select(player => Vector3.Distance(player.Position, Field.GetWorldPos(player.posName)))];
    }

    [Fact]
    public void SkippingTheRunUpTakesTheBallOutOfTheBowlersHand()
    {
        _ground.Play(PracticeGround.BallEndingIn(Event.BATSMAN_NOT_HIT_BALL));
        Game.Wait(1);
        // The ball must be in the bowler's hand first, or the check after Skip would prove
        // nothing.
        Assert.Equal(Builder.GetPlayer2D(POSNAME.Bowler_A_Left).Placement, Field.ball.Node.Parent);

        _ground.Skip();
        Assert.Equal((Field.World, AnimLiveStatus.NotStarted), (Field.ball.Node.Parent, Keyframes.CurrentStatus));
    }

    [Fact]
    public void DisposingTheBuilderMidSceneLeavesTheFieldBareForTheNextMatch()
    {
        _ground.Play(PracticeGround.BallEndingIn(Event.BATSMAN_NOT_HIT_BALL));
        Game.Wait(1);
        Assert.Equal(Builder.GetPlayer2D(POSNAME.Bowler_A_Left).Placement, Field.ball.Node.Parent);
        // The count of three shows that there is equipment to remove before Dispose is called.
        Assert.Equal(3, Equipment());

        Builder.Dispose();
        Assert.Equal((Field.World, 0), (Field.ball.Node.Parent, Equipment()));

        int Equipment() => Field.World.Descendants(includeInactive: true).Count(node => node.Name is "Bat" or "Hand" or "Helmet");
    }

    [Fact]
    public void FlawedBallsEndWithoutBreakingTheReplay()
    {
        // The same ball is altered step by step, so each case also carries the earlier changes;
        // the unknown catcher, for instance, stays in place to the end.
        var ball = PracticeGround.BallEndingIn(Event.BATSMAN_OUT_CAUGHT);
        ball.catcher = Guid.NewGuid();
        Assert.True(Duration() > 0);
        Assert.Contains(Game.LogEntries, entry => entry.Message.Contains("unable to find Player2DInfo"));

        (ball.eventType, ball.batsmanDoRun) = (Event.BATSMAN_OUT_RUN, 3);
        Assert.True(Duration() > 0);
        // The error is logged but the scene still plays. Taking the errors here lets the next
        // Assert.Single see just its own.
        Assert.Contains("cannot exceed 3", Assert.Single(Game.TakeErrors()).Message);

        ball.eventType = Event.BATSMAN_DO_MORE_THAN_3_RUN;
        Assert.Equal(0, Duration());
        Assert.EndsWith("unsupported event type: BATSMAN_DO_MORE_THAN_3_RUN", Assert.Single(Game.TakeErrors()).Message);

        // A scene whose build broke off is never cleared, and must not spoil the next.
        var four = PracticeGround.BallEndingIn(Event.BALL_HIT_BOUNDARY);
        Assert.Throws<InvalidOperationException>(() => _ground.Play(four, onBoundary: (_, _) => throw new InvalidOperationException()));
        ball.eventType = Event.BATSMAN_NOT_HIT_BALL;
        Assert.True(Duration() > 0);

        // With the wicket keeper missing from the line-up, the scene must come out with no length.
        ball.bowlTeamLineUp.RemoveAll(unit => unit.PlayerID == ball.wicketKeeper);
        Assert.Equal(0, Duration());

        float Duration()
        {
            _ground.Play(ball);
            // The length is read before playing out, because the scene is cleared when it ends.
            float duration = Keyframes.GetTotalDuration();
            PlayOut();
            return duration;
        }
    }

    // Stepping along the way in fixed small steps and waiting to come close enough can step over the point, and then the
    // ball would pitch at the batsman's feet: these figures are a delivery on this ground that a stepped search misses.
    [Theory]
    [InlineData(100.0f, 99.15f, 1.35f / 2.2f)]
    [InlineData(99.95f, 99.3f, 1.5f / 2.15f)]
    [InlineData(99.95f, 101f, 1f)]
    [InlineData(99.95f, 97f, 1f)]
    public void ADeliveryPitchesWhereItsBouncePointLies(float target, float bounce, float share)
    {
        // The expected share is measured along Z from the start at 97.8. A bounce at 99.15 on the
        // way to 100 gives 1.35 / 2.2, or about 1.23 of the 2 seconds. Bounce points past the
        // target (101) or behind the start (97) both give the full time.
        var delivery = new BallThrowFromBLAnimNode(Keyframes.RegisterSceneObject(Field.ball.Node));
        delivery.SetData(0, 2, new Vector3(39.6f, 0, 97.8f), new Vector3(39.85f, 0, target), new Vector3(39.88f, 0, bounce), ScoreType.None);

        Assert.Equal(share * 2, delivery.FindBounceTime(), 0.001f);
    }

    [Fact]
    public void KeyframesRunAtTwiceGameTimeAndStartFromWhereTheObjectStandsThen()
    {
        var timeline = Keyframes.RegisterSceneObject(Field.ball.Node);
        timeline.StartPosition = Vector3.One;
        // The flight is added first but starts at 1, after the instant move at 0.5 has put the
        // ball at zero. Measured from there, the end at (11, 0, 22) lies a tenth beyond the
        // target; measured from the StartPosition of (1, 1, 1), it would come out differently.
        new BallFlyNoBounceAnimNode(timeline).SetData(1, 2, null, new Vector3(10, 0, 20), maxHeight: 6, endHeight: 0, multiplier: 10);
        new LinearMoveAnimLiveNode(timeline).SetData(0.5f, 0, null, Vector3.Zero);
        Keyframes.Play();

        Game.Frame();
        Assert.Equal(Vector3.One, Ball);
        // Six frames of 0.25 are 1.5 seconds of game time, or 3 on the timeline, which is where
        // the flight ends. Playback must still be running before each of them.
        for (int frame = 1; frame <= 6; frame++)
        {
            Assert.True(_ground.IsPlaying);
            Game.Frame(0.25f);
        }

        Assert.False(_ground.IsPlaying);
        Assert.True(Vector3.Distance(new Vector3(11, 0, 22), Ball) < 0.001f);
    }

    [Fact]
    public void AClearedPlayerTimesItsNextSceneAfreshAndCannotBePaused()
    {
        new LinearMoveAnimLiveNode(Keyframes.RegisterSceneObject(Field.ball.Node)).SetData(0, 4, null, Vector3.Zero);
        Keyframes.Play();
        Game.Frame();
        // Cleared while a scene of length 4 is under way, so any time carried over would show in
        // the next scene.
        Keyframes.ClearAll();

        var timeline = Keyframes.RegisterSceneObject(Field.ball.Node);
        new LinearMoveAnimLiveNode(timeline).SetData(0, 1, Vector3.Zero, Vector3.One);
        Keyframes.Play();
        Game.Frame();
        // Half a second of game time covers the whole length of 1, as the timeline runs at double
        // speed.
        Game.Frame(0.5f);
        Assert.Equal((AnimLiveStatus.NotStarted, Vector3.One), (Keyframes.CurrentStatus, Ball));

        Assert.Throws<NotImplementedException>(Keyframes.Pause);
        Assert.Throws<NotImplementedException>(() => Keyframes.SetSpeed(1));
        Assert.Throws<NotImplementedException>(() => timeline.OnPaused(true, 0));
    }

    [Fact]
    public void AHoldWithNoLengthStillPutsTheBallInTheHand()
    {
        // Starting at ground level makes the later hand level proof that the hold took effect,
        // even though the ball is back under the world node when the scene ends.
        Field.ball.SetHeight(BallSprite.BallGroundLevel);
        var timeline = Keyframes.RegisterSceneObject(Field.ball.Node);
        new AssignParentAnimLiveNode(timeline).SetData(0, 0, Field.World, Field.players[0].Node);
        Keyframes.Play();
        Game.Frame();
        Assert.Equal(
            (AnimLiveStatus.NotStarted, BallSprite.BallHandLevel, Field.World),
            (Keyframes.CurrentStatus, Field.ball.Height, Field.ball.Node.Parent));
    }

    [Fact]
    public void AFigureFadesInAsAWholeAndItsClearBackingStaysClear()
    {
        _ground.Play(PracticeGround.BallEndingIn(Event.BATSMAN_NOT_HIT_BALL));
        var bowler = Builder.GetPlayer2D(POSNAME.Bowler_A_Left).playerSprite;
        // Waits for the whole figure to be opaque, the moment at which a fade applied to each
        // image would have made the backing visible.
        Game.WaitUntil(() => bowler.Node.Require<Fader>().Alpha >= 1);
        Assert.Equal(0f, bowler.bgImage.Color.A);
        PlayOut();
    }

    [Fact]
    public void EveryPlaceLiesWithinTheRopeAndTheWorldFollowsThePanel()
    {
        Assert.All(FieldPosRefUI.lineUpToPosNameLookup.Values, place => Assert.InRange(Depth(Field.GetWorldPos(place)), 0, 1));

        var world = Field.World;
        // The world is checked through the panel's root: switching the root off must make the
        // world inactive, and destroying it must destroy the world within two frames.
        Field.Node.Root.SetActive(false);
        Assert.False(world.ActiveInHierarchy);
        Field.Node.Root.Destroy();
        Game.Frames(2);
        Assert.False(world.IsAlive());
    }

    [Fact]
    public void BetweenDeliveriesTheFieldAsksForNoFrames()
    {
        _ground.Play(PracticeGround.BallEndingIn(Event.BALL_OUT_OF_FIELD));
        PlayOut();
        Renderer.Screenshot();
        Game.Wait(1);
        // A draw still wanted after a second of idling would mean that something on the field
        // keeps changing.
        Assert.False(Game.Stage.NeedsDraw);
    }

    /// <summary>
    /// Distance from the centre scaled to the field's ellipse: 0 at the centre, 1 on the rope, more
    /// outside. A point a quarter of the width to the side gives 0.5. Height is not scaled, so a
    /// raised point counts as further out.
    /// </summary>
    private float Depth(Vector3 point) =>
        ((point - Field.field.Position) / new Vector3(Field.width / 2, 1, Field.height / 2)).Length();

    /// <summary>
    /// Returns at once if nothing is playing. The limit counts frames, not time: 1000 frames are 50
    /// seconds at the default step and 200 at 0.2.
    /// </summary>
    private void PlayOut(float frameTime = 0.05f)
    {
        for (int frame = 0; _ground.IsPlaying; frame++)
        {
            Assert.True(frame < 1000, "The delivery never ends.");
            Game.Frame(frameTime);
        }
    }
}
