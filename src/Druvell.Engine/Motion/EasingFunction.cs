/*
 * Computes eased values from an elapsed fraction. Callers pick an equation by its Ease, either as
 * a delegate or through Evaluate, which runs it from 0 to 1 for curves and tweens. Each public
 * method shapes the fraction with a private curve and hands the result to Mix, which places it
 * between start and end. Apart from Linear and Spring, a family has one private "in" curve, with a
 * wider variant for the in-out back ease, and the other forms are derived from it. The tables are
 * never written to after they are built, so calls do not affect each other.
 */
namespace Quorvane.Druvell.Engine;

/// <summary>The easing equations: each maps an elapsed fraction to a point between a start and an end.</summary>
public static partial class EasingFunction
{
    /// <summary>
    /// Makes Back dip about a tenth of the distance below its start before it rises.
    /// </summary>
    private const float Overshoot = 1.70158f;
    /// <summary>
    /// InOut halves its curve, which would halve the dip too; the wider factor makes WideBack dip
    /// about 0.2, so the halved curve again dips about 0.1.
    /// </summary>
    private const float WideOvershoot = Overshoot * 1.525f;
    /// <summary>
    /// A quarter of the 0.3 wave length, so that at v = 1 the angle is -π/2, the sine is -1 and
    /// Elastic arrives at 1.
    /// </summary>
    private const float ElasticPhase = 0.075f;
    private const float ElasticRate = MathF.Tau / 0.3f;
    /// <summary>
    /// This is 2.75 squared, so the first arc reaches exactly 1 at 1 / 2.75. It must change
    /// together with the bounds and heights in BounceArc.
    /// </summary>
    private const float BounceGravity = 7.5625f;

    /// <summary>
    /// Indexed by the number of the ease: a new ease goes at the same place in the enum, here and
    /// in Derivatives.
    /// </summary>
    private static readonly Function[] Equations =
    [
        EaseInQuad, EaseOutQuad, EaseInOutQuad,
        EaseInCubic, EaseOutCubic, EaseInOutCubic,
        EaseInQuart, EaseOutQuart, EaseInOutQuart,
        EaseInQuint, EaseOutQuint, EaseInOutQuint,
        EaseInSine, EaseOutSine, EaseInOutSine,
        EaseInExpo, EaseOutExpo, EaseInOutExpo,
        EaseInCirc, EaseOutCirc, EaseInOutCirc,
        Linear, Spring,
        EaseInBounce, EaseOutBounce, EaseInOutBounce,
        EaseInBack, EaseOutBack, EaseInOutBack,
        EaseInElastic, EaseOutElastic, EaseInOutElastic,
    ];

    /// <summary>
    /// The value is the elapsed fraction, so callers divide by the duration first.
    /// </summary>
    public delegate float Function(float start, float end, float value);

    /// <summary>
    /// The numbers index both tables, so members cannot be reordered alone. Curve.Parse matches the
    /// names without regard to case and with "Ease" optional, as in "outBack", so renaming one
    /// breaks authored text.
    /// </summary>
    public enum Ease
    {
        EaseInQuad,
        EaseOutQuad,
        EaseInOutQuad,
        EaseInCubic,
        EaseOutCubic,
        EaseInOutCubic,
        EaseInQuart,
        EaseOutQuart,
        EaseInOutQuart,
        EaseInQuint,
        EaseOutQuint,
        EaseInOutQuint,
        EaseInSine,
        EaseOutSine,
        EaseInOutSine,
        EaseInExpo,
        EaseOutExpo,
        EaseInOutExpo,
        EaseInCirc,
        EaseOutCirc,
        EaseInOutCirc,
        Linear,
        Spring,
        EaseInBounce,
        EaseOutBounce,
        EaseInOutBounce,
        EaseInBack,
        EaseOutBack,
        EaseInOutBack,
        EaseInElastic,
        EaseOutElastic,
        EaseInOutElastic,
    }

