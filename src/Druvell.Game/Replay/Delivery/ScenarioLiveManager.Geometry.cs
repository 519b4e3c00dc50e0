namespace Quorvane.Druvell;

// Points that look right for a result. A "distance amount" is the share of the way from the centre to the rope.
public sealed partial class ScenarioLiveManager
{
    private Vector3 Centre => field2D.field_Center.Position;

    public static float SignedAngleBetween(Vector3 a, Vector3 b, Vector3 n)
    {
        var cross = Vector3.Cross(a, b);
        float angle = float.RadiansToDegrees(MathF.Atan2(cross.Length(), Vector3.Dot(a, b)));
        return Vector3.Dot(n, cross) < 0 ? -angle : angle;
    }

    /// <summary>Slides a window of distance amounts until it lies where a ball may fall.</summary>
    public static Vector2 GetAdjustedDistanceAmount(float middleDistance, float rangeFromMiddle)
    {
        float middle = Math.Min(
            Math.Max(middleDistance, Settings.Generic.minDistanceAmountBallFallAfterHit + rangeFromMiddle),
            Settings.Generic.maxDistanceAmountBallFallAfterHit - rangeFromMiddle);
        return Around(middle, rangeFromMiddle);
    }

    /// <summary>True, with a better depth, when a fielder at that depth would not let that many runs be taken.</summary>
    public static bool TryGetSuitableDistanceUsingRun(float distanceAmount, int run, out float suitableDistance)
    {
        int fewestRuns = distanceAmount < 0.4f ? 0 : distanceAmount < 0.75f ? 1 : 2;
        bool suits = run == fewestRuns || run == fewestRuns + 1;
        suitableDistance = suits ? distanceAmount : GetSuitableDistanceForFielderCatchBallOnGround(run);
        return !suits;
    }

    public static float GetSuitableDistanceForFielderCatchBallOnGround(int run) => run switch
    {
        0 => 0.42f,
        1 => 0.45f,
        2 => 0.75f,
        3 => 0.95f,
        _ => 0.5f,
    };

    public int GetRunsForBatsmanOutRun(LiveMatch2DAnimationData animationData) =>
        GetDistanceAmountFromFieldCenter(animationData.outMaker) switch
        {
            <= 0.25f => 0,
            <= 0.45f => 1,
            <= 0.85f => 2,
            _ => 3,
        };

    public float GetField2DAngleFromPosition(Vector3 pos) =>
        SignedAngleBetween(pos - Centre, field2D.GetBoundaryPosition(0) - Centre, Vector3.UnitY);

    /// <summary>The point at an angle and depth from the centre, or as far in that direction from another point.</summary>
    public Vector3 GetFieldPos(float angleInDegree, float distanceAmount, Vector3? offsetFromCenter = null) =>
        (offsetFromCenter ?? Centre) + ((field2D.GetBoundaryPosition(angleInDegree) - Centre) * Maths.Clamp01(distanceAmount));

    public float GetDistanceAmountFromFieldCenter(Guid playerId) => DistanceAmountOf(GetPlayer2D(playerId).Position);

    public void GetWicket1LeftAndRightPos(out Vector3 leftPos, out Vector3 rightPos) =>
        (leftPos, rightPos) = EndsOf(field2D.GetWicket1Collider());

    public Vector3 GetWicket1RightPos() => EndsOf(field2D.GetWicket1Collider()).Right;

    public Vector3 GetWicket1CenterPos() => AlongWicket(field2D.GetWicket1Collider(), 0.5f);

    public Vector3 GetWicket2CenterPos() => AlongWicket(field2D.GetWicket2Collider(), 0.5f);

    public bool IsWicket1ClosestToPosition(Vector3 position) =>
        Vector3.Distance(position, GetWicket1CenterPos()) <= Vector3.Distance(position, GetWicket2CenterPos());

    public Player2DInfo GetClosestBowlerOrWK(Vector3 position) =>
        Vector3.Distance(position, Bowler.Position) >= Vector3.Distance(position, Keeper.Position) ? Keeper : Bowler;

    private static Vector2 Around(float middle, float range) => new(middle - range, middle + range);

    private float DistanceAmountOf(Vector3 position) =>
        Vector3.Distance(position, Centre) / Vector3.Distance(field2D.GetBoundaryPosition(GetField2DAngleFromPosition(position)), Centre);

    private (Vector3 Left, Vector3 Right) EndsOf(BoxCollider wicket)
    {
        var bounds = wicket.Bounds;
        var middle = bounds.Centre with { Y = field2D.World.Position.Y };
        return (middle with { X = bounds.Min.X }, middle with { X = bounds.Max.X });
    }

    private Vector3 AlongWicket(BoxCollider wicket, float amount)
    {
        var (left, right) = EndsOf(wicket);
        return Vector3.Lerp(left, right, amount);
    }

    private bool TryGetAdjustedTargetCatcherPos(
        Player2DInfo catcherPlayer2D, int totalRun, out Vector3? adjustedTargetPos, out float distanceAmount)
    {
        bool isMoved = TryGetSuitableDistanceUsingRun(DistanceAmountOf(catcherPlayer2D.Position), totalRun, out distanceAmount);
        adjustedTargetPos = isMoved ? GetFieldPos(GetField2DAngleFromPosition(HomeOf(catcherPlayer2D)), distanceAmount) : null;
        return isMoved;
    }

    /// <summary>Picks a spot near a target, by default the catcher's place, and the side of him on which the ball arrives.</summary>
    private Catch GetRandomCatchBallPosition(
        Player2DInfo catcher, Vector3? targetCatcherPos, Vector3 ballStartPos, float angleInDegreeRandomRange,
        float distanceAmountRandomRange, float catchAngleInDegreeRandomRange, bool isIgnoreDistanceAdjust = false)
    {
        var target = targetCatcherPos ?? HomeOf(catcher);
        float angle = Draw(Around(GetField2DAngleFromPosition(target), angleInDegreeRandomRange));
        float depth = DistanceAmountOf(target);
        depth = isIgnoreDistanceAdjust ? depth : Draw(GetAdjustedDistanceAmount(depth, distanceAmountRandomRange));
        var stand = GetFieldPos(angle, depth);
        float facing = SignedAngleBetween(ballStartPos - stand, Vector3.UnitX, Vector3.UnitY);
        return new Catch(catcher.GetBoundaryPos(stand, Draw(Around(facing, catchAngleInDegreeRandomRange))), stand, depth);
    }

    /// <summary>Where the ball meets a catcher who stands right on the target.</summary>
    private Vector3 GetRandomCatchBallPosition(
        Player2DInfo catcher, Vector3 targetCatcherPos, Vector3 ballStartPos,
        float ballAngleInDegreeRandomRange = Settings.Generic.catchBallInDegreeRange, bool isIgnoreDistanceAdjust = false) =>
        GetRandomCatchBallPosition(
            catcher, targetCatcherPos, ballStartPos, 0, 0, ballAngleInDegreeRandomRange, isIgnoreDistanceAdjust).Ball;

    /// <summary>Where a ball is taken, where its taker stands, and how deep in the field that is.</summary>
    private readonly record struct Catch(Vector3 Ball, Vector3 Stand, float DistanceAmount);
}
