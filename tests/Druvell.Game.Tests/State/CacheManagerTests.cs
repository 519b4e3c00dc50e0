/*
 * Checks how CacheManager decides between a held copy, a stored copy and a new request. The tests
 * call its GetCached methods, answer the waiting request through Answer, move ServerTime and then
 * look at what Server.Waiting still holds: an empty list means that a copy was used. Relaunch
 * stands for a new run, in which only what is in the settings is left, and PretendSignedIn must
 * follow it. Kinds describes each action that ages by a fixed rate, so that the shared rules run
 * over all of them, while the special rules have tests of their own.
 */
using Newtonsoft.Json.Linq;
using Quorvane.Druvell.Authorization;

namespace Quorvane.Druvell.Tests;

public class CacheManagerTests : LinkTest
{
    /// <summary>
    /// Serves as a foreign league, cup or club, whichever the call needs; it only has to differ
    /// from ClubId.
    /// </summary>
    private static readonly Guid Other = new("00000000-0000-0000-0000-00000000000e");
    /// <summary>
    /// An empty list in a reply is still content, unlike a list that is missing.
    /// </summary>
    private static readonly object[] None = [];

    /// <summary>Every kind that ages by its refresh rate.</summary>
    private static readonly Dictionary<string, Kind> Kinds = new()
    {
        ["GetLeagueStanding"] = new(1440, true, new { LeagueStandingData = new { ClubDetail = None } },
            (done, force, failed) => Cache.GetCachedLeagueStandingData(Other, _ => done(), force, failed)),
        ["GetFixture"] = new(1440, true, new { MyFixture = None },
            (done, force, failed) => Cache.GetCachedMatchSheduleData(_ => done(), force, failed)),
        ["GetCupLobbyInfo"] = new(1440, true, new { CupData = None, UnClaimedRewards = None },
            (done, force, failed) => Cache.GetCachedCupLobbyData(_ => done(), force, failed)),
        ["GetCupLeaderboard"] = new(10, false, new { Leaderboard = new { } },
            (done, force, failed) => Cache.GetCachedCupLeaderboard(Other, (_, _) => done(), force, failed)),
        ["GetLeaderboard"] = new(1440, true, new { LeaderboardList = None },
            (done, force, failed) => Cache.GetCachedLeaderboard(_ => done(), force, failed)),
        ["GetLeagueGlobalLeaderboard"] = new(5, false, new { LeagueLeaderboard = None },
            (done, force, failed) => Cache.GetCachedLeagueGlobalLeaderboard(Other, default, _ => done(), force, failed)),
        ["GetCupGlobalLeaderboard"] = new(1440, false, new { CupLeaderboard = None },
            (done, force, failed) => Cache.GetCachedCupGlobalLeaderboard(Other, default, _ => done(), force, failed)),
        ["GetPremuimEmblem"] = new(10, false, new { PremiumEmblems = None },
            (done, force, failed) => Cache.GetCachedPremiumEmblems(_ => done(), force, failed)),
        ["GetTrainingReward"] = new(10, false, new { TrainingReward = None },
            (done, force, failed) => Cache.GetCachedTrainingRewards(_ => done(), force, failed)),
        ["GetPromoterData"] = new(10, false, new { PromoterData = new { }, SquadFame = 1 },
            (done, force, failed) => Cache.GetCachedPromoterData((_, _) => done(), force, failed)),
        ["GetManagerLevelContent"] = new(5, false, new { ManagerLevelContent = None, AllianceName = "" },
            (done, force, failed) => Cache.GetCachedManagerLevelContent((_, _) => done(), force, failed)),
        ["GetTransfers"] = new(10080, true, new { Transfers = new { RegularPlayers = new[] { new { Age = 20 } } } },
            (done, force, failed) => Cache.GetCachedTransfer((_, _) => done(), force, failed)),
        ["GetManagerQuests"] = new(1440, false, new { ManagerQuests = new { } },
            (done, force, failed) => Cache.GetCachedManagerQuests(_ => done(), force, failed)),
        ["GetClubCompare"] = new(1440, true, new { OwnClub = new { Squad = new { } }, OpponentClub = new { } },
            (done, force, failed) => Cache.GetCachedClubComparisonInfo(ClubId, Other, (_, _) => done(), force, failed)),
    };

