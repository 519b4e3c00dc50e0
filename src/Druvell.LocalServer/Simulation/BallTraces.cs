/*
 * Turns the match's event list into one timed JSON animation per faced ball. Of groups the events
 * by ball number and passes each group to TraceOf, which walks it in recorded order, keeps a clock
 * that starts at zero, and has Trace append the records. Enter, ToKeeper, Run and Out write the
 * pieces that several outcomes share; the last three also push the caller's clock on. A single
 * Field carries the line-up, batters and bowler from ball to ball, so the balls have to be gone
 * through in match order.
 */
using System.Numerics;
using System.Text.Json.Nodes;

namespace Quorvane.Druvell.LocalServer;

/// <summary>
/// Writes, for each ball of a match, where the players and the ball went ("BallVisualizationData"): a top-down panel 700 units
/// across, the striker's end below the middle and the bowler's above, the boundary 300 from the middle. Each ball stands
/// alone, so it brings everybody on the field again at its start.
/// </summary>
internal static class BallTraces
{
    private const float Boundary = 300;
    /// <summary>
    /// Both batters cover a run in this time together, so two runs take 2.2 seconds before the
    /// pause that Run adds.
    /// </summary>
    private const float RunSeconds = 1.1f;

    /// <summary>
    /// Y grows towards the bowler, which makes the striker's end negative; the middle of the ground
    /// is (0, 0).
    /// </summary>
    private static readonly Vector2 StrikerEnd = new(0, -60);
    private static readonly Vector2 NonStrikerEnd = new(14, 66);
    /// <summary>
    /// Spot answers with this point for the bowler's post, so he enters exactly where the move of
    /// his first delivery starts.
    /// </summary>
    private static readonly Vector2 RunUp = new(0, 150);
    private static readonly Vector2 Release = new(0, 72);

    /// <summary>Where each post stands, as degrees clockwise from the bowler and a share of the way to the boundary.</summary>
    private static readonly Dictionary<string, (float Degrees, float Reach)> Posts = new()
    {
        ["I1"] = (148, 0.35f),
        ["I2"] = (128, 0.42f),
        ["I3"] = (-150, 0.38f),
        ["I4"] = (162, 0.16f),
        ["I5"] = (150, 0.19f),
        ["I6"] = (-165, 0.16f),
        ["I7"] = (105, 0.3f),
        ["I8"] = (-105, 0.3f),
        ["I9"] = (130, 0.24f),
        ["I10"] = (-130, 0.24f),
        ["I11"] = (90, 0.32f),
        ["I12"] = (78, 0.1f),
        ["O1"] = (180, 0.8f),
        ["O2"] = (140, 0.9f),
        ["O3"] = (-150, 0.9f),
        ["O4"] = (112, 0.9f),
        ["O5"] = (-170, 0.88f),
        ["O6"] = (88, 0.9f),
        ["O7"] = (-95, 0.9f),
        ["O8"] = (58, 0.9f),
        ["O9"] = (-55, 0.9f),
        ["O10"] = (40, 0.9f),
        ["WK"] = (180, 0.08f),
        ["BL"] = (0, 0),
    };

    public static JsonArray Of(PlayedMatch match, TeamBlock home, TeamBlock away)
    {
        // The two club IDs must differ: equal keys would leave one entry, and the search for the
        // fielding side would then fail in one of the innings.
        var clubs = new Dictionary<Guid, Dictionary<int, Guid>>
        {
            [ClubIdOf(home)] = ShirtsOf(home),
            [ClubIdOf(away)] = ShirtsOf(away),
        };
        var firstBatting = match.Events.First(e => e.Kind == MatchEventKind.BatsFirst).Actor;
        // Innings records the line-up and the bowler only at the start of an over, so the later
        // balls of that over rely on what this object remembers.
        var state = new Field();
        var balls = new JsonArray();
        // Wides and no-balls share the number of the ball bowled again after them, so one group
        // may hold several deliveries. A ball that nobody faced, as when a wide wins the match,
        // gets no trace.
        foreach (var ball in match.Events.GroupBy(e => e.At).Where(ball => ball.Any(e => e.Kind == MatchEventKind.Faces)))
        {
            // In the first innings this picks the club that did not bat first, in the second the
            // one that did. Its shirt numbers are what the line-up text refers to.
            var fielding = clubs.First(club => (club.Key == firstBatting) != (ball.Key.Inning == 1)).Value;
            balls.Add(new JsonObject { ["Timeline"] = ball.Key.ToJson(), ["Visualization"] = TraceOf(ball, fielding, state) });
        }

        return balls;
    }

    private static Guid ClubIdOf(TeamBlock side) => side.Club["ID"]!.GetValue<Guid>();

