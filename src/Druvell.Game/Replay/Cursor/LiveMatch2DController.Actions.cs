using Event = Quorvane.Druvell.MatchRecordEvent.Event;

namespace Quorvane.Druvell;

// A legal delivery's outcome, which its scene shows, is read from the positions of its actions: the throw is at 0, the batsman
// at 1, his miss, hit or dismissal at 2, what became of the hit at 3, and the runs after a gathered ball at 4.
public sealed partial class LiveMatch2DController
{
    public const string ACTION_PARAM_KEY_ACTOR = "actor";
    public const string ACTION_PARAM_KEY_OUTMAKER = "outMaker";
    public const string ACTION_PARAM_KEY_REPLACEMENT = "replacement";
    public const string ACTION_PARAM_KEY_PLAYERIN = "playerIn";
    public const string ACTION_PARAM_KEY_CATCHER = "catcher";
    public const string ACTION_PARAM_KEY_RUNSCORE = "runScore";

    /// <summary>The current ball's actions before its first delivery.</summary>
    private readonly List<LiveActionData> initActionList = [];

    /// <summary>The current ball's other actions, a group for each delivery.</summary>
    private readonly List<List<LiveActionData>> throwBallActionList = [];

    private Guid preAssignBatsmanA;
    private Guid preAssignBatsmanB;
    private Guid preAssignBowler;
    private Guid preAssignWicketkeeper;
    private Guid prePlayerOut;
    private Guid prePlayerIn;

    private Guid postAssignBatsmanA;
    private Guid postAssignBatsmanB;
    private Event resultEvent;
    private Guid outActor;
    private Guid outMaker;
    private Guid catcher;
    private int batsmanDoRun;

    /// <summary>The kind of the current ball's last injury, if it has one.</summary>
    public Event postInjuredType { get; private set; }

    public Guid postInjuredPlayer { get; private set; }

    public Guid postReplacementPlayer { get; private set; }

    /// <summary>How the match ends, when it does so on the current ball.</summary>
    public Event endGame { get; private set; }

    public static LiveActionData.Param FindParamByKey(LiveActionData action, string key) => action.GetParam($"{{{key}}}");

    /// <summary>The wides and no-balls of the ball that was processed last.</summary>
    public List<LiveActionData> GetCurrentIllegalBallAction() => GetIllegalBallAction(throwBallActionList);

    private static List<LiveActionData> GetIllegalBallAction(List<List<LiveActionData>> groups) =>
        [.. groups.Where(CheckIllegalBallAction).Select(group => group[1])];

    private static bool CheckIllegalBallAction(List<LiveActionData> group) =>
        KindAt(group, 1) is Event.ILLEGAL_BOWLED_BALL_WD or Event.ILLEGAL_BOWLED_BALL_NB;

    private static Event KindAt(List<LiveActionData> group, int position) => group.ElementAtOrDefault(position).EventID;

    private void CreateEventGroup(List<LiveActionData> actionList)
    {
        initActionList.Clear();
        throwBallActionList.Clear();
        foreach (var action in actionList)
        {
            if (action.EventID == Event.BOWLER_THROW_BALL)
            {
                throwBallActionList.Add([]);
            }

            (throwBallActionList.LastOrDefault() ?? initActionList).Add(action);
        }
    }

    private void ResetPreAction() =>
        preAssignBatsmanA = preAssignBatsmanB = preAssignBowler = preAssignWicketkeeper = prePlayerOut = prePlayerIn = Guid.Empty;

    private void ResetPostAction()
    {
        postAssignBatsmanA = postAssignBatsmanB = postInjuredPlayer = postReplacementPlayer = Guid.Empty;
        outActor = outMaker = catcher = Guid.Empty;
        postInjuredType = resultEvent = endGame = Event.UNDEFIND;
        batsmanDoRun = 0;
    }

