/*
 * Supplies the cup data for the paired-list tab, with separate kinds for today and for all time.
 * The base class picks the list from the toggles and calls Fetch, which sends the request and, on
 * success, fills the list. Each answer is kept by kind, because the next one is compared with it
 * to find the arrows. The today flag selects the pair of kinds and has to be set before Types is
 * read.
 */
namespace Quorvane.Druvell;

/// <summary>A cup tab's two lists, of today or of all time: most cups won, and most cup matches played.</summary>
public sealed class GlobalLeaderboardContentCup : GlobalLeaderboardContentPair<GlobalLeaderboardContentCup.TAB>
{
    public ToggleTabUI cupWonTab = null!;
    public ToggleTabUI cupPlayedTab = null!;
    public GlobalLeaderboardContentClub cupWonContent = null!;
    public GlobalLeaderboardContentClub cupPlayedContent = null!;
    public bool today;
    /// <summary>
    /// This and the three lists below hold the last rows received for one kind each. They stay null
    /// until that kind first loads, so its first fill shows no movement. Keeping them apart stops
    /// today's places from being compared with those of all time.
    /// </summary>
    public List<CupLeaderboardData>? cupLeaderboardDataWonToday;
    public List<CupLeaderboardData>? cupLeaderboardDataWon;
    public List<CupLeaderboardData>? cupLeaderboardDataPlayedToday;
    public List<CupLeaderboardData>? cupLeaderboardDataPlayed;

    public enum TAB
    {
        CUP_WON,
        CUP_PLAYED,
    }

    public bool Today => today;

    public override (LeaderBoradType First, LeaderBoradType Second) Types => today
        ? (LeaderBoradType.CupWonToday, LeaderBoradType.CupPlayedToday)
        : (LeaderBoradType.CupWon, LeaderBoradType.CupPlayed);

    private protected override ToggleTabUI FirstTab { get => cupWonTab; set => cupWonTab = value; }

    private protected override ToggleTabUI SecondTab { get => cupPlayedTab; set => cupPlayedTab = value; }

    private protected override GlobalLeaderboardContentClub FirstList => cupWonContent;

    private protected override GlobalLeaderboardContentClub SecondList => cupPlayedContent;

    private protected override (string FirstTab, string SecondTab, string FirstColumn, string SecondColumn) TitleKeys =>
        ("cupwon_tab", "cupplayed_tab", "cup_won", "cup_played");

    private protected override (TAB First, TAB Second) Tabs => (TAB.CUP_WON, TAB.CUP_PLAYED);

    /// <summary>The two cup tabs are told apart by the name of their content.</summary>
    private protected override (string First, string Second) RefreshLines => ("RefreshCupWon " + Node.Name, "RefreshCupPlayed " + Node.Name);

    /// <summary>
    /// Fetches even when the list is already loaded, unlike OnRefresh, which checks the popup's
    /// loaded flag first.
    /// </summary>
    public void RefreshCupWon() => RefreshFirst();

    public void RefreshCupPlayed() => RefreshSecond();

    private protected override void Fetch(LeaderBoradType type, GlobalLeaderboardContentClub list) => Fetch<CupLeaderboardData>(
        type, (alliance, kind, answered) => NetworkController.Instance.GetCupGlobalLeaderboard(alliance, kind, answered), "CupLeaderboard",
        rows =>
        {
            // The old rows must be read before Remember replaces them. In the other order the list
            // would be compared with itself, and each arrow would be STAY.
            list.Populate(Last(type), rows);
            Remember(type, rows);
        });

    /// <summary>
    /// Must pair kinds and fields exactly as Remember does; in both, CupPlayed falls to the default
    /// case.
    /// </summary>
    private List<CupLeaderboardData>? Last(LeaderBoradType type) => type switch
    {
        LeaderBoradType.CupWonToday => cupLeaderboardDataWonToday,
        LeaderBoradType.CupWon => cupLeaderboardDataWon,
        LeaderBoradType.CupPlayedToday => cupLeaderboardDataPlayedToday,
        _ => cupLeaderboardDataPlayed,
    };

    private void Remember(LeaderBoradType type, List<CupLeaderboardData> rows)
    {
        switch (type)
        {
            case LeaderBoradType.CupWonToday:
                cupLeaderboardDataWonToday = rows;
                break;
            case LeaderBoradType.CupWon:
                cupLeaderboardDataWon = rows;
                break;
            case LeaderBoradType.CupPlayedToday:
                cupLeaderboardDataPlayedToday = rows;
                break;
            default:
                cupLeaderboardDataPlayed = rows;
                break;
        }
    }
}
