/*
 * Checks the classic live panels, tickers and highlight tables one by one. After the constructor's
 * sign-in, a test either calls a static formatting method with literal input or puts a template on
 * the canvas, feeds it and reads its labels. Matches come from ScriptedMatch, written out ball by
 * ball, or from PlayLeagueMatch where a full report is needed. Many changes are animated, so the
 * lengths passed to Game.Wait are part of what is tested: a label is read before a flip or reveal
 * ends as well as after.
 */
using State = Quorvane.Druvell.ReportHilightsNode.HilightState;

namespace Quorvane.Druvell.Tests;

/// <summary>The rules of the classic live panels and highlight tables, each on its own template.</summary>
public sealed class ClassicPanelTests : GameTest
{
    public ClassicPanelTests() => Game.SignIn();

    /// <summary>
    /// Overs count from 0. At ball 4 of over 3 the board still reads 3.3, the balls done before it,
    /// while the highlights read 3.4. A first ball gives the bare over, without ".0", and a sixth
    /// ball gives the next whole over in the highlights. After a wide or no-ball an over can have a
    /// ball 7: the board then reads 4.6 and the highlights 5.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "0", "0.1")]
    [InlineData(3, 1, "3", "3.1")]
    [InlineData(3, 4, "3.3", "3.4")]
    [InlineData(4, 6, "4.5", "5")]
    [InlineData(19, 6, "19.5", "20")]
    [InlineData(4, 7, "4.6", "5")]
    public void OversAreCountedBeforeTheBallOnTheBoardAndWithItInTheHighlights(int over, int ball, string before, string with)
    {
        Assert.Equal(before, LiveMatchScoreBoard.GetOverAndBallText(over, ball));
        Assert.Equal(with, LiveMatchScoreBoard.GetHilightOverAndBallText(over, ball));
    }

    /// <summary>
    /// The size tag goes in front of the last entry and the space before it, and a trailing space
    /// is kept. A bar counts as an entry only when a space follows it, so "2 W | " enlarges its bar
    /// but "1 0 |" is left alone. A bar with spaces on both sides is also swapped for the
    /// full-width one, with one more space before it. Text without an entry comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("1 0 4 ", "1 0<size=120%> 4 ")]
    [InlineData("1 0 |", "1 0 |")]
    [InlineData("2 W | ", "2 W<size=120%>  \uFF5C ")]
    [InlineData("4", "<size=120%>4")]
    [InlineData(" ", " ")]
    [InlineData("|", "|")]
    [InlineData("4 ", "<size=120%>4 ")]
    [InlineData("|4", "|4")]
    [InlineData("0 | 1 ", "0  \uFF5C<size=120%> 1 ")]
    public void TheTickerEnlargesItsNewestEntry(string ticker, string marked) => Assert.Equal(marked, LiveMatchScoreBar.MarkNewest(ticker));

    /// <summary>
    /// The last entry is cut off without its trailing space, whether it has one letter or two. An
    /// over's closing bar is no entry: "1 | " stays whole and the newest part is empty.
    /// </summary>
    [Theory]
    [InlineData("1 4 WD ", "1 4 ", "WD")]
    [InlineData("1 W ", "1 ", "W")]
    [InlineData("2 NB ", "2 ", "NB")]
    [InlineData("1 | ", "1 | ", "")]
    [InlineData("1 6 ", "1 ", "6")]
    public void TheOtherTickerSplitsItsNewestEntryOff(string ticker, string earlier, string newest) =>
        Assert.Equal((earlier, newest), LiveMatchScoreBar.SplitNewest(ticker));

    /// <summary>
    /// Extras are told by their number, with "one" written out for a single run. For a dismissal
    /// the line names the next batsman in, not the man who is out.
    /// </summary>
    [Theory]
    [InlineData("b4", "That is 4 more for the extras.")]
    [InlineData("lb1", "That is one more for the extras.")]
    [InlineData("5wd", "That is 5 more for the extras.")]
    [InlineData("caught", "H NO3 takes guard.")]
    [InlineData("1-ns-run-out", "H NO3 takes guard.")]
    public void TheBroadcastTellsWhatTheBallCameToAndNotThatTheBatsmenChangedEnds(string ball, string line)
    {
        var match = new ScriptedMatch().Over(1, 0, bowler: 11, ball).Convert(ScriptedMatch.HomeClub);

        Assert.Equal(line, Live.BroadcastOf(match, match.AllBalls.Last()));
        // A single makes the batsmen change ends, which puts another man on strike without anyone
        // new coming in, so the line must not say that someone takes guard.
        var single = new ScriptedMatch().Over(1, 0, bowler: 11, "1").Convert(ScriptedMatch.HomeClub);
        Assert.DoesNotContain("guard", Live.BroadcastOf(single, single.AllBalls.Last()));
    }

