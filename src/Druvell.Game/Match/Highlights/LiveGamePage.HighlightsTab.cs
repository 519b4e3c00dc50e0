/*
 * Lists a match's notable events in two columns, the first inning on the left and the second on
 * the right. Balls arrive through AddHighlight, either singly from a caller or all together from
 * SetAllHighlights, and MatchHighlight decides which actions get a row and what it says. Two lists
 * hold the rows in the order added, which SetLastNodeEnd relies on to find the last of each
 * column. The page's events clear the rows on showing and fill the headings once the data is
 * loaded.
 */
namespace Quorvane.Druvell;

public sealed partial class LiveGamePage
{
    /// <summary>A row of the Highlights tab.</summary>
    public sealed class ReportHighlightsNode(Node parent)
        : HighlightRow(Template.Load(LIVE_MATCH_HIGHLIGHTS_PATH + "HighlightsItem").Spawn(parent));

    /// <summary>The Highlights tab: the notable events of the match, a column for each inning.</summary>
    public sealed class LiveGameHighlightsMenuStateView : MenuStateView
    {
        private const int firstInning = 1;

        private readonly Node _content;
        private readonly Node Inning1Content;
        private readonly Node Inning2Content;
        private readonly List<ReportHighlightsNode> reportHighlightsFirstInningNodes = [];
        private readonly List<ReportHighlightsNode> reportHighlightsSecondInningNodes = [];

        public LiveGameHighlightsMenuStateView(State state, Node panel, LiveGamePage page) : base(state, panel, page)
        {
            _content = panel.At("FrameContainer/Content/ColumnsTitles");
            Inning1Content = panel.At("FrameContainer/Content/RowContainer/LeftContentList/Values");
            Inning2Content = panel.At("FrameContainer/Content/RowContainer/RightContentList/Values");
            page.LiveMatchDataLoadedEvent += FillPage;
            page.ShowEvent += BaseShow;
        }

        public void AddHighlight(IMatchReportDataProvider highlightProvider, LiveBallData liveBall)
        {
            // Every inning other than the first goes to the right column, so callers must keep out
            // balls of any further inning.
            var (column, rows) = liveBall.Timeline.Inning == firstInning
                ? (Inning1Content, reportHighlightsFirstInningNodes)
                : (Inning2Content, reportHighlightsSecondInningNodes);
            // One ball can give several rows, one for each notable action, or none.
            foreach (var highlight in MatchHighlight.Of(liveBall).Where(highlight => highlight.IsNotable))
            {
                rows.Add(new ReportHighlightsNode(column));
                highlight.Fill(rows[^1], highlightProvider);
            }
        }

        /// <summary>
        /// Shows a match that is not replayed. The report copies the panel at once, so nothing of the last match may stay.
        /// </summary>
        public void SetAllHighlights()
        {
            BaseShow();
            FillPage();
            // Innings beyond the second are filtered out here because AddHighlight would put them
            // in the second column.
            foreach (var ball in _page._liveMatchData.AllBalls.Where(ball => ball.Timeline.Inning is 1 or 2))
            {
                AddHighlight(_page._matchReportData, ball);
            }

            SetLastNodeEnd();
        }

        /// <summary>
        /// Call this after the rows are added: Fill writes each new row as not the end. An empty
        /// column is passed over.
        /// </summary>
        public void SetLastNodeEnd()
        {
            reportHighlightsFirstInningNodes.LastOrDefault()?.SetEndNode();
            reportHighlightsSecondInningNodes.LastOrDefault()?.SetEndNode();
        }

        /// <summary>Heads each column with the club that bowls in its inning.</summary>
        public void FillPage()
        {
            SetHeader("LeftPlayer", _page._liveMatchData.GetBowlerTeam(firstInning).Club);
            // The side batting first bowls in the second inning, so it heads the right column.
            SetHeader("RightPlayer", _page._liveMatchData.GetBattingTeam(firstInning).Club);
        }

        private static void CleanUp(List<ReportHighlightsNode> highlights)
        {
            highlights.ForEach(row => row.ClearAllEventNodes());
            // Forgetting the rows matters as well, or SetLastNodeEnd could mark one that was
            // already cleared.
            highlights.Clear();
        }

        private void BaseShow()
        {
            CleanUp(reportHighlightsFirstInningNodes);
            CleanUp(reportHighlightsSecondInningNodes);
        }

        private void SetHeader(string side, ClubData club)
        {
            _content.Require<SetEmblemTemplate>(side + "/Emblem").SetEmblemPattern(club.GetActiveEmblemData());
            _content.Require<Label>(side + "/Name").ShowLiteral(club.Name);
        }
    }
}
