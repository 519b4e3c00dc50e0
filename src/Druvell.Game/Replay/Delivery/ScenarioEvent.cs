/*
 * Lists the building blocks of a delivery's scene, several of which are alternative courses for
 * the same ball. The declaration order is therefore no running order, and the numbering is
 * implicit, so a name inserted midway shifts those after it.
 */
namespace Quorvane.Druvell;

/// <summary>The steps from which the scene of a delivery is put together.</summary>
public enum ScenarioEvent
{
    None,
    FadeInStart,
    AssignPlayers,
    FadeOutEnd,
    BowlerRunToThrowBall,
    BowlerHoldsBallBeforeThrow,
    BallFlyFromBowlerToBatter,
    BatsmanMoveToBat,
    BatsmanMoveBack,
    BallFlyFromBowlerToWK,
    WKCatchBallFromBowler,
    BallFlyFromBatterToBoundary,
    BallFlyFromBowlerToWicket,
    BallFlyFromBowlerToWKDirectly,
    WKMoveToCatchBallFront,
    WKHoldsBallWhileMoveToWicket,
    WKMoveToWicket,
    BallFlyFromBowlerToBatsmanLeg,
    BatsmanMovesToBatWithLeg,
    BallBounceFromBatsmanLeg,
    BallFlyFromBatterToFielderNoBounce,
    FielderMovesToCatchBallFly,
    BallFlyFromBatterToGroundAndGoToHitBoundary,
    BatsmanRunSwapAfterHitBall,
    BallFlyFromBatterToCatcherAndBackToWicket,
    TeamIn,
    TeamOut,
}
