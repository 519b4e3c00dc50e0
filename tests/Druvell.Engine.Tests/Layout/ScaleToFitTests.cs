/*
 * Checks how a box scales to the room that its parent gives it, and which of its sides stretch
 * instead. Each test shows a room with one scaling box, ticks until the layout has settled, and
 * compares the local scale with the world rectangles, which show the result on the canvas. Small
 * nodes inside the box tell scaling from stretching, since a fixed size follows only the scale.
 */
namespace Quorvane.Druvell.Engine.Tests;

public sealed class ScaleToFitTests : InterfaceTest
{
    [Theory]
    [InlineData("500x200", "1", 0.5f)]
    [InlineData("2000x800", "1", 1)]
    [InlineData("1500x800", "infinity", 1.5f)]
    [InlineData("2000x400", "infinity", 1)]
    [InlineData("2000x800", "1.5", 1.5f)]
    public void AFixedBoxScalesToTheRoomItsParentGives(string room, string largest, float scale)
    {
        // The tighter side decides, and largest caps the result: 1500 by 800 gives min(1.5, 2) =
        // 1.5 and 2000 by 400 gives min(2, 1) = 1. A room of 2000 by 800 would allow 2, which the
        // cap cuts to 1 or 1.5.
        Show($"""
            <Node name="Room" box="bottom-left {room}">
              <Node name="Drawing" box="centre 1000x400"><ScaleToFit largest="{largest}" /><Node name="Spot" box="bottom-left 10x10" /></Node>
            </Node>
            """);
        Stage.Tick();

        Assert.Equal(scale, Named("Drawing").LocalScale.X, 3);
        var bounds = Named("Room").Box.WorldRect;
        Assert.True(Named("Drawing").Box.WorldRect.Width <= bounds.Width + 0.01f);
        // Spot lies in the drawing's bottom left corner, half its width of 1000 from the middle,
        // so this shows that the drawing stays centred as it scales.
        Assert.Equal(bounds.Centre.X - 500 * scale, Named("Spot").Box.WorldRect.X, 1);
    }

    [Theory]
    [InlineData(1200, 1, 1)]
    [InlineData(750, 1, 0.75f)]
    [InlineData(1200, 0.8f, 0.8f)]
    [InlineData(750, 0.8f, 0.75f)]
    public void AGivenSizeFitsTheRoomWhateverTheBoxHolds(float room, float largest, float scale)
    {
        // The given 1000 by 300 counts, not the box's width of 1600: a room of 750 gives 0.75. The
        // height would allow 400 / 300, so it does not limit any case.
        Show($"""
            <Node name="Room" box="bottom-left {room}x400">
              <Node name="Strip" box="top-left 1600x300"><ScaleToFit size="1000x300" largest="{largest}" /></Node>
            </Node>
            """);
        Stage.Tick();

        Assert.Equal(scale, Named("Strip").LocalScale.X, 3);
    }

    [Fact]
    public void ABoxInACellFitsTheCellItsParentsLayoutGivesIt()
    {
        Show("""
            <Node name="Room" box="bottom-left 1200x400">
              <Node name="Plate" box="centre 200x200"><ScaleToFit largest="infinity" cell="true" inset="0 0 50% 0" /></Node>
            </Node>
            """);
        Stage.Tick();
        // The room offers no cell yet, so the inset applies to the parent: 600 by 400 is left for
        // a plate of 200, and min(3, 2) = 2.
        Assert.Equal(2, Named("Plate").LocalScale.X, 3);

        var cells = Named("Room").Add(new Cells { CellRoom = new Vector2(300, 100) });
        Stage.Tick();
        // The cell of 300 by 100 now sets the room, and its height is the tighter side: 100 / 200
        // = 0.5.
        Assert.Equal(0.5f, Named("Plate").LocalScale.X, 3);

        cells.CellRoom = new Vector2(300, 450);
        Stage.Tick();
        // Now the width is tighter: 300 / 200 = 1.5. Halving the cell by the inset would give
        // 0.75, so the inset does not cut into it.
        Assert.Equal(1.5f, Named("Plate").LocalScale.X, 3);
    }

    [Fact]
    public void ACoveringBoxKeepsTheScaleOfItsSizeButReachesAcrossTheWholeParent()
    {
        Show("""
            <Node name="Room" box="bottom-left 1500x400">
              <Node name="Window" box="centre 1000x400"><ScaleToFit largest="infinity" cover="true" /><Node name="Spot" box="centre 10x10" /></Node>
            </Node>
            """);
        Stage.Tick();
        Stage.Tick();

        Assert.Equal(1, Named("Window").LocalScale.X, 3);
        // A scale of 1 alone would leave the window 1000 wide, so the box itself must have widened
        // to 1500.
        Assert.Equal(Named("Room").Box.WorldRect.Size, Named("Window").Box.WorldRect.Size);

        Named("Room").Box.Size = new Vector2(500, 400);
        Stage.Tick();
        Stage.Tick();
        Assert.Equal(0.5f, Named("Window").LocalScale.X, 3);
        // At a scale of 0.5, the box must be 800 high on the inside to cover the room's 400.
        Assert.Equal(new Vector2(500, 400), Named("Window").Box.WorldRect.Size);
        // The content takes the scale but not the stretch, so a spot of 10 stays square.
        Assert.Equal(new Vector2(5, 5), Named("Spot").Box.WorldRect.Size);
    }

