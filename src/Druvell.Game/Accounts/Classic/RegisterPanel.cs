/*
 * Drives a paged registration and its sign-in panel. NextPage and PreviousPage both go through
 * TurnTo, which hides the current page, shows the new one through SetPage and then raises
 * OnNextPage. The two Facebook entry points share SignInWithFacebook, which cleans up after the
 * login and hands the outcome to its caller. RegisterSignInPanel switches its three buttons off on
 * a click, and relies on that clean-up, OnEnable or EndAnimOpen to switch them on again.
 */
namespace Quorvane.Druvell;

/// <summary>
/// The multi-page registration: a list of pages with their backgrounds, the sign-in panel, and the account-recovery
/// popups. Every page writes into one record, <see cref="Data"/>.
/// </summary>
public sealed class RegisterPanel : Component
{
    public Picture background = null!;
    public List<Page> pageList = [];
    /// <summary>
    /// Index into pageList. SetPage leaves it alone; TurnTo is what moves it in this class.
    /// </summary>
    public int currentPage;
    public RegisterSignInPanel registerSignInPanel = null!;
    public RecoverAccountSubmitInfoPopup submitInfoPopup = null!;
    public RecoverAccountRecoveryFailPopup recoveryFailPopup = null!;
    public RecoverAccountContactUsPopup contactUsPopup = null!;
    public RegisterFieldUI registerField = null!;
    private static RegisterPanel? instance;
    private readonly UserGuestData data = new();

    public delegate void OnNextPageCallback(Node page);

    public event OnNextPageCallback? OnNextPage;

    public static RegisterPanel? Instance => instance;

    public UserGuestData Data => data;

    public Node CurrentPage => pageList[currentPage].PageObj;

    /// <summary>
    /// Shows a page and its background without hiding the page on display or moving currentPage;
    /// TurnTo does both before calling it. The index must lie within pageList, or the indexer
    /// throws.
    /// </summary>
    public void SetPage(int pageIndex)
    {
        var page = pageList[pageIndex];
        page.PageObj.SetActive(true);
        background.Sprite = page.BackgroundImg;
    }

    public void NextPage() => TurnTo(currentPage + 1);

    public void PreviousPage() => TurnTo(currentPage - 1);

    /// <summary>Signs in with Facebook for a new club; the first name becomes the manager's, on the next page.</summary>
    public void FacebookRegister() => SignInWithFacebook(success =>
    {
        if (success)
        {
            // Stored before the page turns, so OnNextPage listeners already find the name in Data.
            // A missing helper or first name gives an empty string.
            data.Name = FacebookHelper.Instance?.FirstName ?? "";
            // TurnTo has no range check, so the last page is caught here: with 3 pages and
            // currentPage 2, 2 + 1 < 3 is false and the page stays.
            if (currentPage + 1 < pageList.Count)
            {
                NextPage();
            }
        }
    });

    /// <summary>Signs in with Facebook to find a lost club again.</summary>
    public void FacebookRegisterRecoverAccount() => SignInWithFacebook(_ => { });

    public void RecoverAccount()
    {
        submitInfoPopup.Node.SetActive(true);
        submitInfoPopup.ResetData();
    }

    public void OpenRegisterField()
    {
        registerField.Set(FacebookHelper.Instance?.IsLoggedIn == true);
        registerField.Open(0);
        registerSignInPanel.canvas.Alpha = 1;
    }

    public bool ValidateData() => RegistrationRecord.IsComplete(data);

    protected override void OnCreate()
    {
        // Set before the panel hides itself, so other code can reach it through Instance while it
        // is inactive.
        instance = this;
        Node.SetActive(false);
    }

    protected override void OnStart()
    {
        submitInfoPopup.Node.SetActive(false);
        recoveryFailPopup.Node.SetActive(false);
        contactUsPopup.Node.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // Clears the shared reference only while it still points here, so destroying an older
        // panel does not drop a newer one that replaced it.
        if (instance == this)
        {
            instance = null;
        }
    }

