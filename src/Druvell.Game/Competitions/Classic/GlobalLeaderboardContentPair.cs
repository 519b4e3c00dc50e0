namespace Quorvane.Druvell;

/// <summary>The league tab's two lists: most league wins, and the longest run of wins.</summary>
public sealed class GlobalLeaderboardContentLeague : Component
{
    public TAB tab;
    public ToggleTabUI leagueWonTab = null!;
    public ToggleTabUI leagueConsecutiveWinsTab = null!;
    public Color enableFontColor;
    public Color disableFontColor;
    public GlobalLeaderboardContentClub leagueWonContent = null!;
    public GlobalLeaderboardContentClub leagueConsecutiveWinsContent = null!;
    public GlobalLeaderboardPopup globalLeaderboardPopup = null!;
    public Toggle firstToggle = null!;
    public Toggle secondToggle = null!;

    public enum TAB
    {
        LEAGUE_WON,
        LEAGUE_CONSECUTIVEWINS,
    }

    public void Populate()
    {
        OnRefresh();
        leagueWonContent.GoToStartNode();
    }

    public void OnRefresh()
    {
        var status = globalLeaderboardPopup.loadedDataStatus;
        if (GetCurrentTab() == 0)
        {
            if (!status[LeaderBoradType.LeagueWon])
            {
                RefreshLeagueWon();
            }
        }
        else if (!status[LeaderBoradType.LeagueConsecutiveWon])
        {
            RefreshLeagueConsecutiveWins();
        }
    }

    public void ResetTab()
    {
        leagueWonTab.toggle.SetSilently(true);
        leagueConsecutiveWinsTab.toggle.SetSilently(false);
        SetSwitchContent();
    }

    public void SetStartPage() => ResetTab();

    public void SetSwitchContent()
    {
        GlobalLeaderboardContentCup.Switch(leagueWonTab, leagueConsecutiveWinsTab, enableFontColor, disableFontColor);
        tab = GetCurrentTab() == 0 ? TAB.LEAGUE_WON : TAB.LEAGUE_CONSECUTIVEWINS;
    }

    public int GetCurrentTab() => leagueWonTab.toggle.IsOn && leagueWonTab.isOpen() ? 0 : 1;

    public TAB GetTab() => tab;

    public void SetLocalize()
    {
        leagueWonTab.title?.Text = Texts.Get("leaguewon_tab");
        leagueConsecutiveWinsTab.title?.Text = Texts.Get("leagueconsecutivewins_tab");
        leagueWonContent.SetTitleText(Upper("ranking"), Upper("team"), Upper("league_won"));
        leagueConsecutiveWinsContent.SetTitleText(Upper("ranking"), Upper("team"), Upper("leagueconsecutivewins"));
    }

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

    internal void Bind()
    {
        if (leagueWonTab is not null)
        {
            return;
        }

        leagueWonTab = GlobalLeaderboardPopup.Tab(firstToggle, leagueWonContent.Node);
        leagueConsecutiveWinsTab = GlobalLeaderboardPopup.Tab(secondToggle, leagueConsecutiveWinsContent.Node);
        GlobalLeaderboardPopup.WireTabs(leagueWonTab, leagueConsecutiveWinsTab, SetSwitchContent, OnRefresh);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Bind();
        SetLocalize();
    }

    private static string Upper(string key) => Texts.Get(key).ToUpperInvariant();

    private void Fetch(LeaderBoradType type, GlobalLeaderboardContentClub list)
    {
        var popup = globalLeaderboardPopup;
        popup.ShowLoading();
        NetworkController.Instance.GetLeagueGlobalLeaderboard(UserManager.Instance.clubData.AllianceID, type, (success, reply) =>
        {
            if (success && NetworkResponseHelper.GetData<List<LeagueLeaderboardData>>("LeagueLeaderboard", reply) is { } rows)
            {
                Log.Info("*********************Populate: " + type);
                list.Populate(rows);
                popup.loadedDataStatus[type] = true;
            }

            popup.HideLoading();
        });
    }
}

