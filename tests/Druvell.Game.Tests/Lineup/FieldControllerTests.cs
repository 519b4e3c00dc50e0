/*
 * Tests which markers a dragged player may take on the cricket field, and how the field shows
 * formations, member views and zoom. The constructor runs anew for each test case and leaves a
 * shown controller on a lab panel. Tests then change the saved squad or its working copy, ask the
 * controller to forbid markers or judge a drop, and compare the markers with the squad's
 * positions. The two formations, Regular and Powerplay, keep separate places for the same eleven
 * players.
 */
namespace Quorvane.Druvell.Tests;

public sealed class FieldControllerTests : GameTest
{
    private readonly Node _panel;

    public FieldControllerTests()
    {
        Game.SignIn();
        UIManager.Instance.PageParent.SetActive(false);
        _panel = Template.Load("Lab/FieldPanel").Spawn(UIManager.Instance.Canvas).At("Card/Panel");
        Controller = new FieldController(_panel);
        Controller.Show();
        Game.Wait(0.1f);
    }

    private FieldController Controller { get; }

    /// <summary>
    /// The working copy of the squad, apart from Saved. A test that edits the saved line-up has to
    /// carry the change over here itself.
    /// </summary>
    private static SquadData Copy => UserManager.Instance.SquadManager.ManipulateSquadData;

    private static SquadData Saved => UserManager.Instance.SquadData;

    private IEnumerable<FieldPosition> Markers => Controller.FieldArea.AllFieldPositions();

    [Fact]
    public void EveryLineUpPlayerStandsOnHisMarkerWithAllZonesHidden()
    {
        var players = Copy.LineUpPlayers().ToList();
        Assert.Equal(11, players.Count);
        // The false argument asks for the Regular place; true asks for the Powerplay one.
        Assert.All(players, player =>
            Assert.Equal(Copy.GetLineUpPosition(player.ID, false), Controller.FieldArea.GetPositionByPlayerId(player.ID)?.Position.Name));
        Assert.All(Markers.Where(marker => marker is not SpecialFieldPosition),
            marker => Assert.False(marker.SelfObject.Require<CricketFieldShape>("hit").isShowField));
    }

    [Fact]
    public void ASubstituteMayOnlyTakeTheMarkerOfAPlayerWhenTheLineUpIsFull()
    {
        Controller.ShowAllFieldPositions();
        Controller.ForbidFieldPositions(Dragged(WithRole(SquadRole.Substitute1)));
        // With eleven on the field, a substitute can only replace someone, so a marker is
        // forbidden exactly when nobody stands on it.
        Assert.All(Markers, marker => Assert.Equal(marker.JerseyPlayer is null, marker.IsForbid));
    }

    [Fact]
    public void APowerplayOutfieldOfTwoRefusesAnInfielderButLetsAnOutfielderMove()
    {
        Controller.SetFieldViewStatus(TeamPage.FieldViewMode.Powerplay);
        Assert.Equal(2, Saved.OutFieldersCount(true));
        // Two outfielders are already out. An infielder moving to this free outer marker would
        // make three and is refused, while an outfielder who moves there leaves the count at two.
        var free = Controller.FieldArea.outerFieldList.First(marker => marker.JerseyPlayer is null).Position.Name!;
        Assert.False(Controller.CanDropAtPos(Saved, free, Dragged(Standing(inField: true, powerplay: true))));
        Assert.True(Controller.CanDropAtPos(Saved, free, Dragged(Standing(inField: false, powerplay: true))));
        Assert.Equal(Color.Parse(FieldController.PowerplayTint), _panel.Require<Picture>("FieldContent/Field/Outline").Color);
    }

