namespace Quorvane.Druvell.LocalServer;

/// <summary>A line of the club's accounts, spelt as the financial record's members begin.</summary>
internal enum LedgerLine
{
    Sponsorship,
    Investment,
    TicketSale,
    CompetitivePrize,
    TransferOut,
    TraningReward,
    ManagerLevel,
    PlayerWage,
    ContractFee,
    TransferIn,
    WinBonus,
    Ground,
    AgencyFees,
    AllianceDonation,
    AllianceItemGiven,
}

/// <summary>The cash that came in (positive) and went out (negative) today and this season.</summary>
internal sealed class Ledger
{
    public Dictionary<LedgerLine, long> Today { get; set; } = [];

    public Dictionary<LedgerLine, long> Season { get; set; } = [];

    /// <summary>What is booked but not yet in the wallet.</summary>
    public Bundle Owed { get; set; }

    public void Book(LedgerLine line, long cash)
    {
        Today[line] = Today.GetValueOrDefault(line) + cash;
        Season[line] = Season.GetValueOrDefault(line) + cash;
    }
}
