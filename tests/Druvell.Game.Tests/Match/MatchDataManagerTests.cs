/*
 * Drives the match manager without a real server, checking the times, names, texts and loaded
 * matches it hands to the rest of the game. The constructor signs in and starts a manager on a
 * node, so tests begin with an idle client. Time moves only where a test sets ServerTime, usually
 * as an offset from Start. Loading tests first make the call, then feed the reply with Answer, and
 * only after that read the callback's result or the manager's state.
 */
using static Quorvane.Druvell.MatchDataManager.CupLockedTimeStatus;
using static Quorvane.Druvell.Tests.ScriptedMatch;

namespace Quorvane.Druvell.Tests;

public sealed class MatchDataManagerTests : LinkTest
{
    public MatchDataManagerTests() => SignIn();

    /// <summary>
    /// Looks up Instance on each use, so code that runs after Relaunch and SignIn reaches the
    /// manager of that moment and not one held from before.
    /// </summary>
    private static MatchDataManager Manager => MatchDataManager.Instance;

    [Fact]
    public void TheCupLocksFiveMinutesBeforeTheFirstMatchDoes()
    {
        DataManager.Instance.LiveMatchSettings = new() { DisableRequestBeforeMatchStartInMinute = 2, MatchDurationInMinute = 10 };
        Manager.NextMatch = new MatchData { ID = Guid.NewGuid(), Time = Start.AddMinutes(60) };
        // The alliance match comes first, so it sets the first window: 30 minutes less the 2 of
        // the request limit less 5 more opens it at 23, and 30 plus the 10 of play closes it at
        // 40.
        Manager.NextAllianceMatch = new MatchData { ID = Guid.NewGuid(), Time = Start.AddMinutes(30) };
        // Both matches are already set, yet no window is given until LoadingComplete has run.
        Assert.Equal((MatchDataManagerBusy, default, default), Window());

        Manager.LoadingComplete(null);
        Assert.Equal((HaveLockedTime, Start.AddMinutes(23), Start.AddMinutes(40)), Window());
        // The end is exclusive: at minute 40 the answer is already the league match's window, 60 -
        // 7 = 53 to 60 + 10 = 70.
        ServerTime = Start.AddMinutes(40);
        Assert.Equal((HaveLockedTime, Start.AddMinutes(53), Start.AddMinutes(70)), Window());
        ServerTime = Start.AddMinutes(70);
        Assert.Equal((NoLockedTime, default, default), Window());

        static (MatchDataManager.CupLockedTimeStatus, DateTime, DateTime) Window() =>
            (Manager.TryGetCupLockedTime(out var start, out var end), start, end);
    }

    [Theory]
    [InlineData(-1, 1)]
    [InlineData(36, 3)]
    [InlineData(71, 4)]
    [InlineData(72, 5)]
    public void TheSeasonDayCountsTheClubsMatchDays(int hours, int day)
    {
        // The club plays on three days in a row. The extra fixture in the list below names no
        // club, so it must not raise the count. The day before the first match gives 1, the second
        // match day 3, the third still 4 in its last hour, and the midnight after it 5.
        var own = Enumerable.Range(0, 3).Select(n => new MatchData { AwayClub = new() { ID = ClubId }, Time = Start.AddDays(n) });
        ServerTime = Start.Date.AddHours(hours);

        Assert.Equal(day, Manager.GetLeagueSeasonDay(new FixtureData { LeagueFixture = [new MatchData { Time = Start }, .. own] }));
    }

    [Fact]
    public void TheNewDayNoticeWaitsForANewDay()
    {
        var screens = new ClassicScreens();
        Frontend.Current = screens;
        Game.Frames(2);
        Assert.False(screens.IsRestartNoticeOpen);

        // Two frames pass on the new date but one notice is expected, because the fake screens
        // report the notice as open once it has been shown.
        ServerTime = Start.Date.AddDays(1);
        Game.Frames(2);
        Assert.Equal(["New Day"], screens.Notices);
    }

    [Fact]
    public void NamesAreMappedOnlyInTheTutorialMatch()
    {
        var match = ReplayTests.ShortMatch().Convert(AwayClub);
        // The user's squad is the away one here, which is why the tutorial turns Home4 into Away4:
        // a home player takes the name of the user's own player in the same place. The user's ID
        // has no name outside the tutorial and comes back in the raw form.
        User.SquadData = match.AwayTeam.Squad;
        Guid[] ids = [Home(4), Away(2), HomeClub, AwayClub, UserId];
        Assert.Equal(["Home4", "Away2", "Home", "Away", $"<id: {UserId}>"], ids.Select(id => Manager.GetNameFromID(id, match)));

        match.isTutorialMatch = true;
        Assert.Equal(["Away4", "Away2", "Home", "Away", "Home"], ids.Select(id => Manager.GetNameFromID(id, match)));
    }

