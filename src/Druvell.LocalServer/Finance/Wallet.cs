namespace Quorvane.Druvell.LocalServer;

/// <summary>The one way to change the user's balances; cash that moves is booked in the <see cref="Ledger"/>.</summary>
internal sealed class Wallet(Career career)
{
    private readonly User _user = career.User;

    /// <summary>The balances as a reply carries them under "CurrentInAppItem".</summary>
    public object CurrentInAppItem =>
        new { _user.Cash, Token = _user.Tokens, _user.HealthPacks, _user.MoralePacks, RecoveryPacks = _user.RestPacks };

    /// <summary>The balances as a reply carries them under "ManagerWallet".</summary>
    public object ManagerWallet =>
        new { _user.Cash, GoldCoins = _user.Tokens, _user.HealthPacks, _user.MoralePacks, RecoveryPacks = _user.RestPacks };

    public void Grant(Bundle reward, LedgerLine line = LedgerLine.Investment)
    {
        RefuseNegative(reward);
        Add(reward);
        career.State<Ledger>().Book(line, reward.Cash);
    }

    /// <summary>Takes a price, or refuses the request when any balance falls short.</summary>
    public void Charge(Bundle price, LedgerLine line = LedgerLine.AgencyFees)
    {
        RefuseNegative(price);
        Refusal.Unless(_user.Cash >= price.Cash, "You do not have enough cash.");
        Refusal.Unless(_user.Tokens >= price.Tokens, "You do not have enough gold bars.");
        Refusal.Unless(
            _user.RestPacks >= price.RestPacks && _user.HealthPacks >= price.HealthPacks && _user.MoralePacks >= price.MoralePacks,
            "You do not have enough packs.");
        Add(price * -1);
        career.State<Ledger>().Book(line, -price.Cash);
    }

    /// <summary>
    /// Books what the club earns (or, with negative cash, spends) without the client asking. It reaches the balances with
    /// <see cref="PayAccrued"/>: at the next sign-in, unless a reply that carries the balances is on its way, as after a match.
    /// </summary>
    public void Accrue(Bundle amounts, LedgerLine line)
    {
        var ledger = career.State<Ledger>();
        ledger.Owed += amounts;
        ledger.Book(line, amounts.Cash);
    }

    /// <summary>Pays out all that has accrued. Costs that the cash does not cover stay owed.</summary>
    public void PayAccrued()
    {
        var ledger = career.State<Ledger>();
        Add(ledger.Owed);
        ledger.Owed = new Bundle(Cash: (int)Math.Min(0, _user.Cash));
        _user.Cash = Math.Max(0, _user.Cash);
    }

    private static void RefuseNegative(Bundle amounts) => Refusal.Unless(
        amounts is { Cash: >= 0, Tokens: >= 0, RestPacks: >= 0, HealthPacks: >= 0, MoralePacks: >= 0 }, "An amount is negative.");

    private void Add(Bundle amounts)
    {
        _user.Cash += amounts.Cash;
        _user.Tokens += amounts.Tokens;
        _user.RestPacks += amounts.RestPacks;
        _user.HealthPacks += amounts.HealthPacks;
        _user.MoralePacks += amounts.MoralePacks;
    }
}