    private void TurnTo(int index)
    {
        // Must come before the index changes: CurrentPage looks the node up through currentPage
        // and would otherwise return the new page.
        CurrentPage.SetActive(false);
        currentPage = index;
        SetPage(currentPage);
        OnNextPage?.Invoke(CurrentPage);
    }

    // The loader goes and the sign-in buttons come back on either outcome, so that the player is never left waiting.
    private void SignInWithFacebook(Action<bool> then)
    {
        TimeCapturingHelper.StartCaptureIfRecording(TimeCapturingHelper.loginFacebookKey);
        LoaderPopup.Show();
        // Without a helper there is no login to call back, so Done runs at once with false to stop
        // the capture and hide the loader.
        if (FacebookHelper.Instance is not { } facebook)
        {
            Done(false);
            return;
        }

        facebook.Login(Done);

        void Done(bool success)
        {
            TimeCapturingHelper.StopCaptureIfRecording(TimeCapturingHelper.loginFacebookKey, "Facebook Login Success: " + success);
            LoaderPopup.Hide();
            registerSignInPanel.SetButtonInteractable(true);
            then(success);
        }
    }

    public sealed record Page
    {
        public Node PageObj { get; set; } = null!;

        public Sprite? BackgroundImg { get; set; }
    }
}

/// <summary>The first page of the registration: Facebook, guest or recovery, and the language.</summary>
public sealed class RegisterSignInPanel : Component
{
    public Button facebookButton = null!;
    public Button guestButton = null!;
    public Button recoverButton = null!;
    public Dropdown languageDropdown = null!;
    public Label? facebookText;
    public Label? guestText;
    /// <summary>
    /// Language ids in the order their names were added to languageDropdown, so a dropdown index
    /// also finds its id here.
    /// </summary>
    public List<string> langMapping = [];
    public Fader canvas = null!;

    public void SetButtonInteractable(bool interactable) =>
        facebookButton.Interactable = guestButton.Interactable = recoverButton.Interactable = interactable;

    /// <summary>
    /// Sets the fade's starting value, 0, which EndAnimOpen finishes at 1. Close and EndAnimClose
    /// run the other way, and PlayAnim sets the values between.
    /// </summary>
    public void Open(float time) => canvas.Alpha = 0;

    public void Close(float time) => canvas.Alpha = 1;

    public void PlayAnim(float value) => canvas.Alpha = value;

    public void EndAnimOpen()
    {
        canvas.Alpha = 1;
        SetButtonInteractable(true);
    }

    public void EndAnimClose()
    {
        canvas.Alpha = 0;
        SetButtonInteractable(false);
    }

    protected override void OnStart()
    {
        foreach (var (id, name) in LocalizationManager.LanguageList)
        {
            languageDropdown.AddOptions([name]);
            langMapping.Add(id);
        }

        languageDropdown.OnChanged.AddListener(index =>
        {
            // Ignores an index outside the list, which covers the -1 assigned below and the -1
            // that IndexOf returns for a language not listed.
            if (index >= 0 && index < langMapping.Count)
            {
                LocalizationManager.Instance.SetLanguage(langMapping[index]);
            }
        });
        languageDropdown.Value = -1;
        languageDropdown.Value = langMapping.IndexOf(LocalizationManager.Instance.CurrentLangID);
        SoundManager.AddClickSoundsToAllButtons(Node);
        foreach (var button in new[] { facebookButton, guestButton, recoverButton })
        {
            // A click on one button disables all three, so a second choice cannot be made while
            // the first is being handled.
            button.OnClick.AddListener(() => SetButtonInteractable(false));
        }

        var elapsed = DownloadingAssetController.instance?.StopwatchAndGetElapsedTime() ?? 0;
        AnalyticManager.Instance?.First_ReportCheckPoint(eAnalyticEventsID.First_10_ReachRegisterPage, elapsed);
        AnalyticManager.Instance?.NotFirst_10_ReachRegisterPage(elapsed);
        DownloadingAssetController.instance?.CurrentAnalyticEventPhase = eAnalyticEventsID.First_10_ReachRegisterPage;
    }

    protected override void OnEnable() => SetButtonInteractable(true);
}
