/*
 * Checks the text helpers for amounts, countdowns, dates, names and enum values against exact
 * strings. Tests whose output depends on the culture open a CultureScope first and dispose it at
 * the end, so the expected text does not vary with the machine. Stored dates are the opposite
 * case: they run under several cultures and must give one and the same text.
 */
namespace Quorvane.Druvell.Tests;

public sealed class FormatTests : GameTest
{
    [Theory]
    [InlineData(0, false, "0")]
    [InlineData(0.5, false, "0.5K")]
    [InlineData(999.999, false, "1000K")]
    [InlineData(1000, false, "1M")]
    [InlineData(1234.5, false, "1.23M")]
    [InlineData(2_500_000, false, "2.5B")]
    [InlineData(3e9, false, "3T")]
    [InlineData(-1500, false, "-1.5M")]
    [InlineData(-2000, true, "2M")]
    public void AmountsAreCountedInThousands(double thousands, bool positiveOnly, string expected)
    {
        using var culture = new CultureScope("en-GB");
        // The input is already in thousands, so 1234.5 means 1,234,500 and prints as 1.23M. The
        // unit is chosen before rounding, which is why 999.999 gives 1000K and not 1M. With
        // positiveOnly the sign is dropped.
        Assert.Equal(expected, ((decimal)thousands).FormatNumberToMillions(positiveOnly));
    }

    [Theory]
    [InlineData(45, "45s", "45s", "45s")]
    [InlineData(300, "5m 0s", "5m 0s", "5m 0s")]
    [InlineData(3630, "1h 0m", "1h 0m", "1h 0m 30s")]
    [InlineData(183_600, "2d", "2d\r\n3h 0m", "2d 3h 0m 0s")]
    [InlineData(-75, "-15s", "-15s", "-15s")]
    public void CountdownsShowTheirLargestUnits(int seconds, string brief, string twoLines, string full)
    {
        var span = TimeSpan.FromSeconds(seconds);
        // 183,600 seconds are 51 hours: the brief form stops at 2d, the long form adds 3h 0m on a
        // second line, and the full form goes down to seconds. For -75 only the seconds part, -15,
        // is printed.
        Assert.Equal(
            (brief, twoLines, full), (TimeFormat.ToShowShortTime(span), TimeFormat.ToShowLongTime(span), TimeFormat.ToShowTime(span)));
    }

    /// <summary>
    /// These cultures differ in date separators and, for th-TH, in the calendar, whose year for
    /// 2021 is 2564.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("th-TH")]
    public void AStoredDateReadsBackTheSameInEveryCulture(string name)
    {
        using var culture = new CultureScope(name);
        var date = new DateTime(2021, 3, 5, 14, 7, 9);
        Assert.Equal("05/03/2021 14:07:09", DateTimeHelper.ConvertToString(date));
        Assert.True(DateTimeHelper.TryParse("05/03/2021 14:07:09", out var read, DateTimeKind.Utc));
        // Kind is compared separately because DateTime equality ignores it.
        Assert.Equal((date, DateTimeKind.Utc), (read, read.Kind));
        Assert.False(DateTimeHelper.TryParse(null, out _));
    }

    [Theory]
    [InlineData("2027-03-10 08:00", "Today", "Today")]
    [InlineData("2027-03-09 23:00", "Yesterday", "Yesterday")]
    [InlineData("2027-03-12 10:00", "12/03", "Are you came from future? next -2day(s)")]
    [InlineData("2027-05-01 10:00", "01/05", "Are you came from future? next -2month(s)")]
    [InlineData("2026-05-01 10:00", "01/05/2026", "Fri, 01 May 2026")]
    [InlineData("2030-01-01 10:00", "01/01/2030", "Are you came from future? next -3year(s)")]
    public void ChatDatesAreTodayYesterdayOrTheDate(string date, string chat, string longForm)
    {
        using var culture = new CultureScope("en-GB");
        var when = DateTime.Parse(date, DateTimeHelper.StandardCultureInfo);
        // The expected texts need the game's clock to stand on 10 March 2027. The short form
        // leaves out the year only within the current one. 1 May is less than two full months
        // ahead yet counts as 2, and 1 January 2030 counts as 3 years.
        Assert.Equal((chat, longForm), (TimeFormat.GetChatDateTime(when), TimeFormat.GetChatDateTime2(when)));
    }

    [Fact]
    public void NamesAreCleanedShortenedAndSpaced()
    {
        Assert.Equal("Mr BigClub 7 ", StringUtilHelper.RemoveSpecialCharacters("  Mr.  Big--Club 7 "));
        // The limit itself is already too long: ten characters with a limit of 10 become seven
        // plus three dots.
        Assert.Equal("Abcdefg...", StringUtilHelper.TrimStringIfTooLong("Abcdefghij", 10));
        Assert.Equal("Abcdefghij", StringUtilHelper.TrimStringIfTooLong("Abcdefghij", 11));
        Assert.Equal("TV Rights 2", "TVRights2".ConvertCamelCase());
    }

    [Theory]
    [InlineData("cup", true)]
    [InlineData("SUPERLEAGUE", true)]
    [InlineData("3", false)]
    [InlineData(" Cup", false)]
    [InlineData("League, Cup", false)]
    public void OnlyAMembersNameReadsAsThatMember(string text, bool isName)
    {
        // Case is ignored, but numbers, padded names and comma lists are refused, although
        // Enum.Parse would accept such text.
        if (isName)
        {
            Assert.Equal(text, text.ToEnum<CompetitiveType>().ToString(), ignoreCase: true);
        }
        else
        {
            Assert.Throws<ArgumentException>(() => text.ToEnum<CompetitiveType>());
        }
    }
}
