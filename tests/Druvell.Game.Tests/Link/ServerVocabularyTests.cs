/*
 * Plays one career against a local server and checks that the client's types know the members of
 * the replies it reads. Ask sends an action through Send, insists on success and notes the name;
 * Read then deserialises one part of the reply strictly, storing faults instead of throwing. Only
 * at the end does the main fact fail on the stored faults, and after that on any server action
 * that was never asked. A second fact checks that the developers' actions are refused. The test
 * framework makes a new instance for each fact, so each has its own server, faults and list of
 * actions.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Server = Quorvane.Druvell.LocalServer;

namespace Quorvane.Druvell.Tests;

/// <summary>The client ignores members it does not know, so a name misspelt at either end would otherwise just read as zero.</summary>
public sealed partial class ServerVocabularyTests : GameTest
{
    /// <summary>What only a developer's server would answer: a reset of the user's data, and the tutorial's match preview.</summary>
    internal static readonly string[] RefusedActions = ["Debug_Reset", "GetTutorialHomePageMatchPreview"];

    /// <summary>
    /// Kept until the end so that one run reports the misspelt names together. It may hold repeats,
    /// which are dropped when it is shown.
    /// </summary>
    private readonly List<string> _faults = [];
    /// <summary>
    /// Holds only actions that succeeded, for comparison with the server's full table.
    /// </summary>
    private readonly HashSet<string> _asked = [];
    private readonly Server.GameServer _server;
    private readonly Server.ServerConnection _connection;

    public ServerVocabularyTests()
    {
        // The server shares the game's clock, so Game.Date.Advance moves both sides at once. The
        // fixed seed keeps its random choices the same from run to run.
        _server = new Server.GameServer(new Server.ServerOptions { Clock = Game.Date, Seed = 1 });
        _connection = _server.Connect();
    }

    public override void Dispose()
    {
        // The server goes first, while the game whose clock it uses has not yet been disposed.
        _server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The login comes first because the later requests need its IDs. An action added to the server
    /// fails this test until it is asked here or in EverythingElse.
    /// </summary>
    [Fact]
    public void TheClientKnowsEveryMemberThatTheServerSends()
    {
        var login = Ask("Authenticate", new { AuthToken = "device", AuthProvider = 0 });
        var userId = Read<UserData>(login, "UserData").ID;
        var club = Read<ClubData>(login, "ClubData");
        var clubId = club.ID;
        ReadConfigurations(login);

        var rewards = Ask("GetFreeRewards", new { LeagueLevel = 1 });
        Read<HourlyAdsReward>(rewards, "HourlyAdsReward");
        Read<Dictionary<int, DailyRewardItem>>(rewards, "DailyReward");
        Read<SponsorRewardData>(rewards, "SponsorshipReward");
        Read<WheelSpin>(Ask("GetWheelSpin", new { userId, clubLevel = 1 }), "WheelSpin");
        // The wheel and the prize won on it both come under "WheelSpin", but as different types.
        Read<ClaimWheelSpinReward>(Ask("ClaimWheelSpinReward", new { userId, clubLevel = 1 }), "WheelSpin");
        Read<SponsorRewardData>(Ask("ClaimSponsorshipReward", new { userId }), "SponsorshipReward");
        Read<Transfers>(Ask("GetTransfers", new { ClubId = clubId }), "Transfers");
        Read<PromoterModel>(Ask("GetPromoterData"), "PromoterData");
        Read<QuestData>(Ask("GetManagerQuests", new { ClubID = clubId }), "ManagerQuests");
        Read<List<ManagerLevelActivityItem>>(Ask("GetManagerLevelContent", new { clubId }), "ManagerLevelContent");
        Read<List<ClubEmblemData>>(Ask("GetPremuimEmblem"), "PremiumEmblems");
        Read<List<ClubJerseyData>>(Ask("GetPremuimJersey"), "PremiumJerseys");
        var giftId = Guid.Empty;
        // Gives the club a gift and signs in again, so that the club's data is also read while a
        // gift is waiting. The ID leaves the lambda through the captured local.
        _server.Edit(career => giftId = Server.Gifts.Give(career.Club, Server.DesignCatalogue.PremadeJerseys[1]));
        Read<ClubData>(Ask("Authenticate", new { AuthToken = "device", AuthProvider = 0 }), "ClubData");
        Read<ClubData>(Ask("ClaimGiftItem", new { giftID = giftId, clubID = clubId }), "ClubData");

        var squad = Read<SquadData>(login, "CricketSquadData");
        var packs = new { SquadID = squad.ID, ClubID = clubId, PlayerList = squad.Batters.Take(1), MoralePackList = new[] { 1 } };
        Read<List<PlayerData>>(Ask("UseMoralePack", packs), "CricketPlayerList");

        var cupId = Read<List<CupData>>(Ask("GetCupLobbyInfo", new { clubId }), "CupData")[0].id;
        // The path goes two levels down. The opponent read here is sent back in the next request,
        // so the client's names are also tried on the way to the server.
        var matchData = Read<MatchData>(Ask("RequestCupOpponent", new { clubId, cupId }), "CupMatchingData.MatchInfo");
        Read<SquadData>(Ask("RequestNewCupGameLive", new { clubId, cupId, matchData }), "CupMatchResultData.PlayerSquad");
        Read<CupLeaderboard>(Ask("GetCupLeaderboard", new { cupId }), "Leaderboard");

        // Must be set before the clock moves past the match, or there would be no ball data to
        // read. The list is asserted to be non-empty because strict reading of an empty one checks
        // no member.
        _server.Edit(career => career.State<Server.BallTraceWish>().Wanted = true);
        // Two hours are enough for the first fixture to be played, which the result below and the
        // report in MatchesAndCups depend on.
        Game.Date.Advance(TimeSpan.FromHours(2));
        var match = Read<List<CricketMatchScheduleResponse>>(Ask("GetFixture", new { ClubID = clubId }), "MyFixture")[0];
        var result = Ask("GetLiveMatchResult", new { match.MatchID });
        Read<MatchRecord>(result, "MatchResultData");
        Assert.NotEmpty(Read<List<BallVisualizationData>>(result, "MatchResultData.BallVisualizationData"));
        Read<MatchReportData>(result, "MatchReportData");
        Read<MatchReward>(result, "MatchRewardData");
        Read<List<ManagerLevelProgressResult>>(result, "ManagerLevelProgressResult");
        var preview = Ask("GetHomePageMatchPreview", new { match.MatchID, CompetitiveID = club.LeagueID, ClubID = clubId });
        Read<HomePageData>(preview, "HomePageMatchPreviewData");
        Read<ClubCompareData>(Ask("GetClubCompare", new { ClubID = clubId, OpponantClubID = match.AwayClub.ClubID }), "OpponentClub");
        Read<LeagueStatusModel>(Ask("GetLeagueStatus"), "LeagueStatus");
        var table = Ask("GetLeagueStanding", new { leagueID = club.LeagueID });
        Read<List<LeagueStandingContent.LeagueStadingEntry>>(table, "LeagueStandingData.ClubDetail");
        var overview = Ask("GetRegularChampionshipOverview", new { LeagueId = club.LeagueID, LeagueLevel = 1 });
        Read<List<RegularChampionshipOverview>>(overview, "RegularChampionshipOverview");
        Read<EconomyPage.FinancialData>(Ask("GetFinancialRecord"), "FinancialData");
        Read<SponsorshipOption>(Ask("RegisterSponsorship", new { clubID = clubId, option = 1 }), "SignedOption");
        Read<TVRightModel>(Ask("RegisterTVRights", new { clubID = clubId, option = 1 }), "TVRights");
        Read<TVRightModel>(Ask("CancelTVRights", new { clubID = clubId }), "TVRights");
        Read<List<LeaderboardData>>(Ask("GetLeaderboard"), "LeaderboardList");
        Read<List<LeagueLeaderboardData>>(Ask("GetLeagueGlobalLeaderboard", new { LeagueLeaderboardType = 0 }), "LeagueLeaderboard");
        Read<List<CupLeaderboardData>>(Ask("GetCupGlobalLeaderboard", new { CupLeaderboardType = 2 }), "CupLeaderboard");
        // Has to be the last step, since it ends by deleting the account.
        EverythingElse(userId, club, squad);

        Assert.True(_faults.Count == 0, string.Join('\n', _faults.Distinct()));
        // Compares against the server's own table, so a forgotten action is named in the failure.
        var unasked = Server.ActionHandler.All.Keys.Except(_asked).Order().ToList();
        Assert.True(unasked.Count == 0, $"never asked here: {string.Join(", ", unasked)}");
    }

    /// <summary>
    /// Uses Send, as Ask would fail on the refusal expected here. The refused names must also stay
    /// out of ActionHandler.All, or the other fact would report them as never asked.
    /// </summary>
    [Fact]
    public void TheDevelopersActionsAreRefused()
    {
        Ask("Authenticate", new { AuthToken = "device", AuthProvider = 0 });
        foreach (var action in RefusedActions)
        {
            Assert.False((bool)Send(action, new { MatchID = Guid.NewGuid() })["IsSuccess"]!, action);
        }
    }

    /// <summary>Reads a reply whole, as a client record that has no member for the success flag may.</summary>
    private T ReadWhole<T>(JObject reply)
    {
        // Works on a copy, so that the caller's reply keeps its flag. The flag is left in when T
        // has a public field for it, and is then read like any other member.
        var values = (JObject)reply.DeepClone();
        if (typeof(T).GetField("IsSuccess") is null)
        {
            values.Remove("IsSuccess");
        }

        // Read looks things up by path, so the values are put under a name of their own.
        return Read<T>(new JObject { ["Whole"] = values }, "Whole");
    }

    /// <summary>
    /// For replies that carry both parts: the wallet is read only to check its members, and the
    /// squad is returned.
    /// </summary>
    private SquadData ReadSquadAndWallet(JObject reply)
    {
        Read<Dictionary<string, decimal>>(reply, "CurrentInAppItem");
        return Read<SquadData>(reply, "CricketSquadData");
    }

    /// <summary>
    /// Checks the configuration parts of the login for unknown members; the values themselves are
    /// not used.
    /// </summary>
    private void ReadConfigurations(JObject login)
    {
        Read<DataManager.GameConfig>(login, "GameConfig");
        Read<List<DataManager.PositionData>>(login, "PositionData");
        Read<List<NewTacticData>>(login, "TacticData");
        Read<List<SpecialityData>>(login, "SpecialityData");
        Read<DataManager.LiveMatchConfig>(login, "LiveMatchConfig");
        Read<DataManager.InAppItemConfig>(login, "InAppItemData");
        Read<DataManager.TrainingConfig>(login, "TrainingConfig");
        Read<DataManager.TVRightsConfig>(login, "TVRightsConfig");
        Read<DataManager.SponsorshipData>(login, "SponsorshipDetails");
        Read<List<DataManager.AchievementData>>(login, "AchievementDetails");
        Read<ArenaManager.HomeGroundConfig>(login, "GroundConfig");
        Read<DataManager.ClubFameConfig>(login, "ClubFameConfig");
        Read<DataManager.SquadConfig>(login, "SquadConfig");
        Read<DataManager.TournamentRewardConfig>(login, "TournamentRewardConfig");
        Read<DataManager.SpecialPlayerTransferConfig>(login, "SpecialTransferPlayersConfig");
        Read<DataManager.FriendConfig>(login, "FriendConfig");
        Read<DataManager.ManagerXpLevel>(login, "ManagerLevelConfig");
        Read<DataManager.VideoAdsConfig>(login, "VideoAdsConfig");
    }

    /// <summary>
    /// The name is noted only after success, so a refused action does not count as asked. The
    /// server's own error goes into the failure message.
    /// </summary>
    private JObject Ask(string action, object? values = null)
    {
        var reply = Send(action, values);
        Assert.True((bool)reply["IsSuccess"]!, $"{action}: {reply["Error"]}");
        _asked.Add(action);
        return reply;
    }

    /// <summary>
    /// Takes the request through the envelope's encoding and back without judging the answer.
    /// Without values an empty object is sent.
    /// </summary>
    private JObject Send(string action, object? values)
    {
        var request = new Server.Envelope(action, Encoding.UTF8.GetBytes(GameJson.Write(values ?? new { })));
        return GameJson.ParseObject(Encoding.UTF8.GetString(Server.Envelope.Decode(_connection.Exchange(request.Encode())).Json));
    }

    /// <summary>
    /// Reads the value twice: strictly, to find members that T lacks, and then with the game's own
    /// reader, whose result is returned. A path that is missing throws at once, with the names that
    /// are there.
    /// </summary>
    private T Read<T>(JObject reply, string path)
    {
        var strict = new JsonSerializer { MissingMemberHandling = MissingMemberHandling.Error };
        strict.Error += (_, fault) =>
        {
            // The message is cut before the position in the JSON, so the same unknown member in
            // twenty list entries gives twenty equal texts, which Distinct makes one.
            _faults.Add($"{path}: {fault.ErrorContext.Error.Message.Split(" Path ")[0]}");
            // Marking the fault as handled lets the rest of the value be read, so that further
            // faults are found too.
            fault.ErrorContext.Handled = true;
        };
        var value = reply.SelectToken(path) ?? throw new KeyNotFoundException($"{path} is not in {string.Join(", ", reply.Properties().Select(member => member.Name))}");
        value.ToObject<T>(strict);
        return GameJson.Read<T>(value)!;
    }
}
