using Quorvane.Druvell.Extensions;
using LiveMatchScore = Quorvane.Druvell.LiveMatch2DController.LiveMatchScore;

namespace Quorvane.Druvell;

// What each ball changes on the panels. The board keeps a row for each batsman and one for the bowler, and flips only
// the labels whose value changed.
public sealed partial class Live
{
    private const int BowlerRow = 0;

    /// <summary>How strongly a dismissed batsman's row on the match tab shows.</summary>
    public const float OutAlpha = 0.4f;

    private readonly List<(Node Row, PlayerData Player, bool Home)> scorecardRows = [];
    private readonly HashSet<int> greyRows = [];

    // Who has come in to bat, and how those who are out got out, as the balls have told it so far.
    private readonly HashSet<Guid> cameIn = [];
    private readonly Dictionary<Guid, LiveGamePage.OutReasonInfo> dismissals = [];

    private void SetUpPanels(LiveMatchData live)
    {
        var (home, away) = (live.HomeTeam.Club, live.AwayTeam.Club);
        var (batting, bowling) = live.HomeBatFirst ? (home, away) : (away, home);
        detailContent.ResetTab();
        matchContent.ClearMessages();
        matchContent.ResetData();
        matchContent.SetHomeTeamDescription(home.GetActiveEmblemData(), home.Name ?? "", live.HomeBatFirst);
        matchContent.SetAwayTeamDescription(away.GetActiveEmblemData(), away.Name ?? "", !live.HomeBatFirst);
        matchContent.SetBatIcon(live.HomeBatFirst);
        matchContent.SetScoreText(cursor.startInning1, 0, 0);
        scoreBoard.ResetScoreBoard();
        scoreBoard.SetBatTeam(batting.GetActiveEmblemData(), batting.Name ?? "");
        scoreBoard.SetBowlTeam(bowling.GetActiveEmblemData(), bowling.Name ?? "");
        scoreBoard.SetBatTeamScore(0, 0, 0, 1, setOverAndBallText: true);
        scoreBoard.ShowScoreBoard();
        scoreBar.ResetScrollbarAndBoardcast();
        scoreBar.SetScoreBarText("");
        statisticsContent.SetMatchStart(live.HomeBatFirst);
        var (homeColour, awayColour) = VersusBar.ColorsOf(live);
        statisticsContent.SetPrimaryColor(homeColour, awayColour);
        statisticsContent.SetMatchTime(cursor.startInning1);
        var (homeQuality, awayQuality) = (Quality(live.HomeTeam.Squad), Quality(live.AwayTeam.Squad));
        float homeShare = homeQuality + awayQuality > 0 ? 100 * homeQuality / (homeQuality + awayQuality) : 50;
        statisticsContent.SetHomeTeamDetail(home.GetActiveEmblemData(), home.Name ?? "", homeShare, QualityUtil.GetStarFromCA(homeQuality));
        statisticsContent.SetAwayTeamDetail(away.GetActiveEmblemData(), away.Name ?? "", 100 - homeShare, QualityUtil.GetStarFromCA(awayQuality));
        stadium.PopulateData(home, live.FansAttendance, live.ActualFans, live.StadiumCapacity);
        stadium.Node.GetLabel("Venue/Name").ShowLiteral(home.StadiumName ?? "");
        FillScorecard(live);
        var highlights = detailContent.HighlightContent;
        highlights?.ClearAllHighlightsNodes();
        highlights?.PopulateLiveHeaderAndTilte(live);
    }

    /// <summary>A row for each player of the day, under his club.</summary>
    private void FillScorecard(LiveMatchData live)
    {
        scorecardRows.Clear();
        cameIn.Clear();
        dismissals.Clear();
        foreach (var (side, column, home) in new[] { (live.HomeTeam, "Home", true), (live.AwayTeam, "Away", false) })
        {
            var parent = detailContent.scorecardContent.At($"Columns/{column}");
            parent.GetLabel("Header/Name").ShowLiteral(side.Club.Name);
            parent.Require<SetEmblemTemplate>("Header/Badge").SetEmblemPattern(side.Club.GetActiveEmblemData());
            var list = parent.At("List/Viewport/Content");
            list.DestroyChildren();
            var players = side.Squad.MatchDayPlayers() is { Count: > 0 } day ? day : side.Squad.Players;
            foreach (var player in players)
            {
                var row = Template.Load(LiveMatchScoreCardPage.RowPath).Spawn(list);
                scorecardRows.Add((row, player, home));
                LiveMatchScoreCardPage.FillRow(row, player, default);
                ShowStanding(live, row, player, inningsOver: false);
            }
        }
    }

