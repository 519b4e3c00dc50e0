/*
 * Signs in, opens the squad page through the main menu and compares rows, headers, column sets,
 * help and tactics with the club's data. Each test opens the page through the helper at the end
 * before it uses the table, because that helper signs in and returns the table's instance. The
 * table's row list is not in display order and may hold unused rows, so order is read through
 * Shown, which filters and sorts them. Most taps that start an animation are followed by a wait,
 * since positions and flags are read from the settled layout.
 */
namespace Quorvane.Druvell.Tests;

/// <summary>The player table of the classic squad page, reached and sorted as a player would.</summary>
public sealed class ClassicSquadTableTests : GameTest
{
    [Fact]
    public void TappingTheColumnHeadersSortsTheTableAndThePositionSortPutsTheElevenFirst()
    {
        var table = OpenSquadFromTheMenu();
        var players = UserManager.Instance.squadData.Players;

        Game.Tap(ClassicSquadScenarios.SortButton(SortButtonType.Name));
        var names = Shown(table).Select(row => row.PlayerData!.FirstName + row.PlayerData.LastName).ToList();
        Assert.Equal(names.Order(StringComparer.CurrentCultureIgnoreCase), names);

        Game.Tap(ClassicSquadScenarios.SortButton(SortButtonType.Name));
        var descending = Shown(table).Select(row => row.PlayerData!.FirstName + row.PlayerData.LastName).ToList();
        // AsEnumerable picks the LINQ Reverse, which returns a new sequence; the list's own
        // Reverse would turn the names round in place and return nothing.
        Assert.Equal(names.AsEnumerable().Reverse(), descending);

        Game.Tap(ClassicSquadScenarios.SortButton(SortButtonType.Position));
        var byPosition = Shown(table).ToList();
        Assert.All(byPosition.Take(11), row => Assert.Equal(SquadRole.Lineup, row.GetRole()));
        var bench = byPosition.Skip(11).Select(row => (int)row.GetRole()).ToList();
        // The bench is compared by the numeric value of its roles, so several rows with the same
        // role may follow each other in any order.
        Assert.Equal(bench.Order(), bench);
        Assert.Equal("WK", byPosition[0].GetPositionText());
        // The position comes from the club's line-up and not from the row's text, so the second
        // row is checked against the data itself.
        Assert.True(DataManager.Instance.GetPositionDataByName(
            UserManager.Instance.squadData.GetLineUpPosition(byPosition[1].PlayerData!.ID, false) ?? "").IsBowler());
        // The eleven rows take indexes 0 to 10, which puts the separator at 11.
        Assert.Equal(11, table.Spacing[0].SiblingIndex);
        Assert.Equal(players.Count, byPosition.Count);
    }

    [Fact]
    public void DescendingPositionsMoveTheSeparatorAndAQualitySortLightsEveryQualityHeader()
    {
        var table = OpenSquadFromTheMenu();
        var count = UserManager.Instance.squadData.Players.Count;

        table.ChangeSorting(SortButtonType.Position, isDescending: true);
        // Now the bench comes first: with 15 players, four rows take indexes 0 to 3 and the
        // separator sits at 4, ahead of the eleven.
        Assert.Equal(count - 11, table.Spacing[0].SiblingIndex);
        Assert.Equal(SquadRole.Lineup, Shown(table).Last().GetRole());

        var quality = table.sortingButtonList.Where(button => button.buttontype == SortButtonType.Quality).ToList();
        // Without a second quality header, the check that all of them light up together would
        // prove nothing.
        Assert.True(quality.Count > 1);
        Game.Tap(table.expandButton.Node);
        Game.Wait(1);
        Game.Tap(ClassicSquadScenarios.SortButton(SortButtonType.Quality));
        // Only one header was tapped, yet all of them show the sort. A first tap on quality sorts
        // downwards, whereas a first tap on the name sorts upwards.
        Assert.All(quality, button => Assert.Equal(SortType.Descending, button.sortType));
        var qualities = Shown(table).Select(row => row.PlayerData!.CA).ToList();
        Assert.Equal(qualities.OrderDescending(), qualities);

        Game.Tap(ClassicSquadScenarios.SortButton(SortButtonType.Age));
        Assert.All(quality, button => Assert.Equal(SortType.None, button.sortType));
        // The separator belongs to the position sort alone, as no other order keeps the eleven
        // together.
        Assert.False(table.Spacing[0].ActiveSelf);
    }

