/*
 * Checks tweens, sequences and the easing functions under them. The tween tests animate a node
 * made afresh for each test, step the stage by fixed times and read the node's place or scale,
 * while callbacks leave their names in a shared list so that both their number and their order can
 * be compared. The easing and curve tests call the functions directly and need no ticks.
 */
using static Quorvane.Druvell.Engine.EasingFunction;

namespace Quorvane.Druvell.Engine.Tests;

public sealed class TweenTests : StageTest
{
    private readonly Node _node;
    private readonly List<string> _calls = [];

    public TweenTests() => _node = new Node("Mover");

    private float X => _node.Box.AnchoredPosition.X;

    [Fact]
    public void ATweenTakesItsStartAfterTheDelayAndEndsExactly()
    {
        _node.TweenAnchoredX(200, 1).SetDelay(0.5f).OnComplete(() => _calls.Add("done"));
        Stage.Tick(0.25f);
        _node.Box.AnchoredPosition = new Vector2(100, 0);
        Stage.Tick(0.75f);
        // The start is read when the delay ends, so it is 100 and not 0. Half a second into the
        // tween the default ease has covered three quarters of the way: 100 + 0.75 * 100 = 175.
        Assert.Equal(175, X);

        Stage.RunFrames(30);
        Assert.Equal(200, X);
        Stage.RunFrames(5);
        Assert.Equal(["done"], _calls);
    }

    /// <summary>
    /// One pass lasts a second, so 1.25 is a quarter second into the second pass. Starting over,
    /// that is halfway from 0 to 50, and the callback has run twice. With yoyo the pass runs back
    /// from 100 to 75, and the callback does not run again.
    /// </summary>
    [Theory]
    [InlineData(false, 1.25f, 25, 2)]
    [InlineData(false, 2.5f, 100, 2)]
    [InlineData(true, 1.25f, 75, 1)]
    [InlineData(true, 2.5f, 0, 1)]
    public void ASequenceLoops(bool yoyo, float seconds, float x, int calls)
    {
        new Sequence()
            .AppendCallback(() => _calls.Add("start"))
            .Append(_node.TweenAnchoredX(50, 0.5f).SetEase(Ease.Linear))
            .Append(_node.TweenAnchoredX(100, 0.5f).SetEase(Ease.Linear))
            .SetLoops(2, yoyo);
        for (var time = 0f; time < seconds; time += 0.25f)
        {
            Stage.Tick(0.25f);
        }

        Assert.Equal((x, calls), (X, _calls.Count));
    }

    [Fact]
    public void CompletingRunsCallbacksOnceAndKillingOrDestroyingRunsNone()
    {
        var doomed = new Node("Doomed");
        new Sequence(_node).Append(_node.TweenAnchoredX(9, 1))
            .AppendCallback(() => _calls.Add("step")).OnComplete(() => _calls.Add("end"));
        Tween.After(1, () => _calls.Add("killed")).SetId("timer");
        doomed.TweenScale(2, 1).OnComplete(() => _calls.Add("destroyed"));
        var endless = new Sequence().Append(doomed.TweenScale(2, 1)).SetLoops(Tween.Forever);
        // Its target is changed from the node to the test, so completing the node's tweens is not
        // aimed at it; it ends in the frames run below, which puts its callback last.
        _node.TweenScale(3, 0).SetTarget(this).OnComplete(() => _calls.Add("instant"));

        Tween.Complete(_node);
        Tween.Kill("timer");
        doomed.Destroy();
        Stage.RunFor(2);

        Assert.Equal(["step", "end", "instant"], _calls);
        // The endless sequence has no target of its own, yet it is done once the node its only
        // tween moves is destroyed.
        Assert.Equal((9, 3, true), (X, _node.LocalScale.X, endless.IsDone));
    }

    [Fact]
    public void APunchComesBackToItsStart()
    {
        _node.PunchScale(new Vector3(0.5f), 0.3f, vibrato: 1);
        Stage.Tick(0.1f);
        Assert.Equal(1.5f, _node.LocalScale.X, 0.001f);
        Stage.Tick(0.3f);
        Assert.Equal(Vector3.One, _node.LocalScale);
    }

    [Fact]
    public void EveryEaseJoinsItsEndsAndAgreesWithItsDerivative()
    {
        Assert.All(Enum.GetValues<Ease>(), ease =>
        {
            var (equation, derivative) = (GetEasingFunction(ease)!, GetEasingFunctionDerivative(ease)!);
            Assert.Equal(ease.ToString(), equation.Method.Name);
            // The exponential family never quite reaches its ends: it is a thousandth short at either one.
            var gap = ease.ToString().EndsWith("Expo", StringComparison.Ordinal) ? 0.003f : 0.0001f;
            // Over the range from 2 to 5 the shortfall of the Expo eases is 3 * 0.000977 = 0.0029,
            // just within their gap.
            Assert.Equal(2, equation(2, 5, 0), gap);
            Assert.Equal(5, equation(2, 5, 1), gap);
            Assert.All([0.2f, 0.42f, 0.7f], at => Assert.Equal(Slope(at), derivative(2, 5, at), 0.02f));

            float Slope(float at) => (equation(2, 5, at + 0.001f) - equation(2, 5, at - 0.001f)) / 0.002f;
        });
        Assert.Null(GetEasingFunction((Ease)32));
    }

    /// <summary>
    /// Linear at 2 gives 1, so time is clamped, while results may leave 0 to 1, as Back and Elastic
    /// do here.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 2, 1)]
    [InlineData(Ease.Spring, 0.5f, 1.051f)]
    [InlineData(Ease.EaseOutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.EaseInOutBack, 0.25f, -0.0997f)]
    [InlineData(Ease.EaseOutElastic, 0.2f, 1.125f)]
    [InlineData(Ease.EaseInOutElastic, 0.6f, 1.0625f)]
    public void EasesPassThroughKnownPoints(Ease ease, float at, float expected) => Assert.Equal(expected, ease.Evaluate(at), 0.001f);

    /// <summary>
    /// The shortfall is 2 to the power of -10, and half of that for the in-out ease; the tolerance
    /// is fine enough to tell it from a true 0 or 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.EaseInExpo, 0, 0.000977f)]
    [InlineData(Ease.EaseOutExpo, 1, 0.999023f)]
    [InlineData(Ease.EaseInOutExpo, 0, 0.000488f)]
    [InlineData(Ease.EaseInOutExpo, 1, 0.999512f)]
    public void TheExponentialEasesStopATouchShortOfTheirEnds(Ease ease, float at, float expected) =>
        Assert.Equal(expected, ease.Evaluate(at), 0.000005f);

    [Fact]
    public void ABoxOnACurveFacesTheWayAhead()
    {
        BezierCurve.GetPoint(new(0, 0), new(0, 80), new(80, 80), new(80, 0), 0.5f, 0.5f, _node.Box);

        Assert.Equal(new Vector2(40, 60), _node.Box.AnchoredPosition);
        // The angle points from (40, 60) to the curve's point half a unit further on, its end at
        // (80, 0): the direction (40, -60) lies at -56.31 degrees, or 303.69.
        Assert.Equal(303.69f, _node.LocalAngles.Z, 0.01f);
    }
}
