/*
 * Drives the line-up page with simulated presses, drags and taps, then checks the outcome in three
 * places: the squad copy being edited (Copy), the stored squad (Saved) and the figures on screen.
 * The constructor signs in before it opens the page, so each test starts on an open line-up. Tests
 * find players by role or place, drag one figure onto another through Drag, and tap the save
 * button when the edit has to reach Saved. Because lookups by role or place run afresh on each
 * read and a swap changes their answer, ids needed later are taken before the first drag.
 */
namespace Quorvane.Druvell.Tests;

public sealed class LineUpPageTests : TeamSectionTest
{
    public LineUpPageTests()
    {
        Game.SignIn();
        Game.Open<TeamLineUpPage>();
    }

    /// <summary>
    /// Picks the first starter who is neither at the keeper's nor at the head bowler's regular
    /// place, so a swap with him leaves those two duties alone. It is searched again on each read
    /// and can name another player after a drag.
    /// </summary>
    private static UnitLineUp Fielder => Copy.StartingUnits().First(unit => unit.RegularLineUp is not ("Wicket Keeper" or "Bowler A-Left"));

    /// <summary>
    /// Reads the current holder of the role, not a fixed player, which lets a test compare a new
    /// read with an older id.
    /// </summary>
    private static Guid Substitute => WithRole(SquadRole.Substitute1);

    private bool CanSave => Game.Find("SaveButton").Require<Button>().Interactable;

    [Theory]
    [InlineData(SquadRole.Substitute1, false)]
    [InlineData(SquadRole.Substitute2, true)]
    [InlineData(SquadRole.Reserve1, false)]
    [InlineData(SquadRole.Reserve1, true)]
    public void ANewcomerKeepsAFieldersPlacesAfterARestart(SquadRole from, bool fielderIsDragged)
    {
        // The clone keeps the fielder's places as they stood before the drag; the comparison after
        // the restart needs those old values.
        var (newcomer, fielder) = (WithRole(from), SquadData.Clone(Fielder));
        var battingPlace = Copy.Batters.IndexOf(fielder.PlayerID);
        // Either figure may be the one carried: the fielder dropped on the newcomer must give the
        // same exchange as the newcomer dropped on the fielder.
        Drag(fielderIsDragged ? fielder.PlayerID : newcomer, fielderIsDragged ? newcomer : fielder.PlayerID);
        Assert.Equal("PlayersOnField", Figure(newcomer).Parent!.Name);
        TapAndWait("SaveButton");
        Assert.False(CanSave);

        // The restart comes before the checks on places, so they rest on what was stored and not
        // on what the page still held in memory.
        Game.Restart();
        var unit = Saved.GetLineUp(newcomer)!;
        Assert.Equal((fielder.RegularLineUp, fielder.PowerPlayLineUp), (unit.RegularLineUp, unit.PowerPlayLineUp));
        Assert.Equal(from, Saved.GetLineUp(fielder.PlayerID)!.Role);
        Assert.Contains(newcomer, Saved.Batters);
        // A substitute must stand at the fielder's exact batting index: if the fielder was at
        // index 4, so is he. For a role that IsReserve accepts, this test only asks that he is
        // somewhere in the order.
        Assert.True(SquadData.IsReserve(from) || Saved.Batters[battingPlace] == newcomer);
    }

    public enum Outgoing
    {
        Fielder,
        Keeper,
        HeadBowler,
    }

