/*
 * Opens the page that an attribution link names. OnAppOpenAttribution looks up an opener for the
 * page and stores it with the sub page. If CheckDeepLink has already run, the link is followed at
 * once; otherwise it waits until CheckDeepLink is called. The openers return false when the sub
 * page does not fit, and Opens answers the same question for a written link without opening
 * anything.
 */
using Quorvane.Druvell.Services;

namespace Quorvane.Druvell;

// Deep links: an attribution names a page, which opens as soon as the start-up has finished.
public sealed partial class AppsFlyerManager
{
    // An opener is given the link's sub page, and says whether it opened anything.
    private static readonly Dictionary<string, Func<string?, bool>> PagesByType = new()
    {
        ["Home"] = Open<HomePage>,
        ["Quests"] = OpenQuests,
        ["League"] = Open<LeagueSchedulesPage>,
        ["Arena"] = Open<ArenaPage>,
        ["Team"] = Open<TeamLineUpPage>,
        ["Transfer"] = Open<TransferPage>,
        ["Training"] = Open<TrainingOverviewPage>,
        ["Leaderboard"] = Open<LeaderboardPage>,
        ["Cup"] = Open<CupPage>,
        ["Club"] = Open<ClubPage>,
        ["Finances"] = Open<EconomyPage>,
        ["Shop"] = OpenShop,
        ["DailyRewards"] = Open<DailyRewardPage>,
    };

    /// <summary>
    /// The opener of the waiting link, or null when none waits. A newer valid link replaces an
    /// older one together with its sub page.
    /// </summary>
    private Func<string?, bool>? _deepLinkAction;
    private string? _subPage;
    /// <summary>
    /// Set by the first CheckDeepLink and not lowered again, so later links open on arrival.
    /// </summary>
    private bool _appInited;

    public void OnAppOpenAttribution(string attributionData)
    {
        LogCallback(nameof(OnAppOpenAttribution), attributionData);
        // Interpolation turns a missing or null page into empty text, since TryGetValue would
        // throw on a null key. Unreadable data or an unknown page returns early and leaves a
        // waiting link untouched. Page names are case-sensitive.
        if (!GameJson.TryRead<Dictionary<string, object?>>(attributionData, out var values)
            || !PagesByType.TryGetValue($"{values.GetValueOrDefault(IConversionListener.PageKey)}", out var opener))
        {
            return;
        }

        _deepLinkAction = opener;
        _subPage = values.GetValueOrDefault(IConversionListener.SubPageKey)?.ToString();
        if (_appInited)
        {
            FollowDeepLink();
        }
    }

    /// <summary>Whether a link written "Page" or "Page/Sub" would open a page, the sub page being a tab that the page has.</summary>
    public static bool Opens(string link)
    {
        // Splits at the first slash: "Shop/Jerseys" gives Shop and Jerseys, "Home" gives Home and
        // null, and "Quests/a/b" keeps "a/b" as the sub page.
        var (page, subPage) = link.Split('/', 2) is [var name, var tab] ? (name, tab) : (link, null);
        // An empty sub page, as in "Shop/", counts as none. This switch has to list the pages
        // whose openers read a tab, or it will disagree with PagesByType.
        return string.IsNullOrEmpty(subPage) ? PagesByType.ContainsKey(page) : page switch
        {
            "Quests" => TryReadTab(subPage, out QuestsPage.QuestsType _),
            "Shop" => TryReadTab(subPage, out StoreType _),
            _ => false,
        };
    }

    /// <summary>Lets deep links open pages from now on, and says whether one that was waiting has opened its page.</summary>
    public bool CheckDeepLink()
    {
        _appInited = true;
        if (_deepLinkAction is null)
        {
            return false;
        }

        Log.Info("CheckDeepLink: true");
        return FollowDeepLink();
    }

    /// <summary>
    /// For a page without tabs: a link that names a sub page is refused, and nothing opens.
    /// </summary>
    private static bool Open<TPage>(string? subPage) where TPage : IUIElement
    {
        var fits = string.IsNullOrEmpty(subPage);
        if (fits)
        {
            UIManager.Instance.SwipePage<TPage>(isSwipeLeft: true);
        }

        return fits;
    }

    /// <summary>
    /// With no sub page the plain page opens. With an unknown one Open refuses it, so the link does
    /// nothing.
    /// </summary>
    private static bool OpenQuests(string? subPage) => TryReadTab(subPage, out QuestsPage.QuestsType tab)
        ? OpenTab<QuestsPage>(tab, page => page.SetQuests(tab))
        : Open<QuestsPage>(subPage);

    private static bool OpenShop(string? subPage)
    {
        if (!TryReadTab(subPage, out StoreType tab))
        {
            return Open<StoreResourcesPage>(subPage);
        }

        // Emblems and jerseys share a page of their own, and the other store types are tabs of the
        // resources page.
        return tab is StoreType.Emblems or StoreType.Jerseys
            ? OpenTab<StoreEmblemAndJerseyPage>(tab, page => page.SetStoreByType(tab))
            : OpenTab<StoreResourcesPage>(tab, page => page.SetStoreByType(tab));
    }

    /// <summary>
    /// TryParse also accepts numbers, even ones that no member has, so IsDefined is needed to
    /// reject those. Null or empty text gives false.
    /// </summary>
    private static bool TryReadTab<TTab>(string? text, out TTab tab) where TTab : struct, Enum =>
        Enum.TryParse(text, out tab) && Enum.IsDefined(tab);

    private static bool OpenTab<TPage>(object tab, Action<TPage> switchTab) where TPage : IUIElement
    {
        // A page that is already open has its tab switched in place instead of being opened again.
        if (UIManager.Instance.CurrentPages.OfType<TPage>().FirstOrDefault() is { } page)
        {
            switchTab(page);
        }
        else
        {
            UIManager.Instance.SwipePage<TPage>(isSwipeLeft: true, tab);
        }

        return true;
    }

    private bool FollowDeepLink()
    {
        // Callers make sure that an opener is set. Both fields are cleared before it runs, so a
        // link is followed once, even if its opener returns false or throws.
        var (opener, subPage) = (_deepLinkAction!, _subPage);
        (_deepLinkAction, _subPage) = (null, null);
        return opener(subPage);
    }
}
