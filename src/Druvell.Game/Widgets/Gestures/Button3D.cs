/*
 * Raises interactEvent when a press and its release both pick this node through the camera named
 * GroundCamera.
 */
namespace Quorvane.Druvell;

/// <summary>A button for an object of the home ground, which needs a collider on the same node.</summary>
public sealed class Button3D : Component
{
    private const string CameraName = "GroundCamera";

    private Camera? _camera;
    private bool _isPressed;

    public Signal interactEvent { get; } = new();

    protected override void OnFrame()
    {
        if (Input.WasPressed)
        {
            // Any hit node without a CameraView counts as covering the object and blocks the
            // press.
            var isCovered = Input.Pointer.Hit is { } hit && hit.Get<CameraView>() is null;
            _isPressed = !isCovered && IsUnderPointer();
        }
        else if (Input.WasReleased && _isPressed && IsUnderPointer())
        {
            interactEvent.Invoke();
        }
    }

    private bool IsUnderPointer()
    {
        // The last match wins; the remembered camera serves only when the search finds none.
        _camera = Scenes.FindAll<Camera>().LastOrDefault(camera => camera.Node.Name == CameraName) ?? _camera.IfAlive();
        return _camera?.Pick(Input.Position)?.Node == Node;
    }
}
