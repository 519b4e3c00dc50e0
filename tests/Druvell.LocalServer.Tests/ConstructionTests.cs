/*
 * Checks the upgrading of a club's ground: the reasons for refusing an order, and the course of
 * one that is accepted. The constructor signs a client in for every test and every theory row,
 * since xUnit builds a new instance for each. The tests then set levels and money through
 * Server.Edit before they send their orders.
 */
namespace Quorvane.Druvell.LocalServer.Tests;

public sealed class ConstructionTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly TestClient _client;

    public ConstructionTests() => _client = _world.SignIn();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The first three rows carry 99,999 cash so that money cannot be the reason; only the last,
    /// with 1199, falls short of it.
    /// </summary>
    [Theory]
    [InlineData((int)Facility.Youth, 1, 99_999, "cannot be built")]
    [InlineData((int)Facility.Stadium, 5, 99_999, "top level")]
    [InlineData((int)Facility.Stadium, 2, 99_999, "manager level")]
    [InlineData((int)Facility.Stadium, 1, 1199, "cash")]
    public void AnUpgradeIsRefused(int facility, int stadiumLevel, int cash, string reason)
    {
        _world.Server.Edit(career => (career.Club.Ground[Facility.Stadium], career.User.Cash) = (stadiumLevel, cash));
        Assert.Contains(reason, _client.Refused("UpgradeFacility", new { FacilityType = facility, clubID = _client.ClubId }));
    }

    [Fact]
    public void OneUpgradeRunsAtATimeAndEndsByItself()
    {
        var order = new { FacilityType = (int)Facility.Stadium, clubID = _client.ClubId };
        // With no tokens the rush must fail for want of gold bars, so the upgrade is left to run
        // its time.
        _world.Server.Edit(career => (career.User.Cash, career.User.Tokens) = (99_999, 0));
        _client.Ask("UpgradeFacility", order);
        Assert.Contains("under way", _client.Refused("UpgradeFacility", order));
        Assert.Contains("gold bars", _client.Refused("RushFacility"));

        _world.Clock.Advance(TimeSpan.FromMinutes(30));
        // Once the upgrade has ended, a rush is answered with Success false instead of being
        // refused as a request.
        Assert.False((bool)_client.Ask("RushFacility").At("Success"));
        Assert.Equal(2, (int)_client.Ask("GetFriendHomeGround", new { FriendClubId = _client.ClubId }).At("Ground.Stadium"));
    }
}
