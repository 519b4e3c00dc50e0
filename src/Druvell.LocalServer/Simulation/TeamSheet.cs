namespace Quorvane.Druvell.LocalServer;

/// <summary>One side as it is handed to the umpires: who plays, in which order, where they stand and how they mean to play.</summary>
internal sealed record TeamSheet
{
    public required Guid ClubId { get; init; }

    /// <summary>The whole squad, reserves included: the report has figures for every one of them.</summary>
    public required IReadOnlyList<SheetPlayer> Players { get; init; }

    /// <summary>The playing eleven, first to bat first.</summary>
    public required IReadOnlyList<Guid> BattingOrder { get; init; }

    /// <summary>The bowler of each of the twenty overs.</summary>
    public required IReadOnlyList<Guid> BowlingPlan { get; init; }

    public required Guid WicketKeeper { get; init; }

    /// <summary>The four players on the bench, first to come on first.</summary>
    public IReadOnlyList<Guid> Substitutes { get; init; } = [];

    public MatchTactics Tactics { get; init; } = new();

    /// <summary>The training bonus of each group, in percent; their mean lifts the whole side.</summary>
    public IReadOnlyDictionary<string, int> TrainingBonus { get; init; } = new Dictionary<string, int>();
}

/// <summary>A player on a <see cref="TeamSheet"/>.</summary>
internal sealed record SheetPlayer
{
    public required Guid Id { get; init; }

    public required int ShirtNumber { get; init; }

    /// <summary>The fifteen skills by name. Any positive scale will do: only ratios between players count.</summary>
    public required IReadOnlyDictionary<string, float> Attributes { get; init; }

    /// <summary>Fitness, 0 to 100.</summary>
    public float Condition { get; init; } = 100;

    /// <summary>Spirit, 0 to 100.</summary>
    public int Morale { get; init; } = 100;

    /// <summary>He goes into the match hurt, and plays well below himself.</summary>
    public bool IsInjured { get; init; }

    /// <summary>The speciality's name, such as "Power Batsman"; null for none.</summary>
    public string? Speciality { get; init; }

    /// <summary>The key of his place in the regular formation ("WK", "BL", "I4", "O7"); empty when he is off the field.</summary>
    public string RegularPosition { get; init; } = "";

    /// <summary>The key of his place in the powerplay formation.</summary>
    public string PowerplayPosition { get; init; } = "";
}
