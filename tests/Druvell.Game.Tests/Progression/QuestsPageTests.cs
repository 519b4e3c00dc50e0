/*
 * Checks the quests page and its badge on the home page: progress from a training, claims from the
 * tabs, and the order in which tutorial tasks are listed. Each test writes activity counts or paid
 * tasks into the server's career while signing in, then opens the page and reads its texts.
 * Progress is kept per quest list, so tasks of the tutorial tab are prepared through
 * QuestList.Extra, while career.Count records an activity such as a training or a won match.
 */
using Quorvane.Druvell.LocalServer;

namespace Quorvane.Druvell.Tests;

public sealed class QuestsPageTests : GameTest
{
    /// <summary>
    /// Gives empty text when the notification is not found, so "no badge" and a number can be
    /// compared in the same way.
    /// </summary>
    private string HomeBadge => Scenes.Find("HomeMenuArea/Quests/Notification") is null ? "" : Game.TextOf("HomeMenuArea/Quests/Notification/Number_Text");

    [Fact]
    public void A_training_advances_the_daily_task_and_the_home_badge_and_its_reward_is_paid_once()
    {
        // Two trainings are already counted, so the one held below is the third and completes the
        // 3/3 task.
        Game.SignIn(career => career.Count(Activity.Training, 2));
        Assert.Equal("", HomeBadge);
        Assert.True(Game.Sees("0/7 DAILY"));

        Game.Tap("TrainingButton");
        Game.Tap("StartButton");
        Game.WaitFor("Training Report");
        Game.Tap("done");
        Game.Wait(1);
        Game.Tap("CloseButton");
        Game.Wait(1);
        Assert.Equal("1", HomeBadge);
        Assert.True(Game.Sees("1/7 DAILY"));

        Game.Tap("HomeMenuArea/Quests");
        Game.Wait(2);
        Assert.True(Game.Sees("3/3"));
        var rest = UserManager.Instance.userData.recoveryPacks;
        Game.Tap("Button_Claim");
        Game.Wait(3);
        Assert.Equal(rest + 5, UserManager.Instance.userData.recoveryPacks);
        Assert.False(Game.CanTap("Button_Claim"));
        Assert.True(Game.Sees("Received"));
        Assert.Equal("", HomeBadge);
    }

    [Fact]
    public void A_claim_from_each_tab_names_its_list_and_a_weekly_daily_quest_task_leads_to_the_daily_tab()
    {
        Game.SignIn(career =>
        {
            // Ten wins complete a weekly task and the count of 1 completes the club's renaming, so
            // both tabs have something to claim.
            career.Count(Activity.WinMatch, 10);
            Quests.ProgressOf(career, QuestList.Extra).Counts[Activity.RenameClub] = 1;
        });
        Game.Open<QuestsPage>(QuestsPage.QuestsType.Weekly);
        Game.Tap("Button_Claim");
        Game.Wait(3);
        Assert.True(Game.Sees("Received"));

        // Finds the row by the start of its title and taps that row's own Go button. Rows without
        // a title label are passed over by the null checks.
        Game.Tap(Game.Find("ContentRowList/Values").Children.First(item => item.Find("Title/Text_QuestName")?.Get<Label>()?.Text.StartsWith("Finish all daily") == true).Find("ButtonPlace/Button_Go")!);
        Game.Wait(1);
        Assert.True(Game.Sees("Hold 3 trainings"));

        Game.Tap("CommonToggleParent/Tutorial");
        Game.Wait(1);
        Assert.True(Game.Sees("Name your club"));
        Game.Tap("Button_Claim");
        Game.Wait(3);
        // A paid task leaves the tutorial tab altogether, whereas on the daily and weekly tabs it
        // stays and reads "Received".
        Assert.False(Game.Sees("Name your club"));
        Assert.True(Game.Sees("Name your manager"));
    }

    [Fact]
    public void A_quest_claim_that_reaches_a_level_brings_the_levels_reward_into_the_top_bar()
    {
        Game.SignIn(career =>
        {
            Quests.ProgressOf(career, QuestList.Extra).Counts[Activity.RenameClub] = 1;
            // Leaves the manager close enough to level 2 for the XP of this single task to cross
            // it.
            career.Club.ManagerXp = 140;
        });
        var goldBars = UserManager.Instance.userData.goldCoin;
        Game.Open<QuestsPage>(QuestsPage.QuestsType.Tutorial);
        Game.Wait(1);
        Assert.True(Game.Sees("Name your club"));
        Game.Tap("Button_Claim");
        Game.Wait(5);

        // The task's own 3 gold bars, and 5 for reaching level 2.
        Assert.Equal(goldBars + 8, UserManager.Instance.userData.goldCoin);
        Assert.Equal($"{goldBars + 8}", Game.TextOf("TopMenu/RightGroup/TokenButton/Value"));
    }

