using SkiaSharp;

namespace Quorvane.Druvell.Engine;

/// <summary>Finds an installed font by a character that it has, or by its family.</summary>
internal static class SystemFonts
{
    private static readonly string[] LinuxFolders =
    [
        "/usr/share/fonts",
        "/usr/local/share/fonts",
        Path.Join(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "fonts"),
    ];

    // The Linux build of the drawing library knows of no installed fonts, so their files are looked through here.
    private static readonly Lazy<Lazy<SKFont?>[]> Files =
        new(() => [.. ListFiles().Select(file => new Lazy<SKFont?>(() => Open(file)))]);

    public static SKTypeface? Find(int character, bool bold) =>
        SKFontManager.Default.MatchCharacter(null, bold ? SKFontStyle.Bold : SKFontStyle.Normal, null, character)
        ?? Files.Value.Select(file => file.Value).FirstOrDefault(font => font?.ContainsGlyph(character) == true)?.Typeface;

    public static SKTypeface? Find(string family) =>
        SKFontManager.Default.MatchFamily(family)
        ?? Files.Value.Select(file => file.Value?.Typeface).FirstOrDefault(typeface => typeface?.FamilyName == family);

    /// <summary>Sans-serif files first, and of those the ones with short names, which are the plain cuts.</summary>
    private static IEnumerable<string> ListFiles() => LinuxFolders
        .Where(Directory.Exists)
        .SelectMany(folder => Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true }))
        .Where(file => Path.GetExtension(file) is ".ttf" or ".otf" or ".ttc")
        .OrderBy(file => (!file.Contains("Sans"), Path.GetFileName(file).Replace("-Regular", "").Length, file));

    private static SKFont? Open(string file) => SKTypeface.FromFile(file) is { } typeface ? new SKFont(typeface) : null;
}
