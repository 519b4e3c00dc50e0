namespace Quorvane.Druvell;

public sealed partial class LiveGamePage
{
    public sealed partial class LiveGameMatchMenuStateView
    {
        public const float WAIT_BEFORE_START_NEXT_BALL = 0.03f;
        public const float SHOW_ILLEGAL_BALL_TIME = 0.25f;
        public const float WAIT_AFTER_MATCH_FINISHED = 2;
        public const float SHOW_ILLEGAL_BALL_2D_TIME = 0.5f;

        private const float WaitBeforeFirstBall = 1;

        /// <summary>The replay and the steps it waits for. Each is a routine of its own, so a fault ends no more than that step.</summary>
        private readonly List<Routine> _routines = [];

        public void StopReplay()
        {
            _routines.ForEach(routine => routine.Stop());
            _routines.Clear();
        }

        private Routine Run(IEnumerator steps)
        {
            var routine = UserManager.Instance.StartRoutine(steps);
            _routines.Add(routine);
            return routine;
        }

        /// <summary>The page has no exit, so the result follows however the replay ends.</summary>
        private IEnumerator Watch(MatchTimeLine startTimeLine, List<MatchTimeLine> animationTimeLines)
        {
            yield return Run(ShowLiveMatch(startTimeLine, animationTimeLines));
            yield return Wait.Seconds(WAIT_AFTER_MATCH_FINISHED);
            if (!_skipLiveMatch)
            {
                SkipMatch();
            }
        }

        private IEnumerator ShowLiveMatch(MatchTimeLine startTimeLine, List<MatchTimeLine> animationTimeLines)
        {
            SetAnimatedPlayers();

            // Said at once, or the last match's result would stand in the header while the first ball is awaited.
            _scorePanel.SetTitleWonAToss(_page._matchReportData);
            yield return Wait.Seconds(WaitBeforeFirstBall);

            ScenarioLiveManager.Instance.SetActivePlayersAndBall(_fieldAreaSprite, false);
            CatchUp(startTimeLine);
            while (!_skipLiveMatch)
            {
                var (ball, current) = (Cursor.GetCurrentBallData(), Cursor.CurrentTimeLine);
                Match.Stats.ProcessBallData(ball, Match.IsHomeTeamBatting(current.Inning));
                if (current == Cursor.startInning2)
                {
                    StartSecondInning();
                }

                bool isAnimated = animationTimeLines.Contains(current);
                if (Delivery.Of(ball.Actions).FindAll(delivery => !delivery.IsLegal) is { Count: > 0 } illegalBalls)
                {
                    yield return Run(DoShowIllegalBallScore(illegalBalls, isAnimated));
                }

                bool isLastRound = current == animationTimeLines.FindLast(animated => animated.Inning == current.Inning);
                yield return isAnimated ? Run(DoShow2DAnimation(isLastRound)) : PassOver(ball);

                Score(ball, current);
                if (Cursor.IsEndTimeLine(Cursor.CurrentTimeLine))
                {
                    _page.HighlightsSetLastNodeEnd();
                    _scorePanel.SetTitleWinner(_page._matchReportData);
                    yield break;
                }

                yield return Wait.Seconds(WAIT_BEFORE_START_NEXT_BALL);
                PrepareNextBall(current);
            }
        }

        /// <summary>Counts the balls before the first that is shown, and puts up the score panel.</summary>
        private void CatchUp(MatchTimeLine startTimeLine)
        {
            var passed = Cursor.CurrentTimeLine;
            while (Cursor.CurrentTimeLine < startTimeLine)
            {
                passed = Cursor.CurrentTimeLine;
                var ball = Cursor.GetCurrentBallData();
                bool homeTeamBatting = Match.IsHomeTeamBatting(passed.Inning);
                Match.Stats.ProcessBallData(ball, homeTeamBatting);
                _page.ScoreboardProcessBallData(ball, homeTeamBatting);
                Cursor.ProcessCurrentTimeLine(true, false);
                if (Cursor.MoveToNextBall() < startTimeLine)
                {
                    _page.HighlightsAddHighlight(Match, Cursor.GetCurrentBallData());
                }
            }

            _scorePanel.SetScoreTicker(passed);
            Cursor.ProcessCurrentTimeLine(true, false);
            _scorePanel.SetLiveMatchScore(Cursor.GetScore(), null, switchBatsman: true, setOverAndBallText: true);
            _scorePanel.SetScorePanelActive(true);
            Log.Info("[1477] ShowLiveMatch -> SetTeamColor(ballData.Timeline.Inning);");
            _scorePanel.SetTeamColor(passed.Inning);
        }

        private void StartSecondInning()
        {
            // The statistics have counted the innings' first ball by now, and would give it away.
            _scorePanel.SetTitleRunToWin(Cursor.startInning2, _scorePanel.FirstInningRuns + 1);
            _scorePanel.ClearTicker();
            _scorePanel.SetTeamColor(2);
            _page.HighlightsSetLastNodeEnd();
            _page.ScoreboardNotifySecondInningStarted();
        }