    /// <summary>
    /// Shirt numbers must be unique within the squad, since ToDictionary throws on a repeated key.
    /// </summary>
    private static Dictionary<int, Guid> ShirtsOf(TeamBlock side) => side.Squad["Players"]!.AsArray()
        .ToDictionary(player => player!["ShirtNumber"]!.GetValue<int>(), player => player!["ID"]!.GetValue<Guid>());

    private static Vector2 Spot(string key)
    {
        var (degrees, reach) = Posts[key];
        var angle = degrees * MathF.PI / 180;
        // Angles are taken from the striker's end with 0 pointing at the bowler, hence sine for X
        // and cosine for Y. The keeper, at 180 degrees and 0.08, stands 0.08 * 340 = 27.2 behind
        // the striker, at (0, -87.2).
        return key == "BL" ? RunUp : StrikerEnd + (new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * reach * (Boundary + 40));
    }

    /// <summary>A point on or beyond the boundary in a direction that the ball's place in the match decides.</summary>
    private static Vector2 Beyond(BallNumber at, float reach)
    {
        // Computed rather than drawn at random, so the same ball gives the same direction on each
        // call. Over 0, ball 1 of innings 1 gives 71 + 13 = 84 degrees; at a reach of 310 that is
        // about (308.3, 32.4).
        var angle = ((at.Over * 47) + (at.Ball * 71) + (at.Inning * 13)) % 360 * MathF.PI / 180;
        return new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * reach;
    }

