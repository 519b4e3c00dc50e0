/*
 * Checks training by sending requests to a server held in a TestWorld, each test with worlds of
 * its own. A signed-in client sends what Plan builds, and the outcome is read from the reply, from
 * a later login or from the career on the server. A login is a snapshot, so a change in the day's
 * count shows only after signing in again.
 */
namespace Quorvane.Druvell.LocalServer.Tests;

public class TrainingTests
{
    [Fact]
    public void AnAdvertDoublesTheGains() => Assert.Equal(2 * GainsOf("GetTrainingResult"), GainsOf("TrainPlayersAfterWatchAds"), 0.02);

    /// <summary>
    /// Each row has its own ground for refusal: a condition of 14.9, then at 100 the drill "Darts",
    /// no drills at all, and five drills at once.
    /// </summary>
    [Theory]
    [InlineData(14.9f, "Gym")]
    [InlineData(100, "Darts")]
    [InlineData(100)]
    [InlineData(100, "Gym", "Warm Up", "Chase Balls", "Shuttle Runs", "High Catching")]
    public void TiredPlayersAndImpossiblePlansAreRefused(float condition, params string[] drills)
    {
        using var world = new TestWorld();
        var client = world.SignIn();
        world.Server.Edit(career => career.Squad.Players[0].Condition = condition);

        client.Refused("GetTrainingResult", Plan(client, drills));

        // A refusal must cost nothing: no training is counted and the condition stays as set
        // above.
        world.Server.Edit(career => Assert.Equal((0, condition), (career.Squad.TrainingCount, career.Squad.Players[0].Condition)));
    }

    [Fact]
    public void ATrainingTiresTheTrainedAndTeachesThemAndTheDaysCountOutlastsAMatch()
    {
        using var world = new TestWorld();
        var client = world.SignIn();
        var before = client.Login.At("CricketSquadData.Players.0");

        var squad = client.Ask("GetTrainingResult", Plan(client, "Gym", "Batting Survival")).At("TrainingResult.Squad");
        var after = squad.At("Players.0");
        // The cost is 0.75 times 10, so a player at 100 would end at 92.5.
        Assert.Equal((float)before.At("Condition") - (0.75f * 10), (float)after.At("Condition"), 0.01f);
        Assert.True((float)after.At("Attributes.Strength") > (float)before.At("Attributes.Strength"));
        Assert.True((float)after.At("CA") > (float)before.At("CA"));
        Assert.Equal((float)before.At("Condition"), (float)squad.At("Players.1.Condition"));
        Assert.Equal(1, squad.Int("TrainingCount"));

        var first = client.Fixtures()[0];
        world.Clock.SetUtcNow(first.Date("UTCTime"));
        client.Ask("GetLiveMatchResult", new { MatchID = first.At("MatchID") });
        Assert.Equal(1, client.SignIn().Login.Int("CricketSquadData.TrainingCount"));

        // Midnight after the match's date, when the count starts again from zero.
        world.Clock.SetUtcNow(first.Date("UTCTime").Date.AddDays(1));
        Assert.Equal(0, client.SignIn().Login.Int("CricketSquadData.TrainingCount"));
    }

    private static object Plan(TestClient client, params string[] drills) =>
        new { ClubID = client.ClubId, PlayerList = new[] { client.Login.At("CricketSquadData.Players.0.ID").Id() }, DrillList = drills };

    private static double GainsOf(string action)
    {
        using var world = new TestWorld();
        var client = world.SignIn();
        var gains = client.Ask(action, Plan(client, "Gym", "Batting Survival")).At("TrainingResult.TotalExpGained").GetValue<double>();
        // Without this, two gains of zero would pass as one doubling the other.
        Assert.True(gains > 0);
        return gains;
    }
}
