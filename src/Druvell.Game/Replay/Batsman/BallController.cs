namespace Quorvane.Druvell;

/// <summary>
/// Moves, spins and scales its own object and shakes, swings and squashes its picture, each frame under a time factor:
/// the motion of every moving thing in the batsman scene. Positions are those of the scene's own frame, the director's node,
/// of which every moving thing is a child; the picture's offsets are in canvas units.
/// </summary>
public sealed class BallController : Component
{
    public Picture ballImage = null!;
    public Sprite? ballSprite;
    public Sprite? ballBlurSprite;
    public Node ballTransform = null!;
    public bool isBall = true;
    public DisplaySprite currentDisplaySprite;
    public float timeFactor = 1;
    public Vector3 startPos;
    public Vector3 endPos;
    public float moveDuration;
    public float? moveDurationCounter;
    public Action<BallController>? onFinishMoved;
    public float shake_speed = 1;
    public float shake_intensity = 1;
    public Vector3 originLocalPosition;
    public float shake_decay;
    public float? shakeDuration;
    public float shakeFadeTime;
    public float? shakeFadeTimeCounter;
    public float? rotateSpeed;
    public float rotDampingAmount;
    public bool isRotDampingIncreased;
    public Vector2 dampingDegreeRange;
    public float? rotateDampingSpeed;
    public Vector2 scaleRangeX = new(0.4f, 2);
    public Vector2 scaleRangeY = new(0.4f, 2);
    public bool isIncreased;
    public float amount;
    public Vector3 originalLocalScale;
    public float? scaleDampingSpeed;
    public Vector2 scaleLerpStart;
    public Vector2 scaleLerpTarget;
    public float scaleLerpDuration;
    public float? scaleLerpDurationCountDown;

    /// <summary>The two pictures of a ball.</summary>
    public enum DisplaySprite
    {
        Normal = 0,
        Blur = 1,
    }

    public DisplaySprite CurrentDisplaySprite
    {
        get => currentDisplaySprite;
        set
        {
            if (isBall)
            {
                ballImage.Sprite = value == DisplaySprite.Blur ? ballBlurSprite : ballSprite;
                currentDisplaySprite = value;
            }
        }
    }

    public float TimeFactor
    {
        get => timeFactor;
        set => timeFactor = value;
    }

    public void Reset(bool resetLocalPos, bool resetColor)
    {
        timeFactor = 1;
        if (resetLocalPos)
        {
            ResetImageLocalPosition();
        }

        ballTransform.LocalScale = Vector3.One;
        ballTransform.LocalRotation = Quaternion.Identity;
        if (BatmanCustomAnimation.Instance is not null)
        {
            Node.LocalPosition = Vector3.Zero;
        }

        Node.LocalRotation = Quaternion.Identity;
        Node.LocalScale = Vector3.One;
        CurrentDisplaySprite = DisplaySprite.Normal;
        shakeDuration = null;
        shakeFadeTimeCounter = null;
        if (resetColor)
        {
            ballImage.Color = Color.White;
        }

        StopMoveToTarget();
        StopRotate();
        StopScaleDamping();
        StopScaleLerp();
        StopRotateDamping();
    }

    public void ResetImageLocalPosition() => ballTransform.LocalPosition = Vector3.Zero;

    public void StartMoveToTarget(Vector3 startPos, Vector3 endPos, float duration, Action<BallController>? onFinishMoved)
    {
        (this.startPos, this.endPos, moveDuration, moveDurationCounter) = (startPos, endPos, duration, duration);
        Node.LocalPosition = startPos;
        this.onFinishMoved = onFinishMoved;
    }

    public void StopMoveToTarget()
    {
        onFinishMoved = null;
        moveDurationCounter = null;
    }

    public void StartShake(float? duration, float intensity, float speed)
    {
        if (shakeDuration is null)
        {
            originLocalPosition = ballTransform.LocalPosition;
        }

        (shake_speed, shake_intensity, shakeDuration, shake_decay) = (speed, intensity, duration ?? float.MaxValue, 1);
    }

