namespace Quorvane.Druvell;

// TODO: this page is not built yet.
public sealed partial class TeamBowlingLineupPage() : TeamPage(BowlingTab)
{
    protected override string PrefabName => "Placeholder";

    public override void FillPage() { }
}
