/*
 * Shows the manager's profile and builds the list of assistant tasks. Enabling the page calls
 * PopuplateData, which writes the profile from the club and user data, then asks the cache for the
 * tasks; OnContent receives them, has PopuplateTask rebuild the rows and may add a building
 * suggestion. The static instance lets other classes, such as the level-up popup, reach the live
 * page. The other parts of the class handle claiming and renaming, and a claim comes back through
 * PopuplateData with a forced update.
 */
using System.Globalization;

namespace Quorvane.Druvell;

/// <summary>The classic manager page: the manager's profile and the assistant's tasks, which are claimed here.</summary>
public sealed partial class ManagerContent : Component
{
    /// <summary>
    /// A name of 18 characters is shown whole; one of 20 is cut to 15 plus three dots, which again
    /// makes 18.
    /// </summary>
    private const int LongestCountry = 18, CountryShownWhenLonger = 15;
    private const string TaskListScrollPath = "Viewport/Content/ReportGroup/Scroll View";

    public Label nationalityTitleText = null!, careerStartedTitleText = null!, managerLevelTitleText = null!, xpTitleText = null!;
    public Label achievementTitleText = null!, allianceTitleText = null!, reportTitleText = null!;
    public Label nameText = null!, nationalityText = null!, careerStartedText = null!, managerLevelText = null!, managerXpText = null!;
    public Label achievementText = null!, allianceNameText = null!;
    public Picture flag = null!;
    public Button achievementButton = null!;
    public Template taskItemTemplete = null!;
    public Node taskContainer = null!;
    public Node blockScreen = null!;
    public Dictionary<string, double> levelUpReward = [];
    /// <summary>
    /// Counts the claimable tasks of the last list drawn, without the suggestion row.
    /// </summary>
    public int totalCompleteTask;
    /// <summary>
    /// True while an item of the level-up reward is being announced; its popup's callback clears
    /// it.
    /// </summary>
    public bool isBusy;

    private ScrollView? managerScrollRect;
    private ScrollView? taskListScrollRect;

    public static ManagerContent? instance { get; private set; }

    /// <summary>
    /// Evaluated afresh on each enumeration; children without a ManagerTaskItem are skipped, while
    /// the building suggestion is included.
    /// </summary>
    public IEnumerable<ManagerTaskItem> Rows => taskContainer.Children.Select(row => row.Get<ManagerTaskItem>()).OfType<ManagerTaskItem>();

    /// <summary>
    /// Looked up on each use instead of being stored, because a rename assigns a new club object.
    /// </summary>
    private static ClubData Club => UserManager.Instance.clubData;

    /// <summary>
    /// Looked up on first use and then kept; a failed lookup stays null and is tried again next
    /// time.
    /// </summary>
    private ScrollView? ManagerScrollRect => managerScrollRect ??= Node.Parent?.Parent?.Get<ScrollView>();

    private ScrollView? TaskListScrollRect => taskListScrollRect ??= (Node.Parent?.Parent ?? Node).Find(TaskListScrollPath)?.Get<ScrollView>();

    /// <summary>Redraws the profile, then the tasks as the cache has them, or as the server has them when forced.</summary>
    public void PopuplateData() => PopuplateData(forceUpdate: false);

    public void PopuplateData(bool forceUpdate)
    {
        // A redraw drops any rename in progress: the editor closes and its field returns to the
        // stored name.
        editGroup.SetActive(false);
        nameText.ShowLiteral(Club.ManagerName);
        inputManagerName.Text = Club.ManagerName;
        flag.Sprite = FlagManager.GetFlag(Club.Country);
        var country = NationUtil.Instance!.FormatName(NationUtil.Instance!.FindNation(Club.Country ?? ""));
        nationalityText.Text = country.Length > LongestCountry ? country[..CountryShownWhenLonger] + "..." : country;
        // The day is padded but the month is not, so 5 March begins 05/3.
        careerStartedText.Text = UserManager.Instance.userData.JoinDate.ToString("dd/M/yyyy", CultureInfo.InvariantCulture);
        managerLevelText.Text = $"{Club.ManagerLevel}";
        managerXpText.Text = $"{Club.ManagerXp}/{Club.ManagerXpRange}";
        achievementText.Text = $"{UserManager.Instance.userData.TotalAchievementUnlock}/{DataManager.Instance.Achievements.Count}";
        LoaderPopup.Show();
        CacheManager.Instance.GetCachedManagerLevelContent(OnContent, forceUpdate, LoaderPopup.Hide);
    }

