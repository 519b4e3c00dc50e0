/*
 * Shows one cup's standings as a list of rows, with a countdown and a bottom menu that depends on
 * the cup's phase. Opening with data stores the cup and its table, then runs the plain Show, which
 * picks the tabs, brings up the page and rebuilds the rows. Update only moves the countdown on.
 * The stored cup and table outlast a visit, so a plain Show draws the last ones again.
 */
using System.Globalization;
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The table of one cup with the prize of each place. Open it with [cup, leaderboard].</summary>
public sealed class CupLeaderBoardPage : CompetitionPage
{
    public const string LeaderboardTab = "leaderboard";

    private const string PathTeamName = "Background/Team/Name";
    private const string PathEmblem = "Background/Team/Emblem";
    private const string PathOwnMark = "Background/Own";
    private const string PathMP = "Background/Mp/Text";
    private const string PathWin = "Background/W/Text";
    private const string PathLose = "Background/L/Text";
    private const string PathNRR = "Background/NRR/Text";
    private const string PathScore = "Background/Score/Text";
    private const string PathRankingPlate = "Background/Ranking";
    private const string PathRankingText = "Background/Ranking/Text";
    private const string PathRewardPrice = "Background/Reward/Price";
    private const string PathRewardCoin = "Background/Reward/Coin";
    private const string PathScrollArenaContent = "Container/Background/LeaderBoard/ScrollArea/Content";
    private const string PathScrollArena = "Container/Background/LeaderBoard/ScrollArea";
    private const string PathResourceLeaderBoardItem = "StartedResources/Prefabs/UI/Items/CupLeaderBoardPage/ItemRow";
    private const string PathTimer = "Container/TimerContainer/Timer";
    private const string PathCupName = "Container/CupName";

    private static readonly string[] Medals = ["gold", "silver", "bronze"];

    private readonly Node _content;
    private readonly Template _itemRowPrefab = Template.Load(PathResourceLeaderBoardItem);
    private readonly ScrollView _contentScroll;
    private readonly CupCountdown _timerText;
    private CupLobbyProcessedData? _cupData;
    private CupLeaderboard _cupLeaderboard = new();
    private Dictionary<string, Action> _toggles;

    public CupLeaderBoardPage()
    {
        _content = SelfPage.GetChildGameObject(PathScrollArenaContent);
        _contentScroll = SelfPage.GetComponentByType<ScrollView>(PathScrollArena);
        _timerText = new CupCountdown(SelfPage.GetLabel(PathTimer), CupCountdown.AsClock);
        // SetToggles keeps the present tabs in phases it has no case for, so a usable set must
        // exist before the first Show.
        _toggles = TabsOfClosedCup;
    }

    public override string Title => "Cup";

    protected override string PrefabName => "CupLeaderBoardPage";

    private Dictionary<string, Action> TabsOfClosedCup => new() { [CupPage.CupsTab] = CupsButtonOnClickHandler, [LeaderboardTab] = Stay };

    /// <summary>
    /// Fills the parts of a row that depend on the club alone; place, medal colour and prize depend
    /// on the position and are set by FillPage. The row must contain the child paths used here.
    /// </summary>
    public static void SetTextClubLeader(Node itemObject, Participant participants)
    {
        var points = participants.ClubPoints;
        itemObject.GetLabel(PathTeamName).ShowLiteral(participants.ClubName);
        itemObject.GetLabel(PathMP).Text = $"{points.MP}";
        itemObject.GetLabel(PathWin).Text = $"{points.W}";
        itemObject.GetLabel(PathLose).Text = $"{points.L}";
        itemObject.GetLabel(PathScore).Text = $"{points.P}";
        itemObject.GetLabel(PathNRR).Text = FormatNetRunRate(participants.NRR, decimals: 2);
        itemObject.GetComponentByType<SetEmblemTemplate>(PathEmblem).SetEmblemPattern(participants.ClubEmblem);
        itemObject.GetChildGameObject(PathOwnMark).SetActive(participants.ClubId == UserManager.Instance.clubData.ID);
    }

