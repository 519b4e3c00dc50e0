/*
 * Looks up styles, values and aliases by name, and expands "$name" references in text. Styles and
 * values are sought in the given markup first and then in the library's theme, while aliases come
 * from the theme alone. Color and Number serve code that has no template and read from the theme
 * only.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Quorvane.Druvell.Engine;

/// <summary>The named values, styles and attribute aliases of "Theme.xml". A template's own declarations come first.</summary>
public static partial class Theme
{
    internal const string Path = "Theme";
    /// <summary>
    /// Ends values that refer to each other in a circle; the last step then reports the value as
    /// missing.
    /// </summary>
    private const int DeepestValue = 8;
    private static readonly ConcurrentDictionary<string, Color> Colors = new();

    /// <summary>The colour that templates write as "$name".</summary>
    public static Color Color(string name) => Colors.GetOrAdd(name, static name => TextValues.Colour(Value(name)));

    /// <summary>The number that templates write as "$name".</summary>
    public static float Number(string name) => Words.Number(Value(name));

    internal static XElement Style(Markup markup, string name) =>
        markup.Declared("Style", name) ?? markup.Library.Markup(Path)?.Declared("Style", name)
        ?? throw new FormatException($"there is no style \"{name}\"");

    /// <summary>
    /// Gives the name back unchanged when there is no alias or no theme, which callers take as "no
    /// other meaning".
    /// </summary>
    internal static string Unalias(Markup markup, string attribute) =>
        markup.Library.Markup(Path)?.Listed("Aliases", attribute) ?? attribute;

    /// <summary>Replaces each "$name" in a text.</summary>
    internal static string Expand(Markup markup, string text, int depth = 0) => Reference().Replace(text, match =>
    {
        var name = match.Value[1..];
        var value = markup.Listed("Values", name) ?? markup.Library.Markup(Path)?.Listed("Values", name);
        // "$$" stands for a plain "$", so "$$5" gives "$5". Nested values are sought from the same
        // markup, so a template's own "base" also changes a theme value written as "$base".
        return name == "$" ? name
            : value is not null && depth < DeepestValue ? Expand(markup, value, depth + 1)
            : throw new FormatException($"the theme has no value \"${name}\"");
    });

    private static string Value(string name) =>
        Expand(Assets.Library.Markup(Path) ?? throw new FileNotFoundException("There is no theme"), "$" + name);

    /// <summary>
    /// A "$" before anything but a letter or another "$" is left alone.
    /// </summary>
    [GeneratedRegex(@"\$(\$|[A-Za-z]\w*)")]
    private static partial Regex Reference();
}
