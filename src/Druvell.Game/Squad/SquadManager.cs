namespace Quorvane.Druvell;

// TODO: the editing copy of the squad and its saving are missing.
public sealed partial class SquadManager(CompetitiveType competitiveType)
{
    public CompetitiveType CompetitiveType => competitiveType;

    public void UpdateSquadData()
    {
    }
}
