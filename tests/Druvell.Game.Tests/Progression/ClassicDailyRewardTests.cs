/*
 * Drives the classic daily reward popup from display to claim, once on a day the server accepts
 * and once on a day it refuses. Each test signs in with a prepared career, shows a calendar and
 * taps Claim, then compares the wallet and the stored advert multiplier: a paid claim removes that
 * setting, a refused one leaves it.
 */
namespace Quorvane.Druvell.Tests;

public sealed class ClassicDailyRewardTests : GameTest
{
    [Fact]
    public void ClaimingTheDayCreditsItAndKeepsTheBoostOnlyUntilThen()
    {
        Game.SignInClassic(career => career.User.DailyRewardLastClaimDay = 3);
        // Stored before the popup shows its calendar, because the popup takes the multiplier from
        // the settings; with x3 already held, the advert button has to be unpressable.
        Settings.SetInt(DailyRewardPopup.KEY_VIDEO_ADS_REWARD_MULTIPLIER, 3);
        var popup = Game.Spawn<DailyRewardPopup>();
        popup.ShowDailyReward(ManagerScenarios.Calendar(3));
        Assert.Equal(3, popup.RewardMultiplier);
        Game.Wait(2);
        Assert.True(Game.Sees("x3"));
        Assert.False(popup.AdsButton.Interactable);

        var health = UserManager.Instance.userData.healthPacks;
        Game.Tap("DailyRewardPopup/Overlay/Panel/Side/Buttons/Claim");
        Game.Wait(1);
        Assert.True(Game.Sees("3"));
        Game.Wait(6);
        Assert.False(Classic.UIManager.inst!.IsPopupActive("DailyRewardPopup"));
        Assert.Equal(health + 3, UserManager.Instance.userData.healthPacks);
        Assert.False(Settings.Has(DailyRewardPopup.KEY_VIDEO_ADS_REWARD_MULTIPLIER));
        ClassicWallet.Agreed(Game);
        ClassicWallet.AssertTopBarShows();
    }

    [Fact]
    public void AClaimThatTheServerRefusesClosesThePopupWithoutAReward()
    {
        // A last claim dated at the server's present time means today's reward is already taken,
        // so the tap below is refused.
        Game.SignInClassic(career => career.User.DailyRewardLastClaimDate = career.Now);
        var popup = Game.Spawn<DailyRewardPopup>();
        popup.ShowDailyReward(ManagerScenarios.Calendar(0));
        Game.Wait(2);
        var before = ClassicWallet.Agreed(Game);
        Game.Tap("DailyRewardPopup/Overlay/Panel/Side/Buttons/Claim");
        Game.Wait(2);
        Assert.False(Classic.UIManager.inst!.IsPopupActive("DailyRewardPopup"));
        Assert.Equal(before, ClassicWallet.Agreed(Game));
        Assert.True(Settings.Has(DailyRewardPopup.KEY_VIDEO_ADS_REWARD_MULTIPLIER));
    }
}
