/*
 * Turns a page type into help text and shows it in PageInfoPopup. Init has to run after
 * UIManager.Init has built the popups, since it loads the texts and subscribes to the popup's
 * closing. ShowInfo then goes from type to key to text, keeps the text in _currentMainText,
 * replaces the placeholders there and draws the popup. The refresh cost may arrive after that, in
 * which case its callback changes the same field and writes the text into the popup again.
 */
using Quorvane.Druvell.CupDailyReward;

namespace Quorvane.Druvell;

/// <summary>The file of help texts.</summary>
public sealed class PageInfo
{
    /// <summary>
    /// The keys are the names on the right-hand side of InfoKeys; a page whose name is missing here
    /// shows no help.
    /// </summary>
    public Dictionary<string, string> MainTexts = [];
}

/// <summary>Finds a page's help text, fills in its live values and draws it.</summary>
public sealed class PageInfoManager : IPageInfoManager
{
    private const string OpponentKey = "next_league_opponent_club_name";
    private const string RefreshCostKey = "transfers_refresh_cost";
    private const string ValueOnItsWay = "…";

    private static IPageInfoManager? _instance;

    private PageInfo _infoAboutPages = new();
    private PageInfoPopup _popup = null!;
    private string _currentMainText = "";

    public static IPageInfoManager Instance => _instance ??= new PageInfoManager();

    public bool IsInfoPopupOpened { get; private set; }

    /// <summary>
    /// Looked up by exact type, so a class derived from a listed page needs an entry of its own.
    /// </summary>
    internal static IReadOnlyDictionary<Type, string> InfoKeys { get; } = new Dictionary<Type, string>
    {
        [typeof(ArenaPage)] = "Arena",
        [typeof(HomePage)] = "Home",
        [typeof(QuestsPage)] = "Quests",
        [typeof(CupPage)] = "Cup",
        [typeof(CupDailyRewardsPage)] = "CupRewards",
        [typeof(EconomyPage)] = "Finances",
        [typeof(TransferPage)] = "Transfer",
        [typeof(TrainingOverviewPage)] = "TrainingOverview",
        [typeof(TrainingSelectPlayersPage)] = "TrainingSelectPlayers",
        [typeof(TrainingSelectDrillsPage)] = "TrainingSelectDrills",
        [typeof(ClubPage)] = "Club",
        [typeof(LeagueSchedulesPage)] = "LeagueSchedules",
        [typeof(LeagueTablePage)] = "LeagueTable",
        [typeof(LeagueOverviewPage)] = "LeagueOverview",
        [typeof(TeamLineUpPage)] = "TeamLineUp",
        [typeof(TeamBattingOrdersPage)] = "TeamBatting",
        [typeof(TeamBowlingLineupPage)] = "TeamBowling",
        [typeof(TeamPlayersPage)] = "TeamPlayers",
        [typeof(StoreResourcesPage)] = "StoreResources",
        [typeof(DailySpinPage)] = "DailySpin",
    };

    /// <summary>
    /// Covers a cost that has not arrived: "Costs transfers_refresh_cost" is shown as "Costs …".
    /// The field itself keeps the placeholder, so that the callback can still replace it, with 5
    /// for example, to give "Costs 5".
    /// </summary>
    private string ShownText => _currentMainText.Replace(RefreshCostKey, ValueOnItsWay);

    public void Init()
    {
        _instance ??= this;
        IsInfoPopupOpened = false;
        // A missing file is read as an empty object and a JSON null becomes a new PageInfo, so in
        // both cases there are no texts and ShowInfo returns early.
        _infoAboutPages = GameJson.Read<PageInfo>(Assets.Text("StartedResources/Data/aboutPagesTexts") ?? "{}") ?? new();
        _popup = UIManager.Instance.GetPopup<PageInfoPopup>();
        _popup.OnPopupClosedEvent += OnPopupClosedEventHandler;
    }

    public void ShowInfo(Type pageType)
    {
        if (!InfoKeys.TryGetValue(pageType, out var key) || !_infoAboutPages.MainTexts.TryGetValue(key, out var text))
        {
            return;
        }

        IsInfoPopupOpened = true;
        _currentMainText = text;
        // The opponent is known at once from the home page, so this placeholder is gone before the
        // popup is drawn.
        if (text.Contains(OpponentKey))
        {
            SetNextLeagueOpponentClubName(OpponentKey);
        }

        if (text.Contains(RefreshCostKey))
        {
            SetTransfersRefreshCost(RefreshCostKey);
        }

        UIManager.Instance.DrawPopup<PageInfoPopup>(ShownText);
    }

    private void SetNextLeagueOpponentClubName(string key)
    {
        var match = UIManager.Instance.GetPage<HomePage>().CurrentLeagueMatch;
        // An empty match ID counts as no match. Otherwise the opponent is the side that is not the
        // user's club: the away club if the user's club plays at home, else the home club.
        var opponent = match.MatchID == Guid.Empty ? null
            : match.HomeClub.ClubID == UserManager.Instance.clubData.ID ? match.AwayClub : match.HomeClub;
        SetTextInjectionBase(key, Label.Escape(opponent?.Name));
    }

    /// <summary>
    /// The callback works on whatever text is current when it runs. If the help of another page
    /// without this placeholder has been opened meanwhile, the replacement finds nothing and that
    /// text stays as it is.
    /// </summary>
    private void SetTransfersRefreshCost(string key) => CacheManager.Instance.GetCachedTransfer((transfers, _) =>
    {
        SetTextInjectionBase(key, transfers.CostOfPrematureRefreshing.ToString());

        // A list that had to be fetched arrives when the popup is open already.
        _popup.SetText(ShownText);
    });

    private void SetTextInjectionBase(string key, string injectionValue) =>
        _currentMainText = _currentMainText.Replace(key, injectionValue);

    private void OnPopupClosedEventHandler() => IsInfoPopupOpened = false;
}
