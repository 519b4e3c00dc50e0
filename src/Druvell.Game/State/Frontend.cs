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

    // TODO: LoadingPage.IsOpen.
    public virtual bool IsLoadingPageOpen => false;

    // TODO: whether the classic shell's "NetworkErrorPopup" is active.
    public virtual bool IsRestartNoticeOpen => false;

    // TODO: the classic shell's IsSafeToSpawnExternalPopup.
    public virtual bool CanShowMessage => false;

    // TODO: whether the classic TopMenu exists.
    public virtual bool HasClassicTopMenu => false;

    // TODO: MainMenuButton.LastSelectedPage.
    public virtual string? LastSelectedPage => null;

    // TODO: the id that FacebookHelper holds.
    public virtual string? FacebookId => null;

    // TODO: AuthenticationPopup.CurrentRegistrationType.
    public virtual AuthProviders ChosenProvider => AuthProviders.Device;

    // TODO: whether an AchievementManager exists.
    public virtual bool CanUpdateAchievements => false;

    public virtual void ShowLostConnection(string title, string message, string button)
    {
        // TODO: draw NetworkErrorPopup with these texts, without main priority, and spawn the classic "NetworkErrorPopup" too.
    }

    /// <summary>Shows a notice that cannot be dismissed and whose one button restarts the game.</summary>
    public virtual void ShowRestartNotice(string title, string message, string button, Action? onPressed = null)
    {
        // TODO: spawn the classic "NetworkErrorPopup" and give it these texts and the button's callback.
    }

    public virtual void ShowInfo(string text, Action onPressed, string button)
    {
        // TODO: draw InfoPopup with main priority and [text, onPressed, button].
    }

    public virtual void ShowMessage(string title, string message)
    {
        // TODO: spawn the classic "MessagePopup" with these texts.
    }

    /// <summary>Leaves a page that the season's new phase has made stale.</summary>
    public virtual void GoHomeOrReopenPage()
    {
        // TODO: in the classic main menu, open "home" when the current page is "home" or its button is interactable, else open
        // the current page again; no sub page, no league check, OpenPageFrom.Else.
    }

    public virtual void RefreshTopBar()
    {
        // TODO: the main page's TopMenuController.RefreshData.
    }

    /// <summary>Flies a reward's icons to the top bar.</summary>
    public virtual void ShowReward(eCurrencies type, int count, Node? startPoint, Action? onComplete) =>
        VFXManager.Instance.ShowReward(type, count, startPoint, onComplete);

    public virtual void ShowLiveMatchCountdown(float seconds)
    {
        // TODO: the classic TopMenu's countdown-to-live-match overlay.
    }

    public virtual void ShowManagerTaskCompleted()
    {
        // TODO: the classic TopMenu's SetManagerFame(true, false), when that menu exists.
    }

    public virtual void FillSpinWheel()
    {
        // TODO: DailySpinPage.FillSpinWheel.
    }

    public virtual void RefreshClubTiers()
    {
        // TODO: ClubFameBadgeManager.RefreshAllDisplayedClubTier, when that manager exists.
    }

    public virtual void UpdateAchievements(JObject reply)
    {
        // TODO: AchievementManager.UpdateAchievements.
    }

    public virtual void Restart(bool isResetCache)
    {
        // TODO: a new RestartController's Restart.
    }
}
