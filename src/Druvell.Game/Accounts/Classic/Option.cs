/*
 * Drives the options page. OnStart fills the labels, wires the buttons and toggles, and ends by
 * calling OnEnable, which refreshes everything that can change between visits: language, sound
 * toggles, Facebook buttons and a pending community reward. Language edits take effect only on
 * save, through ApplyLanguageChange and SetCurrentLanguage. The social buttons share DoOpenURL,
 * which handles one link at a time and falls back from the app to the web page.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Quorvane.Druvell;

/// <summary>
/// The classic options page: language, sound, the Facebook account, help links, the game's social pages and the community
/// button, whose first use earns a reward.
/// </summary>
public sealed partial class Option : BaseContentCanvas
{
    /// <summary>
    /// Longest elapsed time that still counts as the game having kept running. It must stay above
    /// the one-second wait in DoOpenURL, or the web page would not open.
    /// </summary>
    private const float AppTakeOverSeconds = 1.5f;

    public string supportEmailAddress = AccountLinks.Current.SupportEmailAddress;
    public string supportEmailSubject = "help me!";
    public string supportEmailMessage = "Please help me with...";
    public string facebookUrl_Android = "";
    public string facebookUrl_iOS = "";
    public string twitterUrl = "";
    public string instagramUrl = "";
    public string youtubeUrl = "";
    public string facebookUrlBrowser = "";
    public string twitterUrlBrowser = "";
    public string instagramUrlBrowser = "";
    public string youtubeUrlBrowser = "";
    public string discordUrl = "";
    public string discordUrlBrowser = "";

    public Label? generalTitleText;
    public Label? changeLanguageText;
    public Label? soundEffectText;
    public Label? backgroundMusicText;
    public Label? facebookLoginText;
    public Label? loginText;
    public Label? logoutText;
    public Label? termsOfServiceText;
    public Label? privacyPolicyText;
    public Label? contactUsText;
    public Label? socialMediaTitleText;
    public Label? facebookText;
    public Label? facebookButtonText;
    public Label? discordText;
    public Label? twitterText;
    public Label? twitterButtonText;
    public Label? instagramText;
    public Label? instagramButtonText;
    public Label? youtubeText;
    public Label? youtubeButtonText;
    public Label? rateUsText;
    public Label? rateUsButtonText;

    public Picture languageFlag = null!;
    public Label languageTypeText = null!;
    public Button editButton = null!;
    public Button cancelButton = null!;
    public Button saveButton = null!;
    public Node languageEditGroup = null!;
    public Toggle englishToggle = null!;
    public Toggle thaiToggle = null!;
    public Toggle MusicToggle = null!;
    public Toggle SfxToggle = null!;
    public Button privacyPolicyButton = null!;
    public Button termOfServiceButton = null!;
    public Button contactUsButton = null!;
    public Button facebookLogInButton = null!;
    public Button facebookLogOutButton = null!;
    public Button facebookButton = null!;
    public Button discordButton = null!;
    public Label discordButtonText = null!;
    public Node discordReward = null!;
    public Button twitterButton = null!;
    public Button instagramButton = null!;
    public Button youtubeButton = null!;
    public Button rateUsButton = null!;
    public Picture? rateUsIcon;

    /// <summary>
    /// Shared by the social buttons: while one link is being tried, a press on any of them is
    /// ignored.
    /// </summary>
    private bool openingAppUrl;
    private bool checkingDiscordReward;

    /// <summary>The link the community button opens: the published one, or this page's own.</summary>
    public string InviteUrl => DiscordUtil.discordUrl is { Length: > 0 } url ? url : discordUrl;

    /// <summary>
    /// Makes text fit for one part of a link: "a b&amp;c" becomes "a%20b%26c".
    /// </summary>
    public static string MyEscapeURL(string text) => Uri.EscapeDataString(text).Replace("+", "%20", StringComparison.Ordinal);

    /// <summary>The mail to support, with what the team needs to know about this player and device in its body.</summary>
    public string SupportMailLink()
    {
        // Built first because it fills slot {3} of the body below. The type and the gpu entries
        // are fixed values, not read from the device.
        var hardware = string.Format(
            CultureInfo.InvariantCulture,
            "- model: {0}\n - name: {1}\n - type: {2}\n - gpu: {3}\n - gpu type: {4}\n - gpu vendor: {5}\n - gpu mem: {6}\n",
            RuntimeInformation.OSDescription,
            Environment.MachineName,
            "Desktop",
            "Skia",
            "Software",
            "unknown",
            0);
        var body = supportEmailMessage + string.Format(
            CultureInfo.InvariantCulture,
            "\n\nuser: {0}\nversion: {1}\ndevice ID: {2}\nhardware:\n{3}",
            UserManager.Instance.UserData.ID,
            App.Version,
            App.DeviceId,
            hardware);
        // Each part is escaped on its own, so an ampersand or line break in the body cannot end
        // its field, while the separators between the parts stay as they are.
        return "mailto:" + MyEscapeURL(supportEmailAddress) + "?subject=" + MyEscapeURL(supportEmailSubject) + "&body=" + MyEscapeURL(body);
    }

    public void SendEmail() => App.OpenUrl(SupportMailLink());

    /// <summary>
    /// Shows a language and makes it current. An ID missing from the language list keeps the old
    /// name on the label, but the flag and the language setting still follow the ID.
    /// </summary>
    public void SetCurrentLanguage(string langID)
    {
        if (LocalizationManager.LanguageList.TryGetValue(langID, out var name))
        {
            languageTypeText.Text = name;
        }

        // Flags are looked up by country, so EN and TH need a country's key; any other ID is used
        // as it is.
        languageFlag.Sprite = FlagManager.GetFlag(langID switch
        {
            "EN" => "UK",
            "TH" => "THA",
            _ => langID,
        });
        // OnEnable passes the language already in use merely to redraw it, and this check keeps
        // that from setting it again.
        if (langID != LocalizationManager.Instance.CurrentLangID)
        {
            LocalizationManager.Instance.SetLanguage(langID);
        }
    }

    public void ApplyLanguageChange()
    {
        // Thai is tested first and wins if both toggles are on; with neither on, nothing changes.
        if (thaiToggle.IsOn)
        {
            SetCurrentLanguage("TH");
        }
        else if (englishToggle.IsOn)
        {
            SetCurrentLanguage("EN");
        }
    }

    public void RefreshDisplayFacebookButtons()
    {
        // A missing helper counts as logged out. Exactly one of the two buttons is then active.
        var loggedIn = FacebookHelper.Instance?.IsLoggedIn == true;
        facebookLogInButton.Node.SetActive(!loggedIn);
        facebookLogOutButton.Node.SetActive(loggedIn);
        Log.Info("FacebookHelper.Instance.IsLoggedIn " + loggedIn);
    }

    /// <summary>Signing in to Facebook is not offered on this page.</summary>
    public void LoginToFacebook() { }

    /// <summary>Asks first; the answer only redraws the buttons, for the Facebook session is kept.</summary>
    public void ShowNoticeLogoutFB()
    {
        // If the popup cannot be spawned, the press has no effect.
        if (Classic.UIManager.inst?.SpawnPopup<ConfirmPopup>("ConfirmPopup") is not { } popup)
        {
            return;
        }

        popup.SetPopup(Texts.Get("cancel"), Texts.Get("confirm"));
        popup.ShowMessage(Texts.Get("notice_logout_fb_title"), Texts.Get("notice_logout_fb_info"), result =>
        {
            if (result == ConfirmPopup.Result.Confirm)
            {
                RefreshDisplayFacebookButtons();
            }
        });
    }

    public void LogoutFromFacebook() => RefreshDisplayFacebookButtons();

    /// <summary>Tries the app first; when the game is still running a moment later, the app is missing and the web page opens.</summary>
    public IEnumerator DoOpenURL(string appUrl, string browserUrl)
    {
        if (openingAppUrl)
        {
            yield break;
        }

        // Taken before the app link is opened, so time spent away from the game counts towards the
        // measured span.
        var opened = Clock.UtcNow;
        App.OpenUrl(appUrl);
        openingAppUrl = true;
        yield return Wait.Seconds(1);
        // If the game kept running, about 1.0 seconds have passed, which is below 1.5, and the web
        // page opens. If an app held the game paused for 20 seconds, the span is far above the
        // limit and nothing more opens.
        if ((Clock.UtcNow - opened).TotalSeconds < AppTakeOverSeconds)
        {
            App.OpenUrl(browserUrl);
        }

        openingAppUrl = false;
    }

    protected override void OnStart()
    {
        Init();
        ShowLabels();
        englishToggle.IsOn = true;
        // Thai can be picked only when the language list contains it.
        thaiToggle.Interactable = LocalizationManager.LanguageList.ContainsKey("TH");
        editButton.OnClick.AddListener(() => languageEditGroup.SetActive(true));
        cancelButton.OnClick.AddListener(() => languageEditGroup.SetActive(false));
        saveButton.OnClick.AddListener(() =>
        {
            ApplyLanguageChange();
            languageEditGroup.SetActive(false);
        });
        privacyPolicyButton.OnClick.AddListener(() => Classic.UIManager.inst?.SpawnPopup("PrivacyPolicyPopup"));
        termOfServiceButton.OnClick.AddListener(() => Classic.UIManager.inst?.SpawnPopup("TermOfServicePopup"));
        contactUsButton.OnClick.AddListener(SendEmail);
        facebookLogInButton.OnClick.AddListener(LoginToFacebook);
        facebookLogOutButton.OnClick.AddListener(ShowNoticeLogoutFB);
        // The link fields are read at the moment of the press, so values assigned to them after
        // start are still used.
        facebookButton.OnClick.AddListener(() => StartRoutine(DoOpenURL(facebookUrl_Android, facebookUrlBrowser)));
        twitterButton.OnClick.AddListener(() => StartRoutine(DoOpenURL(twitterUrl, twitterUrlBrowser)));
        instagramButton.OnClick.AddListener(() => StartRoutine(DoOpenURL(instagramUrl, instagramUrlBrowser)));
        youtubeButton.OnClick.AddListener(() => StartRoutine(DoOpenURL(youtubeUrl, youtubeUrlBrowser)));
        discordButton.OnClick.AddListener(OnDiscordButtonClicked);
        rateUsButton.OnClick.AddListener(() => Classic.UIManager.inst?.SpawnPopup("RateUsPopup"));
        SfxToggle.OnChanged.AddListener(on =>
        {
            // On means audible, so the state is flipped only when the toggle and the mute flag are
            // equal and thus disagree: on with muted true unmutes, on with muted false does
            // nothing.
            if (SoundManager.Instance is { } sound && on == sound.SFXMuted)
            {
                sound.ToggleSFXMute();
            }

            SoundManager.Play("click");
        });
        MusicToggle.OnChanged.AddListener(on =>
        {
            // Music and ambience share this toggle and are flipped together, only when both are in
            // the state opposite to the one asked for.
            if (SoundManager.Instance is { } sound && on == sound.BGMMuted && on == sound.AmbienceMuted)
            {
                sound.ToggleBGMMute();
                sound.ToggleAmbienceMute();
            }

            SoundManager.Play("click");
        });
        InitDiscordButton();
        // OnEnable skips its refresh until isInit is set, so it is called once more here, after
        // the setup above.
        OnEnable();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!isInit)
        {
            return;
        }

        PaginationPanel.inst?.SetPaginationPageAmount(0);
        SetCurrentLanguage(LocalizationManager.Instance.CurrentLangID);
        // Set silently so that showing the stored state does not run the listeners, which would
        // play a click. Without a SoundManager the toggle shows on.
        SfxToggle.SetSilently(SoundManager.Instance?.SFXMuted != true);
        MusicToggle.SetSilently(SoundManager.Instance?.BGMMuted != true);
        languageEditGroup.SetActive(false);
        RefreshDisplayFacebookButtons();
        TopMenu.instance?.SetSubtitleMode(false);
        TopMenu.instance?.SetInfoButton(false);
        // Picks up a reward whose link was opened on an earlier visit but which was never claimed.
        CheckDiscordReward();
    }

    private void ShowLabels()
    {
        (Label? Label, string Key)[] labels =
        [
            (generalTitleText, "option_general"), (changeLanguageText, "option_change_language"),
            (soundEffectText, "option_sound_effect"), (backgroundMusicText, "option_background_music"),
            (facebookLoginText, "option_fackbook_login"), (loginText, "option_login"), (logoutText, "option_logout"),
            (termsOfServiceText, "option_terms_of_service"), (privacyPolicyText, "option_privacy_policy"),
            (contactUsText, "option_contact_us"), (socialMediaTitleText, "option_social_media"),
            (facebookText, "option_facebook_txt"), (facebookButtonText, "option_facebook_btn"), (discordText, "option_discord_txt"),
            (twitterText, "option_twitter_txt"), (twitterButtonText, "option_twitter_btn"),
            (instagramText, "option_instagram_txt"), (instagramButtonText, "option_instagram_btn"),
            (youtubeText, "option_youtube_txt"), (youtubeButtonText, "option_youtube_btn"),
            (rateUsText, "option_rateus_txt"), (rateUsButtonText, "option_rateus_btn"),
        ];
        foreach (var (label, key) in labels)
        {
            // Labels that this page's layout does not assign are skipped.
            label?.Text = Texts.Get(key);
        }
    }
}