    /// <summary>
    /// A reserve who comes on takes over whatever the outgoing player held: his places in both formations, in the batting
    /// order, in every over of the plan and in the keeper list, while the rest of a plan that breaks no rule stays as set.
    /// </summary>
    [Theory]
    [InlineData(Outgoing.Fielder, false)]
    [InlineData(Outgoing.Fielder, true)]
    [InlineData(Outgoing.Keeper, false)]
    [InlineData(Outgoing.HeadBowler, true)]
    public void AReserveTakesTheOutgoingPlayersPlaceInEveryList(Outgoing who, bool benchHoldsAnOldPosition)
    {
        // The bowling list names a bowler once for each over he has, so repeats are removed before
        // a second bowler is chosen.
        var bowlers = Copy.Bolwers.Distinct().ToList();
        // The default case skips the first bowler and takes another who holds neither special
        // place. He bowls as well as fields, so replacing him also exercises the plan of overs.
        var outgoing = who switch
        {
            Outgoing.Keeper => Copy.WicketKeepers[0],
            Outgoing.HeadBowler => Copy.Bolwers[0],
            _ => bowlers.Skip(1).First(id => Copy.GetLineUp(id)!.RegularLineUp is not ("Wicket Keeper" or "Bowler A-Left")),
        };
        // A plan of the manager's own, saved: both lists turned round, with the head bowler still in the first over.
        var (one, other) = (Fielder.PlayerID, Copy.StartingUnits().Last(unit => unit.RegularLineUp is not ("Wicket Keeper" or "Bowler A-Left")).PlayerID);
        // The second drag swaps the pair back, so their places end as they began although the page
        // has handled edits. The list changes that follow are made directly on the copy and pass
        // through no drag.
        Drag(one, other);
        Drag(one, other);
        Copy.Batters.Reverse();
        // With overs A, B, C, D the reversal gives D, C, B, A, and exchanging the two ends then
        // gives A, C, B, D: a changed plan that still opens with A.
        Copy.Bolwers.Reverse();
        (Copy.Bolwers[0], Copy.Bolwers[^1]) = (Copy.Bolwers[^1], Copy.Bolwers[0]);
        TapAndWait("SaveButton");
        Assert.Equal(Copy.Bolwers, Saved.Bolwers);

        var reserve = WithRole(SquadRole.Reserve1);
        // Gives the reserve a regular place that another starter already holds. The swap must
        // overwrite it with the outgoing player's place and must not disturb that starter, which
        // the last assertion checks.
        if (benchHoldsAnOldPosition)
        {
            var elsewhere = Copy.StartingUnits().First(unit => unit.PlayerID != outgoing && unit.RegularLineUp is not ("Wicket Keeper" or "Bowler A-Left"));
            Copy.GetLineUp(reserve)!.SetPosition(elsewhere.RegularLineUp, powerplay: false);
        }

        // Taken after the custom plan is saved and just before the drag, so the expected lists
        // differ from the result by this one swap only.
        var before = SquadData.Clone(Copy);
        var placesBefore = SquadData.Clone(Copy.GetLineUp(outgoing)!);

        Drag(reserve, outgoing);
        TapAndWait("SaveButton");
        Game.Restart();

        // Puts the reserve wherever the outgoing player stood and keeps the other ids. Overs O, X,
        // O become R, X, R, so the comparisons cover order and repeats as well as membership.
        Guid In(Guid id) => id == outgoing ? reserve : id;
        Assert.Equal(before.Batters.ConvertAll(In), Saved.Batters);
        Assert.Equal(before.Bolwers.ConvertAll(In), Saved.Bolwers);
        Assert.Equal(before.WicketKeepers.ConvertAll(In), Saved.WicketKeepers);
        var unit = Saved.GetLineUp(reserve)!;
        Assert.Equal((placesBefore.RegularLineUp, placesBefore.PowerPlayLineUp), (unit.RegularLineUp, unit.PowerPlayLineUp));
        Assert.Equal(SquadRole.Reserve1, Saved.GetLineUp(outgoing)!.Role);
        Assert.All(
            before.StartingUnits().Where(other => other.PlayerID != outgoing),
            other => Assert.Equal(other.RegularLineUp, Saved.GetLineUp(other.PlayerID)!.RegularLineUp));
    }

    [Fact]
    public void TheKeeperAndTheHeadBowlerExchangeDutiesAndTheBenchExchangesRoles()
    {
        var (keeper, bowler, substitute, reserve) = (Copy.WicketKeepers[0], Copy.Bolwers[0], Substitute, WithRole(SquadRole.Reserve1));
        // Exchanging two substitutes leaves nothing to save and must not change their roles: the
        // reserve is expected to end as Substitute1 further down, which holds only if this player
        // still has that role.
        Drag(substitute, WithRole(SquadRole.Substitute2));
        Assert.False(CanSave);

        Drag(keeper, bowler);
        Drag(substitute, reserve);
        // A figure's parent node is named after the duty it shows, so the two names must have
        // changed sides before anything is saved.
        Assert.Equal(("BL", "WKT"), (Figure(keeper).Parent!.Name, Figure(bowler).Parent!.Name));
        TapAndWait("SaveButton");
        Assert.Equal((bowler, keeper), (Saved.WicketKeepers[0], Saved.Bolwers[0]));
        Assert.Equal(SquadRole.Substitute1, Saved.GetLineUp(reserve)!.Role);
    }

