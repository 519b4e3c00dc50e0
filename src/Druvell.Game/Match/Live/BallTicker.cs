using System.Text;
using System.Text.RegularExpressions;

namespace Quorvane.Druvell;

/// <summary>The line of the score panel that lists an innings' balls: "1 0 NB 4 W 6 2 | 1 ".</summary>
public static partial class BallTicker
{
    public const string NoBall = "NB ";
    public const string Wide = "WD ";

    private const int LongestLine = 105;
    private const string Larger = "<size=120%>";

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

                var extras = ball.Actions.Select(ExtraOf).OfType<string>().ToList();
                text.AppendJoin("", extras).Append(Dismissals.Any(ball.HasAction) ? "W" : $"{ball.Runs - extras.Count}").Append(' ');
            }

            text.Append("| ");
        }

        return text.ToString();
    }

    /// <summary>The mark of a wide or a no-ball; null for any other action.</summary>
    public static string? ExtraOf(LiveActionData action) => action.ID switch
    {
        "IllegalBowledBallNB" => NoBall,
        "IllegalBowledBallWD" => Wide,
        _ => null,
    };

    /// <summary>The end of a ticker as rich text, with the newest ball drawn larger.</summary>
    public static string ToResultLine(string ticker)
    {
        var line = ticker[Math.Max(0, ticker.Length - LongestLine)..];
        bool isEnlarged = line.Length switch
        {
            >= 3 => line[^1] != '|',
            2 => line[0] != '|',
            _ => line is not ("" or " " or "|"),
        };
        return (isEnlarged ? line.Insert(Math.Max(0, line.Length - 3), Larger) : line).Replace("| ", " | ");
    }

    /// <summary>Wickets in red, boundaries in gold, and the marks between overs dimmed.</summary>
    public static string Colour(string line) => Notable().Replace(line, mark =>
    {
        var colour = Theme.Color(mark.Value switch { "W" => "red", "|" => "inkMuted", _ => "gold" });
        return $"<color={colour}>{mark.Value}</color>";
    });

    [GeneratedRegex(@"\b[W46]\b|\|")]
    private static partial Regex Notable();
}
