/*
 * Moves one fielder during playback while no animation node is active for him. SetData binds the
 * figure and the ball, and UpdateTime then acts on the active stretch of the delivery: it stops
 * any stroll before the hit, chases a near ball in flight, and starts the stroll home on the throw
 * back or once a score is made. The place to return to is remembered from the first free frame,
 * and a stored tween keeps the stroll from starting twice until Reset clears it.
 */
namespace Quorvane.Druvell;

/// <summary>Makes a fielder chase a ball that passes near him, and stroll back to his place once it is dead.</summary>
public sealed class PlayerAIEventNode(AnimLiveTimeline timeline) : AnimEventNodeBase(timeline)
{
    private const float CloseBallDistance = 1.8f;
    private const float Speed = 0.55f;
    private const string WalkBackId = "randomMove";

    private FieldAreaSprite? _field2D;
    private LiveMatch2DAnimationData? _animData;
    private Player2DInfo _player2D;
    private AnimLiveTimeline _ballTimeline = null!;
    private Vector3? _startPosition;
    private Tween? _walkBack;

    /// <summary>The ball is the one of the scene being built.</summary>
    public void SetData(FieldAreaSprite field2D, LiveMatch2DAnimationData animData, Player2DInfo player2D) =>
        (_field2D, _animData, _player2D, _ballTimeline) = (field2D, animData, player2D, ScenarioLiveManager.Instance.BallTimeLine);

    public bool IsCloseToTheBall() => Vector3.Distance(_player2D.Position, _ballTimeline.SceneObject.Position) <= CloseBallDistance;

    public bool IsFieldPlayer() => ScenarioLiveManager.GetPlayerType(_player2D.posName) == PlayerType.Fielder;

    public override void Reset()
    {
        Tween.Kill(WalkBackId);
        _walkBack = null;
    }

    public override void UpdateTime(
        float currentTime, IReadOnlyDictionary<string, Vector2> activeEvents,
        IReadOnlySet<AnimLiveNodeBase> activeAnimNodes, bool isScored)
    {
        // The walk off the field at the end of an innings must not be pulled back.
        if (activeAnimNodes.Count > 0 && _walkBack is not null && activeAnimNodes.OfType<MoveAnimLiveNode>().Any())
        {
            // The reference is kept after the kill, so the last branch below does not start
            // another stroll.
            _walkBack.Kill();
        }

        if (activeAnimNodes.Count > 0 || !IsFieldPlayer())
        {
            return;
        }

        var figure = _player2D.SceneObject;
        // Captured once, before any chase can move the figure; Reset does not clear it.
        _startPosition ??= figure.Position;
        if (activeEvents.ContainsKey(LiveEventName.beforeHit))
        {
            Tween.Kill(WalkBackId);
        }
        else if (activeEvents.ContainsKey(LiveEventName.ballFly) && !isScored)
        {
            if (IsCloseToTheBall())
            {
                // The step scales with the frame time: a frame of 0.1 covers at most 0.055.
                figure.Position = Maths.MoveTowards(figure.Position, _ballTimeline.SceneObject.Position, Speed * Clock.DeltaTime);
            }
        }
        else if ((activeEvents.ContainsKey(LiveEventName.throwBack) || isScored) && _walkBack is null)
        {
            _walkBack = figure.TweenPosition(_startPosition.Value, Dice.Shared.Range(5f, 8f)).SetId(WalkBackId);
        }
    }
}
