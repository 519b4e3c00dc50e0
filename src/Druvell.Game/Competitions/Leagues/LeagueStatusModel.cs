namespace Quorvane.Druvell;

/// <summary>The phase a season is in; only <see cref="LeagueReady"/> is in season.</summary>
public enum LeagueStatus
{
    None,
    PreSeason,
    LeagueStarting,
    LeagueReady,
    LeagueEnding,
}

/// <summary>The phase and the dates of a competition's current season.</summary>
public sealed class LeagueStatusModel
{
    public CompetitiveType Type;
    public LeagueStatus CurrentStatus;
    public DateTime LeagueStartTimeStamp;
    public DateTime LeagueEndTimeStamp;
}
