namespace Quorvane.Druvell.Tests;

/// <summary>A visit to the classic squad page played with the pointer alone, from the menu and back out.</summary>
public sealed class SquadJourneyTests : SquadPageTest
{
    [Fact]
    public void SortExchangeEditTheListsZoomAndLeaveWithoutSaving()
    {
        Game.SignInClassic();
        var saved = Snapshot();
        Visit(Page.Squad);

        // Sorted by name, the first row is the first name in the alphabet.
        Game.Tap(ClassicSquadScenarios.SortButton(SortButtonType.Name));
        Game.Wait(1.5f);
        var names = Club.Players.Select(player => player.FirstName + player.LastName).Order(StringComparer.CurrentCultureIgnoreCase);
        Assert.Equal(names.First(), Name(Table.playerRowList.MinBy(row => row.SquadPlayerNodeSiblingIndex)!.PlayerData!));

        // A substitute lifted onto a player of the eleven takes his place.
        var substitute = PlayerWith(SquadRole.Substitute1);
        var from = Grip(Row(substitute));
        var starter = Club.Batters.Skip(1).First(id => Table.mainContent.Box.Contains(Centre(RowNode(id))));
        Lift(from, Grip(RowNode(starter)));
        Assert.Equal((SquadRole.Lineup, SquadRole.Substitute1), (Club.GetLineUp(substitute)!.Role, Club.GetLineUp(starter)!.Role));

        // The lists: the second batter leaves the order, and two overs change bowlers.
        Game.Tap("Table/Frame/FieldSide/Views/Orders");
        Game.Wait(0.5f);
        Assert.False(Table.squadField.switcher!.content1!.ActiveInHierarchy);
        Game.Tap("Table/Frame/FieldSide/SubSquad/Tabs/Batsmen");
        var batting = Lists.GetCurrentBattingList();
        Assert.Equal(substitute, batting[Club.Batters.IndexOf(starter)]);
        Game.Tap(Lists.batmenList[1].closeButton!.Node);
        Assert.Equal([batting[0], .. batting.Skip(2)], Lists.GetCurrentBattingList());

        Game.Tap("Table/Frame/FieldSide/SubSquad/Tabs/Bowlers");
        var (third, fourth) = (Lists.bowlerList[2].PlayerData!.ID, Lists.bowlerList[3].PlayerData!.ID);
        Lift(Centre(Lists.bowlerList[2].Node), Centre(Lists.bowlerList[3].Node));
        Assert.Equal((fourth, third), (Lists.bowlerList[2].PlayerData!.ID, Lists.bowlerList[3].PlayerData!.ID));

        // Back on the field, the zoom button zooms it and zooms it out again.
        Game.Tap("Table/Frame/FieldSide/Views/Field");
        Game.Wait(0.5f);
        var field = Table.squadField;
        Game.Tap("Table/Frame/FieldSide/SquadField/Zoom");
        Assert.True(field.isZooming);
        Game.Tap("Table/Frame/FieldSide/SquadField/Zoom");
        Assert.False(field.isZooming);

        // Nothing was saved: leaving puts the line-up back, and the lists show the squad's own again on the next visit.
        Assert.NotEqual(saved, Snapshot());
        Assert.NotEqual(Club.Bolwers, Lists.GetCurrentBowlerList());
        Visit(Page.Home);
        Assert.Equal(saved, Snapshot());
        Visit(Page.Squad);
        Assert.Equal(Club.Bolwers, Lists.GetCurrentBowlerList());
        Assert.Equal(Club.Batters, Lists.GetCurrentBattingList());
    }

    /// <summary>The line-up and the lists as the club squad holds them, which the lists write only when told to keep them.</summary>
    private static string Snapshot() =>
        string.Join(';', Club.LineUp.Select(unit => $"{unit.PlayerID} {unit.Role} {unit.RegularLineUp} {unit.PowerPlayLineUp}"))
        + $"|{string.Join(',', Club.Batters)}|{string.Join(',', Club.Bolwers)}";

    private static string Name(PlayerData player) => player.FirstName + player.LastName;

    private static Vector2 Grip(Node row) => SubSquadScenarios.Grip(row);

    /// <summary>The row of a player, scrolled with the wheel until it stands a row clear of the table's edges and header.</summary>
    private Node Row(Guid player)
    {
        var row = RowNode(player);
        var table = Table.mainContent.Box;
        bool InView()
        {
            var (rect, room) = (row.Box.WorldRect, table.WorldRect);
            return rect.Bottom - rect.Height >= room.Bottom && rect.Top + rect.Height <= room.Top;
        }

        for (var turn = 0; !InView() && turn < 40; turn++)
        {
            Input.Move(table.WorldRect.Centre);
            Input.Wheel(new Vector2(0, Centre(row).Y < table.WorldRect.Centre.Y ? -1 : 1));
            Game.Wait(0.1f);
        }

        Assert.True(InView(), "the row never scrolled into view");
        return row;
    }

    private void Visit(string page)
    {
        Game.Tap("TopBar/Bar/Normal/MenuButton");
        Game.Wait(0.6f);
        Game.Tap(MainMenu.Instance.GetMainMenuButton(page)!.Node);
        Game.WaitUntil(() => MainMenu.Instance.CurrentPage == page);
        Game.Wait(2);
    }
}
