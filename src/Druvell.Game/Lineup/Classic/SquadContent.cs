namespace Quorvane.Druvell;

// TODO: the classic line-up screen is not built yet.
public sealed class SquadContent : Component
{
    /// <summary>The open classic line-up screen.</summary>
    public static SquadContent? inst { get; private set; }

    public SquadLineUpTable squadLineUpTable { get; } = new();

    public static bool CheckSwitchPageWithoutSavingSquadChange(string nextPage, string stayOnPage) => false;
}
