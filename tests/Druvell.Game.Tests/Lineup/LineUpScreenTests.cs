/*
 * Drives the classic line-up screen and compares what it shows with the squad's editing copy, the
 * main menu and the pager. Each test opens the screen with LineUpScreenScenarios.Show, then acts
 * by taps or by direct calls, and waits where a fade, a popup or a scroll needs time. The squad,
 * the menu and the current frontend are reached through static members, so a test that replaces
 * one must put it back: the alliance test does so in a finally block. Edit makes the unsaved
 * change on which the two tests of leaving the page depend.
 */
namespace Quorvane.Druvell.Tests;

/// <summary>The classic line-up screen: what each showing puts back, its two views, and leaving it with edits not saved.</summary>
public sealed class LineUpScreenTests : GameTest
{
    /// <summary>
    /// Looked up at each use and not kept, so it follows whichever manager is current at that
    /// moment.
    /// </summary>
    private static SquadManager Editor => UserManager.Instance.CurrentSquadManager;

    [Fact]
    public void ShowingTheScreenAgainPutsTheViewThePowerPlayTheTabAndTheScrollsBack()
    {
        // The view, the power play, the tab and the scroll are all moved off their first values
        // before the screen is hidden. Without that, the checks at the end would pass even if
        // nothing were put back.
        var screen = LineUpScreenScenarios.Show(Game);
        LineUpScreenScenarios.SwitchToTable(Game, screen);
        Assert.Equal(SquadContent.VIEW.TABLE, screen.view);
        Assert.False(screen.squadLineUpGroup.ActiveSelf);
        Assert.True(screen.GetSquadPlayerTableObject().ActiveSelf);
        screen.powerplayButton.slider.Value = 1;
        Assert.True(screen.isPowerplay);
        screen.squadLineUpTable.subsToggle.IsOn = true;
        Assert.Equal(SquadLineUpTable.PAGE.SUBS, screen.squadLineUpTable.page);
        var rows = screen.scrollView.Content.Box;
        rows.AnchoredPosition = new(-900, 0);

        // Hiding and showing the node is the only trigger for the reset here; no method of the
        // screen is called.
        screen.Node.SetActive(false);
        Game.Wait(0.1f);
        screen.Node.SetActive(true);
        Game.Wait(0.5f);

        Assert.Equal(SquadContent.VIEW.FIELD, screen.view);
        Assert.True(screen.squadLineUpGroup.ActiveSelf);
        Assert.False(screen.GetSquadPlayerTableObject().ActiveSelf);
        Assert.False(screen.isPowerplay);
        Assert.True(screen.powerplayButton.isLeft);
        Assert.Equal(SquadLineUpTable.PAGE.BATTING_ORDER, screen.squadLineUpTable.page);
        Assert.True(screen.squadLineUpTable.battingOrderTable.gameObject.ActiveSelf);
        Assert.False(screen.squadLineUpTable.subTable.gameObject.ActiveSelf);
        Assert.Equal(Vector2.Zero, rows.AnchoredPosition);
        Assert.Same(screen, SquadContent.inst);
    }

    [Fact]
    public void TheTabOnShowsItsCaptionGreenAndTheOthersNearWhite()
    {
        var tables = LineUpScreenScenarios.Show(Game).squadLineUpTable;
        // Single throws unless exactly one label under the tab is visible, so a tab showing two
        // captions at once, or none, fails here before its colour is compared.
        Label Caption(Toggle tab) => tab.Node.GetAllInChildren<Label>().Single(label => label.Node.ActiveInHierarchy);

        foreach (var tab in new[] { tables.subsToggle, tables.bowlerOrderToggle, tables.batmanToggle })
        {
            Game.Tap(tab.Node);
            Game.Frame();
            foreach (var each in new[] { tables.batmanToggle, tables.bowlerOrderToggle, tables.subsToggle })
            {
                // After the substitutes tab is tapped, its caption must be #00D13C and the batting
                // and bowling captions #F8F8F8; the loop repeats this for each tapped tab.
                Assert.Equal(Color.Parse(each == tab ? "#00D13C" : "#F8F8F8"), Caption(each).Color);
            }
        }
    }

