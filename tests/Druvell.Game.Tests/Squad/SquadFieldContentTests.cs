/*
 * Checks the behaviour of the squad page's field view: zooming by button and by holding a lifted
 * player, switching formation, colouring and lighting zones, and choosing between the field and
 * the lists on opening. Most tests get the view from SquadFieldScenarios.OpenField and read its
 * state after taps, holds and waits; tests on window sizes use a rig of their own instead of the
 * shared Game. A shirt is a child of the marker it stands on, and ShirtPlace and the overlap
 * checks rely on that. Row and Zone find a player's row and a marker's shape.
 */
using Quorvane.Druvell.Desktop;

namespace Quorvane.Druvell.Tests;

public sealed class SquadFieldContentTests : GameTest
{
    [Fact]
    public void TheKeepersAndTheBowlersShirtsStandOverTheirPlacesCodes()
    {
        var view = SquadFieldScenarios.OpenField(Game);
        Game.Wait(1);

        foreach (var place in view.FieldArea.specialPositionList)
        {
            var shirt = place.SelfObject.GetInChildren<PlayerEntity>();
            Assert.True(shirt is { Node.ActiveInHierarchy: true }, $"{place.SelfObject.Name} has no shirt");
            var order = place.SelfObject.Descendants().ToList();
            var mark = place.SelfObject.At("Pad/Tag/Plate");
            // Of two nodes under the same place, the later one is drawn on top, so the code's
            // plate must come before the shirt in this order.
            Assert.True(order.IndexOf(mark) < order.IndexOf(shirt!.Node), $"{place.SelfObject.Name}'s code is drawn over its shirt");
            var (over, under) = (shirt.Node.Box.WorldRect, mark.Box.WorldRect);
            // The shirt's box must enclose the plate's on all four sides, otherwise part of the
            // code would show beside it.
            Assert.True(under.X >= over.X && under.Right <= over.Right && under.Y >= over.Y && under.Top <= over.Top,
                $"{place.SelfObject.Name}'s code {under} shows beside its shirt {over}");
        }
    }

    [Fact]
    public void TheZoomButtonEnlargesTheFieldForPanningAndBringsItBackToRest()
    {
        var view = SquadFieldScenarios.OpenField(Game);
        var field = view.field;
        // The scale at rest depends on the window, so it is read here and used as the base for the
        // comparisons below.
        var atRest = field.LocalScale.X;
        Game.Tap(SquadFieldScenarios.ZoomButton);

        Assert.True(view.isZooming);
        Assert.Equal(view.zoomIconList[0], view.zoomIcon.Sprite);
        // How far it grows depends on the room the pads and buttons leave it; the window sizes are checked one by one elsewhere.
        Assert.InRange(field.LocalScale.X / atRest, 1.05f, view.zoomedScale + 1e-3f);
        // The outline shows only at rest and panning works only while zoomed, so the two switch in
        // opposite directions.
        Assert.False(view.fieldOutline.Node.ActiveSelf);
        Assert.True(view.fieldScrollRect.Enabled);

        // A drag across the grass pans the enlarged field, within its edges.
        var centre = view.fieldScrollRect.Box.WorldRect.Centre;
        Game.Drag(centre, centre + new Vector2(-300, 200));
        Game.Wait(1);
        // The drag is 300 left and 200 up, but the field may stop at its edges, so the bounds ask
        // only for a clear move in the right direction.
        Assert.True(field.Box.AnchoredPosition.X < -100 && field.Box.AnchoredPosition.Y > 50, $"{field.Box.AnchoredPosition}");
        Assert.InRange(view.fieldScrollRect.HorizontalPosition, 0, 1);

        Game.Tap(SquadFieldScenarios.ZoomButton);
        Assert.False(view.isZooming);
        Assert.Equal(view.zoomIconList[1], view.zoomIcon.Sprite);
        // Zooming out must also undo the pan, or the field would come to rest off its centre.
        Assert.Equal(Vector2.Zero, field.Box.AnchoredPosition);
        Assert.Equal(atRest, field.LocalScale.X);
        Assert.True(view.fieldOutline.Node.ActiveSelf);
        Assert.False(view.fieldScrollRect.Enabled);

        // Hiding the view undoes a zoom, so that it never opens enlarged.
        Game.Tap(SquadFieldScenarios.ZoomButton);
        // No button is tapped here: hiding the node by itself has to bring the scale back.
        view.Node.SetActive(false);
        Assert.False(view.isZooming);
        Assert.Equal(atRest, field.LocalScale.X);
    }

