/*
 * Checks the tables of the classic line-up screen against the squad copy being edited: the
 * substitutes and reserves, the older bowler list, and the bowler grid with its table of overs.
 * Most tests open a screen through one of the scenario helpers, change the copy or call a table
 * directly, and read the slots back. Two sign in themselves, one to shorten the line-up before the
 * content is spawned and one to sort players it builds itself. The last test goes through
 * SquadEventController, which carries a player's record to the tables and the manager.
 */
namespace Quorvane.Druvell.Tests;

/// <summary>The slot tables and the over-by-over table of the classic line-up screen, filled from the squad being edited.</summary>
public sealed class LineUpTablesTests : GameTest
{
    private static SquadManager Manager => UserManager.Instance.CurrentSquadManager;

    private static SquadData Copy => Manager.ManipulateSquadData;

    [Fact]
    public void SubstitutesFollowTheOrderOfTheirRolesAndOnlyTheReservesThereAreAreShown()
    {
        var screen = LineUpScreenScenarios.Show(Game);
        var bench = Copy.LineUp.Where(unit => unit.Role != SquadRole.Lineup).ToList();
        // The next step exchanges the roles of the first and the last substitute, so list order
        // and role order disagree and only a table that sorts by role gives the expected result.
        var substitutes = bench.Where(unit => SquadData.IsSubstitute(unit.Role)).ToList();
        (substitutes[0].Role, substitutes[^1].Role) = (substitutes[^1].Role, substitutes[0].Role);
        // The first two reserves become Reserve1 and Reserve1 + 1 and the rest get the Lineup
        // role, which takes them off the bench. Two reserves remain, so the third, fourth and
        // fifth reserve slots must be hidden.
        foreach (var (index, unit) in bench.Where(unit => unit.Role >= SquadRole.Reserve1).Index())
        {
            unit.Role = index < 2 ? SquadRole.Reserve1 + index : SquadRole.Lineup;
        }

        var subs = screen.SquadLineUpTable.subTable;
        subs.PopulateData(Copy.LineUp);

        var expected = substitutes.OrderBy(unit => unit.Role).Select(unit => unit.PlayerID);
        Assert.Equal(expected, subs.SubstituteSlots.Take(substitutes.Count).Select(slot => slot!.GetData()!.ID));
        Assert.Equal(["1", "2", "3", "4"], subs.SubstituteSlots.Select(slot => slot!.numberOrder.Text));
        Assert.Equal([true, true, false, false, false], subs.ReserveSlots.Take(5).Select(slot => slot!.Node.ActiveSelf));

        screen.squadLineUpTable.SetPage(SquadLineUpTable.PAGE.SUBS);
        Assert.Equal(SquadSubsTable.ROLE.RESERVE, subs.ReserveSlots[0]!.GetCurrentRole());
        Assert.Equal(SquadSubsTable.ROLE.SUBSTITUTE, subs.SubstituteSlots[0]!.GetCurrentRole());
        // A slot's role depends on the page asked about: the same reserve slot has no role on the
        // batting page.
        Assert.Equal(SquadSubsTable.ROLE.UNDEFINED, subs.ReserveSlots[0]!.GetCurrentRole(SquadLineUpTable.PAGE.BATTING_ORDER));
    }

    [Fact]
    public void TheOlderBowlerListNumbersTwentyOversCompletesItsLastRowAndEndsWithTheRule()
    {
        var list = LineUpScreenScenarios.Show(Game).SquadLineUpTable.bowlerListTable;
        var content = list.gameObject.At("Scroll View/Viewport/Content");
        var columns = content.Require<Grid>().Columns;
        // Filled twice on purpose: a second filling must replace the first, or the slot numbers,
        // the cell count and the single closing rule checked below would be wrong.
        list.PopulateData(Copy.Bolwers);
        list.PopulateData(Copy.Bolwers);

        var slots = list.Slots;
        Assert.Equal(Enumerable.Range(1, 20).Select(over => $"{over}"), slots.Select(slot => slot!.numberOrder.Text));
        Assert.Equal(Copy.Bolwers, slots.Select(slot => slot!.GetData()!.ID));
        Assert.All(slots, slot => Assert.Same(slot!.blueTagSprite, slot.tagImage.Sprite));
        // The closing rule is a child of the same content, so it is taken off the count. With 20
        // overs and 3 columns there must be 21 cells, which is one filler and seven full rows.
        var cells = content.Children.Count - 1;
        Assert.Equal(0, cells % columns);
        Assert.InRange(cells - SquadBowlerListTable.NUM_PLAYERS_BOWLER_LIST, 0, columns - 1);
        Assert.Equal(Texts.Get("assign_bl_warning"), content.Children[^1].GetInChildren<Label>()!.Text);

        var third = Copy.GetPlayerData(Copy.Bolwers[2])!;
        var stranger = Copy.Players.First(player => !Copy.Bolwers.Contains(player.ID));
        // The expected value is IndexOf and not 2, because the bowler of the third over may also
        // have an earlier one, and the first counts.
        Assert.Equal(Copy.Bolwers.IndexOf(third.ID), list.GetBowlerIndex(third.ID));
        Assert.Equal(-1, list.GetBowlerIndex(stranger.ID));
        list.SetBowlerData(2, stranger);
        Assert.Same(stranger, slots[2]!.GetData());
    }

