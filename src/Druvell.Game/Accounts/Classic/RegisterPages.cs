/*
 * Holds the registration pages, which all write into the guest data of the shared RegisterPanel.
 * In the paged flow RegisterNamePanel stores the manager's name and asks for the next page, and
 * RegisterLocationPanel fills itself when the panel announces it; RegisterFieldUI gathers its
 * smaller set of answers on one form. Both forms with a club name work alike: edits reset the old
 * verdict and call Validate, a press runs ProcessIsClubNameExist, and ClubNameQuery holds the
 * busy, taken and prohibited-word state that the button and messages are drawn from. SetData must
 * be called to copy a form's input into the guest data.
 */
namespace Quorvane.Druvell;

/// <summary>The registration page that asks for the manager's name.</summary>
public sealed class RegisterNamePanel : Component
{
    public Button nextButton = null!;
    public TextField nameInputField = null!;
    public Label? questionText;
    public Label? welcomeText;

    public void SetNextButton(bool interactable) => nextButton.Interactable = interactable;

    protected override void OnStart()
    {
        nameInputField.OnChanged.AddListener(name =>
        {
            // One character is enough, and a space counts, since the name is not trimmed here.
            SetNextButton(name.Length > 0);
            nameInputField.Label.SetText(name);
        });
        nextButton.OnClick.AddListener(() =>
        {
            if (RegisterPanel.Instance is { } panel)
            {
                // The name goes into the shared data before NextPage, since the location page
                // shows it from there in its Init. Without a panel the click does nothing.
                panel.Data.Name = nameInputField.Text;
                panel.NextPage();
            }
        });
        SoundManager.AddClickSoundsToAllButtons(Node);
    }

    protected override void OnEnable()
    {
        // Comparing with true makes a missing helper count as not logged in.
        if (FacebookHelper.Instance?.IsLoggedIn != true)
        {
            nameInputField.Text = "";
            // Set directly, so the button is off even if writing the field raises no change.
            SetNextButton(false);
            return;
        }

        var name = RegisterPanel.Instance?.Data.Name;
        // The player is logged in but no name has reached the guest data, so the field keeps its
        // text and the button stays off until the player types.
        if (string.IsNullOrEmpty(name))
        {
            Log.Info("LogIn FB: string.IsNullOrEmpty(RegisterPanel.Instance.Data.Name)");
            SetNextButton(false);
        }
        else
        {
            nameInputField.Text = name;
            SetNextButton(true);
        }

        Log.Info("LogIn FB");
    }
}

/// <summary>A field that says when it is clicked.</summary>
public sealed class CountryCityInputField : Component, IClickHandler
{
    public Signal OnClick { get; } = new();

    /// <summary>
    /// Passes the click on without the pointer's details; RegisterLocationPanel listens to it to
    /// bring up the city's edit group.
    /// </summary>
    public void OnPointerClick(PointerEvent pointer) => OnClick.Invoke();
}

/// <summary>The registration page for the club's name, the player's and the club's countries, and the city.</summary>
public sealed class RegisterLocationPanel : Component
{
    /// <summary>
    /// Finds one row of the open list by index and name. Adding or moving a country above it
    /// changes the index and the lookup then finds nothing.
    /// </summary>
    private const string ZimbabweRow = "Dropdown List/Viewport/Content/Item 11: Zimbabwe";

    public Label? welcomeText;
    public Label nameText = null!;
    public Label? nameInputText;
    public Label? countryText;
    public Label? cityText;
    public Dropdown playerCountryDropdown = null!;
    public TextField nameInputField = null!;
    public Node cityNormalGroup = null!;
    public Node cityEditGroup = null!;
    public TextField cityInputField = null!;
    public Dropdown clubCountryDropdown = null!;
    public TextField clubCityInputfield = null!;
    public Button registerButton = null!;
    public Button? facebookButton;
    public Node warningText = null!;
    public Label clubNameWarningText = null!;
    public string ClubNameSuffix = "";
    public Sprite? lineSprite;
    private readonly ClubNameQuery clubNameQuery = new();
    private readonly NameCleaning ignoreRemoveSpecialCharacters = new();

    public bool isBusy => clubNameQuery.IsBusy;

