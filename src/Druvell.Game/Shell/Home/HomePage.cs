/*
 * Builds the home screen once and reloads its data each time it is shown. The constructor finds
 * the page's nodes and borrows six buttons from the bottom bar of MainPage, which must therefore
 * be available first. Every Show ends in SetHomeData, which resets the countdown and reloads the
 * match, the preparation bar, the hourly reward and the info labels. From then on Update moves
 * both countdowns and the labels each frame, as long as the page's node is active.
 */
namespace Quorvane.Druvell;

/// <summary>The hub: the next match and its countdown, the hourly reward, and the ways into every feature.</summary>
public sealed partial class HomePage : CustomUiElement
{
    private readonly Node _selfPage;
    private readonly MainPage _mainPage;
    private readonly HomeButtons _homeButtons;
    private readonly Picture _prepLevelFill;
    private readonly List<InfoLabelItem> _infoLabelItems;

    /// <summary>The labels and their text keys.</summary>
    private readonly (Label Label, string Key)[] _titles;

    public HomePage()
    {
        IsPermanent = false;
        _selfPage = SpawnPage("HomePage");
        // The bottom bar owns the league, quest, arena, team, club and transfer buttons; this page
        // only labels them and uses them, so they outlive it when it is rebuilt under the same
        // frame.
        _mainPage = UiManager.GetPage<MainPage>();
        _homeButtons = _mainPage.BottomMenuController.UniqueHomeTabs;

        _nextMatchButton = _selfPage.Require<Button>("MiddleMenuArea/NextMatchButton");
        _nextOpponentButton = _selfPage.Require<Button>("MiddleMenuArea/Panel_NextMatchInfo");
        _trainingButton = _selfPage.Require<Button>("MiddleMenuArea/TrainingButton");
        _topListButton = _selfPage.Require<Button>("MiddleMenuArea/TopListButton");
        _cupButton = _selfPage.Require<Button>("MiddleMenuArea/CupButton");
        _hourlyInadRewardButton = _selfPage.Require<Button>("MiddleMenuArea/HourlyInadReward");
        _shopButton = _selfPage.Require<Button>("RightMenuArea/ShopButton");
        _dailySpinButton = _selfPage.Require<Button>("RightMenuArea/DailySpinButton");
        _preparationButton = _selfPage.Require<Button>("RightMenuArea/PreparationButton");

        _liveMatchTimeTitle = _nextMatchButton.Node.Require<Label>("TextContainer/TimeContainer/LiveMatchTime_Text");
        _prepLevelFill = _preparationButton.Node.Require<Picture>("Fill");
        _hourlyInadRewardAnimatior = _hourlyInadRewardButton.Require<Animator>();
        _nextMatchInfoPanel = new NextMatchInfoPanel(_nextOpponentButton.Node);
        // FindTitles reads the button fields and _liveMatchTimeTitle, so it has to run after they
        // are all assigned.
        _titles = FindTitles();

        _hourlyRewardLabel = new DailyRewardInfoLabel(InfoLabelOf(_hourlyInadRewardButton));
        _infoLabelItems =
        [
            new TrainingInfoLabel(InfoLabelOf(_trainingButton)),
            _hourlyRewardLabel,
            new LeagueInfoLabel(InfoLabelOf(_homeButtons.LeagueButton)),
            new QuestsInfoLabel(InfoLabelOf(_homeButtons.QuestButton)),
            new ArenaInfoLabel(InfoLabelOf(_homeButtons.ArenaButton)),
        ];

        (_startLeagueMatch, _turnOnHourlyReward) = (StartLeagueMatch, TurnOnHourlyReward);
        // Update hands such delegates to Timer on every frame; keeping them in fields avoids
        // creating a new one each time.
        _onConfirmButtonClicked = OnConfirmButtonClicked;
        BindButtons();
        RegisterBadges();

        static Node InfoLabelOf(Button button) => button.Node.At("InfoLabelItem");
    }

    public override string Title => "Home";

    protected override bool IsExistTopCloseButton => false;

    protected override bool IsExistInfoButton => true;

    /// <summary>The squad's preparation as last shown, from 0 to 1.</summary>
    public float FillAmount { get; private set; }

    public override void Init()
    {
        base.Init();
        UpdateLocalization();
    }

    public void UpdateLocalization()
    {
        foreach (var (label, key) in _titles)
        {
            label.Text = Texts.Get(key).ToUpperInvariant();
        }
    }

    public override void Show()
    {
        base.Show();
        // The callback runs when the bottom bar has slid down, changed its row and come up again,
        // so the top and side menus unlock only then.
        ShowHomeTabs(() => _mainPage.TopMenuController.Locked = _mainPage.SideMenuController.Locked = false);
        _selfPage.SetActive(true);
        UiManager.FadeScreen(_selfPage, true);
        SetHomeData();
    }

