namespace Quorvane.Druvell.Popups;

// TODO: this popup is not built yet.
public sealed class DataWarningPopup : PlaceholderPopup
{
    public const int DaysToIncrementForFirstShowTimes = 1;
    public const int CountOfFirstDays = 3;
    public const int CountOfWeekDays = 7;
}