    [Fact]
    public void AHeldPlayerZoomsOnceTheHoldLastsAndDroppingHimUndoesIt()
    {
        var view = SquadFieldScenarios.OpenField(Game);
        view.StartAutoZoom();
        Game.Wait(0.5f);
        var first = view.autoZoom;

        // A second hold within the time only starts the count again.
        view.StartAutoZoom();
        // The same counter object is kept and started afresh, so two counts cannot run side by
        // side.
        Assert.Same(first, view.autoZoom);
        Game.Wait(0.5f);
        // By now 1.0 has passed since the first hold but only 0.5 since the second. The further
        // 0.35 below is enough to zoom, so the time needed lies between 0.5 and 0.85 from the
        // latest hold.
        Assert.False(view.isZooming);
        Game.Wait(0.35f);
        Assert.True(view.isZooming);
        Assert.True(view.isAutoZoomed);

        // Until it is cancelled, a further hold does not zoom again.
        view.StartAutoZoom();
        Game.Wait(1);
        Assert.True(view.isZooming);

        // Dropping the player undoes the zoom but does not clear the counter; CancelAutoZoom does
        // that, and only then can a new hold zoom again.
        view.SetNormalState();
        Assert.False(view.isZooming);
        Assert.False(view.isAutoZoomed);
        view.CancelAutoZoom();
        Assert.Null(view.autoZoom);
        view.StartAutoZoom();
        Game.Wait(1);
        Assert.True(view.isZooming);

        // Hidden while the hold zoom stands, the view opens whole, and the drop that follows leaves it whole.
        view.CancelAutoZoom();
        view.Node.SetActive(false);
        view.Node.SetActive(true);
        // The view is already at rest, so the state call that follows a drop must do nothing here
        // and not turn the zoom over again.
        view.SetNormalState();
        Assert.False(view.isZooming);
        Assert.False(view.isAutoZoomed);
    }

    /// <summary>
    /// The second value says which content was showing beforehand: true for the field, false for
    /// the lists, null for neither. Whatever it was, the mode alone decides where the view ends.
    /// </summary>
    [Theory]
    [InlineData(SquadFieldContent.StartMode.Default, true, true)]
    [InlineData(SquadFieldContent.StartMode.Default, false, true)]
    [InlineData(SquadFieldContent.StartMode.SetBowlers, true, false)]
    [InlineData(SquadFieldContent.StartMode.SetBatmen, false, false)]
    [InlineData(SquadFieldContent.StartMode.SetBatmen, null, false)]
    [InlineData(SquadFieldContent.StartMode.Default, null, true)]
    public void TheCanvasOpensOnTheFieldUnlessTheListsLackPlayers(SquadFieldContent.StartMode mode, bool? fieldShown, bool endsOnField)
    {
        var view = SquadFieldScenarios.OpenField(Game);
        var switcher = view.switcher!;
        var (field, lists) = (switcher.content1!, switcher.content2!);
        field.SetActive(fieldShown ?? false);
        // A null is not equal to false, so it hides the lists too, while the line above turns it
        // into false for the field.
        lists.SetActive(fieldShown == false);
        // The mode is static and outlives a view, so it is set right before the reset that reads
        // it, and hiding the switch must clear it again at the end.
        SquadFieldContent.StartingMode = mode;

        view.ResetToDefault();
        // Exactly one of the two contents may be left showing, including when both started hidden.
        Assert.Equal(endsOnField, field.ActiveSelf);
        Assert.Equal(!endsOnField, lists.ActiveSelf);

        // Hiding the switch forgets the mode, so the next visit opens on the field.
        switcher.Node.SetActive(false);
        Assert.Equal(SquadFieldContent.StartMode.Default, SquadFieldContent.StartingMode);
    }

