/*
 * Lays the results in which the batsmen run and a fielder returns the ball. The running step goes
 * first and stores the number of runs and the time of the last one in timeMarker. The fielding
 * step works back from these: it picks when the throw must arrive, then divides the time since the
 * stroke into chase, hold and throw. The ball ends either at the stumps, for a run out, or with
 * the nearer of bowler and keeper. Now finally moves to the later end of running and throw.
 */
using static Quorvane.Druvell.ScenarioLiveManager.Settings.RunGeneric;
using Event = Quorvane.Druvell.MatchRecordEvent.Event;
using POSNAME = Quorvane.Druvell.FieldPosRefUI.POSNAME;

namespace Quorvane.Druvell;

// The results in which the batsmen run while a fielder gathers the ball and throws it in.
public sealed partial class ScenarioLiveManager
{
    private const int MostRunsShown = 3;

    // Shares of the time from the stroke to the arrival of the throw.
    private const float PickUpAmount = 0.4f;
    private const float ThrowAmount = 0.45f;

    private const float ShyHeight = 2;
    private const float ReturnHeight = 2.2f;

    private void CreateRun_BatsmanRunSwapAfterHitBall(LiveMatch2DAnimationData data)
    {
        // The run on which a batsman is out is run too.
        int runs = timeMarker.totalRun = data.batsmanDoRun + (data.eventType == Event.BATSMAN_OUT_RUN ? 1 : 0);
        // Too many runs are logged but not refused; the loop below lays no more than three.
        if (runs > MostRunsShown)
        {
            Log.Error(
                "ScenarioManager: totalRun in CreateRun_BatsmanRunSwapAfterHitBall cannot exceed 3. This may happen if "
                + "MatchRecordEvent.Event.BATSMAN_OUT_RUN is receiving batsmanDoRun with a value of 3 or more.");
        }

        // With runs to come this is an empty range at the end of the delivery, from which the
        // first run starts. With none, it holds the false start.
        var leg = TimeRange.Lasting(Delivery.End, runs == 0 ? BatsmansZeroRun(Delivery.End) : 0);
        for (int run = 1; run <= Math.Min(runs, MostRunsShown); run++)
        {
            // Odd runs take batsman A down and even runs bring him back, so after three he is at
            // the far end.
            leg = TimeRange.Lasting(leg.End, run % 2 == 1 ? BatsmanARunDownAndBRunUp(leg.End) : BatsmanARunUpAndBRunDown(leg.End));
        }

        timeMarker.batsmanLastRunTimeRange = leg;
        timeMarker.batsmanRunTotalTimeRange = new TimeRange(Delivery.End, leg.End);
    }

    private float BatsmanARunDownAndBRunUp(float start) => BothRun(start, field2D.run_BatsmanA_DownPos, field2D.run_BatsmanB_UpPos);

    private float BatsmanARunUpAndBRunDown(float start) => BothRun(start, field2D.run_BatsmanA_UpPos, field2D.run_BatsmanB_DownPos);

    /// <summary>
    /// The slower batsman sets the length, so the next run cannot start before both have arrived.
    /// </summary>
    private float BothRun(float start, Node endOfA, Node endOfB) => Math.Max(
        BatsmanRunToLinePos(POSNAME.Batsman_A, start, endOfA.Position, hasPauseTime: true),
        BatsmanRunToLinePos(POSNAME.Batsman_B, start, endOfB.Position, hasPauseTime: true));

    /// <summary>Both set off and think better of it.</summary>
    private float BatsmansZeroRun(float start)
    {
        return Math.Max(
            FalseStart(POSNAME.Batsman_A, field2D.run_BatsmanA_UpPos.Position, field2D.run_BatsmanA_DownPos.Position),
            FalseStart(POSNAME.Batsman_B, field2D.run_BatsmanB_DownPos.Position, field2D.run_BatsmanB_UpPos.Position));

        float FalseStart(POSNAME batsman, Vector3 crease, Vector3 farEnd)
        {
            float amount = Draw(distanceRunZeroLineAmountRange);
            // The same share scales both distance and time, so a false start of 0.2 of the way
            // takes 0.2 of a drawn run time and keeps a normal pace.
            float outward = BatsmanRunToLinePos(batsman, start, Vector3.Lerp(crease, farEnd, amount), hasPauseTime: false, amount);
            // The look at the ball comes at the turn, before the way back.
            return outward + BatsmanRunToLinePos(batsman, start + outward, crease, hasPauseTime: true, amount);
        }
    }

