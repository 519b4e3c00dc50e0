/*
 * Decides when input is held back and when a popup may appear. Popups that block input register
 * their node in blockStacks, which the popup host shares and clears, while the two disabled lists
 * remember controls that were switched off until RestoreDisabledButtons turns them on.
 */
namespace Quorvane.Druvell.Classic;

// What holds input back, and whether a popup that the player did not ask for may appear now.
public abstract partial class UIManager
{
    private readonly List<Button> disabledButtons = [];
    private readonly List<Toggle> disabledToggles = [];

    public bool IsLockedSafeToDisplayExternalPopup { get; set; }

    public void RegisterBlockingInput(Node popup)
    {
        // A node is listed once however often it registers, so a single unregister releases it.
        if (!blockStacks.Contains(popup))
        {
            blockStacks.Add(popup);
        }
    }

    public void UnregisterBlockingInput(Node popup) => blockStacks.Remove(popup);

    public bool IsBlockingPopupActive() => blockStacks.Count > 0;

    public bool CheckForBlockInput() => IsBlockingPopupActive();

    /// <summary>
    /// With no top bar the live button test yields null, which counts as not enabled and lets the
    /// popup through. A missing Home or Purchaser, by contrast, gives false.
    /// </summary>
    public bool IsSafeToSpawnPopupOrNot() => Home.Instance is { } home
        && !HasActivePopup()
        && home.IsHomeReady
        && TopMenu.instance?.mainMenu?.IsLiveButtonEnable() != true
        && Purchaser.Instance is { IsInitialized: true, IsPurchaseOrderPending: false };

    public bool IsSafeToSpawnExternalPopup() => !IsLockedSafeToDisplayExternalPopup && IsSafeToSpawnPopupOrNot();

    public bool DebugIsSafeToSpawnPopupOrNot() => IsSafeToSpawnPopupOrNot();

    public void DisableAllButton(Button? exceptThisButton) => DisableAllBut(exceptThisButton);

    public void DisableAllToggle(Toggle? exceptThisToggle) => DisableAllBut(exceptThisToggle);

    public void RestoreDisabledButtons()
    {
        disabledButtons.ForEach(button => button.Enabled = true);
        disabledToggles.ForEach(toggle => toggle.Enabled = true);
    }

    private void DisableAllBut(Control? spared)
    {
        // Both kinds are disabled whichever public method was called, so sparing a button still
        // switches off the enabled toggles.
        Disable(disabledButtons);
        Disable(disabledToggles);

        void Disable<T>(List<T> remembered)
            where T : Control
        {
            remembered.Clear();
            // Only controls that are enabled now are remembered, so one that was already off is
            // not switched on by the restore.
            remembered.AddRange(Scenes.FindAll<T>().Where(control => control.Enabled && control != spared));
            remembered.ForEach(control => control.Enabled = false);
        }
    }
}
