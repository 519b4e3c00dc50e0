/*
 * Checks the community sheet and the options page that uses it. DiscordUtil keeps the parsed link
 * and amounts in static members, so both classes reset it before a test. CommunitySheetTests feeds
 * it CSV text directly, while OptionTests signs in, opens the page and taps from the Discord
 * button through the reward popup to the wallet on client and server. Further tests cover the
 * social buttons, the support mail, the sound switches and the language panel of the same page.
 */
namespace Quorvane.Druvell.Tests.Accounts;

public sealed class CommunitySheetTests
{
    public CommunitySheetTests() => DiscordUtil.Reset();

    /// <summary>
    /// A header names the columns and the first row below it counts. In the second case Token gives
    /// 7.9, the zero amounts drop out, and neither the extra column Later with its nope nor the
    /// short second row makes the sheet fail. A link that is not http or https becomes empty while
    /// its amounts still load.
    /// </summary>
    [Theory]
    [InlineData("Link,Token,Cash,HealthPacks,MoralePacks,RestPacks\r\nhttps://discord.gg/x,0,5000,0,0,2\r\n", "Cash=5000 RestPacks=2", "https://discord.gg/x")]
    [InlineData("Link,Token,Cash,HealthPacks,MoralePacks,RestPacks,Later\r\nhttp://x.org/i,7.9,0,0,0,0,nope\r\nsecond,row\r\n", "Token=7.9", "http://x.org/i")]
    [InlineData("Link,Token,Cash,HealthPacks,MoralePacks,RestPacks\r\njavascript:alert(1),5,0,0,0,0\r\n", "Token=5", "")]
    [InlineData("Link,Token,Cash,HealthPacks,MoralePacks,RestPacks\r\nfile:///etc/passwd,5,0,0,0,0\r\n", "Token=5", "")]
    public void ASheetGivesThePositiveAmountsInColumnOrderAndOnlyAWebLink(string csv, string rewards, string link)
    {
        Assert.True(DiscordUtil.Apply(csv));
        Assert.True(DiscordUtil.initialized);
        Assert.Equal(rewards, string.Join(' ', DiscordUtil.rewards.Select(pair => $"{pair.Key}={pair.Value}")));
        Assert.Equal(link, DiscordUtil.discordUrl);
    }

    /// <summary>
    /// A refused sheet leaves nothing half loaded. In order: a header without a row, an amount that
    /// is no number, a column named twice, and no text.
    /// </summary>
    [Theory]
    [InlineData("Link,Token,Cash\r\n")]
    [InlineData("Link,Token,Cash\r\nhttps://discord.gg/x,five,0\r\n")]
    [InlineData("Link,Token,Token\r\nhttps://discord.gg/x,5,5\r\n")]
    [InlineData("")]
    public void AnUnreadableSheetLoadsNothing(string csv)
    {
        Assert.False(DiscordUtil.Apply(csv));
        Assert.False(DiscordUtil.initialized);
        Assert.Empty(DiscordUtil.rewards);
    }
}

public sealed class OptionTests : GameTest
{
    public OptionTests()
    {
        // The reset comes before the sign-in, so nothing left from an earlier test reaches the
        // page.
        DiscordUtil.Reset();
        Game.SignInClassic();
        Page = (Option)Game.OpenClassic(Druvell.Page.Option);
    }

    private Option Page { get; }

    private void OpenTheRewardAndClaim()
    {
        Game.Tap("Social/Discord/Go");
        Game.WaitUntil(() => Classic.UIManager.inst!.IsPopupActive("DiscordRewardPopup"));
        Game.Wait(0.5f);
        Game.Tap("DiscordRewardPopup/Overlay/Panel/Claim");
    }

