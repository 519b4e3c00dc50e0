/*
 * Moves the fog in a straight line at a fixed distance per fixed step and drives its tails.
 * MoveToTarget hands the goal to the fog and each tail, and OnFixedStep then advances them until
 * each is close enough to stop. OnMoveEnd reports the fog's own arrival, not that of the tails.
 * OnStart must run first, as it gives the tails their offset and speed.
 */
namespace Quorvane.Druvell;

/// <summary>The fog over the classic cup road ahead of the emblem, with tails that trail it.</summary>
public sealed class FogObject : Component
{
    public float speed = 4;
    public bool isMoving;
    public Vector2 target;
    public FogTail[] fogTails = [];
    public Box? rect;

    public event Action? OnMoveEnd;

    public void MoveToTarget(Vector2 pos)
    {
        target = pos;
        isMoving = true;
        foreach (var tail in fogTails)
        {
            tail.MoveToTarget(pos);
        }
    }

    /// <summary>
    /// Places the fog alone: the tails stay where they are, and a move in progress goes on from the
    /// new position.
    /// </summary>
    public void SetPos(Vector2 pos) => Box.AnchoredPosition = pos;

    protected override void OnStart()
    {
        rect = Box;
        foreach (var tail in fogTails)
        {
            tail.Init(Box.AnchoredPosition);
            // At speed 4 a tail covers 3.2 units a step.
            tail.SetSpeed(0.8f * speed);
        }
    }

    protected override void OnFixedStep()
    {
        if (isMoving)
        {
            var position = Box.AnchoredPosition;
            // Ends within two steps of the target, without snapping to it. This prevents
            // overshooting and, at a positive speed, keeps a zero-length vector out of Normalize.
            if (Vector2.Distance(position, target) < 2 * speed)
            {
                OnMoveEnd?.Invoke();
                isMoving = false;
            }
            else
            {
                Box.AnchoredPosition = position + (Vector2.Normalize(target - position) * speed);
            }
        }

        // The tails are plain objects and move only when called from here. They are updated
        // outside the isMoving test because, being slower, they may still be on their way after
        // the fog has stopped.
        foreach (var tail in fogTails)
        {
            tail.Update();
        }
    }

    /// <summary>A wisp that follows the fog at its own distance and a slower pace.</summary>
    public sealed class FogTail
    {
        public Box rect = null!;
        public Fader? canvas;
        public Vector2 tmpPos;
        public Vector2 offset;
        public float speed;
        public bool isMoving;
        public Vector2 target;

        public void Init(Vector2 target)
        {
            // Remembers the starting place for Reset, so Init has to run before the tail first
            // moves.
            tmpPos = rect.AnchoredPosition;
            offset = target - rect.AnchoredPosition;
        }

        public void Update()
        {
            if (isMoving)
            {
                ToTarget();
            }
        }

        public void ToTarget()
        {
            var position = rect.AnchoredPosition;
            if (Vector2.Distance(position, target) < 2 * speed)
            {
                isMoving = false;
                return;
            }

            rect.AnchoredPosition = position + (Vector2.Normalize(target - position) * speed);
        }

        public void MoveToTarget(Vector2 pos)
        {
            isMoving = true;
            target = pos + offset;
        }

        public void SetSpeed(float speed) => this.speed = speed;

        public void SetPos(Vector2 pos) => rect.AnchoredPosition = pos + offset;

        public void Reset() => rect.AnchoredPosition = tmpPos;
    }
}