    /// <summary>Each home player whom the report lists gets one row, in squad order, even when the page is shown twice.</summary>
    [Fact]
    public void TheOlderScorecardPageGivesEachHomePlayerHisStarsAndFigures()
    {
        var (report, _) = Game.PlayLeagueMatch();
        Game.Open<LiveMatchScoreCardPage>(report);
        Game.Open<LiveMatchScoreCardPage>(report);
        Game.Wait(0.5f);
        var rows = Game.Find("LiveMatchScoreCardPage/FrameContainer/Content/ContentRowList/Values").Children.ToList();
        // Players without figures in the report get no row, so they are left out of the expected
        // list too.
        var players = report.homeTeam.Squad.Players.Where(player => report.homeStats.PlayersStats.ContainsKey(player.ID)).ToList();

        // The counts are compared first because Zip stops at the shorter sequence and would let
        // missing or surplus rows go unnoticed.
        Assert.Equal(players.Count, rows.Count);
        foreach (var (row, player) in rows.Zip(players))
        {
            var stats = report.homeStats.PlayersStats[player.ID];
            Assert.Equal(PlayerUtils.FormatName(player.FirstName, player.LastName, 18), row.Require<Label>("NameAndStars/Text_Name").Text);
            var stars = row.At("NameAndStars/Stars");
            Assert.True(stars.ActiveSelf);
            // The rating is shown by how many star nodes are active, so those are counted and not
            // the children as a whole.
            Assert.Equal(player.Stars, stars.Children.Count(star => star.ActiveSelf));
            Assert.False(row.At("NameAndStars/Status").ActiveSelf);
            Assert.Equal(
                [$"{stats.RunsScored}", $"{stats.BallBatted}", $"{stats.Scored4}", $"{stats.Scored6}"],
                new[] { "Runs", "Balls", "4sec", "6sec" }.Select(figure => row.Require<Label>("NumberGroup/" + figure).Text));
        }
    }

    [Fact]
    public void ALongTickerShowsItsEndAndALongerOneIsRevealedWhileAShorterOneReplacesIt()
    {
        var bar = Template.Load("Match/Classic/ScoreBar").Spawn<LiveMatchScoreBar>(UIManager.Instance.Canvas);
        string ticker = string.Concat(Enumerable.Repeat("1 0 4 | ", 15));
        // Fifteen repeats of eight characters make 120; the tail drops the first 15 and keeps 105.
        Assert.Equal(ticker[15..], BallTicker.Tail(ticker));

        // Longer than the empty text before it, so it is revealed over time: nothing is visible
        // after 0.1 seconds and all of it after 0.5.
        bar.SetScoreBarText("1 0 ");
        Assert.True(bar.IsUpdateText);
        Game.Wait(0.1f);
        Assert.Equal("", bar.ShownScore);
        Game.Wait(0.4f);
        Assert.Equal(("1 0 ", false), (bar.ShownScore, bar.IsUpdateText));
        // Two characters replace four, so the text is written at once and no reveal starts.
        bar.SetScoreBarText("4 ");
        Assert.Equal(("4 ", false), (bar.ShownScore, bar.IsUpdateText));
        // The drawn text can carry zero-width spaces, which are taken out before it is compared.
        Assert.Equal("4 ", bar.scoreText.PlainText.Replace("\u200B", ""));

        // The reveal's last step shows the whole text, uncoloured.
        bar.SetScoreBarText("4 | 1 W ");
        Game.Wait(0.4f);
        Assert.Equal("4  \uFF5C 1<size=120%> W ", bar.scoreText.Text);
    }

