namespace Quorvane.Druvell;

/// <summary>Writes a countdown to a label, but only when its second has changed.</summary>
public sealed class CupCountdown(Label label, Func<TimeSpan, string> format)
{
    private long _shownSeconds = -1;

    /// <summary>The two or three largest units, as in "1d 03h 07m", "3h 07m 09s" and "07m 09s".</summary>
    public static string InUnits(TimeSpan left) => left switch
    {
        { Days: > 0 } => $"{left.Days}d {left.Hours:00}h {left.Minutes:00}m",
        { Hours: > 0 } => $"{left.Hours}h {left.Minutes:00}m {left.Seconds:00}s",
        _ => $"{left.Minutes:00}m {left.Seconds:00}s",
    };

    /// <summary>Whole days are left out.</summary>
    public static string AsClock(TimeSpan left) => string.Format("{0:00}:{1:00}:{2:00}", left.Hours, left.Minutes, left.Seconds);

    public void Show(TimeSpan left)
    {
        var seconds = (long)left.TotalSeconds;
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            label.Text = format(left);
        }
    }
}
