/*
 * Lists clubs in a fixed pool of rows, for a view picked by tab and one of two rankings picked by
 * the section toggles. Init builds the rows and reads the alliance ID, and has to run before Show,
 * which starts the first load. Tabs, toggles and the refresh button all lead to
 * SetLeaderboardByType, which asks CacheManager for the ranking. The answer is converted to Entry
 * records and goes through DataValidator to FillList. The current view and _wonType are shared by
 * all these steps, and must be set before a load because the request and the titles are chosen
 * from them.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The best hundred clubs of all, by league or cup results. The cup views are complete, but their tabs are locked.</summary>
public sealed partial class LeaderboardPage : CompetitionPage
{
    private const string ContentPath = "FrameContainer/Content/";
    private const string TodayTab = "cup (today)";
    private const string AllTimeTab = "cup (all time)";
    private const string LeagueTab = "league";
    private const string _leftCupSectionTitle = "cup won";
    private const string _rightCupSectionTitle = "cup played";
    private const string _leftLeagueSectionTitle = "league won";
    private const string _rightLeagueSectionTitle = "league consecutive wins";
    private const int _leaderboardItemsPoolSize = 100;

    private static readonly Color _selectionTitleBackgroundOff = new(0.75f, 0.75f, 0.75f, 1);
    private static readonly Color _selectionTitleBackgroundOn = new(1, 1, 1, 1);
    private static readonly Color _itemCupColor = new(0.658f, 0.58f, 0.372f, 1);
    private static readonly Color _itemLeagueColor = new(0.423f, 0.721f, 0.305f, 1);
    private static readonly Color _itemTextColor = new(0.443f, 0.37f, 0.196f, 1);
    private static readonly Color _itemLeagueTextColor = new(0.266f, 0.447f, 0.181f, 1);

    private readonly Node _nullDataTitleObject;
    private readonly Node _sectionTitles;
    private readonly Node _columnsTitles;
    private readonly Node _contentRowList;
    private readonly Node _content;
    private readonly Template _itemRowPrefab = Template.Load("StartedResources/Prefabs/UI/Items/LeaderboardPage/ItemRow");
    private readonly Label _sectionTitleLeft;
    private readonly Label _sectionTitleRight;
    private readonly Label _columnValue;
    private readonly Toggle _leftSectionTitleToggleButton;
    private readonly List<LeaderboardItem> _leaderboardItemsPool = [];
    private readonly Dictionary<string, Action> _toggles;
    private readonly float sectionTitlesRectHeight;
    private Guid _allianceID;

    /// <summary>Whether the left one of the view's two rankings is chosen.</summary>
    private bool _wonType;

    /// <summary>
    /// Set by each SetLeaderboardByType call, so that the refresh button and the section toggles
    /// reload the view in use; FillList picks its colours by it.
    /// </summary>
    private LeaderboardType _currentLeaderboardType;

    public LeaderboardPage()
    {
        _nullDataTitleObject = SelfPage.GetChildGameObject(ContentPath + "ContentRowList/NullDataTitle");
        _content = SelfPage.GetChildGameObject(ContentPath + "ContentRowList/Values");
        _sectionTitles = SelfPage.GetChildGameObject(ContentPath + "SectionTitles");
        _columnsTitles = SelfPage.GetChildGameObject(ContentPath + "ColumnsTitles");
        _contentRowList = SelfPage.GetChildGameObject(ContentPath + "ContentRowList");

        // With the gap below the bar, so that the column titles take the bar's very place when it goes.
        sectionTitlesRectHeight = _sectionTitles.Box.OffsetMax.Y - _columnsTitles.Box.OffsetMax.Y;
        _columnValue = SelfPage.GetLabel(ContentPath + "ColumnsTitles/Value");
        _leftSectionTitleToggleButton = BindSection("TitleLeftToggleButton", isWon: true);
        _sectionTitleLeft = _leftSectionTitleToggleButton.Node.GetLabel("Title");
        _sectionTitleRight = BindSection("TitleRightToggleButton", isWon: false).Node.GetLabel("Title");
        SelfPage.GetButton("FrameContainer/RefreshButton", RefreshButtonOnClickHandler);
        _toggles = new()
        {
            [TodayTab] = () => SetLeaderboardByType(LeaderboardType.TODAY),
            [AllTimeTab] = () => SetLeaderboardByType(LeaderboardType.ALL),
            [LeagueTab] = () => SetLeaderboardByType(LeaderboardType.LEAGUE),
        };
    }

    /// <summary>The views of the page; nothing is listed for alliances.</summary>
    public enum LeaderboardType
    {
        TODAY,
        ALL,
        LEAGUE,
        ALLIANCE,
    }

    public override string Title => "Leaderboard";

    protected override string PrefabName => "LeaderboardPage";

    public override void Init()
    {
        _allianceID = UserManager.Instance.clubData.AllianceID;
        // Every row is spawned once and starts hidden; later loads only switch rows on or off and
        // rewrite them. Row i carries rank i + 1, so the pool runs from 1 to 100.
        for (var i = 0; i < _leaderboardItemsPoolSize; i++)
        {
            var row = _itemRowPrefab.Spawn(_content);
            row.Name = $"Item{i}";
            row.SetActive(false);
            _leaderboardItemsPool.Add(new LeaderboardItem(row, $"{i + 1}"));
        }
    }

    public override void Show(bool isSwipeLeft)
    {
        base.Show(isSwipeLeft);
        var tabs = UiManager.BottomMenuController;
        tabs.SetToggles(_toggles, onCompleteSetToggle: _ =>
        {
            // The tab is only marked as chosen here, without running its action; the load comes
            // from the SectionTitleBackgroundSwitch call at the end of Show.
            tabs.SelectToggle(LeagueTab, setIsOnWithoutNotify: true);
            tabs.SetInteractableToggle(TodayTab, interactable: false, locked: true);
            tabs.SetInteractableToggle(AllTimeTab, interactable: false, locked: true);
        });
        UiManager.ShowPage(SelfPage, isSwipeLeft);
        // Has to be set before SectionTitleBackgroundSwitch, which loads whatever view is current.
        // Without it, a page shown for the first time would load TODAY, the enum's zero value.
        _currentLeaderboardType = LeaderboardType.LEAGUE;
        // Set silently, as the toggle's listener would call SectionTitleBackgroundSwitch too and
        // the ranking would be asked for twice.
        _leftSectionTitleToggleButton.SetSilently(true);
        SectionTitleBackgroundSwitch(isWon: true);
    }

    /// <summary>
    /// Switching between the two rankings is also a reload: _wonType is stored first because
    /// SetSectionTitles reads it during the load to pick the ranking and the column title.
    /// </summary>
    public void SectionTitleBackgroundSwitch(bool isWon)
    {
        Log.Info("!!!");
        _wonType = isWon;
        _sectionTitleLeft.Color = isWon ? _selectionTitleBackgroundOn : _selectionTitleBackgroundOff;
        _sectionTitleRight.Color = isWon ? _selectionTitleBackgroundOff : _selectionTitleBackgroundOn;
        SetLeaderboardByType(_currentLeaderboardType);
    }

    public void SetLeaderboardByType(LeaderboardType type)
    {
        SectionTitlesSwitcher(true);
        _currentLeaderboardType = type;
        // Clears the message left by an earlier empty ranking; DataValidator puts it back if the
        // new answer is empty as well.
        _nullDataTitleObject.SetActive(false);
        switch (type)
        {
            case LeaderboardType.TODAY:
                GetTodayData();
                break;
            case LeaderboardType.ALL:
                GetAllData();
                break;
            case LeaderboardType.LEAGUE:
                GetLeagueData();
                break;
        }
    }

    /// <summary>Shows or hides the bar of the two rankings; the column titles and the rows move up into its place.</summary>
    public void SectionTitlesSwitcher(bool switcher)
    {
        // The shifts below are relative, so a repeated call with the same value would move the
        // titles and rows a second time. The bar's own active flag records which position they are
        // in.
        if (_sectionTitles.ActiveSelf == switcher)
        {
            return;
        }

        _sectionTitles.SetActive(switcher);
        var shift = new Vector2(0, switcher ? -sectionTitlesRectHeight : sectionTitlesRectHeight);
        _columnsTitles.Box.AnchoredPosition += shift;
        // Only the upper edge of the row list moves, so the list grows by the height of the bar
        // when it is hidden and shrinks by as much when it returns.
        _contentRowList.Box.OffsetMax += shift;
    }

    /// <summary>A missing or empty ranking empties the page and says so.</summary>
    internal void DataValidator(List<Entry>? list)
    {
        // The pattern fails for null as well as for an empty list, so a missing answer and an
        // empty ranking end up in the same branch.
        if (list is { Count: > 0 })
        {
            _nullDataTitleObject.SetActive(false);
            FillList(list);
        }
        else
        {
            _nullDataTitleObject.SetActive(true);
            _leaderboardItemsPool.ForEach(row => row.SetActive(false));
        }
    }

    /// <summary>A list too long for the page keeps its last entry, in the last row.</summary>
    internal void FillList(List<Entry> list)
    {
        var (background, score) = _currentLeaderboardType == LeaderboardType.LEAGUE
            ? (_itemLeagueColor, _itemLeagueTextColor)
            : (_itemCupColor, _itemTextColor);
        // Walks the pool and not the list, so that rows left over from a longer ranking are
        // switched off. With 3 entries, rows 0 to 2 are shown and rows 3 to 99 hidden.
        foreach (var (index, row) in _leaderboardItemsPool.Index())
        {
            if (row.SelfActive != index < list.Count)
            {
                row.SetActive(index < list.Count);
            }

            if (row.SelfActive)
            {
                // With exactly 100 entries, list[^1] is list[99] and nothing differs. With 150,
                // the row ranked 100 shows list[149], and entries 99 to 148 are left out.
                row.UpdateInfo(index == _leaderboardItemsPoolSize - 1 ? list[^1] : list[index], score, background);
            }
        }
    }

    protected override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        SetPage<HomePage>(false);
    }

    private Toggle BindSection(string name, bool isWon)
    {
        var toggle = SelfPage.GetComponentByType<Toggle>($"{ContentPath}SectionTitles/{name}");
        toggle.OnChanged.AddListener(isOn =>
        {
            // Ignores the change to off, so that a switch from one toggle to the other loads once,
            // for the side that came on.
            if (isOn)
            {
                SectionTitleBackgroundSwitch(isWon);
            }
        });
        return toggle;
    }

    private void RefreshButtonOnClickHandler() => SetLeaderboardByType(_currentLeaderboardType);

    private void GetTodayData() => GetCupData(LeaderBoradType.CupWonToday, LeaderBoradType.CupPlayedToday);

    private void GetAllData() => GetCupData(LeaderBoradType.CupWon, LeaderBoradType.CupPlayed);

    /// <summary>
    /// SetSectionTitles runs as an argument, before the request is made, so the titles change at
    /// once while the rows wait for the answer. Cup rows carry no movement and get RankState.None;
    /// a null answer stays null and leads to the empty message.
    /// </summary>
    private void GetCupData(LeaderBoradType won, LeaderBoradType played) => CacheManager.Instance.GetCachedCupGlobalLeaderboard(
        _allianceID,
        SetSectionTitles(won, played, _leftCupSectionTitle, _rightCupSectionTitle),
        rows => DataValidator(rows?.ConvertAll(row => new Entry(row.ClubID, row.ClubName, row.ClubEmblem, row.CurrentScore, RankState.None))));

    private void GetLeagueData() => CacheManager.Instance.GetCachedLeagueGlobalLeaderboard(
        _allianceID,
        SetSectionTitles(LeaderBoradType.LeagueWon, LeaderBoradType.LeagueConsecutiveWon, _leftLeagueSectionTitle, _rightLeagueSectionTitle),
        rows => DataValidator(rows?.ConvertAll(row =>
            new Entry(row.ClubID, row.ClubName, row.ClubEmblem, row.CurrentScore, (RankState)row.RankingState))));

    /// <summary>Names the view's two rankings and gives the chosen one.</summary>
    private LeaderBoradType SetSectionTitles(LeaderBoradType leftType, LeaderBoradType rightType, string leftTitle, string rightTitle)
    {
        _sectionTitleLeft.Text = leftTitle;
        _sectionTitleRight.Text = rightTitle;
        // The column is headed with the title of the chosen ranking, so it always agrees with the
        // type returned for the request.
        _columnValue.Text = _wonType ? leftTitle : rightTitle;
        return _wonType ? leftType : rightType;
    }
}
