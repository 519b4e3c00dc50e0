using Ease = Quorvane.Druvell.Engine.EasingFunction.Ease;

namespace Quorvane.Druvell;

/// <summary>Carries its object to a point, from a given start or from wherever the object stands when its time comes.</summary>
public abstract class MoveAnimLiveNode(AnimLiveTimeline timeline) : AnimLiveNodeBase(timeline)
{
    private Vector3? _startPosition;
    private Ease _easeType;
    private float _multiplier;

    protected Vector3 StartPosition => _startPosition ?? SceneObject.Position;

    protected Vector3 TargetPosition { get; private set; }

    /// <summary><paramref name="multiplier"/> is the percentage by which a move without a given start overshoots.</summary>
    protected void SetMove(float startTime, float duration, Vector3? start, Vector3 target, Ease easeType, float multiplier = 0)
    {
        (_startPosition, TargetPosition, _easeType, _multiplier) = (start, target, easeType, multiplier);
        SetTimes(startTime, duration);
    }

    protected override void Apply(float amount)
    {
        if (_startPosition is null)
        {
            _startPosition = SceneObject.Position;
            TargetPosition += (TargetPosition - StartPosition) * _multiplier / 100;
        }

        SceneObject.Position = Vector3.Lerp(StartPosition, TargetPosition, _easeType.Evaluate(amount));
    }
}

/// <summary>A move at an even pace.</summary>
public sealed class LinearMoveAnimLiveNode(AnimLiveTimeline timeline) : MoveAnimLiveNode(timeline)
{
    public override AnimLiveNodeType NodeType => AnimLiveNodeType.LinearMove;

    public void SetData(float startTime, float duration, Vector3? startPosition, Vector3 targetPosition) =>
        SetMove(startTime, duration, startPosition, targetPosition, Ease.Linear);
}

/// <summary>A move along an easing curve.</summary>
public sealed class MoveWithEaseAnimaLiveNode(AnimLiveTimeline timeline) : MoveAnimLiveNode(timeline)
{
    public override AnimLiveNodeType NodeType => AnimLiveNodeType.MoveEase;

    public void SetData(float startTime, float duration, Vector3? startPosition, Vector3 targetPosition, Ease easeType) =>
        SetMove(startTime, duration, startPosition, targetPosition, easeType);
}