    public void PopuplateTask(List<ManagerLevelActivityItem> taskList)
    {
        // Iterates over a copy, since destroying rows can change the child collection being
        // walked.
        foreach (var row in taskContainer.Children.ToList())
        {
            row.Destroy();
        }

        totalCompleteTask = 0;
        foreach (var item in taskList)
        {
            var row = taskItemTemplete.Spawn(taskContainer).Require<ManagerTaskItem>();
            row.Node.SetActive(true);
            row.SetData(item);
            totalCompleteTask += item.IsClaimable ? 1 : 0;
        }

        MainMenu.Instance.UpdateNotifications(TimeSpan.Zero);
    }

    public void SetBlockScreen(bool isActive)
    {
        // The cover and the list's scrolling are switched together, so the tasks cannot be
        // scrolled while the page is blocked.
        blockScreen.SetActive(isActive);
        SetEnableTaskListScrollRect(!isActive);
    }

    public void SetEnableTaskListScrollRect(bool isEnable) => TaskListScrollRect?.Enabled = isEnable;

    public void SetEnableManagerScrollRect(bool isEnable) => ManagerScrollRect?.Enabled = isEnable;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        (string Key, Label Label)[] titles =
        [
            ("country", nationalityTitleText), ("career_started", careerStartedTitleText), ("manager_level", managerLevelTitleText),
            ("xp", xpTitleText), ("achievement", achievementTitleText), ("alliance", allianceTitleText), ("report", reportTitleText),
        ];
        foreach (var (key, label) in titles)
        {
            label.Text = Texts.Get(key);
        }

        achievementButton.OnClick.AddListener(() => MainMenu.Instance.OpenPage(Page.Club, AchievementContent.SubPageKey));
        // Listeners are bound here and not in OnEnable, which runs again on later showings and
        // would add them twice.
        BindRename();
    }

    protected override void OnEnable()
    {
        PaginationPanel.inst?.SetPaginationPageAmount(0);
        PopuplateData();
    }

    protected override void OnDisable()
    {
        // Leaving the page in the middle of a reward must not leave this page or the top bar
        // blocked.
        SetBlockScreen(false);
        TopMenu.instance?.SetActiveBlockScreen(false);
    }

    protected override void OnDestroy()
    {
        // Another page may have registered itself since; its reference must survive this one's
        // destruction.
        if (instance == this)
        {
            instance = null;
        }
    }

    private void OnContent(List<ManagerLevelActivityItem> items, string? allianceName)
    {
        // The reply can arrive after the page has been destroyed, when there is nothing left to
        // draw on.
        if (!Node.IsAlive())
        {
            return;
        }

        allianceNameText.ShowLiteral(string.IsNullOrEmpty(allianceName) ? "-" : allianceName);
        TopMenu.instance?.SetManagerFame(items.Exists(item => item.IsClaimable), true);
        PopuplateTask(items);
        // Comes after PopuplateTask, which empties the container first. The suggestion is added
        // only when no listed task upgrades a building and some facility is still below its
        // maximum.
        if (!items.Exists(item => item.Type == AssistantActivityType.UpgradeBuilding) && !HomeGroundHelper.IsMaxAllFacility())
        {
            var suggestion = taskItemTemplete.Spawn(taskContainer).Require<ManagerTaskItem>();
            suggestion.Node.SetActive(true);
            suggestion.SetMockBuilding();
        }

        // Laid out once, after the last row is in.
        Layout.Rebuild(taskContainer);
        LoaderPopup.Hide();
    }
}
