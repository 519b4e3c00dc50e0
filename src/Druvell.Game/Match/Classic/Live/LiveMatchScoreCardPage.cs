using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>
/// The older scorecard page: the home club's total, and a row for each of its players with his stars, his standing at the
/// crease, runs, balls, fours and sixes.
/// </summary>
public sealed class LiveMatchScoreCardPage : IUIElement
{
    public const string PagePath = "StartedResources/Prefabs/UI/Pages/MatchReport/LiveMatchScoreCardPage";
    public const string RowPath = "StartedResources/Prefabs/UI/Items/MatchReport/ScoreCard/ItemRow";

    private const int NameLength = 18;

    private readonly Node _selfPage;
    private readonly IUIManager _uiManager;
    private readonly Node _content;
    private readonly Template _itemRowPrefab;
    private readonly Label _playerTitle;
    private readonly Label _playerSubTitle;
    private readonly Picture _emblem;
    private readonly Node _total;
    private readonly Color _selectionTitleBackgroundOff = new(0.75f, 0.75f, 0.75f);
    private readonly Color _selectionTitleBackgroundOn = Color.White;
    private readonly bool _isPermanent = false;
    private Guid _allianceID;
    private MatchReportData? _currentMatchData;
    private List<TopPlayerStats> _scoreCardPlayers = [];

    public LiveMatchScoreCardPage()
    {
        _uiManager = UIManager.Instance;
        _selfPage = Template.Load(PagePath).Spawn(_uiManager.PageParent);
        _selfPage.Name = "LiveMatchScoreCardPage";
        _selfPage.SetActive(false);
        _itemRowPrefab = Template.Load(RowPath);
        _playerTitle = _selfPage.GetLabel("FrameContainer/Content/PlayerInfo/Player/Title");
        _playerSubTitle = _selfPage.GetLabel("FrameContainer/Content/PlayerInfo/Player/SubTitle");
        _emblem = _selfPage.GetPicture("FrameContainer/Content/PlayerInfo/Player/Emblem");
        _total = _selfPage.At("FrameContainer/Content/PlayerInfo/Total");
        _content = _selfPage.At("FrameContainer/Content/ContentRowList/Values");
    }

    public string Title => "Live Match - Scorecard";

    public bool IsPermanent => _isPermanent;

    public Node SelfPage => _selfPage;

    /// <summary>Fills a row of a classic scorecard with a player's figures.</summary>
    public static void FillRow(Node row, PlayerData player, LiveStats.PlayerStats stats)
    {
        row.GetLabel("NameAndStars/Text_Name").Text = PlayerUtils.FormatName(player.FirstName, player.LastName, NameLength);
        row.At("NameAndStars/Stars").ShowStars(player.Stars);
        row.GetLabel("NumberGroup/Runs").Text = $"{stats.RunsScored}";
        row.GetLabel("NumberGroup/Balls").Text = $"{stats.BallBatted}";
        row.GetLabel("NumberGroup/4sec").Text = $"{stats.Scored4}";
        row.GetLabel("NumberGroup/6sec").Text = $"{stats.Scored6}";
    }

    /// <summary>A batter's standing: how he is out, "not out" once he has come in, and otherwise whether he may still bat.</summary>
    public static string StandingText(string? dismissal, bool cameIn, bool inningsOver) =>
        dismissal ?? Texts.Get(cameIn ? "scoreboard_not_out" : inningsOver ? "scoreboard_not_bat" : "scoreboard_yet_to_bat");

    /// <summary>Writes the standing in the stars' place, or beside the stars on a row that keeps them.</summary>
    public static void ShowStanding(Node row, string standing, bool keepStars)
    {
        row.At("NameAndStars/Stars").SetActive(keepStars);
        var label = row.GetLabel(keepStars ? "NameAndStars/Standing" : "NameAndStars/Status");
        label.Node.SetActive(true);
        label.Text = standing;
    }

    public void Init() => _allianceID = UserManager.Instance.clubData.AllianceID;

