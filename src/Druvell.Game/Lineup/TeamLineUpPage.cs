/*
 * Runs the line-up page: its controls, its saving and its part in the team tutorial. Init collects
 * the field's anchors and draws the figures; after that, drags change the editing copy through
 * Manager and enable the save button. Saving disables the button until the finished event decides
 * its state again, while PageUpdate reverts the edits and redraws. The chosen detail and the
 * powerplay mode are kept in fields that the figure code reads, so a change of either shows only
 * after figures are rebuilt. Dispose must be called to leave the save event.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The squad as shirts on a field and on the bench, which the manager arranges by dragging and then saves.</summary>
public sealed partial class TeamLineUpPage : TeamSectionPage
{
    private const string ItemRoot = "StartedResources/Prefabs/UI/Items/TeamPageRe/TeamLineUpPage/";
    private const int HighlightedAnchorOrder = 26;
    private const int HighlightedPlayerOrder = 27;

    private readonly Node _contentSubs;
    private readonly Node _contentReserves;
    private readonly Node _playersOnFieldObj;
    private readonly Node _WKT;
    private readonly Node _BL;
    private readonly Node _field;
    private readonly Template _playerOnSubsPrefab = Template.Load(ItemRoot + "SubsItem");
    private readonly Template _playerOnReservePrefab = Template.Load(ItemRoot + "ReserveItem");
    private readonly Template _playerOnFieldPrefab = Template.Load(ItemRoot + "OnFieldItem");
    private readonly Template _playerWKTandBL = Template.Load(ItemRoot + "WKT_BL");
    private readonly Template _dragPrefab = Template.Load(ItemRoot + "DragItem");

    // Whether it can be pressed is the page's record of unsaved changes.
    private readonly Button _buttonSave;
    private readonly Dropdown _dropdownPlayerDetails;
    private readonly Slider _sliderRegularAndPowerplay;
    private readonly Node _sliderPowerplayText;
    private readonly Node _sliderRegularText;
    private readonly ITutorialManager _tutorialManager = TutorialManager.Instance;

    /// <summary>
    /// Selects which of a player's two positions is shown, and which one a move on the field
    /// changes.
    /// </summary>
    private bool _isPowerplay;
    /// <summary>
    /// Set by a change of the slider and cleared when the pointer is released, which tells a drag
    /// from a tap.
    /// </summary>
    private bool _sliderChange;
    /// <summary>
    /// Read when a figure is made, so existing shirts keep their old detail until the next refresh.
    /// </summary>
    private PlayerDetails _detailsType;

    public TeamLineUpPage() : base(LineUpTab)
    {
        var main = SelfPage.GetChildGameObject("FrameContainer/Container/Panel_Main");
        _contentSubs = main.GetChildGameObject("Panel_Players/Subs/Subs/Container/ContentColList/Value");
        _contentReserves = main.GetChildGameObject("Panel_Players/Reserves/Reserves/Container/ContentColList/Value");
        _playersOnFieldObj = main.GetChildGameObject("Panel_Field/PlayersOnField");
        _WKT = main.GetChildGameObject("Panel_Field/WKTContainer/WKT");
        _BL = main.GetChildGameObject("Panel_Field/BLContainer/BL");
        _field = main.GetChildGameObject("Panel_Field/Field");

        _dropdownPlayerDetails = main.GetComponentByType<Dropdown>("Panel_Controls/Dropdown");
        _dropdownPlayerDetails.OnChanged.AddListener(SetPlayerDetailsByType);

        var slider = main.GetChildGameObject("Panel_Controls/Slider_RegAndPowerplay");
        _sliderPowerplayText = slider.GetChildGameObject("Text_Powerplay");
        _sliderRegularText = slider.GetChildGameObject("Text_Regular");
        _sliderRegularAndPowerplay = slider.Require<Slider>();
        _sliderRegularAndPowerplay.OnChanged.AddListener(OnSliderChange);
        slider.Require<OnBehaviourHandler>().PointerUp += OnSliderMouseUp;

        SaveTeam.OnSaveTeamFinishedEvent += OnSaveTeamFinishedEvent;
        _buttonSave = main.GetButton("SaveButton", () =>
        {
            SaveTeam.Save();
            OnSaveButtonClicked();
        });
    }

    /// <summary>What every shirt shows under its name, in the order of the dropdown.</summary>
    public enum PlayerDetails
    {
        Rating,
        Morales,
        Energy,
    }

    /// <summary>The fielder that the team tutorial points at.</summary>
    public PlayerData? LineUpPlayer { get; set; }

    protected override string PrefabName => "TeamPageF/TeamLineUpPage";

    private static SquadManager Manager => UserManager.Instance.SquadManager;

    private bool IsTeamTutorial => _tutorialManager.CurrentTutorialType == TutorialType.Team;

    /// <summary>
    /// The anchors must be collected before Refresh, or no position would resolve and the field
    /// would stay empty.
    /// </summary>
    public override void Init()
    {
        // Anchors lie two levels down, inside groups; the drag code reads the group's name to tell
        // whether a place is in the outfield.
        foreach (var anchor in _field.Children.SelectMany(group => group.Children))
        {
            _fieldPositions[anchor.Name] = anchor;
            // The images only mark places during a drag or the tutorial, so they start hidden.
            anchor.Require<Picture>().Enabled = false;
        }

        _sliderRegularAndPowerplay.OnChanged.Invoke(1);
        Refresh();
    }

    /// <param name="isSwipeLeft">The direction of the slide.</param>
    /// <param name="data">False from a details page on which nothing changed: the edits then stay.</param>
    public override void Show(bool isSwipeLeft, object data)
    {
        // Only a boxed false keeps the edits; true, null or any other object takes the ordinary
        // way of showing the page.
        if (data is false)
        {
            ShowWithSound();
            SlideIn(isSwipeLeft);
        }
        else
        {
            Show(isSwipeLeft);
        }
    }

    public override void Hide(bool isSwipeLeft)
    {
        // Without this, the carried shirt and the marked places would still be there when the page
        // is shown again.
        CancelDrag();
        base.Hide(isSwipeLeft);
    }

    /// <summary>
    /// The event would otherwise keep calling a page that is gone, and hold it in memory.
    /// </summary>
    public override void Dispose() => SaveTeam.OnSaveTeamFinishedEvent -= OnSaveTeamFinishedEvent;

    public override void FillPage() => PageUpdate();

    /// <summary>Throws the edits away and shows the saved squad.</summary>
    public void PageUpdate()
    {
        _buttonSave.Interactable = false;
        _dropdownPlayerDetails.OnChanged.Invoke((int)_detailsType);
        // Has to come before the last Refresh, which draws from the editing copy. The refresh
        // caused by the dropdown event above still sees the edits.
        Manager.ReverseChange();
        Refresh();
    }

    public void SetPlayerDetailsByType(int value)
    {
        // A value outside 0 to 2 leaves the current detail as it is, but the figures are still
        // rebuilt.
        if (Enum.IsDefined((PlayerDetails)value))
        {
            _detailsType = (PlayerDetails)value;
        }

        Refresh();
    }

    /// <summary>
    /// The value is not used here; OnSliderMouseUp reads it from the slider once the pointer is
    /// released.
    /// </summary>
    public void OnSliderChange(float value) => _sliderChange = true;

    public void OnSliderMouseUp(PointerEvent pointer)
    {
        // A tap that moved nothing flips the slider.
        if (!_sliderChange)
        {
            // Set silently, so that OnSliderChange does not run for a change that the code makes
            // itself.
            _sliderRegularAndPowerplay.SetSilently(_sliderRegularAndPowerplay.Value == 0 ? 1 : 0);
        }

        _sliderChange = false;
        // The cast drops any fraction, so 0.6 would count as 0 and show the powerplay field.
        SetRegularOrPowerplay((int)_sliderRegularAndPowerplay.Value);
    }

    /// <summary>Shows the powerplay field for 0 and the regular one for any other value.</summary>
    public void SetRegularOrPowerplay(float value)
    {
        SoundManager.Play("ui_switch");
        _isPowerplay = value == 0;
        _sliderPowerplayText.SetActive(_isPowerplay);
        _sliderRegularText.SetActive(!_isPowerplay);
        FillOrUpdateField();
    }

    public void OnSaveButtonClicked()
    {
        // Prevents a second save while the first is running; OnSaveTeamFinishedEvent sets the
        // button again from the result.
        _buttonSave.Interactable = false;
        _tutorialManager.TargetClicked(TutorialType.Team);
    }

    /// <summary>Hears of every save of the team section, whichever page began it.</summary>
    public void OnSaveTeamFinishedEvent(bool success)
    {
        // What was dragged while the reply was on its way is still unsaved.
        _buttonSave.Interactable = !success || Manager.IsDataChanged;
        // A failed save has left the button enabled, so it can be tried again, and does not count
        // as a line-up activity.
        if (success)
        {
            ActivityManager.Instance.SetActivity(ActivityTypeEnum.ChangeLineup, 1);
        }

        // Rebuilding the figures also cancels a drag in progress, so a shirt held when the reply
        // arrives is not dropped anywhere.
        Refresh();
    }

    public void OnPlayerDetailsButtonClickHandler(PlayerData currentPlayer)
    {
        // During the team tutorial the details page stays closed, so a tap on a shirt does not
        // lead away from the step.
        if (!IsTeamTutorial)
        {
            UiManager.SwipePage<PlayerDetailsPage>(
                true, new object?[] { Guid.Empty, currentPlayer, null, PlayerDetailPageType.TeamLineUp });
        }
    }

    public void HighlightFieldButton(bool isHighlighed, PlayerData lineUpPlayer)
    {
        // Looks up the regular position whichever field is shown; without an anchor for it,
        // nothing is highlighted.
        if (AnchorOf(lineUpPlayer, powerplay: false) is { } anchor)
        {
            // Switched on even when the highlight is being removed; the CancelDrag in the Drop
            // that follows hides the image again.
            anchor.Require<Picture>().Enabled = true;
            _tutorialManager.HighlightObject(isHighlighed, anchor, isClickable: true, HighlightedAnchorOrder);
        }
    }

    public void HighlightPlayer(bool isHighlighed, PlayerData lineUpPlayer)
    {
        // Searched by ID on each call because every refill replaces the figures. If he has no
        // figure on the field, nothing happens.
        if (_playersOnField.Find(figure => figure.PlayerInfo.ID == lineUpPlayer.ID) is { } found)
        {
            _tutorialManager.HighlightObject(isHighlighed, found.PlayerObj, isClickable: false, HighlightedPlayerOrder);
        }
    }

    protected override void OnCloseButtonClicked() => OnCloseButtonClicked(_buttonSave);

    protected override void DiscardChanges() => PageUpdate();
}
