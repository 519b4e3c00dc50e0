/*
 * Lays the animation for the results in which nobody runs: a ball left alone, bowled, stumped, leg
 * before, caught, a four and a six. Each method is one step, called in the order that StepsOf
 * gives, and adds moves to the timeline of the ball or a player. Steps pass results on through
 * shared state: Delivery is the ball's time from the bowler, timeMarker keeps places and periods
 * that later steps read, and Now is where the next stretch starts. So a step that bowls or strikes
 * the ball must come before those that time a player by it.
 */
using Event = Quorvane.Druvell.MatchRecordEvent.Event;

namespace Quorvane.Druvell;

// The results in which nobody runs.
public sealed partial class ScenarioLiveManager
{
    /// <summary>
    /// Catches and sixes share this height, so a change here alters both.
    /// </summary>
    private const float LoftedHeight = 6;
    private const float DrivenHeight = 2;
    private const float OffThePadHeight = 0.5f;

    /// <summary>How long the scene rests after a four or a six, while its banner shows.</summary>
    private const float Celebration = 5.33f;

    /// <summary>
    /// Must run before CreateNotHitBall_WKCatchBallFromBowler, which reads the delivery and the
    /// catching place set here.
    /// </summary>
    private void CreateNotHitBall_BallFlyFromBowlerToWK(LiveMatch2DAnimationData data)
    {
        float duration = Draw(Settings.NotHitBall.ballThrownToWKDurationRange);

        // He plays too early.
        CreateSubGeneric_BatsmanMovesToBat(duration * 0.7f);

        // The mark itself is moved, by a random shift and to a random side. With X at 0.3, a shift
        // of 0.1 and side -1 it lands at -0.2.
        var mark = field2D.Ball_NotHit_WK_Catch;
        float shift = Draw(Settings.Generic.wkCatchRange);
        int side = Dice.Shared.Range(0, 2) == 1 ? 1 : -1;
        mark.LocalPosition = mark.LocalPosition with { X = shift + (side * mark.LocalPosition.X) };
        timeMarker.wkCatchBallPosition = mark.Position;

        // The mark's own depth is kept, because the usual adjustment would slide it to the depths
        // where a struck ball may fall.
        var gloves = GetRandomCatchBallPosition(
            Keeper, mark.Position, field2D.bowler_EndRun.Position, Settings.Generic.hitBallDegreeRange, isIgnoreDistanceAdjust: true);
        Bowl(duration, gloves);
        Mark(Event.BATSMAN_NOT_HIT_BALL, Delivery.End);
    }

    /// <summary>
    /// The keeper sets off part of the way through the delivery and moves to the mark, while the
    /// ball flies to the edge of his figure there.
    /// </summary>
    private void CreateNotHitBall_WKCatchBallFromBowler(LiveMatch2DAnimationData data)
    {
        timeMarker.wkRunToCatchBallTimeRange = Delivery.From(Settings.NotHitBall.wkStartRunAtTimeAmountWhileBallThrown);
        Move(Keeper, timeMarker.wkRunToCatchBallTimeRange, timeMarker.wkCatchBallPosition);
    }

    private void CreateOutBowl_BallFlyFromBowlerToWicket(LiveMatch2DAnimationData data)
    {
        // The delivery has to be marked first, since the ball's move, the batsman's move and the
        // event all take their times from it.
        MarkDelivery(Draw(Settings.OutBowl.ballFlyFromBatterToWicketDurationRange.XY));
        // The ball meets the wicket at a random share of its width, 0.1 along Z from its middle
        // line.
        var beforeStumps = AlongWicket(field2D.GetWicket1Collider(), Dice.Shared.Value) - new Vector3(0, 0, 0.1f);
        new LinearMoveAnimLiveNode(ballTimeline).SetData(Delivery.Start, Delivery.Duration, null, beforeStumps);
        CreateSubGeneric_BatsmanMovesToBat(Delivery.Duration);
        Mark(Event.BATSMAN_OUT_BOWL, Delivery.End);
    }

    /// <summary>
    /// Aims at the edge of the keeper's figure as it will be at the front mark, where
    /// CreateOutStumped_WKMoveToCatchBallFront sends him during the same delivery.
    /// </summary>
    private void CreateOutStumped_BallFlyFromBowlerToWKDirectly(LiveMatch2DAnimationData data) => Bowl(
        Settings.OutStumped.ballThrownToWKDirectDuration,
        Keeper.GetBoundaryPos(field2D.wk_Move_Catch_Ball_Front.Position, Settings.OutStumped.angleWKCatchBallInDegree));

