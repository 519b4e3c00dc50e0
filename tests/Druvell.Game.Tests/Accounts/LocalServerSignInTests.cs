/*
 * Signs a guest in to a real game server over a direct link and checks what the client's managers
 * then hold. The constructor builds the rig, then the server on the rig's clock, then signs in, so
 * a test body starts with a mapped club. Tests ask the caches through Read, which settles the
 * network before it looks at the answer, and use Restart to sign in again against the same server.
 * Dispose closes both sides and fails the test when either has recorded a fault.
 */
using Quorvane.Druvell.Authorization;
using Quorvane.Druvell.LocalServer;
using SquadValidation;

namespace Quorvane.Druvell.Tests;

/// <summary>The sign-in and the cached reads against the real local server, where a misnamed member on either side shows.</summary>
public sealed class LocalServerSignInTests : IDisposable
{
    private readonly Rig _game;
    private readonly GameServer _server;
    private readonly List<string> _serverFaults = [];

    public LocalServerSignInTests()
    {
        // Rig and server need each other: the server takes the rig's clock, so the rig is built
        // first and gets a lambda that reads the field only when called. A request made before the
        // next line has run would find null.
        _game = new Rig(new StageOptions { Network = new DirectNetwork(() => _server!) });
        _server = new GameServer(new ServerOptions { Clock = _game.Date, Seed = 5, Report = _serverFaults.Add });
        SignIn();
    }

    private static UserManager User => UserManager.Instance;

    private static CacheManager Cache => CacheManager.Instance;

    private static DataManager Data => DataManager.Instance;

    [Fact]
    public void AGuestGetsAClubInALeagueWithASoundSquadAndEveryConfiguration()
    {
        Assert.Empty(Warnings());
        Assert.Empty(ValidationUtil.CheckSquad(User.squadData));
        Assert.Contains(CompetitiveType.League, User.clubData.Competitives.Keys);
        Assert.NotNull(User.clubData.GetActiveEmblemData());
        Assert.NotNull(User.userData.SponsorReward);
        Assert.NotEmpty(User.PremiumJerseys!);
        Assert.NotEmpty(Data.WheelSpin!.Sectors);
        Assert.NotEmpty(Data.DailyRewardConfig!);
        Assert.All(
            User.squadData.Players.Where(player => player.HasSpeciality),
            player => Assert.NotNull(Data.GetSpecialityByID(player.SpecialityID)));
        Assert.Equal(Clock.UtcNow, Data.ServerTime, TimeSpan.FromSeconds(1));

        User.CheckLeagueStatusChanged();
        Settle();
        Assert.Equal(UserManager.UserSeasonStatus.SeasonLeague, User.SeasonStatus);
        Assert.Empty(((RecordingFrontend)Frontend.Current).Shown);
    }

    [Fact]
    public void TheCachedReadsDeliverTheOwnClubsData()
    {
        var (club, leagueId) = (User.clubData, User.clubData.Competitives[CompetitiveType.League]);
        var table = Read<List<LeagueStandingContent.LeagueStadingEntry>>(done => Cache.GetCachedLeagueStandingData(leagueId, done));
        var match =
            Read<MatchSheduleData>(done => Cache.GetCachedMatchSheduleData(done)).MyMatchShedule!.First(next => !next.MatchDone);
        // Only the ID is filled in, so the time and home club compared below must come from the
        // answer and not from the argument.
        var preview =
            Read<HomePageData>(done => Cache.GetCachedHomeData(new MatchData { ID = match.MatchID }, leagueId, null, done));
        var cup = Read<CupLobbyData>(done => Cache.GetCachedCupLobbyData(done)).CupData[0];

        Assert.Equal(club.Name, table.Single(row => row.ClubID == club.ID).ClubName);
        Assert.Equal((match.UTCTime, match.HomeClub.Name), (preview.Time, preview.HomeClub.ClubName));
        Assert.True(cup.EndTime > Data.ServerTime);
        Assert.Equal(User.userData.money, Read<EconomyPage.FinancialData>(done => Cache.GetCachedEconomyData(done)).CurrentBalance);
        Assert.Contains(Read<List<LeaderboardData>>(done => Cache.GetCachedLeaderboard(done)), row => row.TeamName == club.Name);
        Assert.Contains(
            Read<QuestData>(done => Cache.GetCachedManagerQuests(done)).Tutorial!.Tasks,
            task => task.ActivityType.Id == (int)ActivityTypeEnum.HomeTutorial);
        Assert.Empty(Warnings());
    }

