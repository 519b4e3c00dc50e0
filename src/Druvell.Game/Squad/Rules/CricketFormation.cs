namespace SquadValidation;

/// <summary>The names of the two field formations.</summary>
public static class CricketFormation
{
    public const string REGULAR = "Regular";
    public const string POWER_PLAY = "PowerPlay";
}
