namespace Quorvane.Druvell.Engine;

// The tree's side of automatic layout.
public sealed partial class Node
{
    /// <summary>Tells the layouts round this node that its preferred size changed.</summary>
    public void InvalidateLayout() => LayoutInputChanged();
}
