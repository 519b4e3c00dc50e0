namespace Quorvane.Druvell;

/// <summary>A league and its clubs.</summary>
public sealed class LeagueData
{
    public string ID = "";
    public List<ClubLeagueData> Clubs = [];
}

/// <summary>A club as a member of a league.</summary>
public sealed class ClubLeagueData
{
    public string ID = "";
    public string Name = "";
    public bool IsHuman;
}
