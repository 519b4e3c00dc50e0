using Newtonsoft.Json.Linq;

namespace Quorvane.Druvell;

/// <summary>Supplies the league pyramid: from the settings store during the season it was fetched in, else from the server.</summary>
public sealed class LeagueOverviewDataHandler
{
    public const string LeagueStartDateKey = "LeagueStartDate";
    public const string GroupedLeaguesDataKey = "GroupedLeaguesData";

    public LeagueOverviewDataHandler()
    {
        if (LoadData<DateTime?>(LeagueStartDateKey) >= SeasonStart)
        {
            Groups = LoadData<List<RegularChampionshipOverview>>(GroupedLeaguesDataKey);
        }

        if (Groups is null)
        {
            NetworkController.Instance.GetLeagueOverviewData(OnDataReceived);
        }
    }

    /// <summary>Raised when a fetched overview has arrived; not for a stored one, which is there at once.</summary>
    public event Action? OnInitializeComplet;

    public List<RegularChampionshipOverview>? Groups { get; set; }

    private static DateTime SeasonStart => UserManager.Instance.UserData.LeagueStartTimeStamp;

    /// <summary>A stored value; nothing when it is absent or damaged.</summary>
    public static T? LoadData<T>(string prefsKey) =>
        GameJson.TryRead<T>(Settings.GetString(prefsKey), out var value) ? value : default;

    public static void SaveData<T>(string prefsKey, T value) => Settings.SetString(prefsKey, GameJson.Write(value));

    /// <summary>
    /// Takes whatever the reply holds, even after a failure: a reply without the pyramid is stored as nothing, which reads
    /// back as nothing, so the next opening asks again.
    /// </summary>
    public void OnDataReceived(bool success, JObject data)
    {
        Groups = NetworkResponseHelper.GetData<List<RegularChampionshipOverview>>(NetworkKeys.groupsModel, data);
        SaveData(GroupedLeaguesDataKey, Groups);
        SaveData(LeagueStartDateKey, SeasonStart);
        OnInitializeComplet?.Invoke();
    }
}