    [Fact]
    public void TheFirstCommunityVisitIsRewardedOnceWithWhatTheServerPays()
    {
        Game.Tap("Social/Discord/Go");
        Assert.Equal(["https://discord.gg/druvell"], Game.OpenedUrls);
        Game.WaitUntil(() => Classic.UIManager.inst!.IsPopupActive("DiscordRewardPopup"));
        Game.Wait(0.5f);
        Assert.True(Game.Sees("Welcome Aboard"));
        Assert.True(Game.Sees("20"));

        // The server's balance and the one the client shows are read separately, as the claim has
        // to raise both by 20.
        var before = Game.Server.Edit(career => career.User.Tokens);
        var shownBefore = UserManager.Instance.UserData.goldCoin;
        Game.Tap("DiscordRewardPopup/Overlay/Panel/Claim");
        Game.Settle();

        // The top bar counts up to the new balance and never past it.
        var shown = new List<long>();
        for (var frame = 0; frame < 180; frame++)
        {
            Game.Frame();
            shown.Add(long.Parse(TopMenu.instance!.tokenValueText.PlainText, System.Globalization.CultureInfo.InvariantCulture));
        }

        // The text was read once a frame for 180 frames. Starting at 100, the lowest reading must
        // lie in 100 to 119, which proves the count was seen under way, and the highest must be
        // exactly 120.
        Assert.InRange(shown.Min(), shownBefore, shownBefore + 19);
        Assert.Equal(shownBefore + 20, shown.Max());
        var wallet = UserManager.Instance.UserData;
        Assert.Equal(before + 20, Game.Server.Edit(career => career.User.Tokens));
        Assert.Equal(before + 20, wallet.goldCoin);
        Assert.Equal($"{wallet.goldCoin}", TopMenu.instance!.tokenValueText.PlainText);
        Assert.Equal("Discord", Page.discordButtonText.Text);
        Assert.False(Page.discordReward.ActiveSelf);

        // A later visit opens the link again, hence two URLs, but no popup follows within the
        // wait.
        Game.Tap("Social/Discord/Go");
        Game.Wait(1.5f);
        Assert.Equal(2, Game.OpenedUrls.Count);
        Assert.False(Classic.UIManager.inst!.IsPopupActive("DiscordRewardPopup"));
    }

    [Fact]
    public void AClaimAnsweredAfterThePageIsGoneStillReachesTheWallet()
    {
        var before = UserManager.Instance.UserData.goldCoin;
        // The hook runs while the claim is on its way: it destroys the page and returns None, so
        // the request itself goes through and its answer finds no page.
        Game.Link.Saboteur = action =>
        {
            if (action == "ClaimDiscordReward")
            {
                Page.Node.Destroy();
            }

            return Sabotage.None;
        };
        OpenTheRewardAndClaim();
        Game.Settle();
        Assert.False(Page.IsAlive());

        Assert.Equal(before + 20, UserManager.Instance.UserData.goldCoin);
        Assert.Equal(before + 20, Game.Server.Edit(career => career.User.Tokens));
        Assert.True(DiscordUtil.HasPlayerClaimedReward());
    }

    [Fact]
    public void ARefusedClaimIsShownAndTheRewardStaysOnOffer()
    {
        var before = UserManager.Instance.UserData.goldCoin;
        Game.Server.Fail("ClaimDiscordReward");
        OpenTheRewardAndClaim();
        Game.WaitFor("The reward could not be claimed. Please try again.");
        Game.TakeErrors();

        Assert.Equal(before, UserManager.Instance.UserData.goldCoin);
        Assert.False(DiscordUtil.HasPlayerClaimedReward());
        Assert.True(Page.discordReward.ActiveSelf);
    }

    [Fact]
    public void WithoutTheSheetTheRewardWaitsForItRatherThanClaimingNothing()
    {
        // Dropping the sheet after the page has opened leaves the check without amounts. The popup
        // may appear only once the sheet is back, with 20 tokens and not an empty reward.
        DiscordUtil.Reset();
        DiscordUtil.SetPlayerOpenDiscordLink();
        Page.CheckDiscordReward();
        Game.WaitUntil(() => Classic.UIManager.inst!.IsPopupActive("DiscordRewardPopup"));
        var popup = Classic.UIManager.inst!.GetPopup("DiscordRewardPopup") as DiscordRewardPopup;
        Assert.True(DiscordUtil.initialized);
        Assert.Equal((20, DataManager.InAppItemType.Token), (popup!.numReward, popup.rewardType));
    }