    [Fact]
    public void TheFieldPictureStandsBesideTheBattingAndSubstitutesTabsAndNoEditPutsAnyoneOnIt()
    {
        var screen = LineUpScreenScenarios.Show(Game);
        var tables = screen.squadLineUpTable;
        // ToList takes the names now. A lazy query would be read after the edits and would compare
        // the picture with itself.
        var picture = tables.cricket_field.Descendants().Select(node => node.Name).ToList();

        // The two fields exclude each other, hence the expected pair (field, !field): the bowling
        // tab gives (false, true), the other two (true, false).
        foreach (var (tab, field) in new[] { (tables.subsToggle, true), (tables.bowlerOrderToggle, false), (tables.batmanToggle, true) })
        {
            Game.Tap(tab.Node);
            Game.Frame();
            Assert.Equal((field, !field), (tables.cricket_field.ActiveSelf, tables.bowler_field.ActiveSelf));
        }

        screen.powerplayButton.slider.Value = 1;
        Game.Wait(0.1f);
        screen.PopulateFieldData();
        screen.PopulateSubsTable();
        Game.Frame();
        Assert.True(screen.isPowerplay);
        Assert.Equal(picture, tables.cricket_field.Descendants().Select(node => node.Name));
    }

    [Fact]
    public void EachSwitchToTheTableRefillsItFromTheEditingCopyAndTheFadeEndsOnTheChosenView()
    {
        var screen = LineUpScreenScenarios.Show(Game);
        LineUpScreenScenarios.SwitchToTable(Game, screen);
        // A separate list, because the rows of the first filling are needed again after the table
        // has been refilled.
        var first = screen.squadtableContent.playerNodes.ToList();
        Assert.Equal(Editor.ManipulateSquadData.Players.Count, first.Count);
        Assert.Equal(1, screen.squadPlayerTableCanvas!.Alpha);

        // The name is changed on the editing copy without telling the screen, so it can reach the
        // table only when the switch refills it. The rows write the surname in capitals, hence
        // QUILL in the last check.
        var renamed = Editor.ManipulateSquadData.Players[0];
        renamed.LastName = "Quill";
        Game.Tap(PointOn(screen.viewModeButton, 0.25f));
        Game.Wait(0.5f);
        Assert.Equal(SquadContent.VIEW.FIELD, screen.view);
        Assert.Equal(1, screen.squadLineUpCanvas!.Alpha);
        LineUpScreenScenarios.SwitchToTable(Game, screen);

        Assert.All(first, row => Assert.False(row.IsAlive()));
        Assert.Contains(screen.squadtableContent.playerNodes, row => row.textName_Fix.Text.Contains("QUILL"));
    }

