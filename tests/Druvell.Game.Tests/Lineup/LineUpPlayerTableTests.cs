/*
 * Compares the rows the table shows with an order worked out apart from it. ShowTable opens the
 * screen and switches it to the table, Shown reads the player ids row by row, and Sorted applies
 * PlayerData.SortUserPlayers to the squad's players to get the expected ids. Around these, the
 * tests tap headers and badges or set the dropdown, then read the table's own state.
 */
namespace Quorvane.Druvell.Tests;

/// <summary>The player table of the line-up screen: its order, its remembered sort, its column groups and its tooltip.</summary>
public sealed class LineUpPlayerTableTests : GameTest
{
    [Fact]
    public void TheFirstFillFollowsTheBattingOrderAndAHeaderSortSurvivesRefillsButANewShowingForgetsItsDirection()
    {
        var (screen, table) = ShowTable();
        Assert.Equal(Sorted(SortButtonType.Batting, descending: false), Shown(table));
        Assert.True(table.generalBar!.ActiveSelf);

        var name = Header(table, SortButtonType.Name);
        Game.Tap(name.Node);
        // The second tap on the same header turns the sort to descending, a direction that differs
        // from the default and so shows whether a refill keeps it.
        Game.Tap(name.Node);
        Assert.Equal(SortType.Descending, name.sortType);
        var byName = Sorted(SortButtonType.Name, descending: true);
        Assert.Equal(byName, Shown(table));

        table.PopulatePlayerTable(null);
        Assert.Equal(byName, Shown(table));
        Assert.Same(name, table.prevSort);

        // Hiding and showing the screen starts a new showing. The short wait lets it take effect
        // before prevSort is read.
        screen.Node.SetActive(false);
        screen.Node.SetActive(true);
        Game.Wait(0.2f);
        Assert.Null(table.prevSort);
        LineUpScreenScenarios.SwitchToTable(Game, screen);

        // The column stays; only the button and its direction are forgotten.
        Assert.Equal(SortButtonType.Name, table.sortButtonType);
        Assert.Equal(Sorted(SortButtonType.Name, descending: false), Shown(table));
        Assert.All(table.tableButtonList, button => Assert.Equal(SortType.None, button.sortType));
    }

    [Fact]
    public void TheDropdownShowsTheBarAndRowsOfItsColumnGroupAndAnUnknownGroupShowsNone()
    {
        var (_, table) = ShowTable();
        var dropdown = SquadTableDropdown.Instance!;

        dropdown.Dropdown.Value = 1;
        Assert.True(table.contractBar!.ActiveSelf);
        Assert.False(table.generalBar!.ActiveSelf);
        Assert.All(table.playerNodes, row => Assert.True(row.playerNodeContract.ActiveSelf));
        Assert.Equal(1, table.lastestSelectedDropdown);

        // A refill must respect the chosen column group and not fall back to the general one.
        table.PopulatePlayerTable(null);
        Assert.All(table.playerNodes, row => Assert.True(row.playerNodeContract.ActiveSelf));

        // Points the fourth dropdown entry at a value the table does not support, so choosing it
        // must log an error and hide all five bars.
        dropdown.Mapping[3] = (TablePage.NodeType)7;
        // With this flag set, the choice is not recorded, which is why the remembered index is
        // still 1 afterwards.
        table.isIgnoreRecordLastestSelectedDropdown = true;
        dropdown.Dropdown.Value = 3;
        Assert.Contains(Game.TakeErrors(), error => error.ToString().Contains("TablePage: not supported NodeType: 7"));
        Assert.All(new[] { table.generalBar, table.contractBar, table.formBar, table.statBar, table.fameBar }, bar => Assert.False(bar!.ActiveSelf));
        Assert.Equal(1, table.lastestSelectedDropdown);
        Game.TakeErrors();
    }

    [Fact]
    public void ARoleBadgeRaisesTheTooltipAboveItselfWithTheRoleItNames()
    {
        var (_, table) = ShowTable();
        var row = table.playerNodes.First(each => each.Player!.Role == "BL");

        Game.Tap(row.roleButton.Node);

        Assert.True(table.toolTipObject!.ActiveSelf);
        Assert.Equal(Texts.Get(LocalizationKeys.Sqaud.bowlers), table.toolTipTitleText!.Text);
        // The badge's position is converted into the space of the tip's parent, so that both
        // heights are measured on the same scale before they are subtracted.
        var rise = table.toolTipObject.LocalPosition.Y - table.toolTipObject.Parent!.ToLocal(row.roleButton.Node.Position).Y;
        Assert.Equal(90, rise, 0.5f);

        // The tip does not outstay its row: a sort moves other players under it, so it makes way after a moment.
        Game.Wait(2);
        // The tip is still up after two seconds and gone after three in all, which places its end
        // between the two.
        Assert.True(table.toolTipObject.ActiveSelf);
        Game.Wait(1);
        Assert.False(table.toolTipObject.ActiveSelf);
    }

    private (SquadContent Screen, SquadTableContent Table) ShowTable()
    {
        var screen = LineUpScreenScenarios.Show(Game);
        LineUpScreenScenarios.SwitchToTable(Game, screen);
        return (screen, screen.squadtableContent);
    }

    private static List<Guid> Sorted(SortButtonType column, bool descending)
    {
        // The sort works in place, so it is given a new list and the squad's own order stays
        // untouched.
        var players = UserManager.Instance.CurrentSquadManager.ManipulateSquadData.Players.ToList();
        PlayerData.SortUserPlayers(players, column, descending);
        return [.. players.Select(player => player.ID)];
    }

    private static List<Guid> Shown(SquadTableContent table) =>
        [.. table.tableContent.Children.Select(row => row.Require<SquadPlayerNode>().Player!.ID)];

    /// <summary>
    /// Only a header that is active in the hierarchy counts, so a button for the same column on a
    /// hidden bar is passed over.
    /// </summary>
    private static SortingButton Header(SquadTableContent table, SortButtonType column) =>
        table.tableButtonList.First(button => button.buttontype == column && button.Node.ActiveInHierarchy);
}
