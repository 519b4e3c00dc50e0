using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Quorvane.Druvell.Engine;

/// <summary>How heavy a label's type is.</summary>
public enum FontWeight
{
    Regular,
    Medium,
    Bold,
    Black,
}

/// <summary>A typeface ready for shaping: one of the embedded Roboto cuts, or a system font that has what they lack.</summary>
internal sealed class FontFace
{
    /// <summary>Roboto's reach above and below the baseline, in ems. Other faces use it too, so lines keep their height.</summary>
    public const float Ascent = 0.928f, Descent = 0.244f;

    /// <summary>The shaper's whole-number units in one em.</summary>
    public const int ShapingUnits = 2048;

    private static readonly Dictionary<(FontWeight, bool), FontFace> Embedded = [];
    private static readonly Dictionary<(int, bool), FontFace?> FallbackByCharacter = [];
    private static readonly Dictionary<(string, int), FontFace> FallbackByFamily = [];
    private static readonly Dictionary<string, FontFace?> InstalledByFamily = [];

    private readonly SKFont _font;

    private FontFace(SKTypeface typeface)
    {
        _font = new SKFont(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        Shaper = new Font(face);
        Shaper.SetScale(ShapingUnits, ShapingUnits);
        Shaper.SetFunctionsOpenType();
    }

    public Font Shaper { get; }

    public static FontFace Roboto(FontWeight weight, bool italic)
    {
        if (!Embedded.TryGetValue((weight, italic), out var face))
        {
            var cut = !italic ? $"{weight}" : weight == FontWeight.Regular ? "Italic" : $"{weight}Italic";
            using var file = typeof(FontFace).Assembly.GetManifestResourceStream($"Roboto-{cut}.ttf")!;
            Embedded[(weight, italic)] = face = new FontFace(SKTypeface.FromData(SKData.Create(file)));
        }

        return face;
    }

    /// <summary>A system font that can draw the character, if there is one.</summary>
    public static FontFace? Fallback(int character, bool bold)
    {
        if (FallbackByCharacter.TryGetValue((character, bold), out var face))
        {
            return face;
        }

        if (SystemFonts.Find(character, bold) is { } typeface
            && !FallbackByFamily.TryGetValue((typeface.FamilyName, typeface.FontWeight), out face))
        {
            FallbackByFamily[(typeface.FamilyName, typeface.FontWeight)] = face = new FontFace(typeface);
        }

        return FallbackByCharacter[(character, bold)] = face;
    }

    /// <summary>The system font of that family, if there is one.</summary>
    public static FontFace? Installed(string family)
    {
        if (!InstalledByFamily.TryGetValue(family, out var face))
        {
            InstalledByFamily[family] = face = SystemFonts.Find(family) is { } typeface ? new FontFace(typeface) : null;
        }

        return face;
    }

    public bool Has(int character) => Shaper.TryGetNominalGlyph(character, out _);

    /// <summary>The face's one drawing font, set to a size until the next call.</summary>
    public SKFont At(float size)
    {
        _font.Size = size;
        return _font;
    }
}
