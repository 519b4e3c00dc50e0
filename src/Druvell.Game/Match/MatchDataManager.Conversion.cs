/*
 * Turns a match record, which is a flat list of events, into a replay model of overs, balls and
 * actions. ProcessMatchRecord checks the record, prepares the model and passes the events in their
 * order to ProcessMatchRecordEvent. That method finds the over and ball, has an EventReader split
 * the raw detail into action parameters, runs and a dismissal, and writes the ball and over back.
 * The model's sides and over list must be set before the first event is read, because the events
 * are compared with them and stored in them.
 */
using System.Globalization;
using Event = Quorvane.Druvell.MatchRecordEvent.Event;
using OutReason = Quorvane.Druvell.LiveBallData.OutReason;

namespace Quorvane.Druvell;

public sealed partial class MatchDataManager
{
    /// <summary>Every kind of event that becomes an action, with the key that screens look the action up by.</summary>
    private static readonly IReadOnlyDictionary<Event, string?> ActionKeys = new Dictionary<Event, string?>
    {
        [Event.ASSIGN_WICKETKEEPER] = "AssignWicketKeeper",
        [Event.ASSIGN_BOWLER] = "AssignBowler",
        [Event.ASSIGN_BATSMAN_B] = "AssignBatmanB",
        [Event.ASSIGN_BATSMAN_A] = "AssignBatmanA",
        [Event.TEAM_RESULT] = "TeamResult",
        [Event.TEAM_BATS_FIRST] = "TeamBatFirst",
        [Event.ILLEGAL_BOWLED_BALL_DEF_EXTRA] = "IllegalBowledBallDefExtra",
        [Event.ILLEGAL_BOWLED_BALL_ATK_EXTRA] = "IllegalBowledBallAtkExtra",
        [Event.BATSMAN_LEAVE] = "BatmanLeave",
        [Event.FILDER_MISSED_BALL] = "FielderMissedBall",
        [Event.PLAYER_EXCHANGE] = null,
        [Event.BATSMAN_BATS] = "BatmanBat",
        [Event.PLAYER_OUT] = "PlayerOut",
        [Event.PLAYER_IN] = "PlayerIn",
        [Event.BATSMAN_NOT_HIT_BALL] = "BatmanDidNotHitBall",
        [Event.BATSMAN_HIT_BALL] = "BatmanHitBall",
        [Event.FILDER_CATCH_BALL_ON_GROUND] = "FielderCatchBallOnGround",
        [Event.FIELDER_THROW_BALL_BACK] = "FielderThrowBallBack",
        [Event.WICKETKEEPER_CATCH_BALL] = "WicketKeeperCatchBall",
        [Event.BOWLER_THROW_BALL] = "BowlerThrowBall",
        [Event.BATSMAN_DO_0_RUN] = "BatmanDid0Run",
        [Event.BATSMAN_DO_1_RUN] = "BatmanDid1Run",
        [Event.BATSMAN_DO_2_RUN] = "BatmanDid2Runs",
        [Event.ILLEGAL_BOWLED_BALL_WD] = "IllegalBowledBallWD",
        [Event.ILLEGAL_BOWLED_BALL_NB] = "IllegalBowledBallNB",
        [Event.BATSMAN_DO_3_RUN] = "BatmanDid3Runs",
        [Event.BATSMAN_DO_MORE_THAN_3_RUN] = "BatmanDidMoreThan3Runs",
        [Event.BALL_HIT_BOUNDARY] = "BallHitBoundry",
        [Event.BALL_OUT_OF_FIELD] = "BallOutOfField",
        [Event.FIELDER_INJURIES] = "FielderInjuries",
        [Event.BOWLER_INJURIES] = "BowlerInjuries",
        [Event.BATSMAN_INJURIES] = "BatmanInjuries",
        [Event.WICKETKEEPER_INJURIES] = "WicketkeeperInjuries",
        [Event.CURRENT_LINEUP] = null,
        [Event.BATSMAN_OUT_STUMPED] = "BatmanOutStumped",
        [Event.BATSMAN_OUT_RUN] = "BatmanOutRun",
        [Event.BATSMAN_OUT_CAUGHT] = "BatmanOutCaught",
        [Event.BATSMAN_OUT_BOWL] = "BatmanOutBowl",
        [Event.BATSMAN_OUT_LBW] = "BatmanOutLBW",
        [Event.TIE_BREAKER] = null,
        [Event.END_GAME_PLAYED_ALL_OVER] = null,
        [Event.END_GAME_BATSMEN_OUT] = null,
        [Event.END_GAME_MORE_SCORE] = null,
    };