    [Fact]
    public void TheBoardWritesAnUnchangedScoreAtOnceAndFlipsANewOne()
    {
        var board = Template.Load("Match/Classic/ScoreBoard").Spawn<LiveMatchScoreBoard>(UIManager.Instance.Canvas);
        Game.Frame();
        // The score is the one a new board stands at, so it needs no flip. On the very first ball
        // the overs label stays empty and does not read "Over 0".
        board.SetBatTeamScore(0, 0, 0, 1, setOverAndBallText: true);
        Assert.Equal(("0 - 0", ""), (board.batTeam_runAndWicket_Text.Text, board.batTeam_overAndBall_Text.Text));

        board.SetBatTeamScore(4, 0, 3, 4, setOverAndBallText: true);
        // The overs change at once, but the score keeps its old text until the flip is done.
        Assert.Equal(("0 - 0", "Over 3.3"), (board.batTeam_runAndWicket_Text.Text, board.batTeam_overAndBall_Text.Text));
        Game.Wait(0.3f);
        Assert.Equal("4 - 0", board.batTeam_runAndWicket_Text.Text);
        // The flip turns the label's node, so it must end at angle zero or the text would stay
        // tilted.
        Assert.Equal(Vector3.Zero, board.batTeam_runAndWicket_Text.Node.LocalAngles);

        board.SetBatTeam(null, "Harbour Kings");
        board.SetBowlTeam(null, "Old Quay Stars");
        // Each call was given null in place of a badge and logs one error.
        Assert.Equal(2, Game.TakeErrors().Length);
        board.SwitchTeams();
        // The second request comes while the first switch is still running and must not turn the
        // sides back: the names below have changed places once only.
        board.SwitchTeams();
        Assert.True(board.IsSwitching);
        Game.Wait(1);
        Assert.Equal(("Old Quay Stars", "Harbour Kings", false), (board.batTeam_Name_text.Text, board.bowlTeam_Name_text.Text, board.IsSwitching));
        // The batting badge must end on its marked position, and both badges must be fully opaque
        // again.
        Assert.Equal(board.teambatEmblem_pos.Position, board.batTeamBadge.Node.Position);
        Assert.Equal((1f, 1f), (board.batTeamBadge_canvas.Alpha, board.bowlTeamBadge_canvas.Alpha));
        Game.TakeErrors();

        board.ResetScoreBoard();
        // A reset clears the bowler's figures but leaves the batting side's name and score
        // standing.
        Assert.Equal(("-", "Old Quay Stars", "4 - 0"), (board.bowler_score_text.Text, board.batTeam_Name_text.Text, board.batTeam_runAndWicket_Text.Text));
    }

    /// <summary>The board's requests are played, so a flip asked for in the frame that makes the board must find its labels.</summary>
    [Fact]
    public void AFlipAskedForAsTheBoardIsMadeTurnsItsLabel()
    {
        LiveMatchScoreBoard? board = null;
        Routine.Start(null, MakeAndFlip());
        Game.Wait(1);
        Assert.Equal(("4", Vector3.Zero), (board!.batsman1_run_text.Text, board.batsman1_run_text.Node.LocalAngles));

        // The board is spawned and asked to flip with no yield in between, so no frame passes in
        // which it could set itself up first. Only the yield before the spawn puts this inside a
        // running frame.
        System.Collections.IEnumerator MakeAndFlip()
        {
            yield return null;
            board = Template.Load("Match/Classic/ScoreBoard").Spawn<LiveMatchScoreBoard>(UIManager.Instance.Canvas);
            board.SetRunBatsman1(4);
        }
    }

    [Fact]
    public void TheMatchTabCountsOversRunsToWinAndMovesItsMessagesUp()
    {
        var panel = Template.Load("Match/Classic/LiveMatchBody").Spawn(UIManager.Instance.Canvas).Require<LiveMatchContent>();
        Game.Frame();
        panel.SetScoreText(new MatchTimeLine(2, 19, 6), 150, 7);
        Assert.Equal(("150-7", "20", true), (panel.currentBallText.Text, panel.currentBallDescriptionText.Text, panel.followBallGroup.ActiveSelf));
        // endsOver decides what a sixth ball means. If it is left out, ball 6 closes the over and
        // 19.6 becomes 20; with false the over goes on, so 19.6 stands until ball 7 closes it. The
        // word "overs" is dropped once the count reaches 20.
        panel.SetScoreText(new MatchTimeLine(2, 19, 6), 150, 7, endsOver: false);
        Assert.Equal("19.6 overs", panel.currentBallDescriptionText.Text);
        panel.SetScoreText(new MatchTimeLine(2, 19, 7), 150, 7, endsOver: true);
        Assert.Equal("20", panel.currentBallDescriptionText.Text);
        panel.SetScoreText(new MatchTimeLine(1, 3, 6), 20, 1);
        Assert.Equal("4 overs", panel.currentBallDescriptionText.Text);
        panel.SetScoreText(new MatchTimeLine(1, 3, 2), 20, 1);
        // The group with the runs to win is shown in the second innings only.
        Assert.Equal(("3.2 overs", false), (panel.currentBallDescriptionText.Text, panel.followBallGroup.ActiveSelf));
        // A winning hit can carry the side past the target, so a negative rest reads 0.
        panel.SetRunToWin(new MatchTimeLine(2, 4, 1), -5);
        Assert.Equal("0", panel.followBallText.Text);

        panel.SetHomeTeamDescription(null, new string('W', 60), isBat: true);
        // However long the name is, its layout must not grow beyond 580.
        Assert.Equal(580, panel.homeTeamNameLayout.Width);

        foreach (var message in new[] { "one", "two", "three" })
        {
            panel.AddLiveMessage(message);
        }

        // The children stand oldest first: the two earlier messages play the step that moves them
        // up, and the newest plays its entrance.
        Assert.Equal(
            ["Next", "Next", "liveStatusTextAnimation"],
            panel.textStatusContent.Children.Select(child => child.Require<Animator>().Current?.Name));
        panel.ClearMessages();
        Assert.Equal(0, panel.textStatusContent.ChildCount);
    }

