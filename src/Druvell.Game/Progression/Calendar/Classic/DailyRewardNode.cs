/*
 * Holds the look of one day's card: icon, amount, date and colour, plus the animator triggers that
 * the popup fires. SetNodeData fills in the reward, while SetColor and SetGrayScale change the
 * colouring alone, so they can be called in either order. The popup reads the icon back from the
 * card when it shows the claimed reward.
 */
namespace Quorvane.Druvell;

/// <summary>One day's card of the classic daily reward popup.</summary>
public sealed class DailyRewardNode : Component
{
    public Picture rewardIcon = null!, rewardReflect = null!, outline = null!;
    public Label dateText = null!, rewardAmountText = null!;
    public Node container = null!;

    /// <summary>Drawn in grey where the engine has no material for it.</summary>
    public bool grayScaleMat = true;

    public Color activeColor = Color.White, inactiveColor = Color.Grey;
    public Animator? animator;
    public string rewardName = "";
    public double rewardAmount;

    public void SetNodeData(DailyReward reward)
    {
        (rewardName, rewardAmount) = (reward.Reward, reward.Amount);
        // Cash goes through the millions formatter after a cast to decimal; other rewards print
        // the number as it is.
        rewardAmountText.Text = reward.Reward == "Cash"
            ? ((decimal)reward.Amount).FormatNumberToMillions(isPositiveOnly: false)
            : $"{reward.Amount}";
        rewardIcon.Sprite = rewardReflect.Sprite = IconOf(reward.Reward);
    }

    /// <summary>
    /// Copies what is drawn, while rewardName and rewardAmount keep this card's own values.
    /// </summary>
    public void SetCardInfo(DailyRewardNode other)
    {
        rewardAmountText.Text = other.rewardAmountText.Text;
        rewardIcon.Sprite = other.rewardIcon.Sprite;
        rewardReflect.Sprite = other.rewardReflect.Sprite;
    }

    public void SetGrayScale()
    {
        UpdateColor(inactiveColor);
        rewardIcon.Grey = rewardReflect.Grey = grayScaleMat;
    }

    public void SetColor()
    {
        UpdateColor(activeColor);
        rewardIcon.Grey = rewardReflect.Grey = false;
    }

    public void UpdateColor(Color color) => outline.Color = color;

    public void SetDateText(string text) => dateText.Text = text;

    public void PlayFadeIn() => animator?.SetTrigger("show");

    public void PlayFadeOut() => animator?.SetTrigger("hide");

    /// <summary>Starts the highlight and says how long to wait for it, in whole seconds.</summary>
    public int PlayHightlight()
    {
        animator?.SetTrigger("highlight");
        // Without an animator, or with one that is not playing, the comparison is false and the
        // wait is 0.
        return animator?.IsPlaying == true ? 1 : 0;
    }

    /// <summary>
    /// A name not listed gets the Token icon, and a missing sheet gives no icon.
    /// </summary>
    private static Sprite? IconOf(string reward) => Assets.Sheet("Icons/Currencies")?.Find(reward switch
    {
        "Cash" => "Money",
        "HealthPack" => "Health",
        "MoralePack" => "Morale",
        "RestPack" => "Rest",
        _ => "Token",
    });
}
