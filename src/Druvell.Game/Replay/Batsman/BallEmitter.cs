/*
 * Counts down a random wait and then launches a pooled ball, over and over, from SpawnBalls until
 * StopSpawning or Reset. Launch takes the ball from the director and passes EnqueueBall as the
 * move's callback, so the ball goes back to the pool when it arrives.
 */
namespace Quorvane.Druvell;

/// <summary>Launches small balls from the director's pool towards the ceiling of the batsman scene, one now and then.</summary>
public sealed class BallEmitter : Component
{
    public Vector2 timeSpawnIntervalRange;
    public Vector2 durationToTargetRange;
    public Vector2 targetOffsetXRange = new(-10, -12);
    public Vector2 ballScaleRange = new(0.5f, 0.8f);
    public float timeInterval;
    /// <summary>
    /// Scales the countdown and is copied to each ball at launch; the emitter doesn't update balls
    /// already in flight.
    /// </summary>
    public float timeFactor = 1;
    public bool isSpawning;

    public float TimeFactor
    {
        get => timeFactor;
        set => timeFactor = value;
    }

    public void Reset()
    {
        isSpawning = false;
        timeFactor = 1;
    }

    public void SpawnBalls(Vector2 timeSpawnIntervalRange, Vector2 durationToTargetRange)
    {
        (this.timeSpawnIntervalRange, this.durationToTargetRange) = (timeSpawnIntervalRange, durationToTargetRange);
        // The first ball also waits for a random interval.
        timeInterval = Between(timeSpawnIntervalRange);
        isSpawning = true;
    }

    public void StopSpawning() => isSpawning = false;

    /// <summary>One frame of spawning: at most one ball, however long the frame.</summary>
    public void Step(float frameTime)
    {
        // Without a director there is no pool, and the countdown stands still.
        if (!isSpawning || BatmanCustomAnimation.Instance is not { } director)
        {
            return;
        }

        timeInterval -= frameTime * timeFactor;
        if (timeInterval > 0)
        {
            return;
        }

        Launch(director);
        // Drawn afresh, so time beyond the interval is not carried over to the next ball.
        timeInterval = Between(timeSpawnIntervalRange);
    }

    protected override void OnFrame() => Step(Clock.DeltaTime);

    private static float Between(Vector2 range) => Dice.Shared.Range(range.X, range.Y);

    private void Launch(BatmanCustomAnimation director)
    {
        var ball = director.DequeueBall();
        ball.CurrentDisplaySprite = BallController.DisplaySprite.Blur;
        ball.SetScale(Between(ballScaleRange));
        ball.RotateRandomOnce();
        var grey = Between(new Vector2(0.7f, 0.9f));
        ball.SetSpriteColor(new Color(grey, grey, grey, 1));
        ball.TimeFactor = timeFactor;
        // Adding the parent's position gives a point in the director's frame, provided that the
        // parent is the director's direct child and is neither turned nor scaled.
        var from = Node.LocalPosition + Node.Parent!.LocalPosition;
        var to = new Vector3(from.X + Between(targetOffsetXRange), director.Ceiling.LocalPosition.Y, from.Z);
        ball.StartMoveToTarget(from, to, Between(durationToTargetRange), director.EnqueueBall);
        // Neither the shake nor the spin has an end of its own; arrival stops only the move.
        ball.StartShake(null, 2.5f, 2);
        ball.StartRotate(3);
    }
}
