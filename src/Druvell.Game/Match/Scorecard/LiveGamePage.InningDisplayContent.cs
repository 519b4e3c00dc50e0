/*
 * Builds and updates the scorecard rows of one inning: the batters, their summary, then the
 * bowlers. The constructor spawns the planned rows under one parent and files them by player id;
 * the two refresh methods later rewrite a single row from that player's statistics.
 * LiveGameScorecardMenuStateView creates one object per inning, calls the refresh methods after
 * each ball and fills the summary row itself. Each row passes through Keep, so that Dispose can
 * destroy it, and after Dispose the object must be dropped.
 */
using Event = Quorvane.Druvell.MatchRecordEvent.Event;

namespace Quorvane.Druvell;

public sealed partial class LiveGamePage
{
    /// <summary>How a batter got out, and to whom.</summary>
    public readonly record struct OutReasonInfo(Event outReason, Guid outMaker, Guid bowler);

    /// <summary>
    /// The scorecard's rows of one inning, below its header. A batter who has no row, such as a substitute, is skipped; a
    /// bowler outside the plan, who finished another's over, gets a row below the others when he first bowls.
    /// </summary>
    public sealed class InningDisplayContent : IDisposable
    {
        private readonly Node _content;
        private readonly SquadData _batting;
        private readonly SquadData _bowling;
        private readonly List<ScoreboardNode> scoreboardNodes = [];
        private readonly Dictionary<Guid, ScoreboardPlayerNode> battingPlayerNodeLookup = [];
        private readonly Dictionary<Guid, ScoreboardBLPlayerNode> bowlingPlayerNodeLookup = [];

        public InningDisplayContent(Node content, SquadData batting, SquadData bowling)
        {
            (_content, _batting, _bowling) = (content, batting, bowling);
            // The order of creation is the order on screen. RefreshBowlerDisplayNode relies on it
            // too: it expects the bowling captions directly behind the summary row.
            Keep(new ScoreboardBattingTitleNode(content));
            foreach (var batter in PlayersOf(batting, batting.Batters))
            {
                var row = battingPlayerNodeLookup[batter.ID] = Keep(new ScoreboardPlayerNode(content));
                row.SetData(batter.FirstName, batter.LastName, (int)batter.CA, 0, 0, 0, 0);
                // Stays until the batter is first refreshed, which turns it into "not out" or a
                // dismissal.
                row.SetStatus_NotPlay(isLiveScoreboard: true);
            }

            battingScoreboardSummaryNode = Keep(new ScoreboardSummaryNode(content));
            battingScoreboardSummaryNode.SetData(0, 0, 0, 0, 0);
            Keep(new ScoreboardBowlingTitleNode(content));
            foreach (var bowler in PlayersOf(bowling, bowling.Bolwers))
            {
                bowlingPlayerNodeLookup[bowler.ID] = Keep(new ScoreboardBLPlayerNode(content));
                // A planned bowler stays hidden until RefreshBowlerDisplayNode runs for him, so
                // the list shows only those who have come on.
                bowlingPlayerNodeLookup[bowler.ID].rowObject.SetActive(false);
            }
        }

        public ScoreboardSummaryNode battingScoreboardSummaryNode { get; }

        public void RefreshBatterDisplayedNode(Guid id, LiveStats.PlayerStats stats, OutReasonInfo? dismissal)
        {
            if (!battingPlayerNodeLookup.TryGetValue(id, out var row) || _batting.GetPlayerData(id) is not { } batter)
            {
                return;
            }

            row.SetData(
                batter.FirstName, batter.LastName, (int)batter.CA, stats.RunsScored, stats.BallBatted, stats.Scored4, stats.Scored6);
            if (dismissal is { } info)
            {
                ShowDismissal(row, info);
            }
            else
            {
                row.SetStatus_NotOut();
            }
        }

