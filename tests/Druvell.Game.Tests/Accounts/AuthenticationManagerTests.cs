/*
 * Tests AuthenticationManager against a server whose requests wait until the test answers them.
 * The private Authenticate stores a sign-in record and starts the sign-in, Answer settles a
 * waiting request, and FailUntil refuses the follow-ups up to a chosen one. A successful sign-in
 * has two ends: the callback that fills _outcomes, and the data mapping, which is done only after
 * the follow-up requests. Tests therefore look at Server.Waiting between answers to see which
 * stage has been reached.
 */
using Newtonsoft.Json.Linq;
using Quorvane.Druvell.Authorization;

namespace Quorvane.Druvell.Tests;

public class AuthenticationManagerTests : LinkTest
{
    /// <summary>
    /// Gathers each result the callback gives, so comparing the whole list also shows that it was
    /// called just once.
    /// </summary>
    private readonly List<bool> _outcomes = [];

    private static AuthenticationManager Auth => AuthenticationManager.Instance;

    [Theory]
    [InlineData(false, """{"Error": "Banned"}""")]
    [InlineData(false, """{"Code": 1}""")]
    [InlineData(true, """{"Code": 2}""")]
    [InlineData(true, "{}")]
    [InlineData(true, """{"Code": 1, "UserData": {}}""")]
    public void AReplyThatSignsNobodyInIsReportedAsAFailure(bool success, string reply)
    {
        Authenticate();
        Answer("Authenticate", GameJson.ParseObject(reply), success);
        Game.TakeErrors();

        // Success needs the request to succeed, Code to be 1 and UserData to hold a user; each
        // case lacks at least one, and none may set a user or send follow-ups.
        Assert.Equal([false], _outcomes);
        Assert.Null(User.userData);
        Assert.Empty(Server.Waiting);
    }

    [Fact]
    public void WithoutAStoredSignInRecordTheSignInFailsAtOnce()
    {
        // Calls the manager directly, because the helper of the same name would store the missing
        // record first.
        Auth.Authenticate(_outcomes.Add);

        Assert.Equal([false], _outcomes);
        Assert.DoesNotContain("Authenticate", Server.Waiting);
        Assert.Contains("no sign-in record", Assert.Single(Game.TakeErrors()).Message);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("null", true)]
    [InlineData("[]", true)]
    public void TheManagerLevelProgressIsStoredWhenTheReplyHoldsIt(string? member, bool stored)
    {
        var reply = SignedIn(isInALeague: true);
        // A null member leaves the property out of the reply, while "null" puts in a JSON null,
        // which still counts as held and is stored.
        if (member is not null)
        {
            reply["ManagerLevelProgressResult"] = JToken.Parse(member);
        }

        Authenticate();
        Answer("Authenticate", reply);

        Assert.Equal(stored, Settings.Has("ManagerLevelProgressResult"));
    }

