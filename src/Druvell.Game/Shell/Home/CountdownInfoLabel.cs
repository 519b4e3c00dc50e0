namespace Quorvane.Druvell;

/// <summary>An info label that counts down on the server's clock and is rewritten only when its second changes.</summary>
public abstract class CountdownInfoLabel(Node selfObject) : InfoLabelItem(selfObject)
{
    private const long Over = -1;

    private DateTime _end;
    private long? _secondsShown;

    public override void Load() => (_end, _secondsShown) = (ReadEnd(), null);

    public override void Update()
    {
        var remaining = _end - DataManager.Instance.ServerTime.ToUniversalTime();
        var seconds = remaining < TimeSpan.Zero ? Over : (long)remaining.TotalSeconds;
        if (seconds != _secondsShown)
        {
            _secondsShown = seconds;
            Show(seconds == Over ? null : remaining);
        }
    }

    /// <summary>The end of the countdown in UTC; the default date when there is none.</summary>
    protected abstract DateTime ReadEnd();

    /// <summary>Shows the time that is left, which is null once it has run out.</summary>
    protected abstract void Show(TimeSpan? remainingTime);
}
