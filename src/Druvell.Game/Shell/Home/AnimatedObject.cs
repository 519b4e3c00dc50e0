namespace Quorvane.Druvell;

// TODO: the pulse and the shine of a button with a badge are missing.
public sealed class AnimatedObject
{
    public NotificationType objectType;

    public void PlayScalingAnimation()
    {
    }

    public void KillSequence()
    {
    }

    public void ShineActive(bool active)
    {
    }
}
