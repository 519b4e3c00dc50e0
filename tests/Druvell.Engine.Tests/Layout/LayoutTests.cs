/*
 * Checks where rows, columns and grids put their children, and how boxes follow their content. The
 * placement tests compare world rectangles with figures worked out by hand, measured from the
 * bottom left. The others change a text, or clone, hide or destroy nodes, and then tick, flush or
 * rebuild before they measure again.
 */
namespace Quorvane.Druvell.Engine.Tests;

public sealed class LayoutTests : InterfaceTest
{
    /// <summary>
    /// Stands before B in the group, so B's position shows what A and the gap take up.
    /// </summary>
    private const string Fixed = """<Node name="A" box="100x40" />""";

    // Every group is 1000 by 200 at the origin; the figures are those of the child B.
    [Theory]
    [InlineData("Row gap='10' padding='20'", "box='200x60'", 130, 70, 200, 60)]
    [InlineData("Row gap='10' align='bottom-right'", "box='200x60'", 800, 0, 200, 60)]
    [InlineData("Row reverse='true' align='centre'", "box='200x60'", 350, 70, 200, 60)]
    [InlineData("Row gap='10' padding='20 5'", "box='fill'", 130, 5, 850, 190)]
    [InlineData("Row", "box='left 30%'", 100, 0, 300, 200)]
    [InlineData("Row", "box='0x60' LayoutItem.flex='1' LayoutItem.maxWidth='500'", 100, 70, 500, 60)]
    [InlineData("Row equal='true'", "box='0x60' LayoutItem.minWidth='700'", 300, 70, 700, 60)]
    [InlineData("Row equal='true' stretch='true' gap='20'", "box='200x60'", 510, 0, 490, 200)]
    [InlineData("Row", "box='200x60' LayoutItem.ignore='true'", 400, 70, 200, 60)]
    [InlineData("Column gap='10'", "box='200x60'", 400, 90, 200, 60)]
    [InlineData("Column padding='30 0'", "box='top 60'", 30, 100, 940, 60)]
    [InlineData("Column", "box='500x0' AspectFit.mode='height-from-width' AspectFit.ratio='5'", 250, 60, 500, 100)]
    [InlineData("Grid cell='300 50' gap='10'", "", 310, 150, 300, 50)]
    [InlineData("Grid cell='600 50' gap='10'", "", 0, 90, 600, 50)]
    [InlineData("Grid cell='0 50' gap='20' columns='3'", "", 340, 150, 320, 50)]
    [InlineData("Grid cell='300 0' rows='2'", "", 0, 0, 300, 100)]
    [InlineData("Node", "AspectFit.ratio='2'", 300, 0, 400, 200)]
    public void ChildrenLieWhereTheGroupPutsThem(string group, string child, float left, float bottom, float width, float height)
    {
        // The hidden node takes no room: 130 is the padding of 20, A's 100 and one gap of 10. A
        // row starts at the left and centres B upright, (200 - 60) / 2 = 70. A column starts at
        // the top, so B's bottom lies at 200 - 40 - 10 - 60 = 90.
        Show($"""
            <{group} name="Group" box="bottom-left 1000x200">
              {Fixed}<Node name="Hidden" box="50x50" active="false" /><Node name="B" {child} />
            </{group.Split(' ')[0]}>
            """);

        // Three grid columns with gaps of 20 get (1000 - 40) / 3 = 320 each, so B starts at 340.
        // Two cells of 600 do not fit side by side, so B drops to the second row, at 200 - 50 - 10
        // - 50 = 90. In an equal row, a least width of 700 beats the half share of 500 and B
        // starts at 300.
        AssertNear(new Rect(left, bottom, width, height), Named("B").Box.WorldRect);
        AssertAtRest();
    }

    // Ten cells of 100 with gaps of 20: a width of 1000 has room for eight a row, one of 1200 for all ten.
    [Theory]
    [InlineData(1000, false, 8, 2)]
    [InlineData(1000, true, 5, 2)]
    [InlineData(1200, true, 10, 1)]
    public void ABalancedGridEvensOutItsRows(float width, bool balance, int firstRow, int rows)
    {
        var cells = string.Concat(Enumerable.Range(0, 10).Select(i => $"""<Node name="C{i}" />"""));
        // Eight cells need 8 * 100 + 7 * 20 = 940 and a ninth would need 1060. Unbalanced, the
        // rows hold 8 and 2; balanced, 5 and 5. All ten need 1180, so at 1200 there is one row and
        // nothing to even out.
        Show($"""<Grid name="Grid" box="bottom-left {width}x200" cell="100 50" gap="20" balance="{balance}">{cells}</Grid>""");

        var bottoms = Named("Grid").Children.Select(cell => cell.Box.WorldRect.Bottom).ToList();
        // Cells of one row share the same bottom, so equal bottoms count a row and distinct ones
        // count the rows.
        Assert.Equal(firstRow, bottoms.Count(bottom => bottom == bottoms[0]));
        Assert.Equal(rows, bottoms.Distinct().Count());
    }

    [Fact]
    public void AColumnFollowsItsWrappedTextAndItsChildren()
    {
        Show($"""
            <Column name="List" box="top 300x0" gap="10" FitContent.height="true">
              <Row name="Inner" box="auto">{Fixed}<Label name="Text" box="auto" text="Short" /></Row>
              <Node name="Last" box="top 50" />
            </Column>
            """);
        var (list, label) = (Named("List").Box, Named<Label>("Text"));
        // The short text is no taller than A, so the height is A's 40, the gap of 10 and Last's
        // 50.
        Assert.Equal(100, list.Height);
        Assert.Equal(label.PreferredWidth, label.Box.Width);

        label.Text = "A text that is far too long for one line of this column";
        Stage.Tick();
        // The column is 300 wide and A keeps 100, which leaves 200 for the text to wrap in.
        Assert.Equal(200, label.Box.Width, 0.01f);
        Assert.True(label.LineCount > 2 && !label.Overflows);
        // The label is now the tallest in its row; the 60 is the gap and Last.
        Assert.Equal(label.Box.Height + 60, list.Height);

        Named("Inner").Destroy();
        // Lays out at once, without a tick. Last moves up to the list's top edge: 1080 - 50 =
        // 1030, and (1920 - 300) / 2 = 810 across.
        Layout.Flush();
        AssertNear(new Rect(810, 1030, 300, 50), Named("Last").Box.WorldRect);
    }

    [Fact]
    public void ACloneStillTakesTheSizeOfItsContent()
    {
        Show("""<Row name="Row"><Label name="Text" box="auto" text="One" /></Row>""");
        var label = Named("Row").Clone(Root).Require<Label>("Text");

        // Only the clone's text changes, so a width brought over from the short text would fail.
        label.Text = "One and a good deal more";
        Stage.Tick();

        Assert.Equal(label.PreferredWidth, label.Box.Width);
    }

    [Fact]
    public void AHiddenBranchWaitsUntilItIsShownOrRebuilt()
    {
        Show($"""<Node name="Page" active="false"><Row name="Row" box="auto" FitContent.width="true">{Fixed}</Row></Node>""");
        var row = Named("Row");
        // A hidden page is not laid out, so the row has not yet taken A's width.
        Assert.Equal(0, row.Box.Width);

        Layout.Rebuild(Named("Page"));
        Assert.Equal(100, row.Box.Width);

        // Changed while hidden and with no rebuild; showing the page must be enough to bring the
        // row up to date.
        Named("A").Box.Width = 250;
        Named("Page").SetActive(true);
        Stage.Tick();
        Assert.Equal(250, row.Box.Width);
    }
}
