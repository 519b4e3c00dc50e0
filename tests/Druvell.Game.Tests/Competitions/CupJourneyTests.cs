/*
 * Plays through the cups as a user would: entering from the lobby, playing matches, reading the
 * table, and collecting daily rewards and cup prizes. Most tests sign in, tap through pages with
 * Choose, and compare the wallet or the visible texts before and after. Server state is prepared
 * through Game.Server.Edit or the sign-in callback, and failures are arranged just before the tap
 * they should hit. Play takes one match from a lobby tile back to the lobby, so it has to start on
 * the cup page and leaves the test there.
 */
using Quorvane.Druvell.CupDailyReward;
using Quorvane.Druvell.Lab;
using Quorvane.Druvell.LocalServer;
using static Quorvane.Druvell.Lab.CupScenarios;

namespace Quorvane.Druvell.Tests;

public sealed class CupJourneyTests : GameTest
{
    /// <summary>
    /// Read afresh from the user data at each use. The tuple is a value, so keeping it in a
    /// variable gives a snapshot that later payments do not change.
    /// </summary>
    private static (decimal Cash, int Gold, int Packs) Wallet =>
        (UserManager.Instance.userData.money, UserManager.Instance.userData.goldCoin, UserManager.Instance.userData.recoveryPacks);

    [Fact]
    public void AWatchedAndASimulatedMatchBothStandInTheCupsTable()
    {
        // Five wins are needed, so the two matches below cannot fill the daily step and block the
        // cup, whatever their results.
        SignInWithWins(Game, today: 0, credited: 0, needed: 5);
        Choose(Game, "CupButton");
        Play("Item_BigCup", "Button_View");
        Play("Item_BigCup", "Button_Result");

        Choose(Game, "Item_BigCup");
        Assert.True(Game.Sees("Daily entry limit: 2/20"));
        Choose(Game, "leaderboard");
        var rows = Game.Find("CupLeaderBoardPage/Container/Background/LeaderBoard/ScrollArea/Content").Children;
        // Single also proves that just one row is marked as the user's. Its match count of 2 shows
        // that the watched and the simulated match were both entered.
        Assert.Equal("2", rows.Single(row => row.At("Background/Own").ActiveSelf).Require<Label>("Background/Mp/Text").Text);
        // Five places pay a prize; the sixth row must show an empty price.
        Assert.Equal(["40", "25", "15", "10", "5", ""], rows.Take(6).Select(row => row.Require<Label>("Background/Reward/Price").Text));
        Choose(Game, "match");
        Assert.IsType<PlayCupMatchPage>(Game.CurrentPage);
    }

    [Fact]
    public void WinningFillsTheDailyStepWhichBlocksTheCupsUntilItIsPaidOnce()
    {
        Game.SignIn();
        Choose(Game, "CupButton");
        // Match results are not fixed here, so it plays until the daily step is full. The limit of
        // 15 turns a run without enough wins into a failed assertion instead of an endless loop.
        for (var match = 0; match < 15 && !CupPage.HasCupNotification(); match++)
        {
            Play("Item_SmallCup", "Button_Result");
        }

        Choose(Game, "Item_SmallCup");
        Assert.True(Game.Sees("Claim your cup reward first"));
        Choose(Game, "Button_Ok");
        Choose(Game, "rewards");
        Assert.True(Game.Sees("your wins: 2"));

        // Worked out before the claim: 100 more cash, 4 more packs and the same gold. The same
        // value is checked again after the restart, which shows that the reward was kept and not
        // paid a second time.
        var paid = (Wallet.Cash + 100, Wallet.Gold, Wallet.Packs + 4);
        Choose(Game, "Button_Claim");
        Assert.Equal(paid, Wallet);
        Assert.False(Game.CanTap("Button_Claim"));
        Assert.Empty(UIManager.Instance.BottomMenuController.TogglesNamesWithNotification);
        Game.Restart();
        Assert.Equal(paid, Wallet);
    }

    [Fact]
    public void ARefusedDailyClaimIsTakenBackAndCanBeTriedAgain()
    {
        SignInWithWins(Game, today: 2, credited: 2, needed: 2);
        Game.Open<CupDailyRewardsPage>();
        var before = Wallet;
        // Only the first claim is refused, so the second tap exercises a normal claim from the
        // state the refusal left behind.
        Game.Server.Fail("ClaimDailyCupReward", times: 1);

        Choose(Game, "Button_Claim");
        // Whatever the page booked ahead of the reply must be gone again, in all three parts of
        // the wallet.
        Assert.Equal(before, Wallet);
        Choose(Game, "Button_Claim");
        Assert.Equal(before.Cash + 100, Wallet.Cash);
    }

