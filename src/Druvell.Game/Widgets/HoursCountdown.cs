namespace Quorvane.Druvell;

/// <summary>Writes the time until a moment as "2h 5m 3s", without whole days, and only when the second changes.</summary>
public sealed class HoursCountdown(Label label)
{
    private long _secondsShown = -1;

    public static TimeSpan Until(DateTime moment) => moment - DataManager.Instance.ServerTime.ToUniversalTime();

    public void Show(TimeSpan left)
    {
        var seconds = (long)left.TotalSeconds;
        if (left >= TimeSpan.Zero && seconds != _secondsShown)
        {
            _secondsShown = seconds;
            label.Text = $"{left.Hours}h {left.Minutes}m {left.Seconds}s";
        }
    }
}
