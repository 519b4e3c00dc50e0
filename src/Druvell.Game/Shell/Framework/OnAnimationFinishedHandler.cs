namespace Quorvane.Druvell;

/// <summary>Turns two cues of a clip into events, for an owner that is not a component.</summary>
public sealed class OnAnimationFinishedHandler : Component
{
    public event Action? AnimationEvent;

    public event Action? UpdatePanelEvent;

    public void InvokeEvent() => AnimationEvent?.Invoke();

    public void UpdatePanelEventHandler() => UpdatePanelEvent?.Invoke();
}