    [Fact]
    public void TheTickerAndTheCommentaryTellTheMatch()
    {
        var match = Manager.CurrentLiveMatchData = ReplayTests.ShortMatch().Convert(HomeClub);

        // The range runs from the fourth ball of one over to the third of the next, with the bar
        // between them. Wides and no-balls appear in between without using up a ball.
        Assert.Equal("6 WD 6 NB 6 | 0 0 W ", Manager.GetScoreTicker(null, new(1, 0, 4), new(1, 1, 3)));
        Assert.All(Manager.LiveMatchMessages.SelectMany(entry => entry.Messages), key => Assert.DoesNotContain("<", Texts.Get(key)));
        var uncommon = new ScriptedMatch().Over(1, 0, bowler: 11, "b2 5wd+0 nb4+5 wd-stumped+0 1-ns-run-out keeper-caught")
            .Convert(HomeClub);
        // A brace would be a placeholder left unfilled, and an angle bracket the raw form of an ID
        // without a name. The second match adds rarer deliveries so that their texts are covered
        // too.
        Assert.All(
            match.AllBalls.Concat(uncommon.AllBalls).SelectMany(ball => ball.Actions).Where(action => action.ID is not null),
            action => Assert.DoesNotMatch("[{<]|missing", Manager.GetCommentary(match, action)));
    }

    [Fact]
    public void TheTutorialMatchIsPlayedByTheUsersClub()
    {
        var record = ReplayTests.ShortMatch().ToRecord();
        bool done = false;
        Manager.LoadTutorialMatch(() => done = true);
        Assert.True(Manager.IsBusy);

        Answer("GetTutorialMatchResult", new { MatchResultData = record, MatchReportData = new MatchReportData() });

        Assert.True(done);
        Assert.True(Manager is { IsBusy: false, FixturesLoaded: true });
        Assert.True(
            Manager.CurrentLiveMatchData is { isFailToLoad: false, IsHomeTeam: true, HomeBatFirst: true, matchReward: not null });
        // The record's own home side is called Home, so this name shows that the user's club took
        // its place.
        Assert.Equal("Own Club", Manager.CurrentLiveMatchData.HomeTeam.Club.Name);
    }

    [Fact]
    public void AFailedTutorialLoadStillCompletes()
    {
        bool done = false;
        Manager.LoadTutorialMatch(() => done = true);
        Answer("GetTutorialMatchResult", success: false);

        Assert.True(done && Manager.CurrentLiveMatchData!.isFailToLoad);
        Assert.NotEmpty(Game.TakeErrors());
    }

    [Fact]
    public void AReportIsFetchedOnceAndKeptUntilTheLeagueChanges()
    {
        var (id, report) = (Guid.NewGuid(), new SimulatedMatches(1).Play(1).Report);
        List<string> results = [];
        Ask();
        // Asked again before any reply has come: the single answer below must serve both
        // callbacks.
        Ask();
        Answer("GetMatchReport", new { Success = true, MatchReportData = report, MatchRewardData = new { ID = id, ClubID = ClubId } });
        // The third request comes after a relaunch and must be met from the stored copy, so
        // nothing may be waiting at the server.
        Relaunch();
        SignIn();
        Ask();

        Assert.Empty(Server.Waiting);
        Assert.Equal(Enumerable.Repeat(GameJson.Read<MatchReportData>(report)!.WonByText, 3), results);

        // A new league ID makes the stored report stale. The same match is requested again, and
        // the refusal reaches the callback instead of the old report.
        User.clubData.Competitives[CompetitiveType.League] = Guid.NewGuid();
        Ask();
        Answer("GetMatchReport", new { Success = false });
        Assert.Equal("failed", results[^1]);

        void Ask() => Manager.GetMatchReport(id, (success, fetched, _) => results.Add(success ? fetched!.WonByText : "failed"));
    }

    private static void SignIn()
    {
        PretendSignedIn();
        new Node("Matches").Add<MatchDataManager>().Init();
    }

    private sealed class ClassicScreens : Frontend
    {
        public List<string> Notices { get; } = [];

        public override bool HasClassicTopMenu => true;

        public override bool IsRestartNoticeOpen => Notices.Count > 0;

        public override void ShowRestartNotice(string title, string message, string button, Action? onPressed) => Notices.Add(title);
    }
}
