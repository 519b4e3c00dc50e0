namespace Quorvane.Druvell.Tests;

/// <summary>Compares the classic shell's wallet with the server's books and with its top bar.</summary>
internal static class ClassicWallet
{
    private static UserData User => UserManager.Instance.userData;

    /// <summary>Checks the client's books against the server's, and returns the server's.</summary>
    public static LocalServer.Bundle Agreed(Rig game)
    {
        LocalServer.Bundle booked = default;
        game.Server.Edit(career => booked = new(
            (int)career.User.Cash, career.User.Tokens, career.User.RestPacks, career.User.HealthPacks, career.User.MoralePacks));
        Assert.Equal(booked, new LocalServer.Bundle((int)User.money, User.goldCoin, User.recoveryPacks, User.healthPacks, User.moralePacks));
        return booked;
    }

    public static void AssertTopBarShows()
    {
        var bar = TopMenu.instance!;
        Assert.Equal(
            ($"{User.goldCoin}", User.money.FormatNumberToMillions(), $"{User.healthPacks}", $"{User.moralePacks}", $"{User.recoveryPacks}"),
            (bar.tokenValueText.Text, bar.moneyValueText.Text, bar.healthValueText.Text, bar.moraleValueText.Text, bar.restValueText.Text));
    }
}
