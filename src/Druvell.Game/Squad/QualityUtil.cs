namespace Quorvane.Druvell;

/// <summary>Turns ability into a quality percentage and stars; the higher the club's level, the fewer the same player earns.</summary>
public static class QualityUtil
{
    public const int MaxStars = 9;

    /// <summary>The quality of a player with the base ability at a club of level 1.</summary>
    private const float BasePercent = 50;

    public static readonly IReadOnlyList<string> BattingGroup =
        ["Batting", "Dexterity", "DecisionMaking", "Anticipation", "BattingCreativity"];
    public static readonly IReadOnlyList<string> FieldingGroup = ["Catching", "Diving", "Throwing", "Bowling", "BowlCreativity"];
    public static readonly IReadOnlyList<string> PhysicalGroup = ["Strength", "Speed", "Stamina", "Reaction", "Communication"];

    private static float BaseAbility => DataManager.Instance.BaseCAValue;

    /// <summary>The quality in percent at a club's level, the user's own unless one is given.</summary>
    public static float GetCAPercentValue(float caValue, ClubData? club = null)
    {
        club ??= UserManager.Instance?.ClubData;
        if (club is null || BaseAbility == 0)
        {
            Log.Error("DataManager.Instance.BaseCAValue || UserManager.Instance.ClubData.ClubLevel == null || "
                + "DataManager.Instance.QualityStarPercentIncreasePerLevel == null");
            return 0;
        }

        return (caValue * BasePercent / BaseAbility) - LevelHandicap(club);
    }

    /// <summary>The quality as a fraction, 0.5 for 50 percent.</summary>
    public static float GetQualityPercent(float CAValue, ClubData? club = null) => GetCAPercentValue(CAValue, club) / 100;

    public static int GetStarFromCA(float CA, ClubData? club = null)
    {
        var starWidth = DataManager.Instance.QualityStarPercentRange / 100;
        var quality = GetQualityPercent(CA, club);

        // The extra percent puts a quality that lies exactly on a boundary into the higher band.
        return starWidth > 0 ? (int)Math.Clamp(MathF.Ceiling((quality + 0.01f) / starWidth), 1, MaxStars) : 1;
    }

    public static float GetCAFromPercent(float percent) =>
        (LevelHandicap(UserManager.Instance.ClubData) + percent) * BaseAbility / BasePercent;

    /// <summary>The quality in percent of the total of one of the three attribute groups.</summary>
    public static float GetStatPercentPerGroup(float statValue) =>
        (statValue * BasePercent / (BaseAbility / 3)) - LevelHandicap(UserManager.Instance.ClubData);

    public static void AttributeGrouping(
        Dictionary<string, float> attributeList, out float batting, out float fielding, out float physical)
    {
        float Total(IReadOnlyList<string> group) => group.Aggregate(0f, (sum, key) => sum + attributeList.GetValueOrDefault(key));

        batting = Total(BattingGroup);
        fielding = Total(FieldingGroup);
        physical = Total(PhysicalGroup);
    }

    private static float LevelHandicap(ClubData club) =>
        DataManager.Instance.QualityStarPercentIncreasePerLevel * (club.ClubLevel - 1);
}
