/*
 * Builds the rows from the achievement list and the user's own record: unfinished goals first,
 * then reached ones, both in ID order. PopulateAchievementList fills rows through Fill, which
 * reuses spawned rows, and ends in UpdateAchievementList, which marks the pinned stickers. It runs
 * when the tab starts or is enabled again, and on AchievementManager's update event; a saved
 * sticker choice calls back into UpdateAchievementList alone. The scrolling code aims at the first
 * row and offers a button back to it when it leaves the view.
 */
namespace Quorvane.Druvell;

/// <summary>
/// The achievements tab of the classic club page: the next goal of every kind of achievement, then those already reached,
/// whose stickers can be pinned to the club.
/// </summary>
public sealed class AchievementContent : Component
{
    public const string SubPageKey = "achievement";

    public Node gridContent = null!;
    public Template achievementObject = null!;
    public ScrollView scrollView = null!;
    public Button relocateButton = null!;

    private readonly List<AchievementNode> achievementNodeList = [];
    private readonly List<DataManager.AchievementData> completeAchievementList = [];
    private float _targetMatchPosition;
    private Node? _targetMatchRect;
    private bool animationFlag;

    public static AchievementContent? instance { get; private set; }

    public static AchievementContent? Instance => instance;

    public IReadOnlyList<AchievementNode> Rows => achievementNodeList;

    private static UserData User => UserManager.Instance.userData;

    public void PopulateAchievementList()
    {
        completeAchievementList.Clear();
        var sorted = DataManager.Instance.Achievements.OrderBy(achievement => achievement.ID).ToList();
        // The MasterAchitect goal stays off the list until the user has the Architect achievement
        // with the highest target.
        var topArchitect = sorted.Where(achievement => achievement.Type == AchievementType.Architect).MaxBy(achievement => achievement.Target);
        if (topArchitect is not null && !User.Achievements.ContainsKey(topArchitect.ID)
            && sorted.Find(achievement => achievement.Type == AchievementType.MasterAchitect) is { } master)
        {
            sorted.Remove(master);
        }

        var existing = achievementNodeList.Count;
        var row = 0;
        var lastType = AchievementType.None;
        foreach (var achievement in sorted)
        {
            if (User.Achievements.ContainsKey(achievement.ID))
            {
                completeAchievementList.Add(achievement);
            }
            else if (achievement.Type != lastType)
            {
                // The comparison is with the type of the last goal row alone, so the tiers of one
                // type must follow each other in ID order. With tiers 1, 2 and 3 of a type and 1
                // reached, 2 gets a row here and 3 is passed over.
                Fill(row++, achievement, existing);
                lastType = achievement.Type;
            }
        }

        foreach (var achievement in completeAchievementList)
        {
            Fill(row++, achievement, existing);
        }

        UpdateAchievementList();
    }

    public void UpdateAchievementList()
    {
        var pinned = User.ActiveAchievementSticker.Values.ToHashSet();
        // Reached achievements were filled last, so they are the tail: of 10 rows with 4 reached,
        // the marks go on rows 6 to 9.
        var first = achievementNodeList.Count - completeAchievementList.Count;
        for (var index = Math.Max(0, first); index < achievementNodeList.Count; index++)
        {
            var node = achievementNodeList[index];
            node.SetInUse(node.Data is { } data && pinned.Contains(data.ID));
        }
    }

    public void RefreshDisplay()
    {
        PopulateAchievementList();
        UpdateAchievementList();
    }

    public void GotoTop() => AimAtFirstRow();

    public void AnimateMatchRowScrollCallback(float n) => scrollView.VerticalPosition = n;

    public void OnAnimationFinish()
    {
        animationFlag = false;
        relocateButton.Node.SetActive(false);
    }

    public void RelocateCheck()
    {
        if (_targetMatchRect.IsAlive() && !animationFlag)
        {
            relocateButton.Node.SetActive(!scrollView.Viewport.OverlapsRect(_targetMatchRect!));
        }
    }

    /// <summary>
    /// Turns the item's place into a scroll position, where 1 is the top. With a viewport of 400,
    /// content of 1000 and a 100-high item 600 down, t is 650 / 800 = 0.8125 and the result is
    /// 0.1875 + 0.2 * 0.1875 = 0.225.
    /// </summary>
    public float GetNormalizedPosition(Node targetItem)
    {
        var a = scrollView.Viewport.Box.Height;
        var b = Math.Max(1, scrollView.Content.Box.Height);
        var c = targetItem.GetWorldTopSide().Y - scrollView.Content.GetWorldTopSide().Y;
        var h = targetItem.Box.Height;
        var t = Maths.Clamp01((Math.Abs(c) + (h / 2)) / Math.Max(1, b - (a / 2)));
        return Maths.Clamp01(1 - t + (a / 2 / b * (1 - t)));
    }

    protected override void OnStart()
    {
        instance = this;
        scrollView.OnChanged.AddListener(_ => RelocateCheck());
        relocateButton.Node.SetActive(false);
        relocateButton.OnClick.AddListener(GotoTop);
        if (AchievementManager.Instance is { HasUpdateSubscriber: false } manager)
        {
            manager.onAchievemtsUpdate += PopulateAchievementList;
        }

        Show();
    }

    protected override void OnEnable()
    {
        // Until OnStart has set instance this does nothing, as OnStart calls Show itself.
        if (instance == this)
        {
            Show();
        }
    }

    protected override void OnDestroy()
    {
        if (AchievementManager.Instance is { } manager)
        {
            manager.onAchievemtsUpdate -= PopulateAchievementList;
        }

        if (instance == this)
        {
            instance = null;
        }
    }

    private void Show()
    {
        PopulateAchievementList();
        AimAtFirstRow();
        // Keeps RelocateCheck from touching the button until OnAnimationFinish clears it.
        animationFlag = true;
    }

    private void AimAtFirstRow()
    {
        if (achievementNodeList.Count == 0)
        {
            return;
        }

        _targetMatchRect = achievementNodeList[0].Node.IfAlive();
        // Rows may have just been spawned, so the layout is brought up to date before their boxes
        // are measured.
        Layout.Flush();
        _targetMatchPosition = _targetMatchRect is null ? 1 : GetNormalizedPosition(_targetMatchRect);
        AnimateMatchRowScrollCallback(_targetMatchPosition);
    }

    private void Fill(int row, DataManager.AchievementData achievement, int existing)
    {
        // Rows are filled in order from 0, so at most one row is missing here, and one spawn makes
        // the index valid.
        if (row >= existing && row >= achievementNodeList.Count)
        {
            achievementNodeList.Add(achievementObject.Spawn(gridContent).Require<AchievementNode>());
        }

        achievementNodeList[row].Node.SetActive(true);
        achievementNodeList[row].SetAchievementNodeData(
            achievement, User.AchievementProgressData.GetValueOrDefault((int)achievement.Type), UpdateAchievementList);
    }
}
