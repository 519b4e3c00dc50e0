using System.Diagnostics;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace Quorvane.Druvell.LocalServer.Tests;

public sealed class MatchSimulatorTests(ITestOutputHelper output)
{
    private const int Matches = 1000;
    private const double Skill = 45;

    [Fact]
    public void EqualSidesPlayLikeProfessionals()
    {
        var matches = PlayMany(sheet => sheet);
        var first = matches.ConvertAll(match => match.BattedFirst);
        var events = matches.SelectMany(match => match.Events).ToList();
        double mean = first.Average(side => side.Runs);
        double balls = events.Count(e => e.Kind == MatchEventKind.Faces);
        double dismissals = events.Count(e => e.IsDismissal);

        (string Name, double Measured, double Real, double Slack)[] figures =
        [
            ("first innings", mean, 166, 4),
            ("deviation", Math.Sqrt(first.Average(side => Math.Pow(side.Runs - mean, 2))), 32, 3),
            ("wickets", first.Average(side => side.WicketsLost), 6.1, 0.3),
            ("dots", 100 * (balls - events.Count(e => e.Runs > 0)) / balls, 36, 1.5),
            ("fours", Share(MatchEventKind.Four, balls), 12, 0.7),
            ("sixes", Share(MatchEventKind.Six, balls), 5, 0.5),
            ("caught", Share(MatchEventKind.Caught, dismissals), 65, 2),
            ("bowled", Share(MatchEventKind.Bowled, dismissals), 17, 1.5),
            ("run out", Share(MatchEventKind.RunOut, dismissals), 9, 1.2),
            ("leg before", Share(MatchEventKind.LegBefore, dismissals), 6, 1),
            ("stumped", Share(MatchEventKind.Stumped, dismissals), 3, 0.8),
            ("won batting first", 100.0 * matches.Count(match => match.Winner == match.BattedFirst) / Matches, 50, 6),
        ];
        Array.ForEach(figures, figure => output.WriteLine($"{figure.Name}: {figure.Measured:0.0}"));
        Assert.All(figures, figure => Assert.InRange(figure.Measured, figure.Real - figure.Slack, figure.Real + figure.Slack));

        double Share(MatchEventKind kind, double whole) => 100 * events.Count(e => e.Kind == kind) / whole;
    }

    [Theory]
    [InlineData("equal", 45, 55)]
    [InlineData("a fifth stronger", 68, 92)]
    [InlineData("tired", 15, 42)]
    [InlineData("dejected", 25, 46)]
    [InlineData("well trained", 56, 80)]
    [InlineData("tail first", 20, 46)]
    [InlineData("batsmen bowl", 0, 25)]
    public void TheBetterPreparedSideWinsMoreOftenButNotAlways(string home, int least, int most)
    {
        var matches = PlayMany(sheet => home switch
        {
            "a fifth stronger" => Each(sheet, p => p with { Attributes = p.Attributes.ToDictionary(a => a.Key, a => a.Value * 1.2f) }),
            "tired" => Each(sheet, player => player with { Condition = 40 }),
            "dejected" => Each(sheet, player => player with { Morale = 0 }),
            "well trained" => sheet with { TrainingBonus = new Dictionary<string, int> { ["Batting"] = 10 } },
            "tail first" => sheet with { BattingOrder = [.. sheet.BattingOrder.Reverse()] },
            "batsmen bowl" => sheet with { BowlingPlan = [.. Enumerable.Range(0, 20).Select(over => sheet.BattingOrder[over % 4])] },
            _ => sheet,
        });

        double won = 100.0 * matches.Count(match => match.HomeWon) / Matches;
        output.WriteLine($"{home}: won {won:0.0}%");
        Assert.InRange(won, least, most);
    }

