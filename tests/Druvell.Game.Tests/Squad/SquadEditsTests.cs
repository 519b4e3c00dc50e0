/*
 * Drives the line-up edits of the classic squad page and checks what they do to the club's line-up
 * and to the batting and bowling lists. A test opens the page with Open or goes straight to the
 * lists with ShowLists, then drags with Lift, presses by hand, or calls Table.SwapPlayerPosition
 * directly. State to compare with is read before the edit, and Units clones the line-up entries
 * because edits change the live ones. Row scrolls the table, so it has to run before a drop target
 * is chosen from what is on screen. Leave goes to the home page, which drops edits that were not
 * saved.
 */
namespace Quorvane.Druvell.Tests;

/// <summary>The classic squad page's line-up edits: lifting a row or a list entry with a long press and dropping it.</summary>
public sealed class SquadEditsTests : SquadPageTest
{
    [Fact]
    public void ASubstituteTakesBothPlacesOfALineUpPlayerAndLeavingRevertsIt()
    {
        Open();
        var substitute = PlayerWith(SquadRole.Substitute1);
        var places = Units();
        var from = Row(substitute);
        // The starter is picked only after Row has scrolled to the substitute, and from the rows
        // then in view, because both ends of the drag must be on screen together.
        var starter = Club.Batters.First(id => InView(RowNode(id).Box.WorldRect));
        Lift(from, RowNode(starter));

        var unit = Club.GetLineUp(substitute)!;
        Assert.Equal(SquadRole.Lineup, unit.Role);
        Assert.Equal((places[starter].RegularLineUp, places[starter].PowerPlayLineUp), (unit.RegularLineUp, unit.PowerPlayLineUp));
        Assert.Equal(SquadRole.Substitute1, Club.GetLineUp(starter)!.Role);
        // Club.Batters keeps its order while the page is open, so the starter's index there is the
        // slot where the list must now show the substitute.
        Assert.Equal(substitute, Lists.GetCurrentBattingList()[Club.Batters.IndexOf(starter)]);
        Assert.Equal(TablePage.State.Normal, Table.CurrentState);

        Leave();
        // Both sides are built from Club.LineUp and compared as text, so a change in any player's
        // role or places, or in the order of the line-up, fails here.
        Assert.Equal(places.Values.Select(Describe), Units().Values.Select(Describe));
        Assert.Equal(Club.Batters, Lists.GetCurrentBattingList());
    }

    /// <summary>
    /// Guards against the page putting back, on leaving, a line-up remembered from an earlier visit
    /// instead of the one it found on opening.
    /// </summary>
    [Fact]
    public void ALineUpSavedElsewhereBetweenVisitsSurvivesTheNextVisit()
    {
        Open();
        Leave();

        // As if the line-up screen had saved an exchange of the first substitute with a starter in the meantime.
        var (substitute, starter) = (Club.GetLineUp(PlayerWith(SquadRole.Substitute1))!, Club.GetLineUp(Club.Batters[3])!);
        (substitute.Role, starter.Role) = (starter.Role, substitute.Role);
        // The roles have already changed hands above; the places follow here, so that the exchange
        // is complete before the state to be kept is recorded.
        substitute.SwapPositions(starter);
        var saved = Units().Values.Select(Describe).ToList();

        Game.OpenClassic(Page.Squad);
        Game.Wait(2);
        Leave();
        Assert.Equal(saved, Units().Values.Select(Describe));
    }

