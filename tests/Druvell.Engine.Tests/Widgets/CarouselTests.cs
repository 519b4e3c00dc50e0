/*
 * Swipes and taps through a carousel of words and checks which page is in front, that the ends
 * join up and that an empty list clears it.
 */
namespace Quorvane.Druvell.Engine.Tests;

public sealed class CarouselTests : InterfaceTest
{
    /// <summary>
    /// Reads the label through a hit test, so it reports the page really lying at the centre; the
    /// cell's hit="true" is needed for that.
    /// </summary>
    private string Shown => HitTest.At(CentreOf("Words"))!.Require<Label>().Text;

    [Fact]
    public void PagesTurnRoundARingWithTwoCells()
    {
        Show("""
            <Define name="Page"><Label with="WordCell" hit="true" /></Define>
            <WordCarousel name="Words" box="600x300" cell="#Page" dots="Dots" />
            <Row name="Dots" box="bottom 40" gap="12" />
            """);
        var carousel = Named<WordCarousel>("Words");
        carousel.Setup(["one", "two", "three", "four"]);

        // Of 600 px, 30 is too short to turn a page and 200 is enough. The last swipe goes back
        // from "one" and arrives at "four".
        foreach (var (swipe, expected) in new[] { (-30, "one"), (-200, "two"), (200, "one"), (200, "four") })
        {
            Drag(CentreOf("Words"), new Vector2(swipe, 0));
            Stage.RunFor(1);
            Assert.Equal(expected, Shown);
        }

        // Dots count from 0, so this is the second page. Four items still use only two cells.
        Tap("Dot 1");
        AssertAtRest();
        Assert.Equal(("two", 2), (Shown, carousel.Node.ChildCount));

        carousel.Setup([]);
        Assert.Empty(carousel.Node.GetAllInChildren<WordCell>());
        Assert.Empty(Named("Dots").Children);
    }

    public sealed class WordCarousel : Carousel<string, WordCell>;

    public sealed class WordCell : CarouselCell<string>
    {
        public override void Bind(string item) => Require<Label>().Text = item;
    }
}
