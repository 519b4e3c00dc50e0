/*
 * Fills and steers the details page of one player, with buttons and a way back that depend on the
 * page type in its message. Show with data unpacks the message into _currentPlayer, _currentData
 * and _pageTypeType, fills the labels and then calls the other Show, which sets the tabs, brings
 * the page on screen and sets the buttons. The deal methods read the same fields when a button is
 * clicked. Closing swipes to the page that matches the type, hands it _forceUpdateAfterBuy and
 * then clears that flag.
 */
using System.Globalization;
using Quorvane.Druvell.Extensions;
using static Quorvane.Druvell.DataManager.PlayerAttribute;

namespace Quorvane.Druvell;

/// <summary>
/// One player in full, with the buttons that buy, sell, renew and refill him. Its message is [competition id, player,
/// the <see cref="Transfers"/> he is listed in or null, <see cref="PlayerDetailPageType"/>].
/// </summary>
public abstract partial class BasePlayerDetailsPage : CustomUiElementWithScale
{
    private const string FrameContentPath = "FrameContainer/Content/";
    private const string PlayerContentPath = FrameContentPath + "PlayersDetailsPanel/";
    /// <summary>
    /// Serves both as a key in _toggles and as the tab opened by Show, so the two uses must stay
    /// equal.
    /// </summary>
    private const string OverviewTab = "OVERVIEW";

    /// <summary>
    /// Pairs each attribute key with the name of the label that shows it. The panel and label names
    /// are looked up as nodes, so their spelling, as in DexteryValue_Text, must match the prefab.
    /// Each group's mean divides by its number of skills, so adding an entry changes the title
    /// value too.
    /// </summary>
    private static readonly (string Panel, (string Key, string Label)[] Skills)[] SkillGroups =
    [
        ("BattingPanel",
        [
            (BATTING, "BattingValue_Text"), (DEXTERITY, "DexteryValue_Text"), (DECISION_MAKING, "DecisionMakingValue_Text"),
            (ANTICIPATION, "AnticipationValue_Text"), (BATTING_CREATIVITY, "BattingCreativityValue_Text"),
        ]),
        ("BowlingPanel",
        [
            (BOWLING, "BowlingValue_Text"), (STRENGTH, "StrengthValue_Text"), (SPEED, "SpeedValue_Text"),
            (STAMINA, "StaminaValue_Text"), (BOWL_CREATIVITY, "BowlingCreativityValue_Text"),
        ]),
        ("FieldingPanel",
        [
            (CATCHING, "CatchingValue_Text"), (DIVING, "DivingValue_Text"), (THROWING, "ThrowingValue_Text"),
            (REACTION, "ReactionValue_Text"), (COMMUNICATION, "CommunicationValue_Text"),
        ]),
    ];

    private readonly Node _overviewPanel;
    private readonly Node _skillsPanel;
    private readonly Node _sellPanel;
    private readonly TransfersSignButton _buyButton;
    private readonly Button _sellButton;
    private readonly Button _secondSellButton;
    private readonly Button _renewButton;
    private readonly Dictionary<string, Action> _toggles;
    private readonly PlayerPreparation _playerPreparation;
    private PlayerData _currentPlayer = new();
    private Transfers? _currentData;
    /// <summary>
    /// Holds 0 until the first Show with data, which is no member of the enum, as its values start
    /// at 1.
    /// </summary>
    private PlayerDetailPageType _pageTypeType;

    /// <summary>Whether the list that the page returns to has gone stale.</summary>
    private bool _forceUpdateAfterBuy;

    protected BasePlayerDetailsPage()
    {
        _overviewPanel = SelfPage.GetChildGameObject(FrameContentPath + "PlayerOverviewPanel");
        _skillsPanel = SelfPage.GetChildGameObject(FrameContentPath + "PlayerSkillsPanel");
        _sellPanel = _overviewPanel.GetChildGameObject("PlayerSellPanel");
        // The cast requires the node to carry a TransfersSignButton; another kind of button would
        // throw here, when the page is constructed.
        _buyButton = (TransfersSignButton)_overviewPanel.GetButton("PlayerSignPanel/Sign_Button", BuyPlayer);
        _sellButton = _overviewPanel.GetButton("PlayerSignPanel/Sell_Button", SellPlayer);
        // Both sell buttons run SellPlayer; SetButtonsStatus shows at most one of them.
        _secondSellButton = _sellPanel.GetButton("Sell_Button", SellPlayer);
        _renewButton = _overviewPanel.GetButton("PlayerSignPanel/Renew_Button", RenewPlayer);
        _playerPreparation = new PlayerPreparation(_overviewPanel.GetChildGameObject("PlayerStatsPanel"), RechargeEventHandler);
        _toggles = new()
        {
            [OverviewTab] = () => ChangePlayerDetails(PlayerDetailsType.OVERVIEW),
            ["SKILLS"] = () => ChangePlayerDetails(PlayerDetailsType.SKILLS),
        };
        // Leaves just the overview panel active from the start.
        ChangePlayerDetails(PlayerDetailsType.OVERVIEW);
    }

