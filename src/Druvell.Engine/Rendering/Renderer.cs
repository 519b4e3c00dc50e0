using SkiaSharp;

namespace Quorvane.Druvell.Engine;

/// <summary>Draws the stage: cameras and canvases by their sort order, a camera first where they are equal.</summary>
public static class Renderer
{
    private static Painter Painter => Stage.Shared<Painter>();

    /// <summary>The areas of the canvas drawn in the last frame, in its own pixels; none when nothing had changed.</summary>
    public static IReadOnlyList<SKRectI> Drawn => Stage.Shared<FrameNote>().Drawn;

    /// <summary>
    /// Draws a frame on a canvas of the screen's pixel size and clears <see cref="Stage.NeedsDraw"/>; a host calls it only
    /// when that flag is set.
    /// </summary>
    public static void Draw(SKCanvas canvas) => Draw(canvas, keepsLastFrame: false);

    /// <summary>
    /// Draws a frame as <see cref="Draw(SKCanvas)"/> does. When the canvas still holds the last frame drawn, on it alone
    /// and untouched since, it may draw only where the picture changed; <see cref="Drawn"/> then tells where.
    /// </summary>
    public static void Draw(SKCanvas canvas, bool keepsLastFrame)
    {
        Stage.Current.NeedsDraw = false;
        RasterCache.Trim();
        Painter.Canvas = canvas;
        using var restore = new SKAutoCanvasRestore(canvas);
        var note = Stage.Shared<FrameNote>();

        // Every matrix set while drawing is set whole, so the place that the host gave the picture on its canvas, read
        // before anything is drawn, goes into each.
        var origin = new Vector2(canvas.TotalMatrix.TransX, canvas.TotalMatrix.TransY);
        var whole = canvas.DeviceClipBounds;
        List<Canvas> layers = [];
        Canvas.CollectLayers(layers);
        var size = new SKSizeI(Screen.PixelWidth, Screen.PixelHeight);

        // Where the screen or its layers are not as they were, or a camera draws a world that notes nothing, all of it
        // may have changed.
        var alike = origin == Round(origin) && origin == note.Origin && size == note.Size && note.Layers.SequenceEqual(layers)
            && !Camera.OnScreen.Any();

        // The area is of use where the canvas keeps the last frame, or where the layers below the front one are kept.
        var changed = Stage.Shared<Changes>().StartFrame(alike && ((keepsLastFrame && note.Kept) || layers.Count > 1), out var unsaid);
        var partly = changed is not null && !unsaid && keepsLastFrame && note.Kept;

        // What lies beneath a change that goes on over a still page is kept, over an area somewhat wider than the change.
        var within = changed;
        var backdrop = Stage.Shared<Backdrop>();
        if (changed is null || unsaid)
        {
            backdrop.Forget();
        }
        else
        {
            within = backdrop.Begin(changed, Stage.Shared<Changes>().LastNoted, layers);
        }

        // Until this frame is drawn to its end, the canvas holds no frame whole.
        (note.Origin, note.Size, note.Kept) = (origin, size, false);
        note.Layers.Clear();
        note.Layers.AddRange(layers);
        var at = new SKPointI((int)origin.X, (int)origin.Y);
        if (!partly)
        {
            note.Drawn = [whole];
            DrawFrame(new Frame(canvas, origin, whole, layers, within), note);
            Stage.Shared<Scratch>().LetGoUnlessUsed();
            note.Kept = keepsLastFrame;
            return;
        }

        note.Drawn = [.. changed!.Rects.Select(rect => SKRectI.Create(rect.Left + at.X, rect.Top + at.Y, rect.Width, rect.Height))];
        if (!changed.IsEmpty)
        {
            // Drawn apart and then copied, as a clip would shade the edges of the shapes that it cuts: only what comes out
            // alike however it is clipped is cut to the area.
            var scratch = Stage.Shared<Scratch>();
            Painter.Canvas = scratch.Canvas;
            DrawFrame(new Frame(scratch.Canvas, Vector2.Zero, new SKRectI(0, 0, size.Width, size.Height), layers, within)
            {
                Apart = true,
            }, note);
            Painter.Canvas = canvas;
            scratch.CopyTo(canvas, changed, at);
        }

        note.Kept = true;
    }

    private static void DrawFrame(Frame frame, FrameNote note)
    {
        if (!DrawLayers(frame, note.Cover.IfAlive(), out var cover))
        {
            Stage.Shared<Backdrop>().Forget();
            DrawLayers(new Frame(frame.Canvas, frame.Origin, frame.Whole, frame.Layers, null) { Apart = frame.Apart }, null, out cover);
        }

        note.Cover = cover;
    }

