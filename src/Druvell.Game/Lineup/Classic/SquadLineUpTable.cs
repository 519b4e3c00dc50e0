namespace Quorvane.Druvell;

// TODO: the tabbed tables of the classic line-up screen are not built yet; only the tab they show is known.
public sealed class SquadLineUpTable
{
    /// <summary>The tab shown, which is also the context of every press on the screen.</summary>
    public enum PAGE
    {
        UNDEFINED = 0,
        BATTING_ORDER = 1,
        BOWLERLIST = 2,
        SUBS = 3,
    }

    public PAGE page;
}