    /// <summary>
    /// Gives null for a number without an equation, whereas Evaluate indexes the table directly and
    /// throws.
    /// </summary>
    public static Function? GetEasingFunction(Ease ease) => Equations.ElementAtOrDefault((int)ease);

    /// <summary>The eased fraction, from 0 to 1.</summary>
    public static float Evaluate(this Ease ease, float value) => Equations[(int)ease](0, 1, value);

    /// <summary>
    /// Linear and Spring hold their ends outside 0 to 1; the other equations do not clamp and carry
    /// on along their formulas.
    /// </summary>
    public static float Linear(float start, float end, float value) => Mix(start, end, Math.Clamp(value, 0, 1));

    public static float Spring(float start, float end, float value)
    {
        // Keeps 1 - v from going negative, which would make the fractional power NaN.
        var v = Math.Clamp(value, 0, 1);
        // The sine fades out as v nears 1 and the last factor falls to 1, so it ends on the target
        // after passing it: v = 0.5 already gives about 1.05.
        return Mix(start, end, (v + MathF.Sin(SpringAngle(v)) * MathF.Pow(1 - v, 2.2f)) * (1 + 1.2f * (1 - v)));
    }

    public static float EaseInQuad(float start, float end, float value) => Mix(start, end, Quad(value));
    public static float EaseOutQuad(float start, float end, float value) => Mix(start, end, 1 - Quad(1 - value));
    public static float EaseInOutQuad(float start, float end, float value) => Mix(start, end, InOut(Quad, value));

    public static float EaseInCubic(float start, float end, float value) => Mix(start, end, Cubic(value));
    public static float EaseOutCubic(float start, float end, float value) => Mix(start, end, 1 - Cubic(1 - value));
    public static float EaseInOutCubic(float start, float end, float value) => Mix(start, end, InOut(Cubic, value));

    public static float EaseInQuart(float start, float end, float value) => Mix(start, end, Quart(value));
    public static float EaseOutQuart(float start, float end, float value) => Mix(start, end, 1 - Quart(1 - value));
    public static float EaseInOutQuart(float start, float end, float value) => Mix(start, end, InOut(Quart, value));

    public static float EaseInQuint(float start, float end, float value) => Mix(start, end, Quint(value));
    public static float EaseOutQuint(float start, float end, float value) => Mix(start, end, 1 - Quint(1 - value));
    public static float EaseInOutQuint(float start, float end, float value) => Mix(start, end, InOut(Quint, value));

    public static float EaseInSine(float start, float end, float value) => Mix(start, end, Sine(value));
    public static float EaseOutSine(float start, float end, float value) => Mix(start, end, 1 - Sine(1 - value));
    public static float EaseInOutSine(float start, float end, float value) => Mix(start, end, InOut(Sine, value));

    public static float EaseInExpo(float start, float end, float value) => Mix(start, end, Expo(value));
    public static float EaseOutExpo(float start, float end, float value) => Mix(start, end, 1 - Expo(1 - value));
    public static float EaseInOutExpo(float start, float end, float value) => Mix(start, end, InOut(Expo, value));

    public static float EaseInCirc(float start, float end, float value) => Mix(start, end, Circ(value));
    public static float EaseOutCirc(float start, float end, float value) => Mix(start, end, 1 - Circ(1 - value));
    public static float EaseInOutCirc(float start, float end, float value) => Mix(start, end, InOut(Circ, value));

    public static float EaseInBounce(float start, float end, float value) => Mix(start, end, Bounce(value));
    public static float EaseOutBounce(float start, float end, float value) => Mix(start, end, 1 - Bounce(1 - value));
    public static float EaseInOutBounce(float start, float end, float value) => Mix(start, end, InOut(Bounce, value));

    public static float EaseInBack(float start, float end, float value) => Mix(start, end, Back(value));
    public static float EaseOutBack(float start, float end, float value) => Mix(start, end, 1 - Back(1 - value));
    public static float EaseInOutBack(float start, float end, float value) => Mix(start, end, InOut(WideBack, value));

