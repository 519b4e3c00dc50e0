namespace Quorvane.Druvell.LocalServer;

/// <summary>A match of the user's club, seen from its side.</summary>
internal sealed record OwnMatch(Competition Competition, PlayedMatch Played, bool AtHome)
{
    public SideResult Own => AtHome ? Played.Home : Played.Away;

    public SideResult Opponent => AtHome ? Played.Away : Played.Home;

    public bool Won => AtHome == Played.HomeWon;
}