    [Fact]
    public void TheExpandButtonWidensTheTableAndShowsTheColumnSetDropdown()
    {
        var table = OpenSquadFromTheMenu();
        var squad = Squad.Instance!;
        Assert.False(SquadTableDropdown.Instance!.Dropdown.Node.ActiveSelf);
        Assert.True(table.edgeFade!.ActiveSelf);

        // The cover lies over the cut columns only: every column that the table shows whole stays clear of it.
        var cover = table.edgeFade.Box.WorldRect;
        // The right edge of the header's parent tells whole columns from cut ones, with one pixel
        // of tolerance. At least one column must run past it, or the cover would have nothing to
        // hide.
        var edge = table.generalBar.Parent!.Box.WorldRect.Right;
        var columns = table.generalBar.Children.Where(column => column.ActiveSelf).Select(column => column.Box.WorldRect).ToList();
        Assert.Contains(columns, column => column.Right > edge + 1);
        Assert.All(columns.Where(column => column.Right <= edge + 1), column => Assert.True(column.Right <= cover.X + 0.5f, $"{column} under {cover}"));

        // Each row's band ends at the cover, with its own rounded end there, while its cells stay under their headings.
        Assert.All(table.playerRowList, row =>
        {
            var band = row.squadPlayerNode.SquadPlayer;
            Assert.Equal(cover.X, band.Box.WorldRect.Right, 0.5f);
            Assert.NotNull(band.Get<Mask>());
            Assert.Equal(table.generalBar.Child(0).Box.WorldRect.X, row.squadPlayerNode.playerNodeGeneral.Child(0).Box.WorldRect.X, 0.5f);
        });

        Game.Tap(table.expandButton.Node);
        Game.Wait(1);
        Assert.True(squad.TableExpandPage.IsExpand);
        Assert.True(SquadTableDropdown.Instance.Dropdown.Node.ActiveSelf);
        Assert.False(table.edgeFade.ActiveSelf);
        // Once widened, the band reaches the end of its row again instead of stopping at the
        // cover.
        Assert.All(table.playerRowList, row =>
            Assert.Equal(row.squadPlayerNode.Node.Box.WorldRect.Right, row.squadPlayerNode.SquadPlayer.Box.WorldRect.Right, 0.5f));
        // The subtitle follows the state of the table: name 0 while it is widened and name 1 once
        // it is narrow again.
        Assert.Equal(Texts.Get(squad.pageNames[0]).ToUpper(), TopMenu.instance!.subtitleText.Text);

        // The dropdown's value is an index into its options, and Mapping gives the index that
        // belongs to a column set.
        SquadTableDropdown.Instance.Dropdown.Value = SquadTableDropdown.Instance.Mapping.IndexOf(TablePage.NodeType.Contract);
        Game.Wait(0.2f);
        Assert.True(table.contractBar.ActiveSelf);
        Assert.All(table.playerRowList, row => Assert.True(row.squadPlayerNode.playerNodeContract.ActiveSelf));

        Game.Tap(table.expandButton.Node);
        Game.Wait(1);
        Assert.False(squad.TableExpandPage.IsExpand);
        Assert.False(SquadTableDropdown.Instance.Dropdown.Node.ActiveSelf);
        Assert.Equal(Texts.Get(squad.pageNames[1]).ToUpper(), TopMenu.instance.subtitleText.Text);
        Assert.True(table.edgeFade.ActiveSelf);
    }

    [Fact]
    public void TheInfoButtonShowsOneHelpOverlayForTheSubPageShown()
    {
        var table = OpenSquadFromTheMenu();
        var squad = Squad.Instance!;
        var info = TopMenu.instance!.tutorialButton.Node;

        Game.Tap(info);
        var help = squad.Tutorial!;
        Assert.Equal("TutorialLineUp", help.Name);
        // Asks for help a second time while the overlay is open; the same node must remain instead
        // of a second one on top of it.
        squad.OnTutorialButtonPress();
        Assert.Same(help, squad.Tutorial);

        Game.Tap("TutorialLineUp/Card/Ok");
        Game.Wait(0.1f);
        Assert.False(help.IsAlive());

        Game.Tap(table.expandButton.Node);
        Game.Wait(1);
        Game.Tap(info);
        // The info button opens no overlay while the table is widened, so Tutorial refers to no
        // live node.
        Assert.False(squad.Tutorial.IsAlive());

        squad.OpenPage(2);
        Game.Wait(1);
        Game.Tap(info);
        Assert.Equal("TutorialTactics", squad.Tutorial!.Name);
        // Going to the tactics page has also narrowed the table that was left widened.
        Assert.False(squad.TableExpandPage.IsExpand);
    }

