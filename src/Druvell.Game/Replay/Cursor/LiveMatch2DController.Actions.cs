using Event = Quorvane.Druvell.MatchRecordEvent.Event;

namespace Quorvane.Druvell;

// A delivery's meaning is read from the positions of its actions: the throw is at 0, the batsman or an illegal ball at 1, his
// miss, hit or dismissal at 2, what became of the hit at 3, and the runs after a gathered ball at 4.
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
                        bowlerWicket = GetRecordedBowlerWicket();
                        bowlerRunsLost = GetRecordedBowlerRunsLost();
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

        CheckPlayerInOutEvents(actionList, process);

        // Batsmen who change ends take their figures with them.
        (_strikerScore, _nonStrikerScore) = (
            preAssignBatsmanA == currentBatsManB ? _nonStrikerScore : _strikerScore,
            preAssignBatsmanB == currentBatsManA ? _strikerScore : _nonStrikerScore);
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
        if (process && currentTimeLine >= startInning1)
        {
            _strikerScore.Balls++;
        }

        foreach (var group in groups)
        {
            if (process && CheckIllegalBallAction(group))
            {
                Concede(1);
            }
            else if (KindAt(group, 1) == Event.BATSMAN_BATS)
            {
                ProcessLegalDelivery(group, process);
            }

            CheckInjury(group, process);
            CheckEndGame(group);
        }
    }

    private void ProcessLegalDelivery(List<LiveActionData> group, bool process)
    {
        switch (KindAt(group, 2), KindAt(group, 3))
        {
            case (Event.BATSMAN_NOT_HIT_BALL, _):
                resultEvent = Event.BATSMAN_NOT_HIT_BALL;
                break;
            case (Event.BATSMAN_OUT_STUMPED or Event.BATSMAN_OUT_BOWL or Event.BATSMAN_OUT_LBW, _):
                ProcessDismissal(group, position: 2, process);
                break;
            case (Event.BATSMAN_HIT_BALL, Event.BATSMAN_OUT_RUN or Event.BATSMAN_OUT_CAUGHT):
                batsmanDoRun = FindParamByKey(group[3], ACTION_PARAM_KEY_RUNSCORE).Number;
                ProcessDismissal(group, position: 3, process);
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
                    _ => 0,
                };
                ProcessRuns(group, process);
                break;
            case (Event.BATSMAN_HIT_BALL, (Event.BALL_HIT_BOUNDARY or Event.BALL_OUT_OF_FIELD) and var boundary):
                resultEvent = boundary;
                batsmanDoRun = boundary == Event.BALL_HIT_BOUNDARY ? 4 : 6;
                ProcessRuns(group, process);
                break;
        }
    }

    private void ProcessRuns(List<LiveActionData> group, bool process)
    {
        bool changedEnds = batsmanDoRun % 2 == 1;
        if (changedEnds)
        {
            CheckAssignBatsManAfterOut(group, 5);
            CheckAssignBatsManAfterOut(group, 6);
        }

        if (!process)
        {
            return;
        }

        Concede(batsmanDoRun);
        _strikerScore.Runs += batsmanDoRun;
        if (changedEnds)
        {
            AssignBatsMan(postAssignBatsmanA, postAssignBatsmanB);
            (_strikerScore, _nonStrikerScore) = (_nonStrikerScore, _strikerScore);
        }
    }

    private void ProcessDismissal(List<LiveActionData> group, int position, bool process)
    {
        resultEvent = group[position].EventID;
        outActor = group[position].Actor;
        outMaker = FindParamByKey(group[position], ACTION_PARAM_KEY_OUTMAKER).ID;
        bool isReplaced = CheckAssignBatsManAfterOut(group, position + 1);
        if (!process)
        {
            return;
        }

        ref var dismissed = ref outActor == currentBatsManA ? ref _strikerScore : ref _nonStrikerScore;
        batsTeamWicketLost++;
        if (resultEvent == Event.BATSMAN_OUT_RUN)
        {
            Concede(batsmanDoRun);
            dismissed.Runs += batsmanDoRun;
        }
        else
        {
            RecordBowlerWicket(1);
        }

        // The last man out keeps his figures on the board.
        if (isReplaced)
        {
            AssignBatsMan(postAssignBatsmanA, postAssignBatsmanB);
            dismissed = default;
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
