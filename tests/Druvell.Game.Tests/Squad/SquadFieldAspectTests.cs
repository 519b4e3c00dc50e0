/*
 * Checks that the squad field's layout holds on three window shapes: shirts in sight and clear of
 * each other, the rope clear of pads and buttons, and a zoom that still enlarges. Open makes a rig
 * of the wanted size and brings it to a named scenario, after which a test compares boxes in world
 * coordinates. Each test disposes its own rig. Drawn trims a shirt's box to its visible part, so
 * that empty margins may touch without failing.
 */
using Quorvane.Druvell.Desktop;
using Quorvane.Druvell.Lab;

namespace Quorvane.Druvell.Tests;

/// <summary>The classic squad field on a 4:3, a 16:9 and a 21:9 window, at rest and zoomed.</summary>
public sealed class SquadFieldAspectTests
{
    /// <summary>The share of a shirt's box on each side that its drawing leaves empty.</summary>
    private const float Margin = 0.06f;

    /// <summary>The field at rest, in the powerplay and zoomed, on each window shape.</summary>
    public static TheoryData<string, int, int> Fields
    {
        get
        {
            var fields = new TheoryData<string, int, int>();
            // Three scenarios on three windows give nine cases, shared by the two tests that name
            // this property.
            foreach (var scenario in new[] { "SquadFieldContent", "SquadFieldContent.Powerplay", "SquadFieldContent.Zoomed" })
            {
                fields.Add(scenario, 1024, 768);
                fields.Add(scenario, 1280, 720);
                fields.Add(scenario, 2560, 1080);
            }

            return fields;
        }
    }

    [Theory]
    [MemberData(nameof(Fields))]
    public void EveryShirtStandsInSightClearOfTheOthersAndOfThePadsAndButtons(string scenario, int width, int height)
    {
        using var game = Open(scenario, width, height);
        var view = TablePage.Instance!.squadField;
        var shirts = view.FieldArea.innerFieldList.Concat(view.FieldArea.outerFieldList)
            .Select(place => place.SelfObject.GetInChildren<PlayerEntity>()).OfType<PlayerEntity>()
            .Where(shirt => shirt.Node.ActiveInHierarchy).Select(shirt => (shirt.Node.Path, Rect: Drawn(shirt.Node.Box.WorldRect)))
            .ToList();
        // Nine is the line-up of eleven less the keeper and the bowler, whose places are not in
        // the two lists. The count also stops the checks below from passing on an empty list.
        Assert.Equal(9, shirts.Count);

        var sight = view.fieldScrollRect.Box.WorldRect;
        var covers = Places.Concat(Buttons).Select(path => (path, game.Find("FieldSide/SquadField/" + path).Box.WorldRect)).ToList();
        foreach (var (path, rect) in shirts)
        {
            Assert.True(sight.Encloses(rect), $"{path} {rect} leaves the field's view {sight}");
            Assert.All(covers, cover => Assert.False(cover.Item2.Overlaps(rect), $"{path} {rect} passes under {cover.path}"));
            // A shirt is told from the others by its node path, so it is not compared with itself.
            Assert.All(shirts.Where(other => other.Path != path), other => Assert.False(
                other.Rect.Overlaps(rect), $"{path} {rect} touches {other.Path} {other.Rect}"));
        }
    }

    /// <summary>The keeper's and the bowler's places, in the field's lower corners, and the buttons over its edges.</summary>
    private static readonly string[] Places = ["Panel/Wicket Keeper", "Panel/Bowler A-Left"];
    private static readonly string[] Buttons = ["Formation", "Zoom"];

    /// <summary>The pads drawn in those two places, inside their boxes.</summary>
    private static readonly string[] Pads = Places.Select(place => place + "/Pad").ToArray();

    [Theory]
    [MemberData(nameof(Fields))]
    public void TheRopeRunsClearOfThePadsAndButtons(string scenario, int width, int height)
    {
        using var game = Open(scenario, width, height);
        var drawing = TablePage.Instance!.squadField.field.Box.WorldRect;
        var (centre, half) = (drawing.Centre, drawing.Size / 2);
        // Walks the ellipse that fills the drawing's box in 720 steps of half a degree, a full
        // turn. Step 0 is the right end and step 180, a quarter turn, the top.
        var rope = Enumerable.Range(0, 720).Select(step => step * MathF.PI / 360)
            .Select(angle => centre + new Vector2(half.X * MathF.Cos(angle), half.Y * MathF.Sin(angle))).ToList();
        // Pads is built from Places by a static initialiser, and these run in the order they are
        // written, so Places must stay declared above it.
        foreach (var path in Pads.Concat(Buttons))
        {
            var cover = game.Find("FieldSide/SquadField/" + path).Box.WorldRect;
            var under = rope.Where(cover.Contains).ToList();
            // The message is built even when the check passes, so the first point must be asked
            // for in a way that allows an empty list.
            Assert.True(under.Count == 0, $"the rope of the field {drawing} runs under {path} {cover} from {under.FirstOrDefault()}");
        }
    }

    [Theory]
    [InlineData(1024, 768, 1.1f, 1.02f)]
    [InlineData(1280, 720, 1, 1.08f)]
    [InlineData(2560, 1080, 1, 1.1f)]
    public void ANarrowCardDrawsTheFieldLargerAtRestAndTheZoomStillEnlargesIt(int width, int height, float grown, float zoom)
    {
        using var game = Open("SquadFieldContent", width, height);
        var view = TablePage.Instance!.squadField;
        var atRest = view.field.LocalScale.X;
        // The lower bound comes from the case and the band is 0.1 wide: 1.1 to 1.2 on the 4:3
        // window, 1 to 1.1 on the other two.
        Assert.InRange(atRest, grown, grown + 0.1f);

        game.Tap(SquadFieldScenarios.ZoomButton);
        // The zoom is measured against the size at rest, which varies with the window, not against
        // scale 1. The small addition allows for rounding in the division.
        Assert.InRange(view.field.LocalScale.X / atRest, zoom, view.zoomedScale + 1e-3f);
    }

    /// <summary>
    /// The caller owns the rig returned and has to dispose it.
    /// </summary>
    private static Rig Open(string scenario, int width, int height)
    {
        var game = Rig.OfSize(new PixelSize(width, height));
        Scenario.Named(scenario).Open(game);
        return game;
    }

    /// <summary>
    /// Takes the margin off both sides: a box 100 wide starting at 0 becomes one from 6 to 94,
    /// which is 88 wide.
    /// </summary>
    private static Rect Drawn(Rect box) =>
        new(box.X + box.Width * Margin, box.Y + box.Height * Margin, box.Width * (1 - 2 * Margin), box.Height * (1 - 2 * Margin));
}
