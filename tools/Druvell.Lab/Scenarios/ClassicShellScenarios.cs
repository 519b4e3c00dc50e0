namespace Quorvane.Druvell.Lab;

internal static class ClassicShellScenarios
{
    [Scenario]
    private static void MainMenu(Rig game)
    {
        game.SignInClassic();
        game.OpenClassic(Page.Club, "club_inventory");
        game.Tap("TopBar/Bar/Normal/MenuButton");
    }

    [Scenario]
    private static void Home(Rig game) => game.SignInClassic();

    /// <summary>The home's second sub page, the day after the first league match was played.</summary>
    [Scenario]
    private static void HomeLastMatch(Rig game)
    {
        game.SignInClassic();
        game.Date.Advance(MatchDataManager.Instance.NextMatch.TimeUntilMatch + TimeSpan.FromHours(2));
        game.RestartClassic();
        game.OpenClassic(Page.Home).OpenPage(1);
        game.Wait(1);
    }

    /// <summary>The home's empty faces, as after the season's last match.</summary>
    [Scenario]
    private static void HomeNoMatch(Rig game)
    {
        game.SignInClassic();
        Druvell.Home.Instance!.SetNoMatch();
        game.Wait(0.5f);
    }
}
