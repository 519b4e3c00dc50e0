using Quorvane.Druvell.Desktop;
using Quorvane.Druvell.Lab;

namespace Quorvane.Druvell.Tests;

/// <summary>The page title in the top bar, with the longest titles, on a 4:3, a 16:9 and a 21:9 window.</summary>
public sealed class TopBarTitleTests
{
    private const float Least = 20;

    // The longest titles, with and without the close button beside the balances.
    private static readonly string[] LongTitles =
        ["TrainingPhysicalTherapyPage", "PreparationLevelPage", "TopPerformerPage", "AwayTeamLeaguePage", "TeamTacticPage"];

    [Theory]
    [InlineData(1024, 768, false)]
    [InlineData(1280, 720, true)]
    [InlineData(2560, 1080, true)]
    public void ALongTitleStaysOnOneLineClearOfTheBalances(int width, int height, bool fullSize)
    {
        foreach (var scenario in LongTitles)
        {
            using var game = Rig.OfSize(new PixelSize(width, height));
            Scenario.Named(scenario).Open(game);
            var title = game.Find("TopMenu/PageTitle_text").Require<Label>();
            var what = $"{scenario} at {width}x{height}: \"{title.PlainText}\"";

            Assert.True(title.LineCount == 1 && !title.Overflows, $"{what} takes {title.LineCount} lines");
            Assert.True(title.PreferredWidth * title.ShownSize / title.Size <= title.Box.Width + 1, $"{what} is cut short: {title.PreferredWidth} at {title.ShownSize} in {title.Box.Width}");
            Assert.True(fullSize ? title.ShownSize == title.Size : title.ShownSize >= Least, $"{what} is shrunk to {title.ShownSize}");

            var gap = game.Find("TopMenu/RightGroup/ManagerButton/Jersey").Box.WorldRect.Left - title.Box.WorldRect.Right;
            Assert.True(gap >= 8 * game.Find("Canvas").WorldScale.X, $"{what} ends {gap:0.0} pixels before the level shirt");
            Assert.Empty(game.TakeFaults());
        }
    }
}
