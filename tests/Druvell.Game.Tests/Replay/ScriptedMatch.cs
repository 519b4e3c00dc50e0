using Event = Quorvane.Druvell.MatchRecordEvent.Event;

namespace Quorvane.Druvell.Tests;

/// <summary>Writes a match record from a scorer's shorthand. The home side bats first; players are known by their numbers.</summary>
internal sealed class ScriptedMatch
{
    private const int Keeper = 5;
    private const int Fielder = 2;

    private readonly List<MatchRecordEvent> _events = [];
    private readonly TeamData _home = Team("Home", 100);
    private readonly TeamData _away = Team("Away", 200);
    private MatchTimeLine _at = new(1, 0, 0);
    private int _striker;
    private int _nonStriker;
    private int _lastIn;

    public ScriptedMatch() => Add(Event.TEAM_BATS_FIRST, HomeClub);

    public static Guid HomeClub => Id(100);

    public static Guid AwayClub => Id(200);

    public static Guid Home(int number) => Id(100 + number);

    public static Guid Away(int number) => Id(200 + number);

    /// <summary>Adds an over. A ball is its runs, "." for a miss or a dismissal, after any "wd+" and "nb+".</summary>
    public ScriptedMatch Over(int inning, int over, int bowler, string balls)
    {
        _at = new MatchTimeLine(inning, over, 1);
        (_striker, _nonStriker, _lastIn) = over == 0 ? (1, 2, 2) : (_nonStriker, _striker, _lastIn);
        if (over == 0)
        {
            Add(Event.ASSIGN_WICKETKEEPER, Fielding(Keeper));
        }

        Add(Event.ASSIGN_BOWLER, Fielding(bowler));
        AssignEnds();
        foreach (var (index, ball) in balls.Split(' ').Index())
        {
            _at.Ball = index + 1;
            foreach (string delivery in ball.Split('+'))
            {
                Deliver(delivery, Fielding(bowler));
            }
        }

        return this;
    }

    public ScriptedMatch Add(Event kind, Guid actor, string? detail = null)
    {
        var (inning, over, ball) = _at;
        _events.Add(new() { EventType = kind, MainActor = actor, eventRawDetail = detail, Inning = inning, Over = over, Ball = ball });
        return this;
    }

    public MatchRecord ToRecord() => new() { HomeTeam = _home, AwayTeam = _away, Events = _events, SelectedEvents = [new(1, 0, 2)] };

    public LiveMatchData Convert(Guid userClub)
    {
        var match = new LiveMatchData();
        MatchDataManager.ProcessMatchRecord(default, ToRecord(), null, match, userClub);
        return match;
    }

    private static Guid Id(int number) => new(number, 0, 0, new byte[8]);

    private static TeamData Team(string name, int id) => new()
    {
        Club = new ClubData { ID = Id(id), Name = name },
        Squad = new SquadData
        {
            Players = [.. Enumerable.Range(1, 15).Select(n =>
                new PlayerData { ID = Id(id + n), ShirtNumber = n, FirstName = name + n, LastName = $"No{n}" })],
            LineUp = [.. Enumerable.Range(1, 15).Select(n =>
                new UnitLineUp { PlayerID = Id(id + n), Role = n <= 11 ? 0 : (SquadRole)n, RegularLineUp = $"Place {n}" })],
        },
    };

    private Guid Batting(int number) => _at.Inning == 1 ? Home(number) : Away(number);

    private Guid Fielding(int number) => _at.Inning == 1 ? Away(number) : Home(number);

    private void AssignEnds() => Add(Event.ASSIGN_BATSMAN_B, Batting(_nonStriker)).Add(Event.ASSIGN_BATSMAN_A, Batting(_striker));

    private void Deliver(string delivery, Guid bowler)
    {
        var (striker, fielder) = (Batting(_striker), Fielding(Fielder));
        Add(Event.BOWLER_THROW_BALL, bowler);
        if (delivery is "wd" or "nb")
        {
            Add(delivery == "wd" ? Event.ILLEGAL_BOWLED_BALL_WD : Event.ILLEGAL_BOWLED_BALL_NB, bowler);
            Add(Event.ILLEGAL_BOWLED_BALL_ATK_EXTRA, striker);
            return;
        }

        var (kind, detail) = delivery switch
        {
            "." => (Event.BATSMAN_NOT_HIT_BALL, ""),
            "bowled" => (Event.BATSMAN_OUT_BOWL, $"|{bowler}"),
            "lbw" => (Event.BATSMAN_OUT_LBW, $"|{bowler}"),
            "stumped" => (Event.BATSMAN_OUT_STUMPED, $"|{bowler}|{Fielding(Keeper)}"),
            "caught" => (Event.BATSMAN_OUT_CAUGHT, $"|{fielder}|{bowler}"),
            "1-run-out" => (Event.BATSMAN_OUT_RUN, $"|{fielder}|{bowler}|1"),
            "0" => (Event.BATSMAN_DO_0_RUN, $"|{bowler}"),
            "1" => (Event.BATSMAN_DO_1_RUN, $"|{bowler}"),
            "2" => (Event.BATSMAN_DO_2_RUN, $"|{bowler}"),
            "3" => (Event.BATSMAN_DO_3_RUN, $"|{bowler}"),
            "4" => (Event.BALL_HIT_BOUNDARY, $"|{bowler}"),
            "4-fifty" => (Event.BALL_HIT_BOUNDARY, $"|{bowler}|{{fifty}}"),
            "6" => (Event.BALL_OUT_OF_FIELD, $"|{bowler}"),
            _ => throw new ArgumentException(delivery),
        };

        Add(Event.BATSMAN_BATS, striker, bowler.ToString());
        if (delivery is not ("." or "bowled" or "lbw" or "stumped"))
        {
            Add(Event.BATSMAN_HIT_BALL, striker);
        }

        if (delivery is "0" or "1" or "2" or "3")
        {
            Add(Event.FILDER_CATCH_BALL_ON_GROUND, fielder, fielder.ToString());
        }

        Add(kind, striker, detail);
        if (MatchDataManager.IsMatchOutReasonEvent(kind))
        {
            _striker = ++_lastIn;
            Add(Event.ASSIGN_BATSMAN_A, Batting(_striker));
        }
        else if (delivery is "1" or "3")
        {
            (_striker, _nonStriker) = (_nonStriker, _striker);
            AssignEnds();
        }
    }
}
