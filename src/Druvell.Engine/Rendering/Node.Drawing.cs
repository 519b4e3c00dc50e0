using SkiaSharp;

namespace Quorvane.Druvell.Engine;

public sealed partial class Node
{
    /// <summary>
    /// The screen's pixels that the node's graphic reached, with the margin for outlines and overhangs, when it was last
    /// drawn or measured; empty when it drew nothing.
    /// </summary>
    internal SKRectI DrawnArea;
}
