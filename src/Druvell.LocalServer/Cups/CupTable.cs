namespace Quorvane.Druvell.LocalServer;

/// <summary>One club's row of a cup's table.</summary>
internal sealed class CupRow(Guid clubId) : Tally(clubId)
{
    public int Points => (2 * Won) - Lost;

    public DateTime LastMatch { get; set; }
}

/// <summary>
/// A cup's table as it stands now: the user's real matches, and what the rivals do among themselves, told from the seed.
/// </summary>
internal static class CupTable
{
    public static List<Guid> RivalsIn(Career career, Cup cup) =>
        career.State<CupEntries>().In(cup)?.Rivals ?? career.Season.ClubIds.FindAll(id => id != career.Club.ID);

    public static List<CupRow> Of(Career career, Cup cup)
    {
        var rivals = RivalsIn(career, cup);
        var matches = RivalMatches(career, cup, rivals)
            .Where(fixture => fixture.Time <= career.Now)
            .Concat(career.State<CupEntries>().In(cup)?.Played ?? []);

        var rows = rivals.ToDictionary(id => id, id => new CupRow(id));
        foreach (var fixture in matches.OrderBy(fixture => fixture.Time))
        {
            foreach (var club in new[] { fixture.Home, fixture.Away })
            {
                rows.TryAdd(club, new CupRow(club));
                rows[club].Add(fixture.Result!, home: club == fixture.Home);
                rows[club].LastMatch = fixture.Time;
            }
        }

        return [.. rows.Values.OrderByDescending(row => row.Points).ThenByDescending(row => row.NetRunRate)];
    }

    private static IEnumerable<Fixture> RivalMatches(Career career, Cup cup, List<Guid> rivals)
    {
        var chance = career.Chance($"rivals in {cup.Id}");
        for (var i = 0; i < cup.Size.RivalMatches * rivals.Count / 2; i++)
        {
            var pair = chance.Shuffled(rivals);
            var target = (int)(166 + chance.Spread(70));
            var homeWon = chance.Next(2) == 0;
            var chase = homeWon
                ? new Score(target - chance.Next(1, 40), chance.Next(5, 10), Balls: 120)
                : new Score(target + chance.Next(1, 5), chance.Next(2, 9), chance.Next(100, 121));
            yield return new Fixture
            {
                Home = pair[0],
                Away = pair[1],

                // Many play as soon as a cup opens, so that a young cup's table is not empty for long.
                Time = cup.Start + ((cup.Closes - cup.Start) * Math.Pow(chance.NextDouble(), 3)),
                Result = new FixtureResult(new Score(target, chance.Next(3, 10), Balls: 120), chase, HomeBattedFirst: true, homeWon),
            };
        }
    }
}
