using Newtonsoft.Json.Linq;
using Quorvane.Druvell.Authorization;

namespace Quorvane.Druvell;

/// <summary>All that the server link and the client state ask of the screens, so that they can be tested without any.</summary>
public class Frontend
{
    private static Frontend? _current;

    public static Frontend Current
    {
        get => _current ??= new Frontend();
        set => _current = value;
    }

    public virtual bool IsLoadingPageOpen => UIManager.Instance.GetPage<LoadingPage>().IsOpen;

    public virtual bool IsRestartNoticeOpen => Classic.UIManager.inst?.IsPopupActive(Classic.NetworkErrorPopup.PopupName) == true;

    public virtual bool CanShowMessage => Classic.UIManager.inst?.IsSafeToSpawnExternalPopup() == true;

    public virtual bool HasClassicTopMenu => TopMenu.instance.IsAlive();

    public virtual string? LastSelectedPage => MainMenuButton.LastSelectedPage;

    public virtual string? FacebookId => FacebookHelper.Instance?.FacebookID;

    public virtual AuthProviders ChosenProvider =>
        UIManager.Instance.GetPopup<Popups.AuthenticationPopup>()?.CurrentRegistrationType ?? AuthProviders.Device;

    public virtual bool CanUpdateAchievements => AchievementManager.Instance.IsAlive();

    /// <summary>Draws the restart popup with these texts, and the classic restart notice with the texts of its template.</summary>
    public virtual void ShowLostConnection(string title, string message, string button)
    {
        UIManager.Instance.DrawPopup<NetworkErrorPopup>(new object[] { title, message, button });
        Classic.UIManager.inst?.SpawnPopup<Classic.NetworkErrorPopup>();
    }

    /// <summary>Shows a notice that cannot be dismissed and whose one button restarts the game.</summary>
    public virtual void ShowRestartNotice(string title, string message, string button, Action? onPressed = null)
    {
        if (Classic.UIManager.inst?.SpawnPopup<Classic.NetworkErrorPopup>() is { } notice)
        {
            (notice.TitleText.Text, notice.MessageText.Text, notice.ButtonText.Text) = (title, message, button);
            notice.SetCallbackButtonPressed(onPressed);
        }
    }

    public virtual void ShowInfo(string text, Action onPressed, string button) =>
        UIManager.Instance.DrawPopup<InfoPopup>(new object[] { text, onPressed, button }, setMainPriority: true);

    public virtual void ShowMessage(string title, string message) =>
        Classic.UIManager.inst?.SpawnPopup<MessagePopup>()?.Show(title, message);

    /// <summary>Leaves a page that the season's new phase has made stale.</summary>
    public virtual void GoHomeOrReopenPage()
    {
        if (TopMenu.instance?.mainMenu is { CurrentPage: { } page } menu)
        {
            menu.OpenPage(page == Page.Home || menu.IsPageButtonInteractable(page) ? Page.Home : page, null, false);
        }
    }

    /// <summary>Shows the wallet's balances in the top bar, and in the classic one when the classic shell is up.</summary>
    public virtual void RefreshTopBar()
    {
        UIManager.Instance.TopMenuController.RefreshData();
        TopMenu.instance?.UpdateItemsAmount();
    }

    /// <summary>Flies a reward's icons to the top bar.</summary>
    public virtual void ShowReward(eCurrencies type, int count, Node? startPoint, Action? onComplete) =>
        VFXManager.Instance.ShowReward(type, count, startPoint, onComplete);

    public virtual void ShowLiveMatchCountdown(float seconds) => TopMenu.instance?.ShowCountdownToLiveMatchOverlay(seconds);

    public virtual void ShowManagerTaskCompleted() => TopMenu.instance?.SetManagerFame(true, false);

    public virtual void FillSpinWheel() => UIManager.Instance.GetPage<DailySpinPage>()?.FillSpinWheel();

    public virtual void RefreshClubTiers() => ClubFameBadgeManager.Instance?.RefreshAllDisplayedClubTier();

    public virtual void UpdateAchievements(JObject reply) => AchievementManager.Instance.IfAlive()?.UpdateAchievements(reply);

    public virtual void Restart(bool isResetCache) => new RestartController().Restart(isResetCache);
}
