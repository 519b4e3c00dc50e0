using Event = Quorvane.Druvell.MatchRecordEvent.Event;

namespace Quorvane.Druvell;

/// <summary>One legal ball with the wides and no-balls before it. Copies share the list of actions.</summary>
public struct LiveBallData
{
    internal static readonly Event[] Strokes =
    [
        Event.BATSMAN_DO_1_RUN, Event.BATSMAN_DO_2_RUN, Event.BATSMAN_DO_3_RUN, Event.BATSMAN_DO_MORE_THAN_3_RUN,
        Event.BALL_HIT_BOUNDARY, Event.BALL_OUT_OF_FIELD,
    ];

    internal static readonly Event[] Dismissals =
        [Event.BATSMAN_OUT_BOWL, Event.BATSMAN_OUT_CAUGHT, Event.BATSMAN_OUT_RUN, Event.BATSMAN_OUT_STUMPED, Event.BATSMAN_OUT_LBW];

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

    public readonly bool HasAction(Event eventID) => Actions.Exists(action => action.EventID == eventID);

    public readonly bool HasAction(string actionID) => Actions.Exists(action => action.ID == actionID);

    /// <summary>The first action of a kind, or an empty one.</summary>
    public readonly LiveActionData GetAction(Event eventID) => Actions.Find(action => action.EventID == eventID);

    /// <summary>The first action with a key, or an empty one.</summary>
    public readonly LiveActionData GetAction(string actionID) => Actions.Find(action => action.ID == actionID);

    /// <summary>The action of the first of these kinds that the ball has.</summary>
    public readonly LiveActionData? FirstOf(params ReadOnlySpan<Event> kinds)
    {
        foreach (var kind in kinds)
        {
            if (HasAction(kind))
            {
                return GetAction(kind);
            }
        }

        return null;
    }

    public readonly int GetActionCount(Event eventID) => Actions.Count(action => action.EventID == eventID);
}
