/*
 * Covers how a reward is shown and credited: the reward popup, the flying icons, the item popup
 * and the claimed-reward popup. The constructor signs in, and User and FlyingIcons read the live
 * state at each use. The tests press more often or earlier than a popup should accept and check
 * that the credit, the callback and the closing each happen once and in order.
 */
namespace Quorvane.Druvell.Tests;

public sealed class RewardTests : GameTest
{
    public RewardTests() => Game.SignIn();

    private static UserData User => UserManager.Instance.UserData;

    /// <summary>
    /// Counts only direct children of the canvas, which is where the effect puts its icons; the
    /// count returns to 0 when the effect is over.
    /// </summary>
    private static int FlyingIcons => UIManager.Instance.Canvas.Children.Count(node => node.Name == "ItemReward");

    [Fact]
    public void ConfirmingPaysOnceAndCallsBackAfterThePopupHasClosed()
    {
        var (cash, tokens, calls) = (User.money, User.goldCoin, 0);
        // Cash is in thousands, so 1500 reads 1.5M. The negative rest packs must get no row, which
        // leaves two rows for three amounts.
        var reward = new RewardPopup.Reward { Cash = 1500, Tokens = 3, RestPacks = -2 };
        var popup = Game.Draw<RewardPopup>(new object[] { "Prize", reward, () => { calls++; } });
        Assert.Equal(["1.5M", "3"], Game.Find("RewardPanel").Children.Select(row => row.Require<Label>("Item/Text_Value").Text));

        var confirm = Game.Find("RewardPopup/Content/BottomPanel/Button_Confirm");
        Game.Tap(confirm);
        // Fires the handler directly after the tap, as a second press would, even if the button no
        // longer takes taps.
        confirm.Require<Button>().OnClick.Invoke();
        // The wallet is credited at once, while the callback count is still 0: it waits until the
        // icons have landed and the popup has closed.
        Assert.Equal((cash + 1500, tokens + 3, 0), (User.money, User.goldCoin, calls));
        Assert.Equal(53, FlyingIcons);

        Game.Wait(4);
        Assert.Equal((1, 0, false), (calls, FlyingIcons, popup.Self.ActiveSelf));

        // Drawn without a callback this time, so a count still at 1 shows that the earlier
        // callback was not kept.
        Game.Draw<RewardPopup>(new object[] { "Nothing", new RewardPopup.Reward() });
        Game.Tap(confirm);
        Game.Wait(1);
        Assert.Equal((1, false), (calls, popup.Self.ActiveSelf));
    }

    [Fact]
    public void ARewardDrawnAgainBeforeItClosesIsSizedForItsOwnRowsOnly()
    {
        var reward = new RewardPopup.Reward { Cash = 100, Tokens = 1, MoralePacks = 1 };
        var popup = Game.Draw<RewardPopup>(new object[] { "First", reward });
        var content = popup.Self.At("Content").Box;
        var once = content.Height;

        // Drawn again without closing. Rows left from the first drawing would raise the height and
        // give six rows instead of three.
        Game.Draw<RewardPopup>(new object[] { "Second", reward });
        Assert.Equal(once, content.Height);
        Assert.Equal(3, Game.Find("RewardPanel").Children.Count);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 3.585f)]
    [InlineData(120, 2.85f)]
    public void TheEffectCallsBackWhenItsLastIconHasShrunk(int count, float seconds)
    {
        var start = Clock.Time;
        // Null until the callback comes, so a callback made at once for a count of 0 is still
        // noticed by the wait below.
        float? took = null;
        VFXManager.Instance.ShowReward(eCurrencies.Xp, count, null, () => took = Clock.Time - start);
        Game.WaitUntil(() => took is not null);
        Assert.Equal(seconds, took!.Value, 0.06f);
    }

    [Fact]
    public void AnItemIsCreditedOnceEvenWhenItsPopupIsDismissed()
    {
        var packs = User.healthPacks;
        Game.Spawn<RewardItemPopup>().PopulateData(Classic.UIManager.IconType.Health, 4);
        Game.Tap(new Vector2(20, 500));
        // The second tap at the same empty spot must not credit the 4 packs again.
        Game.Tap(new Vector2(20, 500));
        Game.Wait(1);
        Assert.Equal(packs + 4, User.healthPacks);
    }

    [Fact]
    public void AClaimedRewardIgnoresPressesInItsFirstSecond()
    {
        var popup = Classic.UIManager.inst!.SpawnPopup<ClaimedRewardPopup>()!;
        Game.Tap(new Vector2(20, 500));
        Assert.False(popup.isClose);

        // Just past the one second in which presses are ignored, so the same tap now closes the
        // popup.
        Game.Wait(1.1f);
        Game.Tap(new Vector2(20, 500));
        Assert.True(popup.isClose);
    }
}
