/*
 * Opens each long-titled scenario in a rig of the given window size and measures the title label
 * against its own box and against the manager's level to its right. Node paths for the modern and
 * the classic bar travel with each scenario, so one loop serves both. A new rig is made and
 * disposed for each title, so no state carries over, and each measuring message names the
 * scenario, size and text that failed.
 */
using Quorvane.Druvell.Desktop;
using Quorvane.Druvell.Lab;

namespace Quorvane.Druvell.Tests;

/// <summary>The page title in both top bars, with the longest titles, on a 4:3, a 16:9 and a 21:9 window.</summary>
public sealed class TopBarTitleTests
{
    /// <summary>
    /// Smallest shown text size accepted where a title may shrink, which is the case only for the
    /// 1024x768 window.
    /// </summary>
    private const float Least = 20;

    private const string Modern = "TopMenu/PageTitle_text", ModernLevel = "TopMenu/RightGroup/ManagerButton/Jersey";
    private const string Classic = "Bar/Normal/Title", ClassicLevel = "Bar/Right/ManagerButton/Portrait";

    // The longest titles, with and without the close button beside the balances.
    private static readonly (string Scenario, string Title, string Level)[] LongTitles =
    [
        ("TrainingPhysicalTherapyPage", Modern, ModernLevel), ("PreparationLevelPage", Modern, ModernLevel),
        ("TopPerformerPage", Modern, ModernLevel), ("AwayTeamLeaguePage", Modern, ModernLevel), ("TeamTacticPage", Modern, ModernLevel),
        ("ChampionLeague", Classic, ClassicLevel), ("Associations", Classic, ClassicLevel),
    ];

    [Theory]
    [InlineData(1024, 768, false)]
    [InlineData(1280, 720, true)]
    [InlineData(2560, 1080, true)]
    public void ALongTitleStaysOnOneLineClearOfTheBalances(int width, int height, bool fullSize)
    {
        foreach (var (scenario, titlePath, levelPath) in LongTitles)
        {
            using var game = Rig.OfSize(new PixelSize(width, height));
            Scenario.Named(scenario).Open(game);
            var title = game.Find(titlePath).Require<Label>();
            var what = $"{scenario} at {width}x{height}: \"{title.PlainText}\"";

            Assert.True(title.LineCount == 1 && !title.Overflows, $"{what} takes {title.LineCount} lines");
            // PreferredWidth is scaled from the set size to the shown one: 300 at size 30 needs
            // 200 when shown at 20. One unit is allowed for rounding.
            Assert.True(title.PreferredWidth * title.ShownSize / title.Size <= title.Box.Width + 1, $"{what} is cut short: {title.PreferredWidth} at {title.ShownSize} in {title.Box.Width}");
            Assert.True(fullSize ? title.ShownSize == title.Size : title.ShownSize >= Least, $"{what} is shrunk to {title.ShownSize}");

            var gap = game.Find(levelPath).Box.WorldRect.Left - title.Box.WorldRect.Right;
            // The gap is 8 canvas units turned into pixels, so a canvas scale of 0.5 asks for 4.
            Assert.True(gap >= 8 * title.Node.GetInParents<Canvas>()!.Node.WorldScale.X, $"{what} ends {gap:0.0} pixels before the manager's level");
            Assert.Empty(game.TakeFaults());
        }
    }
}
