/*
 * Compares the club's current tier with the highest one on record and queues a popup when it has
 * risen. Initialize reads the record from disk, and CheckForClubTierChanged then does the
 * comparison, saves a new highest tier and hands the change to a popup routine that runs on the
 * host. The SetRecordedData overloads change only the record in memory; SaveToDisk writes it out.
 * Call Initialize before the first check, or the comparison runs against an empty record.
 */
namespace Quorvane.Druvell;

/// <summary>Remembers the highest club tier that the user has been told of, and notices a rise above it.</summary>
/// <param name="host">What its timed steps run on.</param>
public sealed partial class ClubTierRecorder(Component host) : IDisposable
{
    private const string folderPath = "ClubTier/";
    private const string fullFilePath = folderPath + "UserClubTier.cti";
    /// <summary>
    /// A club at this tier gets no popup, though the tier is still recorded and saved.
    /// </summary>
    private const int doNotShowPopupIfTier = 1;

    private bool isInitialized;

    /// <summary>
    /// The tier check yields only the first three values; the world ranking ones are told apart in
    /// Fill.
    /// </summary>
    public enum TierChangeType
    {
        NoChange,
        TierUp,
        TierInfo,
        WorldRankUp100Entry,
        WorldRankUp100Better,
        StayWorldRank100,
        DropWorldRank100,
    }

    public RecordedClubTier RecordedClubTier { get; private set; } = new();

    private static ClubData Club => UserManager.Instance.clubData;

    public void Initialize()
    {
        // The user's data should be in place by now: without it CurrentUserID is Guid.Empty, and a
        // file stored under a real ID would be taken for another user's and deleted.
        RecordedClubTier = LoadFile() ?? new RecordedClubTier();
        isInitialized = true;
    }

    public void Dispose()
    {
        AbandonPendingPopups();
        isInitialized = false;
    }

    public void CheckForClubTierChanged()
    {
        ProcessDataChanged(out var tierChangeType, out var needToSaveToDisk);
        if (needToSaveToDisk)
        {
            // Saving does not wait for the popup, and it comes before the early return because a
            // move from 0 to 1 is recorded without being announced.
            SaveToDisk();
        }

        if (tierChangeType == TierChangeType.NoChange)
        {
            return;
        }

        // Only the latest change is shown: if the popup for tier 3 still waits when tier 4 is
        // reached, it is stopped and the one for tier 4 takes its place.
        if (StopPopupRoutine(PopupDisplayType.ClubTierUp))
        {
            Log.Warning("ClubTierRecorder: still unable to display popup to notify the user "
                + "but somehow clubtier has changed again during this time.");
        }

        Log.Info("ClubTierRecorder: will wait to display ClubTierUp popup.");
        StartPopupRoutine(tierChangeType, PopupDisplayType.ClubTierUp, null);
    }

    /// <summary>Records a tier, and says whether it differs from the one before.</summary>
    public bool SetRecordedData(string clubTier) => Replace(ref RecordedClubTier.highestClubTier, clubTier);

    /// <summary>Records a ranking, and says whether it differs from the one before.</summary>
    public bool SetRecordedData(long worldRanking) => Replace(ref RecordedClubTier.worldRanking, worldRanking);

    public void SetRecordedData(DateTime nextDateToCalibrateRank) => RecordedClubTier.nextDateToCalibrateRank = nextDateToCalibrateRank;

    public void SaveToDisk() => SaveHelper.TrySave(folderPath, fullFilePath, RecordedClubTier);

    private static bool Replace<T>(ref T field, T value)
    {
        // The static Equals accepts null on either side, so a first tier counts as a difference:
        // null to "3" gives true, "3" to "3" gives false.
        var differs = !Equals(field, value);
        field = value;
        return differs;
    }

    /// <summary>The current user's stored record; any other file in its place is deleted.</summary>
    private static RecordedClubTier? LoadFile()
    {
        if (!SaveHelper.IsFileExist(fullFilePath))
        {
            Log.Info("ClubTierRecorder: recordedClubTier data does not exist, starts using a clean data.");
            return null;
        }

        // A null class name does not count as a mismatch; such a file goes on to TryLoad, which
        // decides.
        if (SaveHelper.ClassOf(fullFilePath) is { } kind && kind != nameof(RecordedClubTier))
        {
            Log.Info("ClubTierRecorder: successfully loaded recordedClubTier from the disk.");
            Log.Warning("ClubTierRecorder: fail to cast recordedClubTier, the file structure has been changed or it is obsolete.");
        }
        else if (SaveHelper.TryLoad<RecordedClubTier>(fullFilePath, out var record))
        {
            Log.Info("ClubTierRecorder: successfully loaded recordedClubTier from the disk.");
            if (record.userID == RecordedClubTier.CurrentUserID)
            {
                return record;
            }

            Log.Warning("ClubTierRecorder: loaded recordedClubTier data has different userID, the data will not be used.");
        }
        else
        {
            Log.Warning("ClubTierRecorder: failt to load recordedClubTier, save file might be corrupted");
        }

        // Reached after a wrong class, another user's ID or a failed load, so the same file is not
        // rejected again at the next start.
        SaveHelper.TryDelete(fullFilePath);
        return null;
    }

    private void ProcessDataChanged(out TierChangeType tierChangeType, out bool needToSaveToDisk)
    {
        Log.Info("ClubTierRecorder: process data changed.");
        // The calibration is started on the host and not awaited, so the tier comparison below
        // goes ahead at once.
        if (IsDateTimeForCalibrateWorldRankingReached(DataManager.Instance.ServerTime) && !isBusyCheckingCalibration)
        {
            Log.Info("ClubTierRecorder: need to calibrate after checking server DateTime.");
            host.StartRoutine(CheckForWeeklyCalibration(1));
        }

        var tier = Club.ClubTier;
        // A failed parse leaves current at 0, which is no rise above a recorded tier of 0 or more,
        // so nothing is announced or saved.
        if (!int.TryParse(tier, out var current))
        {
            Log.Warning($"ClubTierRecorder: unable to parse clubData.ClubTier: {tier}. Zero value will be used instead.");
        }

        var recorded = ClubFameBadgeManager.ParseTier(RecordedClubTier.highestClubTier);
        // The order of the cases matters. With 0 on record, tier 1 gives NoChange and tier 3 gives
        // TierInfo; with 3 on record, tier 4 gives TierUp and tier 2 gives NoChange.
        tierChangeType = current <= recorded || current == doNotShowPopupIfTier ? TierChangeType.NoChange
            : recorded == 0 ? TierChangeType.TierInfo
            : TierChangeType.TierUp;
        // The left side guards the write, so a fall never lowers the record: after 4, a drop to 3
        // and a return to 4 announce nothing.
        needToSaveToDisk = recorded < current && SetRecordedData($"{current}");
        Log.Info($"ClubTierRecorder: data changed type found: {tierChangeType}");
    }
}