    /// <summary>On a window as wide as 21:9 too, where the columns once stopped short and left a band of empty row.</summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void TheWidenedTableSpreadsItsColumnsUnderTheirHeadersAndKeepsThemClearOfTheDropdown(int width, int height)
    {
        // Comes before the page is opened, so that the page is built and laid out at the size
        // under test.
        Screen.Resize(width, height);
        var table = OpenSquadFromTheMenu();
        Game.Tap(table.expandButton.Node);
        Game.Wait(1);
        // Measured once after the widening, and each column set below is held against this same
        // rectangle.
        var dropdown = SquadTableDropdown.Instance!.Dropdown.Node.Box.WorldRect;
        var row = table.playerRowList[0].squadPlayerNode;

        (TablePage.NodeType Columns, Node Header, Node Cells)[] sets =
        [
            (TablePage.NodeType.General, table.generalBar, row.playerNodeGeneral),
            (TablePage.NodeType.Contract, table.contractBar, row.playerNodeContract),
            (TablePage.NodeType.Stats, table.statBar, row.playerNodeStat),
            (TablePage.NodeType.Fame, table.fameBar, row.playerNodeFame),
        ];
        foreach (var (columns, header, cells) in sets)
        {
            SquadTableDropdown.Instance.Dropdown.Value = SquadTableDropdown.Instance.Mapping.IndexOf(columns);
            Game.Wait(0.2f);
            var (titles, values) = (header.Children.Select(Rect).ToList(), cells.Children.Select(Rect).ToList());
            // Zip stops at the shorter list, so a missing header or cell would go unnoticed in the
            // checks below without this one.
            Assert.Equal(titles.Count, values.Count);
            Assert.All(titles.Zip(values), pair => Assert.Equal(pair.First.Centre.X, pair.Second.Centre.X, 1f));
            // Only a cell that shows text needs a caption above it; cells without a label or with
            // an empty one are left out.
            Assert.All(header.Children.Zip(cells.Children).Where(pair => pair.Second.Get<Label>() is { Text.Length: > 0 }),
                pair => Assert.NotEmpty(pair.First.Find("Caption")?.Get<Label>()?.Text ?? ""));

            // The columns take the room there is, up to the table's end, and no title sits under the dropdown.
            Assert.True(titles[^1].Max.X > header.Box.WorldRect.Max.X - 2, $"{columns} ends at {titles[^1].Max.X}");
            Assert.All(titles, title => Assert.False(title.Overlaps(dropdown)));
        }
    }

