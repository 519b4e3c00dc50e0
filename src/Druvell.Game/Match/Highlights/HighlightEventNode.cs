/*
 * Wraps the spawned node of one highlight event and fills its texts through paths below that node.
 * HighlightRow creates the subclass that fits the event, has it filled, and uses GetHeight to size
 * the row. SetMainEvent serves the kinds that are not dismissals; a wicket sets status and
 * wicketdowncase itself.
 */
namespace Quorvane.Druvell;

/// <summary>What happened, as shown inside a highlight row.</summary>
public abstract class HighlightEventNode(Node selfObject) : IDisposable
{
    public enum STATUS
    {
        INJURY,
        SUBSTITION,
        GETSCORE,
        WICKETDOWN,
    }

    public enum WICKETDOWNCASE
    {
        NONE,
        BOWLED_OUT,
        BOWLER,
        CATCH_OUT,
        RUN_OUT,
        LEG_BEFORE_WICKET,
        STUMPED_OUT,
    }

    /// <summary>A batting milestone.</summary>
    public enum ACHIEVED
    {
        NONE,
        THIRTY,
        FIFTY,
        CENTURY,
    }

    /// <summary>
    /// INJURY is the first member, so it is also the value held before a subclass has set the kind.
    /// </summary>
    public STATUS status { get; protected set; }

    public WICKETDOWNCASE wicketdowncase { get; protected set; }

    public float GetHeight() => selfObject.Box.Height;

    public void Dispose() => selfObject.Destroy();

    protected Node Part(string path) => selfObject.At(path);

    protected void Write(string path, string text) => selfObject.Require<Label>(path).Text = text;

    /// <summary>
    /// Needs a template with MainEvent/NameText; the wicket template keeps its name under another
    /// path and does not come through here.
    /// </summary>
    protected void SetMainEvent(STATUS kind, string firstName, string lastName)
    {
        (status, wicketdowncase) = (kind, WICKETDOWNCASE.NONE);
        Write("MainEvent/NameText", PlayerUtils.FormatName(firstName, lastName));
    }
}

/// <summary>A four, a six or a milestone.</summary>
public sealed class HighlightGetScoreEventNode(Node selfObject) : HighlightEventNode(selfObject)
{
    public ACHIEVED achieved { get; private set; }

    public void SetData(string firstName, string lastName, int score, ACHIEVED milestone)
    {
        SetMainEvent(STATUS.GETSCORE, firstName, lastName);
        achieved = milestone;
        // A milestone reached with a single has score 1, so the ball is hidden, though its text is
        // still written.
        Part("MainEvent/BallIcon").SetActive(score is 4 or 6);
        Write("MainEvent/BallIcon/Ball_Text", score.ToString());
    }
}

/// <summary>A player who got hurt.</summary>
public sealed class HighlightInjuryEventNode(Node selfObject) : HighlightEventNode(selfObject)
{
    public void SetData(string firstName, string lastName) => SetMainEvent(STATUS.INJURY, firstName, lastName);
}

/// <summary>A substitute who comes on.</summary>
public sealed class HighlightSubstitutionEventNode(Node selfObject) : HighlightEventNode(selfObject)
{
    public void SetData(string firstName, string lastName, int? shirtNumber)
    {
        SetMainEvent(STATUS.SUBSTITION, firstName, lastName);
        // A null number is written as an empty text.
        Write("MainEvent/JerseyGroup/ShirtNumberText", $"{shirtNumber}");
    }
}
