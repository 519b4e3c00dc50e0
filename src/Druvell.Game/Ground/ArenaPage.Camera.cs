/*
 * Moves the ground camera between the home view and a single building, and turns it round
 * whichever of them it is looking at. InitCamera has to run first, because it fills the camera
 * points used here. A tap goes from Button3DHandler through SetCameraOnArenaObj to FlyTo, which
 * detaches the camera, starts the flight and calls OrbitAround on arrival; GoCameraHomeBase takes
 * the same route back. _arenaCurrentState leaves Home when a flight out starts and becomes Home
 * again once the return flight has arrived.
 */
namespace Quorvane.Druvell;

public sealed partial class ArenaPage
{
    private const float FlightSeconds = 2;
    private const float LowestTilt = -15;
    private const float HighestTilt = 10;

    /// <summary>How far the pointer may stray, in canvas units, before a tap becomes a drag.</summary>
    private const float TapSlack = 24;

    /// <summary>
    /// Divides a drag in pixels, so at one pixel per canvas unit a drag of (50, 20) turns the view
    /// by 5 degrees and tilts it by 1.
    /// </summary>
    private static readonly Vector2 PixelsPerDegree = new(10, 20);

    private readonly ICameraManager _cameraManager = CameraManager.Instance;
    private Camera _groundCamera = null!;
    private CameraPoint _home = null!;
    private CameraPoint _homeCameraPoint = null!;

    /// <summary>What the camera orbits; null while it flies.</summary>
    private Node? _currentCamRotCont;

    /// <summary>The turn about the upright axis, and the tilt.</summary>
    private Vector2 _rotationAngle;
    private float _dragged;

    public void GoCameraHome() => GoCameraHomeBase(FlightSeconds);

    public void NoAnimGoCameraHome() => GoCameraHomeBase(0);

    /// <summary>
    /// False for a building during a flight, since FlyTo clears the current container.
    /// </summary>
    private bool IsAt(ArenaObject building) => _currentCamRotCont == building.RotationContainer;

    private void InitCamera(Node root)
    {
        _groundCamera = root.Require<Camera>("GroundCamera");
        _homeCameraPoint = new CameraPoint(root);
        // Shares the rotation container of _homeCameraPoint, so turning one turns the other.
        _home = new CameraPoint(_groundCamera.Node.LocalPosition, _groundCamera.Node.LocalAngles, _homeCameraPoint.RotationContainer);
        OrbitAround(_home);
        _rotationAngle = _home.RotationContainer.WorldAngles.XY;
    }

    private void OrbitRotation()
    {
        var touch = Input.GetTouch(0);
        // Adds up the length of the path, not the distance from its start, so 12 units out and 12
        // back already make a drag.
        _dragged = touch.Phase == TouchPhase.Began ? 0 : _dragged + touch.Delta.Length();
        if (_currentCamRotCont is null || touch.Phase != TouchPhase.Moved || Input.Selected is not null)
        {
            return;
        }

        _rotationAngle += touch.Delta * Screen.PixelsPerUnit / PixelsPerDegree;
        _rotationAngle.Y = Math.Clamp(_rotationAngle.Y, LowestTilt, HighestTilt);
        _currentCamRotCont.WorldAngles = new Vector3(_rotationAngle.Y, _rotationAngle.X, -_rotationAngle.Y);
        // Keeps the home view at the same turn while a building is orbited, so the flight back
        // ends facing the same way.
        _homeCameraPoint.UpdateRotation(_currentCamRotCont.WorldAngles);
        if (_currentCamRotCont == _home.RotationContainer)
        {
            _arenaObjects.ForEach(building => building.UpdatePointTarget());
        }
    }

    private void Button3DHandler(ArenaObject arenaObject)
    {
        var isHelpOpen = UiManager.TopMenuController.IsInfoButtonSelected || _pageInfoManager.IsInfoPopupOpened;
        if (_canSelectArenaObject && !isHelpOpen && _dragged < TapSlack)
        {
            SetCameraOnArenaObj(arenaObject);
        }
    }

    private void SetCameraOnArenaObj(ArenaObject arenaObject)
    {
        if (_arenaCurrentState != ArenaState.Home || UiManager.GetPage<MainPage>().SideMenuController.IsShowing)
        {
            return;
        }

        // Done before FlyTo reads the viewpoint. It also lets _rotationAngle carry over to the
        // building, so the first drag there does not jump.
        arenaObject.CameraPoint.UpdateRotation(_home.RotationContainer.WorldAngles);
        // Set before the flight, so a second tap on the way fails the Home check above.
        _arenaCurrentState = arenaObject.ArenaType;
        _arenaObjects.ForEach(building => building.SetActive(false));
        FlyTo(arenaObject.CameraPoint, FlightSeconds, GoCameraHome, () =>
        {
            _upgradePanel.UpdateInfo(arenaObject);
            _upgradePanel.SetActive(true);
        });
        _home.SetPositionAndRotation(_groundCamera.Node.LocalPosition, _groundCamera.Node.LocalAngles);
    }

    private void GoCameraHomeBase(float duration)
    {
        // Until InitArenaObjects has found the ground there is no camera to move.
        if (_objectsOnGround is null)
        {
            return;
        }

        StopConstructionSound();
        _upgradePanel.SetActive(false);
        FlyTo(_homeCameraPoint, duration, OnCloseButtonClicked, () =>
        {
            _arenaCurrentState = ArenaState.Home;
            foreach (var building in _arenaObjects)
            {
                building.UpdatePointTarget();
                building.SetActive(true);
            }
        });
    }

    private void FlyTo(CameraPoint point, float duration, Action onClose, Action onArrival)
    {
        // Once this page is hidden the close button belongs to the next one.
        if (_isShown)
        {
            ChangeCloseButtonListener(onClose);
            UiManager.TopMenuController.SetCloseButtonInteractable(false);
        }

        Tween.Kill(_groundCamera.Node);
        // With no container set, OrbitRotation ignores drags until arrival.
        _currentCamRotCont = null;
        _groundCamera.Node.SetParent(_objectsOnGround);
        _cameraManager.SetCameraTarget(_groundCamera, point.Position, point.Rotation, duration, () =>
        {
            // After an instant return it is the page's slide that frees the button.
            if (duration > 0)
            {
                UiManager.TopMenuController.SetCloseButtonInteractable(true);
            }

            OrbitAround(point);
            onArrival();
        });
    }

    private void OrbitAround(CameraPoint point)
    {
        _currentCamRotCont = point.RotationContainer;
        // As a child of the container the camera swings whenever the container turns.
        _groundCamera.Node.SetParent(_currentCamRotCont);
    }

    private void ChangeCloseButtonListener(Action newListener)
    {
        CloseButton?.OnClick.RemoveAllListeners();
        CloseButton?.OnClick.AddListener(newListener);
    }
}
