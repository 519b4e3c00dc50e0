using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Quorvane.Druvell.Engine;

/// <summary>
/// Composite formats whose words can follow a count: "{1} {1|run|runs}" writes "1 run" and "7 runs". A choice names an
/// argument and two forms, the one for exactly one and the one for every other count, and writes no number itself. A
/// format without a choice is written as <see cref="string.Format(IFormatProvider, string, object[])"/> writes it.
/// </summary>
public static partial class PluralFormat
{
    public static string Format(IFormatProvider? provider, string format, params object?[] args) =>
        string.Format(provider, Choose(format, args, provider), args);

    /// <summary>
    /// The format with each choice replaced by its form; escaped braces and every other item stay as they are. A number
    /// that the format also writes is judged as it is written there, so "{0:0.0} {0|over|overs}" writes "1.0 overs".
    /// </summary>
    /// <exception cref="FormatException">A choice names an argument that is not given.</exception>
    public static string Choose(string format, IReadOnlyList<object?> args, IFormatProvider? provider = null)
    {
        if (!format.Contains('|'))
        {
            return format;
        }

        var text = new StringBuilder(format.Length);
        for (var at = 0; at < format.Length; at++)
        {
            var character = format[at];
            if (character is '{' or '}' && at + 1 < format.Length && format[at + 1] == character)
            {
                text.Append(character, 2);
                at++;
            }
            else if (character == '{' && ReadChoice(format, at) is { } choice)
            {
                if (choice.Index >= args.Count)
                {
                    throw new FormatException($"The choice at {at} counts argument {choice.Index}, which is not given.");
                }

                text.Append(IsOne(Written(format, choice.Index, args[choice.Index], provider)) ? choice.One : choice.Other);
                at = choice.End;
            }
            else
            {
                text.Append(character);
            }
        }

        return text.ToString();
    }

    /// <summary>
    /// Whether a count takes the form for one. English writes "1 over" but "1.0 overs" and "1.5 overs", so a number
    /// is one only when it is 1 and a text only when it reads "1".
    /// </summary>
    public static bool IsOne(object? count) => count switch
    {
        string written => written.Trim() == "1",
        float or double => Convert.ToDouble(count, CultureInfo.InvariantCulture) == 1,
        decimal number => number == 1 && number.Scale == 0,
        sbyte or byte or short or ushort or int or uint or long or ulong => Convert.ToDecimal(count, CultureInfo.InvariantCulture) == 1,
        _ => false,
    };

    /// <summary>A fractional number as the format's first plain item for it writes it; any other count as it is.</summary>
    private static object? Written(string format, int index, object? count, IFormatProvider? provider)
    {
        if (count is not (float or double or decimal))
        {
            return count;
        }

        foreach (Match item in PlainItem().Matches(format))
        {
            if (item.Groups["index"].Value == index.ToString(CultureInfo.InvariantCulture) && !Escaped(format, item.Index))
            {
                return string.Format(provider, "{0" + item.Groups["spec"].Value + "}", count);
            }
        }

        return count;
    }

    /// <summary>Whether the brace at an item's start is the second of an escaped pair, counting the braces before it.</summary>
    private static bool Escaped(string format, int open)
    {
        var before = 0;
        while (open - before - 1 >= 0 && format[open - before - 1] == '{')
        {
            before++;
        }

        return before % 2 == 1;
    }

    [GeneratedRegex(@"\{(?<index>\d+)(?<spec>(,[^:{}]*)?(:[^{}]*)?)\}")]
    private static partial Regex PlainItem();

    private static Choice? ReadChoice(string format, int open)
    {
        var at = open + 1;
        var index = 0;
        while (at < format.Length && char.IsAsciiDigit(format[at]) && index < 1_000_000)
        {
            index = (index * 10) + (format[at++] - '0');
        }

        if (at == open + 1 || at >= format.Length || format[at] != '|')
        {
            return null;
        }

        var close = format.IndexOfAny(['{', '}'], at);
        if (close < 0 || format[close] != '}')
        {
            return null;
        }

        var forms = format[(at + 1)..close].Split('|');
        return forms.Length == 2 ? new Choice(index, forms[0], forms[1], close) : null;
    }

    private sealed record Choice(int Index, string One, string Other, int End);
}
