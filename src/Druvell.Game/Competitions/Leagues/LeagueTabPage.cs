/*
 * Gives the table, schedules and overview tabs a common life cycle. Show wires the bottom menu,
 * brings the page in and then calls GetData, so each opening asks for the content anew. Both Hide
 * overloads end in OnHidden, where a subclass can release what it showed. The close button leads
 * to the home page.
 */
namespace Quorvane.Druvell;

/// <summary>One of the three tabs of the league section.</summary>
public abstract class LeagueTabPage : SlidingPage
{
    protected const string TableTab = "table";
    protected const string SchedulesTab = "schedules";
    protected const string OverviewTab = "overview";
    protected const string ContentRowListPath = "FrameContainer/Content/ContentRowList";

    private readonly string _ownTab;
    private readonly Dictionary<string, Action> _toggles;

    protected LeagueTabPage(string ownTab)
    {
        _ownTab = ownTab;
        // Later keys overwrite earlier ones, so the empty action for ownTab must stay last:
        // choosing the tab that is already open then does nothing. Schedules lies between the
        // other two, hence its flag is true from the table and false from the overview.
        _toggles = new()
        {
            [TableTab] = () => SetPage<LeagueTablePage>(false),
            [SchedulesTab] = () => SetPage<LeagueSchedulesPage>(ownTab == TableTab),
            [OverviewTab] = () => SetPage<LeagueOverviewPage>(true),
            [ownTab] = () => { },
        };
    }

    public override string Title => "League";

    protected override bool IsExistInfoButton => true;

    public override void Show(bool isSwipeLeft)
    {
        base.Show(isSwipeLeft);
        UiManager.BottomMenuController.SetToggles(_toggles, _ownTab);
        UiManager.ShowPage(SelfPage, isSwipeLeft);
        GetData();
    }

    public override void Show(bool isSwipeLeft, object data) => Show(isSwipeLeft);

    public override void Hide()
    {
        base.Hide();
        OnHidden();
    }

    public override void Hide(bool isSwipeLeft)
    {
        base.Hide(isSwipeLeft);
        OnHidden();
    }

    /// <summary>Asks for what the page shows and fills it; every opening runs it.</summary>
    protected abstract void GetData();

    protected virtual void OnHidden() { }

    protected override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        SetPage<HomePage>(false);
    }
}
