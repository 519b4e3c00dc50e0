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
}