    public bool isClubNameExist => clubNameQuery.IsTaken;

    /// <summary>
    /// Assumes a live panel: without one, UpdateUserNameText and SetData throw, whereas the
    /// null-tolerant calls elsewhere on this page do nothing.
    /// </summary>
    private static UserGuestData Data => RegisterPanel.Instance!.Data;

    /// <summary>
    /// Runs each time the panel turns to this page, so it drops the club name typed on an earlier
    /// visit. The button is switched off both here and inside the callback, because the current
    /// country comes through that callback and validates the page again.
    /// </summary>
    public void Init()
    {
        UpdateUserNameText();
        // A page entered again starts from fresh lists rather than adding the countries once more.
        clubCountryDropdown.Options.Clear();
        playerCountryDropdown.Options.Clear();
        clubCountryDropdown.AddOptions(NationalitiesManager.Instance.GetCountryList());
        playerCountryDropdown.AddOptions(NationalitiesManager.Instance.GetCountryOptions());
        foreach (var dropdown in new[] { clubCountryDropdown, playerCountryDropdown })
        {
            // Selects nothing. The empty captions below matter more to Validate, which tests their
            // text and would take a leftover country for a choice.
            dropdown.SetSilently(-1);
            dropdown.Caption?.Text = "";
            dropdown.CaptionPicture?.Enabled = false;
        }

        nameInputField.Text = "";
        SetWarning(true);
        registerButton.Interactable = false;
        NationalitiesManager.Instance.GetCurrentCountry(row =>
        {
            // Searches the club's list, yet the result selects in the player's list, so the two
            // must keep the same country order.
            var index = FindCountryDropDownIndex(row.Country);
            if (index < 0)
            {
                Log.Warning("RegisterLocationPanel: unable to find countryIndex from the list, " + row.Country + ". Default country at index 0 in the list will be used instead.");
                // FindIndex gives -1 for an unknown country. Index 0 is a real entry here, because
                // the lists were cleared and hold no placeholder.
                index = 0;
            }

            playerCountryDropdown.Value = index;
            // Fills the caption alone; the club's selected index stays at -1, and Validate accepts
            // the caption.
            clubCountryDropdown.Caption?.Text = row.Country;
            // A row of Kenya and Nairobi gives "Kenya, Nairobi" here and "Nairobi" in the club's
            // city field.
            cityInputField.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}, {1}", row.Country, row.City);
            clubCityInputfield.Text = row.City;
            Validate();
            // Must follow Validate, which could have switched the button on; a later change has to
            // do that.
            registerButton.Interactable = false;
        });
    }

    public void UpdateUserNameText() => nameText.SetText(Data.Name);

    public int FindCountryDropDownIndex(string country) => clubCountryDropdown.Options.FindIndex(option => option.Text == country);

    public void SetShowEditGroup(bool show)
    {
        cityEditGroup.SetActive(show);
        cityNormalGroup.SetActive(!show);
    }

    /// <summary>
    /// Outlines each empty field and clears the outline of each filled one, then sets the general
    /// warning and the button. With all five answers present the button still stays off while a
    /// name query runs or the name is known to be taken.
    /// </summary>
    public void Validate()
    {
        var playerCaption = playerCountryDropdown.Caption?.Text ?? "";
        var clubCaption = clubCountryDropdown.Caption?.Text ?? "";
        Mark(nameInputField.Node, nameInputField.Text.Length == 0);
        Mark(clubCityInputfield.Node, clubCityInputfield.Text.Length == 0);
        Mark(cityInputField.Node, cityInputField.Text.Length == 0);
        Mark(playerCountryDropdown.Node, playerCaption.Length == 0);
        Mark(clubCountryDropdown.Node, clubCaption.Length == 0);
        Log.Info("playerCountryDropdown.captionText.text " + playerCaption);
        var missing = nameInputField.Text.Length == 0 || clubCityInputfield.Text.Length == 0 || cityInputField.Text.Length == 0
            || playerCaption.Length == 0 || clubCaption.Length == 0;
        warningText.SetActive(missing);
        registerButton.Interactable = !missing && !isBusy && !isClubNameExist;
    }

    /// <summary>
    /// Sets the outlines without looking at the fields. Init uses it to show the page as unfilled
    /// until Validate judges the contents; the club name's outline is not touched.
    /// </summary>
    public void SetWarning(bool on)
    {
        Mark(playerCountryDropdown.Node, on);
        Mark(clubCountryDropdown.Node, on);
        Mark(cityInputField.Node, on);
        Mark(clubCityInputfield.Node, on);
        warningText.SetActive(on);
    }

    /// <summary>
    /// Needs both selected indexes above 0, so -1 and the first entry fail. It reads neither the
    /// captions nor the state of the name query, unlike Validate.
    /// </summary>
    public void SetEnabledRegisterButton() => registerButton.Interactable =
        nameInputField.Text.Length > 0 && playerCountryDropdown.Value > 0 && clubCountryDropdown.Value > 0
        && clubCityInputfield.Text.Length > 0;

    public void ProcessIsClubNameExist()
    {
        // Trailing spaces go before the name is checked, so "Lions " is asked about as "Lions" and
        // a name of spaces alone ends as empty.
        nameInputField.Text = nameInputField.Text.TrimEnd();
        var clubName = nameInputField.Text;
        if (clubName.Length == 0)
        {
            Validate();
            return;
        }

        // A refused name is not sent to Ask. The message and outline come after the field is
        // emptied, because the change listener hides that message and Validate redraws the
        // outline.
        if (clubNameQuery.Refuses(clubName))
        {
            nameInputField.Text = "";
            RefreshWarning();
            Mark(nameInputField.Node, true);
            return;
        }

        // Off before the query starts, so that a second press cannot ask again while the answer is
        // awaited.
        registerButton.Interactable = false;
        clubNameQuery.Ask(clubName, taken =>
        {
            // The answer has three cases. False leaves the button off and skips Validate, which
            // could switch it on again; true shows the message and keeps the name outlined; null
            // goes straight to Validate, so the player may press again.
            if (taken == false)
            {
                registerButton.Interactable = false;
                return;
            }

            if (taken == true)
            {
                RefreshWarning();
            }

            Validate();
            if (taken == true)
            {
                // Has to come after Validate, which clears the outline of a name field that has
                // text.
                Mark(nameInputField.Node, true);
            }
        });
    }

    public void SetData()
    {
        Data.ClubName = nameInputField.Text;
        // Stores the caption's text as the player's country. The club's country and the city
        // fields gate the button but are not written here.
        RegistrationRecord.SetCountry(Data, playerCountryDropdown.Caption?.Text ?? "");
    }

    public void BackToPreviousPage() => RegisterPanel.Instance?.PreviousPage();

    protected override void OnStart()
    {
        if (RegisterPanel.Instance is { } panel)
        {
            panel.OnNextPage += page =>
            {
                if (page == Node)
                {
                    Init();
                }
            };
            // Covers a page that was already current when OnStart ran and so missed the event;
            // without this it would stay unfilled.
            if (panel.CurrentPage == Node)
            {
                Init();
            }
        }

        SetShowEditGroup(false);
        Log.Info("Crash Event Tracking: AddComponent at RegisterLocationPanel");
        // GetOrAdd reuses a click component already on the node, so the field does not get two.
        cityInputField.Node.GetOrAdd<CountryCityInputField>().OnClick.AddListener(() => SetShowEditGroup(true));
        playerCountryDropdown.OnChanged.AddListener(_ => Validate());
        clubCountryDropdown.OnChanged.AddListener(_ => Validate());
        clubCityInputfield.OnChanged.AddListener(text =>
        {
            // A change that Pass turns down is ignored, so the page is not validated for it. The
            // same NameCleaning serves both text fields, and its Guard is shared between them.
            if (ignoreRemoveSpecialCharacters.Pass(clubCityInputfield, text))
            {
                Validate();
            }
        });
        nameInputField.OnChanged.AddListener(text =>
        {
            if (ignoreRemoveSpecialCharacters.Pass(nameInputField, text))
            {
                // A verdict applies to the name it was given for, so any accepted edit drops it
                // before the message and the button are worked out again.
                clubNameQuery.IsTaken = false;
                RefreshWarning();
                Validate();
                // RefreshWarning shows the prohibited-word message while ProhibitedWord is still
                // set; hiding the label last keeps it away during typing.
                clubNameWarningText.Node.SetActive(false);
            }
        });
        registerButton.OnClick.AddListener(ProcessIsClubNameExist);
        SoundManager.AddClickSoundsToAllButtons(Node);
    }

    protected override void OnEnable()
    {
        // Comes before RefreshWarning, which would otherwise show the message for a word refused
        // earlier.
        clubNameQuery.ProhibitedWord = null;
        RefreshWarning();
    }

    protected override void OnDisable()
    {
        clubNameQuery.Clear();
        // Lowers the guard, so one left raised when the page was hidden does not carry over to its
        // next showing.
        ignoreRemoveSpecialCharacters.Guard = false;
    }

    /// <summary>Draws the separator under the cricket nations while the player's country list is open.</summary>
    protected override void OnFrame()
    {
        // Looked up on each frame while the list is open, since the row is found under the
        // dropdown's own list node. A missing row, background or picture is passed over.
        if (playerCountryDropdown.IsOpen && playerCountryDropdown.Node.Find(ZimbabweRow) is { } row)
        {
            row.Find("Item Background")?.Get<Picture>()?.Sprite = lineSprite;
        }
    }

    private static void Mark(Node node, bool on) => node.Get<Outline>()?.Enabled = on;

    /// <summary>
    /// Hides both warnings, then shows at most one name message, a taken name before a prohibited
    /// word. The general warning stays hidden until Validate or SetWarning decides on it.
    /// </summary>
    private void RefreshWarning()
    {
        warningText.SetActive(false);
        clubNameWarningText.Node.SetActive(false);
        if (isClubNameExist)
        {
            clubNameWarningText.Node.SetActive(true);
            clubNameWarningText.Text = "*This club name has already been taken";
        }
        else if (clubNameQuery.ProhibitedWord is not null)
        {
            clubNameWarningText.Node.SetActive(true);
            clubNameWarningText.Text = "*Club name must not contain prohibited words";
        }
    }
}

