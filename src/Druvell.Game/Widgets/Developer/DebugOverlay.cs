namespace Quorvane.Druvell;

/// <summary>Draws a developer's lines and markers over everything, each for the frame in which it is asked for.</summary>
public sealed class DebugOverlay : Component
{
    private const float LineWidth = 2;

    private static DebugOverlay? _instance;

    private int _used;

    /// <summary>Lines are drawn only while a developer has set this.</summary>
    public static bool ShowsLines { get; set; }

    public static void Line(Vector2 from, Vector2 to, Color color)
    {
        if (ShowsLines)
        {
            var degrees = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));
            Place((from + to) / 2, new Vector2(Vector2.Distance(from, to), LineWidth), degrees, color, "");
        }
    }

    public static void Outline(Rect rect, Color color)
    {
        Vector2[] corners = [rect.Min, new(rect.Left, rect.Top), rect.Max, new(rect.Right, rect.Bottom)];
        for (var i = 0; i < corners.Length; i++)
        {
            Line(corners[i], corners[(i + 1) % corners.Length], color);
        }
    }

    /// <summary>A labelled box, nearly solid, so that its label never reads over whatever lies beneath.</summary>
    public static void Mark(Rect rect, string text) => Place(rect.Centre, rect.Size, 0, Color.Black.WithAlpha(0.95f), text);

    protected override void OnLateFrame()
    {
        for (var i = 0; i < Node.ChildCount; i++)
        {
            Node.Child(i).SetActive(i < _used);
        }

        _used = 0;
    }

    private static void Place(Vector2 centre, Vector2 size, float degrees, Color color, string text)
    {
        var overlay = _instance = _instance.IfAlive() ?? Template.Load("Developer/DebugOverlay").Spawn<DebugOverlay>();
        var index = overlay._used++;
        var mark = index < overlay.Node.ChildCount
            ? overlay.Node.Child(index)
            : Template.Load("Developer/DebugOverlay#Mark").Spawn(overlay.Node);
        (mark.Box.Size, mark.Position, mark.LocalAngles) = (size, centre.WithZ(0), new Vector3(0, 0, degrees));
        mark.Require<Picture>().Color = color;
        mark.Require<Label>("Text").Text = text;
    }
}
