using System.Text;
using System.Text.RegularExpressions;

namespace Quorvane.Druvell;

/// <summary>The line of the score panel that lists an innings' balls: "1 0 NB 4 W 6 2 | 1 5WD 0 ".</summary>
public static partial class BallTicker
{
    public const string NoBall = "NB ";
    public const string Wide = "WD ";

    /// <summary>Enlarges what follows it: the newest ball.</summary>
    public const string Larger = "<size=120%>";

    /// <summary>The mark between overs on the classic screen: a full-width vertical line.</summary>
    public const string FullWidthBar = " \uFF5C ";

    private const int LongestLine = 105;

    private static readonly string[] Dismissals = ["BatmanOutBowl", "BatmanOutCaught", "BatmanOutRun", "BatmanOutStumped", "BatmanOutLBW"];

    public static string GetScoreTicker(LiveMatchData match, MatchTimeLine fromBall, MatchTimeLine toBall)
    {
        var text = new StringBuilder();
        foreach (var over in match.Overs.Where(over => over.Timeline >= fromBall with { Ball = 0 }))
        {
            foreach (var ball in over.Balls.Where(ball => ball.Timeline >= fromBall))
            {
                if (ball.Timeline > toBall)
                {
                    return text.ToString();
                }

                text.Append(TokensOf(ball));
            }

            text.Append("| ");
        }

        return text.ToString();
    }

    /// <summary>
    /// A ball's marks, each followed by a blank: its wides and no-balls, then what the legal delivery made. A wide or no-ball
    /// worth more than one run carries its runs ("5WD "), and a wicket that fell on one follows it ("WD W ").
    /// </summary>
    public static string TokensOf(LiveBallData ball)
    {
        var deliveries = Delivery.Of(ball.Actions);
        if (deliveries.Count == 0)
        {
            // A ball without its throws is read by its actions alone: a mark for each wide and no-ball, each worth one run.
            var marks = ball.Actions.Select(action => action.EventID switch
            {
                MatchRecordEvent.Event.ILLEGAL_BOWLED_BALL_WD => Wide,
                MatchRecordEvent.Event.ILLEGAL_BOWLED_BALL_NB => NoBall,
                _ => null,
            }).OfType<string>().ToList();
            return string.Concat(marks) + (Dismissals.Any(ball.HasAction) ? "W " : $"{ball.Runs - marks.Count} ");
        }

        return string.Concat(deliveries.Select(TokenOf));
    }

    /// <summary>The marks of one delivery, each followed by a blank.</summary>
    public static string TokenOf(Delivery delivery)
    {
        bool isOut = delivery.Dismissals.Any();
        if (delivery.IsLegal)
        {
            return isOut ? "W " : $"{delivery.Runs} ";
        }

        string mark = delivery.IsWide ? Wide : NoBall;
        return (delivery.Runs > 1 ? $"{delivery.Runs}{mark}" : mark) + (isOut ? "W " : "");
    }

    /// <summary>As much of the end of a ticker as fits on a line.</summary>
    public static string Tail(string ticker) => ticker[Math.Max(0, ticker.Length - LongestLine)..];

    /// <summary>The end of a ticker as rich text, with the newest ball drawn larger and the overs parted by a bar.</summary>
    public static string ToResultLine(string ticker, string bar = " | ")
    {
        var line = Tail(ticker);
        bool isEnlarged = line.Length switch
        {
            >= 3 => line[^1] != '|',
            2 => line[0] != '|',
            _ => line is not ("" or " " or "|"),
        };
        // The tag can fall between an over's mark and its blank; that mark is an over's end all the same.
        return (isEnlarged ? line.Insert(Math.Max(0, line.Length - 3), Larger) : line)
            .Replace("| ", bar)
            .Replace("|" + Larger + " ", bar.TrimEnd() + Larger + " ");
    }

    /// <summary>Wickets in red, boundaries in gold, and the marks between overs dimmed.</summary>
    public static string Colour(string line) => Notable().Replace(line, mark =>
        $"<color={Theme.Color(mark.Value switch { "W" => "red", "|" => "inkMuted", _ => "gold" })}>{mark.Value}</color>");

    [GeneratedRegex(@"\b[W46]\b|\|")]
    private static partial Regex Notable();
}
