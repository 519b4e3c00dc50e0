/*
 * Invalidates the node's layout on enabling, on disabling and when SetLayout stores a differing
 * value.
 */
namespace Quorvane.Druvell.Engine;

/// <summary>A component that has a say in automatic layout.</summary>
public abstract class LayoutComponent : Component
{
    protected override void OnEnable() => Node.InvalidateLayout();

    protected override void OnDisable() => Node.InvalidateLayout();

    private protected void SetLayout<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            // Row and Column set Align in their constructors, so Node may still be null here.
            field = value;
            Node?.InvalidateLayout();
        }
    }
}
