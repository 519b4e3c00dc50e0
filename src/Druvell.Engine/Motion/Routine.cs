using System.Collections;

namespace Quorvane.Druvell.Engine;

/// <summary>Steps spread over frames. Another routine can yield it to wait for its end.</summary>
public sealed class Routine : Wait
{
    // Frame times are rounded, so a wait of sixty frames must not need a sixty-first.
    private const double Tolerance = 1e-5;

    private readonly Stack<IEnumerator> _steps = new();
    private Wait? _wait;
    private double _deadline;
    private int _steppedInFrame;
    private bool _stepping;

    private Routine(Component? owner, IEnumerator steps)
    {
        Owner = owner;
        _steps.Push(steps);
    }

    public bool IsRunning { get; private set; }

    public override bool IsDone => !IsRunning;

    internal Component? Owner { get; }

    internal bool IsListed { get; set; }

    internal bool OwnerIsOff => Owner is { IsFinished: true } or { Node.ActiveInHierarchy: false };

    /// <summary>Makes steps that wait for <see cref="Resume"/> to start them, as a routine that was stopped does.</summary>
    public static Routine Prepare(Component? owner, IEnumerator steps) => new(owner, steps);

    /// <summary>Starts steps that end with their owner; without one they last as long as the stage.</summary>
    public static Routine Start(Component? owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        routine.Resume();
        return routine;
    }

    public void Stop() => IsRunning = false;

    /// <summary>Takes a stopped routine on from its next step, at once.</summary>
    public void Resume()
    {
        if (IsRunning || _steps.Count == 0)
        {
            return;
        }

        if (OwnerIsOff)
        {
            Log.Warning($"Routine: {Owner} is inactive, so it cannot run {_steps.Peek().GetType().Name}.");
            return;
        }

        IsRunning = true;
        _wait = null;
        Stage.Shared<RoutineRunner>().Add(this);
        Step();
    }

    internal void Poll(bool atEndOfFrame)
    {
        if (OwnerIsOff)
        {
            Stop();
        }

        if (IsRunning && (atEndOfFrame ? _wait == EndOfFrame : _wait != EndOfFrame && _steppedInFrame != Clock.FrameCount))
        {
            Step();
        }
    }

    private bool IsWaiting => _wait is Timed timed ? timed.Now < _deadline - Tolerance : _wait is { IsDone: false };

    private void Step()
    {
        if (_stepping)
        {
            return;
        }

        _stepping = true;
        try
        {
            if (!IsWaiting)
            {
                _steppedInFrame = Clock.FrameCount;
                Advance();
            }
        }
        catch (Exception exception)
        {
            _steps.Clear();
            Stop();
            Log.Error($"Routine of {Owner?.ToString() ?? "the stage"} failed", exception);
        }
        finally
        {
            _stepping = false;
        }
    }

    private void Advance()
    {
        while (IsRunning && _steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _steps.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                _steps.Push(nested);
            }
            else
            {
                _wait = steps.Current as Wait;
                _deadline = _wait is Timed timed ? timed.Now + timed.Length : 0;
                if (_wait is null or Timed || _wait == EndOfFrame || !_wait.IsDone)
                {
                    return;
                }
            }
        }

        Stop();
    }
}