    public CacheManagerTests() => PretendSignedIn();

    /// <summary>
    /// The theories get only the names and look up the Kind themselves. A name is also the action
    /// the server sees, so it must match the request exactly.
    /// </summary>
    public static TheoryData<string> Actions => [.. Kinds.Keys];

    [Theory]
    [MemberData(nameof(Actions))]
    public void ACopyIsUsedUntilItsRateRunsOutAndOnlyStoredKindsOutliveTheRun(string action)
    {
        // The test walks through one life of a copy: first fetch, reuse, expiry, forced refresh
        // that fails, and a new run.
        var kind = Kinds[action];
        var (delivered, failures) = (0, 0);
        void Read(bool force = false) => kind.Read(() => delivered++, force, () => failures++);

        Read();
        Answer(action, kind.Reply);
        // One second short of the rate the copy must still serve. For a rate of 5 minutes that is
        // 4:59, and at 5:00 the next read has to ask the server.
        ServerTime = Start.AddMinutes(kind.Minutes).AddSeconds(-1);
        Read();
        // Two deliveries from a single request show that the second read was served from the copy.
        Assert.Equal((2, 1), (delivered, Server.Requests.Count));

        ServerTime = Start.AddMinutes(kind.Minutes);
        Read();
        Answer(action, kind.Reply);
        // The copy is fresh again at this point, so only the force flag can cause this request.
        Read(force: true);
        Answer(action, success: false);
        // The refresh at expiry made the third delivery. The failed forced one calls the failure
        // callback and delivers nothing, not even the old copy.
        Assert.Equal((3, 1), (delivered, failures));
        // A refused cup lobby request is the one case here that logs no error.
        Assert.Equal(action == "GetCupLobbyInfo" ? 0 : 1, Game.TakeErrors().Length);

        Relaunch();
        PretendSignedIn();
        // The last good copy dates from exactly the rate's end, so one minute later it is fresh
        // for every rate in the table. A stored kind needs no request, which also shows that the
        // failed refresh did not spoil its stored copy; the others must ask again.
        ServerTime = Start.AddMinutes(kind.Minutes + 1);
        Read();
        Assert.Equal(kind.IsStored ? [] : [action], Server.Waiting);
    }

    /// <summary>The kinds for which an empty reply is no content at all (an empty lobby or schedule is content).</summary>
    public static TheoryData<string> ActionsWithContent => [.. Kinds.Keys.Except(["GetCupLobbyInfo", "GetFixture"])];

    [Theory]
    [MemberData(nameof(ActionsWithContent))]
    public void ASuccessfulReplyWithoutItsContentIsAFailure(string action)
    {
        var (delivered, failures) = (0, 0);
        Kinds[action].Read(() => delivered++, false, () => failures++);

        // The server reports success but sends an empty object, which must count as a failure, not
        // as an empty copy.
        Answer(action, new { });

        Assert.Equal((0, 1), (delivered, failures));
        Assert.Single(Game.TakeErrors());
        // Nothing may be cached from such a reply, so the next read has to go to the server again.
        Kinds[action].Read(() => delivered++, false, () => failures++);
        Assert.Equal([action], Server.Waiting);
    }

    [Fact]
    public void AComparisonIsKeptPerOrderedPairAndARefreshReplacesOnlyItsOwnPair()
    {
        var reply = Kinds["GetClubCompare"].Reply;
        Cache.GetCachedClubComparisonInfo(ClubId, Other, null);
        Answer("GetClubCompare", reply);
        // The same two clubs the other way round form a pair of their own and need a request of
        // their own.
        Cache.GetCachedClubComparisonInfo(Other, ClubId, null);
        Answer("GetClubCompare", reply);

        // Both pairs are now exactly at the end of their rate, but only the first is read and so
        // only that one is renewed.
        ServerTime = Start.AddMinutes(1440);
        Cache.GetCachedClubComparisonInfo(ClubId, Other, null);
        Answer("GetClubCompare", reply);

        var stored = CacheManager.GetCachedDataFromStorage<List<CacheManager.ClubComparisonInfoData>>("CACHE_CLUB_COMPARISON_INFO")!;
        // The renewed pair moves to the end of the list with the new time, while the other keeps
        // its place and its old time.
        Assert.Equal(
            [(Other, ClubId, Start), (ClubId, Other, Start.AddMinutes(1440))],
            stored.Select(entry => (entry.club, entry.opponentClub, entry.updateTime)));
    }

