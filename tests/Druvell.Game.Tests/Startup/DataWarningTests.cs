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

        foreach (var (hoursLater, isDue) in new[] { (20, false), (5, true), (25, true), (150, false), (20, true) })
        {
            Game.Date.Advance(TimeSpan.FromHours(hoursLater));
            Game.Restart();
            Assert.Equal(isDue, IsShown);
        }
    }
}
