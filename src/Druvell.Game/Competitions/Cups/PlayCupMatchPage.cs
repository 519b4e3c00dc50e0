/*
 * Shows the chosen cup's entry count, weather, toss choice and preparation bars, and leads on to
 * the match, the tactics or the leaderboard. The Show overloads chain from the one taking a cup,
 * through the plain one, to the one taking a callback, which puts the page up and runs ShowPage to
 * refill it. ShowPage asks the cache for the lobby data, and ShowCupInfo completes the title,
 * limit and play button once that arrives. The cup stays in _cupLobbyProcessedData, which the
 * buttons read too, and IsMatchPreparation is set by the way the player leaves.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The last look at the side before a cup match. Open it with the cup, or with nothing to return to the same one.</summary>
public sealed class PlayCupMatchPage : CompetitionPage
{
    public const string MatchTab = "match";

    private const string DropdownPanelPath = "Container/TossDecision/Background/Panel_Dropdown/";
    private const string TopPanelPath = "Container/Background_Image/PlayCupMask/BatterMask/";
    private const string DailyEntryLimit = "Daily entry limit:";

    private readonly PreparationLevel _preparationLevel;
    private readonly WeatherCondition _weatherCondition;
    private readonly Label _tossValueText;
    private readonly Label _dailyEntryLimitText;
    private readonly Button _playMatchButton;
    private readonly Node _bgActivePlayMatchButton;
    private readonly Node _bgDeactivePlayMatchButton;
    private readonly Dictionary<string, Action> _toggles;
    private readonly ITutorialManager _tutorialManager = TutorialManager.Instance;
    /// <summary>
    /// Null until a cup is first passed in. It outlives a visit to another page, so the plain Show
    /// can bring back the same cup.
    /// </summary>
    private CupLobbyProcessedData? _cupLobbyProcessedData;

    public PlayCupMatchPage()
    {
        _preparationLevel = new PreparationLevel(SelfPage.GetChildGameObject("Container/PreparationLevel"));
        // A named method, not a lambda, so that Dispose can hand the same handler back to
        // UnSubscription.
        _preparationLevel.Subscription(RechargeEventHandler);
        _weatherCondition = new WeatherCondition(SelfPage.GetChildGameObject(TopPanelPath + "WeatherCondition"));
        SelfPage.GetButton(DropdownPanelPath + "TossDecision_Button", OnTossDecisionButtonClicked);
        _tossValueText = SelfPage.GetLabel(DropdownPanelPath + "TossDecision_Button/Option_Text");
        _dailyEntryLimitText = SelfPage.GetLabel(TopPanelPath + "LimitContainer/Text_Limit");
        _playMatchButton = SelfPage.GetButton("Container/Button_Play", OnStartMatchButtonClicked);
        _bgActivePlayMatchButton = _playMatchButton.GetChildGameObject("bg_active");
        _bgDeactivePlayMatchButton = _playMatchButton.GetChildGameObject("bg_deactive");
        _toggles = new() { [MatchTab] = Stay, [CupLeaderBoardPage.LeaderboardTab] = LeaderboardButtonOnClickHandler };
    }

    /// <summary>While set, the line-up editor closes to this page instead of the home page.</summary>
    public bool IsMatchPreparation { get; set; }

    /// <summary>Empty, because the cup's name takes its place.</summary>
    public override string Title => "";

    protected override string PrefabName => "PlayCupMatchPage";

    public override void Show(bool isSwipeLeft, object data)
    {
        // Stored before the plain Show runs, since the refill that it starts reads the cup from
        // this field. Data of another type makes the cast throw.
        _cupLobbyProcessedData = (CupLobbyProcessedData)data;
        Show(isSwipeLeft);
    }

    public override void Show(bool isSwipeLeft)
    {
        base.Show(isSwipeLeft);
        IsMatchPreparation = true;
        // Tells the tutorial through the callback handed to ShowPage, rather than straight away.
        Show(isSwipeLeft, () => _tutorialManager.TargetClicked(TutorialType.Cup));
    }

    public override void Show(bool isSwipeLeft, Action callback)
    {
        UiManager.ShowPage(SelfPage, isSwipeLeft, callback);
        ShowPage();
    }

    public override void Dispose()
    {
        _preparationLevel.UnSubscription(RechargeEventHandler);
        base.Dispose();
    }

    protected override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        IsMatchPreparation = false;
        // Goes back to the cup list explicitly, with the flag already cleared so that the line-up
        // editor no longer closes to this page.
        SetPage<CupPage>(false);
    }

    /// <summary>
    /// Only "Bronze" and "Silver" are matched by name; any other cup name falls through to the
    /// four-hour text. The result is the third item of the message for the leaderboard page.
    /// </summary>
    private static string LengthOf(string cupName) => cupName switch
    {
        "Bronze" => "1 hour cup",
        "Silver" => "2 hour cup",
        _ => "4 hour cup",
    };

    private void ShowPage()
    {
        UiManager.BottomMenuController.SetToggles(_toggles, MatchTab);
        RefreshFill();
        DataManager.Instance.TryGetNewTacticGuid("Toss Decision", out var toss);
        // The toss choice is looked up in the current squad's tactics under the id found by name;
        // a squad with no entry for it shows an empty text.
        _tossValueText.Text = UserManager.Instance.CurrentSquadManager.ManipulateSquadData.NewTactics.GetValueOrDefault(toss, "");
        _preparationLevel.StatItems.ForEach(bar => bar.LoadPacksData());
        _weatherCondition.SetWeather(DataManager.Instance.WeatherType);
        // ShowCupInfo is a callback, so the title, limit and button are filled when the cache
        // answers and must not be relied on in the lines before.
        CacheManager.Instance.GetCachedCupLobbyData(ShowCupInfo);
    }

    private void ShowCupInfo(CupLobbyData cupLobbyData)
    {
        // Without a cup there is no name to look up, so title, limit text and button are left as
        // they were.
        if (_cupLobbyProcessedData is not { cupName: var cupName })
        {
            return;
        }

        UiManager.SetTitle(cupName);
        var cup = cupLobbyData.GetCupDataByCupName(cupName);
        // Null is tested first, then a limit of 0, which means no limit. Otherwise 2 games played
        // of 5 read "Daily entry limit: 2/5".
        _dailyEntryLimitText.Text = cup switch
        {
            null => "",
            { DailyLimit: 0 } => "Daily entry limit: Unlimited",
            _ => string.Format("{0} {1}/{2}", DailyEntryLimit, cup.MyDailyGames, cup.DailyLimit),
        };
        // A cup missing from the lobby data says nothing about matches left, so the button keeps
        // its state.
        if (cup is not null)
        {
            SetStatePlayButton(cup.HasMatchesLeftToday);
        }
    }

    private void SetStatePlayButton(bool isActive)
    {
        _playMatchButton.Interactable = isActive;
        _bgActivePlayMatchButton.SetActive(isActive);
        _bgDeactivePlayMatchButton.SetActive(!isActive);
    }

    private void OnStartMatchButtonClicked()
    {
        IsMatchPreparation = false;
        // During the cup tutorial the confirmation is skipped and the start popup opens directly,
        // with the cup and true in an array; otherwise the cup goes alone to the confirm popup.
        if (_tutorialManager.CurrentTutorialType == TutorialType.Cup)
        {
            UiManager.DrawPopup<StartMatchPopup>(new object?[] { _cupLobbyProcessedData, true });
        }
        else
        {
            UiManager.DrawPopup<CupConfirmPopup>(_cupLobbyProcessedData);
        }

        _tutorialManager.TargetClicked(TutorialType.Cup);
    }

    private void OnTossDecisionButtonClicked()
    {
        // Set again because a press on the play button clears it, and the toss button may be
        // pressed after that.
        IsMatchPreparation = true;
        SetPage<TeamTacticsPage>(true);
    }

    private void LeaderboardButtonOnClickHandler()
    {
        // The local keeps the cup of this press, so the callback below sends matching id, data and
        // length even if the field changes meanwhile.
        if (_cupLobbyProcessedData is not { } cup)
        {
            return;
        }

        CacheManager.Instance.GetCachedCupLeaderboard(cup.cupId, (leaderboard, _) =>
        {
            // The answer may come after the player has left; the check keeps it from swiping
            // another page away.
            if (SelfPage.ActiveInHierarchy)
            {
                SwipeCupLeaderBoardPage([cup, leaderboard, LengthOf(cup.cupName)]);
            }
        });
    }

    private void SwipeCupLeaderBoardPage(object[] message)
    {
        IsMatchPreparation = false;
        UiManager.SwipePage<CupLeaderBoardPage>(true, message);
    }

    private void RechargeEventHandler(StatItem statItem) => RefreshFill();

    /// <summary>
    /// The home page shows the same preparation level, so its figure is pushed there on each refill
    /// and after each recharge.
    /// </summary>
    private void RefreshFill() => UiManager.GetPage<HomePage>().SetPreparationLevel(_preparationLevel.PreparationFill);
}
