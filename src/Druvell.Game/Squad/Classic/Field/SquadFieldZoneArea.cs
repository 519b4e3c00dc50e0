namespace Quorvane.Druvell;

/// <summary>
/// The picture of one zone of the squad field: a sector of its inner ring or of the ring beyond it, meshed over the whole
/// field's box with the geometry that <see cref="SquadFieldZone"/> hit-tests. Only its outer edge differs: the hit test's
/// boundary bulges past the drawn rope towards the corners, and the picture stops at the rope.
/// </summary>
public sealed class SquadFieldZoneArea : MeshGraphic
{
    private const float StepDegrees = 2;

    public int sector;
    public int partition = 8;
    public bool inner;

    public override bool Contains(Vector2 localPoint)
    {
        var (centre, half) = (Box.Rect.Centre, Box.Rect.Size / 2);
        var offset = localPoint - centre;
        return offset.Length() <= SquadFieldZone.BoundaryDistance(offset, half.X, half.Y)
            && SquadFieldZone.InInnerRing(offset, half.Y / 16) == inner
            && SquadFieldZone.SectorOf(SquadFieldZone.SectorAngle(offset), partition) == sector;
    }

    protected override void BuildMesh(FlatMesh mesh)
    {
        if (partition <= 0 || Box.Rect.Size.X <= 0 || Box.Rect.Size.Y <= 0)
        {
            return;
        }

        var (centre, half) = (Box.Rect.Centre, Box.Rect.Size / 2);
        var unit = half.Y / 16;
        var span = 360 / partition;
        var (from, to) = (span * sector - (span / 2), span * sector + span - (span / 2));
        var steps = Math.Max(1, (int)MathF.Ceiling((to - from) / StepDegrees));
        if (inner)
        {
            mesh.AddVertex(centre, Color);
        }

        for (var i = 0; i <= steps; i++)
        {
            // The sector's angle runs clockwise from the left; the mesh wants the usual angle from the right.
            var radians = (180 - (from + ((to - from) * i / (float)steps))) * MathF.PI / 180;
            var direction = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
            var ring = SquadFieldZone.InnerRingDistance(direction, unit);
            if (inner)
            {
                mesh.AddVertex(centre + (direction * ring), Color);
                if (i > 0)
                {
                    mesh.AddTriangle(0, i, i + 1);
                }

                continue;
            }

            var boundary = RopeDistance(direction, half);
            mesh.AddVertex(centre + (direction * MathF.Min(ring, boundary)), Color);
            mesh.AddVertex(centre + (direction * boundary), Color);
            if (i > 0)
            {
                var k = 2 * i;
                mesh.AddTriangle(k - 2, k - 1, k + 1);
                mesh.AddTriangle(k - 2, k + 1, k);
            }
        }
    }

    /// <summary>How far the ellipse inscribed in the box reaches in a direction of unit length.</summary>
    internal static float RopeDistance(Vector2 direction, Vector2 half) =>
        half.X * half.Y / MathF.Sqrt(MathF.Pow(half.Y * direction.X, 2) + MathF.Pow(half.X * direction.Y, 2));
}