    public static float EaseInElastic(float start, float end, float value) => Mix(start, end, Elastic(value));
    public static float EaseOutElastic(float start, float end, float value) => Mix(start, end, 1 - Elastic(1 - value));
    public static float EaseInOutElastic(float start, float end, float value) => Mix(start, end, InOut(Elastic, value));

    /// <summary>
    /// The fraction is not clamped, which lets back, elastic and spring pass beyond start or end.
    /// </summary>
    private static float Mix(float start, float end, float fraction) => start + (end - start) * fraction;

    // Every family is given by its "in" curve: "out" is that curve turned about its middle, and "in-out" joins the two.
    private static float InOut(Func<float, float> curve, float v) => v < 0.5f ? curve(Fold(v)) / 2 : 1 - curve(Fold(v)) / 2;

    /// <summary>
    /// Runs 0 to 1 and back to 0, so both halves read the same "in" curve: 0.25 and 0.75 each give
    /// 0.5.
    /// </summary>
    private static float Fold(float v) => v < 0.5f ? 2 * v : 2 - 2 * v;

    private static float Quad(float v) => v * v;
    private static float Cubic(float v) => v * v * v;
    private static float Quart(float v) => v * v * v * v;
    private static float Quint(float v) => v * v * v * v * v;
    private static float Sine(float v) => 1 - MathF.Cos(v * MathF.PI / 2);
    private static float Expo(float v) => Growth(v);
    /// <summary>
    /// A quarter circle, defined for v from -1 to 1; beyond that the root is NaN.
    /// </summary>
    private static float Circ(float v) => 1 - MathF.Sqrt(1 - v * v);
    private static float Back(float v) => v * v * ((Overshoot + 1) * v - Overshoot);
    private static float WideBack(float v) => v * v * ((WideOvershoot + 1) * v - WideOvershoot);
    /// <summary>
    /// The ends are fixed because the wave is not quite zero at v = 0, where it would give about
    /// -0.0005.
    /// </summary>
    private static float Elastic(float v) => v is 0 or 1 ? v : -Growth(v) * MathF.Sin(ElasticAngle(v));

    private static float Bounce(float v)
    {
        // The arcs are laid out for the "out" direction, so time is reversed going in and the
        // height coming out. For v = 0.5 the second arc gives 0.0156 + 0.75 = 0.7656, so the
        // result is 0.2344.
        var (middle, height) = BounceArc(1 - v);
        return 1 - (BounceGravity * Quad(1 - v - middle) + height);
    }

    /// <summary>
    /// The arms are tried in order, so the bounds must ascend. Height is the low point of an arc,
    /// and each arc meets its neighbours at 1: the second spans 0.5 / 2.75 either side of its
    /// middle, and 7.5625 * (0.5 / 2.75)² + 0.75 = 1.
    /// </summary>
    private static (float Middle, float Height) BounceArc(float v) => v switch
    {
        < 1 / 2.75f => (0, 0),
        < 2 / 2.75f => (1.5f / 2.75f, 0.75f),
        < 2.5f / 2.75f => (2.25f / 2.75f, 0.9375f),
        _ => (2.625f / 2.75f, 0.984375f),
    };

    /// <summary>
    /// Doubles with each tenth of v and reaches 1 at v = 1; at v = 0 it is 1/1024 rather than zero.
    /// </summary>
    private static float Growth(float v) => MathF.Pow(2, 10 * (v - 1));
    private static float ElasticAngle(float v) => (v - 1 - ElasticPhase) * ElasticRate;
    /// <summary>
    /// The cubic term makes the swings quicken towards the end; SpringD contains the derivative of
    /// this expression.
    /// </summary>
    private static float SpringAngle(float v) => MathF.PI * v * (0.2f + 2.5f * Cubic(v));
}
