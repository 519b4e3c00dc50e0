namespace Quorvane.Druvell.Engine;

// The tree's side of automatic layout.
public sealed partial class Node
{
    internal bool LayoutDirty { get; set; }

    internal bool LayoutQueued { get; set; }

    /// <summary>Tells the layouts round this node that its preferred size changed.</summary>
    public void InvalidateLayout() => LayoutInputChanged();

    partial void LayoutInputChanged()
    {
        // Hidden branches are left alone: their layouts report themselves when they are enabled again.
        if (Parent?.ActiveInHierarchy ?? ActiveInHierarchy)
        {
            Layout.MarkDirty(ActiveInHierarchy ? this : Parent!);
        }
    }
}
