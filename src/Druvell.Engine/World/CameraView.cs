namespace Quorvane.Druvell.Engine;

/// <summary>Shows what a camera sees inside an interface node's box, in place of the camera's own viewport.</summary>
public sealed class CameraView : Graphic
{
    public Camera? Camera
    {
        get;
        set
        {
            if (field?.View == this)
            {
                field.View = null;
            }

            SetVisual(ref field, value);
            value?.View = this;
        }
    }

    public float Radius { get; set => SetVisual(ref field, value); }

    /// <summary>The views that are drawn, of any camera.</summary>
    internal static List<CameraView> Shown => Stage.Shared<Registry>();

    internal override void Draw(Painter painter)
    {
        if (Camera is { IsRunning: true, IsGone: false })
        {
            painter.Tint *= Color;
            Camera.Draw(painter, painter.Snap(Box.Rect.ToSkia()), Radius);
        }
    }

    // Of several views of one camera, the one shown last decides where its rays start.
    protected override void OnEnable()
    {
        Camera?.View = this;
        Shown.Add(this);
    }

    protected override void OnDisable() => Shown.Remove(this);

    private sealed class Registry : List<CameraView>;
}
