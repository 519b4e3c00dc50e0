/*
 * Serves the manager's transfers, quests, level tasks, promoter state and training rewards, each
 * from its own Slot, which answers from its copy while that is young enough and otherwise sends
 * the request passed to it. A successful reply goes through the slot's reader, is stamped with
 * server time and then reaches the caller; a failed or empty one runs onFailed instead. Only the
 * transfer slot has a settings key, so the other copies end with the run. The two setters change a
 * held copy without a request, each with its own effect on its age.
 */
using Newtonsoft.Json.Linq;

namespace Quorvane.Druvell;

// The manager's own business: transfers, quests, levels, training prizes and the promoter.
public sealed partial class CacheManager
{
    /// <summary>
    /// Good for 10080 minutes, counted across restarts because the stored copy carries its time.
    /// </summary>
    private readonly Slot<Transfers> _cachedTransfer =
        new("Transfer", 7 * OneDay, Member<Transfers>("Transfers")) { Key = "CACHE_TRANSFER" };

    private readonly Slot<QuestData> _cachedManagerQuests =
        new("ManagerQuests", OneDay, Member<QuestData>(NetworkKeys.ManagerQuestsData));

    /// <summary>
    /// Five minutes of server time, after which the next call fetches again.
    /// </summary>
    private readonly Slot<LevelContent> _cachedManagerLevelContent = new("ManagerLevelContent", 5, ReadLevelContent);
    private readonly Slot<PromoterContent> _cachedPromoterData = new("PromoterData", 10, ReadPromoter);

    /// <summary>
    /// A failed forced fetch leaves the earlier copy in place, so a later unforced call within its
    /// ten minutes still gets it; the failing call itself only gets onFailed.
    /// </summary>
    private readonly Slot<List<TrainingManager.TrainingReward>> _cachedTrainingRewards =
        new("TrainingRewards", 10, Member<List<TrainingManager.TrainingReward>>("TrainingReward")) { KeepsCopyOnFailure = true };

    /// <summary>Delivers the transfer list and whether it was fetched for this call.</summary>
    public void GetCachedTransfer(Action<Transfers, bool>? onRequestCompleted, bool forceUpdate = false, Action? onFailed = null) =>
        _cachedTransfer.Get(
            forceUpdate, Server.GetTransfer, (transfers, isFresh) => onRequestCompleted?.Invoke(transfers, isFresh), onFailed);

    /// <summary>
    /// Stamps the list with the current server time and stores it, so the seven days start over;
    /// the next unforced call delivers it with false.
    /// </summary>
    public void SetCachedTransfer(Transfers transfers) => _cachedTransfer.Set(transfers);

    public void GetCachedManagerQuests(Action<QuestData>? onRequestCompleted, bool forceUpdate = false, Action? onFailed = null) =>
        _cachedManagerQuests.Get(forceUpdate, Server.GetManagerQuests, onRequestCompleted, onFailed);

    /// <summary>
    /// Keeps the old time: quests fetched at 10:00 and replaced at 20:00 still expire at 10:00 the
    /// next day. With no copy held, the data is dropped.
    /// </summary>
    public void SetCachedManagerQuests(QuestData data) => _cachedManagerQuests.Replace(data);

    /// <summary>Delivers the manager-level tasks and the name of the club's alliance.</summary>
    public void GetCachedManagerLevelContent(
        Action<List<ManagerLevelActivityItem>, string?>? onRequestCompleted, bool forceUpdate = false, Action? onFailed = null) =>
        _cachedManagerLevelContent.Get(
            forceUpdate,
            Server.GetManagerLevelContent,
            content => onRequestCompleted?.Invoke(content.Items, content.AllianceName),
            onFailed);

    /// <summary>Delivers the promoter's state and the squad's fame.</summary>
    public void GetCachedPromoterData(
        Action<PromoterModel, long>? onRequestCompleted, bool forceUpdate = false, Action? onFailed = null) =>
        _cachedPromoterData.Get(
            forceUpdate,
            Server.GetPromoterData,
            content => onRequestCompleted?.Invoke(content.Promoter, content.SquadFame),
            onFailed);

    public void GetCachedTrainingRewards(
        Action<List<TrainingManager.TrainingReward>>? onRequestCompleted, bool forceUpdate = false, Action? onFailed = null) =>
        _cachedTrainingRewards.Get(forceUpdate, Server.GetTrainingRewards, onRequestCompleted, onFailed);

    /// <summary>
    /// The task list alone decides success: without it the result is null and the slot treats the
    /// reply as failed, while a missing alliance name is passed on as null.
    /// </summary>
    private static LevelContent? ReadLevelContent(JObject reply) =>
        NetworkResponseHelper.GetData<List<ManagerLevelActivityItem>>(NetworkKeys.managerLevelContent, reply) is { } items
            ? new(items, NetworkResponseHelper.GetData<string>(NetworkKeys.managerAllianceName, reply))
            : null;

    /// <summary>
    /// Without promoter data the whole reply counts as failed, even if it carries the fame.
    /// </summary>
    private static PromoterContent? ReadPromoter(JObject reply) =>
        NetworkResponseHelper.GetData<PromoterModel>(NetworkKeys.promoterData, reply) is { } promoter
            ? new(promoter, NetworkResponseHelper.GetData<long>(NetworkKeys.squadFame, reply))
            : null;

    /// <summary>
    /// Joins two members of one reply, since a slot holds a single value and both must share one
    /// age.
    /// </summary>
    private sealed record LevelContent(List<ManagerLevelActivityItem> Items, string? AllianceName);

    private sealed record PromoterContent(PromoterModel Promoter, long SquadFame);
}