    [Fact]
    public void TheBowlerGridListsBowlersFirstAndCentresItsLastRow()
    {
        var screen = LineUpDragScenarios.ShowTab(Game, SquadLineUpTable.PAGE.BOWLERLIST);
        var table = screen.SquadBowlerField;
        var grid = table.Field_bowlers!;
        Assert.Equal(SquadBowlerOrderListTable.NUM_BOWLERS, grid.Length);
        Assert.Equal(SquadBowlerOrderListTable.NUM_BOWLS, table.Table_bowlers!.Length);
        // Comparing each shirt with the next is enough to prove the order of the whole grid.
        Assert.All(grid.Zip(grid.Skip(1)), pair => Assert.True(SquadBowlerOrderListTable.PlayerComparer(pair.First.playerData!, pair.Second.playerData!) <= 0));

        var layout = grid[0].Node.Parent!.Require<GridLayoutBowlerField>();
        // No padding and three columns keep the sums simple. Eleven shirts make rows of 3, 3, 3
        // and 2, so there are four rows and the last starts at index 9. Its two shirts are centred
        // half a cell to either side of zero.
        layout.padding = new Padding(0, 0, 0, 0);
        layout.SetMaxNumCol(3);
        var cell = layout.width / 3;
        Assert.Equal(4, layout.lastRow);
        Assert.Equal(9, layout.startFractionIndex);
        Assert.Equal(-cell / 2, grid[9].Node.Box.AnchoredPosition.X, 0.01f);
        Assert.Equal(cell / 2, grid[10].Node.Box.AnchoredPosition.X, 0.01f);
        Assert.Equal(0, grid[1].Node.Box.AnchoredPosition.X, 0.01f);
        Assert.True(grid[0].Node.Box.AnchoredPosition.Y > grid[3].Node.Box.AnchoredPosition.Y);

        // A hidden shirt leaves the layout's elements, so the last row holds one shirt, which
        // moves to the middle.
        grid[10].Node.SetActive(false);
        Assert.Equal(10, layout.elements.Count);
        Assert.Equal(0, grid[9].Node.Box.AnchoredPosition.X, 0.01f);
    }

    /// <summary>A starter moved to the bench leaves ten in the line-up: the grid holds ten shirts, where eleven look-ups failed.</summary>
    [Fact]
    public void ALineUpShortOfElevenGivesAShorterGrid()
    {
        Game.SignInClassic();
        var benched = Copy.LineUp.First(unit => unit.Role == SquadRole.Lineup);
        benched.Role = Copy.LineUp.Any(unit => unit.Role == SquadRole.Reserve10) ? SquadRole.Reserve9 : SquadRole.Reserve10;
        // Spawned after the role was changed, so the very first filling already meets a line-up of
        // ten.
        var canvas = Template.Load("StartedResources/Prefabs/Contents/Squad/SquadTeamContent").Spawn(MainMenu.Instance.contentGroup);
        canvas.Require<SquadTeam>().UpdateData(null, true);
        Game.Wait(0.5f);

        var table = NewSquad.Instance!.squadContent!.SquadBowlerField;
        Assert.Equal(SquadBowlerOrderListTable.NUM_BOWLERS - 1, table.Field_bowlers!.Length);
        Assert.DoesNotContain(table.Field_bowlers, bowler => bowler.playerData!.ID == benched.PlayerID);
        Assert.Equal(SquadBowlerOrderListTable.NUM_BOWLS, table.Table_bowlers!.Length);
    }

