namespace Quorvane.Druvell;

/// <summary>The older tactic table: groups of tactics, each with its options.</summary>
public sealed class TacticData
{
    public List<Group> Groups = [];

    /// <summary>Tactics that belong together.</summary>
    public sealed class Group
    {
        public List<Tactic> Tactics = [];
    }

    /// <summary>One decision that the manager makes.</summary>
    public sealed class Tactic
    {
        public Guid ID;
        public string Name = "";
        public List<Option> Options = [];
    }

    /// <summary>One answer to a tactic.</summary>
    public sealed class Option
    {
        public Guid ID;
        public string Name = "";
    }
}
