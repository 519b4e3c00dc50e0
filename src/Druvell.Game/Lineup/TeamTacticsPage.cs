namespace Quorvane.Druvell;

// TODO: this page is not built yet.
public sealed partial class TeamTacticsPage() : TeamPage(TacticsTab)
{
    protected override string PrefabName => "Placeholder";

    public override void FillPage() { }
}
