namespace Quorvane.Druvell;

/// <summary>Makes canvases match the screen's width, or its height where the screen is very flat.</summary>
public sealed class AdjustCanvas : Component
{
    private const float FlatScreen = 0.45f;

    public List<CanvasScaler> canvasList = [];

    public float height_per_width { get; private set; }

    public void CheckAndUpdate()
    {
        foreach (var scaler in canvasList)
        {
            height_per_width = Screen.Height / Screen.Width;
            scaler.match = height_per_width < FlatScreen ? 1 : 0;
            scaler.UpdateLayout();
        }
    }

    protected override void OnCreate() => CheckAndUpdate();
}
