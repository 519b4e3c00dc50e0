using System.Text;

namespace Quorvane.Druvell;

/// <summary>Shortens and cleans the names that players type and read.</summary>
public static class StringUtilHelper
{
    public const string defaultPostfixTrimmedString = "...";

    /// <summary>Cuts a text that reaches the limit so that, with the postfix, it is exactly that long.</summary>
    public static string TrimStringIfTooLong(string text, int limit, string postfix = defaultPostfixTrimmedString) =>
        text.Length < limit ? text : text[..GetTrimStringLength(limit, postfix)] + postfix;

    public static int GetTrimStringLength(int limit, string postfix) => limit - postfix.Length;

    /// <summary>Keeps ASCII letters, digits and single spaces; a trailing space stays, as the next word may be on its way.</summary>
    public static string RemoveSpecialCharacters(string text)
    {
        var kept = new StringBuilder(text.Length);
        foreach (var character in text)
        {
            if (char.IsAsciiLetterOrDigit(character) || (character == ' ' && kept.Length > 0 && kept[^1] != ' '))
            {
                kept.Append(character);
            }
        }

        return kept.ToString();
    }
}
