using System.Text.RegularExpressions;

namespace Quorvane.Druvell.Engine;

/// <summary>Anchors, offsets and a pivot, as the "box" attribute gives them.</summary>
internal readonly partial record struct BoxShorthand(BoxShorthand.Axis X, BoxShorthand.Axis Y)
{
    /// <summary>A share of the parent plus a number of units, as in "50%-12".</summary>
    internal readonly record struct Length(float Share, float Units)
    {
        public static Length operator +(Length a, Length b) => new(a.Share + b.Share, a.Units + b.Units);

        public static Length operator *(Length a, float factor) => new(a.Share * factor, a.Units * factor);
    }

    /// <summary>Where the box begins and ends, measured from the parent's left or bottom.</summary>
    internal readonly record struct Axis(Length Min, Length Max, float Pivot);

    public static BoxShorthand Fill { get; } = Parse("fill");

    /// <summary>A point, which a row or a column sizes to its content.</summary>
    public static BoxShorthand Auto { get; } = Parse("auto");

    public static BoxShorthand Parse(string text)
    {
        var words = Words.Split(text == "auto" ? "0x0" : text);
        var hasPlace = words is [[var first, ..], ..] && char.IsLetter(first);
        var place = hasPlace ? words[0].Replace("center", "centre") : "centre";
        var rest = hasPlace ? words[1..] : words;
        if (rest is [var size, .. var offsets] && size.Split('x') is [var width, var height])
        {
            var (alongX, alongY) = Alignment(place);
            var (x, y) = Array.ConvertAll(offsets, ReadLength) switch
            {
                [] => default((Length, Length)),
                [var only] => place switch
                {
                    "left" or "right" or "centre" => (only, default),
                    "top" or "bottom" => (default, only),
                    _ => (only, only),
                },
                [var across, var up] => (across, up),
                _ => throw new FormatException("a box with a size takes at most two offsets"),
            };
            return new(Placed(alongX, ReadLength(width), x), Placed(alongY, ReadLength(height), y));
        }

        var isStrip = place != "fill";
        if (isStrip && rest is [] || place is not ("fill" or "top" or "bottom" or "left" or "right" or "across" or "down"))
        {
            throw new FormatException($"\"{text}\" is not a box such as \"fill 32\", \"top 110\" or \"top-left 200x80 32 24\"");
        }

        var thickness = isStrip ? ReadLength(rest[0]) : default;
        var (left, top, right, bottom) = Array.ConvertAll(isStrip ? rest[1..] : rest, ReadLength) switch
        {
            [] => default((Length, Length, Length, Length)),
            [var all] => (all, all, all, all),
            [var sides, var ends] => (sides, ends, sides, ends),
            [var l, var t, var r, var b] => (l, t, r, b),
            _ => throw new FormatException("margins are one number, two (sides, ends) or four (left, top, right, bottom)"),
        };
        var (wide, high) = (Stretched(left, right), Stretched(bottom, top));
        return place switch
        {
            "top" => new(wide, Placed(1, thickness, top)),
            "bottom" => new(wide, Placed(0, thickness, bottom)),
            "across" => new(wide, Placed(0.5f, thickness, bottom + top * -1)),
            "left" => new(Placed(0, thickness, left), high),
            "right" => new(Placed(1, thickness, right), high),
            "down" => new(Placed(0.5f, thickness, left + right * -1), high),
            _ => new(wide, high),
        };
    }

    /// <summary>Reads a pivot: a place such as "top-left", or two fractions.</summary>
    public static Vector2 ParsePivot(string text)
    {
        if (text is [var first, ..] && char.IsLetter(first))
        {
            var (x, y) = Alignment(text.Replace("center", "centre"));
            return new Vector2(x, y);
        }

        return TextValues.Read<Vector2>(text);
    }

    public BoxShorthand WithPivot(Vector2 pivot) => new(X with { Pivot = pivot.X }, Y with { Pivot = pivot.Y });

    public void ApplyTo(Box box)
    {
        box.Pivot = new Vector2(X.Pivot, Y.Pivot);
        box.SetAnchors(new Vector2(X.Min.Share, Y.Min.Share), new Vector2(X.Max.Share, Y.Max.Share));
        box.SetOffsets(new Vector2(X.Min.Units, Y.Min.Units), new Vector2(X.Max.Units, Y.Max.Units));
    }

    private static (float X, float Y) Alignment(string place) => place switch
    {
        "top-left" => (0, 1),
        "top" => (0.5f, 1),
        "top-right" => (1, 1),
        "left" => (0, 0.5f),
        "centre" => (0.5f, 0.5f),
        "right" => (1, 0.5f),
        "bottom-left" => (0, 0),
        "bottom" => (0.5f, 0),
        "bottom-right" => (1, 0),
        _ => throw new FormatException($"\"{place}\" is not a place such as \"centre\", \"top\" or \"bottom-left\""),
    };

    private static Axis Stretched(Length before, Length after) => new(before, new Length(1, 0) + after * -1, 0.5f);

    private static Axis Placed(float along, Length size, Length offset)
    {
        var pivot = new Length(along, 0) + offset * (along == 1 ? -1 : 1);
        return new Axis(pivot + size * -along, pivot + size * (1 - along), along);
    }

    private static Length ReadLength(string text)
    {
        var terms = TermStart().Split(text).Where(term => term.Length > 0).DefaultIfEmpty("");
        return terms.Aggregate(default(Length), (sum, term) =>
            sum + (term.EndsWith('%') ? new Length(Words.Number(term[..^1]) / 100, 0) : new Length(0, Words.Number(term))));
    }

    [GeneratedRegex("(?=[+-])")]
    private static partial Regex TermStart();
}
