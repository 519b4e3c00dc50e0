namespace Quorvane.Druvell;

/// <summary>The six tiers of the league pyramid; the names are the overview's group names.</summary>
public enum LeagueGroup
{
    Iron = 1,
    Bronze,
    Silver,
    Gold,
    Platinum,
    Master,
}

/// <summary>One tier of the league pyramid with its league levels.</summary>
public sealed class RegularChampionshipOverview
{
    /// <summary>The share of all users who play in this tier, 0 to 100.</summary>
    public double UsersPercent;
    public string GroupName = "";
    public List<Vask.General.League.Models.League>? Leagues;
    public int LeaguesCount;
    public bool IsAchieved;
}
