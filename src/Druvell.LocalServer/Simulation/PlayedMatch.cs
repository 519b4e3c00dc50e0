namespace Quorvane.Druvell.LocalServer;

/// <summary>A finished match: the result for tables and careers, and the events from which its record and report are written.</summary>
internal sealed record PlayedMatch
{
    public required Guid Id { get; init; }

    public required SideResult Home { get; init; }

    public required SideResult Away { get; init; }

    public required Guid TossWinner { get; init; }

    public required bool HomeBattedFirst { get; init; }

    /// <summary>There is always a winner: level scores go to the tie-breaker.</summary>
    public required bool HomeWon { get; init; }

    public required Guid ManOfTheMatch { get; init; }

    public required IReadOnlyList<MatchEvent> Events { get; init; }

    public SideResult BattedFirst => HomeBattedFirst ? Home : Away;

    public SideResult Winner => HomeWon ? Home : Away;

    public bool WentToTieBreaker => Home.Runs == Away.Runs;
}