    private void CreateOutStumped_BatsmanMoveToBat(LiveMatch2DAnimationData data)
    {
        // The start is a share of the delivery but the duration is fixed, so a longer delivery
        // delays the step without slowing it.
        float start = Delivery.At(Settings.OutStumped.batsmanMoveToBatAtTimeAmountWhileBallThrown);
        timeMarker.batsmanMoveToHitBallTimeRange = TimeRange.Lasting(start, Settings.OutStumped.batsmanMoveToBatDuration);
        Move(Striker, timeMarker.batsmanMoveToHitBallTimeRange, field2D.batsman_MoveToBat.Position);
    }

    /// <summary>
    /// Needs the range stored by CreateOutStumped_BatsmanMoveToBat. The striker pauses after that
    /// move ends, then takes as long to go home as he took to come out.
    /// </summary>
    private void CreateOutStumped_BatsmanMoveBack(LiveMatch2DAnimationData data)
    {
        float start = timeMarker.batsmanMoveToHitBallTimeRange.End + Settings.OutStumped.batsmanPauseBeforeMoveBackDuration;
        Move(Striker, TimeRange.Lasting(start, Settings.OutStumped.batsmanMoveToBatDuration), HomeOf(Striker));
    }

    private void CreateOutStumped_WKMoveToCatchBallFront(LiveMatch2DAnimationData data) => Move(
        Keeper,
        Delivery.From(Settings.OutStumped.wkMoveToCatchBallFrontAtTimeAmountWhileBallThrown),
        field2D.wk_Move_Catch_Ball_Front.Position);

    /// <summary>
    /// Spans exactly the same time as the lunge in CreateOutStumped_WKMoveToWicket. If the two
    /// differ, ball and keeper part on the way to the stumps.
    /// </summary>
    private void CreateOutStumped_WKHoldsBallWhileMoveToWicket(LiveMatch2DAnimationData data) =>
        HoldBall(Keeper, TimeRange.Lasting(Delivery.End, Settings.OutStumped.wkMoveToWicketDuration));

    private void CreateOutStumped_WKMoveToWicket(LiveMatch2DAnimationData data)
    {
        var lunge = TimeRange.Lasting(Delivery.End, Settings.OutStumped.wkMoveToWicketDuration);
        Move(Keeper, lunge, GetWicket1CenterPos());
        Mark(Event.BATSMAN_OUT_STUMPED, lunge.End);
        // The lunge is added to Now here and not in the hold step, which covers the same time, so
        // it counts once.
        Now += lunge.Duration;
    }

    private void CreateLbw_BallFlyFromBowlerToBatsmanLeg(LiveMatch2DAnimationData data)
    {
        // The contact point is worked out for the striker at his leg-before spot, not where he
        // stands now; CreateLbw_BatsmanMovesToBatWithLeg takes him there.
        var pad = Striker.GetBoundaryPos(field2D.batsman_MoveToLBW.Position, Draw(Settings.OutLBW.angleBatsmanLegHitBallInDegreeRange));
        Bowl(Settings.OutLBW.ballThrowToBatsmanLegDuration, pad);
        Mark(Event.BATSMAN_OUT_LBW, Delivery.End);
    }

    private void CreateLbw_BatsmanMovesToBatWithLeg(LiveMatch2DAnimationData data)
    {
        float start = Delivery.At(Settings.OutLBW.batsmanStartMoveAtTimeAmountWhileBallThrown);
        timeMarker.batsmanMoveToHitBallTimeRange = TimeRange.Lasting(start, Settings.OutLBW.batsmanMoveToLegHitBallDuration);
        Move(Striker, timeMarker.batsmanMoveToHitBallTimeRange, field2D.batsman_MoveToLBW.Position);
    }

    private void CreateLbw_BallBounceFromBatsmanLeg(LiveMatch2DAnimationData data)
    {
        const float duration = Settings.OutLBW.ballBounceFromBatsmanLegDuration;
        // The sign picks the side and the size says how far towards it: -0.25 is a quarter of the
        // way from the middle mark to the left one.
        float aside = Dice.Shared.Range(-1f, 1f);
        var side = aside < 0 ? field2D.Ball_BounceBatsmanLeg_Left : field2D.Ball_BounceBatsmanLeg_Right;
        var target = Vector3.Lerp(field2D.Ball_BounceBatsmanLeg.Position, side.Position, Math.Abs(aside));
        // The bounce starts when the striker's move ends, so CreateLbw_BatsmanMovesToBatWithLeg
        // must have stored its range by now.
        new BallFlyAnimNode(ballTimeline)
            .SetData(timeMarker.batsmanMoveToHitBallTimeRange.End, duration, null, target, null, OffThePadHeight);
        Now += duration;
    }

