/*
 * Gives the slope of each easing equation: how fast its result moves per unit of elapsed fraction,
 * not per second. A lookup by ease returns one of the public methods, which scales a slope helper
 * by the distance from start to end. The helper differentiates the family's "in" curve; "out"
 * reads it at 1 - value and "in-out" at Fold(value), and the chain rule's factors cancel, so
 * neither needs a sign or a multiplier. Constants and helpers such as Growth, BounceArc and Fold
 * are shared with the equations, so a change to a curve's formula there needs the matching change
 * here.
 */
namespace Quorvane.Druvell.Engine;

// The rate at which each equation changes with the elapsed fraction.
public static partial class EasingFunction
{
    /// <summary>
    /// Growth(v) differentiates to itself times this factor, so a new exponent in Growth needs a
    /// new rate.
    /// </summary>
    private const float GrowthRate = 6.931472f; // 10 ln 2

    /// <summary>
    /// Indexed by the number of the ease, so the order must match both the Ease enum and Equations;
    /// a misplaced entry would silently pair an ease with another's slope.
    /// </summary>
    private static readonly Function[] Derivatives =
    [
        EaseInQuadD, EaseOutQuadD, EaseInOutQuadD,
        EaseInCubicD, EaseOutCubicD, EaseInOutCubicD,
        EaseInQuartD, EaseOutQuartD, EaseInOutQuartD,
        EaseInQuintD, EaseOutQuintD, EaseInOutQuintD,
        EaseInSineD, EaseOutSineD, EaseInOutSineD,
        EaseInExpoD, EaseOutExpoD, EaseInOutExpoD,
        EaseInCircD, EaseOutCircD, EaseInOutCircD,
        LinearD, SpringD,
        EaseInBounceD, EaseOutBounceD, EaseInOutBounceD,
        EaseInBackD, EaseOutBackD, EaseInOutBackD,
        EaseInElasticD, EaseOutElasticD, EaseInOutElasticD,
    ];

    /// <summary>
    /// Gives null for a number outside the table, negative ones included.
    /// </summary>
    public static Function? GetEasingFunctionDerivative(Ease ease) => Derivatives.ElementAtOrDefault((int)ease);

    public static float LinearD(float start, float end, float value) => end - start;

    /// <summary>
    /// Applies the product rule to the two factors of Spring: the wobbling rise and the boost that
    /// shrinks from 2.2 to 1.
    /// </summary>
    public static float SpringD(float start, float end, float value)
    {
        // Beyond 1 the base 1 - v would be negative, and a fractional power of it is NaN.
        var v = Math.Clamp(value, 0, 1);
        var (sin, cos) = MathF.SinCos(SpringAngle(v));
        var damping = MathF.Pow(1 - v, 2.2f);
        // Slope of sin * damping; 0.2 + 10v³ comes from differentiating v * (0.2 + 2.5v³) in
        // SpringAngle.
        var wobbleSlope = cos * MathF.PI * (0.2f + 10 * Cubic(v)) * damping - sin * 2.2f * MathF.Pow(1 - v, 1.2f);
        return (end - start) * ((1 + wobbleSlope) * (1 + 1.2f * (1 - v)) - 1.2f * (v + sin * damping));
    }

    /// <summary>
    /// From 0 to 10 at value 0.25, the three give 10 * 2 * 0.25 = 5, 10 * 2 * 0.75 = 15 and, with
    /// Fold giving 0.5, 10.
    /// </summary>
    public static float EaseInQuadD(float start, float end, float value) => (end - start) * QuadSlope(value);
    public static float EaseOutQuadD(float start, float end, float value) => (end - start) * QuadSlope(1 - value);
    public static float EaseInOutQuadD(float start, float end, float value) => (end - start) * QuadSlope(Fold(value));

    public static float EaseInCubicD(float start, float end, float value) => (end - start) * CubicSlope(value);
    public static float EaseOutCubicD(float start, float end, float value) => (end - start) * CubicSlope(1 - value);
    public static float EaseInOutCubicD(float start, float end, float value) => (end - start) * CubicSlope(Fold(value));

    public static float EaseInQuartD(float start, float end, float value) => (end - start) * QuartSlope(value);
    public static float EaseOutQuartD(float start, float end, float value) => (end - start) * QuartSlope(1 - value);
    public static float EaseInOutQuartD(float start, float end, float value) => (end - start) * QuartSlope(Fold(value));

