/*
 * Checks which events the analytics managers send, in what order and with what values. Tests raise
 * events on a manager or by playing, then read the log through NewLines, which moves _read to the
 * log's end so that each call returns only what came since the last. CustomEvents narrows this to
 * the lines of AnalyticManager. StartSinks brings up the attribution and the general analytics and
 * discards their opening lines, so it has to run before the events under test.
 */
using Quorvane.Druvell.Crashlytic;
using Quorvane.Druvell.Services;

namespace Quorvane.Druvell.Tests;

/// <summary>Follows events to the stand-in services, which write them to the log.</summary>
public sealed class AnalyticsTests() : GameTest(new StageOptions { Platform = Platform.Ios })
{
    // Index of the first log entry not yet read. It also moves past lines that a prefix filtered
    // out, so those cannot be fetched by a later call.
    private int _read;

    [Fact]
    public void AnEventReachesTheSinksItIsMeantForAndThePlayersIdStaysOutOfTheLog()
    {
        // Sent before the sinks start. The check comes after their start, so it also shows that
        // the event was not queued for later.
        AnalyticsManager.Instance.SetActivity("too_early", []);
        StartSinks();
        Assert.DoesNotContain(Game.LogEntries, entry => entry.Message.Contains("too_early"));

        AnalyticsManager.Instance.SetActivity("af_first_login", new() { [AppsFlyerConstants.CUSTOMER_USER_ID] = "secret" });
        // Naming GameAnalytics keeps this event from the attribution, while the one above, with no
        // list, reaches both sinks. That makes three lines.
        AnalyticsManager.Instance.SetActivity("REDEEM_CODE", [], [AnalyticType.GameAnalytics]);
        var lines = NewLines();
        Assert.Equal(["Gameplay analytics", "Attribution", "Gameplay analytics"], lines.Select(line => line.Split(':')[0]));
        Assert.DoesNotContain(lines, line => line.Contains("secret"));
    }

    [Fact]
    public void OnIosTheServiceStartsOnceAfterTheTrackingQuestion()
    {
        // Reading Instance is enough to bring the service up. Its start must not be logged within
        // the same call, only during the following frames, and once.
        _ = GameAnalyticManager.Instance;
        Assert.DoesNotContain("Gameplay analytics: started", NewLines());
        Game.Frames(3);
        Assert.Equal(["Gameplay analytics: started"], NewLines());
    }

    [Fact]
    public void LeavingReportsWhatThePlayerWasDoingUnlessAnAdvertIsShowing()
    {
        StartSinks();
        var player = new PlayerWhereabouts
        {
            Tutorial = TutorialType.Home,
            TutorialStep = 2,
            LiveMatchName = "Gold",
            PageTitles = ["", "Club", "Shop"],
        };
        // Only the advert flag differs from the call below, so the silence can come from nothing
        // else.
        AppsFlyerManager.Instance!.ReportQuit(player with { IsWatchingAdvert = true });
        Assert.Empty(NewLines());

        AppsFlyerManager.Instance.ReportQuit(player);
        Assert.Empty(Game.TakeErrors());
        // Each activity gives its own event. Of the page titles, the blank one is passed over and
        // Club is reported ahead of Shop.
        Assert.Equal(
            [
                "af_quit_tutorial af_tut_Start screen_2_leave=af_tut_Start screen_2_leave",
                "af_quit_cup af_quit_cup_cupname=Gold",
                "af_quit_game af_quit_game_page=Club",
            ],
            NewLines("Attribution: "));
    }

    [Fact]
    public void LeavingBeforeAnyMenuPageWasChosenCountsTheTimeFromTheSessionsStart()
    {
        Game.SignIn();
        new Node("Analytics").Add<AnalyticManager>();
        Game.Frames(2);
        Game.Date.Advance(TimeSpan.FromSeconds(30));

        Game.Stage.Pause();
        Game.Stage.Resume();

        // With no page chosen, the time on the page falls back to the whole session, so both
        // values are 30 and the final page stays blank.
        Assert.Contains(Game.LogEntries, entry => entry.Message == "MinimizeGame: totalTimeSpend:30,timeSpend:30,finalPage:,");
    }

