/*
 * Switches one marker of the classic cup road between its four looks and carries the reward
 * amounts for it. SetNodeAtStart picks the look and resets the claim; PlayClaimed later plays the
 * claim on a normal or big reward, and FinishClaimed records it as done. StateOf maps the type to
 * its look for both of them.
 */
namespace Quorvane.Druvell;

/// <summary>The reward marker on one point of the classic cup road: nothing, a reward, a big reward or a point passed.</summary>
public sealed class CupRewardNode : Component
{
    public TYPE typeOfReward;
    public bool isClaimed;
    public Button? button;
    public CupRewardState noReward = null!;
    public CupRewardState rewardNormal = null!;
    public CupRewardState rewardBig = null!;
    public CupRewardState passNode = null!;
    public Label numNothingText = null!;
    public Label numNormalText = null!;
    public Label numBigText = null!;
    public Label numPassNodeText = null!;
    public int token;
    public decimal money;
    public int health;
    public int morale;
    public int rest;
    public Box? rect;
    /// <summary>
    /// Must be set before SetNodeAtStart, which otherwise shows a look. When false, the type is
    /// still stored but every look stays hidden and isClaimed is not reset.
    /// </summary>
    public bool isActive = true;

    /// <summary>What a marker stands for; there is no 3.</summary>
    public enum TYPE
    {
        REWARD_NOTHING = 0,
        REWARD_NORMAL = 1,
        REWARD_BIG = 2,
        NODE_PASS = 4,
    }

    public TYPE RewardType => typeOfReward;

    public void SetNodeAtStart(TYPE type)
    {
        typeOfReward = type;
        // All looks are hidden first, so a marker given a new type does not show two at once.
        foreach (var state in States)
        {
            state.Node.SetActive(false);
        }

        if (!isActive)
        {
            return;
        }

        var shown = StateOf(type);
        shown?.Node.SetActive(true);
        if (type is TYPE.REWARD_NORMAL or TYPE.REWARD_BIG)
        {
            shown?.ResetReward();
        }

        isClaimed = false;
    }

    /// <summary>
    /// Written to all four looks, so the number is right whichever one is shown and the order of
    /// this call and SetNodeAtStart does not matter.
    /// </summary>
    public void SetNum(int num)
    {
        foreach (var label in new[] { numNothingText, numNormalText, numBigText, numPassNodeText })
        {
            label.Text = $"{num}";
        }
    }

    /// <summary>
    /// OnStart fills rect, so a call made before then falls back to the component's own box.
    /// </summary>
    public Box GetRect() => rect ?? Box;

    public void PlayClaimed()
    {
        // The two types form a single pattern, so the state lookup applies to both. Other types do
        // nothing.
        if (typeOfReward is TYPE.REWARD_NORMAL or TYPE.REWARD_BIG && StateOf(typeOfReward) is { } state)
        {
            state.Node.SetActive(true);
            state.PlayClaimed();
        }
    }

    /// <summary>
    /// Kept apart from PlayClaimed, which starts the claim without setting the flag.
    /// </summary>
    public void FinishClaimed() => isClaimed = true;

    public void SetReward(int token, decimal money, int health, int morale, int rest) =>
        (this.token, this.money, this.health, this.morale, this.rest) = (token, money, health, morale, rest);

    protected override void OnStart()
    {
        rect = Box;
        button?.OnClick.AddListener(() => SoundManager.Play("click"));
    }

    private CupRewardState[] States => [noReward, rewardNormal, rewardBig, passNode];

    /// <summary>
    /// A value outside the enum's names, such as 3, gives null, and the callers then show nothing.
    /// </summary>
    private CupRewardState? StateOf(TYPE type) => type switch
    {
        TYPE.REWARD_NOTHING => noReward,
        TYPE.REWARD_NORMAL => rewardNormal,
        TYPE.REWARD_BIG => rewardBig,
        TYPE.NODE_PASS => passNode,
        _ => null,
    };
}
