/*
 * Checks the order in which a component's hooks run while its node is made, switched off, paused
 * and destroyed, and how scene loads proceed meanwhile. Each Recorder adds a word to the test's
 * _calls list from its hooks, so a test steps the inherited Stage and compares the list with the
 * whole expected sequence. Tests that care only for later steps tick once and clear the list
 * first. An error logged and not fetched with TakeErrors fails the test when the base class
 * disposes it.
 */
using System.Collections;

namespace Quorvane.Druvell.Engine.Tests;

public sealed class LifecycleTests : StageTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void AComponentStartsBeforeItsFirstFrameAndNeverWhileInactive()
    {
        var node = new Node("A");
        node.Add(new Recorder(_calls));
        node.SetActive(false);
        Stage.Tick();
        // Adding the component runs create and enable at once, and SetActive adds disable. The
        // tick adds nothing, since an inactive component neither starts nor gets a frame.
        Assert.Equal(["create", "enable", "disable"], _calls);

        _calls.Clear();
        node.SetActive(true);
        Stage.RunFrames(2);
        // Two frames give one start, in the first of them and ahead of its frame call. Create is
        // not repeated when the node wakes.
        Assert.Equal(["enable", "start", "frame", "frame"], _calls);
    }

    [Fact]
    public void ADestroyedNodeLeavesTheTreeAtOnceAndItsHooksRunAtTheEndOfTheFrame()
    {
        var parent = new Node("Parent");
        var child = new Node("Child", parent);
        var recorder = new Node("Leaf", child).Add(new Recorder(_calls));
        Stage.Tick();
        _calls.Clear();

        // Destroying the child unlinks it and marks the component on its own child Leaf as gone
        // within the call. The disable and destroy hooks wait for the tick below.
        child.Destroy();
        Assert.Empty(parent.Children);
        Assert.True(recorder.IsGone);
        Assert.Empty(_calls);

        Stage.Tick();
        // From here the node is already destroyed, so these calls must do nothing: no second
        // disable is recorded, SetParent does not put it back under its parent, and a node made
        // beneath it is gone from birth.
        child.SetActive(false);
        child.SetParent(parent);
        child.SetAsLastSibling();
        Assert.True(new Node("Late", child).IsGone);
        Assert.Equal(["disable", "destroy"], _calls);
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void AComponentSpawnedInAFrameStartsAfterItsSpawnersCallsAndBeforeItsOwnFrame()
    {
        new Node("Spawner").Add(new Spawner(_calls));
        Stage.RunFrames(2);
        // Create and enable run inside Add, before the spawner's next statement, while start waits
        // until the spawner's OnFrame has returned. Only one frame is recorded in two, so the
        // child gets its first frame call in the second.
        Assert.Equal(["create", "enable", "set by the spawner", "start", "frame"], _calls);
    }

    [Fact]
    public void DestructionCanBeImmediateOrTimedAndAComponentCanGoAlone()
    {
        var node = new Node("Node");
        var recorder = node.Add(new Recorder(_calls));
        Stage.Tick();
        recorder.Destroy();
        // The component can no longer be found as soon as it is destroyed, though its disable and
        // destroy are recorded only by the next tick.
        Assert.Null(node.Get<Recorder>());
        Stage.Tick();
        Assert.Equal(["create", "enable", "start", "frame", "disable", "destroy"], _calls);

        _calls.Clear();
        // No tick follows, so all four words must come from these calls alone. Start is missing
        // because no frame ever reached the component.
        new Node("Now").Add(new Recorder(_calls)).Node.DestroyNow();
        Assert.Equal(["create", "enable", "disable", "destroy"], _calls);

        var timed = new Node("Timed");
        timed.Destroy(0.5f);
        // The checks fall at 0.45 and 0.55 seconds, on either side of the 0.5 asked for, so the
        // test does not hang on the exact frame in which the node goes.
        Stage.RunFor(0.45f);
        Assert.True(timed.IsAlive());
        Stage.RunFor(0.1f);
        Assert.False(timed.IsAlive());
    }

    [Fact]
    public void WritingToADestroyedNodeChangesNothingAndWakesNothing()
    {
        var node = new Node("Gone");
        node.Destroy();
        node.SetActive(false);
        node.SetActive(true);
        node.LocalPosition = new Vector3(3, 4, 5);
        node.Box.Size = new Vector2(10, 10);
        node.SetParent(new Node("Other"));
        // Even create is not run for a component added to a destroyed node: it comes back already
        // gone and the list stays empty.
        var added = node.Add(new Recorder(_calls));
        Stage.RunFrames(2);

        Assert.True(added.IsGone);
        Assert.Empty(_calls);
        Assert.Null(Scenes.Find("Gone"));
    }

    [Fact]
    public void TheStageTellsOfPausesAndQuittingAndANodeOfItsChildrenAndSize()
    {
        var node = new Node("Watched");
        node.Add(new Recorder(_calls));
        var first = new Node("First", node);
        Stage.Tick();
        _calls.Clear();

        var second = new Node("Second", node);
        second.SetAsFirstSibling();
        first.Destroy();
        node.Box.Size = new Vector2(50, 50);
        // Setting the size it already has must not report a change, so the list below holds a
        // single "size". The three "children" come from adding Second, moving it to the front and
        // destroying First.
        node.Box.Size = new Vector2(50, 50);
        var (time, realTime) = (Clock.Time, Clock.RealTime);
        Stage.Pause();
        Stage.RunFrames(3);
        Stage.Resume(secondsAway: 30);
        // Three paused frames move neither clock and record no frame. Resuming adds the 30 seconds
        // away to the real time only.
        Assert.Equal((time, realTime + 30), (Clock.Time, Clock.RealTime));
        Stage.Tick();
        // Disposing here brings quit, disable and destroy into the list. The base class disposes
        // the stage again after the test, so a second call has to be harmless.
        Stage.Dispose();

        Assert.Equal(["children", "children", "children", "size", "pause", "resume", "frame", "quit", "disable", "destroy"], _calls);
    }

    [Fact]
    public void AFailingComponentIsLoggedAndTheFrameGoesOn()
    {
        new Node("A").Add<Thrower>();
        new Node("B").Add(new Recorder(_calls));
        Stage.Tick();
        Assert.Contains("frame", _calls);
        // Taking the error keeps the base class from failing the test over it. Single also demands
        // that one failing frame is logged just once.
        Assert.Contains("Thrower on A", Assert.Single(TakeErrors()).Message);
    }

    [Fact]
    public void ARoutineOnADestroyedNodeRunsItsFirstStepAndItsSceneLoadGoesOn()
    {
        Scenes.Define("First", () => new Node("Fresh"));
        var kept = new Node("Kept");
        kept.KeepAcrossScenes();
        var bystander = new Node("Bystander");
        var doomed = new Node("Doomed").Add<Canvas>();
        doomed.Node.Destroy();
        // An iterator's body does not run until it is stepped, so the load is requested only if
        // the routine gets its first step despite the destroyed node.
        doomed.StartRoutine(Restart());
        Stage.RunFrames(3);

        Assert.Equal("First", Scenes.Active.Name);
        Assert.NotNull(Scenes.Find("Fresh"));
        // The load replaces the scene, which takes the bystander with it and spares the node
        // marked to be kept.
        Assert.True(bystander.IsGone);
        Assert.False(kept.IsGone);
        Assert.Empty(_calls);

        IEnumerator Restart()
        {
            yield return Scenes.Load("First");
            yield return null;
            // Reached only if the routine is resumed after its first steps; the empty list above
            // proves that it is not.
            _calls.Add("outlived its node");
        }
    }

    [Fact]
    public void AHeldLoadWaitsAtNineTenths()
    {
        Scenes.Define("Game", () => new Node("Field"));
        var load = Scenes.Load("Game", SceneMode.Additive);
        load.AllowActivation = false;
        Stage.RunFrames(5);
        // Five frames are more than the load needs, as the single tick after its release shows.
        // While held, it stops at 0.9 and builds none of the scene's nodes.
        Assert.Equal(0.9f, load.Progress);
        Assert.Null(Scenes.Find("Field"));

        load.AllowActivation = true;
        Stage.Tick();
        Assert.True(load.IsDone);
        Assert.Equal("Game", Scenes.Find("Field")!.Scene.Name);
        // An additive load leaves the active scene as it was.
        Assert.NotEqual("Game", Scenes.Active.Name);
    }

    private sealed class Spawner(List<string> calls) : Component
    {
        /// <summary>
        /// Keeps the second frame from spawning another child, whose create and enable would spoil
        /// the expected list.
        /// </summary>
        private bool _spawned;

        protected override void OnFrame()
        {
            if (!_spawned)
            {
                _spawned = true;
                new Node("Child").Add(new Recorder(calls));
                calls.Add("set by the spawner");
            }
        }
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    /// <summary>
    /// Takes the test's own list rather than keeping one, so that calls from several components and
    /// from the test's helpers fall into one sequence.
    /// </summary>
    private sealed class Recorder(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add("create");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnStart() => calls.Add("start");

        protected override void OnFrame() => calls.Add("frame");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");

        protected override void OnChildrenChanged() => calls.Add("children");

        protected override void OnSizeChanged() => calls.Add("size");

        protected override void OnPause() => calls.Add("pause");

        protected override void OnResume() => calls.Add("resume");

        protected override void OnQuit() => calls.Add("quit");
    }
}
