/*
 * Takes a cup match from the start popup through the opponent search and coin toss to the live
 * page, or straight to the result page, by tapping controls and reading labels through Game. Each
 * test signs in and then opens StartMatchPopup, with Start passing the running cup and the watch
 * flag. The tests then hurry the game along until an expected text or page appears, and check the
 * page, the popups or the user's data.
 */
namespace Quorvane.Druvell.Tests;

public sealed class CupMatchStartTests : GameTest
{
    [Fact]
    public void TheTossTellsWhoBatsAndLeadsIntoTheMatch()
    {
        Game.SignIn();
        HashSet<bool> outcomes = [];
        // Who wins the toss differs between matches, so matches are started until both a win and a
        // loss have been seen. An even toss would give eight alike in only 2 of 256 runs.
        for (int match = 0; match < 8 && outcomes.Count < 2; match++)
        {
            Start(watch: true);
            Game.Hurry(() => Game.CanTap("Toggle_Tail"));
            Game.Tap("Toggle_Tail");
            Assert.False(Game.CanTap("Toggle_Heads"));
            Game.Hurry(() => Game.TextOf("BottomTitle_Text").Contains(" to "));
            // Both titles are read while the popup still shows them, because the live page's
            // wording is compared with them later. The choice is the last word of the bottom
            // title.
            var (won, choice) = (Game.TextOf("TopTitle_Text") == "You win", Game.TextOf("BottomTitle_Text").Split(' ')[^1]);
            Assert.False(Game.Sees("Picking..."));
            // Tail is the side called in every round, so the coin must show it exactly when the
            // toss is won.
            Assert.Equal(won, Game.Find("Coin_3D").At("Tail").ActiveSelf);
            outcomes.Add(won);

            Game.Hurry(() => Game.CurrentPage is LiveGamePage);
            Assert.EndsWith($"won the toss and chose to {choice}", Game.TextOf("Text_Situation"));
            Assert.Equal(won, Game.TextOf("Text_Situation").StartsWith(UserManager.Instance.ClubData.Name!));
            Assert.True(UIManager.Instance.GetPage<LiveGamePage>().IsLive);
            Game.FinishMatch();
        }

        Assert.Equal(2, outcomes.Count);
    }

    [Fact]
    public void LeftAloneTheTossIsCalledForTheUserAndTheMatchStillStarts()
    {
        Game.SignIn();
        Start(watch: true);
        Game.Hurry(() => Game.Sees("Auto Picking in..."));
        Game.Hurry(() => Game.Sees("Picking..."));
        Assert.False(Game.CanTap("Toggle_Heads") || Game.CanTap("Toggle_Tail"));
        // Exclusive or: one toggle must be on and the other off, whichever side was picked.
        Assert.True(Game.Find("Toggle_Heads").Require<CoinTossToggle>().IsOn ^ Game.Find("Toggle_Tail").Require<CoinTossToggle>().IsOn);

        Game.Hurry(() => Game.CurrentPage is LiveGamePage);
        Game.Wait(1);
        Assert.False(UIManager.Instance.IsAnyPopupOpen());
        Game.FinishMatch();
    }

    [Fact]
    public void SeeingTheResultSkipsTheReplayAndCountsTheMatchOnce()
    {
        Game.SignIn();
        var cup = Game.RunningCup();
        int MatchesPlayed()
        {
            // Stays at -1 unless the leaderboard callback runs, so a missing reply cannot pass for
            // the expected 0 or 1. Settle comes before the return to let that reply arrive.
            int played = -1;
            CacheManager.Instance.GetCupLeaderboard(cup.cupId, (board, _) =>
                played = board.Participants.Single(club => club.ClubId == UserManager.Instance.ClubData.ID).ClubPoints.MP);
            Game.Settle();
            return played;
        }

        Assert.Equal(0, MatchesPlayed());
        Start(watch: false);
        Game.Hurry(() => Game.Sees("Simulate live match"));
        Game.Hurry(() => Game.CurrentPage is MatchResultPage);
        Game.Wait(1);
        Assert.Equal(1, MatchesPlayed());
        Assert.Equal(cup.cupName, UIManager.Instance.GetPage<LiveGamePage>().GetMatchName());

        // Opening a league match next shows that the cup's name does not stay on the live page.
        Game.OpenMatchResult();
        Assert.Equal("League", UIManager.Instance.GetPage<LiveGamePage>().GetMatchName());
    }

    /// <summary>A countdown that jumps past its last second, as after a long stall, still asks for the opponent.</summary>
    [Fact]
    public void TheOpponentIsAskedForEvenWhenTheSearchOverrunsItsLastSecond()
    {
        Game.SignIn();
        Start(watch: true);
        Game.MoveClock(TimeSpan.FromSeconds(10));
        Game.Hurry(() => Game.Sees("Starting coin toss in"));
        Assert.NotEqual(Guid.Empty, UIManager.Instance.GetPopup<StartMatchPopup>().MatchingData.MatchInfo.ID);
    }

    [Fact]
    public void AStartWithoutACupOpensNothing()
    {
        Game.SignIn();
        Game.Draw<StartMatchPopup>(new object[] { "no cup", true });
        Game.Wait(6);
        Assert.False(UIManager.Instance.IsAnyPopupOpen());
        Assert.Empty(Game.TakeErrors());
    }

    [Theory]
    [InlineData("RequestCupOpponent", true, "No opponent")]
    [InlineData("RequestNewCupGameLive", false, "could not be started")]
    [InlineData("RequestNewCupGameLive", true, "could not be started")]
    public void ARefusalChangesNothingAndSaysSo(string action, bool watch, string message)
    {
        Game.SignIn();
        // Held by reference for Assert.Same below, which would reject even an equal copy put in
        // their place.
        var (squad, rewards) = (UserManager.Instance.SquadData, UserManager.Instance.ClubData.DailyCupRewardData);
        Game.Server.Fail(action);
        Start(watch);
        Game.Hurry(() => Game.Sees(message));
        Game.Wait(1);
        Game.Tap("Button_Ok");
        Game.Wait(1);
        Assert.False(UIManager.Instance.IsAnyPopupOpen());
        Assert.Same(squad, UserManager.Instance.SquadData);
        Assert.Same(rewards, UserManager.Instance.ClubData.DailyCupRewardData);
    }

    private void Start(bool watch) => Game.Draw<StartMatchPopup>(new object[] { Game.RunningCup(), watch });
}