    [Theory]
    [InlineData(LeagueStatus.LeagueReady, 59, false)]
    [InlineData(LeagueStatus.LeagueReady, 60, true)]
    [InlineData(LeagueStatus.LeagueStarting, 0, true)]
    public void OnlyTheStatusOfARunningSeasonIsReused(LeagueStatus status, int minutesLater, bool fetches)
    {
        // The season ends an hour after Start. A ready league is therefore reused at minute 59 and
        // fetched at minute 60, and a league that is only starting is fetched even at minute 0.
        FetchStatus(status, Start.AddHours(1));
        ServerTime = Start.AddMinutes(minutesLater);

        Cache.GetCachedLeagueData(null);

        Assert.Equal(fetches, Server.Waiting.Length > 0);
    }

    [Fact]
    public void StatusAndFinancesAreFetchedOncePerRunOrADayAfterThePreviewedMatch()
    {
        // Answering in both rounds works only if each run sends its own requests, so a copy from
        // the earlier run must not be used.
        for (var run = 0; run < 2; run++)
        {
            Relaunch();
            PretendSignedIn();
            // The season ends nine days on, far enough that its end plays no part in the times
            // read below.
            FetchStatus(LeagueStatus.LeagueReady, Start.AddDays(9));
            Cache.GetCachedEconomyData(null);
            Answer("GetFinancialRecord", new { FinancialData = new { CurrentBalance = 1.5 } });
        }

        Cache.GetCachedHomeData(new MatchData(), Other, null, null);
        // The previewed match is set at Start, so the day after it ends at minute 1440.
        Answer("GetHomePageMatchPreview", new { Success = true, HomePageMatchPreviewData = new { Time = Start } });
        // Asks for all three in a fixed order, which is the order the last assertion expects in
        // the waiting list.
        void ReadAllAt(int minutes)
        {
            ServerTime = Start.AddMinutes(minutes);
            Cache.GetCachedHomeData(new MatchData(), Other, null, null);
            Cache.GetCachedLeagueData(null);
            Cache.GetCachedEconomyData(null);
        }

        ReadAllAt(9);
        Assert.Empty(Server.Waiting);
        ReadAllAt(1439);
        // At minute 1439 the preview alone has aged enough to be asked for. It is refused, so the
        // match time from the first preview remains the one that counts.
        Answer("GetHomePageMatchPreview", new { Success = false });
        Assert.Empty(Server.Waiting);
        // A full day after the match, status and finances are due together with the preview.
        ReadAllAt(1440);
        Assert.Equal(["GetHomePageMatchPreview", "GetLeagueStatus", "GetFinancialRecord"], Server.Waiting);
    }

    [Fact]
    public void AnotherLeagueOrAnEndedCupIsFetchedWhateverTheAge()
    {
        Cache.GetCachedLeagueStandingData(Other, null);
        Answer("GetLeagueStanding", Kinds["GetLeagueStanding"].Reply);
        Cache.GetCachedCupLobbyData(null);
        // The cup ends at Start itself, and a read at that very moment still uses the copy.
        Answer("GetCupLobbyInfo", new { CupData = new[] { new { EndTime = Start } } });
        Cache.GetCachedCupLobbyData(null);
        Assert.Empty(Server.Waiting);

        // One second is far below the 1440 minutes of both kinds, so the requests below can only
        // come from the different league and the ended cup.
        ServerTime = Start.AddSeconds(1);
        Cache.GetCachedLeagueStandingData(Guid.NewGuid(), null);
        Cache.GetCachedCupLobbyData(null);

        Assert.Equal(["GetLeagueStanding", "GetCupLobbyInfo"], Server.Waiting);
    }

