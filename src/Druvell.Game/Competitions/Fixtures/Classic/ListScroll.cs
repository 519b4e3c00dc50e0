namespace Quorvane.Druvell;

/// <summary>Where a classic list scrolls to bring one of its rows into view.</summary>
public static class ListScroll
{
    /// <summary>
    /// The vertical scroll position, 1 at the top, that brings the row towards the middle of the view: the row's depth in
    /// the content, to its bottom edge, measured against the content less half a view.
    /// </summary>
    public static float GetNormalizedPosition(ScrollView scroll, Node container, Node row)
    {
        var (view, content, rect) = (scroll.Node.Box.WorldRect, container.Box.WorldRect, row.Box.WorldRect);
        var (v, c, h) = (view.Height, content.Height, rect.Height);
        if (c <= 0)
        {
            return 1;
        }

        var y = Math.Abs(content.Max.Y - rect.Centre.Y);
        var p = Maths.Clamp01((y + (h / 2)) / (c - (v / 2)));
        return Maths.Clamp01((1 - p) * (1 + (v / (2 * c))));
    }
}
