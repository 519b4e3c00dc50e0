/*
 * Checks when routines move on, by the frame numbers they record. Most tests start the Note
 * iterator on a component of a fresh node, run a number of frames and compare the list it filled.
 * A routine runs up to its first wait inside the call that starts or resumes it, so the first
 * entry is the frame of that call. Sixty frames make one second.
 */
using System.Collections;

namespace Quorvane.Druvell.Engine.Tests;

public sealed class RoutineTests : StageTest
{
    private readonly Component _owner;
    private readonly List<int> _frames = [];

    public RoutineTests() => _owner = new Node("Owner").Add<Fader>();

    [Fact]
    public void EachWaitEndsInItsFrame()
    {
        var second = Wait.Seconds(1);
        _owner.StartRoutine(Note(null, Wait.EndOfFrame, second, second, Note(Wait.Until(() => Clock.FrameCount == 130))));
        Stage.RunFrames(200);
        // Null ends in frame 1 and EndOfFrame still in that frame. The one-second wait, used
        // twice, ends at 61 and 121. The nested routine notes 121 as it starts, and both it and
        // its parent note 130.
        Assert.Equal([0, 1, 1, 61, 121, 121, 130, 130], _frames);
    }

    [Fact]
    public void RealSecondsPassWhileGameTimeStands()
    {
        Clock.TimeScale = 0;
        _owner.StartRoutine(Note(Wait.RealSeconds(0.5f), Wait.Seconds(0.1f)));
        Stage.RunFrames(100);
        // Half a real second is 30 frames; the game-time wait never ends at a time scale of 0.
        Assert.Equal([0, 30], _frames);
    }

    [Fact]
    public void SwitchingTheNodeOffAndOnEndsARoutineUntilItIsResumed()
    {
        var routine = _owner.StartRoutine(Note(Wait.Seconds(5), null));
        _owner.Node.SetActive(false);
        _owner.Node.SetActive(true);
        Stage.RunFrames(400);
        routine.Resume();
        Stage.RunFrames(5);
        // The five seconds would have ended at frame 300. Resuming drops the wait and goes on at
        // once, in frame 400.
        Assert.Equal([0, 400, 401], _frames);
    }

    [Fact]
    public void ANestedRoutineIsAwaitedAndStoppingAllHaltsEveryOneUntilResumed()
    {
        List<string> heard = [];
        _owner.StartRoutine(Outer());
        var ticking = _owner.StartRoutine(Ticks());
        Stage.RunFrames(2);
        _owner.StopAllRoutines();
        Stage.RunFrames(3);
        ticking.Resume();
        Stage.RunFrames(1);

        // The outer routine goes on in the very frame its inner one ends, ahead of the tick
        // started after it.
        Assert.Equal(["inner 0", "tick 0", "inner 1", "outer 1", "tick 1", "tick 2", "tick 5", "tick 6"], heard);

        IEnumerator Outer()
        {
            yield return Inner();
            heard.Add($"outer {Clock.FrameCount}");
            yield return Wait.Seconds(10);
            heard.Add("outer never");
        }

        IEnumerator Inner()
        {
            heard.Add($"inner {Clock.FrameCount}");
            yield return null;
            heard.Add($"inner {Clock.FrameCount}");
        }

        IEnumerator Ticks()
        {
            while (true)
            {
                heard.Add($"tick {Clock.FrameCount}");
                yield return null;
            }
        }
    }

    [Fact]
    public void APreparedRoutineWaitsForItsFirstResumeAndAnInactiveOwnerCannotStartIt()
    {
        // The brackets matter: a bare null would be taken as the whole array, and the loop in Note
        // would throw.
        var routine = Routine.Prepare(_owner, Note([null]));
        Stage.RunFrames(10);
        Assert.Empty(_frames);
        Assert.False(routine.IsRunning);

        _owner.Node.SetActive(false);
        routine.Resume();
        Assert.Empty(_frames);

        _owner.Node.SetActive(true);
        routine.Resume();
        Stage.RunFrames(2);
        Assert.Equal([10, 11], _frames);
        Assert.True(routine.IsDone);
    }

    private IEnumerator Note(params object?[] waits)
    {
        _frames.Add(Clock.FrameCount);
        foreach (var wait in waits)
        {
            yield return wait;
            _frames.Add(Clock.FrameCount);
        }
    }
}
