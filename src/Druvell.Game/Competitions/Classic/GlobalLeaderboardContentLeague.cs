namespace Quorvane.Druvell;

/// <summary>The league tab's two lists: most league wins, and the longest run of wins.</summary>
public sealed class GlobalLeaderboardContentLeague : GlobalLeaderboardContentPair
{
    public TAB tab;
    public ToggleTabUI leagueWonTab = null!;
    public ToggleTabUI leagueConsecutiveWinsTab = null!;
    public GlobalLeaderboardContentClub leagueWonContent = null!;
    public GlobalLeaderboardContentClub leagueConsecutiveWinsContent = null!;

    public enum TAB
    {
        LEAGUE_WON,
        LEAGUE_CONSECUTIVEWINS,
    }

    public override (LeaderBoradType First, LeaderBoradType Second) Types =>
        (LeaderBoradType.LeagueWon, LeaderBoradType.LeagueConsecutiveWon);

    private protected override ToggleTabUI FirstTab { get => leagueWonTab; set => leagueWonTab = value; }

    private protected override ToggleTabUI SecondTab { get => leagueConsecutiveWinsTab; set => leagueConsecutiveWinsTab = value; }

    private protected override GlobalLeaderboardContentClub FirstList => leagueWonContent;

    private protected override GlobalLeaderboardContentClub SecondList => leagueConsecutiveWinsContent;

    private protected override (string FirstTab, string SecondTab, string FirstColumn, string SecondColumn) TitleKeys =>
        ("leaguewon_tab", "leagueconsecutivewins_tab", "league_won", "leagueconsecutivewins");

    public TAB GetTab() => tab;

    public void RefreshLeagueWon()
    {
        Log.Info("RefreshLeagueWon" + Node.Name);
        Fetch(LeaderBoradType.LeagueWon, leagueWonContent);
    }

    public void RefreshLeagueConsecutiveWins()
    {
        Log.Info("RefreshLeagueConsecutiveWins" + Node.Name);
        Fetch(LeaderBoradType.LeagueConsecutiveWon, leagueConsecutiveWinsContent);
    }

    private protected override void RefreshFirst() => RefreshLeagueWon();

    private protected override void RefreshSecond() => RefreshLeagueConsecutiveWins();

    private protected override void OnSwitched(bool first) => tab = first ? TAB.LEAGUE_WON : TAB.LEAGUE_CONSECUTIVEWINS;

    private void Fetch(LeaderBoradType type, GlobalLeaderboardContentClub list) => Fetch<LeagueLeaderboardData>(
        type, (alliance, kind, answered) => NetworkController.Instance.GetLeagueGlobalLeaderboard(alliance, kind, answered),
        "LeagueLeaderboard", list.Populate);
}
