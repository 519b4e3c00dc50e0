namespace Quorvane.Druvell.LocalServer;

/// <summary>The fifteen skills in their groups, and how their sum becomes a quality and stars.</summary>
internal static class Skills
{
    /// <summary>The ability that counts as 50% at the first level; with it, quality there is simply the mean skill.</summary>
    public const float BaseAbility = 750;
    public const float PercentPerLevel = 2;
    public const float PercentPerStar = 10;

    public static readonly string[] Batting = ["Batting", "Dexterity", "DecisionMaking", "Anticipation", "BattingCreativity"];
    public static readonly string[] Bowling = ["Bowling", "BowlCreativity"];
    public static readonly string[] Fielding = ["Catching", "Diving", "Throwing", .. Bowling];
    public static readonly string[] Physical = ["Strength", "Speed", "Stamina", "Reaction", "Communication"];
    public static readonly string[] All = [.. Batting, .. Fielding, .. Physical];

    public static float QualityPercent(float ability, int level) => (ability * 50 / BaseAbility) - (PercentPerLevel * (level - 1));

    public static int Stars(float percent) => Math.Clamp((int)MathF.Ceiling((percent + 1) / PercentPerStar), 1, 9);
}
