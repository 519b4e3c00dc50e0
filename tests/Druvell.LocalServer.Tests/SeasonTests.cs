namespace Quorvane.Druvell.LocalServer.Tests;

public class SeasonTests
{
    [Fact]
    public void AWholeSeasonRunsWithATableThatAddsUp()
    {
        using var world = new TestWorld();
        var client = world.SignIn();
        Assert.InRange(client.Fixtures()[0].Date("UTCTime"), world.Now, world.Now.AddHours(1));

        for (var hours = 0; hours < 27 * 24 + 12; hours += 12)
        {
            world.Clock.Advance(TimeSpan.FromHours(12));
            var times = client.Fixtures().Select(fixture => fixture.Date("UTCTime")).ToList();
            Assert.Equal(times.Order(), times);
            Assert.True(times[^1] > world.Now, "There is always a match to come.");
        }

        var table = client.Table();
        Assert.Equal(Enumerable.Range(1, 14), table.Select(row => row.Int("CurrentPosition")));
        Assert.All(table, row => Assert.Equal((26, 26), (row.Int("MatchPlayed"), row.Int("Won") + row.Int("Lost"))));
        Assert.Equal(14 * 13 * 2, table.Sum(row => row.Int("Points")));
        Assert.Equal(table.Select(row => row.Int("Points")).OrderDescending(), table.Select(row => row.Int("Points")));
        Assert.Equal(0, table.Sum(row => row.Int("PositionChange")));
        world.Server.Edit(career => Assert.Distinct(career.Season.Fixtures.Select(fixture => (fixture.Home, fixture.Away))));

        var wins = 0;
        foreach (var fixture in client.Fixtures().Take(26))
        {
            var report = client.Ask("GetMatchReport", new { MatchID = fixture.At("MatchID"), ClubID = client.ClubId })
                .At("MatchReportData");
            Assert.Equal(fixture.Int("HomeScore"), report.Int("homeStats.Runs"));
            Assert.Equal(fixture.Int("AwayScore"), report.Int("awayStats.Runs"));
            var ownStats = fixture.At("HomeClub.ClubID").Id() == client.ClubId ? "homeStats" : "awayStats";
            wins += report.Int($"{ownStats}.Result") == (int)FormMark.Loss ? 0 : 1;
        }

        Assert.Equal(wins, table.Single(row => row.At("ClubID").Id() == client.ClubId).Int("Won"));
    }

    [Theory]
    [InlineData(100, 1, 2, 2000)]
    [InlineData(5, 14, 1, 0)]
    public void TheSeasonsEndPaysPromotesAndStartsTheNext(int skill, int position, int level, int prize)
    {
        using var world = new TestWorld();
        var client = world.SignIn();
        world.SetSkills(skill);
        var end = client.Ask("GetLeagueStatus").Date("LeagueStatus.LeagueEndTimeStamp");
        world.Clock.SetUtcNow(end.AddSeconds(-1));
        var cash = client.SignIn().Login.Int("UserData.money");
        var opener = client.Fixtures()[26].At("MatchID").Id();

        world.Clock.SetUtcNow(end);
        Assert.Equal(cash + prize, client.SignIn().Login.Int("UserData.money"));
        Assert.Equal(level, client.Login.Int("ClubData.Level"));
        Assert.Equal(end, client.Ask("GetLeagueStatus").Date("LeagueStatus.LeagueStartTimeStamp"));
        Assert.Equal(end, client.Ask("UpdateSquadForNextSeason", new { SquadID = client.SquadId }).Date("LeagueStartTimeStamp"));
        Assert.Equal(opener, client.Fixtures()[0].At("MatchID").Id());
        Assert.All(client.Table(), row => Assert.Equal(0, row.Int("MatchPlayed")));
        world.Server.Edit(career =>
        {
            Assert.Equal(position, career.Club.LastSeasonPosition);
            Assert.All(career.Season.ClubIds, id => Assert.Equal(level, career.ClubOf(id).Level));
            Assert.All(career.Clubs, club => LineUpRules.Enforce(career.SquadOf(club)));
            Assert.All(career.Squad.Players, player => Assert.True(player.ContractDuration > 0));
        });
    }

    [Fact]
    public void AbsenceHasTheSameOutcomeAsPresence()
    {
        using var present = new TestWorld();
        using var absent = new TestWorld();
        var (regular, returner) = (present.SignIn(), absent.SignIn());
        regular.PlayCupMatch(regular.Cup(3).At("id").Id());
        returner.PlayCupMatch(returner.Cup(3).At("id").Id());

        for (var step = 0; step < 100; step++)
        {
            present.Clock.Advance(TimeSpan.FromHours(8));
            regular.Table();
        }

        absent.Clock.SetUtcNow(present.Now);
        Assert.Equal(regular.SignIn().Login.ToJsonString(), returner.SignIn().Login.ToJsonString());
        Assert.Equal(regular.Table().ToJsonString(), returner.Table().ToJsonString());
    }

