/*
 * Exercises jerseys, club names, ticket prices and win bonuses through the server's requests.
 * xUnit builds a new instance of the class for each test, so each one works in its own TestWorld,
 * which Dispose closes afterwards. A test signs a client in, sends orders through it, and uses
 * Server.Edit both to set up the career and to read back what was kept.
 */
namespace Quorvane.Druvell.LocalServer.Tests;

public sealed class ClubTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ADesignIsSoldOnceAtTheCataloguesPriceToAManagerOfItsLevel()
    {
        var client = _world.SignIn();
        _world.Server.Edit(career => (career.User.Tokens, career.Club.ManagerLevel) = (70, 3));
        // Each order claims a TokenPrice of 0, so the final balance shows whose price counts: 70
        // tokens fall to 10, which makes P02 cost 60 whatever the client sends.
        object Order(string id) => new { clubID = client.ClubId, Jersey = new { ID = id, TokenPrice = 0 } };

        Assert.Contains("level", client.Refused("AddJersey", Order("P03")));
        Assert.Contains("not on sale", client.Refused("AddJersey", Order("Homemade")));
        client.Ask("AddJersey", Order("P02"));
        Assert.Contains("already", client.Refused("AddJersey", Order("P02")));
        // Only the refusal matters here, not its wording. As R01 never joins the club's jerseys,
        // it cannot be made the active one either.
        client.Refused("AddJersey", Order("R01"));
        client.Refused("SetActiveJersey", new { clubID = client.ClubId, JerseyID = "R01" });

        // No SetActiveJersey succeeded, so P02 being active shows that buying a design also puts
        // it on.
        _world.Server.Edit(career => Assert.Equal(
            (10, "P02", 0), (career.User.Tokens, career.Club.ActiveJersey, career.Club.Jersey.ManagerLevelToUnlock)));
    }

    [Fact]
    public void AClubNameMustFitAndBeNoRivals()
    {
        var client = _world.SignIn();
        var rival = "";
        _world.Server.Edit(career => rival = career.Clubs.First(club => club.IsComputer).Name);

        // The names are too short, blank though long enough, too long at 26 characters, and a
        // computer club's name in capitals, which shows that case does not make a name different.
        foreach (var name in new[] { "ab", "    ", new string('x', 26), rival.ToUpperInvariant() })
        {
            client.Refused("ChangeClubName", new { client.ClubId, ClubName = name });
        }

        _world.Server.Edit(career => Assert.False(career.Club.ClubNameChanged));

        // What the club page sends, three characters or more that are not all spaces, is taken as it stands.
        client.Ask("ChangeClubName", new { client.ClubId, ClubName = " ab " });
        _world.Server.Edit(career => Assert.Equal((" ab ", true), (career.Club.Name, career.Club.ClubNameChanged)));
    }

    [Fact]
    public void TicketPricesAndWinBonusesAreKeptWithinTheirLimitsAndARefusalChangesNothing()
    {
        var client = _world.SignIn();
        object Prices(object prices, object bonuses) => new { clubID = client.ClubId, TicketPrice = prices, WinBonus = bonuses };
        var usual = new Dictionary<string, int> { ["0"] = 35, ["1"] = 35, ["5"] = 35 };

        // Key "5" is the friendly, the only entry sent as 70 with a bonus of 3, and the last
        // assertion finds both there.
        client.Ask("SetTicketPriceWinBonus", Prices(new Dictionary<string, int>(usual) { ["5"] = 70 }, new Dictionary<string, int> { ["5"] = 3 }));
        client.Refused("SetTicketPriceWinBonus", Prices(new Dictionary<string, int> { ["0"] = 71 }, new Dictionary<string, int>()));
        // A price and a bonus travel in one request, so a bad bonus must also keep the price of 10
        // from being stored.
        client.Refused("SetTicketPriceWinBonus", Prices(new Dictionary<string, int> { ["0"] = 10 }, new Dictionary<string, int> { ["1"] = 5 }));
        client.Refused("SetTicketPriceWinBonus", Prices(new Dictionary<string, int> { ["3"] = 10 }, new Dictionary<string, int>()));
        client.Refused("SetTicketPriceWinBonus", Prices(new Dictionary<string, int> { ["0"] = -1 }, new Dictionary<string, int>()));

        _world.Server.Edit(career => Assert.Equal(
            (35, 70, 0, 3), (career.Club.TicketPrice[Competition.League], career.Club.TicketPrice[Competition.Friendly],
                career.Club.WinBonus[Competition.League], career.Club.WinBonus[Competition.Friendly])));
    }
}
