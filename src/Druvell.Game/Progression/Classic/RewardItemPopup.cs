/*
 * Shows a single reward and pays it out when the popup closes, not when it opens. One of the
 * populate methods must run first to store the type, the amount and any flight target. Deactivate
 * then credits the user data, refreshes the top menu, starts the flying icons and clears that
 * state. The non-zero amount marks a payout that is still due.
 */
using IconType = Quorvane.Druvell.Classic.UIManager.IconType;

namespace Quorvane.Druvell;

/// <summary>Announces one item; however it is closed, it then credits the amount and flies the icons.</summary>
public sealed class RewardItemPopup : BasePopup
{
    private const int PlanSprite = 6;
    private const float PlanTilt = 15;

    /// <summary>Money, morale, rest, health, token, experience and construction plan.</summary>
    public Sprite[] RewardImageStock = [];

    public Picture RewardImage = null!;
    public Label RewardText = null!;

    private Action? callback;
    private IconType rewardType;
    private int amount;
    private float targetXp;
    private int targetLevel;
    private Node? targetTransform;
    private Action? onFlyingFinished;

    /// <summary>
    /// The other two populate methods end here, passing no callback, which also clears an earlier
    /// one.
    /// </summary>
    public void PopulateData(IconType rewardType, int amount, Action? callBack = null)
    {
        if (rewardType is (>= IconType.Money and <= IconType.Xp) or IconType.ConstructionPlan)
        {
            // Types index the stock by their enum value, and the cap brings any value above 6 down
            // to the plan's sprite. The stock therefore needs seven entries in the listed order.
            RewardImage.Sprite = RewardImageStock[Math.Min((int)rewardType, PlanSprite)];
        }
        else
        {
            Log.Error("RewardItemPopup: undefined rewardType. Unable to get sprite from RewardImageStock.");
        }

        // A plan shows no text and must skip TextKey, which has no key for it and throws. Such a
        // throw leaves the stored reward unchanged, since the fields are assigned afterwards.
        RewardText.Text = rewardType == IconType.ConstructionPlan ? "" : Texts.Get(TextKey(rewardType), amount);
        (this.rewardType, this.amount, callback) = (rewardType, amount, callBack);
    }

    /// <summary>
    /// The target experience and level serve only the flight animation; the amount is what gets
    /// credited.
    /// </summary>
    public void PopulateData(float targetXp, int targetLevel, int amount)
    {
        (this.targetXp, this.targetLevel) = (targetXp, targetLevel);
        PopulateData(IconType.Xp, amount);
    }

    /// <summary>
    /// Plans must come in this way, because Fly needs the target node. With an amount of 0 nothing
    /// flies, and onFlyingFinished is dropped without being called.
    /// </summary>
    public void PopulateConstructionPlanData(int amount, Node targetTransform, Action? onFlyingFinished)
    {
        (this.targetTransform, this.onFlyingFinished) = (targetTransform, onFlyingFinished);
        PopulateData(IconType.ConstructionPlan, amount);
        // Deactivate sets the angle back to zero, so the next reward is shown upright.
        RewardImage.Node.LocalAngles = new Vector3(0, 0, PlanTilt);
    }

    public override void Deactivate()
    {
        // A further tap while the popup closes finds the amount spent.
        if (amount != 0)
        {
            Classic.UIManager.Credit(UserManager.Instance.UserData, rewardType, amount);
            TopMenu.instance.IfAlive()?.StartUpdatingItemsAmount();
            // Fly reads the amount and the targets, so it has to run before they are cleared
            // below.
            Fly(Classic.UIManager.inst!);
        }

        (amount, targetXp, targetLevel, targetTransform, onFlyingFinished) = (0, 0, 0, null, null);
        RewardImage.Node.LocalAngles = Vector3.Zero;
        // Runs even when the amount was 0, after the reward state is cleared and before the base
        // class closes the popup.
        TakeOnce(ref callback)?.Invoke();
        base.Deactivate();
    }

    private static string TextKey(IconType rewardType) => rewardType switch
    {
        IconType.Money => "you_got_cash",
        IconType.Morale => "you_got_morale_pack",
        IconType.Rest => "you_got_rest_pack",
        IconType.Health => "you_got_health_pack",
        IconType.Token => "you_got_token",
        IconType.Xp => "you_got_xp",
        _ => throw new ArgumentOutOfRangeException(nameof(rewardType), rewardType, null),
    };


    private void Fly(Classic.UIManager shell)
    {
        var count = shell.GetProperFlyingObjectAmount(amount);
        switch (rewardType)
        {
            case IconType.Xp:
                shell.SetFlyObjectForXp(RewardImage.Node, targetXp, targetLevel, count);
                break;
            case IconType.ConstructionPlan:
                shell.SetFlyObjectForConstructionPlan(RewardImage.Node, targetTransform!, amount, onFlyingFinished);
                break;
            default:
                shell.SetFlyObject(rewardType, RewardImage.Node, amount, count);
                break;
        }
    }
}
