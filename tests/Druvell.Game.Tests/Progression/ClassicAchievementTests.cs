/*
 * Follows achievements on the classic screens from the server's counts to the unlock popup, the
 * list on the club page and the pinned sticker. Progress is planted in the server's career, and
 * the client learns of it through a later reply or, in one test, through a direct call to
 * UpdateAchievements. The tests then compare both sides, since the client keeps its own copy of
 * the states, stickers and gold bars. The aliases keep the server's enums apart from the client's
 * of the same name.
 */
using Activity = Quorvane.Druvell.LocalServer.Activity;
using ServerStatus = Quorvane.Druvell.LocalServer.AchievementStatus;

namespace Quorvane.Druvell.Tests;

public sealed class ClassicAchievementTests : GameTest
{
    private const int TrainerI = 4;

    [Fact]
    public void AReachedAchievementShowsOnceAndItsGoldBarsMatchTheServersWallet()
    {
        // The trainings are counted on the server only, so the popup has to wait for a reply that
        // reports the achievement, which the purchase below brings.
        Game.SignInClassic(career => career.Count(Activity.Training, 5));
        BuyRestPacks();
        Game.WaitFor("Trainer I sticker unlocked!");
        Game.Tap("AchievementUnlockPopup/Overlay/Panel/Close");
        Game.Wait(5);
        ClassicWallet.Agreed(Game);
        ClassicWallet.AssertTopBarShows();
        // Both sides must have moved on to Notified, because that state keeps the popup from
        // coming back.
        Game.Server.Edit(career => Assert.Equal(ServerStatus.Notified, career.User.Achievements[TrainerI]));
        Assert.Equal(AchievementStatus.Notified, UserManager.Instance.userData.Achievements[TrainerI]);

        // A later reply that still lists it shows nothing more.
        BuyRestPacks();
        Game.Wait(2);
        Assert.False(Classic.UIManager.inst!.IsPopupActive("AchievementUnlockPopup"));
        ClassicWallet.Agreed(Game);
        ClassicWallet.AssertTopBarShows();
    }

    [Fact]
    public void TwoNewAchievementsShowOneAfterTheOther()
    {
        Game.SignInClassic(career => career.Count(Activity.Training, 5));
        // The server has to have reached both achievements itself, or its wallet would not match
        // the rewards the client adds at the end.
        Game.Server.Edit(career => career.Count(Activity.WinMatch));
        // Both arrive in one reply and are shown in the order of the array: the second popup is
        // awaited only after the first is closed.
        AchievementManager.Instance!.UpdateAchievements(new Newtonsoft.Json.Linq.JObject
        {
            ["UnlockedAchievement"] = new Newtonsoft.Json.Linq.JArray(1, TrainerI),
        });
        Game.WaitFor("Winner I sticker unlocked!");
        Game.Tap("AchievementUnlockPopup/Overlay/Panel/Close");
        Game.WaitFor("Trainer I sticker unlocked!");
        Game.Tap("AchievementUnlockPopup/Overlay/Panel/Close");
        Game.Wait(5);
        ClassicWallet.Agreed(Game);
    }

