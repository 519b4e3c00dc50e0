/*
 * Opens the older team page at several window sizes and measures where its parts end up. Each test
 * builds its own Rig for one pixel size, opens a named scenario, compares world rectangles and
 * finally checks that no faults were recorded. Text heights and gaps are divided by the canvas
 * scale, so one limit in canvas units holds for every window. FieldPadDock decides whether the
 * keeper's and the bowler's pads stand at home or docked, and the last two tests change the window
 * or the field's zoom and check that the pads go there and back.
 */
using Quorvane.Druvell.Desktop;
using Quorvane.Druvell.Lab;

namespace Quorvane.Druvell.Tests;

/// <summary>The older team page on a 4:3, a 16:9 and a 21:9 window.</summary>
public sealed class OlderTeamPageAspectTests
{
    /// <summary>
    /// The least height, in canvas units, at which a label on the field may be drawn. The check
    /// allows 0.01 below it for rounding.
    /// </summary>
    private const float Least = 20;

    /// <summary>The least room between one card's name plate and the plate or shirt of another, in canvas units.</summary>
    private const float Apart = 3;

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void TheFieldCardsStayReadableAndTheButtonsClearOfTheSwitches(int width, int height)
    {
        using var game = Rig.OfSize(new PixelSize(width, height));
        Scenario.Named("TeamPage.Edited").Open(game);
        var canvas = game.Find("Canvas").WorldScale.Y;

        var field = game.VisibleLabels().Where(label => label.Node.Path.Contains("/Panel_Field/FieldContent/")).ToList();
        // Assert.All passes on an empty list, so this first makes sure that filled name labels
        // were found at all.
        Assert.Contains(field, label => label.Node.Name == "NameText" && label.PlainText.Length > 0);
        Assert.All(field, label => Assert.True(
            label.ShownSize * label.Node.WorldScale.Y / canvas >= Least - 0.01f,
            $"{label.Node.Path} \"{label.PlainText}\" is drawn {label.ShownSize * label.Node.WorldScale.Y / canvas:0.0} units high"));

        var buttons = game.Find("Container/Panel_Top").Box.WorldRect;
        foreach (var control in new[] { "Container/Slider_TabSwitch", "Panel_FieldTab/Panel_Top" })
        {
            Assert.False(buttons.Overlaps(game.Find(control).Box.WorldRect), $"the save buttons lie over {control}");
        }

        var list = game.Find("Panel_FieldTab/Panel_Table").Box.WorldRect;
        // Tests the corner of each tab with the greatest X and Y, so a tab that sticks out to the
        // right or over the top of the list is caught.
        Assert.All(game.Find("Panel_TabBar").Children, tab => Assert.True(list.Contains(tab.Box.WorldRect.Max), $"{tab.Path} leaves the list"));
        Assert.Empty(game.TakeFaults());
    }

    [Theory]
    [InlineData("TeamPage", 1024, 768)]
    [InlineData("FieldController.Dragging", 1024, 768)]
    [InlineData("TeamPage", 1920, 1080)]
    [InlineData("FieldController.Dragging", 2560, 1080)]
    public void NoNamePlateMeetsAnotherCardOrLeavesTheField(string scenario, int width, int height)
    {
        using var game = Rig.OfSize(new PixelSize(width, height));
        Scenario.Named(scenario).Open(game);
        var canvas = game.Find("Canvas").WorldScale.Y;
        var field = UIManager.Instance.GetPage<TeamPage>().FieldController!.FieldArea;
        // OfType drops the markers whose JerseyPlayer is null, so only occupied places remain;
        // there must be eleven of them.
        var cards = field.AllFieldPositions().Select(marker => marker.JerseyPlayer).OfType<FieldPositionPlayerItem>()
            .Select(item => (Name: item.PlayerData!.LastName, Card: item.SelfObject)).ToList();
        Assert.Equal(11, cards.Count);

        // The keeper's and the bowler's cards stand in their pads, which a narrow card moves out beside it.
        var panel = game.Find("Panel_FieldTab/Panel_Field").Box.WorldRect;
        var pads = new[] { "Wicket Keeper", "Bowler A-Left" }.Select(pad => game.Find("Panel_Field/" + pad).Box.WorldRect).ToList();
        foreach (var (name, card) in cards)
        {
            var plate = card.At("Container/Plate").Box.WorldRect;
            // Both corners must lie in the same room. A plate with one corner in the panel and the
            // other in a pad fails.
            Assert.True(
                new[] { panel }.Concat(pads).Any(room => room.Contains(plate.Min) && room.Contains(plate.Max)),
                $"{name}'s plate leaves the field");
            foreach (var (other, otherCard) in cards.Where(pair => pair.Card != card))
            {
                foreach (var part in new[] { "Container/Plate", "Container/Body/JerseyImg" })
                {
                    // At a canvas scale of 2, a plate that ends at X 100 and a shirt that starts
                    // at X 106 on the same height are 6 / 2 = 3 units apart, which is just enough.
                    var gap = Gap(plate, otherCard.At(part).Box.WorldRect) / canvas;
                    Assert.True(gap >= Apart, $"{name}'s plate is {gap:0.0} units from {other}'s {part}");
                }
            }
        }

        // No pad lies over the drawn ground: its point nearest the drawing's middle is outside the rope's ellipse.
        var ground = game.Find("Panel_Field/FieldContent/Field").Box.WorldRect;
        foreach (var pad in new[] { "Wicket Keeper", "Bowler A-Left" })
        {
            var rect = game.Find($"Panel_Field/{pad}/Pad").Box.WorldRect;
            var near = Vector2.Clamp(ground.Centre, rect.Min, rect.Max) - ground.Centre;
            // Dividing by half the ground's size turns the ellipse into a circle of radius 1. On a
            // ground 800 wide, a pad point 400 to the left of the middle and level with it gives
            // 1, exactly on the edge; 0.98 lets a pad reach in by two percent.
            var reach = (near / (ground.Size / 2)).Length();
            Assert.True(reach >= 0.98f, $"the {pad} pad reaches {reach:0.00} of the way to the middle of the ground");
        }

        Assert.Empty(game.TakeFaults());
    }