    /// <summary>Fills a new, empty model from a record. An empty club id stands for the signed-in user's club.</summary>
    /// <remarks>A malformed event throws, and leaves the model filled up to that event.</remarks>
    public static void ProcessMatchRecord(
        MatchData matchData, MatchRecord matchRecord, MatchReward? matchReward, LiveMatchData resultData, Guid userClubId)
    {
        // The patterns fail on a null record too, so a bad record is refused before the model is
        // touched.
        if (matchRecord is not { Events: { } events, SelectedEvents: { } selectedEvents }
            || matchRecord is not { HomeTeam.Club: not null, AwayTeam.Club: not null })
        {
            throw new ArgumentException("MatchDataManager: the match record lacks its events or its clubs.", nameof(matchRecord));
        }

        // Resolved once here, because the comparison below would otherwise match an empty id with
        // neither club.
        userClubId = OrOwnClub(userClubId);
        resultData.matchData = matchData;
        resultData.Overs = [];
        // A club id that is not the home side's makes the away team the player's team, even if it
        // belongs to neither.
        resultData.IsHomeTeam = matchRecord.HomeTeam.Club.ID == userClubId;
        resultData.PlayerTeam = resultData.IsHomeTeam ? matchRecord.HomeTeam : matchRecord.AwayTeam;
        resultData.Opponent = resultData.IsHomeTeam ? matchRecord.AwayTeam : matchRecord.HomeTeam;
        resultData.Stats = new LiveStats();
        resultData.Stats.SetLiveMatchData(resultData);
        resultData.ManOfTheMatch = matchRecord.ManOfMatch;
        resultData.matchReward = matchReward;
        resultData.Visualization = new MatchVisualizationData();

        // Selected positions go into a set, so that the lookup for each event need not scan the
        // list.
        var selected = selectedEvents.ToHashSet();
        foreach (var matchEvent in events)
        {
            bool show = selected.Contains(new MatchTimeLine(matchEvent.Inning, matchEvent.Over, matchEvent.Ball));
            ProcessMatchRecordEvent(matchEvent, show, resultData, userClubId);
        }

        // Added after the loop, so a record whose event throws leaves the model without these.
        resultData.Visualization.VisualizationsData.AddRange(matchRecord.BallVisualizationData);
    }

    /// <summary>
    /// Can also be called for a single event, provided that the model already has its clubs and its
    /// over list. The caller decides on show, which goes to the whole ball and not just to this
    /// action.
    /// </summary>
    public static void ProcessMatchRecordEvent(MatchRecordEvent matchEvent, bool show, LiveMatchData resultData, Guid userClubId)
    {
        var over = resultData.GetOrAddLiveOverData(matchEvent.Inning, matchEvent.Over, addOverData: true);
        var ball = over.GetOrAddLiveBallData(matchEvent.Ball);
        // A key of null still counts as found: PLAYER_EXCHANGE, for example, gives an action
        // without an ID. Just the kinds that are absent from the table stop here and add no
        // action.
        if (!ActionKeys.TryGetValue(matchEvent.EventType, out string? key))
        {
            return;
        }

        var reader = new EventReader(matchEvent, key);
        switch (matchEvent.EventType)
        {
            // The detail tells the result from the main actor's side, so the other club's event
            // must not set it. That event falls to the default branch, where ReadDetail has no
            // case for it, and it becomes a plain action.
            case Event.TEAM_RESULT when matchEvent.eventRawDetail is not null && matchEvent.MainActor == OrOwnClub(userClubId):
                ParseMatchResult(matchEvent, resultData);
                break;
            case Event.TEAM_BATS_FIRST:
                resultData.HomeBatFirst = matchEvent.MainActor == resultData.HomeTeam.Club.ID;
                break;
            // The line-up stays unparsed text on the over; the action gets no parameters from it.
            case Event.CURRENT_LINEUP:
                over.lineUpString = matchEvent.eventRawDetail;
                break;
            default:
                reader.ReadDetail();
                break;
        }

        ball.Actions.Add(reader.Action);
        // One ball can have several events, so runs add up: an extra to the batting side (1)
        // followed by a boundary (4) makes 5.
        ball.Runs += reader.Runs;
        // An event without a dismissal keeps the one that an earlier event of the ball set.
        ball.Out = reader.Out ?? ball.Out;
        ball.Show = show;
        // The ball goes into the over before the over goes into the model, so that the model
        // receives the over with this event in it.
        over.ReplaceLiveBallData(ball);
        resultData.ReplaceLiveOverData(over);
    }

