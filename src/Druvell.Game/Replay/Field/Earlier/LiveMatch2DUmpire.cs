/*
 * Plays one signal as a slide and a fade that run side by side. ShowSignal stores the signal and
 * starts both, and EndAnim clears isPlaying when the slide is over.
 */
namespace Quorvane.Druvell;

/// <summary>The earlier field's umpire, who slides in from the side to give a signal and slides out again.</summary>
public sealed class LiveMatch2DUmpire : Component
{
    public const string TweenId = "liveOverlay";

    public Box? rect;
    public Fader canvas = null!;
    public Picture image = null!;
    public Sprite? sprite_umpire_b4;
    public Sprite? sprite_umpire_b6;
    public Sprite? sprite_umpire_no_ball;
    public Sprite? sprite_umpire_out;
    public Sprite? sprite_umpire_wide;
    public SIGNAL signal;
    public float outside_x = 150;
    public bool isPlaying;

    /// <summary>The umpire's signals.</summary>
    public enum SIGNAL
    {
        NONE = 0,
        B4 = 1,
        B6 = 2,
        NO_BALL = 3,
        OUT = 4,
        WB = 5,
    }

    public void ShowSignal(SIGNAL signal)
    {
        this.signal = signal;
        // NONE is stored but starts nothing, and it does not stop a signal that is already
        // sliding.
        if (signal != SIGNAL.NONE)
        {
            PlayAnimUmpireAppear();
        }
    }

    public void PlayAnimUmpireAppear()
    {
        // Both sequences carry this id, so a new signal ends the earlier pair before it moves the
        // same node and canvas. The flag is set only afterwards.
        Tween.Kill(TweenId);
        isPlaying = true;
        SetImage(signal);
        Node.LocalPosition = Node.LocalPosition with { X = outside_x };
        const EasingFunction.Ease Ease = EasingFunction.Ease.EaseInOutSine;
        // In, hold and out take 0.3 each, 0.9 in all. The fade below has the same three lengths,
        // so change them together, because only this sequence reports the end.
        new Sequence()
            .Append(Node.TweenLocalX(0, 0.3f).SetEase(Ease))
            .AppendInterval(0.3f)
            .Append(Node.TweenLocalX(outside_x, 0.3f).SetEase(Ease))
            .OnComplete(EndAnim)
            .SetId(TweenId);
        new Sequence()
            .Append(canvas.TweenAlpha(1, 0.3f).SetEase(Ease))
            .AppendInterval(0.3f)
            .Append(canvas.TweenAlpha(0, 0.3f).SetEase(Ease))
            .SetId(TweenId);
    }

    public void EndAnim() => isPlaying = false;

    protected override void OnCreate() => rect = Box;

    private void SetImage(SIGNAL shown)
    {
        var sprite = shown switch
        {
            SIGNAL.B4 => sprite_umpire_b4,
            SIGNAL.B6 => sprite_umpire_b6,
            SIGNAL.NO_BALL => sprite_umpire_no_ball,
            SIGNAL.OUT => sprite_umpire_out,
            SIGNAL.WB => sprite_umpire_wide,
            _ => image.Sprite,
        };
        image.Sprite = sprite;
    }
}
