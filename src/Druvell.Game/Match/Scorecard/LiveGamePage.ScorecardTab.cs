/*
 * Keeps the live scorecard in step with the match, ball by ball. ProcessBallData finds or builds
 * the rows of the ball's inning, collects the ids of the players whom its actions touch, rewrites
 * those rows from Match.Stats and empties the collections again. The statistics must therefore
 * have taken in the ball first; SetAllBallData does both in that order for a whole match. Both
 * innings lie in one list of the ScorecardPanel, each behind its own header, and the panel calls
 * back into SwitchScoreTitle to copy a header into the fixed title. Loading new match data clears
 * the rows, and the next ball builds them anew.
 */
using Event = Quorvane.Druvell.MatchRecordEvent.Event;

namespace Quorvane.Druvell;

public sealed partial class LiveGamePage
{
    /// <summary>
    /// The Scorecard tab. It is fed each ball after the statistics are, and rewrites only the rows that the ball touches.
    /// </summary>
    public sealed class LiveGameScorecardMenuStateView : MenuStateView
    {
        private const int firstInning = 1;
        private const int secondInning = 2;

        private readonly ScorecardPanel _panel;
        private readonly ScoreboardInningNode scoreboardInningNode1;
        private readonly ScoreboardInningNode scoreboardInningNode2;
        /// <summary>
        /// This set and the next are filled and emptied within one ball. Being sets, they refresh a
        /// player once even when several actions name him.
        /// </summary>
        private readonly HashSet<Guid> modifiedBatsmanIDs = [];
        private readonly HashSet<Guid> modifiedBowlerIDs = [];
        /// <summary>
        /// Dismissals by batter, kept beyond their ball: a batter who is refreshed again after he
        /// is out would otherwise turn back to "not out".
        /// </summary>
        private readonly Dictionary<Guid, OutReasonInfo> outReasonCached = [];
        private InningDisplayContent? firstInningDisplayContent;
        private InningDisplayContent? secondInningDisplayContent;

        public LiveGameScorecardMenuStateView(State state, Node panel, LiveGamePage page) : base(state, panel, page)
        {
            _panel = new ScorecardPanel(panel, SwitchScoreTitle);
            scoreboardInningNode1 = CreateInningNode("ScoreboardInningNode2_st", "InningNode1");
            // The panel finds the second header by this name, to scroll to it and to choose the
            // title.
            scoreboardInningNode2 = CreateInningNode("ScoreboardInningNode2_nd", ScorecardPanel.SecondHeaderName);
            page.LiveMatchDataLoadedEvent += ClearAllDisplayData;
        }

        private LiveMatchData Match => _page._liveMatchData;

        public void ProcessBallData(LiveBallData ballData, bool homeTeamBatting)
        {
            // The rows are created on the first ball of an inning. Any inning number other than 1
            // goes to the second scorecard.
            var rows = ballData.Timeline.Inning == firstInning ? InitDisplayFirstInning() : InitDisplaySecondInning();
            var side = homeTeamBatting ? Match.Stats.homeStats : Match.Stats.awayStats;
            ProcessPlayersStat(ballData);
            rows.battingScoreboardSummaryNode.SetData(
                side.Extras, ballData.Timeline.Over, ballData.Timeline.Ball, side.Runs, side.WicketsLost);
            UpdateDisplayNodes(rows);
        }

        /// <summary>
        /// Shows the second inning before its first ball. ProcessBallData then finds the rows in
        /// place and does not scroll again.
        /// </summary>
        public void NotifySecondInningStarted() => InitDisplaySecondInning();

        /// <summary>Builds the scorecard of a match that is not replayed, and feeds its statistics on the way.</summary>
        public void SetAllBallData()
        {
            // Removes the rows only; Match.Stats keeps what it holds.
            ClearAllDisplayData();
            // The innings must go in this order, because each places its header behind all rows
            // that exist by then, and the last one built decides the title and the scroll
            // position. An inning without balls gets no rows.
            AddBallDataByInning(firstInning);
            AddBallDataByInning(secondInning);
        }

        public void ScrollToLastNode() => _panel.ScrollToLastNode();

        private ScoreboardInningNode CreateInningNode(string template, string name)
        {
            var header = new ScoreboardInningNode(template, _panel.Rows);
            header.rowObject.Name = name;
            header.rowObject.SetActive(false);
            return header;
        }

        /// <summary>
        /// The headers are kept and reused, only the rows are destroyed. The first header needs no
        /// hiding, since it is never shown. The fields must become null, as that is what makes the
        /// next ball build new rows.
        /// </summary>
        private void ClearAllDisplayData()
        {
            firstInningDisplayContent?.Dispose();
            secondInningDisplayContent?.Dispose();
            firstInningDisplayContent = secondInningDisplayContent = null;
            scoreboardInningNode2.rowObject.SetActive(false);
            outReasonCached.Clear();
        }

