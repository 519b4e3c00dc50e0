/*
 * Runs the four tabs of the classic global leaderboard and decides when their lists are asked for
 * again. Activate clears the loaded flags and calls Populate, which resets the tabs to cup today
 * and brings the lists up to date. After that a tab's toggle drives the flow: SetSwitchContent
 * works out which tab is open and stores it in tab, and OnRefresh passes the call to that tab's
 * content. The loaded flags are shared by type across the lists, so clearing one marks just that
 * list as due for fetching. OnCreate must have built the tab widgets before the other methods
 * touch them.
 */
namespace Quorvane.Druvell;

/// <summary>
/// The classic global leaderboard: league, cup today, cup all time and alliances, each fetched from the server the first
/// time it is shown after the popup opens, and again on the refresh button.
/// </summary>
public sealed class GlobalLeaderboardPopup : BasePopup
{
    public const string PopupName = "GlobalLeaderboardPopup";

    public Button refreshButton = null!;
    public TAB tab = TAB.CUP_TODAY;
    public ToggleTabUI leagueTab = null!;
    public ToggleTabUI cupTodayTab = null!;
    public ToggleTabUI cupAlltimeTab = null!;
    public ToggleTabUI allianceTab = null!;
    public Color enableFontColor;
    public Color disableFontColor;
    public ToggleGroup? toggleGroup;
    public GlobalLeaderboardContentLeague clubLeagueContent = null!;
    public GlobalLeaderboardContentCup clubCupTodayContent = null!;
    public GlobalLeaderboardContentCup clubCupAlltimeContent = null!;
    public GlobalLeaderboardContentAlliance allianceContent = null!;
    public Node loadingContent = null!;

    /// <summary>The toggles of the league, cup-today, cup-all-time and alliance tabs, and the contents that they show.</summary>
    public List<Toggle> tabToggles = [];
    public List<Node> tabContents = [];

    /// <summary>
    /// One flag for each list type, false until its list counts as loaded. Activate clears them
    /// all, while the refresh button clears the one on show.
    /// </summary>
    public Dictionary<LeaderBoradType, bool> loadedDataStatus = Enum.GetValues<LeaderBoradType>().ToDictionary(type => type, _ => false);

    public enum TAB
    {
        LEAGUE,
        CUP_TODAY,
        CUP_ALLTIME,
        ALLINACE,
    }

    public enum RANK
    {
        STAY,
        UP,
        DOWN,
    }

    public override void Activate()
    {
        base.Activate();
        // The keys are copied to a list first, so the loop does not walk the dictionary while
        // writing to it.
        foreach (var type in loadedDataStatus.Keys.ToList())
        {
            loadedDataStatus[type] = false;
        }

        Populate();
    }

    public void Populate()
    {
        ResetTab();
        // When the won tab is already on, setting it again would be no change, so the refresh is
        // called directly. Otherwise the two league toggles are set through IsOn rather than
        // SetSilently, which lets the change reach their listeners.
        if (clubLeagueContent.leagueWonTab.toggle.IsOn)
        {
            OnRefresh();
        }
        else
        {
            clubLeagueContent.leagueWonTab.toggle.IsOn = true;
            clubLeagueContent.leagueConsecutiveWinsTab.toggle.IsOn = false;
        }

        SetLocalize();
    }

    /// <summary>
    /// Relies on tab being current, so callers that switch tabs run SetSwitchContent first.
    /// </summary>
    public void OnRefresh()
    {
        switch (tab)
        {
            case TAB.LEAGUE:
                clubLeagueContent.Populate();
                break;
            case TAB.CUP_TODAY:
                clubCupTodayContent.Populate();
                break;
            case TAB.CUP_ALLTIME:
                clubCupAlltimeContent.Populate();
                break;
            case TAB.ALLINACE:
                allianceContent.Populate();
                break;
        }
    }

    public void OnClickButtonRefresh()
    {
        // The league and cup contents each switch between lists, so the type to reload comes from
        // the content itself; the alliance tab has a single type. Clearing its flag before
        // OnRefresh is what makes the button reload, and the other lists keep their loaded state.
        var shown = tab switch
        {
            TAB.LEAGUE => clubLeagueContent.CurrentType,
            TAB.CUP_TODAY => clubCupTodayContent.CurrentType,
            TAB.CUP_ALLTIME => clubCupAlltimeContent.CurrentType,
            _ => LeaderBoradType.AllianceScore,
        };
        loadedDataStatus[shown] = false;
        OnRefresh();
    }

