/*
 * Checks whether points lie inside triangles, given either as a list read three corners at a time
 * or as three separate corners.
 */
namespace Quorvane.Druvell.Engine.Tests;

public sealed class TrianglesTests
{
    /// <summary>
    /// The two triangles share the diagonal from (10, 0) to (0, 10) and fill a square of 10 by 10;
    /// (5, 5) lies on that diagonal.
    /// </summary>
    private static readonly Vector2[] Pair = [new(0, 0), new(10, 0), new(0, 10), new(10, 0), new(10, 10), new(0, 10)];

    [Theory]
    [InlineData(2, 2, true)]
    [InlineData(8, 8, true)]
    [InlineData(5, 5, true)]
    [InlineData(0, 0, true)]
    [InlineData(10, 5, true)]
    [InlineData(11, 5, false)]
    [InlineData(-0.1f, 5, false)]
    [InlineData(5, 10.1f, false)]
    public void APointCountsInsideEitherTriangleOrOnTheirEdges(float x, float y, bool inside) =>
        Assert.Equal(inside, Triangles.Contains(Pair, new Vector2(x, y)));

    [Fact]
    public void AFlatTriangleOrAShortTailHoldsNothing()
    {
        // Corners on one line enclose no area, so even a point on that line is outside.
        Assert.False(Triangles.Contains(new(0, 0), new(5, 5), new(10, 10), new(5, 5)));
        Assert.False(Triangles.Contains([new(0, 0), new(10, 0)], new Vector2(5, 0)));
        // Wound the other way from the first triangle of Pair; the direction must not matter.
        Assert.True(Triangles.Contains(new(0, 0), new(0, 10), new(10, 0), new(2, 2)));
    }
}
