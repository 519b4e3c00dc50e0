/*
 * Measures the fielders' name tags on whole windows of several shapes. Each test creates its own
 * Rig of a given pixel size, opens a named scenario and reads the active figures through Tags.
 * AssertTagsFit holds the layout rules both tests share: names fit unshrunk, tags stay within the
 * card's sides and keep clear of the other figures, and no faults were raised.
 */
using Quorvane.Druvell.Desktop;
using Quorvane.Druvell.Lab;

namespace Quorvane.Druvell.Tests;

/// <summary>The fielders' name tags on the line-up and the opponent's team pages, on 4:3, 16:9 and 21:9 windows and after a resize.</summary>
public sealed class FieldNameTagTests
{
    /// <summary>
    /// Leads from a figure to its shirt, footer and badge, so a renamed node in that chain breaks
    /// the lookups here.
    /// </summary>
    private const string Parts = "JerseyPlayer/Container/";

    // The player's own field holds its keeper and bowler beside it; the opponent's holds all eleven. Both draw the names at
    // the least type size on every screen, a 4:3 one too, whose ground is shrunk furthest.
    [Theory]
    [InlineData("TeamLineUpPage", 1024, 768, 9, 20)]
    [InlineData("TeamLineUpPage", 1280, 720, 9, 20)]
    [InlineData("TeamLineUpPage", 2560, 1080, 9, 20)]
    [InlineData("AwayTeamLineUp", 1024, 768, 11, 20)]
    [InlineData("AwayTeamLineUp", 1280, 720, 11, 20)]
    [InlineData("AwayTeamLineUp", 2560, 1080, 11, 20)]
    public void EveryNameStandsWholeAndNoTagMeetsAnotherFigure(string scenario, int width, int height, int fielders, float least)
    {
        using var game = Rig.OfSize(new PixelSize(width, height));
        Scenario.Named(scenario).Open(game);
        AssertTagsFit(game, $"{scenario} at {width}x{height}", fielders);

        // Canvases can be nested, so the loop climbs to the outermost one, whose scale is the
        // measure for the size as drawn.
        var canvas = game.Find("Panel_Field").GetInParents<Canvas>()!.Node;
        while (canvas.Parent?.GetInParents<Canvas>() is { } outer)
        {
            canvas = outer.Node;
        }

        Assert.All(Tags(game), figure =>
        {
            var name = figure.Find(Parts + "Footer/Name/NameText")!.Require<Label>();
            // Size in units of the outermost canvas: a label of 25 at world scale 1.2 under a
            // canvas of scale 1.5 is drawn 20 high.
            var drawn = name.ShownSize * name.Node.WorldScale.Y / canvas.WorldScale.Y;
            Assert.True(drawn >= least - 0.01f, $"\"{name.PlainText}\" is drawn {drawn:0.0} high");
        });
    }

    [Fact]
    public void AWindowThatNarrowsSpreadsTheTagsAgain()
    {
        using var game = Rig.OfSize(new PixelSize(1920, 1080));
        Scenario.Named("TeamLineUpPage").Open(game);
        var wide = Tags(game).ToDictionary(figure => figure.Name, figure => figure.Find(Parts + "Footer")!.Box.Width);

        Screen.Resize(1024, 768);
        game.Wait(0.1f);
        AssertTagsFit(game, "after narrowing", 9);

        Screen.Resize(1920, 1080);
        game.Wait(0.1f);
        // Back at the first size the widths must return too, so spreading may not build up from
        // one resize to the next.
        Assert.All(Tags(game), figure => Assert.Equal(wide[figure.Name], figure.Find(Parts + "Footer")!.Box.Width, tolerance: 0.5));
    }

    /// <summary>
    /// Asks for a gap of at least 1 sideways, while touching edges above and below are allowed.
    /// With heights that overlap, a tag ending at 100 meets one starting at 100.5 but not one
    /// starting at 101.
    /// </summary>
    private static bool Meet(Rect a, Rect b) => a.Left < b.Right + 1 && b.Left < a.Right + 1 && a.Bottom < b.Top && b.Bottom < a.Top;

    private static List<Node> Tags(Rig game) => [.. game.Find("Panel_Field/PlayersOnField").Children.Where(figure => figure.ActiveSelf)];

    private static void AssertTagsFit(Rig game, string what, int fielders)
    {
        var figures = Tags(game);
        // Counted first, since the loop below would pass without checking anything if no figure
        // were active.
        Assert.Equal(fielders, figures.Count);
        var card = game.Find("Panel_Field").Box.WorldRect;
        foreach (var figure in figures)
        {
            var name = figure.Find(Parts + "Footer/Name/NameText")!.Require<Label>();
            // The text must fit its box and still have its set size, so a label that shrinks to
            // fit does not pass.
            Assert.True(name.PreferredWidth <= name.Box.Width + 0.5f && name.ShownSize == name.Size,
                $"{what}: \"{name.PlainText}\" needs {name.PreferredWidth} in {name.Box.Width}");

            var tag = figure.Find(Parts + "Footer")!.Box.WorldRect;
            Assert.True(tag.Left >= card.Left && tag.Right <= card.Right, $"{what}: the tag of {figure.Name} {tag} leaves the card {card}");
            // No tag meets another, and what a tag has grown past its place meets no shirt or badge either.
            var place = figure.Box.WorldRect;
            // The strips by which the tag outgrows its figure's place. A place from 100 to 160
            // with a tag from 90 to 175 gives strips 10 wide on the left and 15 on the right; a
            // side that has not grown gets width 0.
            Rect[] grown = [new(tag.Left, tag.Y, Math.Max(0, place.Left - tag.Left), tag.Height), new(place.Right, tag.Y, Math.Max(0, tag.Right - place.Right), tag.Height)];
            foreach (var other in figures.Where(other => other != figure))
            {
                Assert.False(Meet(tag, other.Find(Parts + "Footer")!.Box.WorldRect), $"{what}: the tag of {figure.Name} {tag} meets {other.Name}'s");
                // A figure may lack one of these parts, which is then skipped.
                foreach (var part in new[] { "Body", "Footer/Role_Image" }.Where(part => other.Find(Parts + part) is not null))
                {
                    var rect = other.Find(Parts + part)!.Box.WorldRect;
                    // Strips of width 0 are left out, because Meet could still report one that
                    // lies inside the other part.
                    Assert.False(grown.Any(strip => strip.Width > 0 && Meet(strip, rect)), $"{what}: the tag of {figure.Name} {tag} grows into {other.Name}'s {part} {rect}");
                }
            }
        }

        Assert.Empty(game.TakeFaults());
    }
}
