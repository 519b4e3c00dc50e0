/*
 * Runs the club page and switches between its four panels. The constructor finds the panels and
 * ties each toggle of the bottom menu to SetClubByType, which shows one panel and refills it with
 * current data. Show hands those toggles to the menu, or selects one of them when the caller names
 * a panel. The tabs themselves live in OverviewTab, the two DesignShelf objects and the
 * achievement items, and they share the club data held by UserManager.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The player's own club: its overview, its achievements, and the jerseys and emblems it owns.</summary>
public sealed partial class ClubPage : CustomUiElementWithScale
{
    public const string ItemPath = "StartedResources/Prefabs/UI/Items/ClubPage/";

    /// <summary>
    /// These keys tie the parts together: the toggles are registered, selected and given their
    /// notification badges by the same strings.
    /// </summary>
    private const string OverviewKey = "Overview";
    private const string AchievementsKey = "Achievements";
    private const string JerseysKey = "Jerseys";
    private const string EmblemsKey = "Emblems";

    private readonly OverviewTab _overviewTab;
    private readonly Node _achievementsPanel;
    private readonly DesignShelf _jerseys;
    private readonly DesignShelf _emblems;
    private readonly Dictionary<string, Action> _toggles;

    public ClubPage()
    {
        var content = SelfPage.GetChildGameObject("FrameContainer/Content");
        _overviewTab = new OverviewTab(content.GetChildGameObject("Overview_Panel"));
        _achievementsPanel = content.GetChildGameObject("AchivementsColList");
        _jerseys = new DesignShelf(content.GetChildGameObject("JerseyColList"), ClubTypes.Jersey);
        _emblems = new DesignShelf(content.GetChildGameObject("EmblemColList"), ClubTypes.Emblem);
        // The actions run only when a toggle is chosen, so building the map loads nothing.
        _toggles = new()
        {
            [OverviewKey] = () => SetClubByType(ClubTypes.Overview),
            [AchievementsKey] = () => SetClubByType(ClubTypes.Achievements),
            [JerseysKey] = () => SetClubByType(ClubTypes.Jersey),
            [EmblemsKey] = () => SetClubByType(ClubTypes.Emblem),
        };
    }

    /// <summary>The page's four panels.</summary>
    public enum ClubTypes
    {
        Jersey,
        Emblem,
        Overview,
        Achievements,
    }

    public override string Title => "Club";

    protected override string PrefabName => "ClubPage";

    protected override bool IsExistTopCloseButton => true;

    protected override bool IsExistInfoButton => true;

    private static ClubData Club => UserManager.Instance.clubData;

    public override void Init()
    {
        base.Init();
        // Requested here already, so that a waiting reward can show its badge before the
        // achievements tab is opened.
        SetAchievements();
    }

    public override void Show(bool isSwipeLeft)
    {
        base.Show(isSwipeLeft);

        // The first tab is chosen only once the bar has slid away, by which time the page is in view.
        _overviewTab.SetOrUpdateInfo(Club);
        UiManager.BottomMenuController.SetToggles(_toggles, OverviewKey);
        UiManager.ShowPage(SelfPage, isSwipeLeft);
    }

    public override void Show(bool isSwipeLeft, object data)
    {
        // Null or data of another type also lands here, and the page then opens on its overview.
        if (data is not ClubTypes type)
        {
            Show(isSwipeLeft);
            return;
        }

        base.Show(isSwipeLeft, data);
        UiManager.BottomMenuController.SelectToggle(type switch
        {
            ClubTypes.Jersey => JerseysKey,
            ClubTypes.Emblem => EmblemsKey,
            ClubTypes.Overview => OverviewKey,
            _ => "",
        });
        UiManager.ShowPage(SelfPage, isSwipeLeft);
    }

    public override void Hide(bool isSwipeLeft)
    {
        base.Hide(isSwipeLeft);
        // The panel is reset in the callback handed to HidePage. ShowPanel is used in place of
        // SetClubByType, so that hiding neither refills a tab nor sends a request.
        UiManager.HidePage(SelfPage, isSwipeLeft, () => ShowPanel(ClubTypes.Overview));
    }

    public override void Dispose() => SelfPage.Destroy();

    public void SetClubByType(ClubTypes type)
    {
        // The panel is shown before its data is set; achievements arrive later, with the server's
        // reply.
        ShowPanel(type);
        switch (type)
        {
            case ClubTypes.Jersey:
                SetJerseys();
                break;
            case ClubTypes.Emblem:
                SetEmblems();
                break;
            case ClubTypes.Overview:
                _overviewTab.SetOrUpdateInfo(Club);
                // The overview asks for achievements too, because the badge on their toggle
                // depends on the reply.
                SetAchievements();
                break;
            case ClubTypes.Achievements:
                SetAchievements();
                break;
        }
    }

    protected override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        UiManager.SwipePage<HomePage>(false);
    }

    /// <summary>
    /// The method passes itself as the refresh action, so a cell whose design was put to use fills
    /// this same shelf again. The designs are read from the club's data at each call, which brings
    /// in newly owned ones.
    /// </summary>
    private void SetJerseys() => _jerseys.Fill(Club.Jerseys.Values, (holder, jersey) => new JerseyItem(holder, jersey, SetJerseys));

    private void SetEmblems() => _emblems.Fill(Club.Emblems.Values, (holder, emblem) => new EmblemItem(holder, emblem, SetEmblems));

    /// <summary>
    /// All four panels are set from the one type, so exactly one is active afterwards, whichever
    /// was shown before.
    /// </summary>
    private void ShowPanel(ClubTypes type)
    {
        _overviewTab.SetActive(type == ClubTypes.Overview);
        _achievementsPanel.SetActive(type == ClubTypes.Achievements);
        _jerseys.Panel.SetActive(type == ClubTypes.Jersey);
        _emblems.Panel.SetActive(type == ClubTypes.Emblem);
    }
}
