namespace Quorvane.Druvell;

/// <summary>Fades an object as a whole, so that its shadow stays as see-through as it was drawn.</summary>
public sealed class FadingAnimLiveNode(AnimLiveTimeline timeline) : AnimLiveNodeBase(timeline)
{
    private readonly Fader _fader = timeline.SceneObject.GetOrAdd<Fader>();
    private float _startAlpha;
    private float _targetAlpha;

    public override AnimLiveNodeType NodeType => AnimLiveNodeType.Fading;

    public void SetData(float startTime, float duration, float startAlpha, float targetAlpha)
    {
        (_startAlpha, _targetAlpha) = (startAlpha, targetAlpha);
        SetTimes(startTime, duration);
    }

    public void SetAlpha(float alpha) => _fader.Alpha = alpha;

    protected override void Apply(float amount) => SetAlpha(Maths.Lerp(_startAlpha, _targetAlpha, amount));
}
