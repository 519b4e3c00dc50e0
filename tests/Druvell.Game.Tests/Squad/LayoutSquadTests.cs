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
}
