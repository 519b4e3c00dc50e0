using System.Globalization;

namespace Quorvane.Druvell;

/// <summary>A reward shown as a sponsor's card: the sponsor's logo and name and one reward, claimed as a training reward.</summary>
public sealed class SponsorCardNode : Component
{
    public Picture sponsorLogo = null!;
    public Picture rewardIcon = null!, rewardReflection = null!;
    public Label rewardAmountText = null!, sponsorNameText = null!;
    public Node container = null!;
    public Node? ray;
    public string rewardName = "";
    public double rewardAmount;

    private Animator? _animator;

    /// <summary>A claim is on its way to the server.</summary>
    public bool ClaimingReward { get; private set; }

    public void SetData(string reward, double amount)
    {
        (rewardName, rewardAmount) = (reward, amount);
        rewardAmountText.Text = reward == "Cash"
            ? ((decimal)amount).FormatNumberToMillions()
            : amount.ToString(CultureInfo.InvariantCulture);
        rewardIcon.Sprite = rewardReflection.Sprite = SponsorManager.Instance?.GetReward(reward)?.Trimmed();
        ClaimingReward = false;
    }

    public void SetSponsorData(Sprite? logo, string name)
    {
        sponsorLogo.Sprite = logo;
        sponsorNameText.Text = name;
    }

    public void SetShow() => container.SetActive(true);

    public void SetHide() => container.SetActive(false);

    public void SetCardInfo(SponsorCardNode other)
    {
        (rewardName, rewardAmount) = (other.rewardName, other.rewardAmount);
        rewardAmountText.Text = other.rewardAmountText.Text;
        rewardIcon.Sprite = other.rewardIcon.Sprite;
        rewardReflection.Sprite = other.rewardReflection.Sprite;
        sponsorNameText.Text = other.sponsorNameText.Text;
        sponsorLogo.Sprite = other.sponsorLogo.Sprite;
    }

    public void ShowRay() => _animator?.SetTrigger("Selected");

    /// <summary>Kept for the views that call it; the card has no animation of its own to play.</summary>
    public void PlayAnimation() { }

    public void ClaimReward()
    {
        if (ClaimingReward)
        {
            return;
        }

        ClaimingReward = true;
        TrainingManager.Instance.ClaimTrainingRewards(rewardName, rewardAmount, _ => ClaimingReward = false);
    }

    public string GetRewardName() => rewardName;

    public int GetRewardAmount() => (int)rewardAmount;

    protected override void OnEnable() => _animator = Node.Get<Animator>();
}