    /// <summary>
    /// Draws the frame once more, whole, on another canvas, as the last call of <see cref="Draw(SKCanvas)"/> drew it, and
    /// changes nothing that the next frame depends on. A camera copies the picture it drew last, as what it draws depends
    /// on when it drew last; false when one has no such picture, so that the copy may differ.
    /// </summary>
    public static bool DrawAgain(SKCanvas canvas)
    {
        Painter.Canvas = canvas;
        using var restore = new SKAutoCanvasRestore(canvas);
        var origin = new Vector2(canvas.TotalMatrix.TransX, canvas.TotalMatrix.TransY);
        List<Canvas> layers = [];
        Canvas.CollectLayers(layers);
        canvas.Clear(SKColors.Black);
        var tree = new TreePainter(Painter) { StartsLayer = component => component is Canvas { IsLayer: true }, Again = true };
        var cameras = new Queue<Camera>(Camera.OnScreen);
        return Camera.DrawAgain(() =>
        {
            DrawRange(tree, cameras, layers, 0, layers.Count, -1, origin);
            DrawCameras(cameras, int.MaxValue, origin, hidden: false);
        });
    }

    /// <summary>
    /// Draws the layers, leaving out all that lies below a picture that covered the screen in the last frame, and finds
    /// the picture that covers it in this one. False when the one given no longer did, so that the frame must be drawn
    /// whole.
    /// </summary>
    private static bool DrawLayers(Frame frame, Picture? hiding, out Picture? cover)
    {
        var (canvas, origin, layers) = (frame.Canvas, frame.Origin, frame.Layers);
        cover = null;
        var cameras = new Queue<Camera>(Camera.OnScreen);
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

        if (keeps && frame.Changed is { } changed && underlay.Fits(layers, front))
        {
            // Where something below changed, the raster is drawn again there alone.
            if (changes.ChangedBelow(layers, front, underlay.KeptAt) && !changed.IsEmpty)
            {
                var scratch = Stage.Shared<Scratch>();
                ClearUnlessCovered(scratch.Canvas, hiding, frame.Changed, layers, Vector2.Zero);
                var below = DrawBelow(scratch.Canvas, cameras, layers, front, first, hiding, frame.Changed);
                if (!below.Complete)
                {
                    return false;
                }

                underlay.Patch(scratch, changed);
                Keep(underlay, layers, front, below);
            }
        }
        else if (!keeps || (!underlay.Holds(layers, front, changes) && changes.ChangedBelow(layers, front, changes.LastMark)
                     && frame.Changed is null))
        {
            // While the layers below change all over they are drawn where they show; they are kept once they stand still,
            // or once what changes on them is known, to be drawn again there alone in the frames that follow (a spinner
            // turning under a dialog, say).
            underlay.Drop();
            ClearUnlessCovered(canvas, hiding, frame.Apart ? frame.Changed : null, layers, origin);
            var all = NewTree(hiding, origin, frame.Whole, frame.Apart ? frame.Changed : null, layers, 0, layers.Count);
            DrawRange(all, cameras, layers, 0, layers.Count, first, origin);
            DrawCameras(cameras, int.MaxValue, origin, hidden: false);
            cover = all.Cover;
            return all.Complete;
        }
        else if (!underlay.Holds(layers, front, changes))
        {
            var lower = underlay.Begin();
            ClearUnlessCovered(lower, hiding, null, layers, Vector2.Zero);
            var below = DrawBelow(lower, cameras, layers, front, first, hiding, null);
            if (!below.CoverHeld)
            {
                return false;
            }

            Keep(underlay, layers, front, below);
        }

        if (first >= 0)
        {
            // Only a camera under the cover can lie below the front layer here; it stays unseen.
            DrawCameras(cameras, layers[first].SortOrder, origin, hidden: true);
        }

        // A scrim that the front layer draws first, straight over the layers kept, is laid on their raster once, with the
        // shadow of the card drawn over it.
        var scrim = cameras.TryPeek(out var next) && next.SortOrder <= layers[front].SortOrder ? null : LeadingScrim(layers[front], origin);
        var card = underlay.CopyTo(canvas, new SKPointI((int)origin.X, (int)origin.Y), frame.Apart ? frame.Changed : null, scrim);
        var top = NewTree(null, origin, frame.Whole, frame.Apart ? frame.Changed : null, layers, front, layers.Count, overKept: true);
        (top.Folded, top.ShadowFolded) = (scrim?.Graphic, card);
        DrawRange(top, cameras, layers, front, layers.Count, -1, origin);
        DrawCameras(cameras, int.MaxValue, origin, hidden: false);
        cover = top.Cover ?? underlay.Cover;
        return top.Complete;
    }

    private static Scrim? LeadingScrim(Canvas layer, Vector2 origin)
    {
        var toPixels = layer.Node.WorldMatrix * ScreenToPixels(origin);
        var screen = SKRect.Create(origin.X, origin.Y, Screen.PixelWidth, Screen.PixelHeight);
        return Scrim.Leading(layer.Node, toPixels, TreePainter.InheritedAlpha(layer.Node), screen, Painter);
    }

