/*
 * Watches matches on LiveGamePage and checks that the header, score panel, ticker, scorecard and
 * highlights agree with each other and with the server's report. HurryMatch runs the replay until
 * its condition holds, and several tests use that condition to sample the screen as the match goes
 * on. Others edit the record's events before opening the page, so that uncommon deliveries are
 * sure to occur. Situation, Panel and Batsmen read the labels, while AssertEndsAs compares the
 * final screen with a report and then finishes the match. The ticker and name formatting are also
 * checked directly, without a match.
 */
using System.Text.RegularExpressions;
using Event = Quorvane.Druvell.MatchRecordEvent.Event;

namespace Quorvane.Druvell.Tests;

public sealed class LiveMatchTests : GameTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCountdownLeadsThroughTheWarningAndTheWholeMatchToItsResult(bool atHome)
    {
        // The user's first fixture of the season, which the countdown on the home page leads up
        // to.
        LocalServer.Fixture Opener(LocalServer.Career career) => career.Season.Fixtures.First(fixture => fixture.Involves(career.Club.ID));
        Game.SignIn(career =>
        {
            var fixture = Opener(career);
            // Reads as (Home == own club) != atHome, so the sides are swapped only when the user
            // is on the wrong one. With atHome false and the user's club at home, true != false
            // holds and the fixture is turned round.
            if (fixture.Home == career.Club.ID != atHome)
            {
                (fixture.Home, fixture.Away) = (fixture.Away, fixture.Home);
            }
        });
        var home = UIManager.Instance.GetPage<HomePage>();
        // Leaves 335 seconds on the countdown, 00:05:35, when no popup may be open yet. By
        // 00:05:28 the warning must have appeared.
        Game.MoveClock(home.RemainingTime - TimeSpan.FromSeconds(335));
        Assert.False(UIManager.Instance.IsAnyPopupOpen());
        Game.WaitFor("00:05:28");
        Assert.True(Game.Sees("Your team is preparing for match."));

        // Once its match is due the countdown moves on to the next fixture, so the watched one is named now.
        var watched = home.CurrentLeagueMatch.MatchID;
        Game.MoveClock(home.RemainingTime - TimeSpan.FromSeconds(1));
        Game.WaitFor("won the toss");
        Game.Wait(2);
        Assert.False(UIManager.Instance.IsAnyPopupOpen());
        Assert.False(Game.Sees("LVL"));

        // The replay goes on behind the other tabs.
        Game.Tap("Toggle_Scorecard");
        Assert.False(Game.Find("LiveGamePage").At("Panel_LiveMatch").ActiveSelf);
        Game.HurryMatch(() => Situation().Contains(" need "));
        Game.Tap("Toggle_Highlights");
        Game.Tap("Toggle_Match");

        var report = Fetch(watched);
        Assert.Equal(atHome, report.GetIsUserHomeTeam());
        // Runs the replay to its end and finishes the match, so the pages that follow the result
        // can be walked through below.
        AssertEndsAs(report);
        Assert.True(Game.Sees($"{report.homeStats.Runs}") && Game.Sees($"{report.awayStats.Runs}"));

        bool isScorecardChecked = false;
        // Goes on through the pages after the match until the home page is back. The limit of six
        // keeps a page that never closes from looping forever, and the flag proves that the
        // scorecard was among the pages passed.
        for (int page = 0; page < 6 && Game.CurrentPage is not HomePage; page++)
        {
            Game.Tap(Game.CanTap("Next") ? "Next" : "CloseButton");
            Game.Wait(1);
            if (Game.CurrentPage is ScoreCardPage)
            {
                // The scorecard lists the innings in batting order, not home side first, so the
                // expected totals are put in that order too.
                var innings = report.homeBatFirst ? new[] { report.homeStats, report.awayStats } : [report.awayStats, report.homeStats];
                var totals = Game.Find("ScoreCardPage").GetAllInChildren<Label>().Where(label => label.Node.Name == "ScoreText");
                Assert.Equal(innings.Select(side => $"{side.Runs} - {side.WicketsLost}"), totals.Select(label => label.PlainText));
                isScorecardChecked = true;
            }
        }

        Assert.True(isScorecardChecked);

        Assert.IsType<HomePage>(Game.CurrentPage);
        Assert.True(Game.CanTap("TrainingButton") && Game.Sees("LVL"));
    }

    [Fact]
    public void TwentyMatchesInARowEndOnTheScoresThatTheServerRecorded()
    {
        Game.SignIn();
        for (int match = 0; match < 20; match++)
        {
            AssertEndsAs(Game.WatchMatch());
        }

        // Final scores alone would not tell of a delivery left out of the replay, so the log is
        // searched as well.
        Assert.DoesNotContain(Game.LogEntries, entry => entry.Message.Contains("the delivery is not shown"));
    }

    /// <summary>The header never shows the last match's result, nor a chase already shortened by the ball about to be bowled.</summary>
    [Fact]
    public void EachMatchOpensOnItsOwnTossAndTheChaseIsSetOneRunPastTheFirstInnings()
    {
        Game.SignIn();
        Game.WatchMatch();
        Game.FinishMatch();
        // Reached from the live page's own node rather than by a search of the screen, so that the
        // text left in the header can be read after the match is finished.
        var header = UIManager.Instance.GetPage<LiveGamePage>().GetScorecardObject().Parent!.Require<Label>("Header/Text_Situation");
        Assert.Contains("win the match", header.PlainText);

        var (report, record) = Game.PlayLeagueMatch();
        UIManager.Instance.SwipePage<LiveGamePage>(true, new object[] { report, record });
        // A single frame is let through, so a header that still held the last result at the start
        // of the swipe would be caught.
        Game.Frame();
        Assert.Contains(" won the toss and chose to ", Situation());

        Game.HurryMatch(() => Situation().Contains(" need "));
        // The runs of whichever side batted first. If they made 150, the header must ask for 151
        // from the full 120 balls, twenty overs of six.
        int firstInnings = (report.homeBatFirst ? report.homeStats : report.awayStats).Runs;
        Assert.Equal($"{report.GetBattingTeam(2).Club.Name} need {firstInnings + 1} runs to win from 120 balls!", Situation());
    }

    /// <summary>As soon as a ball is scored, the header's chase counts it: ten overs bowled leave sixty balls, not sixty-one.</summary>
    [Fact]
    public void TheChaseInTheHeaderMovesWithTheScore()
    {
        Game.SignIn();
        Game.WatchMatch();
        // The first innings passes its tenth over too, so " need " is required in the same frame
        // to be sure this is the chase.
        Game.HurryMatch(() => Situation().Contains(" need ") && Game.Sees("Over 10"));
        Assert.EndsWith(" runs to win from 60 balls!", Situation());
    }

    /// <summary>A page that replaces the live page without a slide takes it off the screen and gives the menus back.</summary>
    [Fact]
    public void LeavingWithoutASlideClearsTheLivePageAway()
    {
        Game.SignIn();
        Game.WatchMatch();
        Game.Wait(2);
        Assert.False(Game.Sees("LVL"));

        // SetPage swaps the page at once, so the live page has to be cleared away without the help
        // of a slide.
        UIManager.Instance.SetPage<HomePage>();
        Game.Wait(1);

        Assert.False(UIManager.Instance.GetPage<LiveGamePage>().GetScorecardObject().Parent!.ActiveSelf);
        Assert.False(UIManager.Instance.TopMenuController.Locked);
        Assert.True(Game.CanTap("TrainingButton") && Game.Sees("LVL"));
    }

    /// <summary>The left column is headed by the club that bowls first, told apart by its emblem when the names are alike.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void TheHighlightsAreHeadedByTheSideThatBowlsInEachInnings(bool homeBatsFirst, bool namesAlike)
    {
        Game.SignIn();
        var (report, record) = Game.PlayLeagueMatch();
        // The batting order comes out of the match itself, so up to twelve more are played until
        // one has the order wanted. The assertion after the loop stops the test if none had.
        for (int match = 0; match < 12 && report.homeBatFirst != homeBatsFirst; match++)
        {
            (report, record) = Game.PlayLeagueMatch();
        }

        Assert.Equal(homeBatsFirst, report.homeBatFirst);
        var (home, away) = (record.HomeTeam.Club, record.AwayTeam.Club);
        // Two plainly different colours let the headings be told apart by emblem alone, which the
        // case with equal names depends on. They are set before the page opens and reads the
        // clubs.
        home.GetActiveEmblemData()!.PrimaryColor = "#FF0000";
        away.GetActiveEmblemData()!.PrimaryColor = "#0000FF";
        if (namesAlike)
        {
            away.Name = home.Name;
        }

        Game.Open<LiveGamePage>(new object[] { report, record, true });

        var titles = UIManager.Instance.GetPage<LiveGamePage>().GetHightlightObject().At("FrameContainer/Content/ColumnsTitles");
        // The side that bats first is the one that bowls second, so the other club belongs in the
        // left column.
        var (bowlsFirst, batsFirst) = report.homeBatFirst ? (away, home) : (home, away);
        Assert.Equal(
            [Color.Parse(bowlsFirst.GetActiveEmblemData()!.PrimaryColor!), Color.Parse(batsFirst.GetActiveEmblemData()!.PrimaryColor!)],
            new[] { "LeftPlayer", "RightPlayer" }.Select(side => titles.Require<SetEmblemTemplate>(side + "/Emblem").PrimaryEmblem.Color));
    }

    [Fact]
    public void AFaultInTheReplayStillLeadsToTheResult()
    {
        Game.SignIn();
        Game.WatchMatch();
        // The handler throws whenever the replay raises this event. FinishMatch must still get
        // through, and the errors taken afterwards prove that the fault really happened.
        UIManager.Instance.GetPage<LiveGamePage>().ActionOfAnimation += (_, _) => throw new InvalidOperationException("Broken banner");
        Game.FinishMatch();
        Assert.NotEmpty(Game.TakeErrors());
    }

    [Fact]
    public void TheTickerAddsUpToTheInningsAndTheAnimatedBallsFrameIt()
    {
        Game.SignIn();
        var (report, record) = Game.PlayLeagueMatch();
        var match = new LiveMatchData();
        // Fills the match data from the record without opening a page, so ticker and animated
        // balls can be checked on their own.
        MatchDataManager.ProcessMatchRecord(default, record, null, match, Guid.Empty);
        var animated = AnimatedBalls.GetSelectedAnimationTimeLines(match);
        Assert.InRange(animated.Count, 10, 14);
        // Comparing the list with its own distinct, sorted copy checks two rules at once: no ball
        // is picked twice, and the balls stand in playing order.
        Assert.Equal(animated.Distinct().Order(), animated);

        foreach (int inning in new[] { 1, 2 })
        {
            // An innings starts at over 0, ball 1. Its end is looked up, since an innings may
            // close before its twenty overs are bowled.
            var (first, last) = (new MatchTimeLine(inning, 0, 1), match.AllBalls.Last(ball => ball.Timeline.Inning == inning).Timeline);
            var stats = match.IsHomeTeamBatting(inning) ? report.homeStats : report.awayStats;
            var marks = BallTicker.GetScoreTicker(match, first, last).Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // A run-out ball is marked only "W", which RunsOf counts as nothing, though runs
            // completed before it belong to the total. With 150 runs, one of them taken before a
            // run-out, the marks add up to 149.
            int runsBeforeRunOuts = match.AllBalls.Where(ball => ball.Timeline.Inning == inning)
                .Sum(ball => ball.GetAction("BatmanOutRun").GetNumberParam(ActionParams.RunScore));
            Assert.Equal(stats.WicketsLost, marks.Count(mark => mark == "W"));
            Assert.Equal(stats.Runs - runsBeforeRunOuts, marks.Sum(RunsOf));
            // The first and last ball of each innings must be among the animated ones.
            Assert.Subset(animated.ToHashSet(), new HashSet<MatchTimeLine> { first, last });
        }
    }

    /// <summary>A match of the server's, given a five-wide, two byes and a keeper's catch, is watched to its result.</summary>
    [Fact]
    public void ByesABigWideAndAKeepersCatchReadRightToTheEnd()
    {
        Game.SignIn();
        var (report, record) = Game.PlayLeagueMatch();
        var events = record.Events!;
        // Each position below is searched for after the insertion before it, because an insertion
        // moves every later event along.
        int wide = events.FindIndex(e => e is { Inning: 1, EventType: Event.ILLEGAL_BOWLED_BALL_WD });
        // The event after the wide is repeated four times directly behind itself, which raises the
        // wide's extras from one to five.
        events.InsertRange(wide + 2, Enumerable.Repeat(events[wide + 1], 4));
        int miss = events.FindIndex(e => e is { Inning: 1, EventType: Event.BATSMAN_NOT_HIT_BALL });
        // Two extras added straight after a missed ball make two byes.
        events.InsertRange(miss + 1, Enumerable.Repeat(events[miss] with { EventType = Event.ILLEGAL_BOWLED_BALL_ATK_EXTRA }, 2));
        int caught = events.FindIndex(e => e is { Inning: 1, EventType: Event.BATSMAN_OUT_CAUGHT });
        var keeper = events.Find(e => e is { Inning: 1, EventType: Event.ASSIGN_WICKETKEEPER }).MainActor;
        // The middle field names the catcher, so the keeper's id goes there, and the third field
        // is kept from the original catch.
        events[caught] = events[caught] with { eventRawDetail = $"0|{keeper}|{events[caught].eventRawDetail!.Split('|')[2]}" };

        Game.Open<LiveGamePage>(new object[] { report, record });
        Game.FinishMatch();

        var live = UIManager.Instance.GetPage<LiveGamePage>();
        var first = report.homeBatFirst ? report.homeStats : report.awayStats;
        var extras = live.GetScorecardObject().GetAllInChildren<Label>().First(label => label.Node.Name == "ExtraText");
        // The report was made before the events were edited, so it lacks the four added wides and
        // two byes. An innings reported with 5 extras must show 11.
        Assert.Equal($"extras {first.Extras + 6}", extras.PlainText, ignoreCase: true);
        var squads = new[] { record.HomeTeam.Squad, record.AwayTeam.Squad };
        // The keeper is in only one of the squads. OfType drops the null from the other, and
        // Single insists on exactly one match.
        var gloves = squads.Select(squad => squad.GetPlayerData(keeper)).OfType<PlayerData>().Single();
        string name = PlayerUtils.FormatName(gloves.FirstName, gloves.LastName);
        Assert.Contains(live.GetHightlightObject().GetAllInChildren<Label>(), label => label.PlainText == name);
        Assert.Contains(live.GetScorecardObject().GetAllInChildren<Label>(), label => label.PlainText == $"c {name}");
    }

    /// <summary>While the ball after a wide or no-ball is shown, its runs stand in the bowler's figures as well as in the total.</summary>
    [Fact]
    public void AWideOrNoBallCountsAgainstItsBowlerAsSoonAsItIsShown()
    {
        Game.SignIn();
        Game.WatchMatch();
        // Panel parses its labels as numbers, so it may only be called once the score panel is
        // there.
        Game.HurryMatch(() => Scenes.Find("HomeScore_Container/Text_HomeScore") is not null);
        int illegalBalls = 0;
        var last = Panel();
        Game.HurryMatch(() =>
        {
            // Checked before Panel is read, because the replay is over once the result page is up.
            if (Game.CurrentPage is MatchResultPage)
            {
                return true;
            }

            var now = Panel();
            // Counts a frame only when the ticker has just changed and now ends in the last letter
            // of "NB" or "WD". The bowler must also be the same as before, or the two conceded
            // figures would belong to different men. A total going from 45 to 46 must then come
            // with conceded runs going from, say, 12 to 13.
            if (now.Ticker != last.Ticker && now.Ticker.TrimEnd() is [.., 'B' or 'D'] && now.Bowler == last.Bowler)
            {
                illegalBalls++;
                Assert.Equal(now.Total - last.Total, now.Conceded - last.Conceded);
            }

            last = now;
            return false;
        });
        // Without a single wide or no-ball the comparison above would never have run, and the test
        // would pass without checking anything.
        Assert.NotEqual(0, illegalBalls);
    }

    /// <summary>
    /// Two no-balls open an over, the first hit for one and the second, by the other batsman once they have crossed, for three.
    /// While they are shown each batsman has the runs he hit and the ball he faced.
    /// </summary>
    [Fact]
    public void TheRunsOffANoBallGoToTheBatsmanWhoHitThemAfterTheBatsmenCross()
    {
        Game.SignIn();
        var (report, record) = Game.PlayLeagueMatch();
        var events = record.Events!;
        int over = events.FindIndex(e => e is { Inning: 1, Over: 2, Ball: 1 });
        int delivery = events.FindIndex(over, e => e.EventType == Event.BOWLER_THROW_BALL);
        // Takes the last assignment of a kind between the start of the over and its first
        // delivery, which is the one in force when the ball is thrown.
        Guid Named(Event kind) => events.GetRange(over, delivery - over).FindLast(e => e.EventType == kind).MainActor;
        var (striker, partner, bowler) = (Named(Event.ASSIGN_BATSMAN_A), Named(Event.ASSIGN_BATSMAN_B), Named(Event.ASSIGN_BOWLER));
        var fielder = events.Find(e => e is { Inning: 1, EventType: Event.FILDER_CATCH_BALL_ON_GROUND }).MainActor;
        var at = events[delivery];
        // Builds one no-ball as copies of the over's first delivery, so inning, over and ball stay
        // the same and only the kind, actor and detail change. The closing two assignments swap
        // the batsmen, as they have crossed after an odd number of runs.
        MatchRecordEvent[] NoBall(Guid batter, Guid other, Event stroke, int runs) =>
        [
            at with { EventType = Event.BOWLER_THROW_BALL, MainActor = bowler, eventRawDetail = "" },
            at with { EventType = Event.ILLEGAL_BOWLED_BALL_NB, MainActor = bowler, eventRawDetail = "" },
            at with { EventType = Event.ILLEGAL_BOWLED_BALL_ATK_EXTRA, MainActor = batter, eventRawDetail = "" },
            at with { EventType = Event.BATSMAN_BATS, MainActor = batter, eventRawDetail = $"{bowler}" },
            at with { EventType = Event.BATSMAN_HIT_BALL, MainActor = batter, eventRawDetail = "" },
            at with { EventType = Event.FILDER_CATCH_BALL_ON_GROUND, MainActor = fielder, eventRawDetail = $"{fielder}" },
            at with { EventType = stroke, MainActor = batter, eventRawDetail = $"{runs}|{bowler}" },
            at with { EventType = Event.ASSIGN_BATSMAN_B, MainActor = batter, eventRawDetail = "" },
            at with { EventType = Event.ASSIGN_BATSMAN_A, MainActor = other, eventRawDetail = "" },
        ];
        // Both balls go in ahead of the recorded delivery. The one run puts the partner on strike
        // and the three put the striker back, so the rest of the record continues with the batsmen
        // it expects.
        events.InsertRange(delivery, [.. NoBall(striker, partner, Event.BATSMAN_DO_1_RUN, 1), .. NoBall(partner, striker, Event.BATSMAN_DO_3_RUN, 3)]);

        Game.Open<LiveGamePage>(new object[] { report, record });
        Game.HurryMatch(() => Scenes.Find("HomePlayerTop_Container/Name_Text") is not null);
        var (last, before) = (Batsmen(), Batsmen());
        Game.HurryMatch(() =>
        {
            var now = Batsmen();
            // Catches the first frame that shows the first no-ball and keeps the reading before it
            // as the starting point. The mark is "2NB" because the penalty run and the run hit are
            // added together, and the second ball gives "4NB" in the same way.
            if (now.Ticker.EndsWith("| 2NB") && !last.Ticker.EndsWith("| 2NB"))
            {
                before = last;
            }

            last = now;
            return now.Ticker.EndsWith("| 2NB 4NB");
        });

        // Shortens the name the way the score panel does, so that it matches the keys taken from
        // the screen.
        string Name(Guid id) => LiveScorePanel.ShortName(LiveMatch2DController.GetPlayerName(
            new[] { record.HomeTeam.Squad, record.AwayTeam.Squad }.Select(squad => squad.GetPlayerData(id)).OfType<PlayerData>().Single()));
        // What each batsman gained over the two balls: one run for the striker and three for the
        // partner, with one ball faced by each. The penalty runs must not appear here.
        var gained = last.Figures.ToDictionary(
            row => row.Key, row => (row.Value.Runs - before.Figures[row.Key].Runs, row.Value.Balls - before.Figures[row.Key].Balls));
        Assert.Equal(new Dictionary<string, (int, int)> { [Name(striker)] = (1, 1), [Name(partner)] = (3, 1) }, gained);
    }

    /// <summary>
    /// Throughout the chase the header counts from the panel beside it: the runs it needs are the first innings' total and one
    /// less the score, wides and no-balls included as they are shown, and the balls left are those of twenty overs less the
    /// overs the panel and the scorecard read as bowled.
    /// </summary>
    [Fact]
    public void TheChaseInTheHeaderAgreesWithTheScoreAndTheOversAtEveryBall()
    {
        // Turns an overs text into balls: "Over 12.3" gives 6 * 12 + 3 = 75, "Over 9" gives 54,
        // and a text that does not end in a number gives 0.
        static int BallsOf(string overs) => Regex.Match(overs, @"(\d+)(?:\.(\d))?$") is { Success: true } read
            ? (6 * int.Parse(read.Groups[1].Value)) + (read.Groups[2].Success ? int.Parse(read.Groups[2].Value) : 0) : 0;

        Game.SignIn();
        Game.WatchMatch();
        List<string> disagreements = [];
        int checkedFrames = 0;
        Game.HurryMatch(() =>
        {
            if (Regex.Match(Situation(), @" need (\d+) runs? to win from (\d+) balls?!$") is { Success: true } chase)
            {
                var overs = Game.TextOf("HomeValue_Container/Text_HomeValue");
                // The batting side's runs come first and the first innings' total second. At "100
                // - 150" the header must ask for 150 + 1 - 100 = 51.
                var score = Game.TextOf("HomeScore_Container/Text_HomeScore").Split(" - ").Select(int.Parse).ToArray();
                var card = Game.Find("LiveGamePage").At("Panel_Scorecard").GetAllInChildren<Label>()
                    .Where(label => label.Node.Name == "OverText").Select(label => label.PlainText).ToList();
                var (needed, ballsLeft) = (int.Parse(chase.Groups[1].Value), int.Parse(chase.Groups[2].Value));
                // The scorecard is compared only when it has two overs labels, the second being
                // that of the innings in progress.
                if (needed != score[1] + 1 - score[0] || ballsLeft != 120 - BallsOf(overs)
                    || (card.Count == 2 && BallsOf(card[1]) != BallsOf(overs)))
                {
                    // Mismatches are collected rather than asserted on the spot, so a failure
                    // lists every frame that disagreed.
                    disagreements.Add($"{Situation()} | {score[0]} - {score[1]} {overs} | card {string.Join(", ", card)}");
                }

                checkedFrames++;
            }

            return Game.CurrentPage is MatchResultPage;
        });
        // Guards against a header whose wording no longer fits the pattern, which would leave
        // nothing compared and the list empty.
        Assert.True(checkedFrames > 20);
        Assert.Empty(disagreements);
    }

    /// <summary>
    /// Between balls the panel reads the overs bowled as a scorer writes them: "9" after an over, never "8.6". The count moves
    /// with the ticker: once the ticker closes an over with its bar, the panel no longer reads the over one ball short.
    /// </summary>
    [Fact]
    public void TheOversBowledReadAsAScorerWritesThem()
    {
        Game.SignIn();
        Game.WatchMatch();
        List<(string Overs, bool AfterAnOver)> shown = [];
        Game.HurryMatch(() =>
        {
            // Frames in which the label is not on the screen are passed over.
            if (Scenes.Find("HomeValue_Container/Text_HomeValue")?.GetInChildren<Label>() is { } label)
            {
                var now = (label.PlainText, Game.TextOf("ResultLine_Container/Text_ResultLine").TrimEnd().EndsWith('|'));
                // Only changes are kept, so each entry differs from the one before it and the
                // order of the readings can be followed.
                if (shown.Count == 0 || shown[^1] != now)
                {
                    shown.Add(now);
                }
            }

            return Game.CurrentPage is MatchResultPage;
        });
        Assert.Contains("Over 10", shown.Select(frame => frame.Overs));
        Assert.DoesNotContain(shown, frame => frame.Overs.EndsWith(".6"));

        // An innings that ends within an over keeps its "12.3"; only one that the next over's count follows was short-counted.
        var behind = shown.Index().Where(frame => frame.Item.AfterAnOver && Regex.IsMatch(frame.Item.Overs, @"^Over \d+\.\d$"))
            .Where(frame => shown.Skip(frame.Index).FirstOrDefault(later => later.Overs != frame.Item.Overs).Overs
                == $"Over {int.Parse(frame.Item.Overs[5..frame.Item.Overs.IndexOf('.')]) + 1}");
        // "Over 8.5" beside a closing bar is listed when the next different reading is "Over 9".
        // The number is cut out from index 5, just past "Over ", up to the point. If no different
        // reading follows, the default entry has a null text, which matches nothing.
        Assert.Empty(behind.Select(frame => frame.Item.Overs));
    }

    /// <summary>
    /// The size tag goes in front of the last mark and the space before it, or at the very start
    /// when there is only one mark. A closing bar counts as the newest mark and gets a second space
    /// before it.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("4 ", "<size=120%>4 ")]
    [InlineData("1 NB 4 ", "1 NB<size=120%> 4 ")]
    [InlineData("1 2 | ", "1 2<size=120%>  | ")]
    [InlineData("1 2 | 3 ", "1 2  |<size=120%> 3 ")]
    public void TheNewestBallIsDrawnLarger(string ticker, string line) => Assert.Equal(line, BallTicker.ToResultLine(ticker));

    /// <summary>
    /// Only the first word is the first name, and everything after it is the surname. A name of one
    /// word is all surname, with an empty first name.
    /// </summary>
    [Theory]
    [InlineData("A DE SILVA", "A", "DE SILVA")]
    [InlineData("T HALE", "T", "HALE")]
    [InlineData("PERERA", "", "PERERA")]
    public void ASurnameOfSeveralWordsIsKept(string name, string first, string last)
    {
        Assert.Equal((first, last), (LiveScorePanel.GetPlayerFirstName(name), LiveScorePanel.GetPlayerLastName(name)));
        Assert.Equal(name, LiveScorePanel.ShortName(name));
    }

    private string Situation() => Game.TextOf("Header/Text_Situation");

    /// <summary>The batting side's runs, the bowler and the runs he has conceded, and the ticker, as the score panel shows them.</summary>
    private (int Total, string Bowler, int Conceded, string Ticker) Panel()
    {
        // Both helpers split a label at " - ". From "45 - 120" the first figure is 45, and from a
        // bowler's "2 - 31" the last figure is 31, the runs conceded.
        int FirstFigure(string path) => int.Parse(Game.TextOf(path).Split(" - ")[0]);
        int LastFigure(string path) => int.Parse(Game.TextOf(path).Split(" - ")[1]);
        return (
            FirstFigure("HomeScore_Container/Text_HomeScore"),
            Game.TextOf("AwayPlayer_Container/Name_Text"),
            LastFigure("AwayPlayer_Container/Score_Text"),
            Game.TextOf("ResultLine_Container/Text_ResultLine"));
    }

    /// <summary>The ticker, and each batsman's runs and balls as the score panel shows them, by his name.</summary>
    private (string Ticker, Dictionary<string, (int Runs, int Balls)> Figures) Batsmen()
    {
        // Keyed by name because the batsmen may change rows between two readings. The two names
        // must differ, as ToDictionary throws on a repeated key.
        var figures = new[] { "HomePlayerTop_Container", "HomePlayerBottom_Container" }.ToDictionary(
            row => Game.TextOf($"{row}/Name_Text"),
            row => (int.Parse(Game.TextOf($"{row}/ScoreLeft_Text")), int.Parse(Game.TextOf($"{row}/ScoreRight_Text"))));
        return (Game.TextOf("ResultLine_Container/Text_ResultLine").TrimEnd(), figures);
    }

    /// <summary>
    /// The callback fills the report in, so Settle has to run before it is returned.
    /// </summary>
    private MatchReportData Fetch(Guid matchId)
    {
        MatchReportData? report = null;
        NetworkController.Instance.GetMatchRecord(
            matchId, false, (_, reply) => report = NetworkResponseHelper.GetData<MatchReportData>(NetworkKeys.matchReportData, reply));
        Game.Settle();
        return report!;
    }

    /// <summary>
    /// Waits for the header to announce the winner, then compares the screen with the report. The
    /// chasing side's figures stand first, so 151 chasing 150 reads "151 - 150". It ends by
    /// finishing the match, which lets a caller start another one straight away.
    /// </summary>
    private void AssertEndsAs(MatchReportData report)
    {
        var situation = Game.Find("Header/Text_Situation").Require<Label>();
        Game.HurryMatch(() => situation.Text.Contains("win the match"));
        var (first, second) = report.homeBatFirst ? (report.homeStats, report.awayStats) : (report.awayStats, report.homeStats);
        Assert.Equal($"{second.Runs} - {first.Runs}", Game.TextOf("Text_HomeScore"));
        Assert.Equal($"{second.WicketsLost} out", Game.TextOf("HomeValue_Container/Text_Wickets"));
        Assert.StartsWith(report.WinningTeam.Club.Name, Situation());
        Game.FinishMatch();
    }

    /// <summary>The runs of a mark of the ticker: "W", "|", "WD" and "NB" worth one, "5WD" five, and plain runs.</summary>
    private static int RunsOf(string mark) => mark switch
    {
        "W" or "|" => 0,
        ['W' or 'N', ..] => 1,
        [.. var runs, 'W' or 'N', 'D' or 'B'] => int.Parse(runs),
        _ => int.Parse(mark),
    };
}