    [Fact]
    public void WhatThePlayerIsDoingIsReadFromTheOpenPagesAndTheTutorial()
    {
        Game.SignIn();
        Game.Open<ClubPage>();

        var player = PlayerWhereabouts.Now();
        Assert.Equal(TutorialType.None, player.Tutorial);
        Assert.Contains(UIManager.Instance.GetPage<ClubPage>().Title, player.PageTitles);
        Assert.DoesNotContain(UIManager.Instance.GetPage<MainPage>().Title, player.PageTitles);
    }

    [Fact]
    public void FirstLaunchEventsAreSentOnTheFirstLaunchOnly()
    {
        Assert.False(AnalyticManager.HasLaunchedBefore);
        Assert.Equal(
            ["First_01_LaunchGame", "First_ScreenVisit screenName=Home", "First_11_FinishRegistration registerMethod=Guest"], Launch());
        Assert.True(AnalyticManager.HasLaunchedBefore);
        // One frame of 5,400 seconds makes the 1.5 hours that the second launch has to report.
        Game.Frame(90 * 60);
        Game.Reboot();
        Assert.True(AnalyticManager.HasLaunchedBefore);
        Assert.Equal(
            ["Screen_Visit screenName=Home", "NotFirst_11_FinishRegistration registerMethod=Guest hoursFromFirstLaunch=1.5"], Launch());

        // Calls the events of a first and of a later launch alike, so the manager itself has to
        // drop those that do not fit. ScreenVisit is sent either way, but under a different event
        // name.
        string[] Launch()
        {
            var manager = new Node("Analytics").Add<AnalyticManager>();
            manager.First_01_LaunchGame();
            manager.ScreenVisit("Home");
            manager.First_11_FinishRegistration(AnalyticManager.RegisterMethod.Guest);
            manager.NotFirst_11_FinishRegistration(AnalyticManager.RegisterMethod.Guest);
            return CustomEvents();
        }
    }

    [Fact]
    public void OfferPacksAreReportedByTheirProductIdsAndCountedByWeek()
    {
        var manager = new Node("Analytics").Add<AnalyticManager>();
        manager.SpecialPackPurchase("com.quorvane.morvaunt.weekendpack.2.tier3");
        manager.SpecialPackPurchase("com.quorvane.morvaunt.halloweenpack.tier1");
        manager.SpecialPackPurchase("com.quorvane.morvaunt.welcomepack.tier1");
        Game.Date.Advance(TimeSpan.FromDays(7));
        manager.WeekendPackPurchase(2, "4");
        // The first id ends in "2.tier3", which gives pack 2 and tier 3; an id without a number
        // gives its pack's name instead. The buy count runs on across packs, 1 then 2, and starts
        // again at 1 after seven days. The welcome pack adds no line here.
        Assert.Equal(
            [
                "WeekendPack_Purchase packNumber=2 buyCount=1 countryTier=3",
                "WeekendPack_Purchase packNumber=halloweenpack buyCount=2 countryTier=1",
                "WeekendPack_Purchase packNumber=4 buyCount=1 countryTier=2",
            ],
            CustomEvents());

        // An id that is not in the form of a pack's product id has to log exactly one error.
        manager.SpecialPackPurchase("goldbars");
        Assert.Single(Game.TakeErrors());
    }

    [Fact]
    public void AnItemPurchaseGivesTheCountOfPacksBeforeItAndNoneForCash()
    {
        Game.SignIn();
        var manager = new Node("Analytics").Add<AnalyticManager>();
        // Discards what signing in and adding the manager wrote, so that only the purchases are
        // read below.
        NewLines();
        manager.ItemsPurchased(DataManager.InAppItemType.HealthPack, 5, 2, 10, 100);
        manager.ItemsPurchased(DataManager.InAppItemType.Cash, 50_000, null, 20, 90);

        // A single chunk of two means exactly two events. With one event the pattern fails, both
        // strings are null and the checks below fail.
        var (packs, cash) = Assert.Single(CustomEvents().Chunk(2)) is [var first, var second] ? (first, second) : default;
        Assert.StartsWith("Health_Packs_Purchased itemPurchased=5 itemBefore=2 gbarSpent=10", packs);
        Assert.StartsWith("Cash_Purchased itemPurchased=50000 itemBefore= gbarSpent=20", cash);
        // The total adds up both purchases, 10 + 20 = 30. The split cuts off the fields from
        // LeagueLevel on, whose values are not checked here.
        Assert.EndsWith("totalGBarSpent=30", cash.Split(" LeagueLevel")[0]);
    }