    /// <summary>
    /// The toggles are set silently so that their listeners do not start a refresh for each change.
    /// Nothing else would then update the visible content or tab, hence the explicit
    /// SetSwitchContent at the end.
    /// </summary>
    public void ResetTab()
    {
        leagueTab.toggle.SetSilently(false);
        cupTodayTab.toggle.SetSilently(true);
        cupAlltimeTab.toggle.SetSilently(false);
        allianceTab.toggle.SetSilently(false);
        clubLeagueContent.ResetTab();
        clubCupTodayContent.ResetTab();
        clubCupAlltimeContent.ResetTab();
        SetSwitchContent();
    }

    public void SetStartPage() => ResetTab();

    public void SetSwitchContent()
    {
        (ToggleTabUI Tab, TAB Kind)[] tabs =
            [(leagueTab, TAB.LEAGUE), (cupTodayTab, TAB.CUP_TODAY), (cupAlltimeTab, TAB.CUP_ALLTIME), (allianceTab, TAB.ALLINACE)];
        foreach (var (widget, _) in tabs)
        {
            widget.SetSwitchContent();
            widget.SetToggleState(enableFontColor, disableFontColor);
        }

        // If no tab is both on and open, FirstOrDefault returns an empty pair whose Tab is null,
        // and tab keeps its value. Testing Tab matters because the default Kind equals LEAGUE and
        // would look like a real match.
        if (tabs.FirstOrDefault(pair => pair.Tab.toggle.IsOn && pair.Tab.isOpen()) is { Tab: not null } on)
        {
            tab = on.Kind;
        }
    }

    public void SetLocalize()
    {
        leagueTab.title?.Text = Texts.Get("league_tab");
        cupTodayTab.title?.Text = Texts.Get("cup_today_tab");
        cupAlltimeTab.title?.Text = Texts.Get("cup_alltime_tab");
        allianceTab.title?.Text = Texts.Get("alliance_tab");
    }

    public void ShowLoading() => loadingContent.SetActive(true);

    public void HideLoading() => loadingContent.SetActive(false);

    protected override void OnCreate()
    {
        // The widgets are paired by index, so tabToggles and tabContents must each hold at least
        // four entries in the order league, cup today, cup all time, alliance. They are created
        // before the listeners below, which capture them.
        base.OnCreate();
        (leagueTab, cupTodayTab, cupAlltimeTab, allianceTab) =
            (Tab(tabToggles[0], tabContents[0]), Tab(tabToggles[1], tabContents[1]), Tab(tabToggles[2], tabContents[2]), Tab(tabToggles[3], tabContents[3]));
        clubLeagueContent.Bind();
        clubCupTodayContent.Bind();
        clubCupAlltimeContent.Bind();
        refreshButton.OnClick.AddListener(OnClickButtonRefresh);
        foreach (var widget in new[] { leagueTab, cupTodayTab, cupAlltimeTab, allianceTab })
        {
            widget.toggle.OnChanged.AddListener(isOn =>
            {
                // Runs when a toggle goes off as well as on, and before OnRefresh, so that the
                // refresh goes to the newly opened tab. Only the toggle turned on asks for data;
                // otherwise one switch of tabs would refresh twice.
                SetSwitchContent();
                if (isOn)
                {
                    OnRefresh();
                    if (widget == allianceTab)
                    {
                        allianceContent.GoToStartNode();
                    }
                }
            });
        }
    }

    /// <summary>
    /// The title is looked up among inactive children too, so a label hidden at that moment is
    /// still found.
    /// </summary>
    internal static ToggleTabUI Tab(Toggle toggle, Node content) =>
        new() { toggle = toggle, content = content, title = toggle.Node.GetInChildren<Label>(includeInactive: true) };

    /// <summary>Makes a content's two list tabs switch the list shown and fetch it when turned on.</summary>
    internal static void WireTabs(ToggleTabUI first, ToggleTabUI second, Action switchContent, Action refresh)
    {
        foreach (var widget in new[] { first, second })
        {
            widget.toggle.OnChanged.AddListener(isOn =>
            {
                // The shown list is switched before the refresh, so that the refresh acts on the
                // new choice. The toggle going off switches but does not fetch.
                switchContent();
                if (isOn)
                {
                    refresh();
                }
            });
        }
    }
}
