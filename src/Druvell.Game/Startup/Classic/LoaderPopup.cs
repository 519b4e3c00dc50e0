namespace Quorvane.Druvell;

/// <summary>The busy indicator that screens put up while they wait for the server.</summary>
public sealed class LoaderPopup : BasePopup
{
    private const string PopupName = "LoaderPopup";

    public static void Show() => Classic.UIManager.inst?.SpawnPopup(PopupName);

    public static void Hide() => Classic.UIManager.inst?.DespawnPopup(PopupName);

    /// <summary>Whether the indicator has ever been made, shown or not.</summary>
    public static bool IsShowing() => Classic.UIManager.inst?.IsPopupCreated(PopupName) == true;

    public static bool IsActive() => Classic.UIManager.inst?.IsPopupActive(PopupName) == true;
}
