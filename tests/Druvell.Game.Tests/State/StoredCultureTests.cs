/*
 * Writes one set of values through each way the game stores data, first under the starting culture
 * and then under another, and requires identical text. WriteAll does the writing and returns the
 * stored texts in a fixed order, so two runs can be compared place by place. The values are then
 * read back while the other culture is still active, which also covers parsing.
 */
using Vask.General.Cup;

namespace Quorvane.Druvell.Tests;

/// <summary>What the game keeps on the device must read back the same whatever language and region the device is set to.</summary>
public sealed class StoredCultureTests : GameTest
{
    private const string RecordPath = "Records/Figures.bin";
    private static readonly DateTime When = new(2025, 3, 7, 14, 5, 9, DateTimeKind.Utc);

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void StoredCopiesAreWrittenAndReadTheSameUnderEveryCulture(string culture)
    {
        var written = WriteAll();
        using (new CultureScope(culture))
        {
            // This second WriteAll replaces the first copies, so the loads below read what was
            // written under the changed culture.
            Assert.Equal(written, WriteAll());

            Assert.True(SaveHelper.TryLoad<Figures>(RecordPath, out var figures));
            Assert.Equal((-1234567.89m, 2.5f, 0.1, -9_000_000_000L, When), (figures.Cash, figures.Rate, figures.Share, figures.Fame, figures.When));
            var groups = LeagueOverviewDataHandler.LoadData<List<RegularChampionshipOverview>>(LeagueOverviewDataHandler.GroupedLeaguesDataKey);
            Assert.Equal(12.5, Assert.Single(groups!).UsersPercent);
            Assert.Equal(When, LeagueOverviewDataHandler.LoadData<DateTime?>(LeagueOverviewDataHandler.LeagueStartDateKey));
            // A new CupMatchData gets the start time that another instance stored in WriteAll. No
            // frame runs in between, so it still equals the clock.
            Assert.Equal(Clock.UtcNow, new CupMatchData().StartMatchTime);
            Assert.True(DateTimeHelper.TryParse(DateTimeHelper.ConvertToString(When), out var date));
            Assert.Equal(When, date);
            Assert.Equal("1.5", LocalizationManager.Instance.LoadLanguageData("EN")!.Version);
        }
    }

    private string[] WriteAll()
    {
        SaveHelper.TrySave("Records", RecordPath, new Figures());
        LeagueOverviewDataHandler.SaveData(
            LeagueOverviewDataHandler.GroupedLeaguesDataKey, new List<RegularChampionshipOverview> { new() { UsersPercent = 12.5 } });
        LeagueOverviewDataHandler.SaveData(LeagueOverviewDataHandler.LeagueStartDateKey, When);
        new CupMatchData().OnCupMatchStarted();
        LocalizationManager.Instance.UpdateLanguageFile(new() { LangID = "EN", Localization = { ["cancel"] = "Cancel" }, Version = "1.5" });
        return
        [
            DataFolder.ReadText(RecordPath)!,
            DataFolder.ReadText("localization_EN.json")!,
            .. new[] { LeagueOverviewDataHandler.GroupedLeaguesDataKey, LeagueOverviewDataHandler.LeagueStartDateKey, CupMatchData.StartMatchKey }
                .Select(key => Settings.GetString(key)),
            DateTimeHelper.ConvertToString(When, TimeSpan.FromHours(1.5)),
        ];
    }

    private sealed class Figures
    {
        /// <summary>
        /// Negative and fractional figures are used because signs and decimal separators are what
        /// cultures write differently; de-DE, for instance, uses a decimal comma.
        /// </summary>
        public decimal Cash = -1234567.89m;
        public float Rate = 2.5f;
        public double Share = 0.1;
        public long Fame = -9_000_000_000;
        /// <summary>
        /// The field has the same name as the outer constant value, so the class name is needed to
        /// reach that one.
        /// </summary>
        public DateTime When = StoredCultureTests.When;
    }
}
