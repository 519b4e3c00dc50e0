/*
 * Lays out the opening, run-up, bowled ball and close of a delivery as timed nodes on the
 * timelines of players, judges and ball. The steps communicate through timeMarker: Now is the
 * point up to which the scene has been laid, and stored ranges let later steps line up with
 * earlier ones. Order therefore matters. The run-up must exist before the bowler's hold, the hold
 * fixes the release from which the flight is timed, and MarkDelivery must run before Delivery is
 * read.
 */
using Ease = Quorvane.Druvell.Engine.EasingFunction.Ease;
using Event = Quorvane.Druvell.MatchRecordEvent.Event;
using POSNAME = Quorvane.Druvell.FieldPosRefUI.POSNAME;

namespace Quorvane.Druvell;

// The steps that frame every delivery.
public sealed partial class ScenarioLiveManager
{
    private static readonly Vector3 leftJudgePositionOnField = new(38.89f, 0, 100.7f);
    private static readonly Vector3 rightJudgePositionOnField = new(39.54f, 0, 96.33f);
    private static readonly Vector2 WalkInStagger = new(0.1f, 0.3f);

    private float Now
    {
        get => timeMarker.currentAnimationTime;
        set => timeMarker.currentAnimationTime = value;
    }

    /// <summary>The flight of the bowled ball.</summary>
    private TimeRange Delivery => timeMarker.ballFlyThrownByBowlerTimeRange;

    /// <summary>
    /// The ball is left out because it is faded separately, at the close even before the teams walk
    /// off.
    /// </summary>
    private IEnumerable<AnimLiveTimeline> People =>
        [.. Players.Select(player => player.animTimeline), leftJudgeTimeline, rightJudgeTimeline];

    private static float Draw(Vector2 range) => Dice.Shared.Range(range.X, range.Y);

    private static void Move(Player2DInfo player, TimeRange time, Vector3 target) =>
        new LinearMoveAnimLiveNode(player.animTimeline).SetData(time.Start, time.Duration, null, target);

    /// <summary>A move that slows down as it arrives.</summary>
    private static void Jog(AnimLiveTimeline timeline, TimeRange time, Vector3 target, Vector3? from = null) =>
        new MoveWithEaseAnimaLiveNode(timeline).SetData(time.Start, time.Duration, from, target, Ease.EaseOutSine);

    private static void Fade(AnimLiveTimeline timeline, TimeRange time, Vector2 alphaRange) =>
        new FadingAnimLiveNode(timeline).SetData(time.Start, time.Duration, alphaRange.X, alphaRange.Y);

    private void HoldBall(Player2DInfo holder, TimeRange time) =>
        new AssignParentAnimLiveNode(ballTimeline).SetData(time.Start, time.Duration, field2D.World, holder.Placement);

    private void Mark(Event matchEvent, float time) => animLiveManager.RegisterScenarioPeriod(matchEvent, time);

    /// <summary>
    /// The bowler opens at the start of his run instead of his fielding place;
    /// CreateGeneric_FadeInStart stores that point before it first calls this.
    /// </summary>
    private Vector3 OpeningPlaceOf(Player2DInfo player) =>
        player.posName == POSNAME.Bowler_A_Left ? timeMarker.bowlerStartRunPos : HomeOf(player);

    private void CreateGeneric_FadeInStart(LiveMatch2DAnimationData data)
    {
        timeMarker.bowlerStartRunPos = field2D.bowler_StartRun.Position;
        foreach (var player in Players)
        {
            Place(player.animTimeline, OpeningPlaceOf(player));
        }

        field2D.ball.SetHeight(BallSprite.BallHandLevel);
        // Must follow the loop above, since the ball is placed relative to where the bowler's
        // figure now stands.
        Place(ballTimeline, Bowler.GetBoundaryPos(Draw(Settings.Generic.bowlerHoldBallAngleDegreeRange)));

        var fade = timeMarker.fadeInStartTimeRange = TimeRange.Lasting(Now, Settings.Generic.fadeInDuration);
        foreach (var timeline in People.Append(ballTimeline))
        {
            Fade(timeline, fade, Settings.Generic.fadeInAlphaRange);

            // Playback shows the figures a frame before it first fades them.
            timeline.SceneObject.Require<Fader>().Alpha = Settings.Generic.fadeInAlphaRange.X;
        }

        Now = fade.End;

        void Place(AnimLiveTimeline timeline, Vector3 position)
        {
            timeline.SceneObject.Position = position;
            // The figure itself is put at its opening place either way; only the timeline's start
            // changes, to the point from which CreateGeneric_TeamIn walks the players on.
            timeline.StartPosition = _teamOnField ? position : Settings.Generic.teamsStartPosition;
        }
    }

    private void CreateGeneric_TeamIn(LiveMatch2DAnimationData data)
    {
        var walk = TimeRange.Lasting(Now, Settings.Generic.teamInOutDuration);
        Fade(ballTimeline, TimeRange.Lasting(Now, Settings.Generic.fadeInDuration), Settings.Generic.fadeInAlphaRange);
        Jog(leftJudgeTimeline, walk, leftJudgePositionOnField);
        Jog(rightJudgeTimeline, walk, rightJudgePositionOnField);
        foreach (var player in Players)
        {
            Jog(player.animTimeline, walk, OpeningPlaceOf(player), from: Settings.Generic.teamsStartPosition);
            // All walks start together and only the end moves, so arrivals are staggered: with a
            // duration of 5 and draws of 0.2, players arrive at 5, 5.2, 5.4 and so on after the
            // start. The last draw leaves a short pause after the last arrival.
            walk = walk with { End = walk.End + Draw(WalkInStagger) };
        }

        // Replaces the stored fade range, so that a hold which begins at its start covers the walk
        // as well.
        timeMarker.fadeInStartTimeRange = walk;
        Now = walk.End;
    }

