namespace Quorvane.Druvell;

// TODO: the scheduled match's other fields and its rules are missing.
public sealed partial class MatchData
{
    public Guid ID;
}
