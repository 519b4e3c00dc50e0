/*
 * Runs a two-page club registration, from the choice of sign-in to a filled form. ToRegister opens
 * the first page; the guest button goes straight to GotoRegisterForm, and the Facebook button gets
 * there through OnFacebookLogin if the login succeeds. The register button hands the club name to
 * clubNameQuery, which reports back through callbacks. SetData must run before ValidateData, since
 * validation reads the record and not the fields. Along the way the handlers update the status,
 * the last interaction and the failure counts, from which the pause, quit and completion reports
 * are built.
 */
namespace Quorvane.Druvell;

/// <summary>
/// The classic club registration: a first page to continue with Facebook or as a guest, then a form for the manager
/// name, the club name and the club's country. Names are cleaned while typed and the club name is checked with the
/// server; every step feeds the registration funnel of the analytics.
/// </summary>
public sealed partial class RegisterUI : Component
{
    public Node? blockInput;
    public Animator anim = null!;
    public Button fb_register_btn = null!;
    public Button guest_register_btn = null!;
    public CountryDropdown countryDropdown = null!;
    public TextField managername = null!;
    public Label managername_notice = null!;
    public TextField clubname = null!;
    public Label clubname_notice = null!;
    public Picture fb_logo = null!;
    public Button back_register_btn = null!;
    public Button register_btn = null!;
    public Label fb_register_btn_text = null!;
    public Label guest_register_btn_text = null!;
    public Label back_register_btn_text = null!;
    public Label register_btn_text = null!;
    public string mangerNameWarningKey = "";
    public string clubNameWarningKey = "";
    private readonly string manager_name_input_key = "name_placeholder";
    private readonly string club_name_input_key = "clubname_label";
    private readonly string select_your_country_key = "select_your_country";
    private readonly string same_name_warning_key = "same_name_warning";
    private readonly string notice_name_prohibited_word_key = "notice_name_prohibited_word";
    private readonly NameCleaning ignoreRemoveSpecialCharacters = new();
    /// <summary>
    /// Settings keys that ReportReached uses to tell whether a page has been reached before.
    /// </summary>
    private readonly string reachPage1PrefKey = "ReachedPage1";
    private readonly string reachPage2PrefKey = "ReachedPage2";
    /// <summary>
    /// Set when a sign-in path leads to the form, and read by the back button to choose its event.
    /// </summary>
    private RegisterMethod registerMethod;
    private CurrentRegisterStatus currentRegisterStatus;
    /// <summary>
    /// Stays true after the player goes back, so a pause on the first page can tell whether the
    /// form was already seen.
    /// </summary>
    private bool hasEnteredRegisterPage2;
    private bool hasEditedClubName;
    private bool hasEditedManagerName;
    private bool hasSelectedCountry;
    /// <summary>
    /// The last input selected or button pressed on the form, which decides the event OnPause sends
    /// there.
    /// </summary>
    private LatestInteraction latestInteraction;
    private string latestRegisterFailReason = "";
    private readonly string redundantClubNameFailReason = "RedundantClubName";
    private readonly string banNameFailReason = "BanName";
    // A backend failure's reason and count, which no step of this screen raises yet.
    public readonly string backendFailReason = "BackendFail";
    /// <summary>
    /// Follows the dropdown's status changes, so that OnPause can count a list left open as a
    /// failed selection.
    /// </summary>
    private bool isCountryDropdownOpened;
    private int selectCountryFailCount;
    private int redundantClubNameHappenedCount;
    private int banClubNameCountHappenedCount;
    public int backendFailedCount;
    public Action? onAnimRegisterCompleteEnd;
    private readonly ClubNameQuery clubNameQuery = new();
    /// <summary>
    /// Takes the Facebook first name after a login; SetData later overwrites it with what the form
    /// holds.
    /// </summary>
    private readonly UserGuestData data = new();
    /// <summary>
    /// Focus of the two name fields in the previous frame, compared in OnFrame to spot the moment a
    /// field is selected.
    /// </summary>
    private bool _managerFocused;
    private bool _clubFocused;