    [Fact]
    public void TacticsAndFormationsTradeOneThingForAnother()
    {
        var usual = PlayMany(sheet => sheet);
        var slogging = PlayMany(sheet => sheet with { Tactics = new(Batting: "Very Offensive") });
        var attacking = PlayMany(sheet => sheet with { Tactics = new(Bowling: "Very Offensive") });
        var running = PlayMany(sheet => sheet with { Tactics = new(Fielding: "Running") });
        var allInTheRing = PlayMany(sheet => Each(sheet, p => p with { RegularPosition = p.RegularPosition.Replace('O', 'I') }));

        AssertMore(slogging, match => match.Home.Sixes);
        AssertMore(slogging, match => match.Home.WicketsLost);
        AssertMore(attacking, match => match.Away.WicketsLost);
        AssertMore(attacking, match => match.Away.Extras);
        AssertMore(running, match => match.Home.Players.Sum(player => player.RunOutsAndStumpings));
        AssertMore(allInTheRing, match => match.Away.Fours);

        void AssertMore(List<PlayedMatch> matches, Func<PlayedMatch, int> count) =>
            Assert.InRange(matches.Average(count) / usual.Average(count), 1.05, 2);
    }

    [Theory]
    [InlineData("Bat", true)]
    [InlineData("Bowl", false)]
    public void TheTossWinnerGetsItsChoice(string choice, bool batsFirst)
    {
        var tossesWon = PlayMany(sheet => sheet with { Tactics = new(Toss: choice) }).FindAll(m => m.TossWinner == m.Home.ClubId);

        Assert.InRange(tossesWon.Count, 450, 550);
        Assert.All(tossesWon, match => Assert.Equal(batsFirst, match.HomeBattedFirst));
    }

    [Fact]
    public void EveryMatchFollowsTheSheetsAndHasAWinner()
    {
        var matches = PlayMany(sheet => sheet);

        Assert.Contains(matches, match => match.WentToTieBreaker);
        Assert.All(matches, match =>
        {
            Assert.Equal(Math.Max(match.Home.Runs, match.Away.Runs), match.Winner.Runs);
            Assert.Equal(match.WentToTieBreaker, match.Events.Any(e => e.Kind == MatchEventKind.TieBreaker));

            var fielding = (match.HomeBattedFirst ? match.Away : match.Home).Sheet;
            var first = match.Events.Where(e => e.At.Inning == 1).ToList();
            Assert.All(
                first.Where(e => e.Kind == MatchEventKind.Delivery), e => Assert.Equal(fielding.BowlingPlan[e.At.Over], e.Actor));

            var arrivals = first.Where(e => e.Kind == MatchEventKind.AssignStriker).Select(e => e.Actor)
                .Distinct().Except(match.BattedFirst.Sheet.BattingOrder.Take(2)).ToList();
            Assert.Equal(match.BattedFirst.Sheet.BattingOrder.Skip(2).Take(arrivals.Count), arrivals);
        });
    }

