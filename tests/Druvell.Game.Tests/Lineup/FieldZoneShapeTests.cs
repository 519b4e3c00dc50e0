/*
 * Tests the geometry of CricketFieldShape: the sampled edge, the polygon that answers hits and the
 * mesh that is drawn. GetPoints works in a unit square, with the centre at 0.5, while zones made
 * by Shape fill a box of 100 by 100 from its corner, so hits are asked in 0 to 100. A change made
 * directly to a zone's fields is followed by InvalidateMesh before the result is read.
 */
namespace Quorvane.Druvell.Tests;

public sealed class FieldZoneShapeTests : GameTest
{
    private static readonly Vector2 Centre = new(50, 50);

    /// <summary>
    /// A step of 20 from 30 to 100 gives 30, 50, 70 and the end itself: four points, the last but
    /// one at 70. A step of 0 counts as 1 and one of 200 as 90. An empty span, or one that leaves 0
    /// to 360, gives no points.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 360, 361, 359)]
    [InlineData(1, 0, 360, 361, 359)]
    [InlineData(200, 0, 360, 5, 270)]
    [InlineData(20, 30, 100, 4, 70)]
    [InlineData(10, 100, 100, 0, 0)]
    [InlineData(10, -10, 90, 0, 0)]
    [InlineData(10, 0, 370, 0, 0)]
    public void AnEdgeIsSampledEveryStepUpToItsLastAngle(int resolution, int start, int end, int count, int lastButOne)
    {
        var zone = new CricketFieldShape.CricketField { start_degree = start, end_degree = end };
        var points = zone.GetPoints(resolution, true);
        Assert.Equal(count, points.Count);
        if (count > 1)
        {
            Assert.Equal(Unit(lastButOne), points[^2], Near);
        }
    }

    [Fact]
    public void AWholeOvalTouchesTheMiddleOfEachSideAndAnOffsetMakesItTaller()
    {
        var oval = new CricketFieldShape.CricketField().GetPoints(90, true);
        // The whole turn repeats its first point at the end, which closes the loop.
        Assert.Equal([new(1, 0.5f), new(0.5f, 1), new(0, 0.5f), new(0.5f, 0), new(1, 0.5f)], oval, Near);

        var capsule = new CricketFieldShape.CricketField { r_out = 0.8f, bOut = 0.1f }.GetPoints(90, true);
        // The offset adds to the height alone: the right edge stands at 0.8, the top at 0.8 + 0.1
        // = 0.9.
        Assert.Equal(new Vector2(0.8f, 0.5f), capsule[0], Near);
        Assert.Equal(new Vector2(0.5f, 0.9f), capsule[1], Near);
    }

    [Fact]
    public void WithoutAnInnerOffsetTheZoneIsAFanFromTheCentreAndWithOneARing()
    {
        var fan = Shape(field => field.r_in = 0.5f);
        // Only bIn differs from the fan, and 0.01 is enough to open a hole at the centre.
        var ring = Shape(field => (field.r_in, field.bIn) = (0.5f, 0.01f));
        Assert.True(fan.IsInsidePolygon(Centre));
        Assert.False(ring.IsInsidePolygon(Centre));
        Assert.True(ring.IsInsidePolygon(new Vector2(90, 50)));
        // Inside the box but outside the oval: about 69 from the centre, where the edge is at 50.
        Assert.False(ring.IsInsidePolygon(new Vector2(99, 99)));
    }

    [Fact]
    public void OnlyTheDrawnQuarterAnswersTheRealPointer()
    {
        // From 0 to 90 degrees is the upper right quarter, so a point to the left and one below
        // must both miss.
        var quarter = Shape(field => (field.start_degree, field.end_degree) = (0, 90));
        Assert.True(quarter.IsInsidePolygon(new Vector2(70, 70)));
        Assert.False(quarter.IsInsidePolygon(new Vector2(30, 70)));
        Assert.False(quarter.IsInsidePolygon(new Vector2(70, 30)));
        Assert.True(quarter.Contains(new Vector2(70, 70)));
    }

    [Fact]
    public void AHiddenZoneStillAnswersHitsButDrawsNoOutlineAndAnUnfilledOneAnswersNone()
    {
        var zone = Shape(field => field.r_in = 0.5f);
        zone.lineSize = 4;
        zone.SetShowField(true);
        int shown = zone.Mesh.Vertices.Count;
        zone.SetShowField(false);
        Assert.True(zone.IsInsidePolygon(Centre));
        // Fewer vertices show that the outline has gone, while the polygon goes on answering.
        Assert.True(zone.Mesh.Vertices.Count < shown);
        Assert.Equal(0, zone.Color.A);

        // Set directly, without SetShowField, so the mesh has to be invalidated for it to take
        // effect.
        zone.showField = false;
        zone.InvalidateMesh();
        Assert.False(zone.IsInsidePolygon(Centre));
        Assert.Empty(zone.colliderShape);
    }

    [Fact]
    public void TheOutlineLeansInsideTheZoneByItsWidthAndMitresItsSharpestCornerInFull()
    {
        // A fan of 30 degrees on a square box: its band starts at the centre, whose corner is the sharpest of the loop.
        var zone = Shape(field => (field.start_degree, field.end_degree) = (60, 90));
        zone.lineSize = 4;
        zone.SetShowField(true);
        var vertices = zone.Mesh.Vertices;
        // The outline's vertices follow those of the fill, which are the centre and one for each
        // point of the arc.
        int band = 1 + zone.field.GetPoints(zone.resolution, true).Count;
        Assert.Equal(Centre, vertices[band].Position, Near);
        var inset = vertices[band + 1].Position - Centre;
        // A full mitre is the width divided by the sine of half the corner: 4 / sin 15 is about
        // 15.45. It points along 75 degrees, midway between 60 and 90.
        Assert.Equal(4 / MathF.Sin(15 * MathF.PI / 180), inset.Length(), 2);
        Assert.Equal(75, MathF.Atan2(inset.Y, inset.X) * 180 / MathF.PI, 1);
    }

    [Fact]
    public void AStoredColourShowsOnlyWhenTheZoneIsShownAgain()
    {
        var zone = Shape(_ => { });
        zone.SetZoneColor(Color.Red);
        zone.SetShowField(true);
        zone.SetZoneColor(Color.Blue);
        Assert.Equal(Color.Red, zone.Color);
        Assert.Equal(Color.Blue, zone.GetZoneColor());
        zone.SetShowField(true);
        Assert.Equal(Color.Blue, zone.Color);
    }

    private static Vector2 Unit(int degrees) =>
        new(0.5f + 0.5f * MathF.Cos(degrees * MathF.PI / 180), 0.5f + 0.5f * MathF.Sin(degrees * MathF.PI / 180));

    /// <summary>
    /// The constant hash is needed because points that count as equal must share a hash code.
    /// </summary>
    private static readonly IEqualityComparer<Vector2> Near = EqualityComparer<Vector2>.Create(
        (a, b) => Vector2.Distance(a, b) < 1e-3f, _ => 0);

    private static CricketFieldShape Shape(Action<CricketFieldShape.CricketField> setUp)
    {
        var node = new Node("Zone");
        node.Box.Size = new Vector2(100, 100);
        node.Box.Pivot = Vector2.Zero;
        var shape = node.Add<CricketFieldShape>();
        setUp(shape.field);
        shape.InvalidateMesh();
        return shape;
    }
}
