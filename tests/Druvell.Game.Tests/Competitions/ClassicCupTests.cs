/*
 * Checks the classic cup page and its tiles: that it lists the same cups as the other cup page,
 * that the tiles keep clear of their countdowns at several screen shapes, and that scores and
 * countdowns follow a cup's times. The first test reads the names from one page, restarts into the
 * classic interface and compares them with what the tiles there show. Other tests open the page
 * through ClassicCupScenarios or spawn a template under the main menu's content group and handle a
 * tile directly.
 */
namespace Quorvane.Druvell.Tests;

public sealed class ClassicCupTests : GameTest
{
    /// <summary>
    /// Reads one label by its node name from each visible tile, in tile order. First throws when a
    /// visible tile has no node of that name, so a missing label fails the test and is not skipped.
    /// </summary>
    private static List<string> ShownTexts(IEnumerable<Node> tiles, string label) =>
        [.. tiles.Where(tile => tile.ActiveInHierarchy).Select(tile => tile.Descendants().First(node => node.Name == label).Require<Label>().Text)];

    [Fact]
    public void TheClassicCupPageShowsTheCupsOfTheCupPage()
    {
        Game.SignIn();
        Game.MoveClock(TimeSpan.FromMinutes(70));
        Game.Restart();
        Game.Open<CupPage>();
        Game.Settle();
        var current = Game.Find("ContentColList").Children;
        var names = ShownTexts(current, "Text_Title");
        // The fixed count keeps the comparison further down from passing on two empty lists.
        Assert.Equal(3, names.Count);

        Game.RestartClassic();
        Game.Tap("TopBar/Bar/Normal/MenuButton");
        Game.Wait(0.6f);
        Game.Tap(MainMenu.Instance.GetMainMenuButton(Page.Cup)!.Node);
        Game.WaitUntil(() => MainMenu.Instance.CurrentPage == Page.Cup);
        Game.Settle();
        var page = (Classic.Cup)MainMenu.Instance.GetMainMenuButton(Page.Cup)!.Content!;
        var tiles = page.cupButtons.ConvertAll(tile => tile.Node);
        Assert.Equal(names, ShownTexts(tiles, "Title"));
        Assert.All(page.cupButtons, tile => Assert.Matches(@"^\d\d:\d\d:\d\d$", tile.cupTimer.Text));
        var cups = page.cupButtons.ConvertAll(tile => tile.matchData!);
        // The expected text is built from the match data the tiles hold, so this checks the label
        // against its own tile and not against the other page.
        Assert.Equal(cups.ConvertAll(cup => string.Format("WIN {0} COINS", cup.prize)), ShownTexts(tiles, "Reward"));
        Assert.All(page.cupButtons, tile => Assert.False(tile.scoreParent.ActiveSelf || tile.highlight.Node.ActiveSelf));
        Assert.True(Game.Sees(Texts.Get("cup_no_live_feed")));

        // No table opens from a tile, and no busy indicator comes up that nothing would take down.
        Game.Tap(page.cupButtons[0].leaderboardButton.Node);
        Game.Wait(0.5f);
        Assert.False(LoaderPopup.IsActive());
        Assert.False(Classic.UIManager.inst!.IsPopupCreated(CupLeaderBoardPopup.PopupName));
    }

    /// <summary>
    /// The height stays the same while the width runs from 4:3 over 16:9 to 21:9, so the tiles are
    /// laid out both narrow and wide.
    /// </summary>
    [Theory]
    [InlineData(1440, 1080)]
    [InlineData(1920, 1080)]
    [InlineData(2520, 1080)]
    public void ACupTilesNameAndPrizeStayClearOfItsCountdown(int width, int height)
    {
        // The screen is resized before the page opens, so the tiles are laid out for this size
        // from the start.
        Screen.Resize(width, height);
        var page = ClassicCupScenarios.OpenCups(Game);
        Assert.All(page.cupButtons.Where(tile => tile.Node.ActiveInHierarchy), tile =>
        {
            // The box around the countdown is measured and not just its text, so the labels have
            // to stay clear of the whole box.
            var clock = tile.cupTimer.Node.Parent!.Box.WorldRect;
            Assert.All(new[] { tile.cupName, tile.cupReward }, label => Assert.False(label.Box.WorldRect.Overlaps(clock), label.Text));
        });
    }

    [Fact]
    public void TheHomesCupTileOpensTheClassicCupPage()
    {
        Game.SignInClassic();
        var tile = Template.Load(ClassicCupScenarios.HomeCupTemplate).Spawn(MainMenu.Instance.contentGroup).Require<HomeCup>();
        Game.Frame();
        Assert.Equal(("CUP", "PLAY NOW"), (tile.cupText.Text, tile.playNowText.Text));
        Game.Tap(tile.trophyButton.Node);
        Game.WaitUntil(() => MainMenu.Instance.CurrentPage == Page.Cup);
    }

    [Fact]
    public void AScoredCupShowsTheScoreAndAWaitingCupCountsDownToItsStart()
    {
        Game.SignInClassic();
        var tile = Template.Load("StartedResources/Prefabs/Contents/Cup/CupContent").Spawn(MainMenu.Instance.contentGroup)
            .GetAllInChildren<CupButton>(includeInactive: true)[0];
        // SetRefs has to come before Init, which fills the tile's labels.
        tile.SetRefs();
        var now = DataManager.Instance.ServerTime;
        tile.Init(new CupData { Name = "Dawn Cup", TopPrice = 9, MyPoints = 6, StartTime = now.AddHours(1).AddMinutes(2), EndTime = now.AddHours(3) });
        Game.Frame();
        Assert.True(tile.scoreParent.ActiveSelf && tile.highlight.Node.ActiveSelf);
        Assert.Equal("Your Score 6", tile.currentPlayerScore.Text);
        // The start is 1:02 away and the end 3 hours, so a text that begins with 01:0 can only
        // count down to the start. The seconds are left open because a frame has passed.
        Assert.StartsWith("01:0", tile.cupTimer.Text);

        // Outside its running phase an update leaves the score as it was.
        tile.UpdateData(new CupData { Name = "Dawn Cup", MyPoints = 0, StartTime = now.AddHours(1), EndTime = now.AddHours(3) });
        Assert.True(tile.scoreParent.ActiveSelf);
        // The start now lies in the past and the end ahead, so the cup is running and zero points
        // hide both the score and the highlight.
        tile.UpdateData(new CupData { Name = "Dawn Cup", MyPoints = 0, StartTime = now.AddHours(-1), EndTime = now.AddHours(3) });
        Assert.False(tile.scoreParent.ActiveSelf || tile.highlight.Node.ActiveSelf);
    }
}