    /// <summary>Notes the batters whom a ball brings in and those whom it gets out.</summary>
    private void NoteBatters(LiveBallData ball)
    {
        foreach (var action in ball.Actions)
        {
            if (action.EventID is MatchRecordEvent.Event.ASSIGN_BATSMAN_A or MatchRecordEvent.Event.ASSIGN_BATSMAN_B
                or MatchRecordEvent.Event.BATSMAN_BATS)
            {
                cameIn.Add(action.Actor);
            }
            else if (MatchDataManager.IsMatchOutReasonEvent(action.EventID))
            {
                cameIn.Add(action.Actor);
                dismissals[action.Actor] = new(
                    action.EventID, action.GetIDParam(ActionParams.OutMaker), action.GetIDParam(ActionParams.Bowler));
            }
        }
    }

    /// <param name="inning">The innings of the ball just shown; the chase is over only once the match is.</param>
    private void UpdateScorecard(LiveMatchData live, int inning)
    {
        foreach (var (row, player, home) in scorecardRows)
        {
            LiveMatchScoreCardPage.FillRow(row, player, live.Stats.GetPlayerStats(player.ID));
            bool battedFirst = home == live.IsHomeTeamBatting(1);
            ShowStanding(live, row, player, inningsOver: battedFirst ? inning > 1 : IsFinished);
        }
    }

    /// <summary>In the stars' place: how the batter is out, "not out" once he has come in, and otherwise whether he may still bat.</summary>
    private void ShowStanding(LiveMatchData live, Node row, PlayerData player, bool inningsOver)
    {
        var status = row.GetLabel("NameAndStars/Status");
        row.At("NameAndStars/Stars").SetActive(false);
        status.Node.SetActive(true);
        if (dismissals.TryGetValue(player.ID, out var dismissal)
            && ScoreboardPlayerNode.DismissalLine(dismissal.outReason, live.FindPlayer(dismissal.outMaker), live.FindPlayer(dismissal.bowler)) is { } line)
        {
            status.Text = line;
            return;
        }

        status.Text = Texts.Get(cameIn.Contains(player.ID) ? "scoreboard_not_out"
            : inningsOver ? "scoreboard_not_bat" : "scoreboard_yet_to_bat");
    }

    /// <summary>The squad's average quality, from which its share and stars are drawn.</summary>
    private static float Quality(SquadData squad) =>
        squad.AverageCAForLineup > 0 ? squad.AverageCAForLineup : squad.Players.Count > 0 ? squad.Players.Average(player => player.CA) : 0;

    private void StartSecondInning(LiveMatchData live)
    {
        scoreBoard.SwitchTeams();
        scoreBoard.SetBatTeamScore(0, 0, 0, 1, setOverAndBallText: true);
        matchContent.SetBatIcon(!live.HomeBatFirst);
        boardRows.Clear();
        ClearGreyRows();
        scoreBar.SetScoreBarText("");
        matchContent.AddLiveMessage(Texts.Get("2nd_inning_begun"), matchContent.GetWhiteColor());
    }

    /// <param name="players">Those who played the ball; their figures come from the statistics, which have counted it.</param>
    private void ShowScore(LiveMatchData live, MatchTimeLine played, LiveBallData ball, LiveMatchScore score, LiveMatch2DAnimationData players)
    {
        var next = cursor.CurrentTimeLine;
        bool endsInnings = cursor.IsEndTimeLine(next) || next.Inning != played.Inning;

        // After an innings' last ball the board reads what was bowled, as it did during the innings: "Over 20" once an
        // over is complete, "Over 12.3" within one.
        bool overComplete = live.EndsAnOver(played);
        var (over, ballToCome) = endsInnings && overComplete ? (played.Over + 1, 1) : (next.Over, next.Ball);
        scoreBoard.SetBatTeamScore(score.run, score.wicketLost, over, ballToCome, setOverAndBallText: !endsInnings || overComplete);
        if (endsInnings && !overComplete)
        {
            scoreBoard.SetBatTeamScore_overBall(played.Over, played.Ball);
        }

        matchContent.SetScoreText(played, score.run, score.wicketLost, overComplete);
        if (played.Inning == 2)
        {
            matchContent.SetRunToWin(played, live.Stats.RunsToWin);
        }

        var dismissed = ball.Out == LiveBallData.OutReason.None ? Guid.Empty
            : ball.Actions.Find(action => MatchDataManager.IsMatchOutReasonEvent(action.EventID)).Actor;
        ShowBatsmen(live, players, dismissed);
        if (live.FindPlayer(players.bowler) is { } bowler)
        {
            var figures = live.Stats.GetPlayerStats(bowler.ID);
            var (wickets, runs) = (figures.WicketsTaken, figures.RunsLost + figures.ExtraLost);
            if (boardRows.GetValueOrDefault(BowlerRow) != bowler.ID)
            {
                boardRows[BowlerRow] = bowler.ID;
                shown[scoreBoard.bowler_score_text] = $"{wickets} - {runs}";
                matchContent.SetBowler(bowler);
                scoreBoard.SetBowler(bowler.FirstName, bowler.LastName, $"{bowler.ShirtNumber}", wickets, runs);
            }
            else
            {
                Flip(scoreBoard.bowler_score_text, $"{wickets} - {runs}", () => scoreBoard.SetScoreBowler(wickets, runs));
            }

            matchContent.SetBowlerScore(wickets, runs);
        }

        UpdateScorecard(live, played.Inning);
        statisticsContent.SetMatchTime(played, overComplete);
        ShowStatistics(live);
    }

