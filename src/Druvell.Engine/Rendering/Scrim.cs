using SkiaSharp;

namespace Quorvane.Druvell.Engine;

/// <summary>
/// A plain see-through fill over the whole screen that a layer draws before anything else, as a popup dims the page
/// below it. Over the kept raster of the layers below, it is laid on that raster once rather than in every frame.
/// </summary>
/// <param name="Graphic">The picture that draws it.</param>
/// <param name="Ink">Its colour as the painter would paint it.</param>
internal readonly record struct Scrim(Graphic Graphic, SKColor Ink)
{
    /// <summary>The scrim that a layer draws first, or null when the first thing it draws is anything else.</summary>
    /// <param name="layer">The layer's node.</param>
    /// <param name="toPixels">From the layer node's space to pixels, as the layer is drawn.</param>
    /// <param name="alpha">The product of the faders above the layer.</param>
    /// <param name="screen">The screen's pixels, which the scrim must cover.</param>
    /// <param name="painter">The painter, whose tint and grey are set as they would be for the scrim.</param>
    public static Scrim? Leading(Node layer, in Matrix4x4 toPixels, float alpha, SKRect screen, Painter painter)
    {
        if (First(layer, toPixels, alpha, first: true) is not { Graphic: Picture picture } found || !IsPlain(picture)
            || TreePainter.Flatten(found.ToPixels) is not { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 } matrix
            || !Round(matrix.MapRect(picture.Box.Rect.ToSkia())).Contains(screen))
        {
            return null;
        }

        painter.Tint = picture.StateTint.WithAlpha(picture.StateTint.A * found.Alpha);
        painter.Grey = picture.Grey;
        var ink = painter.Ink(picture.Color);
        return ink.Alpha is > 0 and < 255 ? new Scrim(picture, ink) : null;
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
    /// The first graphic drawn below a node, in the order that the tree painter draws, with its mapping and alpha; a
    /// mask met first ends the search with nothing, as what it clips is not over the whole screen.
    /// </summary>
    private static Found? First(Node node, Matrix4x4 toPixels, float alpha, bool first)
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
                    return Found.Blocked;
                case Fader fader:
                    alpha *= fader.Alpha;
                    break;
                case Billboard:
                    toPixels = Billboard.Upright(toPixels);
                    break;
                case Canvas { IsLayer: true } or Raised when !first:
                    // Drawn in a turn of its own, later.
                    return null;
            }
        }

        if (alpha <= 0)
        {
            return null;
        }

        if (graphic is not null)
        {
            return new Found(graphic, toPixels, alpha);
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            var child = node.Child(i);
            if (child.ActiveSelf && First(child, TreePainter.ChildToPixels(child, toPixels), alpha, first: false) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private sealed record Found(Graphic? Graphic, Matrix4x4 ToPixels, float Alpha)
    {
        public static readonly Found Blocked = new(null, default, 0);
    }
}
