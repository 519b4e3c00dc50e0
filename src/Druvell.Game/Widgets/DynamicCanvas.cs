namespace Quorvane.Druvell;

// TODO: the canvases of the classic pages are not made yet.
public sealed partial class DynamicCanvas : Component
{
    public Canvas templateCanvas = null!;

    public static DynamicCanvas? inst => null;
}
