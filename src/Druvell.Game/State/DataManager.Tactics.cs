namespace Quorvane.Druvell;

public sealed partial class DataManager
{
    private TacticMapping _tacticMapping = new([], []);

    /// <summary>The older tactic table; setting it indexes its tactics and options by name.</summary>
    public TacticData TacticData
    {
        set
        {
            _tacticMapping = new TacticMapping([], []);
            foreach (var tactic in value.Groups.SelectMany(group => group.Tactics))
            {
                Tactics[tactic.Name] = tactic.ID;
                foreach (var option in tactic.Options)
                {
                    TacticOptions[TacticHelper.GetTacticOptionName(tactic.Name, option.Name)] = option.ID;
                }
            }
        }
    }

    public Dictionary<string, Guid> Tactics => _tacticMapping.Tactics;
    public Dictionary<string, Guid> TacticOptions => _tacticMapping.TacticOptions;
    public Dictionary<Guid, string> TacticsReverse => Tactics.ToDictionary(pair => pair.Value, pair => pair.Key);
    public Dictionary<Guid, string> TacticsOptionsReverse => TacticOptions.ToDictionary(pair => pair.Value, pair => pair.Key);

    /// <summary>The identities of the older tactics and of their options, by name.</summary>
    public readonly record struct TacticMapping(Dictionary<string, Guid> Tactics, Dictionary<string, Guid> TacticOptions);
}