        private void AddBallDataByInning(int inning)
        {
            bool homeTeamBatting = Match.IsHomeTeamBatting(inning);
            foreach (var ball in Match.AllBalls.Where(ball => ball.Timeline.Inning == inning))
            {
                // The statistics come first, since the rows are written from their totals.
                Match.Stats.ProcessBallData(ball, homeTeamBatting);
                ProcessBallData(ball, homeTeamBatting);
            }
        }

        /// <summary>The first inning's header stays hidden: the fixed title stands in for it.</summary>
        private InningDisplayContent InitDisplayFirstInning()
        {
            if (firstInningDisplayContent is null)
            {
                firstInningDisplayContent = InitBattingTeam(firstInning, scoreboardInningNode1);
                // Comes after InitBattingTeam, which fills the header: showing the inning copies
                // that header into the title.
                _panel.ShowFirstInning();
            }

            return firstInningDisplayContent;
        }

        private InningDisplayContent InitDisplaySecondInning()
        {
            if (secondInningDisplayContent is null)
            {
                secondInningDisplayContent = InitBattingTeam(secondInning, scoreboardInningNode2);
                // The header must be active before the panel scrolls to it, so that the layout
                // gives it a place; the panel also ignores a hidden second header when it chooses
                // the title.
                scoreboardInningNode2.rowObject.SetActive(true);
                _panel.ShowSecondInning();
            }

            return secondInningDisplayContent;
        }

        private InningDisplayContent InitBattingTeam(int inning, ScoreboardInningNode header)
        {
            var batting = Match.GetBattingTeam(inning);
            header.SetData(batting.Club.GetActiveEmblemData(), batting.Club.Name ?? "", inning);
            // Both headers were created before any row. Moving this one to the end puts it behind
            // the other inning's rows, and its own rows then follow it.
            header.rowObject.SetAsLastSibling();
            return new InningDisplayContent(_panel.Rows, batting.Squad, Match.GetBowlerTeam(inning).Squad);
        }

        private void SwitchScoreTitle(int inning) => (inning == firstInning ? scoreboardInningNode1 : scoreboardInningNode2)
            .GetDataTo(_panel.Emblem, _panel.ClubNameText, _panel.InningText);

        // Every delivery of the ball counts: runs can come off a no-ball, and a wicket can fall on a wide.
        private void ProcessPlayersStat(LiveBallData ball)
        {
            foreach (var action in ball.Actions)
            {
                if (action.EventID is Event.ASSIGN_BATSMAN_A or Event.ASSIGN_BATSMAN_B or Event.BATSMAN_BATS)
                {
                    modifiedBatsmanIDs.Add(action.Actor);
                }
                else if (action.EventID is Event.ASSIGN_BOWLER or Event.ILLEGAL_BOWLED_BALL_DEF_EXTRA or Event.BOWLER_THROW_BALL
                    or Event.ILLEGAL_BOWLED_BALL_WD or Event.ILLEGAL_BOWLED_BALL_NB)
                {
                    modifiedBowlerIDs.Add(action.Actor);
                }
                else if (LiveBallData.Strokes.Contains(action.EventID) && ball.Runs != 0
                    && action.GetNumberParam(ActionParams.Score) != 0)
                {
                    // A stroke counts here only if both the ball's runs and its own score are not
                    // zero. It changes the figures of two players, but its actor is only the
                    // batter; the bowler comes from a parameter.
                    MarkBatterAndBowler(action);
                }
                else if (MatchDataManager.IsMatchOutReasonEvent(action.EventID))
                {
                    MarkBatterAndBowler(action);
                    // The actor is the batter who is out. A later dismissal of the same batter
                    // replaces the earlier one.
                    outReasonCached[action.Actor] =
                        new OutReasonInfo(action.EventID, action.GetIDParam(ActionParams.OutMaker), action.GetIDParam(ActionParams.Bowler));
                }
            }

            // Only reports the mismatch between the ball's result and its actions; no dismissal is
            // made up for the batter.
            if (ball.Out != LiveBallData.OutReason.None && !ball.FirstOf(LiveBallData.Dismissals).HasValue)
            {
                Log.Error("MatchDataManager: ballData does not have known BATSMAN_OUT_REASON information.");
            }
        }

        private void MarkBatterAndBowler(LiveActionData action)
        {
            modifiedBatsmanIDs.Add(action.Actor);
            modifiedBowlerIDs.Add(action.GetIDParam(ActionParams.Bowler));
        }

        private void UpdateDisplayNodes(InningDisplayContent rows)
        {
            foreach (var id in modifiedBatsmanIDs)
            {
                // Without a cached dismissal the batter is passed null, which shows him as not
                // out.
                rows.RefreshBatterDisplayedNode(
                    id, Match.Stats.GetPlayerStats(id), outReasonCached.TryGetValue(id, out var info) ? info : null);
            }

            foreach (var id in modifiedBowlerIDs)
            {
                rows.RefreshBowlerDisplayNode(id, Match.Stats.GetPlayerStats(id), Match.Stats.GetOversBowled(id));
            }

            modifiedBatsmanIDs.Clear();
            modifiedBowlerIDs.Clear();
        }
    }
}
