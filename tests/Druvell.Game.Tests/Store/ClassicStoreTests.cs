using Quorvane.Druvell.Lab;

namespace Quorvane.Druvell.Tests;

public sealed class ClassicStoreTests : GameTest
{
    private static UserData User => UserManager.Instance.userData;

    [Theory]
    [InlineData("com.quorvane.morvaunt.goldbar.80", SpecialPackType.Token, 80)]
    [InlineData("com.quorvane.morvaunt.goldbar.welcomepack.x", SpecialPackType.Token, 0)]
    [InlineData("com.quorvane.morvaunt.token.1031", SpecialPackType.Token, 1031)]
    [InlineData("com.quorvane.morvaunt.welcomepack.tier2", SpecialPackType.StarterPack, 0)]
    [InlineData("com.quorvane.morvaunt.weekendpack.1.tier2", SpecialPackType.EventPack, 0)]
    public void AProductIdSaysItsKindAndItsGoldBars(string sku, SpecialPackType kind, int goldBars)
    {
        Assert.Equal(kind, Purchaser.GetSpecialPackTypeFromSku(sku));
        Assert.Equal(goldBars, Purchaser.GetTokenAmountFromSku(sku));
    }

    [Fact]
    public void GoldBarsAndAnItemPackBoughtInTheClassicShellShowTheServersWallet()
    {
        Game.SignInClassic();
        var start = Game.AgreedWallet();

        Game.Tap("TokenButton");
        Assert.True(Game.Sees("$2.99"));
        Game.Tap("Pack80");
        Game.Tap("Sheet/Pay");
        Game.Wait(1);
        Assert.True(Game.Sees("80 gold bars have been added to your club."));
        Game.Tap("MessagePopup/Overlay/Panel/Ok");
        Game.Wait(4);
        Assert.False(Classic.UIManager.inst!.IsPopupActive(TokenPackPopup.PopupName));
        var afterGold = Game.AgreedWallet();
        Assert.Equal(start.Tokens + 160, afterGold.Tokens);
        AssertTopBarShows();

        Game.Tap("RestButton");
        Game.Tap("RestPage/Cards/Card2");
        Game.Wait(0.5f);
        Game.Tap("RestPage/Cards/Card2/Back/Confirm");
        Game.Wait(4);
        Assert.False(Classic.UIManager.inst!.IsPopupActive(ItemPackPopup.PopupName));
        var afterPack = Game.AgreedWallet();
        Assert.Equal((afterGold.Tokens - 20, afterGold.RestPacks + 45), (afterPack.Tokens, afterPack.RestPacks));
        AssertTopBarShows();
        Assert.False(Purchaser.Instance!.IsPurchaseOrderPending);
    }

    [Fact]
    public void AGrantThatFailsFreesTheShopAndIsMadeAtTheNextStart()
    {
        Game.SignInClassic();
        var gold = User.goldCoin;
        Game.Server.Fail("PurchaseTokenPack", times: 1);
        Game.Tap("TokenButton");
        Game.Tap("Pack25");
        Game.Tap("Sheet/Pay");
        Game.Wait(1);
        Assert.False(LoaderPopup.IsActive());
        Assert.False(Purchaser.Instance!.IsPurchaseOrderPending);
        Assert.Equal(gold, User.goldCoin);
        Assert.Contains("receivedData cannot be null", Assert.Single(Game.TakeErrors()).Message);

        // Nothing is stuck: the popup sells again.
        Game.Tap("Pack80");
        Game.Tap("Sheet/Cancel");
        Game.Wait(0.5f);
        Assert.True(Classic.UIManager.inst!.IsPopupActive(TokenPackPopup.PopupName));

        Game.RestartClassic();
        Game.Wait(1);
        Assert.True(Game.Sees("25 gold bars have been added to your club."));
        Game.Tap("MessagePopup/Overlay/Panel/Ok");
        Game.Wait(4);
        Assert.Equal(gold + 50, Game.AgreedWallet().Tokens);
        AssertTopBarShows();
    }

    [Fact]
    public void TooFewGoldBarsForAPackOpenTheGoldBarsWithAWarning()
    {
        Game.SignInClassic(career => career.User.Tokens = 5);
        Game.Tap("HealthButton");
        Game.Tap("HealthPage/Cards/Card1");
        Game.Wait(0.5f);
        Game.Tap("HealthPage/Cards/Card1/Back/Confirm");
        Game.Wait(0.5f);
        Assert.True(Game.Sees("You don't have enough gold bars."));
        Game.Wait(2.5f);
        Assert.False(Game.Sees("You don't have enough gold bars."));
        Assert.Equal(5, Game.AgreedWallet().Tokens);
    }

    private static void AssertTopBarShows()
    {
        var bar = TopMenu.instance!;
        Assert.Equal(
            ($"{User.goldCoin}", User.money.FormatNumberToMillions(), $"{User.healthPacks}", $"{User.moralePacks}", $"{User.recoveryPacks}"),
            (bar.tokenValueText.Text, bar.moneyValueText.Text, bar.healthValueText.Text, bar.moraleValueText.Text, bar.restValueText.Text));
    }
}
