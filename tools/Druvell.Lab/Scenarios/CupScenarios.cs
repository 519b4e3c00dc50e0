/*
 * Drives the game from sign-in to the cups' screens, for the scenarios here and for errands that
 * need the same steps. The scenarios build on one another: CupPage signs in and opens the lobby,
 * PlayCupMatchPage goes on from there, and CupConfirmPopup goes on from that. Signing in comes
 * before the other steps, since the clock, the restart and the pages all act on the career it sets
 * up.
 */
using Quorvane.Druvell.CupDailyReward;

namespace Quorvane.Druvell.Lab;

/// <summary>The cups' pages and popups, and the global leaderboard.</summary>
internal static class CupScenarios
{
    /// <summary>Signs in with the day's cup wins, of which some count towards the reward in progress.</summary>
    public static void SignInWithWins(Rig game, int today, int credited, int needed) => game.SignIn(career =>
    {
        // The day's total and the reward's own count are set apart, so they may differ, as with 7
        // wins today of which 2 count towards 5. Only entry 0 is replaced, by a copy that keeps
        // its other values, so the list must already hold an entry.
        career.Club.CupDailyWin = today;
        career.Club.DailyCupRewardData[0] = career.Club.DailyCupRewardData[0] with { CurrentWin = credited, WinsNeeded = needed };
    });

    /// <summary>Opens the lobby when the cups, which began with the club, are this old.</summary>
    public static void OpenLobby(Rig game, int minutes)
    {
        // The clock is moved on by this much, not set to it, so the age is right only just after a
        // sign-in. The restart follows so that the game starts up at the later time.
        game.MoveClock(TimeSpan.FromMinutes(minutes));
        game.Restart();
        game.Open<CupPage>();
        game.Settle();
        game.Wait(1.5f);
    }

    /// <summary>
    /// From home, plays a match of the quickest cup to its result and goes back home, claiming the cup's daily reward when it
    /// stands in the way.
    /// </summary>
    public static void PlayQuickestCup(Rig game)
    {
        Choose(game, "MiddleMenuArea/CupButton");
        Choose(game, "Item_SmallCup");
        // The reward's detour ends at home, so the cup has to be opened a second time before
        // Button_Play can be reached.
        if (game.CanTap("Button_Ok"))
        {
            Choose(game, "Button_Ok");
            Choose(game, "rewards");
            Choose(game, "Button_Claim");
            LeaveForHome(game);
            Choose(game, "MiddleMenuArea/CupButton");
            Choose(game, "Item_SmallCup");
        }

        Choose(game, "Button_Play");
        game.Tap("Button_Result");
        game.Hurry(() => game.CurrentPage is MatchResultPage, "the result");
        game.FinishMatch();
        LeaveForHome(game);
    }

    private static void LeaveForHome(Rig game)
    {
        // Closes a page where it can and otherwise taps "next". The limit of ten stops an endless
        // loop, but running out raises no error, so the caller may then not be at home.
        for (var page = 0; page < 10 && game.CurrentPage is not HomePage; page++)
        {
            Choose(game, game.CanTap("CloseButton") ? "CloseButton" : "next");
        }
    }

    public static void Choose(Rig game, string target)
    {
        game.Tap(target);
        game.Settle();
        game.Wait(1.5f);
    }

    [Scenario]
    private static void CupPage(Rig game)
    {
        game.SignIn();
        OpenLobby(game, minutes: 70);
    }

    [Scenario]
    private static void CupPageCalculating(Rig game)
    {
        SignInWithWins(game, today: 2, credited: 2, needed: 2);
        OpenLobby(game, minutes: 117);
    }

    [Scenario]
    private static void PlayCupMatchPage(Rig game)
    {
        CupPage(game);
        Choose(game, "Item_BigCup");
    }

    [Scenario]
    internal static void CupConfirmPopup(Rig game)
    {
        PlayCupMatchPage(game);
        Choose(game, "Button_Play");
    }

    [Scenario]
    private static void CupLeaderBoardPage(Rig game)
    {
        CupPage(game);
        Choose(game, "Item_SmallCup/Button_Leaderboard");
    }

    [Scenario]
    private static void CupDailyRewardsPage(Rig game) => DailyRewards(game, today: 7, credited: 2, needed: 5);

    [Scenario]
    private static void CupDailyRewardsPageAtStart(Rig game) => DailyRewards(game, today: 0, credited: 0, needed: 2);

    [Scenario]
    private static void CupDailyRewardsPageReady(Rig game) => DailyRewards(game, today: 5, credited: 3, needed: 3);

    [Scenario]
    private static void LeaderboardPage(Rig game)
    {
        game.SignIn();
        game.MoveClock(TimeSpan.FromDays(10));
        game.Restart();
        game.Open<LeaderboardPage>();
    }

    [Scenario]
    private static void CupLeaderBoardPopup(Rig game)
    {
        CupPage(game);
        var cup = game.RunningCup();
        // The full name is needed here because the scenario method of the same name hides the
        // class in an expression.
        var popup = game.Spawn<CupLeaderBoardPopup>(Druvell.CupLeaderBoardPopup.PopupName);
        popup.SetDateTimeCountDown(cup.endTime);
        // The table arrives through a callback, so the settling and the wait below give the popup
        // time to fill.
        CacheManager.Instance.GetCupLeaderboard(cup.cupId, (table, _) => popup.PopulateData(cup.cupName, cup.cupId, table, true));
        game.Settle();
        game.Wait(1.5f);
    }

    [Scenario]
    private static void PlayCupMatchPopup(Rig game)
    {
        CupPage(game);
        var cup = game.RunningCup();
        var popup = Template.Load("StartedResources/Prefabs/Contents/Cup/Popup/PlayCupMatchPopup")
            .Spawn(UIManager.Instance.Canvas).Require<PlayCupMatchPopup>();
        popup.SetRefs();
        popup.Init(cup);
    }

    /// <summary>
    /// Goes straight to the page after signing in, with no change of clock and no visit to the
    /// lobby.
    /// </summary>
    private static void DailyRewards(Rig game, int today, int credited, int needed)
    {
        SignInWithWins(game, today, credited, needed);
        game.Open<CupDailyRewardsPage>();
    }
}
