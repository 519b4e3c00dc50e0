/*
 * Checks how UserManager changes the player's state from rewards, server replies and timers. A
 * test starts an action, moves time on with Game.Frame, looks in Server.Waiting for the requests
 * this caused and replies with Answer. What the player would see, and what event handlers and
 * callbacks add, is collected in order in Shown. The constructor signs in and sets the balances
 * first, and later figures build on those.
 */
using Newtonsoft.Json.Linq;

namespace Quorvane.Druvell.Tests;

public class UserManagerTests : LinkTest
{
    public UserManagerTests()
    {
        PretendSignedIn();
        // The tests count from these balances: 2000 plus a change of -1500 is the 500 expected for
        // Cash, and 10 tokens plus 2 are 12.
        User.userData.money = 2000;
        User.userData.goldCoin = 10;
    }

    [Fact]
    public void OnlyGainsFlyButEveryChangeIsAnnounced()
    {
        User.UserStatsChangeEvent += (currency, balance) => Shown.Add($"{currency} = {balance:0}");

        User.ClaimReward(eCurrencies.Token, 2.9m);
        User.ClaimReward(eCurrencies.Cash, -1500);

        // The 2.9 tokens are cut to 2. The new balance is announced before the gain flies, and the
        // loss of cash is announced without a flight.
        Assert.Equal(["Token = 12", "2 Token", "Cash = 500"], Shown);
    }

    [Fact]
    public void AWalletIsReadExactlyAndWhatItLacksIsKept()
    {
        // Fractions are cut, so 3.7 packs become 3. The cash figure has nine digits, more than a
        // float could hold exactly.
        User.UpdateInAppItemsAmount(
            GameJson.ParseObject("""{"CurrentInAppItem": {"Cash": 123456789.9, "HealthPacks": 3.7}}"""), false);
        User.UpdateInAppItemsAmount([], false);

        Assert.Equal((123456789m, 10, 3), (User.userData.money, User.userData.goldCoin, User.userData.healthPacks));
    }

    [Fact]
    public void OnlyTheFirstCustomDesignIsFree()
    {
        User.EmblemParts =
            new CustomEmblem { Shape = [new() { ID = "a", TokenPrice = 5 }], SymbolColor = [new() { ID = "b", TokenPrice = 2 }] };
        var emblem = new ClubEmblemData { Shape = "a", SymbolColour = "b", Pattern = "unknown" };

        // The price is 0 until ClaimedCustomEmblem is set. After that it is the sum of the parts
        // found, 5 + 2 = 7, and the unknown pattern adds nothing.
        User.CalculateEmblemPrice(emblem);
        Assert.Equal(0, emblem.TokenPrice);
        User.clubData.ClaimedCustomEmblem = true;
        User.CalculateEmblemPrice(emblem);
        Assert.Equal(7, emblem.TokenPrice);
    }

    [Theory]
    [InlineData(LeagueStatus.LeagueReady, true, 72 * 60, (72 * 3600) + 300)]
    [InlineData(LeagueStatus.LeagueReady, false, 20 * 60, (20 * 3600) + 300)]
    [InlineData(LeagueStatus.LeagueReady, true, -10, 0)]
    [InlineData(LeagueStatus.LeagueEnding, true, 0, 300)]
    [InlineData(LeagueStatus.LeagueReady, false, 72 * 60, null)]
    [InlineData(LeagueStatus.PreSeason, true, 0, null)]
    public void AStatusArmsTheNextCheckOrEndsTheSeason(LeagueStatus status, bool isOwnSeason, int minutesLeft, int? nextCheck)
    {
        User.userData.LeagueStartTimeStamp = isOwnSeason ? Start : Start.AddDays(-14);

        // The next check comes 300 seconds after the league's end: 72 hours left give 259,200 +
        // 300. With an end ten minutes past it comes at once. Null stands for no check but a
        // season-end notice, as when another season's league still has 72 hours left.
        User.StartUpdateSquadForNextSeasonTimer(
            new() { CurrentStatus = status, LeagueStartTimeStamp = Start, LeagueEndTimeStamp = Start.AddMinutes(minutesLeft) });

        if (nextCheck != 0)
        {
            // Stops one second short of the due time, and the later step of 2 seconds crosses it.
            // For null nearly a million seconds pass, to show that no check comes.
            Game.Frame((nextCheck ?? 1_000_000) - 1);
            Assert.Empty(Server.Waiting);
        }

        Game.Frame(nextCheck == 0 ? 0 : 2);
        Assert.Equal(nextCheck is null ? [] : ["GetLeagueStatus"], Server.Waiting);
        Assert.Equal(nextCheck is null ? [Texts.Get("season_League_end_title")] : [], Shown);
    }

