using System.Globalization;
using System.Text;

namespace Quorvane.Druvell.Engine;

/// <summary>
/// Composite formats whose words can follow a count: "{1} {1|run|runs}" writes "1 run" and "7 runs". A choice names an
/// argument and two forms, the one for exactly one and the one for every other count, and writes no number itself. A
/// format without a choice is written as <see cref="string.Format(IFormatProvider, string, object[])"/> writes it.
/// </summary>
public static class PluralFormat
{
    public static string Format(IFormatProvider? provider, string format, params object?[] args) =>
        string.Format(provider, Choose(format, args), args);

    /// <summary>The format with each choice replaced by its form; escaped braces and every other item stay as they are.</summary>
    /// <exception cref="FormatException">A choice names an argument that is not given.</exception>
    public static string Choose(string format, IReadOnlyList<object?> args)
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

                text.Append(IsOne(args[choice.Index]) ? choice.One : choice.Other);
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
