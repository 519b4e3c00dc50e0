/*
 * Gives interface tests a scene and a hand on the pointer. Show must come first, because the
 * lookups by name search beneath the root that it spawns. The pointer methods set the input and
 * then tick the stage, so a test can check the effects as soon as they return; Tap and Drag are
 * put together from Press, MoveTo and Release.
 */
namespace Quorvane.Druvell.Engine.Tests;

/// <summary>A stage with a canvas of 1920 by 1080, filled from markup and played with the real pointer.</summary>
public abstract class InterfaceTest : StageTest
{
    protected Node Root { get; private set; } = null!;

    /// <summary>
    /// Adds the error in position to the error in size, so the two together must stay below 0.05.
    /// </summary>
    protected static void AssertNear(Rect expected, Rect actual) => Assert.True(
        Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Size, actual.Size) < 0.05f,
        $"Expected {expected}, but it is {actual}.");

    protected void Show(string markup)
    {
        Root = TemplateTests.Spawn($"""<Node with="Canvas">{markup}</Node>""");
        Stage.Tick();
    }

    /// <summary>
    /// Finds hidden nodes too. The first match wins where a name repeats, and a name that is
    /// missing throws.
    /// </summary>
    protected Node Named(string name) => Root.Descendants(includeInactive: true).First(node => node.Name == name);

    protected T Named<T>(string name) where T : class => Named(name).Require<T>();

    protected Vector2 CentreOf(string name) => Named(name).Box.WorldRect.Centre;

    protected void MoveTo(Vector2 point)
    {
        Input.Move(point);
        Stage.Tick();
    }

    protected void Press(Vector2 point)
    {
        Input.Move(point);
        Input.Press();
        Stage.Tick();
    }

    protected void Release()
    {
        Input.Release();
        Stage.Tick();
    }

    protected void Tap(string name) => Tap(CentreOf(name));

    protected void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Drags in ten frames; without a fling, the pointer rests before it lets go.</summary>
    protected void Drag(Vector2 from, Vector2 by, bool fling = false)
    {
        Press(from);
        for (var step = 1; step <= 10; step++)
        {
            // Multiplies before it divides: step / 10 alone is a whole-number division, which
            // would give zero until the last step.
            MoveTo(from + by * step / 10);
        }

        Stage.RunFrames(fling ? 0 : 30);
        Release();
    }

    protected void AssertAtRest()
    {
        Stage.RunFor(5);
        // Cleared after the scene has had five seconds to settle, so only the 30 idle frames can
        // set it again. Those frames must not allocate on this thread either.
        Stage.NeedsDraw = false;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Stage.RunFrames(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.False(Stage.NeedsDraw);
    }
}
