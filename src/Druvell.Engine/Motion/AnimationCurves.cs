namespace Quorvane.Druvell.Engine;

/// <summary>The named curves of the built-in resource "AnimationCurves".</summary>
public sealed class AnimationCurves
{
    public AnimationCurveItem[] animationCurves = [];

    /// <summary>The last curve under a key, or null.</summary>
    public static Curve? Find(string key) =>
        Assets.Data<AnimationCurves>("AnimationCurves")?.animationCurves.LastOrDefault(item => item.key == key)?.animationCurve;
}

/// <summary>A curve and the key it is looked up by.</summary>
public sealed class AnimationCurveItem
{
    public string key = "";
    public Curve animationCurve = null!;
}
