/*
 * Asks the server whether the weekly world ranking calibration is finished and tells the user how
 * the club moved in or out of the top hundred. CheckForWeeklyCalibration waits and sends the
 * request, and OnCalibrationReply then aborts, asks again or stores the new club and goes on to
 * AnnounceCalibration. That compares the recorded ranking with the new one, and
 * RecordCalibrationData afterwards brings the record up to date and sets the next date.
 * isBusyCheckingCalibration stays set across repeated requests, until an abort or the recording
 * clears it.
 */
using Newtonsoft.Json.Linq;

namespace Quorvane.Druvell;

// The weekly calibration of the world ranking.
public sealed partial class ClubTierRecorder
{
    private const DayOfWeek dayOfWeekToCalibrateWorldRanking = DayOfWeek.Monday;
    private const float waitTimeBeforeCheckWeeklyCalibration = 5;

    private bool isBusyCheckingCalibration;

    public static bool IsWorldRankingTop100(long ranking) => ClubFameBadgeManager.IsRanked(ranking);

    /// <summary>The first such day after the start's own.</summary>
    public static DateTime GetNextWeekday(DateTime start, DayOfWeek day, bool resetTime)
    {
        // Adding 7 keeps the remainder from going negative. From Wednesday (3) to Monday (1) it is
        // (1 - 3 + 7) % 7 = 5 days; from Monday to Monday it is 0, which the next line turns into
        // a full week.
        var days = (day - start.DayOfWeek + 7) % 7;
        return (resetTime ? start.Date : start).AddDays(days == 0 ? 7 : days);
    }

    public bool IsDateTimeForCalibrateWorldRankingReached(DateTime now) => RecordedClubTier.nextDateToCalibrateRank <= now;

    public TierChangeType GetWorldRankTierChangeType()
    {
        // Compares against the record, so it must run before RecordCalibrationData overwrites the
        // old ranking. A lower number is better: from 40 to 25 is WorldRankUp100Better, from 40 to
        // 40 or 60 is StayWorldRank100, and from 40 to 101 is DropWorldRank100.
        var (before, now) = (RecordedClubTier.worldRanking, Club.WorldRanking);
        return (IsWorldRankingTop100(before), IsWorldRankingTop100(now)) switch
        {
            (false, false) => TierChangeType.NoChange,
            (true, false) => TierChangeType.DropWorldRank100,
            (false, true) => TierChangeType.WorldRankUp100Entry,
            _ => now < before ? TierChangeType.WorldRankUp100Better : TierChangeType.StayWorldRank100,
        };
    }

    private IEnumerator CheckForWeeklyCalibration(float waitTime)
    {
        isBusyCheckingCalibration = true;
        yield return Wait.Seconds(waitTime);
        NetworkController.Instance.CheckWorldRankWeeklyCalibration(OnCalibrationReply);
    }

    private void OnCalibrationReply(bool success, JObject reply)
    {
        // The reply can arrive when the recorder is no longer initialized; it is then dropped
        // without touching the user's data.
        if (!isInitialized)
        {
            return;
        }

        Log.Info("ClubTierRecorder: get weelky calibration result from backend");
        Log.Debug($"ClubTierRecorder: data is {reply}");
        if (!success)
        {
            AbortCalibration("fail result from backend");
        }
        else if (!NetworkResponseHelper.TryGetData<bool>("Finished", reply, out var isFinished))
        {
            AbortCalibration("key Finished is not available from data received from backend");
        }
        else if (!isFinished)
        {
            // The server is not done yet, so the same check is started again after five seconds,
            // and again for as long as it answers this way.
            host.StartRoutine(CheckForWeeklyCalibration(waitTimeBeforeCheckWeeklyCalibration));
        }
        else if (NetworkResponseHelper.TryGetData<ClubData>(NetworkKeys.clubData, reply, out var club))
        {
            // Has to be stored before the announcement, because ClubTierPopup reads its ranking
            // from the user's club data.
            UserManager.Instance.clubData = club;
            AnnounceCalibration();
        }
        else
        {
            AbortCalibration("fail to get ClubData from backend");
        }
    }

    /// <summary>
    /// Leaves the record as it was, with its next date, so the calibration still counts as due and
    /// can be checked again.
    /// </summary>
    private void AbortCalibration(string reason)
    {
        Log.Warning($"ClubTierRecorder: {reason} while trying to check for weelky calibration, operation aborted.");
        isBusyCheckingCalibration = false;
    }

    private void AnnounceCalibration()
    {
        var change = GetWorldRankTierChangeType();
        Log.Info($"ClubTierRecorder: after weekly calibration, the result to display popup is {change}");
        // Drops a calibration popup that is still waiting, so that the older result is not
        // announced besides the new one.
        if (StopPopupRoutine(PopupDisplayType.WeeklyCalibration))
        {
            Log.Warning("ClubTierRecorder: still unable to display popup to notify the user about weekly calibration "
                + "but somehow the calibration has changed again.");
        }

        if (change == TierChangeType.NoChange)
        {
            RecordCalibrationData();
            return;
        }

        Log.Info("ClubTierRecorder: will wait to display weekly calibration popup.");
        // The recording is handed over as a callback and not done here. Until it runs, the old
        // ranking stays on record and the busy flag stays set.
        StartPopupRoutine(change, PopupDisplayType.WeeklyCalibration, RecordCalibrationData);
    }

    private void RecordCalibrationData()
    {
        // Counts from the server's time, not the device's, and gives midnight of the coming
        // Monday. Both values are set before the save, so that the date and the ranking reach the
        // disk together.
        SetRecordedData(GetNextWeekday(DataManager.Instance.ServerTime, dayOfWeekToCalibrateWorldRanking, resetTime: true));
        SetRecordedData(Club.WorldRanking);
        SaveToDisk();
        isBusyCheckingCalibration = false;
    }
}
