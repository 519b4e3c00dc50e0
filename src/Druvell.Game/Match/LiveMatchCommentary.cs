namespace Quorvane.Druvell;

/// <summary>The alternative lines, as text keys, with which an action of the replay can be described.</summary>
public sealed record LiveMatchCommentary(string EventID, string[] Messages)
{
    /// <summary>The actions that come up often enough to need a second wording.</summary>
    private static readonly string[] Frequent =
        ["AssignBowler", "BowlerThrowBall", "BatmanDidNotHitBall", "BatmanDid0Run", "BatmanDid1Run", "BallHitBoundry", "BallOutOfField"];

    /// <summary>An entry for each action key; its lines are the texts "commentary_" + the key in lower case + "_1" and up.</summary>
    public static List<LiveMatchCommentary> CreateSet(IEnumerable<string> actionKeys) =>
    [
        .. actionKeys.Select(key => new LiveMatchCommentary(
            key,
            [.. Enumerable.Range(1, Frequent.Contains(key) ? 2 : 1).Select(line => $"commentary_{key.ToLowerInvariant()}_{line}")])),
    ];
}
