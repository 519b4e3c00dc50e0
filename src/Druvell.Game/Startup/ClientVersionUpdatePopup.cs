namespace Quorvane.Druvell;

/// <summary>The end of the road for a version that the server refuses: it only offers the way to the store.</summary>
public sealed class ClientVersionUpdatePopup : CustomPopup
{
    private readonly Button _buttonUpgrade;

    public ClientVersionUpdatePopup()
    {
        _buttonUpgrade = Self.Require<Button>("Container/Panel_Main/Button_Upgrade");
        _buttonUpgrade.OnClick.AddListener(GoToStoreForUpgrade);
    }

    protected override string PrefabName => "ClientVersionUpdatePopup";

    public override void Show(object data) => Show();

    public override void Show() => Open();

    public override void Dispose() => Self.Destroy();

    private static void GoToStoreForUpgrade() => StoreLinks.OpenStorePage();
}