    [Fact]
    public void ThePlayerComparerRanksRolesThenStarsThenShirtNumbers()
    {
        Game.SignInClassic();
        static PlayerData Make(string role, int shirt, float ca = 60)
        {
            var player = new PlayerData { Role = role, ShirtNumber = shirt };
            player.SetCA(ca);
            return player;
        }

        List<PlayerData> players = [Make("BT", 1), Make("AR", 9), Make("BL", 7), Make("BL", 3), Make("BL", 5, ca: 200), Make("", 2)];
        // Guards the test itself: with equal stars the shirt number would decide between these
        // two, and the rank of stars would go unproven.
        Assert.True(players[4].Stars > players[3].Stars);

        players.Sort(SquadBowlerOrderListTable.PlayerComparer);

        // Bowlers come first: 5 for its stars, then 3 and 7 by shirt number. The all-rounder 9
        // follows, then the batter 1, and the player without a role is last.
        Assert.Equal([5, 3, 7, 9, 1, 2], players.Select(player => player.ShirtNumber));
    }

    [Fact]
    public void OverMarkersAcceptNoneToFourAndANoticeMakesWayForTheNext()
    {
        var table = LineUpDragScenarios.ShowTab(Game, SquadLineUpTable.PAGE.BOWLERLIST).SquadBowlerField;
        var bowler = table.Field_bowlers![0];
        bowler.SetTotalBowl(3);
        // Five is out of range: it is reported as an error and the three markers already lit stay
        // as they are. Zero is accepted and clears them.
        bowler.SetTotalBowl(5);
        Assert.Contains(Game.TakeErrors(), error => error.Message.Contains("SetTotalBowl = 5, total should be value between 1-4"));
        Assert.Equal([true, true, true, false], bowler.bowlList.Select(marker => marker.Node.ActiveSelf));
        bowler.SetTotalBowl(0);
        Assert.All(bowler.bowlList, marker => Assert.False(marker.Node.ActiveSelf));

        table.ShowWarningPopupMaximumNumberOfOvers();
        Game.Wait(1);
        // The second notice comes one second after the first and must still be visible a second
        // later, then gone after another 0.6. A countdown left running from the first notice could
        // take it away too early.
        table.ShowWarningPopupCannotBowlInConsecutive(23);
        Game.Wait(1);
        Assert.True(Game.Sees($"{Texts.Get("bowler_cannot_bowl_in_consecutive")} (23)"));
        Game.Wait(0.6f);
        Assert.False(Game.Sees(Texts.Get("bowler_cannot_bowl_in_consecutive")));

        var over = table.Table_bowlers![4];
        over.SetGrayScale(true);
        over.SetHilight(true);
        Assert.False(over.frameRect.Node.ActiveSelf, "an over behind its grey cover is never marked");
    }

    [Fact]
    public void ANewerRecordOfAPlayerReachesEveryTableAndAPlayerWhoLeftDiscardsTheEdits()
    {
        var screen = LineUpScreenScenarios.Show(Game);
        var tables = screen.SquadLineUpTable;
        var batter = Manager.SquadData.GetPlayerData(Copy.Batters[0])!;
        var stale = SquadData.Clone(batter);
        // Guarantees a different morale whatever the batter has: 1 becomes 2 and any other value
        // becomes 1.
        stale.Morale = batter.Morale == 1 ? 2 : 1;

        SquadEventController.CheckPlayerDataDetail(stale);

        // Assert.Same asks for the very object held by the saved squad, in the slot and in the
        // editing copy alike, not just for equal values.
        Assert.Same(batter, tables.battingOrderTable.Slots[0]!.GetData());
        Assert.Same(batter, Copy.GetPlayerData(batter.ID));

        // Makes an unsaved edit first, so there is something to discard when the record of a
        // player with an unknown ID arrives.
        Manager.SwapBattingOrder(Copy.Batters[0], Copy.Batters[1]);
        var stranger = SquadData.Clone(batter);
        stranger.ID = Guid.NewGuid();
        SquadEventController.CheckPlayerDataDetail(stranger);
        Assert.False(Manager.IsDataChanged);
    }
}