/// <summary>The compact registration form: manager name, club name and country on one panel.</summary>
public sealed class RegisterFieldUI : Component
{
    /// <summary>
    /// The placeholder at index 0 is counted, so the row's number is one higher than on
    /// RegisterLocationPanel, whose list has none.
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
    /// Contains text ready for display, since RefreshNotice looks it up first and Localize copies
    /// it as it is.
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
            // Keeps the template's option at index 0 and removes the rest; a list of 31 loses 30.
            // Without this, each enabling would append the countries again.
            countryDropdown.Options.RemoveRange(1, countryDropdown.Options.Count - 1);
        }

        countryDropdown.AddOptions(NationalitiesManager.Instance.GetCountryOptionsRichText());
        countryDropdown.SetSilently(-1);
        UpdateUserNameText();
        registerButton.Interactable = false;
        NationalitiesManager.Instance.GetCurrentCountry(row =>
        {
            var index = FindCountryDropDownIndex(row.Country);
            if (index < 0)
            {
                Log.Warning("RegisterLocationPanel: unable to find countryIndex from the list, " + row.Country + ". Default country at index 0 in the list will be used instead.");
                // Index 0 is the placeholder here, so an unknown country leaves Validate refusing
                // the form until the player picks another entry, although the caption shows the
                // country's name.
                index = 0;
            }

            countryDropdown.Value = index;
            countryDropdown.Caption?.Text = row.Country;
            Validate();
            // Cancels the result of Validate, so the prefilled form waits for a further change
            // before it can be sent.
            registerButton.Interactable = false;
        });
    }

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
    /// Checks Value against 0, the placeholder, and the caption against empty, because the -1 set
    /// by Init passes the first test. A running query or a taken name also keeps the button off.
    /// </summary>
    public void Validate()
    {
        var incomplete = managerNameInputField.Text.Length == 0 || countryDropdown.Value == 0 || clubNameInputField.Text.Length == 0
            || string.IsNullOrEmpty(countryDropdown.Caption?.Text) || isBusy;
        registerButton.Interactable = !incomplete && !isClubNameExist;
    }

    /// <summary>
    /// Trims both names, then checks the club's alone. A name left empty goes back to Validate, and
    /// a refused one is removed from the field with a notice, in both cases without asking.
    /// </summary>
    public void ProcessIsClubNameExist()
    {
        managerNameInputField.Text = managerNameInputField.Text.TrimEnd();
        clubNameInputField.Text = clubNameInputField.Text.TrimEnd();
        var clubName = clubNameInputField.Text;
        if (clubName.Length == 0)
        {
            Validate();
            return;
        }

        if (clubNameQuery.Refuses(clubName))
        {
            clubNameInputField.Text = "";
            RefreshNotice();
            return;
        }

        registerButton.Interactable = false;
        clubNameQuery.Ask(clubName, taken =>
        {
            // False ends with the button off; true shows the notice, and Validate then keeps the
            // button off because the name is taken; null shows no notice and lets Validate reopen
            // the button.
            if (taken == false)
            {
                registerButton.Interactable = false;
                return;
            }

            if (taken == true)
            {
                RefreshNotice();
            }

            Validate();
        });
    }

    public void SetData()
    {
        // Without a panel there is nowhere to store the answers, and they stay in the fields.
        if (Data is not { } data)
        {
            return;
        }

        data.Name = managerNameInputField.Text;
        data.ClubName = clubNameInputField.Text;
        RegistrationRecord.SetCountry(data, countryDropdown.Caption?.Text ?? "");
    }

    public void Set(bool isLogInFB)
    {
        logOutFBButton.Node.SetActive(isLogInFB);
        backButton.Node.SetActive(!isLogInFB);
    }

    /// <summary>
    /// Begins the opening in the collapsed, blocked pose. EndAnimOpen has to be called to restore
    /// the size, accept input and set isOpen.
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

    public void Close(float time) => Pose(1, blocked: true);

    /// <summary>
    /// Clears isOpen and deactivates the node, which Close leaves to this step; Close itself just
    /// blocks input.
    /// </summary>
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
        managerNameInputField.OnChanged.AddListener(text =>
        {
            if (ignoreRemoveSpecialCharacters.Pass(managerNameInputField, text))
            {
                Validate();
            }
        });
        clubNameInputField.OnChanged.AddListener(text =>
        {
            if (ignoreRemoveSpecialCharacters.Pass(clubNameInputField, text))
            {
                clubNameQuery.IsTaken = false;
                RefreshNotice();
                Validate();
            }
        });
        registerButton.OnClick.AddListener(ProcessIsClubNameExist);
        SoundManager.AddClickSoundsToAllButtons(Node);
        // Caps both names at 15.
        managerNameInputField.Limit = clubNameInputField.Limit = 15;
    }

    protected override void OnEnable()
    {
        // Init and Localize go first, and the notices are settled last, because Localize writes
        // label texts but does not hide a label left visible.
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

    protected override void OnFrame()
    {
        if (countryDropdown.IsOpen && countryDropdown.Node.Find(ZimbabweRow) is { } row)
        {
            row.Find("Item Background")?.Get<Picture>()?.Sprite = lineSprite;
        }
    }

    private void SetNotice(Label label, string text, Action store)
    {
        if (text.Length == 0)
        {
            label.Node.SetActive(false);
            return;
        }

        label.Node.SetActive(true);
        // Storing comes before Localize, which would otherwise put the previous text back on the
        // label. Empty text just hides the label.
        store();
        Localize();
    }

    private void RefreshNotice()
    {
        clubNameWarningText.Node.SetActive(false);
        if (isClubNameExist)
        {
            SetClubNameNotice(Texts.Get("same_name_warning"));
        }
        else if (clubNameQuery.ProhibitedWord is not null)
        {
            SetClubNameNotice(Texts.Get("notice_name_prohibited_word"));
        }
    }

    /// <summary>
    /// Sets the end poses of the motion: shown is 0 for flat and transparent, 1 for full height and
    /// opaque. Blocking is passed separately because Close blocks a form that is still fully shown.
    /// </summary>
    private void Pose(float shown, bool blocked)
    {
        contents_canvas.Node.LocalScale = new Vector3(1, shown, 1);
        header_canvas.Alpha = inputField_canvas.Alpha = backBtn_canvas.Alpha = registerBtn_canvas.Alpha = shown;
        blockInput.SetActive(blocked);
    }
}
