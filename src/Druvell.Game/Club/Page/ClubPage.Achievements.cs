/*
 * Lists the club's achievements and lets the player claim their rewards. SetAchievements asks the
 * server for progress, and ListAchievements pairs the reply with the configured achievements,
 * makes the missing items and updates them all. Each AchievementItem keeps its own IsWaitToClaim
 * flag, and the count of those flags drives the badge on the toggle and the animation of the
 * club's menu entry. A claim goes to the server from the item itself, which then calls back into
 * CheckAchivementsNotifications so that the badges are counted anew.
 */
using Quorvane.Druvell.Extensions;
using Quorvane.Druvell.Services;

namespace Quorvane.Druvell;

// The achievements tab and the badges that say a reward is waiting.
public sealed partial class ClubPage
{
    /// <summary>
    /// The item at an index belongs to the configured achievement at that index. Items are made
    /// once and updated on later replies, so the configured order must hold while the page lives.
    /// </summary>
    private readonly List<AchievementItem> _achievementItems = [];

    /// <summary>
    /// This is the user's own dictionary, not a copy: the Notified state that TakeReward writes
    /// here is what ListAchievements reads next time.
    /// </summary>
    private static Dictionary<int, AchievementStatus> AchievementStates => UserManager.Instance.userData.Achievements;

    private int WaitingCount => _achievementItems.Count(item => item.IsWaitToClaim);

    public void SetAchievements() => NetworkController.Instance.GetAchivements((success, reply) =>
    {
        // A reply without a readable list counts as a failure too, and the items already listed
        // stay as they were.
        if (!success || NetworkResponseHelper.GetData<List<Achivement>>("Achievements", reply) is not { } progress)
        {
            Log.Error("Failed to get Achivements from backend.");
        }
        else if (SelfPage.IsAlive())
        {
            // The reply may arrive after Dispose has destroyed the page, hence the check that it
            // is still alive before its nodes are touched.
            ListAchievements(progress);
        }
    });

    public void CheckAchivementsNotifications()
    {
        SetNotificationOnToggles();
        if (WaitingCount > 0)
        {
            NotificationManager.Instance.StartScalingAnimation(NotificationType.Club, 1);
        }
        else
        {
            NotificationManager.Instance.StopScalingAnimation(NotificationType.Club);
        }
    }

    /// <summary>
    /// The whole map is replaced each time, so an empty one removes the badge once nothing waits.
    /// </summary>
    public void SetNotificationOnToggles() => UiManager.BottomMenuController.TogglesNamesWithNotification =
        WaitingCount > 0 ? new() { [AchievementsKey] = WaitingCount } : [];

    private void ListAchievements(List<Achivement> progress)
    {
        var holder = _achievementsPanel.GetChildGameObject("Values");

        // The server's entries carry no id: they answer to the configured achievements by position.
        foreach (var (index, (configured, entry)) in DataManager.Instance.Achievements.Zip(progress).Index())
        {
            // Indexes rise by one from 0, so a missing item is always the next to add. Zip ends
            // with the shorter list, and an achievement without an entry gets no update.
            if (index == _achievementItems.Count)
            {
                _achievementItems.Add(new AchievementItem(holder, configured, CheckAchivementsNotifications));
            }

            // An ID with no stored state yields the enum's default value instead of an exception.
            var isClaimed = AchievementStates.GetValueOrDefault(configured.ID) == AchievementStatus.Notified;
            _achievementItems[index].UpdateAchievementInfo(entry, isClaimed);
        }

        // Counting waits until the loop is done, because each update may change a flag.
        CheckAchivementsNotifications();
    }

    /// <summary>The server's word on how far one achievement has come.</summary>
    public sealed class Achivement
    {
        public string? Name;
        public string? Description;
        public int Reward;
        public int Target;
        public int Progress;
    }

    /// <summary>One achievement with its progress, or its claim button, or the mark that it is claimed.</summary>
    public sealed class AchievementItem
    {
        private readonly DataManager.AchievementData _achievement;
        private readonly Action _claimFinished;
        private readonly Node _self;
        private readonly Node _progressGroup;
        private readonly Button _claimButton;

        public AchievementItem(Node holder, DataManager.AchievementData achievement, Action claimFinished)
        {
            _achievement = achievement;
            _claimFinished = claimFinished;
            _self = Template.Load(ItemPath + "AchievementItem").Spawn(holder);
            _progressGroup = _self.GetChildGameObject("BottomPanel/Progress");
            _claimButton = _self.GetButton("BottomPanel/ButtonClaim", AchievementClaimHandler);
            // The count is read after the spawn and so includes this item: at 1 the dark
            // background shows, at 2 the light one.
            _self.GetChildGameObject("DarkBackground_Image").SetActive(holder.ChildCount % 2 == 1);
            _self.GetChildGameObject("LightBackground_Image").SetActive(holder.ChildCount % 2 == 0);
        }

