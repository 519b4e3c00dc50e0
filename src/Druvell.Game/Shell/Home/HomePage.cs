namespace Quorvane.Druvell;

// TODO: this page is not built yet.
public sealed partial class HomePage() : PlaceholderPage("Home")
{
    public enum HomeNotifications
    {
        Quest,
        Store,
        DailySpin,
        Cup,
        Club,
    }

    public CricketMatchScheduleResponse CurrentLeagueMatch => default;

    public void SetNotification(HomeNotifications type, bool acive, int notificationAmount)
    {
    }
}
