/*
 * Drags shirts on the classic line-up screen and checks the squad copy, the slots and the
 * manager's changed flag. Open shows the screen, and OpenBowlingTab also replaces the bowling plan
 * with a known pattern, so that plans can be compared as strings of letters. Target turns a letter
 * or an over number into a pointer position. The drag state in SquadEventHandler and
 * SquadEventController is static, so AssertAtRest checks after a release that nothing of it is
 * left for the next drag.
 */
namespace Quorvane.Druvell.Tests;

/// <summary>Shirts lifted, carried and put down with the pointer on the classic line-up screen.</summary>
public sealed class LineUpDragTests : GameTest
{
    private static SquadManager Manager => UserManager.Instance.CurrentSquadManager;

    private static SquadData Copy => Manager.ManipulateSquadData;

    /// <summary>
    /// Null until Open has run, so a test has to call Open or OpenBowlingTab before it uses
    /// anything on the screen.
    /// </summary>
    private SquadContent Screen { get; set; } = null!;

    private SquadBowlerOrderListTable Bowling => Screen.SquadBowlerField;

    /// <summary>
    /// Public because it appears in the public signatures of the theory and its data; a narrower
    /// access would not compile.
    /// </summary>
    public enum Outcome
    {
        Taken,
        Refused,
    }

    /// <summary>
    /// Five bowlers A to E with four overs each in turn (A B C D E A B C ...), and F, a line-up player who bowls none.
    /// A drag names its source and target: "A" is a grid shirt, "3" the third over.
    /// </summary>
    public static TheoryData<string, string, Outcome, string> BowlingDrops => new()
    {
        { "F", "3", Outcome.Taken, "ABFDEABCDEABCDEABCDE" },
        { "F", "20", Outcome.Taken, "ABCDEABCDEABCDEABCDF" },
        { "F", "1", Outcome.Taken, "FBCDEABCDEABCDEABCDE" },
        { "A", "3", Outcome.Refused, "" },
        { "A", "1", Outcome.Refused, "" },
        { "1", "2", Outcome.Taken, "BACDEABCDEABCDEABCDE" },
        { "1", "5", Outcome.Refused, "" },
        { "2", "6", Outcome.Refused, "" },
        { "3", "3", Outcome.Refused, "" },
        { "1", "A", Outcome.Refused, "" },
        { "A", "B", Outcome.Refused, "" },
    };

    /// <summary>
    /// A grid shirt replaces the bowler of an over, while an over dropped on another exchanges the
    /// two. F on over 3 takes it from C. A on over 3 is refused because A already has four. Over 1
    /// on over 5 is refused because A would then bowl overs 5 and 6; over 2 on over 6 would put A
    /// in overs 1 and 2. A drop on a grid shirt changes nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(BowlingDrops))]
    public void BowlingChangesFollowTheRulesOfFourOversAndNoTwoInARow(string from, string to, Outcome outcome, string plan)
    {
        var bowlers = OpenBowlingTab();
        var before = Copy.Bolwers.ToList();

        Game.Drag(Target(from, bowlers), Target(to, bowlers));

        // Refused rows carry no plan of their own; the starting plan is expected to stand.
        var after = outcome == Outcome.Taken ? plan : "ABCDEABCDEABCDEABCDE";
        Assert.Equal(after, Letters(Copy.Bolwers, bowlers));
        // The slots are read as well as the data, so a plan that changed without being redrawn
        // would fail.
        Assert.Equal(after, Letters(Bowling.Table_bowlers!.Select(over => over.GetData()!.ID), bowlers));
        Assert.Equal(outcome == Outcome.Taken, Manager.IsDataChanged);
        AssertAtRest();
    }

