/*
 * Tests how a point on the squad field is sorted into a boundary, an inner ring and eight sectors,
 * and how the zones are lit, meshed and drawn from that. Spawn puts the zones into a box whose
 * centre and size match the numbers passed to the hit tests, so a test can call the geometry
 * directly or move the pointer and get comparable results. The mesh test compares three answers
 * for the same random points: the hit test, the area that contains the point and the triangles
 * drawn. Near borders these may differ slightly, which NearAnEdge and the tolerance of InMesh
 * allow for.
 */
namespace Quorvane.Druvell.Tests;

public sealed class SquadFieldZoneTests : GameTest
{
    // A field 480 wide and 320 high whose centre lies at (1000, 500): half sizes 240 and 160, and a unit of 10.
    private static readonly Vector2 Centre = new(1000, 500);

    [Theory]
    [InlineData(0, 160, true)] // the top of the boundary itself
    [InlineData(240, 0, true)] // its right end
    [InlineData(0, 161, false)]
    [InlineData(240, 160, false)] // a corner of the field lies outside the ring
    public void TheBoundaryTakesThePointsOnItAndLeavesTheCorners(float x, float y, bool inside)
    {
        var zones = Spawn();
        Assert.Equal(inside, zones.IsInField(Centre + new Vector2(x, y), Centre, 240, 160));
        // Here the component uses its own field box instead of the numbers given above, so the
        // same answer also shows that Spawn laid it out at the expected place and size.
        Assert.Equal(inside, zones.CheckInFieldAndHighlight(Centre + new Vector2(x, y)));
    }

    /// <summary>
    /// The cases fit two circles of radius 70 centred 30 above and 30 below the middle. At height 0
    /// such a circle reaches sqrt(70² - 30²) = 63.2, so x = 65 needs the band. The top lies at 30 +
    /// 70 = 100, and at height 30 the circle is at its widest, so x = -69 is still in.
    /// </summary>
    [Theory]
    [InlineData(65, 0, true)] // in the band alone: the circles reach only 63.2 at this height
    [InlineData(71, 0, false)]
    [InlineData(40, 105, false)]
    [InlineData(0, 100, true)] // the top of the upper circle
    [InlineData(-69, 30, true)]
    public void TheInnerRingIsTwoCirclesJoinedByABand(float x, float y, bool inside)
    {
        var zones = Spawn();
        Assert.Equal(inside, zones.IsInInsideZone(Centre + new Vector2(x, y), Centre, 160));
    }

    /// <summary>
    /// Eight sectors are 45 degrees wide and sector 0 lies around the left-hand direction, not
    /// beside it. A point just above that direction gives 0.573 degrees and one just below gives
    /// 359.427, and both belong to sector 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0, 0)]
    [InlineData(0, 1, 2, 90)]
    [InlineData(1, 0, 4, 180)]
    [InlineData(0, -1, 6, 270)]
    [InlineData(-1, 0.01f, 0, 0.573f)]
    [InlineData(-1, -0.01f, 0, 359.427f)]
    public void SectorsCountClockwiseFromTheLeft(float x, float y, int sector, float angle)
    {
        var zones = Spawn();
        Assert.Equal(sector, zones.HitInPartition(Centre + new Vector2(x, y) * 100, Centre, 8));
        // The angle is left behind by the HitInPartition call above, so it has to be read after
        // that call.
        Assert.Equal(angle, zones.ms_angle, 0.01f);
    }

    /// <summary>
    /// The results fit a half sector of 22 whole degrees: 338 + 22 is exactly 360 and gives 8, one
    /// past the last index, 337.9 stays below it in sector 7, and 338.5 passes 360 and wraps to 0.
    /// A count of zero sectors gives 0.
    /// </summary>
    [Fact]
    public void TheAngleOnTheLastSectorsEdgeFallsBeyondTheRings()
    {
        Assert.Equal(8, SquadFieldZone.SectorOf(338, 8));
        Assert.Equal(0, SquadFieldZone.SectorOf(338.5f, 8));
        Assert.Equal(7, SquadFieldZone.SectorOf(337.9f, 8));
        Assert.Equal(0, SquadFieldZone.SectorOf(90, 0));
    }

    [Fact]
    public void ThePointerLightsOneZoneAndMovesItAcrossTheRings()
    {
        var zones = Spawn();

        // Above the centre: sector 2, first in the inner ring, then beyond it.
        Game.MoveTo(Centre + new Vector2(0, 50), frames: 1);
        Game.Frame();
        Assert.Equal([2], Lit(zones.insideZones));
        Assert.Empty(Lit(zones.outsideZones));
        Assert.True(zones.fieldLine!.Node.ActiveSelf);

        // A height of 140 is above the inner ring's top at 100 but below the boundary at 160, so
        // the light changes ring while the sector stays 2.
        Game.MoveTo(Centre + new Vector2(0, 140), frames: 1);
        Game.Frame();
        Assert.Empty(Lit(zones.insideZones));
        Assert.Equal([2], Lit(zones.outsideZones));
        Assert.Equal(2, zones.hitInPartition);

        // One unit inside the corner of the box is still outside the boundary, so the light and
        // the field line must both go out.
        Game.MoveTo(Centre + new Vector2(239, -159), frames: 1);
        Game.Frame();
        Assert.Empty(Lit(zones.outsideZones));
        Assert.False(zones.isHaveAnyPartHighlight);
        Assert.False(zones.fieldLine.Node.ActiveSelf);
    }