    private void CreateGeneric_BowlerRunToThrowBall(LiveMatch2DAnimationData data)
    {
        var run = timeMarker.bowlerRunThrowTimeRange = TimeRange.Lasting(Now, Settings.Generic.bowlerRunDuration);
        new MoveWithEaseAnimaLiveNode(Bowler.animTimeline)
            .SetData(run.Start, run.Duration, field2D.bowler_StartRun.Position, field2D.bowler_EndRun.Position, Ease.EaseInSine);
        Now = run.End;
    }

    private void CreateGeneric_BowlerHoldsBallBeforeThrow(LiveMatch2DAnimationData data)
    {
        // The release is a point of the run, not Now, and this step leaves Now alone.
        float release = timeMarker.bowlerRunThrowTimeRange.At(Settings.Generic.throwBallAtTimeAmountWhileBowlerRun);
        HoldBall(Bowler, new TimeRange(_teamOnField ? 0 : timeMarker.fadeInStartTimeRange.Start, release));
        timeMarker.bowlerThrowBallStartTime = release;
    }

    private void CreateGeneric_BallFlyFromBowlerToBatter(LiveMatch2DAnimationData data)
    {
        const float duration = Settings.Generic.ballThrownToBatterDuration;
        var crease = field2D.bowler_EndRun.Position;
        var stance = CreateSubGeneric_BatsmanMovesToBat(duration);
        // Measured from the stance returned above, because the move is only scheduled and the
        // figure has not been shifted yet.
        var contact = timeMarker.batsmanHitBallPosition =
            GetRandomCatchBallPosition(Striker, stance, crease, Settings.Generic.hitBallDegreeRange, isIgnoreDistanceAdjust: true);
        Bowl(duration, contact, Maths.Lerp(crease, contact, Draw(Settings.Generic.bowlerThrowBallBounceAmountRange)));
        // Has to come after Bowl, which sets the range that Delivery returns.
        Mark(Event.BATSMAN_HIT_BALL, Delivery.End);
    }

    /// <summary>Steps the striker forward so that he arrives that long after the release, and says where he will stand.</summary>
    private Vector3 CreateSubGeneric_BatsmanMovesToBat(float duration)
    {
        var stance = Maths.Lerp(HomeOf(Striker), field2D.batsman_MoveToBat.Position, Draw(Settings.Generic.batsmanMoveToBatRange));
        // Worked out here because Delivery is not set for this ball until Bowl runs later.
        var flight = TimeRange.Lasting(timeMarker.bowlerThrowBallStartTime, duration);
        Move(Striker, flight.From(Settings.Generic.batsmanMovesToBatAtBallThrowTimeAmount), stance);
        return stance;
    }

    /// <summary>A delivery that pitches, by default on a good length.</summary>
    private void Bowl(float duration, Vector3 target, Vector3? bounce = null)
    {
        // Goes first, as the node below takes its start from Delivery.
        MarkDelivery(duration);
        new BallThrowFromBLAnimNode(ballTimeline)
            .SetData(Delivery.Start, duration, null, target, bounce ?? field2D.ball_Bounce_Pos.Position, _scoreType);
    }

    private void MarkDelivery(float duration)
    {
        timeMarker.ballFlyThrownByBowlerTimeRange = TimeRange.Lasting(timeMarker.bowlerThrowBallStartTime, duration);
        Mark(Event.BOWLER_THROW_BALL, Delivery.Start);
        Mark(Event.BATSMAN_BATS, Delivery.At(0.5f));
        // Set outright, not added to, because the flight counts from the release and not from the
        // end of the run: a release at 3.5 with a duration of 0.6 puts Now at 4.1.
        Now = Delivery.End;
    }

    private void CreateGeneric_FadeOutEnd(LiveMatch2DAnimationData data)
    {
        Now += Settings.Generic.delayBeforeFadeOut;
        Fade(ballTimeline, TimeRange.Lasting(Now, Settings.Generic.fadeOutDuration), Settings.Generic.fadeOutAlphaRange);
        if (_isLastRound)
        {
            CreateGeneric_TeamOut();
        }

        // Read after the optional walk, which moves Now on. If the ball fades from 10 and the walk
        // lasts 5, the people fade from 15; without a walk they fade together with the ball.
        var fade = timeMarker.fadeOutStartTimeRange = TimeRange.Lasting(Now, Settings.Generic.fadeOutDuration);
        foreach (var timeline in People)
        {
            Fade(timeline, fade, Settings.Generic.fadeOutAlphaRange);
        }

        Now = fade.End;
    }

    /// <summary>
    /// Everybody, judges included, shares one range without stagger, so its end is the moment when
    /// all have arrived and the fade may begin.
    /// </summary>
    private void CreateGeneric_TeamOut()
    {
        var walk = TimeRange.Lasting(Now, Settings.Generic.teamInOutDuration);
        foreach (var timeline in People)
        {
            Jog(timeline, walk, Settings.Generic.teamsStartPosition);
        }

        Now = walk.End;
    }
}
