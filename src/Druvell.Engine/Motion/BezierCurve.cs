namespace Quorvane.Druvell.Engine;

/// <summary>Points along straight, quadratic and cubic paths, for things that travel across the screen.</summary>
public static class BezierCurve
{
    public static Vector2 GetPoint(Vector2 p0, Vector2 p1, float t) => Vector2.Lerp(p0, p1, t);

    public static Vector2 GetPoint(Vector2 p0, Vector2 p1, Vector2 p2, float t) =>
        GetPoint(GetPoint(p0, p1, t), GetPoint(p1, p2, t), t);

    public static Vector2 GetPoint(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t) =>
        GetPoint(GetPoint(p0, p1, p2, t), GetPoint(p1, p2, p3, t), t);

    /// <summary>Places a box on the line and turns it along it.</summary>
    public static void GetPoint(Box rect, Vector2 p0, Vector2 p1, float t) => Place(rect, GetPoint(p0, p1, t), p1 - p0);

    /// <summary>Places a box on the curve and turns it to face the point one step further on.</summary>
    public static void GetPoint(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t, float step, Box rect)
    {
        var point = GetPoint(p0, p1, p2, p3, t);
        Place(rect, point, GetPoint(p0, p1, p2, p3, t + step) - point);
    }

    private static void Place(Box rect, Vector2 point, Vector2 heading)
    {
        rect.AnchoredPosition = point;
        rect.Node.WorldAngles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)));
    }
}
