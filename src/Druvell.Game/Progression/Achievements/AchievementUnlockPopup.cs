/*
 * SetPopupData looks up the achievement and keeps its reward; Deactivate adds that reward to the
 * user's gold and sends icons flying. The closing flag lets one showing pay once, and SetPopupData
 * clears it for the next. While the popup is active, OnFrame keeps renewing a one-second hold on
 * the top bar's item amounts.
 */
using IconType = Quorvane.Druvell.Classic.UIManager.IconType;

namespace Quorvane.Druvell;

/// <summary>Announces a reached achievement with its sticker; closing it credits the gold bars that the server has booked.</summary>
public sealed class AchievementUnlockPopup : BasePopup
{
    private const float KeepTopBarFrozenSeconds = 1;
    private const int FewestIcons = 3;

    public Button toAchievementButton = null!;
    public Picture achievementImage = null!;
    public Label achievementName = null!, rewardTokenText = null!, titleText = null!, rewardTitle = null!, buttonText = null!;

    private int tokenRewardAmount;
    private bool closing;
    private int displayedId;

    public void SetPopupData(int id)
    {
        displayedId = id;
        achievementImage.Sprite = StickerManager.Instance.GetAchievementStickerSprite(id);
        // An ID with no entry gives an empty name and a reward of 0.
        var entry = DataManager.Instance.Achievements.Find(achievement => achievement.ID == id);
        achievementName.Text = Texts.Get("sticker_unlocked", entry is null ? "" : Texts.Get(entry.Name));
        tokenRewardAmount = entry?.Reward ?? 0;
        rewardTokenText.Text = $"{tokenRewardAmount}";
        closing = false;
    }

    public void GoToAchievementPage()
    {
        MainMenu.Instance.OpenPage(Page.Club, AchievementContent.SubPageKey);
        Classic.UIManager.inst?.DespawnPopup(Node.Name);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        // A second Deactivate stops here, or the gold would be added twice.
        if (closing)
        {
            return;
        }

        closing = true;
        TopMenu.instance?.StartUpdatingItemsAmount();
        UserManager.Instance.userData.goldCoin += tokenRewardAmount;
        // A reward of 1 still flies 3 icons, and one of 10 flies 10.
        Classic.UIManager.inst?.SetFlyObject(IconType.Token, achievementImage.Node, tokenRewardAmount, Math.Max(FewestIcons, tokenRewardAmount));
        // A tab that is hidden is left alone, as it rebuilds when it is enabled again.
        if (AchievementContent.instance is { Node.ActiveInHierarchy: true } tab)
        {
            tab.RefreshDisplay();
        }
    }

    protected override void OnStart()
    {
        toAchievementButton.OnClick.AddListener(GoToAchievementPage);
        titleText.Text = Texts.Get("achievement_unlocked");
        rewardTitle.Text = Texts.Get("new_gifts");
        buttonText.Text = Texts.Get("club_achievements_button");
    }

    protected override void OnFrame()
    {
        if (popupActive)
        {
            TopMenu.instance?.KeepUpdatingItemsAmount(KeepTopBarFrozenSeconds);
        }
    }
}
