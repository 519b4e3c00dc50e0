using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Quorvane.Druvell.Engine;

/// <summary>Shows a text, which may hold the tags color, alpha, size, b, i, sup, br, sprite and lt (a literal bracket).</summary>
public class Label : Graphic, ILayoutElement
{
    private ShapedText? _shaped;
    private TextLayout? _layout;

    /// <summary>Finds the sprite that the tag <c>sprite=N</c> stands for.</summary>
    public static Func<int, Sprite?>? InlineSprites
    {
        get => Stage.Shared<SpriteSource>().Find;
        set => Stage.Shared<SpriteSource>().Find = value;
    }

    /// <summary>
    /// Makes outside text, such as a name a player chose, safe to put into a label that reads tags or into a tagged
    /// format: it then shows exactly as it stands. A label that only ever shows such text turns <see cref="Rich"/> off instead.
    /// </summary>
    public static string Escape(string? text) => RichText.Escape(text ?? "");

    /// <summary>Shows outside text, such as a name a player chose, exactly as it stands, whether or not the label reads tags.</summary>
    public void ShowLiteral(string? text) => Text = Rich ? Escape(text) : text;

    /// <summary>Setting null empties the label.</summary>
    [AllowNull]
    public string Text { get; set => SetType(ref field, value ?? ""); } = "";

    /// <summary>The type size, in stage units.</summary>
    public float Size { get; set => SetType(ref field, value); } = 30;

    /// <summary>An installed font family to use for the characters it has; null, or one that is not installed, means Roboto.</summary>
    public string? Font { get; set => SetType(ref field, value); }

    public FontWeight Weight { get; set => SetType(ref field, value); }

    public bool Italic { get; set => SetType(ref field, value); }

    public bool Upper { get; set => SetType(ref field, value); }

    /// <summary>Room added after each letter, in stage units.</summary>
    public float Spacing { get; set => SetType(ref field, value); }

    /// <summary>Whether tags are obeyed. Turn it off for what players have typed.</summary>
    public bool Rich { get; set => SetType(ref field, value); } = true;

    public TextAlign Align { get; set => SetVisual(ref field, value); } = TextAlign.Left;

    public bool Wrap { get; set => SetMeasured(ref field, value); } = true;

    /// <summary>
    /// Wrapped lines are made as even as their count allows, so that a short message does not leave its last words alone
    /// under a full line.
    /// </summary>
    public bool Balance { get; set => SetVisual(ref field, value); }

    /// <summary>Multiplies the distance between lines.</summary>
    public float LineSpacing { get; set => SetMeasured(ref field, value); } = 1;

    /// <summary>Above zero, the type shrinks as far as this size to fit the box.</summary>
    public float MinSize { get; set => SetVisual(ref field, value); }

    /// <summary>Ends a text that still does not fit with "…".</summary>
    public bool Ellipsis { get; set => SetVisual(ref field, value); }

    /// <summary>The text as it is read: without tags and inline sprites.</summary>
    public string PlainText => Shaped.Plain.Replace($"{RichText.SpriteMark}", "");

    /// <summary>Whether the text, after wrapping, shrinking and cutting, sticks out of the box.</summary>
    public bool Overflows => Placed.Overflows;

    /// <summary>Whether the text was too long for the box and ends in dots.</summary>
    public bool IsCut => Placed.IsCut;

    /// <summary>The type size after shrinking.</summary>
    public float ShownSize => Size * Placed.Scale;

    public int LineCount => Placed.LineCount;

    public float PreferredWidth => MathF.Ceiling(new TextLines(Shaped, float.PositiveInfinity, LineSpacing).Width);

    public float PreferredHeight =>
        MathF.Ceiling(new TextLines(Shaped, Wraps ? Box.Width : float.PositiveInfinity, LineSpacing).Height);

    internal override SKRect Reach => SKRect.Create(Corner + Placed.Bounds.Location, Placed.Bounds.Size);

    /// <summary>A label without a width is a point to align its text on.</summary>
    private bool Wraps => Wrap && Box.Width > 0;

    private SKPoint Corner => Box.Rect.ToSkia().Location;

    private ShapedText Shaped =>
        _shaped ??= new ShapedText(new RichText(Text, new TextStyle(Size, Weight, Italic, Family: Font), Rich, Upper), Spacing);

    private TextLayout Placed
    {
        get
        {
            var minScale = MinSize > 0 && MinSize < Size ? MinSize / Size : 1;
            var frame = new TextFrame(Box.Size, Align, Wraps, minScale, Ellipsis, LineSpacing, Balance);
            if (_layout is null || !_layout.IsFor(Shaped, frame))
            {
                _layout?.Dispose();
                _layout = new TextLayout(Shaped, frame);
            }

            return _layout;
        }
    }

    /// <summary>Where a caret in front of that character stands, in the node's space: a rectangle without width.</summary>
    public Rect CaretAt(int index)
    {
        var caret = Placed.CaretAt(index);
        return new Rect(Corner.X + caret.Left, -(Corner.Y + caret.Bottom), 0, caret.Height);
    }

    /// <summary>The caret index nearest to a point of the node's space.</summary>
    public int IndexAt(Vector2 localPoint) => Placed.IndexAt(localPoint.ToSkia() - Corner);

    internal override void Draw(Painter painter) => Placed.Draw(painter, Corner, Color, ActiveOutline);

    private void SetType<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            _shaped = null;
            SetMeasured(ref field, value);
        }
    }

    private sealed class SpriteSource
    {
        public Func<int, Sprite?>? Find { get; set; }
    }
}