    /// <summary>Sends a batsman to a point and says how long he takes, his look at the ball included.</summary>
    private float BatsmanRunToLinePos(
        POSNAME batsmanPos, float startTime, Vector3 lineTargetPos, bool hasPauseTime, float runTimeRangeAmount = 1)
    {
        float pause = hasPauseTime ? Draw(pauseToLookAtBallBeforeStartRunDurationRange) : 0;
        // The pause comes before the run but counts in the result: from 5, a pause of 0.5 and a
        // run of 2 give a run from 5.5 to 7.5 and return 2.5.
        var run = TimeRange.Lasting(startTime + pause, Draw(batsmanRunDurationRange.XY * runTimeRangeAmount));
        Move(GetPlayer2D(batsmanPos), run, lineTargetPos + (Vector3.UnitX * Draw(runToLineRandomRange)));
        return run.End - startTime;
    }

    /// <summary>A throw arrives after the running; one that runs a batsman out arrives during the last run.</summary>
    private float GetTimeFinishedThrowBallThatSuitsWithRun(bool isRunOut, bool isAtWicket1)
    {
        // Set by the running step, which therefore has to come first.
        var lastRun = timeMarker.batsmanLastRunTimeRange;
        if (!isRunOut)
        {
            return lastRun.End + Draw(ballReachesBowlerOrWKAfterRunTimeRange);
        }

        // The striker is the one who is out, so the stumps are hit while he is the nearer of the two to them.
        var window = ballHitWicketDuringRunRandomRange;
        if (timeMarker.totalRun != 0)
        {
            bool leavesWicket1 = timeMarker.totalRun != 2;
            // On the first or third run the striker leaves wicket 1: a throw there lands before
            // 0.45 of the run, one at wicket 2 after 0.55. On the second run he comes back and the
            // halves swap.
            window = isAtWicket1 == leavesWicket1 ? window with { Y = 0.45f } : window with { X = 0.55f };
        }

        return lastRun.At(Draw(window));
    }

    private void CreateRun_BallFlyFromBatterToCatcherAndBackToWicket(LiveMatch2DAnimationData data)
    {
        var catcher = GetPlayer2D(data.catcher);
        bool isRunOut = data.eventType == Event.BATSMAN_OUT_RUN;
        // The wicket nearer the catcher's home place is chosen. It matters only for a run out, as
        // ReturnBall picks its own receiver.
        bool isAtWicket1 = timeMarker.totalRun == 0 || IsWicket1ClosestToPosition(HomeOf(catcher));
        // Must be taken before Strike, which moves Now from the stroke to the end of the chase.
        var fielding = new TimeRange(Now, GetTimeFinishedThrowBallThatSuitsWithRun(isRunOut, isAtWicket1));
        // If the fielding lasts from 10 to 20, the ball is gathered at 14, thrown at 14.5 and
        // arrives at 20.
        var chase = Strike(fielding.Duration * PickUpAmount);
        var throwIn = fielding.From(ThrowAmount);

        var pickUp = ChoosePickUp(catcher, isRunOut);
        new BallFlyAnimNode(ballTimeline).SetData(chase.Start, chase.Duration, null, pickUp.Ball, null, BallSprite.BallHandLevel / 2);
        Move(catcher, chase, pickUp.Stand);
        // Fills the gap between chase and throw, so the ball stays with the catcher until he lets
        // it go.
        HoldBall(catcher, new TimeRange(chase.End, throwIn.Start));
        Mark(Event.FILDER_CATCH_BALL_ON_GROUND, throwIn.Start);

        // A throw from deeper comes in higher: a depth of 0.6 adds 0.2 to hand level. In a run out
        // this is the height of the rebound instead.
        float arrivalHeight = (pickUp.DistanceAmount / 3) + BallSprite.BallHandLevel;
        float end = isRunOut
            ? ThrowDownStumps(throwIn, isAtWicket1 ? field2D.GetWicket1Collider() : field2D.GetWicket2Collider(), arrivalHeight)
            : ReturnBall(throwIn, pickUp.Ball, arrivalHeight);
        // Strike left Now at the end of the chase, so it is moved on to whichever ends later, the
        // running or the ball.
        Now = Math.Max(timeMarker.batsmanRunTotalTimeRange.End, end);
    }

