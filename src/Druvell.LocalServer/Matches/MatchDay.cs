/*
 * Simulates a fixture and applies its effects in a fixed order: archive and reward if the user's
 * club takes part, then the result, then fame and statistics for both squads, and last the
 * activity counts and the announcement to the features. Simulate applies none of these effects,
 * and MatchArchive calls it alone for the tutorial.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>Plays a fixture and lets it leave its mark on the players and the clubs.</summary>
internal static class MatchDay
{
    public static void Play(Career career, Fixture fixture)
    {
        var match = Simulate(career, fixture);
        var isOwn = fixture.Involves(career.Club.ID);
        // Built for every fixture but meaningful only when isOwn holds; between two other clubs
        // AtHome is simply false.
        var own = new OwnMatch(fixture.Competition, match, AtHome: fixture.Home == career.Club.ID);
        if (isOwn)
        {
            // Before anything changes, so that the record shows the sides as they took the field.
            MatchArchive.Keep(career, fixture, match, Gate.Take(career, fixture, own));
        }

        fixture.Result = FixtureResult.Of(match);
        Credit(career, match, match.Home);
        Credit(career, match, match.Away);
        if (isOwn)
        {
            Conclude(career, own);
        }
    }

    public static PlayedMatch Simulate(Career career, Fixture fixture)
    {
        var (home, away) = (career.ClubOf(fixture.Home), career.ClubOf(fixture.Away));
        return MatchSimulator.Play(
            fixture.Id,
            TeamSheets.SheetOf(home, career.SquadOf(home)),
            TeamSheets.SheetOf(away, career.SquadOf(away)),
            career.Chance($"match {fixture.Id}").NextInt64());
    }

    private static void Credit(Career career, PlayedMatch match, SideResult side)
    {
        var squad = career.SquadOf(career.ClubOf(side.ClubId));
        squad.ManagerFame += side == match.Winner ? Fame.ForWin : 0;
        foreach (var figures in side.Players)
        {
            var player = squad.PlayerOf(figures.PlayerId);
            // The rating is cut to a whole number first: 8.7 gives 2, 6.9 gives 0, and a low
            // rating costs nothing. A player who sat out gets 0, which clears the change left by
            // his last match.
            player.PlayerFameChanged = figures.Played ? Math.Max(0, (int)figures.Rating - 6) : 0;
            player.PlayerFame += player.PlayerFameChanged;
            if (figures.Played)
            {
                player.Stats.Add(figures, manOfTheMatch: match.ManOfTheMatch == player.ID);
            }
        }
    }

    private static void Conclude(Career career, OwnMatch match)
    {
        var squad = career.Squad;
        // Uses up the training bonus: each group stays in the dictionary at 0. The simulation has
        // already read the old values through its team sheet.
        squad.TrainingBonus = squad.TrainingBonus.Keys.ToDictionary(group => group, _ => 0);

        // The client counts league matches towards the cup task too, and the two counts must agree.
        career.Count(Activity.CupMatches);
        career.Count(Activity.WinMatch, match.Won ? 1 : 0);
        career.Count(Activity.ScoreRuns, match.Own.Runs);
        career.Count(Activity.HitFour, match.Own.Fours);
        career.Count(Activity.HitSix, match.Own.Sixes);
        career.Count(Activity.TakeWicket, match.Opponent.WicketsLost);
        career.Announce(feature => feature.OnMatchPlayed(career, match));
    }
}
