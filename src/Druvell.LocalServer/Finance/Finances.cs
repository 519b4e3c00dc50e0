namespace Quorvane.Druvell.LocalServer;

/// <summary>The scale of money at each league level, and the club's accounts.</summary>
internal sealed class Finances : Feature
{
    public const int UsualTicketPrice = 35;

    /// <summary>The prize for a league match and the cost of each step of win bonus, as shares of the base money.</summary>
    public const double MatchPrizeShare = 0.5;
    public const double WinBonusShare = 0.1;

    /// <summary>
    /// The amount, in thousands, that prizes and packs are measured in at a league level: a multiple of twenty, so that a
    /// quarter of it is still whole and every league place's share of it pays whole thousands, the same figure that the
    /// rules, the table and the season's end each reckon.
    /// </summary>
    public static int BaseMoney(int level) => 20 * (int)Math.Round(20 * Math.Pow(1.15, level - 1));

    public override void Configure(Career career, Dictionary<string, object> reply)
    {
        reply["BaseMoneyPerLeagueLevel"] = Enumerable.Range(1, Pyramid.TopLevel).ToDictionary(level => level, BaseMoney);
        reply["BaseMoneyMatchReward"] = MatchPrizeShare;
        reply["WinBonusModifier"] = WinBonusShare;
    }

    public override void OnSignIn(Career career) => career.Wallet.PayAccrued();

    public override void OnNewDay(Career career) => career.State<Ledger>().Today.Clear();

    [Action("GetFinancialRecord")]
    private static object GetRecord(Career career)
    {
        var ledger = career.State<Ledger>();
        var record = new Dictionary<string, long>
        {
            ["TodaySummary"] = ledger.Today.Values.Sum(),
            ["SeasonSummary"] = ledger.Season.Values.Sum(),
            ["CurrentBalance"] = career.User.Cash,
        };
        foreach (var line in Enum.GetValues<LedgerLine>())
        {
            record[$"{line}Today"] = ledger.Today.GetValueOrDefault(line);
            record[line == LedgerLine.Ground ? "GroundInSeason" : $"{line}Season"] = ledger.Season.GetValueOrDefault(line);
        }

        return new { FinancialData = record };
    }
}
