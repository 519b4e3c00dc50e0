namespace Quorvane.Druvell;

/// <summary>Gives a canvas that has no camera the main camera of each scene that is loaded.</summary>
public sealed class AssignMainCamera : Component
{
    private Canvas canvas = null!;

    protected override void OnStart()
    {
        canvas = Require<Canvas>();
        Scenes.SceneLoaded.AddListener(OnSceneLoaded);
    }

    protected override void OnDestroy() => Scenes.SceneLoaded.RemoveListener(OnSceneLoaded);

    private void OnSceneLoaded(SceneLoad load) => canvas.Camera = canvas.Camera.IfAlive() ?? Scenes.Find("Main Camera")?.Get<Camera>();
}
