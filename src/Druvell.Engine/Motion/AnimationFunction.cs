namespace Quorvane.Druvell.Engine;

/// <summary>Passes the end of a clip on to code: the clip's last event calls <see cref="Finished"/>.</summary>
public sealed class AnimationFunction : Component
{
    public event Action? OnFinished;

    public void Finished() => OnFinished?.Invoke();
}
