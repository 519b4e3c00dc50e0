/*
 * Ties the side menu's items to the pages they stand for, in both directions. When the menu opens,
 * MenuTypeOf turns the top page's title into the item to mark; when an item is tapped, its type
 * picks the action in _pagesByMenuType that opens the page. MenuType links the two tables to the
 * controller's item list, which is built from the enum and indexed by its values.
 */
namespace Quorvane.Druvell;

public sealed partial class SideMenuController
{
    // Where a title holds several of these, the last one wins.
    private static readonly (string Key, MenuType Type)[] _menuTypesByPageTitle =
    [
        ("Home", MenuType.Home),
        ("Schedules", MenuType.League),
        ("League", MenuType.League),
        ("Quest", MenuType.Quests),
        ("Arena", MenuType.Arena),
        ("Team", MenuType.Team),
        ("Transfer", MenuType.Transfer),
        ("Finances", MenuType.Finances),
        ("Club", MenuType.Club),
        ("Shop", MenuType.Shop),
        ("Settings", MenuType.Settings),
        ("Leaderboard", MenuType.Leaderboard),
        ("Cup", MenuType.Cup),
        ("Training", MenuType.Training),
        ("Redeem Code", MenuType.CodeRedeem),
        ("Daily Spin", MenuType.DailySpin),
    ];

    /// <summary>
    /// The tap handler reads this with the indexer, which throws on a missing key, so a new
    /// MenuType needs an entry here too.
    /// </summary>
    private static readonly Dictionary<MenuType, Action> _pagesByMenuType = new()
    {
        [MenuType.Home] = SwipePage<HomePage>,
        [MenuType.League] = SwipePage<LeagueSchedulesPage>,
        [MenuType.Quests] = SwipePage<QuestsPage>,
        [MenuType.Arena] = SwipePage<ArenaPage>,
        [MenuType.Team] = SwipePage<TeamLineUpPage>,
        [MenuType.Club] = SwipePage<ClubPage>,
        [MenuType.Transfer] = SwipePage<TransferPage>,
        [MenuType.Training] = SwipePage<TrainingOverviewPage>,
        [MenuType.Leaderboard] = SwipePage<LeaderboardPage>,
        [MenuType.Cup] = SwipePage<CupPage>,
        [MenuType.Shop] = SwipePage<StoreResourcesPage>,
        [MenuType.Finances] = SwipePage<EconomyPage>,
        [MenuType.CodeRedeem] = DragPopup<RedeemCodePopup>,
        [MenuType.DailySpin] = SwipePage<DailySpinPage>,
        [MenuType.Settings] = SwipePage<SettingsPage>,
    };

    /// <summary>The menu's items from the top; their names give their titles and their icons.</summary>
    public enum MenuType
    {
        /// <summary>
        /// The values must run from 0 without gaps, because ItemOf uses them as positions in the
        /// item list.
        /// </summary>
        Home,
        League,
        Quests,
        Arena,
        Team,
        Club,
        Transfer,
        Training,
        Leaderboard,
        Cup,
        Shop,
        Finances,
        CodeRedeem,
        DailySpin,
        Settings,
    }

    public static void SwipePage<T>() where T : IUIElement => UIManager.Instance.SwipePage<T>(true);

    public static void DragPopup<T>() where T : IUIPopup => UIManager.Instance.DrawPopup<T>();

    /// <summary>
    /// Matching is case-sensitive and by substring: "Team Training" holds both "Team" and
    /// "Training", and the later entry gives Training. A title without a key falls back to the
    /// first entry, so Home must stay first.
    /// </summary>
    internal static MenuType MenuTypeOf(string pageTitle) => _menuTypesByPageTitle
        .LastOrDefault(entry => pageTitle.Contains(entry.Key, StringComparison.Ordinal), _menuTypesByPageTitle[0]).Type;
}
