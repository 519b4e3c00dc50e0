/*
 * Drives the field of TeamPage with simulated pointer input and checks both the drawn field and
 * the squad copy behind it. A test picks markers with Occupied, starts a drag with Lift, moves to
 * a Spot and releases, then compares FieldArea with what ManipulateSquadData holds. Controller,
 * Field and Copy read the live singletons at each access, so they need the sign-in and the opened
 * page that the constructor provides, in that order.
 */
namespace Quorvane.Druvell.Tests;

/// <summary>Fielders lifted and dropped on the older team page's field with the real pointer: long press, lift, hover, drop.</summary>
public sealed class FieldDragTests : GameTest
{
    public FieldDragTests()
    {
        Game.SignIn();
        Game.OpenUnregistered<TeamPage>();
    }

    private static FieldController Controller => UIManager.Instance.GetPage<TeamPage>().FieldController!;

    private static FieldArea Field => Controller.FieldArea;

    private static SquadData Copy => UserManager.Instance.SquadManager.ManipulateSquadData;

    [Fact]
    public void AFielderHeldOverAnEmptyZoneLightsItAndMovesThereWhenLetGo()
    {
        // Both markers are in the inner ring, so this move leaves the number of outfielders as it
        // was.
        var (from, to) = (Field.innerFieldList.First(Occupied), Field.innerFieldList.First(marker => !Occupied(marker)));
        // Kept before the drag, because the drop empties the source marker and its JerseyPlayer
        // becomes null.
        var (player, card) = (from.JerseyPlayer!.PlayerData!, from.JerseyPlayer.SelfObject);
        Lift(from);
        Assert.Equal(0.5f, card.Get<Fader>()!.Alpha);
        Game.MoveTo(Spot(to));
        Assert.Same(to, Controller.CurrentPointedFieldPosition);
        Assert.True(to.SelfObject.At("outline").ActiveSelf);
        // During a drag the zones of both rings are shown, not just the one under the pointer.
        Assert.All(Field.innerFieldList.Concat(Field.outerFieldList), marker => Assert.True(Zone(marker).isShowField));

        Game.Release();
        Assert.Equal(1, card.Get<Fader>()!.Alpha);
        // A drop has to reach the drawn field and the squad copy alike, so both are read.
        Assert.Same(to, Field.GetPositionByPlayerId(player.ID));
        Assert.Equal(to.Position.Name, Copy.GetLineUpPosition(player.ID, false));
        Assert.Null(from.JerseyPlayer);
        Assert.All(Field.innerFieldList.Concat(Field.outerFieldList), marker => Assert.False(Zone(marker).isShowField));
    }

    [Fact]
    public void LeavingThePageDuringADragEndsItAndRestoresTheLiftedCard()
    {
        var from = Field.innerFieldList.First(Occupied);
        var card = from.JerseyPlayer!.SelfObject;
        Lift(from);
        var page = UIManager.Instance.GetPage<TeamPage>();
        Assert.True(page.IsDragging);

        // The pointer is still down here: hiding the page has to end the drag without any release.
        page.Hide();
        Assert.False(page.IsDragging);
        Assert.Equal(1, card.Get<Fader>()!.Alpha);
    }

    [Fact]
    public void TwoFieldersExchangePlaces()
    {
        // One fielder from each ring, so the exchange keeps the number of outfielders unchanged.
        var (a, b) = (Field.innerFieldList.First(Occupied), Field.outerFieldList.First(Occupied));
        var (first, second) = (a.JerseyPlayer!.PlayerData!.ID, b.JerseyPlayer!.PlayerData!.ID);
        Lift(a);
        Game.MoveTo(Spot(b));
        Game.Release();
        Assert.Equal((b.Position.Name, a.Position.Name), (Copy.GetLineUpPosition(first, false), Copy.GetLineUpPosition(second, false)));
    }

    [Fact]
    public void AForbiddenZoneNeitherLightsNorTakesThePlayer()
    {
        // The refusal rests on this count: with five in the outfield, an inner fielder moving out
        // would make six.
        Assert.Equal(5, Copy.OutFieldersCount(false));
        var (from, to) = (Field.innerFieldList.First(Occupied), Field.outerFieldList.First(marker => !Occupied(marker)));
        var player = from.JerseyPlayer!.PlayerData!.ID;
        Lift(from);
        Game.MoveTo(Spot(to));
        Assert.True(to.IsForbid);
        Assert.False(to.SelfObject.At("outline").ActiveSelf);
        Assert.Null(Controller.CurrentPointedFieldPosition);

        Game.Release();
        Assert.Same(from, Field.GetPositionByPlayerId(player));
        Assert.Equal(from.Position.Name, Copy.GetLineUpPosition(player, false));
    }

    [Fact]
    public void ALetGoOverNoMarkerChangesNothingAfterAnEarlierDropOnOne()
    {
        var (from, to) = (Field.innerFieldList.First(Occupied), Field.innerFieldList.First(marker => !Occupied(marker)));
        Lift(from);
        Game.MoveTo(Spot(to));
        Game.Release();
        // Takes the pointer off the marker after the drop, so a target still held later could only
        // be a remembered one.
        Game.MoveTo(Spot(to) + new Vector2(0, 400));

        Game.Tap("SUBS");
        var sub = UIManager.Instance.GetPage<TeamPage>().MemberItems
            .First(item => SquadData.IsSubstitute(Copy.GetLineUp(item.PlayerData!.ID)!.Role)).PlayerData!.ID;
        var (place, handle) = (Copy.GetLineUpPosition(sub, false), UIManager.Instance.GetPage<TeamPage>().MemberItems
            .First(item => item.PlayerData!.ID == sub).DragHandle!.Box.WorldRect.Centre);
        Game.Press(handle);
        Game.Wait(0.6f);
        // The tab bar holds no marker, so a target left over from the first drop would show up as
        // a changed place.
        Game.MoveTo(Game.Find("Panel_Table/Body/Panel_TabBar").Box.WorldRect.Centre);
        Game.Release();
        Assert.Equal(place, Copy.GetLineUpPosition(sub, false));
        Assert.Null(Controller.CurrentPointedFieldPosition);
    }

    private static bool Occupied(FieldPosition marker) => marker.JerseyPlayer is not null;

    private static CricketFieldShape Zone(FieldPosition marker) => marker.SelfObject.Require<CricketFieldShape>("hit");

    // Beside the spot, so that the pointer is over the zone itself rather than a card standing there.
    private static Vector2 Spot(FieldPosition marker) => marker.SelfObject.At("Circle").Box.WorldRect.Centre + new Vector2(24, 24);

    /// <summary>
    /// Leaves the pointer pressed, so the caller decides how the drag ends. The marker must be
    /// occupied, or JerseyPlayer is null and this throws. The hold of 0.6 seconds turns the press
    /// into a lift, and the handle's position is read again before the move that follows.
    /// </summary>
    private void Lift(FieldPosition marker)
    {
        Game.Press(marker.JerseyPlayer!.DragHandle!.Box.WorldRect.Centre);
        Game.Wait(0.6f);
        Game.MoveTo(marker.JerseyPlayer!.DragHandle!.Box.WorldRect.Centre + new Vector2(0, 40));
    }
}
