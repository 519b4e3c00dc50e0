namespace Quorvane.Druvell;

// TODO: this page is not built yet.
public sealed partial class TeamLineUpPage() : TeamPage(LineUpTab)
{
    protected override string PrefabName => "Placeholder";

    public override void FillPage() { }
}
