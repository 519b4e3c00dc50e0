namespace Quorvane.Druvell;

/// <summary>Says that the connection is lost, and offers a restart that keeps the player signed in.</summary>
public sealed class NetworkErrorPopup : BaseRestartPopup
{
    protected override string PrefabName => "NetworkErrorPopup";

    protected override bool IsResetCache => false;

    public override void Show()
    {
        base.Show();
        UiManager.FadeScreen(Self, true, null);
    }
}