    /// <summary>
    /// Each word stands for one point: "-" is hidden, a number is its label, "+" is unlocked and
    /// "@" carries the emblem. The reward sits at today + needed - credited, and the points count
    /// up to the win before it. With 7, 2 and 5 that is 10, so the points run from 5 to 9 with the
    /// emblem on 7. With 0, 0 and 3 the points 1 and 2 follow an unnumbered point that holds only
    /// the emblem.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 5, "- 1+ 2+ 3+@ 4")]
    [InlineData(0, 0, 3, "- - @ 1 2")]
    [InlineData(5, 5, 5, "- 1+ 2+ 3+ 4+")]
    [InlineData(7, 2, 5, "5+ 6+ 7+@ 8 9")]
    [InlineData(0, 0, 7, "2 3 4 5 6")]
    public void ThePathNumbersTheLastWinsBeforeTheReward(int today, int credited, int needed, string expected)
    {
        SignInWithWins(Game, today, credited, needed);
        Game.Open<CupDailyRewardsPage>();

        // The reward item is also a child of Path, so only the five points are taken.
        Assert.Equal(expected, string.Join(' ', Game.Find("LayoutBorder/Path").Children.Take(5).Select(Describe)));
        // The button depends on the credited wins reaching the needed ones, not on the wins of
        // today: 7 today with 2 of 5 credited cannot claim.
        Assert.Equal(credited == needed, Game.CanTap("Button_Claim"));
        Assert.Equal(["100K", "4"], new[] { "Text_MoneyValue", "Text_RestValue" }.Select(value => Game.Find("WinValue/" + value).Require<Label>().Text));

        static string Describe(Node point) => !point.ActiveSelf ? "-" :
            If(point, "LabelOfNumber", point.Require<Label>("LabelOfNumber").Text) + If(point, "ImgUnlocked", "+") + If(point, "Emblem", "@");
        static string If(Node point, string part, string mark) => point.At(part).ActiveSelf ? mark : "";
    }

    [Fact]
    public void ACupClosesPaysItsPrizeOnceAndIsFollowedByANewOne()
    {
        Game.SignIn();
        Choose(Game, "CupButton");
        Play("Item_SmallCup", "Button_Result");

        // Repeating one win puts the club on top whatever the rivals do.
        Game.Server.Edit(career =>
        {
            // Single requires that the club has entered exactly one cup. The first match is turned
            // into a win before it is repeated, so all 21 entries count as won.
            var played = career.State<CupEntries>().Entries.Single().Played;
            played[0].Result = played[0].Result! with { HomeWon = true };
            played.AddRange(Enumerable.Repeat(played[0], 20));
        });
        // At this point the cup has closed but its winners are still being calculated; the five
        // minutes added further down carry it past that stage.
        OpenLobby(Game, minutes: 116);
        // Kept so that the cup which later takes over the same tile can be told apart from this
        // one.
        var name = Game.TextOf("Item_SmallCup/Title Texts/Text_Title");
        Assert.True(Game.Sees("Calculating winners"));
        // A tap on a cup that is calculating must not lead into a match.
        Choose(Game, "Item_SmallCup");
        Assert.IsType<CupPage>(Game.CurrentPage);

        var gold = Wallet.Gold;
        Game.MoveClock(TimeSpan.FromMinutes(5));
        Game.WaitFor("Get cup rewards");
        Game.Wait(1);
        Choose(Game, "Button_Confirm");
        Assert.False(Game.Sees(name) || Game.Sees("Calculating winners"));
        Assert.NotEqual(name, Game.TextOf("Item_SmallCup/Title Texts/Text_Title"));
        Assert.True(Game.CanTap("Item_SmallCup/Button_Leaderboard"));
        Assert.Equal(gold + 8, Wallet.Gold);

        // Opening the lobby once more must neither offer the prize again nor add another 8 gold.
        OpenLobby(Game, minutes: 0);
        Assert.False(Game.Sees("Get cup rewards"));
        Assert.Equal(gold + 8, Wallet.Gold);
    }

    [Fact]
    public void PrizesComeOneAfterAnotherAndARefusedOneIsSkipped()
    {
        // The amounts differ so that the total tells which prizes were paid: 103 can only be 100 +
        // 3, with the refused 20 left out.
        Game.SignIn(career => career.Club.UnclaimedRewards =
            [.. new[] { 100, 20, 3 }.Select(gold => new CupPrize(Guid.NewGuid(), career.Now, "Old Cup", 1, gold, 3))]);
        var gold = Wallet.Gold;
        Choose(Game, "CupButton");
        // Arranged after the lobby has opened, so it meets the claim of the second prize. Two
        // confirmations are then enough for three prizes, because the refused one is passed over.
        Game.Server.Fail("ClaimUnclaimedReward", times: 1);

        Choose(Game, "Button_Confirm");
        Choose(Game, "Button_Confirm");

        Assert.Equal(gold + 103, Wallet.Gold);
        Assert.False(UIManager.Instance.IsAnyPopupOpen());
    }

