namespace Quorvane.Druvell;

/// <summary>
/// A tab of the classic leaderboard that holds two lists behind a pair of toggles, each fetched the first time it is shown:
/// the league's, and the cups' of today or of all time. <typeparamref name="TTab"/> names the two lists.
/// </summary>
public abstract class GlobalLeaderboardContentPair<TTab> : Component
    where TTab : struct, Enum
{
    public TTab tab;
    public Color enableFontColor;
    public Color disableFontColor;
    public GlobalLeaderboardPopup globalLeaderboardPopup = null!;
    public Toggle firstToggle = null!;
    public Toggle secondToggle = null!;

    /// <summary>The kinds of the two lists, in the order of their toggles.</summary>
    public abstract (LeaderBoradType First, LeaderBoradType Second) Types { get; }

    /// <summary>The kind of the list shown.</summary>
    public LeaderBoradType CurrentType => GetCurrentTab() == 0 ? Types.First : Types.Second;

    private protected abstract ToggleTabUI FirstTab { get; set; }

    private protected abstract ToggleTabUI SecondTab { get; set; }

    private protected abstract GlobalLeaderboardContentClub FirstList { get; }

    private protected abstract GlobalLeaderboardContentClub SecondList { get; }

    /// <summary>The text keys of the toggles' titles, and of the lists' score columns.</summary>
    private protected abstract (string FirstTab, string SecondTab, string FirstColumn, string SecondColumn) TitleKeys { get; }

    /// <summary>The names of the two lists, in the order of their toggles.</summary>
    private protected abstract (TTab First, TTab Second) Tabs { get; }

    /// <summary>The lines logged when each list is fetched.</summary>
    private protected abstract (string First, string Second) RefreshLines { get; }

    public TTab GetTab() => tab;

    public void Populate()
    {
        OnRefresh();
        FirstList.GoToStartNode();
    }

    public void OnRefresh()
    {
        if (globalLeaderboardPopup.loadedDataStatus[CurrentType])
        {
            return;
        }

        if (GetCurrentTab() == 0)
        {
            RefreshFirst();
        }
        else
        {
            RefreshSecond();
        }
    }

    public void ResetTab()
    {
        FirstTab.toggle.SetSilently(true);
        SecondTab.toggle.SetSilently(false);
        SetSwitchContent();
    }

    public void SetStartPage() => ResetTab();

    public void SetSwitchContent()
    {
        foreach (var widget in new[] { FirstTab, SecondTab })
        {
            widget.SetSwitchContent();
            widget.SetToggleState(enableFontColor, disableFontColor);
        }

        tab = GetCurrentTab() == 0 ? Tabs.First : Tabs.Second;
    }

    public int GetCurrentTab() => FirstTab.toggle.IsOn && FirstTab.isOpen() ? 0 : 1;

    public void SetLocalize()
    {
        var keys = TitleKeys;
        FirstTab.title?.Text = Texts.Get(keys.FirstTab);
        SecondTab.title?.Text = Texts.Get(keys.SecondTab);
        FirstList.SetTitleText(Upper("ranking"), Upper("team"), Upper(keys.FirstColumn));
        SecondList.SetTitleText(Upper("ranking"), Upper("team"), Upper(keys.SecondColumn));
    }

    internal void Bind()
    {
        if (FirstTab is not null)
        {
            return;
        }

        FirstTab = GlobalLeaderboardPopup.Tab(firstToggle, FirstList.Node);
        SecondTab = GlobalLeaderboardPopup.Tab(secondToggle, SecondList.Node);
        GlobalLeaderboardPopup.WireTabs(FirstTab, SecondTab, SetSwitchContent, OnRefresh);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Bind();
        SetLocalize();
    }

    private protected void RefreshFirst() => Refresh(RefreshLines.First, Types.First, FirstList);

    private protected void RefreshSecond() => Refresh(RefreshLines.Second, Types.Second, SecondList);

    /// <summary>Asks the server for one kind of list, and fills the list with the rows that come back.</summary>
    private protected abstract void Fetch(LeaderBoradType type, GlobalLeaderboardContentClub list);

    private void Refresh(string line, LeaderBoradType type, GlobalLeaderboardContentClub list)
    {
        Log.Info(line);
        Fetch(type, list);
    }

    /// <summary>Fetches a list under the loading cover, and on success fills it and marks its kind as loaded.</summary>
    private protected void Fetch<TRow>(
        LeaderBoradType type, Action<Guid, LeaderBoradType, ResultCallback> send, string key, Action<List<TRow>> fill)
    {
        var popup = globalLeaderboardPopup;
        popup.ShowLoading();
        send(UserManager.Instance.clubData.AllianceID, type, (success, reply) =>
        {
            if (success && NetworkResponseHelper.GetData<List<TRow>>(key, reply) is { } rows)
            {
                Log.Info("*********************Populate: " + type);
                fill(rows);
                popup.loadedDataStatus[type] = true;
            }

            popup.HideLoading();
        });
    }

    private static string Upper(string key) => Texts.Get(key).ToUpperInvariant();
}
