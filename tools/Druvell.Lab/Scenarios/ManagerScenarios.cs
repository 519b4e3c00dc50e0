using Quorvane.Druvell.LocalServer;

namespace Quorvane.Druvell.Lab;

// The classic manager page, its level-up popup, the achievements of the classic club page, and the classic shell's other
// popups around rewards and ratings.
internal static class ManagerScenarios
{
    /// <summary>With two trainings held, so that one task can be claimed.</summary>
    [Scenario]
    private static void Manager(Rig game)
    {
        game.SignInClassic(career => career.Count(Activity.Training, 2));
        game.OpenClassic(Page.Manager);
    }

    /// <summary>The manager has just reached level 10, so the top bar already shows it behind the popup.</summary>
    [Scenario]
    private static void ManagerLevelUpPopup(Rig game)
    {
        game.SignInClassic(career => career.Club.ManagerLevel = 10);
        game.Spawn<ManagerLevelUpPopup>().PopulateData(9, 10, 0.4f);
        game.Wait(2);
    }

    [Scenario]
    private static void AchievementUnlockPopup(Rig game)
    {
        game.SignInClassic();
        game.Spawn<AchievementUnlockPopup>().SetPopupData(4);
        game.Wait(0.5f);
    }

    /// <summary>
    /// With the first tiers of two kinds reached, one of them pinned, after a few matches: the counts stand past the
    /// reached tiers and short of the next ones.
    /// </summary>
    [Scenario]
    private static void AchievementContent(Rig game)
    {
        game.SignInClassic(career =>
        {
            career.User.Achievements[1] = LocalServer.AchievementStatus.Notified;
            career.User.Achievements[4] = LocalServer.AchievementStatus.Notified;
            foreach (var (type, count) in new[] { (1, 4), (2, 12), (5, 38), (6, 9), (20, 17) })
            {
                career.User.AchievementProgressData[type] = count;
            }

            career.User.ActiveAchievementSticker[1] = 4;
        });
        game.OpenClassic(Page.Club, Druvell.AchievementContent.SubPageKey);
    }

    [Scenario]
    private static void AchievementSettingPopup(Rig game)
    {
        AchievementContent(game);
        Druvell.AchievementContent.instance!.scrollView.VerticalPosition = 0;
        game.Wait(0.2f);
        game.Tap(Druvell.AchievementContent.instance!.Rows[^1].Node.Path);
        game.Wait(0.5f);
    }

    /// <summary>On the fourth day of the calendar, as the classic shell would show it.</summary>
    [Scenario]
    private static void DailyRewardPopup(Rig game)
    {
        game.SignInClassic(career => career.User.DailyRewardLastClaimDay = 3);
        game.Spawn<DailyRewardPopup>().ShowDailyReward(Calendar(3));
        game.Wait(2);
    }

    /// <summary>Every picture of the trophy registry, the first place playing its shine.</summary>
    [Scenario]
    private static void TrophyManager(Rig game)
    {
        game.SignInClassic();
        var trophies = Druvell.TrophyManager.inst!;
        var bench = Template.Load("Lab/Trophies").Spawn(Classic.UIManager.inst!.Canvas.Node);
        var shine = trophies.GetAllianceTrophySpriteSheet(AllianceTrophy.FirstPriceTrophy)!;
        var places = Show(bench.Find("Card/Places")!, 180, Enum.GetValues<AllianceTrophy>().Skip(1).Select(trophies.GetAllianceTrophySprite));
        places[0].Add<Flipbook>().Frames = [.. Enumerable.Range(0, shine.GetMaxKeyFrame()).Select(shine.GetFrame)];
        Show(bench.Find("Card/Ranks")!, 160, Enumerable.Range(1, 5).Select(trophies.GetLeagueTrophySprite));
        game.Settle();

        static List<Node> Show(Node row, float size, IEnumerable<Sprite?> pictures)
        {
            var cells = new List<Node>();
            foreach (var picture in pictures)
            {
                var cell = new Node("Trophy", row);
                cell.Box.Size = new Vector2(size);
                cell.Add<Picture>().Sprite = picture;
                cells.Add(cell);
            }

            return cells;
        }
    }

    /// <summary>As the options page's rate button opens it.</summary>
    [Scenario]
    private static void RateUsPopup(Rig game)
    {
        game.SignInClassic();
        game.OpenClassic(Page.Option);
        game.Tap("Social/RateUs/Go");
        game.Wait(0.5f);
    }

    internal static DailyRewardData Calendar(int day) => new()
    {
        rewardIndex = day,
        RewardConfig = (DataManager.Instance.DailyRewardConfig ?? []).ToDictionary(
            pair => pair.Key, pair => new DailyReward { Reward = pair.Value.Reward, Amount = pair.Value.Amount }),
    };
}