        public bool IsWaitToClaim { get; private set; }

        /// <summary>
        /// Only the progress reached is taken from the server's entry; target, reward and texts
        /// come from the configured achievement. A claimed one is settled first, whatever its
        /// progress.
        /// </summary>
        public void UpdateAchievementInfo(Achivement progress, bool isClaimed)
        {
            _self.GetPicture("Achievement/Achievement_Image").Sprite = StickerManager.Instance.GetAchievementStickerSprite(_achievement.ID);
            _self.GetLabel("Title/Text_Title").Text = Texts.Get(_achievement.Name);
            _self.GetLabel("Title/Text_Description").Text = Texts.Get(_achievement.Description);
            if (isClaimed)
            {
                ShowClaimed(true);
                return;
            }

            _self.GetLabel("BottomPanel/Reward_Panel/GoldenBar_Panel/Reward_Text").Text = _achievement.Reward.ToString();
            // Without the lower bound on the target, a target of 0 would be met by a progress of
            // 0. With a target of 10, a progress of 10 offers the claim and 9 does not.
            if (progress.Progress >= _achievement.Target && _achievement.Target >= 1)
            {
                _progressGroup.SetActive(false);
                OfferClaim(true);
            }
            else if (_achievement.Track)
            {
                ShowProgress(progress.Progress);
            }
            else
            {
                _progressGroup.SetActive(false);
                // An untracked achievement has no count to show, so its stored state decides:
                // Unlocked offers the claim and any other state withdraws it. With no state
                // stored, button and flag are left as they are.
                if (AchievementStates.TryGetValue(_achievement.ID, out var state))
                {
                    OfferClaim(state == AchievementStatus.Unlocked);
                }
            }
        }

        private void ShowProgress(int reached)
        {
            // The cast keeps the fraction, so 3 of 4 fills 0.75 where whole numbers would give 0.
            // Math.Max keeps a target of 0 from dividing by zero.
            _progressGroup.GetPicture("Progress_Image").Fill = reached < 1 ? 0 : (float)reached / Math.Max(1, _achievement.Target);
            _progressGroup.GetLabel("Progress_Text").Text = $"{Format(reached)}/{Format(_achievement.Target)}";

            string Format(decimal count) => _achievement.Type == AchievementType.Zentrib ? count.FormatNumberToMillions() : $"{count}";
        }

        private void OfferClaim(bool isOffered)
        {
            // Button and flag change together, so the count on the badge agrees with the buttons
            // on offer.
            _claimButton.Node.SetActive(isOffered);
            IsWaitToClaim = isOffered;
        }

        private void ShowClaimed(bool isClaimed)
        {
            _self.GetChildGameObject("BottomPanel").SetActive(!isClaimed);
            _self.GetChildGameObject("CheckMark_Panel").SetActive(isClaimed);
            // False is passed only after a failed claim; the reward is then still to be had and
            // the item goes on counting as waiting.
            IsWaitToClaim = !isClaimed;
        }

        private void AchievementClaimHandler()
        {
            // Locked until the reply, so that a second press cannot send the claim twice.
            _claimButton.Interactable = false;
            NetworkController.Instance.AchievementUnlockedNotified(_achievement.ID, (success, _) =>
            {
                if (success)
                {
                    // This comes before ShowClaimed, which hides the bottom panel holding the gold
                    // image that the reward effect is given.
                    TakeReward();
                }

                ShowClaimed(success);
                _claimButton.Interactable = true;
                // Must follow ShowClaimed, since the recount reads the flag set there.
                _claimFinished();
            });
        }

        private void TakeReward()
        {
            var (user, reward) = (UserManager.Instance.userData, _achievement.Reward);
            AchievementStates[_achievement.ID] = AchievementStatus.Notified;
            var goldImage = _self.GetChildGameObject("BottomPanel/Reward_Panel/GoldenBar_Panel/Gold_Image");
            VFXManager.Instance.ShowReward(eCurrencies.Token, reward, goldImage, null);
            // The local balance is raised first, because the top menu is then given the total: 120
            // with a reward of 30 shows 150.
            user.goldCoin += reward;
            UIManager.Instance.TopMenuController.SetTokenData(user.goldCoin);
            GameAnalyticManager.Instance.NewGoldBarEvent(
                ResourceFlow.Source, reward, GameAnalyticManager.ResourceItemTypes.Club, "Claiming_achievements");
        }
    }
}
