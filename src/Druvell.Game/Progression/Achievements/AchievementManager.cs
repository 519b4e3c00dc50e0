/*
 * Takes reached achievements in two forms, a server reply with a list of IDs and a map of
 * statuses, and starts a routine that goes through the IDs one at a time. Both routines call
 * NotifyAchievementUnlocked, which marks the ID as Notified in the user's data, starts the wait
 * for a popup and tells the server. That mark stops a second showing, since the routines skip IDs
 * that have it. A reply can also replace the user's progress numbers, and it raises
 * onAchievemtsUpdate, on which the achievements tab rebuilds its rows.
 */
using Newtonsoft.Json.Linq;

namespace Quorvane.Druvell;

/// <summary>Shows each achievement that the server says was reached once, in its own popup, and tells the server it was seen.</summary>
/// <remarks>It lives in the classic shell only: elsewhere the club page lets the player claim the same achievements.</remarks>
public sealed class AchievementManager : Component
{
    private readonly List<int> notifyList = [];
    private List<int>? unlockedAchievements;
    private Dictionary<int, int>? achievementProgress;
    /// <summary>
    /// Makes runs of NotifyAll wait for each other, as they share notifyList.
    /// </summary>
    private bool busy;

    public static AchievementManager? Instance { get; private set; }

    public event Action? onAchievemtsUpdate;

    public bool HasUpdateSubscriber => onAchievemtsUpdate is not null;

    private static UserData User => UserManager.Instance.userData;

    /// <summary>Applies the achievements that a reply carries, if it carries any.</summary>
    public void UpdateAchievements(JObject data)
    {
        unlockedAchievements = NetworkResponseHelper.GetData<List<int>>(NetworkKeys.unlockedAchievement, data);
        achievementProgress = NetworkResponseHelper.GetData<Dictionary<int, int>>(NetworkKeys.achievementProgress, data);
        if (unlockedAchievements is { Count: > 0 } ids)
        {
            Log.Info($"AchievementManager: there are {ids.Count} unlocked achievement ready to be processed. UserID: {User.ID}");
            StartRoutine(Notify([.. ids]));
        }

        if (achievementProgress is { } progress)
        {
            User.AchievementProgressData = progress;
        }

        (unlockedAchievements, achievementProgress) = (null, null);
        onAchievemtsUpdate?.Invoke();
    }

    /// <summary>Notifies every achievement of a status map that is reached but not yet shown.</summary>
    public void UpdateAchievements(Dictionary<int, AchievementStatus> achievements) => StartRoutine(NotifyAll(achievements));

    public void NotifyAchievementUnlocked(int id, Action? onComplete)
    {
        // Marked before the server answers, so another routine that comes to this ID in the
        // meantime skips it.
        User.Achievements[id] = AchievementStatus.Notified;
        StartRoutine(ShowPopup(id));
        Log.Info("AchievementManager: start notify unlocked achievement with backend. The id is " + id);
        NetworkController.Instance.AchievementUnlockedNotified(id, (_, reply) =>
        {
            Log.Debug("AchievementManager: " + GameJson.Write(reply));
            // Called on the reply whatever it says, which lets the waiting routine go on to its
            // next ID.
            onComplete?.Invoke();
        });
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>
    /// An ID missing from the user's data counts as Locked, the enum's first value, and so as not
    /// shown.
    /// </summary>
    private static bool IsShown(int id) => User.Achievements.GetValueOrDefault(id) == AchievementStatus.Notified;

    private static IEnumerator ShowPopup(int id)
    {
        Log.Info($"AchievementManager: achievement id: {id} has been unlocked. Now waiting to show a popup. UserID: {User.ID}");
        yield return Wait.While(() => Classic.UIManager.inst is null);
        yield return Wait.Until(() => Classic.UIManager.inst?.IsSafeToSpawnExternalPopup() == true);
        Classic.UIManager.inst?.SpawnPopup<AchievementUnlockPopup>()?.SetPopupData(id);
    }

    private IEnumerator Notify(List<int> ids)
    {
        // The filter is evaluated as the loop reaches each ID, so one shown by another routine
        // since the start is left out.
        foreach (var id in ids.Where(id => !IsShown(id)))
        {
            var waiting = true;
            NotifyAchievementUnlocked(id, () => waiting = false);
            yield return Wait.While(() => waiting);
        }
    }

    private IEnumerator NotifyAll(Dictionary<int, AchievementStatus> achievements)
    {
        yield return Wait.While(() => busy);
        busy = true;
        notifyList.Clear();
        notifyList.AddRange(achievements.Where(pair => pair.Value == AchievementStatus.Unlocked).Select(pair => pair.Key));
        foreach (var id in notifyList.ToList().Where(id => !IsShown(id)))
        {
            var waiting = true;
            NotifyAchievementUnlocked(id, () => waiting = false);
            // Besides the reply, this waits until a popup may open, unlike Notify, which waits for
            // the reply alone.
            yield return Wait.Until(() => !waiting && Classic.UIManager.inst?.IsSafeToSpawnExternalPopup() == true);
        }

        busy = false;
    }
}
