/*
 * Holds the popup's closing back for a moment after EnableConfetti, which starts DelayClose. Set
 * the closing choice through isClickCloseByOverlay, since the routine overwrites
 * isClickOverlayToclose and reads isCloseOverlay when the wait ends.
 */
namespace Quorvane.Druvell;

/// <summary>Cheers a finished tutorial with confetti; its close button wakes a moment later, so that it is not hit by accident.</summary>
public sealed class FinishedTutorialPopup : BasePopup
{
    private const float CloseDelaySeconds = 1.5f;

    public Label descriptionText = null!;
    public Label buttonText = null!;
    public Node confettiGroup = null!;
    public bool isCloseOverlay;

    public void SetDescriptionText(string textKey) => descriptionText.Text = LocalizationManager.Instance.GetText(textKey);

    public void SetButtonText(string textKey) => buttonText.Text = LocalizationManager.Instance.GetText(textKey);

    public void isClickCloseByOverlay(bool isEnable) => isCloseOverlay = isClickOverlayToclose = isEnable;

    public void EnableConfetti(bool isEnable)
    {
        confettiGroup.SetActive(isEnable);
        // The delay runs whether the confetti goes on or off, but the routine is started just
        // while the popup is enabled.
        if (Enabled)
        {
            StartRoutine(DelayClose());
        }
    }

    private IEnumerator DelayClose()
    {
        isClickOverlayToclose = false;
        closeButton?.Interactable = false;
        yield return Wait.Seconds(CloseDelaySeconds);
        closeButton?.Interactable = isCloseOverlay;
    }
}
