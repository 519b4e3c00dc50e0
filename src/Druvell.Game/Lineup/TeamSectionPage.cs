namespace Quorvane.Druvell;

/// <summary>One of the five tabs of the team section. They all show the squad's editing copy and keep no data of their own.</summary>
public abstract class TeamSectionPage : SlidingPage
{
    protected const string LineUpTab = "lineup";
    protected const string BattingTab = "Batting Orders";
    protected const string BowlingTab = "Bowling Lineup";
    protected const string PlayersTab = "players";
    protected const string TacticsTab = "tactics";

    private static readonly string[] TabOrder = [LineUpTab, BattingTab, BowlingTab, PlayersTab, TacticsTab];

    private readonly string _ownTab;
    private readonly Dictionary<string, Action> _toggles;

    protected TeamSectionPage(string ownTab)
    {
        _ownTab = ownTab;
        _toggles = new()
        {
            [LineUpTab] = SetLineUpPage,
            [BattingTab] = SetBattingOrdersPage,
            [BowlingTab] = SetBowlingLineupPage,
            [PlayersTab] = SetPlayersPage,
            [TacticsTab] = SetTacticsPage,
            [ownTab] = () => { },
        };
    }

    public override string Title => "Team";

    /// <summary>The club squad's editing copy. A save or a discard replaces it, so it is never kept.</summary>
    protected static SquadData EditingCopy => UserManager.Instance.SquadManager.ManipulateSquadData;

    protected override bool IsExistInfoButton => true;

    public override void Show(bool isSwipeLeft)
    {
        base.Show(isSwipeLeft);
        FillPage();
        SlideIn(isSwipeLeft);
    }

    public override void Show(bool isSwipeLeft, object data) => Show(isSwipeLeft);

    /// <summary>Shows the editing copy; every opening runs it.</summary>
    public abstract void FillPage();

    public void SetLineUpPage() => OpenTab<TeamLineUpPage>(LineUpTab);

    public void SetBattingOrdersPage() => OpenTab<TeamBattingOrdersPage>(BattingTab);

    public void SetBowlingLineupPage() => OpenTab<TeamBowlingLineupPage>(BowlingTab);

    public void SetPlayersPage() => OpenTab<TeamPlayersPage>(PlayersTab);

    public void SetTacticsPage() => OpenTab<TeamTacticsPage>(TacticsTab);

    /// <summary>Whether a message is the tab table with which one team page opens another.</summary>
    protected static bool IsFromSiblingTab(object data) => data is Dictionary<string, Action>;

    protected static IEnumerable<PlayerData> PlayersWhoseRole(Func<SquadRole, bool> matches) =>
        EditingCopy.Players.Where(player => EditingCopy.GetLineUp(player.ID) is { } unit && matches(unit.Role));

    /// <summary>Reorders the editing copy's players; equals keep their order, so that a refill does not shuffle them.</summary>
    protected static void SortPlayers(Comparison<PlayerData> comparison) =>
        EditingCopy.Players = [.. EditingCopy.Players.Order(Comparer<PlayerData>.Create(comparison))];

    /// <summary>Slides the page in as it stands, and puts the five tabs on the bottom bar.</summary>
    protected void SlideIn(bool isSwipeLeft, Action? onComplete = null)
    {
        UiManager.ShowPage(SelfPage, isSwipeLeft, onComplete);
        UiManager.BottomMenuController.SetToggles(_toggles, _ownTab);
    }

    protected override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        OnLeaving();
        TrySwipeToHome();
    }

    /// <summary>Runs as the close button leaves the section, before the page goes.</summary>
    protected virtual void OnLeaving()
    {
    }

    private void OpenTab<T>(string tab) where T : TeamSectionPage =>
        UiManager.SwipePage<T>(Array.IndexOf(TabOrder, tab) > Array.IndexOf(TabOrder, _ownTab), _toggles);
}
