/*
 * Shows the scorecard as a page built once and refilled at each showing. The constructor spawns
 * the page hidden and looks up its labels, so UIManager.Instance has to exist by then. Show with a
 * match report turns the home squad into a list of players with their statistics, then goes on to
 * the plain Show, which displays the page and has FillPage write the heading and rebuild the rows.
 * The list is kept between calls, so a showing without a report repeats the last one.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The older scorecard page: a row for each player of the home club with his stars, runs, balls, fours and sixes.</summary>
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
    private readonly Color _selectionTitleBackgroundOff = new(0.75f, 0.75f, 0.75f);
    private readonly Color _selectionTitleBackgroundOn = Color.White;
    private readonly bool _isPermanent = false;
    private Guid _allianceID;
    private MatchReportData? _currentMatchData;
    /// <summary>
    /// Empty until a report arrives, in which case the page shows its heading and no rows.
    /// </summary>
    private List<TopPlayerStats> _scoreCardPlayers = [];

    public LiveMatchScoreCardPage()
    {
        _uiManager = UIManager.Instance;
        _selfPage = Template.Load(PagePath).Spawn(_uiManager.PageParent);
        _selfPage.Name = "LiveMatchScoreCardPage";
        // Spawned inactive, so the page stays out of sight until one of the Show methods hands it
        // to the UI manager.
        _selfPage.SetActive(false);
        _itemRowPrefab = Template.Load(RowPath);
        _playerTitle = _selfPage.GetLabel("FrameContainer/Content/PlayerInfo/Player/Title");
        _playerSubTitle = _selfPage.GetLabel("FrameContainer/Content/PlayerInfo/Player/SubTitle");
        _emblem = _selfPage.GetPicture("FrameContainer/Content/PlayerInfo/Player/Emblem");
        _content = _selfPage.At("FrameContainer/Content/ContentRowList/Values");
    }

    public string Title => "Live Match - Scorecard";

    public bool IsPermanent => _isPermanent;

    public Node SelfPage => _selfPage;

    /// <summary>Fills a row of a classic scorecard with a player's figures.</summary>
    public static void FillRow(Node row, PlayerData player, LiveStats.PlayerStats stats)
    {
        // The row has to contain children at the paths used here; any row built to that layout can
        // be filled, since nothing of the page itself is needed.
        row.GetLabel("NameAndStars/Text_Name").Text = PlayerUtils.FormatName(player.FirstName, player.LastName, NameLength);
        row.At("NameAndStars/Stars").ShowStars(player.Stars);
        row.GetLabel("NumberGroup/Runs").Text = $"{stats.RunsScored}";
        row.GetLabel("NumberGroup/Balls").Text = $"{stats.BallBatted}";
        row.GetLabel("NumberGroup/4sec").Text = $"{stats.Scored4}";
        row.GetLabel("NumberGroup/6sec").Text = $"{stats.Scored6}";
    }

    public void Init() => _allianceID = UserManager.Instance.clubData.AllianceID;

    /// <summary>A player whom the statistics do not list took no part, and gets no row.</summary>
    public void Show(bool isSwipeLeft, object data)
    {
        // Data of another type, or null, is ignored without an error and the rows of the last
        // report are drawn again.
        if (data is MatchReportData report)
        {
            _currentMatchData = report;
            // Filtering on ContainsKey comes before the lookup by player ID, which would fail for
            // a player without statistics. The rows keep the order of the squad, and the list is
            // built at once rather than on each fill.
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
        // The club name is read again at each fill, so a name changed since the last showing
        // appears without rebuilding the page.
        _playerTitle.ShowLiteral(UserManager.Instance.clubData.Name);
        _playerSubTitle.Text = "";
        FillList();
    }

    /// <summary>Rows of an earlier fill go first, so that a second showing does not list everybody twice.</summary>
    private void FillList()
    {
        _content.DestroyChildren();
        // The index only serves to name the rows, Item0, Item1 and so on, in list order.
        foreach (var (i, entry) in _scoreCardPlayers.Index())
        {
            var row = _itemRowPrefab.Spawn(_content);
            row.Name = "Item" + i;
            FillRow(row, entry.playerData, entry.playerStats);
        }
    }
}
