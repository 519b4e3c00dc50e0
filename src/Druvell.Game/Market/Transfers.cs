using Newtonsoft.Json;

namespace Quorvane.Druvell;

/// <summary>The players that the transfer market offers the club until its next refresh.</summary>
public class Transfers
{
    /// <summary>The players of this list that the club has already bought.</summary>
    public List<PlayerData> SoldPlayers = [];

    public DateTime CreateAt;
    public TimeSpan TimeSpanToNextFreeRefresh;

    /// <summary>The gold bars that a refresh costs before it is free.</summary>
    public int CostOfPrematureRefreshing;

    public List<PlayerData> RegularPlayers = [];
    public List<PlayerData> PremiumPlayers = [];

    [JsonIgnore]
    public bool IsNull => SoldPlayers.Count == 0 && RegularPlayers.Count == 0 && PremiumPlayers.Count == 0;
}
