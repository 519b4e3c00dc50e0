namespace Quorvane.Druvell;

/// <summary>Where a node's box lies on the screen: its edges, its centre and its neighbours' places.</summary>
public static class RectTransformExtension
{
    public static Rect GetWorldRect(this Node rect) => new(rect.WorldPoint(0, 0).XY, rect.Box.Size * rect.WorldScale.XY);

    /// <summary>Whether all four corners of the target lie inside; the top and right edges count as outside.</summary>
    public static bool ContainRect(this Node rect, Node target)
    {
        var area = rect.GetWorldRect();
        return Array.TrueForAll(target.Box.WorldCorners(), corner => area.Contains(corner.XY));
    }

    public static bool OverlapsRect(this Node rect, Node target)
    {
        var (own, other) = (rect.GetWorldRect(), target.GetWorldRect());
        return Rect.FromCorners(own.Min, own.Max).Overlaps(Rect.FromCorners(other.Min, other.Max));
    }

    public static Vector3 GetWorldLeftSide(this Node rect) => rect.WorldPoint(0, 0.5f);

    public static Vector3 GetWorldRightSide(this Node rect) => rect.WorldPoint(1, 0.5f);

    public static Vector3 GetWorldTopSide(this Node rect) => rect.WorldPoint(0.5f, 1);

    public static Vector3 GetWorldBottomSide(this Node rect) => rect.WorldPoint(0.5f, 0);

    public static Vector3 GetWorldCenter(this Node rect) => rect.WorldPoint(0.5f, 0.5f);

    public static Vector3 GetWorldVecLeftToRight(this Node rect) => rect.GetWorldRightSide() - rect.GetWorldLeftSide();

    public static Vector3 GetWorldTopToBottom(this Node rect) => rect.GetWorldBottomSide() - rect.GetWorldTopSide();

    /// <summary>The centre of a neighbour of the same size on the left.</summary>
    public static Vector3 GetWorldNextContentLeft(this Node rect) => rect.WorldPoint(-0.5f, 0.5f);

    public static Vector3 GetWorldNextContentRight(this Node rect) => rect.WorldPoint(1.5f, 0.5f);

    public static Vector3 GetWorldNextContentTop(this Node rect) => rect.WorldPoint(0.5f, 1.5f);

    public static Vector3 GetWorldNextContentBottom(this Node rect) => rect.WorldPoint(0.5f, -0.5f);

    /// <summary>The point at those fractions of the width and the height, from the bottom left corner.</summary>
    private static Vector3 WorldPoint(this Node rect, float x, float y) =>
        rect.ToWorld((rect.Box.Rect.Min + rect.Box.Size * new Vector2(x, y)).WithZ(0));
}