    public enum RegisterMethod
    {
        None = 0,
        Guest = 1,
        Facebook = 2,
    }

    /// <summary>
    /// The page or step the player is on. A failed login and the back button both return it to
    /// DuringRegisterPage1.
    /// </summary>
    public enum CurrentRegisterStatus
    {
        None = 0,
        DuringRegisterPage1 = 1,
        DuringFacebookLogin = 2,
        DuringRegisterPage2 = 3,
        RegisteredCompleted = 4,
    }

    public enum LatestInteraction
    {
        None = 0,
        SelectClubName = 1,
        SelectManagerName = 2,
        SelectCountry = 3,
        Register = 4,
    }

    public UserGuestData Data => data;

    /// <summary>
    /// Leaves out country failures, which have their own count: one taken name, one prohibited name
    /// and three country failures give 2.
    /// </summary>
    public int RegisterFailCount => redundantClubNameHappenedCount + banClubNameCountHappenedCount + backendFailedCount;

    public CurrentRegisterStatus Status => currentRegisterStatus;

    public RegisterMethod Method => registerMethod;

    public int SelectCountryFailCount => selectCountryFailCount;

    private static AnalyticManager? Analytics => AnalyticManager.Instance;

    private static bool FacebookLoggedIn => FacebookHelper.Instance?.IsLoggedIn == true;

    public void ToRegister()
    {
        anim.SetTrigger("to_register_room");
        ReportReached(eAnalyticEventsID.Tutorial2_Register_ReachPage1, reachPage1PrefKey);
        currentRegisterStatus = CurrentRegisterStatus.DuringRegisterPage1;
    }

    public void OnRegisterPage() => SetLocalize();

    public void OnLoginGuestButtonClicked()
    {
        // The fields and notices are cleared before GotoRegisterForm, which works out the register
        // button's state from them. With empty names the form opens with the button off.
        managername.Text = "";
        clubname.Text = "";
        SetManagerNameNotice("");
        SetClubNameNotice("");
        fb_logo.Node.SetActive(false);
        anim.SetTrigger("to_register_form");
        Analytics?.ReportAnalyticEvent(eAnalyticEventsID.Tutorial2_Register_LoginGuest);
        registerMethod = RegisterMethod.Guest;
        GotoRegisterForm();
    }

    public void OnLoginFbButtonClicked()
    {
        TimeCapturingHelper.StartCaptureIfRecording(TimeCapturingHelper.loginFacebookKey);
        // Set before the login starts, so that quitting while it is in progress is reported as
        // such by OnQuit.
        currentRegisterStatus = CurrentRegisterStatus.DuringFacebookLogin;
        LoaderPopup.Show();
        // With no helper the failure path runs directly, which hides the loader and puts the
        // status back to the first page.
        if (FacebookHelper.Instance is not { } facebook)
        {
            OnFacebookLogin(false);
            return;
        }

        facebook.Login(OnFacebookLogin);
    }

    public void OnBackButtonClicked()
    {
        ignoreRemoveSpecialCharacters.Guard = false;
        Log.Info("OnBackButtonClicked() " + countryDropdown.value);
        anim.SetTrigger("back");
        // The back event depends on how the player reached the form. None means no sign-in path
        // was recorded, which is logged as an error while the return to the first page goes on.
        switch (registerMethod)
        {
            case RegisterMethod.Facebook:
                Analytics?.ReportAnalyticEvent(eAnalyticEventsID.Tutorial2_Register_BackAfterLoginFB);
                break;
            case RegisterMethod.Guest:
                Analytics?.ReportAnalyticEvent(eAnalyticEventsID.Tutorial2_Register_BackAfterLoginGuest);
                break;
            default:
                Log.Error("RegisterUI: unidentified registerMethod: " + registerMethod + " when pressing back button.");
                break;
        }

        // Sent with false instead of going through ReportReached, since a player coming back from
        // the form is not on a first visit.
        Analytics?.ReportAnalyticEventWithIsFirstTime(eAnalyticEventsID.Tutorial2_Register_ReachPage1, false);
        currentRegisterStatus = CurrentRegisterStatus.DuringRegisterPage1;
    }

