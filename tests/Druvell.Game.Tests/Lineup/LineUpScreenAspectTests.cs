/*
 * Opens the line-up screen in windows of different shapes and measures the world rectangles of its
 * parts, to show that the field, table, slots and shirts fit. Each test builds its own game with
 * Rig.OfSize, since the window size is what varies, and disposes it at the end. Inside and Near
 * supply the tolerances for these comparisons, because laid-out positions are floating-point
 * values.
 */
using Quorvane.Druvell.Desktop;

namespace Quorvane.Druvell.Tests;

/// <summary>The line-up screen in the classic shell on a 4:3, a 16:9 and a 21:9 window.</summary>
public sealed class LineUpScreenAspectTests
{
    [Theory]
    [InlineData(1024, 768, true, false)]
    [InlineData(1920, 1080, false, true)]
    [InlineData(2560, 1080, false, false)]
    public void TheScreenFitsTheWindowWithTheTableBesideTheFieldAndNothingCutShort(int width, int height, bool tall, bool middle)
    {
        using var game = Rig.OfSize(new PixelSize(width, height));
        var screen = LineUpScreenScenarios.Show(game);
        var layout = screen.Require<LayoutNewSquad>();

        // The middle flag counts only when the tall one is off, so a 4:3 window expects (true,
        // false) whatever isS9Size says.
        Assert.Equal((tall, middle), (layout.isIPadSize, !layout.isIPadSize && layout.isS9Size));
        var room = screen.Node.Box.WorldRect;
        var table = layout.lineUpPageLineUp_table.WorldRect;
        var field = layout.lineUpPageLineUp_field.WorldRect;
        Assert.True(Inside(room, table), $"the table {table} leaves the screen {room}");
        // The field's right edge may pass the table's left edge by half a unit at most, which
        // absorbs rounding.
        Assert.True(field.X + field.Width <= table.X + 0.5f, $"the field {field} runs under the table {table}");
        Assert.True(field.Width > room.Width / 4, $"the field {field} is squeezed");
        var toolbar = screen.Node.Find("Root/Scroll/Viewport/Content/LineUpSheet/LineUpPage/Toolbar")!.Box.WorldRect;
        // Y grows upwards here: Y plus height is the field's top edge, and it must stay below the
        // toolbar's lower edge.
        Assert.True(field.Y + field.Height <= toolbar.Y + 0.5f, $"the field {field} rises behind the switches {toolbar}");
        Assert.True(Inside(room, field), $"the field {field} leaves the screen {room}");

        // All eleven batting places stand whole inside the table, so none waits below its bottom edge.
        var slots = layout.lineUpPageLineUp_table_batting_grid.Node.Children.Where(slot => slot.ActiveSelf).ToList();
        Assert.Equal(11, slots.Count);
        Assert.All(slots, slot => Assert.True(Inside(table, slot.Box.WorldRect), $"the slot {slot.Box.WorldRect} is cut by the table {table}"));
        foreach (var tab in new[] { "BatsmanToggle", "BowlerOrderToggle", "SubsToggle" })
        {
            game.Tap($"Table/Body/TabBar/{tab}");
            game.Wait(0.3f);
            // The bowler field must fit the screen when it is shown; on a tab that hides it, its
            // rectangle does not matter.
            Assert.True(Inside(room, layout.lineUpPageLineUp_bowler_field.WorldRect) || !layout.lineUpPageLineUp_bowler_field.Node.ActiveSelf);
            Assert.Empty(game.TakeFaults());

            // Every slot's shirt has the layout's scale, in a list filled later too, and its name is readable.
            var canvas = game.Find("Classic Canvas").WorldScale.Y;
            // Only shirts held directly by a slot's Holder node are counted, so shirts elsewhere
            // on the screen do not have to match the slot scale.
            var slotShirts = screen.Node.GetAllInChildren<JerseyPlayerUI>().Where(shirt => shirt.Node.Parent?.Name == "Holder").ToList();
            Assert.NotEmpty(slotShirts);
            Assert.All(slotShirts, shirt => Assert.Equal(layout.JerseyScale, shirt.Node.LocalScale.X, 0.001f));
            var names = game.VisibleLabels().Where(label => label.Node.Path.EndsWith("/Holder/Jersey/Name") && label.PlainText.Length > 0).ToList();
            Assert.NotEmpty(names);
            // Turns the text size into canvas units by multiplying by the label's world scale and
            // dividing by the canvas's. A size of 20 under a label scale of 0.9 and a canvas scale
            // of 1 is drawn 18 high and fails.
            Assert.All(names, label => Assert.True(
                label.ShownSize * label.Node.WorldScale.Y / canvas >= 20,
                $"{tab}: \"{label.PlainText}\" is drawn {label.ShownSize * label.Node.WorldScale.Y / canvas:0.0} units high"));
        }

        LineUpScreenScenarios.SwitchToTable(game, screen);
        Assert.True(Inside(room, screen.GetSquadPlayerTableObject().Box.WorldRect));
        Assert.Empty(game.TakeFaults());
    }