    [Fact]
    public void ARefusalSaysWhyWithTheBowlersShirtAndTheTotalsFollowEachTakenOver()
    {
        var bowlers = OpenBowlingTab();
        var f = bowlers['F'];

        Game.Drag(Target("F", bowlers), Target("3", bowlers));
        // The over moves from one total to the other: F goes from none to one, C from four to
        // three.
        Assert.Equal(1, GridShirt(f).iBowl);
        Assert.Equal(3, GridShirt(bowlers['C']).iBowl);

        // Overs 2 and 4 lie on either side of over 3, which F has just taken, so each would give F
        // two in a row.
        foreach (var beside in new[] { "4", "2" })
        {
            Game.Drag(Target("F", bowlers), Target(beside, bowlers));
            Assert.True(Game.Sees($"{Texts.Get("bowler_cannot_bowl_in_consecutive")} ({f.ShirtNumber})"), $"over {beside}");
            // Waits until the message is gone; otherwise the first refusal's message could satisfy
            // the check for the second.
            Game.Wait(1.6f);
            Assert.False(Game.Sees(Texts.Get("bowler_cannot_bowl_in_consecutive")));
        }

        Assert.Equal("ABFDEABCDEABCDEABCDE", Letters(Copy.Bolwers, bowlers));

        // Over 3 has B and D beside it, so only the limit of four overs can refuse A here.
        Game.Drag(Target("A", bowlers), Target("3", bowlers));
        Assert.True(Game.Sees(Texts.Get("bowler_reach_maximum_number_overs")));
        Assert.Equal(1, GridShirt(f).iBowl);
    }

    [Fact]
    public void BattingPlacesAndSquadRolesChangeBetweenTwoSlotsOfOneTable()
    {
        Open();
        var batting = Screen.SquadLineUpTable.battingOrderTable;
        var (first, third) = (Copy.Batters[0], Copy.Batters[2]);

        Game.Drag(batting.Slots[0]!.Node, batting.Slots[2]!.Node);
        Assert.Equal([third, first], [Copy.Batters[0], Copy.Batters[2]]);
        Assert.Equal(third, batting.Slots[0]!.GetData()!.ID);
        AssertAtRest();

        // A slot dropped on itself, and then one dropped on the cricket field, must both leave the
        // order alone.
        Game.Drag(batting.Slots[1]!.Node, batting.Slots[1]!.Node);
        Game.Drag(batting.Slots[1]!.Node.Box.WorldRect.Centre, Screen.SquadLineUpTable.cricket_field.Box.WorldRect.Centre);
        Assert.Equal([third, first], [Copy.Batters[0], Copy.Batters[2]]);
        AssertAtRest();

        Screen.squadLineUpTable.SetPage(SquadLineUpTable.PAGE.SUBS);
        Game.Frames(2);
        var subs = Screen.SquadLineUpTable.subTable;
        var (substitute, reserve) = (subs.SubstituteSlots[0]!.GetData()!, subs.ReserveSlots[0]!.GetData()!);
        // Taken before the drag, which exchanges these roles.
        var (subRole, resRole) = (RoleOf(substitute), RoleOf(reserve));

        Game.Drag(subs.ReserveSlots[0]!.Node, subs.SubstituteSlots[0]!.Node);
        Assert.Equal((resRole, subRole), (RoleOf(substitute), RoleOf(reserve)));
        Assert.Equal(reserve.ID, subs.SubstituteSlots[0]!.GetData()!.ID);
        // Fills the table again from the squad copy, so the next check shows that the exchange is
        // in the data and not only in what the drag drew.
        Screen.PopulateSubsTable();
        Assert.Equal(substitute.ID, subs.ReserveSlots[0]!.GetData()!.ID);
        Assert.True(Manager.IsDataChanged);
        AssertAtRest();
    }