    [Fact]
    public void AMatchIsSecretUntilItStartsAndItsRewardIsPaidOnceAsItIsPlayed()
    {
        using var world = new TestWorld();
        var client = world.SignIn();
        var tokens = client.Login.Int("UserData.goldCoin");
        var first = client.Fixtures()[0];
        var match = new { MatchID = first.At("MatchID") };
        world.Clock.SetUtcNow(first.Date("UTCTime").AddMinutes(-1));
        client.Refused("GetLiveMatchResult", match);

        world.Clock.SetUtcNow(first.Date("UTCTime"));
        var result = client.Ask("GetLiveMatchResult", match);
        var earned = result.Int("MatchRewardData.TokenForPlayedMatch") + result.Int("MatchRewardData.TokenForWinMatch");
        var cash = result.Int("CurrentInAppItem.Cash");
        Assert.Equal(tokens + earned, result.Int("CurrentInAppItem.Token"));
        var claim = new { userId = client.UserId, clubId = client.ClubId, squadId = client.SquadId };
        Assert.Equal(tokens + earned, client.Ask("ClaimRegularMatchReward", claim).Int("CurrentInAppItem.Token"));
        Assert.Equal(tokens + earned, client.SignIn().Login.Int("UserData.goldCoin"));
        Assert.Equal((tokens + earned, cash), (client.SignIn().Login.Int("UserData.goldCoin"), client.Login.Int("UserData.money")));
        var report = client.Ask("GetMatchReport", new { match.MatchID, ClubID = client.ClubId });
        Assert.Equal((tokens + earned, cash), (report.Int("CurrentInAppItem.Token"), report.Int("CurrentInAppItem.Cash")));
        var accounts = client.Ask("GetFinancialRecord").At("FinancialData");
        Assert.Equal(cash, accounts.Int("SeasonSummary"));
        Assert.True(accounts.Int("PlayerWageToday") < 0 && accounts.Int("TicketSaleToday") > 0);

        // The match stays as it was; only the balances that come with it move on with later matches.
        world.Clock.Advance(TimeSpan.FromDays(30));
        var later = client.Ask("GetLiveMatchResult", match).AsObject();
        Assert.True(later.Remove("CurrentInAppItem") && result.AsObject().Remove("CurrentInAppItem"));
        Assert.Equal(result.ToJsonString(), later.ToJsonString());
    }

    [Fact]
    public void AHomeMatchCanBePutOffButNotPastTheNext()
    {
        using var world = new TestWorld();
        var client = world.SignIn();
        var fixtures = client.Fixtures();
        var second = fixtures.Skip(1).First(fixture => fixture!.At("HomeClub.ClubID").Id() == client.ClubId);
        var away = fixtures.First(fixture => fixture!.At("AwayClub.ClubID").Id() == client.ClubId);
        var start = second.Date("UTCTime");

        Assert.Contains(
            "home",
            client.Refused("ChangeMatchTime", new { MatchID = away.At("MatchID"), Time = away.Date("UTCTime").AddHours(1), CompetitiveID = client.LeagueId }));
        client.Refused("ChangeMatchTime", MoveBy(hours: 25));
        var wallet = client.Ask("ChangeMatchTime", MoveBy(hours: 3)).At("CurrentInAppItem");

        var price = client.Login.Int("GameConfig.TokenCostForChangeMatchTime");
        Assert.Equal(client.Login.Int("UserData.goldCoin") - price, wallet.Int("Token"));
        world.Clock.SetUtcNow(start.AddHours(2));
        Assert.False((bool)Moved().At("MatchDone"));
        world.Clock.SetUtcNow(start.AddHours(3));
        Assert.True((bool)Moved().At("MatchDone"));

        object MoveBy(int hours) =>
            new { MatchID = second.At("MatchID"), Time = start.AddHours(hours), CompetitiveID = client.LeagueId };

        System.Text.Json.Nodes.JsonNode Moved() => client.Fixtures().Single(fixture => fixture!.At("MatchID").Id() == second.At("MatchID").Id())!;
    }

    [Fact]
    public void TheTutorialMatchCountsForNothing()
    {
        using var world = new TestWorld();
        var client = world.SignIn();
        var before = client.Login.ToJsonString();

        Assert.NotEmpty(client.Ask("GetTutorialMatchResult").At("MatchResultData.Events").AsArray());

        Assert.Equal(before, client.SignIn().Login.ToJsonString());
    }
}
