using static Quorvane.Druvell.LeagueStandingContent;

namespace Quorvane.Druvell;

/// <summary>The form strip of a table row: always five marks, the spare ones blank.</summary>
public sealed class WinLoseContainer(Node container, LeagueStadingEntry entry) : IDisposable
{
    private const int MaxItemsCount = 5;

    private readonly List<WinLoseItem> _winLoseItems =
    [
        .. entry.Form.Concat(Enumerable.Repeat(MatchResult.None, MaxItemsCount)).Take(MaxItemsCount)
            .Select(result => new WinLoseItem(container, result)),
    ];

    public void Dispose() => _winLoseItems.ForEach(item => item.Dispose());
}