    public override void Show(bool isSwipeLeft)
    {
        base.Show(isSwipeLeft);
        SlideIn(isSwipeLeft, null);
    }

    public override void Show(bool isSwipeLeft, Action? callback) => SlideIn(isSwipeLeft, callback);

    public override void Hide()
    {
        base.Hide();
        // The node stays active until the fade ends, so Update keeps the countdowns running during
        // it.
        UiManager.FadeScreen(_selfPage, false, () => _selfPage.SetActive(false));
    }

    public override void Hide(bool isSwipeLeft)
    {
        base.Hide(isSwipeLeft);
        UiManager.HidePage(_selfPage, isSwipeLeft);
    }

    public override void Update()
    {
        if (!_selfPage.ActiveSelf)
        {
            return;
        }

        // The default date lies far in the past. Without this test Timer would take it for a
        // countdown that has run out and call StartLeagueMatch while _currentMatch is still unset.
        if (_liveMatchTime != default)
        {
            Timer(out _remainingTimeLeagueMatch, _liveMatchTime, _startLeagueMatch, _liveMatchTimeTitle);
        }

        // No label is passed, so this call leaves _secondsShown alone. That field remembers the
        // text of one label only; a second labelled countdown would need its own.
        Timer(out _, _hourlyRewardTime, _turnOnHourlyReward);
        foreach (var label in _infoLabelItems)
        {
            label.Update();
        }
    }

    /// <summary>
    /// Clearing _secondsShown goes with resetting the text: Timer writes the label only when the
    /// whole second changes, so a stale value could leave the placeholder standing. The reset also
    /// has to come before the schedule is read, or it would wipe out newer values.
    /// </summary>
    public void SetHomeData()
    {
        _liveMatchTimeTitle.Text = NoCountdown;
        _secondsShown = null;
        UpdateLeagueMatchTimer();
        SetPreparationLevel(_prepLevelFill);
        SetNextMatchInfo();
        UpdateHourlyRewardTimer();
        _infoLabelItems.ForEach(label => label.Load());
    }

    /// <summary>Fills and colours a bar, this page's or another's, with the squad's preparation level.</summary>
    public void SetPreparationLevel(Picture prepLevel)
    {
        var percent = TrainingManager.Instance.CalculatePreparationLevel(UserManager.Instance.SquadData);
        // FillAmount is set together with the bar, so it follows the latest call even when the bar
        // belongs to another page. Negative levels become 0; there is no upper limit here.
        prepLevel.Fill = FillAmount = Math.Max(0, percent / 100);
        // The arms are tried from the top: 0.9 is green, 0.6 fails the 0.85 test and is yellow,
        // 0.3 falls through to red. An empty bar or one above 1 keeps its colour.
        prepLevel.Color = FillAmount switch
        {
            <= 0 or > 1 => prepLevel.Color,
            >= 0.85f => Color.FromBytes(45, 240, 40),
            >= 0.5f => Color.FromBytes(230, 240, 40),
            _ => Color.FromBytes(230, 70, 75),
        };
    }

    /// <summary>
    /// The data is loaded without waiting for the slide, so the page is being filled while it moves
    /// in.
    /// </summary>
    private void SlideIn(bool isSwipeLeft, Action? onComplete)
    {
        ShowHomeTabs(null);
        UiManager.ShowPage(_selfPage, isSwipeLeft, onComplete);
        SetHomeData();
    }

    private void ShowHomeTabs(Action? onShown) => _mainPage.BottomMenuController.SetUniqueTabs(UniqueTabs.Home, onShown);

    /// <summary>
    /// The countdown label is in this list too; its translated text lasts only until SetHomeData or
    /// Timer writes over it.
    /// </summary>
    private (Label, string)[] FindTitles()
    {
        return
        [
            (_nextMatchButton.Node.Require<Label>("TextContainer/NextMatchContainer/NextMatch_Text"), "match"),
            (_liveMatchTimeTitle, "match_time"),
            (OfTile(_trainingButton), "training"),
            (OfTile(_cupButton), "cup"),
            (OfTile(_topListButton), "top_list"),
            (OfTile(_hourlyInadRewardButton), "hourly_inad_reward"),
            (OfTab(_homeButtons.LeagueButton), "league"),
            (OfTab(_homeButtons.QuestButton), "quests"),
            (OfTab(_homeButtons.ArenaButton), "arena"),
            (OfTab(_homeButtons.TeamButton), "team"),
            (OfTab(_homeButtons.ClubButton), "club"),
            (OfTab(_homeButtons.TransferButton), "transfer"),
        ];

        static Label OfTile(Button button) => button.Node.Require<Label>("Text_Label");
        static Label OfTab(Button button) => button.Node.Require<Label>("Title");
    }
}