    [Fact]
    public void ALobbyWithoutItsListsHasNoCupsAndNoPrizes()
    {
        CupLobbyData? lobby = null;
        Cache.GetCachedCupLobbyData(answered => lobby = answered);
        // For the lobby an empty reply is a valid answer, and callers get empty lists instead of
        // null.
        Answer("GetCupLobbyInfo", new { });

        Assert.NotNull(lobby);
        Assert.Equal((0, 0), (lobby.CupData.Count, lobby.UnclaimedCupReward.Count));
    }

    [Fact]
    public void ARenameReachesTheHeldTablesAndTheStoredOnes()
    {
        CupLeaderboard? cup = null;
        // Makes Other the player's own league, the one whose standing the rename asks for.
        User.clubData.Competitives[CompetitiveType.League] = Other;
        Cache.GetCupLeaderboard(Other, (table, _) => cup = table);
        Answer("GetCupLeaderboard", new
        {
            Leaderboard = new { Participants = new[] { new { ClubId = Other, ClubName = "Rival" } } },
        });
        Cache.GetCachedMatchSheduleData(null);
        Answer("GetFixture", new
        {
            MyFixture = new[] { new { HomeClub = new { ClubID = Other }, AwayClub = new { ClubID = ClubId } } },
        });

        // No standing has been fetched yet, and the rename requests it itself; the answer that
        // follows depends on that.
        Cache.ChangeClubName("Renamed");
        Answer("GetLeagueStanding", new
        {
            LeagueStandingData = new { ClubDetail = new[] { new { ClubID = Other }, new { ClubID = ClubId } } },
        });
        Relaunch();
        PretendSignedIn();
        // This is the table handed out before the rename. Its reply had one row, yet two are read
        // here, the second with the new name.
        var names = cup!.Participants.ConvertAll(row => row.ClubName);
        Cache.GetCachedLeagueStandingData(Other, table => names.AddRange(table.Select(row => row.ClubName)));
        Cache.GetCachedMatchSheduleData(
            all => names.AddRange(all.MyMatchShedule![0].HomeClub.Name, all.MyMatchShedule[0].AwayClub.Name));

        // In order: the two cup rows, the two standing rows, then the home and away side of the
        // fixture. Rows of the other club keep what the server sent, which is an empty name where
        // the reply gave none.
        Assert.Equal(["Rival", "Renamed", "", "Renamed", "", "Renamed"], names);
    }

    [Fact]
    public void AConfigurationThatTheServerLeavesOutComesWholeFromTheStore()
    {
        // The first read gets the value from the server's settings and saves it; the later ones
        // pass an empty object and must find it in the store.
        Cache.GetServerConfig<SponsorReward>("Key", new JObject { ["Key"] = GameJson.ToToken(new { Tokens = 2, Xp = 7 }) });

        Assert.Equal("2024-05-03T14:07:09Z", Cache.ConfigSaveTimestamp);
        Assert.Equal(2, Cache.GetServerConfig<SponsorReward>("Key", [])!.Tokens);
        // The value was saved while being read as SponsorReward, and reading it as Reward must
        // still find the Xp of 7.
        Assert.Equal(7, Cache.GetServerConfig<Reward>("Key", [])!.Xp);
    }

