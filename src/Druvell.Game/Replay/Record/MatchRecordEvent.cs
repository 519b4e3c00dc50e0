namespace Quorvane.Druvell;

/// <summary>One event of a match record. A wide or no-ball shares its ball number with the legal delivery after it.</summary>
public struct MatchRecordEvent
{
    /// <summary>The player that the event is about, or the club for the toss and the result.</summary>
    public Guid MainActor;
    public Event EventType;
    public int Inning;
    public int Over;
    public int Ball;

    /// <summary>Further fields, joined by "|"; what they mean depends on the kind.</summary>
    public string? eventRawDetail;

    /// <summary>The kinds of event. Names and numbers are the server's.</summary>
    public enum Event
    {
        UNDEFIND = 0,
        ASSIGN_WICKETKEEPER = 1,
        ASSIGN_BOWLER = 2,
        ASSIGN_BATSMAN_B = 3,
        ASSIGN_BATSMAN_A = 4,
        TEAM_RESULT = 5,
        TEAM_BATS_FIRST = 6,
        ILLEGAL_BOWLED_BALL_DEF_EXTRA = 7,
        ILLEGAL_BOWLED_BALL_ATK_EXTRA = 8,
        BATSMAN_LEAVE = 10,
        FILDER_MISSED_BALL = 14,
        PLAYER_EXCHANGE = 16,
        BATSMAN_BATS = 17,
        PLAYER_OUT = 18,
        PLAYER_IN = 19,
        BATSMAN_NOT_HIT_BALL = 21,
        BATSMAN_HIT_BALL = 22,
        FILDER_CATCH_BALL_ON_GROUND = 23,
        FIELDER_THROW_BALL_BACK = 25,
        WICKETKEEPER_CATCH_BALL = 26,
        BOWLER_THROW_BALL = 30,
        BATSMAN_DO_0_RUN = 31,
        BATSMAN_DO_1_RUN = 33,
        BATSMAN_DO_2_RUN = 35,
        ILLEGAL_BOWLED_BALL_WD = 40,
        ILLEGAL_BOWLED_BALL_NB = 45,
        BATSMAN_DO_3_RUN = 50,
        BATSMAN_DO_MORE_THAN_3_RUN = 60,
        BALL_HIT_BOUNDARY = 70,
        BALL_OUT_OF_FIELD = 80,
        FIELDER_INJURIES = 90,
        BOWLER_INJURIES = 91,
        BATSMAN_INJURIES = 92,
        WICKETKEEPER_INJURIES = 93,
        CURRENT_LINEUP = 99,
        BATSMAN_OUT_STUMPED = 100,
        BATSMAN_OUT_RUN = 101,
        BATSMAN_OUT_CAUGHT = 102,
        BATSMAN_OUT_BOWL = 103,
        BATSMAN_OUT_LBW = 104,
        TIE_BREAKER = 111,
        END_GAME_PLAYED_ALL_OVER = 112,
        END_GAME_BATSMEN_OUT = 113,
        END_GAME_MORE_SCORE = 114,
    }

    /// <summary>A club's result, as the raw detail of <see cref="Event.TEAM_RESULT"/> spells it.</summary>
    public enum MatchResult
    {
        WIN_NORMAL,
        WIN_TIE,
        WIN_BYE,
        DRAW,
        LOSE,
    }

    public static bool IsSystemEvent(Event kind) => kind < Event.BATSMAN_NOT_HIT_BALL;

    public static bool IsEndGameEvent(Event kind) => kind is >= Event.TIE_BREAKER and <= Event.END_GAME_MORE_SCORE;

    public static bool IsIllegalBallEvent(Event kind) => kind
        is Event.ILLEGAL_BOWLED_BALL_DEF_EXTRA or Event.ILLEGAL_BOWLED_BALL_ATK_EXTRA
        or Event.ILLEGAL_BOWLED_BALL_WD or Event.ILLEGAL_BOWLED_BALL_NB;
}
