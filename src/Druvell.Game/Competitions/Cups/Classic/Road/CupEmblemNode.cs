/*
 * Walks an emblem along an array of points with a state machine advanced once per fixed step. The
 * MoveToTarget overloads all end in Begin, which stores the path and sets isMoving; OnFixedStep
 * then starts the walk, moves along each leg through Step and raises an event at each point.
 * startPos holds the start of the current leg, and SetPos keeps it in line with the emblem's
 * position. A new walk is accepted only in the IDLE state.
 */
namespace Quorvane.Druvell;

/// <summary>The club's emblem on the classic cup road, which walks from point to point along curved steps.</summary>
public sealed class CupEmblemNode : Component
{
    public STATE state;
    public float speed = 4;
    public bool isMoving;
    public int iNode;
    public int iEndNode;
    public float endtime = 1;
    public float endtime_pernode = 1;
    public float time;
    public Vector2[] path = [];
    public Vector2 startPos;
    public SetEmblemTemplate? emblem;
    public Box? rect;
    public Animator? anim;

    public event Action? OnMoveEnd;

    public event Action? OnMovePassNode;

    /// <summary>Where the emblem is in its walk.</summary>
    public enum STATE
    {
        IDLE = 0,
        START_WALKING = 1,
        WALKING = 2,
        PASS_NODE = 3,
        END_WALKING = 4,
        KEEP_REWARD = 5,
        MOVE_BACK = 6,
    }

    public int GetCurrentNode() => iNode;

    public void InitNode(Vector2 pos)
    {
        state = STATE.IDLE;
        SetPos(pos);
        isMoving = false;
        iNode = iEndNode = 0;
        anim?.Play("Idle");
    }

    /// <summary>
    /// Moves the start of the current leg as well as the emblem, so a call in mid-walk bends the
    /// remaining curve from the new place.
    /// </summary>
    public void SetPos(Vector2 pos)
    {
        Box.AnchoredPosition = pos;
        startPos = pos;
    }

    /// <summary>
    /// With isUseTotalTime, endtime is shared over the path: 1 second and four points give 0.25
    /// seconds a leg. Otherwise each leg takes the full endtime. Both indexes must lie within path.
    /// </summary>
    public void MoveToTarget(Vector2[] path, int iStartNode, int iEndNode, bool isUseTotalTime) =>
        Begin(path, iStartNode, iEndNode, isUseTotalTime ? endtime / path.Length : endtime);

    public void MoveToTarget(Vector2[] path, bool isUseTotalTime) => MoveToTarget(path, 0, path.Length - 1, isUseTotalTime);

    public void MoveToTarget(Vector2 pos) => Begin([pos], 0, 0, endtime);

    public void SetEndTime(float time) => endtime = time;

    public IEnumerator moveEmblem(Vector2 pos)
    {
        yield return Wait.Seconds(0.5f);
        MoveToTarget(pos);
    }

    /// <summary>One step of <see cref="speed"/> towards the target; true once it is nearer than two steps.</summary>
    public bool ToTarget(Vector2 target)
    {
        var position = Box.AnchoredPosition;
        // Stopping within two steps, 8 units at speed 4, avoids stepping back and forth over the
        // target. The emblem is not snapped onto it.
        if (Vector2.Distance(position, target) < 2 * speed)
        {
            return true;
        }

        Box.AnchoredPosition = position + (Vector2.Normalize(target - position) * speed);
        return false;
    }

    public void SetEmblemPattern(ClubEmblemData? data) => emblem?.SetEmblemPattern(data);

    protected override void OnStart()
    {
        rect = Box;
        isMoving = false;
        iNode = iEndNode = 0;
        SetEmblemPattern(UserManager.Instance?.clubData?.GetActiveEmblemData());
    }

    protected override void OnFixedStep()
    {
        switch (state)
        {
            case STATE.IDLE when isMoving:
                if (anim?.Current?.Name == "Idle")
                {
                    anim.SetTrigger("StartWalk");
                }

                // Each leg is timed from zero, so time must be cleared before the first Step.
                time = 0;
                state = STATE.START_WALKING;
                break;
            // Holds the emblem still until the walk clip is playing; without an animator it goes
            // on at once.
            case STATE.START_WALKING when anim is null || anim.Current?.Name == "Walk":
                state = STATE.WALKING;
                break;
            // The guard does the moving: Step runs on every fixed step in this state, and the body
            // runs only on arrival.
            case STATE.WALKING when Step(path[iNode]):
                state = iNode < iEndNode ? STATE.PASS_NODE : STATE.END_WALKING;
                break;
            case STATE.PASS_NODE:
                // Raised before iNode advances, so a handler calling GetCurrentNode gets the point
                // just reached.
                OnMovePassNode?.Invoke();
                iNode++;
                state = STATE.START_WALKING;
                break;
            case STATE.END_WALKING:
                isMoving = false;
                anim?.SetTrigger("ScaleUp");
                // The state is not yet IDLE here, so a MoveToTarget call from a handler is
                // ignored. Two more fixed steps pass before a new walk is accepted.
                OnMoveEnd?.Invoke();
                state = STATE.KEEP_REWARD;
                break;
            case STATE.KEEP_REWARD:
                state = STATE.MOVE_BACK;
                break;
            case STATE.MOVE_BACK:
                state = STATE.IDLE;
                break;
        }
    }

    private void Begin(Vector2[] steps, int first, int last, float perStep)
    {
        // Until the next fixed step the state stays IDLE, so a second request made before then
        // replaces the first.
        if (state != STATE.IDLE)
        {
            return;
        }

        (path, iNode, iEndNode, endtime_pernode, isMoving) = (steps, first, last, perStep, true);
    }

    /// <summary>A step along a curve that leaves and arrives level; true once it has arrived.</summary>
    private bool Step(Vector2 target)
    {
        time += Clock.FixedStep;
        if (time >= endtime_pernode)
        {
            SetPos(target);
            time = 0;
            return true;
        }

        // Both control points share the middle X: from (0, 0) to (100, 40) they are (50, 0) and
        // (50, 40).
        var middle = startPos.X + ((target.X - startPos.X) * 0.5f);
        Box.AnchoredPosition = BezierCurve.GetPoint(
            startPos, new Vector2(middle, startPos.Y), new Vector2(middle, target.Y), target, time / endtime_pernode);
        return false;
    }
}
