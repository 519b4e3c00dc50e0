using System.Text.Json.Nodes;
using CsCheck;

namespace Quorvane.Druvell.LocalServer.Tests;

public class RefusalTests
{
    [Fact]
    public void BadRequestsAndAnotherUsersIdsChangeNothing()
    {
        using var world = new TestWorld();
        var (other, own) = (world.SignIn("other"), world.SignIn());
        var othersMatch = other.PlayCupMatch(other.Cup(3).At("id").Id()).At("MatchReportData.matchID");
        var before = Everything(world);

        world.Connect().Refused("GetFixture", new { ClubID = own.ClubId });
        (string Action, object Values)[] requests =
        [
            ("NoSuchAction", new { }),
            ("ValidateClientVersion", new { ClientVersion = "0.9" }),
            ("Authenticate", new { AuthToken = "", AuthProvider = 0 }),
            ("Authenticate", new { AuthToken = "x", AuthProvider = 9 }),
            ("GetFixture", new { }),
            ("GetFixture", new { ClubID = 5 }),
            ("GetFixture", new { ClubID = other.ClubId }),
            ("GetFixture", new { ClubID = own.ClubId, default_userID = other.UserId }),
            ("GetFreeRewards", new { LeagueLevel = "one" }),
            ("GetSquadData", new { SquadID = other.SquadId }),
            ("DeleteUserAccount", new { other.UserId }),
            ("GetLeagueStanding", new { leagueID = other.LeagueId }),
            ("GetClubCompare", new { ClubID = own.ClubId, OpponantClubID = other.ClubId }),
            ("GetLiveMatchResult", new { MatchID = othersMatch }),
            ("RequestCupOpponent", new { clubId = own.ClubId, cupId = other.Cup(3).At("id") }),
            ("RequestNewCupGameLive", new { clubId = own.ClubId, cupId = own.Cup(3).At("id"), matchData = new { MatchID = othersMatch } }),
            ("PayRewardForDailyQuestTask", new { own.ClubId, ActivityTypeId = 1 }),
            ("SetAchievementNotified", new { Achievement = 1 }),
        ];
        Assert.All(requests, request => own.Refused(request.Action, request.Values));

        own.Ask("GetSquadData", new { SquadID = own.SquadId });
        Assert.Equal(before, Everything(world));
    }

    [Fact]
    public void EveryGarbageFrameGetsOneFailure()
    {
        using var world = new TestWorld();
        var connection = world.Server.Connect();
        new TestClient(connection.Exchange).SignIn();
        var before = Everything(world);

        var wellFramed = Gen.Byte.Array.Select(json => new Envelope("UpdateSquadData", json).Encode());
        Gen.OneOf(Gen.Byte.Array, wellFramed).Sample(
            frame => Assert.False((bool)JsonNode.Parse(Envelope.Decode(connection.Exchange(frame)).Json).At("IsSuccess")), iter: 2000);

        Assert.Equal(before, Everything(world));
    }

    [Fact]
    public void AnExceptionUndoesWhatCameBeforeIt()
    {
        using var world = new TestWorld();
        world.SignIn();
        var before = Everything(world);

        Assert.Throws<Refusal>(() => world.Server.Edit(career =>
        {
            career.Club.Name = "Changed";
            career.Wallet.Grant(new Bundle(Cash: 100));
            career.Wallet.Charge(new Bundle(Tokens: 1_000_000));
        }));

        Assert.Equal(before, Everything(world));
    }

    private static string Everything(TestWorld world) => $"{world.SignIn("other").Login}{world.SignIn().Login}";
}