    [Fact]
    public void LaterStartsFindTheSameClubAndTheSameConfigurations()
    {
        var first = Snapshot();
        for (var start = 0; start < 3; start++)
        {
            Restart(TimeSpan.FromMinutes(1));
            Assert.Equal(first, Snapshot());
        }

        // Writing the values as JSON compares them by content, since a restart may build new
        // objects.
        static string Snapshot() => GameJson.Write(new object[]
        {
            User.clubData.ID, Data.BaseCAValue, Data.Positions, Data.GroundConfig, Data.NewGroundConfig, Data.VideoAdsSettings,
        });
    }

    [Fact]
    public void ABrokenLineUpIsRepairedAndSaved()
    {
        // Two batters go missing in the server's career only, so the client meets the damage at
        // its next start and the repair has to show on both sides.
        _server.Edit(career => career.Squad.Batters.RemoveRange(0, 2));

        Restart(TimeSpan.Zero);

        Assert.Empty(ValidationUtil.CheckSquad(User.squadData));
        Assert.Equal(User.squadData.Batters, _server.Edit(career => career.Squad.Batters));
        Assert.False(AuthenticationManager.Instance.LockSquadDataForHackFix);
    }

    [Fact]
    public void AStartInALaterSeasonMovesTheUserIntoItAndShowsItsLeague()
    {
        var oldSeason = Read<LeagueStatusModel>(done => Cache.GetCachedLeagueData(done));

        // Advances by the time left in the season plus two days: with the end three days away, the
        // clock moves five days.
        Restart(oldSeason.LeagueEndTimeStamp.AddDays(2) - Clock.UtcNow);

        var season = Read<LeagueStatusModel>(done => Cache.GetCachedLeagueData(done));
        var fixtures = Read<MatchSheduleData>(done => Cache.GetCachedMatchSheduleData(done)).MyMatchShedule!;
        Assert.True(season.LeagueStartTimeStamp > oldSeason.LeagueStartTimeStamp);
        Assert.Equal(season.LeagueStartTimeStamp, User.userData.LeagueStartTimeStamp);
        Assert.NotEmpty(fixtures);
        Assert.All(fixtures, match => Assert.InRange(match.UTCTime, season.LeagueStartTimeStamp, season.LeagueEndTimeStamp));
        Assert.Empty(ValidationUtil.CheckSquad(User.squadData));
    }

    public void Dispose()
    {
        // Both are disposed before the asserts, because a failing assert throws and would skip
        // whatever follows, and faults raised while closing are then counted too.
        _game.Dispose();
        _server.Dispose();
        Assert.Empty(_game.TakeErrors());
        Assert.Empty(_serverFaults);
    }

    private void SignIn()
    {
        LinkTest.MakeManagers();
        var auth = AuthenticationManager.Instance;
        // A stored model wins, so a restart signs in with the same token and finds the same club;
        // only without one is a new model made from the Uid.
        Cache.SaveAuthenticationModel(Cache.LoadAuthenticationModel() ?? new AuthenticationData { AuthToken = auth.Uid });
        Assert.True(Read<bool>(done => auth.Authenticate(done.Invoke)));
        Settle();
        Assert.True(auth.IsDataMappingDone);
    }

    private void Restart(TimeSpan later)
    {
        // The clock moves before the reboot, so that the new start and its sign-in run at the
        // later time.
        _game.Date.Advance(later);
        _game.Reboot();
        SignIn();
    }

    private void Settle() => _game.WaitUntil(() => NetworkController.Instance.PendingCount == 0);

    private T Read<T>(Action<Action<T>> ask)
    {
        // A list holds the answer, so a callback that never comes or comes twice fails in
        // Assert.Single.
        var answers = new List<T>();
        ask(answers.Add);
        Settle();
        return Assert.Single(answers);
    }

    private string[] Warnings() =>
        [.. _game.LogEntries.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.Message)];
}