    [Fact]
    public void TheWatchdogAndAFailedSignInShareOnePopup()
    {
        Authenticate();
        Game.Frame(29);
        Assert.Empty(Shown);

        // Nothing shows after 29 and the popup is up after 31. The failure reported next must not
        // add a second one.
        Game.Frame(2);
        Assert.Single(Shown);
        Auth.ShowSignInFailed();
        Assert.Equal(["Could not verify log in"], Shown);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void TheWatchdogDoubtsOnlyASignInStillUnansweredWhenItsTimeIsUp(bool answered, int popups)
    {
        Authenticate();
        if (answered)
        {
            Answer("Authenticate", SignedIn(isInALeague: true));
            FailUntil(null);
        }

        // One frame as long as a day goes far past the watchdog's time. Only its own text is
        // counted, so other popups do not matter.
        Game.Frame(24 * 60 * 60);
        Assert.Equal(popups, Shown.Count(text => text == "Could not verify log in"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMappingCompletesEvenWhenEveryFollowUpFails(bool isInALeague)
    {
        var completions = 0;
        Auth.AddOnDataMappingDoneOneTimeCallback(() => completions++);
        Authenticate();

        Answer("Authenticate", SignedIn(isInALeague));
        // The callback reports success while follow-ups are still waiting; the mapping is done
        // only when they have all been settled, here by refusals.
        Assert.Equal([true], _outcomes);
        Assert.False(Auth.IsDataMappingDone);
        Assert.Equal(!isInALeague, Server.Waiting.Contains("JoinToLeague"));
        FailUntil(null);

        Assert.True(Auth.IsDataMappingDone);
        Assert.Equal((1, 1), (completions, _outcomes.Count));
        // This request shows that the chain of follow-ups carried on past the earlier refusals.
        Assert.Contains(Server.Requests, request => request.ActionName == "GetPremuimJersey");
    }

    [Fact]
    public void AFailedMoveToTheNewSeasonKeepsTheClubAndTheSquad()
    {
        Authenticate();
        Answer("Authenticate", SignedIn(isInALeague: true));
        FailUntil("GetLeagueStatus");
        Answer("GetLeagueStatus", new
        {
            LeagueStatus = new { CurrentStatus = 3, LeagueStartTimeStamp = Start, LeagueEndTimeStamp = Start.AddDays(9) },
        });

        // The league status has led to a request for the new season's squad; refusing it must
        // leave the club and squad from the sign-in reply in place.
        Assert.Single(Server.Waiting, "UpdateSquadForNextSeason");
        FailUntil(null);
        Assert.Equal((ClubId, SquadId), (User.clubData.ID, User.squadData.ID));
    }

    [Fact]
    public void ALeagueStatusAtHandCallsBackFromTheLeagueStagesOnce()
    {
        var reply = SignedIn(isInALeague: true);
        reply["UserData"]!["LeagueStartTimeStamp"] = GameJson.ToToken(Start);
        Authenticate();
        Answer("Authenticate", reply);
        FailUntil("GetLeagueStatus");
        Answer("GetLeagueStatus", new
        {
            LeagueStatus = new { CurrentStatus = 3, LeagueStartTimeStamp = Start, LeagueEndTimeStamp = Start.AddDays(9) },
        });
        FailUntil(null);

        var waitingAtCallback = new List<string>();
        // The first sign-in has left a league status behind. This callback records the queue at
        // the very moment it runs, which shows how far the second sign-in has got.
        Auth.Authenticate(success => waitingAtCallback.Add($"{success}: {string.Join(" ", Server.Waiting)}"));
        Answer("Authenticate", reply);

        var waiting = Assert.Single(waitingAtCallback);
        Assert.StartsWith("True: GetFreeRewards GetWheelSpin", waiting);
        Assert.DoesNotContain("ClaimRegularMatchReward", waiting);
        // The claim was not waiting during the callback but is now, so the stages after the
        // callback still run.
        Assert.Contains("ClaimRegularMatchReward", Server.Waiting);
    }

    [Fact]
    public void StoredConfigurationsAndTheirTimeLastUntilTheGameIsUpdated()
    {
        var withConfig = SignedIn(isInALeague: true);
        withConfig["BaseCA"] = 40;

        // The first reply brings a BaseCA of 40 and later ones bring none, so 40 must come from
        // storage. The stored time is first sent with the third sign-in.
        Assert.Equal((null, 40), SignInAfresh(withConfig));
        Assert.Equal((null, 40), SignInAfresh(SignedIn(isInALeague: true)));
        Assert.Equal(("2024-03-05T14:07:09Z", 40), SignInAfresh(SignedIn(isInALeague: true)));

        // A stored version other than the running one counts as an update: at the next launch the
        // time and the 40 are gone, while the sign-in record is still there.
        Settings.SetString(AuthenticationManager.ClientVersionPrefKey, "0.9");
        Assert.Equal((null, 0), SignInAfresh(SignedIn(isInALeague: true)));
        Assert.Equal("secret-token", Cache.LoadAuthenticationModel()!.AuthToken);
        Assert.DoesNotContain(Game.LogEntries, entry => entry.Message.Contains("secret-token") || entry.Message.Contains(Auth.Uid));
    }

    /// <summary>
    /// Builds the smallest reply that signs somebody in. Outside a league CompetitiveIDs is an
    /// empty object, which makes the manager ask for JoinToLeague.
    /// </summary>
    private static JObject SignedIn(bool isInALeague) => (JObject)GameJson.ToToken(new
    {
        Code = 1,
        ServerTime = Start,
        UserData = new { ID = UserId },
        ClubData = new { ID = ClubId, CompetitiveIDs = isInALeague ? new { League = Guid.NewGuid() } : new object() },
        CricketSquadData = new { ID = SquadId },
    });

    private void Authenticate()
    {
        // A sign-in without a record fails at once, so one is made if needed; a record that is
        // already stored is kept.
        Cache.SaveAuthenticationModel(Cache.LoadAuthenticationModel() ?? new AuthenticationData { AuthToken = "secret-token" });
        Auth.Authenticate(_outcomes.Add);
    }

    private (string? SentTime, float BaseCA) SignInAfresh(JObject reply)
    {
        Relaunch();
        Authenticate();
        // Has to be read before the answer, whose follow-ups would take the last place in
        // Requests.
        var sent = (string?)Server.Requests[^1].Values["lastCachedConfigs"];
        Answer("Authenticate", reply);
        return (sent, DataManager.Instance.BaseCAValue);
    }

    /// <summary>Refuses requests until this action is the oldest waiting, or none is.</summary>
    private void FailUntil(string? action)
    {
        // The queue is looked at anew each time round, as a refusal can bring on further requests.
        // An empty queue ends the loop, and null matches no action, so it refuses everything.
        while (Server.Waiting is [var oldest, ..] && oldest != action)
        {
            Answer(oldest, success: false);
        }

        // Refusals may log errors, but an error that carries an exception means that a handler
        // threw.
        Assert.All(Game.TakeErrors(), error => Assert.Null(error.Exception));
    }
}