    /// <summary>The club-name check: trims both names, refuses prohibited words and asks the server.</summary>
    public void OnRegisterButtonClicked()
    {
        // Makes a later pause on the form report the latest failure reason, until another input is
        // selected.
        latestInteraction = LatestInteraction.Register;
        // Only trailing spaces are removed here: " Ann " becomes " Ann". The club name is left to
        // Submit, which receives the field itself.
        managername.Text = managername.Text.TrimEnd();
        // The query gets Validate and RefreshClubNotice to update the form, and the two failure
        // callbacks to count a prohibited or taken name.
        clubNameQuery.Submit(clubname, register_btn, Validate, RefreshClubNotice, refused: OnClubNameRefused, taken: OnClubNameTaken);
    }

    /// <summary>
    /// Fills in the manager name and leaves the club name blank, so the register button stays off
    /// until the player enters one.
    /// </summary>
    public void SetRegisterFBForm(string fbName)
    {
        managername.Text = fbName;
        clubname.Text = "";
        SetManagerNameNotice("");
        SetClubNameNotice("");
        fb_logo.Node.SetActive(true);
    }

    public void SetManagerNameNotice(string text) => managername_notice.Text = text;

    public void SetClubNameNotice(string text) => clubname_notice.Text = text;

    /// <summary>
    /// Copies the form into the record. The country comes from the dropdown's caption text, so that
    /// caption must show the chosen country when this runs.
    /// </summary>
    public void SetData()
    {
        data.Name = managername.Text;
        data.ClubName = clubname.Text;
        RegistrationRecord.SetCountry(data, captionText);
    }

    public bool ValidateData() => RegistrationRecord.IsComplete(data);

    public void ReportRegisterCompleted()
    {
        var (d, b, c, k) = (redundantClubNameHappenedCount, banClubNameCountHappenedCount, selectCountryFailCount, backendFailedCount);
        // Counts the kinds of failure that occurred, not the failures: d = 3 with the rest 0 gives
        // 1 kind, while d = 1 and c = 1 give 2 and take the multiple-fails event.
        var kinds = new[] { d, b, c, k }.Count(count => count > 0);
        if (kinds >= 2)
        {
            Analytics?.RegisterCompletedWithMultipleFails(d, b, c, k);
            return;
        }

        // At most one count is above zero by now, so the order of these tests does not affect the
        // result; with none above zero the completion is reported as clean.
        Analytics?.ReportAnalyticEvent(
            d > 0 ? eAnalyticEventsID.Tutorial2_Register_Complete_AfterDupName
            : b > 0 ? eAnalyticEventsID.Tutorial2_Register_Complete_AfterBanName
            : c > 0 ? eAnalyticEventsID.Tutorial2_Register_Complete_CountryFail
            : k > 0 ? eAnalyticEventsID.Tutorial2_Register_Complete_AfterAnyFail
            : eAnalyticEventsID.Tutorial2_Register_Complete_Clean);
    }

    /// <summary>
    /// Passes the end of the animation on to the handler in onAnimRegisterCompleteEnd; with none
    /// set, it only logs.
    /// </summary>
    public void OnAnimRegisterCompleteEnd()
    {
        Log.Info("OnAnimRegisterCompleteEnd");
        onAnimRegisterCompleteEnd?.Invoke();
    }

