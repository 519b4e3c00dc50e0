/*
 * Signs, repeats and cancels the club's sponsorship and television contracts, and checks what each
 * reply says about money and the option in force. A contract that cannot be signed or cancelled is
 * answered here with Success false, not refused, so the tests use Ask throughout and read the
 * reply. Balances are set or read through Server.Edit first, because the expected amounts build on
 * them.
 */
namespace Quorvane.Druvell.LocalServer.Tests;

public sealed class ContractTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ASponsorPaysItsWholeFeeIntoTheLedgerOnceAndEndsWithItsDays()
    {
        var client = _world.SignIn();
        var cash = 0L;
        _world.Server.Edit(career => cash = career.User.Cash);
        var terms = client.Login.At("SponsorshipDetails");
        // The fee is the daily money times the number of days, both for option 2, as the whole sum
        // is due on signing.
        var fee = terms.Int("Money.2") * terms.Int("LeadDay.2");

        Assert.False((bool)client.Ask("RegisterSponsorship", new { clubID = client.ClubId, option = 4 }).At("Success")!);
        var signed = client.Ask("RegisterSponsorship", new { clubID = client.ClubId, option = 2 });
        var again = client.Ask("RegisterSponsorship", new { clubID = client.ClubId, option = 1 });

        // Cash has grown by exactly one fee, so the failed try with option 4 paid nothing.
        Assert.Equal((true, 2, cash + fee), ((bool)signed.At("Success")!, signed.Int("SignedOption"), signed.Int("CurrentInAppItem.Cash")));
        Assert.Equal(_world.Now.AddDays(14), signed.Date("EndDate"));
        Assert.Equal((false, 2, cash + fee), ((bool)again.At("Success")!, again.Int("SignedOption"), again.Int("CurrentInAppItem.Cash")));
        Assert.Equal(fee, client.Ask("GetFinancialRecord").Int("FinancialData.SponsorshipToday"));

        _world.Clock.Advance(TimeSpan.FromDays(14));
        // Option 9 is asked for only to get a reply. While the contract ran, a further request
        // still showed option 2; after its 14 days the reply shows 0.
        Assert.Equal(0, client.Ask("RegisterSponsorship", new { clubID = client.ClubId, option = 9 }).Int("SignedOption"));
    }

    [Fact]
    public void TelevisionRightsPayGoldOnSigningAndCostGoldToCancelAndARefusalChangesNothing()
    {
        var client = _world.SignIn();
        object Option(int option) => new { clubID = client.ClubId, option };
        _world.Server.Edit(career => career.User.Tokens = 30);

        var locked = client.Ask("RegisterTVRights", Option(4));
        var signed = client.Ask("RegisterTVRights", Option(2));
        var twice = client.Ask("RegisterTVRights", Option(1));
        // The balance runs 30, then 45 as option 2 pays 15, then 15 as cancelling it costs 30.
        // Option 1 then pays 10, and the 25 left are too few to cancel it, so both the option and
        // the balance stay.
        Assert.Equal((false, 0, 30), ((bool)locked.At("Success")!, locked.Int("TVRights.Option"), locked.Int("CurrentInAppItem.Token")));
        Assert.Equal((true, 2, 45), ((bool)signed.At("Success")!, signed.Int("TVRights.Option"), signed.Int("CurrentInAppItem.Token")));
        Assert.Equal((false, 2, 45), ((bool)twice.At("Success")!, twice.Int("TVRights.Option"), twice.Int("CurrentInAppItem.Token")));

        var cancelled = client.Ask("CancelTVRights", new { clubID = client.ClubId });
        var none = client.Ask("CancelTVRights", new { clubID = client.ClubId });
        Assert.Equal((true, 0, 15), ((bool)cancelled.At("Success")!, cancelled.Int("TVRights.Option"), cancelled.Int("CurrentInAppItem.Token")));
        Assert.False((bool)none.At("Success")!);

        client.Ask("RegisterTVRights", Option(1));
        var poor = client.Ask("CancelTVRights", new { clubID = client.ClubId });
        Assert.Equal((false, 1, 25), ((bool)poor.At("Success")!, poor.Int("TVRights.Option"), poor.Int("CurrentInAppItem.Token")));
    }

    /// <summary>
    /// A season that began 24 days ago is in its 25th day, the last on which option 3 can be
    /// signed; 25 days ago makes it the 26th. The level is the same in both rows, so only the date
    /// decides.
    /// </summary>
    [Theory]
    [InlineData(24, true)]
    [InlineData(25, false)]
    public void TheGambleIsSignedOnlyUntilTheTwentyFifthDayOfTheSeason(int daysIn, bool allowed)
    {
        var client = _world.SignIn();
        _world.Server.Edit(career => (career.Club.Level, career.Season.Start) = (2, career.Now.Date.AddDays(-daysIn)));

        var reply = client.Ask("RegisterTVRights", new { clubID = client.ClubId, option = 3 });

        Assert.Equal(allowed, (bool)reply.At("Success")!);
    }
}
