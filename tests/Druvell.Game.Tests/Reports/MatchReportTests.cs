/*
 * Checks what MatchReportData works out from its two sides: winner, margin, the user's own team
 * and whether the report is complete. Each test takes a report from the Report helper, which puts
 * the club with ClubId at home or away, and then overwrites results or removes a part. Questions
 * that can't be answered give a fallback value and log an error, so those cases check both the
 * value and the messages collected by Game.TakeErrors.
 */
using static Quorvane.Druvell.MatchResult;

namespace Quorvane.Druvell.Tests;

public sealed class MatchReportTests : LinkTest
{
    private static readonly Guid Other = new("00000000-0000-0000-0000-0000000000ee");
    private static readonly Guid Star = new("00000000-0000-0000-0000-000000000051");

    public MatchReportTests() => PretendSignedIn();

    /// <summary>
    /// The rows in numbers: 180 - 165 is 15 runs; the chasing side lost 4 of 10 wickets, so it won
    /// by 6, with 151 - 150 as its run margin; a tie-breaker leaves 0. Draw against Lose has no
    /// winner, so the text is empty and the runs are away minus home, 110 - 120 = -10.
    /// </summary>
    [Theory]
    [InlineData(true, WinNormal, Lose, 180, 3, 165, 9, "Home won by 15 runs", 15)]
    [InlineData(true, Lose, WinNormal, 150, 10, 151, 4, "Away won by 6 wickets", 1)]
    [InlineData(false, WinTie, WinTie, 140, 6, 140, 8, "Home won the tie-breaker", 0)]
    [InlineData(true, Draw, Lose, 120, 10, 110, 10, "", -10)]
    public void The_winner_and_the_margin_come_from_the_two_sides_results(
        bool homeBatFirst, MatchResult home, MatchResult away, int homeRuns, int homeWickets, int awayRuns, int awayWickets,
        string text, int runs)
    {
        var report = Report(atHome: true, homeBatFirst);
        (report.homeStats.Result, report.homeStats.Runs, report.homeStats.WicketsLost) = (home, homeRuns, homeWickets);
        (report.awayStats.Result, report.awayStats.Runs, report.awayStats.WicketsLost) = (away, awayRuns, awayWickets);

        Assert.Equal((text, runs), (report.WonByText, report.WonByRuns));
        bool hasWinner = text != "";
        // Both sides carry WinTie in the tie-breaker row, so a home win is read as "there is a
        // winner and home did not lose".
        Assert.Equal(hasWinner && home != Lose, report.IsHomeWon);
        Assert.Equal(hasWinner && home == Lose, report.IsAwayWon);
        // The user plays at home in every row, so his win and the home win must agree.
        Assert.Equal(report.TryGetIsUserWon(out bool won) && won, report.IsHomeWon);
        if (!hasWinner)
        {
            Assert.Contains("Can't get match result", Game.TakeErrors().Select(error => error.Message));
        }
    }

    [Fact]
    public void The_users_side_is_found_by_his_club_wherever_it_plays()
    {
        var away = Report(atHome: false, homeBatFirst: false);
        (away.homeStats.Result, away.awayStats.Result) = (WinNormal, Draw);

        Assert.Equal(
            (Other, ClubId, Draw), (away.GetOpponentTeam().Club.ID, away.GetPlayerTeam().Club.ID, away.GetMatchResult()));
        Assert.Equal(Other, away.LosingTeam.Club.ID);
        // The away side bats first here, so home bats in innings 2, and number 3 is answered like
        // 2.
        Assert.Equal([false, true, true], new[] { 1, 2, 3 }.Select(away.IsHomeTeamBatting));
        // The user's bonuses 2, 3 and 4 average 3, and 2.5 is the better of his side's ratings -1
        // and 2.5; the rival's 9 must not leak in.
        Assert.Equal((3f, 2.5f), (away.PlayerAverageTrainingBonus, away.PlayerBestMatchRating));
        // Star is rated 9 at home and 2.5 away, and the lookup gives 9; an id that neither side
        // has rated gives 0.
        Assert.Equal((9f, 0f), (away.GetPlayerMatchRating(Star), away.GetPlayerMatchRating(Guid.NewGuid())));

        var strangers = Report(atHome: false, homeBatFirst: true);
        // With this club replaced, neither side belongs to the user. Both team getters then return
        // a team without a club, and only three messages are expected because TryGetIsUserWon
        // reports failure through its return value alone.
        strangers.awayTeam.Club = new ClubData { ID = Guid.NewGuid() };
        Assert.Equal(
            (null, null, WinNormal),
            (strangers.GetPlayerTeam().Club, strangers.GetOpponentTeam().Club, strangers.GetMatchResult()));
        Assert.False(strangers.TryGetIsUserWon(out _));
        Assert.Equal(
            [
                "MatchReportData: unable to get playerTeam.",
                "MatchReportData: unable to get opponentTeam.",
                "MatchReportData: unable to get Result.",
            ],
            Game.TakeErrors().Select(error => error.Message));
    }

    [Fact]
    public void A_report_or_reward_that_lacks_a_part_is_not_valid()
    {
        var report = Report(atHome: true, homeBatFirst: true);
        var reward = new MatchReward
        {
            ID = Guid.NewGuid(),
            ClubID = ClubId,
            TokenForWinMatch = 5,
            TokenForHomeTeam = 2,
            TokenForPlayedMatch = 1,
        };
        Assert.True(new ReportAndReward { matchReport = report, matchReward = reward }.IsDataValid());
        Assert.Equal(8, reward.Tokens);

        // Only the reward is spoiled first, while the report is still whole; the ratings are
        // cleared afterwards to make the report itself fail.
        reward.ClubID = Guid.Empty;
        Assert.False(new ReportAndReward { matchReport = report, matchReward = reward }.IsDataValid());
        report.awayTeam.MatchRating.Clear();
        Assert.False(report.IsDataValid());
    }

    private static MatchReportData Report(bool atHome, bool homeBatFirst)
    {
        var (own, other) = (Side(ClubId, "Own Club", 2.5f, [2, 3, 4]), Side(Other, "Other", 9, [1]));
        // The names are then overwritten by place, so that the margin text reads "Home" or "Away"
        // whichever side is the user's.
        var (home, away) = atHome ? (own, other) : (other, own);
        (home.Club.Name, away.Club.Name) = ("Home", "Away");
        return new MatchReportData
        {
            matchID = Guid.NewGuid(),
            manOfMatch = Star,
            homeTeam = home,
            awayTeam = away,
            homeBatFirst = homeBatFirst,
            hilightData = [],
            homeStats = new(),
            awayStats = new(),
        };

        // Bonuses get keys by position, [2, 3, 4] becoming drill0, drill1 and drill2. The second
        // rating of -1 gives the best-rating lookup something to pass over.
        static TeamData Side(Guid club, string name, float starRating, int[] bonuses) => new()
        {
            User = new UserData(),
            Club = new ClubData { ID = club, Name = name },
            Squad = new SquadData(),
            MatchRating = new() { [Guid.NewGuid()] = -1, [Star] = starRating },
            TrainBonus = bonuses.Index().ToDictionary(bonus => $"drill{bonus.Index}", bonus => bonus.Item),
        };
    }
}
