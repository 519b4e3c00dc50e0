/*
 * Pays out a fixed bundle for a known code and records the code in the user's PurchaseHistory, so
 * that a repeat is answered like an unknown code, with ClaimSuccess false.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>Redeem codes, each of which pays a user once.</summary>
internal static class Vouchers
{
    /// <summary>
    /// Keys must be in capitals, because Redeem turns " howzat " into "HOWZAT" before looking.
    /// </summary>
    private static readonly Dictionary<string, Bundle> Codes = new()
    {
        ["WELCOME"] = new(Cash: 500, Tokens: 25, RestPacks: 10),
        ["HOWZAT"] = new(HealthPacks: 5, MoralePacks: 10),
    };

    [Action("ClaimRedeemCode", "userId")]
    private static object Redeem(Career career, Request request)
    {
        var code = request.Text("redeemCode").Trim().ToUpperInvariant();
        // The code is recorded only once it is known to exist; Add gives false for a repeat.
        if (!Codes.TryGetValue(code, out var reward) || !career.State<PurchaseHistory>().RedeemedCodes.Add(code))
        {
            return new { ClaimSuccess = false };
        }

        career.Wallet.Grant(reward);
        return new
        {
            ClaimSuccess = true,
            GoldCoins = reward.Tokens,
            EnergyCards = reward.RestPacks,
            MoraleCards = reward.MoralePacks,
            InjuryCards = reward.HealthPacks,
            reward.Cash,
        };
    }
}