    [Fact]
    public void TheCloseButtonEmptiesAPlaceAndTheRestMoveUp()
    {
        ShowLists(SquadFieldContent.StartMode.SetBatmen);
        var order = Lists.GetCurrentBattingList();
        // Closing entry 2 of p0, p1, p2, p3 and so on must give p0, p1, p3 and so on, with the gap
        // moved to the end instead of left in the middle.
        Game.Tap(Lists.batmenList[2].closeButton!.Node);
        Assert.Equal([.. order.Take(2), .. order.Skip(3)], Lists.GetCurrentBattingList());
        Assert.Null(Lists.batmenList[^1].PlayerData);

        // A substitute is refused with a notice; the player who left comes back into the empty place.
        Lists.battingScrollRect!.VerticalPosition = 0;
        // The list stands at its bottom end, position 0, because the empty last entry must be on
        // screen to be dropped on.
        Lift(Row(PlayerWith(SquadRole.Substitute1)), Lists.batmenList[^1].Node);
        Assert.True(Game.Sees(Texts.Get(LocalizationKeys.Sqaud.cannot_swap)));
        // Ten is the eleven places less the one emptied: the current order leaves out empty
        // entries, and the refused substitute has added none.
        Assert.Equal(10, Lists.GetCurrentBattingList().Count);
        Lists.battingScrollRect.VerticalPosition = 0;
        Lift(Row(order[2]), Lists.batmenList[^1].Node);
        // The returning player goes to the end of the order, where the gap is, and not back to
        // index 2.
        Assert.Equal([.. order.Take(2), .. order.Skip(3), order[2]], Lists.GetCurrentBattingList());
        // All of these steps changed the list on the page only; the club's own batting order is
        // still the one read at the start.
        Assert.Equal(order, Club.Batters);
    }

    [Fact]
    public void EntriesExchangeByDragAndTheFirstBowlerChangesPlacesOnTheField()
    {
        ShowLists(SquadFieldContent.StartMode.SetBowlers);
        var (first, second) = (Lists.bowlerList[0].PlayerData!, Lists.bowlerList[1].PlayerData!);
        // Both places are read before the drag, since the line-up entries are changed by it.
        var (bowlerPlace, otherPlace) = (Club.GetLineUp(first.ID)!.RegularLineUp, Club.GetLineUp(second.ID)!.RegularLineUp);
        Lift(Lists.bowlerList[1].Node, Lists.bowlerList[0].Node);

        Assert.Equal((second.ID, first.ID), (Lists.bowlerList[0].PlayerData!.ID, Lists.bowlerList[1].PlayerData!.ID));
        // The first entry of the bowling list is tied to the bowler's place on the field, so
        // moving the second entry to the top must also exchange the two players' regular places.
        Assert.Equal((bowlerPlace, otherPlace), (Club.GetLineUp(second.ID)!.RegularLineUp, Club.GetLineUp(first.ID)!.RegularLineUp));
        Assert.Equal(TablePage.State.Normal, Table.CurrentState);
    }

    [Fact]
    public void APlayerDroppedOnAnEmptyFirstBowlerPlaceOnlyTakesIt()
    {
        ShowLists(SquadFieldContent.StartMode.SetBowlers);
        Club.Bolwers.Clear();
        // The entries still show the old bowlers after the club's list is cleared; UpdateData
        // fills them again from it, which leaves them empty.
        Lists.UpdateData();
        // The keeper is passed over because he may not join the bowlers, and his refusal would
        // hide what is tested here.
        var player = Club.Batters.First(id => id != Club.CurrentWicketKeeper);
        var places = Units();

        Lift(Row(player), Lists.bowlerList[5].Node);
        // The drop lands on entry 5 of an empty list. The current list skips empty entries, so it
        // holds this player alone.
        Assert.Equal([player], Lists.GetCurrentBowlerList());
        // With no bowler to exchange with, joining the list must leave the places on the field as
        // they were.
        Assert.Equal(places.Values.Select(Describe), Units().Values.Select(Describe));
    }

    [Fact]
    public void TheKeeperCannotJoinTheBowlersAndATapOpensNothingWhileAPlayerIsLifted()
    {
        ShowLists(SquadFieldContent.StartMode.SetBowlers);
        var bowlers = Lists.GetCurrentBowlerList();
        Lift(Row(Club.CurrentWicketKeeper), Lists.bowlerList[3].Node);
        Assert.Equal(bowlers, Lists.GetCurrentBowlerList());

        // Pressed and held without Lift, so that the state can be checked while the player is
        // still in the air. Letting go at the same spot must then count as the end of a lift, not
        // as a tap.
        Game.Press(SubSquadScenarios.Grip(Row(Club.Batters[1])));
        Game.Wait(Hold);
        Assert.Equal(TablePage.State.Manipulate, Table.CurrentState);
        Assert.Equal(Club.Batters[1], Table.SelectedPlayer!.ID);
        Game.Release();
        Game.Wait(0.5f);
        Assert.Equal(TablePage.State.Normal, Table.CurrentState);
        // The pattern is also false for a null popup, so this holds whether the player view was
        // never made or is merely closed.
        Assert.False(Classic.UIManager.inst!.GetPopup("PlayerViewPopup") is { popupActive: true });
    }

