/*
 * Turns highlights into table rows from two sources: the entries of a server report and the
 * actions of a replayed ball. Each AddHilight overload sorts its input by kind and hands it to a
 * helper for a start, one half, a wicket, a substitution or an injury. The helpers spawn a row
 * with AddHilightReport, fill it, and then let SetShowForHilight decide from the toggles whether
 * it shows. The provider must be set before any highlight is added, since it tells which side bats
 * and supplies the players.
 */
using static Quorvane.Druvell.ReportHilightsNode;
using Event = Quorvane.Druvell.MatchRecordEvent.Event;
using OutReason = Quorvane.Druvell.LiveBallData.OutReason;

namespace Quorvane.Druvell;

/// <summary>
/// A one-column table of a match's highlights with innings toggles: each highlight is a row whose home or away half, or
/// both, show the clubs it concerns.
/// </summary>
public class BaseMatchHilightContent : Component
{
    /// <summary>
    /// The key by which the tactic is looked up in the game data, not text for display, so it must
    /// match the data exactly.
    /// </summary>
    private const string TossDecision = "Toss Decision";

    public Template hilightsReportNode = null!;
    public Node hilightsTableContent = null!;
    public Toggle firstInningToggle = null!;
    public Toggle secondInningToggle = null!;
    public Toggle superOverToggle = null!;
    /// <summary>
    /// Set it through SetLiveMatchData or SetHilightInfoProvider before adding highlights; the
    /// methods that read it do not check for null and would throw.
    /// </summary>
    public IMatchReportDataProvider? hilightProvider;

    /// <summary>
    /// Holds the rows in the order they were added, hidden ones too, so that switching innings can
    /// show them again without rebuilding.
    /// </summary>
    protected readonly List<ReportHilightsNode> hilights = [];

    public IReadOnlyList<ReportHilightsNode> Hilights => hilights;

    /// <summary>The table's form of a name: "J. Smith"; empty for a player of neither squad.</summary>
    public static string ShortName(PlayerData? player) =>
        player is null ? "" : $"{string.Concat(player.FirstName.Take(1))}. {player.LastName}";

    public static bool IsOutReasonNone(Event eventType) => !MatchDataManager.IsMatchOutReasonEvent(eventType);

    public void SetLiveMatchData(LiveMatchData matchData) => hilightProvider = matchData;

    public void SetHilightInfoProvider(IMatchReportDataProvider provider) => hilightProvider = provider;

    /// <summary>
    /// The row comes back without data. Callers fill it before SetShowForHilight, which reads the
    /// row's innings.
    /// </summary>
    public ReportHilightsNode AddHilightReport(bool showHome, bool showAway)
    {
        var row = hilightsReportNode.Spawn(hilightsTableContent).Require<ReportHilightsNode>();
        row.SetHomeHilightNodeEnable(showHome);
        row.SetAwayHilightNodeEnable(showAway);
        row.Node.LocalPosition = Vector3.Zero;
        row.Node.LocalScale = Vector3.One;
        hilights.Add(row);
        return row;
    }

    /// <summary>The rows of one highlight of the server's report.</summary>
    public void AddHilight(HilightNodeData hilightData)
    {
        // The kinds are tested in turn and the first match wins; a kind that matches none of them
        // adds no row.
        var provider = hilightProvider!;
        var at = new MatchTimeLine(hilightData.inning, hilightData.over, hilightData.ball);
        bool homeBats = provider.IsHomeTeamBatting(hilightData.inning);
        var kind = hilightData.eventType;
        if (kind == Event.TEAM_BATS_FIRST)
        {
            AddStart(at, hilightData.mainActor);
        }
        else if (MatchDataManager.IsMatchScore4Or6Event(kind))
        {
            // The score decides between the two pictures: 6 gives BallSix, while 4 and 5 give
            // BallFour.
            AddHalf(at, homeBats, ShortName(Player(hilightData.mainActor)), null, hilightData.score > 5 ? HilightState.BallSix : HilightState.BallFour);
        }
        else if (MatchDataManager.IsMatchOutReasonEvent(kind))
        {
            // A run-out is not credited to the bowler, so the empty id makes AddOut leave the
            // bowler's name out.
            var bowler = kind == Event.BATSMAN_OUT_RUN ? Guid.Empty : Id(hilightData, ActionParams.Bowler);
            AddOut(at, homeBats, kind, hilightData.mainActor, Id(hilightData, ActionParams.OutMaker), bowler);
        }
        else if (MatchDataManager.IsMatchInjuryReasonEvent(kind))
        {
            // An injured batsman belongs to the batting side and any other injured player to the
            // fielding side: a bowler hurt while the away club bats is put on the home half.
            bool onHome = kind == Event.BATSMAN_INJURIES ? homeBats : !homeBats;
            AddHalf(at, onHome, ShortName(Player(hilightData.mainActor)), null, HilightState.Injury);
        }
        else if (kind == Event.PLAYER_OUT)
        {
            // The main actor is the player going off; the one coming on is read from the
            // additional actors.
            AddSubstitution(at, Id(hilightData, ActionParams.PlayerIn), hilightData.mainActor);
        }
    }

