using System.Text.Json.Nodes;

namespace Quorvane.Druvell.LocalServer.Tests;

public sealed class PlayerCareTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly TestClient _client;

    public PlayerCareTests() => _client = _world.SignIn();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void OnlyReservesAreSoldTheGapClosesAndSixteenPlayersStay()
    {
        Assert.Contains("reserve", _client.Refused("SellPlayer", Sale(LineUpUnit.FirstSubstitute)));
        while (Squad().At("Players").AsArray().Count > LineUpRules.FewestPlayers)
        {
            var next = PlayerIn(LineUpUnit.FirstReserve + 1);
            _client.Ask("SellPlayer", Sale(LineUpUnit.FirstReserve));
            Assert.Equal(next, PlayerIn(LineUpUnit.FirstReserve));
        }

        Assert.Contains("16", _client.Refused("SellPlayer", Sale(LineUpUnit.FirstReserve)));
    }

    [Theory]
    [InlineData(2, 5, 99_999, "last season")]
    [InlineData(1, 0, 99_999, "retires")]
    [InlineData(1, 5, 0, "cash")]
    public void ARenewalIsRefused(int seasonsLeft, int yearsToRetirement, int cash, string reason)
    {
        var id = PlayerIn(LineUpUnit.FirstReserve);
        _world.Server.Edit(career =>
        {
            var player = career.Squad.PlayerOf(id);
            (player.ContractDuration, player.RetireAge, career.User.Cash) = (seasonsLeft, player.Age + yearsToRetirement, cash);
        });

        Assert.Contains(reason, _client.Refused("ExtendPlayerContract", new { _client.UserId, _client.SquadId, PlayerId = id }));
    }

    [Theory]
    [InlineData(new[] { 4 }, "enough packs")]
    [InlineData(new[] { -1 }, "out of range")]
    [InlineData(new[] { 1, 1 }, "one number")]
    public void PacksThatAreNotThereOrMakeNoSenseAreRefused(int[] packs, string reason)
    {
        _world.Server.Edit(career => career.User.RestPacks = 3);
        var request = new
        {
            SquadID = _client.SquadId,
            ClubID = _client.ClubId,
            PlayerList = new[] { PlayerIn(LineUpUnit.FirstReserve) },
            RestPackList = packs,
        };

        Assert.Contains(reason, _client.Refused("UseRestPack", request));
    }

    [Fact]
    public void AnInjuryHealsAtAMidnightThatTheSquadTells()
    {
        var id = PlayerIn(LineUpUnit.FirstReserve);
        var start = _world.Now;
        _world.Server.Edit(career =>
        {
            career.Squad.PlayerOf(id).SetRecovery(3, career.Now);
            career.User.HealthPacks = 1;
        });
        Assert.Equal((start, start.Date.AddDays(3)), Injury());

        _world.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal((start, start.Date.AddDays(3)), Injury());
        var healed = new { SquadID = _client.SquadId, ClubID = _client.ClubId, PlayerList = new[] { id }, DayList = new[] { 1 } };
        _client.Ask("UseHealthPack", healed);
        Assert.Equal((start, start.Date.AddDays(2)), Injury());

        _world.Clock.SetUtcNow(start.Date.AddDays(2));
        Assert.Equal((default(DateTime), default(DateTime)), Injury());
        Assert.Equal(0, Player().Int("InjuryID"));

        (DateTime, DateTime) Injury() => (Player().Date("injuryDate"), Player().Date("injuryRecoveryDate"));

        JsonNode Player() => Squad().At("Players").Items().Single(player => player.At("ID").Id() == id);
    }

    private JsonNode Squad() => _client.Ask("GetSquadData", new { SquadID = _client.SquadId }).At("CricketSquadData");

    private Guid PlayerIn(int slot) => Squad().At("LineUp").Items().Single(unit => unit.Int("Role") == slot).At("PlayerID").Id();

    private object Sale(int slot) => new { SquadID = _client.SquadId, PlayerID = PlayerIn(slot) };
}