    [Fact]
    public void TheListShowsTheNextTierOfEachKindThenTheReachedOnes()
    {
        Game.SignInClassic();
        var data = DataManager.Instance;
        data.Achievements =
        [
            Goal(1, AchievementType.Architect, 1), Goal(2, AchievementType.Architect, 10), Goal(3, AchievementType.Architect, 28),
            Goal(4, AchievementType.MasterAchitect, 40), Goal(5, AchievementType.Zentrib, 20), Goal(6, AchievementType.Winner, 1),
        ];
        var user = UserManager.Instance.userData;
        user.Achievements = new() { [6] = AchievementStatus.Notified };
        user.AchievementProgressData = new() { [(int)AchievementType.Zentrib] = 5 };
        Game.OpenClassic(Page.Club, AchievementContent.SubPageKey);
        var rows = AchievementContent.instance!.Rows.Where(row => row.Node.ActiveSelf).ToList();
        // Of the three architect tiers only the lowest open one is listed, and the master tier is
        // held back while they are unfinished. The achievement already reached comes last.
        Assert.Equal([1, 5, 6], rows.Select(row => row.Data!.ID));
        // This type is shown in thousands: a progress of 5 towards 20 reads 5000/20000.
        Assert.Equal("5000/20000", rows[1].progessBarText.Text);
        Assert.False(rows[0].progessBarText.Node.ActiveSelf);
        Assert.True(rows[2].nodeButton.Interactable && !rows[0].nodeButton.Interactable);

        // Once the top architect tier is reached, the master tier is the goal of its kind.
        user.Achievements[1] = user.Achievements[2] = user.Achievements[3] = AchievementStatus.Notified;
        // The states were changed directly in the user data, so the list has to be told to
        // rebuild. The master tier now takes the architects' place at the top, and the reached
        // tiers move down to join the winner.
        AchievementContent.instance.RefreshDisplay();
        Assert.Equal([4, 5, 1, 2, 3, 6], AchievementContent.instance.Rows.Select(row => row.Data!.ID));
    }

    [Theory]
    [InlineData(true, 1, "This sticker has been selected")]
    [InlineData(false, 2, null)]
    public void PinningAStickerMovesItOnlyWhenTheServerSavedIt(bool saved, int slotAfter, string? notice)
    {
        Game.SignInClassic(career =>
        {
            career.User.Achievements[TrainerI] = ServerStatus.Notified;
            // Position 2 is the right slot, as the popup confirms below; the top slot is position
            // 1.
            career.User.ActiveAchievementSticker[2] = TrainerI;
        });
        Game.OpenClassic(Page.Club, AchievementContent.SubPageKey);
        var content = AchievementContent.instance!;

        // The tab marks a sticker pinned before it opened.
        Assert.Equal("In Use", content.Rows.Single(row => row.Data!.ID == TrainerI).progessBarText.Text);
        // The row has to be in view to be tapped, so the list is scrolled and given a moment to
        // settle.
        content.scrollView.VerticalPosition = 0;
        Game.Wait(0.2f);
        Game.Tap(content.Rows.Single(row => row.Data!.ID == TrainerI).Node);
        var popup = (AchievementSettingPopup)Classic.UIManager.inst!.GetPopup("AchievementSettingPopup")!;
        Assert.True(popup.slotRight.IsOn);
        if (!saved)
        {
            // Set only now, with the popup open, and for a single call, so that the failure hits
            // the save and nothing before it.
            Game.Server.Fail("SetActiveAchievementStickers", times: 1);
        }

        Game.Tap(popup.slotTop.Node);
        Assert.Equal(1, popup.SavePosition);
        Game.Tap(popup.confirmButton.Node);
        Game.Wait(0.5f);
        // Comparing the whole dictionary shows that the sticker moved and was not copied: after a
        // save only slot 1 is filled, after a failure only slot 2.
        Assert.Equal(new Dictionary<int, int> { [slotAfter] = TrainerI }, UserManager.Instance.userData.ActiveAchievementSticker);
        Assert.Equal(notice is not null, notice is not null && Game.Sees(notice));
        Assert.False(Classic.UIManager.inst.IsPopupActive("AchievementSettingPopup"));
    }

    /// <summary>
    /// The goals share one name and description, so the tests tell the rows apart by ID.
    /// </summary>
    private static DataManager.AchievementData Goal(int id, AchievementType type, int target) => new()
    {
        ID = id,
        Name = "achievement_winner_1",
        Description = "achievement_winner_1_desc",
        Reward = 3,
        Type = type,
        Target = target,
        Track = true,
    };

    /// <summary>
    /// Serves to get a reply from the server, through an ordinary purchase. The confirm button is
    /// on the back of the card, so the card is tapped first and given half a second to turn; the
    /// longer wait leaves time for the reply.
    /// </summary>
    private void BuyRestPacks()
    {
        Game.Tap("RestButton");
        Game.Tap("RestPage/Cards/Card2");
        Game.Wait(0.5f);
        Game.Tap("RestPage/Cards/Card2/Back/Confirm");
        Game.Wait(4);
    }
}