    /// <summary>
    /// Expects one of the enum's names as the whole detail; a null or unknown text throws. A value
    /// that has no arm below leaves the result as it was.
    /// </summary>
    public static void ParseMatchResult(MatchRecordEvent matchEvent, LiveMatchData resultData) =>
        resultData.Result = Enum.Parse<MatchRecordEvent.MatchResult>(matchEvent.eventRawDetail!) switch
        {
            MatchRecordEvent.MatchResult.WIN_NORMAL => MatchResult.WinNormal,
            MatchRecordEvent.MatchResult.WIN_TIE => MatchResult.WinTie,
            MatchRecordEvent.MatchResult.WIN_BYE => MatchResult.WinBye,
            MatchRecordEvent.MatchResult.DRAW => MatchResult.Draw,
            MatchRecordEvent.MatchResult.LOSE => MatchResult.Lose,
            _ => resultData.Result,
        };

    /// <summary>
    /// Applied again for each result event, since ProcessMatchRecordEvent may be called directly
    /// with an empty id.
    /// </summary>
    private static Guid OrOwnClub(Guid clubId) => clubId == Guid.Empty ? UserManager.Instance.clubData.ID : clubId;

    /// <summary>Reads an event's raw detail into its action's parameters, and into the runs and dismissal of its ball.</summary>
    private sealed class EventReader
    {
        /// <summary>
        /// Holds just the main actor until ReadDetail has run, so it is added to the ball after
        /// that.
        /// </summary>
        public LiveActionData Action;

        /// <summary>
        /// The parts of the detail between the "|" signs, counted from 0. What a position means
        /// depends on the kind of event.
        /// </summary>
        private readonly string[] _fields;

        public EventReader(MatchRecordEvent matchEvent, string? key)
        {
            // A null detail becomes one empty field, so optional ids are skipped while required
            // ids and numbers throw.
            _fields = (matchEvent.eventRawDetail ?? "").Split('|');
            Action = new LiveActionData { ID = key, EventID = matchEvent.EventType };
            // An empty actor adds no parameter, and its placeholder in a commentary line is then
            // not replaced.
            if (matchEvent.MainActor != Guid.Empty)
            {
                Action.AddParam(actorKey, matchEvent.MainActor);
            }
        }

        /// <summary>
        /// The runs of this one event; the caller adds them to the ball's total.
        /// </summary>
        public int Runs { get; private set; }

        /// <summary>
        /// Null means that this event dismisses nobody, which lets the caller keep an earlier
        /// dismissal.
        /// </summary>
        public OutReason? Out { get; private set; }

