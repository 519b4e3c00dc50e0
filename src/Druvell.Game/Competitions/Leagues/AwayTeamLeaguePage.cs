namespace Quorvane.Druvell;

// TODO: this page is not built yet.
public sealed partial class AwayTeamLeaguePage() : PlaceholderPage("Next Opponent")
{
    public enum PageType
    {
        MatchAwayTeem,
        AwayTeamByTable,
    }
}
