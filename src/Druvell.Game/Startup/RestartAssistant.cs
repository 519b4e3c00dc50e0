namespace Quorvane.Druvell;

/// <summary>Lets an object in a scene load the first scene again after a delay, without tearing anything down first.</summary>
public sealed class RestartAssistant : Component
{
    public void RestartScene(float delayInSeconds) => After(delayInSeconds, () => LoadSceneManager.LoadScene(LoadSceneManager.SPLASH));
}
