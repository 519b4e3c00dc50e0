namespace Quorvane.Druvell.LocalServer;

/// <summary>The market's current list for one user, stored as it is sent.</summary>
internal sealed class TransferList
{
    public DateTime CreateAt { get; set; }

    public TimeSpan TimeSpanToNextFreeRefresh { get; set; } = TransferMarket.FreeRefreshInterval;

    public int CostOfPrematureRefreshing => TransferMarket.RefreshCost;

    public List<Player> RegularPlayers { get; set; } = [];

    public List<Player> PremiumPlayers { get; set; } = [];

    public List<Player> SoldPlayers { get; set; } = [];

    [ServerOnly]
    public bool IsTutorialPlayerTaken { get; set; }
}
