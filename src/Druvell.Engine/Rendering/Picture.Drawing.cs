using SkiaSharp;

namespace Quorvane.Druvell.Engine;

// How a picture is drawn: shadow, outline, body and border, in that order.
public partial class Picture
{
    private const int OutlineCopies = 8;

    private static readonly Dictionary<float, SKMaskFilter> Blurs = [];

    internal override SKRect Reach
    {
        get
        {
            var spread = (Shadow * 2) + ShadowOffset.Length();
            return SKRect.Inflate(base.Reach, spread, spread);
        }
    }

    internal override void Draw(Painter painter)
    {
        if (Fill <= 0 || Box.Width <= 0 || Box.Height <= 0)
        {
            return;
        }

        var box = Box.Rect.ToSkia();
        var body = BodyIn(box);
        var area = painter.Snap(Fit == PictureFit.Cover ? box : body);
        var radius = Math.Min(Radius, Math.Min(area.Width, area.Height) / 2);
        if (Color.A > 0)
        {
            if (!painter.ShadowLaid)
            {
                DrawShadow(painter, area, radius);
            }

            DrawOutline(painter, area, radius);
        }

        var cropped = Sprite is not null && (radius > 0 || Fit == PictureFit.Cover);
        using var restore = cropped || Fill < 1 ? new SKAutoCanvasRestore(painter.Canvas) : null;
        if (cropped)
        {
            painter.Clip(area, radius);
        }

        if (Fill < 1)
        {
            ClipToFill(painter, area, radius);
        }

        if (Color.A > 0 || Gradient is not null)
        {
            DrawBody(painter, Sprite is null ? area : body, radius);
        }

        if (Border > 0)
        {
            painter.StrokeRounded(area, radius, Border, BorderColor);
        }
    }

    /// <summary>
    /// Draws the shadow alone, as <see cref="Draw"/> would draw it; where an area of the canvas's pixels is given, only if
    /// the shadow may shade one of them.
    /// </summary>
    internal void DrawShadowAlone(Painter painter, Area? within = null)
    {
        if (Fill > 0 && Box.Width > 0 && Box.Height > 0 && Color.A > 0)
        {
            var box = Box.Rect.ToSkia();
            var area = painter.Snap(Fit == PictureFit.Cover ? box : BodyIn(box));
            var radius = Math.Min(Radius, Math.Min(area.Width, area.Height) / 2);
            if (within is null || ShadowMeets(painter, area, radius, within))
            {
                DrawShadow(painter, area, radius);
            }
        }
    }

