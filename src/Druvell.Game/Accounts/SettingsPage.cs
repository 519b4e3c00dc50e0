/*
 * Runs the settings page: it binds the prefab's toggles and buttons once in the constructor, then
 * refreshes the toggles from SoundManager at each Show. Sign-out and a confirmed account deletion
 * both end in RestartKeepingMutes, which resets the stored settings and writes the mutes back.
 * Anything else that must outlive the reset has to be read before that call and stored after it,
 * as sign-out does with the Facebook link flag.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>Sound switches, account links, the community's pages, sign-out and account deletion.</summary>
public sealed class SettingsPage : CustomUiElementWithScale
{
    /// <summary>
    /// The container paths end in a slash because the child names are appended directly to them.
    /// </summary>
    public const string GeneralContainerPath = "FrameContainer/Content/Panel_General/Panel_Group/General/";

    private const string SocialContainerPath = "FrameContainer/Content/Social/";
    private const string BottomContainerPath = "FrameContainer/Panel_BottomMenu/";

    private readonly Toggle _musicToggle;
    private readonly Toggle _sfxToggle;
    private readonly LinkingContainer _linkingContainer;
    private readonly RestartController _restartController = new();

    public SettingsPage()
    {
        _linkingContainer = new LinkingContainer(SelfPage);
        _musicToggle = SelfPage.GetComponentByType<Toggle>(GeneralContainerPath + "BackgroundMusic/Toggle");
        _sfxToggle = SelfPage.GetComponentByType<Toggle>(GeneralContainerPath + "SoundsEffects/Toggle");
        _musicToggle.OnChanged.AddListener(MusicToggleValueChangeHandler);
        _sfxToggle.OnChanged.AddListener(SFXToggleValueChangeHandler);

        // The addresses are read once and captured by the click handlers, so a page that already
        // exists keeps the links it was built with.
        var links = AccountLinks.Current;
        BindLink(SocialContainerPath + "Discord/JoinButton", links.JoinForDiscordUrlBrowser);
        BindLink(SocialContainerPath + "Facebook/LikeUsButton", links.FacebookUrlBrowser);
        BindLink(SocialContainerPath + "Twitter/FollowButton", links.TwitterUrlBrowser);
        BindLink(SocialContainerPath + "Instagram/FollowButton", links.InstagramUrlBrowser);
        BindLink(SocialContainerPath + "Youtube/SubscribeButton", links.YoutubeUrlBrowser);
        BindLink(BottomContainerPath + "TermsButton", links.TermsOfServicesUrl);
        BindLink(BottomContainerPath + "ContactButton", links.ContactUsUrl);
        SelfPage.GetButton(BottomContainerPath + "Button_SignOut", SingOutButtonClicked);
        SelfPage.GetButton(SocialContainerPath + "DeleteAccountButton", DeleteAccountClicked);
    }

    public override string Title => "Settings";

    protected override string PrefabName => "SettingsPage";

    protected override bool IsExistTopCloseButton => true;

    /// <summary>
    /// The null-forgiving mark checks nothing at run time, so SoundManager must exist before the
    /// page is shown or a toggle is used.
    /// </summary>
    private static SoundManager Sounds => SoundManager.Instance!;

    public override void Show(bool isSwipeLeft)
    {
        base.Show(isSwipeLeft);
        _linkingContainer.Show();
        UiManager.BottomMenuController.OffToggles();
        UiManager.ShowPage(SelfPage, isSwipeLeft);
        // A toggle that is on means sound, the opposite of the mute flag, hence the negation.
        _sfxToggle.SetSilently(!Sounds.SFXMuted);
        _musicToggle.SetSilently(!Sounds.BGMMuted);
    }

    public override void Hide(bool isSwipeLeft)
    {
        base.Hide(isSwipeLeft);
        _linkingContainer.Hide();
        UiManager.HidePage(SelfPage, isSwipeLeft);
    }

    protected override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        SetPage<HomePage>(false);
    }

    private static void OpenURL(string url)
    {
        SoundManager.Play("click_mainmenu");
        App.OpenUrl(url);
    }

    private static void MusicToggleValueChangeHandler(bool value)
    {
        // The new value is compared with the mute flags because the toggle calls take no target
        // state. Switching on gives true, which equals the flags only while both music and
        // ambience are muted, and then both are toggled. If both already match the switch, nothing
        // is toggled.
        if (value == Sounds.BGMMuted && value == Sounds.AmbienceMuted)
        {
            Sounds.ToggleBGMMute();
            Sounds.ToggleAmbienceMute();
        }

        SoundManager.Play("click");
    }

    private static void SFXToggleValueChangeHandler(bool value)
    {
        // Equal values mean that switch and sound disagree: on is true, and so is muted. Without
        // this test, a change that already matches would turn the sound the wrong way.
        if (value == Sounds.SFXMuted)
        {
            Sounds.ToggleSFXMute();
        }

        SoundManager.Play("click");
    }

    private void BindLink(string path, string url) => SelfPage.GetButton(path, () => OpenURL(url));

    private void SingOutButtonClicked()
    {
        // Read before the restart, which resets the stored data.
        var wasFacebookBound = UserManager.Instance.userData.BindFBID;
        RestartKeepingMutes();
        // Written after the restart, since the reset would wipe it along with the other settings.
        Settings.SetInt(AppsFlyerManager.FacebookLinkKey, wasFacebookBound ? 1 : 0);
    }

    /// <summary>
    /// Nothing is deleted on this click; the popup is handed the action and decides when to run it.
    /// </summary>
    private void DeleteAccountClicked() =>
        UiManager.DrawPopup<DeleteAccountPopup>(new object[] { new Action(DeleteAccount) }, setMainPriority: true);

    private void DeleteAccount() => NetworkController.Instance.DeleteAccount((isSuccess, _) => AccountDeleted(isSuccess));

    private void AccountDeleted(bool isSuccess)
    {
        // The restart waits for the server's success. On a failure the local settings and sign-in
        // record stay as they are, and only the log tells of it.
        if (isSuccess)
        {
            RestartKeepingMutes();
        }
        else
        {
            Log.Error("Action - DeleteUserAccount. Server response is not success.");
        }
    }

    /// <summary>Wipes the settings store, and the sign-in record with it; the mutes belong to the device and are put back.</summary>
    private void RestartKeepingMutes()
    {
        // ToDictionary copies the values at once, before the reset; a lazy query would be read
        // only in the loop below, after it. It also throws if two settings share a key.
        var mutes = Sounds.GetSoundSettings().ToDictionary(setting => setting.MUTE_SETTING, setting => setting.Muted);
        _restartController.Restart(isResetCache: true);
        foreach (var (key, isMuted) in mutes)
        {
            Settings.SetInt(key, isMuted ? 1 : 0);
        }
    }
}
