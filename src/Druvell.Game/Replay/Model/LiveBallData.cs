namespace Quorvane.Druvell;

/// <summary>One legal ball with the wides and no-balls before it. Copies share the list of actions.</summary>
public struct LiveBallData
{
    public MatchTimeLine Timeline;
    public Guid Batter1;
    public Guid Batter2;

    /// <summary>All runs of the ball, extras included.</summary>
    public int Runs;

    /// <summary>The server chose this ball for display.</summary>
    public bool Show;
    public OutReason Out;
    public List<LiveActionData> Actions;

    /// <summary>How a batsman got out on a ball.</summary>
    public enum OutReason
    {
        None,
        BowlOut,
        CatchOut,
        StompOut,
        RunOut,
        LbwOut,
    }

    public readonly bool HasAction(MatchRecordEvent.Event eventID) => Actions.Exists(action => action.EventID == eventID);

    public readonly bool HasAction(string actionID) => Actions.Exists(action => action.ID == actionID);

    /// <summary>The first action of a kind, or an empty one.</summary>
    public readonly LiveActionData GetAction(MatchRecordEvent.Event eventID) => Actions.Find(action => action.EventID == eventID);

    /// <summary>The first action with a key, or an empty one.</summary>
    public readonly LiveActionData GetAction(string actionID) => Actions.Find(action => action.ID == actionID);

    public readonly int GetActionCount(MatchRecordEvent.Event eventID) => Actions.Count(action => action.EventID == eventID);
}
