using SkiaSharp;

namespace Quorvane.Druvell.Engine;

public sealed partial class Node
{
    /// <summary>
    /// The screen's pixels that the node's graphic reached, with the margin for outlines and overhangs, when it was last
    /// drawn or measured; empty when it drew nothing.
    /// </summary>
    internal SKRectI DrawnArea;

    /// <summary>
    /// What the node and all below it reached when last drawn, kept so that a branch lying wholly outside what is drawn can
    /// be passed over without visiting each of its nodes. It holds while <see cref="BranchStale"/> is clear.
    /// </summary>
    internal BranchReach Branch;

    /// <summary>
    /// Set when the node or anything below it may have changed since <see cref="Branch"/> was taken: every change noted sets
    /// it on the node and all above it, and a branch that comes into the tree sets it all through.
    /// </summary>
    internal bool BranchStale = true;
}

/// <summary>
/// The pixels a branch reached, about the place of its top node on the canvas, and the rest of the mapping it was drawn
/// with: moved whole, by a change to a node above it, it reaches as far about its new place.
/// </summary>
internal struct BranchReach
{
    /// <summary>The mapping to pixels without its translation.</summary>
    public Matrix4x4 Mapping;

    /// <summary>The pixels reached, less the mapping's translation.</summary>
    public SKRect Area;

    /// <summary>
    /// The screen's pixels the branch reached when it was last drawn. Passed over since, it has covered none of what was
    /// drawn, unless it stood still.
    /// </summary>
    public SKRectI Drawn;

    public bool Known;
}