    /// <summary>
    /// 150 fans on 1,000 seats is low attendance, but with a car park for only 100 the parking
    /// notice takes its place. 900 fans with room for 1,000 cars give no notice. A ground with no
    /// seats gives none either, although nobody is there.
    /// </summary>
    [Theory]
    [InlineData(150, 1000, 0, "attendance_low")]
    [InlineData(150, 1000, 100, "parking_cap")]
    [InlineData(900, 1000, 1000, null)]
    [InlineData(0, 0, 1000, null)]
    public void TheStadiumNoticeTellsOfEmptySeatsOrShortParking(int fans, int seats, int cars, string? notice)
    {
        // The club's parking level has to match the Level of the model below, or its number of
        // cars would not apply. With cars at 0 the config is left empty, so only attendance can be
        // judged.
        UserManager.Instance.clubData.Ground[FacilityType.ParkingLot] = 2;
        DataManager.Instance.GroundConfig.ParkingLotFacility = cars == 0 ? [] : [new ParkingLotModel { Level = 2, Car = cars }];
        var stadium = Template.Load("Match/Classic/StadiumBody").Spawn<MatchStadium>(UIManager.Instance.Canvas);
        stadium.PopulateData(null, fans, fans, seats);

        Assert.Equal($"{fans}/{seats}", stadium.supporterDescText.Text);
        Assert.Equal(notice is not null, stadium.noticeText.Node.ActiveSelf);
        if (notice is not null)
        {
            Assert.Equal(Texts.Get(notice), stadium.noticeText.Text);
        }
    }

    [Fact]
    public void AReportTableShowsEachDismissalWithBothHalvesAndKeepsToTheChosenInnings()
    {
        // Four balls in the first innings and one in the second, which together with the start row
        // make the six rows expected below.
        var match = new ScriptedMatch().Over(1, 0, bowler: 11, "lbw caught 6 4").Over(2, 0, bowler: 3, "bowled").Convert(ScriptedMatch.HomeClub);
        var table = ClassicLiveScenarios.ShowTable<HilightsReportContent>(Game, "Lab/ClassicHilightsReport");
        table.SetLiveMatchData(match);
        table.firstInningToggle.IsOn = table.secondInningToggle.IsOn = false;
        foreach (var ball in match.AllBalls)
        {
            table.AddHilight(ball);
        }

        // Writes a half as the names it shows, joined by a bar, or as "-" when it is hidden.
        string Half(Node half) => !half.ActiveSelf ? "-"
            : string.Join('|', half.GetAllInChildren<Label>().Where(label => label.Node.Name == "NameText").Select(label => label.Text));
        // The halves belong to the teams, not to batting and bowling: in the second innings H. No3
        // is the bowler, on the left, and A. No1 the man out. A catch names the bowler and then
        // the catcher; boundaries leave the other half hidden.
        Assert.Equal(
            ["Started/-", "H. No1/A. No11", "H. No3/A. No11|A. No2", "H. No4/-", "H. No4/-", "H. No3/A. No1"],
            table.Hilights.Select(row => $"{Half(row.homeHilightNode)}/{Half(row.awayHilightNode)}"));
        // The start row and the four balls of the first innings are visible; the only ball of the
        // second is hidden.
        Assert.Equal([true, true, true, true, true, false], table.Hilights.Select(row => row.Node.ActiveSelf));
        // Neither side has a toss tactic, so both count as random and the side that bowled first won the toss.
        Assert.Equal("Away won the toss and chose to bowl.", table.startMatchNode.Text);

        var caught = table.Hilights[2].awayHilightNode;
        Assert.Equal(table.Hilights[2].catchSprite, caught.Require<Picture>("IconGroup1/Icon").Sprite);
        Assert.Equal(table.Hilights[3].ballSixSprite, table.Hilights[3].homeHilightNode.Require<Picture>("IconGroup1/Icon").Sprite);
        var lbw = table.Hilights[1].awayHilightNode;
        // An lbw shares the run-out picture and names the bowler alone, so the second name group
        // is off.
        Assert.Equal(table.Hilights[1].runOutSprite, lbw.Require<Picture>("IconGroup1/Icon").Sprite);
        Assert.False(lbw.At("NameGroup2").ActiveSelf);
        Game.TakeErrors();
    }

