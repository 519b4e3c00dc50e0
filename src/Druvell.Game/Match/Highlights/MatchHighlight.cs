using static Quorvane.Druvell.HighlightEventNode;
using static Quorvane.Druvell.MatchDataManager;
using Event = Quorvane.Druvell.MatchRecordEvent.Event;

namespace Quorvane.Druvell;

/// <summary>
/// An event of a match in one form, whether it comes from a replayed ball or from the report, and the rules for showing it.
/// </summary>
/// <param name="Actor">The scorer, or the player who is out, hurt or replaced.</param>
/// <param name="Achieved">
/// The key of the milestone that the stroke brought up; none when no milestone is named. A report names one by carrying the key
/// at all, even empty, and a replayed ball by a text that is not empty.
/// </param>
public readonly record struct MatchHighlight(
    MatchTimeLine Timeline, Event Kind, Guid Actor, Guid OutMaker, Guid Bowler, Guid PlayerIn, int Score, string? Achieved)
{
    /// <summary>Wickets, boundaries, milestones, injuries and substitutions each get a row; nothing else does.</summary>
    public bool IsNotable => IsMatchOutReasonEvent(Kind) || IsMatchScore4Or6Event(Kind) || IsMatchInjuryReasonEvent(Kind)
        || Kind == Event.PLAYER_OUT || (IsRunning && Achieved is not null);

    /// <summary>Runs run rather than hit to the rope; four or five of them bring up a milestone as well as a single does.</summary>
    private bool IsRunning => IsMatchDo1To3RunEvent(Kind) || Kind == Event.BATSMAN_DO_MORE_THAN_3_RUN;

    /// <summary>Every action of a ball, in order.</summary>
    public static IEnumerable<MatchHighlight> Of(LiveBallData ball) => ball.Actions.Select(action => new MatchHighlight(
        ball.Timeline,
        action.EventID,
        action.Actor,
        action.GetIDParam(ActionParams.OutMaker),
        action.GetIDParam(ActionParams.Bowler),
        action.GetIDParam(ActionParams.PlayerIn),
        action.GetNumberParam(ActionParams.Score),
        action.GetTextParam(ActionParams.Achieved) is { Length: > 0 } achieved ? achieved : null));

    public static MatchHighlight Of(HilightNodeData data)
    {
        return new MatchHighlight(
            new MatchTimeLine(data.inning, data.over, data.ball),
            data.eventType,
            data.mainActor,
            Id(ActionParams.OutMaker),
            Id(ActionParams.Bowler),
            Id(ActionParams.PlayerIn),
            data.score,
            data.additionalActors?.TryGetValue(ActionParams.Achieved, out var achieved) == true ? achieved : null);

        Guid Id(string key) => Guid.TryParse(data.additionalActors?.GetValueOrDefault(key), out var id) ? id : Guid.Empty;
    }

    public ACHIEVED GetAchievedEventType()
    {
        switch (Achieved)
        {
            case null or "":
                return ACHIEVED.NONE;
            case ActionParams.Thirty:
                return ACHIEVED.THIRTY;
            case ActionParams.Fifty:
                return ACHIEVED.FIFTY;
            case ActionParams.Century:
                return ACHIEVED.CENTURY;
            default:
                Log.Error("MatchReportHighlights: unidentified achievedValue: " + Achieved);
                return ACHIEVED.NONE;
        }
    }

    /// <summary>Writes a notable event into a new row.</summary>
    public void Fill(HighlightRow row, IMatchReportDataProvider match)
    {
        var actor = PlayerName.Of(match.FindPlayer(Actor));
        row.SetData(Timeline.Over, Timeline.Ball, isEnd: false);
        if (Kind == Event.PLAYER_OUT)
        {
            AddSubstitutionHighlight(row, match);
        }
        else if (IsMatchInjuryReasonEvent(Kind))
        {
            row.AddEventNodeInjury(actor.First, actor.Last);
        }
        else if (IsMatchScore4Or6Event(Kind) || IsRunning)
        {
            row.AddEventNodeGetScore(actor.First, actor.Last, Score, GetAchievedEventType());
        }
        else
        {
            AddEventNodeOutReason(row, actor, PlayerName.Of(match.FindPlayer(OutMaker)), PlayerName.Of(match.FindPlayer(Bowler)));
        }
    }

    private void AddSubstitutionHighlight(HighlightRow row, IMatchReportDataProvider match)
    {
        var side = match.GetHomeTeamSquad().IsInSquad(PlayerIn) ? match.GetHomeTeam() : match.GetAwayTeam();
        var player = side.Squad.GetPlayerData(PlayerIn);
        var name = PlayerName.Of(player);
        row.AddEventNodeSubstitution(name.First, name.Last, player?.ShirtNumber, side.Club.FindActiveJersey());
    }

    private void AddEventNodeOutReason(HighlightRow row, PlayerName batsman, PlayerName fielder, PlayerName bowler)
    {
        switch (Kind)
        {
            case Event.BATSMAN_OUT_STUMPED:
                row.AddEventNodeWicketDown_caseStumpedOut(
                    batsman.First, batsman.Last, fielder.First, fielder.Last, bowler.First, bowler.Last);
                break;
            case Event.BATSMAN_OUT_RUN:
                row.AddEventNodeWicketDown_caseRunOut(batsman.First, batsman.Last, fielder.First, fielder.Last);
                break;
            case Event.BATSMAN_OUT_CAUGHT:
                row.AddEventNodeWicketDown_caseCatchOut(
                    batsman.First, batsman.Last, fielder.First, fielder.Last, bowler.First, bowler.Last);
                break;
            case Event.BATSMAN_OUT_BOWL:
                row.AddEventNodeWicketDown_caseBowledOut(batsman.First, batsman.Last, bowler.First, bowler.Last);
                break;
            case Event.BATSMAN_OUT_LBW:
                row.AddEventNodeWicketDown_caseLegBeforeWicket(batsman.First, batsman.Last, bowler.First, bowler.Last);
                break;
            default:
                Log.Error("MatchReportHighlights: unidentified out reason highlight MatchReportHighlights.Event." + Kind);
                break;
        }
    }
}