        /// <summary>
        /// A step for each wide and no-ball, each adding all its runs, and any wicket that fell on it, to the total and to the
        /// bowler's and batsmen's figures, so that the panel agrees with itself while the ball that follows is shown.
        /// </summary>
        private IEnumerator DoShowIllegalBallScore(List<Delivery> illegalBalls, bool show2dAnimation)
        {
            var shown = new List<Delivery>();
            foreach (var delivery in illegalBalls.TakeWhile(_ => !_skipLiveMatch))
            {
                yield return Wait.Seconds(show2dAnimation ? SHOW_ILLEGAL_BALL_2D_TIME : SHOW_ILLEGAL_BALL_TIME);
                shown.Add(delivery);
                var score = Cursor.GetScore();
                shown.ForEach(illegal => AddIllegalBall(score, illegal));
                _scorePanel.SetLiveMatchScore(score, null, switchBatsman: true, setOverAndBallText: true);
                _scorePanel.ShortenChase(score);
                _scorePanel.AddToTicker(BallTicker.TokenOf(delivery));
            }
        }

        /// <summary>
        /// Counts a wide or no-ball on a snapshot as the scorecard will: every run of it against its bowler, the runs off the bat
        /// to the batsman who hit them and the ball to the one who faced it, and a wicket other than a run-out to the bowler.
        /// </summary>
        private void AddIllegalBall(LiveMatch2DController.LiveMatchScore score, Delivery delivery)
        {
            int wickets = delivery.Dismissals.Count();
            score.run += delivery.Runs;
            score.wicketLost += wickets;
            score.bowlerRunsLost += delivery.Runs;
            score.bowlerWicket += wickets - delivery.Dismissals.Count(Delivery.IsRunOut);
            foreach (var (batter, _, runs, _) in delivery.Strokes)
            {
                CreditBatsman(score, batter, runs, balls: 0);
            }

            if (delivery.HasStriker)
            {
                CreditBatsman(score, delivery.Striker, delivery.StrikersRunOutRuns, balls: 1);
            }
        }

        /// <summary>The snapshot knows its batsmen by their shirts, which stay theirs when they cross.</summary>
        private void CreditBatsman(LiveMatch2DController.LiveMatchScore score, Guid batter, int runs, int balls)
        {
            if (Match.FindPlayer(batter)?.ShirtNumber is { } shirt && shirt == score.batsmanBShirtNumber && shirt != score.batsmanAShirtNumber)
            {
                (score.batsmanBRuns, score.batsmanBBall) = (score.batsmanBRuns + runs, score.batsmanBBall + balls);
            }
            else
            {
                (score.batsmanARuns, score.batsmanABall) = (score.batsmanARuns + runs, score.batsmanABall + balls);
            }
        }

        private IEnumerator DoShow2DAnimation(bool isLastRound)
        {
            var data = Cursor.GetCurrentAnimationData();
            var over = Match.GetOrAddLiveOverData(data.timeLine.Inning, data.timeLine.Over, addOverData: false);
            if (!string.IsNullOrEmpty(over.lineUpString))
            {
                data.SetLineUpsString(over.lineUpString, LiveMatch2DAnimationData.TakesRecordedBatsmen(Cursor.GetCurrentBallData()));
            }

            var scenario = ScenarioLiveManager.Instance;
            scenario.PopulateData(_fieldAreaSprite, data, Match, _page.ActionOfAnimation, isObjectActive: false, isLastRound);
            scenario.ShowLiveMatch2DAnimation();
            while (AnimLiveManager.Instance.CurrentStatus == AnimLiveStatus.Playing)
            {
                if (_skipLiveMatch)
                {
                    AnimLiveManager.Instance.Stop();
                    break;
                }

                yield return null;
            }

            scenario.ClearData();
        }

        /// <summary>A ball that is not animated takes a frame for each of its actions.</summary>
        private IEnumerator PassOver(LiveBallData ball)
        {
            foreach (var action in ball.Actions.Where(action => !MatchRecordEvent.IsIllegalBallEvent(action.EventID)))
            {
                if (MatchRecordEvent.IsEndGameEvent(action.EventID))
                {
                    _page.HighlightsSetLastNodeEnd();
                    yield break;
                }

                yield return null;
            }
        }

        private void Score(LiveBallData ball, MatchTimeLine played)
        {
            _page.ScoreboardProcessBallData(ball, Match.IsHomeTeamBatting(played.Inning));

            // The score now holds this ball, and so do the overs beside it and the ticker that follows: the sixth ball of over
            // 8 reads as 8 overs bowled at once, not as 7.5 until the next ball is made ready.
            // The chase in the header is told from the same moment, so that its balls left and the overs never part.
            var next = Cursor.MoveToNextBall();
            _scorePanel.SetLiveMatchScore(Cursor.GetScore(), played, switchBatsman: false, setOverAndBallText: false);
            _scorePanel.SetScoreTicker(played);
            if (played.Inning == 2 && !Cursor.IsEndTimeLine(next))
            {
                _scorePanel.SetTitleRunToWin(next, Match.Stats.RunsToWin);
            }

            _page.HighlightsAddHighlight(Match, ball);
        }

        private void PrepareNextBall(MatchTimeLine played)
        {
            bool isNewInning = Cursor.CurrentTimeLine == Cursor.startInning2;
            if (isNewInning)
            {
                _scorePanel.FirstInningRuns = Cursor.GetScore().run;
            }

            Cursor.ProcessCurrentTimeLine(true, false);
            _scorePanel.SetLiveMatchScore(Cursor.GetScore(), isNewInning ? null : played, switchBatsman: true, isNewInning);
        }
    }
}
