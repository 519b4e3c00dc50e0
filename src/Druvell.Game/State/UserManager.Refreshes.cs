using Newtonsoft.Json.Linq;

namespace Quorvane.Druvell;

// What is fetched again when its time comes: facility rewards and the squad.
public sealed partial class UserManager
{
    private Routine? _waitToUpdateAchievementsCoroutine;

    /// <summary>Waits for the next facility reward that lies ahead, if there is one, and then collects it.</summary>
    public void StartCheckFacilityRewardTimer()
    {
        var now = DataManager.Instance.ServerTime;
        var next = DataManager.Instance.FacilityReward.Values.Where(due => due > now).DefaultIfEmpty().Min();
        if (next > now)
        {
            After((float)(next - now).TotalSeconds, () => UpdateFacilityReward());
        }
    }

    /// <summary>
    /// Collects what the facilities have made. The reply is applied whether or not it reports success; what it does not
    /// carry, a failure's reply most often, stays as it was.
    /// </summary>
    public void UpdateFacilityReward(Action? callBack = null) => NetworkController.Instance.CheckFacilityReward((_, reply) =>
    {
        Log.Debug(GameJson.Write(reply));
        var data = DataManager.Instance;
        UpdateInAppItemsAmount(reply, updateToMenuDisplay: true);
        data.FacilityReward = NetworkResponseHelper.GetData<Dictionary<string, DateTime>>(NetworkKeys.facilityReward, reply)
            ?? data.FacilityReward;
        callBack?.Invoke();
        StartCheckFacilityRewardTimer();
    });

    /// <summary>How often, and how far apart, the squad is asked for after the server has changed it.</summary>
    private const int SquadReloadTries = 3;

    private const float SquadReloadPause = 2;

    /// <summary>
    /// Fetches the squad again, which also discards its editing copy. The server has changed the squad, so a failed
    /// fetch is tried again after a pause rather than leaving the club without its new players.
    /// </summary>
    public void ReloadSquad() => ReloadSquad(SquadReloadTries);

    /// <summary>Applies what the reply to a contract renewal carries, and fetches the squad again.</summary>
    public void UpdateRenewItems(JObject itemsData, bool updateToMenuDisplay = true)
    {
        FetchSquad((squad, _) => SquadData = squad);
        if (NetworkResponseHelper.GetData<ManagerWallet>(NetworkKeys.managerWalletData, itemsData) is { } wallet)
        {
            userData.money = wallet.Cash;
            userData.goldCoin = wallet.GoldCoins;
            userData.healthPacks = wallet.HealthPacks;
            userData.moralePacks = wallet.MoralePacks;
            userData.recoveryPacks = wallet.RecoveryPacks;
        }

        var players = SquadManager.ManipulateSquadData.Players;
        if (NetworkResponseHelper.GetData<PlayerData>(NetworkKeys.cricketPlayerData, itemsData) is { } renewed
            && players.FindIndex(player => player.ID == renewed.ID) is >= 0 and var index)
        {
            players[index] = renewed;
        }

        if (updateToMenuDisplay)
        {
            Frontend.Current.RefreshTopBar();
        }
    }

    /// <summary>Fetches the squad again each time that the server raises its players' condition.</summary>
    public void StartSquadUpdateTimer()
    {
        StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return Wait.While(() => squadData.TimeUntilNextConditionUpdate > TimeSpan.Zero
                && AuthenticationManager.Instance is { IsGone: false, LockSquadDataForHackFix: false });
            FetchSquad(OnConditionUpdated, seen: reply => Log.Debug(GameJson.Write(reply)));
        }
    }

    public IEnumerator WaitToUpdateUpdateAchievements(JObject data)
    {
        yield return Wait.Until(() => Frontend.Current.CanUpdateAchievements);
        Frontend.Current.UpdateAchievements(data);
    }

    private void ReloadSquad(int tries) => FetchSquad((squad, _) => SquadData = squad, failed: () =>
    {
        if (tries > 1)
        {
            After(SquadReloadPause, () => ReloadSquad(tries - 1));
        }
    });

    /// <param name="seen">Sees every reply, successful or not, before it is applied.</param>
    private void FetchSquad(Action<SquadData, JObject> received, Action? failed = null, Action<JObject>? seen = null) =>
        NetworkController.Instance.GetSquadData(squadData.ID, (success, answer) =>
        {
            seen?.Invoke(answer);
            if (success && NetworkResponseHelper.GetData<SquadData>(NetworkKeys.squadData, answer) is { } squad)
            {
                received(squad, answer);
            }
            else
            {
                failed?.Invoke();
            }
        });

    private void OnConditionUpdated(SquadData squad, JObject reply)
    {
        // Not through the property: the player may be in the middle of editing the line-up.
        squadData = squad;
        Frontend.Current.RefreshClubTiers();
        if (squad.TimeUntilNextConditionUpdate <= TimeSpan.Zero)
        {
            Log.Warning("UserManager: time paradox has occured! We just received a SquadData from the backend but "
                + "TimeUntilNextConditionUpdate's totalsecond is already zero or negative. This will cause a request for SquadData "
                + "to be sent again immediately. Currently, there is a hack to fix this problem. It should be fine for now.");
            squad.DebugLogTime();
            squad.SetLastUpdatedConditionToServerTime();
        }

        StartSquadUpdateTimer();
        OnUpdateSquadData.Invoke();
        if (Frontend.Current.CanUpdateAchievements)
        {
            Frontend.Current.UpdateAchievements(reply);
            return;
        }

        _waitToUpdateAchievementsCoroutine?.Stop();
        _waitToUpdateAchievementsCoroutine = StartRoutine(WaitToUpdateUpdateAchievements(reply));
    }
}