    [Theory]
    [InlineData(Page.Squad, "squad")]
    [InlineData("alliance_squad", "alliance")]
    public void ClosingTheLeaveQuestionStaysOnTheSquadPage(string stayOnPage, string stayOnButton)
    {
        LineUpScreenScenarios.Show(Game);
        var menu = MainMenu.Instance;
        // The same call is made before and after the edit. With nothing changed it returns false
        // and opens no popup, so the question that follows is due to the edit alone.
        Assert.False(SquadContent.CheckSwitchPageWithoutSavingSquadChange(Page.Cup, stayOnPage));
        Assert.Null(Scenes.Find<ConfirmPopup>());

        Edit();
        Assert.True(SquadContent.CheckSwitchPageWithoutSavingSquadChange(Page.Cup, stayOnPage));
        Game.Wait(0.5f);
        Assert.True(Game.Sees(Texts.Get("squad_change_title")));
        Assert.True(Game.Sees(Texts.Get("do_not_save")));
        Game.Tap(Scenes.Find<ConfirmPopup>()!.closeButton!.Node);
        Game.Wait(0.5f);

        // A menu that has no toggle for the page yields null. That is accepted for the alliance
        // case, while for "squad" the null turns into false and fails the test.
        Assert.True(Toggle(menu, stayOnButton)?.IsOn ?? stayOnButton == "alliance");
        Assert.False(Toggle(menu, Page.Cup)!.IsOn);
        Assert.NotEqual(Page.Cup, menu.CurrentPage);
        Assert.True(Editor.IsDataChanged);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EitherCaptionOpensTheChosenPageOnceThePopupsAreClosedAndKeepsTheEdits(bool confirm)
    {
        LineUpScreenScenarios.Show(Game);
        var batters = Edit();

        SquadContent.CheckSwitchPageWithoutSavingSquadChange(Page.Cup, Page.Squad);
        Game.Wait(0.5f);
        var popup = Scenes.Find<ConfirmPopup>()!;
        Game.Tap((confirm ? popup.confirmButton : popup.cancelButton).Node);
        // The page changes some time after the tap, once the popups have closed, so the test polls
        // for it with a limit instead of waiting a fixed time.
        Game.WaitUntil(() => MainMenu.Instance.CurrentPage == Page.Cup, 5, "the cup page");

        Assert.True(Editor.IsDataChanged);
        Assert.Equal(batters, Editor.ManipulateSquadData.Batters);
    }

    [Fact]
    public void TheAddPlayerButtonShowsOnlyForTheAllianceSquadAndLastAmongTheReserves()
    {
        var screen = LineUpScreenScenarios.Show(Game);
        var button = screen.addPlayerButton!.Node;
        Assert.False(button.ActiveSelf);
        Game.Tap(screen.squadLineUpTable.subsToggle.Node);

        // Both squads start with the same players. Taking the first three from the alliance makes
        // those three the ones the club has and the alliance lacks, so they are the expected
        // candidates, less any who are injured.
        UserManager.Instance.AllianceSquadData = SquadData.Clone(UserManager.Instance.SquadData);
        var alliance = UserManager.Instance.AllianceSquadManager.SquadData;
        alliance.Players.RemoveRange(0, 3);
        // The screen treats the squad as the alliance's because of this page's LastSelectedPage.
        // Frontend.Current is static, so the finally block must restore a plain Frontend even when
        // a check fails.
        Frontend.Current = new AlliancePage();
        try
        {
            screen.PopulateSubsTable();
            Assert.True(button.ActiveSelf);
            // Sibling indexes count from zero, so the last of 12 children has index 11.
            Assert.Equal(button.Parent!.ChildCount - 1, button.SiblingIndex);

            Game.Tap(button);
            Game.Wait(0.2f);
            var club = UserManager.Instance.SquadManager.SquadData.Players;
            Assert.Equal(club.Take(3).Where(player => !player.IsPlayerInjured), screen.AllianceCandidates);
        }
        finally
        {
            Frontend.Current = new Frontend();
        }
    }

    [Fact]
    public void TheDraggedShirtCarriesThePlayersNumberAndDropsAnyHighlight()
    {
        var screen = LineUpScreenScenarios.Show(Game);
        var player = Editor.ManipulateSquadData.Players[3];
        var token = screen.DraggedShirt!.Require<PlayerEntity>();
        // The token is highlighted first so that ShowTemplate has something to clear.
        token.SetMaterial(Color.Yellow);

        screen.ShowTemplate(player);

        Assert.True(screen.DraggedShirt.Node.ActiveSelf);
        Assert.Equal(player.ShirtNumber.ToString(), token.playerNumber.Text);
        Assert.False(token.IsHighlightTutorial());
        screen.HideTemplate();
        Assert.False(screen.DraggedShirt.Node.ActiveSelf);
    }

    [Fact]
    public void ThePagerDotsAndTheSubtitleFollowTheScreensPagesBothWays()
    {
        var screen = LineUpScreenScenarios.Show(Game);
        var dots = PaginationPanel.inst!;
        var content = screen.scrollView.Content.Box;
        var start = content.AnchoredPosition;

        // One direction is a swipe that must move the dot, the other a tap on a dot that must move
        // the scroll; the subtitle has to follow in both.
        LineUpScreenScenarios.SwipeToTactics(Game, screen);
        Assert.True(dots.paginationGroup[1].IsOn);
        Assert.Equal(Texts.Get("tactics").ToUpper(), TopMenu.instance!.subtitleText.Text);

        Game.Tap(dots.buttonGroup[0].Node);
        Game.Wait(0.8f);
        Assert.True(dots.paginationGroup[0].IsOn);
        Assert.Equal(Texts.Get("squad_page_lineup").ToUpper(), TopMenu.instance.subtitleText.Text);
        Assert.Equal(start.X, content.AnchoredPosition.X, 1f);
    }

    /// <summary>Two batters exchange places in the editing copy; the new order.</summary>
    private static List<Guid> Edit()
    {
        var batters = Editor.ManipulateSquadData.Batters;
        Editor.SwapBattingOrder(batters[0], batters[1]);
        // Returns a copy, so a later change to the live batting list can't alter the order the
        // caller compares with.
        return [.. batters];
    }

    /// <summary>
    /// Null both when the menu has no button for the page and when the button carries no toggle.
    /// </summary>
    private static Toggle? Toggle(MainMenu menu, string page) => menu.GetMainMenuButton(page)?.Get<Toggle>();

    /// <summary>
    /// Turns a share of the button's width into a world point at half its height. A pill at X 100
    /// that is 80 wide gives X 120 for 0.25, which lies in its left half.
    /// </summary>
    private static Vector2 PointOn(SlideButton button, float across)
    {
        var pill = button.Box.WorldRect;
        return new(pill.X + pill.Width * across, pill.Y + pill.Height / 2);
    }

    private sealed class AlliancePage : Frontend
    {
        public override string LastSelectedPage => "alliance";
    }
}