    private void ProcessInitializationActionList(List<LiveActionData> actionList, bool process)
    {
        // A substitute comes on before the over's assignments are made, so that one who is given the ball keeps it.
        CheckPlayerInOutEvents(actionList, process);
        foreach (var action in actionList)
        {
            switch (action.EventID)
            {
                case Event.ASSIGN_WICKETKEEPER:
                    preAssignWicketkeeper = action.Actor;
                    if (process)
                    {
                        AssignWicketKeeper(action.Actor);
                    }

                    break;
                case Event.ASSIGN_BOWLER:
                    preAssignBowler = action.Actor;
                    if (process)
                    {
                        AssignBowler(action.Actor);
                    }

                    break;
                case Event.ASSIGN_BATSMAN_B:
                    preAssignBatsmanB = action.Actor;
                    break;
                case Event.ASSIGN_BATSMAN_A:
                    preAssignBatsmanA = action.Actor;
                    break;
            }
        }

        // Figures belong to the batsmen, so those who change ends take theirs with them.
        if (process)
        {
            AssignBatsMan(preAssignBatsmanA, preAssignBatsmanB);
        }
    }

    private void CheckPlayerInOutEvents(List<LiveActionData> actionList, bool process)
    {
        foreach (var action in actionList.Where(action => action.EventID == Event.PLAYER_OUT))
        {
            prePlayerOut = FindParamByKey(action, ACTION_PARAM_KEY_ACTOR).ID;
            prePlayerIn = FindParamByKey(action, ACTION_PARAM_KEY_PLAYERIN).ID;
            if (process)
            {
                AssignPlayerOutIn(prePlayerOut, prePlayerIn);
            }
        }
    }

    private void ProcessThrowBallActionList(List<List<LiveActionData>> groups, bool process)
    {
        // A match can end on a wide or a no-ball, and then the scene shows what became of that.
        if (!groups.Exists(group => KindAt(group, 1) == Event.BATSMAN_BATS) && groups.FindLast(CheckIllegalBallAction) is { } extra)
        {
            ReadIllegalDelivery(extra);
        }

        foreach (var group in groups)
        {
            if (KindAt(group, 1) == Event.BATSMAN_BATS)
            {
                ReadLegalDelivery(group);
            }

            if (process)
            {
                Score(new Delivery(group));
            }
            else if (group != groups[^1])
            {
                // The scene shows the delivery that completes the ball, with the batsmen where a wide or no-ball before it
                // left them: they may have run, or one of them may be out. Assigning them again when it is scored does no harm.
                PlaceBatsmen(new Delivery(group));
            }

            CheckInjury(group, process);
            CheckEndGame(group);
        }
    }

    /// <summary>Notes how a legal delivery ended, for its scene; only its shape is read, and nothing is scored.</summary>
    private void ReadLegalDelivery(List<LiveActionData> group)
    {
        switch (KindAt(group, 2), KindAt(group, 3))
        {
            case (Event.BATSMAN_NOT_HIT_BALL, _):
                resultEvent = Event.BATSMAN_NOT_HIT_BALL;
                break;
            case (Event.BATSMAN_OUT_STUMPED or Event.BATSMAN_OUT_BOWL or Event.BATSMAN_OUT_LBW, _):
                ReadDismissal(group, position: 2);
                break;
            case (Event.BATSMAN_HIT_BALL, Event.BATSMAN_OUT_RUN or Event.BATSMAN_OUT_CAUGHT):
                batsmanDoRun = FindParamByKey(group[3], ACTION_PARAM_KEY_RUNSCORE).Number;
                ReadDismissal(group, position: 3);
                catcher = outMaker;
                break;
            case (Event.BATSMAN_HIT_BALL, Event.FILDER_CATCH_BALL_ON_GROUND):
                resultEvent = Event.FILDER_CATCH_BALL_ON_GROUND;
                catcher = FindParamByKey(group[3], ACTION_PARAM_KEY_CATCHER).ID;
                batsmanDoRun = KindAt(group, 4) switch
                {
                    Event.BATSMAN_DO_1_RUN => 1,
                    Event.BATSMAN_DO_2_RUN => 2,
                    Event.BATSMAN_DO_3_RUN => 3,
                    Event.BATSMAN_DO_MORE_THAN_3_RUN => group[4].GetNumberParam(ActionParams.Score),
                    _ => 0,
                };
                if (batsmanDoRun % 2 == 1)
                {
                    CheckAssignBatsManAfterOut(group, 5);
                    CheckAssignBatsManAfterOut(group, 6);
                }

                break;
            case (Event.BATSMAN_HIT_BALL, (Event.BALL_HIT_BOUNDARY or Event.BALL_OUT_OF_FIELD) and var boundary):
                resultEvent = boundary;
                batsmanDoRun = boundary == Event.BALL_HIT_BOUNDARY ? 4 : 6;
                break;
        }
    }

