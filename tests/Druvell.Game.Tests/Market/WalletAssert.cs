/*
 * Reads the wallet from the client's user data, the server's career and the labels of the top menu
 * and fails at the first difference, so the top menu has to be in the scene when it is called.
 */
using System.Globalization;
using Bundle = Quorvane.Druvell.LocalServer.Bundle;

namespace Quorvane.Druvell.Tests;

internal static class WalletAssert
{
    /// <summary>
    /// The client keeps its own books; this checks them, and what the top bar shows of them, against the server's, and
    /// returns the balances.
    /// </summary>
    public static Bundle AgreedWallet(this Rig game)
    {
        var user = UserManager.Instance.userData;
        var held = new Bundle((int)user.money, user.goldCoin, user.recoveryPacks, user.healthPacks, user.moralePacks);
        Bundle booked = default;
        // Edit serves only to read here; its callback has to run before the comparison below, or
        // booked would still be all zeros.
        game.Server.Edit(career => booked = new(
            (int)career.User.Cash, career.User.Tokens, career.User.RestPacks, career.User.HealthPacks, career.User.MoralePacks));
        Assert.Equal(booked, held);

        string[] shown =
        [
            .. new[] { "Token", "Money", "Rest", "Health", "Morale" }
                .Select(counter => game.Find($"TopMenu/RightGroup/{counter}Button/Value").Require<Label>().PlainText),
        ];
        // The order follows the counter names above. Cash goes through FormatNumberToMillions,
        // while the other four are written as plain whole numbers.
        string[] expected =
        [
            Whole(booked.Tokens), ((decimal)booked.Cash).FormatNumberToMillions(isPositiveOnly: false),
            Whole(booked.RestPacks), Whole(booked.HealthPacks), Whole(booked.MoralePacks),
        ];
        Assert.Equal(expected, shown);
        return held;

        static string Whole(int amount) => amount.ToString(CultureInfo.InvariantCulture);
    }
}
