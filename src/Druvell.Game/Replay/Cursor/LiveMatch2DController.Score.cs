/*
 * Keeps the running score of an innings and turns it into a scoreboard on request. Runs off the
 * bat enter through Credit, which raises the batter's figures and passes the same runs to
 * ChargeBowler for the bowler's. GetScore joins those figures with the team totals and with the
 * current ids that the cursor maintains. Figures are keyed by player id, so exchanging places in a
 * line-up or changing ends does not disturb them. ResetScore empties everything when the first
 * ball of an innings is processed with its initial actions.
 */
namespace Quorvane.Druvell;

public sealed partial class LiveMatch2DController
{
    /// <summary>The figures of everybody who has bowled in this innings, kept for his next spell.</summary>
    private readonly Dictionary<Guid, (int Wickets, int Runs)> bowlerScores = [];

    /// <summary>The figures of everybody who has batted in this innings; they stay with the man whichever end he is at.</summary>
    private readonly Dictionary<Guid, (int Runs, int Balls)> batterScores = [];

    /// <summary>
    /// Credit leaves this total alone, so runs credited to a batter have to be added here
    /// separately.
    /// </summary>
    private int batsTeamRuns;
    private int batsTeamWicketLost;

    public static PlayerData? GetPlayerData(LiveMatchData liveMatchData, Guid playerId) => liveMatchData.FindPlayer(playerId);

    /// <summary>The initial and the last name, in capitals.</summary>
    public static string GetPlayerName(PlayerData data) => $"{string.Concat(data.FirstName.Take(1))} {data.LastName}".ToUpper();

    /// <summary>
    /// Reads only the totals, so unlike GetScore it also works while no players are assigned.
    /// </summary>
    public void GetShortScore(out int run, out int wicketLost) => (run, wicketLost) = (batsTeamRuns, batsTeamWicketLost);

    /// <summary>The scoreboard as it stands. There is none before the first ball's players have been assigned.</summary>
    public LiveMatchScore GetScore()
    {
        var (striker, nonStriker, bowler) = (Player(currentBatsManA), Player(currentBatsManB), Player(currentBowler));
        var (batting, fielding) = (CurrentBatsTeam.Club, CurrentBowlTeam.Club);
        return new LiveMatchScore
        {
            timeLine = currentTimeLine,
            batsTeamName = batting.Name ?? "",
            batsTeamEmblem = batting.FindEmblem(batting.ActiveEmblemID),
            run = batsTeamRuns,
            wicketLost = batsTeamWicketLost,
            batsmanAName = GetPlayerName(striker),
            batsmanAShirtNumber = striker.ShirtNumber,
            batsmanARuns = BatterScore(currentBatsManA).Runs,
            batsmanABall = BatterScore(currentBatsManA).Balls,
            batsmanBName = GetPlayerName(nonStriker),
            batsmanBShirtNumber = nonStriker.ShirtNumber,
            batsmanBRuns = BatterScore(currentBatsManB).Runs,
            batsmanBBall = BatterScore(currentBatsManB).Balls,
            bowlTeamName = fielding.Name ?? "",
            bowlTeamEmblem = fielding.FindEmblem(fielding.ActiveEmblemID),
            bowlerName = GetPlayerName(bowler),
            bowlerShirtNumber = bowler.ShirtNumber,
            bowlerWicket = GetRecordedBowlerWicket(),
            bowlerRunsLost = GetRecordedBowlerRunsLost(),
        };

        // A missing player becomes an exception here, so GetScore yields a whole scoreboard or
        // none.
        PlayerData Player(Guid id) =>
            GetPlayerData(liveMatchData, id) ?? throw new InvalidOperationException($"The player id ({id}) is in neither squad");
    }

    /// <summary>
    /// The total and both tables must be emptied together; otherwise the second innings would open
    /// with the first one's figures on the board.
    /// </summary>
    private void ResetScore()
    {
        batsTeamRuns = batsTeamWicketLost = 0;
        batterScores.Clear();
        bowlerScores.Clear();
    }

    /// <summary>
    /// A batter without an entry reads as (0, 0), so a newcomer shows zeros and his first runs have
    /// something to be added to.
    /// </summary>
    private (int Runs, int Balls) BatterScore(Guid batter) => batterScores.GetValueOrDefault(batter);

    /// <summary>Runs off the bat, to the batsman and against the bowler.</summary>
    private void Credit(Guid batter, Guid bowler, int runs)
    {
        // Zero runs create no entry. The ball count is carried over unchanged: (12, 9) credited
        // with 4 becomes (16, 9), and the bowler is charged 0 wickets and 4 runs.
        if (runs > 0)
        {
            batterScores[batter] = BatterScore(batter) with { Runs = BatterScore(batter).Runs + runs };
            ChargeBowler(bowler, wickets: 0, runs);
        }
    }

    private void ChargeBowler(Guid bowler, int wickets, int runs)
    {
        if (wickets != 0 || runs != 0)
        {
            // Wickets come first in this tuple, whereas the batters' tuples start with runs. From
            // (1, 20), a wicket without runs gives (2, 20).
            var (taken, conceded) = bowlerScores.GetValueOrDefault(bowler);
            bowlerScores[bowler] = (taken + wickets, conceded + runs);
        }
    }

    /// <summary>The current bowler's wickets in this innings, over all his spells.</summary>
    private int GetRecordedBowlerWicket() => bowlerScores.GetValueOrDefault(currentBowler).Wickets;

    /// <summary>
    /// Looked up under the bowler of the moment, so the figures change as soon as AssignBowler
    /// does; a bowler without an entry reads 0.
    /// </summary>
    private int GetRecordedBowlerRunsLost() => bowlerScores.GetValueOrDefault(currentBowler).Runs;

    /// <summary>A snapshot of the scoreboard. Batsman A is on strike.</summary>
    public sealed class LiveMatchScore
    {
        public MatchTimeLine timeLine;
        public string batsTeamName = "";
        public ClubEmblemData? batsTeamEmblem;
        public int run;
        public int wicketLost;
        public string batsmanAName = "";
        public int batsmanAShirtNumber;
        public int batsmanARuns;
        public int batsmanABall;
        public string batsmanBName = "";
        public int batsmanBShirtNumber;
        public int batsmanBRuns;
        public int batsmanBBall;
        public string bowlTeamName = "";
        public ClubEmblemData? bowlTeamEmblem;
        public string bowlerName = "";
        public int bowlerShirtNumber;
        public int bowlerWicket;
        public int bowlerRunsLost;

        /// <summary>
        /// The widths are minimums: shirt number 7 is padded on the left to two places, while a
        /// name longer than ten characters is printed whole and pushes the rest of its line along.
        /// </summary>
        public override string ToString() =>
            $"{timeLine}\n"
            + $"Bats Team: {batsTeamName}\n"
            + $"Run: {run} - Wicket Lost: {wicketLost}\n"
            + $"{"BatsmanA",-10}{batsmanAShirtNumber,2} {batsmanAName,-10}\tRuns: {batsmanARuns}\tBall: {batsmanABall}\n"
            + $"{"BatsmanB",-10}{batsmanBShirtNumber,2} {batsmanBName,-10}\tRuns: {batsmanBRuns}\tBall: {batsmanBBall}\n"
            + $"Bowl Team: {bowlTeamName}\n"
            + $"{"Bowler",-10}{bowlerShirtNumber,2} {bowlerName,-10}\tWicket: {bowlerWicket}\tRuns Lost: {bowlerRunsLost}\n";
    }
}
