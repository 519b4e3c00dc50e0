/*
 * Runs the registration page on which the player names the club and picks countries and a city.
 * Init refills the page when RegisterPanel turns to it, then completes it from the current country
 * once that row is delivered. Edits lead to Validate, which outlines empty fields and sets the
 * register button, and a press sends the club name through ClubNameQuery, whose result
 * RefreshWarning turns into a message. SetData then copies the club name and the player's country
 * into the guest data. The page needs a live RegisterPanel, because Data reads its instance
 * without a null check.
 */
namespace Quorvane.Druvell;

/// <summary>The registration page for the club's name, the player's and the club's countries, and the city.</summary>
public sealed class RegisterLocationPanel : Component
{
    /// <summary>
    /// Names the row by index and by text, so reordering the countries breaks the match. Init
    /// clears the list completely, so counting starts with the first country at 0.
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

    private static UserGuestData Data => RegisterPanel.Instance!.Data;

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
            // Index -1 selects nothing. The captions are blanked as well because Validate judges
            // the countries by caption text, not by index.
            dropdown.SetSilently(-1);
            dropdown.Caption?.Text = "";
            dropdown.CaptionPicture?.Enabled = false;
        }

        nameInputField.Text = "";
        SetWarning(true);
        registerButton.Interactable = false;
        // For a row of India and Mumbai, the city field reads "India, Mumbai" and the club's city
        // field "Mumbai". The club's dropdown receives a caption but no selected index.
        NationalitiesManager.Instance.GetCurrentCountry(row =>
        {
            // The index is looked up in the club's list and applied to the player's, so both lists
            // must hold the countries in the same order.
            playerCountryDropdown.Value = RegistrationCountries.IndexOrFirst(FindCountryDropDownIndex(row.Country), row.Country);
            clubCountryDropdown.Caption?.Text = row.Country;
            cityInputField.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}, {1}", row.Country, row.City);
            clubCityInputfield.Text = row.City;
            Validate();
            // Undoes what Validate may have allowed: the button waits for a later change, even if
            // the player typed a name before the row arrived.
            registerButton.Interactable = false;
        });
    }

    public void UpdateUserNameText() => nameText.SetText(Data.Name);

    public int FindCountryDropDownIndex(string country) => clubCountryDropdown.Options.FindIndex(option => option.Text == country);

    /// <summary>
    /// Exactly one of the two groups is active after this call.
    /// </summary>
    public void SetShowEditGroup(bool show)
    {
        cityEditGroup.SetActive(show);
        cityNormalGroup.SetActive(!show);
    }

    /// <summary>
    /// Redraws every outline from the present field contents, so a mark set for another reason,
    /// such as a taken club name, is lost when this runs. The button also needs the name query to
    /// be idle and the name not known as taken.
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
    /// Leaves the club name's outline alone; Validate and MarkClubName set that one.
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
    /// Goes by the selected indexes, where Validate reads the captions, and does not consult the
    /// name query.
    /// </summary>
    public void SetEnabledRegisterButton() => registerButton.Interactable =
        nameInputField.Text.Length > 0 && playerCountryDropdown.Value > 0 && clubCountryDropdown.Value > 0
        && clubCityInputfield.Text.Length > 0;

    /// <summary>
    /// A refused name and a taken one are handled alike: both outline the name field through
    /// MarkClubName.
    /// </summary>
    public void ProcessIsClubNameExist() =>
        clubNameQuery.Submit(nameInputField, registerButton, Validate, RefreshWarning, refused: MarkClubName, taken: MarkClubName);

    public void SetData()
    {
        Data.ClubName = nameInputField.Text;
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
            // If the panel turned to this page before OnStart subscribed, that event was missed,
            // so Init is run here instead.
            if (panel.CurrentPage == Node)
            {
                Init();
            }
        }

        SetShowEditGroup(false);
        Log.Info("Crash Event Tracking: AddComponent at RegisterLocationPanel");
        cityInputField.Node.GetOrAdd<CountryCityInputField>().OnClick.AddListener(() => SetShowEditGroup(true));
        playerCountryDropdown.OnChanged.AddListener(_ => Validate());
        clubCountryDropdown.OnChanged.AddListener(_ => Validate());
        ignoreRemoveSpecialCharacters.Watch(clubCityInputfield, Validate);
        ignoreRemoveSpecialCharacters.Watch(nameInputField, () =>
        {
            clubNameQuery.IsTaken = false;
            RefreshWarning();
            Validate();
            // Clearing IsTaken does not clear ProhibitedWord, so RefreshWarning may have shown the
            // prohibited-word message again; this hides it while the player types.
            clubNameWarningText.Node.SetActive(false);
        });
        registerButton.OnClick.AddListener(ProcessIsClubNameExist);
        SoundManager.AddClickSoundsToAllButtons(Node);
    }

    protected override void OnEnable()
    {
        // Cleared before RefreshWarning reads it, so a word refused on an earlier visit brings no
        // message.
        clubNameQuery.ProhibitedWord = null;
        RefreshWarning();
    }

    protected override void OnDisable()
    {
        clubNameQuery.Clear();
        ignoreRemoveSpecialCharacters.Guard = false;
    }

    /// <summary>Draws the separator under the cricket nations while the player's country list is open.</summary>
    protected override void OnFrame() => RegistrationCountries.ShowSeparator(playerCountryDropdown, ZimbabweRow, lineSprite);

    /// <summary>
    /// A node without an Outline is skipped.
    /// </summary>
    private static void Mark(Node node, bool on) => node.Get<Outline>()?.Enabled = on;

    private void MarkClubName() => Mark(nameInputField.Node, true);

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
