namespace Quorvane.Druvell.LocalServer;

/// <summary>The rankings of all clubs by their league and cup results.</summary>
internal static class Leaderboards
{
    public const int Rows = 100;

    private enum Board
    {
        LeagueWon,
        LeagueConsecutiveWon,
        CupPlayed,
        CupPlayedToday,
        CupWon,
        CupWonToday,
        AllianceScore,
    }

    /// <summary>0 unchanged, 1 up, 2 down.</summary>
    public static int Movement(int placeBefore, int place) =>
        place == placeBefore || placeBefore == 0 ? 0 : place < placeBefore ? 1 : 2;

    [Action("GetLeagueGlobalLeaderboard")]
    private static object GetLeagueBoard(Career career, Request request)
    {
        var board = request.Choice<Board>("LeagueLeaderboardType");
        var before = career.Clubs.OrderByDescending(club => ScoreBefore(career, club, board)).ToList();
        var rows = Rank(career, board).Select((row, index) => new
        {
            ClubID = row.Club.ID,
            ClubEmblem = row.Club.Emblem,
            ClubName = row.Club.Name,
            RankingState = Movement(before.IndexOf(row.Club) + 1, index + 1),
            CurrentScore = row.Score,
        });
        return new { LeagueLeaderboard = rows };
    }

    [Action("GetCupGlobalLeaderboard")]
    private static object GetCupBoard(Career career, Request request) => new
    {
        CupLeaderboard = Rank(career, request.Choice<Board>("CupLeaderboardType")).Select(row =>
            new { ClubID = row.Club.ID, ClubEmblem = row.Club.Emblem, ClubName = row.Club.Name, CurrentScore = row.Score }),
    };

    /// <summary>There are no alliances in a world of one player.</summary>
    [Action("GetAllianceLeaderboard")]
    private static object GetAllianceBoard() => new { AllianceLeaderboard = Array.Empty<object>() };

    private static IEnumerable<(Club Club, int Score)> Rank(Career career, Board board) => board == Board.AllianceScore
        ? []
        : career.Clubs.Select(club => (club, score: ScoreOf(career, club, board))).OrderByDescending(row => row.score).Take(Rows);

    /// <summary>Only league titles can be told for the time before a club's latest season.</summary>
    private static int ScoreBefore(Career career, Club club, Board board) =>
        ScoreOf(career, club, board) - (board == Board.LeagueWon && club.LastSeasonPosition == 1 ? 1 : 0);

    private static int ScoreOf(Career career, Club club, Board board) => board switch
    {
        Board.LeagueWon => club.LeagueTitles + (club.IsComputer ? EarlierTitles(career, club) : 0),
        Board.LeagueConsecutiveWon => club.WinningStreak,
        _ when club.IsComputer => ComputerCupScore(career, club, board),
        Board.CupPlayed => career.State<CupEntries>().Played,
        Board.CupPlayedToday => career.State<CupEntries>().PlayedToday,
        Board.CupWon => career.State<CupEntries>().Won,
        _ => club.CupDailyWin,
    };

    /// <summary>
    /// The seasons that a computer club played before the user's world began are not kept, so it is credited with a share of
    /// titles of its own, about one season in the league's size.
    /// </summary>
    private static int EarlierTitles(Career career, Club club)
    {
        var habit = career.Chance($"title habit {club.ID}");
        var share = habit.NextDouble() * 2 / Pyramid.LeagueSize;
        var seasons = Math.Max(0, (career.User.Created.Date - club.FoundedDate.Date).Days / Season.Days);
        return Enumerable.Range(0, seasons).Count(_ => habit.NextDouble() < share);
    }

    /// <summary>
    /// A computer club's cup matches are not kept, so it is credited with a steady pace and share of wins of its own.
    /// </summary>
    private static int ComputerCupScore(Career career, Club club, Board board)
    {
        var habit = career.Chance($"cup habit {club.ID}");
        var perDay = 2 + (habit.NextDouble() * 10);
        var shareWon = 0.5 + habit.Spread(0.25);
        var since = board is Board.CupPlayedToday or Board.CupWonToday ? career.Now.Date : career.User.Created.Date.AddDays(-3);
        return (int)((career.Now - since).TotalDays * perDay * (board is Board.CupWon or Board.CupWonToday ? shareWon : 1));
    }
}
