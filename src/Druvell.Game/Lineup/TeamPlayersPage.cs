namespace Quorvane.Druvell;

// TODO: this page is not built yet.
public sealed partial class TeamPlayersPage() : TeamPage(PlayersTab)
{
    protected override string PrefabName => "Placeholder";

    public override void FillPage() { }
}
