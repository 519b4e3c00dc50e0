/*
 * Lifts a player, drops him where nothing accepts him and checks that neither the line-up nor the
 * field has changed. The theory pairs a starting grip with an end point, and the helpers find
 * those points in the live layout instead of using fixed coordinates. Describe captures the
 * line-up before the press for comparison after the release, while AssertAtRest inspects what is
 * drawn: markers, zones and shirts. The second test lifts a substitute while the lists cover the
 * field, then brings the field back and applies the same check.
 */
namespace Quorvane.Druvell.Tests;

/// <summary>A lifted player let go where nothing takes him: the field and the line-up are as they were before the lift.</summary>
public sealed class LiftEndsTests : SquadPageTest
{
    public enum Start
    {
        ShirtOnField,
        Row,
    }

    public enum End
    {
        Grass,
        EmptyPlace,
        ForbiddenPlace,
        TableBetweenRows,
        /// <summary>
        /// Falls to the default arm of the switch: x = -40, left of the window, level with the
        /// centre of the field.
        /// </summary>
        OutsideWindow,
    }

    [Theory]
    [InlineData(Start.ShirtOnField, End.Grass)]
    [InlineData(Start.ShirtOnField, End.EmptyPlace)]
    [InlineData(Start.ShirtOnField, End.ForbiddenPlace)]
    [InlineData(Start.ShirtOnField, End.OutsideWindow)]
    [InlineData(Start.Row, End.Grass)]
    [InlineData(Start.Row, End.TableBetweenRows)]
    public void ALiftThatNothingTakesLeavesTheFieldAtRest(Start start, End end)
    {
        var view = SquadFieldScenarios.OpenField(Game);
        Game.Wait(2);
        var before = Describe();

        // An infielder, with every outfield place that the formation allows already taken, may not go to an empty one.
        Assert.True(Club.OutFieldersCount(false) >= 5);
        var infielder = Club.LineUp.First(unit => unit.Role == SquadRole.Lineup && SquadData.PositionNamed(unit.RegularLineUp).IsInField()).PlayerID;
        var from = start == Start.Row ? SubSquadScenarios.Grip(RowNode(infielder)) : Centre(Shirt(infielder).Node);
        Game.Press(from);
        // The press has to last until the table enters Manipulate, which is asserted next;
        // released sooner, no lift would be tested.
        Game.Wait(start == Start.ShirtOnField ? 1 : Hold);
        Assert.Equal(TablePage.State.Manipulate, Table.CurrentState);
        Assert.Contains(view.FieldArea.AllFieldPositions(), marker => marker.IsForbid);

        // Picked only after the lift, because EmptyPlace filters on IsForbid and the lift is what
        // marks the places.
        var to = end switch
        {
            End.Grass => Grass(view),
            End.EmptyPlace => Centre(EmptyPlace(view, forbidden: false)),
            End.ForbiddenPlace => Centre(EmptyPlace(view, forbidden: true)),
            End.TableBetweenRows => BetweenRows(),
            _ => new Vector2(-40, Centre(view.field).Y),
        };
        var at = Input.Position;
        // Moves in four equal steps so that the drag crosses what lies between. From x = 100 to x
        // = -40 the pointer visits 65, 30, -5 and -40.
        for (var step = 1; step <= 4; step++)
        {
            Game.MoveTo(Vector2.Lerp(at, to, step / 4f), frames: 3);
        }

        // Proves that the chosen point really counts as field while the player hovers there; the
        // line has to be dark again after the release.
        if (end == End.Grass)
        {
            Assert.True(view.fieldZone!.fieldLine!.Node.ActiveSelf);
        }

        Game.Release();
        Game.Wait(0.5f);
        Assert.Equal(TablePage.State.Normal, Table.CurrentState);
        Assert.Equal(before, Describe());
        AssertAtRest(view);

        // The pointer passing over the field afterwards lights nothing either.
        Game.MoveTo(Centre(view.field) + new Vector2(0, 20), frames: 2);
        Game.Frame();
        AssertAtRest(view);
        Assert.Empty(Game.TakeErrors());
    }

    [Fact]
    public void ThePlacesMarkedWhileTheListsShowAreClearWhenTheFieldComesBack()
    {
        SubSquadScenarios.ShowLists(Game, SquadFieldContent.StartMode.SetBatmen);
        var view = Table.squadField;
        Assert.False(view.switcher!.content1!.ActiveSelf);

        // With eleven in the line-up a substitute may take no empty place.
        var row = SubSquadScenarios.RowOf(Game, SquadRole.Substitute1);
        Game.Press(SubSquadScenarios.Grip(row));
        Game.Wait(Hold);
        Assert.Contains(view.FieldArea.AllFieldPositions(), marker => marker.IsForbid);
        // Let go outside the window, so no target takes him. The marks have to be cleared although
        // the field's content is inactive at this moment.
        Game.MoveTo(new Vector2(-40, Centre(row).Y));
        Game.Release();
        Game.Wait(0.3f);

        Game.Tap("FieldSide/Views/Field");
        Game.Wait(0.5f);
        Assert.True(view.switcher.content1.ActiveInHierarchy);
        AssertAtRest(view);
    }

