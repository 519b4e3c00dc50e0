/*
 * Checks the arithmetic that picks places on the field, separately from playing a ball. The
 * theories call static methods of ScenarioLiveManager with bare numbers: one fits a window of
 * depths between limits, the other replaces a fielder's depth when it does not suit the runs. The
 * last test checks the sign of angles, then resizes a practice field and compares its boundary and
 * finish positions with points worked out by hand.
 */
namespace Quorvane.Druvell.Tests;

/// <summary>The points that the scenes of the deliveries choose on the field.</summary>
public sealed class FieldGeometryTests : GameTest
{
    /// <summary>
    /// The width of twice the range is kept and the window moves as a whole: 0.9 ± 0.12 would be
    /// 0.78 to 1.02, so it slides down to 0.72 to 0.96. At the other end 0.05 ± 0.12 slides up to
    /// start at 0.1. With a range of zero both ends meet, and a middle of 0 still becomes 0.1.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0.12f, 0.72f, 0.96f)]
    [InlineData(0.05f, 0.12f, 0.1f, 0.34f)]
    [InlineData(0.5f, 0.12f, 0.38f, 0.62f)]
    [InlineData(0.5f, 0, 0.5f, 0.5f)]
    [InlineData(0, 0, 0.1f, 0.1f)]
    public void AWindowOfDepthsIsSlidBetweenTheLimitsOfAFall(float middle, float range, float least, float most)
    {
        var window = ScenarioLiveManager.GetAdjustedDistanceAmount(middle, range);
        Assert.Equal(least, window.X, tolerance: 0.0001f);
        Assert.Equal(most, window.Y, tolerance: 0.0001f);
    }

    /// <summary>
    /// A depth that suits the runs comes back unchanged with false, so the out value can be used
    /// either way. For two runs 0.5 stands, but 0.3 is moved to 0.75.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0, false, 0.3f)]
    [InlineData(0.3f, 1, false, 0.3f)]
    [InlineData(0.3f, 2, true, 0.75f)]
    [InlineData(0.3f, 3, true, 0.95f)]
    [InlineData(0.5f, 0, true, 0.42f)]
    [InlineData(0.5f, 2, false, 0.5f)]
    [InlineData(0.5f, 3, true, 0.95f)]
    [InlineData(0.8f, 0, true, 0.42f)]
    [InlineData(0.8f, 1, true, 0.45f)]
    [InlineData(0.8f, 3, false, 0.8f)]
    [InlineData(0.8f, 5, true, 0.5f)]
    public void AFielderIsMovedToADepthThatSuitsTheRuns(float depth, int runs, bool isMoved, float suitable)
    {
        Assert.Equal(isMoved, ScenarioLiveManager.TryGetSuitableDistanceUsingRun(depth, runs, out float chosen));
        Assert.Equal(suitable, chosen);
    }

    [Fact]
    public void AnglesRunFromXTowardsZAndTheRopeIsAnEllipse()
    {
        Assert.Equal(0, ScenarioLiveManager.SignedAngleBetween(Vector3.UnitX, Vector3.UnitX, Vector3.UnitY));
        Assert.Equal(180, ScenarioLiveManager.SignedAngleBetween(Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY), tolerance: 0.001f);
        // The order of the first two arguments sets the sign: from Z to X about Y is +90.
        Assert.Equal(90, ScenarioLiveManager.SignedAngleBetween(Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), tolerance: 0.001f);

        // The half axes are 2.5 and 5. At 45° the point has x = z, so x²(1/6.25 + 1/25) = 1 gives
        // x = 2.236: the angle is that of the ray from the centre, not the parameter of the
        // ellipse.
        var field = PracticeGround.Open().Field;
        (field.width, field.height) = (5, 10);
        var centre = field.field.Position;
        AssertNear(centre + new Vector3(2.5f, 0, 0), field.GetBoundaryPosition(0));
        AssertNear(centre + new Vector3(0, 0, 5), field.GetBoundaryPosition(90));
        AssertNear(centre + new Vector3(2.236f, 0, 2.236f), field.GetBoundaryPosition(45));
        AssertNear(centre - new Vector3(2.5f, 0, 0), field.GetBoundaryPosition(-180));

        // A six or a four never ends at the last of the points beyond the rope.
        var ends = field.out_field_positions.Children.Select(point => point.Position).ToArray();
        // The sets must match exactly, so the 300 draws have to reach each permitted point at
        // least once as well as avoid the last.
        var chosen = Enumerable.Range(0, 300).Select(_ => field.GetBallFinishPosition(isOut: true)).Distinct().ToArray();
        Assert.Equal(ends[..^1].ToHashSet(), chosen.ToHashSet());

        static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"{actual}");
    }
}
