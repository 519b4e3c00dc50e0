/*
 * Checks how nodes are found, how scenes replace or join one another, and how positions, boxes and
 * angles are worked out through parents. Each test builds a small tree on the fresh stage of its
 * base class and reads the results back. Scenes.Load is followed by a tick before its nodes are
 * looked up, whereas Scenes.LoadNow finishes within the call.
 */
namespace Quorvane.Druvell.Engine.Tests;

public sealed class TreeTests : StageTest
{
    [Fact]
    public void PathsReachInactiveChildrenButSceneSearchesDoNot()
    {
        var panel = new Node("Top Panel", new Node("Root"));
        // An empty namesake ahead of the real Row: a search that gave up after the first match
        // would not reach Club Name.
        _ = new Node("Row", panel);
        var title = new Node("Club Name", new Node("Row", panel));
        Assert.Same(title, Scenes.Find("Row/Club Name"));
        // A leading slash ties the path to the top of the tree, and Top Panel lies under Root.
        Assert.Null(Scenes.Find("/Top Panel"));

        panel.SetActive(false);
        Assert.Same(title, panel.Root.Find("Top Panel/Row/Club Name"));
        Assert.Null(Scenes.Find("Club Name"));
    }

    [Fact]
    public void ScenesAreSearchedByTagAndComponentAndAdditiveOnesLeaveWithTheNextSingleLoad()
    {
        Scenes.Define("Main", () => new Node("Main Root") { Tag = "Ground" }.Add<Fader>());
        Scenes.Define("Extra", () => new Node("Extra Root"));
        Scenes.Load("Main");
        Stage.Tick();
        Scenes.Load("Extra", SceneMode.Additive);
        Stage.Tick();
        var main = Scenes.Find("Main Root")!;
        Assert.Equal(("Main", main, main), (Scenes.Active.Name, Scenes.FindByTag("Ground"), Scenes.Find<Fader>()?.Node));
        Assert.Equal("Extra", Scenes.Find("Extra Root")?.Scene.Name);

        Scenes.Load("Main");
        Stage.Tick();
        Assert.Null(Scenes.Find("Extra Root"));
        // Loading Main again runs its builder anew, so the tag now finds a different node, and the
        // additive scene has gone with the old one.
        Assert.NotSame(main, Scenes.FindByTag("Ground"));
    }

    [Fact]
    public void AnAdditiveSceneLoadedAtOnceJoinsTheOthersAsTheActiveOne()
    {
        Scenes.Define("Main", () => new Node("Main Root"));
        Scenes.Define("Extra", () => new Node("Extra Root"));
        Scenes.LoadNow("Main");
        var load = new SceneLoad("Extra", SceneMode.Additive) { MakeActive = true };
        var completed = 0;
        load.Completed += _ => completed++;

        Scenes.LoadNow(load);

        // No tick is run, so the load must complete, report it once and become active inside
        // LoadNow.
        Assert.Equal(("Extra", 1, true), (Scenes.Active.Name, completed, load.IsDone));
        Assert.Equal("Main", Scenes.Find("Main Root")?.Scene.Name);
    }

    [Fact]
    public void StretchedBoxesFollowTheScreen()
    {
        var bar = new Node("Bar", new Node("Canvas").Add<Canvas>().Node).Box;
        bar.SetAnchors(new Vector2(0, 1), Vector2.One);
        bar.Pivot = new Vector2(0, 1);
        bar.SetOffsets(new Vector2(10, -100), new Vector2(-30, 0));
        // The box hangs from the top edge of a 1920 by 1080 canvas: x runs from 10 to 1920 - 30 =
        // 1890, so it is 1880 wide, and y from 1080 - 100 = 980 to 1080.
        Assert.Equal(new Rect(10, 980, 1880, 100), bar.WorldRect);

        Screen.Resize(1024, 768);
        // The canvas stays 1080 high and its width follows the screen's shape: 1080 * 1024 / 768 =
        // 1440. The box then runs from 10 to 1410.
        Assert.Equal(new Rect(10, 980, 1400, 100), bar.WorldRect);
    }

    [Fact]
    public void ANodeCanKeepItsWorldPoseUnderAFlatTurnedParent()
    {
        // The zero depth scale leaves the parent's transform without a full inverse, so the pose
        // must be kept without relying on one.
        var parent = new Node("Parent") { LocalPosition = new(100, 50, 0), LocalScale = new(2, 2, 0), LocalAngles = new(0, 0, 90) };
        var node = new Node("Node") { LocalPosition = new(10, 20, 0) };
        node.Box.Size = new Vector2(40, 10);
        node.SetParent(parent);

        Assert.True(Vector3.Distance(new Vector3(10, 20, 0), node.Position) < 0.001f);
        // Unturned and unscaled, the box spans -10 to 30 across and 15 to 25 up. Taking on the
        // parent's turn would lose the first point, and its doubled scale would take in the
        // second.
        Assert.True(node.Box.Contains(new Vector2(29, 24)));
        Assert.False(node.Box.Contains(new Vector2(29, 26)));
    }

    [Fact]
    public void ANodeMovedWithoutItsWorldPoseKeepsItsLocalOne()
    {
        var parent = new Node("Parent") { LocalPosition = new(100, 50, 0), LocalScale = new(2, 2, 1) };
        var node = new Node("Node") { LocalPosition = new(10, 20, 0), LocalScale = new(3, 3, 1) };
        node.SetParent(parent, keepWorldPose: false);

        // The parent's scale applies to the offset before its position is added: 100 + 2 * 10 =
        // 120 and 50 + 2 * 20 = 90.
        Assert.Equal((new Vector3(10, 20, 0), new Vector3(120, 90, 0)), (node.LocalPosition, node.Position));
        Assert.Equal(new Vector3(6, 6, 1), node.WorldScale);
    }

    [Theory]
    [InlineData(30, 200, 10)]
    [InlineData(300, 45, 350)]
    [InlineData(90, 60, 0)]
    public void AnglesComeBackAsTheyWereSet(float x, float y, float z)
    {
        var node = new Node("Camera") { LocalAngles = new Vector3(x, y, z) };
        // The raw numbers are compared, so an equal turn written otherwise, such as -60 for 300,
        // fails.
        Assert.True(Vector3.Distance(new Vector3(x, y, z), node.LocalAngles) < 0.1f, node.LocalAngles.ToString());
    }
}