/// <summary>A cup tab's two lists, of today or of all time: most cups won, and most cup matches played.</summary>
public sealed class GlobalLeaderboardContentCup : Component
{
    public TAB tab;
    public ToggleTabUI cupWonTab = null!;
    public ToggleTabUI cupPlayedTab = null!;
    public Color enableFontColor;
    public Color disableFontColor;
    public GlobalLeaderboardContentClub cupWonContent = null!;
    public GlobalLeaderboardContentClub cupPlayedContent = null!;
    public GlobalLeaderboardPopup globalLeaderboardPopup = null!;
    public bool today;
    public List<CupLeaderboardData>? cupLeaderboardDataWonToday;
    public List<CupLeaderboardData>? cupLeaderboardDataWon;
    public List<CupLeaderboardData>? cupLeaderboardDataPlayedToday;
    public List<CupLeaderboardData>? cupLeaderboardDataPlayed;
    public Toggle firstToggle = null!;
    public Toggle secondToggle = null!;

    public enum TAB
    {
        CUP_WON,
        CUP_PLAYED,
    }

    public bool Today => today;

    public void Populate()
    {
        OnRefresh();
        cupWonContent.GoToStartNode();
    }

    public void OnRefresh()
    {
        var status = globalLeaderboardPopup.loadedDataStatus;
        if (GetCurrentTab() == 0)
        {
            if (!status[today ? LeaderBoradType.CupWonToday : LeaderBoradType.CupWon])
            {
                RefreshCupWon();
            }
        }
        else if (!status[today ? LeaderBoradType.CupPlayedToday : LeaderBoradType.CupPlayed])
        {
            RefreshCupPlayed();
        }
    }

    public void ResetTab()
    {
        cupWonTab.toggle.SetSilently(true);
        cupPlayedTab.toggle.SetSilently(false);
        SetSwitchContent();
    }

    public void SetStartPage() => ResetTab();

    public void SetSwitchContent()
    {
        Switch(cupWonTab, cupPlayedTab, enableFontColor, disableFontColor);
        tab = GetCurrentTab() == 0 ? TAB.CUP_WON : TAB.CUP_PLAYED;
    }

    public int GetCurrentTab() => cupWonTab.toggle.IsOn && cupWonTab.isOpen() ? 0 : 1;

    public TAB GetTab() => tab;

    public void SetLocalize()
    {
        cupWonTab.title?.Text = Texts.Get("cupwon_tab");
        cupPlayedTab.title?.Text = Texts.Get("cupplayed_tab");
        cupWonContent.SetTitleText(Upper("ranking"), Upper("team"), Upper("cup_won"));
        cupPlayedContent.SetTitleText(Upper("ranking"), Upper("team"), Upper("cup_played"));
    }

    public void RefreshCupWon()
    {
        Log.Info("RefreshCupWon " + Node.Name);
        Fetch(today ? LeaderBoradType.CupWonToday : LeaderBoradType.CupWon, cupWonContent);
    }

    public void RefreshCupPlayed()
    {
        Log.Info("RefreshCupPlayed " + Node.Name);
        Fetch(today ? LeaderBoradType.CupPlayedToday : LeaderBoradType.CupPlayed, cupPlayedContent);
    }

    internal static void Switch(ToggleTabUI first, ToggleTabUI second, Color enable, Color disable)
    {
        foreach (var widget in new[] { first, second })
        {
            widget.SetSwitchContent();
            widget.SetToggleState(enable, disable);
        }
    }

    internal void Bind()
    {
        if (cupWonTab is not null)
        {
            return;
        }

        cupWonTab = GlobalLeaderboardPopup.Tab(firstToggle, cupWonContent.Node);
        cupPlayedTab = GlobalLeaderboardPopup.Tab(secondToggle, cupPlayedContent.Node);
        GlobalLeaderboardPopup.WireTabs(cupWonTab, cupPlayedTab, SetSwitchContent, OnRefresh);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Bind();
        SetLocalize();
    }

    private static string Upper(string key) => Texts.Get(key).ToUpperInvariant();

    private void Fetch(LeaderBoradType type, GlobalLeaderboardContentClub list)
    {
        var popup = globalLeaderboardPopup;
        popup.ShowLoading();
        NetworkController.Instance.GetCupGlobalLeaderboard(UserManager.Instance.clubData.AllianceID, type, (success, reply) =>
        {
            if (success && NetworkResponseHelper.GetData<List<CupLeaderboardData>>("CupLeaderboard", reply) is { } rows)
            {
                Log.Info("*********************Populate: " + type);
                list.Populate(Last(type), rows);
                Remember(type, rows);
                popup.loadedDataStatus[type] = true;
            }

            popup.HideLoading();
        });
    }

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