    /// <summary>Reads a wide or no-ball as the legal delivery that its actions after the extras describe.</summary>
    private void ReadIllegalDelivery(List<LiveActionData> group)
    {
        List<LiveActionData> played =
            [group[0], .. group.Skip(2).SkipWhile(action => action.EventID == Event.ILLEGAL_BOWLED_BALL_ATK_EXTRA)];
        if (KindAt(played, 1) == Event.BATSMAN_BATS)
        {
            ReadLegalDelivery(played);
        }
        else if (MatchDataManager.IsMatchOutReasonEvent(KindAt(played, 1)))
        {
            batsmanDoRun = FindParamByKey(played[1], ACTION_PARAM_KEY_RUNSCORE).Number;
            ReadDismissal(played, position: 1);
            catcher = outMaker;
        }
        else
        {
            resultEvent = Event.BATSMAN_NOT_HIT_BALL;
        }
    }

    private void ReadDismissal(List<LiveActionData> group, int position)
    {
        resultEvent = group[position].EventID;
        outActor = group[position].Actor;
        outMaker = FindParamByKey(group[position], ACTION_PARAM_KEY_OUTMAKER).ID;
        CheckAssignBatsManAfterOut(group, position + 1);
    }

    /// <summary>
    /// Scores a delivery as the scorecard does, whatever its shape: runs off the bat to the batsman who hit them, every run of
    /// a wide or no-ball to its bowler, byes and leg-byes to the side alone, and a wicket wherever it fell. The batsmen then
    /// stand where the delivery's assignments put them.
    /// </summary>
    private void Score(Delivery delivery)
    {
        batsTeamRuns += delivery.Runs;
        foreach (var (batter, bowler, runs, _) in delivery.Strokes)
        {
            Credit(batter, bowler, runs);
        }

        foreach (var dismissal in delivery.Dismissals)
        {
            batsTeamWicketLost++;
            if (Delivery.IsRunOut(dismissal))
            {
                Credit(delivery.Striker, dismissal.GetIDParam(ActionParams.Bowler), delivery.StrikersRunOutRuns);
            }
            else
            {
                ChargeBowler(dismissal.GetIDParam(ActionParams.Bowler), wickets: 1, runs: 0);
            }
        }

        ChargeBowler(delivery.Bowler, wickets: 0, runs: delivery.ChargedExtras);
        foreach (var faced in delivery.Actions.Where(action => action.EventID == Event.BATSMAN_BATS))
        {
            batterScores[faced.Actor] = BatterScore(faced.Actor) with { Balls = BatterScore(faced.Actor).Balls + 1 };
        }

        PlaceBatsmen(delivery);
    }

    private void PlaceBatsmen(Delivery delivery)
    {
        foreach (var action in delivery.Actions.Skip(1))
        {
            if (action.EventID == Event.ASSIGN_BATSMAN_A)
            {
                AssignBatsMan(action.Actor, Guid.Empty);
            }
            else if (action.EventID == Event.ASSIGN_BATSMAN_B)
            {
                AssignBatsMan(Guid.Empty, action.Actor);
            }
        }
    }

    /// <summary>Notes the batsman that the action at a position sends to an end; false when it is no such action.</summary>
    private bool CheckAssignBatsManAfterOut(List<LiveActionData> group, int position)
    {
        switch (KindAt(group, position))
        {
            case Event.ASSIGN_BATSMAN_A:
                postAssignBatsmanA = group[position].Actor;
                return true;
            case Event.ASSIGN_BATSMAN_B:
                postAssignBatsmanB = group[position].Actor;
                return true;
            default:
                return false;
        }
    }

    private void CheckInjury(List<LiveActionData> group, bool process)
    {
        foreach (var injury in group.Where(action => MatchDataManager.IsMatchInjuryReasonEvent(action.EventID)))
        {
            postInjuredType = injury.EventID;
            postInjuredPlayer = injury.Actor;
            postReplacementPlayer = FindParamByKey(injury, ACTION_PARAM_KEY_REPLACEMENT).ID;
        }

        CheckPlayerInOutEvents(group, process);
    }

    private void CheckEndGame(List<LiveActionData> group) =>
        endGame = group.Find(action => MatchRecordEvent.IsEndGameEvent(action.EventID)).EventID;
}
