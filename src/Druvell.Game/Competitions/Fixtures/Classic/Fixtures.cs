namespace Quorvane.Druvell;

/// <summary>
/// The classic fixtures page: the user's matches, friends' matches and those being played now, loaded from the schedule
/// behind the busy indicator and loaded again just after each local midnight.
/// </summary>
public sealed class Fixtures : BaseContentCanvas
{
    private static Fixtures? instance;

    public Template WeekRowPrefab = null!;
    public Template MatchRowPrefab = null!;
    public FixtureView MyFixtureView = null!, FriendFixtureView = null!, NowPlayingView = null!;
    public bool isTutorialPlay;
    public Node? tutorial;
    public Label homeText = null!, awayText = null!;

    private bool isBusy;
    private bool isTextSet;

    public static Fixtures? Instance => instance.IfAlive();

    public bool IsBusy => isBusy;

    public void RefreshPage()
    {
        Disable();
        Enable();
    }

    public void Enable()
    {
        TopMenu.instance?.SetSubtitleMode(false);
        TopMenu.instance?.SetInfoButton(true);
        PaginationPanel.inst?.SetPaginationPageAmount(0);
        LoadData();
    }

    public void Disable()
    {
        StopAllRoutines();
        if (isBusy)
        {
            LoaderPopup.Hide();
            isBusy = false;
        }
    }

    /// <summary>Asks for the schedule behind the busy indicator, which stays up only while the request is out.</summary>
    public void LoadData()
    {
        if (isBusy)
        {
            return;
        }

        isBusy = true;
        LoaderPopup.Show();
        GetScheduleWithResults(fixtures => [.. fixtures.MyFixture ?? [], .. fixtures.FriendFixture ?? []], Fill, StopLoading);

        void Fill(MatchSheduleData schedule)
        {
            if (this.IsAlive() && isBusy && Node.ActiveInHierarchy)
            {
                StartRoutine(LoadDataAfterGetFixture(FixtureData.From(schedule)));
            }
        }

        void StopLoading()
        {
            if (this.IsAlive() && isBusy)
            {
                isBusy = false;
                LoaderPopup.Hide();
            }
        }
    }

    /// <summary>Whether a listed match is over by the clock while its scores have not come in.</summary>
    public static bool LacksAResult(MatchData match) => match.MatchEnded && !match.MatchDone;

    /// <summary>
    /// The schedule, asked for again with force when a copy taken before a match ended lists it: a row would read its
    /// empty scores as a tie.
    /// </summary>
    public static void GetScheduleWithResults(Func<FixtureData, IEnumerable<MatchData>> listed, Action<MatchSheduleData> fill, Action failed) =>
        CacheManager.Instance.GetCachedMatchSheduleData(
            schedule =>
            {
                if (listed(FixtureData.From(schedule)).Any(LacksAResult))
                {
                    CacheManager.Instance.GetCachedMatchSheduleData(fill, forceUpdate: true, onFailed: failed);
                }
                else
                {
                    fill(schedule);
                }
            },
            onFailed: failed);

    public IEnumerator LoadDataAfterGetFixture(FixtureData fixtureData)
    {
        yield return ProcessDataRoutine(fixtureData);
        isBusy = false;
        LoaderPopup.Hide();
        StartRoutine(WaitAndRefreshRoutine());
    }

    /// <summary>Loads the schedule again one second after the next local midnight.</summary>
    public IEnumerator WaitAndRefreshRoutine()
    {
        var now = Clock.LocalNow;
        var span = now.Date.AddDays(1) - now;
        Log.Info($"time until next refresh: {span}");
        yield return Wait.RealSeconds((float)(span + TimeSpan.FromSeconds(1)).TotalSeconds);
        LoadData();
    }

    public void ProcessData(Newtonsoft.Json.Linq.JObject data)
    {
        if (NetworkResponseHelper.TryDeserializeObject<MatchSheduleData>(data, out var schedule, HowToDeserialize.ToObject))
        {
            ProcessData(FixtureData.From(schedule));
        }
    }

    public void ProcessData(FixtureData fixtureData)
    {
        MyFixtureView.MatchList = fixtureData.MyFixture ?? [];
        MyFixtureView.UpdateData();
        FriendFixtureView.MatchList = fixtureData.FriendFixture ?? [];
        FriendFixtureView.UpdateData();
    }

    public IEnumerator ProcessDataRoutine(FixtureData fixtureData)
    {
        MyFixtureView.MatchList = fixtureData.MyFixture ?? [];
        yield return MyFixtureView.UpdateDataRoutine();
        FriendFixtureView.MatchList = fixtureData.FriendFixture ?? [];
        FriendFixtureView.UpdateData();
    }

    /// <summary>Lists a match as being played, once however often the lists are filled while it is.</summary>
    public void AddNowPlaying(MatchData match)
    {
        if (NowPlayingView.MatchList.Exists(listed => listed.ID == match.ID))
        {
            return;
        }

        NowPlayingView.MatchList.Add(match);
        NowPlayingView.UpdateData();
    }

    public void RemoveNowPlaying(MatchData match)
    {
        var index = NowPlayingView.MatchList.FindIndex(listed => listed.Equals(match));
        if (index >= 0)
        {
            NowPlayingView.MatchList.RemoveAt(index);
            NowPlayingView.UpdateData();
        }
    }

    public void relocateToMatchTutorial() => MyFixtureView.UpdateTutorialMatchPosition();

    public void relocateToNormal() => MyFixtureView.GotoCurrentMatch();

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!isTextSet)
        {
            Init();
            isTextSet = true;
            homeText.Text = Texts.Get("home_team");
            awayText.Text = Texts.Get("away_team");
        }

        Enable();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Disable();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