    [Fact]
    public void TheLobbyStillClosesAfterItsTableCouldNotBeRead()
    {
        Game.SignIn();
        UserManager.Instance.clubData.DailyCupRewardData = [];
        Choose(Game, "CupButton");
        // Only this one read fails. The later taps would get a table, so staying on the lobby at
        // the second tap comes from the locked button.
        Game.Server.Fail("GetCupLeaderboard", times: 1);
        Choose(Game, "Item_SmallCup/Button_Leaderboard");
        Game.TakeErrors();

        // The button stays locked until the tiles are next filled, which the next showing of the page does.
        Choose(Game, "Item_SmallCup/Button_Leaderboard");
        Assert.IsType<CupPage>(Game.CurrentPage);
        Choose(Game, "CloseButton");
        Assert.IsType<HomePage>(Game.CurrentPage);

        Choose(Game, "CupButton");
        Choose(Game, "Item_SmallCup/Button_Leaderboard");
        Assert.IsType<CupLeaderBoardPage>(Game.CurrentPage);
    }

    [Fact]
    public void AClaimOnItsWayCannotBeMadeTwiceByComingBackToTheTrack()
    {
        SignInWithWins(Game, today: 2, credited: 2, needed: 2);
        var page = Game.Open<CupDailyRewardsPage>();
        var paid = Wallet.Cash + 100;
        // The reply to the claim is lost, which leaves the claim unfinished while the page is
        // shown again. The hook is taken off right after the tap, so later requests go through
        // normally.
        Game.Link.Saboteur = action => action == "ClaimDailyCupReward" ? Sabotage.LoseReply : Sabotage.None;
        Game.Tap("Button_Claim");
        Game.Link.Saboteur = null;

        page.Show(false);
        Game.Wait(1);
        // Showing the page again must not bring back the claim button, and the cash must have
        // grown by one reward only.
        Assert.Null(Scenes.Find("Path/ItemReward/Button_Claim"));
        Assert.Equal(paid, Wallet.Cash);
    }

    [Fact]
    public void TacticsReturnToThePreparationWhosePlayButtonHeedsTheDailyLimit()
    {
        Game.SignIn();
        Choose(Game, "CupButton");
        Choose(Game, "Item_MediumCup");
        Choose(Game, "TossDecision_Button");
        Assert.IsType<TeamTacticsPage>(Game.CurrentPage);
        // Changes the cached lobby instead of playing 15 matches. The preparation page has to read
        // this count again when the user returns from tactics, or it would still offer to play.
        CacheManager.Instance.GetCachedCupLobbyData(lobby => lobby.CupData.ForEach(cup => cup.MyDailyGames = 15));

        Choose(Game, "CloseButton");
        Assert.True(Game.Sees("Daily entry limit: 15/15"));
        Assert.False(Game.CanTap("Button_Play"));

        Choose(Game, "CloseButton");
        Assert.IsType<CupPage>(Game.CurrentPage);
        // The page object outlives its closing, so its preparation flag must be cleared for the
        // next visit.
        Assert.False(UIManager.Instance.GetPage<PlayCupMatchPage>().IsMatchPreparation);
    }

    /// <summary>Plays one match from the lobby and comes back to it.</summary>
    private void Play(string tile, string choice)
    {
        Choose(Game, tile);
        Choose(Game, "Button_Play");
        Game.Tap(choice);
        // The label may exist before an opponent is known, so its text must be filled as well.
        Game.Hurry(() => Game.VisibleLabels().Any(label => label.Node.Name == "Text_TextOpponent" && label.Text != ""), "an opponent");
        if (choice == "Button_View")
        {
            // The coin lands and tells who bats, and the live page plays the match ball by ball.
            Game.Hurry(() => Game.Sees("You win") || Game.Sees("You loose"), "the coin");
            Game.Hurry(() => Game.CurrentPage is LiveGamePage, "the live page");
            // The texts are compared before and after a wait; a live page that stands still would
            // leave them equal.
            var ticker = Game.Texts();
            Game.Wait(3);
            Assert.NotEqual(ticker, Game.Texts());
        }
        else
        {
            // Remembers the popup across all polls. A check made only on the result page would
            // miss a toss that had appeared and closed again.
            var tossed = false;
            Game.Hurry(() => (tossed |= UIManager.Instance.GetPopup<CoinTossPopup>() is { Self.ActiveInHierarchy: true })
                | Game.CurrentPage is MatchResultPage, "the result");
            Assert.False(tossed);
        }

        Game.FinishMatch();
        // The number of pages after a match varies, so it closes or steps on until the lobby is
        // back. After 8 pages it gives up and the assertion below reports the failure.
        for (var page = 0; page < 8 && Game.CurrentPage is not CupPage; page++)
        {
            Choose(Game, Game.CanTap("CloseButton") ? "CloseButton" : "next");
        }

        Assert.IsType<CupPage>(Game.CurrentPage);
    }
}
