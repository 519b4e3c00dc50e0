/*
 * Checks how a ClubTierRecorder judges a world ranking, keeps its record in a file and asks the
 * server for the weekly calibration. Requests are answered by hand through Answer, so a test
 * decides when an answer arrives and can do something else first, such as dispose the recorder.
 * NewRecorder builds further recorders over the same user and file, which is how a test reads back
 * what an earlier one stored.
 */
using static Quorvane.Druvell.ClubTierRecorder;

namespace Quorvane.Druvell.Tests;

public sealed class ClubTierTests : LinkTest
{
    private const string Calibration = "CheckWorkRankWeeklyCalibration";
    private const string RecordFile = "ClubTier/UserClubTier.cti";

    public ClubTierTests() => PretendSignedIn();

    /// <summary>
    /// A lower number is a better rank and 0 means no rank: 150 to 80 enters the top hundred, 80 to
    /// 40 improves within it, and 40 to 0 drops out.
    /// </summary>
    [Theory]
    [InlineData(0, 0, TierChangeType.NoChange)]
    [InlineData(150, 80, TierChangeType.WorldRankUp100Entry)]
    [InlineData(80, 40, TierChangeType.WorldRankUp100Better)]
    [InlineData(40, 40, TierChangeType.StayWorldRank100)]
    [InlineData(40, 0, TierChangeType.DropWorldRank100)]
    public void A_ranking_is_judged_against_the_recorded_one(long before, long now, TierChangeType expected)
    {
        var recorder = NewRecorder();
        recorder.SetRecordedData(before);
        User.clubData.WorldRanking = now;

        Assert.Equal(expected, recorder.GetWorldRankTierChangeType());
    }

    [Fact]
    public void The_calibration_is_asked_for_until_it_has_finished_and_is_next_due_on_Monday()
    {
        var recorder = NewRecorder();
        recorder.CheckForClubTierChanged();
        Game.Wait(1.1f);
        Answer(Calibration, new { Finished = false });
        recorder.CheckForClubTierChanged();
        Game.Wait(4);
        // After an unfinished answer the next request comes between 4 and 5.1 seconds later,
        // although the check was called again at once.
        Assert.Empty(Server.Waiting);

        Game.Wait(1.1f);
        Answer(Calibration, new { Finished = true, ClubData = new { WorldRanking = 250 } });

        var stored = NewRecorder().RecordedClubTier;
        Assert.Equal((250, new DateTime(2024, 3, 11)), (stored.worldRanking, stored.nextDateToCalibrateRank));
    }

    [Fact]
    public void A_calibration_answered_after_the_recorder_has_gone_changes_nothing()
    {
        var recorder = NewRecorder();
        recorder.CheckForClubTierChanged();
        Game.Wait(1.1f);
        // The request is already out at this point, so its answer arrives after the recorder was
        // disposed.
        recorder.Dispose();
        var club = User.clubData;

        Answer(Calibration, new { Finished = true, ClubData = new { WorldRanking = 50 } });

        // Comparing the reference also catches a clubData object that was replaced by one with
        // equal contents.
        Assert.Same(club, User.clubData);
        Assert.Equal(0, NewRecorder().RecordedClubTier.worldRanking);
    }

    [Fact]
    public void Another_users_record_and_a_file_of_another_kind_are_deleted()
    {
        // The random userID cannot match the signed-in user, so a record that reads well is still
        // refused and its file deleted.
        SaveHelper.TrySave("ClubTier", RecordFile, new RecordedClubTier { userID = Guid.NewGuid(), highestClubTier = "5" });
        Assert.False(NewRecorder().RecordedClubTier.HasData);
        Assert.False(SaveHelper.IsFileExist(RecordFile));

        SaveHelper.TrySave("ClubTier", RecordFile, new Reward());
        NewRecorder();
        Assert.False(SaveHelper.IsFileExist(RecordFile));
        Assert.Contains(Game.LogEntries, entry => entry.Message.Contains("fail to cast recordedClubTier"));

        DataFolder.WriteText(RecordFile, "{ not a record");
        NewRecorder();
        Assert.False(SaveHelper.IsFileExist(RecordFile));
        Assert.Contains(Game.LogEntries, entry => entry.Message.Contains("save file might be corrupted"));
        // One error is expected for the three refused files together, although two of them are
        // also looked up in the log by message.
        Assert.Single(Game.TakeErrors());
    }

    private static ClubTierRecorder NewRecorder()
    {
        var recorder = new ClubTierRecorder(User);
        recorder.Initialize();
        return recorder;
    }
}
