/*
 * Runs the page on which a club's ground is shown, as the owner of its buildings, its camera and
 * the upgrade panel. Show finds the ground on first use, brings the camera home, sets the models
 * to the right levels and fades the backdrop away. Update then drives the panel, the dragging and
 * the progress tag. Leave undoes the page's state for both forms of Hide and has to run before the
 * camera is sent home, because FlyTo looks at _isShown. Finished upgrades come in through Upgrade.
 */
namespace Quorvane.Druvell;

/// <summary>
/// The home ground in three dimensions, seen through the faded backdrop. With the message
/// [<see cref="ArenaManager.OtherPlayerArena"/>, <see cref="AwayTeamLeaguePage.PageType"/>] it shows another club's.
/// </summary>
public sealed partial class ArenaPage : CustomUiElement
{
    private const string BGPath = "Backdrop";
    private const int MinutesPerDay = 1440;
    private const float FadeSeconds = 0.5f;
    private const string ConstructionSound = "arena_construction_loop";

    /// <summary>The room kept between the top bar and the highest name tag.</summary>
    private const float TagGapUnderBar = 24;

    /// <summary>
    /// The paths have to match the node names below Arena/Buildings letter for letter, including
    /// their spelling.
    /// </summary>
    private static readonly (ArenaState Facility, string Path)[] Plots =
    [
        (ArenaState.ParkingLot, "ParkingLot"),
        (ArenaState.Therapy, "Therapy"),
        (ArenaState.ClubUtilities, "ClubUtilities"),
        (ArenaState.AdministrationOffice, "AdministrationOffice"),
        (ArenaState.TrainingCentre, "TraniningCentre"),
        (ArenaState.HealthCare, "HealthCare"),
        (ArenaState.Stadium, "StadiumGroup/Stadium"),
    ];

    private readonly Node _selfPage;
    private readonly IPageInfoManager _pageInfoManager = PageInfoManager.Instance;
    private readonly List<ArenaObject> _arenaObjects = [];
    private readonly UpgradePanel _upgradePanel;
    private readonly Action<ArenaState> _upgradeFinish;
    /// <summary>
    /// Null until the scene holds the ground; the page can open without it, and the camera methods
    /// then do nothing.
    /// </summary>
    private Node? _objectsOnGround;
    private bool _isShown;
    /// <summary>
    /// Set when the slide in has ended and cleared by Leave, so taps during the slide are ignored.
    /// </summary>
    private bool _canSelectArenaObject;
    private bool _isOtherPlayerArena;
    private ArenaManager.OtherPlayerArena? _otherPlayerArenaData;
    private AwayTeamLeaguePage.PageType _opponentArenaOrigin;
    private ArenaState _arenaCurrentState;

    public ArenaPage()
    {
        _selfPage = SpawnPage(nameof(ArenaPage));
        // Assigned before the panel is built, because the panel and later the buildings are given
        // this same delegate.
        _upgradeFinish = Upgrade;
        _upgradePanel = new UpgradePanel(_selfPage.At("UpgradePanel"), _upgradeFinish);
    }

    public override string Title => "Arena";

    protected override bool IsExistTopCloseButton => true;

    protected override bool IsExistInfoButton => true;

    public void InitArenaObjects()
    {
        // Runs on each Show, so it must not build twice, and it tries again if the scene was not
        // there the last time.
        if (_objectsOnGround is not null || Scenes.Find("Arena/Buildings") is not { } root)
        {
            return;
        }

        // The ground is switched on only while this page shows it, so that no other page pays for drawing it.
        root.SetActive(false);
        _objectsOnGround = root;
        // Comes before the buildings, whose constructor is handed _groundCamera.
        InitCamera(root);
        foreach (var (facility, path) in Plots)
        {
            SetArenaObject(root.At(path), facility);
        }
    }

    public override void Show() => Show(isSwipeLeft: true);

    public override void Show(bool isSwipeLeft, object data)
    {
        // Needs two elements or more; with other data the visit fields stay as they are and the
        // page opens as usual.
        if (data is object?[] { Length: > 1 } visit)
        {
            // A first element of another type becomes null, and the buildings are then shown at
            // level 0.
            _otherPlayerArenaData = visit[0] as ArenaManager.OtherPlayerArena;
            _opponentArenaOrigin = (AwayTeamLeaguePage.PageType)visit[1]!;
            _isOtherPlayerArena = true;
        }

        Show(isSwipeLeft);
    }

    public override void Show(bool isSwipeLeft)
    {
        base.Show(isSwipeLeft);
        // Set before the camera is sent home, or FlyTo would leave the close button without its
        // listener.
        _isShown = true;
        InitArenaObjects();
        NoAnimGoCameraHome();
        UiManager.BottomMenuController.OffToggles();
        _upgradePanel.SetLock(_isOtherPlayerArena, _otherPlayerArenaData);
        foreach (var building in _arenaObjects)
        {
            building.SetArenaObjectModelByLevel(
                _isOtherPlayerArena ? _otherPlayerArenaData?.Ground.GetValueOrDefault(building.ArenaType) ?? 0 : ArenaManager.OwnLevel);
            building.SetPoint();
        }

        _objectsOnGround?.SetActive(true);
        _arenaObjects.ForEach(building => building.UpdatePointTarget());
        // Copies _isShown instead of setting true, so a page left during its slide does not become
        // selectable afterwards.
        UiManager.ShowPage(_selfPage, isSwipeLeft, () => _canSelectArenaObject = _isShown);
        FadeBackground(0);
    }

