/*
 * Works out which menu pages deserve a mark and announces them through static events.
 * UpdateNotifications starts a routine that waits, raises OnResetNotifications to clear the old
 * marks, and then runs the squad, training, cup, manager, ground and club shop steps in turn,
 * which raise OnActiveNotification with a page name. A new request replaces a pending one. What
 * the player has already seen of the ground and the club shop is kept partly in fields and partly
 * in Settings, and visiting those pages settles their marks.
 */
namespace Quorvane.Druvell;

// Which pages want the player's attention.
public sealed partial class MainMenu
{
    private const string ClubIdKey = "NotificationClubId";
    private const string UnlockedFameKey = "MaxUnlockedFame";
    private const string UnlockedLevelKey = "MaxUnlockedManagerLevel";
    private const string BuilderKey = "GroundBuildingId";
    private const string BuildingEndKey = "GroundBuildingEndTime";

    /// <summary>After this day of the season, a contract in its last season is worth a warning.</summary>
    private const int LastCarefreeDay = 20;

    /// <summary>
    /// Stands in for the count of completed tasks while there is no ManagerContent. At -1 it fails
    /// the "greater than 0" test, so the top bar's manager mark stays off.
    /// </summary>
    public static int unclaimedRewardNum = -1;

    public int totalNotificationShownCount;
    public Sprite? iconNotificationNumber, iconNotificationWarning;

    private Routine? updateNotificationCoroutine;
    /// <summary>
    /// The two entered flags are set on a visit and not cleared here, so they silence their page's
    /// mark for the rest of this menu's life.
    /// </summary>
    private bool enteredGround, enteredClubShop, hasFinishedBuilding;
    /// <summary>
    /// The level MarkClubShop last flagged. It is written to Settings only when the shop is
    /// visited, so an unseen unlock is flagged again next time.
    /// </summary>
    private int newMaxManagerLevel;

    public static event Action<string>? OnActiveNotification;

    public static event Action? OnResetNotifications;

    private static UserManager User => UserManager.Instance;

    private static DateTime Now => DataManager.Instance.ServerTime;

    public void UpdateNotifications(TimeSpan timeToWait = default)
    {
        updateNotificationCoroutine?.Stop();
        updateNotificationCoroutine = StartRoutine(RefreshBadgesAfter(timeToWait));
    }

    public void ResetAllNotification() => OnResetNotifications?.Invoke();

    public void SetWarningNotification(string pageName) => OnActiveNotification?.Invoke(pageName);

    /// <summary>The rows show a dot, so the count goes no further.</summary>
    public void SetMainButtonNotification(string pageName, string count) => OnActiveNotification?.Invoke(pageName);

    public void SetNotification(string pageName, string count) => SetMainButtonNotification(pageName, count);

    public void SetNotification(string pageName, int count) => SetMainButtonNotification(pageName, $"{count}");

    /// <summary>
    /// When the stored club differs from the current one, the remembered unlocks and building times
    /// belong to another club and are forgotten.
    /// </summary>
    public void CheckNotificationClubId()
    {
        var clubId = User.clubData.ID.ToString();
        if (Settings.GetString(ClubIdKey) != clubId)
        {
            Settings.SetString(ClubIdKey, clubId);
            Array.ForEach([UnlockedFameKey, UnlockedLevelKey, BuilderKey, BuildingEndKey], Settings.Delete);
        }
    }

    public void OnBuildingAreaSetTime(FacilityType facilityType, DateTime timeEnd)
    {
        // The user's ID is stored beside the end time so that MarkGround can discard a building
        // started by someone else.
        Settings.SetString(BuilderKey, User.userData.ID.ToString());
        Settings.SetString(BuildingEndKey, DateTimeHelper.ConvertToString(timeEnd));
    }

    public void OnGroundEnabled()
    {
        enteredGround = true;
        // The end time is dropped only if MarkGround has already found it passed; a building still
        // under way keeps its record.
        if (hasFinishedBuilding)
        {
            Settings.Delete(BuildingEndKey);
            hasFinishedBuilding = false;
        }

        UpdateNotifications();
    }

    public void OnClubShopEnabled()
    {
        enteredClubShop = true;
        if (newMaxManagerLevel > Settings.GetInt(UnlockedLevelKey))
        {
            Settings.SetInt(UnlockedLevelKey, newMaxManagerLevel);
        }

        UpdateNotifications();
    }

