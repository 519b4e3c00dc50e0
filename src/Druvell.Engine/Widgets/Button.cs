/*
 * Relays pointer clicks to the listeners of its signal.
 */
namespace Quorvane.Druvell.Engine;

/// <summary>A control that is clicked.</summary>
public class Button : Control, IClickHandler
{
    public Signal OnClick { get; } = new();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        // Also false under a running fader that is not interactable.
        if (IsUsable)
        {
            OnClick.Invoke();
        }
    }
}
