/*
 * Orders the balls of a match by innings, then over, then ball, and turns a position into overs
 * bowled.
 */
using Newtonsoft.Json;

namespace Quorvane.Druvell;

/// <summary>A position in a match: innings 1 or 2, over 0 to 19, legal ball 1 to 6. Ball 0 stands before an over's first.</summary>
public record struct MatchTimeLine(int Inning, int Over, int Ball) : IComparable<MatchTimeLine>
{
    public const int BallsPerOver = 6;
    public const int OversPerInning = 20;

    /// <summary>
    /// Derived from Over and Ball, so it stays out of the JSON. Over 3 ball 3 gives 3.5; over 3
    /// ball 6 gives 4, as over 4 ball 0 does.
    /// </summary>
    [JsonIgnore]
    public readonly float OverAsFloat => Over + (Ball / (float)BallsPerOver);

    public static bool operator <(MatchTimeLine left, MatchTimeLine right) => left.CompareTo(right) < 0;

    public static bool operator >(MatchTimeLine left, MatchTimeLine right) => left.CompareTo(right) > 0;

    public static bool operator <=(MatchTimeLine left, MatchTimeLine right) => left.CompareTo(right) <= 0;

    public static bool operator >=(MatchTimeLine left, MatchTimeLine right) => left.CompareTo(right) >= 0;

    public readonly int CompareTo(MatchTimeLine other) => (Inning, Over, Ball).CompareTo((other.Inning, other.Over, other.Ball));

    /// <summary>
    /// Different positions may share a hash; the record's field-by-field equality then tells them
    /// apart.
    /// </summary>
    public override readonly int GetHashCode() => Inning ^ Over ^ Ball;

    public override readonly string ToString() => $"I{Inning}.O{Over}.B{Ball}";
}