        /// <param name="overs">His overs as the statistics count them, which know where each over ended; by default his balls in sixes.</param>
        public void RefreshBowlerDisplayNode(Guid id, LiveStats.PlayerStats stats, float? overs = null)
        {
            if (_bowling.GetPlayerData(id) is not { } bowler)
            {
                return;
            }

            if (!bowlingPlayerNodeLookup.TryGetValue(id, out var row))
            {
                // The lowest bowler row, hidden ones included, or the bowling captions when there
                // is none; without that default, Max would throw on an empty lookup. With the
                // summary at index 12 and no bowlers, this gives 13 and the new row goes to 14.
                // The place is set explicitly because the other inning's rows share the parent and
                // may follow.
                int below = bowlingPlayerNodeLookup.Values.Select(other => other.rowObject.SiblingIndex).DefaultIfEmpty(
                    battingScoreboardSummaryNode.rowObject.SiblingIndex + 1).Max();
                row = bowlingPlayerNodeLookup[id] = Keep(new ScoreboardBLPlayerNode(_content));
                row.rowObject.SiblingIndex = below + 1;
            }

            // The digit after the point counts balls, not tenths: 23 balls give 3 overs and 5
            // balls, shown as 3.5.
            var (whole, balls) = Math.DivRem(stats.BallBowled, MatchTimeLine.BallsPerOver);
            int runs = stats.RunsLost + stats.ExtraLost;
            row.rowObject.SetActive(true);
            row.SetData(
                bowler.FirstName, bowler.LastName, (int)bowler.CA, overs ?? whole + (balls / 10f), stats.Maiden, runs,
                stats.WicketsTaken, stats.Economy);
        }

        /// <summary>
        /// The lookups still refer to the destroyed rows, so no refresh may follow.
        /// </summary>
        public void Dispose() => scoreboardNodes.ForEach(row => row.rowObject.Destroy());

        /// <summary>
        /// Keeps the order of the list and drops ids that the squad does not know. Distinct matters
        /// because a second row for one id would replace the first in the lookup, and the first
        /// would never be refreshed again.
        /// </summary>
        private static IEnumerable<PlayerData> PlayersOf(SquadData squad, List<Guid> order) =>
            order.Distinct().Select(squad.GetPlayerData).OfType<PlayerData>();

        /// <summary>
        /// Both names come from the bowling side; someone outside that squad yields empty names. A
        /// run out credits only the fielder, bowled and lbw only the bowler.
        /// </summary>
        private void ShowDismissal(ScoreboardPlayerNode row, OutReasonInfo info)
        {
            var fielder = PlayerName.Of(_bowling.GetPlayerData(info.outMaker));
            var bowler = PlayerName.Of(_bowling.GetPlayerData(info.bowler));
            switch (info.outReason)
            {
                case Event.BATSMAN_OUT_STUMPED:
                    row.SetStatus_WicketDown_StumpedOut(fielder.First, fielder.Last, bowler.First, bowler.Last);
                    break;
                case Event.BATSMAN_OUT_RUN:
                    row.SetStatus_WicketDown_RunOut(fielder.First, fielder.Last);
                    break;
                case Event.BATSMAN_OUT_CAUGHT:
                    row.SetStatus_WicketDown_CatchOut(fielder.First, fielder.Last, bowler.First, bowler.Last);
                    break;
                case Event.BATSMAN_OUT_BOWL:
                    row.SetStatus_WicketDown_BowledOut(bowler.First, bowler.Last);
                    break;
                case Event.BATSMAN_OUT_LBW:
                    row.SetStatus_WicketDown_LegBeforeWicket(bowler.First, bowler.Last);
                    break;
                default:
                    // The row keeps the status it had, although its figures are already updated.
                    Log.Error("MatchReportScoreboard: unidentified out reason MatchRecordEvent.Event." + info.outReason);
                    break;
            }
        }

        private T Keep<T>(T row) where T : ScoreboardNode
        {
            scoreboardNodes.Add(row);
            return row;
        }
    }
}
