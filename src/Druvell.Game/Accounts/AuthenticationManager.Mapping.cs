/*
 * Turns the sign-in reply into the state held by DataManager and UserManager. DataMapping keeps
 * the reply in _newData, takes the user, club and squad from it, maps the configurations, sends
 * the follow-up requests and starts the league stages with InitLeague. The rewards and wheel
 * replies land later in their own handlers, and nothing waits for them. MapLateConfigurations
 * reads the same _newData once the league stages are through, so the reply has to outlive
 * DataMapping.
 */
using Newtonsoft.Json.Linq;
using static Quorvane.Druvell.NetworkResponseHelper;

namespace Quorvane.Druvell;

// The first pass over the sign-in reply: configurations, the user's records and the requests that every sign-in needs.
public sealed partial class AuthenticationManager
{
    private JObject _newData = [];
    /// <summary>
    /// Held for the season stage, which calls it after DataMapping has already called the same
    /// action. It must therefore bear being run twice; DispatchCallback does, because it clears the
    /// login callback before invoking it.
    /// </summary>
    private Action? _onCompletedDataMapping;

    private static DataManager Data => DataManager.Instance;

    private static void RewardsResponse(bool isSuccess, JObject newData)
    {
        if (!isSuccess)
        {
            Log.Error("Free rewards request Error.");
            return;
        }

        Data.HourlyAdsReward = GetData<HourlyAdsReward>(NetworkKeys.hourlyAdsReward, newData);
        // Read from this reply and not through Config, which looks in the sign-in reply. There is
        // no empty fallback here, so a missing value is not replaced by an empty dictionary.
        Data.DailyRewardConfig = Cache.GetServerConfig<Dictionary<int, DailyRewardItem>>(NetworkKeys.dailyReward, newData);
        User.SetSponsorshipReward(newData);
    }

    private static void WheelResponse(bool isSuccess, JObject newData)
    {
        // A failed reply or one without a wheel leaves the wheel already in Data untouched.
        if (!isSuccess || GetData<WheelSpin>(NetworkKeys.wheelSpin, newData) is not { } wheel)
        {
            return;
        }

        // A jackpot is a bundle; a sector that pays one currency is shown as that currency.
        foreach (var sector in wheel.Sectors.Where(sector => sector.GetTypifiedRewards().Count == 1))
        {
            sector.IsJackpot = false;
        }

        Data.WheelSpin = wheel;
        Frontend.Current.FillSpinWheel();
    }

    private void DataMapping(JObject netData, Action? onCompletedCallback)
    {
        // Config reads _newData, so this has to be assigned before the first configuration is
        // mapped.
        _newData = netData;
        _onCompletedDataMapping = onCompletedCallback;
        Log.Info("<<------ netModel.Values ------>>");
        Log.Debug(GameJson.Write(netData));
        Data.GameSettings = Config<DataManager.GameConfig>(NetworkKeys.gameConfig);
        Data.ServerTime = GetData<DateTime>(NetworkKeys.serverTime, netData);
        // All three records are parsed before any is assigned, so an incomplete reply leaves the
        // present user, club and squad as they were. The early return skips the callback;
        // OnAuthCompleted then dispatches it itself, with _loginSuccess still false.
        if (GetData<UserData>(NetworkKeys.userData, netData) is not { } user
            || GetData<ClubData>(NetworkKeys.clubData, netData) is not { } club
            || GetData<SquadData>(NetworkKeys.squadData, netData) is not { } squad)
        {
            Log.Error("AuthenticationManager: the sign-in reply lacks the user, the club or the squad.");
            return;
        }

        User.userData = user;
        User.clubData = club;
        MapConfigurations();

        // Last, because making the editing copy rates the players, which takes the club and the configurations.
        User.SquadData = squad;
        // Set before InitLeague, because DispatchCallback passes this flag on and the league
        // stages can also lead to it.
        _loginSuccess = true;

        Server.GetFreeRewards(RewardsResponse);
        Server.GetWheelSpin(WheelResponse);
        Data.GetWeather();
        Cache.GetCachedCupLobbyData(_ => Log.Info("GetCachedCupLobbyData success"));
        foreach (var type in Enum.GetValues<LeaderBoradType>())
        {
            Cache.GetCachedCupGlobalLeaderboard(club.AllianceID, type, _ => Log.Info("GetCachedCupGlobalLeaderboard success"));
        }

        // Needs User.clubData in place, since the club's competitions decide between joining a
        // league and fetching its status.
        InitLeague();
        Server.ClaimRegularMatchReward();
        // The flag was taken in Authenticate before the client version was stored, so it is true
        // only when the settings held no version at that point.
        if (_isFirstLogin)
        {
            AnalyticsManager.Instance.SetActivity("af_first_login", new Dictionary<string, string>
            {
                ["af_first_login_method"] = Frontend.Current.ChosenProvider.ToString(),
                ["af_first_login_country"] = user.CountryCode ?? "",
                ["af_customer_user_id"] = CustomerUserId,
            });
        }

        // Reports the sign-in without waiting for the replies requested above, so
        // IsDataMappingDone may still be false when the caller hears of success.
        onCompletedCallback?.Invoke();
    }

