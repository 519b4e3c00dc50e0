/*
 * Runs a one-panel registration form that takes a manager name, a club name and a country and
 * copies them into the guest data held by RegisterPanel. Enabling the form runs Init, which
 * refills the country list and asks for the current country; later edits lead to Validate, which
 * works out from the fields and the ClubNameQuery whether the register button may be pressed. A
 * press hands the club name to that query, with Validate and RefreshNotice as its callbacks.
 * Opening and closing go in the order Open, EndAnimOpen, Close, EndAnimClose, and the input
 * reaches the guest data when SetData is called.
 */
namespace Quorvane.Druvell;

/// <summary>The compact registration form: manager name, club name and country on one panel.</summary>
public sealed class RegisterFieldUI : Component
{
    /// <summary>
    /// The path carries the row's index as well as its name, so a change to the country order must
    /// be repeated here. The index counts the placeholder that Init keeps at 0.
    /// </summary>
    private const string ZimbabweRow = "Dropdown List/Viewport/Content/Item 12: Zimbabwe";

    public Label? headerText;
    public TextField managerNameInputField = null!;
    public Label managerNameInputText = null!;
    public Label mangerNameWarningText = null!;
    public TextField clubNameInputField = null!;
    public Label clubNameInputText = null!;
    public Label clubNameWarningText = null!;
    public string ClubNameSuffix = "";
    public Dropdown countryDropdown = null!;
    public Sprite? lineSprite;
    public Button backButton = null!;
    public Button registerButton = null!;
    public Button logOutFBButton = null!;
    public Label backButtonText = null!;
    public Label registerButtonText = null!;
    public Label? logOutFBButtonText;
    public string mangerNameWarningKey = "";
    /// <summary>
    /// Holds finished text rather than a key: RefreshNotice passes in what Texts.Get returned, and
    /// Localize copies it to the label without another lookup.
    /// </summary>
    public string clubNameWarningKey = "";
    public string manager_name_input_key = "name_placeholder";
    public string club_name_input_key = "clubname_label";
    public string select_your_country_key = "select_your_country";
    public bool isOpen;
    public Fader contents_canvas = null!;
    public Fader header_canvas = null!;
    public Fader inputField_canvas = null!;
    public Fader backBtn_canvas = null!;
    public Fader registerBtn_canvas = null!;
    public Node blockInput = null!;
    private readonly ClubNameQuery clubNameQuery = new();
    private readonly NameCleaning ignoreRemoveSpecialCharacters = new();

    public bool isBusy => clubNameQuery.IsBusy;

    public bool isClubNameExist => clubNameQuery.IsTaken;

    private static UserGuestData? Data => RegisterPanel.Instance?.Data;

    /// <summary>
    /// Fills the country list after the template's first option, the placeholder that no registration may keep; a form
    /// opened again starts from the same list.
    /// </summary>
    public void Init()
    {
        if (countryDropdown.Options.Count > 1)
        {
            // Index 0, the placeholder, survives. With 20 countries after it, Count is 21 and the
            // 20 entries from index 1 go.
            countryDropdown.Options.RemoveRange(1, countryDropdown.Options.Count - 1);
        }

        countryDropdown.AddOptions(NationalitiesManager.Instance.GetCountryOptionsRichText());
        countryDropdown.SetSilently(-1);
        UpdateUserNameText();
        registerButton.Interactable = false;
        NationalitiesManager.Instance.GetCurrentCountry(row =>
        {
            countryDropdown.Value = RegistrationCountries.IndexOrFirst(FindCountryDropDownIndex(row.Country), row.Country);
            // Written after Value, so that the plain country name stands whatever the selection
            // put in the caption; SetData later stores this text.
            countryDropdown.Caption?.Text = row.Country;
            Validate();
            // Overrides the Validate just above: a form filled in by this callback stays locked
            // until a later change validates it again.
            registerButton.Interactable = false;
        });
    }

    /// <summary>
    /// A missing helper or a missing panel counts like a player who is not logged in, and leaves
    /// the name empty.
    /// </summary>
    public void UpdateUserNameText() =>
        managerNameInputField.Text = FacebookHelper.Instance?.IsLoggedIn == true ? Data?.Name ?? "" : "";

    public int FindCountryDropDownIndex(string country) => countryDropdown.Options.FindIndex(option => option.Text == country);

    public void Localize()
    {
        managerNameInputText.Text = Texts.Get(manager_name_input_key);
        clubNameInputText.Text = Texts.Get(club_name_input_key);
        mangerNameWarningText.Text = mangerNameWarningKey;
        clubNameWarningText.Text = clubNameWarningKey;
        backButtonText.Text = Texts.Get("back");
        registerButtonText.Text = Texts.Get("register_btn");
    }

    public void SetManagerNameNotice(string text) => SetNotice(mangerNameWarningText, text, () => mangerNameWarningKey = text);

