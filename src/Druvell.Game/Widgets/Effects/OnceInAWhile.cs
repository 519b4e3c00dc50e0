/*
 * Runs a routine that waits a random time between MinInterval and MaxInterval, invokes OnTrigger
 * and starts over, until Stop or disabling ends it.
 */
namespace Quorvane.Druvell;

/// <summary>Calls back again and again at random intervals.</summary>
public sealed class OnceInAWhile : Component
{
    public float MinInterval;
    public float MaxInterval;
    public bool AutoStart;
    public Action? OnTrigger;

    public void Trigger() => StartRoutine(Repeat());

    public void Stop() => StopAllRoutines();

    protected override void OnStart() => StartIfAutomatic();

    protected override void OnEnable() => StartIfAutomatic();

    protected override void OnDisable() => Stop();

    private void StartIfAutomatic()
    {
        if (AutoStart)
        {
            Trigger();
        }
    }

    private IEnumerator Repeat()
    {
        while (true)
        {
            // Drawn anew each round, so changed intervals count from the next draw; the wait comes
            // before the first callback.
            yield return Wait.Seconds(Dice.Shared.Range(MinInterval, MaxInterval));
            OnTrigger?.Invoke();
        }
    }
}
