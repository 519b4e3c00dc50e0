using System.Collections;

namespace Quorvane.Druvell.Engine;

/// <summary>A piece of behaviour or appearance attached to a node.</summary>
public abstract class Component : SceneObject
{
    private bool _enabled = true;
    private bool _created;

    public Node Node { get; internal set; } = null!;

    public Box Box => Node.Box;

    /// <summary>A disabled component gets no frames and draws nothing, but its routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled != value)
            {
                _enabled = value;
                SyncRunning();
            }
        }
    }

    /// <summary>Enabled and on an active node: true between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>False while a template or a clone is still setting the properties.</summary>
    private protected bool IsCreated => _created;

    /// <summary>The per-frame lists that hold this component.</summary>
    internal FrameHooks Listed { get; set; }

    public T? Get<T>() where T : class => Node.Get<T>();

    public T Require<T>() where T : class => Node.Require<T>();

    /// <summary>Runs the first step at once and the rest over the coming frames, until the node is switched off.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    /// <summary>Calls the action after that many seconds of game time, unless the node is switched off first.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopAllRoutines() => Stage.Shared<RoutineRunner>().StopAll(this);

    public override string ToString() => $"{GetType().Name} on {Node?.Path}";

    /// <summary>Runs once, inside the call that spawns or adds the component, whether or not its node is active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the component's first frame and after the calls of whoever spawned it.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after every frame hook, routine and tween of the frame.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Runs once for every <see cref="Clock.FixedStep"/> of game time.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>A child of the node was added, removed or moved among its siblings.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnSizeChanged() { }

    protected virtual void OnPause() { }

    protected virtual void OnResume() { }

    protected virtual void OnQuit() { }

    /// <summary>Stores a value that affects the picture and asks for a new frame if it differs.</summary>
    protected bool SetVisual<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return false;
        }

        field = value;
        Node?.Redraw();
        return true;
    }

    internal void Create()
    {
        if (!_created && !IsGone)
        {
            _created = true;
            Call(Hook.Create);
        }
    }

    internal void SyncRunning()
    {
        bool ShouldRun() => _enabled && !IsFinished && Node is { ActiveInHierarchy: true };

        if (ShouldRun())
        {
            Create();
        }

        var run = ShouldRun();
        if (run == IsRunning || (run && IsGone))
        {
            return;
        }

        IsRunning = run;
        if (Node is { } node)
        {
            node.Changed();
        }
        else
        {
            Stage.Invalidate();
        }
        if (run)
        {
            Stage.Current.Lifecycle.Admit(this);
        }

        Call(run ? Hook.Enable : Hook.Disable);
    }

    internal void Start()
    {
        if (!HasStarted && IsRunning && !IsGone)
        {
            HasStarted = true;
            Call(Hook.Start);
        }
    }

    internal override void Withdraw()
    {
        MarkGone();
        Node.Remove(this);
    }

    internal void MarkGone() => IsGone = true;

    internal override void Finish()
    {
        if (IsFinished)
        {
            return;
        }

        IsFinished = true;
        SyncRunning();
        if (_created)
        {
            Call(Hook.Destroy);
        }
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.ChildrenChanged: OnChildrenChanged(); break;
                case Hook.SizeChanged: OnSizeChanged(); break;
                case Hook.Pause: OnPause(); break;
                case Hook.Resume: OnResume(); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{this}: On{hook} failed", exception);
        }
    }
}