    [Fact]
    public void APlayerWhoTakesTheKeepersPlaceLeavesEveryOverHeBowled()
    {
        ShowLists(SquadFieldContent.StartMode.SetBowlers);
        var bowler = Lists.bowlerList[1].PlayerData!;
        // The test proves something only if he holds more than one entry; with a single one,
        // removing just the first would pass too.
        Assert.True(Lists.bowlerList.Count(entry => entry.PlayerData?.ID == bowler.ID) > 1);
        // Counts what should remain. If the list were A, B, A, C, B and he were B, the three
        // entries of A, A and C would be left, with nobody put in his stead.
        var overs = Lists.GetCurrentBowlerList().Count(id => id != bowler.ID);

        // The swap is called directly, without a drag, so the outcome depends on the exchange
        // alone and not on what is in view.
        Table.SwapPlayerPosition(Club.GetPlayerData(Club.CurrentWicketKeeper)!, bowler);
        Assert.Equal(bowler.ID, Club.CurrentWicketKeeper);
        Assert.DoesNotContain(bowler.ID, Lists.GetCurrentBowlerList());
        Assert.Equal(overs, Lists.GetCurrentBowlerList().Count);
    }

    [Fact]
    public void ASubstituteWhoTakesABowlersPlaceTakesEveryOverOfHis()
    {
        ShowLists(SquadFieldContent.StartMode.SetBowlers);
        var (bowler, substitute) = (Lists.bowlerList[1].PlayerData!, Club.GetPlayerData(PlayerWith(SquadRole.Substitute1))!);
        // The expected list is made before the swap by changing his ID in place: A, B, C, B
        // becomes A, S, C, S, so order and length are kept as well.
        var overs = Lists.GetCurrentBowlerList().Select(id => id == bowler.ID ? substitute.ID : id).ToList();
        Assert.True(overs.Count(id => id == substitute.ID) > 1);

        Table.SwapPlayerPosition(substitute, bowler);
        Assert.Equal(SquadRole.Lineup, Club.GetLineUp(substitute.ID)!.Role);
        Assert.Equal(overs, Lists.GetCurrentBowlerList());
    }

    [Fact]
    public void HoldingALiftedPlayerAtAnEdgeScrollsTheTableAndTheBattingOrder()
    {
        ShowLists(SquadFieldContent.StartMode.SetBatmen);
        var rows = Table.mainContent;
        // Row searches downwards from the top and stops at the reserve, and the upward scroll
        // checked next needs room above that position.
        Game.Press(SubSquadScenarios.Grip(Row(PlayerWith(SquadRole.Reserve1))));
        Game.Wait(Hold);
        var low = rows.VerticalPosition;
        var table = rows.Box.WorldRect;
        // Six units inside the top edge is near enough to scroll. Y grows upwards and position 1
        // is the top, so scrolling up raises the position.
        Game.MoveTo(new Vector2(table.Centre.X, table.Top - 6));
        Game.Wait(0.5f);
        Assert.True(rows.VerticalPosition > low);
        Game.Release();
        Game.Wait(0.3f);

        // All eleven places fit the list, so it is made taller than its view, as on a lower screen, to have room to scroll.
        new Node("Spacer", Lists.batmenContent!).Add<LayoutItem>().Height = 400;
        // The added height has to pass through the layout before a scroll position set on the list
        // can be relied on.
        Game.Frames(2);
        var batting = Lists.battingScrollRect!;
        batting.VerticalPosition = 1;
        Game.Frames(2);
        Game.Press(Centre(Lists.batmenList[0].Node));
        Game.Wait(Hold);
        var list = batting.Box.WorldRect;
        // The mirror of the table's case: starting from the top at 1, holding just above the
        // bottom edge must lower the position.
        Game.MoveTo(new Vector2(list.Centre.X, list.Bottom + 6));
        Game.Wait(0.5f);
        Assert.True(batting.VerticalPosition < 1);
        Game.Release();
        Game.Wait(0.3f);
        Assert.Equal(TablePage.State.Normal, Table.CurrentState);
    }

