/*
 * Wraps each action and its values in an Envelope, passes the bytes to the given exchange function
 * and parses the JSON that comes back. All requests go through Send; Ask then demands success and
 * Refused demands failure. SignIn stores its reply in Login, from which the ID properties read, so
 * it must run before any helper that uses them.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvane.Druvell.LocalServer.Tests;

/// <summary>Speaks the wire to a server and reads its replies as plain JSON.</summary>
internal sealed class TestClient(Func<byte[], byte[]> exchange)
{
    /// <summary>The reply to the latest sign-in.</summary>
    public JsonNode Login { get; private set; } = new JsonObject();

    /// <summary>
    /// Read afresh from Login each time, so a second sign-in switches the IDs; before the first
    /// one, At throws KeyNotFoundException.
    /// </summary>
    public Guid UserId => Login.At("UserData.ID").Id();

    public Guid ClubId => Login.At("ClubData.ID").Id();

    public Guid SquadId => Login.At("CricketSquadData.ID").Id();

    public Guid LeagueId => Login.At("ClubData.LeagueID").Id();

    public TestClient SignIn(string token = "device", AuthProvider provider = AuthProvider.Device)
    {
        Login = Ask("Authenticate", new { AuthToken = token, AuthProvider = provider });
        return this;
    }

    /// <summary>
    /// Returns the whole reply, so callers pick their part with At.
    /// </summary>
    public JsonNode Ask(string action, object? values = null)
    {
        var reply = Send(action, values);
        Assert.True((bool)reply["IsSuccess"]!, $"{action}: {reply["Error"]}");
        return reply;
    }

    /// <summary>Expects a failure, and gives its message.</summary>
    public string Refused(string action, object? values = null)
    {
        var reply = Send(action, values);
        Assert.False((bool)reply["IsSuccess"]!, $"{action} was not refused.");
        return (string)reply.At("Error.Message")!;
    }

    /// <summary>The balances as they stand now, league matches that came due meanwhile paid.</summary>
    public JsonNode Wallet() =>
        Ask("ClaimRegularMatchReward", new { userId = UserId, clubId = ClubId, squadId = SquadId }).At("CurrentInAppItem");

    public JsonArray Fixtures() => Ask("GetFixture", new { ClubID = ClubId }).At("MyFixture").AsArray();

    public JsonArray Table() => Ask("GetLeagueStanding", new { leagueID = LeagueId }).At("LeagueStandingData.ClubDetail").AsArray();

    /// <summary>The running cup of a size class.</summary>
    public JsonNode Cup(int type) =>
        Ask("GetCupLobbyInfo", new { clubId = ClubId }).At("CupData").Items().Single(cup => cup.Int("Type") == type);

    public JsonNode PlayCupMatch(Guid cupId)
    {
        // The match data from the opponent request goes back unchanged in the request that plays
        // the match, so the order of the two is fixed.
        var matchData = Ask("RequestCupOpponent", new { clubId = ClubId, cupId }).At("CupMatchingData.MatchInfo");
        return Ask("RequestNewCupGameLive", new { clubId = ClubId, cupId, matchData });
    }

    private JsonNode Send(string action, object? values)
    {
        // Without values an empty object is sent, so the body is always a JSON object or whatever
        // the caller's value serializes to. The reply must name the action that was asked.
        var reply = Envelope.Decode(exchange(new Envelope(action, JsonSerializer.SerializeToUtf8Bytes(values ?? new { })).Encode()));
        Assert.Equal(action, reply.Action);
        return JsonNode.Parse(reply.Json)!;
    }
}
