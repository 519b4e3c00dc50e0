/*
 * Serves match reports from memory, backed by one file on the device, and asks the server for
 * those it lacks. Initialize has to run first, to load the file and drop entries that no longer
 * count. GetMatchReport then answers from saveData or queues the callback in waitingToBeReported,
 * and OnReply empties that queue, stores a valid pair and calls the waiters. Changes to the stored
 * reports go to the file through Save.
 */
using Newtonsoft.Json.Linq;

namespace Quorvane.Druvell;

/// <summary>Receives a past match's report and reward; either may be missing even after a success.</summary>
public delegate void MatchReportCallback(bool success, MatchReportData? report, MatchReward? reward);

/// <summary>Fetches the reports of past matches and keeps them on the device for as long as the club stays in its league.</summary>
public sealed class MatchReportHandler : IDisposable
{
    private const string folderPath = "Fixture";
    private const string fullFilePath = folderPath + "/MatchRecord.mhl";

    private readonly Dictionary<Guid, List<MatchReportCallback>> waitingToBeReported = [];
    /// <summary>
    /// Initialize replaces this with a record that carries the club's id, which Load compares when
    /// the file is read again.
    /// </summary>
    private MatchReportSaveData saveData = new();

    private static Guid ClubId => UserManager.Instance.clubData.ID;

    public void Initialize()
    {
        saveData = Load() ?? new MatchReportSaveData { clubID = ClubId };
        DropObsolete();

        // A null pair gives null != true and so is dropped as well. The keys are listed first, so
        // that nothing is removed while the dictionary is being walked.
        var invalid =
            saveData.matchReportsAndRewards.Where(pair => pair.Value?.IsDataValid() != true).Select(pair => pair.Key).ToList();
        if (invalid.Count > 0)
        {
            invalid.ForEach(saveData.Remove);
            Save();
        }
    }

    /// <summary>Answers at once for a stored match; callers that ask for the same missing one share a request.</summary>
    public void GetMatchReport(Guid matchID, MatchReportCallback callback)
    {
        DropObsolete();
        if (saveData.matchReportsAndRewards.TryGetValue(matchID, out var stored))
        {
            callback(true, stored.matchReport, stored.matchReward);
        }
        else if (waitingToBeReported.TryGetValue(matchID, out var waiting))
        {
            waiting.Add(callback);
        }
        else
        {
            // Registered before the request goes out, so that a reply finds its list however soon
            // it comes.
            waitingToBeReported[matchID] = [callback];
            NetworkController.Instance.GetMatchReport(matchID, ClubId, (success, reply) => OnReply(matchID, success, reply));
        }
    }

    public void Dispose()
    {
        if (waitingToBeReported.Count > 0)
        {
            Log.Warning("MatchReportHandler: disposing while waitingToBeReported count is one or more.");
            waitingToBeReported.Clear();
        }

        // Clears the memory only; the file stays for the next Initialize.
        saveData.Clear();
    }

    private static MatchReportSaveData? Load()
    {
        if (!SaveHelper.IsFileExist(fullFilePath))
        {
            return null;
        }

        // The path is the same for all clubs, so a file written for another club is turned down
        // and deleted like an unreadable one.
        if (SaveHelper.TryLoad(fullFilePath, out MatchReportSaveData? loaded) && loaded.clubID == ClubId
            && loaded.matchReportsAndRewards is not null)
        {
            return loaded;
        }

        Log.Warning("MatchRecordHandler: fail to load saveData. Save file is corrupted or the file structure has been changed "
            + "or ClubID might be changed. The save file will be deleted.");
        SaveHelper.TryDelete(fullFilePath);
        return null;
    }

    private void OnReply(Guid matchID, bool success, JObject reply)
    {
        // Taken out before the callbacks run, so that one that asks for this match again does not
        // join a list already being answered.
        waitingToBeReported.Remove(matchID, out var waiting);
        bool found = NetworkResponseHelper.GetData<bool>(NetworkKeys.success, reply);
        var report = found ? NetworkResponseHelper.GetData<MatchReportData>(NetworkKeys.matchReportData, reply) : null;
        var reward = found ? NetworkResponseHelper.GetData<MatchReward>(NetworkKeys.matchRewardData, reply) : null;
        report?.isNewMatchReport = true;

        // The match has paid its earnings, so the balances that come with its report are the ones to show.
        if (success)
        {
            UserManager.Instance.UpdateInAppItemsAmount(reply);
        }

        // Both halves must be valid to be stored. Otherwise the callbacks still get what came, and
        // the next call asks the server again.
        if (report?.IsDataValid() == true && reward?.IsDataValid() == true)
        {
            saveData.Add(matchID, report, reward);
            Save();
        }
        else if (found)
        {
            Log.Warning(
                "MatchReportHandler: matchReport or matchReward from backend is null or invalid. Thus, it will not be cached.");
        }

        waiting?.ForEach(callback => Log.Guard(() => callback(success && found, report, reward)));
    }

    private void DropObsolete()
    {
        // An empty record has an empty league id, so for a club in a league it counts as obsolete
        // too; clearing it again changes nothing.
        if (saveData.IsObsolete)
        {
            saveData.Clear();
            Save();
        }
    }

    private void Save()
    {
        // An empty record is never written: its file is deleted instead, so having no reports and
        // having no file mean the same.
        if (!saveData.IsEmpty)
        {
            SaveHelper.TrySave(folderPath, fullFilePath, saveData);
        }
        else if (SaveHelper.IsFileExist(fullFilePath))
        {
            SaveHelper.TryDelete(fullFilePath);
        }
    }
}