    [Fact]
    public void InThePowerplayTheBowlerMayTakeExactlyTheMarkersThatPlayersStandOn()
    {
        // The saved Regular places say nothing of who stands where in the Powerplay formation.
        Controller.SetFieldViewStatus(TeamPage.FieldViewMode.Powerplay);
        var regular = Copy.LineUpPlayers().Select(player => Copy.GetLineUpPosition(player.ID, false)).ToHashSet();
        // These two checks make sure the formations differ enough for the test to tell. If the
        // controller went by Regular places, it would allow the first marker, which is empty, and
        // forbid the second, which is taken.
        Assert.Contains(Markers, marker => marker.JerseyPlayer is null && regular.Contains(marker.Position.Name));
        Assert.Contains(Markers, marker => marker.JerseyPlayer is not null && !regular.Contains(marker.Position.Name));

        var bowler = Copy.LineUpPlayers().First(player => Copy.GetLineUpPosition(player.ID, true) == "Bowler A-Left");
        Controller.ShowAllFieldPositions();
        Controller.ForbidFieldPositions(Dragged(bowler));
        Assert.All(Markers, marker => Assert.Equal(marker.JerseyPlayer is null, marker.IsForbid));
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void InTheRegularFormationAnInfielderMayLeaveForTheOutfieldUpToFive(int outfielders, bool allowed)
    {
        var starters = Saved.StartingUnits().ToList();
        // Reads the starters afresh on each call, so a place filled by the loop below is no longer
        // offered in its next round.
        string[] Free(Func<DataManager.PositionData, bool> kind) => [.. Markers.Select(marker => marker.Position)
            .Where(place => kind(place) && starters.All(unit => unit.RegularLineUp != place.Name)).Select(place => place.Name!)];
        // Moves one starter at a time across the boundary, outward or inward, until the saved
        // count matches the case. From 4 a further outfielder makes 5 and is allowed; from 5 he
        // would make 6 and is refused.
        while (Saved.OutFieldersCount(false) != outfielders)
        {
            bool outward = Saved.OutFieldersCount(false) < outfielders;
            var unit = starters.First(unit => outward ? Position(unit.RegularLineUp).IsInField() : Position(unit.RegularLineUp).IsOutField());
            unit.RegularLineUp = Free(place => outward ? place.IsOutField() : place.IsInField())[0];
        }

        Assert.Equal(outfielders, Saved.OutFieldersCount(false));
        // The loop changed only the saved units, so the working copy takes a clone of them before
        // the field is filled again.
        Copy.LineUp = SquadData.Clone(Saved.LineUp);
        Controller.PopulateFieldData();
        var mover = Saved.GetPlayerFromLineUp(starters.First(unit => Position(unit.RegularLineUp).IsInField()))!;
        Assert.Equal(allowed, Controller.CanDropAtPos(Saved, Free(place => place.IsOutField())[0], Dragged(mover)));
    }

    [Fact]
    public void TheBowlerAndTheKeeperMayOnlySwap()
    {
        foreach (var place in new[] { "Bowler A-Left", "Wicket Keeper" })
        {
            var player = Copy.LineUpPlayers().First(player => Copy.GetLineUpPosition(player.ID, false) == place);
            Controller.ForbidFieldPositions(Dragged(player));
            // An empty marker is forbidden and a taken one allowed, so these two can only trade
            // places with another player.
            Assert.All(Markers, marker => Assert.Equal(marker.JerseyPlayer is null, marker.IsForbid));
        }
    }

    [Fact]
    public void TheZoomTogglesBetweenTwiceAndOnceAndAFormationSwitchReplacesThePlayersInTheChosenView()
    {
        var drawing = _panel.At("FieldContent/Field");
        Controller.SetZoomStatus();
        Assert.Equal((true, 2f), (Controller.Zooming, drawing.LocalScale.X));
        Controller.SetZoomStatus();
        Assert.Equal((false, 1f), (Controller.Zooming, drawing.LocalScale.X));

        Controller.SetMembersViewStatus(TeamPage.MemberViewMode.Condition);
        Controller.SetFieldViewStatus(TeamPage.FieldViewMode.Powerplay);
        Controller.PopulateFieldData();
        // OfType also drops the null of each empty marker, leaving only the players' items to
        // check.
        Assert.All(Markers.Select(marker => marker.JerseyPlayer).OfType<FieldPositionPlayerItem>(),
            item => Assert.Equal(TeamPage.MemberViewMode.Condition, item.MemberViewMode));
        Assert.All(Copy.LineUpPlayers(), player =>
            Assert.Equal(Copy.GetLineUpPosition(player.ID, true), Controller.FieldArea.GetPositionByPlayerId(player.ID)?.Position.Name));
        Assert.Equal(11, Markers.Count(marker => marker.JerseyPlayer is not null));
    }

    /// <summary>
    /// The fingers were 200 apart before the move, and each 100 of change in their span adds or
    /// removes 1 of zoom. A spread of 50 takes 1 to 1.5, and -40 takes 2 to 1.6. A spread of 300
    /// would reach 4 and is held at 2; -200 would fall to -0.5 and is held at 1.
    /// </summary>
    [Theory]
    [InlineData(1, 50, 1.5f)]
    [InlineData(1, 300, 2)]
    [InlineData(2, -40, 1.6f)]
    [InlineData(1.5f, -200, 1)]
    public void APinchZoomsByTheChangeOfTheFingersSpanHeldBetweenOnceAndTwice(float from, float spread, float expected)
    {
        Controller.Zoom(from);
        Touch Finger(float x, float moved) => new(new Vector2(x, 300), new Vector2(moved, 0), TouchPhase.Moved);
        Controller.Pinch(Finger(400 - (spread / 2), -spread / 2), Finger(600 + (spread / 2), spread / 2));
        Assert.Equal(expected, _panel.At("FieldContent/Field").LocalScale.X, 3);
        // Scrolling is off after a pinch, even one that ends at zoom 1.
        Assert.False(_panel.Require<ScrollView>("FieldContent").Enabled);
    }

    /// <summary>
    /// A unit without a place gives a null name, which is looked up as an empty string.
    /// </summary>
    private static DataManager.PositionData Position(string? name) => DataManager.Instance.GetPositionDataByName(name ?? "");

    private static PlayerData WithRole(SquadRole role) => Copy.GetPlayerFromLineUp(Copy.LineUp.First(unit => unit.Role == role))!;

    /// <summary>
    /// The var pattern matches whatever the lookup returns and only names it, so the zone test can
    /// use it twice.
    /// </summary>
    private static PlayerData Standing(bool inField, bool powerplay) => Copy.LineUpPlayers()
        .First(player => Position(Copy.GetLineUpPosition(player.ID, powerplay)) is var place && (inField ? place.IsInField() : place.IsOutField()));

    private DraggablePlayerData Dragged(PlayerData player) => new(_panel, player, isFromField: false);
}
