/*
 * Orders the clubs by the fame of their squads and keeps each club's place together with the one
 * before it, so that the client can show who rose or fell. Founding, a new day and a new season
 * all lead to Rank, which stores the places. GetLeaderboard sorts afresh from present fame and
 * uses only the stored previous place. Configure tells the client the fame awards and the tiers.
 */
namespace Quorvane.Druvell.LocalServer;

internal sealed partial class Club
{
    /// <summary>
    /// 0 means not ranked yet; places count from 1.
    /// </summary>
    public int WorldRanking { get; set; }

    [ServerOnly]
    public int PreviousWorldRanking { get; set; }
}

/// <summary>The fame that clubs and players earn, its tiers, and the world ranking that is made from it every night.</summary>
internal sealed class Fame : Feature
{
    public const int ForWin = 10;
    public const int ForTitle = 300;

    /// <summary>
    /// Keep the steps ascending from 0, as Ranges ends each one just below the next: tier 1 is 0 to
    /// 1199. Past the last step the lookup yields a default of 0, so tier 8 gets the upper bound
    /// -1.
    /// </summary>
    private static readonly (string Name, int From)[] ClubTiers =
        [("1", 0), ("2", 1200), ("3", 2000), ("4", 3500), ("5", 6000), ("6", 10_000), ("7", 16_000), ("8", 25_000)];

    private static readonly (string Name, int From)[] PlayerTitles =
        [("Local", 0), ("Regional", 100), ("National", 250), ("Worldwide", 500), ("Superstar", 1000)];

    public override void Configure(Career career, Dictionary<string, object> reply)
    {
        reply["ClubFameConfig"] = new
        {
            FameAddForClubWin = ForWin,
            FameAddForChanpionOfLeague = ForTitle,
            ClubTier = Ranges(ClubTiers),
            SquadFame = new { },
            PlayerFameRange = Ranges(PlayerTitles),
        };
        reply["PromoterConfig"] = new { SlotAvailable = new { }, Price = new { } };
    }

    public override void OnFounded(Career career) => Rank(career);

    public override void OnNewDay(Career career) => Rank(career);

    public override void OnNewSeason(Career career) => Rank(career);

    /// <summary>
    /// The sort is stable, so clubs of equal fame keep their order in career.Clubs.
    /// </summary>
    private static IEnumerable<(int Index, Club Item)> Ranked(Career career) =>
        career.Clubs.OrderByDescending(club => career.SquadOf(club).Fame).Index();

    private static void Rank(Career career)
    {
        foreach (var (index, club) in Ranked(career))
        {
            // Has to run before the next line overwrites the old place. A club going from 5th to
            // 3rd keeps 5 here and gets 3 below; one ranked for the first time gets its new place
            // in both and so shows no movement.
            club.PreviousWorldRanking = club.WorldRanking == 0 ? index + 1 : club.WorldRanking;
            club.WorldRanking = index + 1;
        }
    }

    /// <summary>Each range reaches up to the next; a negative upper bound leaves the last one open.</summary>
    private static object Ranges((string Name, int From)[] steps) => steps.Index().ToDictionary(
        step => step.Item.Name,
        step => new { Lower = step.Item.From, Upper = steps.ElementAtOrDefault(step.Index + 1).From - 1 });

    /// <summary>
    /// Standings follow fame at the moment of asking, so they can differ from the WorldRanking
    /// stored by the last Rank.
    /// </summary>
    [Action("GetLeaderboard")]
    private static object GetLeaderboard(Career career) => new
    {
        LeaderboardList = Ranked(career).Take(Leaderboards.Rows).Select(row => new
        {
            UserID = row.Item.ManagerId,
            ClubFame = career.SquadOf(row.Item).Fame,
            TeamName = row.Item.Name,
            row.Item.ManagerName,
            LeagueLevel = row.Item.Level,
            RankingState = Leaderboards.Movement(row.Item.PreviousWorldRanking, row.Index + 1),
            CurrentStanding = row.Index + 1,
            LastTimeStanding = row.Item.PreviousWorldRanking,
            row.Item.Emblem,
            IsBot = row.Item.IsComputer,
        }),
    };

    /// <summary>
    /// Answers at once that the calibration is finished and does no ranking itself.
    /// </summary>
    [Action("CheckWorkRankWeeklyCalibration")]
    private static object CheckCalibration(Career career) => new { Finished = true, ClubData = career.Club };
}
