namespace Vask.General.League.Models;

/// <summary>One league level inside a tier of the pyramid.</summary>
public sealed class League
{
    public string Name = "";
    public int LeagueLevel;

    /// <summary>Whether the user's club plays here now.</summary>
    public bool IsCurrent;
}
