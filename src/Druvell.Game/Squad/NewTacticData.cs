namespace Quorvane.Druvell;

/// <summary>A tactic the server offers, with its options by key.</summary>
public sealed class NewTacticData
{
    public Guid id;
    public string Name = "";
    public Dictionary<string, NewSquadTacticChoice> Choice = [];
}

/// <summary>One option of a tactic and the boosts it gives.</summary>
public sealed class NewSquadTacticChoice
{
    public Dictionary<string, double> Boost = [];
}