    private static JsonArray TraceOf(IEnumerable<MatchEvent> ball, Dictionary<int, Guid> fielding, Field field)
    {
        var trace = new Trace();
        var time = 0f;
        var entered = false;
        foreach (var e in ball)
        {
            switch (e.Kind)
            {
                case MatchEventKind.LineUp:
                    // The text reads like "7:I4,12:SUB,3:BT1". Entries for substitutes and batters
                    // have no key in Posts and drop out, as do shirts that the fielding side
                    // lacks, so only shirt 7 is kept here.
                    field.Posts = [.. (e.Text ?? "").Split(',').Select(entry => entry.Split(':'))
                        .Where(pair => pair.Length == 2 && Posts.ContainsKey(pair[1]) && fielding.ContainsKey(int.Parse(pair[0])))
                        .Select(pair => (fielding[int.Parse(pair[0])], pair[1]))];
                    break;
                // Innings records new ends or a new batter after the stroke or wicket, so the
                // cases below still see who stood where when the ball was hit.
                case MatchEventKind.AssignStriker:
                    field.Striker = e.Actor;
                    break;
                case MatchEventKind.AssignNonStriker:
                    field.NonStriker = e.Actor;
                    break;
                case MatchEventKind.AssignBowler:
                    field.Bowler = e.Actor;
                    break;
                case MatchEventKind.Delivery:
                    // After a wide or no-ball the same group brings another delivery; entering
                    // again would put everybody on the field twice.
                    if (!entered)
                    {
                        Enter(trace, field);
                        entered = true;
                    }

                    trace.Add(field.Bowler, VisualEvent.PlayerMove, RunUp, Release + new Vector2(10, 0), time, 0.8f);
                    trace.Add(Guid.Empty, VisualEvent.BallStart, Release, Release, time + 0.8f, 0);
                    trace.Add(Guid.Empty, VisualEvent.BallMoveAir, Release, StrikerEnd + new Vector2(0, 8), time + 0.8f, 0.45f);
                    // The run-up of 0.8 and the flight of 0.45 are over at this moment, when the
                    // ball reaches the striker and the next event takes up.
                    time += 1.25f;
                    break;
                case MatchEventKind.Wide or MatchEventKind.NoBall:
                    trace.Add(Guid.Empty, e.Kind == MatchEventKind.Wide ? VisualEvent.WideBall : VisualEvent.NoBall, StrikerEnd, StrikerEnd, time, 0);
                    trace.Add(Guid.Empty, VisualEvent.BallMoveAir, StrikerEnd + new Vector2(0, 8), Spot("WK"), time, 0.3f);
                    trace.Add(Guid.Empty, VisualEvent.WicketKeeperCatchedBall, Spot("WK"), Spot("WK"), time + 0.3f, 0);
                    trace.Add(Guid.Empty, VisualEvent.BallEnd, Spot("WK"), Spot("WK"), time + 0.6f, 0);
                    // The bowler walks back between 0.6 and 1.0, so the clock moves on by 1 and
                    // the repeated delivery finds him at the start of his run-up.
                    trace.Add(field.Bowler, VisualEvent.PlayerMove, Release + new Vector2(10, 0), RunUp, time + 0.6f, 0.4f);
                    time += 1;
                    break;
                case MatchEventKind.Misses:
                    ToKeeper(trace, ref time);
                    break;
                case MatchEventKind.Gathered:
                    var spot = field.SpotOf(e.Actor);
                    // The fielder comes in three tenths of the way from his post towards the
                    // striker and meets the ball there, both arriving after 0.7.
                    var stop = Vector2.Lerp(spot, StrikerEnd, 0.3f);
                    trace.Add(e.Actor, VisualEvent.PlayerMove, spot, stop, time, 0.7f);
                    trace.Add(Guid.Empty, VisualEvent.BallMoveGround, StrikerEnd, stop, time, 0.7f);
                    trace.Add(Guid.Empty, VisualEvent.FielderCatchGround, stop, stop, time + 0.7f, 0);
                    trace.Add(Guid.Empty, VisualEvent.BallMoveAir, stop, Spot("WK"), time + 0.9f, 0.6f);
                    // The throw leaves at 0.9 and flies for 0.6. The clock itself stays put,
                    // because the batters run while the ball is being fielded.
                    field.BallAt = time + 1.5f;
                    break;
                case MatchEventKind.NoRun or MatchEventKind.OneRun or MatchEventKind.TwoRuns or MatchEventKind.ThreeRuns:
                    Run(trace, field, e.Runs, ref time);
                    // The ball is dead only when both running and throw are done. From the same
                    // start, one run takes 1.1 + 0.3 = 1.4 and waits for the throw at 1.5; two
                    // runs take 2.5 and outlast it.
                    time = Math.Max(time, field.BallAt);
                    break;
                case MatchEventKind.Four or MatchEventKind.Six:
                    // Both land outside the rope at 300: a four rolls to 310, a six flies to 360.
                    var landing = Beyond(e.At, e.Kind == MatchEventKind.Four ? Boundary + 10 : Boundary + 60);
                    var kind = e.Kind == MatchEventKind.Four ? VisualEvent.BallMoveGround : VisualEvent.BallMoveAir;
                    trace.Add(Guid.Empty, kind, StrikerEnd, landing, time, e.Kind == MatchEventKind.Four ? 1.4f : 1.8f);
                    if (e.Kind == MatchEventKind.Six)
                    {
                        trace.Add(Guid.Empty, VisualEvent.BallDropLocation, landing, landing, time, 1.8f);
                    }

                    time += 2;
                    break;
                case MatchEventKind.Caught:
                    var catcher = field.SpotOf(e.Other);
                    trace.Add(Guid.Empty, VisualEvent.BallMoveAir, StrikerEnd, catcher, time, 1.2f);
                    // The drop marker shares the start and length of the flight, so it shows while
                    // the ball is in the air.
                    trace.Add(Guid.Empty, VisualEvent.BallDropLocation, catcher, catcher, time, 1.2f);
                    trace.Add(e.Other, VisualEvent.FielderCatchAir, catcher, catcher, time + 1.2f, 0);
                    time += 1.4f;
                    Out(trace, field, e.Actor, ref time);
                    break;
                case MatchEventKind.RunOut:
                    var thrower = Vector2.Lerp(field.SpotOf(e.Other), StrikerEnd, 0.3f);
                    trace.Add(Guid.Empty, VisualEvent.BallMoveGround, StrikerEnd, thrower, time, 0.8f);
                    trace.Add(Guid.Empty, VisualEvent.FielderCatchGround, thrower, thrower, time + 0.8f, 0);
                    trace.Add(Guid.Empty, VisualEvent.BallMoveAir, thrower, NonStrikerEnd, time + 0.9f, 0.5f);
                    Run(trace, field, e.Runs, ref time);
                    time = Math.Max(time, field.BallAt) + 1.4f;
                    trace.Add(Guid.Empty, VisualEvent.TopWicketDown, NonStrikerEnd, NonStrikerEnd, time, 0);
                    Out(trace, field, e.Actor, ref time);
                    break;
                case MatchEventKind.Stumped:
                    ToKeeper(trace, ref time);
                    trace.Add(Guid.Empty, VisualEvent.BottomWicketDown, StrikerEnd, StrikerEnd, time, 0);
                    Out(trace, field, e.Actor, ref time);
                    break;
                case MatchEventKind.Bowled or MatchEventKind.LegBefore:
                    // Leg before leaves the stumps standing, so only the pause and the exit apply
                    // to it.
                    if (e.Kind == MatchEventKind.Bowled)
                    {
                        trace.Add(Guid.Empty, VisualEvent.BottomWicketDown, StrikerEnd, StrikerEnd, time, 0);
                    }

                    time += 0.4f;
                    Out(trace, field, e.Actor, ref time);
                    break;
            }
        }

        trace.Add(Guid.Empty, VisualEvent.BallEnd, Vector2.Zero, Vector2.Zero, time + 0.3f, 0);
        return trace.Records;
    }

