/*
 * Supplies the league kinds, toggles, lists and texts that the paired-list base class works with.
 * The base picks a list from the toggles and calls Fetch, which requests the rows and passes them
 * to the list's Populate. No earlier rows are kept, since each row brings its own ranking state.
 */
namespace Quorvane.Druvell;

/// <summary>The league tab's two lists: most league wins, and the longest run of wins.</summary>
public sealed class GlobalLeaderboardContentLeague : GlobalLeaderboardContentPair<GlobalLeaderboardContentLeague.TAB>
{
    public ToggleTabUI leagueWonTab = null!;
    public ToggleTabUI leagueConsecutiveWinsTab = null!;
    public GlobalLeaderboardContentClub leagueWonContent = null!;
    public GlobalLeaderboardContentClub leagueConsecutiveWinsContent = null!;

    public enum TAB
    {
        LEAGUE_WON,
        LEAGUE_CONSECUTIVEWINS,
    }

    /// <summary>
    /// The first entry here must describe the same list as the first in FirstTab, FirstList,
    /// TitleKeys, Tabs and RefreshLines, or one list would get the other's rows or titles.
    /// </summary>
    public override (LeaderBoradType First, LeaderBoradType Second) Types =>
        (LeaderBoradType.LeagueWon, LeaderBoradType.LeagueConsecutiveWon);

    /// <summary>
    /// The setter is for Bind, which builds both tabs once and takes a non-null first tab as the
    /// sign that it has already run.
    /// </summary>
    private protected override ToggleTabUI FirstTab { get => leagueWonTab; set => leagueWonTab = value; }

    private protected override ToggleTabUI SecondTab { get => leagueConsecutiveWinsTab; set => leagueConsecutiveWinsTab = value; }

    private protected override GlobalLeaderboardContentClub FirstList => leagueWonContent;

    private protected override GlobalLeaderboardContentClub SecondList => leagueConsecutiveWinsContent;

    private protected override (string FirstTab, string SecondTab, string FirstColumn, string SecondColumn) TitleKeys =>
        ("leaguewon_tab", "leagueconsecutivewins_tab", "league_won", "leagueconsecutivewins");

    private protected override (TAB First, TAB Second) Tabs => (TAB.LEAGUE_WON, TAB.LEAGUE_CONSECUTIVEWINS);

    private protected override (string First, string Second) RefreshLines =>
        ("RefreshLeagueWon", "RefreshLeagueConsecutiveWins");

    public void RefreshLeagueWon() => RefreshFirst();

    public void RefreshLeagueConsecutiveWins() => RefreshSecond();

    private protected override void Fetch(LeaderBoradType type, GlobalLeaderboardContentClub list) => Fetch<LeagueLeaderboardData>(
        type, (alliance, kind, answered) => NetworkController.Instance.GetLeagueGlobalLeaderboard(alliance, kind, answered),
        "LeagueLeaderboard", list.Populate);
}
