namespace Quorvane.Druvell.Lab;

// The classic shell's shop popups, opened as its top bar opens them.
internal static class ClassicStoreScenarios
{
    [Scenario]
    private static void TokenPackPopup(Rig game)
    {
        game.SignInClassic();
        game.Spawn<TokenPackPopup>();
        game.Wait(0.5f);
    }

    [Scenario]
    private static void TokenPackPopupWarning(Rig game)
    {
        game.SignInClassic();
        game.Spawn<TokenPackPopup>().ShowGenericGoldbarWarningMessage();
        game.Wait(0.5f);
    }

    [Scenario]
    private static void ItemPackPopup(Rig game)
    {
        game.SignInClassic();
        game.Spawn<ItemPackPopup>().SetStartTab(Druvell.ItemPackPopup.ItemPackType.Cash);
        game.Wait(0.5f);
    }

    [Scenario]
    private static void ItemPackPopupConfirm(Rig game)
    {
        game.SignInClassic();
        game.Spawn<ItemPackPopup>().SetStartTab(Druvell.ItemPackPopup.ItemPackType.RestPack);
        game.Wait(0.5f);
        game.Tap("RestPage/Cards/Card2");
        game.Wait(0.5f);
    }

    /// <summary>The home's offer tags with the starter pack and a seasonal pack on offer.</summary>
    [Scenario]
    private static void OfferTags(Rig game)
    {
        game.SignInClassic();
        var data = DataManager.Instance;
        var seasonal = data.GetSpecialPacksByType(SpecialPackType.EventPack).Find(pack => pack.Name.StartsWith("Halloween", StringComparison.Ordinal));
        if (seasonal is not null && !data.SpecialPacks.ContainsKey(SpecialPackType.EventPack))
        {
            data.SetAvailableEventPack("Halloween", data.ServerTime.AddDays(-1), data.ServerTime.AddDays(3));
        }

        SpecialOfferPackTags.Instance!.InitPackData();
        game.Wait(1.5f);
    }

    [Scenario]
    private static void StarterPackAdsPopup(Rig game)
    {
        game.SignInClassic();
        game.Spawn<StarterPackAdsPopup>();
        game.Wait(0.5f);
    }

    [Scenario]
    private static void WeekendPackAdsPopup(Rig game)
    {
        game.SignInClassic();
        game.Spawn<WeekendPackAdsPopup>();
        game.Wait(0.5f);
    }

    [Scenario]
    private static void EventPackAdsPopup(Rig game)
    {
        game.SignInClassic();
        var end = DataManager.Instance.ServerTime.AddDays(2).AddHours(5);
        var texts = LocalizationManager.Instance;
        game.Spawn<EventPackAdsPopup>().Set(
            SpecialPackAsset.EventType.Halloween, texts.GetText("halloween_pack"), texts.GetText("halloween_pack_detail"),
            texts.GetText("halloween_pack_detail_dayleft", 3), 68, texts.GetText("get_the_deal"), end);
        game.Wait(0.5f);
    }

    [Scenario]
    private static void NewYearPopup(Rig game)
    {
        game.SignInClassic();
        game.Spawn<NewYearPopup>();
        game.Wait(0.5f);
    }
}