    [Fact]
    public void AFailedSeasonCheckEndsTheWatchForTheRun()
    {
        User.StartCheckSeasonLeagueStatusTimer(0);
        Game.Frame();
        Answer("GetLeagueStatus", success: false);
        Assert.Single(Game.TakeErrors());
        // 301 seconds would be enough for another check at the 300-second interval, so the empty
        // queue shows that the failure stopped the timer.
        Game.Frame(301);
        Assert.Empty(Server.Waiting);

        // A direct call still asks the server and delivers the status, but it does not start the
        // timer again.
        User.CheckLeagueStatusChanged(delivered => Shown.Add($"{delivered}"));
        Answer("GetLeagueStatus", new { LeagueStatus = new { CurrentStatus = LeagueStatus.LeagueStarting } });
        Game.Frame(301);

        Assert.Equal(["LeagueStarting"], Shown);
        Assert.Empty(Server.Waiting);
    }

    [Fact]
    public void OnlyAChangeOfPhaseSendsThePlayerHome()
    {
        foreach (var status in (LeagueStatus[])[LeagueStatus.LeagueEnding, LeagueStatus.LeagueStarting, LeagueStatus.LeagueReady])
        {
            User.CheckLeagueStatusChanged(delivered => Shown.Add($"{delivered}"));
            Answer("GetLeagueStatus", new { LeagueStatus = new { CurrentStatus = status } });
        }

        // Each status is delivered, but only the step from LeagueStarting to LeagueReady sends the
        // player home, and the callback runs before that.
        Assert.Equal(["LeagueEnding", "LeagueStarting", "LeagueReady", "home", Texts.Get("force_to_home_title")], Shown);
    }

    [Fact]
    public void FacilityRewardsAreCollectedWhenDueAndAFailedReplyKeepsWhatItLacks()
    {
        // "c" is due at the start time itself and causes no request. The first one comes for "b"
        // at 45 seconds.
        DataManager.Instance.FacilityReward = new() { ["a"] = Start.AddSeconds(120), ["b"] = Start.AddSeconds(45), ["c"] = Start };
        User.StartCheckFacilityRewardTimer();
        Game.Frame(44);
        Assert.Empty(Server.Waiting);

        Game.Frame(2);
        Answer("CheckFacilityReward", new { Error = new { Message = "busy" } }, success: false);
        Assert.Equal(10, User.userData.goldCoin);

        // 44 + 2 + 75 = 121 seconds, just past the time of "a". The failed reply carried no reward
        // table, so the old one still applies.
        Game.Frame(75);
        // This reply is also marked as failed, yet the wallet and table it carries are used:
        // tokens become 11 and "a" moves to 200 seconds.
        Answer("CheckFacilityReward", new { CurrentInAppItem = new { Token = 11 }, FacilityReward = new { a = Start.AddSeconds(200) } },
            success: false);
        Assert.Equal(11, User.userData.goldCoin);

        Game.Frame(80);
        // The only reward left now lies in the past, so no further request follows, however long
        // the wait.
        Answer("CheckFacilityReward", new { CurrentInAppItem = new { Token = 12 }, FacilityReward = new { a = Start } });
        Game.Frame(100_000);
        Assert.Equal(12, User.userData.goldCoin);
        Assert.Empty(Server.Waiting);
    }

    [Fact]
    public void ASquadThatFailsToReloadIsAskedForTwiceMoreAfterAPause()
    {
        User.ReloadSquad();
        Answer("GetSquadData", success: false);
        // The retry waits for a pause, so nothing is asked straight after the failure; two seconds
        // later the second request is there.
        Assert.Empty(Server.Waiting);
        Game.Frame(2);
        Answer("GetSquadData", success: false);
        Game.Frame(2);
        Answer("GetSquadData", new { CricketSquadData = new { ID = SquadId, TrainingCount = 7 } });
        Assert.Equal(7, User.SquadData.TrainingCount);

        User.ReloadSquad();
        // Three requests in all are allowed. After the third failure no fourth follows, and the
        // squad loaded earlier stays in place.
        for (var tries = 0; tries < 3; tries++)
        {
            Answer("GetSquadData", success: false);
            Game.Frame(2);
        }

        Assert.Empty(Server.Waiting);
        Assert.Equal(7, User.SquadData.TrainingCount);
    }

    [Fact]
    public void ARenewalAppliesOnlyWhatItsReplyCarries()
    {
        var id = Guid.NewGuid();
        User.SquadData = new SquadData { ID = SquadId, Players = [new PlayerData { ID = id, Age = 20 }] };

        // An empty reply makes the manager ask for the squad instead. If that fails it is not
        // repeated, unlike in ReloadSquad, as the three seconds without a request show.
        User.UpdateRenewItems([]);
        Answer("GetSquadData", success: false);
        Game.Frame(3);
        Assert.Empty(Server.Waiting);
        User.UpdateRenewItems([]);
        // A successful answer without squad data changes neither the money nor the player.
        Answer("GetSquadData", new { });
        Assert.Equal((2000, 20), (User.userData.money, User.SquadManager.ManipulateSquadData.Players[0].Age));

        // Here the reply itself carries the wallet and the player, so both change without any
        // answer from the server.
        User.UpdateRenewItems(
            (JObject)GameJson.ToToken(new { ManagerWallet = new { Cash = 5 }, CricketPlayerData = new { ID = id, Age = 21 } }));
        Assert.Equal((5, 21), (User.userData.money, User.SquadManager.ManipulateSquadData.Players[0].Age));
    }
}
