using SkiaSharp;

namespace Quorvane.Druvell.Engine;

/// <summary>A corner of a flat mesh: its place in the node, its colour and its place on the texture (y up).</summary>
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Uv = default);

/// <summary>The triangles of a <see cref="MeshGraphic"/>.</summary>
public sealed class FlatMesh
{
    public List<Vertex> Vertices { get; } = [];

    /// <summary>Three indices into <see cref="Vertices"/> for each triangle.</summary>
    public List<(int A, int B, int C)> Triangles { get; } = [];

    public void AddVertex(Vector2 position, Color color, Vector2 uv = default) => Vertices.Add(new Vertex(position, color, uv));

    public void AddTriangle(int a, int b, int c) => Triangles.Add((a, b, c));
}

/// <summary>A graphic that makes its own triangles. Override <see cref="Graphic.Contains"/> to narrow its hit area.</summary>
public abstract class MeshGraphic : Graphic
{
    private FlatMesh? _mesh;
    private (Rect, Color) _builtFor;

    /// <summary>A texture that repeats. Without one, each triangle has its first corner's colour and smooth edges.</summary>
    public Sprite? Texture { get; set => SetVisual(ref field, value); }

    /// <summary>The triangles, built anew after a change of box or colour and after <see cref="InvalidateMesh"/>.</summary>
    public FlatMesh Mesh
    {
        get
        {
            if (_mesh is null || _builtFor != (Box.Rect, Color))
            {
                _builtFor = (Box.Rect, Color);
                BuildMesh(_mesh = new FlatMesh());
            }

            return _mesh;
        }
    }

    public void InvalidateMesh()
    {
        _mesh = null;
        Node?.Redraw();
    }

    internal override void Draw(Painter painter)
    {
        if (Texture is null)
        {
            DrawPlain(painter, Mesh);
        }
        else
        {
            DrawTextured(painter, Mesh, Texture);
        }
    }

    /// <summary>Fills an empty mesh. The graphic's colour shows only where the vertices are given it.</summary>
    protected abstract void BuildMesh(FlatMesh mesh);

    // Neighbours of one colour are filled as one path, all wound the same way, so that no seam shows between them.
    private static void DrawPlain(Painter painter, FlatMesh mesh)
    {
        using var builder = new SKPathBuilder();
        foreach (var group in mesh.Triangles.GroupBy(triangle => mesh.Vertices[triangle.A].Color))
        {
            foreach (var (first, second, third) in group)
            {
                var (a, b, c) = (mesh.Vertices[first].Position, mesh.Vertices[second].Position, mesh.Vertices[third].Position);
                (b, c) = Vector2.Cross(b - a, c - a) < 0 ? (c, b) : (b, c);
                builder.AddPoly([a.ToSkia(), b.ToSkia(), c.ToSkia()], close: true);
            }

            using var path = builder.Detach();
            painter.Canvas.DrawPath(path, painter.Brush(group.Key));
        }
    }

    private static void DrawTextured(Painter painter, FlatMesh mesh, Sprite texture)
    {
        var size = new SKSizeI((int)MathF.Ceiling(texture.Size.X), (int)MathF.Ceiling(texture.Size.Y));
        using var shader = RasterCache.Get(texture, size, SKColors.White, painter.Grey)
            .ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear));
        using var paint = new SKPaint { Shader = shader };
        painter.Canvas.DrawVertices(
            SKVertexMode.Triangles,
            [.. mesh.Vertices.Select(vertex => vertex.Position.ToSkia())],
            [.. mesh.Vertices.Select(vertex => new SKPoint(vertex.Uv.X * size.Width, (1 - vertex.Uv.Y) * size.Height))],
            [.. mesh.Vertices.Select(vertex => painter.Brush(vertex.Color).Color)],
            SKBlendMode.Modulate,
            [.. mesh.Triangles.SelectMany(triangle => new[] { (ushort)triangle.A, (ushort)triangle.B, (ushort)triangle.C })],
            paint);
    }
}
