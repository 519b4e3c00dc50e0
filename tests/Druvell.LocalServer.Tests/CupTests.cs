/*
 * Follows cups through their whole course: the timetable, the leaderboard, the winner's prize and
 * the daily reward for wins. Each test makes its own TestWorld, plays matches through a signed-in
 * client and moves the world's clock to reach the moment it checks. The helpers at the end read
 * the leaderboard and the unclaimed prizes afresh from the server at each call.
 */
using System.Text.Json.Nodes;

namespace Quorvane.Druvell.LocalServer.Tests;

public class CupTests
{
    private const int Small = 3;

    [Fact]
    public void ThreeShortCupsWithDifferentNamesAreAlwaysRunning()
    {
        using var world = new TestWorld();
        var client = world.SignIn();
        // Thirty looks 97 minutes apart span about 47 hours. Each cup lasts less than a day, so
        // the checks pass over the change from one cup to the next in all three places.
        for (var step = 0; step < 30; step++)
        {
            var cups = new[] { client.Cup(1), client.Cup(2), client.Cup(Small) };
            Assert.Distinct(cups.Select(cup => (string?)cup.At("Name")));
            // InRange includes both ends, so one tick is taken off the end time: at EndTime itself
            // the next cup must already be showing.
            Assert.All(cups, cup => Assert.InRange(world.Now, cup.Date("StartTime"), cup.Date("EndTime").AddTicks(-1)));
            Assert.All(cups, cup => Assert.True(cup.Date("EndTime") < cup.Date("StartTime").AddDays(1)));
            world.Clock.Advance(TimeSpan.FromMinutes(97));
        }
    }

    [Fact]
    public void TheLeaderboardCountsEachMatchAtOnceAndNoMatchIsPlayedTwice()
    {
        using var world = new TestWorld();
        var client = world.SignIn();
        var (clubId, cupId) = (client.ClubId, client.Cup(Small).At("id").Id());
        var points = 0;
        for (var played = 1; played <= 8; played++)
        {
            var report = client.PlayCupMatch(cupId).At("MatchReportData");
            Assert.Equal(clubId, report.At("homeTeam.Club.ID").Id());
            // The club is checked to be the home side first, as homeStats would otherwise be the
            // opponent's. A loss takes one point and any other result gives two, so a win followed
            // by a loss leaves 2 - 1 = 1.
            points += report.Int("homeStats.Result") == (int)FormMark.Loss ? -1 : 2;

            var row = Participants(client, cupId).Single(row => row.At("ClubId").Id() == clubId);
            Assert.Equal((played, points), (row.Int("ClubPoints.MP"), row.Int("ClubPoints.P")));
            // Sending a played match again must fail. The next round's count of matches and points
            // would also show it if the repeat had been counted.
            client.Refused("RequestNewCupGameLive", new { clubId, cupId, matchData = new { MatchID = report.At("matchID") } });
        }

        Assert.Equal(points, client.Cup(Small).Int("MyPoints"));
    }

    [Fact]
    public void TheWinnersPrizeIsPaidOnceAfterTheEnd()
    {
        using var world = new TestWorld();
        var client = world.SignIn();
        world.SetSkills(100);
        var cup = client.Cup(Small);
        var (clubId, cupId) = (client.ClubId, cup.At("id").Id());
        for (var i = 0; i < 12; i++)
        {
            client.PlayCupMatch(cupId);
        }

        // Five minutes before the end the cup gives out no more opponents, yet it has not paid any
        // prize.
        world.Clock.SetUtcNow(cup.Date("EndTime").AddMinutes(-5));
        client.Refused("RequestCupOpponent", new { clubId, cupId });
        Assert.Empty(Prizes(client));

        world.Clock.SetUtcNow(cup.Date("EndTime"));
        // At the exact end a new cup takes the place, while the old leaderboard can still be read
        // by its id. The club must be first on it, since the prize depends on that.
        Assert.NotEqual(cupId, client.Cup(Small).At("id").Id());
        Assert.Equal(clubId, Participants(client, cupId).First().At("ClubId").Id());
        var claim = new { clubId, rewardId = Assert.Single(Prizes(client)).At("RewardId") };
        var before = client.Wallet().Int("Token");
        var tokens = client.Ask("ClaimUnclaimedReward", claim).Int("CurrentInAppItem.Token");
        Assert.Equal(before + cup.Int("TopPrice"), tokens);
        client.Refused("ClaimUnclaimedReward", claim);
    }

    /// <summary>
    /// Five wins are counted for the day, but CurrentWin stops at WinsNeeded. The reward can still
    /// be claimed a day later, and claiming sets the progress back to 0, so a second claim fails.
    /// </summary>
    [Fact]
    public void TheDailyStepStopsAtItsTargetAndWaitsToBeClaimed()
    {
        using var world = new TestWorld();
        var client = world.SignIn();
        world.SetSkills(100);
        var step = client.Login.At("ClubData.DailyCupRewardData.0");
        var claim = new { clubId = client.ClubId, rewardId = step.At("id"), watchVideo = false };
        client.Refused("ClaimDailyCupReward", claim);

        // ToList makes the five matches run here, once; without it the query would play them again
        // at each use.
        var results = Enumerable.Range(0, 5).Select(_ => client.PlayCupMatch(client.Cup(Small).At("id").Id())).ToList();
        Assert.Equal(5, results[^1].Int("CupMatchResultData.CupDailyWin"));
        Assert.Equal(step.Int("WinsNeeded"), results[^1].Int("CupMatchResultData.DailyCupReward.0.CurrentWin"));

        world.Clock.Advance(TimeSpan.FromDays(1));
        var before = client.Wallet().Int("Cash");
        var claimed = client.Ask("ClaimDailyCupReward", claim);
        Assert.Equal(before + step.Int("Cash"), claimed.Int("CurrentInAppItem.Cash"));
        Assert.Equal(0, claimed.Int("DailyCupRewardData.0.CurrentWin"));
        client.Refused("ClaimDailyCupReward", claim);
    }

    /// <summary>
    /// Keeps the server's order, which the prize test relies on when it takes the first row as the
    /// winner.
    /// </summary>
    private static IEnumerable<JsonNode> Participants(TestClient client, Guid cupId) =>
        client.Ask("GetCupLeaderboard", new { cupId }).At("Leaderboard.Participants").Items();

    private static IEnumerable<JsonNode> Prizes(TestClient client) =>
        client.Ask("GetCupLobbyInfo", new { clubId = client.ClubId }).At("UnClaimedRewards").Items();
}
