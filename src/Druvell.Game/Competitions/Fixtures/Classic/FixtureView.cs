namespace Quorvane.Druvell;

/// <summary>
/// One list of the classic fixtures page (the user's matches, friends' matches or those being played), a row a match
/// under week headers, scrolled to the next match to come. The user's own home matches can be moved from here.
/// </summary>
public sealed partial class FixtureView : Component
{
    private const float LiveCheckSeconds = 1;

    /// <summary>A picker opened from any fixture row is open.</summary>
    private static bool isTimePickerActive;

    public List<MatchData> MatchList = [];
    public FixtureType Type;
    public Node? Container;
    public Button RelocateBtn = null!;
    public Node NoMatchContent = null!;
    public ScrollViewNested? scrollView;
    public bool isTimeEditAllowed;

    private readonly Dictionary<MatchRow, MatchData> mapRow = [];
    private readonly List<MatchRow> matchRows = [];
    private readonly List<Label> weekRows = [];
    private float checkNowPlayingUpdateDelay;
    private ScrollRectOptimizer? scrollRectOptimizer;
    private Action? onDespawnTimePicker;
    private int _totalWeek;
    private bool isSetUp;

    /// <summary>Which matches a list shows.</summary>
    public enum FixtureType
    {
        MyFixture,
        FriendFixture,
        NowPlaying,
    }

    public static bool IsTimePickerActive => isTimePickerActive;

    public IReadOnlyList<MatchRow> MatchRows => matchRows;

    private ScrollView Scroll => scrollView ??= Require<ScrollViewNested>();

    private Node Content => Container ??= Scroll.Content;

    /// <summary>The row that shows a match, if any.</summary>
    public MatchRow? RowOf(Guid matchId) => mapRow.FirstOrDefault(pair => pair.Value.ID == matchId).Key;

    public static void MyFixtureSetup(MatchData match, MatchRow row, bool isTimeEditAllowed)
    {
        var isHome = match.HomeClub.ID == UserManager.Instance.ClubData.ID;
        row.SetMyTeamColor(isHome);
        row.SetEditable(isTimeEditAllowed && isHome);
    }

    public static void FriendFixtureSetup(MatchData match, MatchRow row)
    {
        var club = UserManager.Instance.ClubData.ID;
        if (match.HomeClub.ID == club)
        {
            row.SetMyTeamColor(true);
        }
        else if (match.AwayClub.ID == club)
        {
            row.SetMyTeamColor(false);
        }
    }

    public static void NowPlayingSetup(MatchData match, MatchRow row) => row.SetNowPlaying();

    /// <summary>Fetches the match's report and reward, and opens them in the classic report popup.</summary>
    public static void ShowMatchReport(MatchData match)
    {
        LoaderPopup.Show();
        MatchDataManager.Instance.GetMatchReport(match.ID, (success, report, reward) =>
        {
            LoaderPopup.Hide();
            if (success && report is not null
                && Classic.UIManager.inst?.SpawnPopup<MatchReportPopup>() is { } popup)
            {
                popup.SetMatchReportData(match, report, reward);
                return;
            }

            Log.Error($"FixtureView: fail to get matchReport ID: {match.ID}");
            UserManager.Instance.CheckLeagueStatusChanged();
        });
    }

    /// <summary>A match's preview has no screen of its own in this list.</summary>
    public static void ShowMatchPreview(MatchData match)
    {
    }

    public static void CheckTimePickerActive()
    {
        if (!isTimePickerActive)
        {
            return;
        }

        if (TimePickerPopup.Instance is { Node.ActiveInHierarchy: true })
        {
            TimePickerPopup.Despawn();
        }
        else
        {
            TimePickerPopup.DespawnImmidiately();
        }
    }

    public static bool SeasonStarted() => LeagueStandingContent.SeasonStarted();

    public void ShowNoMatch(bool HaveMatch) => NoMatchContent.SetActive(!HaveMatch);

    /// <summary>Rewrites the row of a match that was moved: its date and time, without sorting the list again.</summary>
    public void UpdateMatch(MatchData match)
    {
        if (RowOf(match.ID) is not { } row)
        {
            return;
        }

        var index = matchRows.IndexOf(row);
        if (index >= 0 && index < MatchList.Count)
        {
            MatchList[index] = match;
        }

        row.SetDateTimeText(Clock.ToLocal(match.Time));
        mapRow[row] = match;
    }

    public void UpdateText()
    {
        for (var i = 0; i < weekRows.Count; i++)
        {
            weekRows[i].Text = Texts.Get("week", i + 1);
        }
    }

    protected override void OnEnable()
    {
        if (!isSetUp)
        {
            isSetUp = true;
            Scroll.OnChanged.AddListener(_ => RelocateCheck());
            RelocateBtn.Node.SetActive(false);
            RelocateBtn.OnClick.AddListener(GotoCurrentMatch);
            LocalizationManager.Instance.OnLanguageChange += UpdateText;
        }

        // A list filled while it was hidden measured nothing, so it finds its place again when shown.
        if (mapRow.Count > 0)
        {
            Layout.Flush();
            ResetView();
            ProcessScrollRectOptimizer();
        }
    }

    protected override void OnDisable()
    {
        if (TimePickerPopup.IsActive)
        {
            TimePickerPopup.DespawnImmidiately();
        }

        scrollRectOptimizer?.ClearPartitions();
        FinishGlide();
    }

    protected override void OnDestroy()
    {
        if (isSetUp && LocalizationManager.Existing is { } texts)
        {
            texts.OnLanguageChange -= UpdateText;
        }

        onDespawnTimePicker?.Invoke();
    }

    protected override void OnFrame()
    {
        if (checkNowPlayingUpdateDelay > 0)
        {
            checkNowPlayingUpdateDelay -= Clock.RealDeltaTime;
        }
        else
        {
            checkNowPlayingUpdateDelay = LiveCheckSeconds;
            CheckLiveStates();
        }

        if (scrollRectOptimizer is { IsPartitionBoundingBoxCalculated: true } optimizer)
        {
            optimizer.UpdateSetActiveOrInActiveMembers();
        }
    }

    private void CheckLiveStates()
    {
        foreach (var (row, match) in mapRow)
        {
            if (match.IsLive && row.State != MatchRow.MatchRowState.NowPlaying)
            {
                row.SetNowPlaying();
            }
            else if (match.MatchEnded && row.State == MatchRow.MatchRowState.NowPlaying)
            {
                // A match that is over leaves the list of those being played; any other list shows it played.
                if (Type == FixtureType.NowPlaying)
                {
                    Fixtures.Instance?.RemoveNowPlaying(match);
                }
                else if (Fixtures.LacksAResult(match) && Fixtures.Instance is { } page)
                {
                    // The list was read while the match was on: its scores come with a new schedule.
                    page.LoadData();
                }
                else
                {
                    UpdateData();
                }

                return;
            }
        }
    }
}
