/*
 * Recomputes the camera's viewport every frame as the box's world rectangle divided by the screen
 * size, so the picture follows a box that moves or resizes.
 */
namespace Quorvane.Druvell;

/// <summary>Keeps a camera's picture on one box of the interface.</summary>
public sealed class UICamera : Component
{
    private const float CameraSize = 2.5f;

    public Node area_ui = null!;
    public Camera camera_ui = null!;

    public void SetCamera(Node area)
    {
        var rect = area.Box.WorldRect;
        camera_ui.Viewport = new Rect(rect.Min / Screen.Size, rect.Size / Screen.Size);
    }

    public void SetCameraSize() => camera_ui.Size = CameraSize;

    protected override void OnFrame() => SetCamera(area_ui);
}