    [Fact]
    public void ATapOrAFlickThatStraysBeforeTheLiftMovesNothing()
    {
        Open();
        var batting = Screen.SquadLineUpTable.battingOrderTable;
        var point = batting.Slots[0]!.Node.Box.WorldRect.Centre;

        // The lift comes a hundredth of a second into the press, so a flick must stray within that time.
        Input.Move(point);
        // Raw input with explicit frame lengths: the two frames of 0.004 add up to 0.008 seconds,
        // short of the 0.01 at which the lift comes.
        Input.Press();
        Game.Frame(0.004f);
        Input.Move(point + new Vector2(0, 40));
        Game.Frame(0.004f);
        // The press has already been given up as a lift, so passing over another slot must not
        // mark it.
        Game.MoveTo(batting.Slots[3]!.Node.Box.WorldRect.Centre);
        Assert.False(SquadEventHandler.isLongPressTriggered);
        Assert.False(batting.Slots[3]!.frameRect.Node.ActiveSelf);
        Game.Release();

        Game.Tap(point);
        Assert.False(Manager.IsDataChanged);
        AssertAtRest();
    }

    /// <summary>A forced lift comes before the hold time and outlasts a stray; a cancelled press lifts nothing.</summary>
    [Fact]
    public void AForcedLiftOutlastsAStrayAndACancelledPressLiftsNothing()
    {
        Open();
        var batting = Screen.SquadLineUpTable.battingOrderTable.Slots;
        var (first, fourth) = (Copy.Batters[0], Copy.Batters[3]);
        // Without a press under way there is nothing to force: the call only logs a warning.
        SquadEventHandler.ForceLongPressOnce();
        Assert.Contains(Game.LogEntries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("cannot ForceLongPressOnce()"));

        Input.Move(batting[0]!.Node.Box.WorldRect.Centre);
        Input.Press();
        // One thousandth of a second is well short of the hold time, so the lift seen below can
        // come only from the forced call.
        Game.Frame(0.001f);
        SquadEventHandler.ForceLongPressOnce();
        // Strays to a slot other than the later target, a move that would have ended an ordinary
        // press before its lift.
        Input.Move(batting[4]!.Node.Box.WorldRect.Centre);
        Game.Frame(0.001f);
        Assert.True(SquadEventHandler.isLongPressTriggered);
        Game.MoveTo(batting[3]!.Node.Box.WorldRect.Centre);
        Game.Release();
        Assert.Equal([fourth, first], [Copy.Batters[0], Copy.Batters[3]]);
        AssertAtRest();
        // Taken after the first drag, since the cancelled press is to be compared with the order
        // that drag left.
        var order = Copy.Batters.ToList();

        Input.Move(batting[1]!.Node.Box.WorldRect.Centre);
        Input.Press();
        Game.Frame(0.001f);
        SquadEventHandler.CancelLongPress();
        // Far longer than the hold time, with the button still down, so a press that was merely
        // delayed would lift by now.
        Game.Wait(0.5f);
        Assert.False(SquadEventHandler.isLongPressTriggered || SquadEventHandler.IsPressing);
        Game.MoveTo(batting[2]!.Node.Box.WorldRect.Centre);
        Game.Release();
        Assert.Equal(order, Copy.Batters);
        AssertAtRest();
    }