    /// <summary>
    /// Expects the regular formation on show, since each starter's shirt must hang under the node
    /// named by his RegularLineUp. Call it only after the release has had time to settle: a shirt
    /// still fading, with Alpha below 1, fails.
    /// </summary>
    private static void AssertAtRest(SquadFieldContent view)
    {
        Assert.False(view.isZooming);
        var markers = view.FieldArea.AllFieldPositions().ToList();
        Assert.All(markers, marker => Assert.False(marker.IsForbid || marker.SelfObject.At("NoPlace").ActiveSelf, $"{marker.SelfObject.Name} is marked forbidden"));
        // The pattern matches only a shape that is showing, so a marker without any shape passes.
        Assert.All(markers, marker => Assert.False(marker.SelfObject.GetInChildren<CricketFieldShape>() is { isShowField: true }, $"{marker.SelfObject.Name} shows its zone"));
        var zones = view.fieldZone!;
        Assert.False(zones.fieldLine!.Node.ActiveSelf);
        Assert.DoesNotContain(zones.outsideZones.Concat(zones.insideZones), zone => zone.highlightArea!.ActiveSelf);

        foreach (var unit in Club.LineUp.Where(unit => unit.Role == SquadRole.Lineup))
        {
            var shirt = Shirt(unit.PlayerID);
            Assert.Equal(unit.RegularLineUp, shirt.Node.Parent?.Name);
            Assert.True(shirt.Node.ActiveInHierarchy && shirt.canvasShirt.Alpha == 1, $"the shirt of {unit.RegularLineUp} is not shown whole");
            Assert.False(shirt.isSpecial, $"the shirt of {unit.RegularLineUp} keeps the speciality's mark");
        }
    }

    private static PlayerEntity Shirt(Guid player) => Table.playerRowList.First(row => row.PlayerData!.ID == player).playerEntity;

    /// <summary>
    /// One line for each entry, in list order, so a swap of two entries shows up as well as a
    /// changed role or position.
    /// </summary>
    private static string Describe() =>
        string.Join("\n", Club.LineUp.Select(unit => $"{unit.PlayerID} {unit.Role} {unit.RegularLineUp} {unit.PowerPlayLineUp}"));

    /// <summary>
    /// A place is empty when no PlayerEntity sits below its node. Its centre must also lie in the
    /// visible part of the scroll area, or the pointer could not reach it; First throws if no place
    /// qualifies.
    /// </summary>
    private static Node EmptyPlace(SquadFieldContent view, bool forbidden) =>
        view.FieldArea.innerFieldList.Concat(view.FieldArea.outerFieldList)
            .Where(marker => marker.IsForbid == forbidden && marker.SelfObject.GetInChildren<PlayerEntity>() is null)
            .Select(marker => marker.SelfObject)
            .First(node => view.fieldScrollRect.Box.Contains(Centre(node)));

    /// <summary>A point of the grass inside the rope, clear of every place and every shirt.</summary>
    private static Vector2 Grass(SquadFieldContent view)
    {
        // Shirts are listed as well as places, because a lifted shirt need not lie over its own
        // place.
        var taken = view.FieldArea.AllFieldPositions().Select(marker => marker.SelfObject.Box.WorldRect)
            .Concat(Table.playerRowList.Select(row => row.playerEntity.Node.Box.WorldRect)).ToList();
        var (centre, card) = (Centre(view.field), view.fieldScrollRect.Box.WorldRect);
        // Searches outward in rings of radius 40, 60 and so on up to 380, with 24 directions 15
        // degrees apart, so the bare point on the nearest ring wins.
        for (var radius = 40f; radius < 400; radius += 20)
        {
            for (var angle = 0f; angle < 360; angle += 15)
            {
                var point = centre + (radius * new Vector2(MathF.Cos(angle * MathF.PI / 180), MathF.Sin(angle * MathF.PI / 180)));
                // Each taken rectangle grows by 12 on every side: one from x = 100 to 150 rules
                // out 88 to 162.
                if (card.Contains(point) && view.fieldZone!.IsInField(point, centre, view.field.Box.WorldRect.Width / 2, view.field.Box.WorldRect.Height / 2)
                    && taken.All(rect => !new Rect(rect.X - 12, rect.Y - 12, rect.Width + 24, rect.Height + 24).Contains(point)))
                {
                    return point;
                }
            }
        }

        throw new InvalidOperationException("the field has no bare grass");
    }

    /// <summary>A point of the table in the gap between two rows.</summary>
    private static Vector2 BetweenRows()
    {
        var rows = Table.playerRowList.Select(row => row.squadPlayerNode.Node.Box.WorldRect).ToList();
        var table = Table.mainContent.Box.WorldRect;
        // Y grows upwards here, so this walks down the middle of the table one unit at a time,
        // keeping 80 clear of both ends. With Top 900 and Bottom 100 it tries 820 down to 181.
        for (var y = table.Top - 80; y > table.Bottom + 80; y--)
        {
            var point = new Vector2(table.Centre.X, y);
            if (rows.All(rect => !rect.Contains(point)))
            {
                return point;
            }
        }

        throw new InvalidOperationException("the rows leave no gap");
    }
}
