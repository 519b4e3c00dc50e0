namespace Quorvane.Druvell;

/// <summary>The performance cards of a match: the batters and bowlers of the user's side and of the opponent.</summary>
public sealed class ReportPerformanceData
{
    public List<ReportPlayerCardData> usersBatterList = [];
    public List<ReportPlayerCardData> usersBowlerList = [];
    public List<ReportPlayerCardData> opponentBatterList = [];
    public List<ReportPlayerCardData> opponentBowlerList = [];
}

/// <summary>One player's figures in a match, with his mark and the comments that his figures earned.</summary>
public sealed class ReportPlayerCardData
{
    public string firstName = "";
    public string lastName = "";
    public float rating;
    public int runs;
    public int runLosts;
    public int wicketTaken;
    public float strikeRate;
    public float economyRate;
    public bool isBat;
    public ReportPerformanceNode.STATUS status;
    public bool isMvp;
    public List<ReportComment> comments = [];
    public int shirtNumber;
}

/// <summary>A short verdict on a player's match, already in the player's language.</summary>
public sealed record ReportComment(CommentDirection direction, string comment);

/// <summary>Whether a comment praises, criticises or only notes.</summary>
public enum CommentDirection
{
    Neutral,
    Positive,
    Negative,
}
