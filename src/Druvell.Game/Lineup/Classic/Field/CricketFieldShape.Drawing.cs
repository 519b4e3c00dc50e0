/*
 * Turns the zone's edges into mesh triangles and into the hit triangles that later point tests
 * read. DrawField takes the edge points in box units, scales them to the node's rectangle and
 * fills a ring strip or a fan around the centre. It then hands the boundary, as one loop, to
 * DrawLine, which insets each corner through GetLineIn and adds a textured quad per side. The fill
 * corners must be the first vertices in the mesh, because their places in the list double as mesh
 * indices.
 */
namespace Quorvane.Druvell;

public sealed partial class CricketFieldShape
{
    // The fill and its hit triangles are made together, so a hit always answers for what is drawn.
    private void DrawField(FlatMesh mesh)
    {
        var rect = Box.Rect;
        Vector2 Map(Vector2 unit) => new(rect.X + rect.Width * unit.X, rect.Y + rect.Height * unit.Y);
        // Emptied on each build, so with showField off no triangle is left to hit.
        colliderShape.Clear();
        var placed = new List<Vector2>();
        var outer = field.GetPoints(resolution, true);
        var loop = new List<Vector2>();
        if (field.bIn != 0)
        {
            var inner = field.GetPoints(resolution, false);
            // Both edges step through the same angles, so the counts agree; angles out of range
            // give two empty lists and nothing is drawn.
            if (inner.Count == outer.Count)
            {
                for (var i = 0; i < outer.Count; i++)
                {
                    AddCorner(outer[i]);
                    AddCorner(inner[i]);
                }

                if (showField)
                {
                    // Corners alternate outer and inner, so each run of three is one strip
                    // triangle: three angles give six corners and four triangles.
                    for (var k = 0; k + 2 < placed.Count; k++)
                    {
                        AddFill(k, k + 1, k + 2);
                    }
                }

                for (var i = 0; i < placed.Count; i += 2)
                {
                    loop.Add(placed[i]);
                }

                // The way back takes the odd places, the inner edge: six corners give the loop 0,
                // 2, 4, 5, 3, 1, counter-clockwise as DrawLine needs.
                for (var i = placed.Count - 1; i > 0; i -= 2)
                {
                    loop.Add(placed[i]);
                }
            }
        }
        else
        {
            AddCorner(new Vector2(0.5f, 0.5f));
            outer.ForEach(AddCorner);
            if (showField)
            {
                // Corner 0 is the centre, so ten edge points give nine triangles.
                for (var k = 1; k + 1 < placed.Count; k++)
                {
                    AddFill(0, k, k + 1);
                }
            }

            loop.AddRange(placed);
        }

        if (lineSize > 0 && showLine)
        {
            DrawLine(mesh, loop);
        }

        void AddCorner(Vector2 unit)
        {
            placed.Add(Map(unit));
            mesh.AddVertex(placed[^1], Color, unit);
        }

        void AddFill(int a, int b, int c)
        {
            mesh.AddTriangle(a, b, c);
            colliderShape.AddRange([placed[a], placed[b], placed[c]]);
        }
    }

    /// <summary>A band of <see cref="lineSize"/> inside a counter-clockwise loop, its texture running along it.</summary>
    private void DrawLine(FlatMesh mesh, List<Vector2> loop)
    {
        if (loop.Count < 4)
        {
            return;
        }

        var inset = new Vector2[loop.Count];
        for (var i = 0; i < loop.Count; i++)
        {
            inset[i] = GetLineIn(loop[i == 0 ? ^1 : i - 1], loop[i], loop[(i + 1) % loop.Count]);
        }

        float v = 0;
        for (var i = 0; i < loop.Count; i++)
        {
            var j = (i + 1) % loop.Count;
            Vector2 seg = loop[j] - loop[i], p = inset[i] - loop[i], q = inset[j] - loop[i];
            // Each side gets its own four vertices, since the inset point at a corner can project
            // to a different v on the two sides that meet there.
            int first = mesh.Vertices.Count;
            mesh.AddVertex(loop[i], lineColor, new(0, v));
            mesh.AddVertex(inset[i], lineColor, new(1, v + Along(seg, p)));
            mesh.AddVertex(loop[j], lineColor, new(0, v + seg.Length() / tileSize));
            mesh.AddVertex(inset[j], lineColor, new(1, v + Along(seg, q)));
            mesh.AddTriangle(first, first + 3, first + 1);
            mesh.AddTriangle(first, first + 2, first + 3);
            v += seg.Length() / tileSize;
        }

        float Along(Vector2 seg, Vector2 offset) =>
            offset.Length() * MathF.Cos(Triangles.Angle(seg, offset) * MathF.PI / 180) / tileSize;
    }

    /// <summary>The point <see cref="lineSize"/> to the left of the way through <paramref name="pt"/>, mitred at the corner.</summary>
    private Vector2 GetLineIn(Vector2 prev, Vector2 pt, Vector2 next)
    {
        Vector2 e1 = (prev - pt).Normalized, e2 = (next - pt).Normalized;
        // e1 points back and e2 onward, so turning them by -90 and +90 degrees gives the left
        // normals of both sides.
        float a1 = (MathF.Atan2(e1.Y, e1.X) * 180 / MathF.PI - 90) * MathF.PI / 180;
        float a2 = (MathF.Atan2(e2.Y, e2.X) * 180 / MathF.PI + 90) * MathF.PI / 180;
        Vector2 d1 = new(MathF.Cos(a1), MathF.Sin(a1)), d2 = new(MathF.Cos(a2), MathF.Sin(a2));
        var m = lineSize * (lineSize * d1) + lineSize * (lineSize * d2);

        // Where the edge turns straight back on itself there is no inside to lean to; the corner keeps its place.
        if (m.LengthSquared() < 1e-12f)
        {
            return pt;
        }

        float gamma = Triangles.Angle(lineSize * d2, m) * MathF.PI / 180;
        // At a square left turn gamma is 45 degrees, so the inset point lies about 1.41 line
        // widths from the corner and one width from either side.
        return pt + m.Normalized * MathF.Abs(lineSize / MathF.Cos(gamma));
    }
}
