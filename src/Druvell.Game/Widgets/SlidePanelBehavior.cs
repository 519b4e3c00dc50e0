namespace Quorvane.Druvell;

/// <summary>A drawer at an edge of the screen. It announces each opening and closing; its listeners do the moving.</summary>
// TODO: its resting places, dragging, overlay and fading are missing.
public sealed partial class SlidePanelBehavior : Component
{
    public enum TransitionState
    {
        Open,
        Close,
    }

    public Signal<TransitionState> OnStartTransition { get; } = new();

    public void Open() => OnStartTransition.Invoke(TransitionState.Open);

    public void Close() => OnStartTransition.Invoke(TransitionState.Close);
}