    public void SetClubNameNotice(string text) => SetNotice(clubNameWarningText, text, () => clubNameWarningKey = text);

    /// <summary>
    /// Value 0 is the placeholder and counts as no choice. The -1 that Init sets is not 0, so the
    /// caption is tested too, and a dropdown without a caption keeps the button off.
    /// </summary>
    public void Validate()
    {
        var incomplete = managerNameInputField.Text.Length == 0 || countryDropdown.Value == 0 || clubNameInputField.Text.Length == 0
            || string.IsNullOrEmpty(countryDropdown.Caption?.Text) || isBusy;
        registerButton.Interactable = !incomplete && !isClubNameExist;
    }

    public void ProcessIsClubNameExist()
    {
        managerNameInputField.Text = managerNameInputField.Text.TrimEnd();
        clubNameQuery.Submit(clubNameInputField, registerButton, Validate, RefreshNotice);
    }

    public void SetData()
    {
        if (Data is not { } data)
        {
            return;
        }

        data.Name = managerNameInputField.Text;
        data.ClubName = clubNameInputField.Text;
        // The country is taken from the caption's text, not from the selected index.
        RegistrationRecord.SetCountry(data, countryDropdown.Caption?.Text ?? "");
    }

    public void Set(bool isLogInFB)
    {
        logOutFBButton.Node.SetActive(isLogInFB);
        backButton.Node.SetActive(!isLogInFB);
    }

    /// <summary>
    /// Collapses the form and blocks input before the node becomes active, so it does not appear at
    /// full size first. EndAnimOpen must follow, or the form stays flat and blocked.
    /// </summary>
    public void Open(float time)
    {
        Pose(0, blocked: true);
        contents_canvas.Node.SetActive(true);
        Node.SetActive(true);
    }

    public void EndAnimOpen()
    {
        Pose(1, blocked: false);
        isOpen = true;
    }

    /// <summary>
    /// Blocks input while the form is still at full size; isOpen stays true until EndAnimClose.
    /// </summary>
    public void Close(float time) => Pose(1, blocked: true);

    public void EndAnimClose()
    {
        Pose(0, blocked: true);
        isOpen = false;
        Node.SetActive(false);
    }

    /// <summary>Does nothing: the form's motion lies in its clips.</summary>
    public void PlayAnim(float value)
    {
    }

    public void BackToPreviousPage() => Node.SetActive(false);

    /// <summary>Does nothing: the compact form marks no fields.</summary>
    public void SetWarning(bool on)
    {
    }

    protected override void OnStart()
    {
        countryDropdown.OnChanged.AddListener(_ => Validate());
        ignoreRemoveSpecialCharacters.Watch(managerNameInputField, Validate);
        ignoreRemoveSpecialCharacters.Watch(clubNameInputField, () =>
        {
            // The old verdict belongs to the old name. It is reset first because RefreshNotice and
            // Validate both read it.
            clubNameQuery.IsTaken = false;
            RefreshNotice();
            Validate();
        });
        registerButton.OnClick.AddListener(ProcessIsClubNameExist);
        SoundManager.AddClickSoundsToAllButtons(Node);
        managerNameInputField.Limit = clubNameInputField.Limit = 15;
    }

    protected override void OnEnable()
    {
        Init();
        Localize();
        SetManagerNameNotice("");
        RefreshNotice();
    }

    protected override void OnDisable()
    {
        clubNameQuery.Clear();
        ignoreRemoveSpecialCharacters.Guard = false;
    }

    protected override void OnFrame() => RegistrationCountries.ShowSeparator(countryDropdown, ZimbabweRow, lineSprite);

    private void SetNotice(Label label, string text, Action store)
    {
        if (text.Length == 0)
        {
            label.Node.SetActive(false);
            return;
        }

        label.Node.SetActive(true);
        // The text must be stored before Localize runs, since Localize rewrites the label from the
        // stored field. An empty text returns earlier and leaves the stored one as it was.
        store();
        Localize();
    }

    private void RefreshNotice()
    {
        clubNameWarningText.Node.SetActive(false);
        // A taken name wins over a prohibited word, so one notice shows at a time.
        if (isClubNameExist)
        {
            SetClubNameNotice(Texts.Get("same_name_warning"));
        }
        else if (clubNameQuery.ProhibitedWord is not null)
        {
            SetClubNameNotice(Texts.Get("notice_name_prohibited_word"));
        }
    }

    private void Pose(float shown, bool blocked)
    {
        // Scales the height alone: 0 flattens the contents and makes the four faders transparent,
        // 1 restores both.
        contents_canvas.Node.LocalScale = new Vector3(1, shown, 1);
        header_canvas.Alpha = inputField_canvas.Alpha = backBtn_canvas.Alpha = registerBtn_canvas.Alpha = shown;
        blockInput.SetActive(blocked);
    }
}
