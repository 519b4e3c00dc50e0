using System.Globalization;

namespace Quorvane.Druvell.Engine;

/// <summary>Splits and reads the short texts in which assets give their values.</summary>
internal static class Words
{
    private const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    public static string[] Split(string text) => text.Split((char[]?)null, Tidy);

    public static string[] Split(string text, params char[] separators) => text.Split(separators, Tidy);

    public static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && !text.Contains(',')
            ? number
            : throw new FormatException($"\"{text}\" is not a number");

    /// <summary>Reads numbers parted by blanks, commas or the "x" of a size.</summary>
    public static float[] Numbers(string text) => Array.ConvertAll(Split(text, ' ', ',', 'x'), Number);
}