    /// <summary>The replay reads a ball's events by their position, so each ball must spell one of these sentences.</summary>
    [Fact]
    public void EveryBallReadsInTheOrderThatTheReplayExpects()
    {
        const string extra = "30,(40|45),8,";
        const string stroke = "30,17,(21|22,23,(31|35|33,3,4|50,3,4)|22,(70|80)|(100|103|104)(,4)?|22,(101|102)(,4)?)";
        const string afterwards = "(,(90|91|92|93)(,18,19)?)?(,(112|113|114)(,111)?,5,5)?";
        var opening = new Regex($"^(1,2,3,4,99,)({extra})*{stroke}{afterwards}$");
        var overStart = new Regex($"^(2,3,4,99,)({extra})*{stroke}{afterwards}$");
        var later = new Regex($"^({extra})*{stroke}{afterwards}$");

        foreach (var match in PlayMany(sheet => sheet))
        {
            // Each ball's events come together, and the balls in their order.
            var balls = match.Events.Chunk(1).Aggregate(new List<List<MatchEvent>>(), (runs, next) =>
            {
                if (runs.Count > 0 && runs[^1][0].At == next[0].At)
                {
                    runs[^1].Add(next[0]);
                }
                else
                {
                    runs.Add([next[0]]);
                }

                return runs;
            });
            var places = balls.ConvertAll(ball => (ball[0].At.Inning, ball[0].At.Over, ball[0].At.Ball));
            Assert.Equal(places.Order(), places);
            Assert.Equal(places.Count, places.Distinct().Count());
            Assert.Equal([MatchEventKind.BatsFirst], balls[0].Select(e => e.Kind));
            foreach (var ball in balls.Skip(1))
            {
                var at = ball[0].At;
                var spelt = string.Join(',', ball.Select(e => (int)e.Kind));
                var grammar = at is { Over: 0, Ball: 1 } ? opening : at.Ball == 1 ? overStart : later;
                Assert.True(grammar.IsMatch(spelt), $"{at}: {spelt}");
            }

            var last = match.BattedFirst == match.Home ? match.Away.LastBall : match.Home.LastBall;
            Assert.All(match.Events.Where(e => (int)e.Kind is 5 or > 110), e => Assert.Equal(last, e.At));
            Assert.All(match.Events.Where(e => e.IsDismissal), e => Assert.NotEqual(Guid.Empty, e.Bowler));
            Assert.All(match.Events.Where(e => e.Kind == MatchEventKind.RunOut), e => Assert.InRange(e.Runs, 0, 2));
        }
    }

    [Fact]
    public void ASeedReplaysTheSameMatchQuickly()
    {
        var (home, away) = (Sheet(1), Sheet(2));
        Assert.Equal(Play(5).Events, Play(5).Events);
        Assert.NotEqual(Play(5).Events, Play(6).Events);

        var block = new TeamBlock(new JsonObject(), new JsonObject(), new JsonObject());
        var watch = Stopwatch.StartNew();
        for (int seed = 0; seed < 200; seed++)
        {
            var match = Play(seed);
            match.ToRecord(block, block).ToJsonString();
            match.ToReport(block, block, seasonDay: 1).ToJsonString();
        }

        output.WriteLine($"{watch.Elapsed.TotalMilliseconds / 200:0.00} ms a match, written out");
        Assert.InRange(watch.Elapsed.TotalMilliseconds / 200, 0, 20);

        PlayedMatch Play(long seed) => MatchSimulator.Play(Guid.Empty, home, away, seed);
    }

    [Fact]
    public void ASheetWithABenchedBowlerIsRefused()
    {
        var sheet = Sheet(1);
        var broken = sheet with { BowlingPlan = [sheet.Substitutes[0], .. sheet.BowlingPlan.Skip(1)] };

        Assert.Throws<ArgumentException>(() => MatchSimulator.Play(Guid.Empty, broken, Sheet(2), seed: 1));
    }

    /// <summary>Matches among squads drawn alike, each pair meeting at both grounds, with a change made to the home side.</summary>
    private static List<PlayedMatch> PlayMany(Func<TeamSheet, TeamSheet> changeHome)
    {
        var sheets = Enumerable.Range(1, 40).Select(Sheet).ToList();
        var changed = sheets.ConvertAll(sheet => changeHome(sheet));
        return [.. Enumerable.Range(0, Matches).Select(i => MatchSimulator.Play(Guid.Empty, changed[i % 40], sheets[(i % 40) ^ 1], i))];
    }

    private static TeamSheet Each(TeamSheet sheet, Func<SheetPlayer, SheetPlayer> change) =>
        sheet with { Players = [.. sheet.Players.Select(change)] };

    private static TeamSheet Sheet(int seed)
    {
        var chance = new Random(seed);
        var club = new Club { ID = chance.NextId(), Country = "IND" };
        return TeamSheets.SheetOf(club, SquadFactory.Assemble(chance, club, Skill, DateTime.UnixEpoch));
    }
}
