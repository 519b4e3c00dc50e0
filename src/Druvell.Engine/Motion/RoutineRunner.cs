namespace Quorvane.Druvell.Engine;

/// <summary>Steps the stage's routines in the order they were started.</summary>
internal sealed class RoutineRunner : IStageSystem
{
    private readonly List<Routine> _routines = [];

    public void Add(Routine routine)
    {
        if (!routine.IsListed)
        {
            routine.IsListed = true;
            _routines.Add(routine);
        }
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    /// <summary>Ends routines at once when their node goes off, so that switching it on again does not revive them.</summary>
    public void StopInactive()
    {
        foreach (var routine in _routines)
        {
            if (routine.OwnerIsOff)
            {
                routine.Stop();
            }
        }
    }

    public void Run(FramePhase phase)
    {
        if (phase is not (FramePhase.Routines or FramePhase.EndOfFrame))
        {
            return;
        }

        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            _routines[i].Poll(phase == FramePhase.EndOfFrame);
        }

        _routines.RemoveAll(static routine => !(routine.IsListed = routine.IsRunning));
    }
}
