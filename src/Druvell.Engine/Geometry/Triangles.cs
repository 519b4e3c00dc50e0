namespace Quorvane.Druvell.Engine;

/// <summary>Hit tests against a list of triangles, three corners each, as meshes that are not rectangles need.</summary>
public static class Triangles
{
    // Points on a shared edge must not fall out through rounding, or a seam opens between two triangles of one mesh.
    private const float Tolerance = 1e-4f;

    /// <summary>Whether the point lies in any of the triangles, edges included. A short tail of fewer than three corners is ignored.</summary>
    public static bool Contains(IReadOnlyList<Vector2> corners, Vector2 point)
    {
        for (var i = 0; i + 2 < corners.Count; i += 3)
        {
            if (Contains(corners[i], corners[i + 1], corners[i + 2], point))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the point lies in the triangle or on its edges, whichever way it is wound. A flat triangle holds nothing.</summary>
    public static bool Contains(Vector2 a, Vector2 b, Vector2 c, Vector2 point)
    {
        float area = Vector2.Cross(b - a, c - a);
        if (MathF.Abs(area) < 1e-12f)
        {
            return false;
        }

        float u = Vector2.Cross(b - point, c - point) / area;
        float v = Vector2.Cross(c - point, a - point) / area;
        return u >= -Tolerance && v >= -Tolerance && 1 - u - v >= -Tolerance;
    }

    /// <summary>The unsigned angle between two directions in degrees, 0 when either has no length.</summary>
    public static float Angle(Vector2 from, Vector2 to)
    {
        double lengths = Math.Sqrt((double)from.LengthSquared() * to.LengthSquared());
        return lengths < 1e-15 ? 0 : (float)(Math.Acos(Math.Clamp(Vector2.Dot(from, to) / lengths, -1, 1)) * 180 / Math.PI);
    }
}
