/*
 * Holds the numbers that shape a scene: times, shares, angles and ground offsets, grouped by how
 * the ball ends, with Generic for what the deliveries have in common. Plain numbers are constants,
 * while pairs and points are static readonly because a vector cannot be const. A share means
 * nothing without the stretch it is taken of; TimeRange.At turns it into a moment as start plus
 * duration times share. Some names recur in several groups, each with its own value, so a change
 * in one group does not reach the other.
 */
namespace Quorvane.Druvell;

public sealed partial class ScenarioLiveManager
{
    /// <summary>
    /// The tuning of the scenes. Durations are on the keyframe clock, an "amount" is a share of a time or of the way from the
    /// centre to the rope, and a pair is a range to draw from.
    /// </summary>
    public static class Settings
    {
        /// <summary>What every delivery shares.</summary>
        public static class Generic
        {
            public const float fadeInDuration = 1;
            public const float teamInOutDuration = 5;
            public const float fadeOutDuration = 0.5f;
            public const float batsmanMovesToBatAtBallThrowTimeAmount = 0.8f;
            public const float hitBallDegreeRange = 45;
            /// <summary>
            /// Taken of TimelineMarker.fadeInStartTimeRange, this share gives 0.9 for a plain
            /// fade-in of 1, but 4.5 when the walk-in of 5 takes its place.
            /// </summary>
            public const float finishAssignPlayerAtTimeAmountWhileFadeIn = 0.9f;
            public const float bowlerRunDuration = 2;
            /// <summary>
            /// With a run of 2 the ball leaves the hand at 1.7, so the last 0.3 of the run is
            /// follow-through.
            /// </summary>
            public const float throwBallAtTimeAmountWhileBowlerRun = 0.85f;
            public const float ballThrownToBatterDuration = 0.75f;
            public const float delayBeforeFadeOut = 2.5f;
            /// <summary>
            /// Below 1, where the rope is, so that a ball held to this limit comes down inside the
            /// field.
            /// </summary>
            public const float maxDistanceAmountBallFallAfterHit = 0.96f;
            public const float minDistanceAmountBallFallAfterHit = 0.1f;
            public const float catchBallInDegreeRange = 30;

            public static readonly Vector2 fadeInAlphaRange = new(0, 1);
            /// <summary>
            /// Runs downwards: X is the value at the start and Y the one at the end, so the pair
            /// must not be sorted into minimum and maximum.
            /// </summary>
            public static readonly Vector2 fadeOutAlphaRange = new(1, 0);
            public static readonly Vector2 bowlerHoldBallAngleDegreeRange = new(30, 135);
            public static readonly Vector2 batsmanMoveToBatRange = new(0.2f, 0.9f);
            public static readonly Vector2 bowlerThrowBallBounceAmountRange = new(0.3f, 0.85f);
            public static readonly Vector2 wkCatchRange = new(-0.1f, 0.1f);
            /// <summary>
            /// The three offsets have a Y of 0 and so shift a figure along X and Z only.
            /// </summary>
            public static readonly Vector3 offsetAssignBatsman = new(0.5f, 0, -0.5f);
            public static readonly Vector3 offsetAssignBowler = new(-0.5f, 0, -0.5f);
            public static readonly Vector3 offsetAssignWK = new(-0.6f, 0, 0);
            /// <summary>
            /// PopulateData puts both umpires here before it adds the TeamIn step, as their
            /// timelines carry no start of their own.
            /// </summary>
            public static readonly Vector3 teamsStartPosition = new(42.1f, 0, 104.5f);
        }

        /// <summary>A ball that is left to the keeper.</summary>
        public static class NotHitBall
        {
            public const float wkStartRunAtTimeAmountWhileBallThrown = 0.5f;

            public static readonly Vector2 ballThrownToWKDurationRange = new(0.65f, 0.85f);
            public static readonly Vector2 wkCatchPos = new(0, 0);
        }

        /// <summary>A six; a four borrows its flight time and overshoot.</summary>
        public static class OutOfField
        {
            /// <summary>
            /// A longer flight here slows the fours as well as the sixes.
            /// </summary>
            public const float ballFlyFromBatterToOutOfFieldDuration = 3.2f;
            /// <summary>
            /// Of a flight of 3.2 this share is 2.24, which leaves 0.96 for the part beyond the
            /// rope.
            /// </summary>
            public const float ballOutOfFieldAtDurationAmount = 0.7f;

            public static readonly Vector2 batterHitBallToBoundaryAtDegreeRange = new(0, 360);
            public static readonly Vector2 ballFlyOutOfFieldMultiplierDistanceRange = new(10, 25);
        }

        /// <summary>Bowled.</summary>
        public static class OutBowl
        {
            /// <summary>
            /// The range is in X and Y; Z is only the unused third part of the vector and no
            /// duration.
            /// </summary>
            public static readonly Vector3 ballFlyFromBatterToWicketDurationRange = new(0.6f, 0.75f, 0);
        }

