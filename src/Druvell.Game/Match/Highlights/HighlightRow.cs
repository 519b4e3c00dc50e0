/*
 * Builds a highlight row from a ball's score text, a line picture and a growing stack of events.
 * SetData prepares the row, and each AddEventNode method then goes through Add, which spawns a
 * template under content, records its wrapper and resizes the row, before the texts are filled.
 * The list of wrappers is what the height is computed from, so it has to match the nodes that the
 * row shows. ClearAllEventNodes ends the row's life, while ForgetEventNodes only drops the
 * wrappers.
 */
namespace Quorvane.Druvell;

/// <summary>
/// Fills one row of a column of highlights: the ball on a time line, and beside it the event. It is as high as its events.
/// </summary>
public class HighlightRow
{
    protected const string LIVE_MATCH_HIGHLIGHTS_PATH = "StartedResources/Prefabs/UI/Items/LiveGamePage/LiveMatchHighlights/";

    /// <summary>
    /// Add and ForgetEventNodes are what change this list, and both set the row's height along with
    /// it.
    /// </summary>
    private readonly List<HighlightEventNode> highlightEventNodes = [];
    private readonly Node selfObject;
    private readonly Node content;
    private readonly Label overText;
    private readonly Node lineContinue;
    private readonly Node lineEnd;

    /// <summary>A row made from the live page's template.</summary>
    public HighlightRow(Node selfObject)
        : this(
            selfObject,
            selfObject.At("Content/Right_Panel/Panel_Events"),
            selfObject.Require<Label>("Content/Left_Panel/Score/Text_Score"),
            selfObject.At("Content/Left_Panel/VerticalGreenLine_Image"),
            selfObject.At("Content/Left_Panel/Image_LineEnd"))
    {
    }

    /// <param name="content">Where the events go, one under another.</param>
    public HighlightRow(Node selfObject, Node content, Label overText, Node lineContinue, Node lineEnd) =>
        (this.selfObject, this.content, this.overText, this.lineContinue, this.lineEnd) = (selfObject, content, overText, lineContinue, lineEnd);

    public IReadOnlyList<HighlightEventNode> EventNodes => highlightEventNodes;

    public bool isEndNode { get; private set; }

    public void SetData(int over, int ball, bool isEnd)
    {
        // A row without events takes up no height; each Add then raises it. Events that are
        // already in the list are not removed here.
        SetHeightContent(0);
        overText.Text = LiveMatchScoreBoard.GetHilightOverAndBallText(over, ball);
        ShowLine(isEnd);
    }

    /// <summary>
    /// Turns a row that is already filled into the last one, without touching its score text or its
    /// events.
    /// </summary>
    public void SetEndNode() => ShowLine(isEnd: true);

    public void SetHeightContent(float height) => selfObject.Box.Height = height;

    /// <summary>Destroys the row with its events.</summary>
    public void ClearAllEventNodes()
    {
        // The events go first, and the list is emptied before the row is destroyed, because
        // ForgetEventNodes still writes to the row's box.
        highlightEventNodes.ForEach(node => node.Dispose());
        ForgetEventNodes();
        selfObject.Destroy();
    }

    /// <summary>Empties the list of events and the height, and leaves their objects to go with the row.</summary>
    public void ForgetEventNodes()
    {
        highlightEventNodes.Clear();
        SetHeightContent(0);
    }

    public void AddEventNodeGetScore(string firstName, string lastName, int score, HighlightEventNode.ACHIEVED achieved) =>
        Add(node => new HighlightGetScoreEventNode(node)).SetData(firstName, lastName, score, achieved);

    public void AddEventNodeInjury(string firstName, string lastName) =>
        Add(node => new HighlightInjuryEventNode(node)).SetData(firstName, lastName);

