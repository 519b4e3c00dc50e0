/*
 * Shows one facility's level, cost and building time, and switches between sibling views under
 * Panel_Control. UpdateInfo loads the chosen building and opens the upgrade view, or the
 * construction view if work is under way. From there the buttons lead to SetCanBuild, SetBack or
 * SetFinishNow, and the cancel buttons lead back. The page calls UIUpdate from its own Update to
 * run the countdown and to ask for completion once the time is up. SetLock must come before
 * UpdateInfo, which reads the lock to choose between the club's own level and that of the club
 * being visited.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

public sealed partial class ArenaPage
{
    /// <summary>The card beside the chosen building, which walks the manager through an upgrade one view at a time.</summary>
    public sealed partial class UpgradePanel
    {
        private readonly IUIManager _uIManager = UIManager.Instance;
        private readonly IArenaManager _arenaManager = ArenaManager.Instance;
        private readonly Node _selfObject;
        private readonly Node _info;
        private readonly Node _upgrade;
        private readonly Node _canBuild;
        private readonly Node _buidInProcess;
        private readonly Node _speedUp;
        private readonly Node _back;
        private readonly Picture _progress;
        private readonly Label _countdown;
        /// <summary>
        /// The page's Upgrade method, through which the panel reports a finished facility.
        /// </summary>
        private readonly Action<ArenaState> _upgradeFinish;
        private ArenaManager.HomeGroundConfig _groundConfig = new();
        private FacilityModel _facilityConfig = new();
        private int _facilityLevel;
        /// <summary>
        /// Unset until the first UpdateInfo. UIUpdate gets by because _facilityState starts as
        /// OnCurrentLevel, which ends its test before this is read.
        /// </summary>
        private ArenaObject _currentArenaObj = null!;
        private ArenaState _arenaObjType;
        private FacilityState _facilityState;
        private bool _isLocked;
        private ArenaManager.OtherPlayerArena? _otherPlayerArenaData;
        /// <summary>
        /// The whole seconds last drawn, or null to force the next drawing.
        /// </summary>
        private long? _shownSeconds;

        public UpgradePanel(Node upgradePanel, Action<ArenaState> upgradeFinish)
        {
            (_selfObject, _upgradeFinish) = (upgradePanel, upgradeFinish);
            _info = upgradePanel.At("Content/Panel_Main/Panel_Info");
            _upgrade = upgradePanel.At("Content/Panel_Control/Upgrade");
            _canBuild = upgradePanel.At("Content/Panel_Control/CanBuild");
            _buidInProcess = upgradePanel.At("Content/Panel_Control/BuidInProcess");
            _speedUp = upgradePanel.At("Content/Panel_Control/SpeedUp");
            _back = upgradePanel.At("Content/Panel_Control/Back");
            _progress = _buidInProcess.GetPicture("BuildProgressObj/CompletingTime/FillBar");
            _countdown = _buidInProcess.GetLabel("BuildProgressObj/CompletingTime/Text_Compleating");

            _upgrade.GetButton("Button", OnUpgradeClicked);
            _canBuild.GetButton("ButtonGroup/Button_Cancel", SetUpgrade);
            _canBuild.GetButton("ButtonGroup/Button_PayBuild", Upgrage);
            _buidInProcess.GetButton("ButtonGroup/Button_AdsSpeedUp", AdsRush);
            _buidInProcess.GetButton("ButtonGroup/Button_FinishNow", SetFinishNow);
            // Going back through SetBuidInProcess also restarts the sound that SetFinishNow
            // stopped.
            _speedUp.GetButton("ButtonGroup/Button_Cancel", SetBuidInProcess);
            _speedUp.GetButton("ButtonGroup/Button_PayRush", Rush);
            _back.GetButton("Button_Cancel", SetUpgrade);
        }

        /// <summary>Whether the chosen facility is being upgraded.</summary>
        public enum FacilityState
        {
            OnCurrentLevel,
            UnderConstruction,
        }

        public bool IsActive => _selfObject.ActiveInHierarchy;

        public Node UpgradePaneObj => _selfObject;

        public ClubData ClubData => UserManager.Instance.ClubData;

        /// <summary>
        /// Subtracting DateTime values ignores their Kind, so the conversion has to happen before
        /// ServerTime is taken away.
        /// </summary>
        public DateTime CompletionDate => ClubData.FacilityUpgradeDoneDate.ToUniversalTime();

        /// <summary>
        /// Turns negative once the date has passed; TimeLeft cuts that off at zero for display.
        /// </summary>
        public TimeSpan TimeSpanToCompletion => CompletionDate - DataManager.Instance.ServerTime;

        private TimeSpan TimeLeft => TimeSpanToCompletion > TimeSpan.Zero ? TimeSpanToCompletion : TimeSpan.Zero;

        private TimeSpan BuildTime => TimeSpan.FromMinutes((long)_facilityConfig.MinuteToUpgrade);

        /// <summary>
        /// Zero or less when the cost is covered: a cost of 500 with 300 in hand gives 200, with
        /// 600 in hand it gives -100.
        /// </summary>
        private decimal MissingCash => _facilityConfig.NextUpgradeCost - UserManager.Instance.UserData.money;

        public void SetActive(bool isActive) => _selfObject.SetActive(isActive);

        public void SetLock(bool isLocked, ArenaManager.OtherPlayerArena? otherPlayerArenaData)
        {
            (_isLocked, _otherPlayerArenaData) = (isLocked, otherPlayerArenaData);
            // Hides the button but not its group, as VisibleButtonUpgrade switches the group on
            // its own terms.
            _upgrade.At("Button").SetActive(!isLocked);
        }

        public void UpdateInfo(ArenaObject arenaObject)
        {
            (_currentArenaObj, _arenaObjType) = (arenaObject, arenaObject.ArenaType);
            _groundConfig = DataManager.Instance.NewGroundConfig;
            // On a visit, a facility missing from the other club's record, or a missing record,
            // counts as level 0.
            _facilityLevel = _isLocked
                ? _otherPlayerArenaData?.Ground.GetValueOrDefault(_arenaObjType) ?? 0
                : _arenaManager.GetFacilityLevel(_arenaObjType);
            // With no entry for this level an empty model stands in, so the views can read it
            // without null checks.
            _facilityConfig = _groundConfig.GetFacilityConfig(_arenaObjType, _facilityLevel) ?? new();
            // A visit counts as OnCurrentLevel even while the club's own building is under
            // construction, which keeps the countdown out of the other club's ground.
            _facilityState =
                !_isLocked && arenaObject.IsUnderConstruction ? FacilityState.UnderConstruction : FacilityState.OnCurrentLevel;

            // The construction view has no heading of its own and would keep that of the building shown before.
            SetUpgrade();
            if (_facilityState == FacilityState.UnderConstruction)
            {
                SetBuidInProcess();
            }
        }

        public void UIUpdate()
        {
            // Tests the whole hierarchy, so a hidden panel costs no drawing even if this view is
            // the one selected in it.
            if (_buidInProcess.ActiveInHierarchy)
            {
                SetBuildTimer();
            }

            // The state goes back first, so the check is sent once; the building holds back a second one of its own.
            if (_facilityState == FacilityState.UnderConstruction && _currentArenaObj.IsDue && !_currentArenaObj.IsUpgradingNow)
            {
                _facilityState = FacilityState.OnCurrentLevel;
                var building = _currentArenaObj;
                // UpdateInfo sets the state afresh from the building, so if that is still under
                // construction a later frame can ask again.
                building.UpgradeFacility(() => UpdateInfo(building));
            }
        }

        /// <summary>True while there is still a level above this one.</summary>
        public bool IsMaxLevelFacility(ArenaState facility, int currentLevel) =>
            currentLevel < _groundConfig.GetMaxLevelFacility(facility);

        private static string IconOf(ArenaState facility) => facility switch
        {
            ArenaState.TrainingCentre => "icon:Cricket",
            ArenaState.ClubUtilities => "icon:Storefront",
            ArenaState.HealthCare => "icon:HospitalBuilding",
            ArenaState.Therapy => "icon:Pool",
            ArenaState.ParkingLot => "icon:Car",
            ArenaState.AdministrationOffice => "icon:OfficeBuilding",
            _ => "icon:StadiumVariant",
        };

        private void OnUpgradeClicked()
        {
            // Refusal leads to SetBack, which works out the reasons for itself.
            if (_arenaManager.CanUpgrade(_arenaObjType, ignoreCost: false))
            {
                SetCanBuild();
            }
            else
            {
                SetBack();
            }
        }

        private void SetUpgrade()
        {
            ClearPanelControl();
            // Has to come before VisibleButtonUpgrade, which overwrites _facilityLevel with the
            // club's own level; the other way round, a visit would show the wrong level.
            Describe(_facilityLevel, "_Details");
            VisibleButtonUpgrade(_arenaObjType);
        }

        // During a visit the level shown is the other club's, but the group follows the club's own.
        private void VisibleButtonUpgrade(ArenaState arenaType)
        {
            _facilityLevel = _arenaManager.GetFacilityLevel(arenaType);
            // With a highest level of 5, level 4 shows the group and level 5 hides it.
            _upgrade.SetActive(IsMaxLevelFacility(arenaType, _facilityLevel));
        }

        private void SetCanBuild()
        {
            ShowOnly(_canBuild);
            // Describes the level being bought, not the present one, so the title, text and bar
            // run ahead of the building.
            Describe(_facilityConfig.NextLevel, "_NextLevelDetails");
            _canBuild.GetLabel("ButtonGroup/Button_PayBuild/Text_Value").Text =
                _arenaManager.UpgradeCost(_arenaObjType).FormatNumberToMillions();
            // Leading units that are zero are left out: 1500 minutes read 1d 1h 0m, 90 read 1h 30m
            // and 45 read 0h-free as 45m.
            _canBuild.GetLabel("BuildTime/Text_Time").Text = BuildTime switch
            {
                { Days: > 0 } time => $"BUILD TIME: {time.Days}d {time.Hours}h {time.Minutes}m",
                { Hours: > 0 } time => $"BUILD TIME: {time.Hours}h {time.Minutes}m",
                var time => $"BUILD TIME: {time.Minutes}m",
            };
        }

        private void SetBack()
        {
            ShowOnly(_back);
            var label = _back.GetLabel("Text_BackInfo");
            // A facility already being upgraded is reason enough, so cost and manager level are
            // not looked at.
            if (ClubData.CurrentFacilityUpgrade != FacilityType.None)
            {
                label.Text = Texts.Get(LocalizationKeys.Ground.upgrade_require_level);
                return;
            }

            List<string> reasons = [];
            if (MissingCash > 0)
            {
                reasons.Add(ArenaManager.NotEnoughMoneyText);
                ShowNotEnoughMoneyPopup();
            }

            // The required manager level stands in the entry of the next level, not the present
            // one. Without such an entry this reason is skipped.
            if (_groundConfig.GetFacilityConfig(_arenaObjType, _facilityConfig.NextLevel) is { } next
                && ClubData.ManagerLevel < next.ManagerLevel)
            {
                reasons.Add(Texts.Get(ArenaManager.RequireManagerLevelKey, next.ManagerLevel));
            }

            // With no reason to give, the view keeps the text it had.
            if (reasons.Count > 0)
            {
                label.Text = string.Join("<br>And<br>", reasons);
            }
        }

        private void SetBuidInProcess()
        {
            ShowOnly(_buidInProcess);
            _buidInProcess.GetLabel("ButtonGroup/Button_FinishNow/FinishCost_Text").Text = $"{_arenaManager.RushCost()}";
            // Makes SetBuildTimer draw at once, even if the same second was drawn for the building
            // shown before.
            _shownSeconds = null;
            SetBuildTimer();
            // Stops a loop that may still be playing from an earlier call, so that two do not
            // overlap.
            StopConstructionSound();
            SoundManager.Play(ConstructionSound);
        }

        private void SetBuildTimer()
        {
            var left = TimeLeft;
            // UIUpdate comes here repeatedly, but texts and bar are rewritten just when the whole
            // second changes.
            if (_shownSeconds != (long)left.TotalSeconds)
            {
                _shownSeconds = (long)left.TotalSeconds;
                // With 15 of 60 minutes left the bar stands at 0.75. The outer test avoids
                // dividing zero by zero, and Math.Max keeps the bar at 0 if more time is left than
                // BuildTime, or if BuildTime is zero and the quotient infinite.
                _progress.Fill = left > TimeSpan.Zero ? Math.Max(0, 1 - (float)(left / BuildTime)) : 1;
                _countdown.Text = Texts.Get(ArenaManager.TimeLeftKey, left.Days, left.Hours, left.Minutes);
            }
        }

        private void SetFinishNow()
        {
            // Read once, so the button and the sentence below quote the same price.
            var (price, left) = (_arenaManager.RushCost(), TimeLeft);
            ShowOnly(_speedUp);
            _speedUp.GetLabel("ButtonGroup/Button_PayRush/Text_Confirm/Text_Value").Text = $"{price}";
            _speedUp.GetLabel("RushInfo/Text_RushInfo").Text =
                Texts.Get(ArenaManager.SpeedUpKey, price, left.Days, left.Hours, left.Minutes);
            StopConstructionSound();
        }

        private void Describe(int level, string detailsSuffix)
        {
            _selfObject.GetLabel("Content/Panel_Title/Title").Text = Texts.Get($"{_arenaObjType}");
            // The text keys are built from the enum name: Therapy at level 2 looks up Therapy2
            // here and Therapy2_Details or Therapy2_NextLevelDetails below. Renaming an ArenaState
            // member therefore breaks its texts.
            _selfObject.GetLabel("Content/Panel_Title/SubTitle").Text = Texts.Get($"{_arenaObjType}{level}");
            _info.GetLabel("Text_Level").Text = $"LEVEL {level}";
            _info.GetLabel("Text_Info").Text = Texts.Get($"{_arenaObjType}{level}{detailsSuffix}");
            // Level 2 of 5 fills 0.4 of the bar. Math.Max guards against dividing by a highest
            // level of zero.
            _info.GetPicture("LevelBar/Fill").Fill = (float)level / Math.Max(1, _groundConfig.GetMaxLevelFacility(_arenaObjType));
            _info.GetPicture("Portrait/Icon").Sprite = Assets.Sprite(IconOf(_arenaObjType));
        }

        private void ClearPanelControl() => ShowOnly(null);

        private void ShowOnly(Node? shown)
        {
            // Goes through the siblings in the scene rather than a list, so a node added under
            // Panel_Control is switched off too unless it is the one passed. Null hides them all.
            foreach (var group in _upgrade.Parent!.Children)
            {
                group.SetActive(group == shown);
            }
        }
    }
}
