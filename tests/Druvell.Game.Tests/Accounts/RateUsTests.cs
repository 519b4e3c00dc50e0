/*
 * Follows the options page's rate button through its question popup: tapping Rate has to open the
 * Android store link once and close the popup within half a second.
 */
namespace Quorvane.Druvell.Tests;

public sealed class RateUsTests : GameTest
{
    [Fact]
    public void TheOptionsPageRateButtonAsksAndOpensTheStorePage()
    {
        Game.SignInClassic();
        Game.OpenClassic(Page.Option);
        Game.Tap("Social/RateUs/Go");
        Game.Wait(0.5f);
        Assert.True(Game.Sees("Are you enjoying Druvell?"));
        Game.Tap("RateUsPopup/Overlay/Panel/Buttons/Rate");
        Game.Wait(0.5f);
        Assert.Equal([StoreLinks.Current.Android], Game.OpenedUrls);
        Assert.False(Classic.UIManager.inst!.IsPopupActive("RateUsPopup"));
    }
}
