/*
 * Fills one row of the manager page from a ManagerLevelActivityItem and wires its button. SetData
 * and SetMockBuilding are the two ways in; both write the texts, then let SetButtonState choose
 * between a completion mark, a claim button and a go button. A claim is passed to ManagerContent
 * together with this row, while a go tap opens a page through MainMenu. The row can be filled
 * again, so an unclaimed state first drops the button's earlier listeners.
 */
using System.Text;

namespace Quorvane.Druvell;

/// <summary>One task of the manager page: what to do, how far it has come, what it pays, and its claim or go button.</summary>
public sealed class ManagerTaskItem : Component
{
    /// <summary>
    /// Indexes into buttonTypeSprite, buttonColor and buttonTint, so those three arrays must keep
    /// the order claim, go.
    /// </summary>
    private const int Claim = 0, Go = 1;

    public Label taskTypeText = null!, taskDescriptionText = null!, taskProgressionText = null!, rewardText = null!, actionText = null!;
    public Picture taskTypeBg = null!;
    public Node taskCompleteObject = null!;
    public Button actionButton = null!;

    /// <summary>The button's picture: claim, then go.</summary>
    public Sprite?[] buttonTypeSprite = [];

    /// <summary>The button label's colour: claim, then go.</summary>
    public Color[] buttonColor = [];

    /// <summary>The button's colour: claim, then go.</summary>
    public Color[] buttonTint = [];

    /// <summary>The type label's background, by recurrence.</summary>
    public Color[] resetTypeColor = [];

    /// <summary>
    /// Refers to the same dictionary as the task's Reward, not a copy, so a change through either
    /// is seen by both.
    /// </summary>
    public Dictionary<string, double> rewards = [];

    private ManagerLevelActivityItem? data;

    public ManagerLevelActivityItem? Data => data;

    /// <summary>
    /// Progress is shown as "2/5" for Num 2 and RequiredNum 5. IsComplete needs the two to be
    /// equal, and a claimed reward takes precedence over it in SetButtonState.
    /// </summary>
    public void SetData(ManagerLevelActivityItem data)
    {
        this.data = data;
        SetTaskTypeButton(data.Reset);
        taskDescriptionText.Text = DescriptionOf(data);
        taskProgressionText.Text = $"{data.Num}/{data.RequiredNum}";
        rewards = data.Reward;
        rewardText.Text = RewardLine(data.Reward);
        SetButtonState(data.ClaimedReward, data.IsComplete, data.Type, data.RewardId);
    }

    /// <summary>
    /// Shows a building suggestion that has no activity item behind it, so progress and reward stay
    /// blank and Data is not touched. The empty reward id is never used, because an incomplete
    /// state takes the go path.
    /// </summary>
    public void SetMockBuilding()
    {
        SetTaskTypeButton(AssistantActivity.ResetType.Repeatable);
        taskDescriptionText.Text = Texts.Get("get_more_reward_by_upgrade_more_building");
        rewardText.Text = "";
        taskProgressionText.Text = "";
        SetButtonState(false, false, AssistantActivityType.UpgradeBuilding, Guid.Empty);
        taskCompleteObject.SetActive(false);
        actionButton.Node.SetActive(true);
        actionButton.OnClick.AddListener(() => Open(Page.Ground));
    }

    /// <summary>
    /// The enum name is the text key and its number the colour index: Weekly shows the text
    /// "Weekly" and takes resetTypeColor[1]. An index past the array gives the default colour
    /// instead of throwing.
    /// </summary>
    public void SetTaskTypeButton(AssistantActivity.ResetType type)
    {
        taskTypeText.Text = Texts.Get(type.ToString());
        taskTypeBg.Color = resetTypeColor.ElementAtOrDefault((int)type);
    }

