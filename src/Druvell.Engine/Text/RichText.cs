using System.Globalization;
using System.Text;

namespace Quorvane.Druvell.Engine;

/// <summary>How one character looks. Without a colour or an alpha of its own it takes the label's.</summary>
internal readonly record struct TextStyle(
    float Size, FontWeight Weight, bool Italic, bool Raised = false, Color? Color = null, float? Alpha = null, int? Sprite = null,
    string? Family = null);

/// <summary>A text with its tags taken out and turned into a style for each character.</summary>
/// <remarks>
/// A tag left open holds to the end, a stray closing tag does nothing, and anything else in brackets is text. The tag
/// <c>lt</c> stands for a literal "&lt;", which is how <see cref="Escape"/> keeps outside text from being read as tags.
/// </remarks>
internal sealed class RichText
{
    /// <summary>The character that stands where an inline sprite is drawn.</summary>
    public const char SpriteMark = '\uFFFC';

    private const string LiteralBracket = "<lt>";

    private readonly StringBuilder _characters = new();
    private readonly Stack<Color> _colors = [];
    private readonly Stack<float> _sizes = [];
    private TextStyle _style;

    public RichText(string source, TextStyle baseStyle, bool readTags, bool upper)
    {
        _style = BaseStyle = baseStyle;
        for (var i = 0; i < source.Length; i++)
        {
            var close = readTags && source[i] == '<' ? source.IndexOf('>', i) : -1;
            if (close > i && ApplyTag(source[(i + 1)..close]))
            {
                i = close;
            }
            else
            {
                Append(upper ? char.ToUpperInvariant(source[i]) : source[i], _style);
            }
        }

        Plain = _characters.ToString();
    }

    public TextStyle BaseStyle { get; }

    /// <summary>
    /// Makes a text that shows as it stands inside a tagged one: every opening bracket becomes the tag for a literal
    /// bracket, so nothing in it can open a tag, and tags around it style it as they do their other characters.
    /// </summary>
    public static string Escape(string text) => text.Contains('<') ? text.Replace("<", LiteralBracket) : text;

    public string Plain { get; }

    public List<TextStyle> Styles { get; } = [];

    private void Append(char character, TextStyle style)
    {
        _characters.Append(character);
        Styles.Add(style);
    }

    private bool ApplyTag(string tag)
    {
        var halves = tag.Split('=', 2);
        var value = halves.Length > 1 ? halves[1].Trim(' ', '"', '\'') : "";
        switch (halves[0].ToLowerInvariant())
        {
            case "br" or "br/":
                Append('\n', _style);
                return true;
            case "lt":
                Append('<', _style);
                return true;
            case "sprite" when int.TryParse(value, CultureInfo.InvariantCulture, out var index):
                Append(SpriteMark, _style with { Sprite = index });
                return true;
            case var name when Restyle(name, value) is { } style:
                _style = style;
                return true;
            default:
                return false;
        }
    }

    private TextStyle? Restyle(string name, string value) => name switch
    {
        "b" => _style with { Weight = BaseStyle.Weight < FontWeight.Bold ? FontWeight.Bold : FontWeight.Black },
        "/b" => _style with { Weight = BaseStyle.Weight },
        "i" => _style with { Italic = true },
        "/i" => _style with { Italic = BaseStyle.Italic },
        "sup" => _style with { Raised = true },
        "/sup" => _style with { Raised = false },
        "color" when ParseColor(value) is { } color => _style with { Color = Open(_colors, color), Alpha = null },
        "/color" => _style with { Color = Close(_colors), Alpha = null },
        "size" when ParseSize(value) is { } size => _style with { Size = Open(_sizes, size) },
        "/size" => _style with { Size = Close(_sizes) ?? BaseStyle.Size },
        "alpha" when byte.TryParse(value.TrimStart('#'), NumberStyles.HexNumber, null, out var alpha) =>
            _style with { Alpha = alpha / 255f },
        "/alpha" => _style with { Alpha = null },
        _ => null,
    };

    // HTML's green is too dark to read on a dark card.
    private static Color? ParseColor(string value) =>
        Color.TryParse(value == "green" ? "#22C55E" : value, out var color) ? color : null;

    private float? ParseSize(string value)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number) || !float.IsFinite(number))
        {
            return null;
        }

        return Math.Max(0, value.EndsWith('%') ? BaseStyle.Size * number / 100 : number);
    }

    private static T Open<T>(Stack<T> open, T value)
    {
        open.Push(value);
        return value;
    }

    private static T? Close<T>(Stack<T> open)
        where T : struct
    {
        open.TryPop(out _);
        return open.TryPeek(out T outer) ? outer : null;
    }
}
