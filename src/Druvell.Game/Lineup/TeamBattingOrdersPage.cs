namespace Quorvane.Druvell;

// TODO: this page is not built yet.
public sealed partial class TeamBattingOrdersPage() : TeamPage(BattingTab)
{
    protected override string PrefabName => "Placeholder";

    public override void FillPage() { }
}