    public static float EaseInQuintD(float start, float end, float value) => (end - start) * QuintSlope(value);
    public static float EaseOutQuintD(float start, float end, float value) => (end - start) * QuintSlope(1 - value);
    public static float EaseInOutQuintD(float start, float end, float value) => (end - start) * QuintSlope(Fold(value));

    public static float EaseInSineD(float start, float end, float value) => (end - start) * SineSlope(value);
    public static float EaseOutSineD(float start, float end, float value) => (end - start) * SineSlope(1 - value);
    public static float EaseInOutSineD(float start, float end, float value) => (end - start) * SineSlope(Fold(value));

    public static float EaseInExpoD(float start, float end, float value) => (end - start) * ExpoSlope(value);
    public static float EaseOutExpoD(float start, float end, float value) => (end - start) * ExpoSlope(1 - value);
    public static float EaseInOutExpoD(float start, float end, float value) => (end - start) * ExpoSlope(Fold(value));

    public static float EaseInCircD(float start, float end, float value) => (end - start) * CircSlope(value);
    public static float EaseOutCircD(float start, float end, float value) => (end - start) * CircSlope(1 - value);
    public static float EaseInOutCircD(float start, float end, float value) => (end - start) * CircSlope(Fold(value));

    public static float EaseInBounceD(float start, float end, float value) => (end - start) * BounceSlope(value);
    public static float EaseOutBounceD(float start, float end, float value) => (end - start) * BounceSlope(1 - value);
    public static float EaseInOutBounceD(float start, float end, float value) => (end - start) * BounceSlope(Fold(value));

    public static float EaseInBackD(float start, float end, float value) => (end - start) * BackSlope(value);
    public static float EaseOutBackD(float start, float end, float value) => (end - start) * BackSlope(1 - value);
    /// <summary>
    /// Needs the wide slope because EaseInOutBack is built on WideBack.
    /// </summary>
    public static float EaseInOutBackD(float start, float end, float value) => (end - start) * WideBackSlope(Fold(value));

    public static float EaseInElasticD(float start, float end, float value) => (end - start) * ElasticSlope(value);
    public static float EaseOutElasticD(float start, float end, float value) => (end - start) * ElasticSlope(1 - value);
    public static float EaseInOutElasticD(float start, float end, float value) => (end - start) * ElasticSlope(Fold(value));

    private static float QuadSlope(float v) => 2 * v;
    private static float CubicSlope(float v) => 3 * Quad(v);
    private static float QuartSlope(float v) => 4 * Cubic(v);
    private static float QuintSlope(float v) => 5 * Quart(v);
    private static float SineSlope(float v) => MathF.PI / 2 * MathF.Sin(v * MathF.PI / 2);
    private static float ExpoSlope(float v) => GrowthRate * Growth(v);
    /// <summary>
    /// Grows without limit towards v = 1, where the quarter circle is vertical and the division
    /// yields infinity.
    /// </summary>
    private static float CircSlope(float v) => v / MathF.Sqrt(1 - v * v);
    /// <summary>
    /// Negative while the value falls back: at v = 0.5 the arc's middle is 0.5455, giving 15.125 *
    /// -0.0455 = -0.6875. It jumps where two arcs meet.
    /// </summary>
    private static float BounceSlope(float v) => 2 * BounceGravity * (1 - v - BounceArc(1 - v).Middle);
    /// <summary>
    /// Below zero until v is about 0.42, the lowest point of the dip.
    /// </summary>
    private static float BackSlope(float v) => v * (3 * (Overshoot + 1) * v - 2 * Overshoot);
    private static float WideBackSlope(float v) => v * (3 * (WideOvershoot + 1) * v - 2 * WideOvershoot);

    /// <summary>
    /// Product rule on -Growth * sin. Elastic's fixed values at 0 and 1 play no part, so the ends
    /// get the slope of the wave itself.
    /// </summary>
    private static float ElasticSlope(float v) =>
        -Growth(v) * (GrowthRate * MathF.Sin(ElasticAngle(v)) + ElasticRate * MathF.Cos(ElasticAngle(v)));
}
