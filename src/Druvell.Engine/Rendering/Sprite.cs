using System.Globalization;
using System.Xml.Linq;
using Material.Icons;
using SkiaSharp;
using Svg.Skia;

namespace Quorvane.Druvell.Engine;

/// <summary>An image that pictures can show at any size: an SVG drawing, a white icon, or pixels.</summary>
public sealed class Sprite : IArtwork
{
    /// <summary>What an icon's name starts with where a sprite's path is expected, as in "icon:Trophy".</summary>
    public const string IconPrefix = "icon:";

    private const float IconGrid = 24;
    private const float IconSize = 48;

    private static readonly Dictionary<MaterialIconKind, Sprite> Icons = [];

    private readonly Action<SKCanvas> _draw;
    private readonly Action? _build;
    private Sprite? _trimmed;

    private Sprite(string name, Vector2 size, Action<SKCanvas> draw, Action? build = null)
    {
        Name = name;
        Size = size;
        _draw = draw;
        _build = build;
    }

    public string Name { get; }

    /// <summary>The native size, in stage units.</summary>
    public Vector2 Size { get; }

    /// <summary>The left, top, right and bottom edges that a stretched picture keeps whole; zero for none.</summary>
    public Vector4 Slice { get; private init; }

    public bool IsSliced => Slice != Vector4.Zero;

    /// <summary>The icon this sprite draws, if it is one.</summary>
    private MaterialIconKind? Icon { get; init; }

    /// <summary>Reads an SVG document. <c>data-slice="left top right bottom"</c> (or one number) makes it nine-slice.</summary>
    public static Sprite FromSvg(string name, string svg) => FromSvg(name, XElement.Parse(svg));

    /// <summary>The Material icon of that name, with or without <see cref="IconPrefix"/>; null when there is none.</summary>
    /// <param name="name">The icon's name.</param>
    /// <param name="spriteName">Another name for the sprite to go by.</param>
    public static Sprite? FromIcon(string name, string? spriteName = null)
    {
        var bare = name.StartsWith(IconPrefix, StringComparison.Ordinal) ? name[IconPrefix.Length..] : name;
        if (!Enum.TryParse(bare, ignoreCase: true, out MaterialIconKind kind) || !char.IsLetter(bare[0]))
        {
            return null;
        }

        if (spriteName is not null)
        {
            return Named(spriteName);
        }

        if (!Icons.TryGetValue(kind, out var icon))
        {
            Icons[kind] = icon = Named(IconPrefix + kind);
        }

        return icon;

        Sprite Named(string given) => new(given, new Vector2(IconSize), canvas => DrawIcon(canvas, kind)) { Icon = kind };
    }

    /// <summary>
    /// This sprite cut down to the part that is drawn on: an icon without the empty margin its grid leaves around a wide
    /// or a tall shape, so that the shape lines up with the edges of its box; any other sprite as it is. It is cut once,
    /// and the same sprite answers each time after.
    /// </summary>
    public Sprite Trimmed()
    {
        if (Icon is not { } kind)
        {
            return this;
        }

        if (_trimmed is null)
        {
            using var path = SKPath.ParseSvgPathData(MaterialIconDataProvider.GetData(kind));
            var (ink, scale) = (path.TightBounds, IconSize / IconGrid);
            _trimmed = Cut(new Vector2(ink.Left, IconGrid - ink.Bottom) * scale, new Vector2(ink.Width, ink.Height) * scale, Name + "#trimmed");
        }

        return _trimmed;
    }

    /// <summary>Decodes a PNG file; null when it is damaged.</summary>
    public static Sprite? FromPng(string name, byte[] file) => RgbaImage.FromPng(file) is { } image ? FromImage(image, name) : null;

    public static Sprite FromImage(RgbaImage image, string name = "")
    {
        var pixels = image.ToSkia();
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return new Sprite(name, new Vector2(image.Width, image.Height), canvas => canvas.DrawImage(pixels, 0, 0, sampling));
    }

    /// <summary>A part of this sprite as a sprite of its own; the corner is the part's bottom left, in units from the bottom left.</summary>
    public Sprite Cut(Vector2 corner, Vector2 size, string name)
    {
        var top = Size.Y - corner.Y - size.Y;
        return new Sprite(name, size, canvas =>
        {
            canvas.ClipRect(new SKRect(0, 0, size.X, size.Y));
            canvas.Translate(-corner.X, -top);
            _draw(canvas);
        }, Prepare);
    }

    /// <summary>
    /// Builds the drawing now where it would be built when first drawn, so that a screen about to be shown does not pay
    /// for it in its first frame.
    /// </summary>
    public void Prepare() => _build?.Invoke();

    public override string ToString() => Name;

    void IArtwork.Draw(SKCanvas canvas, SKSize size)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(size.Width / Size.X, size.Height / Size.Y);
        _draw(canvas);
    }

    internal static Sprite FromSvg(string name, XElement svg)
    {
        float[] size = [.. Numbers(svg, "width"), .. Numbers(svg, "height")];
        if (size.Length != 2)
        {
            size = Numbers(svg, "viewBox") is [_, _, var width, var height]
                ? [width, height]
                : throw new FormatException($"The picture \"{name}\" has neither a viewBox nor a width and a height.");
            svg.SetAttributeValue("width", size[0]);
            svg.SetAttributeValue("height", size[1]);
        }

        // Building the drawing is the slow part, and most sprites of a sheet are never shown.
        var drawing = new Lazy<SKPicture?>(() => Record(svg));
        return new Sprite(name, new Vector2(size), canvas => canvas.DrawPicture(drawing.Value), () => _ = drawing.Value)
        {
            Slice = Numbers(svg, "data-slice") switch
            {
                [] => Vector4.Zero,
                [var all] => new Vector4(all),
                [_, _, _, _] edges => new Vector4(edges),
                _ => throw new FormatException($"The data-slice of the picture \"{name}\" needs one number or four."),
            },
        };
    }

    /// <summary>
    /// The drawing of an SVG document on its own: the document's model, far larger than the drawing, is let go once the
    /// drawing is recorded.
    /// </summary>
    private static SKPicture? Record(XElement svg)
    {
        using var document = SKSvg.CreateFromSvg(WithIcons(svg).ToString());
        if (document.Picture is not { } picture)
        {
            return null;
        }

        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    /// <summary>Gives each <c>path</c> with a <c>data-icon</c> the outline of that icon, on a grid of 24.</summary>
    private static XElement WithIcons(XElement svg)
    {
        foreach (var icon in svg.Descendants().Attributes("data-icon").ToList())
        {
            icon.Parent!.SetAttributeValue("d", MaterialIconDataProvider.GetData(Enum.Parse<MaterialIconKind>(icon.Value)));
        }

        return svg;
    }

    private static float[] Numbers(XElement element, string attribute)
    {
        var words = element.Attribute(attribute)?.Value.Split([' ', ',', 'p', 'x'], StringSplitOptions.RemoveEmptyEntries) ?? [];
        return [.. words.Where(word => !word.EndsWith('%')).Select(word => float.Parse(word, CultureInfo.InvariantCulture))];
    }

    private static void DrawIcon(SKCanvas canvas, MaterialIconKind kind)
    {
        using var path = SKPath.ParseSvgPathData(MaterialIconDataProvider.GetData(kind));
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Scale(IconSize / IconGrid);
        canvas.DrawPath(path, paint);
    }
}
