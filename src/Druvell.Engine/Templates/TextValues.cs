/*
 * Turns attribute text into enums, numbers, colours, vectors and other parsable types. ReaderOf
 * picks a reader by type, and Read runs it at once. The readers written out here report bad text
 * as a FormatException, the kind that the mistakes collector catches and lists with its place.
 */
using System.Globalization;
using System.Reflection;

namespace Quorvane.Druvell.Engine;

/// <summary>Reads the values that an attribute's text gives by itself, without a tree or other assets.</summary>
internal static class TextValues
{
    /// <summary>
    /// T must be a type that ReaderOf has a reader for, as a null is not checked here.
    /// </summary>
    public static T Read<T>(string text) => (T)ReaderOf(typeof(T))!(text);

    /// <summary>How a type is read from text; null when it cannot be.</summary>
    public static Func<string, object>? ReaderOf(Type type)
    {
        if (type.IsEnum)
        {
            return text => Choice(type, text);
        }

        if (type.IsPrimitive || type == typeof(decimal))
        {
            return text => Primitive(type, text);
        }

        // Color is tested before the search for a Parse method, so that its opacity suffix is
        // understood. DoNotWrapExceptions lets a FormatException from Parse through as it is;
        // wrapped by reflection, it would slip past the mistakes collector.
        return type == typeof(Color) ? text => Colour(text)
            : type == typeof(Vector2) ? text => new Vector2(Numbers(text, 2))
            : type == typeof(Vector3) ? text => new Vector3(Numbers(text, 3))
            : type == typeof(Vector4) ? text => new Vector4(Numbers(text, 4))
            : type == typeof(Rect) ? text => Rectangle(Numbers(text, 4))
            : type.GetMethod("Parse", BindingFlags.Public | BindingFlags.Static, [typeof(string)]) is { } parse
                ? text => parse.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [text], null)!
                : null;
    }

    /// <summary>A colour, with an optional opacity after a slash: "#F5C93B/40%".</summary>
    public static Color Colour(string text)
    {
        // "#F5C93B/40%" splits into the colour and "40%", which gives an alpha of 0.4; the percent
        // sign may be left out.
        var parts = text.Split('/');
        return parts.Skip(1)
            .Aggregate(Color.Parse(parts[0]), (color, share) => color.WithAlpha(Words.Number(share.TrimEnd('%')) / 100));
    }

    private static Rect Rectangle(float[] numbers) => new(new Vector2(numbers[0], numbers[1]), new Vector2(numbers[2], numbers[3]));

    private static object Choice(Type type, string text)
    {
        // "top-left" becomes "topleft", which matches TopLeft as case is ignored. A space becomes
        // a comma, which Enum.TryParse reads as a combination of values.
        var names = text.Replace("-", "").Replace(' ', ',');
        string[] spellings = [text, names, names.Replace("center", "centre", StringComparison.OrdinalIgnoreCase), "Ease" + names];
        // Spellings are tried lazily in order and the first that parses wins, the text as written
        // before the altered ones. With "Ease" in front, "out-quad" finds a member EaseOutQuad.
        var readings = spellings.Select(name => Enum.TryParse(type, name, ignoreCase: true, out var value) ? value : null);
        return readings.FirstOrDefault(value => value is not null)
            ?? throw new FormatException($"\"{text}\" is none of {string.Join(", ", Enum.GetNames(type))}");
    }

    private static object Primitive(Type type, string text)
    {
        try
        {
            return type == typeof(float) ? Words.Number(text) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            // Overflow is turned into a FormatException too, so "300" for a byte is reported like
            // any other mistake.
            throw new FormatException($"\"{text}\" is not a {type.Name}");
        }
    }

    /// <summary>One number stands for all, and a point may leave out its z.</summary>
    private static float[] Numbers(string text, int count) => Words.Numbers(text) switch
    {
        [var all] => [.. Enumerable.Repeat(all, count)],
        [var x, var y] when count == 3 => [x, y, 0],
        var numbers when numbers.Length == count => numbers,
        _ => throw new FormatException($"\"{text}\" should be {count} numbers"),
    };
}
