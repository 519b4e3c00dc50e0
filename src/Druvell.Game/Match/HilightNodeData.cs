namespace Quorvane.Druvell;

/// <summary>One highlight of a match report.</summary>
public sealed class HilightNodeData
{
    public int inning;
    public int over;
    public int ball;
    public int score;

    /// <summary>The scorer, or the player who is out, hurt or replaced; for the toss, the club.</summary>
    public Guid mainActor;

    /// <summary>The other players' ids and the milestone, under their <see cref="ActionParams"/> keys.</summary>
    public Dictionary<string, string> additionalActors = [];
    public MatchRecordEvent.Event eventType;
}
