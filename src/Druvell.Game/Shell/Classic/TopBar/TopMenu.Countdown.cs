/*
 * Counts down to a live match over a blocked screen. ShowCountdownToLiveMatchOverlay sets the
 * time, RunDownCountdown takes each frame's time off it, and the refresh brings the overlay in
 * line. A null countdownInSeconds means that no countdown runs, and it is what hides the overlay.
 */
namespace Quorvane.Druvell;

// The last seconds before a live match, counted down over everything else.
public sealed partial class TopMenu
{
    public Picture countdownToLiveMatch = null!;
    public Label countdownToLiveMatchTitle = null!, countdownToLiveMatchValue = null!;

    private float? countdownInSeconds;
    private int? displayedCountDownInSeconds;

    public void ShowCountdownToLiveMatchOverlay(float inSecond)
    {
        mainMenu.HideMainMenu();
        countdownInSeconds = inSecond;
        RefreshCountdownToLiveMatchOverlayDisplay();
    }

    public void RefreshCountdownToLiveMatchOverlayDisplay()
    {
        // Acts only on a change, so the screen block is switched once at each end of the
        // countdown.
        if (countdownToLiveMatch.Node.ActiveSelf != countdownInSeconds.HasValue)
        {
            countdownToLiveMatch.Node.SetActive(countdownInSeconds.HasValue);
            SetActiveBlockScreen(countdownInSeconds.HasValue);
        }

        if (countdownInSeconds is { } seconds)
        {
            // Adding 0.499 rounds up in effect: 2.3 gives 2.799 and shows 3, while 2.0 gives 2.499
            // and shows 2.
            SetDisplayCountdownInSeconds((int)MathF.Round(seconds + 0.499f));
        }
    }

    public void SetDisplayCountdownInSeconds(int secondToDisplay)
    {
        if (displayedCountDownInSeconds != secondToDisplay)
        {
            displayedCountDownInSeconds = secondToDisplay;
            countdownToLiveMatchValue.Text = $"{secondToDisplay}";
        }
    }

    private void RunDownCountdown()
    {
        // With no countdown the subtraction stays null and the comparison is false, so nothing
        // ends.
        if ((countdownInSeconds -= Clock.DeltaTime) <= 0)
        {
            countdownInSeconds = null;
            Popups?.DespawnAllPopup();
        }

        RefreshCountdownToLiveMatchOverlayDisplay();
    }
}