    /// <summary>The replay keeps no strike rates during play, so the bar works them out from the batsmen's runs and balls.</summary>
    private void ShowStatistics(LiveMatchData live)
    {
        statisticsContent.UpdateData(live.Stats.HomeStats, live.Stats.AwayStats);
        statisticsContent.SetStatAvgBattingStrikeRates(StrikeRate(live.Stats, home: true), StrikeRate(live.Stats, home: false));
        statisticsContent.SetStatAvgEconomyRate(live.Stats.GetAverageEconomy(true), live.Stats.GetAverageEconomy(false));
    }

    private static int StrikeRate(LiveStats stats, bool home) => (int)MathF.Round(stats.playerStats.Values
        .Where(player => player.isHomePlayer == home && player.BallBatted > 0)
        .Select(player => 100f * player.RunsScored / player.BallBatted)
        .DefaultIfEmpty()
        .Average());

    /// <summary>A batsman keeps his row of the board for as long as he bats; one who is out is greyed until the next man comes in.</summary>
    private void ShowBatsmen(LiveMatchData live, LiveMatch2DAnimationData players, Guid dismissed)
    {
        var (striker, partner) = (players.batsManA, players.batsManB);
        bool isSwapped = boardRows.GetValueOrDefault(1) == partner || boardRows.GetValueOrDefault(2) == striker;
        var (row1, row2) = isSwapped ? (partner, striker) : (striker, partner);
        ShowBatsman(live, 1, row1, row1 == dismissed);
        ShowBatsman(live, 2, row2, row2 == dismissed);
        if (isSwapped)
        {
            scoreBoard.SwitchToBatsman2_bat();
        }
        else
        {
            scoreBoard.SwitchToBatsman1_bat();
        }
    }

    private void ShowBatsman(LiveMatchData live, int row, Guid id, bool isOut)
    {
        if (live.FindPlayer(id) is not { } player)
        {
            return;
        }

        var figures = live.Stats.GetPlayerStats(id);
        var (runs, balls) = (figures.RunsScored, figures.BallBatted);
        var content = row == 1 ? matchContent.Batter1Content : matchContent.Batter2Content;
        var (runsLabel, ballsLabel) = row == 1
            ? (scoreBoard.batsman1_run_text, scoreBoard.batsman1_ball_text)
            : (scoreBoard.batsman2_run_text, scoreBoard.batsman2_ball_text);
        if (boardRows.GetValueOrDefault(row) != player.ID)
        {
            if (boardRows.ContainsKey(row) && greyRows.Remove(row))
            {
                MarkOut(row, false);
            }

            boardRows[row] = player.ID;
            if (row == 1)
            {
                matchContent.SetBatter1(player);
                scoreBoard.SetBatsman1(player.FirstName, player.LastName, $"{player.ShirtNumber}", runs, balls);
            }
            else
            {
                matchContent.SetBatter2(player);
                scoreBoard.SetBatsman2(player.FirstName, player.LastName, $"{player.ShirtNumber}", runs, balls);
            }

            (shown[runsLabel], shown[ballsLabel]) = ($"{runs}", $"{balls}");
        }
        else
        {
            Flip(runsLabel, $"{runs}", () => (row == 1 ? (Action<int>)scoreBoard.SetRunBatsman1 : scoreBoard.SetRunBatsman2)(runs));
            Flip(ballsLabel, $"{balls}", () => (row == 1 ? (Action<int>)scoreBoard.SetBallBatsman1 : scoreBoard.SetBallBatsman2)(balls));
        }

        if (isOut && greyRows.Add(row))
        {
            MarkOut(row, true);
        }

        matchContent.SetBatterScore(content, runs, balls);
    }

    private void ClearGreyRows()
    {
        foreach (int row in greyRows)
        {
            MarkOut(row, false);
        }

        greyRows.Clear();
    }

    /// <summary>
    /// Greys a dismissed batsman's row on the board and dims it on the match tab, on both of its sides, until the next man
    /// takes the row, so that neither shows him batting beside the message that he is out.
    /// </summary>
    private void MarkOut(int row, bool isOut)
    {
        scoreBoard.SetBatsmanOut(row == 1, isOut);
        var parts = row == 1
            ? new[] { matchContent.batter1ContentL, matchContent.batter1ContentR }
            : [matchContent.batter2ContentL, matchContent.batter2ContentR];
        foreach (var part in parts)
        {
            if (part.Get<Fader>() is { } fader)
            {
                fader.Alpha = isOut ? OutAlpha : 1;
            }
        }
    }

    /// <summary>Flips a label of the board when its value is new.</summary>
    private void Flip(Label label, string value, Action flip)
    {
        if (shown.GetValueOrDefault(label) != value)
        {
            shown[label] = value;
            flip();
        }
    }
}