    /// <summary>
    /// Checks in order of precedence: claimed, then complete, then still to do. Only the last looks
    /// at actionType to find a page; a claim merely passes it on.
    /// </summary>
    public void SetButtonState(bool isClaimReward, bool isComplete, AssistantActivityType actionType, Guid rewardId)
    {
        if (isClaimReward)
        {
            taskCompleteObject.SetActive(true);
            actionButton.Node.SetActive(false);
            return;
        }

        // AddListener accumulates, so without this a refilled row would also run the actions of
        // the task it showed before.
        actionButton.OnClick.RemoveAllListeners();
        taskCompleteObject.SetActive(false);
        actionButton.Node.SetActive(true);
        actionButton.Interactable = true;
        if (isComplete)
        {
            actionText.Text = Texts.Get("cup_result_claim");
            Paint(Claim);
            // The closure keeps the id and type of this call, so the tap claims the reward the
            // button was set up for, whatever Data holds by then.
            actionButton.OnClick.AddListener(() =>
            {
                ClaimReward(rewardId, actionType);
                SoundManager.Play("click");
            });
            return;
        }

        actionText.Text = Texts.Get("GO");
        // The ranges rely on the declaration order of AssistantActivityType. A member inserted
        // between HoldTrainingSession1Time and ReceiveTrainingReward would open the training page,
        // and one among the cup rewards the cup page.
        string? page = actionType switch
        {
            AssistantActivityType.VisitYourClub => Page.Club,
            >= AssistantActivityType.HoldTrainingSession1Time and <= AssistantActivityType.ReceiveTrainingReward => Page.Training,
            >= AssistantActivityType.ClaimCupReward1Time and <= AssistantActivityType.ClaimCupReward15Time => Page.Cup,
            AssistantActivityType.UpgradeBuilding => Page.Ground,
            _ => null,
        };
        // These two have no page to go to, so the button is shown but cannot be pressed. It is not
        // painted either and keeps its current sprite and colours.
        if (actionType is AssistantActivityType.LevelUp or AssistantActivityType.WatchLeagueMatch)
        {
            actionButton.Interactable = false;
        }
        else if (page is not null)
        {
            actionButton.OnClick.AddListener(() => Open(page, page == Page.Club ? "overview" : null));
        }

        if (actionButton.Interactable)
        {
            Paint(Go);
        }
    }

    /// <summary>
    /// Does nothing when there is no ManagerContent instance. The row passes itself along so that
    /// the content knows which one was tapped.
    /// </summary>
    public void ClaimReward(Guid rewardId, AssistantActivityType activityType) =>
        ManagerContent.instance?.ClaimReward(this, rewardId, activityType);

    /// <summary>
    /// The numbered training and cup tasks share one text each, with RequiredNum filled in.
    /// ReceiveTrainingReward lies outside the training range here, unlike in the page choice, and
    /// uses its own name as the key.
    /// </summary>
    private static string DescriptionOf(ManagerLevelActivityItem data)
    {
        switch (data.Type)
        {
            case >= AssistantActivityType.HoldTrainingSession1Time and <= AssistantActivityType.HoldTrainingSession4Time:
                return Texts.Get("HoldTrainingSession", data.RequiredNum);
            case >= AssistantActivityType.ClaimCupReward1Time and <= AssistantActivityType.ClaimCupReward15Time:
                return Texts.Get("ClaimCupReward", data.RequiredNum);
            case AssistantActivityType.UpgradeBuilding:
                // "Stadium Level3" gives the translated facility name and 3. An unreadable
                // description still yields a text, built from None and 0.
                ManagerLevelUtils.GetUpgradeBuildingProgressFromDescription(data.Desc, out var facility, out var level);
                return Texts.Get("UpgradeTaskComplete", Texts.Get(facility.ToString()), level);
            default:
                return Texts.Get(data.Type.ToString());
        }
    }

    /// <summary>Each reward part as an inline icon and its amount, run together; cash reads in thousands as everywhere else.</summary>
    private static string RewardLine(Dictionary<string, double> reward)
    {
        ManagerLevelUtils.GetRewardFromDictionary(reward, out var token, out var health, out var rest, out var morale, out var cash, out var xp);
        var line = new StringBuilder();
        Append(TextIcon.token, token);
        Append(TextIcon.health, health);
        // Cash stays a double and has its own format, so it cannot go through Append, which takes
        // whole amounts. A part that is zero or missing leaves no icon.
        if (cash > 0)
        {
            line.Append(TextIcon.money).Append(' ').Append(((decimal)cash).FormatNumberToMillions(isPositiveOnly: false));
        }

        Append(TextIcon.morale, morale);
        Append(TextIcon.rest, rest);
        Append(TextIcon.xp, xp);
        return line.ToString();

        void Append(string icon, int amount)
        {
            if (amount > 0)
            {
                line.Append(icon).Append(' ').Append(amount);
            }
        }
    }

    private static void Open(string page, string? subPage = null)
    {
        SoundManager.Play("click");
        MainMenu.Instance.OpenPage(page, subPage);
    }

    /// <summary>
    /// A missing sprite leaves the present one in place, whereas a missing colour falls back to the
    /// default colour. Without a Picture on the button only the label is coloured.
    /// </summary>
    private void Paint(int look)
    {
        if (actionButton.Get<Picture>() is { } picture)
        {
            picture.Sprite = buttonTypeSprite.ElementAtOrDefault(look) ?? picture.Sprite;
            picture.Color = buttonTint.ElementAtOrDefault(look);
        }

        actionText.Color = buttonColor.ElementAtOrDefault(look);
    }
}
