/*
 * Edits the ticket price and win bonus level of one competition at a time. Choosing a tab runs
 * SetSwitchContent, which loads the saved values through SetData and binds the buttons to that tab
 * through SetButtonSetting. The step buttons change only the new values, and checkButton compares
 * these with the saved ones to decide which buttons can be used. Confirming checks the league
 * status and then calls Save, which writes the club record, sends it and puts the old values back
 * if the request fails.
 */
using System.Globalization;

namespace Quorvane.Druvell;

/// <summary>The classic ticket editor: a ticket price and a win bonus level for each competition, saved to the club record.</summary>
public sealed class FinanceTicketBonusContent : Component
{
    /// <summary>
    /// Both limits are inclusive and start from 0. They are kept by checkButton, which disables a
    /// step button at the end of its range; the change methods do not clamp.
    /// </summary>
    public const int MaxTicketPrice = 70;
    public const int MaxWinBonus = 4;

    public Toggle leagueToggle = null!, championsLeagueToggle = null!, friendlyToggle = null!;
    public Node leagueIcon = null!, championsLeagueIcon = null!, friendlyIcon = null!;
    public Label leagueText = null!, championsLeagueText = null!, friendlyText = null!;
    public Node buttonGroup = null!;
    public Label titlePreviewText = null!;
    public Label winBonusDetailText = null!, winBonusPreviewText = null!;
    public Label ticketPriceDetailText = null!, ticketPricePreviewText = null!;
    public Label stadiumNameText = null!, locationText = null!;
    public Button cancelButton = null!, confirmButton = null!;
    public Button decreaseWinBonusButton = null!, increaseWinBonusButton = null!;
    public Button decreaseTicketPriceButton = null!, increaseTicketPriceButton = null!;
    public Color leagueTitleColor, championsLeagueTitleColor, friendlyTitleColor;
    public Color enableTabTextColor, disableTabTextColor;
    public Sprite? interactableSprite, nonInteractableSprite;

    /// <summary>
    /// The new values are the edits on screen, and the default values are those last loaded from
    /// the club record. SetData makes the pairs equal, and any difference between them counts as an
    /// unsaved edit.
    /// </summary>
    public int newWinBonus;
    public int newTicketPrices;
    public int defaultWinBonus;
    public int defaultTicketPrices;

    private static ClubData Club => UserManager.Instance.clubData;

    /// <summary>
    /// The last arm takes League and also any value outside the enum.
    /// </summary>
    public static CompetitiveType CompetitionOf(FinanceTicketBonusType type) => type switch
    {
        FinanceTicketBonusType.ChampionsLeague => CompetitiveType.ChampionLeague,
        FinanceTicketBonusType.Friendly => CompetitiveType.Friendly,
        _ => CompetitiveType.League,
    };

    /// <summary>
    /// Runs on a change of any of the three toggles, whether it went on or off, so it reads all
    /// their states afresh.
    /// </summary>
    public void SetSwitchContent()
    {
        var tabs = Tabs();
        foreach (var (toggle, icon, text, _, _, _) in tabs)
        {
            icon.SetActive(toggle.IsOn);
            text.Color = toggle.IsOn ? enableTabTextColor : disableTabTextColor;
        }

        // The tabs are value tuples, so finding none gives a tuple with a null Toggle, not a null.
        // With no toggle on, the previous content and button bindings stay.
        if (tabs.FirstOrDefault(tab => tab.Toggle.IsOn) is not { Toggle: not null } chosen)
        {
            return;
        }

        titlePreviewText.Text = Texts.Get(chosen.TitleKey);
        titlePreviewText.Color = chosen.TitleColor;
        SetData(chosen.Type);
        SetButtonSetting(chosen.Type);
    }

    public void SetData(FinanceTicketBonusType type)
    {
        buttonGroup.SetActive(false);
        var club = Club;
        stadiumNameText.Text = club.StadiumName;
        locationText.Text = string.Format(CultureInfo.InvariantCulture, "{0}, {1}", club.City, NationUtil.Instance!.FindNation(club.Country ?? ""));
        // An undefined type leaves the values loaded before in place. For a defined one, a
        // competition missing from the record reads as 0.
        if (Enum.IsDefined(type))
        {
            var competition = CompetitionOf(type);
            defaultWinBonus = club.WinBonus.GetValueOrDefault(competition);
            defaultTicketPrices = club.TicketPrice.GetValueOrDefault(competition);
        }

        (newWinBonus, newTicketPrices) = (defaultWinBonus, defaultTicketPrices);
        winBonusDetailText.Text = WinBonusMoney(newWinBonus);
        winBonusPreviewText.Text = WinBonusMoney(defaultWinBonus);
        ticketPriceDetailText.Text = newTicketPrices.ToString(CultureInfo.InvariantCulture);
        ticketPricePreviewText.Text = defaultTicketPrices.ToString(CultureInfo.InvariantCulture);
        // Has to come after the values are reset, since it compares them; being equal now, they
        // keep the cancel and confirm group hidden.
        checkButton();
    }

    /// <summary>
    /// Must follow every change of the new values. From a saved price of 30, one step up to 31
    /// shows the group, and a step back to 30 hides it. At 70 the increase button is disabled, and
    /// at 0 the decrease button.
    /// </summary>
    public void checkButton()
    {
        buttonGroup.SetActive(newWinBonus != defaultWinBonus || newTicketPrices != defaultTicketPrices);
        Step(increaseWinBonusButton, newWinBonus < MaxWinBonus);
        Step(increaseTicketPriceButton, newTicketPrices < MaxTicketPrice);
        Step(decreaseWinBonusButton, newWinBonus > 0);
        Step(decreaseTicketPriceButton, newTicketPrices > 0);
    }

