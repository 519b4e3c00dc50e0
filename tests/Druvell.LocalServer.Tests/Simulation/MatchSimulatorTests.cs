/*
 * Plays batches of seeded matches through MatchSimulator and checks their statistics, the order of
 * their events and the totals they report. Most tests get their matches from PlayMany, which uses
 * the match's index as its seed, so a batch with a changed home side meets the same opponents on
 * the same seeds as an unchanged one. DeliveriesOf cuts a match's flat event list into throws, and
 * both the scorecard recount and CasesOf then read each throw by the position of its events. The
 * tests share no mutable state, and a squad depends only on its seed and the constants here.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace Quorvane.Druvell.LocalServer.Tests;

public sealed class MatchSimulatorTests(ITestOutputHelper output)
{
    /// <summary>
    /// The win percentage divides by this and the toss test's bounds assume it, so both depend on
    /// PlayMany's default count.
    /// </summary>
    private const int Matches = 1000;
    private const double Skill = 45;

    /// <summary>
    /// Prints the table of figures. A thousand matches are held to what chance allows them; set DRUVELL_MATCHES to play
    /// more, and from ten thousand every figure is held to within 5% of the real one.
    /// </summary>
    [Fact]
    public void EqualSidesPlayLikeProfessionals()
    {
        // An unset or unreadable variable falls back to the usual thousand.
        int count = int.TryParse(Environment.GetEnvironmentVariable("DRUVELL_MATCHES"), out int asked) ? asked : Matches;
        var figures = new MatchFigures(PlayMany(sheet => sheet, count));
        output.WriteLine(figures.Table());
        output.WriteLine(figures.ByOver());

        Assert.All(figures.Rows, row =>
        {
            // From ten thousand matches the margin is 5% of the real figure: 166 runs allow 8.3
            // and 1.3% of level matches allow 0.065. Below that the row's own slack applies, 4 and
            // 0.8 for those two.
            double slack = count >= 10_000 ? row.Real * 0.05 : row.Slack;
            Assert.True(Math.Abs(row.Ours - row.Real) <= slack, $"{row.Name}: {row.Ours:0.00} against {row.Real}");
        });
    }

    /// <summary>
    /// Each row names a change to the home side and the range, in percent, that its wins must fall
    /// in. The name picks the switch arm, and one that no arm knows plays the sheet unchanged,
    /// which is how "equal" works.
    /// </summary>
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
        // Only the home sheet changes. For "batsmen bowl", over % 4 deals the twenty overs in turn
        // to the first four of the batting order, five each and never two running.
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
        // The baseline for the ratios below; its seeds and opponents are those of every variation,
        // so the home sheet is the sole difference.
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

        // At least 5% more than usual and at most double. A usual average of zero would give
        // infinity or NaN, and both fall outside the range.
        void AssertMore(List<PlayedMatch> matches, Func<PlayedMatch, int> count) =>
            Assert.InRange(matches.Average(count) / usual.Average(count), 1.05, 2);
    }

    [Theory]
    [InlineData("Bat", true)]
    [InlineData("Bowl", false)]
    public void TheTossWinnerGetsItsChoice(string choice, bool batsFirst)
    {
        // Only the home side carries the toss tactic, so tosses won by the visitors are left out.
        var tossesWon = PlayMany(sheet => sheet with { Tactics = new(Toss: choice) }).FindAll(m => m.TossWinner == m.Home.ClubId);

        // A fair toss over a thousand matches deviates by about 16, so 50 either way is roughly
        // three deviations.
        Assert.InRange(tossesWon.Count, 450, 550);
        Assert.All(tossesWon, match => Assert.Equal(batsFirst, match.HomeBattedFirst));
    }

    [Fact]
    public void EveryMatchFollowsTheSheetsAndHasAWinner()
    {
        var matches = PlayMany(sheet => sheet);

        // Without at least one such match, the comparison of flag and event below would only ever
        // see the false case.
        Assert.Contains(matches, match => match.WentToTieBreaker);
        Assert.All(matches, match =>
        {
            // With level totals either side satisfies this, so it does not judge who should win a
            // tie-breaker.
            Assert.Equal(Math.Max(match.Home.Runs, match.Away.Runs), match.Winner.Runs);
            Assert.Equal(match.WentToTieBreaker, match.Events.Any(e => e.Kind == MatchEventKind.TieBreaker));

            var fielding = (match.HomeBattedFirst ? match.Away : match.Home).Sheet;
            var first = match.Events.Where(e => e.At.Inning == 1).ToList();
            // The plan is indexed by the zero-based over, and the actor of a delivery is its
            // bowler.
            Assert.All(
                first.Where(e => e.Kind == MatchEventKind.Delivery), e => Assert.Equal(fielding.BowlingPlan[e.At.Over], e.Actor));

            // Distinct and Except keep the order of first appearance, so without the two openers
            // this lists the batsmen as they came in. It must equal the batting order from third
            // place on, cut to as many as arrived.
            var arrivals = first.Where(e => e.Kind is MatchEventKind.AssignStriker or MatchEventKind.AssignNonStriker).Select(e => e.Actor)
                .Distinct().Except(match.BattedFirst.Sheet.BattingOrder.Take(2)).ToList();
            Assert.Equal(match.BattedFirst.Sheet.BattingOrder.Skip(2).Take(arrivals.Count), arrivals);
        });
    }

    /// <summary>The replay reads a ball's events by their position, so each ball must spell one of these sentences.</summary>
    [Fact]
    public void EveryBallReadsInTheOrderThatTheReplayExpects()
    {
        // A wide brings its runs and may change ends; the striker faces a no-ball and may score off it but not be out.
        const string scoring = "(21|22,23,(31|35|33,3,4|50,3,4)|22,(70|80))";
        // The numbers are MatchEventKind values, joined by commas further down. After 40 at least
        // one 8 is needed and 3,4 may close it, so 30,40,8,8,3,4 matches; after 45 there is
        // exactly one 8, and anything more must be 17 and a scoring part.
        const string extra = $"30,(40,8(,8)*(,3,4)?|45,8(,17,{scoring})?)";
        const string byes = "21(,23)?(,8)+(,3,4)?";
        // Starts with 30,17 and then takes exactly one alternative. The branch with 101 is the
        // only one of the last two that may end in both 3 and 4.
        const string stroke = $"30,17,({scoring}|{byes}|(100|103|104|22,102)(,3|,4)?|22,101(,3|,4|,3,4)?)";
        const string afterwards = "(,(90|91|92|93)(,18,19)?)?(,(112|113|114)(,111)?,5,5)?";
        // Any number of extras may come before the stroke that completes the ball. A ball may end
        // on an extra only if 114 and the closing 5,5 follow, so 30,40,8,114,5,5 matches while
        // 30,40,8 alone does not.
        const string oneBall = $"(({extra},)*{stroke}{afterwards}|({extra},)*{extra},114(,111)?,5,5)";
        // The anchors make the whole ball match, so a stray event at either end fails. The first
        // ball of an innings has a leading 1 that the first ball of a later over lacks.
        var opening = new Regex($"^1,2,3,4,99,{oneBall}$");
        var overStart = new Regex($"^2,3,4,99,{oneBall}$");
        var later = new Regex($"^{oneBall}$");

        foreach (var match in PlayMany(sheet => sheet))
        {
            // Each ball's events come together, and the balls in their order.
            var balls = match.Events.Chunk(1).Aggregate(new List<List<MatchEvent>>(), (runs, next) =>
            {
                // Only neighbours are joined, so events that return to an earlier place start a
                // second group, which the checks on places below reject.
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
            // Tuples compare by inning, then over, then ball. Sorting alone would accept equal
            // neighbours, so the distinct count rules out repeated places.
            Assert.Equal(places.Order(), places);
            Assert.Equal(places.Count, places.Distinct().Count());
            // The opening group holds this one event and fits none of the three patterns, which is
            // why the loop skips it.
            Assert.Equal([MatchEventKind.BatsFirst], balls[0].Select(e => e.Kind));
            foreach (var ball in balls.Skip(1))
            {
                var at = ball[0].At;
                var spelt = string.Join(',', ball.Select(e => (int)e.Kind));
                // Overs count from 0 and balls from 1, so over 0, ball 1 opens an innings. That
                // case must be tested before the general first ball of an over.
                var grammar = at is { Over: 0, Ball: 1 } ? opening : at.Ball == 1 ? overStart : later;
                Assert.True(grammar.IsMatch(spelt), $"{at}: {spelt}");
            }

            // The last ball of the side batting second; kind 5 and those above 110 may occur
            // nowhere else.
            var last = match.BattedFirst == match.Home ? match.Away.LastBall : match.Home.LastBall;
            Assert.All(match.Events.Where(e => (int)e.Kind is 5 or > 110), e => Assert.Equal(last, e.At));
            Assert.All(match.Events.Where(e => e.IsDismissal), e => Assert.NotEqual(Guid.Empty, e.Bowler));
            Assert.All(match.Events.Where(e => e.Kind == MatchEventKind.RunOut), e => Assert.InRange(e.Runs, 0, 2));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryCaseOfAScorecardHappensUnlessOlderReplaysAreServed(bool everyCase)
    {
        // Kept in sorted order, because the cases seen are sorted before the two sequences are
        // compared; a new case belongs in its alphabetical place.
        string[] all =
        [
            "a keeper's catch", "a wide worth more than one", "an extra that wins", "byes", "five wides", "runs off a no-ball",
            "the non-striker run out",
        ];
        var seen = PlayMany(sheet => sheet, everyCase: everyCase).SelectMany(CasesOf).Distinct().Order();

        // With everyCase false not one of these may turn up, rather than merely fewer.
        Assert.Equal(everyCase ? all : [], seen);
    }

    /// <summary>The figures that the report carries are those that a scorer reading the record would count.</summary>
    [Fact]
    public void TheFiguresAreWhatTheEventsAddUpTo()
    {
        foreach (var match in PlayMany(sheet => sheet))
        {
            // Seven counters a player, indexed by FigureOf; the array of a side holds runs, extras
            // and wickets in that order.
            var players = new Dictionary<Guid, int[]>();
            var sides = new Dictionary<int, int[]> { [1] = new int[3], [2] = new int[3] };
            var overs = new Dictionary<(int, int), (Guid Bowler, int Legal, int Conceded)>();
            foreach (var delivery in DeliveriesOf(match))
            {
                // The second event tells whether the ball is legal; a delivery with a single event
                // counts as legal.
                bool legal = delivery is not [_, { Kind: MatchEventKind.Wide or MatchEventKind.NoBall }, ..];
                Guid bowler = delivery[0].Actor;
                Guid striker = delivery.Find(e => e.Kind == MatchEventKind.Faces).Actor;
                int[] side = sides[delivery[0].At.Inning];
                // What a maiden is judged by: runs on events that name the bowler, plus extras
                // when the ball is illegal. Two ExtraRun events add 2 here on a wide and nothing
                // on a legal ball.
                int charged = delivery.Where(e => e.Bowler == bowler && e.Kind != MatchEventKind.Faces).Sum(e => e.Runs)
                    + (legal ? 0 : delivery.Count(e => e.Kind == MatchEventKind.ExtraRun));
                var over = overs.GetValueOrDefault((delivery[0].At.Inning, delivery[0].At.Over), (Bowler: bowler, Legal: 0, Conceded: 0));
                overs[(delivery[0].At.Inning, delivery[0].At.Over)] = (bowler, over.Legal + (legal ? 1 : 0), over.Conceded + charged);
                Count(bowler, FigureOf.Bowled, legal ? 1 : 0);
                foreach (var e in delivery)
                {
                    switch (e.Kind)
                    {
                        case MatchEventKind.Faces:
                            Count(e.Actor, FigureOf.Faced, 1);
                            break;
                        case MatchEventKind.ExtraRun:
                            // Each ExtraRun event is one run, added both to the total and to the
                            // extras.
                            side[0]++;
                            side[1]++;
                            Count(bowler, FigureOf.Extras, legal ? 0 : 1);
                            break;
                        case var kind when e.IsRunning || e.IsBoundary || kind is MatchEventKind.NoRun or MatchEventKind.RunOut:
                            side[0] += e.Runs;
                            // Runs completed before a run out belong to the striker, whichever
                            // batsman is out.
                            Count(kind == MatchEventKind.RunOut ? striker : e.Actor, FigureOf.Runs, e.Runs);
                            Count(e.Bowler, FigureOf.Conceded, e.Runs);
                            break;
                    }

                    // A run out costs the side a wicket but is not credited to the bowler in the
                    // next line.
                    side[2] += e.IsDismissal ? 1 : 0;
                    Count(e.Bowler, FigureOf.Wickets, e.IsDismissal && e.Kind != MatchEventKind.RunOut ? 1 : 0);
                }
            }

            // Byes and leg-byes are not the bowler's, so they leave a maiden a maiden.
            foreach (var (bowler, legal, conceded) in overs.Values)
            {
                // An over cut short, say after four scoreless balls, is no maiden.
                Count(bowler, FigureOf.Maidens, legal == 6 && conceded == 0 ? 1 : 0);
            }

            var (first, second) = match.HomeBattedFirst ? (match.Home, match.Away) : (match.Away, match.Home);
            Assert.Equal(new[] { first.Runs, first.Extras, first.WicketsLost }, sides[1]);
            Assert.Equal(new[] { second.Runs, second.Extras, second.WicketsLost }, sides[2]);
            // A player without any entry must report seven zeros. The properties are listed in the
            // order of FigureOf, so the two must change together.
            Assert.All(match.Home.Players.Concat(match.Away.Players), player => Assert.Equal(
                players.GetValueOrDefault(player.PlayerId, new int[7]),
                new[] { player.Runs, player.BallsFaced, player.RunsConceded, player.ExtrasConceded, player.BallsBowled, player.Wickets, player.Maidens }));

            void Count(Guid player, FigureOf figure, int by)
            {
                if (by != 0)
                {
                    players.TryAdd(player, new int[7]);
                    players[player][(int)figure] += by;
                }
            }
        }
    }

    [Fact]
    public void ASeedReplaysTheSameMatchQuickly()
    {
        var (home, away) = (Sheet(1), Sheet(2));
        Assert.Equal(Play(5).Events, Play(5).Events);
        Assert.NotEqual(Play(5).Events, Play(6).Events);

        var block = new TeamBlock(new JsonObject(), new JsonObject(), new JsonObject());
        // Times simulating and writing both documents; 20 ms a match allows four seconds for the
        // 200.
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
        // Only the first over goes to a substitute, so the rest of the sheet stays as it was
        // built.
        var broken = sheet with { BowlingPlan = [sheet.Substitutes[0], .. sheet.BowlingPlan.Skip(1)] };

        Assert.Throws<ArgumentException>(() => MatchSimulator.Play(Guid.Empty, broken, Sheet(2), seed: 1));
    }

    /// <summary>Matches among squads drawn alike, each pair meeting at both grounds, with a change made to the home side.</summary>
    private static List<PlayedMatch> PlayMany(Func<TeamSheet, TeamSheet> changeHome, int count = Matches, bool everyCase = true)
    {
        // An even number of sheets keeps the pairing by ^ 1 in range: 0 meets 1, 38 meets 39, and
        // the next index swaps the grounds. After forty matches the pairs recur with new seeds.
        // AsOrdered keeps match i at position i despite the parallel run.
        var sheets = Enumerable.Range(1, 40).Select(Sheet).ToList();
        var changed = sheets.ConvertAll(sheet => changeHome(sheet));
        return [.. Enumerable.Range(0, count).AsParallel().AsOrdered().WithDegreeOfParallelism(4)
            .Select(i => MatchSimulator.Play(Guid.Empty, changed[i % 40], sheets[(i % 40) ^ 1], i, everyCase))];
    }

    /// <summary>Each delivery's events, from the throw to the next throw or the end of the ball.</summary>
    private static List<List<MatchEvent>> DeliveriesOf(PlayedMatch match)
    {
        var deliveries = new List<List<MatchEvent>>();
        List<MatchEvent>? current = null;
        foreach (var e in match.Events)
        {
            if (e.Kind == MatchEventKind.Delivery)
            {
                deliveries.Add(current = []);
            }
            else if (current is not null && current[0].At != e.At)
            {
                current = null;
            }

            current?.Add(e);
        }

        return deliveries;
    }

    /// <summary>
    /// Yields a case once for each delivery that shows it, so callers remove the duplicates.
    /// </summary>
    private static IEnumerable<string> CasesOf(PlayedMatch match)
    {
        Guid[] keepers = [match.Home.Sheet.WicketKeeper, match.Away.Sheet.WicketKeeper];
        foreach (var delivery in DeliveriesOf(match))
        {
            var kind = delivery.Count > 1 ? delivery[1].Kind : MatchEventKind.None;
            int extras = delivery.Count(e => e.Kind == MatchEventKind.ExtraRun);
            Guid striker = delivery.Find(e => e.Kind == MatchEventKind.Faces).Actor;
            // Faces comes second only on a legal ball; on a no-ball it follows the NoBall event,
            // so those extras are not taken for byes.
            if (kind == MatchEventKind.Faces && extras > 0)
            {
                yield return "byes";
            }

            if (kind == MatchEventKind.Wide && extras > 1)
            {
                // Exactly five extras make "five wides"; two, for example, make the other case.
                yield return extras == 5 ? "five wides" : "a wide worth more than one";
            }

            if (kind == MatchEventKind.NoBall && delivery.Exists(e => e.Runs > 0))
            {
                yield return "runs off a no-ball";
            }

            if (kind is MatchEventKind.Wide or MatchEventKind.NoBall && delivery.Exists(e => e.Kind == MatchEventKind.TargetPassed))
            {
                yield return "an extra that wins";
            }

            if (delivery.Exists(e => e.Kind == MatchEventKind.RunOut && e.Actor != striker))
            {
                yield return "the non-striker run out";
            }

            if (delivery.Exists(e => e.Kind == MatchEventKind.Caught && keepers.Contains(e.Other)))
            {
                yield return "a keeper's catch";
            }
        }
    }

    /// <summary>
    /// Builds a new sheet and leaves the given one intact, which matters because PlayMany also
    /// fields the unchanged sheets as visitors.
    /// </summary>
    private static TeamSheet Each(TeamSheet sheet, Func<SheetPlayer, SheetPlayer> change) =>
        sheet with { Players = [.. sheet.Players.Select(change)] };

    private static TeamSheet Sheet(int seed)
    {
        // The club's ID is drawn before the squad from the same generator, so swapping the two
        // would change every squad.
        var chance = new Random(seed);
        var club = new Club { ID = chance.NextId(), Country = "IND" };
        return TeamSheets.SheetOf(club, SquadFactory.Assemble(chance, club, Skill, DateTime.UnixEpoch));
    }

    /// <summary>
    /// The order is that of the counters compared in TheFiguresAreWhatTheEventsAddUpTo.
    /// </summary>
    private enum FigureOf
    {
        Runs,
        Faced,
        Conceded,
        Extras,
        Bowled,
        Wickets,
        Maidens,
    }
}
