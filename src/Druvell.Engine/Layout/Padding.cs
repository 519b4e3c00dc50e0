using System.Globalization;

namespace Quorvane.Druvell.Engine;

/// <summary>Room kept free inside a box, at its four edges.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    /// <summary>What the padding takes of the width and of the height.</summary>
    public Vector2 Size => new(Left + Right, Top + Bottom);

    /// <summary>Reads "all", "sides ends" or "left top right bottom".</summary>
    public static Padding Parse(string text) =>
        Array.ConvertAll(text.Split(' ', StringSplitOptions.RemoveEmptyEntries), Number) switch
        {
            [var all] => new Padding(all, all, all, all),
            [var sides, var ends] => new Padding(sides, ends, sides, ends),
            [var left, var top, var right, var bottom] => new Padding(left, top, right, bottom),
            _ => throw new FormatException($"\"{text}\" is not a padding: give one, two or four numbers."),
        };

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