    [Fact]
    public void AFullPowerplayOutfieldRefusesAnInfielderButLetsItsOwnMove()
    {
        // From here the drags act on the powerplay places. The count of two is the precondition
        // for the refusal: with fewer outfielders the infielder might be let in.
        TapAndWait("Off_Powerplay");
        Assert.Equal(2, Copy.OutFieldersCount(true));
        var (outfield, infield) = (Game.Find("Field/Outfield").Children, Game.Find("Field/Infield").Children);
        var (free, infielder) = (outfield.First(anchor => On(anchor) is null), infield.Select(On).First(unit => unit is not null)!);

        // Press, move and release are separate steps here because the colours of the places can
        // only be checked while the figure is still carried.
        Game.Press(Figure(infielder.PlayerID).Box.WorldRect.Centre);
        Game.MoveTo(free.Box.WorldRect.Centre);
        Assert.All(outfield, anchor => Assert.Equal(On(anchor) is null, anchor.Require<Picture>().Color == new Color(0.69f, 0, 0, 1)));
        Game.Release();
        Assert.Null(On(free));
        Assert.False(CanSave);

        // A move inside one group keeps the number of outfielders at two, so it is allowed even
        // when the outfield is full. The regular place is read first to show that a powerplay move
        // leaves it alone.
        foreach (var group in new[] { outfield, infield })
        {
            var (unit, place) = (group.Select(On).First(unit => unit is not null)!, group.First(anchor => On(anchor) is null));
            var regular = unit.RegularLineUp;
            Game.Drag(Figure(unit.PlayerID).Box.WorldRect.Centre, place.Box.WorldRect.Centre);
            Assert.Equal((place.Name, regular), (unit.PowerPlayLineUp, unit.RegularLineUp));
        }

        static UnitLineUp? On(Node anchor) => Copy.LineUp.Find(unit => unit.PowerPlayLineUp == anchor.Name);
    }

    [Fact]
    public void NoTwoPlacesOnTheFieldOverlap()
    {
        var places = Game.Find("Panel_Field/Field").Children.SelectMany(group => group.Children).ToList();
        Assert.Equal(22, places.Count);
        // Two places are apart when their centres differ by more than the size less one unit on at
        // least one axis. At a width of 100, centres 99.5 apart pass, while 98 apart fail unless
        // the heights separate them. Both orders of a pair are visited, so each place's own size
        // is used once.
        foreach (var (a, b) in places.SelectMany(a => places.Where(b => b != a).Select(b => (a, b))))
        {
            var distance = System.Numerics.Vector2.Abs(a.Box.WorldRect.Centre - b.Box.WorldRect.Centre);
            var size = a.Box.WorldRect.Size;
            Assert.True(distance.X > size.X - 1 || distance.Y > size.Y - 1, $"{a.Name} overlaps {b.Name}");
        }
    }

    [Fact]
    public void ClosingWithEditsAsksAndThenDiscardsThem()
    {
        var substitute = Substitute;
        Drag(substitute, Fielder.PlayerID);
        TapAndWait("CloseButtonContainer/CloseButton");
        Assert.True(Game.Sees("Save Changes"));
        TapAndWait("Yes");
        Assert.IsType<HomePage>(Game.CurrentPage);
        Assert.False(UIManager.Instance.IsAnyPopupOpen());
        // The role is looked up again: the same id shows that the swap is gone from the copy, not
        // merely hidden by leaving the page.
        Assert.Equal(substitute, Substitute);
    }

    [Fact]
    public void EditsOutliveALookAtAPlayerButNotARefusedSave()
    {
        var substitute = Substitute;
        Drag(substitute, Fielder.PlayerID);
        Game.Tap(Figure(substitute).Box.WorldRect.Centre);
        Game.Wait(1.2f);
        Assert.IsType<PlayerDetailsPage>(Game.CurrentPage);
        TapAndWait("CloseButtonContainer/CloseButton");
        Assert.Equal("PlayersOnField", Figure(substitute).Parent!.Name);

        // With the update refused, the page must drop the edit, so the substitute's figure is back
        // under the bench.
        Game.Server.Fail("UpdateSquadData");
        TapAndWait("SaveButton");
        Assert.Contains("/Subs/", Figure(substitute).Path);
    }

    [Fact]
    public void AnEmptyPlaceAsFarFromTheCornerAsAnOccupiedOneStillTakesAFielder()
    {
        var places = Game.Find("Panel_Field/Field").Children.SelectMany(group => group.Children).ToList();
        var free = places.First(anchor => On(anchor) is null);
        var taken = places.First(anchor => On(anchor) is not null && anchor.Parent == free.Parent);
        var standing = taken.Child(0).Position;
        // Exchanging X and Y moves the marker but keeps its distance from the origin: (3, 4) and
        // (4, 3) are both 5 away. A test for occupied places that compared only lengths would take
        // the free one for the taken one.
        free.Child(0).Position = new Vector3(standing.Y, standing.X, standing.Z);
        Assert.Equal(standing.Length(), free.Child(0).Position.Length());

        var mover = On(taken)!;
        Game.Drag(Figure(mover.PlayerID).Box.WorldRect.Centre, free.Box.WorldRect.Centre);
        Assert.Equal(free.Name, mover.RegularLineUp);
        Assert.True(CanSave);

        static UnitLineUp? On(Node anchor) => Copy.LineUp.Find(unit => unit.RegularLineUp == anchor.Name);
    }

