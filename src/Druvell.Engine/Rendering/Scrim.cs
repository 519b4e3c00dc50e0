using SkiaSharp;

namespace Quorvane.Druvell.Engine;

/// <summary>
/// A plain see-through fill over the whole screen that a layer draws before anything else, as a popup dims the page
/// below it. Over the kept raster of the layers below, it is laid on that raster once rather than in every frame.
/// </summary>
/// <param name="Graphic">The picture that draws it.</param>
/// <param name="Ink">Its colour as the painter would paint it.</param>
/// <param name="Card">The shadow of the card drawn next, straight over the scrim, which is laid with it; or null.</param>
internal readonly record struct Scrim(Graphic Graphic, SKColor Ink, CardShadow? Card)
{
    /// <summary>The scrim that a layer draws first, or null when the first thing it draws is anything else.</summary>
    /// <param name="layer">The layer's node.</param>
    /// <param name="toPixels">From the layer node's space to pixels, as the layer is drawn.</param>
    /// <param name="alpha">The product of the faders above the layer.</param>
    /// <param name="screen">The screen's pixels, which the scrim must cover.</param>
    /// <param name="painter">The painter, whose tint and grey are set as they would be for the scrim.</param>
    public static Scrim? Leading(Node layer, in Matrix4x4 toPixels, float alpha, SKRect screen, Painter painter)
    {
        var drawn = new List<Found>(2);
        Walk(layer, toPixels, alpha, first: true, drawn);
        if (drawn is not [{ Graphic: Picture picture } found, ..] || !IsPlain(picture)
            || TreePainter.Flatten(found.ToPixels) is not { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 } matrix
            || !Round(matrix.MapRect(picture.Box.Rect.ToSkia())).Contains(screen))
        {
            return null;
        }

        painter.Tint = picture.StateTint.WithAlpha(picture.StateTint.A * found.Alpha);
        painter.Grey = picture.ShowsGrey;
        var ink = painter.Ink(picture.Color);
        var card = drawn is [_, var next] ? ShadowOf(next, screen.Location) : null;
        return ink.Alpha is > 0 and < 255 ? new Scrim(picture, ink, card) : null;
    }

    /// <summary>The shadow of the picture drawn right after the scrim, when that picture stands still on the pixel grid.</summary>
    /// <param name="next">The picture, as it is drawn on the canvas.</param>
    /// <param name="origin">The pixel of the canvas at which the screen begins.</param>
    private static CardShadow? ShadowOf(Found next, SKPoint origin)
    {
        if (next.Graphic is not Picture { Shadow: > 0, Fill: > 0 } card || card.Color.A <= 0
            || TreePainter.Flatten(next.ToPixels) is not { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 } matrix)
        {
            return null;
        }

        // A card that grows or turns is drawn otherwise in the frame after; it is laid only while it stands still.
        var slant = new Vector4(matrix.ScaleX, matrix.SkewX, matrix.SkewY, matrix.ScaleY);
        var size = card.Box.Size * new Vector2(matrix.ScaleX, matrix.ScaleY);
        var motion = card.Motion(size, slant, Clock.FrameCount);

        // The shadow is laid on the raster of the layers kept, whose screen begins at its first pixel.
        (matrix.TransX, matrix.TransY) = (matrix.TransX - origin.X, matrix.TransY - origin.Y);
        return motion.Resizing || motion.Turning ? null : new CardShadow(
            card, matrix, card.StateTint.WithAlpha(card.StateTint.A * next.Alpha), card.ShowsGrey, card.Box.Rect, card.Color.A,
            card.Radius, card.Shadow, card.ShadowOffset, card.ShadowColor, card.Fit, card.Sprite);
    }

    // On the pixel grid a picture is drawn out to whole pixels.
    private static SKRect Round(SKRect area) =>
        new(MathF.Round(area.Left), MathF.Round(area.Top), MathF.Round(area.Right), MathF.Round(area.Bottom));

    /// <summary>Whether a picture draws nothing but its box in one colour.</summary>
    private static bool IsPlain(Picture picture) =>
        picture.GetType() == typeof(Picture) && picture is
        {
            Sprite: null, Gradient: null, Radius: <= 0, Ring: <= 0, Border: <= 0, Shadow: <= 0, Fill: >= 1,
        }
        && picture.ShadowOffset == Vector2.Zero && picture.Get<Outline>() is not { Enabled: true };

    /// <summary>
    /// Notes the first two graphics drawn below a node, in the order that the tree painter draws, with their mappings and
    /// alphas. A mask met ends the walk with a graphic of none, as what it clips need not cover what it seems to.
    /// </summary>
    /// <returns>False once the walk is over.</returns>
    private static bool Walk(Node node, Matrix4x4 toPixels, float alpha, bool first, List<Found> drawn)
    {
        Graphic? graphic = null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case { Enabled: false }:
                    break;
                case Graphic component:
                    graphic ??= component;
                    break;
                case Mask:
                    drawn.Add(new Found(null, default, 0));
                    return false;
                case Fader fader:
                    alpha *= fader.Alpha;
                    break;
                case Billboard:
                    toPixels = Billboard.Upright(toPixels);
                    break;
                case Canvas { IsLayer: true } or Raised when !first:
                    // Drawn in a turn of its own, later.
                    return true;
            }
        }

        if (alpha <= 0)
        {
            return true;
        }

        if (graphic is not null)
        {
            drawn.Add(new Found(graphic, toPixels, alpha));
            if (drawn.Count == 2)
            {
                return false;
            }
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            var child = node.Child(i);
            if (child.ActiveSelf && !Walk(child, TreePainter.ChildToPixels(child, toPixels), alpha, first: false, drawn))
            {
                return false;
            }
        }

        return true;
    }

    private sealed record Found(Graphic? Graphic, Matrix4x4 ToPixels, float Alpha);
}

/// <summary>A card's shadow, and all that its pixels depend on.</summary>
internal sealed record CardShadow(
    Picture Card, SKMatrix Matrix, Color Tint, bool Grey, Rect Box, float Alpha, float Radius, float Shadow, Vector2 Offset,
    Color ShadowColor, PictureFit Fit, Sprite? Sprite)
{
    /// <summary>
    /// Draws the shadow on a canvas of the screen's pixels, as the card would draw it there; where an area is given, only
    /// if it may shade a pixel of it, though then whole.
    /// </summary>
    public void Draw(SKCanvas canvas, Area? within = null)
    {
        using var painter = new Painter { Canvas = canvas };
        (painter.Matrix, painter.Tint, painter.Grey) = (Matrix, Tint, Grey);
        Card.DrawShadowAlone(painter, within);
    }
}
