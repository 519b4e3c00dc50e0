/*
 * Fills the strips of recent results, draws the line-ups and handles the switch between the two
 * formations. SetFieldPosition stores four lists, and isPowerPlay decides which pair
 * SetFieldPositions hands to the field. The formation buttons are bound to Switch in OnStart; it
 * changes the flag and then has RefreshDisplayedPlayersOnFieldPositions redraw buttons, outline
 * and field together.
 */
namespace Quorvane.Druvell;

public sealed partial class OverviewPreviewContent
{
    /// <summary>
    /// These four are indexes into historyText and historyColor, so both lists need at least four
    /// entries, in this order.
    /// </summary>
    private const int Win = 0;
    private const int Draw = 1;
    private const int Loss = 2;
    private const int NoMatch = 3;

    public void SetHomeHistory(List<MatchResult> history) => SetMatchHistory(history, homeTeamHistory, inverse: false);

    public void SetAwayHistory(List<MatchResult> history) => SetMatchHistory(history, awayTeamHistory, inverse: true);

    /// <summary>The latest result in the first slot, or in the last one for the mirrored away side.</summary>
    public void SetMatchHistory(List<MatchResult> history, Node historyGroup, bool inverse)
    {
        int slots = historyGroup.ChildCount;
        int shown = Math.Min(history.Count, slots);
        for (var j = 0; j < slots; j++)
        {
            // With five slots, j = 0 is child 0 for the home side and child 4 for the away side.
            var slot = historyGroup.Children[inverse ? slots - 1 - j : j];
            if (j >= shown)
            {
                Paint(slot, NoMatch);
                continue;
            }

            // The newest result is at the end of the list: of seven results in five slots, indexes
            // 6 down to 2 are shown.
            int? entry = history[history.Count - 1 - j] switch
            {
                MatchResult.WinNormal or MatchResult.WinTie or MatchResult.WinBye => Win,
                MatchResult.Draw => Draw,
                MatchResult.Lose => Loss,
                _ => null,
            };
            if (entry is { } known)
            {
                Paint(slot, known);
            }

            slot.SetActive(true);
        }

        void Paint(Node slot, int entry)
        {
            // Inactive children are searched too, because a slot is painted before it is switched
            // on. A missing label or picture is passed over.
            slot.GetInChildren<Label>(includeInactive: true)?.Text = historyText[entry];
            slot.GetInChildren<Picture>(includeInactive: true)?.Color = historyColor[entry];
        }
    }

    /// <summary>
    /// All four lists are kept, so that a later switch can redraw without being given them again.
    /// </summary>
    public void SetFieldPosition(
        List<string> homeRegularPositions, List<string> homePowerplayPositions, List<string> awayRegularPositions,
        List<string> awayPowerplayPositions)
    {
        (homeFormationRegular, homeFormationPowerplay) = (homeRegularPositions, homePowerplayPositions);
        (awayFormationRegular, awayFormationPowerplay) = (awayRegularPositions, awayPowerplayPositions);
        SetFieldPositions();
    }

    public void SetFieldPositions()
    {
        if (isPowerPlay)
        {
            fieldArea.SetData(homeFormationPowerplay, awayFormationPowerplay);
        }
        else
        {
            fieldArea.SetData(homeFormationRegular, awayFormationRegular);
        }
    }

    public void RefreshDisplayedPlayersOnFieldPositions(bool displayStatusPopup)
    {
        powerPlayButton.Node.SetActive(isPowerPlay);
        regularButton.Node.SetActive(!isPowerPlay);
        fieldOutline.Color = isPowerPlay ? powerPlayColor : regularColor;
        SetFieldPositions();
        if (displayStatusPopup)
        {
            ShowStatusPopup();
            SoundManager.Play("toggle");
        }
    }

    public void ShowStatusPopup() => FormationNotice.Show(this, StatusPopup, isPowerPlay, waitSeconds);

    public void SetInitState()
    {
        scrollContent.VerticalPosition = 1;
        fieldSlider.Value = 1;
        fieldArea.SkipHidingWaitTime();
    }

    /// <summary>
    /// Handlers added at each setup would otherwise pile up on the button.
    /// </summary>
    public void ResetHomeButton() => homeEmblemButton.OnClick.RemoveAllListeners();

    public void ResetAwayButton() => awayEmblemButton.OnClick.RemoveAllListeners();

    public void ResetHomeManagerProfileImage() => homeManagerImage.Sprite = defaultProfileImage;

    public void ResetAwayManagerProfileImage() => awayManagerImage.Sprite = defaultProfileImage;

    protected override void OnStart()
    {
        FormationButtons.Bind(powerPlayButton, regularButton, Switch);
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        // Hidden directly, since a stopped routine can no longer do it.
        StatusPopup.SetActive(false);
    }

    private void Switch(bool powerPlay)
    {
        // The flag must change first, as the refresh reads it for the buttons, the outline and the
        // lists.
        isPowerPlay = powerPlay;
        RefreshDisplayedPlayersOnFieldPositions(true);
    }
}