    public void StopShake(float? fadeTime)
    {
        if (fadeTime is { } fade)
        {
            (shakeFadeTime, shakeFadeTimeCounter, shakeDuration) = (fade, fade, fade);
        }
        else
        {
            (shakeDuration, shakeFadeTimeCounter) = (null, null);
        }
    }

    public void StartRotate(float rotateSpeed)
    {
        StopRotateDamping();
        this.rotateSpeed = rotateSpeed;
    }

    public void StopRotate() => rotateSpeed = null;

    public void RotateRandomOnce() => Node.Rotate(new Vector3(0, 0, Dice.Shared.Range(0, 360)));

    public void StartRotateDamping(float dampingDegree, float speed)
    {
        StopRotate();
        var start = ballTransform.LocalAngles.Z;
        (dampingDegreeRange, rotDampingAmount, rotateDampingSpeed) = (new Vector2(start, start + dampingDegree), 0, speed);
    }

    public void StopRotateDamping() => rotateDampingSpeed = null;

    public void SetRotationImageAroundZ(float degree) => ballTransform.LocalAngles = ballTransform.LocalAngles with { Z = degree };

    public void StartScaleDamping(float speed)
    {
        amount = 0;
        if (scaleDampingSpeed is null)
        {
            originalLocalScale = ballTransform.LocalScale;
        }

        scaleDampingSpeed = speed;
    }

    public void StopScaleDamping()
    {
        if (scaleDampingSpeed is not null)
        {
            ballTransform.LocalScale = originalLocalScale;
        }

        scaleDampingSpeed = null;
    }

    public void StartScaleLerp(Vector2 targetScaleXY, float duration)
    {
        scaleLerpStart = new Vector2(Node.LocalScale.X, Node.LocalScale.Y);
        (scaleLerpTarget, scaleLerpDuration, scaleLerpDurationCountDown) = (targetScaleXY, duration, duration);
    }

    /// <summary>The width goes from the first value to the second while the height is the second from the first frame.</summary>
    public void StartScaleLerpUniform(Vector2 fromScaleTo, float duration)
    {
        scaleLerpStart = new Vector2(fromScaleTo.X, fromScaleTo.Y);
        (scaleLerpTarget, scaleLerpDuration, scaleLerpDurationCountDown) = (new Vector2(fromScaleTo.Y, fromScaleTo.Y), duration, duration);
    }

    public void StopScaleLerp() => scaleLerpDurationCountDown = null;

    public void SetScale(float scale) => Node.LocalScale = new Vector3(scale, scale, scale);

    public void SetZPosition(float zPos) => Node.LocalPosition = Node.LocalPosition with { Z = zPos };

    public void SetSpriteColor(Color color) => ballImage.Color = color;

    /// <summary>Kept for the scene's controls; the scale of a ball is set whole with <see cref="SetScale"/>.</summary>
    public void SetScaleBallXY(Vector2 scaleXY)
    {
    }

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

    protected override void OnFrame() => Step(Clock.DeltaTime);

    private static float SmoothStep(float from, float to, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return from + ((to - from) * t * t * (3 - (2 * t)));
    }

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

        var k = timeFactor < 1 ? 0.2f + (0.8f * timeFactor) : timeFactor;
        var target = Dice.Shared.InsideUnitSphere() * 300 * shake_intensity;
        var from = new Vector3(0, 0, originLocalPosition.Z);
        var step = k * shake_speed * shake_decay * 10;
        var towards = target - from;
        var moved = towards.Length() <= step ? target : from + (Vector3.Normalize(towards) * step);
        if (shakeFadeTimeCounter is { } fading)
        {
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

        Bounce(ref amount, ref isIncreased, 2 * elapsed * speed * timeFactor);
        var rest = originalLocalScale;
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
            onFinishMoved?.Invoke(this);
            StopMoveToTarget();
            return;
        }

        moveDurationCounter = left;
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
