namespace Quorvane.Druvell;

/// <summary>The ticket editor's tabs, one for each competition whose prices the club sets.</summary>
public enum FinanceTicketBonusType
{
    League = 0,
    ChampionsLeague = 1,
    Friendly = 2,
}
