/*
 * Builds the table afresh from the fixtures at each call, so nothing here has to be updated when a
 * result comes in.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>One club's row of a league table.</summary>
internal sealed class Standing(Guid clubId) : Tally(clubId)
{
    public const int MatchesOfForm = 5;

    public int Points => 2 * Won;

    public int Position { get; set; }

    public FormMark[] Form { get; private set; } = [];

    public override void Add(FixtureResult result, bool home)
    {
        base.Add(result, home);
        // Keeps the last four marks and appends the new one, so results must be added oldest
        // first.
        Form = [.. Form.TakeLast(MatchesOfForm - 1), result.MarkOf(home)];
    }
}

/// <summary>Works a table out from a season's results: by points, then by net run rate.</summary>
internal static class LeagueTable
{
    /// <summary>
    /// A lower lastRound gives the table as it stood earlier, from which League works out how far a
    /// club has moved.
    /// </summary>
    public static List<Standing> Of(Season season, int lastRound = int.MaxValue)
    {
        var rows = season.ClubIds.ToDictionary(id => id, id => new Standing(id));
        foreach (var fixture in season.Fixtures)
        {
            if (fixture.Result is { } result && fixture.Round <= lastRound)
            {
                rows[fixture.Home].Add(result, home: true);
                rows[fixture.Away].Add(result, home: false);
            }
        }

        // The sort is stable: clubs level on both counts keep their order and still get different
        // positions.
        var table = rows.Values.OrderByDescending(row => row.Points).ThenByDescending(row => row.NetRunRate).ToList();
        foreach (var (index, row) in table.Index())
        {
            row.Position = index + 1;
        }

        return table;
    }
}