    public void AddEventNodeSubstitution(string firstName, string lastName, int? shirtNumber, ClubJerseyData? clubJerseyData)
    {
        var substitution = Add(node => new HighlightSubstitutionEventNode(node));
        if (clubJerseyData is null)
        {
            Log.Error("ReportHighlightsNode: clubJerseyData cannot be null");
            return;
        }

        substitution.SetData(firstName, lastName, shirtNumber);
    }

    public void AddEventNodeWicketDown_caseBowledOut(
        string firstName, string lastName, string firstName_bowler, string lastName_bowler) =>
        AddWicket(firstName, lastName).SetStatus_WicketDown_BowledOut(firstName_bowler, lastName_bowler);

    public void AddEventNodeWicketDown_caseBowler(string firstName, string lastName, string firstName_bowler, string lastName_bowler) =>
        AddWicket(firstName, lastName).SetStatus_WicketDown_Bowler(firstName_bowler, lastName_bowler);

    /// <summary>
    /// The catcher's name comes before the bowler's, as the event node expects. All of them are
    /// strings, so a swapped pair would still compile.
    /// </summary>
    public void AddEventNodeWicketDown_caseCatchOut(
        string firstName, string lastName, string firstName_catcher, string lastName_catcher,
        string firstName_bowler, string lastName_bowler) =>
        AddWicket(firstName, lastName)
            .SetStatus_WicketDown_CatchOut(firstName_catcher, lastName_catcher, firstName_bowler, lastName_bowler);

    /// <summary>
    /// The second name is that of the player who made the run out; a run out is shown without a
    /// bowler.
    /// </summary>
    public void AddEventNodeWicketDown_caseRunOut(string firstName, string lastName, string firstName_runout, string lastName_runout) =>
        AddWicket(firstName, lastName).SetStatus_WicketDown_RunOut(firstName_runout, lastName_runout);

    public void AddEventNodeWicketDown_caseLegBeforeWicket(
        string firstName, string lastName, string firstName_bowler, string lastName_bowler) =>
        AddWicket(firstName, lastName).SetStatus_WicketDown_LegBeforeWicket(firstName_bowler, lastName_bowler);

    public void AddEventNodeWicketDown_caseStumpedOut(
        string firstName, string lastName, string firstName_keeper, string lastName_keeper,
        string firstName_bowler, string lastName_bowler) =>
        AddWicket(firstName, lastName)
            .SetStatus_WicketDown_StumpedOut(firstName_keeper, lastName_keeper, firstName_bowler, lastName_bowler);

    /// <summary>
    /// Fills in only the batsman. Each caller must go on to a SetStatus_ method, because that is
    /// what sets status to WICKETDOWN and chooses the texts to show.
    /// </summary>
    private HighlightWicketDownEventNode AddWicket(string firstName, string lastName)
    {
        var wicket = Add(node => new HighlightWicketDownEventNode(node));
        wicket.SetData(firstName, lastName);
        return wicket;
    }

    /// <summary>Each kind of event has a template named after its class.</summary>
    private T Add<T>(Func<Node, T> wrap) where T : HighlightEventNode
    {
        // HighlightInjuryEventNode, for example, loads EventsItems/HighlightInjuryEventNode, so
        // renaming a class means renaming its template too. The wrap function is needed because a
        // type parameter cannot be constructed with an argument.
        var template = Template.Load($"{LIVE_MATCH_HIGHLIGHTS_PATH}EventsItems/{typeof(T).Name}");
        var added = wrap(template.Spawn(content));
        highlightEventNodes.Add(added);
        // Summed afresh over the whole list: nodes 60 and 40 high give 100. This runs before the
        // caller fills the new event's texts.
        SetHeightContent(highlightEventNodes.Sum(node => node.GetHeight()));
        return added;
    }

    private void ShowLine(bool isEnd)
    {
        // Exactly one of the two line pictures is active, and isEndNode always agrees with it.
        isEndNode = isEnd;
        lineContinue.SetActive(!isEnd);
        lineEnd.SetActive(isEnd);
    }
}