    [Fact]
    public void AnAllianceMatchBeforeTheEveningStartIsTheFirstOfItsDay()
    {
        Game.SignIn();
        // With the evening starting at 18, a match at 17:59 is the first of its day and one at
        // 18:00 exactly is already the second. The season day gives the round: 1 is the semi-final
        // and 2 the final.
        DataManager.Instance.AllianceSettings[DataManager.AllianceConfigKeys.defaultEveningMatchStart] = 18;
        var manager = new Node("Analytics").Add<AnalyticManager>();
        NewLines();
        foreach (var (day, time) in new[] { (1, new DateTime(2024, 3, 5, 17, 59, 0)), (2, new DateTime(2024, 3, 6, 18, 0, 0)) })
        {
            manager.WatchAllianceLeague(new MatchData { LeagueType = CompetitiveType.AllianceLeague, SeasonDay = day, Time = time });
        }

        Assert.Equal(
            ["Watch_Alliance_League matchTime=Semi_1st", "Watch_Alliance_League matchTime=Final_2nd"],
            CustomEvents().Select(line => string.Join(' ', line.Split(' ').Take(2))));
    }

    [Fact]
    public void TheAttributionKnowsThePlayerByANameThatIsNotTheirSignInToken()
    {
        var attribution = new NamedAttribution();
        // Has to be in place before the sign-in, because the player's name is handed over during
        // it.
        Phone.Current.Attribution = attribution;
        Game.SignIn();

        var name = Assert.Single(attribution.Names);
        // The name is 32 lower-case hexadecimal digits and is set once. The next check makes sure
        // that the sign-in token is not part of it.
        Assert.Matches("^[0-9a-f]{32}$", name);
        Assert.DoesNotContain(UserManager.Instance.GetUniqueID, name);
    }

    [Fact]
    public void ADeviceWithoutCrashReportingLogsOneError()
    {
        Phone.Current.CrashReporting = new MissingCrashReporting();
        new Node("Root").Add<CrashlyticsManager>();
        Game.Frames(3);
        Assert.EndsWith("dependencies: Missing", Assert.Single(Game.TakeErrors()).Message);
    }

    private void StartSinks()
    {
        Template.Load("Prefabs/AppsFlyerManager").Spawn<AppsFlyerManager>().Init();
        AnalyticsManager.Instance.Init();
        NewLines();
    }

    // Removes the version field, which would otherwise have to be repeated in the expected lines.
    private string[] CustomEvents() => [.. NewLines("Custom event: ").Select(line => line.Replace(" Version=1.0.0", ""))];

    // Returns the unread messages that start with the prefix, with the prefix cut off. An empty
    // prefix returns them all, which is also how tests discard lines they do not want.
    private string[] NewLines(string prefix = "")
    {
        var lines = Game.LogEntries.Skip(_read).Select(entry => entry.Message).Where(line => line.StartsWith(prefix)).ToArray();
        _read = Game.LogEntries.Count;
        return [.. lines.Select(line => line[prefix.Length..])];
    }

    // Records the ids it is given and ignores everything else.
    private sealed class NamedAttribution : IAttribution
    {
        public List<string> Names { get; } = [];

        public bool DebugLog { get; set; }

        public void Init(string developerKey, string appId, IConversionListener listener)
        {
        }

        public void Start()
        {
        }

        public void SetCustomerUserId(string id) => Names.Add(id);

        public void SetUninstallToken(string token)
        {
        }

        public void SendEvent(string name, IReadOnlyDictionary<string, string> values)
        {
        }
    }

    private sealed class MissingCrashReporting : ICrashReporting
    {
        /// <summary>
        /// Answers within the call itself, so the manager learns at once that the dependencies are
        /// missing.
        /// </summary>
        public void CheckAndFixDependencies(Action<DependencyStatus> answered) => answered(DependencyStatus.Missing);

        /// <summary>
        /// A start in spite of the missing dependencies would log a second error and fail the
        /// test's Assert.Single.
        /// </summary>
        public void Start(bool debugLog) => Log.Error("Started without its dependencies.");
    }
}
