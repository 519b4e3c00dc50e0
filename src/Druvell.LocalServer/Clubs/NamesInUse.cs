namespace Quorvane.Druvell.LocalServer;

/// <summary>
/// What a new player's name must not repeat: the surname of anyone in the squad he joins, and the initial and surname of
/// anyone in the world, since that is how scorecards and line-ups print a name.
/// </summary>
internal sealed class NamesInUse
{
    private readonly HashSet<string> _printed = new(StringComparer.OrdinalIgnoreCase);
    private readonly HashSet<string> _surnames = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Every player of every club and on the market, for a player who joins the given squad.</summary>
    public static NamesInUse Of(Career career, Squad? joining = null)
    {
        var names = new NamesInUse();
        var market = career.State<TransferList>();
        var players = career.Clubs.SelectMany(club => career.SquadOf(club)?.Players ?? []).Concat(market.RegularPlayers)
            .Concat(market.PremiumPlayers);
        foreach (var player in players)
        {
            names._printed.Add(Printed(player.FirstName, player.LastName));
        }

        if (joining is not null)
        {
            names.Join(joining);
        }

        return names;
    }

    /// <summary>The next names are for players of this squad.</summary>
    public void Join(Squad squad)
    {
        _surnames.Clear();
        _surnames.UnionWith(squad.Players.Select(player => player.LastName));
    }

    /// <summary>Names that are to be shown side by side, such as the offers of one market, count as one squad.</summary>
    public void StartSquad() => _surnames.Clear();

    public bool Allows(string first, string last) => !_surnames.Contains(last) && !_printed.Contains(Printed(first, last));

    /// <summary>Only the squad's surnames need be new: the world has run out of pairs of initial and surname.</summary>
    public bool AllowsInSquad(string last) => !_surnames.Contains(last);

    public void Take(string first, string last)
    {
        _surnames.Add(last);
        _printed.Add(Printed(first, last));
    }

    private static string Printed(string first, string last) => $"{first[..Math.Min(1, first.Length)]} {last}";
}
