/*
 * Reparents the ball to a player's node for the length of a keyframe and hands it back at the end.
 * Apply does the work in its first frame: it changes the parent, remembers the ball's height and
 * places the ball at the local offset, if one was given. Over the following frames it brings the
 * height to hand level. Reset undoes a handover that was cut short and clears the state, so that
 * the keyframe can play again.
 */
namespace Quorvane.Druvell;

/// <summary>Gives the ball to a player for a while: it travels with him and settles at the height of his hand.</summary>
public sealed class AssignParentAnimLiveNode(AnimLiveTimeline timeline) : AnimLiveNodeBase(timeline)
{
    /// <summary>The share of the keyframe over which the ball settles.</summary>
    private const float AmountLerpBallDuration = 0.5f;

    private readonly BallSprite _ballSprite = timeline.SceneObject.Require<BallSprite>();
    private Node? _originalParent;
    private Node? _toAssignParent;
    private Vector3? _startLocalPosition;
    private bool _hasAssignedStartLocalOffset;
    private bool _isParentAssigned;
    private float? _startBallHeight;

    public override AnimLiveNodeType NodeType => AnimLiveNodeType.AssignParent;

    public void SetData(float startTime, float duration, Node? originalParent, Node toAssignParent, Vector3? startLocalPosition = null)
    {
        (_originalParent, _toAssignParent, _startLocalPosition) = (originalParent, toAssignParent, startLocalPosition);
        SetTimes(startTime, duration);
    }

    public override void Reset()
    {
        base.Reset();
        // The flag is set only while this keyframe holds the ball, so a reset before or after its
        // turn leaves the parent alone.
        if (_isParentAssigned)
        {
            SceneObject.SetParent(_originalParent);
        }

        (_hasAssignedStartLocalOffset, _isParentAssigned, _startBallHeight) = (false, false, null);
    }

    protected override void Apply(float amount)
    {
        if (SceneObject.Parent != _toAssignParent)
        {
            SceneObject.SetParent(_toAssignParent);
            _isParentAssigned = true;
            // Null means that there is nothing to settle, as when the ball is already at hand
            // level.
            _startBallHeight = _ballSprite.Height == BallSprite.BallHandLevel ? null : _ballSprite.Height;
        }

        if (_startBallHeight is { } height)
        {
            // Settling is measured against half the keyframe: at amount 0.25 the share is 0.25 /
            // 0.5 = 0.5, midway between the two heights.
            _ballSprite.SetHeight(Maths.Lerp(height, BallSprite.BallHandLevel, amount / AmountLerpBallDuration));
            // From the halfway point on, the height is dropped after this last write, which leaves
            // later frames free of height changes.
            _startBallHeight = amount < AmountLerpBallDuration ? height : null;
        }

        // The offset is set once per play; after that the ball keeps its place relative to the
        // player.
        if (!_hasAssignedStartLocalOffset && _startLocalPosition is { } offset)
        {
            SceneObject.LocalPosition = offset;
            _hasAssignedStartLocalOffset = true;
        }
    }

    /// <summary>Gives the ball back, unless somebody else has taken it meanwhile.</summary>
    protected override void OnEnded()
    {
        if (SceneObject.Parent == _toAssignParent)
        {
            SceneObject.SetParent(_originalParent);
        }

        _isParentAssigned = false;
    }
}
