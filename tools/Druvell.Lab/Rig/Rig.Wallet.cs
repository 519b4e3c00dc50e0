using System.Globalization;

namespace Quorvane.Druvell.Lab;

// The balances of the top bar and the client's records, against the server's books.
public sealed partial class Rig
{
    private static readonly string[] WalletCounters =
        ["TokenButton", "MoneyButton", "HealthButton", "MoraleButton", "RestButton"];

    /// <summary>The five balances of the top bar, as the player reads them.</summary>
    public string[] WalletOnScreen() => Array.ConvertAll(WalletCounters, counter => TextOf($"TopMenu/RightGroup/{counter}/Value"));

    /// <summary>
    /// The five balances, the size of the squad, the copies of designs and the levels of the ground as the client holds
    /// them, whichever interface shows them; nothing before the first sign-in.
    /// </summary>
    public decimal[]? HoldingsOnClient()
    {
        var (user, club, squad) = (UserManager.Instance?.userData, UserManager.Instance?.clubData, UserManager.Instance?.squadData);
        return user is null || club is null || squad is null
            ? null
            :
            [
                user.goldCoin, user.money, user.healthPacks, user.moralePacks, user.recoveryPacks, squad.Players.Count,
                club.Jerseys.Values.Sum(design => design.Owned) + club.Emblems.Values.Sum(design => design.Owned),
                club.Ground.Values.Sum(),
            ];
    }

    /// <summary>The same as the server holds them; nothing once the account has been deleted.</summary>
    public decimal[]? HoldingsOnServer()
    {
        decimal[]? holdings = null;
        try
        {
            Server.Edit(career =>
            {
                var (user, club) = (career.User, career.Club);
                holdings =
                [
                    user.Tokens, user.Cash, user.HealthPacks, user.MoralePacks, user.RestPacks, career.Squad.Players.Count,
                    club.Jerseys.Values.Sum(design => design.Owned) + club.Emblems.Values.Sum(design => design.Owned),
                    club.Ground.Values.Sum(),
                ];
            });
        }
        catch (LocalServer.Refusal)
        {
            // The account is gone, and all that it held with it.
        }

        return holdings;
    }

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