    private IEnumerator RefreshBadgesAfter(TimeSpan timeToWait)
    {
        yield return Wait.Seconds((float)timeToWait.TotalSeconds);
        // MarkClubShop reads both design lists without a null check, so the refresh holds here
        // until both have been loaded.
        yield return Wait.While(() => JerseyManager.inst?.AllUniqueJerseys is null || EmblemManager.inst?.AllUniqueEmblems is null);
        // Cleared because this routine may itself call UpdateNotifications at its end, which would
        // otherwise stop the very routine that is running.
        updateNotificationCoroutine = null;

        ResetAllNotification();
        var firstRecovery = MarkSquad();
        MarkTraining();
        if (User.clubData.IsDailyCupRewardReady)
        {
            SetWarningNotification(Page.Cup);
        }

        var tasks = ManagerContent.instance?.totalCompleteTask ?? unclaimedRewardNum;
        SetNotification(Page.Manager, tasks);
        TopMenu.instance?.SetVisibleManagerButtonNotification(tasks > 0);
        SetNotification(Page.Finance, 0);
        MarkGround();
        MarkClubShop();
        TopMenu.instance?.SetMenuIconNotificationNumber(totalNotificationShownCount);
        TopMenu.instance?.SetVisibleAllianceButtonNotification(false);
        // Books the next refresh for the moment the first injured player is fit, so the mark is
        // worked out again without any action by the player.
        if (firstRecovery is { } wait)
        {
            UpdateNotifications(wait);
        }
    }

    /// <summary>Gives the time until the first injured match-day player is fit again, if there is one.</summary>
    private TimeSpan? MarkSquad()
    {
        // The line-up on the squad page, if that page exists, takes precedence over the one in the
        // user's data.
        var lineUp = Squad.instance?.LineUp ?? User.SquadData.LineUp;
        var isLateInSeason = MatchDataManager.Instance.NextMatch.SeasonDay > LastCarefreeDay;
        // A player without a line-up entry counts for neither mark.
        var listed = User.SquadData.Players
            .Select(player => (Player: player, Role: lineUp.Find(unit => unit.PlayerID == player.ID)?.Role))
            .Where(entry => entry.Role is not null)
            .ToList();
        // Only starters and substitutes count for injuries, though any listed player counts for
        // contracts below. With recoveries due in 2 and 5 hours the result is 2 hours; the
        // nullable type makes Min give null, not throw, when nobody is injured.
        var firstRecovery = listed
            .Where(entry => entry.Player.IsPlayerInjured && entry.Player.injuryRecoveryDate > Now)
            .Where(entry => entry.Role == SquadRole.Lineup || SquadData.IsSubstitute(entry.Role!.Value))
            .Min(entry => (TimeSpan?)(entry.Player.injuryRecoveryDate - Now));
        // The contract warning starts on day 21, as day 20 is not yet later than LastCarefreeDay.
        if (firstRecovery is not null || (isLateInSeason && listed.Exists(entry => entry.Player.ContractDuration == 1)))
        {
            SetWarningNotification(Page.Squad);
        }

        return firstRecovery;
    }

    private void MarkTraining()
    {
        // A minimum of 3 with 1 session done leaves 2 due. A waiting reward is looked at only when
        // nothing is due.
        var sessionsDue = DataManager.Instance.TrainingSettings.MinimumTrainPerDay - User.SquadData.TrainingCount;
        if (sessionsDue >= 1)
        {
            SetNotification(Page.Training, sessionsDue);
        }
        else if (User.SquadData.TrainingRewardReadyToClaimed)
        {
            SetWarningNotification(Page.Training);
        }
    }

    private void MarkGround()
    {
        if (enteredGround)
        {
            return;
        }

        if (Settings.GetString(BuilderKey) is { Length: > 0 } builder && builder != User.userData.ID.ToString())
        {
            Settings.Delete(BuilderKey);
            Settings.Delete(BuildingEndKey);
        }

        if (Settings.GetString(BuildingEndKey) is not { Length: > 0 } stored)
        {
            return;
        }

        if (!DateTimeHelper.TryParse(stored, out var end))
        {
            // An unreadable end time is replaced by the club's own upgrade date, or by the current
            // server time if that is unset, and stored again so that the next refresh can parse
            // it.
            end = User.clubData.FacilityUpgradeDoneDate == default ? Now : User.clubData.FacilityUpgradeDoneDate;
            Settings.SetString(BuildingEndKey, DateTimeHelper.ConvertToString(end));
        }

        if (Now >= end)
        {
            SetWarningNotification(Page.Ground);
            hasFinishedBuilding = true;
        }
    }

    private void MarkClubShop()
    {
        var jerseys = JerseyManager.inst!.AllUniqueJerseys!.Select(design => (JerseyManager.GetTagByData(design), design.ManagerLevelToUnlock));
        var emblems = EmblemManager.inst!.AllUniqueEmblems!.Select(design => (EmblemManager.GetTagByData(design), design.ManagerLevelToUnlock));
        // Takes the highest non-premium design level the manager has reached. With designs at 3, 7
        // and 12 and a manager at level 8 this is 7, which is flagged if the stored level is 5.
        // With no match it is null, and the comparison below is then false.
        var highest = jerseys.Concat<(ShopItemClass Tag, int Level)>(emblems)
            .Where(design => design.Tag != ShopItemClass.PREMIUM && design.Level <= User.clubData.ManagerLevel)
            .Max(design => (int?)design.Level);
        if (!enteredClubShop && highest > Settings.GetInt(UnlockedLevelKey))
        {
            newMaxManagerLevel = highest.Value;
            SetWarningNotification(Page.ClubShop);
        }
    }
}
