/*
 * Retraces the shapes that the hit tests use, measured afresh on each drawn frame so that the
 * lines follow the field's zoom. The inner ring's numbers are written out again here, so a change
 * to InInnerRing needs the same change in DrawGeometry.
 */
namespace Quorvane.Druvell;

/// <summary>The zone geometry drawn as lines for a developer's eyes, whenever a tool listens for them.</summary>
public sealed partial class SquadFieldZone
{
    private const int CircleSegments = 72;

    protected override void OnLateFrame()
    {
        if (DebugDraw.IsListening)
        {
            DrawGeometry();
        }
    }

    private void DrawGeometry()
    {
        var corners = field.Box.WorldCorners();
        for (var i = 0; i < corners.Length; i++)
        {
            DebugDraw.Line(corners[i], corners[(i + 1) % corners.Length], Color.Red);
        }

        var (origin, halfWidth, halfHeight) = Measure();
        // The degrees are the ellipse's parameter, not the direction of the resulting point: with
        // half sizes 20 and 10, 45 gives about (14.1, 7.1), which lies at some 27 degrees.
        Vector2 OnEllipse(float degrees) =>
            origin + new Vector2(halfWidth * MathF.Cos(degrees / DegreesPerRadian), halfHeight * MathF.Sin(degrees / DegreesPerRadian));
        for (var degrees = 0; degrees < 360; degrees++)
        {
            Line(OnEllipse(degrees), OnEllipse(degrees + 1), Color.Yellow);
        }

        // Whole-number division, as in SectorOf: 8 sectors give a span of 45 and a half of 22, so
        // borders fall at 22, 67 and on to 337. Zero sectors draw none.
        var span = partition == 0 ? 0 : 360 / partition;
        for (var k = 0; k < partition; k++)
        {
            Line(origin, OnEllipse((span / 2) + (k * span)), Color.Magenta);
        }

        Cross(origin, Color.Red);
        DebugDraw.Line(origin.WithZ(0), origin.WithZ(0) + cross, Color.Blue);

        // With a half height of 160 a unit is 10: the circles' centres lie 30 from the middle and
        // their radius is 70.
        var unit = halfHeight / 16;
        var (upper, lower) = (origin + new Vector2(0, 3 * unit), origin - new Vector2(0, 3 * unit));
        Cross(upper, Color.Red);
        Cross(lower, Color.Red);
        Vector2[] band = [new(-7, -3), new(-7, 3), new(7, 3), new(7, -3)];
        for (var i = 0; i < band.Length; i++)
        {
            Line(origin + (band[i] * unit), origin + (band[(i + 1) % band.Length] * unit), Color.White);
        }

        Circle(upper, 7 * unit, Color.White);
        Circle(lower, 7 * unit, Color.White);
        // This radius is in world units, so unlike the ring it does not grow with the field.
        Circle(field.Position.XY, 10, Color.White);
    }

    private static void Line(Vector2 from, Vector2 to, Color color) => DebugDraw.Line(from.WithZ(0), to.WithZ(0), color);

    private static void Cross(Vector2 centre, Color color)
    {
        Line(centre - new Vector2(0.1f, 0), centre + new Vector2(0.1f, 0), color);
        Line(centre - new Vector2(0, 0.1f), centre + new Vector2(0, 0.1f), color);
    }

    private static void Circle(Vector2 centre, float radius, Color color)
    {
        // Each step turns 5 degrees, and step 72 lands back on the start to close the circle.
        Vector2 At(int step) => centre + (radius * new Vector2(MathF.Cos(step * MathF.Tau / CircleSegments), MathF.Sin(step * MathF.Tau / CircleSegments)));
        for (var step = 0; step < CircleSegments; step++)
        {
            Line(At(step), At(step + 1), color);
        }
    }
}
