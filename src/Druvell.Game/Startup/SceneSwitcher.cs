using Pellimar.Helpers;

namespace Quorvane.Druvell;

/// <summary>Lets a button in a scene announce another scene and switch to it.</summary>
public sealed class SceneSwitcher : Component
{
    public void SwitchScene(string newScene)
    {
        EventSink.InvokeSwitchScene(this, new SwitchSceneEventArgs(newScene));
        Scenes.LoadNow(newScene);
    }
}
