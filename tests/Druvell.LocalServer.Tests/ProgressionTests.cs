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

    [Fact]
    public void AManagerTaskPaysOnceAndALevelUpListsTheTasksItemsWithTheLevels()
    {
        using var world = new TestWorld();
        var client = world.SignIn();
        world.Server.Edit(career =>
        {
            career.Count(Activity.Training, 2);
            career.Club.ManagerXp = 140;
        });
        Assert.Equal(1, client.Ask("GetManagerLevelUnclaimedRewardNum", new { clubId = client.ClubId }).Int("UnclaimedRewardNum"));
        var task = ManagerTask(client, 3);
        Assert.Equal((2, 2, 2, 40), (task.Int("Num"), task.Int("RequiredNum"), task.Int("Reward.RecoveryPacks"), task.Int("Reward.Xp")));

        var claim = new { clubId = client.ClubId, rewardId = task.At("RewardId")!.GetValue<Guid>() };
        var result = client.Ask("ClaimManagerLevelReward", claim).At("ManagerLevelClaimResult");
        client.Refused("ClaimManagerLevelReward", claim);
        Assert.Equal((2, 30, 150, true), (result.Int("level"), result.Int("xp"), result.Int("xpRange"), (bool)result.At("isLevelUp")!));
        Assert.Equal("{\"Token\":5,\"RecoveryPacks\":2,\"Cash\":200}", result.At("levelUpReward")!.ToJsonString());
        Assert.Equal(client.Login.Int("UserData.goldCoin") + 5, client.SignIn().Login.Int("UserData.goldCoin"));
        Assert.True((bool)ManagerTask(client, 3).At("ClaimedReward")!);

        // Reaching level 2 finishes the task that asked for it.
        Assert.Equal(1, ManagerTask(client, 0).Int("Num"));
    }

    [Fact]
    public void EveryLevelReachedPaysItsRewardOnceWhateverRaisedIt()
    {
        using var folder = new TempFolder();
        var signedIn = DateTimeOffset.MinValue;
        (int Cash, int Tokens) wallet;
        using (var world = new TestWorld(folder.Path))
        {
            var client = world.SignIn();
            var start = (client.Login.Int("UserData.money"), client.Login.Int("UserData.goldCoin"));

            // 200 XP on top of 100 reaches levels 2 and 3 in one go: 200 + 300 cash and 5 + 5 gold bars.
            world.Server.Edit(career => (career.Club.ManagerXp, career.User.Cash) = (100, start.Item1 + 1200));
            world.Server.Edit(career => career.Count(Activity.Training, 60));
            var monthly = new { client.ClubId, ActivityTypeId = (int)Activity.Training };
            var paid = client.Ask("PayRewardForMonthlyQuestTask", monthly).At("CurrentInAppItem");
            Assert.Equal((start.Item1 + 1200 + 500, start.Item2 + 10), (paid.Int("Cash"), paid.Int("Token")));

            // A ground upgrade that ends by time brings level 4, which the next reply of the ground carries.
            world.Server.Edit(career => career.Club.ManagerXp = 140);
            client.Ask("UpgradeFacility", new { FacilityType = (int)Facility.Stadium, clubID = client.ClubId });
            world.Clock.Advance(TimeSpan.FromMinutes(30));
            var done = client.Ask("CheckUpgradeFacility");
            Assert.Equal((4, 30), (done.Int("ClubData.ManagerLevel"), done.Int("ClubData.ManagerXp")));
            wallet = (done.Int("CurrentInAppItem.Cash"), done.Int("CurrentInAppItem.Token"));
            Assert.Equal((start.Item1 + 500 + 400, start.Item2 + 15), wallet);
            signedIn = world.Clock.GetUtcNow();
        }

        using (var world = new TestWorld(folder.Path))
        {
            world.Clock.SetUtcNow(signedIn);
            var again = world.SignIn().Login;
            Assert.Equal((4, wallet.Cash, wallet.Tokens), (again.Int("ClubData.ManagerLevel"), again.Int("UserData.money"), again.Int("UserData.goldCoin")));
        }
    }

    private static JsonNode ManagerTask(TestClient client, int type) => client
        .Ask("GetManagerLevelContent", new { clubId = client.ClubId })
        .At("ManagerLevelContent").Items()
        .Single(task => task.Int("Type") == type);

    private static JsonNode TaskOf(TestClient client, string list, Activity activity) => client
        .Ask("GetManagerQuests", new { ClubID = client.ClubId })
        .At($"ManagerQuests.{list}.Tasks").Items()
        .Single(task => task.Int("ActivityType.Id") == (int)activity);
}