    [Theory]
    [InlineData(750, 0.75f, 800)]
    [InlineData(1200, 1, 600)]
    public void ARowThatFillsTheHeightStretchesItsChildrenToTheBottomAtItsScale(float width, float scale, float height)
    {
        Show($"""
            <Node name="Room" box="bottom-left {width}x600">
              <Row name="Strip" box="top-left 1000x300" stretch="true"><ScaleToFit fillHeight="true" />
                <Node name="Card" box="400x300" />
              </Row>
            </Node>
            """);
        Stage.Tick();
        Stage.Tick();

        Assert.Equal(scale, Named("Strip").LocalScale.X, 3);
        // The strip's inner height is the room's height divided by its scale, 600 / 0.75 = 800,
        // and the row's stretch hands it on to the card. Scaled again, the card shows exactly 600
        // high.
        Assert.Equal(height, Named("Card").Box.Size.Y, 1);
        Assert.Equal(600, Named("Card").Box.WorldRect.Height, 1);
        // The width only scales: 750 in the narrow room, and still 1000 in the wide one, where 200
        // stays free.
        Assert.Equal(1000 * scale, Named("Strip").Box.WorldRect.Width, 1);
    }

    // A ground drawn for 900x600 shrinks whole in a narrow room, and in a wide one keeps its scale and height but spreads
    // across the width, its spots placed in shares of it. With an inset, the room is what the margins leave of the parent.
    [Theory]
    [InlineData(450, "", 450, 0.5f, 900)]
    [InlineData(1200, "", 1200, 1, 1200)]
    [InlineData(1200, "10%+20 100", 920, 0.8333f, 1104)]
    public void ABoxThatFillsTheWidthShrinksWholeOrSpreadsAcross(float room, string inset, float across, float scale, float width)
    {
        Show($"""
            <Node name="Room" box="bottom-left {room}x700">
              <Node name="Ground" box="top 900x600"><ScaleToFit fillWidth="true" inset="{inset}" />
                <Node name="Spot" box="centre 10%x100 25% 0" />
              </Node>
            </Node>
            """);
        Stage.Tick();
        Stage.Tick();

        // The inset takes 10% of 1200 plus 20 from each side, which leaves 920, and 100 from top
        // and bottom, which leaves 500. The height decides, 500 / 600 = 0.8333, and the inner
        // width grows to 920 / 0.8333 = 1104 to fill the space across.
        Assert.Equal(scale, Named("Ground").LocalScale.X, 3);
        Assert.Equal(width, Named("Ground").Box.Size.X, 1);
        Assert.Equal(600, Named("Ground").Box.Size.Y, 3);
        Assert.Equal(across, Named("Ground").Box.WorldRect.Width, 1);
        Assert.Equal(600 * scale, Named("Ground").Box.WorldRect.Height, 1);
        // Spot's width and its offset from the centre are shares of the ground, so they follow the
        // width across; its height is a fixed 100 and follows the scale alone.
        Assert.Equal(across / 10, Named("Spot").Box.WorldRect.Width, 1);
        Assert.Equal(100 * scale, Named("Spot").Box.WorldRect.Height, 1);
        Assert.Equal(Named("Room").Box.WorldRect.Centre.X + across / 4, Named("Spot").Box.WorldRect.Centre.X, 1);
    }

    // Four cards of 200 make a row of 800 in a strip of 300: it hugs them and grows into spare room, but a row that does not
    // fit keeps its scale, fills the width and height and scrolls.
    [Theory]
    [InlineData(1000, 1.25f, 1000, 600)]
    [InlineData(1600, 2, 1600, 600)]
    [InlineData(500, 1, 500, 600)]
    public void AHuggingStripOfCardsGrowsIntoSpareRoomAndNeverShrinks(float room, float scale, float width, float height)
    {
        // Two dollar signs make double braces the holes, so the single braces in the card's name
        // reach the markup as written.
        Show($$"""
            <Node name="Room" box="bottom-left {{room}}x600">
              <ScrollView name="Strip" box="across 300" horizontal="true" vertical="false" hug="true">
                <ScaleToFit largest="infinity" shrink="false" follow="true" fillHeight="true" />
                <Row name="Content" align="centre"><Node name="Card{i}" box="200x300" repeat="4" /></Row>
              </ScrollView>
            </Node>
            """);
        // The strip's size depends on its row and its scale on that size, so it gets several
        // frames to settle.
        for (var i = 0; i < 4; i++)
        {
            Stage.Tick();
        }

        // Spare room gives 1000 / 800 = 1.25, and 1600 / 800 = 2, which 600 / 300 also allows. A
        // room of 500 would call for 0.625, but shrink is off, so the scale stays at 1 and the
        // strip narrows to 500.
        Assert.Equal(scale, Named("Strip").LocalScale.X, 3);
        Assert.Equal(new Vector2(width, height), Named("Strip").Box.WorldRect.Size);
        Assert.Equal(Named("Room").Box.WorldRect.Centre.X, Named("Strip").Box.WorldRect.Centre.X, 1);
    }

    /// <summary>
    /// Lets a test set the cell that a parent offers, without a real layout that would work it out.
    /// </summary>
    private sealed class Cells : Component, ICellRoom
    {
        public Vector2? CellRoom { get; set; }
    }
}