    [Fact]
    public void ThePadsFollowTheWindowWhenItChangesItsShape()
    {
        using var game = Rig.OfSize(new PixelSize(1920, 1080));
        Scenario.Named("TeamPage").Open(game);
        var dock = game.Find("Panel_FieldTab").Require<FieldPadDock>();
        var keeper = game.Find("Panel_Field/Wicket Keeper").Box;
        // The pad's place before any resizing; the test ends by demanding exactly this rectangle
        // again, so docking may not leave the pad shifted.
        var home = keeper.WorldRect;
        Assert.False(dock.Docked);

        Screen.Resize(1024, 768);
        game.Wait(0.1f);
        Assert.True(dock.Docked);
        var list = game.Find("Panel_FieldTab/Panel_Table").Box.WorldRect;
        // World Y grows upwards, so the pad is under the lists when its top is no higher than
        // their bottom.
        Assert.True(keeper.WorldRect.Left >= list.Left && keeper.WorldRect.Top <= list.Bottom, $"the keeper's pad {keeper.WorldRect} is not under the lists {list}");

        Screen.Resize(1920, 1080);
        game.Wait(0.1f);
        Assert.False(dock.Docked);
        Assert.Equal(home, keeper.WorldRect);
        Assert.Empty(game.TakeFaults());
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void AZoomedFieldSendsThePadsOutOfTheCardUntilItZoomsOutAgain(int width, int height)
    {
        using var game = Rig.OfSize(new PixelSize(width, height));
        Scenario.Named("TeamPage").Open(game);
        var dock = game.Find("Panel_FieldTab").Require<FieldPadDock>();
        var panel = game.Find("Panel_FieldTab/Panel_Field").Box.WorldRect;
        // Keeps the boxes and not their rectangles, so every later WorldRect is read as it is at
        // that moment. The list homes below holds the rectangles from before the zoom.
        var pads = new[] { "Wicket Keeper", "Bowler A-Left" }.Select(pad => game.Find("Panel_Field/" + pad).Box).ToList();
        var homes = pads.Select(pad => pad.WorldRect).ToList();
        Assert.False(dock.Docked);

        // The first tap zooms in and the second zooms out; the waits let the zoom and the pads
        // move before they are measured.
        game.Tap("Panel_Field/Button_Zoom");
        game.Wait(0.3f);
        Assert.True(dock.Docked);
        Assert.All(pads, pad => Assert.False(pad.WorldRect.Overlaps(panel), $"the zoomed field still lies under {pad.Node.Name}"));

        game.Tap("Panel_Field/Button_Zoom");
        game.Wait(0.3f);
        Assert.False(dock.Docked);
        Assert.Equal(homes, pads.Select(pad => pad.WorldRect));

        // A pinch scales the drawing without the button: the pads follow the drawing, not the button.
        var drawing = game.Find("Panel_Field/FieldContent/Field");
        drawing.LocalScale = new Vector3(1.5f, 1.5f, 1);
        game.Wait(0.1f);
        Assert.True(dock.Docked);
        drawing.LocalScale = Vector3.One;
        game.Wait(0.1f);
        Assert.False(dock.Docked);
        Assert.Equal(homes, pads.Select(pad => pad.WorldRect));
        Assert.Empty(game.TakeFaults());
    }

    /// <summary>How far apart two rectangles lie along the axis where they are furthest apart; below zero they overlap.</summary>
    private static float Gap(Rect a, Rect b) =>
        Math.Max(Math.Max(b.Left - a.Right, a.Left - b.Right), Math.Max(b.Bottom - a.Top, a.Bottom - b.Top));
}
