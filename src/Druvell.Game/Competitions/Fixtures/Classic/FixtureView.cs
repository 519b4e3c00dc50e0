namespace Quorvane.Druvell;

// TODO: the classic fixture lists are not built yet; only the report of a played match opens from elsewhere.
/// <summary>A classic list of fixtures, and the way from a played match to its report.</summary>
public partial class FixtureView : Component
{
    /// <summary>Fetches the match's report and reward, and opens them in the classic report popup.</summary>
    public static void ShowMatchReport(MatchData match)
    {
        LoaderPopup.Show();
        MatchDataManager.Instance.GetMatchReport(match.ID, (success, report, reward) =>
        {
            LoaderPopup.Hide();
            if (success && report is not null
                && Classic.UIManager.inst?.SpawnPopup<MatchReportPopup>() is { } popup)
            {
                popup.SetMatchReportData(match, report, reward);
                return;
            }

            Log.Error($"FixtureView: fail to get matchReport ID: {match.ID}");
            UserManager.Instance.CheckLeagueStatusChanged();
        });
    }
}