    protected override void OnStart()
    {
        NationUtil.Init();
        fb_register_btn.OnClick.AddListener(OnLoginFbButtonClicked);
        guest_register_btn.OnClick.AddListener(OnLoginGuestButtonClicked);
        back_register_btn.OnClick.AddListener(OnBackButtonClicked);
        register_btn.OnClick.AddListener(OnRegisterButtonClicked);
        countryDropdown.onValueChanged.AddListener(OnCountryDropdownChanged);
        managername.OnChanged.AddListener(onChangedManagerName);
        clubname.OnChanged.AddListener(onChangedClubName);
        // A plain assignment, unlike the listeners above: it replaces any handler already held
        // there.
        countryDropdown.OnDropDownStatusChanged = OnCountryDropdownStatusChanged;
        // Both names share one limit of 15.
        managername.Limit = clubname.Limit = 15;
        // The text is ignored, so finishing an edit sets the flag whatever the field then holds.
        managername.OnEndEdit.AddListener(_ => hasEditedManagerName = true);
        clubname.OnEndEdit.AddListener(_ => hasEditedClubName = true);
        SoundManager.AddClickSoundsToAllButtons(Node);

        // Zero is reported when there is no download controller to supply the time.
        var elapsed = DownloadingAssetController.instance?.StopwatchAndGetElapsedTime() ?? 0;
        Analytics?.First_ReportCheckPoint(eAnalyticEventsID.First_10_ReachRegisterPage, elapsed, null);
        Analytics?.NotFirst_10_ReachRegisterPage(elapsed);
        DownloadingAssetController.instance?.CurrentAnalyticEventPhase = eAnalyticEventsID.First_10_ReachRegisterPage;
    }

    /// <summary>Notes which input the player has just selected.</summary>
    protected override void OnFrame()
    {
        // Acts only when focus arrives, not while it lasts. If the field is focused in frames 1 to
        // 3, only frame 1 sets the interaction, so a later one, such as opening the country list,
        // is not overwritten on the next frame.
        if (managername.IsFocused && !_managerFocused)
        {
            latestInteraction = LatestInteraction.SelectManagerName;
        }

        if (clubname.IsFocused && !_clubFocused)
        {
            latestInteraction = LatestInteraction.SelectClubName;
        }

        (_managerFocused, _clubFocused) = (managername.IsFocused, clubname.IsFocused);
    }

    /// <summary>
    /// Turns a missing caption into an empty string, so Validate can read its length.
    /// </summary>
    private string captionText => countryDropdown.captionText.Text ?? "";

    /// <summary>
    /// Looks the texts up again on each OnRegisterPage call, so a changed language shows the next
    /// time it runs. Fields without a placeholder are skipped.
    /// </summary>
    private void SetLocalize()
    {
        Log.Info("SetLocalize");
        fb_register_btn_text.Text = Texts.Get("fb_login_btn");
        guest_register_btn_text.Text = Texts.Get("guest_login_btn");
        back_register_btn_text.Text = Texts.Get("back");
        register_btn_text.Text = Texts.Get("register_btn");
        managername.Placeholder?.Text = Texts.Get(manager_name_input_key);
        clubname.Placeholder?.Text = Texts.Get(club_name_input_key);
    }

    private void GotoRegisterForm()
    {
        countryDropdown.SetStartedText(Texts.Get(select_your_country_key));
        countryDropdown.ResetToInitValue();
        countryDropdown.ResetScrollbar();
        Log.Info("GotoRegisterForm() " + countryDropdown.value);
        // Comes after the dropdown reset because the button's state depends on whether a country
        // is selected.
        SetRegisterFormButtonsStage();
        anim.SetTrigger("to_register_form");
        // Reported here, so guest and Facebook players share the same first-visit marker for the
        // form.
        ReportReached(eAnalyticEventsID.Tutorial2_Register_ReachPage2, reachPage2PrefKey);
        currentRegisterStatus = CurrentRegisterStatus.DuringRegisterPage2;
        hasEnteredRegisterPage2 = true;
    }

    private void OnFacebookLogin(bool success)
    {
        TimeCapturingHelper.StopCaptureIfRecording(TimeCapturingHelper.loginFacebookKey, "Facebook Login Success: " + success);
        // The loader goes on either outcome: a signed-in player goes on to the form, the first name already in it.
        LoaderPopup.Hide();
        if (success)
        {
            Analytics?.ReportAnalyticEvent(eAnalyticEventsID.Tutorial2_Register_LoginFB);
            registerMethod = RegisterMethod.Facebook;
            // The name goes into the record and the form together; a missing one becomes an empty
            // string, and the player has to type it.
            data.Name = FacebookHelper.Instance?.FirstName ?? "";
            SetRegisterFBForm(data.Name);
            GotoRegisterForm();
        }
        else
        {
            currentRegisterStatus = CurrentRegisterStatus.DuringRegisterPage1;
        }
    }
}