    [Fact]
    public void TheViewHidesItsLabelsAndTheAutomaticChoiceAndFollowsOnlyTwoStates()
    {
        var view = SquadFieldScenarios.OpenField(Game);
        Assert.Equal(22, view.positionTexts.Count);
        Assert.All(view.positionTexts, text => Assert.False(text.ActiveSelf));
        // The labels are hidden on opening and come up with this call, while the button for the
        // automatic choice stays away and the zoom button stands in the bottom right corner.
        view.ShowNewMatchEngineData(false);
        Assert.All(view.positionTexts, text => Assert.True(text.ActiveSelf));
        Assert.False(view.isShowAutoSelectionButton);
        Assert.False(view.autoButtonRect!.ActiveSelf);
        Assert.Equal(view.pos_bottom_right.Box.AnchoredPosition, view.zoomButtonRect.Box.AnchoredPosition);

        // A value that is neither of the two states is refused while the view is active. Once the
        // view is hidden, the same call must pass without effect, as the last line shows.
        Assert.Throws<ArgumentOutOfRangeException>(() => view.UpdateState((TablePage.State)2));
        view.Node.SetActive(false);
        view.UpdateState((TablePage.State)2);
    }

    [Fact]
    public void EachMarkerFallsInOneZoneAndTheZonesColourByWhoStandsThere()
    {
        var view = SquadFieldScenarios.OpenField(Game);
        var zones = view.fieldZone!;
        var all = zones.outsideZones.Concat(zones.insideZones).SelectMany(zone => zone.positionsInside).ToList();
        // The two counts work together: a marker lying in two zones would raise the full count to
        // 23 while the distinct one stayed at 22.
        Assert.Equal(22, all.Distinct().Count());
        Assert.Equal(22, all.Count);
        Assert.Contains(view.FieldArea.GetPositionBase("Deep Point"), zones.outsideZones[0].positionsInside);
        Assert.Contains(view.FieldArea.GetPositionBase("Long Stop"), zones.outsideZones[2].positionsInside);
        Assert.Contains(view.FieldArea.GetPositionBase("Slip 2"), zones.insideZones[3].positionsInside);

        var players = UserManager.Instance.SquadData.Players;
        view.FieldArea.GetPositionBase("Deep Point").AddPlayer(players[0]);
        view.FieldArea.GetPositionBase("Slip 2").AddPlayer(players[1]);
        // Adding players to markers does not settle the colours for this check; they are worked
        // out again here from who stands where.
        zones.UpdateColorZone();

        Color[] outside = [.. zones.outsideZones.Select(zone => zone.colorArea!.Color)];
        Assert.Equal(ColorPalette.FieldArea.green, outside[0]);
        // The zones form a ring of eight, so zone 0 has zones 1 and 7 as neighbours. An occupied
        // zone is green, its neighbours yellow, and the range 2..7, which leaves out 7, covers the
        // red rest.
        Assert.Equal([ColorPalette.FieldArea.yellow, ColorPalette.FieldArea.yellow], [outside[1], outside[7]]);
        Assert.All(outside[2..7], color => Assert.Equal(ColorPalette.FieldArea.red, color));

        // The inner ring counts its own players but its outer neighbours'.
        Assert.Equal(ColorPalette.FieldArea.green, zones.insideZones[3].colorArea!.Color);
        // Inner zone 7 is yellow through the player in outer zone 0. Inner zone 4 stays red
        // although inner zone 3 beside it is occupied, because neighbours are looked for in the
        // outer ring only.
        Assert.Equal(ColorPalette.FieldArea.yellow, zones.insideZones[7].colorArea!.Color);
        Assert.Equal(ColorPalette.FieldArea.red, zones.insideZones[4].colorArea!.Color);
        Assert.Equal(1, zones.outsideZones[0].GetNumPositionInside());
    }

