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
    private MeshShape? _shape;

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

    // Upright and still, a mesh is filled once and then copied, which costs far less than filling its triangles in every
    // frame. Its raster keeps the mesh's place within a pixel to a quarter, so that neighbouring meshes meet without a seam.
    internal override void Draw(Painter painter)
    {
        var mesh = Mesh;
        if (_shape is not { } shape || shape.Mesh != mesh || shape.Texture != Texture)
        {
            _shape = shape = new MeshShape(mesh, Texture);
        }

        if (!shape.Shows)
        {
            return;
        }

        var matrix = painter.Matrix;
        if (painter.Resizing || painter.Turning || matrix is not { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0, Persp0: 0, Persp1: 0 })
        {
            shape.Fill(painter);
            return;
        }

        var pixels = matrix.MapRect(shape.Bounds);
        var (left, top) = (MathF.Floor(pixels.Left), MathF.Floor(pixels.Top));
        var offset = new SKPoint(MathF.Round((pixels.Left - left) * 4) / 4, MathF.Round((pixels.Top - top) * 4) / 4);
        var size = new SKSizeI((int)MathF.Ceiling(offset.X + pixels.Width), (int)MathF.Ceiling(offset.Y + pixels.Height));
        if (size.Width > RasterCache.LargestSide || size.Height > RasterCache.LargestSide)
        {
            shape.Fill(painter);
            return;
        }

        var placed = new PlacedMesh(shape, matrix.ScaleX, matrix.ScaleY, offset);
        var image = RasterCache.Get(placed, size, painter.Tint.ToSkia().WithAlpha(255), painter.Grey);
        var paint = painter.Brush(Color.White);
        painter.Canvas.ResetMatrix();
        painter.Canvas.DrawImage(image, left, top, SKSamplingOptions.Default, paint);
        painter.Canvas.SetMatrix(in matrix);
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

    /// <summary>A built mesh with its bounds, in the graphic's space (y down) with room for its smoothed edges.</summary>
    private sealed class MeshShape
    {
        private const float Margin = 2;

        public MeshShape(FlatMesh mesh, Sprite? texture)
        {
            (Mesh, Texture) = (mesh, texture);
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var vertex in mesh.Vertices)
            {
                (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
            }

            // The mesh is in the node's space, y up.
            Bounds = mesh.Vertices.Count == 0 ? SKRect.Empty : SKRect.Inflate(new SKRect(min.X, -max.Y, max.X, -min.Y), Margin, Margin);
            Shows = mesh.Triangles.Count > 0 && mesh.Vertices.Any(vertex => vertex.Color.A > 0);
        }

        public FlatMesh Mesh { get; }

        public Sprite? Texture { get; }

        public SKRect Bounds { get; }

        /// <summary>Whether any of it can be seen: a mesh whose corners are all clear leaves no mark.</summary>
        public bool Shows { get; }

        public void Fill(Painter painter)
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
    }

    /// <summary>A mesh at a scale, its bounds' corner that far into its first pixel: equal placements share a raster.</summary>
    private sealed record PlacedMesh(MeshShape Shape, float ScaleX, float ScaleY, SKPoint Offset) : IArtwork
    {
        public void Draw(SKCanvas canvas, SKSize size)
        {
            using var painter = new Painter { Canvas = canvas, Tint = Color.White };
            painter.Matrix = SKMatrix.CreateScaleTranslation(ScaleX, ScaleY, Offset.X - (Shape.Bounds.Left * ScaleX), Offset.Y - (Shape.Bounds.Top * ScaleY));
            Shape.Fill(painter);
        }
    }
}
