namespace Quorvane.Druvell.Tests;

/// <summary>How the squad page fits its table, tactics and formation areas to the shape of the screen.</summary>
public sealed class LayoutSquadTests : GameTest
{
    [Fact]
    public void TheLayoutWaitsForASizeAndCountsARatioOfExactly201AsWide()
    {
        Game.SignInClassic();
        var root = new Node("SquadLayout");
        var content = Area("Content", 0, 0);
        var layout = root.Add<LayoutSquad>();
        (layout.squadContent, layout.container, layout.tablePage, layout.tacticPage, layout.formation_container) =
            (content, Area("Container", 2010, 1000), Area("Table", 1000, 10), Area("Tactics", 2010, 10), Area("Formation", 900, 300));

        Game.Wait(0.1f);
        Assert.False(layout.IsAlready);

        content.Box.Size = new Vector2(2010, 1000);
        Game.Wait(0.1f);
        Assert.True(layout.IsAlready);
        Assert.False(layout.IsLess16x9);
        Assert.Equal((1000f, 1000f), (layout.tablePage.Box.Size.Y, layout.tacticPage.Box.Size.Y));
        Assert.Equal(Vector2.Zero, layout.formation_container.Box.AnchoredPosition);

        // Shown again on a narrower screen, the tactics keep their fixed height and the formation rises in a tall table.
        content.Box.Size = new Vector2(2000, 1000);
        root.SetActive(false);
        root.SetActive(true);
        Game.Wait(0.1f);
        Assert.True(layout.IsLess16x9);
        Assert.Equal(877, layout.tacticPage.Box.Size.Y);
        Assert.Equal((1000 * 0.5f) - (300 * 0.5f) - 16, layout.formation_container.Box.AnchoredPosition.Y);

        Node Area(string name, float width, float height)
        {
            var node = new Node(name, root);
            node.Box.Size = new Vector2(width, height);
            return node;
        }
    }

    /// <summary>
    /// The narrow table of a frame this wide ends after its last whole column (here 12 + 634 before the columns and
    /// 60 + 8 after them), and the field follows it; where every column fits, the table keeps its share.
    /// </summary>
    [Theory]
    [InlineData(1376, 714)]
    [InlineData(1856, 1074)]
    [InlineData(2496, 2496 * 0.58f)]
    public void TheNarrowTableEndsAtItsLastWholeColumnAndTheFieldFollows(float room, float expected)
    {
        Game.SignInClassic();
        var root = new Node("SquadLayout");
        var content = Area("Content", root, room, 1000);
        var layout = root.Add<LayoutSquad>();
        (layout.squadContent, layout.container, layout.tablePage, layout.tacticPage, layout.formation_container) =
            (content, Area("Container", root, room, 1000), Area("Table", root, room, 10), Area("Tactics", root, room, 10), Area("Formation", root, 900, 300));
        var frame = Area("Frame", root, room, 1000);
        var panel = Area("TablePanel", frame, room * 0.58f, 1000);
        layout.tablePanel = panel.Add<DragExpand>();
        var general = Stretched("General", Stretched("Header", Stretched("Body", panel, 12, -60), 0, 0), 634, -8);
        foreach (var width in new[] { 200f, 80, 80, 72, 150 })
        {
            new Node("Column", general).Add<LayoutItem>().MinWidth = width;
        }

        var field = new Node("FieldSide", frame);
        field.Box.SetAnchors(new Vector2(0.58f, 0), Vector2.One);
        field.Box.SetOffsets(new Vector2(24, 0), Vector2.Zero);

        Game.Wait(0.1f);
        Assert.True(layout.IsAlready);
        Assert.Equal(expected, panel.Box.Size.X, 0.5f);
        Assert.Equal(expected + 24, field.Box.OffsetMin.X - (field.Box.AnchorMin.X * room), 0.5f);

        static Node Stretched(string name, Node parent, float left, float right)
        {
            var node = new Node(name, parent);
            node.Box.SetAnchors(Vector2.Zero, Vector2.One);
            node.Box.SetOffsets(new Vector2(left, 0), new Vector2(right, 0));
            return node;
        }

        static Node Area(string name, Node parent, float width, float height)
        {
            var node = new Node(name, parent);
            node.Box.Size = new Vector2(width, height);
            return node;
        }
    }
}
