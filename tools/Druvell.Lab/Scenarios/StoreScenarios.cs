/*
 * Puts the shop's tabs, its purchase and offer popups and the redeem-code popup on screen through
 * the rig. The tab scenarios go through Shop, which signs in and then calls OpenShop; the others
 * sign in themselves and draw or spawn a popup directly, or start by running another scenario.
 * OpenShop, OpenOffer and Redeem do not sign in, so whoever calls them has to do that first.
 * Packs, rewards and server time are read from the shared DataManager after sign-in.
 */
namespace Quorvane.Druvell.Lab;

/// <summary>The shop, its offers and redeem codes.</summary>
public static class StoreScenarios
{
    public static void OpenShop(Rig game, StoreType tab)
    {
        game.Open<StoreResourcesPage>(tab);
        game.Settle();
        game.Wait(1);
    }

    /// <summary>Turns the carousel to a pack and opens it.</summary>
    public static void OpenOffer(Rig game, string name)
    {
        OpenShop(game, StoreType.Deals);
        // The pack's index in AllSpecialPacks is used as the carousel's position, so both must
        // keep the same order. FindIndex gives -1 for a name that is not in the list, and that
        // value goes to Show unchanged.
        Scenes.Find<SpecialPackCarouselView>()!.Show(DataManager.Instance.AllSpecialPacks!.FindIndex(pack => pack.Name == name));
        game.Wait(1.5f);
        game.Tap(name);
        game.Wait(0.6f);
    }

    /// <summary>
    /// Needs the redeem popup to be open already, since it taps the popup's field before typing;
    /// RedeemCodeReward runs RedeemCodePopup for that.
    /// </summary>
    public static void Redeem(Rig game, string code)
    {
        game.Tap("InputField");
        game.Type(code);
        game.Tap("Apply");
        game.Wait(3);
    }

    [Scenario]
    private static void StoreResourcesPage(Rig game) => Shop(game, StoreType.Deals);

    [Scenario]
    private static void StoreGoldBars(Rig game) => Shop(game, StoreType.GoldBars);

    [Scenario]
    private static void StoreHealthPacks(Rig game)
    {
        Shop(game, StoreType.Health);
        game.Tap("HealthPack1");
    }

    [Scenario]
    private static void StoreMoralePacks(Rig game) => Shop(game, StoreType.Morale);

    [Scenario]
    private static void StoreRestPacks(Rig game) => Shop(game, StoreType.Rest);

    [Scenario]
    private static void PurchaseDialog(Rig game)
    {
        // Running the gold bars scenario also signs in, so no second sign-in is needed here.
        StoreGoldBars(game);
        game.Tap("80 Gold Bars");
        game.Tap("Confirm_Button");
        game.HoldsMoment = true;
        game.Wait(0.6f);
    }

    [Scenario]
    private static void PurchaseConfirmPopup(Rig game)
    {
        Shop(game, StoreType.Cash);
        game.Draw<PurchaseConfirmPopup>();
        game.HoldsMoment = true;
    }

    [Scenario]
    private static void WhatsIncludedPopup(Rig game)
    {
        game.SignIn();
        OpenOffer(game, SpecialPackModel.SuperStarPackName);
    }

    [Scenario]
    private static void WhatsIncludedPopupForAds(Rig game)
    {
        game.SignIn();
        // The array is written out so that the popup gets two arguments, the second of them null.
        game.Draw<WhatsIncludedPopupForAds>(new object?[] { DataManager.Instance.HourlyAdsReward, null });
    }

    [Scenario]
    private static void RedeemCodePopup(Rig game)
    {
        game.SignIn();
        game.Draw<RedeemCodePopup>();
    }

    [Scenario]
    private static void RedeemCodeReward(Rig game)
    {
        RedeemCodePopup(game);
        Redeem(game, "WELCOME");
    }

    [Scenario]
    private static void CompensatePopup(Rig game)
    {
        game.SignIn();
        game.Spawn<CompensatePopup>().Set("We are sorry that rain stopped play yesterday.", 1500, 20, 5, 0, 10);
    }

    [Scenario]
    private static void SpecialPacksPopup(Rig game)
    {
        Shop(game, StoreType.Deals);
        var packs = DataManager.Instance.AllSpecialPacks!;
        var popup = game.Spawn<SpecialPacksPopup>();
        // Takes the first and the last pack of the list. With a single pack both arguments are the
        // same one, and an empty list throws.
        popup.SetPacks(packs[0], packs[^1]);
        popup.ShowStarterPack();
    }

    [Scenario]
    private static void SpecialPackNode(Rig game)
    {
        game.SignIn();
        // Read once and used for both the pack's end and UpdateTime, so the time left is exactly
        // three days however long the spawning takes.
        var now = DataManager.Instance.ServerTime;
        var node = SpecialPackManager.instance!.GetClubShopSpecialPackNodePrefab(SpecialPackAsset.EventType.Halloween)!
            .Spawn(Dimmer.Over(UIManager.Instance.Canvas)).Require<SpecialPackNode>();

        // The pack that the seasonal scenarios put on offer, priced from the same table as the packs popup.
        Druvell.SpecialPacksPopup.GetSpecialPackPrices(
            3, Druvell.SpecialPacksPopup.HALLOWEEN_2019_PACK_3_NAME, out var original, out var current, out var percent);
        node.SetDetail(LocalizationManager.Instance.GetText("halloween_pack"), (int)percent, current, original, now.AddDays(3), 0);
        node.SetAvailble(2, 2);
        node.UpdateTime(now);
    }

    /// <summary>
    /// Signs in before the page opens; scenarios that use this must not open the shop by themselves
    /// as well.
    /// </summary>
    private static void Shop(Rig game, StoreType tab)
    {
        game.SignIn();
        OpenShop(game, tab);
    }
}
