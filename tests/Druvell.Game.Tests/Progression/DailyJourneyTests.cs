/*
 * Follows the daily rewards of a signed-in player: the calendar, the prize wheel and the sponsor's
 * bundle in the shop. The constructor signs in, so each test begins with a fresh session. A
 * typical test reads the agreed wallet, plays the reward through the page's buttons, moves the
 * clock where a day or a restock is needed, and checks that the wallet grew by exactly the
 * expected bundle. The wheel tests follow a spin through IsPrizeStored, which reads the prize kept
 * in the settings.
 */
using Quorvane.Druvell.LocalServer;
using Bundle = Quorvane.Druvell.LocalServer.Bundle;

namespace Quorvane.Druvell.Tests;

public sealed class DailyJourneyTests : GameTest
{
    public DailyJourneyTests() => Game.SignIn();

    /// <summary>
    /// True from the moment a spin's prize is stored until it has been handed over. Tests wait for
    /// true first and then for false: before the spin it is false as well, so waiting for false
    /// alone would return at once.
    /// </summary>
    private static bool IsPrizeStored => Settings.GetString(DailySpinPage.RewardToClaimKey).Length > 0;

    [Fact]
    public void The_calendar_pays_one_day_a_day()
    {
        var before = Game.AgreedWallet();
        Game.Open<DailyRewardPage>();
        Game.Tap("ClaimDayItem1");
        Game.Wait(4);
        Assert.False(Game.CanTap("ClaimDayItem2"));
        Assert.Equal(before + new Bundle(Cash: 200), Game.AgreedWallet());

        Game.MoveClock(TimeSpan.FromDays(1));
        Game.Tap("CloseButton");
        Game.Wait(1);
        Game.Open<DailyRewardPage>();
        // Read again so that the last check measures the second day's rest packs without the first
        // day's cash.
        before = Game.AgreedWallet();
        Game.Tap("ClaimDayItem2");
        Game.Wait(4);

        Assert.Equal(before + new Bundle(RestPacks: 10), Game.AgreedWallet());
    }

    [Fact]
    public void Each_spin_stops_on_the_sector_that_the_server_paid_until_none_is_left()
    {
        Game.Open<DailySpinPage>();
        // One free spin and three paid for with adverts make up the day's four, which is why the
        // advert button must be dead after the loop.
        foreach (var button in new[] { "Button_Spin", "Button_AdsSpin", "Button_AdsSpin", "Button_AdsSpin" })
        {
            var before = Game.AgreedWallet();
            Game.Tap(button);
            Game.WaitUntil(() => IsPrizeStored);
            // The page cannot be closed while a prize is still waiting to be shown.
            Assert.False(Game.CanTap("CloseButton"));
            Game.WaitUntil(() => !IsPrizeStored);

            // The slots turn with the wheel, so the one whose up vector has the largest Y stands
            // at the top. Its sibling index is also its index in Sectors, which gives the prize
            // the player sees.
            var top = Game.Find("Panel_WheelItems").Children.MaxBy(slot => slot.Up.Y)!;
            var prize = DataManager.Instance.WheelSpin!.Sectors[top.SiblingIndex].Reward;
            // An upright slot has an Up.Y of 1. A wheel stopped ten degrees off would give about
            // 0.985 and fail at three decimals.
            Assert.Equal(1, top.Up.Y, 3);
            Assert.Equal(
                before + new Bundle(prize.Cash, prize.Tokens, prize.RestPacks, prize.HealthPacks, prize.MoralePacks), Game.AgreedWallet());
        }

        Assert.False(Game.CanTap("Button_AdsSpin"));
        Assert.True(Game.CanTap("CloseButton"));
    }

    [Fact]
    public void The_free_button_stands_over_the_advert_one_while_a_free_spin_waits()
    {
        Game.Open<DailySpinPage>();
        var (free, advert) = (Game.Find("Button_Spin"), Game.Find("Button_AdsSpin"));
        // Both buttons are active at once; the free one lies on top and takes the tap, so the
        // advert one is out of reach without being hidden.
        Assert.True(advert.ActiveInHierarchy);
        Assert.True(Game.CanTap("Button_Spin"));
        Assert.False(Game.CanTap("Button_AdsSpin"));

        Game.Tap("Button_Spin");
        Game.WaitUntil(() => IsPrizeStored);
        Game.WaitUntil(() => !IsPrizeStored);
        Assert.False(free.ActiveSelf);
        Assert.True(Game.CanTap("Button_AdsSpin"));

        // The next free spin comes at midnight, server time.
        Game.MoveClock(TimeSpan.FromDays(1));
        Game.WaitUntil(() => free.ActiveSelf);
        Assert.True(advert.ActiveInHierarchy);
    }

