/*
 * Frames the league's two sub pages with a subtitle, page dots and a shared busy indicator.
 * OnEnable and RefreshPage put the indicator up, and OnFrame polls the standings and match
 * contents until neither is busy, then takes it down. The isBusy flag records that this page has
 * the indicator up, so it is hidden only in that case.
 */
namespace Quorvane.Druvell;

/// <summary>
/// The classic league page: the standings on its first sub page and the season's matches on its second, behind the busy
/// indicator until both have settled.
/// </summary>
public sealed class League : BaseContentCanvas
{
    private const int SubPageCount = 2;

    private static League? _instance;

    private bool isBusy;

    public static League? instance => _instance.IfAlive();

    public bool IsBusy => isBusy;

    public void SetSubPage(int index)
    {
        PaginationPanel.inst?.SetShowCurrentPagination(index);
        // An index beyond the names, or an empty name, leaves the subtitle as it was.
        if (pageNames.ElementAtOrDefault(index) is { Length: > 0 } key)
        {
            TopMenu.instance?.SetSubTitleText(Texts.Get(key).ToUpperInvariant());
        }
    }

    public override void SubPageRegister()
    {
        PaginationPanel.inst?.SetPaginationPageAmount(SubPageCount);
        OnChangeSubPage += _ =>
        {
            PaginationPanel.inst?.SetPaginationPageAmount(SubPageCount);
            SetLeagueSubtitle();
        };
    }

    /// <summary>
    /// Any page other than 1 counts as the standings, index 0.
    /// </summary>
    public void SetLeagueSubtitle() => SetSubPage(currentPage == 1 ? 1 : 0);

    /// <summary>Loads both lists afresh, as after a change to the fixtures.</summary>
    public void RefreshPage()
    {
        if (LeagueMatchContent.instance is { } matches)
        {
            // Switching the content off and on again is what makes it load afresh.
            matches.Disable();
            matches.Enable();
        }

        LeagueStandingContent.instance?.Refresh();
        SetSubPage(0);
        ShowBusy();
    }

    public void OnTutorialButtonPress() => Classic.UIManager.inst?.SpawnPopup(LeagueRulePopup.PopupName);

    protected override void OnCreate()
    {
        base.OnCreate();
        _instance = this;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        TopMenu.instance?.RegisterOnTutorialButtonPressedCallback(OnTutorialButtonPress);
        SetSubPage(0);
        TopMenu.instance?.SetSubtitleMode(false);
        TopMenu.instance?.SetInfoButton(true);
        ShowBusy();
    }

    protected override void OnFrame()
    {
        // A content that does not exist counts as settled, so a missing sub page cannot hold the
        // indicator up.
        if (isBusy && LeagueMatchContent.instance is not { isBusy: true } && LeagueStandingContent.instance is not { IsBusy: true })
        {
            isBusy = false;
            LoaderPopup.Hide();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        TopMenu.instance?.UnregisterOnTutorialButtonPressedCallback(OnTutorialButtonPress);
        // OnFrame may not get to hide the indicator once the page is off, so leaving in the middle
        // of a load hides it here.
        if (isBusy)
        {
            LoaderPopup.Hide();
            isBusy = false;
        }
    }

    protected override void OnDestroy()
    {
        // Leaves the field alone if another page has registered itself since.
        if (_instance == this)
        {
            _instance = null;
        }
    }

    private void ShowBusy()
    {
        LoaderPopup.Show();
        isBusy = true;
    }
}