        /// <summary>Stumped.</summary>
        public static class OutStumped
        {
            /// <summary>
            /// Counted from the throw, with the shares taken of the 1.2 of the direct flight, the
            /// batsman leaves at 0.48, arrives at 0.98, waits until 1.38 and is back at 2.48. The
            /// keeper starts at 1.02, and 0.3 after the catch makes 1.5, well before the batsman is
            /// home. Keep that order when changing any of these times, or the stumping no longer
            /// makes sense.
            /// </summary>
            public const float batsmanMoveToBatAtTimeAmountWhileBallThrown = 0.4f;
            public const float batsmanMoveToBatDuration = 0.5f;
            public const float batsmanPauseBeforeMoveBackDuration = 0.4f;
            public const float batsmanMoveBackDuration = 1.1f;
            public const float wkMoveToCatchBallFrontAtTimeAmountWhileBallThrown = 0.85f;
            public const float wkMoveToWicketDuration = 0.3f;
            public const float ballThrownToWKDirectDuration = 1.2f;
            public const float angleWKCatchBallInDegree = 290;
        }

        /// <summary>Leg before wicket.</summary>
        public static class OutLBW
        {
            public const float ballThrowToBatsmanLegDuration = 0.8f;
            public const float batsmanMoveToLegHitBallDuration = 0.2f;
            /// <summary>
            /// Of a flight of 0.8 this is 0.72, so the leg starts to move 0.08 before the ball
            /// arrives.
            /// </summary>
            public const float batsmanStartMoveAtTimeAmountWhileBallThrown = 0.9f;
            public const float ballBounceFromBatsmanLegDuration = 0.8f;

            public static readonly Vector2 angleBatsmanLegHitBallInDegreeRange = new(210, 310);
        }

        /// <summary>Caught.</summary>
        public static class OutCaught
        {
            public const float ballFallToCatcherAngleDegreeRange = 15;
            public const float ballFallToCatcherDistanceAmountRange = 0.12f;
            /// <summary>
            /// Twice the value of the same name in RunGeneric, so name the group when using it.
            /// </summary>
            public const float fielderRunsToCatchHitBallDuration = 1;

            public static readonly Vector2 ballInTheAirDistanceDurationRange = new(0.5f, 3);
        }

        /// <summary>A four.</summary>
        public static class HitBoundary
        {
            public const float durationMilestone = 2;
            public const float bounceOutDurationAfterHitBoundary = 0.5f;
            public const float bounceBackDurationAfterHitBoundary = 1;

            public static readonly Vector2 ballFallAfterHitDistanceAmountRange = new(0.4f, 0.7f);
            /// <summary>
            /// X is the longer time here, so a reader that expects the minimum first would get the
            /// ends the wrong way round.
            /// </summary>
            public static readonly Vector2 ballFlyAfterHitDurationRange = new(3, 1.2f);
            public static readonly Vector2 ballMovesOnGroundToHitBoundaryDurationRange = new(0.15f, 2);
            public static readonly Vector2 batterHitBallToBoundaryAtDegreeRange = new(0, 360);
        }

        /// <summary>Running and fielding along the ground.</summary>
        public static class RunGeneric
        {
            public const float fielderRunsToCatchHitBallDuration = 0.5f;
            public const float catchBallInDegreeRange = 30;
            public const float pauseBeforeThrowBallBack = 0.2f;
            public const float durationRatioThrowBallBack = 1.15f;
            public const float ballFallToCatcherDistanceAmountRange = 0.12f;
            public const float ballFallToAdjustedCatcherDistanceAmountRange = 0.01f;
            public const float ballReflectWicketDuration = 0.25f;

            public static readonly Vector2 pauseToLookAtBallBeforeStartRunDurationRange = new(0.1f, 0.2f);
            public static readonly Vector3 batsmanRunDurationRange = new(1.2f, 1.5f, 0);
            public static readonly Vector2 runToLineRandomRange = new(-0.1f, 0.1f);
            /// <summary>
            /// Both ends lie strictly between 0 and 1, which puts the hit on the wicket inside the
            /// run and not at its start or end.
            /// </summary>
            public static readonly Vector2 ballHitWicketDuringRunRandomRange = new(0.4f, 0.8f);
            public static readonly Vector2 ballReachesBowlerOrWKAfterRunTimeRange = new(0.3f, 1);
            public static readonly Vector2 ballFallToCatcherAngleDegreeRange = new(15, 5);
            public static readonly Vector2 distanceAmountAfterBallHitWicketRange = new(0.02f, 0.05f);
            public static readonly Vector2 distanceRunZeroLineAmountRange = new(0.15f, 0.4f);
        }
    }
}
