/*
 * Advances up to six independent motions per frame, each switched on by a nullable field that is
 * null while the motion is off. Shake, squash and swing change the picture in ballTransform, while
 * spin, move and scale change act on the Node, so the two groups add up instead of overwriting
 * each other. Time is scaled by timeFactor once in Step.
 */
namespace Quorvane.Druvell;

// What each frame does to a ball that has been set moving, shaking, spinning or growing.
public sealed partial class BallController
{
    /// <summary>One frame of every motion, in this order: shake, spin, squash, move, scale change, swing.</summary>
    public void Step(float frameTime)
    {
        var elapsed = frameTime * timeFactor;
        Shake(elapsed);
        Spin(elapsed);
        Squash(elapsed);
        Move(elapsed);
        ScaleLerp(elapsed);
        Swing(elapsed);
    }

    /// <summary>
    /// Eases in and out: a t of 0.25 gives about 0.16 of the way, 0.5 gives half.
    /// </summary>
    private static float SmoothStep(float from, float to, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return from + ((to - from) * t * t * (3 - (2 * t)));
    }

    /// <summary>
    /// Runs value back and forth between 0 and 1. Overshoot is cut off at the ends, so a long frame
    /// can't leave the range; at 0 with rising false, one call only turns the direction.
    /// </summary>
    private static void Bounce(ref float value, ref bool rising, float step)
    {
        if (rising)
        {
            value = MathF.Min(1, value + step);
            rising = value < 1;
        }
        else
        {
            value = MathF.Max(0, value - step);
            rising = value <= 0;
        }
    }

    private void Shake(float elapsed)
    {
        if (shakeDuration is not { } left)
        {
            return;
        }

        if (shakeFadeTimeCounter is { } fade)
        {
            fade -= elapsed;
            (shakeFadeTimeCounter, shake_decay) = fade <= 0 ? ((float?)null, 0f) : (fade, fade / shakeFadeTime);
        }

        // Slow motion weakens the shake but doesn't still it: a factor of 0.06 gives about 0.25.
        // The step below is per frame and doesn't depend on elapsed.
        var k = timeFactor < 1 ? 0.2f + (0.8f * timeFactor) : timeFactor;
        var target = Dice.Shared.InsideUnitSphere() * 300 * shake_intensity;
        // Each frame starts from the centre, not from the last offset, so the picture never drifts
        // away.
        var from = new Vector3(0, 0, originLocalPosition.Z);
        var step = k * shake_speed * shake_decay * 10;
        var towards = target - from;
        // Testing the length first also keeps a zero vector out of Normalize.
        var moved = towards.Length() <= step ? target : from + (Vector3.Normalize(towards) * step);
        if (shakeFadeTimeCounter is { } fading)
        {
            // The step has already shrunk with shake_decay, so halfway through a fade a picture
            // with a centre Z of 0 is about a quarter as far out.
            moved *= Math.Clamp(fading / shakeFadeTime, 0, 1);
        }

        ballTransform.LocalPosition = moved;
        left -= elapsed;
        shakeDuration = left <= 0 ? null : left;
        if (left <= 0)
        {
            shakeFadeTimeCounter = null;
        }
    }

    private void Spin(float elapsed)
    {
        if (rotateSpeed is { } speed)
        {
            Node.Rotate(new Vector3(0, 0, speed * 30 * elapsed));
        }
    }

    private void Squash(float elapsed)
    {
        if (scaleDampingSpeed is not { } speed)
        {
            return;
        }

        // The factor is applied here on top of elapsed, so at 0.5 the squash runs at a quarter of
        // its speed. ScaleLerp and Swing do the same.
        Bounce(ref amount, ref isIncreased, 2 * elapsed * speed * timeFactor);
        var rest = originalLocalScale;
        // Width and height run opposite ways: with ranges of 0.4 to 2, an amount of 0 is narrow
        // and tall, 1 is wide and flat, and 0.5 gives 1.2 for both.
        ballTransform.LocalScale = new Vector3(
            SmoothStep(rest.X * scaleRangeX.X, rest.X * scaleRangeX.Y, amount),
            SmoothStep(rest.Y * scaleRangeY.X, rest.Y * scaleRangeY.Y, 1 - amount),
            rest.Z);
    }

    private void Move(float elapsed)
    {
        if (moveDurationCounter is not { } counter)
        {
            return;
        }

        var left = counter - elapsed;
        if (left <= 0)
        {
            Node.LocalPosition = endPos;
            // The callback runs before the move is cleared, so it may start other objects, but a
            // new move it gives this ball is dropped.
            onFinishMoved?.Invoke(this);
            StopMoveToTarget();
            return;
        }

        moveDurationCounter = left;
        // Measured back from the end: with 0.1 of 0.4 seconds left, the ball is a quarter of the
        // path short of endPos. A zero duration has finished above, before this division.
        Node.LocalPosition = endPos + ((startPos - endPos) * Math.Clamp(left / moveDuration, 0, 1));
    }

    private void ScaleLerp(float elapsed)
    {
        if (scaleLerpDurationCountDown is not { } counter)
        {
            return;
        }

        var left = counter - (timeFactor * elapsed);
        if (left <= 0)
        {
            Node.LocalScale = new Vector3(scaleLerpTarget.X, scaleLerpTarget.Y, 1);
            scaleLerpDurationCountDown = null;
            return;
        }

        scaleLerpDurationCountDown = left;
        var share = Math.Clamp(left / scaleLerpDuration, 0, 1);
        Node.LocalScale = new Vector3(
            scaleLerpTarget.X + ((scaleLerpStart.X - scaleLerpTarget.X) * share),
            scaleLerpTarget.Y + ((scaleLerpStart.Y - scaleLerpTarget.Y) * share),
            1);
    }

    private void Swing(float elapsed)
    {
        if (rotateDampingSpeed is not { } speed)
        {
            return;
        }

        Bounce(ref rotDampingAmount, ref isRotDampingIncreased, 2 * elapsed * speed * timeFactor);
        var (start, end) = (dampingDegreeRange.X, dampingDegreeRange.Y);
        SetRotationImageAroundZ(start + ((end - start) * rotDampingAmount));
    }
}