    /// <summary>The ball is gathered at a depth that suits the runs, and within a narrower angle the deeper that is.</summary>
    private Catch ChoosePickUp(Player2DInfo catcher, bool isRunOut)
    {
        Vector3? target = null;
        float depth = DistanceAmountOf(catcher.Position);
        // A run out skips the adjustment and keeps the catcher's own depth. Otherwise a fielder at
        // 0.3 with two runs to show, who suits only none or one, is sent to 0.75 in the direction
        // of his home place.
        bool isMoved = !isRunOut && TryGetAdjustedTargetCatcherPos(catcher, timeMarker.totalRun, out target, out depth);
        // A depth chosen to suit the runs is used exactly, while the angle is still drawn at
        // random.
        return GetRandomCatchBallPosition(
            catcher,
            target,
            timeMarker.batsmanHitBallPosition,
            Maths.Lerp(ballFallToCatcherAngleDegreeRange.X, ballFallToCatcherAngleDegreeRange.Y, depth),
            isRunOut ? ballFallToCatcherDistanceAmountRange : ballFallToAdjustedCatcherDistanceAmountRange,
            catchBallInDegreeRange,
            isIgnoreDistanceAdjust: isMoved);
    }

    private float ThrowDownStumps(TimeRange flight, BoxCollider wicket, float reboundHeight)
    {
        var hit = AlongWicket(wicket, Dice.Shared.Value);
        new BallFlyNoBounceAnimNode(ballTimeline).SetData(flight.Start, flight.Duration, null, hit, ShyHeight, BallSprite.BallHandLevel, 0);

        // The ball rolls off in a random direction, with the distance measured from the point of
        // impact instead of the centre.
        var rest = GetFieldPos(Dice.Shared.Range(0, 360), Draw(distanceAmountAfterBallHitWicketRange), hit);
        new BallFlyAnimNode(ballTimeline).SetData(flight.End, ballReflectWicketDuration, null, rest, null, reboundHeight);
        float end = flight.End + ballReflectWicketDuration;
        // The run out is marked when the rebound ends, not when the stumps are hit.
        Mark(Event.BATSMAN_OUT_RUN, end);
        return end;
    }

    private float ReturnBall(TimeRange flight, Vector3 from, float arrivalHeight)
    {
        // The receiver is whichever of bowler and keeper is nearer the pick-up; the keeper takes
        // it when they are equally near.
        var hands = GetRandomCatchBallPosition(GetClosestBowlerOrWK(from), field2D.bowler_EndRun.Position, from);
        new BallFlyNoBounceAnimNode(ballTimeline).SetData(flight.Start, flight.Duration, null, hands, ReturnHeight, arrivalHeight, 0);
        var scored = timeMarker.totalRun switch
        {
            1 => Event.BATSMAN_DO_1_RUN,
            2 => Event.BATSMAN_DO_2_RUN,
            3 => Event.BATSMAN_DO_3_RUN,
            _ => Event.BATSMAN_DO_0_RUN,
        };
        // The runs are marked when the throw arrives, which is after the last run has ended.
        Mark(scored, flight.End);
        return flight.End;
    }
}