    [Fact]
    public void EachZoneIsMeshedWhereItIsHit()
    {
        var zones = Spawn();
        var areas = zones.outsideZones.Concat(zones.insideZones).Select(zone => (SquadFieldZoneArea)zone.colorArea!).ToArray();
        var field = zones.field.Box.Rect;
        // A fixed seed gives the same points on each run, so a failure can be repeated.
        var random = new Random(7);
        for (var i = 0; i < 3000; i++)
        {
            var local = field.Min + new Vector2((float)random.NextDouble() * field.Width, (float)random.NextDouble() * field.Height);
            var hit = zones.IsInField(zones.field.ToWorld(local), Centre, 240, 160);
            var owners = areas.Where(area => area.Contains(local)).ToArray();
            // Areas may neither overlap nor leave gaps: a point in the field has exactly one
            // owner, a point outside has none.
            Assert.Equal(hit ? 1 : 0, owners.Length);
            // The negative tolerance counts a point as drawn only when it lies at least 1.5 inside
            // a triangle, so rounding along the edges does not fail the test.
            Array.ForEach(areas, area => Assert.True(!InMesh(area.Mesh, local, tolerance: -1.5f) || area.Contains(local), $"{local} drawn outside {area.Node.Name}"));

            // The picture stops at the rope, inside the boundary that is hit.
            var offset = local - field.Centre;
            var withinRope = offset.Length() < SquadFieldZoneArea.RopeDistance(Vector2.Normalize(offset), field.Size / 2) - 2;
            if (owners is [var owner] && withinRope && !NearAnEdge(zones, local))
            {
                Assert.True(InMesh(owner.Mesh, local, tolerance: 0), $"{local} is hit in {owner.Node.Name} but not meshed there");
            }
        }
    }

    [Fact]
    public void TheDevelopmentDrawingShowsTheGeometryOnlyToAListener()
    {
        var zones = Spawn();
        List<Color> lines = [];
        void Count(Vector3 from, Vector3 to, Color color) => lines.Add(color);
        Game.Frame();
        Assert.False(DebugDraw.IsListening);
        DebugDraw.Drawn += Count;
        // The event is static, so the handler must come off even when the frame throws, or it
        // would go on listening during later tests.
        try
        {
            Game.Frame();
        }
        finally
        {
            DebugDraw.Drawn -= Count;
        }

        Assert.Equal(360, lines.Count(color => color == Color.Yellow));
        Assert.Equal(8, lines.Count(color => color == Color.Magenta));
        Assert.Equal(4 + 6, lines.Count(color => color == Color.Red));
        Assert.Single(lines, color => color == Color.Blue);
    }

    private static int[] Lit(SquadFieldZone.Zone[] ring) =>
        [.. ring.Select((zone, index) => (zone, index)).Where(pair => pair.zone.highlightArea!.ActiveSelf).Select(pair => pair.index)];

    /// <summary>
    /// Tells whether a step of 2 to any of the four sides changes the ring or the sector, or leaves
    /// the field. Mesh and hit test may disagree by a little there, so the caller skips such
    /// points.
    /// </summary>
    private static bool NearAnEdge(SquadFieldZone zones, Vector2 local)
    {
        var world = zones.field.ToWorld(local);
        Vector2[] steps = [new(2, 0), new(-2, 0), new(0, 2), new(0, -2)];
        var here = (zones.IsInInsideZone(world, Centre, 160), SquadFieldZone.SectorOf(SquadFieldZone.SectorAngle(world - Centre), 8));
        return steps.Any(step => (zones.IsInInsideZone(world + step, Centre, 160),
            SquadFieldZone.SectorOf(SquadFieldZone.SectorAngle(world + step - Centre), 8)) != here
            || !zones.IsInField(world + step, Centre, 240, 160));
    }

    /// <summary>
    /// Side is the signed distance of the point from the line through two corners. Three values of
    /// one sign mean inside, and both signs are accepted so the winding of a triangle does not
    /// matter. A positive tolerance widens the triangle and a negative one shrinks it. The lower
    /// limit on the length avoids a division by zero when two corners coincide.
    /// </summary>
    private static bool InMesh(FlatMesh mesh, Vector2 point, float tolerance) => mesh.Triangles.Any(triangle =>
    {
        var (a, b, c) = (mesh.Vertices[triangle.A].Position, mesh.Vertices[triangle.B].Position, mesh.Vertices[triangle.C].Position);
        float Side(Vector2 p, Vector2 q) => Vector2.Cross(q - p, point - p) / Math.Max((q - p).Length(), 1e-6f);
        var (ab, bc, ca) = (Side(a, b), Side(b, c), Side(c, a));
        return (ab >= -tolerance && bc >= -tolerance && ca >= -tolerance) || (ab <= tolerance && bc <= tolerance && ca <= tolerance);
    });

    private SquadFieldZone Spawn()
    {
        var holder = new Node("Holder", UIManager.Instance.Canvas);
        holder.Box.SetAnchors(Vector2.Zero, Vector2.Zero);
        holder.Box.Pivot = new Vector2(0.5f, 0.5f);
        holder.Box.SizeDelta = new Vector2(480, 320);
        // With the pivot in the middle, the position is the centre of the box, which the tests
        // measure their offsets from.
        holder.Position = Centre.WithZ(0);
        var zones = Template.Load(SquadFieldScenarios.FieldZonesTemplate).Spawn(holder).Require<SquadFieldZone>();
        Game.Frame();
        return zones;
    }
}
