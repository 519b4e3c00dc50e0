namespace Quorvane.Druvell;

/// <summary>Offers a restart that also wipes the settings store.</summary>
public sealed class RestartPopup : BaseRestartPopup
{
    protected override string PrefabName => "RestartPopup";

    protected override bool IsResetCache => true;

    public override void Show()
    {
        base.Show();
        Open();
    }
}