    /// <summary>While a shirt is carried, only a place it may go to is marked, and the shirt stays behind at half strength.</summary>
    [Fact]
    public void ACarriedShirtMarksOnlyAPlaceItMayGoTo()
    {
        var bowlers = OpenBowlingTab();
        var overs = Bowling.Table_bowlers!;
        Game.Press(Target("1", bowlers));
        Game.MoveTo(Target("2", bowlers));

        Assert.True(overs[1].frameRect.Node.ActiveSelf);
        // All the overs of the carried bowler are picked out: overs 1 and 6 are both A's, over 2
        // is B's.
        Assert.True(overs[0].selected.ActiveSelf && overs[5].selected.ActiveSelf && !overs[1].selected.ActiveSelf);
        Assert.True(GridShirt(bowlers['A']).glowShirt.Node.ActiveSelf);

        // Moving on also has to clear the mark on over 2, which was a permitted target.
        Game.MoveTo(Target("6", bowlers));
        Assert.False(overs[1].frameRect.Node.ActiveSelf);
        Assert.False(overs[5].frameRect.Node.ActiveSelf, "another over of the same bowler is no place to go");
        Game.Release();
        AssertAtRest();

        Screen.squadLineUpTable.SetPage(SquadLineUpTable.PAGE.BATTING_ORDER);
        var batting = Screen.SquadLineUpTable.battingOrderTable.Slots;
        Game.Press(batting[0]!.Node.Box.WorldRect.Centre);
        Game.MoveTo(batting[4]!.Node.Box.WorldRect.Centre);
        Assert.Equal(0.5f, batting[0]!.jerseyCanvas.Alpha);
        Assert.True(batting[4]!.frameRect.Node.ActiveSelf);
        // The table's tabs are locked while a shirt is carried and freed again on release.
        Assert.False(Screen.squadLineUpTable.subsToggle.Interactable);
        Game.Release();
        AssertAtRest();
    }

    [Fact]
    public void AShirtHeldAtTheEdgeOfThePlanScrollsItToTheLaterOvers()
    {
        var bowlers = OpenBowlingTab();
        var view = Bowling.gameObject.Require<ScrollView>("Scroll View");
        Game.Press(Target("1", bowlers));
        Game.MoveTo(Bowling.gameObject.At("BottomEdge").Box.WorldRect.Centre);
        // The pointer rests at the edge for this time while the plan scrolls by itself; a position
        // near 0 is the end of the list.
        Game.Wait(1.5f);
        Assert.True(view.VerticalPosition < 0.05f, $"the plan stands at {view.VerticalPosition}");
        // Asked for only after the scrolling, because the slot's place on the screen depends on
        // it.
        Game.MoveTo(Target("18", bowlers));
        Game.Release();

        // Over 18 was C's, as 17 % 5 is 2, so A and C change places: C opens and A bowls between B
        // and D.
        Assert.Equal("CBCDEABCDEABCDEABADE", Letters(Copy.Bolwers, bowlers));
        AssertAtRest();
    }

    [Fact]
    public void APlanThatEndsEarlyStillShowsTwentyOversAndAnEmptyOneTakesABowler()
    {
        var bowlers = OpenBowlingTab();
        // Leaves overs 1 to 5; the slots follow only once PopulateData has run.
        Copy.Bolwers.RemoveRange(5, 15);
        Screen.PopulateData();
        Assert.Equal(SquadBowlerOrderListTable.NUM_BOWLS, Bowling.Table_bowlers!.Length);
        Assert.Null(Bowling.Table_bowlers[9].GetData());

        // An over carried to an empty one has nobody to change places with: not marked, and nothing moves.
        Game.Press(Target("2", bowlers));
        Game.MoveTo(Target("10", bowlers));
        Assert.False(Bowling.Table_bowlers[9].frameRect.Node.ActiveSelf);
        Game.Release();
        Assert.Equal("ABCDE", Letters(Copy.Bolwers, bowlers));
        Assert.False(Manager.IsDataChanged);

        Game.Drag(Target("F", bowlers), Target("9", bowlers));

        // The five-over list grows just far enough to hold over 9, and the overs skipped on the
        // way are filled with Guid.Empty.
        Assert.Equal(9, Copy.Bolwers.Count);
        Assert.Equal(bowlers['F'].ID, Copy.Bolwers[8]);
        Assert.Equal(Guid.Empty, Copy.Bolwers[6]);
        Assert.Equal(bowlers['F'].ID, Bowling.Table_bowlers[8].GetData()!.ID);
        Assert.Equal(1, GridShirt(bowlers['F']).iBowl);
        AssertAtRest();
    }

    private void Open() => Screen = LineUpScreenScenarios.Show(Game);

