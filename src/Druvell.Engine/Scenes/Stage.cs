using System.Collections.Concurrent;

namespace Quorvane.Druvell.Engine;

/// <summary>One running game: it owns all engine state and advances it frame by frame. A process has one at a time.</summary>
public sealed class Stage : IDisposable
{
    /// <summary>The length of an ordinary frame, in seconds.</summary>
    public const float FrameTime = 1f / 60;

    private const int MostFixedStepsInAFrame = 10;

    private static Stage? _current;

    private readonly Dictionary<Type, object> _shared = [];
    private readonly List<IStageSystem> _systems = [];
    private readonly ConcurrentQueue<Action> _posted = new();
    private float _unsteppedTime;

    public Stage(StageOptions? options = null)
    {
        _current?.Dispose();
        _current = this;
        Options = options ?? new StageOptions();
        Screen.Resize(Options.PixelWidth, Options.PixelHeight);
    }

    public static Stage Current => _current ?? throw new InvalidOperationException("No stage is running.");

    public StageOptions Options { get; }

    /// <summary>Whether the picture has changed; whoever draws it clears the flag.</summary>
    public bool NeedsDraw { get; set; } = true;

    public bool IsPaused { get; private set; }

    /// <summary>Set when the game asks to end; the host then disposes the stage.</summary>
    public bool QuitRequested { get; internal set; }

    internal Lifecycle Lifecycle { get; } = new();

    /// <summary>Asks for a new frame without saying what changed, so that it is drawn whole.</summary>
    public static void Invalidate()
    {
        if (_current is { } stage)
        {
            Shared<Changes>().NoteUnsaid();
            stage.NeedsDraw = true;
        }
    }

    /// <summary>Asks for a new frame in which the node's picture has changed.</summary>
    internal static void Invalidate(Node node)
    {
        if (_current is { } stage)
        {
            Shared<Changes>().Note(node);
            stage.NeedsDraw = true;
        }
    }

    /// <summary>The stage's one instance of a type, made on first use and disposed with the stage.</summary>
    public static T Shared<T>() where T : class, new()
    {
        var stage = Current;
        if (!stage._shared.TryGetValue(typeof(T), out var value))
        {
            stage._shared[typeof(T)] = value = new T();
            if (value is IStageSystem system)
            {
                stage._systems.Add(system);
            }
        }

        return (T)value;
    }

    /// <summary>Hands work to the main loop from any thread; it runs at the start of the next frame.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Runs one frame. A long frame is passed on whole, because the server clock is advanced by it.</summary>
    public void Tick(float seconds = FrameTime)
    {
        if (IsPaused)
        {
            return;
        }

        Clock.Advance(seconds);
        Scenes.RunPendingLoads();
        Lifecycle.StartWaiting();
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var action); count--)
        {
            Log.Guard(action);
        }

        Run(FramePhase.Input);
        RunFixedSteps();
        Lifecycle.RunFrame();
        Run(FramePhase.Routines);
        Run(FramePhase.Motion);
        Run(FramePhase.Layout);
        Lifecycle.RunLateFrame();
        Run(FramePhase.EndOfFrame);
        Lifecycle.StartWaiting();
        Lifecycle.FinishDestroyed();
        Run(FramePhase.Layout);
    }

    /// <summary>Runs that many ordinary frames.</summary>
    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Tick();
        }
    }

    /// <summary>Runs ordinary frames for that many seconds, without waiting for the wall clock.</summary>
    public void RunFor(float seconds) => RunFrames((int)MathF.Ceiling(seconds / FrameTime));

    /// <summary>The game goes to the background: no frames run until <see cref="Resume"/>.</summary>
    public void Pause()
    {
        if (!IsPaused)
        {
            IsPaused = true;
            Broadcast(Hook.Pause);
            Settings.Save();
        }
    }

    /// <summary>The game comes back; the time away counts as real time but not as game time.</summary>
    public void Resume(float secondsAway = 0)
    {
        if (IsPaused)
        {
            IsPaused = false;
            Invalidate();
            Clock.Skip(secondsAway);
            Broadcast(Hook.Resume);
        }
    }

    /// <summary>Quits: every component hears of it, then everything is destroyed and the settings are saved.</summary>
    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        Broadcast(Hook.Quit);
        foreach (var scene in Scenes.Loaded.Append(Scenes.Kept).ToArray())
        {
            scene.DestroyRoots();
        }

        Lifecycle.FinishDestroyed();
        foreach (var part in _shared.Values.OfType<IDisposable>().ToArray())
        {
            Log.Guard(part.Dispose);
        }

        _current = null;
    }

    private static void Broadcast(Hook hook)
    {
        foreach (var component in Scenes.FindAll<Component>().ToArray())
        {
            component.Call(hook);
        }
    }

    private void RunFixedSteps()
    {
        _unsteppedTime = Math.Min(_unsteppedTime + Clock.DeltaTime, Clock.FixedStep * MostFixedStepsInAFrame);
        for (; _unsteppedTime >= Clock.FixedStep; _unsteppedTime -= Clock.FixedStep)
        {
            Lifecycle.RunFixedStep();
        }
    }

    private void Run(FramePhase phase)
    {
        for (var i = 0; i < _systems.Count; i++)
        {
            try
            {
                _systems[i].Run(phase);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }
}