    /// <summary>The rows of one replayed ball: its start, its wicket, or else its boundary, injuries and substitution.</summary>
    public void AddHilight(LiveBallData ballData)
    {
        var provider = hilightProvider!;
        AddTeamBatFirstHilight(ballData);
        bool homeBats = provider.IsHomeTeamBatting(ballData.Timeline.Inning);
        if (ballData.Out != OutReason.None)
        {
            var kind = ballData.Out switch
            {
                OutReason.BowlOut => Event.BATSMAN_OUT_BOWL,
                OutReason.CatchOut => Event.BATSMAN_OUT_CAUGHT,
                OutReason.StompOut => Event.BATSMAN_OUT_STUMPED,
                OutReason.RunOut => Event.BATSMAN_OUT_RUN,
                OutReason.LbwOut => Event.BATSMAN_OUT_LBW,
                _ => Unsupported(ballData.Out),
            };
            // The batsman, fielder and bowler are read from the action whose kind matches Out, so
            // the ball must carry that action for the names to show.
            var action = Action(ballData, kind) ?? default;
            var bowler = kind == Event.BATSMAN_OUT_RUN ? Guid.Empty : action.GetIDParam(ActionParams.Bowler);
            AddOut(ballData.Timeline, homeBats, kind, action.Actor, action.GetIDParam(ActionParams.OutMaker), bowler);
            return;
        }

        // One stroke gives one row even if the ball holds both kinds, with the first taking
        // precedence. Four or six is judged from the ball's runs, not from the kind of action.
        if ((Action(ballData, Event.BALL_OUT_OF_FIELD) ?? Action(ballData, Event.BALL_HIT_BOUNDARY)) is { } stroke)
        {
            var state = ballData.Runs > 5 ? HilightState.BallSix : HilightState.BallFour;
            AddHalf(ballData.Timeline, homeBats, ShortName(Player(stroke.Actor)), null, state);
        }

        AddInjuries(ballData, homeBats);
        if (Action(ballData, Event.PLAYER_OUT) is { } playerOut)
        {
            AddSubstitution(ballData.Timeline, Action(ballData, Event.PLAYER_IN)?.Actor ?? Guid.Empty, playerOut.Actor);
        }
    }

    public void AddTeamBatFirstHilight(LiveBallData ballData)
    {
        if (Action(ballData, Event.TEAM_BATS_FIRST) is { } start)
        {
            AddStart(ballData.Timeline, start.Actor);
        }
    }

    /// <summary>Which club won the toss, and whether it chose to bat, from the two sides' toss tactics.</summary>
    public void GetTeamThatWonCoinTossing(out TeamData team, out bool chooseToBat)
    {
        var provider = hilightProvider!;
        var (batFirst, bowlFirst) = provider.GetHomeBatFirst()
            ? (provider.GetHomeTeam(), provider.GetAwayTeam())
            : (provider.GetAwayTeam(), provider.GetHomeTeam());
        DataManager.Instance.TryGetNewTacticGuid(TossDecision, out var tactic);
        string batChoice = Choice(batFirst, tactic, "batFirstTeam");
        string bowlChoice = Choice(bowlFirst, tactic, "bowlFirstTeam");
        // The winner is inferred from what each side would have chosen. A side batting first that
        // prefers Bat is taken as the winner; one that prefers Bowl cannot have won, or it would
        // be bowling. With Random there, a rival preferring Bat cannot have won either, so the
        // batting side did. Random on both sides credits the bowling side with choosing to bowl.
        bool batFirstWon = batChoice == "Bat" || (batChoice != "Bowl" && bowlChoice == "Bat");
        (team, chooseToBat) = batFirstWon ? (batFirst, true) : (bowlFirst, false);
    }

