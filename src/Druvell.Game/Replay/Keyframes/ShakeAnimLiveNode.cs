/*
 * Shakes an object by moving its first child, so the object's own position stays free for other
 * keyframes. SetData records the child's resting place, and Apply places the child between its
 * last position and a random target near that place.
 */
namespace Quorvane.Druvell;

/// <summary>Jiggles the first child of its object. Strength and speed are given in hundredths.</summary>
public sealed class ShakeAnimLiveNode(AnimLiveTimeline timeline) : AnimLiveNodeBase(timeline)
{
    private readonly Node _shaken = timeline.SceneObject.Child(0);
    private float _shakeStrength;
    private float _shakeSpeed;
    private float _currentShakeSpeed;
    private Vector3 _startPos;
    private Vector3 _lastPos;
    private Vector3 _targetPos;

    public override AnimLiveNodeType NodeType => AnimLiveNodeType.Shake;

    /// <summary>
    /// The child's position is read here, so it must be at rest when the keyframe is set up.
    /// </summary>
    public void SetData(float startTime, float duration, float shakeStrength, float shakeSpeed)
    {
        (_shakeStrength, _shakeSpeed, _startPos) = (shakeStrength / 100, shakeSpeed / 100, _shaken.LocalPosition);
        SetTimes(startTime, duration);
    }

    protected override void Apply(float amount)
    {
        // The sum is zero before the first frame, which therefore picks a target before the lerp
        // needs one.
        if (_currentShakeSpeed == 0 || _currentShakeSpeed > _shakeSpeed)
        {
            (_lastPos, _targetPos) = (_shaken.LocalPosition, GetRandomNextPosition());
        }

        _shaken.LocalPosition = Maths.Lerp(_lastPos, _targetPos, _shakeSpeed);
        _currentShakeSpeed += _shakeSpeed * Clock.DeltaTime;
    }

    protected override void OnEnded() => _shaken.LocalPosition = Vector3.Zero;

    /// <summary>
    /// Offsets start from the resting place, not the current one, so they do not add up to a drift.
    /// A given strength of 50 allows up to 0.5 either way in X and Y; Z is kept.
    /// </summary>
    private Vector3 GetRandomNextPosition() =>
        _startPos + (new Vector3(Dice.Shared.Range(-1f, 1f), Dice.Shared.Range(-1f, 1f), 0) * _shakeStrength);
}
