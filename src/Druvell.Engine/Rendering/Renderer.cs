using SkiaSharp;

namespace Quorvane.Druvell.Engine;

/// <summary>Draws the stage: cameras and canvases by their sort order, a camera first where they are equal.</summary>
public static class Renderer
{
    private static Painter Painter => Stage.Shared<Painter>();

    /// <summary>
    /// Draws a frame on a canvas of the screen's pixel size and clears <see cref="Stage.NeedsDraw"/>; a host calls it only
    /// when that flag is set.
    /// </summary>
    public static void Draw(SKCanvas canvas)
    {
        Stage.Current.NeedsDraw = false;
        RasterCache.Trim();
        Painter.Canvas = canvas;
        using var restore = new SKAutoCanvasRestore(canvas);
        var note = Stage.Shared<CoverNote>();
        Stage.Shared<Changes>().StartFrame();

        // Every matrix set while drawing is set whole, so the place that the host gave the picture on its canvas, read
        // before anything is drawn, goes into each.
        var origin = new Vector2(canvas.TotalMatrix.TransX, canvas.TotalMatrix.TransY);
        if (!DrawLayers(canvas, origin, note.Cover.IfAlive(), out var cover))
        {
            DrawLayers(canvas, origin, null, out cover);
        }

        note.Cover = cover;
    }

    /// <summary>
    /// Draws the layers, leaving out all that lies below a picture that covered the screen in the last frame, and finds
    /// the picture that covers it in this one. False when the one given no longer did, so that the frame must be drawn
    /// whole.
    /// </summary>
    private static bool DrawLayers(SKCanvas canvas, Vector2 origin, Picture? hiding, out Picture? cover)
    {
        cover = null;
        var cameras = new Queue<Camera>(Camera.OnScreen);
        List<Canvas> layers = [];
        Canvas.CollectLayers(layers);
        var first = hiding is null ? -1 : layers.IndexOf(LayerOf(hiding.Node)!);
        if (hiding is not null && first < 0)
        {
            return false;
        }

        var front = layers.Count - 1;
        var underlay = Stage.Shared<Underlay>();
        var changes = Stage.Shared<Changes>();

        // A camera below the front layer moves without notes, so the layers can be kept only while a cover hides it.
        var keeps = front > 0 && first < front && origin == Round(origin)
            && cameras.All(camera => camera.SortOrder > layers[front].SortOrder
                || (first >= 0 && camera.SortOrder <= layers[first].SortOrder));
        if (!keeps)
        {
            underlay.Forget();
        }

        if (!keeps || (!underlay.Holds(layers, front, changes) && changes.ChangedBelow(layers, front, changes.LastMark)))
        {
            // While the layers below change they are drawn where they show; they are kept once they stand still.
            underlay.Drop();
            ClearUnlessCovered(canvas, hiding);
            var whole = NewTree(hiding);
            DrawRange(whole, cameras, layers, 0, layers.Count, first, origin);
            DrawCameras(cameras, int.MaxValue, origin, hidden: false);
            cover = whole.Cover;
            return whole.CoverHeld;
        }

        if (!underlay.Holds(layers, front, changes))
        {
            var lower = underlay.Begin();
            ClearUnlessCovered(lower, hiding);
            Painter.Canvas = lower;
            var below = NewTree(hiding);
            DrawRange(below, cameras, layers, 0, front, first, Vector2.Zero);
            Painter.Canvas = canvas;
            if (!below.CoverHeld)
            {
                return false;
            }

            // A frame asked for while drawing them means that something below is in the midst of a motion.
            underlay.Keep(layers, front, below.Cover, settled: !Stage.Current.NeedsDraw && !below.Turned);
        }

        underlay.CopyTo(canvas, new SKPointI((int)origin.X, (int)origin.Y));
        if (first >= 0)
        {
            // Only a camera under the cover can lie below the front layer here; it stays unseen.
            DrawCameras(cameras, layers[first].SortOrder, origin, hidden: true);
        }

        var top = NewTree(null);
        DrawRange(top, cameras, layers, front, layers.Count, -1, origin);
        DrawCameras(cameras, int.MaxValue, origin, hidden: false);
        cover = top.Cover ?? underlay.Cover;
        return true;
    }