    public enum PlayerDetailsType
    {
        OVERVIEW,
        SKILLS,
    }

    protected override string PrefabName => "PlayerDetailsPage";

    protected override bool IsExistTopCloseButton => true;

    private static UserManager User => UserManager.Instance;

    /// <summary>
    /// The player at index 1 and the page type at index 3 must be present and of the right type, or
    /// the casts throw. The fields are set before FillPage and the other Show, since both read
    /// them.
    /// </summary>
    public override void Show(bool isSwipeLeft, object data)
    {
        base.Show(isSwipeLeft, data);
        var message = (object?[])data;
        _currentPlayer = (PlayerData)message[1]!;
        // Anything that is not a Transfers becomes null, which BuyPlayer treats as no premium
        // list.
        _currentData = message[2] as Transfers;
        _pageTypeType = (PlayerDetailPageType)message[3]!;
        FillPage();
        Show(isSwipeLeft);
    }

    public override void Show(bool isSwipeLeft)
    {
        base.Show(isSwipeLeft);
        UiManager.BottomMenuController.SetToggles(_toggles, OverviewTab);
        UiManager.ShowPage(SelfPage, isSwipeLeft);
        SetButtonsStatus();
    }

    /// <summary>Makes the page ready for the next player: it opens on the overview.</summary>
    public override void Hide()
    {
        base.Hide();
        ChangePlayerDetails(PlayerDetailsType.OVERVIEW);
    }

    public override void Hide(bool isSwipeLeft)
    {
        base.Hide(isSwipeLeft);
        Hide();
        UiManager.HidePage(SelfPage, isSwipeLeft);
        // Confetti from a purchase is removed with the page. Clearing the field keeps the next
        // Hide from destroying the same node again.
        _instantiatedBuyPlayerConfetti?.Destroy();
        _instantiatedBuyPlayerConfetti = null;
    }

    /// <summary>Shows the player as the editing copy now has him; the renewal that calls it also reloads the squad.</summary>
    public void RefreshData()
    {
        // The reload throws away unsaved line-up edits, so the page that is returned to must show the squad anew.
        _forceUpdateAfterBuy = true;
        if (User.SquadManager.ManipulateSquadData.TryToFindPlayerUsingID(_currentPlayer.ID, out var player))
        {
            // The lookup may give a different object, so FillPage has to run again to hand it to
            // the preparation bars as well. If the player is not found, the page keeps what it
            // shows.
            _currentPlayer = player;
            FillPage();
            SetButtonsStatus();
        }
    }

    public void ChangePlayerDetails(PlayerDetailsType type)
    {
        // An undefined value, such as 5, matches neither comparison and would hide both panels; it
        // is ignored and the current tab stays.
        if (Enum.IsDefined(type))
        {
            _overviewPanel.SetActive(type == PlayerDetailsType.OVERVIEW);
            _skillsPanel.SetActive(type == PlayerDetailsType.SKILLS);
        }
    }

    protected override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        switch (_pageTypeType)
        {
            case PlayerDetailPageType.TeamLineUp:
                UiManager.SwipePage<TeamLineUpPage>(false, _forceUpdateAfterBuy);
                break;
            case PlayerDetailPageType.TeamPlayers:
                UiManager.SwipePage<TeamPlayersPage>(false, _forceUpdateAfterBuy);
                break;
            case PlayerDetailPageType.Transfer:
                UiManager.SwipePage<TransferPage>(false, _forceUpdateAfterBuy);
                break;
            case PlayerDetailPageType.TransferVip:
                // This return passes an array with the flag first and false second, where the
                // other three pass the bare flag.
                UiManager.SwipePage<TransferPage>(false, new object[] { _forceUpdateAfterBuy, false });
                break;
        }

