/*
 * Brings the game to chosen moments around a match. The live scenarios start watching and hurry
 * the match until a text or an animation appears; the warnings come from moving the clock,
 * restarting or spawning the popup directly. Scenarios build on one another: the tabs on the score
 * panel, the coin toss on the match start, and that on the cup confirmation.
 */
namespace Quorvane.Druvell.Lab;

/// <summary>The live page, and the popups that lead into a match or warn of one.</summary>
internal static class LiveMatchScenarios
{
    [Scenario]
    private static void LiveGamePage(Rig game)
    {
        game.SignIn();
        game.WatchMatch();
        var banner = game.Find("LiveGamePage").At("RunsAnimation").Require<Animator>();
        game.HurryMatch(() => game.Sees("Over 3"));
        // A banner already running is played out first, so that the next step catches a fresh one
        // from its start and the 0.4 seconds count from there.
        game.HurryMatch(() => !banner.IsPlaying);
        game.HurryMatch(() => banner.IsPlaying);
        game.Wait(0.4f);
        game.HoldsMoment = true;
    }

    /// <summary>Late in the chase, when the ticker is at its longest.</summary>
    [Scenario]
    private static void LiveScorePanel(Rig game)
    {
        game.SignIn();
        game.WatchMatch();
        game.HurryMatch(() => game.Sees(" need ") && game.Sees("Over 10"));
        game.HoldsMoment = true;
    }

    [Scenario]
    private static void LiveScorecardTab(Rig game) => OpenTab(game, "Toggle_Scorecard");

    [Scenario]
    private static void LiveHighlightsTab(Rig game) => OpenTab(game, "Toggle_Highlights");

    [Scenario]
    private static void StartMatchPopup(Rig game)
    {
        // Over the cup that it starts a match of, as the player reaches it.
        CupScenarios.CupConfirmPopup(game);
        game.Tap("Button_View");
        game.Hurry(() => game.Sees("Starting coin toss"));
        game.HoldsMoment = true;
    }

    [Scenario]
    private static void CoinTossPopup(Rig game)
    {
        StartMatchPopup(game);
        game.Hurry(() => game.Sees("Auto Picking"));
        game.Wait(1);
    }

    [Scenario]
    private static void BeforeMatchStartPopup(Rig game)
    {
        game.SignIn();
        // Stops 320 seconds short of the match: with two hours left, the clock moves on by
        // 1:54:40.
        game.MoveClock(UntilNextMatch() - TimeSpan.FromSeconds(320));
    }

    [Scenario]
    private static void DuringMatchPopup(Rig game)
    {
        game.SignIn();
        // The date passes the start by ten seconds before the restart, so the game comes up again
        // with the match already begun.
        game.Date.Advance(UntilNextMatch() + TimeSpan.FromSeconds(10));
        game.Restart();
    }

    [Scenario]
    private static void DuringCupMatchPopup(Rig game)
    {
        game.SignIn();
        CacheManager.Instance.CupMatchData.OnCupMatchStarted();
        game.Restart();
    }

    [Scenario]
    private static void LeagueMatchDuringCupPopup(Rig game)
    {
        game.SignIn();
        game.Spawn<LeagueMatchDuringCupPopup>();
    }

    private static void OpenTab(Rig game, string toggle)
    {
        LiveScorePanel(game);
        game.Tap(toggle);
    }

    /// <summary>
    /// Read from the home page, so the callers sign in first.
    /// </summary>
    private static TimeSpan UntilNextMatch() => UIManager.Instance.GetPage<HomePage>().RemainingTime;
}
