/*
 * Shows the transfer market in the newer and the classic shell, with an advert and the popups of
 * selling and refreshing. The shell is settled by the sign-in, so the classic pages go through
 * SignInClassic and OpenClassic together.
 */
namespace Quorvane.Druvell.Lab;

/// <summary>The transfer market and the adverts.</summary>
internal static class MarketScenarios
{
    [Scenario]
    private static void TransferPage(Rig game)
    {
        // The balances are set during sign-in, before the page opens and reads them.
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
        // The clock moves only once the tap on the first item has had eight seconds to play out.
        game.MoveClock(TimeSpan.FromHours(7));
    }

    [Scenario]
    private static void HouseAdvert(Rig game)
    {
        game.SignIn();
        AdsManager.Instance.ShowAds(AdsManager.ADVariants.Rewarded, (_, _) => { });
        game.Wait(2.2f);
        // Held 2.2 seconds into the advert, whose result the empty callback ignores.
        game.HoldsMoment = true;
    }

    [Scenario]
    private static void SellPopup(Rig game)
    {
        game.SignIn();
        game.Spawn<SellPopup>().SetSellData(1250m, null);
    }

    [Scenario]
    private static void RefreshTransferPlayerPopup(Rig game)
    {
        game.SignIn();
        game.Spawn<RefreshTransferPlayerPopup>().Set(3, null, () => false);
    }

    [Scenario]
    private static void Transfer(Rig game)
    {
        game.SignInClassic();
        game.OpenClassic(Page.Transfer);
        game.Wait(1);
    }

    [Scenario]
    private static void TransferScoutContent(Rig game)
    {
        Transfer(game);
        game.Tap("Header/Age");
    }

    [Scenario]
    private static void Agency(Rig game)
    {
        game.SignInClassic();
        game.OpenClassic(Page.Agency);
    }
}
