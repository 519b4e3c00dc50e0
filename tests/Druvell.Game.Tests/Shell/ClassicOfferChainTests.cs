/*
 * Follows the chain of adverts that starts after a sign-in with showOffers set: first the starter
 * pack, then either an event advert, if it is closed, or the packs, if its deal is taken. Popups
 * are looked up by name through IsOpen.
 */
namespace Quorvane.Druvell.Tests;

public sealed class ClassicOfferChainTests : GameTest
{
    private static bool IsOpen(string popup) => Classic.UIManager.inst!.IsPopupActive(popup);

    [Fact]
    public void OnceADayTheStarterPackIsAdvertisedAndClosingItLeadsToTheEventPack()
    {
        Game.SignInClassic(showOffers: true);
        Game.WaitUntil(() => IsOpen("StarterPackAdsPopup"));
        Game.Wait(0.5f);
        Game.Tap("StarterPackAdsPopup/Overlay/Panel/Close");
        Game.Wait(1);
        Assert.False(IsOpen("StarterPackAdsPopup"));
        // With no event pack the comparison is null == true, which is false, so the general name
        // is chosen.
        var eventPopup = SpecialOfferPackTags.GetEventPack()?.Name.StartsWith("Weekends Pack", StringComparison.Ordinal) == true
            ? "WeekendPackAdsPopup"
            : "EventPackAdsPopup";
        // Holds both ways: without an event pack none of these popups may be open.
        Assert.Equal(SpecialOfferPackTags.HasEventPack(), IsOpen(eventPopup) || IsOpen("NewYearPopup"));

        Game.RestartClassic(showOffers: true);
        Game.Wait(3);
        Assert.False(IsOpen("StarterPackAdsPopup"));
    }

    [Fact]
    public void TakingTheStarterDealOpensThePacksAndNoEventAdvert()
    {
        Game.SignInClassic(showOffers: true);
        Game.WaitUntil(() => IsOpen("StarterPackAdsPopup"));
        Game.Wait(0.5f);
        Game.Tap("StarterPackAdsPopup/Overlay/Panel/Face/Words/Deal");
        Game.Wait(1);
        Assert.True(IsOpen("SpecialPacksPopup"));
        Assert.False(IsOpen("WeekendPackAdsPopup") || IsOpen("EventPackAdsPopup"));
    }
}
