namespace Quorvane.Druvell;

/// <summary>A component that works its nodes' geometry out from its own size, whenever it is shown or the window changes.</summary>
public abstract class SelfLayout : Component
{
    public abstract void UpdateLayout();

    protected override void OnEnable()
    {
        Screen.Resized += UpdateLayout;
        UpdateLayout();
    }

    protected override void OnStart() => UpdateLayout();

    protected override void OnDisable() => Screen.Resized -= UpdateLayout;
}