    private const string Home = "Welcome to Druvell", League = "Let’s see how the league works", Training = "Train your team",
        Transfers = "Learn how to add a new superstar to your team", Cup = "Let’s play one cup match";

    /// <summary>
    /// Each case gives the activities done, those already paid, and the titles expected from top to
    /// bottom. With Home done but unpaid, League is due and comes first, and Home follows as
    /// claimable. With all six tutorials done and only Home unpaid, the three account tasks come
    /// before Home. Once everything is paid the tab is gone, and the daily tasks are listed
    /// instead.
    /// </summary>
    public static TheoryData<ActivityTypeEnum[], ActivityTypeEnum[], string[]> TutorialTabs => new()
    {
        { [], [], [Home, League] },
        { [ActivityTypeEnum.HomeTutorial], [], [League, Home] },
        { [ActivityTypeEnum.HomeTutorial, ActivityTypeEnum.LeagueTutorial, ActivityTypeEnum.TrainingTutorial], [ActivityTypeEnum.HomeTutorial, ActivityTypeEnum.LeagueTutorial], [Transfers, Training] },
        {
            [ActivityTypeEnum.HomeTutorial, ActivityTypeEnum.LeagueTutorial, ActivityTypeEnum.TrainingTutorial, ActivityTypeEnum.TransfersTutorial, ActivityTypeEnum.TeamTutorial],
            [ActivityTypeEnum.HomeTutorial, ActivityTypeEnum.LeagueTutorial, ActivityTypeEnum.TrainingTutorial, ActivityTypeEnum.TransfersTutorial, ActivityTypeEnum.TeamTutorial],
            [Cup]
        },
        {
            [ActivityTypeEnum.HomeTutorial, ActivityTypeEnum.LeagueTutorial, ActivityTypeEnum.TrainingTutorial, ActivityTypeEnum.TransfersTutorial, ActivityTypeEnum.TeamTutorial, ActivityTypeEnum.CupTutorial],
            [ActivityTypeEnum.LeagueTutorial, ActivityTypeEnum.TrainingTutorial, ActivityTypeEnum.TransfersTutorial, ActivityTypeEnum.TeamTutorial, ActivityTypeEnum.CupTutorial],
            ["Name your club", "Name your manager", "Link an account", Home]
        },
        {
            [ActivityTypeEnum.HomeTutorial, ActivityTypeEnum.LeagueTutorial, ActivityTypeEnum.TrainingTutorial, ActivityTypeEnum.TransfersTutorial, ActivityTypeEnum.TeamTutorial, ActivityTypeEnum.CupTutorial],
            [ActivityTypeEnum.HomeTutorial, ActivityTypeEnum.LeagueTutorial, ActivityTypeEnum.TrainingTutorial, ActivityTypeEnum.TransfersTutorial, ActivityTypeEnum.TeamTutorial, ActivityTypeEnum.CupTutorial, ActivityTypeEnum.RenameClub, ActivityTypeEnum.RenameManager, ActivityTypeEnum.LinkAnAccount],
            ["Hold 3 trainings", "Play 3 matches", "Take part in a cup", "Study your next opponent", "Save your line-up", "Refill your players' condition", "Reach full preparation"]
        },
    };

    [Theory]
    [MemberData(nameof(TutorialTabs))]
    public void The_tutorial_tab_lists_the_tutorial_that_is_due_and_then_what_can_be_claimed(ActivityTypeEnum[] done, ActivityTypeEnum[] paid, string[] listed)
    {
        Game.SignIn(career =>
        {
            // Each done activity gets a count of 1. The enum values are cast straight to the
            // server's Activity, so the two enums must keep the same numbers.
            var extra = Quests.ProgressOf(career, QuestList.Extra);
            (extra.Counts, extra.Paid) = (done.ToDictionary(activity => (Activity)activity, _ => 1), [.. paid.Select(activity => (Activity)activity)]);
        });
        Game.Open<QuestsPage>(QuestsPage.QuestsType.Tutorial);
        Game.Wait(1);

        // Takes the titles in the order of the rows, so the comparison below checks the order as
        // well as the content.
        var titles = Game.Find("ContentRowList/Values").Children.Select(item => item.Find("Title/Text_QuestName")!.Get<Label>()!.PlainText).ToArray();
        Assert.Equal(listed, titles);
        // The Tutorial toggle must be missing exactly when the list begins with the first daily
        // task, so one line checks both its presence and its absence.
        Assert.Equal(listed[0] == "Hold 3 trainings", Scenes.Find("CommonToggleParent/Tutorial") is null);
    }
}
