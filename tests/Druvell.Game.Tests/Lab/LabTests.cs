using Quorvane.Druvell.Desktop;

namespace Quorvane.Druvell.Tests;

public sealed class LabTests : GameTest
{
    [Fact]
    public void AScriptTapsScrollsAndReadsTheScreen()
    {
        var output = Play("tap Confirm\ntap Buttons/Body/Confirm\ndrag \"K Osei\" Tile\nwait 2\ntexts");
        Assert.Contains("Clicks: Clicked 2", output);
        Assert.Contains("L Grant", output);
        Assert.DoesNotContain("T Hale", output);
    }

    [Theory]
    [InlineData("tap Nowhere", "There is no")]
    [InlineData("tap Locked", "does not respond")]
    [InlineData("wait soon", "not a number")]
    [InlineData("dance", "not a command")]
    public void AScriptThatCannotBePlayedSaysWhy(string script, string reason) =>
        Assert.Contains(reason, Assert.Throws<LabException>(() => Play(script)).Message);

    [Fact]
    public void ACoveredButtonCannotBeTapped()
    {
        Scenario.Named("Kit").Open(Game);
        Template.Load("Kit/Dialog").Spawn(Game.Find("Kit"));
        Assert.Contains("covered by", Assert.Throws<LabException>(() => Game.Tap("Confirm")).Message);
    }

    [Theory]
    [InlineData("<some_key>", "raw key")]
    [InlineData("One\nline\ntoo many", "overflows")]
    public void FaultyTextsAreReported(string text, string fault)
    {
        Scenario.Named("Kit").Open(Game);
        Game.Find("Clicks").Require<Label>().Text = text;
        Assert.Contains(fault, Assert.Single(Game.TakeFaults()));
    }

    [Fact]
    public void AListAtRestDrawsNothingAndAllocatesNothing()
    {
        var bench = Bench.Measure(Scenario.Named("KitList"), PixelSize.Smallest);
        Assert.Equal((0, 0), (bench.DrawsAtRest, bench.BytesAtRest));
    }

    // A countdown may show a new second, once a second; nothing else moves on a page left alone.
    [Theory]
    [InlineData("Home")]
    [InlineData("ClubPage")]
    [InlineData("ClubShop")]
    [InlineData("CupPage")]
    [InlineData("DailySpinPage")]
    [InlineData("LeaderboardPage")]
    [InlineData("QuestsPage")]
    [InlineData("Squad")]
    [InlineData("TrainingOverviewPage")]
    [InlineData("TransferPage")]

    // Galleries and loading screens that cover a signed-in game, with nothing running unseen beneath them.
    [InlineData("BatmanCustomAnimation")]
    [InlineData("Classic.LoadingPopup")]
    [InlineData("ClubFameTopMenu")]
    [InlineData("CustomDesignNode")]
    [InlineData("FinanceOverviewContent")]
    [InlineData("HilightsReportContent")]
    [InlineData("LiveHilightsContent")]
    [InlineData("LoadingAssetPopup")]
    [InlineData("PlayerBadges")]
    [InlineData("PlayerIconSheet")]
    [InlineData("RewardContainerController")]
    [InlineData("UINodePerformance")]
    public void APageLeftAloneDrawsOnlyWhenItsCountdownTicks(string scenario) =>
        Assert.InRange(Bench.DrawsWhenLeftAlone(Scenario.Named(scenario), PixelSize.Smallest), 0, Bench.FramesAtRest / 60);

    // The home page's buttons pulse every three seconds, a list scrolls in every frame, and the kits on a club's field
    // grow in, under the field's rounded frame.
    [Theory]
    [InlineData("HomePage", true)]
    [InlineData("ConfirmPopup", true)]
    [InlineData("SquadClubCompareContentRegular", true)]
    [InlineData("KitList", false)]
    public void FramesDrawnWhereTheyChangedMatchAWholeRedraw(string scenario, bool pulses)
    {
        var check = Redraws.Check(Scenario.Named(scenario), PixelSize.Smallest, frames: 240);
        Assert.Equal((check.Drawn, 0), (check.Compared, check.Unlike));
        Assert.True(check.Drawn > 0 && (!pulses || check.Partly > 0), $"{check}");
    }

    // The loader's card stands still over its scrim, its shadow laid with it, while the countdown on the page below ticks:
    // at this size a shadow laid again over the tick's area alone came out a shade off the whole one.
    [Fact]
    public void ACardsShadowOverAPageThatChangesBelowItMatchesAWholeRedraw()
    {
        var check = Redraws.Check(Scenario.Named("LoaderPopup"), PixelSize.Default, frames: 90);
        Assert.Equal((check.Drawn, 0), (check.Compared, check.Unlike));
    }

    private string Play(string script)
    {
        Scenario.Named("Kit").Open(Game);
        using var output = new StringWriter();
        Assert.Equal(0, Drive.Run(Game, new StringReader(script), output));
        return output.ToString();
    }
}
