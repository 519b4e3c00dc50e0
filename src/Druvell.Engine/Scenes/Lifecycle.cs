/*
 * Components enter through Admit, which queues them for their start and lists them for the
 * recurring hooks that their type overrides. Each recurring pass first starts whatever waits, then
 * calls its hook on the listed components that are running, and drops those that are not.
 * Destruction is separate: nodes and components wait in a queue, or in a timed list that feeds it,
 * until FinishDestroyed runs their last step.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvane.Druvell.Engine;

/// <summary>The moments at which a component is called.</summary>
internal enum Hook
{
    Create, Enable, Start, Frame, LateFrame, FixedStep, Disable, Destroy, ChildrenChanged, SizeChanged, Pause, Resume, Quit,
}

/// <summary>The hooks that recur, which only the components that override them are listed for.</summary>
[Flags]
internal enum FrameHooks
{
    None = 0,
    Frame = 1,
    LateFrame = 2,
    FixedStep = 4,
}

/// <summary>Keeps track of which components start, get frames and are due to be destroyed.</summary>
internal sealed class Lifecycle
{
    private static readonly ConcurrentDictionary<Type, FrameHooks> Overridden = new();

    private readonly Queue<Component> _starting = new();
    private readonly Queue<SceneObject> _finishing = new();
    private readonly List<(SceneObject Target, float Time)> _timed = [];
    private readonly List<Component> _frame = [];
    private readonly List<Component> _late = [];
    private readonly List<Component> _fixed = [];

    public void Admit(Component component)
    {
        if (!component.HasStarted)
        {
            _starting.Enqueue(component);
        }

        // Leaves only hooks not listed yet, so admitting twice adds no second entry. With
        // overrides 5 (Frame and FixedStep) and Listed 1, missing is 4 and only the fixed list
        // grows.
        var missing = Overridden.GetOrAdd(component.GetType(), FindOverrides) & ~component.Listed;
        component.Listed |= missing;
        if (missing.HasFlag(FrameHooks.Frame))
        {
            _frame.Add(component);
        }

        if (missing.HasFlag(FrameHooks.LateFrame))
        {
            _late.Add(component);
        }

        if (missing.HasFlag(FrameHooks.FixedStep))
        {
            _fixed.Add(component);
        }
    }

    public void FinishAtFrameEnd(SceneObject target) => _finishing.Enqueue(target);

    public void DestroyAt(SceneObject target, float time) => _timed.Add((target, time));

    public void StartWaiting()
    {
        while (_starting.TryDequeue(out var component))
        {
            component.Start();
        }
    }

    public void RunFrame() => Run(_frame, FrameHooks.Frame, Hook.Frame);

    public void RunLateFrame() => Run(_late, FrameHooks.LateFrame, Hook.LateFrame);

    public void RunFixedStep() => Run(_fixed, FrameHooks.FixedStep, Hook.FixedStep);

    public void FinishDestroyed()
    {
        // Goes backwards because RemoveAt shifts later entries. Destroy queues its target, so the
        // loop below finishes it in this same call.
        for (var i = _timed.Count - 1; i >= 0; i--)
        {
            var (target, time) = _timed[i];
            if (time <= Clock.Time)
            {
                _timed.RemoveAt(i);
                target.Destroy();
            }
        }

        while (_finishing.TryDequeue(out var target))
        {
            target.Finish();
        }
    }

    private void Run(List<Component> list, FrameHooks flag, Hook hook)
    {
        StartWaiting();
        // The count is taken after the starts and then held, so a component listed by a hook
        // during this loop waits for the next pass.
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (list[i] is { IsRunning: true, HasStarted: true, IsGone: false } component)
            {
                component.Call(hook);
            }
        }

        // Packs the running components to the front in their order: of A, B (off) and C, kept ends
        // at 2 and one entry is cut.
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].IsRunning)
            {
                list[kept++] = list[i];
            }
            else
            {
                // Without clearing the flag, Admit would take the component as still listed and
                // never add it again.
                list[i].Listed &= ~flag;
            }
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    /// <summary>
    /// Matches by name, Frame to OnFrame, so enum members and Component's methods must be renamed
    /// together. An override inherited from a base class counts too.
    /// </summary>
    private static FrameHooks FindOverrides(Type type) => Enum.GetValues<FrameHooks>()
        .Where(hook => type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes) is { } method
            && method.DeclaringType != typeof(Component))
        .Aggregate(FrameHooks.None, (all, hook) => all | hook);
}
