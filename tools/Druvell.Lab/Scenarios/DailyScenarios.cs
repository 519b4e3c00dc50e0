namespace Quorvane.Druvell.Lab;

/// <summary>The daily calendar, the reward wheel and the sponsor's poster.</summary>
internal static class DailyScenarios
{
    [Scenario]
    private static void DailyRewardPage(Rig game)
    {
        game.SignIn(career => career.User.DailyRewardLastClaimDay = 7);
        game.Open<DailyRewardPage>();
    }

    [Scenario]
    private static void DailySpinPage(Rig game)
    {
        game.SignIn();
        game.Open<DailySpinPage>();
    }

    [Scenario]
    private static void DailySpinPageAfterSpin(Rig game)
    {
        DailySpinPage(game);
        game.Tap("Button_Spin");
        game.Wait(4.45f);
        game.HoldsMoment = true;
    }

    [Scenario]
    private static void RewardContainerController(Rig game)
    {
        game.SignIn();
        game.ClearPages();
        // The two states stand side by side on the ground, as the shop's poster area would hold one of them.
        var ground = Template.Load("Kit/Backdrop").Spawn(UIManager.Instance.Canvas);
        ShowPoster(-220);
        UserManager.Instance.userData.SponsorReward = new()
        {
            NextAvailableSponsorReward = DataManager.Instance.ServerTime.AddHours(4),
            CanClaimAfterWatchAds = true,
        };
        ShowPoster(220);

        void ShowPoster(float x)
        {
            var stand = new Node("Stand", ground);
            Template.Load("Store/RewardContainer").Spawn(stand).Box.AnchoredPosition = new(x, 0);
            var poster = new RewardContainerController(stand);
            poster.Show();
            poster.Update();
        }
    }
}