    private static void Enter(Trace trace, Field field)
    {
        trace.Add(Guid.Empty, VisualEvent.WicketsReset, Vector2.Zero, Vector2.Zero, 0, 0);
        // Bowler and keeper come in through this list under their own keys, so they need no entry
        // of their own.
        foreach (var (id, key) in field.Posts)
        {
            trace.Add(id, VisualEvent.PlayerEnterField, Spot(key), Spot(key), 0, 0);
        }

        trace.Add(field.Striker, VisualEvent.PlayerEnterField, StrikerEnd + new Vector2(-14, 0), StrikerEnd, 0, 0);
        trace.Add(field.NonStriker, VisualEvent.PlayerEnterField, NonStrikerEnd, NonStrikerEnd, 0, 0);
    }

    private static void ToKeeper(Trace trace, ref float time)
    {
        trace.Add(Guid.Empty, VisualEvent.BallMoveAir, StrikerEnd + new Vector2(0, 8), Spot("WK"), time, 0.25f);
        trace.Add(Guid.Empty, VisualEvent.WicketKeeperCatchedBall, Spot("WK"), Spot("WK"), time + 0.25f, 0);
        time += 0.6f;
    }

    /// <summary>Both batters run their runs, ending where they started on an even count.</summary>
    private static void Run(Trace trace, Field field, int runs, ref float time)
    {
        // The first point matches where Enter brings the striker on, and the batters swap points
        // on each run. With no runs the loop is skipped and only the closing pause of 0.3 counts.
        Vector2[] ends = [StrikerEnd + new Vector2(-14, 0), NonStrikerEnd];
        for (var run = 0; run < runs; run++)
        {
            trace.Add(field.Striker, VisualEvent.PlayerMove, ends[run % 2], ends[(run + 1) % 2], time, RunSeconds);
            trace.Add(field.NonStriker, VisualEvent.PlayerMove, ends[(run + 1) % 2], ends[run % 2], time, RunSeconds);
            time += RunSeconds;
        }

        time += 0.3f;
    }

    /// <summary>The batsman who is out leaves from his end, which for a run-out may be the bowler's.</summary>
    private static void Out(Trace trace, Field field, Guid batter, ref float time)
    {
        // This compares with the non-striker as he was before the wicket, so it has to run before
        // the new man's assignment is read.
        var end = batter == field.NonStriker ? NonStrikerEnd : StrikerEnd;
        trace.Add(batter, VisualEvent.PlayerExitField, end, end, time + 0.5f, 0);
        time += 0.6f;
    }

    /// <summary>The kinds of trace, numbered as on the wire.</summary>
    private enum VisualEvent
    {
        PlayerEnterField = 10,
        PlayerExitField = 11,
        PlayerMove = 12,
        BallStart = 20,
        BallMoveAir = 22,
        BallMoveGround = 24,
        BallDropLocation = 26,
        BallEnd = 28,
        WicketsReset = 30,
        TopWicketDown = 31,
        BottomWicketDown = 32,
        WicketKeeperCatchedBall = 40,
        WideBall = 41,
        NoBall = 42,
        FielderCatchAir = 50,
        FielderCatchGround = 51,
    }

    /// <summary>Who stands where as the balls go by.</summary>
    private sealed class Field
    {
        public List<(Guid Id, string Key)> Posts { get; set; } = [];

        public Guid Striker { get; set; }

        public Guid NonStriker { get; set; }

        public Guid Bowler { get; set; }

        /// <summary>When the ball that the fielder gathered is back with the keeper.</summary>
        public float BallAt { get; set; }

        /// <summary>
        /// An ID without a post gives FindIndex -1, and the middle of the ground is returned
        /// instead of an error.
        /// </summary>
        public Vector2 SpotOf(Guid id) => Posts.FindIndex(post => post.Id == id) is var i and >= 0 ? BallTraces.Spot(Posts[i].Key) : Vector2.Zero;
    }

    private sealed class Trace
    {
        public JsonArray Records { get; } = [];

        /// <summary>
        /// The ball and the wickets go under Guid.Empty, players under their own ID. Times are
        /// rounded to three decimals and places to one, which keeps float noise out of the JSON.
        /// </summary>
        public void Add(Guid id, VisualEvent kind, Vector2 from, Vector2 to, float start, float duration) => Records.Add(new JsonObject
        {
            ["ObjectID"] = id,
            ["VisualEvent"] = (int)kind,
            ["ObjectLocation"] = Point(from),
            ["TargetLocation"] = Point(to),
            ["StartTime"] = MathF.Round(start, 3),
            ["Duration"] = MathF.Round(duration, 3),
        });

        private static JsonObject Point(Vector2 p) => new() { ["X"] = MathF.Round(p.X, 1), ["Y"] = MathF.Round(p.Y, 1), ["Z"] = 0f };
    }
}
