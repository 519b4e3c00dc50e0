/*
 * Checks on the iOS platform when the data warning appears after a sign-in or restart. Each test
 * moves the date, restarts and looks at whether the popup is active, with the schedule kept in the
 * settings between restarts.
 */
using Quorvane.Druvell.Popups;

namespace Quorvane.Druvell.Tests;

public class DataWarningTests() : GameTest(new StageOptions { Platform = Platform.Ios })
{
    private static bool IsShown => UIManager.Instance.GetPopup<DataWarningPopup>().Self.ActiveSelf;

    [Fact]
    public void AGuestIsWarnedDailyAtFirstAndThenWeekly()
    {
        Game.SignIn();
        Assert.True(IsShown);

        // Hours add up since the last warning: 20 is too early, 20 + 5 passes a day, 25 passes
        // another, then 150 is short of the 168 hours of a week and 150 + 20 passes it.
        foreach (var (hoursLater, isDue) in new[] { (20, false), (5, true), (25, true), (150, false), (20, true) })
        {
            Game.Date.Advance(TimeSpan.FromHours(hoursLater));
            Game.Restart();
            Assert.Equal(isDue, IsShown);
        }
    }

    [Theory]
    [InlineData("0", true)]
    [InlineData("soon", true)]
    [InlineData("99999999999", true)]
    [InlineData(null, false)]
    public void AStoredShowingTimeThatIsZeroOrUnreadableCountsAsNow(string? storedNext, bool isDue)
    {
        Game.SignIn();
        if (storedNext is not null)
        {
            // The null row keeps the time written at sign-in, which one hour does not reach.
            Settings.SetString("NextDataWarningShowTime", storedNext);
        }

        // With both keys gone the restart has to write them afresh, so the count ends at 1 without
        // a warning and at 2 with one.
        Settings.Delete("LastDataWarningShowTime");
        Settings.Delete("CountOfDataWarningsShow");
        Game.Date.Advance(TimeSpan.FromHours(1));
        Game.Restart();

        Assert.Equal(isDue, IsShown);
        var now = DateTimeHelper.ConvertToUnixTimestamp(DateTime.SpecifyKind(DataManager.Instance.ServerTime, DateTimeKind.Utc));
        Assert.InRange(long.Parse(Settings.GetString("LastDataWarningShowTime")), now - 60, now);
        Assert.Equal(isDue ? 2 : 1, Settings.GetInt("CountOfDataWarningsShow"));
    }
}
