namespace Quorvane.Druvell.Engine;

/// <summary>
/// Lines drawn for a developer's eyes only. The player never sees them: they reach whatever tool listens, and nothing else.
/// </summary>
public static class DebugDraw
{
    public static event Action<Vector3, Vector3, Color>? Drawn;

    /// <summary>Whether any tool listens, so that drawing that costs something can be skipped.</summary>
    public static bool IsListening => Drawn is not null;

    public static void Line(Vector3 from, Vector3 to, Color color) => Drawn?.Invoke(from, to, color);
}