        /// <summary>
        /// Call it once per reader, since it appends parameters. Kinds without a case keep just the
        /// main actor.
        /// </summary>
        public void ReadDetail()
        {
            switch (Action.EventID)
            {
                // The run is fixed and needs no detail. The WD and NB events have no case here and
                // so add no runs themselves.
                case Event.ILLEGAL_BOWLED_BALL_ATK_EXTRA:
                    AddRuns(scoreKey, 1);
                    break;
                case Event.BATSMAN_BATS:
                    AddId(bowlerKey, field: 0);
                    break;
                case Event.PLAYER_OUT:
                    AddOptionalId(playerInKey, field: 0);
                    break;
                case Event.FILDER_CATCH_BALL_ON_GROUND:
                    AddId(ActionParams.Catcher, field: 0);
                    break;
                // The bowler is in field 1, as with the scoring strokes, but no score parameter is
                // added.
                case Event.BATSMAN_DO_0_RUN:
                    AddId(bowlerKey, field: 1);
                    break;
                case Event.BATSMAN_DO_1_RUN:
                    AddStroke(1);
                    break;
                case Event.BATSMAN_DO_2_RUN:
                    AddStroke(2);
                    break;
                case Event.BATSMAN_DO_3_RUN:
                    AddStroke(3);
                    break;
                case Event.BALL_HIT_BOUNDARY:
                    AddStroke(4);
                    break;
                case Event.BALL_OUT_OF_FIELD:
                    AddStroke(6);
                    break;
                // This is the one stroke whose runs come from the detail: "5|" and the bowler's id
                // gives 5 runs. A missing or non-numeric count throws.
                case Event.BATSMAN_DO_MORE_THAN_3_RUN:
                    // Four or five run without the ball reaching the rope; real scorecards hold them.
                    AddStroke(Number(field: 0));
                    break;
                // The range follows the numeric order of the enum, so a member moved into or out
                // of it changes which events are read as injuries. With an empty field 0 and an id
                // in field 1, just the replacement is added.
                case >= Event.FIELDER_INJURIES and <= Event.WICKETKEEPER_INJURIES:
                    AddOptionalId(clubKey, field: 0);
                    AddOptionalId(replacementKey, field: 1);
                    break;
                // The bowler comes before the out maker here, the reverse of the run-out and the
                // catch.
                case Event.BATSMAN_OUT_STUMPED:
                    AddDismissal(OutReason.StompOut, outMakerField: 2, bowlerField: 1);
                    break;
                // A run-out can still score, so field 3 must hold a number, even if it is 0.
                case Event.BATSMAN_OUT_RUN:
                    AddDismissal(OutReason.RunOut, outMakerField: 1, bowlerField: 2);
                    AddRuns(runscore, Number(field: 3));
                    break;
                case Event.BATSMAN_OUT_CAUGHT:
                    AddDismissal(OutReason.CatchOut, outMakerField: 1, bowlerField: 2);
                    break;
                // The bowler made the dismissal himself, here and for LBW, so both parameters take
                // field 1.
                case Event.BATSMAN_OUT_BOWL:
                    AddDismissal(OutReason.BowlOut, outMakerField: 1, bowlerField: 1);
                    break;
                case Event.BATSMAN_OUT_LBW:
                    AddDismissal(OutReason.LbwOut, outMakerField: 1, bowlerField: 1);
                    break;
            }
        }

        /// <summary>
        /// Field 0 is not read here. A third field, if present, is the milestone and is kept as
        /// text; a detail of two fields has none.
        /// </summary>
        private void AddStroke(int runs)
        {
            AddRuns(scoreKey, runs);
            AddId(bowlerKey, field: 1);
            if (_fields is [_, _, var milestone, ..])
            {
                Action.AddParam(achievedKey, milestone);
            }
        }

        /// <summary>
        /// Both ids are required, and a missing one throws.
        /// </summary>
        private void AddDismissal(OutReason reason, int outMakerField, int bowlerField)
        {
            Out = reason;
            AddId(outMakerKey, outMakerField);
            AddId(bowlerKey, bowlerField);
        }

        /// <summary>
        /// Assigns instead of adding, which is enough because no event kind calls it twice.
        /// </summary>
        private void AddRuns(string key, int runs)
        {
            Runs = runs;
            Action.AddParam(key, runs);
        }

        /// <summary>
        /// Skips a missing or empty field, but a malformed id still throws.
        /// </summary>
        private void AddOptionalId(string key, int field)
        {
            if (Field(field) != "")
            {
                AddId(key, field);
            }
        }

        /// <summary>
        /// Throws on an empty or malformed id, which ends the conversion of the record at this
        /// event.
        /// </summary>
        private void AddId(string key, int field) => Action.AddParam(key, Guid.Parse(Field(field)));

        private int Number(int field) => int.Parse(Field(field), CultureInfo.InvariantCulture);

        /// <summary>
        /// Past the last field it gives an empty string, so a short detail looks the same as one
        /// with empty fields.
        /// </summary>
        private string Field(int field) => _fields.ElementAtOrDefault(field) ?? "";
    }
}