    [Fact]
    public void A_prize_cut_short_is_shown_at_the_next_start_and_paid_once()
    {
        var before = Game.AgreedWallet();
        Game.Open<DailySpinPage>();
        Game.Tap("Button_Spin");
        Game.WaitUntil(() => IsPrizeStored);
        Game.Wait(1);
        // The sector is not known beforehand, so the prize is read from the setting while the
        // wheel is still on its way.
        var prize = GameJson.Read<RewardPopup.Reward>(Settings.GetString(DailySpinPage.RewardToClaimKey))!;
        var paid = before + new Bundle(prize.Cash, prize.Tokens, prize.RestPacks, prize.HealthPacks, prize.MoralePacks);
        // Guards the test itself: with an empty prize, the later comparisons would hold even if
        // nothing were paid.
        Assert.NotEqual(before, paid);

        Game.Restart();
        Game.WaitFor("daily spin reward");
        Game.Tap("Button_Confirm");
        Game.WaitUntil(() => !IsPrizeStored);
        Game.Wait(3);
        Assert.Equal(paid, Game.AgreedWallet());

        // The second restart shows that the stored prize was cleared when it was confirmed; left
        // behind, it would be announced and paid again.
        Game.Restart();
        Assert.False(Game.Sees("daily spin reward"));
        Assert.Equal(paid, Game.AgreedWallet());
    }

    [Fact]
    public void The_sponsor_adds_one_bundle_for_a_whole_advert_and_restocks_while_the_shop_is_open()
    {
        var before = Game.AgreedWallet();
        Game.Open<StoreResourcesPage>(StoreType.Deals);
        Take("RewardPoster");
        // This advert is skipped and earns nothing, so after two attempts the wallet has grown by
        // one bundle only.
        Take("InadButton", skipsAdvert: true);
        Assert.Equal(before + FreeRewards.SponsorBundle, Game.AgreedWallet());

        // The confirm button is still up after the skipped advert. Pressing it again and waiting
        // the advert out earns the second bundle.
        Game.Tap("BottomPanel/Button_Confirm");
        Game.Wait(8);
        Assert.Equal(before + (FreeRewards.SponsorBundle * 2), Game.AgreedWallet());
        Assert.False(Game.CanTap("InadButton"));

        // The shop stays open while the clock moves, so the poster has to come back without the
        // page being opened again.
        Game.MoveClock(TimeSpan.FromHours(FreeRewards.HoursBetweenSponsorBundles));
        Game.Wait(1);
        Assert.True(Game.CanTap("RewardPoster"));

        // Starts an advert from the given button and confirms it, then either skips it or lets it
        // run. The wait at the end leaves time for the credit to arrive.
        void Take(string button, bool skipsAdvert = false)
        {
            Game.Tap(button);
            Game.Tap("BottomPanel/Button_Confirm");
            if (skipsAdvert)
            {
                Game.Tap("Skip");
            }

            Game.Wait(3);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_spin_with_nothing_to_credit_frees_the_menus(bool isUnknownSector)
    {
        // With true, each sector also loses its id, so no sector is left to match the one the
        // server names; with false the ids stay and only the rewards are emptied. Either way there
        // is nothing to credit.
        DataManager.Instance.WheelSpin!.Sectors.ForEach(
            sector => (sector.Id, sector.Reward) = (isUnknownSector ? Guid.Empty : sector.Id, new SectorReward()));
        // The wheel is filled again because the sectors were changed in the data, not on the page.
        Game.Open<DailySpinPage>().FillSpinWheel();

        Game.Tap("Button_Spin");
        Game.Wait(5);

        Assert.True(Game.CanTap("CloseButton"));
        Assert.False(IsPrizeStored);
    }
}
