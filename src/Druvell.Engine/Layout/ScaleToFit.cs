namespace Quorvane.Druvell.Engine;

/// <summary>
/// Scales a box of fixed size, and all it holds, so that it fits inside its parent's box; for a drawing whose parts are
/// placed in units of its own size, however much room its host gives it.
/// </summary>
public sealed class ScaleToFit : Component
{
    /// <summary>Whether it may also grow beyond its own size to fill a larger parent.</summary>
    public bool Grow { get; set; }

    /// <summary>The scale that makes the box fit its parent now.</summary>
    public float Fitting => Node.Parent is { Box.Size: var room } && Box.Width > 0 && Box.Height > 0
        ? Math.Min(Math.Min(room.X / Box.Width, room.Y / Box.Height), Grow ? float.MaxValue : 1)
        : 1;

    protected override void OnStart() => Apply();

    protected override void OnLateFrame() => Apply();

    private void Apply()
    {
        var scale = Fitting;
        if (scale > 0 && MathF.Abs(Node.LocalScale.X - scale) > 1e-4f)
        {
            Node.LocalScale = new Vector3(scale, scale, 1);
        }
    }
}
