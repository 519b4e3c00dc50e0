/*
 * Holds the state of each motion and the methods that start and stop it; Step, called from
 * OnFrame, reads that state and advances it. A start method fills in the values and a nullable
 * field, and the matching stop method sets that field to null. Motions of different kinds can run
 * together, except that spinning and swinging stop each other. Starting a motion again replaces
 * its settings, while the resting values saved for shake and squash are kept.
 */
namespace Quorvane.Druvell;

/// <summary>
/// Moves, spins and scales its own object and shakes, swings and squashes its picture, each frame under a time factor:
/// the motion of every moving thing in the batsman scene. Positions are those of the scene's own frame, the director's node,
/// of which every moving thing is a child; the picture's offsets are in canvas units.
/// </summary>
public sealed partial class BallController : Component
{
    public Picture ballImage = null!;
    public Sprite? ballSprite;
    public Sprite? ballBlurSprite;
    public Node ballTransform = null!;
    /// <summary>
    /// When false, CurrentDisplaySprite ignores what it is given, so objects that are not balls
    /// keep their own picture.
    /// </summary>
    public bool isBall = true;
    public DisplaySprite currentDisplaySprite;
    public float timeFactor = 1;
    public Vector3 startPos;
    public Vector3 endPos;
    public float moveDuration;
    /// <summary>
    /// Seconds left of the move, or null when there is none.
    /// </summary>
    public float? moveDurationCounter;
    public Action<BallController>? onFinishMoved;
    public float shake_speed = 1;
    public float shake_intensity = 1;
    /// <summary>
    /// The picture's position when the shake began; Shake uses only its Z and centres X and Y on
    /// zero.
    /// </summary>
    public Vector3 originLocalPosition;
    /// <summary>
    /// Strength of the shake: 1 from the start, falling to 0 during a fade.
    /// </summary>
    public float shake_decay;
    public float? shakeDuration;
    public float shakeFadeTime;
    public float? shakeFadeTimeCounter;
    public float? rotateSpeed;
    public float rotDampingAmount;
    public bool isRotDampingIncreased;
    /// <summary>
    /// X is the angle the swing starts from and Y the angle it turns back at.
    /// </summary>
    public Vector2 dampingDegreeRange;
    public float? rotateDampingSpeed;
    /// <summary>
    /// Multiples of originalLocalScale, not absolute scales.
    /// </summary>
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

    /// <summary>
    /// Brings a ball back to rest for its next use. A move still under way is dropped without its
    /// callback, so nobody is told that it arrived.
    /// </summary>
    public void Reset(bool resetLocalPos, bool resetColor)
    {
        timeFactor = 1;
        if (resetLocalPos)
        {
            ResetImageLocalPosition();
        }

        ballTransform.LocalScale = Vector3.One;
        ballTransform.LocalRotation = Quaternion.Identity;
        // The position is cleared only while there is a director, whose node is the frame it is
        // measured in.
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

    /// <summary>
    /// Puts the object at the start at once, without waiting for a frame. A move already under way
    /// is replaced and its callback is not called.
    /// </summary>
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
        // Only a picture at rest gives the origin; a restart would otherwise save a shaken
        // position. This lets a caller restart the shake each frame to change its strength.
        if (shakeDuration is null)
        {
            originLocalPosition = ballTransform.LocalPosition;
        }

        (shake_speed, shake_intensity, shakeDuration, shake_decay) = (speed, intensity, duration ?? float.MaxValue, 1);
    }

    public void StopShake(float? fadeTime)
    {
        // The fade and the shake get the same time left, so both end on the same frame, with the
        // picture back at its centre. Without a fade it stays at its last offset.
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
        // Spin turns the Node and swing the picture; stopping the other keeps the two from adding
        // up.
        StopRotateDamping();
        this.rotateSpeed = rotateSpeed;
    }

    public void StopRotate() => rotateSpeed = null;

    public void RotateRandomOnce() => Node.Rotate(new Vector3(0, 0, Dice.Shared.Range(0, 360)));

    public void StartRotateDamping(float dampingDegree, float speed)
    {
        StopRotate();
        // The swing starts from the picture's present angle, so there is no jump.
        var start = ballTransform.LocalAngles.Z;
        (dampingDegreeRange, rotDampingAmount, rotateDampingSpeed) = (new Vector2(start, start + dampingDegree), 0, speed);
    }

    public void StopRotateDamping() => rotateDampingSpeed = null;

    public void SetRotationImageAroundZ(float degree) => ballTransform.LocalAngles = ballTransform.LocalAngles with { Z = degree };

    public void StartScaleDamping(float speed)
    {
        amount = 0;
        // A restart keeps the first saved scale; the present one may be squashed.
        if (scaleDampingSpeed is null)
        {
            originalLocalScale = ballTransform.LocalScale;
        }

        scaleDampingSpeed = speed;
    }

    public void StopScaleDamping()
    {
        // Restores the scale only if a squash was running. Reset also calls this on balls that
        // never squashed, whose saved scale is still zero and would make the picture vanish.
        if (scaleDampingSpeed is not null)
        {
            ballTransform.LocalScale = originalLocalScale;
        }

        scaleDampingSpeed = null;
    }

    public void StartScaleLerp(Vector2 targetScaleXY, float duration)
    {
        // The start is the scale of this moment, so a caller who wants another start has to set
        // the Node's scale first.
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

    protected override void OnFrame() => Step(Clock.DeltaTime);
}
