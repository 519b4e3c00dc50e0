/*
 * Checks the scale that a card takes on a drawing which is itself scaled to its room. The drawing
 * is 1000 by 400, so the room's size sets its scale, and the card answers with a local scale of
 * its own. What the player sees is the product of the two, and the limits least, most and growth
 * decide how far the card makes up for the drawing.
 */
namespace Quorvane.Druvell.Engine.Tests;

public sealed class MinimumScaleTests : InterfaceTest
{
    [Theory]
    [InlineData("500x200", 1, 2)]
    [InlineData("500x200", 0.8f, 1.6f)]
    [InlineData("750x300", 0.5f, 1)]
    [InlineData("2000x800", 1, 1)]
    public void ACardOnAShrunkenDrawingKeepsItsLeastScaleAndFollowsOneThatGrows(string room, float least, float scale)
    {
        Show($"""
            <Node name="Room" box="bottom-left {room}">
              <Node name="Drawing" box="centre 1000x400"><ScaleToFit largest="infinity" />
                <Node name="Card" box="centre 100x40"><MinimumScale least="{least}" /><Label name="Name" text="K Fourie" size="20" /></Node>
              </Node>
            </Node>
            """);
        // The card's scale depends on the drawing's, so both get further frames to settle.
        Stage.Tick();
        Stage.Tick();

        // A room of 500 by 200 scales the drawing to 0.5, so a least scale of 0.8 needs 0.8 / 0.5
        // = 1.6 on the card. At 0.75 a least scale of 0.5 is already met, and the card stays at 1.
        Assert.Equal(scale, Named("Card").LocalScale.X, 3);
        var drawing = Named("Drawing").LocalScale.X;
        Assert.Equal(Math.Max(least, drawing), Named("Name").WorldScale.Y, 3);

        Named("Room").Box.Size = new Vector2(2000, 800);
        Stage.Tick();
        Stage.Tick();
        Assert.Equal(1, Named("Card").LocalScale.X, 3);
        // The drawing is now at 2 and the card has dropped its own correction, so 100 by 40 shows
        // as 200 by 80.
        Assert.Equal(new Vector2(200, 80), Named("Card").Box.WorldRect.Size);
    }

    [Theory]
    [InlineData("2000x800", 1.2f, 0.6f)]
    [InlineData("2000x800", 3, 1)]
    [InlineData("500x200", 1.2f, 2)]
    public void ACardWithAMostScaleStaysNearItsOwnSizeOnADrawingThatGrows(string room, float most, float scale)
    {
        Show($"""
            <Node name="Room" box="bottom-left {room}">
              <Node name="Drawing" box="centre 1000x400"><ScaleToFit largest="infinity" />
                <Node name="Card" box="centre 100x40"><MinimumScale least="1" most="{most}" /><Label name="Name" text="K Fourie" size="20" /></Node>
              </Node>
            </Node>
            """);
        Stage.Tick();
        Stage.Tick();

        // The drawing doubles on the wide room and halves on the narrow one; the card stays between its least and most.
        Assert.Equal(scale, Named("Card").LocalScale.X, 3);
        // With the drawing at 2, a most scale of 1.2 gives the card 1.2 / 2 = 0.6, while one of 3
        // is not reached and leaves it at 1. The margin of 0.001 allows for rounding.
        Assert.InRange(Named("Name").WorldScale.Y, 1 - 1e-3f, most + 1e-3f);
    }

    [Theory]
    [InlineData("500x200", 1.5f, 1.5f)]
    [InlineData("750x300", 1.2f, 1.2f)]
    [InlineData("900x360", 1.2f, 1.1111f)]
    public void ACardWithAGrowthGrowsBackOnlySoFarOnADrawingShrunkALongWay(string room, float growth, float scale)
    {
        // At a drawing scale of 0.5, a growth of 1.5 reaches only 0.75, short of 1, so the card
        // stops at 1.5. At 0.9, a growth of 1.2 would reach 1.08, so the card needs just 1 / 0.9 =
        // 1.1111.
        Show($"""
            <Node name="Room" box="bottom-left {room}">
              <Node name="Drawing" box="centre 1000x400"><ScaleToFit largest="infinity" />
                <Node name="Card" box="centre 100x40"><MinimumScale least="1" growth="{growth}" /></Node>
              </Node>
            </Node>
            """);
        Stage.Tick();
        Stage.Tick();

        // The drawing's scale times the growth, where that falls short of the least scale; the least scale where it does not.
        Assert.Equal(scale, Named("Card").LocalScale.X, 3);
    }
}
