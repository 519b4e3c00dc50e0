/*
 * Spawns and runs one lobby tile, from its countdown and labels to its two buttons. The owner
 * passes data to SetOrUpdateCupInfo and calls Update regularly; the tile raises CupEndedEvent once
 * when time runs out. Selecting an ongoing cup opens its match page directly, while the
 * leaderboard button first requests the table and opens its page in the callback. Both raise
 * SelectedEvent before the page changes. _cupData is null until the first update, and the handlers
 * allow for that.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell.Cup;

/// <summary>The lobby's tile for the cup of one size class.</summary>
public sealed class CupItem
{
    public const string PrefPath = "StartedResources/Prefabs/UI/Items/CupPage/";
    public const int Big = 1;
    public const int Medium = 2;
    public const int Small = 3;

    private const int HighlightOrder = 26;

    private static readonly Dictionary<int, string> _itemNames =
        new() { [Big] = "Item_BigCup", [Medium] = "Item_MediumCup", [Small] = "Item_SmallCup" };

    private readonly Node _selfObject;
    private readonly Node _infoPanel;
    private readonly Node _scorePanel;
    private readonly Animator _cupAnimator;
    private readonly Button _selectButton;
    private readonly Button _leaderboardButton;
    private readonly Label _scoreText;
    private readonly CupCountdown _timeText;
    private readonly Label _titleText;
    private readonly Label _calculatingText;
    private readonly Label _rewardText;
    private readonly ITutorialManager _tutorialManager = TutorialManager.Instance;
    private CupLobbyProcessedData? _cupData;

    /// <summary>Never cleared, so that a server which goes on listing an ended cup is not asked over and over.</summary>
    private bool _startedRefreshingCup;

    /// <summary>
    /// Guards the leaderboard button only, both during the cup tutorial and while a table is being
    /// read. The select button does not check it.
    /// </summary>
    private bool _locked;

    /// <summary>
    /// cupType must be a key of _itemNames, 1 to 3, or the lookup throws. The child paths must
    /// match the prefab, and _infoPanel and _scorePanel are found first because labels are looked
    /// up inside them.
    /// </summary>
    public CupItem(Node parent, int cupType)
    {
        CupType = cupType;
        _selfObject = Template.Load(PrefPath + _itemNames[cupType]).Spawn(parent);
        _infoPanel = _selfObject.GetChildGameObject("InfoBox");
        _scorePanel = _selfObject.GetChildGameObject("Panel_Bottom/Panel_Score");
        _cupAnimator = _selfObject.Require<Animator>();
        _selectButton = _selfObject.Require<Button>();
        _selectButton.OnClick.AddListener(SelectButtonOnClickHandler);
        _leaderboardButton = _selfObject.GetButton("Button_Leaderboard", LeaderboardButtonOnClickHandler);
        _scoreText = _scorePanel.GetLabel("Text_Score");
        _timeText = new CupCountdown(_selfObject.GetLabel("Panel_Bottom/Text_Timer"), CupCountdown.InUnits);
        _titleText = _selfObject.GetLabel("Title Texts/Text_Title");
        _calculatingText = _infoPanel.GetLabel("Calculating_Text");
        _rewardText = _selfObject.GetLabel("Title Texts/Text_Reward");
    }

    public event Action? CupEndedEvent;

    /// <summary>Raised just before one of the cup's own pages opens.</summary>
    public event Action<CupItem>? SelectedEvent;

    public int CupType { get; }

    /// <summary>
    /// Wraps the raw data anew each time, so it serves for both the first fill and later refreshes.
    /// It does not rearm CupEndedEvent.
    /// </summary>
    public void SetOrUpdateCupInfo(CupData cupData)
    {
        _cupData = new CupLobbyProcessedData(cupData);
        _rewardText.Text = string.Format("WIN {0} Gold Bars", _cupData.prize);
        _titleText.Text = _cupData.cupName;
        _scoreText.Text = string.Format("YOUR SCORE {0}", _cupData.playerScore);
        _calculatingText.Text = "Calculating winners";
        SetInfoBox(_cupData.GetState == CupMatchState.Calculating);
        UpdateAnimationScenario();
    }

    public void Update()
    {
        // A hidden tile neither counts down nor reports its end; if the time ran out meanwhile,
        // that is noticed at the first Update after it is shown again.
        if (!_selfObject.ActiveInHierarchy || _cupData is null)
        {
            return;
        }

        var left = _cupData.RemainingTime;
        _timeText.Show(left);
        // The test is for exactly zero, so it depends on RemainingTime stopping there rather than
        // going negative.
        if (left == TimeSpan.Zero && !_startedRefreshingCup)
        {
            // Set before the event, so a handler that leads back into Update cannot raise it
            // twice.
            _startedRefreshingCup = true;
            CupEndedEvent?.Invoke();
        }
    }

    public void SetLock(bool isLock)
    {
        _selectButton.Interactable = _leaderboardButton.Interactable = !isLock;
        // Worked out from the tutorial, not from isLock. Outside the cup tutorial, either call
        // therefore also releases a lock left by a leaderboard read.
        _locked = _tutorialManager.CurrentTutorialType == TutorialType.Cup;
    }

    public void SetActive(bool active) => _selfObject.SetActive(active);

    public void Highlight(bool isHighlighed, bool isClickable) =>
        _tutorialManager.HighlightObject(isHighlighed, _selfObject, isClickable, HighlightOrder);

    /// <summary>
    /// The two panels replace each other: while winners are being calculated, the notice stands in
    /// place of the score.
    /// </summary>
    public void SetInfoBox(bool show)
    {
        _infoPanel.SetActive(show);
        _scorePanel.SetActive(!show);
    }

    /// <summary>
    /// Missing data and any scenario other than the first two fall back to Scenario_3. Each clip
    /// name serves as both the animator flag and the state to play, so the animator must have both
    /// under that name.
    /// </summary>
    public void UpdateAnimationScenario()
    {
        var clip = _cupData?.GetScenario switch
        {
            CupAnimationScenario.Scenario_1 => "Scenario_1",
            CupAnimationScenario.Scenario_2 => "Scenario_2",
            _ => "Scenario_3",
        };
        _cupAnimator.SetFlag(clip, true);
        _cupAnimator.Play(clip);
    }

    private void SelectButtonOnClickHandler()
    {
        // Checked before the cup's state, so an unclaimed reward blocks even an ongoing cup, and
        // SelectedEvent is not raised.
        if (CupPage.HasCupNotification())
        {
            UIManager.Instance.DrawPopup<InfoPopup>(new object?[] { "Claim your cup reward first", null }, setMainPriority: true);
            return;
        }

        // With no data, or in a state not listed, a press does nothing.
        switch (_cupData?.GetState)
        {
            case CupMatchState.OnGoing:
                SelectedEvent?.Invoke(this);
                UIManager.Instance.SwipePage<PlayCupMatchPage>(true, _cupData);
                break;
            case CupMatchState.Calculating:
                Log.Info("Calcualting");
                break;
        }
    }

    /// <summary>A read that fails leaves the button locked until the tiles are next locked or unlocked.</summary>
    /// <remarks>The tile counts as chosen only once the table is at hand, so that the page still closes after a failed read.</remarks>
    private void LeaderboardButtonOnClickHandler()
    {
        if (!_locked && _cupData is not null)
        {
            // Set before the request, so further presses cannot start a second read while this one
            // is pending.
            _locked = true;
            CacheManager.Instance.GetCachedCupLeaderboard(_cupData.cupId, OnLeaderboardDataHandled);
        }
    }

    private void OnLeaderboardDataHandled(CupLeaderboard leaderboard, bool isUpdatedData)
    {
        // The table may arrive after the tile was hidden; opening its page then would pull the
        // player away from wherever they have gone.
        if (_selfObject.ActiveInHierarchy)
        {
            SelectedEvent?.Invoke(this);
            UIManager.Instance.SwipePage<CupLeaderBoardPage>(true, new object?[] { _cupData, leaderboard });
            _locked = false;
        }
    }
}
