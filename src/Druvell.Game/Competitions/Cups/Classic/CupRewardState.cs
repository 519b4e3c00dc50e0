namespace Quorvane.Druvell;

/// <summary>One look of a reward marker on the classic cup road, which remembers whether its reward was claimed.</summary>
public sealed class CupRewardState : Component
{
    public int typeOfReward;
    public bool isClaimed;
    public Animator? anim;

    /// <summary>The claim has no look of its own.</summary>
    public void PlayClaimed()
    {
    }

    public void FinishClaimed() => isClaimed = true;

    public void ResetReward() => isClaimed = false;
}
