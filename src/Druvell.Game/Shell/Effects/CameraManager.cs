namespace Quorvane.Druvell;

/// <summary>Smooth moves of a camera.</summary>
public interface ICameraManager
{
    void Init();

    void Update();

    /// <summary>Moves the camera to a local position and turns it, the shortest way, to angles in degrees.</summary>
    void SetCameraTarget(Camera camera, Vector3 targetPosition, Vector3 targetRotation, float duration, Action? OnCompleat);
}

/// <summary>Flies a camera to a viewpoint, keeping the top bar and the side menu locked on the way.</summary>
public sealed class CameraManager : ICameraManager
{
    private static ICameraManager? _Instance;

    private MainPage _mainPage = null!;

    public static ICameraManager Instance => _Instance ??= new CameraManager();

    public void Init()
    {
        _Instance ??= this;
        _mainPage = UIManager.Instance.GetPage<MainPage>();
    }

    public void Update()
    {
    }

    public void SetCameraTarget(Camera camera, Vector3 targetPosition, Vector3 targetRotation, float duration, Action? OnCompleat)
    {
        SoundManager.Play("arena_zoom");
        LockMenus(true);
        camera.Node.TweenLocalPosition(targetPosition, duration).OnComplete(() =>
        {
            LockMenus(false);
            OnCompleat?.Invoke();
        });
        camera.Node.TweenRotation(targetRotation, duration);
    }

    private void LockMenus(bool locked) => _mainPage.SideMenuController.Locked = _mainPage.TopMenuController.Locked = locked;
}