    [Fact]
    public void AHighlightHalfHugsTheMiddleOnItsOwnSideAndHoldsItsNamesWhole()
    {
        var table = ClassicLiveScenarios.ShowTable<HilightsReportContent>(Game, "Lab/ClassicHilightsReport");
        var caught = table.AddHilightReport(true, true);
        caught.SetHomeHilightNodeData(1, 14, 1, "R. Dahanayake", null, null, State.WicketOut);
        caught.SetAwayHilightNodeData(1, 14, 1, "G. Ashcombe", "M. Ilangakoon", null, State.CatcherBowler);
        // Only the away half is switched on for this row, so the loop below has to pass over the
        // hidden home half.
        var four = table.AddHilightReport(false, true);
        four.SetAwayHilightNodeData(1, 14, 2, "T. Inchley", null, null, State.BallFour);
        Layout.Flush();

        foreach (var row in new[] { caught, four })
        {
            var (whole, middle) = (row.Node.Box.WorldRect, row.Node.Box.WorldRect.Centre.X);
            foreach (var (half, home) in new[] { (row.homeHilightNode, true), (row.awayHilightNode, false) }.Where(pair => pair.Item1.ActiveSelf))
            {
                var rect = half.Box.WorldRect;
                // The home half lies to the left of the row's middle and the away half to the
                // right, and neither may cross it or stick out of the row.
                Assert.True(home ? rect.Left >= whole.Left && rect.Right < middle : rect.Left > middle && rect.Right <= whole.Right, $"{half.Path}: {rect}");
                // The half is as wide as what it holds, so it stays well short of the far edge of its side.
                Assert.True(rect.Width < whole.Width / 2 - 40, $"{half.Path} is {rect.Width} wide");
                // A name can fail to be whole in three ways: by running over its box, by being cut
                // or by being shrunk. Hidden and empty labels are left out.
                Assert.All(
                    half.GetAllInChildren<Label>().Where(label => label.Node.ActiveInHierarchy && label.Text.Length > 0),
                    label => Assert.False(label.Overflows || label.IsCut || label.ShownSize < label.Size, $"{label.Node.Path} \"{label.Text}\" is cut"));
            }
        }

        Game.TakeErrors();
    }

    /// <summary>
    /// The side has made 150. Ball 19.6 reads as 20 only if the innings ran out of overs: not when
    /// ten wickets are down, nor when the side batting second has already drawn level with its
    /// opponent's runs. Against 200 it reads 20, against 150 it reads 19.6. A ball earlier in the
    /// innings is written as it is.
    /// </summary>
    [Theory]
    [InlineData(19, 6, 5, 1, 0, "(20 ov)")]
    [InlineData(19, 6, 10, 1, 0, "(19.6 ov)")]
    [InlineData(19, 6, 5, 2, 200, "(20 ov)")]
    [InlineData(19, 6, 5, 2, 150, "(19.6 ov)")]
    [InlineData(12, 3, 10, 1, 0, "(12.3 ov)")]
    public void AnInningsPlayedOutReadsTwentyOvers(int over, int ball, int wickets, int inning, int opponentRuns, string overs) =>
        Assert.Equal(overs, HilightsReportContent.OversText(150, opponentRuns, wickets, over, ball, inning));

    [Fact]
    public void TheLiveListCreepsDownUnlessPinnedOrDraggedAndResumesWhenThePauseRunsOut()
    {
        var table = ClassicLiveScenarios.ShowTable<LiveHilightsContent>(Game, "Lab/ClassicLiveHilights");
        var list = table.liveHilightsScrollRect;
        // The pin lasts for the time given, 0.15 seconds, so it is gone after the wait of 0.3.
        list.ForceScrollRectToBottom(0.15f);
        Assert.True(list.IsPinned);
        Game.Wait(0.3f);
        Assert.False(list.IsPinned);

        var view = list.Node;
        Game.Drag(view.Position.XY, view.Position.XY + new Vector2(0, 200));
        Assert.True(list.IsPaused);
        // The two waits place the end of the pause between 4.9 and 5.1 seconds after the drag.
        Game.Wait(4.9f);
        Assert.True(list.IsPaused);
        Game.Wait(0.2f);
        Assert.False(list.IsPaused);
    }