    [Fact]
    public void AnEditMadeWhileASaveIsOnItsWayStaysOnTheShirtsAndCanBeSavedNext()
    {
        var (substitute, second, reserve) = (Substitute, WithRole(SquadRole.Substitute2), WithRole(SquadRole.Reserve1));
        Drag(substitute, Fielder.PlayerID);
        // Slips a second edit in during the first save's exchange, directly through the squad
        // manager. That save must store only the fielder swap, while the figures show the later
        // edit and the button stays enabled for it.
        Game.Link.Exchanged = action =>
        {
            if (action == "UpdateSquadData")
            {
                // The hook removes itself first, since a second run during the next save would
                // swap the two players back.
                Game.Link.Exchanged = null;
                UserManager.Instance.SquadManager.SwapPlayerRole(second, reserve);
            }
        };

        TapAndWait("SaveButton");
        Assert.Equal(SquadRole.Lineup, Saved.GetLineUp(substitute)!.Role);
        Assert.Equal(SquadRole.Reserve1, Saved.GetLineUp(reserve)!.Role);
        Assert.Contains("/Subs/", Figure(reserve).Path);
        Assert.True(CanSave);

        TapAndWait("SaveButton");
        Assert.Equal(SquadRole.Substitute2, Saved.GetLineUp(reserve)!.Role);
        Assert.False(CanSave);
    }

    [Fact]
    public void ARefillWhileAShirtIsCarriedPutsItDownAndTheReleaseChangesNothing()
    {
        var (substitute, fielder) = (Substitute, Fielder.PlayerID);
        var target = Figure(fielder).Box.WorldRect.Centre;
        // Press and move without release leave the shirt in the air over the fielder, where
        // letting go would normally swap the two.
        Game.Press(Figure(substitute).Box.WorldRect.Centre);
        Game.MoveTo(target);
        Assert.NotNull(Game.Find("DragItem"));

        // As when the reply to a save that another tab began arrives.
        UIManager.Instance.GetPage<TeamLineUpPage>().OnSaveTeamFinishedEvent(false);
        Assert.Null(Scenes.Nodes().FirstOrDefault(node => node.Name == "DragItem"));
        Assert.All(Game.Find("Panel_Field/Field").Children.SelectMany(group => group.Children), anchor => Assert.False(anchor.Require<Picture>().Enabled));

        // The release still lands on the fielder's figure, but the carried shirt is gone, so roles
        // and figures must stay as they were.
        Game.Release();
        Assert.Equal(SquadRole.Substitute1, Copy.GetLineUp(substitute)!.Role);
        Assert.Contains("/Subs/", Figure(substitute).Path);
        Assert.Equal("PlayersOnField", Figure(fielder).Parent!.Name);
    }

    [Fact]
    public void ALiftedFigureIsDimmedInItsPlaceUntilItsShirtIsPutDown()
    {
        var fielder = Fielder.PlayerID;
        var start = Figure(fielder).Box.WorldRect.Centre;
        Game.Press(start);
        Game.MoveTo(start + new Vector2(0, -200));
        Assert.NotNull(Game.Find("DragItem"));

        var figures = Game.Find("Panel_Field/PlayersOnField").Children.Where(figure => figure.ActiveSelf).ToList();
        Assert.Equal(0.5f, Alpha(Figure(fielder)));
        Assert.All(figures.Where(figure => figure != Figure(fielder)), figure => Assert.Equal(1, Alpha(figure)));

        Game.Release();
        Assert.Equal(1, Alpha(Figure(fielder)));
    }

    /// <summary>
    /// A figure without a Fader counts as fully opaque, so undimmed figures need not carry one.
    /// </summary>
    private static float Alpha(Node figure) => figure.Get<Fader>()?.Alpha ?? 1;

    private static Guid WithRole(SquadRole role) => Copy.LineUp.First(unit => unit.Role == role).PlayerID;

    /// <summary>
    /// Figure nodes are named by first and last name joined without a space. The node is searched
    /// for on each call, so the result follows a figure that has moved to another parent.
    /// </summary>
    private Node Figure(Guid id) => Game.Find(Copy.GetPlayerData(id)!.FirstName + Copy.GetPlayerData(id)!.LastName);

    private void Drag(Guid from, Guid to) => Game.Drag(Figure(from).Box.WorldRect.Centre, Figure(to).Box.WorldRect.Centre);
}