    /// <summary>Whether the shadow may shade a pixel of the area: one within its reach, outside the middle that it leaves alone.</summary>
    private bool ShadowMeets(Painter painter, SKRect area, float radius, Area within)
    {
        var (reach, middle) = ShadowBounds(painter, area, radius);
        var outer = SKRect.Inflate(painter.Matrix.MapRect(reach), 1, 1);
        var inner = middle is { } rect ? SKRect.Inflate(painter.Matrix.MapRect(rect), -1, -1) : SKRect.Empty;
        for (var i = 0; i < within.Rects.Count; i++)
        {
            SKRect pixels = within.Rects[i];
            if (outer.IntersectsWith(pixels) && !inner.Contains(pixels))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the drawing just made left the whole box opaque: a square body, full and without see-through parts.</summary>
    internal bool CoveredBox(Painter painter) =>
        Fill >= 1 && Radius <= 0 && Ring <= 0 && Gradient is null && Color.A >= 1 && painter.Tint.A >= 1
        && (Sprite is null || (painter.StampedOpaque && (Fit != PictureFit.Contain || Sprite.IsSliced)));

    private SKRect BodyIn(SKRect box) => (Sprite, Fit) switch
    {
        ({ IsSliced: false } sprite, PictureFit.Contain) => box.AspectFit(new SKSize(sprite.Size.X, sprite.Size.Y)),
        ({ IsSliced: false } sprite, PictureFit.Cover) => box.AspectFill(new SKSize(sprite.Size.X, sprite.Size.Y)),
        _ => box,
    };

    private IArtwork? SpriteArtwork() => Sprite is { IsSliced: true } ? new SlicedArtwork(Sprite, Box.Size) : Sprite;

    private void DrawBody(Painter painter, SKRect area, float radius)
    {
        var artwork = SpriteArtwork();
        if (artwork is null && Ring > 0)
        {
            painter.StrokeRounded(area, radius, Ring, Color);
        }
        else if (Gradient is { } end)
        {
            // The colour's alpha fades the whole gradient, so that a fade needs no new raster for every step.
            var shape = artwork ?? new RoundedArtwork(Math.Min(Radius, Math.Min(Box.Width, Box.Height) / 2) / Box.Height);
            painter.Stamp(new GradientArtwork(shape, Color.WithAlpha(1), end, GradientAngle), area, Color.White.WithAlpha(Color.A));
        }
        else if (artwork is not null)
        {
            painter.Stamp(artwork, area, Color);
        }
        else
        {
            painter.FillRounded(area, radius, Color);
        }
    }

    private void DrawShadow(Painter painter, SKRect area, float radius)
    {
        if (Shadow <= 0 && ShadowOffset == Vector2.Zero)
        {
            return;
        }

        if (!Blurs.TryGetValue(Shadow, out var blur) && Shadow > 0)
        {
            Blurs[Shadow] = blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shadow / 2);
        }

        // Leaving out the part under the box saves most of the work, and keeps a see-through box clean. On the pixel grid
        // the shadow is drawn in four bands round the middle of the box, so that the cut made for each spans no more than
        // its band: a cut across the whole screen costs more than the shadow. The bands meet on pixel edges, so each
        // pixel is drawn once, as it would be in one go.
        var paint = painter.Brush(ShadowColor.WithAlpha(ShadowColor.A * Color.A));
        paint.MaskFilter = blur;
        var shadow = area;
        shadow.Offset(ShadowOffset.ToSkia());
        var (reach, middle) = ShadowBounds(painter, area, radius);
        if (middle is not { } inner)
        {
            DrawShadowIn(painter, null, area, shadow, radius, paint);
        }
        else
        {
            DrawShadowIn(painter, new SKRect(reach.Left, reach.Top, reach.Right, inner.Top), area, shadow, radius, paint);
            DrawShadowIn(painter, new SKRect(reach.Left, inner.Bottom, reach.Right, reach.Bottom), area, shadow, radius, paint);
            DrawShadowIn(painter, new SKRect(reach.Left, inner.Top, inner.Left, inner.Bottom), area, shadow, radius, paint);
            DrawShadowIn(painter, new SKRect(inner.Right, inner.Top, reach.Right, inner.Bottom), area, shadow, radius, paint);
        }

        paint.MaskFilter = null;
    }

    /// <summary>
    /// The box outside which the shadow shades nothing, and, where it is drawn in four bands round the box, the middle
    /// that the bands leave out.
    /// </summary>
    private (SKRect Reach, SKRect? Middle) ShadowBounds(Painter painter, SKRect area, float radius)
    {
        var scale = painter.Scale;
        var pixel = 1 / Math.Max(Math.Min(scale.X, scale.Y), 1e-3f);
        var (spread, inset) = ((Shadow * 2) + ShadowOffset.Length() + (2 * pixel), radius + 1 + (2 * pixel));
        var (reach, inner) = (SKRect.Inflate(area, spread, spread), SKRect.Inflate(area, -inset, -inset));
        return (reach, painter.Matrix is not { SkewX: 0, SkewY: 0 } || inner.Width <= 0 || inner.Height <= 0 ? null : inner);
    }

    private static void DrawShadowIn(Painter painter, SKRect? band, SKRect area, SKRect shadow, float radius, SKPaint paint)
    {
        using var restore = new SKAutoCanvasRestore(painter.Canvas);
        if (band is { } within)
        {
            painter.Canvas.ClipRect(within);
        }

        painter.Clip(SKRect.Inflate(area, -1, -1), radius, SKClipOperation.Difference);
        painter.Canvas.DrawRoundRect(shadow, radius, radius, paint);
    }

    private void DrawOutline(Painter painter, SKRect area, float radius)
    {
        if (ActiveOutline is not { } outline)
        {
            return;
        }

        var (width, color) = (outline.Width, outline.Color.WithAlpha(outline.Color.A * Color.A));
        area.Offset(outline.Offset.ToSkia());
        if (SpriteArtwork() is not { } artwork)
        {
            painter.StrokeRounded(SKRect.Inflate(area, width, width), radius + width, width, color);
            return;
        }

        for (var copy = 0; copy < (width > 0 ? OutlineCopies : 1); copy++)
        {
            var (sin, cos) = MathF.SinCos(copy * MathF.Tau / OutlineCopies);
            var corner = area.Location + new SKPoint(sin * width, cos * width);
            painter.Stamp(new SilhouetteArtwork(artwork), SKRect.Create(corner, area.Size), color);
        }
    }

    private void ClipToFill(Painter painter, SKRect area, float radius)
    {
        if (FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
        {
            using var builder = new SKPathBuilder();
            var sweep = Fill * (FillMode == FillMode.Clockwise ? 360 : -360);
            builder.MoveTo(area.MidX, area.MidY);
            builder.ArcTo(SKRect.Inflate(area, area.Width, area.Height), FillStart - 90, sweep, forceMoveTo: false);
            using var wedge = builder.Detach();
            painter.Clip(wedge);
            return;
        }

        // Sliding the whole shape back, rather than cutting it, gives a rounded bar a rounded end.
        var empty = 1 - Fill;
        area.Offset(FillMode switch
        {
            FillMode.Right => new SKPoint(-area.Width * empty, 0),
            FillMode.Left => new SKPoint(area.Width * empty, 0),
            FillMode.Up => new SKPoint(0, area.Height * empty),
            _ => new SKPoint(0, -area.Height * empty),
        });
        painter.Clip(area, radius);
    }
}
