namespace Quorvane.Druvell.Engine;

/// <summary>
/// Grows its node back to a least scale on its canvas when the boxes above it shrink it: a card on a drawing that is
/// scaled to fit a small room keeps its text readable, while a drawing zoomed in carries it along as before.
/// </summary>
public sealed class MinimumScale : Component
{
    /// <summary>The smallest scale at which the node is drawn, measured against its outermost canvas.</summary>
    public float Least { get; set; } = 1;

    /// <summary>
    /// The largest scale at which the node is drawn, none by default: a card on a drawing that is zoomed in then keeps
    /// near its own size, so that the zoom spreads the cards apart rather than blowing them up.
    /// </summary>
    public float Most { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// The most that the least scale may enlarge the node over the scale it is given, none by default: cards spaced for a
    /// drawing then grow back only so far on one shrunk a long way, so that neighbours keep clear of each other.
    /// </summary>
    public float Growth { get; set; } = float.PositiveInfinity;

    /// <summary>The scale that the boxes above the node give it on its canvas.</summary>
    public float Given
    {
        get
        {
            if (Node.Parent is not { } parent)
            {
                return 1;
            }

            var canvas = parent.GetInParents<Canvas>();
            while (canvas?.Node.Parent?.GetInParents<Canvas>() is { } outer)
            {
                canvas = outer;
            }

            var below = canvas?.Node.WorldScale.Y ?? 1;
            return below == 0 ? 0 : parent.WorldScale.Y / below;
        }
    }

    protected override void OnStart() => Apply();

    protected override void OnLateFrame() => Apply();

    private void Apply()
    {
        var given = Given;
        var scale = given > 0 && given < Least ? MathF.Min(Least / given, Growth)
            : given > Most ? Most / given
            : 1;
        if (MathF.Abs(Node.LocalScale.X - scale) > 1e-4f)
        {
            Node.LocalScale = new Vector3(scale, scale, 1);
        }
    }
}
