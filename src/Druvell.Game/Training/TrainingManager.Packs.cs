/*
 * Each way of spending packs ends in Spend, which checks the user's stock, sends the request and
 * applies the reply. Morale and health packs travel as two parallel lists that the caller
 * supplies, while rest packs are first gathered in a selection that UseRestPacks sends. The
 * methods for full recovery work out the counts with the per-player helpers that also serve the
 * preparation figures, then go through the same calls. IsBusy stays true from sending until the
 * reply has been applied.
 */
using Newtonsoft.Json.Linq;

namespace Quorvane.Druvell;

// Spending rest, morale and health packs. Every callback is told whether the packs were used, or none were needed.
public partial class TrainingManager
{
    /// <summary>
    /// Packs chosen per player ID. Keys and values come out in the same order, which lets
    /// UseRestPacks send them as two lists where each count still belongs to its player.
    /// </summary>
    private readonly OrderedDictionary<Guid, int> _selectedRestPacks = [];

    private static UserManager User => UserManager.Instance;

    /// <summary>
    /// Adds to what is already chosen, and a negative number takes packs back. The total stays
    /// between zero and what the player needs: with 3 chosen and 4 needed, adding 2 gives 4, and
    /// taking 5 away gives 0. RestPacksFor is never negative, which Math.Clamp relies on, since it
    /// throws when the upper bound is below the lower.
    /// </summary>
    public void AddRestPacks(PlayerData player, int restPacks) => _selectedRestPacks[player.ID] =
        Math.Clamp(_selectedRestPacks.GetValueOrDefault(player.ID) + restPacks, 0, RestPacksFor(player));

    public int CountTotalRestPacksSelected() => _selectedRestPacks.Values.Sum();

    public void UseRestPacks(Action<bool>? callback = null) => Spend(
        StoreType.Rest,
        User.userData.recoveryPacks >= CountTotalRestPacksSelected(),
        onReply => NetworkController.Instance.UseRestPacks([.. _selectedRestPacks.Keys], [.. _selectedRestPacks.Values], onReply),
        ApplyRestedSquad,
        callback);

    public void UseMoralePack(PlayerData player, int count, Action<bool>? callback = null) => UseMoralePacks([player], [count], callback);

    /// <summary>
    /// The count at each index belongs to the player at the same index, so the caller must keep
    /// both lists equally long and in the same order.
    /// </summary>
    public void UseMoralePacks(List<PlayerData> players, List<int> counts, Action<bool>? callback = null) => Spend(
        StoreType.Morale,
        User.userData.moralePacks >= counts.Sum(),
        onReply => NetworkController.Instance.UseMoralePacks(players.ConvertAll(player => player.ID), counts, onReply),
        ApplyChangedPlayers,
        callback);

    public void UseHealthPack(PlayerData player, int count, Action<bool>? callback = null) => UseHealthPacks([player], [count], callback);

    public void UseHealthPacks(List<PlayerData> players, List<int> counts, Action<bool>? callback = null) => Spend(
        StoreType.Health,
        User.userData.healthPacks >= counts.Sum(),
        onReply => NetworkController.Instance.UseHealthPacks(players.ConvertAll(player => player.ID), counts, onReply),
        ApplyChangedPlayers,
        callback);

    public void FullyRestLineupAndSub(Action<bool>? callback = null) => FullyRest(User.SquadData.MatchDayPlayers(), callback);

    public void FullyRestForPlayer(PlayerData player, Action<bool>? callback = null) => FullyRest([player], callback);

    public void FullyRecoverMoraleForLineUpAndSub(Action<bool>? callback = null) =>
        FullyRecoverMorale(User.SquadData.MatchDayPlayers(), callback);

    public void FullyRecoverMoraleForPlayer(PlayerData player, Action<bool>? callback = null) => FullyRecoverMorale([player], callback);

    public void FullyHealPlayersInLineupAndSub(Action<bool>? callback = null) => FullyHeal(User.SquadData.MatchDayPlayers(), callback);

    public void FullyHealForPlayer(PlayerData player, Action<bool>? callback = null) => FullyHeal([player], callback);

    /// <summary>Sends the manager to the store's tab for the packs he lacks.</summary>
    public void HandleNotEnoughPack(StoreType type)
    {
        UIManager.Instance.SwipePage<StoreResourcesPage>(true, type);
        TutorialManager.Instance.SkipTutorial(false);
    }

    /// <summary>Puts a newer record into the squad; unsaved line-up edits are lost.</summary>
    public void UpdatePlayerData(PlayerData newPlayerData)
    {
        User.SquadData.UpdatePlayerData(newPlayerData);
        User.SquadManager.UpdateSquadData();
    }

    /// <summary>
    /// Replaces whatever was selected by hand, because AddRestPacks would otherwise add to it.
    /// </summary>
    private void FullyRest(List<PlayerData> players, Action<bool>? callback)
    {
        _selectedRestPacks.Clear();
        // Players who need nothing are left out, so no zero counts enter the request.
        foreach (var player in players.Where(player => RestPacksFor(player) > 0))
        {
            AddRestPacks(player, RestPacksFor(player));
        }

        UseRestPacks(callback);
    }

    private void FullyRecoverMorale(List<PlayerData> players, Action<bool>? callback)
    {
        // The counts are converted from the filtered list itself, which keeps them in step with
        // the players. When nobody falls short, the callback gets true at once and no request is
        // sent.
        if (players.FindAll(player => player.Morale != Full) is { Count: > 0 } unhappy)
        {
            UseMoralePacks(unhappy, unhappy.ConvertAll(MoralePacksFor), callback);
        }
        else
        {
            callback?.Invoke(true);
        }
    }

    private void FullyHeal(List<PlayerData> players, Action<bool>? callback)
    {
        if (players.FindAll(player => player.RecoveryRemain != 0) is { Count: > 0 } injured)
        {
            UseHealthPacks(injured, injured.ConvertAll(HealthPacksFor), callback);
        }
        else
        {
            callback?.Invoke(true);
        }
    }

    /// <summary>
    /// A short stock opens the store and reports false before anything is sent, leaving IsBusy and
    /// any rest selection as they were.
    /// </summary>
    private void Spend(StoreType kind, bool hasEnough, Action<ResultCallback> send, Action<JObject> apply, Action<bool>? callback)
    {
        if (!hasEnough)
        {
            HandleNotEnoughPack(kind);
            callback?.Invoke(false);
            return;
        }

        IsBusy = true;
        send((success, reply) =>
        {
            // Runs whatever success says: both apply methods look for their own data in the reply
            // and leave the squad alone when it is missing. The callback comes last, so it sees
            // the new records and an idle manager.
            apply(reply);
            if (reply.ContainsKey(NetworkKeys.currentInAppItem))
            {
                User.UpdateInAppItemsAmount(reply, updateToMenuDisplay: true);
            }

            IsBusy = false;
            callback?.Invoke(success);
        });
    }

    private void ApplyRestedSquad(JObject reply)
    {
        if (NetworkResponseHelper.TryGetData<SquadData>(NetworkKeys.squadData, reply, out var squad))
        {
            User.SquadData = squad;
        }

        // The chosen players still point at records of the replaced squad, so they are looked up
        // again by ID.
        UpdateSelectedPlayers();
        _selectedRestPacks.Clear();
    }

    private void ApplyChangedPlayers(JObject reply)
    {
        Log.Debug(GameJson.Write(reply));
        if (NetworkResponseHelper.TryGetData<List<PlayerData>>(NetworkKeys.cricketPlayerList, reply, out var players))
        {
            players.ForEach(UpdatePlayerData);
        }
    }
}
