using System.Text.RegularExpressions;

namespace Quorvane.Druvell;

/// <summary>Moves between the names of enumeration members and the words a player reads.</summary>
public static partial class StringExtension
{
    /// <summary>Puts a space between the words of a name: "BattingCreativity" becomes "Batting Creativity".</summary>
    public static string ConvertCamelCase(this string text) => WordBoundary().Replace(text, " ");

    /// <summary>The member of that name, whatever its case; a number or any other text is not a name.</summary>
    public static T ToEnum<T>(this string text)
        where T : struct, Enum =>
        Enum.GetNames<T>().FirstOrDefault(name => string.Equals(name, text, StringComparison.OrdinalIgnoreCase)) is { } name
            ? Enum.Parse<T>(name)
            : throw new ArgumentException($"\"{text}\" is not a member of {typeof(T).Name}.", nameof(text));

    [GeneratedRegex("(?<=[A-Z])(?=[A-Z][a-z])|(?<=[^A-Z])(?=[A-Z])|(?<=[A-Za-z])(?=[^A-Za-z])")]
    private static partial Regex WordBoundary();
}
