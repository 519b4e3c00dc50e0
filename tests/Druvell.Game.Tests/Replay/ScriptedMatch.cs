/*
 * Builds a match record for tests by turning text such as "0 wd+4 bowled" into the event stream
 * that MatchDataManager consumes. Over sets the clock and splits the text into balls and
 * deliveries, Deliver handles extras and byes, and Stroke handles runs off the bat and wickets.
 * They all append through Add, which stamps an event with the shared clock _at, so overs must be
 * scripted in playing order. The two batsmen and the last man in carry over from one delivery to
 * the next. ToRecord or Convert is called once the overs are written.
 */
using System.Text.RegularExpressions;
using Event = Quorvane.Druvell.MatchRecordEvent.Event;

namespace Quorvane.Druvell.Tests;

/// <summary>Writes a match record from a scorer's shorthand. The home side bats first; players are known by their numbers.</summary>
internal sealed partial class ScriptedMatch
{
    private const int Keeper = 5;
    private const int Fielder = 2;

    private readonly List<MatchRecordEvent> _events = [];
    private readonly TeamData _home = Team("Home", 100);
    private readonly TeamData _away = Team("Away", 200);
    /// <summary>
    /// Ball 0 of the first over is the moment before play, and the constructor's bats-first event
    /// is stamped with it.
    /// </summary>
    private MatchTimeLine _at = new(1, 0, 0);
    private int _striker;
    private int _nonStriker;
    /// <summary>
    /// Highest batting number sent in so far: the openers are 1 and 2, so the first wicket brings
    /// in 3.
    /// </summary>
    private int _lastIn;

    public ScriptedMatch() => Add(Event.TEAM_BATS_FIRST, HomeClub);

    public static Guid HomeClub => Id(100);

    public static Guid AwayClub => Id(200);

    /// <summary>
    /// The id is built from the club's number plus the shirt number, so Home(3) comes from 103 and
    /// Away(3) from 203.
    /// </summary>
    public static Guid Home(int number) => Id(100 + number);

    public static Guid Away(int number) => Id(200 + number);

    /// <summary>Adds an over. A ball is its deliveries joined by "+": any wides and no-balls, then the legal one.</summary>
    /// <param name="comesOn">A fielding substitute who comes on for another before the over's first ball.</param>
    /// <param name="finishedBy">Another bowler who takes the ball from that ball of the over on, as after an injury.</param>
    public ScriptedMatch Over(
        int inning, int over, int bowler, string balls, (int For, int Player)? comesOn = null, (int FromBall, int Bowler)? finishedBy = null)
    {
        // Must come before the first Add, because Batting and Fielding read the innings from it.
        // The assignments that open the over are stamped with ball 1.
        _at = new MatchTimeLine(inning, over, 1);
        (_striker, _nonStriker, _lastIn) = over == 0 ? (1, 2, 2) : (_nonStriker, _striker, _lastIn);
        // Over 0 opens an innings, with batters 1 and 2 in and a keeper to name. Later overs begin
        // with the former non-striker on strike, since the bowling changes ends and the batsmen do
        // not.
        if (over == 0)
        {
            Add(Event.ASSIGN_WICKETKEEPER, Fielding(Keeper));
        }

        Add(Event.ASSIGN_BOWLER, Fielding(bowler));
        // A null tuple does not match this pattern, so nothing is added when nobody comes on.
        if (comesOn is var (leaves, player))
        {
            Add(Event.PLAYER_OUT, Fielding(leaves), Fielding(player).ToString()).Add(Event.PLAYER_IN, Fielding(player));
        }

        AssignEnds();
        foreach (var (index, ball) in balls.Split(' ').Index())
        {
            // Deliveries joined by "+" share a ball number: in "wd+0 4" the wide and the dot are
            // both ball 1 and the four is ball 2.
            _at.Ball = index + 1;
            if (finishedBy is var (from, other) && from == _at.Ball)
            {
                // Replacing the parameter keeps the new bowler on for the rest of the over.
                bowler = other;
                Add(Event.ASSIGN_BOWLER, Fielding(bowler));
            }

            foreach (string delivery in ball.Split('+'))
            {
                Deliver(delivery, Fielding(bowler));
            }
        }

        return this;
    }

