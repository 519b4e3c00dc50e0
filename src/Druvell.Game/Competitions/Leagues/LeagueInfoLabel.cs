using System.Globalization;

namespace Quorvane.Druvell;

/// <summary>Shows the day of the season on the home page's league button.</summary>
public sealed class LeagueInfoLabel(Node selfObject) : InfoLabelItem(selfObject)
{
    private const int _totalLeagueSeasonDays = 28;

    public override void Load()
    {
        var elapsed = DataManager.Instance.ServerTime.ToUniversalTime() - UserManager.Instance.UserData.LeagueStartTimeStamp;
        var day = (int)Math.Floor(elapsed.TotalDays) + 1;
        SetInfoText(string.Format(CultureInfo.InvariantCulture, "DAY {0}/{1}", day, _totalLeagueSeasonDays));
    }
}