    [Fact]
    public void ALiftedPlayerMayTakeOnlyTheEmptyPlacesTheRulesAllow()
    {
        Open();
        var area = Table.squadField.FieldArea!;
        // Names of the regular places that a line-up player fills. This set and the outfielder
        // count are read once, so the loop relies on its lifts leaving the line-up unchanged.
        var taken = Club.LineUp.Where(unit => unit.Role == SquadRole.Lineup).Select(unit => unit.RegularLineUp).ToHashSet();
        var outfielders = Club.OutFieldersCount(false);
        Guid Standing(Func<DataManager.PositionData, bool> test) => Club.LineUp.First(unit =>
            unit.Role == SquadRole.Lineup && test(SquadData.PositionNamed(unit.RegularLineUp))).PlayerID;

        // A substitute, with eleven in the line-up, and the bowler or keeper may only change places with someone.
        foreach (var (lifted, canTakeAnInfieldPlace) in new[]
        {
            (PlayerWith(SquadRole.Substitute1), false),
            (Standing(place => place.IsBowler()), false),
            (Standing(place => place.IsWicketKeeper()), false),
            (Standing(place => place.IsInField()), true),
            (Standing(place => place.IsOutField()), true),
        })
        {
            Game.Press(SubSquadScenarios.Grip(Row(lifted)));
            Game.Wait(Hold);
            var liftedIsOutfielder = SquadData.PositionNamed(Club.GetLineUp(lifted)!.RegularLineUp).IsOutField();
            foreach (var marker in area.AllFieldPositions())
            {
                var name = marker.SelfObject.Name;
                // At most five may stand in the outfield. An outfielder moving within it leaves
                // the count alone, while an infielder adds one: allowed from four, which makes
                // five, but not from five.
                var outfieldAllowed = liftedIsOutfielder || outfielders < 5;
                // A filled place is open to everyone, since the two players just change places.
                // With five outfielders, a lifted infielder may therefore take an empty infield
                // place or a filled outfield one, but not an empty outfield one.
                var allowed = taken.Contains(name)
                    || (canTakeAnInfieldPlace && (!SquadData.PositionNamed(name).IsOutField() || outfieldAllowed));
                // Permission and the marker's forbidden flag must be opposites, so a marker
                // wrongly open fails just as one wrongly barred does.
                Assert.True(allowed != marker.IsForbid, $"{name} lifting {Club.GetLineUp(lifted)!.RegularLineUp}");
            }

            Game.Release();
            Game.Wait(0.3f);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ExchangingTheBowlerMovesBothFormationsAndTwoFieldersOnlyTheShownOne(bool withBowler)
    {
        ShowLists(SquadFieldContent.StartMode.SetBowlers);
        // Players who appear in the bowling list are left out as well, so that exchanging two of
        // these fielders cannot alter that list.
        var fielders = Club.LineUp.Where(unit => unit.Role == SquadRole.Lineup
            && SquadData.PositionNamed(unit.RegularLineUp) is var place && !place.IsBowler() && !place.IsWicketKeeper()
            && Lists.bowlerList.All(entry => entry.PlayerData?.ID != unit.PlayerID)).ToList();
        var first = withBowler ? Club.LineUp.First(unit => SquadData.PositionNamed(unit.RegularLineUp).IsBowler()) : fielders[1];
        // Clones keep the places from before the swap; the live entries would already show the new
        // ones when compared.
        var (a, b) = (SquadData.Clone(first), SquadData.Clone(fielders[0]));

        Table.SwapPlayerPosition(Club.GetPlayerData(a.PlayerID)!, Club.GetPlayerData(b.PlayerID)!);
        Table.CheckSpecialPosition(Club.GetPlayerData(b.PlayerID)!);
        var (movedA, movedB) = (Club.GetLineUp(a.PlayerID)!, Club.GetLineUp(b.PlayerID)!);
        Assert.Equal((b.RegularLineUp, a.RegularLineUp), (movedA.RegularLineUp, movedB.RegularLineUp));
        // The bowler's place is special in both formations, so both places change hands with him.
        // Two plain fielders exchange the regular place, the formation on show, and keep their own
        // powerplay places.
        Assert.Equal(
            withBowler ? (b.PowerPlayLineUp, a.PowerPlayLineUp) : (a.PowerPlayLineUp, b.PowerPlayLineUp),
            (movedA.PowerPlayLineUp, movedB.PowerPlayLineUp));
        Assert.Equal(withBowler, Lists.bowlerList[0].PlayerData!.ID == b.PlayerID);
    }

    /// <summary>
    /// The direction decides: straight right (12, 0) and more right than up (9, 7) lift the row,
    /// while straight up and straight left do not.
    /// </summary>
    [Theory]
    [InlineData(12, 0, true)]
    [InlineData(9, 7, true)]
    [InlineData(0, 12, false)]
    [InlineData(-12, 0, false)]
    public void AQuickMoveToTheRightLiftsARowBeforeALongPress(float right, float up, bool lifts)
    {
        Open();
        var at = SubSquadScenarios.Grip(Row(Club.Batters[2]));
        Game.Press(at);
        // The whole move takes a few frames, so that a lift can come only from the movement and
        // not from the long press.
        Game.MoveTo(at + new Vector2(right, up), frames: 3);
        Game.Frames(2);
        Assert.Equal(lifts ? TablePage.State.Manipulate : TablePage.State.Normal, Table.CurrentState);
        Game.Release();
        Assert.Equal(TablePage.State.Normal, Table.CurrentState);
    }

    /// <summary>
    /// The limit includes five: a travel of 5 still counts as a tap, 6 no longer does.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void ATapThatStaysWithinFiveUnitsOpensThePlayerView(float travel, bool opens)
    {
        Open();
        var at = SubSquadScenarios.Grip(Row(Club.Batters[2]));
        Game.Press(at);
        // The travel is upwards because a move to the right could lift the row instead.
        Game.MoveTo(at + new Vector2(0, travel), frames: 2);
        Game.Release();
        Game.Wait(0.5f);
        Assert.Equal(opens, Classic.UIManager.inst!.GetPopup("PlayerViewPopup") is { popupActive: true });
    }

    /// <summary>
    /// Puts an entry's identity, role and both places into one string, so that entries compare by
    /// content and a failure shows what differs.
    /// </summary>
    private static string Describe(UnitLineUp unit) => $"{unit.PlayerID} {unit.Role} {unit.RegularLineUp} {unit.PowerPlayLineUp}";

    private static Dictionary<Guid, UnitLineUp> Units() => Club.LineUp.ToDictionary(unit => unit.PlayerID, SquadData.Clone);

    private void Open()
    {
        Game.SignInClassic();
        Game.OpenClassic(Page.Squad);
        Game.Wait(2);
    }

    private void ShowLists(SquadFieldContent.StartMode mode) => SubSquadScenarios.ShowLists(Game, mode);

    /// <summary>The row of a player, scrolled wholly into view, clear of the edges that scroll the table under a lifted player.</summary>
    private Node Row(Guid player)
    {
        var row = RowNode(player);
        // Tries positions 1, 0.75, 0.5, 0.25 and 0 and stops at the first that shows the row; a
        // row already in view is not scrolled. If none shows it, the row is returned all the same.
        // The wait lets its box move before it is tested again.
        for (var position = 1f; !InView(row.Box.WorldRect) && position >= 0; position -= 0.25f)
        {
            Table.mainContent.VerticalPosition = position;
            Game.Wait(0.2f);
        }

        return row;
    }

    private static bool InView(Rect row)
    {
        var table = Table.mainContent.Box;
        // Tests points one unit inside the row's top and bottom, so a row cut off by either edge
        // of the table does not count as in view.
        return table.Contains(new Vector2(row.Centre.X, row.Top - 1)) && table.Contains(new Vector2(row.Centre.X, row.Bottom + 1));
    }

    private void Leave()
    {
        MainMenu.Instance.OpenPage(Page.Home);
        Game.Wait(1);
    }
}
