/*
 * Finishes the start by choosing between the classic shell and the main page. On the main page's
 * path ShowTutorialScene asks for the quests, and their arrival or failure leads to
 * OnQuestsArrived, which opens the home page, checks pending purchases and replays an unclaimed
 * prize. What must outlast a session, such as the first launch, the warning's schedule and the
 * prize, is kept in Settings.
 */
using System.Globalization;
using Quorvane.Druvell.Popups;

namespace Quorvane.Druvell;

// The end of the road: the main page, the home page and whatever must be said on arrival.
public sealed partial class LoadingSceneController
{
    private const string firstLaunchSettingKey = nameof(eAnalyticEventsID.First_01_LaunchGame);
    private const string lastShowTime = "LastDataWarningShowTime";
    private const string nextShowTime = "NextDataWarningShowTime";
    private const string showCount = "CountOfDataWarningsShow";

    /// <summary>
    /// SpecifyKind only labels the value as UTC and does not shift its hours.
    /// </summary>
    private static DateTime ServerTime => DateTime.SpecifyKind(DataManager.Instance.ServerTime, DateTimeKind.Utc);

    private static void OnQuestsArrived(QuestData? quests)
    {
        var homeTutorial = quests?.Tutorial?.Tasks?.Find(task => task.ActivityType.Id == (int)ActivityTypeEnum.HomeTutorial);
        // CheckFirstLaunch stands last because it writes its mark when called: with the home
        // tutorial missing or complete, the first launch is not used up.
        var isFirstLaunch = homeTutorial is not null && homeTutorial.CompletedQuantity < homeTutorial.TargetQuantity && CheckFirstLaunch();
        // A deep link ends the arrival here, without home page or tutorial, though the first
        // launch may already be marked above. A missing manager counts as no link.
        if (AppsFlyerManager.Instance?.CheckDeepLink() == true)
        {
            return;
        }

        if (isFirstLaunch)
        {
            TutorialManager.Instance.StartTutorial(TutorialType.Home);
        }

        Ui.SetPage<HomePage>(hideAll: false);
        Log.Info("LoadingSceneController, the home page is shown.");
        InAppPurchasesManager.Instance.CheckPendingPurchases();
        TryGetDailySpinReward();
    }

    private static bool CheckFirstLaunch()
    {
        if (Settings.GetString(firstLaunchSettingKey).Length > 0)
        {
            return false;
        }

        Settings.SetString(firstLaunchSettingKey, DateTimeHelper.ConvertToString(ServerTime));
        return true;
    }

    /// <summary>Reminds a guest on iOS that the club is tied to the device: daily at first, then weekly.</summary>
    private static void TryShowDataWarningPopup(UserData userData)
    {
        if (!PlatformInfo.Instance.IsIOSPlatform || userData.BindFBID || userData.IsGoogleAccountLinked || userData.IsAppleAccountLinked)
        {
            return;
        }

        var now = ServerTime;
        // Called for its side effect alone: it replaces an unreadable stored time with now.
        _ = ReadShowTime(lastShowTime, now);
        var next = ReadShowTime(nextShowTime, now);
        if (!Settings.Has(showCount))
        {
            Settings.SetInt(showCount, 1);
        }

        var count = Settings.GetInt(showCount);
        // Without a readable next time, next equals now, so the test fails and the warning is
        // shown straight away.
        if (now < next)
        {
            return;
        }

        Ui.DrawPopup<DataWarningPopup>();
        // The count is the one before this showing and starts at 1, so the short interval applies
        // to CountOfFirstDays - 1 showings.
        var days = count < DataWarningPopup.CountOfFirstDays
            ? DataWarningPopup.DaysToIncrementForFirstShowTimes
            : DataWarningPopup.CountOfWeekDays;
        StoreTime(lastShowTime, now);
        // Counted from now, not from the missed date, so a long absence does not bring several
        // warnings in a row.
        StoreTime(nextShowTime, now.AddDays(days));
        Settings.SetInt(showCount, count + 1);

    }

    /// <summary>A stored 0 counts as now; text that is not a number counts as now and is replaced by it.</summary>
    private static DateTime ReadShowTime(string key, DateTime now)
    {
        // Only whole numbers within int's range pass; "1.5" or a larger number ends in the branch
        // that stores now.
        if (int.TryParse(Settings.GetString(key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seconds))
        {
            return seconds == 0 ? now : DateTimeHelper.ConvertFromUnixTimestamp(seconds);
        }

        StoreTime(key, now);
        return now;
    }

    private static void StoreTime(string key, DateTime time) =>
        Settings.SetString(key, DateTimeHelper.ConvertToUnixTimestamp(time).ToString(CultureInfo.InvariantCulture));

    /// <summary>Replays a wheel prize that was won and never claimed.</summary>
    private static void TryGetDailySpinReward()
    {
        if (!GameJson.TryRead<RewardPopup.Reward>(Settings.GetString(DailySpinPage.RewardToClaimKey), out var prize))
        {
            return;
        }

        // The server has paid already, and the popup's claim adds the amounts once more.
        (eCurrencies Currency, decimal Amount)[] amounts =
        [
            (eCurrencies.Token, prize.Tokens), (eCurrencies.Cash, prize.Cash), (eCurrencies.HealthPack, prize.HealthPacks),
            (eCurrencies.MoralePack, prize.MoralePacks), (eCurrencies.RestPack, prize.RestPacks),
        ];
        foreach (var (currency, amount) in amounts.Where(entry => entry.Amount != 0))
        {
            // A prize of 5 tokens is booked as -5 here and as +5 on the claim, so the balance ends
            // where the server has it.
            UserManager.Instance.ClaimReward(currency, -amount);
        }

        Ui.DrawPopup<RewardPopup>(new object[] { DailySpinPage.RewardPopupTitle, prize, (Action)OnDailySpinRewardClaimed });
    }

    /// <summary>
    /// The stored prize goes only once it is claimed; until then it is offered again on the next
    /// arrival.
    /// </summary>
    private static void OnDailySpinRewardClaimed() => Settings.Delete(DailySpinPage.RewardToClaimKey);

    private void ShowTutorialScene()
    {
        // Does nothing while loading is incomplete, so it has to be called again when the rest is
        // done.
        if (IsLoadNotCompleted)
        {
            return;
        }

        if (AdsManager.Instance.IsReloaded)
        {
            AdsManager.Instance.LoadAds();
        }

        if (EndsInClassicShell)
        {
            EnterClassicShell();
            return;
        }

        _matchTimeController.Init();
        var mainPage = Ui.GetPage<MainPage>();
        mainPage.TopMenuController.Locked = true;
        mainPage.SideMenuController.Locked = true;
        Ui.SetPage<MainPage>(hideAll: false);
        // A failed request passes null, which skips the tutorial but still lets the home page
        // open.
        CacheManager.Instance.GetCachedManagerQuests(OnQuestsArrived, onFailed: () => OnQuestsArrived(null));
        TryShowDataWarningPopup(UserManager.Instance.userData);
        Ui.GetPage<ArenaPage>().InitArenaObjects();
    }
}
