namespace Quorvane.Druvell;

/// <summary>
/// Six cards of the best of both sides, by runs, wickets, sixes, fours, strike rate and economy, each with the first and
/// the second place. Ties share a place, and nobody is listed for a zero.
/// </summary>
public sealed partial class MatchReportTopPerformer : Component
{
    public List<MatchReportTopPerformerNode> nodeList = [];
    public Node content = null!;
    public Template node = null!;

    public Dictionary<Guid, Performer> performersLookup = [];
    public List<Performer> mostRuns = [];
    public List<Performer> mostWickets = [];
    public List<Performer> mostSixes = [];
    public List<Performer> mostFours = [];
    public List<Performer> bestStrikeRates = [];
    public List<Performer> bestEconomies = [];

    private static readonly (CARDTYPE Type, string Key)[] Headers =
    [
        (CARDTYPE.MostRuns, "most_runs"), (CARDTYPE.MostWicket, "most_wickets"), (CARDTYPE.MostSixes, "most_sixes"),
        (CARDTYPE.MostFours, "most_fours"), (CARDTYPE.BestStrikeRates, "best_strike_rates"), (CARDTYPE.BestEconomies, "best_economies"),
    ];

    private static readonly string[] TestHeaders =
        ["Most Runs", "Most Wicket", "Most Sixes", "Most Fours", "Best Strike Rates", "Best Economies"];

    /// <summary>How a listed score compares with a newcomer's.</summary>
    public enum ComparedResult
    {
        InsertThisIndex,
        NotInsertThisIndex,
        NotInsertAtAll,
    }

    /// <summary>
    /// Floors to so many decimals. Worked in decimals, so that a figure already rounded down, such as 141.17 (held as
    /// 141.16999…), keeps its last digit when it is rounded down again.
    /// </summary>
    public static double RoundDown(double number, int decimalPlaces) => InDecimals(number, decimalPlaces, Math.Floor, Math.Floor);

    /// <summary>The same toward zero.</summary>
    public static double Truncate(double value, int digits) => InDecimals(value, digits, Math.Truncate, Math.Truncate);

    /// <summary>A figure beyond what decimals hold (a peer's infinity or NaN among them) is worked in doubles.</summary>
    private static double InDecimals(double value, int digits, Func<decimal, decimal> inDecimals, Func<double, double> inDoubles)
    {
        var scale = Math.Pow(10, digits);
        return double.IsFinite(value) && Math.Abs(value * scale) < 1e27
            ? (double)(inDecimals((decimal)value * (decimal)scale) / (decimal)scale)
            : inDoubles(value * scale) / scale;
    }

    /// <summary>Ranks both sides' players and shows the six cards. The lists are emptied only by <see cref="ClearPerformers"/>.</summary>
    public void PopulateData(MatchReportData report)
    {
        performersLookup.Clear();
        Rank(report.homeTeam, report.homeStats);
        Rank(report.awayTeam, report.awayStats);
        foreach (var (index, (type, key)) in Headers.Index())
        {
            var ranked = ListOf(type);
            var container = new DisplayedPerformerContainer
            {
                headerText = Texts.Get(key),
                nodeColor = ColorPalette.Node.TopPerformerBackgroundCard.GetImageColor(type),
                headerTextColor = ColorPalette.Node.TopPerformerBackgroundCard.GetTextColor(type),
                firstPerformers = FirstPlaces(ranked, type),
                secondPerformers = SecondPlaces(ranked, type),
            };
            var card = CardAt(index, container.headerText, container.nodeColor, container.headerTextColor);
            card.Set(container.GetFirstPerformerScore(), container.firstPerformers, container.GetSecondPerformerScore(),
                container.secondPerformers);
        }
    }

    public void ClearPerformers()
    {
        performersLookup.Clear();
        foreach (var (type, _) in Headers)
        {
            ListOf(type).Clear();
        }
    }

    public void ClearAllNode()
    {
        nodeList.ForEach(card => card.Node.Destroy());
        nodeList.Clear();
    }

    /// <summary>The six cards with their headers and colours, and no players.</summary>
    public void TestPopuplateData()
    {
        foreach (var (index, (type, _)) in Headers.Index())
        {
            var card = CardAt(index, TestHeaders[index], ColorPalette.Node.TopPerformerBackgroundCard.GetImageColor(type),
                ColorPalette.Node.TopPerformerBackgroundCard.GetTextColor(type));
            card.SetHeader(TestHeaders[index], card.background.Color, card.headerText.Color);
        }
    }

    /// <summary>A card of exactly one first and one second player.</summary>
    public MatchReportTopPerformerNode CreateNode(
        string header, DisplayedPerformerInfo first, DisplayedPerformerInfo second, Color nodeColor, Color headerTextColor)
    {
        var card = node.Spawn(content).Require<MatchReportTopPerformerNode>();
        card.SetHeader(header, nodeColor, headerTextColor);
        card.Set(first.score, [first], second.score, [second]);
        nodeList.Add(card);
        return card;
    }

    protected override void OnDisable() => ClearPerformers();

    private MatchReportTopPerformerNode CardAt(int index, string header, Color nodeColor, Color headerTextColor)
    {
        if (nodeList.Count < Headers.Length)
        {
            var card = node.Spawn(content).Require<MatchReportTopPerformerNode>();
            card.SetHeader(header, nodeColor, headerTextColor);
            nodeList.Add(card);
            return card;
        }

        nodeList[index].SetHeader(header, nodeColor, headerTextColor);
        return nodeList[index];
    }

    private void Rank(TeamData team, LiveStats.TeamStats side)
    {
        foreach (var (id, stats) in side.PlayersStats)
        {
            if (team.Squad.GetPlayerData(id) is not { } player)
            {
                continue;
            }

            if (!performersLookup.TryGetValue(id, out var performer))
            {
                performer = new Performer(player, stats, team.Club);
                performersLookup[id] = performer;
            }

            foreach (var (type, _) in Headers)
            {
                Insert(ListOf(type), performer, type);
            }
        }
    }

    private List<Performer> ListOf(CARDTYPE type) => type switch
    {
        CARDTYPE.MostRuns => mostRuns,
        CARDTYPE.MostWicket => mostWickets,
        CARDTYPE.MostSixes => mostSixes,
        CARDTYPE.MostFours => mostFours,
        CARDTYPE.BestStrikeRates => bestStrikeRates,
        _ => bestEconomies,
    };
}
