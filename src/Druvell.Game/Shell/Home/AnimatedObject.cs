namespace Quorvane.Druvell;

/// <summary>The repeating pulse and the shine with which a button that has news draws the eye.</summary>
public sealed class AnimatedObject(
    NotificationType objectType,
    Node? objectToAdd,
    Animator? animator = null,
    string trigger = "",
    Node? shineAnim = null,
    Node? mainImage = null)
{
    private const float Pause = 3;

    public readonly NotificationType objectType = objectType;

    private readonly Node? _shineAnim = shineAnim;
    private readonly Node? _mainImage = mainImage;
    private readonly Node? _objectToAdd = objectToAdd;
    private readonly Animator? _animator = animator;
    private readonly string _trigger = trigger;
    private Tween? _intervalSequence;

    public void PlayScalingAnimation()
    {
        KillSequence();
        _intervalSequence = new Sequence(_objectToAdd).AppendInterval(Pause).AppendCallback(Pulse).SetLoops(Tween.Forever);
    }

    public void KillSequence() => _intervalSequence?.Kill();

    /// <summary>Shows the shine in place of the button's usual picture, or the other way round.</summary>
    public void ShineActive(bool active)
    {
        _shineAnim.IfAlive()?.SetActive(active);
        _mainImage.IfAlive()?.SetActive(!active);
    }

    private void Pulse()
    {
        if (_objectToAdd.IsAlive())
        {
            new Sequence(_objectToAdd)
                .Append(_objectToAdd.TweenScale(1.14f, 0.15f))
                .Append(_objectToAdd.TweenScale(0.95f, 0.2f))
                .Append(_objectToAdd.TweenScale(1, 0.15f));
        }

        _animator.IfAlive()?.SetTrigger(_trigger);
    }
}
