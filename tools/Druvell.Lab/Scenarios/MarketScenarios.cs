namespace Quorvane.Druvell.Lab;

/// <summary>The transfer market and the adverts.</summary>
internal static class MarketScenarios
{
    [Scenario]
    private static void TransferPage(Rig game)
    {
        game.SignIn(career => (career.User.Tokens, career.User.Cash) = (120, 12_400));
        game.Open<TransferPage>();
    }

    [Scenario]
    private static void TransferPagePremium(Rig game)
    {
        TransferPage(game);
        game.Tap("mvp");
        game.Tap("Item1/PlayerInfo_Panel/SighButton");
        game.Wait(8);
        game.MoveClock(TimeSpan.FromHours(7));
    }

    [Scenario]
    private static void HouseAdvert(Rig game)
    {
        game.SignIn();
        AdsManager.Instance.ShowAds(AdsManager.ADVariants.Rewarded, (_, _) => { });
        game.Wait(2.2f);
        game.HoldsMoment = true;
    }
}
