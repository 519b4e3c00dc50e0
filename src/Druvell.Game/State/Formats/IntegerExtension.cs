namespace Quorvane.Druvell;

/// <summary>Short texts for amounts, percentages and places. Money is counted in thousands throughout the game.</summary>
public static class IntegerExtension
{
    /// <summary>Shortens an amount of thousands: 999 is "999K" and 1500 is "1.5M".</summary>
    public static string FormatNumberToMillions(this decimal number, bool isPositiveOnly = false)
    {
        var size = Math.Abs(number);
        var amount = isPositiveOnly ? size : number;
        return size switch
        {
            0 => "0",
            < 1_000 => $"{amount:0.##}K",
            < 1_000_000 => $"{amount / 1_000:0.##}M",
            < 1_000_000_000 => $"{amount / 1_000_000:0.##}B",
            _ => $"{amount / 1_000_000_000:0.##}T",
        };
    }

    /// <summary>Writes an amount of thousands in full while it has few digits, and shortens it beyond that.</summary>
    public static string FormatNumberToMillions(this decimal number, int numDigiShow, bool isPositiveOnly = false) =>
        number == 0 || number > (decimal)MathF.Pow(10, numDigiShow)
            ? number.FormatNumberToMillions(isPositiveOnly)
            : $"{number * 1_000:#,#.}";

    /// <summary>Writes a plain count in thousands.</summary>
    public static string FormatNumberToKilo(this int number) => (number / 1000f).FormatNumberToKilo();

    /// <summary>Writes a figure that is in thousands already.</summary>
    public static string FormatNumberToKilo(this float number) => $"{number:N1}K";

    public static string FormatRoundedPercent(this float number) => $"{(int)MathF.Round(number * 100)}%";

    public static string FormatPercent1Point(this float number) => $"{number:P1}";

    public static string FormatNumberToRank(this int number) => number switch
    {
        1 => "1<sup>st</sup>",
        2 => "2<sup>nd</sup>",
        3 => "3<sup>rd</sup>",
        _ => $"{number}<sup>th</sup>",
    };
}
