namespace Quorvane.Druvell.LocalServer;

/// <summary>A side during a match: its sheet resolved to players, and who stands where when it fields.</summary>
internal sealed class PlayingSide
{
    private readonly List<Cricketer> _bench;
    private readonly Dictionary<Cricketer, Cricketer> _standIns = [];

    public PlayingSide(TeamSheet sheet)
    {
        Result = new SideResult(sheet);
        double bonus = sheet.TrainingBonus.Count == 0 ? 0 : sheet.TrainingBonus.Values.Average();
        var squad = sheet.Players
            .Zip(Result.Players, (player, figures) => new Cricketer(player, figures, bonus))
            .ToDictionary(cricketer => cricketer.Id);

        var eleven = sheet.BattingOrder.Where(squad.ContainsKey).ToHashSet();
        if (sheet.BattingOrder.Count != Innings.Wickets + 1 || eleven.Count != sheet.BattingOrder.Count
            || sheet.BowlingPlan.Count != Innings.Overs || !eleven.IsSupersetOf(sheet.BowlingPlan)
            || !eleven.Contains(sheet.WicketKeeper))
        {
            throw new ArgumentException($"Club {sheet.ClubId} needs eleven players who keep wicket and bowl twenty overs.");
        }

        Eleven = [.. sheet.BattingOrder.Select(id => squad[id])];
        BowlingPlan = [.. sheet.BowlingPlan.Select(id => squad[id])];
        Keeper = squad[sheet.WicketKeeper];
        _bench = [.. sheet.Substitutes.Select(id => squad[id])];
    }

    public SideResult Result { get; }

    public MatchTactics Tactics => Result.Sheet.Tactics;

    /// <summary>The playing eleven in batting order.</summary>
    public IReadOnlyList<Cricketer> Eleven { get; }

    public IReadOnlyList<Cricketer> BowlingPlan { get; }

    public Cricketer Keeper { get; }

    /// <summary>The field for an over. The first over's bowler takes the place that this over's bowler leaves.</summary>
    public FieldSetting SetField(int over)
    {
        Cricketer bowler = BowlingPlan[over];
        Cricketer opener = BowlingPlan[0];
        var posts = new List<FieldPost>(Eleven.Count);
        foreach (Cricketer player in Eleven)
        {
            SheetPlayer owner = (player == bowler ? opener : player == opener ? bowler : player).Player;
            string key = over < Innings.PowerplayOvers ? owner.PowerplayPosition : owner.RegularPosition;
            posts.Add(new FieldPost(_standIns.GetValueOrDefault(player, player), key));
        }

        return new FieldSetting(bowler, Keeper, posts, [.. _bench]);
    }

    /// <summary>Sends a substitute on for a hurt fielder. A substitute only fields, so bowlers have to carry on.</summary>
    public Cricketer? Substitute(Cricketer hurt)
    {
        int seat = _bench.FindIndex(player => !player.IsHurt);
        if (seat < 0 || BowlingPlan.Contains(hurt) || !Eleven.Contains(hurt))
        {
            return null;
        }

        _standIns[hurt] = _bench[seat];
        _bench[seat] = hurt;
        return _standIns[hurt];
    }
}
