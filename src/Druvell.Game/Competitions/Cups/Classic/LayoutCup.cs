namespace Quorvane.Druvell;

/// <summary>Fits a container to the height of its content, up to a limit past which the content scrolls.</summary>
public sealed class LayoutCup : Component
{
    public Box cupContent = null!;
    public Box container = null!;
    public float max_height = 840;
    public float offset_height = 2;
    public bool isUpdateEditor;

    public void UpdateLayout()
    {
        var height = cupContent.Height;
        SetContainer(height < max_height ? height + offset_height : max_height);
    }

    public void SetContainer(float height) => container.SizeDelta = container.SizeDelta with { Y = height };

    protected override void OnStart() => UpdateLayout();

    protected override void OnEnable() => UpdateLayout();

    protected override void OnFrame()
    {
        if (isUpdateEditor)
        {
            UpdateLayout();
        }
    }
}