    public ScriptedMatch Add(Event kind, Guid actor, string? detail = null)
    {
        // The values are copied into the event, so moving _at later leaves earlier events as they
        // were.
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

    /// <summary>
    /// The same number gives the same Guid in any run, so a test can name a player without looking
    /// him up.
    /// </summary>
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

    /// <summary>
    /// One delivery: runs, ".", a dismissal, "wd" or "nb" worth one, "5wd" worth five, "nb4" hit for four off a no-ball,
    /// "b2" byes or "lb1" leg-byes, "5" run all the way (and "4r" or "6r", four or six run), "wd-stumped", "wd-run-out"
    /// (after a run), "1-ns-run-out" (the non-striker, after a run), "keeper-caught".
    /// </summary>
    private void Deliver(string delivery, Guid bowler)
    {
        // Read before anybody moves, so that this delivery's events name the man who faced it even
        // after a swap or a wicket.
        var (striker, fielder) = (Batting(_striker), Fielding(Fielder));
        Add(Event.BOWLER_THROW_BALL, bowler);
        if (Extra().Match(delivery) is { Success: true } extra)
        {
            bool isWide = extra.Groups["kind"].Value == "wd";
            // Digits before the kind are the full worth, penalty included: "5wd" gives 5, while
            // "wd" and "nb4" give 1.
            int runs = extra.Groups["before"].Value is { Length: > 0 } worth ? int.Parse(worth) : 1;
            Add(isWide ? Event.ILLEGAL_BOWLED_BALL_WD : Event.ILLEGAL_BOWLED_BALL_NB, bowler);
            Extras(runs, striker);
            if (extra.Groups["after"].Value is { Length: > 0 } hit)
            {
                // Runs after the kind come off the bat: "nb4" is one extra and then an ordinary
                // "4", five to the side in all.
                Add(Event.BATSMAN_BATS, striker, bowler.ToString());
                Stroke(hit, striker, bowler, fielder);
            }
            else if (extra.Groups["out"].Value == "stumped")
            {
                Add(Event.BATSMAN_OUT_STUMPED, striker, $"|{bowler}|{Fielding(Keeper)}");
                NextIn();
            }
            else if (extra.Groups["out"].Value == "run-out")
            {
                Add(Event.BATSMAN_OUT_RUN, striker, $"|{fielder}|{bowler}|1");
                NextIn();
            }
            else if (runs % 2 == 0)
            {
                // One extra is the penalty, so an even total means an odd number of runs taken:
                // "2wd" is one penalty and one run, and the batsmen have crossed. "wd" and "5wd"
                // leave them where they were.
                Swap();
            }

            return;
        }

        // The closing digit separates "b2" and "lb1" from "bowled" and "lbw", which begin with the
        // same letters.
        if (delivery is ['b' or 'l', .., var count] && char.IsDigit(count))
        {
            Add(Event.BATSMAN_BATS, striker, bowler.ToString()).Add(Event.BATSMAN_NOT_HIT_BALL, striker);
            Extras(count - '0', striker);
            // Byes carry no penalty, so here an odd count is what makes the batsmen cross.
            if ((count - '0') % 2 == 1)
            {
                Swap();
            }

            return;
        }

        Add(Event.BATSMAN_BATS, striker, bowler.ToString());
        Stroke(delivery, striker, bowler, fielder);
    }

    private void Stroke(string delivery, Guid striker, Guid bowler, Guid fielder)
    {
        // Detail fields are separated by bars. The first holds the runs when the kind does not
        // tell them, as in "5|" and the bowler, and is otherwise empty. Unknown shorthand throws.
        var (kind, detail) = delivery switch
        {
            "." => (Event.BATSMAN_NOT_HIT_BALL, ""),
            "bowled" => (Event.BATSMAN_OUT_BOWL, $"|{bowler}"),
            "lbw" => (Event.BATSMAN_OUT_LBW, $"|{bowler}"),
            "stumped" => (Event.BATSMAN_OUT_STUMPED, $"|{bowler}|{Fielding(Keeper)}"),
            "caught" => (Event.BATSMAN_OUT_CAUGHT, $"|{fielder}|{bowler}"),
            "keeper-caught" => (Event.BATSMAN_OUT_CAUGHT, $"|{Fielding(Keeper)}|{bowler}"),
            "1-run-out" => (Event.BATSMAN_OUT_RUN, $"|{fielder}|{bowler}|1"),
            "1-ns-run-out" => (Event.BATSMAN_OUT_RUN, $"|{fielder}|{bowler}|1"),
            "0" => (Event.BATSMAN_DO_0_RUN, $"|{bowler}"),
            "1" => (Event.BATSMAN_DO_1_RUN, $"|{bowler}"),
            "2" => (Event.BATSMAN_DO_2_RUN, $"|{bowler}"),
            "3" => (Event.BATSMAN_DO_3_RUN, $"|{bowler}"),
            "5" => (Event.BATSMAN_DO_MORE_THAN_3_RUN, $"5|{bowler}"),
            "4r" => (Event.BATSMAN_DO_MORE_THAN_3_RUN, $"4|{bowler}"),
            "6r" => (Event.BATSMAN_DO_MORE_THAN_3_RUN, $"6|{bowler}"),
            "4" => (Event.BALL_HIT_BOUNDARY, $"|{bowler}"),
            "4-fifty" => (Event.BALL_HIT_BOUNDARY, $"|{bowler}|{{fifty}}"),
            "6" => (Event.BALL_OUT_OF_FIELD, $"|{bowler}"),
            _ => throw new ArgumentException(delivery),
        };

        if (delivery is not ("." or "bowled" or "lbw" or "stumped"))
        {
            Add(Event.BATSMAN_HIT_BALL, striker);
        }

        if (delivery is "0" or "1" or "2" or "3" or "5" or "4r" or "6r")
        {
            Add(Event.FILDER_CATCH_BALL_ON_GROUND, fielder, fielder.ToString());
        }

        if (delivery == "1-ns-run-out")
        {
            // They crossed on the first run, and the new man takes the end that the non-striker was running to.
            Add(kind, Batting(_nonStriker), detail);
            (_nonStriker, _striker) = (_striker, ++_lastIn);
            // If 1 faced and 2 was run out, 1 is now the non-striker and 3 is on strike, so both
            // ends need assigning.
            AssignEnds();
        }
        else if (MatchDataManager.IsMatchOutReasonEvent(kind))
        {
            Add(kind, striker, detail);
            NextIn();
        }
        else
        {
            Add(kind, striker, detail);
            // "4r" and "6r" are even, so the batsmen finish where they started.
            if (delivery is "1" or "3" or "5")
            {
                Swap();
            }
        }
    }

    private void Extras(int runs, Guid striker)
    {
        for (int run = 0; run < runs; run++)
        {
            // One event stands for one run, so "5wd" adds five.
            Add(Event.ILLEGAL_BOWLED_BALL_ATK_EXTRA, striker);
        }
    }

    private void NextIn()
    {
        // The new man takes the striker's place and the partner stays, so only batsman A is
        // assigned.
        _striker = ++_lastIn;
        Add(Event.ASSIGN_BATSMAN_A, Batting(_striker));
    }

    private void Swap()
    {
        (_striker, _nonStriker) = (_nonStriker, _striker);
        AssignEnds();
    }

    /// <summary>
    /// The anchors make the whole delivery fit: "wd-stumped" yields a kind and an out, while "4r"
    /// has no kind and falls through to the other branches.
    /// </summary>
    [GeneratedRegex(@"^(?<before>\d*)(?<kind>wd|nb)(?<after>\d*)(-(?<out>stumped|run-out))?$")]
    private static partial Regex Extra();
}
