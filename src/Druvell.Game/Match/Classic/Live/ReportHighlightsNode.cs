/*
 * Puts a HighlightRow on a scene node, so that the classic panel and the live page can share one
 * set of row rules. OnCreate hands the assigned nodes to a new HighlightRow, and the other methods
 * pass their arguments to it unchanged. MatchHighlightsContent spawns the component, calls SetData
 * and then fills the row through Row.
 */
using static Quorvane.Druvell.HighlightEventNode;

namespace Quorvane.Druvell;

/// <summary>A row of the classic highlights panel: the ball on a time line, and beside it its event.</summary>
public sealed class ReportHighlightsNode : Component
{
    public Node rect = null!;
    public Node content = null!;
    public Label overText = null!;
    public Picture lineContinue = null!;
    public Picture lineEnd = null!;

    /// <summary>
    /// Null until OnCreate has run. Almost every member here goes through it, so OnCreate must come
    /// before SetData or any AddEventNode call, or they throw.
    /// </summary>
    private HighlightRow row = null!;

    public float contentHeight => rect.Box.Height;

    public bool isEndNode => row.isEndNode;

    public IReadOnlyList<HighlightEventNode> highlightEventNodes => row.EventNodes;

    /// <summary>The same row as the live page's, to be filled by the same rules.</summary>
    public HighlightRow Row => row;

    public void SetData(int over, int ball, bool isEndNode) => row.SetData(over, ball, isEndNode);

    public void SetHeightContent(float height) => row.SetHeightContent(height);

    public void SetEndNode() => row.SetEndNode();

    /// <summary>The event nodes' objects stay until the row itself is destroyed.</summary>
    public void ClearAllEventNodes() => row.ForgetEventNodes();

    public void AddEventNodeGetScore(string firstName, string lastName, int score, ACHIEVED achieved) =>
        row.AddEventNodeGetScore(firstName, lastName, score, achieved);

    public void AddEventNodeSubstitution(string firstName, string lastName, int? shirtNumber, ClubJerseyData? clubJerseyData) =>
        row.AddEventNodeSubstitution(firstName, lastName, shirtNumber, clubJerseyData);

    public void AddEventNodeInjury(string firstName, string lastName) => row.AddEventNodeInjury(firstName, lastName);

    public void AddEventNodeWicketDown_caseBowledOut(string firstName, string lastName, string firstName_bowler, string lastName_bowler) =>
        row.AddEventNodeWicketDown_caseBowledOut(firstName, lastName, firstName_bowler, lastName_bowler);

    public void AddEventNodeWicketDown_caseBowler(string firstName, string lastName, string firstName_bowler, string lastName_bowler) =>
        row.AddEventNodeWicketDown_caseBowler(firstName, lastName, firstName_bowler, lastName_bowler);

    /// <summary>
    /// Three name pairs in order: the batsman out, the catcher, the bowler. All six are strings, so
    /// a swapped pair compiles and shows the wrong player.
    /// </summary>
    public void AddEventNodeWicketDown_caseCatchOut(
        string firstName, string lastName, string firstName_catcher, string lastName_catcher, string firstName_bowler, string lastName_bowler) =>
        row.AddEventNodeWicketDown_caseCatchOut(firstName, lastName, firstName_catcher, lastName_catcher, firstName_bowler, lastName_bowler);

    public void AddEventNodeWicketDown_caseRunOut(string firstName, string lastName, string firstName_runout, string lastName_runout) =>
        row.AddEventNodeWicketDown_caseRunOut(firstName, lastName, firstName_runout, lastName_runout);

    public void AddEventNodeWicketDown_caseLegBeforeWicket(
        string firstName, string lastName, string firstName_bowler, string lastName_bowler) =>
        row.AddEventNodeWicketDown_caseLegBeforeWicket(firstName, lastName, firstName_bowler, lastName_bowler);

    /// <summary>
    /// The keeper's pair stands where the catcher's does in the catch-out case, again before the
    /// bowler's.
    /// </summary>
    public void AddEventNodeWicketDown_caseStumpedOut(
        string firstName, string lastName, string firstName_keeper, string lastName_keeper, string firstName_bowler, string lastName_bowler) =>
        row.AddEventNodeWicketDown_caseStumpedOut(firstName, lastName, firstName_keeper, lastName_keeper, firstName_bowler, lastName_bowler);

    /// <summary>
    /// An unassigned rect falls back to the component's own node. The two line pictures have no
    /// fallback: their nodes are read here, so both must be assigned before the component is
    /// created.
    /// </summary>
    protected override void OnCreate() => row = new HighlightRow(rect ?? Node, content, overText, lineContinue.Node, lineEnd.Node);
}
