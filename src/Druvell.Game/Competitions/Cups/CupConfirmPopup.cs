using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>Asks whether to watch a cup match or to see its result at once. Draw it with the cup.</summary>
public sealed class CupConfirmPopup : CustomPopup
{
    private CupLobbyProcessedData _cupData = null!;

    public CupConfirmPopup()
    {
        Self.GetButton("Container/Panel_Main/Panel_ViewLiveMatch/Button_View", () => StartMatch(isViewLive: true));
        Self.GetButton("Container/Panel_Main/Panel_SeeResult/Button_Result", () => StartMatch(isViewLive: false));
        CloseButton = Self.GetButton("Container/Button_Close", Hide);
    }

    protected override string PrefabName => "CupConfirmPopup";

    public override void Show() => Open();

    public override void Show(object data)
    {
        _cupData = (CupLobbyProcessedData)data;
        Show();
    }

    private void StartMatch(bool isViewLive)
    {
        Hide();
        UiManager.DrawPopup<StartMatchPopup>(new object[] { _cupData, isViewLive });
    }
}
