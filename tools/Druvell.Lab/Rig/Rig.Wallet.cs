using System.Globalization;

namespace Quorvane.Druvell.Lab;

// The balances of the top bar, against the server's books.
public sealed partial class Rig
{
    private static readonly string[] WalletCounters =
        ["TokenButton", "MoneyButton", "HealthButton", "MoraleButton", "RestButton"];

    /// <summary>The five balances of the top bar, as the player reads them.</summary>
    public string[] WalletOnScreen() => Array.ConvertAll(WalletCounters, counter => TextOf($"TopMenu/RightGroup/{counter}/Value"));

    /// <summary>The same balances as the server keeps them, written as the top bar writes them.</summary>
    public string[] WalletOnServer()
    {
        string[] wallet = [];
        Server.Edit(career =>
        {
            var user = career.User;
            wallet = [Whole(user.Tokens), ((decimal)user.Cash).FormatNumberToMillions(), Whole(user.HealthPacks), Whole(user.MoralePacks), Whole(user.RestPacks)];
        });
        return wallet;

        static string Whole(int amount) => amount.ToString(CultureInfo.InvariantCulture);
    }
}
