/*
 * Looks up 1 to 10 in a fixed table; any other number logs an error and gives empty text instead
 * of throwing.
 */
namespace _Project_Files.Scripts.Core.Extensions;

/// <summary>Roman numerals for the titles of league groups.</summary>
public static class IntExtensions
{
    private static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X"];

    public static string ToRomanNumerals(this int number)
    {
        if (number >= 1 && number <= Numerals.Length)
        {
            // Index 0 holds "I", so 4 reads index 3, "IV".
            return Numerals[number - 1];
        }

        Log.Error($"Not found roman number value by int - {number}.");
        return "";
    }
}
