/*
 * Shows the home page early and later in a career, and the popups and effects that go with
 * rewards. The scenarios sign in first, then either spawn a popup and fill it directly or go
 * through Reward, which draws the reward popup with a title and amounts.
 */
namespace Quorvane.Druvell.Lab;

/// <summary>The home page, and the popups and effects of rewards.</summary>
internal static class HomeScenarios
{
    [Scenario]
    private static void HomePage(Rig game)
    {
        game.SignIn();
        game.MoveClock(TimeSpan.FromDays(10));
        // Restarting after the clock has moved brings the game up again on the later day.
        game.Restart();
        NotificationManager.Instance.StartScalingAnimation(NotificationType.Cup, 1);
    }

    [Scenario]
    private static void HomePageOfNewClub(Rig game) => game.SignIn();

    [Scenario]
    private static void RewardPopup(Rig game) => Reward(game, new() { Tokens = 40, Cash = 3500, RestPacks = 15 });

    [Scenario]
    private static void RewardPopupInFull(Rig game) =>
        Reward(game, new() { Tokens = 1500, Cash = 250, RestPacks = 15, HealthPacks = 4, MoralePacks = 8 });

    [Scenario]
    private static void VFXManager(Rig game)
    {
        // Leaves the reward popup open, so its confirm button is there to tap. The effect is then
        // held 0.65 seconds after that tap.
        RewardPopup(game);
        game.Tap("Button_Confirm");
        game.Wait(0.65f);
        game.HoldsMoment = true;
    }

    [Scenario]
    private static void Confetti(Rig game)
    {
        game.SignIn();
        Template.Load("VFX/Confetti_5").Spawn(UIManager.Instance.Canvas);
    }

    [Scenario]
    private static void RewardItemPopup(Rig game)
    {
        game.SignIn();
        game.Spawn<RewardItemPopup>().PopulateData(Classic.UIManager.IconType.Token, 25);
    }

    [Scenario]
    private static void ClaimedRewardPopup(Rig game)
    {
        game.SignIn();
        game.Spawn<ClaimedRewardPopup>()
            .SetSponsorReward(new() { Cash = 120, Tokens = 1, RestPacks = 3, HealthPacks = 1, MoralePacks = 2 });
    }

    private static void Reward(Rig game, RewardPopup.Reward reward)
    {
        game.SignIn();
        game.Draw<RewardPopup>(new object[] { "Get cup rewards", reward });
    }
}
