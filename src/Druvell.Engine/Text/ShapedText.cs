using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Quorvane.Druvell.Engine;

/// <summary>A glyph, placed relative to the character it belongs to (y down).</summary>
internal readonly record struct Glyph(ushort Id, int Character, Vector2 Offset);

/// <summary>Neighbouring characters of one face and style, with their glyphs.</summary>
internal sealed record TextRun(int Start, int End, FontFace Face, TextStyle Style, float Size, bool RightToLeft, Glyph[] Glyphs);

/// <summary>A rich text turned into glyphs and character widths, not yet broken into lines.</summary>
internal sealed class ShapedText
{
    /// <summary>The side of the square an inline sprite is drawn in, in ems; it advances the pen by this and its margin on either side.</summary>
    public const float SpriteWidth = 1.2f;

    /// <summary>The room kept on either side of an inline sprite, in ems, so that a wide icon does not touch its neighbours.</summary>
    public const float SpriteMargin = 0.1f;

    private const float RaisedScale = 0.6f;
    private const float RaisedLift = 0.32f;

    private static readonly Buffer Buffer = new();

    // A ligature would leave the caret nowhere to stand between its letters, and would ignore letter spacing.
    private static readonly Feature[] Features = [Feature.Parse("-liga")];

    private readonly float _spacing;

    public ShapedText(RichText text, float spacing)
    {
        Source = text;
        _spacing = spacing;
        Widths = new float[Plain.Length];
        for (int start = 0, end; start < Plain.Length; start = end)
        {
            var face = FaceAt(start, null);
            end = start + 1;
            while (end < Plain.Length && text.Styles[end] == text.Styles[start] && FaceAt(end, face) == face)
            {
                end++;
            }

            Runs.Add(Shape(start, end, face));
        }
    }

    public RichText Source { get; }

    public string Plain => Source.Plain;

    /// <summary>How far each character moves the pen. Where several make one shape, the first has the whole width.</summary>
    public float[] Widths { get; }

    public List<TextRun> Runs { get; } = [];

    public float WidthOf(int start, int end)
    {
        float width = 0;
        foreach (var character in Widths.AsSpan(start..end))
        {
            width += character;
        }

        return width;
    }

    private FontFace FaceAt(int index, FontFace? previous)
    {
        var first = Plain[index];
        var joins = char.IsLowSurrogate(first) || first is ' ' or '\u200C' or '\u200D' or '\uFE0F';
        if (previous is not null && joins)
        {
            return previous;
        }

        var style = Source.Styles[index];
        if (style.Family is not null && FontFace.Installed(style.Family) is { } chosen && chosen.Has(first))
        {
            return chosen;
        }

        var roboto = FontFace.Roboto(style.Weight, style.Italic);
        if (IsBlank(first) || !Rune.TryGetRuneAt(Plain, index, out var rune) || roboto.Has(rune.Value) || IsWideForm(first))
        {
            return roboto;
        }

        return FontFace.Fallback(rune.Value, style.Weight >= FontWeight.Bold) ?? roboto;
    }

    private TextRun Shape(int start, int end, FontFace face)
    {
        var style = Source.Styles[start];
        var size = style.Raised ? style.Size * RaisedScale : style.Size;
        var lift = style.Raised ? style.Size * RaisedLift : 0;
        var unit = size / FontFace.ShapingUnits;

        Buffer.ClearContents();
        var source = Plain.AsSpan(start, end - start).ContainsAnyInRange('\uFF01', '\uFF5E') ? NarrowForms(Plain, face) : Plain;
        Buffer.AddUtf16(source, start, end - start);
        Buffer.GuessSegmentProperties();
        face.Shaper.Shape(Buffer, Features);
        var infos = Buffer.GetGlyphInfoSpan();
        var places = Buffer.GetGlyphPositionSpan();

        var glyphs = new List<Glyph>(infos.Length);
        for (var i = 0; i < infos.Length; i++)
        {
            var character = (int)infos[i].Cluster;
            if (IsBlank(Plain[character]))
            {
                Widths[character] = style.Sprite is not null ? size * (SpriteWidth + (2 * SpriteMargin)) : Plain[character] == '\t' ? size : 0;
                continue;
            }

            var advance = places[i].XAdvance * unit;
            var centring = IsWideForm(Plain[character]) && !face.Has(Plain[character]) ? (size - advance) / 2 : 0;
            var offset = new Vector2(Widths[character] + centring + (places[i].XOffset * unit), (-places[i].YOffset * unit) - lift);
            glyphs.Add(new Glyph((ushort)infos[i].Codepoint, character, offset));
            Widths[character] += advance + (2 * centring) + (places[i].XAdvance > 0 && size > 0 ? _spacing : 0);
        }

        return new TextRun(start, end, face, style, size, Buffer.Direction == Direction.RightToLeft, [.. glyphs]);
    }

    /// <summary>
    /// The full-width twins of the printable ASCII characters. Roboto has none of them, so they are drawn as their narrow
    /// twins centred in a whole em, as a full-width font draws them, and look the same on every machine.
    /// </summary>
    private static bool IsWideForm(char character) => character is >= '\uFF01' and <= '\uFF5E';

    private static string NarrowForms(string text, FontFace face) =>
        string.Create(text.Length, (text, face), (span, state) =>
        {
            for (var i = 0; i < span.Length; i++)
            {
                var character = state.text[i];
                span[i] = IsWideForm(character) && !state.face.Has(character) ? (char)(character - 0xFEE0) : character;
            }
        });

    private static bool IsBlank(char character) => char.IsControl(character) || character == RichText.SpriteMark;
}