    [Fact]
    public void TheFormationButtonSwitchesTheFieldAndSaysWhichOneShows()
    {
        var view = SquadFieldScenarios.OpenField(Game);
        var squad = UserManager.Instance.SquadData;
        // The player must have different places in the two formations; with anyone else the shirt
        // would stand right even if the switch moved nothing.
        var mover = squad.LineUp.First(unit => unit.Role == SquadRole.Lineup && unit.RegularLineUp != unit.PowerPlayLineUp);
        Assert.Equal(mover.RegularLineUp, ShirtPlace(mover.PlayerID));

        // The button names the formation on show, so tapping Regular goes to the powerplay and
        // brings up the other button in its place.
        Game.Tap($"{SquadFieldScenarios.FormationButtons}/Regular");
        Assert.True(Druvell.Squad.Instance!.ShowPowerplayLineup);
        Assert.True(view.powerPlayButton.Node.ActiveSelf);
        Assert.False(view.regularButton.Node.ActiveSelf);
        Assert.Equal(view.powerPlayColor, view.fieldOutline.Color);
        Assert.True(Game.Sees(Texts.Get(LocalizationKeys.Sqaud.in_mode_powerplay)));
        Assert.Equal(mover.PowerPlayLineUp, ShirtPlace(mover.PlayerID));

        // The notice hides none of the shirts nor of the rows that the switch has just moved.
        var notice = Druvell.Squad.Instance.StatusPopup.Box.WorldRect;
        Assert.All(TablePage.Instance!.playerRowList, row =>
        {
            Assert.False(row.playerEntity.Node.Box.WorldRect.Overlaps(notice), $"the notice {notice} covers the shirt of {row.PlayerData!.ID}");
            var rect = row.squadPlayerNode.Node.Box.WorldRect;
            // Only rows that overlap the table's view count. A row scrolled out of it still has a
            // box, which may cross the notice without being seen.
            Assert.False(TablePage.Instance.mainContent.Box.WorldRect.Overlaps(rect) && rect.Overlaps(notice), $"the notice {notice} covers a row at {rect}");
        });

        // The first notice has to be gone before the second switch, so that the text seen
        // afterwards can only come from that switch.
        Game.Wait(2);
        Assert.False(Game.Sees(Texts.Get(LocalizationKeys.Sqaud.in_mode_powerplay)));
        Game.Tap($"{SquadFieldScenarios.FormationButtons}/Powerplay");
        Assert.False(Druvell.Squad.Instance.ShowPowerplayLineup);
        Assert.True(view.regularButton.Node.ActiveSelf);
        Assert.Equal(view.regularColor, view.fieldOutline.Color);
        Assert.True(Game.Sees(Texts.Get(LocalizationKeys.Sqaud.in_mode_regular)));
        Assert.Equal(mover.RegularLineUp, ShirtPlace(mover.PlayerID));
    }

