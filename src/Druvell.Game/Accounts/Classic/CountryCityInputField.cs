namespace Quorvane.Druvell;

/// <summary>A field that says when it is clicked.</summary>
public sealed class CountryCityInputField : Component, IClickHandler
{
    public Signal OnClick { get; } = new();

    public void OnPointerClick(PointerEvent pointer) => OnClick.Invoke();
}