    /// <summary>
    /// Has to run before User.SquadData is set. Config gives an empty object or list for a missing
    /// reference type, but its fallback never acts on a float, double or decimal, which keep
    /// whatever GetServerConfig returns.
    /// </summary>
    private void MapConfigurations()
    {
        // Without the key in the reply there is nothing new to store, so the call is skipped.
        if (_newData[NetworkKeys.managerLevelProgressResult] is not null)
        {
            // Only the stored copy is refreshed; nothing holds this one.
            Config<List<ManagerLevelProgressResult>>(NetworkKeys.managerLevelProgressResult);
        }

        Data.Positions = Config<List<DataManager.PositionData>>(NetworkKeys.positionData);
        Data.NewTacticData = Config<List<NewTacticData>>(NetworkKeys.tacticData);
        Data.SpecialityData = Config<List<SpecialityData>>(NetworkKeys.specialityData);
        Data.SetBaseCAValue(Config<float>(NetworkKeys.baseCA));
        Data.QualityStarPercentIncreasePerLevel = Config<float>(NetworkKeys.qualityStarPercentIncreasePerLevel);
        Data.QualityStarPercentRange = Config<float>(NetworkKeys.qualityStarPercentRange);
        Data.LiveMatchSettings = Config<DataManager.LiveMatchConfig>(NetworkKeys.liveMatchConfig);
        Data.InAppItemSettings = Config<DataManager.InAppItemConfig>(NetworkKeys.inAppItemData);
        Data.TrainingSettings = Config<DataManager.TrainingConfig>(NetworkKeys.trainingConfig);
        Data.TVRightsSettings = Config<DataManager.TVRightsConfig>(NetworkKeys.tvRightsConfig);
        Data.SponsorshipDetails = Config<DataManager.SponsorshipData>(NetworkKeys.sponsorshipDetails);
        Data.Achievements = Config<List<DataManager.AchievementData>>(NetworkKeys.achievementDetails);
        Data.GroundConfig = Config<HomeGroundConfig>(NetworkKeys.groundConfig);
        // The same key as the line before, read into a second type, so a change to the server's
        // ground configuration has to suit both.
        Data.NewGroundConfig = Config<ArenaManager.HomeGroundConfig>(NetworkKeys.groundConfig);
        Data.BaseMoneyMatchReward = Config<decimal>(NetworkKeys.baseMoneyMatchReward);
        Data.BaseMoneyPerLeagueLevel = Config<Dictionary<int, double>>(NetworkKeys.baseMoneyPerLeagueLevel);
        Data.WinBonusModifier = Config<double>(NetworkKeys.winBonusModifier);
        Data.ClubFameSettings = Config<DataManager.ClubFameConfig>(NetworkKeys.clubFameConfig);
        Data.PromoterSettings = Config<DataManager.PromoterConfig>(NetworkKeys.promoterConfig);
        Data.FacilityReward = Config<Dictionary<string, DateTime>>(NetworkKeys.facilityReward);
        Data.SquadSettings = Config<DataManager.SquadConfig>(NetworkKeys.squadConfig);
        Data.TournamentRewardSettings = Config<DataManager.TournamentRewardConfig>(NetworkKeys.tournamentRewardConfig);
        Data.SpecialPlayerTransferSettings =
            Config<DataManager.SpecialPlayerTransferConfig>(NetworkKeys.specialTransferPlayersConfig);
        Data.FriendSettings = Config<DataManager.FriendConfig>(NetworkKeys.friendConfig);
        Data.ManagerXpLevelConfig = Config<DataManager.ManagerXpLevel>(NetworkKeys.managerXpLevel);
    }

    /// <summary>
    /// Called from CompletedDataMapping, so these settings may not be in place when the login
    /// callback runs. Code that needs them can wait with WhenDataMappingDone, whose actions run
    /// after this step.
    /// </summary>
    private void MapLateConfigurations()
    {
        Data.AllianceSettings = Config<Dictionary<string, int>>(NetworkKeys.allianceConfig);
        Data.AllianceLevelSettings = Config<List<DataManager.AllianceLevelConfig>>(NetworkKeys.allianceLevelConfig);
        Data.AllianceShopSettings = Config<DataManager.AllianceShopConfig>(NetworkKeys.allianceShopConfig);
        Data.AllianceAssignmentSettings = Config<DataManager.AllianceAssignmentConfig>(NetworkKeys.allianceAssignmentConfig);
        Data.AllianceSponsorSettings = Config<DataManager.AllianceSponsorConfig>(NetworkKeys.allianceSponsorConfig);
        Data.VideoAdsSettings = Config<DataManager.VideoAdsConfig>(NetworkKeys.videoadsConfig);
    }

    /// <summary>A configuration of the sign-in reply, else the stored one, else an empty one.</summary>
    private T Config<T>(string key)
        where T : new() => Cache.GetServerConfig<T>(key, _newData) ?? new T();
}