    public void SetButtonSetting(FinanceTicketBonusType type)
    {
        Button[] buttons =
            [increaseWinBonusButton, decreaseWinBonusButton, increaseTicketPriceButton, decreaseTicketPriceButton, cancelButton, confirmButton];
        foreach (var button in buttons)
        {
            // This method runs on each tab change, so old listeners must go first. Otherwise one
            // click would step more than once, and confirm would also save for the tabs visited
            // earlier.
            button.OnClick.RemoveAllListeners();
        }

        increaseWinBonusButton.OnClick.AddListener(() => ChangeWinBonus(1));
        decreaseWinBonusButton.OnClick.AddListener(() => ChangeWinBonus(-1));
        increaseTicketPriceButton.OnClick.AddListener(() => ChangeTicketPrice(1));
        decreaseTicketPriceButton.OnClick.AddListener(() => ChangeTicketPrice(-1));
        // Cancelling reloads the saved values, which discards the edits and hides the group.
        cancelButton.OnClick.AddListener(() => SetData(type));
        confirmButton.OnClick.AddListener(() => UserManager.Instance.CheckLeagueStatusChanged(status =>
        {
            // With any other status nothing is saved, and the edits stay on the screen.
            if (status == LeagueStatus.LeagueReady)
            {
                Save(type, newWinBonus, newTicketPrices);
            }
        }));
    }

    public void Save(FinanceTicketBonusType type, int winBonus, int ticketPrice)
    {
        var competition = CompetitionOf(type);
        var club = Club;
        // The flags tell a missing entry from a stored 0, because both read as 0 in the old value.
        var hadWinBonus = club.WinBonus.TryGetValue(competition, out var oldWinBonus);
        var hadTicketPrice = club.TicketPrice.TryGetValue(competition, out var oldTicketPrice);
        // Nothing is sent for unchanged values. A competition with no entries also counts as
        // unchanged when both new values are 0.
        if (winBonus == oldWinBonus && ticketPrice == oldTicketPrice)
        {
            return;
        }

        LoaderPopup.Show();
        // The record is changed before the call because the request is given its two whole
        // dictionaries, other competitions included.
        club.WinBonus[competition] = winBonus;
        club.TicketPrice[competition] = ticketPrice;
        NetworkController.Instance.SetTicketPrice(club.TicketPrice, club.WinBonus, (success, data) =>
        {
            Log.Debug($"SetTicketPriceWinBonus: {data}");
            LoaderPopup.Hide();
            if (!success)
            {
                // The server kept the old values, so the record must too, down to an entry that it did not have.
                Restore(club.WinBonus, hadWinBonus, oldWinBonus);
                Restore(club.TicketPrice, hadTicketPrice, oldTicketPrice);
            }

            // The editor may be gone when the answer comes. The record is put right above this
            // check, so that does not depend on the screen.
            if (this.IfAlive() is not { } editor)
            {
                return;
            }

            // Reads the record again after any restore, so the screen shows the new values on
            // success and the old ones on failure.
            editor.SetData(type);
            if (success && MainMenu.Instance is { } menu)
            {
                menu.SetBackDropPopupText(Texts.Get("finance_ticket_updated"));
                menu.PlayShowBackDropPopup();
            }
        });

        void Restore(Dictionary<CompetitiveType, int> values, bool had, int old)
        {
            if (had)
            {
                values[competition] = old;
            }
            else
            {
                values.Remove(competition);
            }
        }
    }

    protected override void OnStart()
    {
        foreach (var toggle in new[] { leagueToggle, championsLeagueToggle, friendlyToggle })
        {
            toggle.OnChanged.AddListener(_ => SetSwitchContent());
        }
    }

    protected override void OnEnable()
    {
        // The silent setting avoids a refresh while the toggles are half changed; the single call
        // below does it once they agree. Each opening therefore starts on the league tab with
        // saved values.
        leagueToggle.SetSilently(true);
        championsLeagueToggle.SetSilently(false);
        friendlyToggle.SetSilently(false);
        SetSwitchContent();
    }

    /// <summary>
    /// A win bonus is held and saved as a level, and becomes an amount of money only for display.
    /// </summary>
    private static string WinBonusMoney(int level) => DataManager.Instance.GetWinBonusValue(level).FormatNumberToMillions(isPositiveOnly: false);

    /// <summary>
    /// The order matters if more than one toggle is on: SetSwitchContent takes the first.
    /// </summary>
    private (Toggle Toggle, Node Icon, Label Text, FinanceTicketBonusType Type, string TitleKey, Color TitleColor)[] Tabs() =>
    [
        (leagueToggle, leagueIcon, leagueText, FinanceTicketBonusType.League, "finance_league", leagueTitleColor),
        (championsLeagueToggle, championsLeagueIcon, championsLeagueText, FinanceTicketBonusType.ChampionsLeague, "finance_champions_league",
            championsLeagueTitleColor),
        (friendlyToggle, friendlyIcon, friendlyText, FinanceTicketBonusType.Friendly, "finance_friendly", friendlyTitleColor),
    ];

    private void ChangeWinBonus(int by)
    {
        newWinBonus += by;
        winBonusDetailText.Text = WinBonusMoney(newWinBonus);
        checkButton();
    }

    private void ChangeTicketPrice(int by)
    {
        newTicketPrices += by;
        ticketPriceDetailText.Text = newTicketPrices.ToString(CultureInfo.InvariantCulture);
        checkButton();
    }

    private void Step(Button button, bool isInteractable)
    {
        button.Interactable = isInteractable;
        // The picture is optional; a button without one still changes its interactable state.
        if (button.Get<Picture>() is { } picture)
        {
            picture.Sprite = isInteractable ? interactableSprite : nonInteractableSprite;
        }
    }
}