    /// <summary>Draws the layers below the front one on a canvas of the screen's size.</summary>
    private static TreePainter DrawBelow(SKCanvas lower, Queue<Camera> cameras, List<Canvas> layers, int front, int first,
        Picture? hiding, Area? within)
    {
        var canvas = Painter.Canvas;
        Painter.Canvas = lower;
        var below = NewTree(hiding, Vector2.Zero, new SKRectI(0, 0, Screen.PixelWidth, Screen.PixelHeight), within, layers, 0, front);
        DrawRange(below, cameras, layers, 0, front, first, Vector2.Zero);
        Painter.Canvas = canvas;
        return below;
    }

    // A frame asked for while drawing them means that something below is in the midst of a motion.
    private static void Keep(Underlay underlay, List<Canvas> layers, int front, TreePainter below) =>
        underlay.Keep(layers, front, below.Cover, settled: !Stage.Current.NeedsDraw && !below.Turned);

    /// <summary>
    /// A picture that covered the screen, or a camera drawn first whose opaque picture covers the canvas, leaves no pixel of
    /// the last frame showing, so there is nothing to clear.
    /// </summary>
    private static void ClearUnlessCovered(SKCanvas canvas, Picture? hiding, Area? within, List<Canvas> layers, Vector2 origin)
    {
        if (hiding is not null || (Camera.OnScreen.FirstOrDefault() is { } camera
            && (layers.Count == 0 || camera.SortOrder <= layers[0].SortOrder)
            && camera.Hides(CameraMatrix(origin), canvas.DeviceClipBounds)))
        {
            return;
        }

        using var restore = new SKAutoCanvasRestore(canvas);
        if (within is not null)
        {
            using var region = within.ToRegion(default);
            canvas.ClipRegion(region);
        }

        canvas.Clear(SKColors.Black);
    }

    /// <param name="within">Where it is drawn apart, the area outside which nothing need be drawn.</param>
    /// <param name="start">The first of the layers that the tree draws, up to <paramref name="end"/>.</param>
    /// <param name="overKept">Whether it draws over the layers kept below the front one.</param>
    private static TreePainter NewTree(Picture? hiding, Vector2 origin, SKRectI whole, Area? within, List<Canvas> layers,
        int start, int end, bool overKept = false)
    {
        var backdrop = within is null ? null : Stage.Shared<Backdrop>();
        return new(Painter)
        {
            Cull = within,
            Backdrop = backdrop,
            Under = backdrop?.Under(layers, start, end, overKept),
            OverKept = overKept,
            StartsLayer = component => component is Canvas { IsLayer: true },
            SkipUntil = hiding,
            Tracks = true,
            Origin = new SKPointI((int)MathF.Round(origin.X), (int)MathF.Round(origin.Y)),
            Whole = whole,
        };
    }

    /// <summary>Draws the layers from <paramref name="start"/> up to <paramref name="end"/>, with the cameras among them.</summary>
    private static void DrawRange(TreePainter tree, Queue<Camera> cameras, List<Canvas> layers, int start, int end, int first,
        Vector2 origin)
    {
        var toPixels = ScreenToPixels(origin);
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

    /// <summary>From the canvas's units to the pixels of a canvas whose screen begins at that point.</summary>
    internal static Matrix4x4 ScreenToPixels(Vector2 origin) =>
        ToPixels(new Rect(Vector2.Zero, Screen.Size), Screen.PixelWidth, Screen.PixelHeight) * Matrix4x4.CreateTranslation(origin.X, origin.Y, 0);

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

            Painter.Matrix = CameraMatrix(origin);
            (Painter.Tint, Painter.Grey) = (Color.White, false);
            cameras.Dequeue().Draw(Painter, camera.ScreenRect.ToSkia(), radius: 0);
        }
    }

    /// <summary>From the screen's units to the pixels of a canvas whose screen begins at that point, as cameras are drawn.</summary>
    private static SKMatrix CameraMatrix(Vector2 origin) =>
        SKMatrix.CreateScaleTranslation(Screen.PixelsPerUnit, Screen.PixelsPerUnit, origin.X, origin.Y + Screen.PixelHeight);

    /// <summary>What a frame is drawn on, and what changed since the last, if that is known.</summary>
    private sealed record Frame(SKCanvas Canvas, Vector2 Origin, SKRectI Whole, List<Canvas> Layers, Area? Changed)
    {
        /// <summary>Whether the canvas is the scratch raster, from which only the area that changed is copied.</summary>
        public bool Apart { get; init; }
    }

    /// <summary>How the stage was last drawn.</summary>
    private sealed class FrameNote
    {
        /// <summary>The picture that hid all below it.</summary>
        public Picture? Cover { get; set; }

        public List<Canvas> Layers { get; } = [];

        public Vector2 Origin { get; set; }

        public SKSizeI Size { get; set; }

        /// <summary>Whether the canvas was to keep the frame.</summary>
        public bool Kept { get; set; }

        public IReadOnlyList<SKRectI> Drawn { get; set; } = [];
    }
}