    [Fact]
    public void AListFilledAfterTheLayoutTakesItsShirtScale()
    {
        using var game = Rig.OfSize(new PixelSize(1024, 768));
        Scenario.Named("SquadBowlerListTable").Open(game);
        var layout = game.Find("Classic Canvas").GetAllInChildren<LayoutNewSquad>().Single();
        var shirts = layout.lineUpPageLineUp_table_bowler_grid.Node.GetAllInChildren<JerseyPlayerUI>().ToList();

        Assert.Equal(SquadBowlerListTable.NUM_PLAYERS_BOWLER_LIST, shirts.Count);
        // Guards the next check: at a layout scale of 1, shirts that were never scaled would pass
        // as well.
        Assert.True(layout.JerseyScale > 1);
        Assert.All(shirts, shirt => Assert.Equal(layout.JerseyScale, shirt.Node.LocalScale.X, 0.001f));
    }

    [Fact]
    public void AWindowThatChangesItsShapeLaysTheScreenOutAgain()
    {
        using var game = Rig.OfSize(new PixelSize(1920, 1080));
        var layout = LineUpScreenScenarios.Show(game).Require<LayoutNewSquad>();
        Assert.False(layout.isIPadSize);

        // The resize happens while the screen is open, and the wait gives the layout time to
        // notice it; the test makes no layout call of its own.
        Screen.Resize(1024, 768);
        game.Wait(0.1f);

        Assert.True(layout.isIPadSize);
        var room = layout.squadRect.Node.Parent!.Box.WorldRect;
        // After the new layout the root must again cover its parent, within the tolerance of Near.
        Assert.Equal(room, layout.squadRect.WorldRect, Near);
        var table = layout.lineUpPageLineUp_table.WorldRect;
        // The space under the table must stay below an eighth of the room's height, for example
        // under 100 in a room 800 high.
        Assert.True(table.Y - room.Y < room.Height / 8, $"the table {table} leaves {room} empty below it");
    }

    /// <summary>
    /// Adds up the differences of the four values, so the limit of 2 is shared: half a unit off in
    /// each already reaches 2 and fails. The constant hash keeps near-equal rectangles from being
    /// told apart by their hash codes.
    /// </summary>
    private static readonly IEqualityComparer<Rect> Near =
        EqualityComparer<Rect>.Create((a, b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y) + Math.Abs(a.Width - b.Width) + Math.Abs(a.Height - b.Height) < 2, _ => 0);

    /// <summary>
    /// Allows half a unit beyond each edge, so a part that fills its container exactly is not
    /// rejected for rounding.
    /// </summary>
    private static bool Inside(Rect outer, Rect inner) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f
        && inner.X + inner.Width <= outer.X + outer.Width + 0.5f && inner.Y + inner.Height <= outer.Y + outer.Height + 0.5f;
}
