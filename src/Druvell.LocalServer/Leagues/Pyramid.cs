namespace Quorvane.Druvell.LocalServer;

/// <summary>The league levels in their six groups, and how clubs move between them.</summary>
internal static class Pyramid
{
    public const int LeagueSize = 14;
    public const int LevelsPerGroup = 3;
    public const int TopLevel = 6 * LevelsPerGroup;

    private const int Promoted = 3;
    private const int Relegated = 3;

    private static readonly (string Name, double UsersPercent)[] Groups =
        [("Iron", 41), ("Bronze", 26), ("Silver", 16), ("Gold", 10), ("Platinum", 5), ("Master", 2)];

    /// <summary>The mean skill of an ordinary player at a level.</summary>
    public static double UsualSkill(int level) => 45 + (Skills.PercentPerLevel * (level - 1));

    public static int LevelAfter(int level, int position) =>
        Math.Clamp(position <= Promoted ? level + 1 : position > LeagueSize - Relegated ? level - 1 : level, 1, TopLevel);

    [Action("GetRegularChampionshipOverview", "LeagueLevel")]
    private static object GetOverview(Career career, Request request)
    {
        League.RefuseOtherLeague(career, request.Id("LeagueId"));
        var ownGroup = (career.Club.Level - 1) / LevelsPerGroup;
        return new
        {
            RegularChampionshipOverview = Groups.Select((group, index) => new
            {
                GroupName = group.Name,
                group.UsersPercent,
                LeaguesCount = LevelsPerGroup,
                IsAchieved = career.Club.Level > index * LevelsPerGroup,

                // Only the club's own group lists its levels: that is how the client knows which one to light.
                Leagues = Enumerable.Range(1, index == ownGroup ? LevelsPerGroup : 0).Select(level => new
                {
                    group.Name,
                    LeagueLevel = level,
                    IsCurrent = career.Club.Level == (index * LevelsPerGroup) + level,
                }),
            }),
        };
    }
}
