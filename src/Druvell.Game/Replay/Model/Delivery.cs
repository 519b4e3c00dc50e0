using Event = Quorvane.Druvell.MatchRecordEvent.Event;

namespace Quorvane.Druvell;

/// <summary>
/// One delivery of a ball, from its throw up to the next throw, and whom its runs and wickets go to. The replay's score and
/// the scorecard both count a ball through this, so that they cannot read it differently.
/// </summary>
/// <remarks>
/// Every extra run is an attacking-side extra of its own: the one of a wide or no-ball, each further wide run, and byes and
/// leg-byes on a legal ball. Those of a wide or no-ball are charged to its bowler; byes and leg-byes to nobody.
/// </remarks>
public readonly struct Delivery(List<LiveActionData> actions)
{
    public List<LiveActionData> Actions => actions;

    /// <summary>The bowler, who threw it.</summary>
    public Guid Bowler => actions[0].Actor;

    public bool IsWide => KindAt(1) == Event.ILLEGAL_BOWLED_BALL_WD;

    public bool IsNoBall => KindAt(1) == Event.ILLEGAL_BOWLED_BALL_NB;

    /// <summary>It counts as one of the over's balls.</summary>
    public bool IsLegal => !IsWide && !IsNoBall;

    /// <summary>The batsman on strike, when he faced it; nobody faces a wide.</summary>
    public Guid Striker => actions.Find(action => action.EventID == Event.BATSMAN_BATS).Actor;

    public bool HasStriker => actions.Exists(action => action.EventID == Event.BATSMAN_BATS);

    /// <summary>Its runs off the bat, each with the batsman and the bowler they count for.</summary>
    public IEnumerable<(Guid Batter, Guid Bowler, int Runs, Event Kind)> Strokes => actions
        .Where(action => LiveBallData.Strokes.Contains(action.EventID))
        .Select(action => (action.Actor, action.GetIDParam(ActionParams.Bowler), action.GetNumberParam(ActionParams.Score), action.EventID));

    public IEnumerable<LiveActionData> Dismissals => actions.Where(action => MatchDataManager.IsMatchOutReasonEvent(action.EventID));

    /// <summary>The runs that the batsmen completed before one of them was run out.</summary>
    public int RunOutRuns => Dismissals.Where(IsRunOut).Sum(action => action.GetNumberParam(ActionParams.RunScore));

    /// <summary>Its attacking-side extras.</summary>
    public int Extras => actions.Count(action => action.EventID == Event.ILLEGAL_BOWLED_BALL_ATK_EXTRA);

    /// <summary>
    /// What its bowler is charged beyond the runs off the bat: every run of a wide or no-ball. Runs completed before a run-out
    /// on a wide, which nobody faced, are wides too.
    /// </summary>
    public int ChargedExtras => IsLegal ? 0 : Extras + (HasStriker ? 0 : RunOutRuns);

    /// <summary>What it adds to the side's extras: its attacking-side extras, and any runs completed on a wide before a run-out.</summary>
    public int SideExtras => Extras + (HasStriker ? 0 : RunOutRuns);

    /// <summary>The runs completed before a run-out, which are the striker's whoever was run out.</summary>
    public int StrikersRunOutRuns => HasStriker ? RunOutRuns : 0;

    /// <summary>Everything it adds to the batting side's total.</summary>
    public int Runs => Extras + RunOutRuns + Strokes.Sum(stroke => stroke.Runs);

    /// <summary>A ball's deliveries in order; the actions before the first throw belong to none.</summary>
    public static List<Delivery> Of(List<LiveActionData> ballActions)
    {
        List<Delivery> deliveries = [];
        foreach (var action in ballActions)
        {
            if (action.EventID == Event.BOWLER_THROW_BALL)
            {
                deliveries.Add(new Delivery([]));
            }

            if (deliveries.Count > 0)
            {
                deliveries[^1].Actions.Add(action);
            }
        }

        return deliveries;
    }

    public static bool IsRunOut(LiveActionData dismissal) => dismissal.EventID == Event.BATSMAN_OUT_RUN;

    private Event KindAt(int position) => actions.ElementAtOrDefault(position).EventID;
}