    /// <summary>A row is shown when its innings is the one chosen, innings 1 while none is.</summary>
    public void SetShowForHilight(ReportHilightsNode hilight) => hilight.Node.SetActive(
        (firstInningToggle.IsOn && hilight.Inning == 1) || (secondInningToggle.IsOn && hilight.Inning == 2)
        || (!firstInningToggle.IsOn && !secondInningToggle.IsOn && hilight.Inning == 1));

    /// <summary>
    /// Goes by the number given and not by the toggles, which it leaves unchanged; rows added
    /// afterwards follow the toggles again.
    /// </summary>
    public void ShowDataForInning(int inning)
    {
        foreach (var row in hilights)
        {
            row.Node.SetActive(row.Inning == inning);
        }
    }

    public void EnableSecondInning(bool enable) => secondInningToggle.Interactable = enable;

    public void ClearHilights()
    {
        // Destroys the rows this class has spawned and leaves the table's other children, such as
        // the one holding the toss line, in place.
        hilights.ForEach(row => row.Node.Destroy());
        hilights.Clear();
    }

    /// <summary>
    /// Returns to the first innings and locks the second until EnableSecondInning allows it.
    /// </summary>
    public virtual void ResetToggle()
    {
        firstInningToggle.IsOn = true;
        secondInningToggle.IsOn = false;
        secondInningToggle.Interactable = false;
    }

    /// <summary>The ball's last action of that kind.</summary>
    private static LiveActionData? Action(LiveBallData ball, Event kind) =>
        ball.Actions.FindLastIndex(item => item.EventID == kind) is >= 0 and var index ? ball.Actions[index] : null;

    /// <summary>
    /// A missing dictionary, a missing key and text that is no id all give Guid.Empty, which Player
    /// turns into null and ShortName into an empty name.
    /// </summary>
    private static Guid Id(HilightNodeData data, string key) =>
        Guid.TryParse(data.additionalActors?.GetValueOrDefault(key), out var id) ? id : Guid.Empty;

    private static Event Unsupported(OutReason reason)
    {
        // Logs and returns a kind instead of throwing, so the wicket still gets its row.
        Log.Error("BaseMatchHilightContent: unsupported LiveBallData.OutReason in AddHilight(): " + reason);
        return Event.BATSMAN_OUT_LBW;
    }

    private static string Choice(TeamData side, Guid tactic, string sideName)
    {
        // A missing choice and an empty one are treated alike: a warning and Random, which tells
        // GetTeamThatWonCoinTossing nothing about this side.
        if (side.Squad.NewTactics.GetValueOrDefault(tactic) is { Length: > 0 } choice)
        {
            return choice;
        }

        Log.Warning($"BaseMatchHilightContent: unable to find tactic option for toss decision in {sideName}. TacticsNew.Options.RANDOM will be used instead.");
        return "Random";
    }

    /// <summary>
    /// An empty id means that no player was given, so the lookup is skipped.
    /// </summary>
    private PlayerData? Player(Guid id) => id == Guid.Empty ? null : MatchDataManager.Instance.GetPlayerFromID(id, hilightProvider);

    private void AddStart(MatchTimeLine at, Guid actor)
    {
        bool homeBatFirst = hilightProvider!.GetHomeBatFirst();
        var row = AddHilightReport(homeBatFirst, !homeBatFirst);
        string name = MatchDataManager.Instance.GetNameFromID(actor, hilightProvider, includeLastName: true);
        var state = homeBatFirst ? HilightState.StartCoinHead : HilightState.StartCoinTail;
        // Both halves get the same data, though AddHilightReport has enabled just the half of the
        // club batting first.
        row.SetHomeHilightNodeData(at.Inning, at.Over, at.Ball, name, null, null, state);
        row.SetAwayHilightNodeData(at.Inning, at.Over, at.Ball, name, null, null, state);
        SetShowForHilight(row);
        GetTeamThatWonCoinTossing(out var winner, out bool chooseToBat);
        // The toss line is the first label on or under the table's first child, so that child must
        // stay ahead of the spawned rows. Without a label there the toss text is skipped.
        var first = hilightsTableContent.Children.FirstOrDefault();
        if ((first?.Get<Label>() ?? first?.GetInChildren<Label>(true)) is { } tossLine)
        {
            tossLine.Text = Texts.Get("won_the_toss", Label.Escape(winner.Club.Name), Texts.Get(chooseToBat ? "bat" : "bowl"));
        }
    }

