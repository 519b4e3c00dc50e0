/*
 * Checks how the link fills in requests and how it reacts to lost connections, pauses and late
 * replies, with the scripted server at the far end. Tests act on Link, on Server.Client for what
 * the line reports, and on the game clock, then read Shown and Server.Requests. Pause moves only
 * the clock, while Game.Frame runs the game.
 */
using Newtonsoft.Json;
using Quorvane.Druvell.Authorization;

namespace Quorvane.Druvell.Tests;

public class NetworkControllerTests : LinkTest
{
    [Fact]
    public void RequestsCarryTheirValuesAndOnceSignedInTheUserExactlyOnce()
    {
        // Sent before the sign-in, so it is the one request here that carries no default_userID.
        Link.Authentication("token", AuthProviders.Google, null);
        PretendSignedIn();
        Link.Linking(AuthProviders.Apple, "token");
        Link.ClaimTrainingReward("Cash", 5);
        Link.ClaimDailyRewards(4, null, 2);
        Link.SetTicketPrice(new() { [CompetitiveType.League] = 10 }, []);
        Link.PayRewardForQuest("Extra", 10);
        Link.LogClientError(null, null);

        Assert.Equal(
            [
                "Authenticate {AuthToken:token,AuthProvider:2,lastCachedConfigs:null}",
                "LinkAppleAccount {UserId:user,AppleId:token,default_userID:user}",
                "ClaimTrainingReward {default_userID:user,squadId:squad,clubId:club,reward:{reward:Cash,amount:5.0}}",
                "ClaimDailyReward {userId:user,rewardIndex:4,multiplier:2.0,clubLevel:3,default_userID:user}",
                "SetTicketPriceWinBonus {clubID:club,TicketPrice:{0:10},WinBonus:{},default_userID:user}",
                "PayRewardForExtraQuestTask {ClubId:club,ActivityTypeId:10,default_userID:user}",
                "LogClientError {Version:1.0.0,ErrorMessage:,StackTrace:,default_userID:user}",
            ],
            Server.Requests.Select(request => $"{request.ActionName} {request.Values.ToString(Formatting.None)}"
                .Replace("\"", "").Replace($"{UserId}", "user").Replace($"{ClubId}", "club").Replace($"{SquadId}", "squad")));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("reset")]
    public void AnEndedConnectionIsShownOnceAndOnlyAnErrorIsRaised(string? error)
    {
        string? raised = null;
        Link.OnError += detail => raised = $"{detail} after {Shown.Count} popup";

        // The notice has to be up before OnError is raised, hence "after 1 popup". The later pause
        // and request must add neither a second notice nor a request. The notice shows code 1002
        // although the line ended with 1001.
        Server.Client.Ended(error, 1001, "going away");
        Game.Frame();
        Pause(1);
        Link.GetDrills();

        Assert.EndsWith("\n(Error Code: 1002)", Assert.Single(Shown));
        Assert.Equal(error is null ? null : "reset after 1 popup", raised);
        Assert.Empty(Server.Requests);
        Assert.Equal(error is null, Game.LogEntries.Any(entry => entry.Message == "webSocket closed: 1001 , message: going away"));
    }

    [Fact]
    public void NoLossIsShownWhileOpeningOrAfterClosingOnPurpose()
    {
        Link.CloseCommunication();
        Pause(1);
        Assert.Empty(Shown);

        // Makes the managers directly, because Relaunch would open the line at once and the pause
        // has to fall while it is still opening. GetDrills waits and leaves after Opened.
        Game.Reboot();
        MakeManagers();
        Link.GetDrills();
        Pause(1);
        Server.Client.Opened();
        Game.Frame();

        Assert.Empty(Shown);
        Assert.Equal(["GetDrills"], Server.Waiting);
    }

    [Theory]
    [InlineData(300, false)]
    [InlineData(300.5, true)]
    public void OnlyALongPauseTimesOut(double seconds, bool timesOut)
    {
        Pause(seconds);

        Assert.Equal(timesOut ? [Texts.Get("timeout_title")] : [], Shown);
    }

    [Fact]
    public void ANewTimeZoneDuringAPauseIsNoTimeAway()
    {
        Game.Stage.Pause();
        // Only 60 seconds pass. Time away measured on the local clock could count the zone change
        // as hours and go over the limit.
        Game.Date.Zone = TimeZoneInfo.CreateCustomTimeZone("Ten east", TimeSpan.FromHours(10), "Ten east", "Ten east");
        Game.Date.Advance(TimeSpan.FromSeconds(60));
        Game.Stage.Resume();

        Assert.Empty(Shown);
    }

    [Fact]
    public void TheRequestTimeOutWhenSwitchedOnCountsOnlyUnansweredRequests()
    {
        Link.isWebSocketRequestTimeoutEnabled = true;
        Link.GetDrills();
        Answer("GetDrills");
        // The answered request lets 61 seconds pass unnoticed; the same wait with one unanswered
        // shows a single notice.
        Game.Frame(61);
        Assert.Empty(Shown);

        Link.GetDrills();
        Game.Frame(61);
        Assert.Single(Shown);
    }

    [Fact]
    public void TheLoadTestLinkPairsRepliesByTheirId()
    {
        var link = new Node("Load").Add<StressTestNetworkController>();
        Game.Frame();
        link.StartNewConnection();
        // Connecting replaced Server.Client, so this opens the new link's line and not the one
        // LinkTest made.
        Server.Client.Opened();
        Game.Frame();
        var answered = new List<string>();
        link.Request("a", new GetServerTime((_, _) => answered.Add("a")));
        link.Request("b", new GetServerTime((_, _) => answered.Add("b")));

        // The older request is "a", yet only the callback of "b" runs, as the id decides. The
        // repeated reply finds no entry for "b" and is logged as an error.
        Answer("GetServerTime", new { RequestID = "b" });
        Answer("GetServerTime", new { RequestID = "b" });

        Assert.Equal(["b"], answered);
        Assert.EndsWith("cannot be found in lookup: b", Assert.Single(Game.TakeErrors()).Message);
    }

    private void Pause(double seconds)
    {
        Game.Stage.Pause();
        Game.Date.Advance(TimeSpan.FromSeconds(seconds));
        Game.Stage.Resume();
    }
}