    public override void Hide()
    {
        base.Hide();
        Leave();
        UiManager.HidePage(_selfPage);
        NoAnimGoCameraHome();
    }

    public override void Hide(bool isSwipeLeft)
    {
        base.Hide(isSwipeLeft);
        Leave();
        // The camera's return is handed over as a callback rather than made here, so the view is
        // not changed before the page starts to slide.
        UiManager.HidePage(_selfPage, isSwipeLeft, NoAnimGoCameraHome);
    }

    public override void Update()
    {
        if (!_isOtherPlayerArena)
        {
            // Stands ahead of the _isShown test, so an upgrade that falls due is followed up even
            // when this runs for a hidden page.
            _upgradePanel.UIUpdate();
        }

        if (!_isShown)
        {
            return;
        }

        if (Input.TouchCount > 0 && !_pageInfoManager.IsInfoPopupOpened)
        {
            OrbitRotation();
        }

        if (_arenaCurrentState == ArenaState.Home && !_isOtherPlayerArena)
        {
            // The cast goes by number, so facilities must have equal values in both enums. When
            // nothing is being built and no building matches, the null result skips the call.
            BuildingOf((ArenaState)UserManager.Instance.ClubData.CurrentFacilityUpgrade)?.UpdatePointInfo();
        }
    }

    public override void Dispose() => _selfPage.Destroy();

    /// <summary>Shows that an upgrade has been applied.</summary>
    public void Upgrade(ArenaState type)
    {
        SoundManager.Play("arena_construction_done");
        StopConstructionSound();
        // During a visit the buildings belong to the other club's view, so the model stays and
        // just the sound and the analytics entry remain.
        if (!_isOtherPlayerArena && BuildingOf(type) is { } building)
        {
            building.SetArenaObjectModelByLevel(ArenaManager.OwnLevel);
            building.SetPoint();
            if (_upgradePanel.IsActive)
            {
                _upgradePanel.UpdateInfo(building);
            }
        }

        AnalyticsManager.Instance.SetActivity(
            AppsFlyerConstants.ARENA_UPGRADE_BUILDING, new() { [AppsFlyerConstants.ARENA_BUILDING_UPGRADE_NAME] = type.ToString() });
    }

    protected override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        // The visit flag is tested first because _opponentArenaOrigin keeps its value after a
        // visit ends. A match visit goes home like the club's own ground, a visit from the table
        // goes back to the table.
        if (!_isOtherPlayerArena || _opponentArenaOrigin == AwayTeamLeaguePage.PageType.MatchAwayTeem)
        {
            SetPage<HomePage>(false);
        }
        else if (_opponentArenaOrigin == AwayTeamLeaguePage.PageType.AwayTeamByTable)
        {
            SetPage<LeagueTablePage>(false);
        }
    }

    private static void StopConstructionSound() => SoundManager.Instance?.Stop(ConstructionSound);

    private void SetArenaObject(Node objectOnArena, ArenaState arenaState)
    {
        // TagCeiling is passed as a method, not as a number, so the building can ask for the
        // height again later.
        var arenaObject = new ArenaObject(
            new CameraPoint(objectOnArena), objectOnArena, arenaState, _groundCamera, _upgradeFinish, TagCeiling);
        arenaObject.Button3D.interactEvent.AddListener(() => Button3DHandler(arenaObject));
        _arenaObjects.Add(arenaObject);
    }

    /// <summary>How high a name tag's top edge may be seen: a gap under the top bar.</summary>
    private float TagCeiling()
    {
        SetTopPanel();
        // Without a top bar the screen height takes its place. A bar whose lower edge is at 1000
        // gives 976.
        return (TopMenu?.Box.WorldRect.Bottom ?? Screen.Height) - TagGapUnderBar;
    }

    private ArenaObject? BuildingOf(ArenaState facility)
    {
        // A plain loop, because this runs in every frame and must not allocate.
        foreach (var building in _arenaObjects)
        {
            if (building.ArenaType == facility)
            {
                return building;
            }
        }

        return null;
    }

    private void Leave()
    {
        // Clearing the visit flag here makes the next Show without a message open the club's own
        // ground.
        _isShown = _canSelectArenaObject = _isOtherPlayerArena = false;
        _upgradePanel.SetLock(false, null);
        // The ground is switched off when the fade completes, since it can still be seen through
        // the backdrop until then.
        FadeBackground(1).OnComplete(() => _objectsOnGround?.SetActive(false));
        CloseButton?.OnClick.RemoveAllListeners();
    }

    private Tween FadeBackground(float alpha)
    {
        var background = UiManager.Canvas.Require<Picture>(BGPath);
        // Ends a fade still running, so that reopening the page within half a second does not
        // leave two tweens pulling at the same alpha.
        Tween.Kill(background);
        return background.TweenAlpha(alpha, FadeSeconds);
    }
}