        // Cleared only after the swipe has been given its value, so that the next player opened on
        // this page does not inherit it.
        _forceUpdateAfterBuy = false;
    }

    /// <summary>
    /// Writes the name beside the icon, on the label of the picture's parent node. No icon gives
    /// "N/A"; an icon whose speciality has no text gives an empty label.
    /// </summary>
    private static void SetSpecialization(PlayerData player, Picture picture)
    {
        var speciality = player.GetShownSpeciality();
        var icon = SpriteManager.GetSprite(speciality, false);
        picture.ShowIcon(icon);
        picture.Node.Parent!.Require<Label>().Text = icon is null ? "N/A" : UIHelper.GetSpeciltyFromSPEC(speciality) ?? "";
    }

    private static void SetRole(PlayerData player, Picture picture) => picture.Sprite = SpriteManager.GetSprite(player.GetRole(), false);

    private void FillPage()
    {
        var player = _currentPlayer;
        // Without a current jersey the shirt keeps the pattern it already has.
        if (ClubJerseyHelper.GetCurrentJersey() is { } jersey)
        {
            SelfPage.GetComponentByType<SetJerseyTemplate>(FrameContentPath + "Jersey").SetShirtPattern(jersey);
        }

        SelfPage.GetLabel(FrameContentPath + "Jersey/Container/Text_ShirtNumber").Text = $"{player.ShirtNumber}";
        SelfPage.GetLabel(PlayerContentPath + "PlayerName_Text").Text = $"{player.FirstName} {player.LastName} ({player.Age})";
        SelfPage.GetLabel(PlayerContentPath + "Nationality_Text").Text = player.Nationality;
        SelfPage.GetPicture(PlayerContentPath + "Nationality_Text/Nationality_Image").ShowIcon(FlagManager.GetFlag(player.Nationality));
        SelfPage.GetChildGameObject(PlayerContentPath + "StarsPanel").ShowStars(player.Stars);
        SetRole(player, SelfPage.GetPicture(PlayerContentPath + "Roles_Image"));
        SetSpecialization(player, SelfPage.GetPicture(PlayerContentPath + "Spec/Spec_Image"));
        // Gives the bars the same object the page holds, so a refill that updates it is seen by
        // both.
        _playerPreparation.SetOrUpdatePlayer(player);
        _overviewPanel.GetLabel("PlayerSignPanel/MarketValue_Text").Text = player.MarketValue.FormatNumberToMillions();
        _overviewPanel.GetLabel("PlayerSignPanel/SeasonWage_Text").Text = player.Wage.FormatNumberToMillions();
        _buyButton.SetPlayerData(player, IsTransferTutorial);
        FillSkills();
    }

    private void FillSkills()
    {
        foreach (var (panel, skills) in SkillGroups)
        {
            // Summed as decimals, so that the mean shows no binary rounding noise.
            var total = 0m;
            foreach (var (key, labelName) in skills)
            {
                // A missing attribute reads as 0 and still counts in the mean.
                var value = _currentPlayer.Attributes.GetValueOrDefault(key);
                var label = _skillsPanel.GetLabel($"{panel}/Content/{labelName}");
                label.Text = value.ToString("F2", CultureInfo.InvariantCulture) + "%";
                total += (decimal)value;
            }

            // Skills of 80, 70, 60 and 50 with a fifth missing sum to 260, and 260 / 5 gives 52.
            // The title then reads 52%, without the two fixed decimals of the single skills.
            var mean = (float)(total / skills.Length);
            _skillsPanel.GetLabel($"{panel}/TitlePanel/TitleValue_Text").Text = mean.ToString(CultureInfo.InvariantCulture) + "%";
        }
    }

    /// <summary>
    /// Sets the buttons by origin. A market player gets only the buy button. An own player gets
    /// refill buttons and one sell button: the first alone normally, or the second together with
    /// the renew button when IsPreWaning holds. It reads _currentPlayer, so it must run again
    /// whenever that changes.
    /// </summary>
    private void SetButtonsStatus()
    {
        var isOwn = _pageTypeType is PlayerDetailPageType.TeamLineUp or PlayerDetailPageType.TeamPlayers;
        var canRenew = isOwn && _currentPlayer.IsPreWaning();
        _playerPreparation.SetButtonsActive(isOwn);
        _buyButton.Node.SetActive(_pageTypeType is PlayerDetailPageType.Transfer or PlayerDetailPageType.TransferVip);
        _sellPanel.SetActive(canRenew);
        ShowSellButton(_sellButton, isOwn && !canRenew);
        ShowSellButton(_secondSellButton, canRenew);
        ShowRenewButton(canRenew);
    }

    private void ShowSellButton(Button sellButton, bool isShown)
    {
        sellButton.Node.SetActive(isShown);
        // The price is written even when the button is hidden, so it is never left over from the
        // previous player.
        sellButton.Node.GetLabel("Panel_CashPrice/CashTextValue").Text = _currentPlayer.SellingPrice.FormatNumberToMillions();
    }

    private void ShowRenewButton(bool isShown)
    {
        var cost = _currentPlayer.ContractRenewCost;
        _renewButton.Node.SetActive(isShown);
        _renewButton.Node.GetLabel("Panel_CashPrice/CashPriceTextValue").Text = cost.FormatNumberToMillions();
        // A cost equal to the balance is still affordable: 500 with 500 held leaves the button
        // enabled. The state is worked out only when the buttons are set, so a later change in
        // money needs another SetButtonsStatus.
        _renewButton.Interactable = cost <= User.userData.money;
    }

    /// <summary>
    /// A refill marks the returning page stale only when it is the line-up. The |= keeps a flag
    /// already set by a deal or renewal, which a plain assignment would reset to false for the
    /// other page types.
    /// </summary>
    private void RechargeEventHandler() => _forceUpdateAfterBuy |= _pageTypeType == PlayerDetailPageType.TeamLineUp;
}
