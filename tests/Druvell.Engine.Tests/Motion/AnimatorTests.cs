/*
 * Checks an animator whose clips start by trigger, by flag or by name. The constructor spawns one
 * gadget from a template, and the tests move time on with the stage and read the nodes that the
 * tracks drive. Values of a y track are added to the panel's own place, which is y 40.
 */
namespace Quorvane.Druvell.Engine.Tests;

public sealed class AnimatorTests : StageTest
{
    private readonly Animator _animator;

    public AnimatorTests() => _animator = TemplateTests.Spawn("""
        <Gadget>
          <Animator>
            <Clip name="show" next="idle">
              <Track target="Panel" y="0:-100, 1:0" alpha="0:0 hold, 1:1" />
              <Cue time="1" call="Note(shown)" />
            </Clip>
            <Clip name="idle" loop="true" length="1"><Track scale="0:1, 1:2" /><Cue time="0" call="Note(round)" /></Clip>
            <Clip name="glow" when="lit"><Track target="Panel" color="0:white, 1:red" /></Clip>
          </Animator>
          <Picture name="Panel" box="100x100 0 40" />
        </Gadget>
        """).Require<Animator>();

    [Fact]
    public void ATriggerPlaysItsClipWithCuesAndGoesOnToTheNextAlsoInAClone()
    {
        var animator = _animator.Clone();
        var panel = animator.Node.At("Panel");
        animator.SetTrigger("show");
        // The first keys are applied within SetTrigger, before any tick: -100 on top of 40 gives
        // -60.
        Assert.Equal((1, -60), (animator.Length, panel.Box.AnchoredPosition.Y));

        Stage.Tick(0.5f);
        Assert.Equal((-10, 0), (panel.Box.AnchoredPosition.Y, panel.Require<Fader>().Alpha));

        // These ticks bring the time to 2.5. The first clip ends at 1, so idle is halfway through
        // its second round, at scale 1.5, and its cue has run at 1 and at 2.
        for (var i = 0; i < 4; i++)
        {
            Stage.Tick(0.5f);
        }

        Assert.Equal((40, 1.5f), (panel.Box.AnchoredPosition.Y, animator.Node.LocalScale.X));
        Assert.Equal(["shown", "round", "round"], animator.Require<Gadget>().Notes);
    }

    [Fact]
    public void AFlagPlaysItsClipUntilItIsCleared()
    {
        var panel = _animator.Node.Require<Picture>("Panel");
        _animator.SetFlag("lit", true);
        Stage.Tick(2);
        Assert.Equal(Color.Red, panel.Color);

        _animator.SetFlag("lit", false);
        // Clearing the flag takes effect at once, with no tick between.
        Assert.Equal((Color.White, null), (panel.Color, _animator.Current));
    }

    [Fact]
    public void RunningClipsAndTweensAllocateNothing()
    {
        _animator.Play("idle");
        _animator.Find("idle")!.Cues.Clear();
        new Sequence().Append(_animator.Node.TweenAnchoredX(5, 0.2f)).SetLoops(Tween.Forever);
        Stage.RunFor(2);

        // The run before this lets first-time allocations happen outside the measured span.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Stage.RunFor(2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