    /// <summary>The bowling tab with the plan described above; returns the players by their letters.</summary>
    private Dictionary<char, PlayerData> OpenBowlingTab()
    {
        Open();
        var lineUp = Copy.LineUp.Where(unit => unit.Role == SquadRole.Lineup).Select(unit => Copy.GetPlayerData(unit.PlayerID)!).ToList();
        // Needs at least six line-up players: with fewer, a letter is missing and its lookup
        // throws.
        var bowlers = lineUp.Take(6).Select((player, index) => (Letter: (char)('A' + index), player)).ToDictionary(pair => pair.Letter, pair => pair.player);
        Copy.Bolwers.Clear();
        // The remainder by 5 repeats A to E four times: index 0 is A, index 6 is B, index 19 is E.
        Copy.Bolwers.AddRange(Enumerable.Range(0, 20).Select(over => bowlers[(char)('A' + (over % 5))].ID));
        // Runs after the plan has been replaced, so that the screen shows the new one.
        Screen.PopulateData();
        Screen.squadLineUpTable.SetPage(SquadLineUpTable.PAGE.BOWLERLIST);
        Screen.squadLineUpTable.SetFields();
        Game.Frames(2);
        return bowlers;
    }

    /// <summary>Where to put the pointer on a grid shirt or an over; an over out of sight is scrolled into view first.</summary>
    private Vector2 Target(string name, Dictionary<char, PlayerData> bowlers)
    {
        // A name that is a number is an over counted from 1, so "3" is slot index 2; anything else
        // is looked up by its first letter.
        if (!int.TryParse(name, out var over))
        {
            return GridShirt(bowlers[name[0]]).Node.Box.WorldRect.Centre;
        }

        var slot = Bowling.Table_bowlers![over - 1].Node;
        var view = Bowling.gameObject.Require<ScrollView>("Scroll View");
        if (!view.Viewport.Box.WorldRect.Contains(slot.Box.WorldRect.Centre))
        {
            view.ScrollTo(slot);
            // Lets the scroll take effect, because the slot's position is read again below.
            Game.Frames(2);
        }

        return slot.Box.WorldRect.Centre;
    }

    /// <summary>
    /// Single demands exactly one shirt for the player, and throws if there is none or a second
    /// one.
    /// </summary>
    private BowlerPlayerUI GridShirt(PlayerData player) => Bowling.Field_bowlers!.Single(bowler => bowler.playerData!.ID == player.ID);

    /// <summary>
    /// Throws for an id outside the given players, so a plan padded with Guid.Empty cannot be read
    /// this way.
    /// </summary>
    private static string Letters(IEnumerable<Guid> plan, Dictionary<char, PlayerData> bowlers) =>
        string.Concat(plan.Select(id => bowlers.Single(pair => pair.Value.ID == id).Key));

    private static SquadRole RoleOf(PlayerData player) => Copy.GetLineUp(player.ID)!.Role;

    /// <summary>After a release nothing stays lifted, marked or locked.</summary>
    private void AssertAtRest()
    {
        Assert.Null(SquadEventController.srcObj);
        Assert.Null(SquadEventController.desObj);
        Assert.False(SquadEventHandler.isLongPressTriggered);
        // Includes inactive slots, so that a mark left on a tab now hidden is found too.
        var slots = Screen.Node.GetAllInChildren<LineUpShirtSlot>(includeInactive: true);
        Assert.All(slots, slot => Assert.False(slot.frameRect.Node.ActiveSelf, $"{slot.Node.Path} is still marked"));
        Assert.All(slots, slot => Assert.Equal(1, slot.jerseyCanvas.Alpha));
        Assert.All(Bowling.Table_bowlers ?? [], over => Assert.False(over.selected.ActiveSelf));
        // The carry locks these two controls, so a release that forgot to free them would leave
        // the screen stuck.
        Assert.True(Screen.squadLineUpTable.batmanToggle.Interactable);
        Assert.True(Screen.scrollView.Horizontal);
    }
}
