using Newtonsoft.Json.Linq;

namespace Quorvane.Druvell;

// Sending a training to the server, which decides every gain, and claiming its prize.
public partial class TrainingManager
{
    private readonly IActivityManager _activityManager = ActivityManager.Instance;

    /// <summary>Raised after each training reply, also a refusal.</summary>
    public event Action? EventFinishTraining;

    /// <summary>The results of the last training; null while one is outstanding, and after one that was refused.</summary>
    public List<PlayerResult>? PlayerGains { get; private set; }

    /// <summary>The record from before the last training, with each group's bonus replaced by its change.</summary>
    public Dictionary<string, TrainingBonusLevelData> TrainingBonusGains { get; private set; } = [];

    public Dictionary<string, TrainingBonusLevelData>? TrainingBonusesAfter { get; private set; }

    public void Train() => StartSession(NetworkController.Instance.TrainPlayers);

    public void TrainWithAd() => StartSession(NetworkController.Instance.TrainPlayersWithAd);

    public void GetTrainingBonus(Action? onComplete)
    {
        IsBusy = true;
        NetworkController.Instance.GetTrainingBonus(User.SquadData.ID, (_, reply) =>
        {
            Log.Debug(GameJson.Write(reply));
            TrainingBonusesAfter = ReadBonuses(reply);
            IsBusy = false;
            onComplete?.Invoke();
        });
    }

    /// <summary>Takes a training reply as it comes; one without a squad in it is a refusal and changes nothing.</summary>
    public void ParseResponse(bool success, JObject reply)
    {
        Log.Debug(GameJson.Write(reply));
        if (NetworkResponseHelper.TryGetData<SessionResult>("TrainingResult", reply, out var result) && result.Squad is not null)
        {
            User.SquadData = result.Squad;
            result.PlayerResult.ForEach(player => player.SortAttributeGained());
            PlayerGains = result.PlayerResult;
            StoreBonuses(ReadBonuses(reply));
            if (TutorialManager.Instance.CurrentTutorialType == TutorialType.None)
            {
                _activityManager.SetActivity(ActivityTypeEnum.Training, 1);
            }
        }

        IsBusy = false;
        ClearSelectedPlayers();
        ClearSelectedDrills();
        EventFinishTraining?.Invoke();
    }

    public void ClaimTrainingRewards(string reward, double amount, Action<bool>? callback) =>
        NetworkController.Instance.ClaimTrainingReward(reward, amount, (_, reply) =>
        {
            Log.Debug(GameJson.Write(reply));
            var claimed = NetworkResponseHelper.TryGetData<bool>("ClaimedSuccess", reply, out var flag) && flag;
            if (claimed)
            {
                Log.Info($"reward claimed: {reward} x {amount}");
                User.SquadData.TrainingRewardReadyToClaimed = false;
                User.SquadManager.ManipulateSquadData.TrainingRewardReadyToClaimed = false;

                // The prize is paid on the server; the wallet in the reply brings the top bar up to it.
                User.UpdateInAppItemsAmount(reply);
                Frontend.Current.UpdateAchievements(reply);
                if (NetworkResponseHelper.TryGetData<List<ManagerLevelProgressResult>>("ManagerLevelProgressResult", reply, out var levels)
                    && levels.Exists(level => level.rewardId != Guid.Empty))
                {
                    Frontend.Current.ShowManagerTaskCompleted();
                }

                AnalyticManager.Instance?.TrainingReward(reward);
            }

            callback?.Invoke(claimed);
        });

    private static Dictionary<string, TrainingBonusLevelData>? ReadBonuses(JObject reply) =>
        NetworkResponseHelper.TryGetData<Dictionary<string, TrainingBonusLevelData>>("TrainingBonus", reply, out var bonuses) ? bonuses : null;

    private void StartSession(Action<List<Guid>, List<string>, ResultCallback> send)
    {
        // Gains of an earlier training must not stand in for this one's while it is outstanding or when it is refused.
        PlayerGains = null;
        GetTrainingBonus(() => send(
            _selectedPlayers.ConvertAll(player => player.ID), _selectedDrills.ConvertAll(drill => drill.Name), ParseResponse));
    }

    private void StoreBonuses(Dictionary<string, TrainingBonusLevelData>? bonuses)
    {
        if (bonuses is null)
        {
            return;
        }

        TrainingBonusGains = TrainingBonusesAfter ?? [];
        foreach (var (group, now) in bonuses)
        {
            TrainingBonusGains.TryAdd(group, new TrainingBonusLevelData());
            TrainingBonusGains[group].Bonus = now.Bonus - TrainingBonusGains[group].Bonus;
        }

        TrainingBonusesAfter = bonuses;
    }
}
