namespace Quorvane.Druvell.LocalServer;

/// <summary>A fielder and the key of the position where he stands.</summary>
internal sealed record FieldPost(Cricketer Player, string Key)
{
    public bool IsDeep => Key.StartsWith('O');

    /// <summary>The slips, the gullies and silly point.</summary>
    public bool IsCloseCatcher => Key is "I4" or "I5" or "I6" or "I9" or "I10" or "I12";
}

/// <summary>The fielding side as it stands for one over.</summary>
internal sealed class FieldSetting
{
    private readonly IReadOnlyList<FieldPost> _posts;
    private readonly IReadOnlyList<Cricketer> _bench;

    public FieldSetting(Cricketer bowler, Cricketer keeper, IReadOnlyList<FieldPost> posts, IReadOnlyList<Cricketer> bench)
    {
        _posts = posts;
        _bench = bench;
        Bowler = bowler;
        Keeper = keeper;
        Fielders = [.. posts.Where(post => post.Player != bowler && post.Player != keeper)];
        InTheDeep = Fielders.Count(post => post.IsDeep);
        CloseCatchers = Fielders.Count(post => post.IsCloseCatcher);
        Skill = (Fielders.Average(post => post.Player.Fielding) * 0.8) + (keeper.Fielding * 0.2);
    }

    public Cricketer Bowler { get; }

    public Cricketer Keeper { get; }

    /// <summary>Everybody but the bowler and the keeper.</summary>
    public IReadOnlyList<FieldPost> Fielders { get; }

    public int InTheDeep { get; }

    public int CloseCatchers { get; }

    public double Skill { get; }

    /// <summary>Who is where, by shirt number, as the record's line-up event has it.</summary>
    public string Describe(Cricketer striker, Cricketer nonStriker) => string.Join(',', (IEnumerable<string>)
    [
        .. _posts.Select(post => Entry(post.Player, post.Key)),
        .. _bench.Select(player => Entry(player, "SUB")),
        Entry(striker, "BT1"),
        Entry(nonStriker, "BT2"),
    ]);

    private static string Entry(Cricketer cricketer, string code) => $"{cricketer.Player.ShirtNumber}:{code}";
}
