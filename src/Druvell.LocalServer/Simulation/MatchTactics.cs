namespace Quorvane.Druvell.LocalServer;

/// <summary>A side's four tactics, each as the option key that the squad stores. An unknown key plays as the neutral one.</summary>
internal sealed record MatchTactics(
    string Toss = "Random",
    string Batting = "Normal",
    string Bowling = "Normal",
    string Fielding = "Normal")
{
    /// <summary>From -2, all caution, to 2, all attack.</summary>
    public int BattingAggression { get; } = AggressionOf(Batting);

    /// <inheritdoc cref="BattingAggression"/>
    public int BowlingAggression { get; } = AggressionOf(Bowling);

    /// <summary>-1 guards the boundary, 1 hunts singles and run-outs.</summary>
    public int FieldingAggression { get; } = AggressionOf(Fielding);

    private static int AggressionOf(string option) => option switch
    {
        "Very Offensive" => 2,
        "Offensive" or "Running" => 1,
        "Defensive" => -1,
        "Very Defensive" => -2,
        _ => 0,
    };
}
