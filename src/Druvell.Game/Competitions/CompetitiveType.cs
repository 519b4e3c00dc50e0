namespace Quorvane.Druvell;

/// <summary>The kinds of competition a match can belong to.</summary>
public enum CompetitiveType
{
    League,
    ChampionLeague,
    SuperLeague,
    Cup,
    AllianceLeague,
    Friendly,
    Associate,
}
