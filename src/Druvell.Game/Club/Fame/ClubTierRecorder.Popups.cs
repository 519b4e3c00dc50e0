/*
 * Keeps a routine for each kind of popup that is waiting, and shows the popup once the UI allows
 * it. StartPopupRoutine files the routine in _popupRoutines; the routine then asks the UI manager
 * frame by frame, spawns a ClubTierPopup, lets Fill choose its view and takes itself off the
 * record. StopPopupRoutine is the other way out, for a popup that is replaced or given up. Stop a
 * waiting popup before starting another of its kind, because the start overwrites the entry
 * without stopping the old routine.
 */
namespace Quorvane.Druvell;

// The popups, which wait for a moment when the user may be interrupted. One of each kind waits at most.
public sealed partial class ClubTierRecorder
{
    private readonly Dictionary<PopupDisplayType, Routine> _popupRoutines = [];

    public enum PopupDisplayType
    {
        ClubTierUp,
        WeeklyCalibration,
    }

    public bool HasCalibratePopupRoutineRunning => _popupRoutines.ContainsKey(PopupDisplayType.WeeklyCalibration);

    public bool HasTierUpPopupRoutineRunning => _popupRoutines.ContainsKey(PopupDisplayType.ClubTierUp);

    /// <summary>Gives up the popups that wait. A calibration that was not announced stays due.</summary>
    public void AbandonPendingPopups()
    {
        StopPopupRoutine(PopupDisplayType.ClubTierUp);
        StopPopupRoutine(PopupDisplayType.WeeklyCalibration);
        // ProcessDataChanged starts a calibration only while this flag is false, so a flag left
        // set here would hold back later checks.
        isBusyCheckingCalibration = false;
    }

    public void OnSpawnPopupRoutineFinished(PopupDisplayType displayType)
    {
        if (!Enum.IsDefined(displayType))
        {
            Log.Error($"ClubTierRecorder: unsupported PopupDisplayType: {displayType}");
        }
        else if (!_popupRoutines.Remove(displayType))
        {
            // Remove returns false when the entry has already gone, as it has after
            // StopPopupRoutine.
            Log.Warning($"ClubTierRecorder: the {displayType} popup routine is already cleared. "
                + "It may have waited too long, for example for a live match or for other popups to close.");
        }
    }

    private static void Fill(ClubTierPopup popup, TierChangeType tierChangeType)
    {
        switch (tierChangeType)
        {
            case TierChangeType.TierUp:
                popup.ShowDataWhenTierUp(getReward: true);
                break;
            case TierChangeType.TierInfo:
                popup.ShowDataTierInformation();
                break;
            // Both rises share one view, but only the entry into the top 100 asks for the reward:
            // Entry passes true, Better passes false.
            case TierChangeType.WorldRankUp100Entry or TierChangeType.WorldRankUp100Better:
                popup.ShowDataWhenWorldRankingUpTop100(getReward: tierChangeType == TierChangeType.WorldRankUp100Entry);
                break;
            case TierChangeType.StayWorldRank100:
                popup.ShowDataWhenWorldRankingStayTop100();
                break;
            case TierChangeType.DropWorldRank100:
                popup.ShowDataWhenWorldRankingDropFromTop100(loseReward: true);
                break;
            case TierChangeType.NoChange:
                Log.Warning("ClubTierRecorder: cannot show popup with TierChangeType.NoChange.");
                break;
            default:
                Log.Error($"ClubTierRecorder: unsupported tierChangeType: {tierChangeType}");
                break;
        }
    }

    private void StartPopupRoutine(TierChangeType tierChangeType, PopupDisplayType displayType, Action? callback) =>
        _popupRoutines[displayType] = host.StartRoutine(SpawnPopupAtProperTimeRoutine(tierChangeType, displayType, callback));

    /// <summary>False when no popup of that kind was waiting.</summary>
    private bool StopPopupRoutine(PopupDisplayType displayType)
    {
        // For a missing key, Remove sets routine to null, so nothing is stopped and the result is
        // false.
        _popupRoutines.Remove(displayType, out var routine);
        routine?.Stop();
        return routine is not null;
    }

    private IEnumerator SpawnPopupAtProperTimeRoutine(
        TierChangeType tierChangeType, PopupDisplayType displayType, Action? callbackWhenSpawnPopup)
    {
        // One frame at least, so that the routine is on record before it finishes.
        do
        {
            // A missing UI manager counts as not safe, since null differs from true, and the wait
            // goes on for another frame.
            yield return null;
        }
        while (Classic.UIManager.inst?.IsSafeToSpawnExternalPopup() != true);

        // When no popup comes back, nothing is filled, yet the steps below still clear the entry
        // and run the callback.
        if (Classic.UIManager.inst.SpawnPopup<ClubTierPopup>() is { } popup)
        {
            Log.Info($"ClubTierRecorder: display ClubTierUp popup type: {tierChangeType}");
            Fill(popup, tierChangeType);
        }

        // Clearing comes before the callback, so a callback that asks whether this kind is waiting
        // gets false and may start a new one.
        OnSpawnPopupRoutineFinished(displayType);
        callbackWhenSpawnPopup?.Invoke();
    }
}
