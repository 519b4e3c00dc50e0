namespace Quorvane.Druvell.LocalServer.Tests;

/// <summary>
/// What a set of matches adds up to, read back from their events as a scorer would, beside the same figures of professional
/// Twenty20 cricket. A dot is a legal ball that brings no run of any kind; singles, twos, threes and boundaries are off the bat.
/// </summary>
internal sealed class MatchFigures
{
    private readonly List<Delivery> _deliveries = [];
    private readonly List<PlayedMatch> _matches;

    public MatchFigures(List<PlayedMatch> matches)
    {
        _matches = matches;
        foreach (var e in matches.SelectMany(match => match.Events))
        {
            switch (e.Kind)
            {
                case MatchEventKind.Delivery:
                    _deliveries.Add(new Delivery { Over = e.At.Over });
                    break;
                case MatchEventKind.Wide or MatchEventKind.NoBall:
                    _deliveries[^1].Illegal = true;
                    break;
                case MatchEventKind.ExtraRun:
                    _deliveries[^1].Extras++;
                    break;
                case MatchEventKind.RunOut:
                case MatchEventKind.NoRun or MatchEventKind.OneRun or MatchEventKind.TwoRuns or MatchEventKind.ThreeRuns:
                case MatchEventKind.Four or MatchEventKind.Six:
                    _deliveries[^1].OffTheBat += e.Runs;
                    _deliveries[^1].Boundary = e.IsBoundary ? e.Runs : 0;
                    break;
            }
        }

        var dismissals = matches.SelectMany(match => match.Events).Where(e => e.IsDismissal).ToList();
        var first = matches.ConvertAll(match => match.BattedFirst);
        var innings = matches.SelectMany(match => new[] { match.Home, match.Away }).ToList();
        double mean = first.Average(side => side.Runs);
        var legal = _deliveries.FindAll(ball => !ball.Illegal);
        var illegal = _deliveries.FindAll(ball => ball.Illegal);

        Rows =
        [
            new("run rate, overs 1-6", RunRate(0, 5), 7.8, 0.2),
            new("run rate, overs 7-16", RunRate(6, 15), 7.9, 0.2),
            new("run rate, overs 17-20", RunRate(16, 19), 10.2, 0.3),
            new("run rate, first over", RunRate(0, 0), 5.9, 0.3),
            new("run rate, last over", RunRate(19, 19), 11.7, 0.6),
            new("wides and no-balls, runs an innings", illegal.Sum(ball => ball.Extras) / (double)innings.Count, 5.2, 0.25),
            new("wides and no-balls, deliveries an innings", illegal.Count / (double)innings.Count, 4.4, 0.2),
            new("byes and leg-byes, runs an innings", legal.Sum(ball => ball.Extras) / (double)innings.Count, 3.0, 0.2),
            new("won by the side batting second, %", Percent(matches.Count(match => match.Winner != match.BattedFirst), matches.Count), 54, 4),
            new("level after both innings, %", Percent(matches.Count(match => match.WentToTieBreaker), matches.Count), 1.3, 0.8),
            new("run outs, % of dismissals", Share(MatchEventKind.RunOut), 8.5, 1),
            new("twos and threes, % of legal balls", Percent(legal.Count(ball => ball.OffTheBat is 2 or 3), legal.Count), 6.8, 0.4),
            new("first innings, runs", mean, 166, 4),
            new("first innings, deviation", Math.Sqrt(first.Average(side => Math.Pow(side.Runs - mean, 2))), 31, 2),
            new("first innings, wickets", first.Average(side => side.WicketsLost), 6.1, 0.3),
            new("dots, % of legal balls", Percent(legal.Count(ball => ball.OffTheBat + ball.Extras == 0), legal.Count), 36, 1.5),
            new("singles, % of legal balls", Percent(legal.Count(ball => ball.OffTheBat == 1), legal.Count), 38, 1.5),
            new("fours, % of legal balls", Percent(legal.Count(ball => ball.Boundary == 4), legal.Count), 11.8, 0.6),
            new("sixes, % of legal balls", Percent(legal.Count(ball => ball.Boundary == 6), legal.Count), 5.1, 0.4),
            new("caught, % of dismissals", Share(MatchEventKind.Caught), 65, 2),
            new("bowled, % of dismissals", Share(MatchEventKind.Bowled), 17, 1.5),
            new("leg before, % of dismissals", Share(MatchEventKind.LegBefore), 6, 1),
            new("stumped, % of dismissals", Share(MatchEventKind.Stumped), 3, 0.6),
            new("all out, % of innings", Percent(innings.Count(side => side.WicketsLost == Innings.Wickets), innings.Count), 9, 1.5),
        ];

        double Share(MatchEventKind kind) => Percent(dismissals.Count(e => e.Kind == kind), dismissals.Count);
    }

    /// <summary>Each figure with the real one, and how far a thousand matches may stray from it by chance alone.</summary>
    public IReadOnlyList<Row> Rows { get; }

    public int Matches => _matches.Count;

    /// <summary>The table in Markdown, ours beside the real figures.</summary>
    public string Table() => string.Join('\n', (IEnumerable<string>)
    [
        $"| figure, over {Matches:N0} matches | ours | real |",
        "|---|---:|---:|",
        .. Rows.Select(row => $"| {row.Name} | {row.Ours:0.0#} | {row.Real:0.0#} |"),
    ]);

    /// <summary>The run rate and the wickets an innings in each of the twenty overs, on two lines.</summary>
    public string ByOver()
    {
        var overs = Enumerable.Range(0, Innings.Overs).ToList();
        var wickets = _matches.SelectMany(match => match.Events).Where(e => e.IsDismissal).CountBy(e => e.At.Over).ToDictionary();
        return $"run rate by over: {string.Join(' ', overs.Select(over => $"{RunRate(over, over):0.0}"))}\n"
            + $"wickets by over: {string.Join(' ', overs.Select(over => $"{wickets.GetValueOrDefault(over) / (2.0 * Matches):0.00}"))}";
    }

    private static double Percent(int part, int whole) => 100.0 * part / whole;

    /// <summary>Runs of every kind per six legal balls, over the overs from <paramref name="from"/> to <paramref name="to"/>.</summary>
    private double RunRate(int from, int to)
    {
        var phase = _deliveries.FindAll(ball => ball.Over >= from && ball.Over <= to);
        return 6.0 * phase.Sum(ball => ball.OffTheBat + ball.Extras) / phase.Count(ball => !ball.Illegal);
    }

    /// <param name="Slack">How far the figure of a thousand matches may lie from the real one.</param>
    public sealed record Row(string Name, double Ours, double Real, double Slack);

    private sealed class Delivery
    {
        public int Over { get; init; }

        public bool Illegal { get; set; }

        public int OffTheBat { get; set; }

        public int Boundary { get; set; }

        public int Extras { get; set; }
    }
}
