namespace Quorvane.Druvell.LocalServer;

/// <summary>A place in a match: innings 1 or 2, over 0 to 19, legal ball 1 to 6.</summary>
internal readonly record struct BallNumber(int Inning, int Over, int Ball)
{
    public const int BallsPerOver = 6;

    /// <summary>The legal balls of the innings up to and including this one.</summary>
    public int BallsBowled => (Over * BallsPerOver) + Ball;
}

/// <summary>What can happen in a match, numbered as on the wire.</summary>
internal enum MatchEventKind
{
    None = 0,
    AssignKeeper = 1,
    AssignBowler = 2,
    AssignNonStriker = 3,
    AssignStriker = 4,
    TeamResult = 5,
    BatsFirst = 6,
    ExtraRun = 8,
    Faces = 17,
    PlayerOut = 18,
    PlayerIn = 19,
    Misses = 21,
    Hits = 22,
    Gathered = 23,
    Delivery = 30,
    NoRun = 31,
    OneRun = 33,
    TwoRuns = 35,
    Wide = 40,
    NoBall = 45,
    ThreeRuns = 50,
    Four = 70,
    Six = 80,
    FielderInjured = 90,
    BowlerInjured = 91,
    BatterInjured = 92,
    KeeperInjured = 93,
    LineUp = 99,
    Stumped = 100,
    RunOut = 101,
    Caught = 102,
    Bowled = 103,
    LegBefore = 104,
    TieBreaker = 111,
    OversCompleted = 112,
    AllOut = 113,
    TargetPassed = 114,
}

/// <summary>One line of the ball-by-ball record.</summary>
/// <param name="Actor">The player or club that the event is about.</param>
/// <param name="Bowler">The bowler, for a stroke or a dismissal.</param>
/// <param name="Other">The fielder in play, or the player who comes on.</param>
/// <param name="Text">A milestone, a line-up, a result or the injured player's club.</param>
internal readonly record struct MatchEvent(
    BallNumber At,
    MatchEventKind Kind,
    Guid Actor,
    Guid Bowler = default,
    Guid Other = default,
    int Runs = 0,
    string? Text = null)
{
    public bool IsDismissal => Kind is >= MatchEventKind.Stumped and <= MatchEventKind.LegBefore;

    public bool IsInjury => Kind is >= MatchEventKind.FielderInjured and <= MatchEventKind.KeeperInjured;

    public bool IsBoundary => Kind is MatchEventKind.Four or MatchEventKind.Six;

    public bool IsRunning => Kind is MatchEventKind.OneRun or MatchEventKind.TwoRuns or MatchEventKind.ThreeRuns;
}
