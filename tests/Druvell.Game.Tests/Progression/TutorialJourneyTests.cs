namespace Quorvane.Druvell.Tests;

public sealed class TutorialJourneyTests : GameTest
{
    private static ITutorialManager Tutorials => TutorialManager.Instance;

    private void StartAsNewUser()
    {
        Game.Launch();
        Game.Hurry(() => Clock.Time > 10);
        Game.Tap("Button_Guest");
        Game.WaitForHome();
        Game.Wait(1);
    }

    private void Next()
    {
        Game.Tap("Next_Button");
        Game.Wait(1);
    }

    private void FinishHomeTutorial()
    {
        Next();
        Next();
        Game.Tap("HomeMenuArea/Quests");
        Game.Wait(2);
        Game.Tap("Button_Claim");
        Game.Wait(3);
        Next();
    }

    private void ClaimTutorialReward()
    {
        Game.Wait(2);
        Assert.IsType<QuestsPage>(Game.CurrentPage);
        var xp = UserManager.Instance.clubData.ManagerXp;
        Game.Tap("Button_Claim");
        Game.Wait(3);
        Assert.Equal(xp + 30, UserManager.Instance.clubData.ManagerXp);
    }

    [Fact]
    public void A_new_manager_is_led_through_the_home_tutorial_and_claims_its_reward()
    {
        StartAsNewUser();
        Assert.Equal(TutorialType.Home, Tutorials.CurrentTutorialType);
        Assert.False(Game.CanTap("MiddleMenuArea/TrainingButton"));

        Next();
        Next();
        Game.Tap("HomeMenuArea/Quests");
        Game.Wait(2);
        Assert.IsType<QuestsPage>(Game.CurrentPage);
        var tokens = UserManager.Instance.userData.goldCoin;
        Game.Tap("Button_Claim");
        Game.Wait(3);
        Assert.Equal(tokens + 5, UserManager.Instance.userData.goldCoin);

        Next();
        Assert.Equal(TutorialType.None, Tutorials.CurrentTutorialType);
        Assert.IsType<QuestsPage>(Game.CurrentPage);
        Assert.True(Game.Sees("Let’s see how the league works"));
        Assert.False(Game.Sees("Welcome to Druvell"));
    }

    [Fact]
    public void The_league_and_training_tutorials_follow_and_pay_their_rewards()
    {
        StartAsNewUser();
        FinishHomeTutorial();

        Game.Tap("Button_Go");
        Game.Wait(2);
        Assert.Equal(TutorialType.League, Tutorials.CurrentTutorialType);
        Game.Tap("HomeMenuArea/Manager");
        Game.Wait(2);
        Next();
        Next();
        Next();
        Assert.Equal(TutorialType.None, Tutorials.CurrentTutorialType);
        ClaimTutorialReward();
        Assert.True(Game.Sees("Train your team"));

        Game.Tap("Button_Go");
        Game.Wait(2);
        Assert.Equal(TutorialType.Training, Tutorials.CurrentTutorialType);
        Game.Tap("MiddleMenuArea/TrainingButton");
        Game.Wait(2);
        Game.Tap("AdvancedTrainingButton");
        Game.Wait(2);
        Game.Tap("CheckButtons/AllButton");
        Game.Wait(1);
        Game.Tap("CommonToggleParent/Done");
        Game.Wait(2);
        foreach (var drill in Game.Find("MainPanel/ContentRowList/Values").Children.Take(4).ToList())
        {
            Game.Tap(drill);
            Game.Wait(0.5f);
        }

        Game.Tap("StartButton");
        Game.Hurry(() => Tutorials.GetCurrentTutorialStepIndex() == 8);
        Next();
        Assert.Equal(TutorialType.None, Tutorials.CurrentTutorialType);
        ClaimTutorialReward();
    }

    [Fact]
    public void Quitting_in_the_middle_of_a_tutorial_leaves_a_game_to_play_on()
    {
        StartAsNewUser();
        Next();
        Game.Restart();
        Game.Wait(1);

        Assert.True(Game.CanTap("MiddleMenuArea/TrainingButton"));
        Game.Tap("HomeMenuArea/Quests");
        Game.Wait(2);
        Assert.True(Game.Sees("Welcome to Druvell"));
    }
}
