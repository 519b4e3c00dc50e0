using SkiaSharp;

namespace Quorvane.Druvell.Engine;

/// <summary>A straight line from a point, along a direction of length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + (Direction * distance);
}

/// <summary>
/// Looks along its node's forward axis at a tree that is on no canvas, and shows the tree's solids, pictures and labels.
/// While enabled it draws on the screen, unless a <see cref="CameraView"/> shows it.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The stage units in one world unit, for interface effects measured as if the screen were ten units high.</summary>
    public const float StageUnitsPerWorldUnit = Screen.Height / 10;

    /// <summary>The projection of the last frame drawn: while it changes from frame to frame the camera is moving.</summary>
    private Matrix4x4? _drawnFrom;

    /// <summary>The picture kept while nothing in it moves.</summary>
    private WorldRaster? _raster;

    /// <summary>The tree that is seen; the camera's own when unset.</summary>
    public Node? Subject { get; set => SetVisual(ref field, value); }

    public bool Orthographic { get; set => SetVisual(ref field, value); }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float Size { get; set => SetVisual(ref field, value); } = 5;

    /// <summary>The upright angle that a perspective camera sees, in degrees.</summary>
    public float FieldOfView { get; set => SetVisual(ref field, value); } = 60;

    /// <summary>
    /// The narrowest width-to-height ratio that the camera still sees whole from side to side: on a narrower screen it
    /// sees more above and below instead of less to the sides. Zero keeps the upright view as it is.
    /// </summary>
    public float MinAspect { get; set => SetVisual(ref field, value); }

    /// <summary>Solids are cut off nearer than this.</summary>
    public float Near { get; set => SetVisual(ref field, value); } = 0.3f;

    public Color Background { get; set => SetVisual(ref field, value); } = Color.Clear;

    /// <summary>The direction in which the light travels.</summary>
    public Vector3 Light { get; set => SetVisual(ref field, value); } = new(0.4f, -1, 0.25f);

    /// <summary>The part of the screen that is drawn on, as fractions of it.</summary>
    public Rect Viewport { get; set => SetVisual(ref field, value); } = new(0, 0, 1, 1);

    /// <summary>The camera's place among the canvases; at first behind them all.</summary>
    public int SortOrder { get; set => SetVisual(ref field, value); } = -100;

    /// <summary>Where the picture lies on the screen, in stage units.</summary>
    public Rect ScreenRect =>
        View.IsAlive() ? View.Box.WorldRect : new Rect(Viewport.Min * Screen.Size, Viewport.Size * Screen.Size);

    internal static IEnumerable<Camera> OnScreen => Stage.Shared<Registry>()
        .Where(camera => !camera.IsGone && !camera.View.IsAlive())
        .OrderBy(camera => camera.SortOrder);

    internal CameraView? View { get; set; }

    internal Node Seen => Subject.IfAlive() ?? Node.Root;

    /// <summary>Half the height seen in an area of that size: everywhere when orthographic, else at a distance of 1.</summary>
    private float HalfHeight(float width, float height)
    {
        var upright = Orthographic ? Size : MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        var aspect = height > 0 ? width / height : MinAspect;
        return aspect > 0 && aspect < MinAspect ? upright * MinAspect / aspect : upright;
    }

    /// <summary>The screen point of a world point, with its distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var area = ScreenRect;
        var projected = Vector4.Transform(point, Projection(area.Centre, new Vector2(area.Height / 2), HalfHeight(area.Width, area.Height)));
        return new Vector3(projected.X / projected.W, projected.Y / projected.W, projected.Z);
    }

    public Ray RayThrough(Vector2 screenPoint)
    {
        var area = ScreenRect;
        var offset = (screenPoint - area.Centre) * (HalfHeight(area.Width, area.Height) * 2 / area.Height);
        return Orthographic
            ? new Ray(Node.Position + Vector3.Transform(offset.WithZ(0), Node.Rotation), Node.Forward)
            : new Ray(Node.Position, Vector3.Transform(offset.WithZ(1), Node.Rotation).Normalized);
    }

    /// <summary>The nearest collider under a screen point.</summary>
    public Collider? Pick(Vector2 screenPoint)
    {
        var ray = RayThrough(screenPoint);
        return Seen.GetAllInChildren<Collider>()
            .Where(collider => collider.IsRunning && ScreenRect.Contains(screenPoint) && collider.DistanceAlong(ray) is not null)
            .MinBy(collider => collider.DistanceAlong(ray));
    }

    /// <summary>Draws into an area of the painter's present space.</summary>
    internal void Draw(Painter painter, SKRect area, float radius)
    {
        using var restore = new SKAutoCanvasRestore(painter.Canvas);
        if (!Seen.ActiveInHierarchy)
        {
            ForgetRaster();
            painter.Clip(area, radius);
            painter.FillRounded(area, 0, Background);
            return;
        }

        var pixels = painter.Matrix.MapRect(area);
        var toPixels = Projection(new Vector2(pixels.MidX, pixels.MidY), new Vector2(pixels.Height, -pixels.Height) / 2,
            HalfHeight(pixels.Width, pixels.Height));
        var seen = painter.Canvas.DeviceClipBounds;
        var reach = new SKSizeI(
            Math.Min(seen.Right, (int)MathF.Ceiling(pixels.Right)), Math.Min(seen.Bottom, (int)MathF.Ceiling(pixels.Bottom)));
        var look = new WorldRaster.Look(
            Seen, toPixels, painter.Matrix, pixels, reach, radius, painter.Tint, painter.Grey, Background, Light, Near);
        var registry = Stage.Shared<Registry>();
        if (registry.Again)
        {
            registry.Missed |= _raster?.CopyLast(painter.Canvas, look) != true;
            return;
        }

        var moving = _drawnFrom is { } last && last != toPixels;
        _drawnFrom = toPixels;
        if (moving)
        {
            // One more frame after the motion smooths the edges again.
            NoteChange();
        }
        (_raster ??= new WorldRaster()).Draw(painter, look, still: !moving, hardFill =>
        {
            painter.Clip(area, radius);

            // While the camera moves, the facets are filled with hard edges straight into the raster where its clip allows.
            var hard = moving && painter.Canvas.IsClipRect && painter.Matrix is { SkewX: 0, SkewY: 0 }
                ? hardFill(painter.Canvas.DeviceClipBounds)
                : null;
            if (!look.Opaque)
            {
                painter.FillRounded(area, 0, Background);
            }
            else if (hard is not null)
            {
                // The same pixels as the canvas's clear, written at memory's pace.
                hard.Clear(painter.Ink(Background));
            }
            else
            {
                painter.Canvas.Clear(painter.Ink(Background));
            }

            return Stage.Shared<WorldPainter>().Draw(painter, this, toPixels, smooth: !moving, hard);
        });
    }

    /// <summary>
    /// Whether the picture drawn through that matrix, untinted and square-cornered, paints every pixel of the bounds with
    /// opaque colour: its background is laid under all it shows.
    /// </summary>
    internal bool Hides(SKMatrix matrix, SKRectI bounds)
    {
        var pixels = matrix.MapRect(ScreenRect.ToSkia());
        return Seen.ActiveInHierarchy && Background.A >= 1 && matrix is { SkewX: 0, SkewY: 0 }
            && WorldRaster.Look.OnPixelGrid(pixels) && pixels.Contains(bounds);
    }

    /// <summary>
    /// Draws a frame once more, each camera copying the picture that it drew last, as drawing it again would not give the
    /// same picture; false when a camera has no such picture of the look asked for.
    /// </summary>
    internal static bool DrawAgain(Action draw)
    {
        var registry = Stage.Shared<Registry>();
        (registry.Again, registry.Missed) = (true, false);
        try
        {
            draw();
        }
        finally
        {
            registry.Again = false;
        }

        return !registry.Missed;
    }

    /// <summary>
    /// Notes a change to a node outside the layers as a change to the views that show it, where they lie; false when a
    /// camera on the screen may show it, so that where the picture changed is not known.
    /// </summary>
    internal static bool NoteInViews(Node node)
    {
        foreach (var camera in Stage.Shared<Registry>())
        {
            if (!camera.IsGone && !camera.View.IsAlive() && (node.IsWithin(camera.Seen) || camera.Node.IsWithin(node)))
            {
                return false;
            }
        }

        foreach (var view in CameraView.Shown)
        {
            // A view outside the layers is not drawn.
            if (view.Camera is { IsRunning: true, IsGone: false } camera
                && (node.IsWithin(camera.Seen) || camera.Node.IsWithin(node)) && Renderer.LayerOf(view.Node) is not null)
            {
                view.Node.Changed();
            }
        }

        return true;
    }

    /// <summary>Asks for a frame in which what the camera shows is drawn again.</summary>
    private void NoteChange()
    {
        if (!View.IsAlive())
        {
            Stage.Invalidate();
            return;
        }

        foreach (var view in CameraView.Shown)
        {
            if (view.Camera == this)
            {
                view.Node.Changed();
            }
        }
    }

    private void ForgetRaster()
    {
        _raster?.Dispose();
        _raster = null;
    }

    protected override void OnEnable()
    {
        Stage.Shared<Registry>().Add(this);
        NoteChange();
    }

    protected override void OnDisable()
    {
        Stage.Shared<Registry>().Remove(this);
        NoteChange();
        ForgetRaster();
    }

    /// <summary>
    /// From the world to a picture with that centre and half height, seeing that half height at a distance of 1: x and y
    /// over w, depth in z.
    /// </summary>
    private Matrix4x4 Projection(Vector2 centre, Vector2 reach, float halfHeight)
    {
        var toCamera = Matrix4x4.CreateTranslation(-Node.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));
        var lens = Matrix4x4.CreateScale(reach.X / halfHeight, reach.Y / halfHeight, 1);
        if (!Orthographic)
        {
            (lens.M34, lens.M44) = (1, 0);
        }

        return toCamera * lens * Matrix4x4.CreateTranslation(centre.X, centre.Y, 0);
    }

    private sealed class Registry : List<Camera>
    {
        /// <summary>Whether the frame is being drawn once more.</summary>
        public bool Again { get; set; }

        /// <summary>Whether a camera drawn once more had no picture to copy.</summary>
        public bool Missed { get; set; }
    }
}
