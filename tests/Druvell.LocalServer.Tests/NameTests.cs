namespace Quorvane.Druvell.LocalServer.Tests;

public class NameTests
{
    [Fact]
    public void NoTwoPlayersOfTheWorldArePrintedAlikeNorShareASurnameInASquad()
    {
        using var world = new TestWorld();
        var client = world.SignIn();
        for (var season = 0; season < 2; season++)
        {
            var end = client.Ask("GetLeagueStatus").Date("LeagueStatus.LeagueEndTimeStamp");
            world.Clock.SetUtcNow(end.AddMinutes(1));
            client.SignIn();
        }

        client.Ask("GetTransfers", new { ClubId = client.ClubId });
        world.Server.Edit(career =>
        {
            var squads = career.Clubs.Select(career.SquadOf).ToList();
            Assert.True(squads.Count > 24, "the world grew");
            Assert.All(squads, squad => Assert.Distinct(squad.Players.Select(player => player.LastName)));

            var market = career.State<TransferList>();
            var everyone = squads.SelectMany(squad => squad.Players).Concat(market.RegularPlayers).Concat(market.PremiumPlayers);
            Assert.Distinct(everyone.Select(player => $"{player.FirstName[0]} {player.LastName}"));
        });
    }
}
