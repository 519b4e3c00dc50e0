namespace Quorvane.Druvell.LocalServer;

/// <summary>Draws a season: who is in the league, and who meets whom on which day.</summary>
internal static class SeasonDraw
{
    private const int RoundsPerHalf = Pyramid.LeagueSize - 1;

    /// <summary>A day without a match follows this many rounds, which spreads 26 rounds over 28 days.</summary>
    private const int RoundsBetweenRests = 9;

    private static readonly TimeSpan StartOfPlay = TimeSpan.FromMinutes(45);

    /// <summary>
    /// A season of the user's club and the computer clubs of its level, of which more are founded if there are too few.
    /// </summary>
    /// <param name="levelOf">The level at which a club will then play, if not its present one.</param>
    public static Season Draw(Career career, int number, DateTime start, int level, Func<Club, int>? levelOf = null)
    {
        var chance = career.Chance($"season {number}");
        var rivals = career.Clubs
            .Where(club => club.IsComputer && (levelOf?.Invoke(club) ?? club.Level) == level)
            .OrderByDescending(club => club.LeagueID == career.Club.LeagueID)
            .Take(Pyramid.LeagueSize - 1)
            .ToList();
        while (rivals.Count < Pyramid.LeagueSize - 1)
        {
            rivals.Add(ClubFactory.FoundComputer(career, level));
        }

        var season = new Season { Number = number, LeagueId = chance.NextId(), Level = level, Start = start };
        season.ClubIds = [.. chance.Shuffled(rivals.Append(career.Club).Select(club => club.ID))];
        Guid[] circle = [career.Club.ID, .. chance.Shuffled(rivals.Select(club => club.ID))];
        for (var round = 0; round < 2 * RoundsPerHalf; round++)
        {
            var day = round + (round / RoundsBetweenRests);
            season.Fixtures.AddRange(Pairings(circle, round).Select(pair => new Fixture
            {
                Id = chance.NextId(),
                Competition = Competition.League,
                Round = round + 1,
                SeasonDay = day + 1,
                Time = start.AddDays(day) + StartOfPlay,
                Home = pair.Home,
                Away = pair.Away,
            }));
        }

        return season;
    }

    public static void Begin(Career career, Season season)
    {
        career.Put(season);
        foreach (var club in season.ClubIds.Select(career.ClubOf))
        {
            club.LeagueID = season.LeagueId;
        }
    }

    /// <summary>The circle method: the first club stays put while the others turn, and the second half swaps the grounds.</summary>
    private static IEnumerable<(Guid Home, Guid Away)> Pairings(Guid[] circle, int round)
    {
        for (var table = 0; table < circle.Length / 2; table++)
        {
            var first = table == 0 ? circle[0] : circle[1 + ((round + table) % RoundsPerHalf)];
            var second = circle[1 + ((round + RoundsPerHalf - table) % RoundsPerHalf)];
            var firstHosts = table == 0 ? round % 2 == 0 : (table % 2 == 0) == (round < RoundsPerHalf);
            yield return firstHosts ? (first, second) : (second, first);
        }
    }
}
