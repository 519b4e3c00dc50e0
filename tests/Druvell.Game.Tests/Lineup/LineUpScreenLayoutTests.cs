/*
 * Puts the line-up screen into a room of a chosen size and checks the sizes, columns and scales
 * that LayoutNewSquad works out for it. LayOut builds the room, moves the screen into it and runs
 * the layout, and ShapeOf turns the layout's two flags into one expected shape. The numbers are
 * compared through small tolerances, as they come from floating-point arithmetic.
 */
namespace Quorvane.Druvell.Tests;

/// <summary>The line-up screen lays itself out by the shape of the room it is given.</summary>
public sealed class LineUpScreenLayoutTests : GameTest
{
    public enum Shape
    {
        Tall,
        Middle,
        Wide,
    }

    /// <summary>
    /// The rooms have width-to-height ratios of about 2.22, 1.33 and 2.74, one for each shape.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, Shape.Middle, 1112, 800, 357.3, 177.78, 267.98, 4, 1.0946)]
    [InlineData(2048, 1536, Shape.Tall, 1000, 1286, 308, 254, 308, 3, 1.5)]
    [InlineData(2960, 1080, Shape.Wide, 1112, 800, 263, 160, 210.4, 5, 1.0)]
    public void TheSlotGridsTablesAndShirtsFollowTheAspect(
        int width, int height, Shape shape, float tableWidth, float tableHeight,
        float cellWidth, float cellHeight, float reserveWidth, int reserveColumns, float shirtScale)
    {
        var layout = LayOut(width, height);

        Assert.Equal(shape, ShapeOf(layout));
        Assert.Equal(new Vector2(tableWidth, tableHeight), layout.lineUpPageLineUp_table.Size, Near);
        var batting = layout.lineUpPageLineUp_table_batting_grid;
        Assert.Equal(new Vector2(cellWidth, cellHeight), batting.Cell, Near);
        Assert.Equal(shape == Shape.Wide ? 4 : 3, batting.Columns);
        var reserves = layout.lineUpPageLineUp_table_res_grid;
        Assert.Equal(new Vector2(reserveWidth, cellHeight), reserves.Cell, Near);
        Assert.Equal(reserveColumns, reserves.Columns);
        Assert.Equal(shirtScale, layout.JerseyScale, 0.001f);
        // The block is one row high in the wide shape and two rows high otherwise. The tall case
        // gives 42.19 + 508 + 10, or 560.19, plus the grid's gap.
        var rowBlock = shape == Shape.Wide ? cellHeight : 2 * cellHeight;
        Assert.Equal(42.19f + rowBlock + reserves.Gap.Y + 10, layout.lineUpPageLineUp_table_subs.Height, 0.01f);
    }

    [Fact]
    public void ANarrowRoomScalesTheRootDownToTheWidthTheLayoutNeeds()
    {
        var layout = LayOut(1920, 1080);

        Assert.Equal(1980, layout.width);
        // The height grows with the width: 1080 × 1980 / 1920 is 1113.75, and 1980 / 1113.75 is
        // about 1.778, the same ratio as the room's.
        Assert.Equal(1980 / (1080 * 1980f / 1920), layout.ratio, 0.001f);
        Assert.True(layout.isDefSize);
        Assert.Equal(Shape.Middle, ShapeOf(layout));
        // The root is laid out 1980 wide and scaled by about 0.97, so its world rectangle still
        // matches the 1920 room.
        Assert.Equal(1920f / 1980, layout.squadRect.Node.LocalScale.X, 0.0001f);
        var room = layout.squadRect.Node.Parent!.Box.WorldRect;
        var root = layout.squadRect.WorldRect;
        Assert.Equal(room.Width, root.Width, 0.5f);
        Assert.Equal(room.Height, root.Height, 0.5f);
    }

    [Fact]
    public void ARoomWithNoSizeLeavesTheLayoutAsItWas()
    {
        // A valid layout comes first, so there are known values for the update without a size to
        // preserve.
        var layout = LayOut(2400, 1080);
        var before = (layout.width, layout.ratio, layout.lineUpPageLineUp_table_batting_grid.Cell);

        // Both the room and the root are set to zero, so neither offers the update a usable size.
        layout.squadRect.Node.Parent!.Box.Size = Vector2.Zero;
        layout.squadRect.Size = Vector2.Zero;
        layout.UpdateLayout();

        Assert.Equal(before, (layout.width, layout.ratio, layout.lineUpPageLineUp_table_batting_grid.Cell));
    }

    /// <summary>
    /// The tall flag is tested first and wins if both are set; wide is what remains when neither
    /// is.
    /// </summary>
    private static Shape ShapeOf(LayoutNewSquad layout) =>
        layout.isIPadSize ? Shape.Tall : layout.isS9Size ? Shape.Middle : Shape.Wide;

    /// <summary>
    /// Vectors less than 0.02 apart count as equal, which lets the expected sizes be written
    /// rounded, such as 357.3.
    /// </summary>
    private static readonly IEqualityComparer<Vector2> Near =
        EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < 0.02f, _ => 0);

    /// <summary>The screen in a room of that size, laid out again.</summary>
    private LayoutNewSquad LayOut(int width, int height)
    {
        var screen = LineUpScreenScenarios.Show(Game);
        var room = new Node("Room", screen.Node.Parent);
        var middle = new Vector2(0.5f, 0.5f);
        room.Box.SetAnchors(middle, middle);
        room.Box.Size = new(width, height);
        // The screen drops its old world pose and fills the room, so its size comes from the room
        // alone.
        screen.Node.SetParent(room, keepWorldPose: false);
        screen.Node.Box.Fill();
        // Flushing first gives the rectangles their new sizes before UpdateLayout reads them; the
        // second flush applies what it has set.
        Layout.Flush();
        var layout = screen.Require<LayoutNewSquad>();
        layout.UpdateLayout();
        Layout.Flush();
        return layout;
    }
}
