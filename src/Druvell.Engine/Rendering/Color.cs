/*
 * Holds a colour as four floats and turns it to and from text and Skia's byte colours. Text goes
 * through TryParse, which swaps a name for its hexadecimal form, brings short forms to eight
 * digits and splits them into bytes for FromBytes. On the way out, ToHex and ToSkia both round
 * through ToByte, so a colour written as text and one drawn have the same bytes. The constructor
 * does not check the range of its values; ToByte clamps them on the way out.
 */
using System.Globalization;
using SkiaSharp;

namespace Quorvane.Druvell.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);
    public static readonly Color Magenta = new(1, 0, 1);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Looked up whatever the case of the letters. These are not the fields above: "green" reads as
    /// #008000, while Green is #00FF00. Each value must itself be in a form that TryParse reads.
    /// </summary>
    private static readonly Dictionary<string, string> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = "#00FFFF",
        ["black"] = "#000000",
        ["blue"] = "#0000FF",
        ["brown"] = "#A52A2A",
        ["clear"] = "#00000000",
        ["cyan"] = "#00FFFF",
        ["darkblue"] = "#0000A0",
        ["fuchsia"] = "#FF00FF",
        ["gray"] = "#808080",
        ["green"] = "#008000",
        ["grey"] = "#808080",
        ["lightblue"] = "#ADD8E6",
        ["lime"] = "#00FF00",
        ["magenta"] = "#FF00FF",
        ["maroon"] = "#800000",
        ["navy"] = "#000080",
        ["olive"] = "#808000",
        ["orange"] = "#FFA500",
        ["purple"] = "#800080",
        ["red"] = "#FF0000",
        ["silver"] = "#C0C0C0",
        ["teal"] = "#008080",
        ["white"] = "#FFFFFF",
        ["yellow"] = "#FFFF00",
    };

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or an HTML colour name.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        // On failure the caller is left with white, not a transparent colour.
        color = White;
        if (text is not null && Names.TryGetValue(text, out var named))
        {
            text = named;
        }

        if (text is not ['#', .. var digits])
        {
            return false;
        }

        if (digits.Length is 3 or 4)
        {
            // Each digit is doubled, so "F80" becomes "FF8800".
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        }

        // Six digits gain "FF" at the end, which makes them opaque: "FF8800" is read as FF8800FF.
        if (digits.Length is not (6 or 8)
            || !int.TryParse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
        {
            return false;
        }

        // A red of 80 or more makes the int negative, so the unsigned shift is needed to get 255
        // from FF8800FF rather than -1.
        color = FromBytes(bits >>> 24, (bits >> 16) & 255, (bits >> 8) & 255, bits & 255);
        return true;
    }

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    public static Color Lerp(Color from, Color to, float amount) => new(
        Maths.Lerp(from.R, to.R, amount),
        Maths.Lerp(from.G, to.G, amount),
        Maths.Lerp(from.B, to.B, amount),
        Maths.Lerp(from.A, to.A, amount));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Six hexadecimal digits, or eight with the opacity, without "#".</summary>
    public string ToHex(bool withAlpha = false) =>
        $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}" + (withAlpha ? $"{ToByte(A):X2}" : "");

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    public override string ToString() => "#" + ToHex(withAlpha: A < 1);

    /// <summary>
    /// The cast drops the fraction, so adding a half rounds to the nearest: 0.5 gives 127.5, then
    /// 128.
    /// </summary>
    private static byte ToByte(float value) => (byte)(Maths.Clamp01(value) * 255 + 0.5f);
}