    /// <summary>A player whom the statistics do not list took no part, and gets no row.</summary>
    public void Show(bool isSwipeLeft, object data)
    {
        if (data is MatchReportData report)
        {
            _currentMatchData = report;
            _scoreCardPlayers =
            [
                .. report.homeTeam.Squad.Players
                    .Where(player => report.homeStats.PlayersStats.ContainsKey(player.ID))
                    .Select(player => new TopPlayerStats(player, report.homeStats.PlayersStats[player.ID], null, null)),
            ];
        }

        Show(isSwipeLeft);
    }

    public void Show(bool isSwipeLeft)
    {
        _uiManager.ShowPage(_selfPage, isSwipeLeft);
        FillPage();
    }

    public void Show()
    {
        _uiManager.ShowPage(_selfPage);
        FillPage();
    }

    public void Show(bool isSwipeLeft, Action callback)
    {
    }

    public void Hide()
    {
    }

    public void Hide(bool isSwipeLeft) => _uiManager.HidePage(_selfPage, isSwipeLeft);

    public void Update()
    {
    }

    public void Dispose()
    {
    }

    public void CloseButtonOnClickHandler()
    {
        SoundManager.Play("click_mainmenu");
        _uiManager.SwipePage<CupPage>(false);
    }

    private void FillPage()
    {
        _playerTitle.ShowLiteral(UserManager.Instance.clubData.Name);
        _playerSubTitle.Text = "";
        FillTotal();
        FillList();
    }

    /// <summary>The home side's runs, with its wickets and overs under them; nothing before a report has been shown.</summary>
    private void FillTotal()
    {
        _total.SetActive(_currentMatchData is not null);
        if (_currentMatchData?.homeStats is { } stats)
        {
            _total.GetLabel("Runs").Text = $"{stats.Runs}";
            _total.GetLabel("Detail").Text = Texts.Get(
                "report_wickets_and_overs", stats.WicketsLost, ScoreboardSummaryNode.GetOversText(stats.playTime.Over, stats.playTime.Ball));
        }
    }

    /// <summary>Rows of an earlier fill go first, so that a second showing does not list everybody twice.</summary>
    private void FillList()
    {
        _content.DestroyChildren();
        foreach (var (i, entry) in _scoreCardPlayers.Index())
        {
            var row = _itemRowPrefab.Spawn(_content);
            row.Name = "Item" + i;
            FillRow(row, entry.playerData, entry.playerStats);
            if (_currentMatchData is { } report)
            {
                ShowStanding(row, StandingIn(report, entry.playerData, entry.playerStats), keepStars: true);
            }
        }
    }

    /// <summary>
    /// A report is of a finished match, so every innings is over. The batters who came in are those whom the report gives
    /// balls or a dismissal, and the openers and one more for each wicket fallen, in the batting order.
    /// </summary>
    private static string StandingIn(MatchReportData report, PlayerData player, LiveStats.PlayerStats stats)
    {
        var squad = report.homeTeam.Squad;
        int order = squad.Batters.IndexOf(player.ID);
        bool cameIn = stats.BallBatted > 0 || (order >= 0 && order < report.homeStats.WicketsLost + 2);
        return StandingText(DismissalOf(report, stats), cameIn, inningsOver: true);
    }

    /// <summary>The report names the fielder and the bowler of a dismissal as "FIELDER|BOWLER".</summary>
    private static string? DismissalOf(MatchReportData report, LiveStats.PlayerStats stats)
    {
        if (stats.OutReason is not { OutEvent: not MatchRecordEvent.Event.UNDEFIND } reason)
        {
            return null;
        }

        var actors = (reason.AdditionalActors ?? "").Split('|');
        PlayerData? Actor(int i) => i < actors.Length && Guid.TryParse(actors[i], out var id) ? report.FindPlayer(id) : null;
        return ScoreboardPlayerNode.DismissalLine(reason.OutEvent, Actor(0), Actor(1));
    }
}