    private void CreateOutCaught_BallFlyFromBatterToFielderNoBounce(LiveMatch2DAnimationData data)
    {
        // With no target given, the catch falls near the catcher's home place, at a random angle
        // and depth.
        var taken = GetRandomCatchBallPosition(
            GetPlayer2D(data.catcher), null, timeMarker.batsmanHitBallPosition, Settings.OutCaught.ballFallToCatcherAngleDegreeRange,
            Settings.OutCaught.ballFallToCatcherDistanceAmountRange, Settings.Generic.catchBallInDegreeRange);
        var durations = Settings.OutCaught.ballInTheAirDistanceDurationRange;
        // A deeper catch hangs longer: with durations of 2 to 4 and a depth of 0.5, the ball flies
        // for 3.
        var flight = Strike(Maths.Lerp(durations.X, durations.Y, taken.DistanceAmount));
        new BallFlyNoBounceAnimNode(ballTimeline)
            .SetData(flight.Start, flight.Duration, null, taken.Ball, LoftedHeight, BallSprite.BallHandLevel, 0);
        // The stand is kept for the fielder's step. It differs from the ball's target, which lies
        // on the edge of his figure.
        timeMarker.fielderCatchBallPosition = taken.Stand;
    }

    private void CreateOutCaught_FielderMovesToCatchBallFly(LiveMatch2DAnimationData data)
    {
        // He moves for the whole flight, so he arrives with the ball; both the flight and his
        // stand come from the step before.
        Jog(GetPlayer2D(data.catcher).animTimeline, timeMarker.ballFlyHitByBatsmanTimeRange, timeMarker.fielderCatchBallPosition);
        Mark(Event.BATSMAN_OUT_CAUGHT, timeMarker.ballFlyHitByBatsmanTimeRange.End);
    }

    private void CreateOutCaught_BallFlyFromBatterToGroundAndGoToHitBoundary(LiveMatch2DAnimationData data)
    {
        // A four takes its flight time and overshoot from the OutOfField settings, so tuning sixes
        // changes fours as well.
        var flight = Strike(Settings.OutOfField.ballFlyFromBatterToOutOfFieldDuration);
        float firstBounce = timeMarker.ballDropOnGroundAfterHitDistanceAmount =
            Draw(Settings.HitBoundary.ballFallAfterHitDistanceAmountRange);
        float overshoot = Draw(Settings.OutOfField.ballFlyOutOfFieldMultiplierDistanceRange);
        var target = timeMarker.ballHitBoundaryPosition = field2D.GetBallFinishPosition(isOut: true);
        new BallFlyWithBounceAnimNode(ballTimeline)
            .SetData(flight.Start, flight.Duration, null, target, firstBounce, DrivenHeight, overshoot);
        Mark(Event.BALL_HIT_BOUNDARY, flight.End);
        // Strike has already moved Now to the end of the flight, so the rest comes after it.
        Now += Celebration;
    }

    private void CreateOutOfField_BallFlyFromBatterToBoundary(LiveMatch2DAnimationData data)
    {
        var flight = Strike(Settings.OutOfField.ballFlyFromBatterToOutOfFieldDuration);
        float overshoot = Draw(Settings.OutOfField.ballFlyOutOfFieldMultiplierDistanceRange);
        var target = field2D.GetBallFinishPosition(isOut: true);
        new BallFlyNoBounceAnimNode(ballTimeline)
            .SetData(flight.Start, flight.Duration, null, target, LoftedHeight, BallSprite.BallGroundLevel, overshoot);
        // A six is marked at a set share of its flight, whereas a four is marked at the end.
        Mark(Event.BALL_OUT_OF_FIELD, flight.At(Settings.OutOfField.ballOutOfFieldAtDurationAmount));
        Now += Celebration;
    }

    /// <summary>Gives the struck ball that long to fly.</summary>
    private TimeRange Strike(float duration)
    {
        // The flight starts at Now and Now moves to its end: from 3, a duration of 2 gives 3 to 5
        // and leaves Now at 5. CreateScenario later reads the stored range to divide the scene
        // into periods.
        var flight = timeMarker.ballFlyHitByBatsmanTimeRange = TimeRange.Lasting(Now, duration);
        Now = flight.End;
        return flight;
    }
}