    [Theory]
    [InlineData(1024, 768, false)]
    [InlineData(1280, 720, false)]
    [InlineData(2560, 1080, false)]
    [InlineData(1024, 768, true)]
    [InlineData(1280, 720, true)]
    [InlineData(2560, 1080, true)]
    public void AZoomOpensWithNoShirtUnderTheButtonsOrThePads(int width, int height, bool powerplay)
    {
        using var game = Rig.OfSize(new PixelSize(width, height));
        var view = SquadFieldScenarios.OpenField(game);
        if (powerplay)
        {
            game.Tap($"{SquadFieldScenarios.FormationButtons}/Regular");
            // The notice shown by the switch gets time to go away before the zoom button is
            // tapped.
            game.Wait(2);
        }

        game.Tap(SquadFieldScenarios.ZoomButton);
        game.Wait(0.3f);
        Assert.True(view.isZooming);

        // Only the formation button now showing can cover anything, so the hidden one is filtered
        // out; the zoom button and the two pads always count.
        var covers = new[] { view.regularButton.Node, view.powerPlayButton.Node }.Where(button => button.ActiveInHierarchy)
            .Append(view.zoomButtonRect)
            .Concat(view.FieldArea.specialPositionList.Select(pad => pad.SelfObject))
            .Select(node => (node.Name, Rect: node.Box.WorldRect)).ToList();
        // Only direct children of a marker with a PlayerEntity are shirts, and the pads' markers
        // are not in these two lists, so the keeper and the bowler are left out and nine remain.
        var shirts = view.FieldArea.innerFieldList.Concat(view.FieldArea.outerFieldList)
            .SelectMany(marker => marker.SelfObject.Children.Where(child => child.Get<PlayerEntity>() is not null)).ToList();
        Assert.Equal(9, shirts.Count);
        foreach (var shirt in shirts.Select(shirt => shirt.Box.WorldRect))
        {
            foreach (var (name, cover) in covers)
            {
                Assert.False(shirt.Overlaps(cover), $"a shirt at {shirt} lies under {name} at {cover}");
            }
        }

        // The opening view is one the player could have panned to.
        Assert.InRange(view.fieldScrollRect.HorizontalPosition, 0, 1);
        // Opening the zoom may shift the field to clear the shirts, but a position outside 0 to 1
        // would be beyond the edges that panning keeps to.
        Assert.InRange(view.fieldScrollRect.VerticalPosition, 0, 1);
        Assert.Empty(game.TakeFaults());
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void TheFormationButtonLeavesEveryShirtOnTheFieldInSight(int width, int height)
    {
        using var game = Rig.OfSize(new PixelSize(width, height));
        var view = SquadFieldScenarios.OpenField(game);
        var button = view.regularButton.Node.Box.WorldRect;
        var card = view.fieldScrollRect.Box.WorldRect;
        var shirts = view.FieldArea.innerFieldList.Concat(view.FieldArea.outerFieldList)
            .SelectMany(marker => marker.SelfObject.Children.Where(child => child.Get<PlayerEntity>() is not null)).ToList();
        Assert.Equal(9, shirts.Count);
        foreach (var shirt in shirts.Select(shirt => shirt.Box.WorldRect))
        {
            Assert.False(shirt.Overlaps(button), $"a shirt at {shirt} lies under the formation button {button}");
            // Only the centre has to be inside, so a shirt near the edge may reach a little past
            // the field's card.
            Assert.True(card.Contains(shirt.Centre), $"a shirt at {shirt} stands outside the field {card}");
        }

        Assert.Empty(game.TakeFaults());
    }

    [Fact]
    public void ALiftedPlayerShowsEveryZoneAndPicksOutTheShirtOnHisSpecialityPlace()
    {
        var view = SquadFieldScenarios.OpenField(Game);
        var squad = UserManager.Instance.SquadData;
        // The keeper himself is passed over, because the shirt to be picked out has to belong to
        // someone other than the lifted player.
        var lifted = squad.Batters.First(player => player != squad.CurrentWicketKeeper);
        var keeperSpeciality = DataManager.Instance.SpecialityData.First(speciality => speciality.Name == "Wicket Keeper");
        // Giving him the keeper's speciality before the lift makes the keeper's place the one to
        // be picked out, whatever speciality he had.
        squad.GetPlayerData(lifted)!.SpecialityID = keeperSpeciality.ID;
        var keeperShirt = TablePage.Instance!.playerRowList.First(row => row.PlayerData!.ID == squad.CurrentWicketKeeper).playerEntity;
        Game.Press(SubSquadScenarios.Grip(Row(lifted)));
        // A tenth past the long press threshold, so the lift has surely begun when the state is
        // read.
        Game.Wait(LongPressEventTrigger.DURATION_THRESHOLD + 0.1f);
        Assert.Equal(TablePage.State.Manipulate, TablePage.Instance.CurrentState);
        var zoned = view.FieldArea.innerFieldList.Concat(view.FieldArea.outerFieldList).ToList();
        Assert.All(zoned, marker => Assert.True(Zone(marker).isShowField));

        // Every zone shows in the field's one colour, whoever stands in it.
        Assert.Single(zoned.Select(marker => Zone(marker).Color).Distinct());
        Assert.Same(keeperShirt, view.special);
        Assert.True(keeperShirt.isSpecial);
        Assert.True(keeperShirt.glowShirt.Enabled);

        // Held over the keeper's box, which stands on a corner of the field, he leaves the field as it is.
        Game.MoveTo(view.FieldArea.GetPositionBase("Wicket Keeper").SelfObject.Box.WorldRect.Centre);
        // Longer than the hold that zooms over the field, so staying at rest here shows that the
        // keeper's box does not start the count.
        Game.Wait(1);
        Assert.False(view.isZooming);

        // Over the field the zone under the finger lights, and a moment's hold there zooms the field.
        var zones = view.fieldZone!;
        // The point lies 20 above the field's centre, and the single frame after it is enough to
        // light the zone under it but too short for the hold to zoom.
        Game.MoveTo(view.field.Box.WorldRect.Centre + new Vector2(0, 20));
        Game.Frame();
        Assert.True(zones.insideZones[zones.hitInPartition].highlightArea!.ActiveSelf);
        Assert.False(view.isZooming);
        // Together with the frame already passed, this wait carries the hold beyond the threshold.
        Game.Wait(view.durationThreshold);
        Assert.True(view.isZooming);
        Assert.True(view.isAutoZoomed);

        Game.Release();
        // After the drop, everything the lift brought up has to be gone: the zoom, the shown zones
        // and the mark on the keeper's shirt.
        Game.Wait(0.2f);
        Assert.Equal(TablePage.State.Normal, TablePage.Instance.CurrentState);
        Assert.False(view.isZooming);
        Assert.All(view.FieldArea.innerFieldList, marker => Assert.False(Zone(marker).isShowField));
        Assert.Null(view.special);
        Assert.False(keeperShirt.isSpecial);
    }

    [Fact]
    public void TheOrdersButtonOpensTheSquadOnTheListThatLacksPlayers()
    {
        Game.SignInClassic();
        var bowlers = UserManager.Instance.SquadData.Bolwers;
        // Keeps the first three bowlers, so from ten entries it would take seven. A list shorter
        // than three would make the count negative and throw.
        bowlers.RemoveRange(3, bowlers.Count - 3);
        var bar = Template.Load("Training/PreparationBar").Spawn(Game.Find("Classic Canvas"));
        bar.SetAnchoredY(-200);
        // Comes after the bowlers are cut, so that the bar works from a squad whose bowling list
        // lacks players.
        bar.Require<PreparationHandler>().UpdatePreparationLevel();
        Game.Tap("PreparationBar/Open");
        Game.Tap("Popup/Squad/Orders");
        Game.WaitUntil(() => MainMenu.Instance.CurrentPage == Page.Squad);
        Game.Wait(1);

        var view = TablePage.Instance!.squadField;
        // The mode is still set because the switch has not been hidden since the page opened;
        // hiding it would bring back the default.
        Assert.Equal(SquadFieldContent.StartMode.SetBowlers, SquadFieldContent.StartingMode);
        Assert.False(view.switcher!.content1!.ActiveSelf);
        Assert.True(view.switcher.content2!.ActiveSelf);
        Assert.False(MainMenu.Instance.IsShown);
        // The way to the squad leads through this popup, which must not stay open over the page it
        // led to.
        Assert.False(PreparationHandler.Instance.preparationPopup.ActiveSelf);
    }

    /// <summary>The row of a player, scrolled into view.</summary>
    private Node Row(Guid player)
    {
        var table = TablePage.Instance!;
        var row = table.playerRowList.First(row => row.PlayerData!.ID == player).squadPlayerNode.Node;
        // Steps down from 1 to 0 by quarters until the row's centre is inside the table; the row's
        // edges may still be cut off. The wait lets the row move before the next test.
        for (var position = 1f; !table.mainContent.Box.Contains(row.Box.WorldRect.Centre) && position >= 0; position -= 0.25f)
        {
            table.mainContent.VerticalPosition = position;
            Game.Wait(0.2f);
        }

        return row;
    }

    /// <summary>
    /// The zone's shape sits on the marker's child named "hit", not on the marker itself.
    /// </summary>
    private static CricketFieldShape Zone(FieldPosition marker) => marker.SelfObject.Require<CricketFieldShape>("hit");

    /// <summary>
    /// A shirt hangs under the marker it stands on, so the parent's name can be compared with a
    /// line-up place. It is null if the shirt has no parent.
    /// </summary>
    private static string? ShirtPlace(Guid player) =>
        TablePage.Instance!.playerRowList.First(row => row.PlayerData!.ID == player).playerEntity.Node.Parent?.Name;
}
