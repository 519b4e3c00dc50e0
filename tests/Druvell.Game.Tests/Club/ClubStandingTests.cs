/*
 * Plays through changes in the club's standing and checks what the tier recorder, the comparison
 * view and the ordinal helper make of them. Two tests raise ManagerFame on the live user data and
 * then call CheckForClubTierChanged; they differ in whether the popup can come up at once or has
 * to wait. The comparison test moves the server's time instead, so that a match is under way when
 * the view gets its data. These three sign in first and reach the managers through Instance; the
 * ordinal test needs no game.
 */
namespace Quorvane.Druvell.Tests;

public sealed class ClubStandingTests : GameTest
{
    [Fact]
    public void A_higher_tier_waits_to_be_announced_and_is_remembered_after_a_restart()
    {
        Game.SignIn();
        var recorder = ClubFameBadgeManager.Instance!.ClubTierRecorder;
        UserManager.Instance.squadData.ManagerFame += 100_000;

        recorder.CheckForClubTierChanged();
        Game.Wait(2);
        Assert.True(recorder.HasTierUpPopupRoutineRunning);

        Game.Restart();
        // The recorder is taken anew, so the assertions see what was read back and not what the
        // earlier one held in memory.
        recorder = ClubFameBadgeManager.Instance.ClubTierRecorder;
        recorder.CheckForClubTierChanged();
        Assert.Equal("8", recorder.RecordedClubTier.highestClubTier);
        Assert.False(recorder.HasTierUpPopupRoutineRunning);
    }

    [Fact]
    public void A_tier_announced_at_once_leaves_no_popup_on_record_as_waiting()
    {
        Game.SignInClassic();
        Game.Settle();
        // With the popup free to spawn, the check takes the immediate path; otherwise it would
        // wait as in the test above.
        Assert.True(Classic.UIManager.inst!.IsSafeToSpawnExternalPopup());
        var recorder = ClubFameBadgeManager.Instance!.ClubTierRecorder;
        UserManager.Instance.squadData.ManagerFame += 100_000;

        recorder.CheckForClubTierChanged();
        Game.Wait(0.5f);

        Assert.NotNull(Scenes.Nodes().FirstOrDefault(node => node.Name == "ClubTierPopup" && node.ActiveInHierarchy));
        Assert.False(recorder.HasTierUpPopupRoutineRunning);
        Assert.DoesNotContain(Game.LogEntries, entry => entry.Message.Contains("already cleared"));
    }

    [Fact]
    public void The_comparison_leaves_out_the_match_in_progress_without_changing_the_record()
    {
        Game.SignIn();
        var match = MatchDataManager.Instance.NextMatch;
        DataManager.Instance.ServerTime = match.Time;
        var club = new ClubCompareData
        {
            ActiveEmblem = ClubEmblemHelper.GetCurrentEmblem(),
            ActiveJersey = ClubJerseyHelper.GetCurrentJersey(),
            Form = [MatchResult.Draw, MatchResult.WinBye, MatchResult.Lose],
        };
        var view = Template.Load("Club/CompareOverview").Spawn(UIManager.Instance.Canvas).Require<OverviewClubCompareContent>();

        view.SetData(match.HomeClub.ID, club, Guid.NewGuid(), club);

        // Only the home side has the ID of a club in the running match. Its last result, L, is
        // left out and the rest reads newest first, W then T, filled up to five. The other side
        // has a random ID, keeps all three and reads oldest first. The shared list must still hold
        // three, so the view may not trim it in place.
        Assert.Equal(("WT---", "--TWL"), (Strip("Home"), Strip("Away")));
        Assert.Equal(3, club.Form.Count);

        string Strip(string side) =>
            string.Concat(view.Node.At($"List/Viewport/Content/{side}/Form").GetAllInChildren<Label>().Select(label => label.Text));
    }

    /// <summary>
    /// 11, 13 and 111 take "th" despite their last digit, 21 takes "st", and 0 gets no ending.
    /// </summary>
    [Fact]
    public void Positions_take_their_ordinals() => Assert.Equal(
        ["", "st", "nd", "rd", "th", "th", "th", "st", "th"],
        new[] { 0, 1, 2, 3, 4, 11, 13, 21, 111 }.Select(OverviewClubCompareContent.setOrdinalNumberText));
}