    private void AddHalf(MatchTimeLine at, bool onHome, string name, string? substitute, HilightState state)
    {
        // Enables one half and fills that same half, so the hidden one holds no data.
        var row = AddHilightReport(onHome, !onHome);
        if (onHome)
        {
            row.SetHomeHilightNodeData(at.Inning, at.Over, at.Ball, name, null, substitute, state);
        }
        else
        {
            row.SetAwayHilightNodeData(at.Inning, at.Over, at.Ball, name, null, substitute, state);
        }

        SetShowForHilight(row);
    }

    /// <summary>The batsman on the batting half; the fielder, with the bowler beside him, on the other.</summary>
    private void AddOut(MatchTimeLine at, bool homeBats, Event kind, Guid batsman, Guid fielder, Guid bowler)
    {
        // Stumped, caught and bowled have states of their own; the remaining kinds, leg before
        // wicket and run-out, share RunsOut.
        var state = kind switch
        {
            Event.BATSMAN_OUT_STUMPED => HilightState.StumpOut,
            Event.BATSMAN_OUT_CAUGHT => HilightState.CatcherBowler,
            Event.BATSMAN_OUT_BOWL => HilightState.BowlOut,
            _ => HilightState.RunsOut,
        };
        var row = AddHilightReport(true, true);
        string batsmanName = ShortName(Player(batsman));
        // A null bowler name means that none is credited, as for a run-out. An id that belongs to
        // no known player gives an empty name instead.
        var (fielderName, bowlerName) = (ShortName(Player(fielder)), bowler == Guid.Empty ? null : ShortName(Player(bowler)));
        if (homeBats)
        {
            row.SetHomeHilightNodeData(at.Inning, at.Over, at.Ball, batsmanName, null, null, HilightState.WicketOut);
            row.SetAwayHilightNodeData(at.Inning, at.Over, at.Ball, fielderName, bowlerName, null, state);
        }
        else
        {
            row.SetAwayHilightNodeData(at.Inning, at.Over, at.Ball, batsmanName, null, null, HilightState.WicketOut);
            row.SetHomeHilightNodeData(at.Inning, at.Over, at.Ball, fielderName, bowlerName, null, state);
        }

        SetShowForHilight(row);
    }

    private void AddSubstitution(MatchTimeLine at, Guid playerIn, Guid playerOut)
    {
        var incoming = Player(playerIn);
        // The incoming player decides the half. If he is unknown, the row goes to the away half
        // with an empty name for him.
        bool onHome = incoming is not null && MatchDataManager.Instance.IsHomePlayer(incoming, hilightProvider);
        AddHalf(at, onHome, ShortName(incoming), ShortName(Player(playerOut)), HilightState.Substution);
    }

    /// <summary>The last injury of the ball names the player; each kind marks the side it happened on.</summary>
    private void AddInjuries(LiveBallData ballData, bool homeBats)
    {
        var (homeMarked, awayMarked, injured) = (false, false, Guid.Empty);
        // The order matters, because each kind found replaces the name taken before it: a
        // wicketkeeper's injury outranks a fielder's, then a bowler's, then a batsman's.
        foreach (var kind in new[] { Event.BATSMAN_INJURIES, Event.BOWLER_INJURIES, Event.FIELDER_INJURIES, Event.WICKETKEEPER_INJURIES })
        {
            if (Action(ballData, kind) is { } injury)
            {
                bool onHome = kind == Event.BATSMAN_INJURIES ? homeBats : !homeBats;
                (homeMarked, awayMarked, injured) = (homeMarked || onHome, awayMarked || !onHome, injury.Actor);
            }
        }

        // No side is marked when the ball had no injury, and no row is spawned then.
        if (!homeMarked && !awayMarked)
        {
            return;
        }

        var row = AddHilightReport(homeMarked, awayMarked);
        var at = ballData.Timeline;
        if (homeMarked)
        {
            row.SetHomeHilightNodeData(at.Inning, at.Over, at.Ball, ShortName(Player(injured)), null, null, HilightState.Injury);
        }
        else
        {
            row.SetAwayHilightNodeData(at.Inning, at.Over, at.Ball, ShortName(Player(injured)), null, null, HilightState.Injury);
        }

        SetShowForHilight(row);
    }
}