    [Fact]
    public void TheTacticsPageShowsTheClubsTactics()
    {
        // The squad manager's copy holds another choice, as after an edit left unsaved on the line-up screen.
        OpenSquadFromTheMenu(() =>
        {
            DataManager.Instance.TryGetNewTacticGuid(TacticOptionRe.TacticMapping[TacticOptionRe.TacticList.BattingMentality], out var batting);
            UserManager.Instance.squadData.NewTactics[batting] = TacticOptionRe.OptionKeyMapping[TacticOptionRe.TacticOptions.VeryOffensive];
            UserManager.Instance.CurrentSquadManager.ManipulateSquadData.NewTactics[batting] =
                TacticOptionRe.OptionKeyMapping[TacticOptionRe.TacticOptions.Defensive];
        });

        Squad.Instance!.OpenPage(2);
        Game.Wait(1);
        // Single also demands that the page holds exactly one summary. Its second row is the one
        // for batting mentality.
        var row = Squad.Instance.tacticPage.GetAllInChildren<SquadTacticSummary>().Single().rows[1];
        Assert.Equal(Texts.Get("batting_mentality"), row.Require<Label>("Title").Text);
        Assert.Equal(TacticOptionRe.TextOf(TacticOptionRe.TacticOptions.VeryOffensive), row.Require<Label>("Option").Text);
        Assert.Equal(Texts.Get("bat_voff_info"), row.Require<Label>("Info").Text);
        // The texts could be right on a page that never slid into view, so the row's centre must
        // also lie on the screen.
        Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(row.Box.WorldRect.Centre));
    }

    [Fact]
    public void LeavingThePageDuringTheRowAnimationLeavesNoRowHiddenAndNoHeaderDead()
    {
        var table = OpenSquadFromTheMenu();
        Squad.Instance!.ToggleShowPowerplay();
        // Leaves the page while the rows are still being animated. Rows caught half faded, or
        // headers switched off for the time, must be restored when the page is opened again.
        Game.Wait(0.2f);
        GoTo(Page.Home);
        GoTo(Page.Squad);
        Game.Wait(0.5f);

        Assert.All(table.sortingButtonList, button => Assert.True(button.Node.Get<Button>()!.Interactable));
        // A row without a Fader counts as fully visible.
        Assert.All(table.playerRowList.Where(row => row.isUseInList),
            row => Assert.Equal(1, row.squadPlayerNode.SquadPlayer.Get<Fader>()?.Alpha ?? 1, 0.01f));
    }

    [Fact]
    public void TheHomePagesRedirectWidensTheTableOnTheNamedColumnSetAndAnUnknownNameChangesNothing()
    {
        var table = OpenSquadFromTheMenu();
        var dropdown = SquadTableDropdown.Instance!.Dropdown;
        var fame = SquadTableDropdown.Instance.Mapping.IndexOf(TablePage.NodeType.Fame);

        table.RedirectToDropdownOptionText = dropdown.Options[fame].Text;
        // The property only holds a request, which is carried out as time passes. The option's
        // text is taken from the dropdown itself, so the test does not depend on its wording.
        Game.Wait(0.2f);
        Assert.True(Squad.Instance!.TableExpandPage.IsExpand);
        Assert.True(table.fameBar.ActiveSelf);
        Assert.Equal(fame, table.LastestSelectedDropdown);

        table.RedirectToDropdownOptionText = "No such columns";
        Game.Wait(0.2f);
        Assert.True(table.fameBar.ActiveSelf);
        // An unknown name is dropped as well, so it is not tried again; the log entry is the only
        // trace it leaves.
        Assert.Null(table.RedirectToDropdownOptionText);
        Assert.Contains(Game.LogEntries, entry => entry.Message.Contains("unable to redirect to dropdownOption using string: No such columns"));

        // A column set to bring back while the table is narrow is forgotten instead.
        Game.Tap(table.expandButton.Node);
        Game.Wait(1);
        table.ShowLatestDropDown();
        Game.Wait(0.1f);
        Assert.Null(table.LastestSelectedDropdown);

        // On the tactics page the redirect is applied all the same.
        Squad.Instance.OpenPage(2);
        Game.Wait(1);
        table.RedirectToDropdownOptionText = dropdown.Options[fame].Text;
        Game.Wait(0.2f);
        Assert.Null(table.RedirectToDropdownOptionText);
        // The request is used up and its column set remembered, although the table is not the page
        // on show.
        Assert.Equal(fame, table.LastestSelectedDropdown);
    }

    [Fact]
    public void ASquadThatShrinksKeepsItsSurplusRowsPutAwayWithTheirShirts()
    {
        var table = OpenSquadFromTheMenu();
        var club = UserManager.Instance.squadData;
        var rowsBefore = table.playerRowList.Count;
        // Reserve roles are numbered from Reserve1 upwards, so the eleven stay whole. ToList fixes
        // the choice: a lazy query would be run again over LineUp while RemoveAll is changing that
        // list.
        var reserves = club.LineUp.Where(unit => (int)unit.Role >= (int)SquadRole.Reserve1).Take(2).ToList();
        Assert.Equal(2, reserves.Count);
        club.LineUp.RemoveAll(reserves.Contains);
        // Players and LineUp are linked by player ID, so the same two must leave both lists to
        // keep them in step.
        club.Players.RemoveAll(player => reserves.Exists(unit => unit.PlayerID == player.ID));

        Squad.Instance!.UpdateSquadData();
        Game.Wait(0.2f);
        Assert.Equal(rowsBefore, table.playerRowList.Count);
        // Rows are kept and not destroyed: the list stays as long as before, and the two without a
        // player are the last ones in it.
        var surplus = table.playerRowList.Skip(club.Players.Count).ToList();
        Assert.Equal(2, surplus.Count);
        Assert.All(surplus, row => Assert.False(row.isUseInList || row.squadPlayerNode.Node.ActiveSelf || row.playerEntity.Node.ActiveSelf));
        // Both sides are sorted by ID, so this checks that each remaining player has exactly one
        // row, whatever order the rows are in.
        Assert.Equal(club.Players.Select(player => player.ID).Order(),
            table.playerRowList.Where(row => row.isUseInList).Select(row => row.PlayerData!.ID).Order());
    }

    private static Rect Rect(Node node) => node.Box.WorldRect;

    /// <summary>
    /// Rows in the order in which they appear on screen, without those put away.
    /// </summary>
    private static IEnumerable<TablePage.PlayerRow> Shown(TablePage table) =>
        table.playerRowList.Where(row => row.isUseInList).OrderBy(row => row.SquadPlayerNodeSiblingIndex);

    /// <summary>
    /// The optional action runs after the sign-in, when the club's data is there to change, and
    /// before the page is opened, so the page is built from the changed data.
    /// </summary>
    private TablePage OpenSquadFromTheMenu(Action? beforeOpening = null)
    {
        Game.SignInClassic();
        beforeOpening?.Invoke();
        GoTo(Page.Squad);
        Game.Wait(0.5f);
        return TablePage.Instance!;
    }

    /// <summary>
    /// The page must have a button in the main menu, since the lookup's result is used without a
    /// null check. The wait of 0.6 seconds lets the menu open before its button is tapped, and the
    /// method returns only once the menu reports the new page as current.
    /// </summary>
    private void GoTo(string page)
    {
        Game.Tap("TopBar/Bar/Normal/MenuButton");
        Game.Wait(0.6f);
        Game.Tap(MainMenu.Instance.GetMainMenuButton(page)!.Node);
        Game.WaitUntil(() => MainMenu.Instance.CurrentPage == page);
    }
}
