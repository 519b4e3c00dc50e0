using System.Text.Json.Nodes;

namespace Quorvane.Druvell.LocalServer.Tests;

public class ProgressionTests
{
    [Fact]
    public void AQuestPaysOnceAndADailyOneComesBackTomorrow()
    {
        using var world = new TestWorld();
        var client = world.SignIn();
        var claim = new { client.ClubId, ActivityTypeId = (int)Activity.NextOpponent };
        client.Ask("UpdateProgressForTutorialHome", new { client.ClubId });
        client.Ask("UpdateProgressForTutorialHome", new { client.ClubId });
        client.Ask("UpdateProgressForVisitNextOpponent", new { ClubID = client.ClubId });

        var reward = TaskOf(client, "Daily", Activity.NextOpponent).At("Reward");
        var cash = client.Ask("PayRewardForDailyQuestTask", claim).Int("CurrentInAppItem.Cash");
        client.Refused("PayRewardForDailyQuestTask", claim);
        Assert.Equal(client.Login.Int("UserData.money") + reward.Int("Cash"), cash);
        Assert.Equal(reward.Int("Xp"), client.SignIn().Login.Int("ClubData.ManagerXp"));

        world.Clock.Advance(TimeSpan.FromDays(1));
        Assert.False((bool)TaskOf(client, "Daily", Activity.NextOpponent).At("Reward.IsReceived"));
        Assert.Equal(0, TaskOf(client, "Daily", Activity.NextOpponent).Int("CompletedQuantity"));
        Assert.Equal(1, TaskOf(client, "Extra", Activity.HomeTutorial).Int("CompletedQuantity"));
    }

    [Fact]
    public void FinishingAllDailyTasksCountsOnceAndAchievementsPayOnce()
    {
        using var world = new TestWorld();
        var client = world.SignIn();
        for (var round = 0; round < 2; round++)
        {
            world.Server.Edit(career =>
                Array.ForEach(QuestCatalogue.Lists[QuestList.Daily], task => career.Count(task.Activity, task.Target)));
        }

        Assert.Equal(1, TaskOf(client, "Weekly", Activity.DailyQuest).Int("CompletedQuantity"));

        var trainer = client.Login.At("AchievementDetails").Items().First(achievement => (string?)achievement["Name"] == "achievement_trainer_1");
        var claim = new { Achievement = trainer.Int("ID") };
        var tokens = client.Ask("SetAchievementNotified", claim).Int("CurrentInAppItem.Token");
        client.Refused("SetAchievementNotified", claim);
        Assert.Equal(client.Login.Int("UserData.goldCoin") + trainer.Int("Reward"), tokens);
    }

    private static JsonNode TaskOf(TestClient client, string list, Activity activity) => client
        .Ask("GetManagerQuests", new { ClubID = client.ClubId })
        .At($"ManagerQuests.{list}.Tasks").Items()
        .Single(task => task.Int("ActivityType.Id") == (int)activity);
}