    /// <summary>
    /// Order decides and zero is skipped, so the first case shows the cash. Sticker is no known
    /// key, so its 3 falls to the health pack, and when nothing is positive the popup shows a
    /// health pack with 0.
    /// </summary>
    [Theory]
    [InlineData("Token=0 Cash=5000 RestPacks=2", DataManager.InAppItemType.Cash, "<sprite=2> 5000")]
    [InlineData("RestPacks=2", DataManager.InAppItemType.RestPack, "<sprite=4> 2")]
    [InlineData("Sticker=3", DataManager.InAppItemType.HealthPack, "<sprite=1> 3")]
    [InlineData("Token=0", DataManager.InAppItemType.HealthPack, "<sprite=1> 0")]
    public void TheRewardPopupShowsTheFirstPositiveAmount(string rewards, DataManager.InAppItemType kind, string text)
    {
        var popup = Game.Spawn<DiscordRewardPopup>();
        Game.Frame();
        popup.SetReward(rewards.Split(' ').Select(pair => pair.Split('=')).ToDictionary(pair => pair[0], pair => double.Parse(pair[1], System.Globalization.CultureInfo.InvariantCulture)));
        Assert.Equal(kind, popup.rewardType);
        Assert.Equal(text, popup.rewardText.Text);
    }

    [Fact]
    public void ClosingTheRewardPopupTwiceWhileItHidesClaimsOnce()
    {
        var popup = Game.Spawn<DiscordRewardPopup>();
        Game.Frame();
        if (!popup.popupActive)
        {
            popup.Activate();
        }

        var claims = 0;
        popup.SetOnClosedCallback(() => claims++);
        popup.Deactivate();
        popup.Deactivate();
        Game.Wait(2);

        Assert.Equal(1, claims);
    }

    [Fact]
    public void ASocialButtonTriesTheAppThenTheWebAndASecondWaitsItsTurn()
    {
        Game.Tap("Social/Twitter/Go");
        // Tapped while the first button is still waiting to fall back to the web, so Instagram
        // adds no URL within the 1.2 seconds.
        Game.Tap("Social/Instagram/Go");
        Game.Wait(1.2f);
        Assert.Equal([Page.twitterUrl, Page.twitterUrlBrowser], Game.OpenedUrls);
    }

    [Fact]
    public void TheSupportMailEscapesEverythingItCarries()
    {
        // The ampersand and the at sign show that the address is escaped as well as the subject
        // and body, giving %26 and %40.
        Page.supportEmailAddress = "help&more@druvell.com";
        Game.Tap("ContactButton");
        var link = Assert.Single(Game.OpenedUrls);
        Assert.StartsWith("mailto:help%26more%40druvell.com?subject=help%20me%21&body=Please%20help%20me%20with...%0A%0Auser%3A%20", link);
        Assert.Contains(UserManager.Instance.UserData.ID.ToString(), link);
        Assert.DoesNotContain(' ', link);
        Assert.DoesNotContain('\n', link);
    }

    [Fact]
    public void TheSwitchesMuteTheirSoundsAndTheLanguagePanelOpensAndCloses()
    {
        var sound = SoundManager.Instance!;
        Game.Tap("Sfx/Toggle");
        Assert.True(sound.SFXMuted);
        Game.Tap("Music/Toggle");
        Assert.True(sound.BGMMuted);
        // One switch governs both music and ambience, so they go silent and return together.
        Assert.True(sound.AmbienceMuted);
        Game.Tap("Music/Toggle");
        Assert.False(sound.BGMMuted || sound.AmbienceMuted);

        Game.Tap("Language/Edit");
        Assert.True(Page.languageEditGroup.ActiveSelf);

        // Only English texts ship, so Thai cannot be chosen and leave the page in raw keys.
        Assert.False(Game.CanTap("Choices/Thai"));
        Game.Tap("LanguageEdit/Panel/Save");
        Assert.False(Page.languageEditGroup.ActiveSelf);
        Assert.Equal("EN", LocalizationManager.Instance.CurrentLangID);
    }
}