    /// <summary>Any rate above zero has a plus, even one that rounds to nothing.</summary>
    public static string FormatNetRunRate(float rate, int decimals) =>
        (rate > 0 ? "+" : "") + Math.Round((decimal)rate, decimals).ToString($"F{decimals}", CultureInfo.InvariantCulture);

    /// <summary>
    /// The array must hold the cup first and the leaderboard second, as the casts are by position.
    /// Both are stored before the plain Show runs, because that reads them for the tabs, the name
    /// and the rows.
    /// </summary>
    public override void Show(bool isSwipeLeft, object data)
    {
        var parts = (object[])data;
        _cupData = (CupLobbyProcessedData)parts[0];
        _cupLeaderboard = (CupLeaderboard)parts[1];
        Show(isSwipeLeft);
    }

    public override void Show(bool isSwipeLeft)
    {
        base.Show(isSwipeLeft);
        // Must come before the menu is given _toggles, or it would get the tabs of the phase seen
        // at the previous Show.
        SetToggles();
        UiManager.BottomMenuController.SetToggles(_toggles, LeaderboardTab);
        UiManager.ShowPage(SelfPage, isSwipeLeft);
        FillPage();
    }

    public override void Update()
    {
        // No cup is known until the page has been opened with data, and a hidden page needs no
        // countdown.
        if (_cupData is not null && SelfPage.ActiveInHierarchy)
        {
            _timerText.Show(_cupData.RemainingTime);
        }
    }

    protected override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        SetPage<CupPage>(false);
    }

    /// <summary>
    /// The phase is read once per Show. With 8 minutes left the cup is OnGoing and offers the match
    /// tab; with 3 left it is Calculating and offers the cups tab instead. Without a cup, before
    /// its start or after its end, the tabs stay as they were.
    /// </summary>
    private void SetToggles() => _toggles = _cupData?.GetState switch
    {
        CupMatchState.Calculating => TabsOfClosedCup,
        CupMatchState.OnGoing => new() { [PlayCupMatchPage.MatchTab] = MatchButtonOnClickHandler, [LeaderboardTab] = Stay },
        _ => _toggles,
    };

    private void CupsButtonOnClickHandler() => SetPage<CupPage>(true);

    private void MatchButtonOnClickHandler() => UiManager.SwipePage<PlayCupMatchPage>(false, _cupData);

    private void FillPage()
    {
        // Without a cup the name is blank, and the initial empty leaderboard gives no rows.
        SelfPage.GetLabel(PathCupName).Text = _cupData?.cupName ?? "";
        _content.DestroyChildren();

        // Scrolling the list while it is empty leaves the new rows starting at the leader.
        Layout.Rebuild(SelfPage);
        _contentScroll.VerticalPosition = 0;
        foreach (var (index, participant) in _cupLeaderboard.Participants.Index())
        {
            var row = _itemRowPrefab.Spawn(_content);
            row.Name = $"Item{index}";
            // The place is simply the position in the list, which is not sorted here, so clubs
            // level on points still get different numbers.
            row.GetLabel(PathRankingText).Text = $"{index + 1}";
            // Indexes 0 to 2 take the medal colours; from index 3, the fourth place, the lookup
            // yields null and the plate is blue.
            row.GetPicture(PathRankingPlate).Color = Theme.Color(Medals.ElementAtOrDefault(index) ?? "blue");

            // Prizes are matched by position and PayoutRule.Rank is not consulted, so the rules
            // must be listed from first place down. With three rules the fourth row gets null,
            // which leaves the price text empty and hides the coin.
            var prize = _cupLeaderboard.PayoutSpecificationPerCup.PayoutRules.ElementAtOrDefault(index);
            row.GetLabel(PathRewardPrice).Text = $"{prize?.Reward}";
            row.GetChildGameObject(PathRewardCoin).SetActive(prize is not null);
            SetTextClubLeader(row, participant);
        }
    }
}
