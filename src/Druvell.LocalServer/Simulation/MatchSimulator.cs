namespace Quorvane.Druvell.LocalServer;

/// <summary>Plays a Twenty20 match ball by ball. The same sheets and seed always give the same match.</summary>
internal static class MatchSimulator
{
    /// <summary>How many runs' worth of impact the award leans towards the winning side.</summary>
    private const double WinnersHeadStart = 25;

    /// <summary>How much of the first innings' pitch is left for the second.</summary>
    private const double PitchKeeps = 0.75;

    /// <param name="everyCase">
    /// Whether byes and leg-byes, wides and no-balls worth more than one, runs off a no-ball, keeper's catches, run-outs of
    /// the non-striker and an extra that wins the match may happen. Off, a match keeps to what older replays can follow.
    /// </param>
    /// <exception cref="ArgumentException">A sheet lacks a full eleven, its keeper or its twenty overs.</exception>
    public static PlayedMatch Play(Guid matchId, TeamSheet homeSheet, TeamSheet awaySheet, long seed, bool everyCase = true)
    {
        var dice = new MatchDice(seed);
        var home = new PlayingSide(homeSheet);
        var away = new PlayingSide(awaySheet);

        PlayingSide tossWinner = dice.Chance(0.5) ? home : away;
        bool choseToBat = tossWinner.Tactics.Toss switch { "Bat" => true, "Bowl" => false, _ => dice.Chance(0.5) };
        (PlayingSide first, PlayingSide second) = (tossWinner == home) == choseToBat ? (home, away) : (away, home);

        // The pitch wears and the evening comes on, so the side that chases bats on a day only partly like the first.
        double pitch = dice.Bell();
        double later = (PitchKeeps * pitch) + (Math.Sqrt(1 - (PitchKeeps * PitchKeeps)) * dice.Bell());
        List<MatchEvent> events = new(1400) { new(new BallNumber(1, 0, 0), MatchEventKind.BatsFirst, first.Result.ClubId) };
        new Innings(first, second, target: null, pitch, dice, events, everyCase).Play();
        MatchEventKind ending = new Innings(second, first, first.Result.Runs + 1, later, dice, events, everyCase).Play();

        BallNumber lastBall = second.Result.LastBall;
        events.Add(new MatchEvent(lastBall, ending, Guid.Empty));
        bool tied = home.Result.Runs == away.Result.Runs;
        if (tied)
        {
            events.Add(new MatchEvent(lastBall, MatchEventKind.TieBreaker, Guid.Empty));
        }

        bool homeWon = tied ? HomeWinsTieBreaker(home.Result, away.Result, dice) : home.Result.Runs > away.Result.Runs;
        (SideResult winner, SideResult loser) = homeWon ? (home.Result, away.Result) : (away.Result, home.Result);
        events.Add(new MatchEvent(lastBall, MatchEventKind.TeamResult, winner.ClubId, Text: tied ? "WIN_TIE" : "WIN_NORMAL"));
        events.Add(new MatchEvent(lastBall, MatchEventKind.TeamResult, loser.ClubId, Text: "LOSE"));

        return new PlayedMatch
        {
            Id = matchId,
            Home = home.Result,
            Away = away.Result,
            TossWinner = tossWinner.Result.ClubId,
            HomeBattedFirst = first == home,
            HomeWon = homeWon,
            ManOfTheMatch = ChooseManOfTheMatch(winner, loser),
            Events = events,
        };
    }

    /// <summary>The side with more boundaries takes a tied match; failing that, lots are drawn.</summary>
    private static bool HomeWinsTieBreaker(SideResult home, SideResult away, MatchDice dice)
    {
        int lead = home.Fours + home.Sixes - away.Fours - away.Sixes;
        return lead == 0 ? dice.Chance(0.5) : lead > 0;
    }

    private static Guid ChooseManOfTheMatch(SideResult winner, SideResult loser)
    {
        PlayerFigures winnersBest = Best(winner);
        PlayerFigures losersBest = Best(loser);
        return (losersBest.Impact > winnersBest.Impact + WinnersHeadStart ? losersBest : winnersBest).PlayerId;

        static PlayerFigures Best(SideResult side) => side.Players.Where(player => player.Played).MaxBy(player => player.Impact)!;
    }
}