    [Fact]
    public void TheHighlightsPanelPutsTheSideThatBattedFirstOnTheLeftAndStopsFollowingAfterAReport()
    {
        var (report, _) = Game.PlayLeagueMatch();
        // Set by hand so that the away side is the one that batted first, whatever the played
        // match gave.
        report.homeBatFirst = false;
        var panel = Template.Load("Match/Classic/HighlightsPanel").Spawn(UIManager.Instance.Canvas).Require<MatchHighlightsContent>();
        Game.Frame();
        panel.PopulateData(report);

        Assert.Equal(report.awayTeam.Club.Name, panel.clubName_BatInning1_Text.Text);
        // An index one past the last entry gives null and does not throw; the last entry itself
        // can be read.
        Assert.Null(panel.GetReportNodesSecondInning(panel.SecondInningCount));
        Assert.NotNull(panel.GetReportNodesSecondInning(panel.SecondInningCount - 1));
        // Switching the panel off and on runs its enabling again, which must not make a list
        // filled from a finished report follow its newest entry.
        panel.Node.SetActive(false);
        panel.Node.SetActive(true);
        Assert.False(panel.IsAllowedSnappingBottom);
        Assert.Equal(1, panel.firstInningScrollRect.VerticalPosition);

        var single = new LiveActionData { EventID = MatchRecordEvent.Event.BATSMAN_DO_1_RUN, ID = "BatmanDid1Run" };
        single.AddParam(ActionParams.Actor, report.homeTeam.Squad.Players[0].ID);
        var ball = new LiveBallData { Timeline = new MatchTimeLine(1, 5, 2), Actions = [single] };
        int before = panel.FirstInningCount;
        // A plain single is no highlight, so the count stays; the same action is added as one as
        // soon as it carries a fifty.
        panel.AddHighlight(report, ball);
        Assert.Equal(before, panel.FirstInningCount);
        single.AddParam(ActionParams.Achieved, ActionParams.Fifty);
        panel.AddHighlight(report, ball with { Actions = [single] });
        Assert.Equal(before + 1, panel.FirstInningCount);
        Assert.Equal(HighlightEventNode.ACHIEVED.FIFTY, MatchHighlightsContent.GetAchievedEventType(single));
    }

    // A report names a milestone by carrying its key, a replayed ball by a text in it.
    [Theory]
    [InlineData(true, null, false, false)]
    [InlineData(true, "", true, false)]
    [InlineData(true, ActionParams.Thirty, true, true)]
    [InlineData(false, "", false, false)]
    [InlineData(false, ActionParams.Thirty, true, true)]
    public void ARunningHighlightNeedsAMilestoneNamed(bool fromReport, string? achieved, bool notable, bool thirty)
    {
        MatchHighlight highlight;
        if (fromReport)
        {
            var data = new HilightNodeData { eventType = MatchRecordEvent.Event.BATSMAN_DO_2_RUN, score = 2 };
            // Null leaves the key out altogether, unlike an empty text. From a report the key
            // alone makes the highlight notable, though only a known text gives it a milestone.
            if (achieved is not null)
            {
                data.additionalActors[ActionParams.Achieved] = achieved;
            }

            highlight = MatchHighlight.Of(data);
        }
        else
        {
            var action = new LiveActionData { EventID = MatchRecordEvent.Event.BATSMAN_DO_2_RUN, ID = "BatmanDid2Run" };
            // Null is passed only together with fromReport, so achieved has a value here. An empty
            // text does not make a replayed ball notable.
            action.AddParam(ActionParams.Achieved, achieved!);
            // Single requires that one action gives exactly one highlight, even when it isn't
            // notable.
            highlight = MatchHighlight.Of(new LiveBallData { Timeline = new MatchTimeLine(1, 5, 2), Actions = [action] }).Single();
        }

        Assert.Equal(
            (notable, thirty ? HighlightEventNode.ACHIEVED.THIRTY : HighlightEventNode.ACHIEVED.NONE),
            (highlight.IsNotable, highlight.GetAchievedEventType()));
    }
}