    [Theory]
    [InlineData("{\"updateTime\": \"2024-03-05T14:07:09Z\", \"da")]
    [InlineData("{\"updateTime\": \"2024-03-05T14:07:09Z\", \"data\": null}")]
    [InlineData("{\"updateTime\": 5, \"AuthToken\": [], \"data\": 3}")]
    [InlineData("[null]")]
    [InlineData("null")]
    public void ADamagedStoredTextCountsAsAbsent(string text)
    {
        // A good record is saved and read back first, so the null at the end can only come from
        // the damaged text.
        Cache.SaveAuthenticationModel(new AuthenticationData { AuthToken = "token" });
        Assert.NotNull(Cache.LoadAuthenticationModel());
        // The same text goes under keys that are read as an object, a list and a plain number, so
        // each kind of reader meets each kind of damage.
        foreach (var key in (string[])["AuthenticationUid", "CACHE_TRANSFER", "CACHE_CLUB_COMPARISON_INFO", "BaseCA"])
        {
            Settings.SetString(key, text);
        }

        Cache.GetCachedTransfer(null);
        Cache.GetCachedClubComparisonInfo(ClubId, Other, null);

        Assert.Null(Cache.LoadAuthenticationModel());
        // A number that cannot be read comes back as its default of 0, without an exception.
        Assert.Equal(0, Cache.GetServerConfig<float>("BaseCA", []));
        // Both reads fall through to the server, just as they would with nothing stored.
        Assert.Equal(["GetTransfers", "GetClubCompare"], Server.Waiting);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void StoredCopiesHoldTheSameNumbersInEveryCulture(string culture)
    {
        // German writes decimals with a comma, and Turkish changes the case of the letter i in its
        // own way; either would show up in numbers or names formatted by the current culture.
        using var scope = new CultureScope(culture);
        var ads = new { HomeCashReward = 1234.5m, HomeCashRewardMultiply = new[] { 1.5f, 2f }, TrainingAdsMultiplier = 0.25f };
        Cache.GetServerConfig<DataManager.VideoAdsConfig>("VideoAdsConfig", new JObject { ["VideoAdsConfig"] = GameJson.ToToken(ads) });
        Cache.GetCachedEconomyData(null);
        Answer("GetFinancialRecord", new { FinancialData = new { CurrentBalance = 123456789.25m } });
        Cache.GetCachedTransfer(null);
        Answer("GetTransfers", Kinds["GetTransfers"].Reply);

        // The exact text is compared, so the decimal point, the indentation and the bare line
        // feeds are all part of the stored format.
        Assert.Contains("\"HomeCashRewardMultiply\": [\n    1.5,\n    2.0\n  ]", Settings.GetString("VideoAdsConfig"));
        Assert.Contains("\"CurrentBalance\": 123456789.25", Settings.GetString("CACHE_ECONOMY_DATA"));
        Assert.StartsWith("{\n  \"updateTime\": \"2024-03-05T14:07:09Z\",", Settings.GetString("CACHE_TRANSFER"));
        Assert.Equal("2024-05-03T14:07:09Z", Cache.ConfigSaveTimestamp);

        // The new run reads the texts back under the same culture, which tests parsing as well as
        // writing.
        Relaunch();
        PretendSignedIn();
        var held = Cache.GetServerConfig<DataManager.VideoAdsConfig>("VideoAdsConfig", [])!;
        Cache.GetCachedTransfer(null);

        Assert.Equal((1234.5m, 0.25f), (held.HomeCashReward, held.TrainingAdsMultiplier));
        Assert.Equal([1.5f, 2f], held.HomeCashRewardMultiply);
        Assert.Equal(123456789.25m, CacheManager.GetCachedDataFromStorage<EconomyPage.FinancialData>("CACHE_ECONOMY_DATA")!.CurrentBalance);
        // The transfers were stored at this same server time, so their copy is fresh and nothing
        // needs to be asked.
        Assert.Empty(Server.Waiting);
    }

    /// <summary>
    /// Leaves a league status held for the run. It needs a read that really sends a request, since
    /// Answer has to find one waiting.
    /// </summary>
    private void FetchStatus(LeagueStatus status, DateTime end)
    {
        Cache.GetCachedLeagueData(null);
        Answer("GetLeagueStatus", new { LeagueStatus = new { CurrentStatus = status, LeagueEndTimeStamp = end } });
    }

    /// <summary>
    /// Minutes is the age at which a copy stops being used, for example 10080 for a week, and
    /// IsStored says whether it outlives a relaunch. Reply is the smallest answer that counts as
    /// content. Read takes the callback for delivered data, the force flag and the callback for
    /// failure, in that order.
    /// </summary>
    private sealed record Kind(int Minutes, bool IsStored, object Reply, Action<Action, bool, Action> Read);
}