    /// <summary>A picture that covered the screen leaves no pixel of the last frame showing, so there is nothing to clear.</summary>
    private static void ClearUnlessCovered(SKCanvas canvas, Picture? hiding)
    {
        if (hiding is null)
        {
            canvas.Clear(SKColors.Black);
        }
    }

    private static TreePainter NewTree(Picture? hiding) =>
        new(Painter) { StartsLayer = component => component is Canvas { IsLayer: true }, SkipUntil = hiding };

    /// <summary>Draws the layers from <paramref name="start"/> up to <paramref name="end"/>, with the cameras among them.</summary>
    private static void DrawRange(TreePainter tree, Queue<Camera> cameras, List<Canvas> layers, int start, int end, int first,
        Vector2 origin)
    {
        var toPixels = ToPixels(new Rect(Vector2.Zero, Screen.Size), Screen.PixelWidth, Screen.PixelHeight)
            * Matrix4x4.CreateTranslation(origin.X, origin.Y, 0);
        for (var i = start; i < end; i++)
        {
            var layer = layers[i];
            DrawCameras(cameras, layer.SortOrder, origin, hidden: i <= first);
            if (i >= first)
            {
                tree.Draw(layer.Node, layer.Node.WorldMatrix * toPixels, TreePainter.InheritedAlpha(layer.Node));
            }
        }
    }

    private static Vector2 Round(Vector2 point) => new(MathF.Round(point.X), MathF.Round(point.Y));

    internal static Canvas? LayerOf(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<Canvas>() is { IsLayer: true } canvas)
            {
                return canvas;
            }
        }

        return null;
    }

    /// <summary>The present frame as an image of the screen's pixel size.</summary>
    public static RgbaImage Screenshot() => RgbaImage.Paint(Screen.PixelWidth, Screen.PixelHeight, Draw);

    /// <summary>Draws a node's box, with all below it, over a transparent image. It need not be active or on a canvas.</summary>
    public static RgbaImage Capture(Node node, int width, int height, bool grey = false) => RgbaImage.Paint(width, height, canvas =>
    {
        using var painter = new Painter { Canvas = canvas };
        new TreePainter(painter) { Grey = grey, Still = true }.Draw(node, ToPixels(node.Box.Rect, width, height), 1);
    });

    /// <summary>What one camera sees, as an image of the screen's pixel size.</summary>
    public static RgbaImage Capture(Camera camera) => RgbaImage.Paint(Screen.PixelWidth, Screen.PixelHeight, canvas =>
    {
        Painter.Canvas = canvas;
        DrawCameras(new Queue<Camera>([camera]), int.MaxValue, Vector2.Zero);
    });

    private static Matrix4x4 ToPixels(Rect area, int width, int height) =>
        Matrix4x4.CreateTranslation(-area.Left, -area.Top, 0) * Matrix4x4.CreateScale(width / area.Width, -height / area.Height, 1);

    private static void DrawCameras(Queue<Camera> cameras, int upToOrder, Vector2 origin, bool hidden = false)
    {
        while (cameras.TryPeek(out var camera) && camera.SortOrder <= upToOrder)
        {
            if (hidden)
            {
                cameras.Dequeue();
                continue;
            }

            var scale = Screen.PixelsPerUnit;
            Painter.Matrix = SKMatrix.CreateScaleTranslation(scale, scale, origin.X, origin.Y + Screen.PixelHeight);
            (Painter.Tint, Painter.Grey) = (Color.White, false);
            cameras.Dequeue().Draw(Painter, camera.ScreenRect.ToSkia(), radius: 0);
        }
    }

    /// <summary>The picture that hid all below it when the stage was last drawn.</summary>
    private sealed class CoverNote
    {
        public Picture? Cover { get; set; }
    }
}
