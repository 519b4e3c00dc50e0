/*
 * Checks the helpers that shorten player names, translate between countries and their codes, and
 * invent names. The nation test has to call NationUtil.Init before it reads Instance, while the
 * generator test builds its own small generator.
 */
using Vask.General;

namespace Quorvane.Druvell.Tests;

public sealed class NameTests : GameTest
{
    /// <summary>
    /// With a limit of 12, a surname of 11 letters stays whole, and one of 12 is cut to nine
    /// letters and three dots.
    /// </summary>
    [Theory]
    [InlineData("Asha", "de Silva", "A DE SILVA")]
    [InlineData("Ben", "Abcdefghijk", "B ABCDEFGHIJK")]
    [InlineData("Ben", "Abcdefghijkl", "B ABCDEFGHI...")]
    [InlineData("", "Kiran", "KIRAN")]
    public void A_short_name_is_an_initial_and_a_surname(string first, string last, string expected) =>
        Assert.Equal(expected, PlayerUtils.FormatName(first, last, 12));

    [Fact]
    public void The_nation_list_holds_every_suggested_country_and_its_codes_are_unique()
    {
        NationUtil.Init();
        var nations = NationUtil.Instance!;

        Assert.Equal("Zimbabwe", nations.CountryList[11]);
        Assert.All(nations.CountryList, country =>
        {
            // The way back finds one country for a code, so two countries sharing a code would
            // fail for one of them.
            Assert.Equal(country, nations.FindNation(nations.FindISOCode(country, useTwoDigit: true)));
            Assert.Equal(country, nations.FindNation(nations.FindISOCode(country, useTwoDigit: false)));
        });
        Assert.All(NationUtil.DefaultGuestData, row =>
        {
            Assert.Contains(row.Country, nations.CountryList);
            Assert.True(row.Nation.Contains('-') || nations.FindNation(row.Nation) == row.Country, row.Nation);
        });
        Assert.Equal(("Unknown", ""), (nations.FindNation("QQQ"), nations.FindISOCode("Atlantis")));
        Assert.Equal("London", nations.GetCurrentCountry().City);
    }

    [Fact]
    public void Invented_names_never_repeat_and_running_out_is_an_error_rather_than_a_hang()
    {
        var generator = new MarkovNameGenerator(["ab cd, x"], order: 2, minLength: 4);

        // The sample yields just these two names of four letters or more, in either order, so a
        // third request throws until Reset makes them available again.
        Assert.Equal(["Ab Cd", "B Cd"], new[] { generator.NextName, generator.NextName }.Order());
        Assert.Throws<InvalidOperationException>(() => generator.NextName);
        generator.Reset();
        Assert.EndsWith(" Cd", generator.NextName);
    }
}
