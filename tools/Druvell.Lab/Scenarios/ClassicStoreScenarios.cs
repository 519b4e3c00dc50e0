namespace Quorvane.Druvell.Lab;

// The classic shell's shop popups, opened as its top bar opens them.
internal static class ClassicStoreScenarios
{
    [Scenario]
    private static void TokenPackPopup(Rig game)
    {
        game.SignInClassic();
        game.Spawn<TokenPackPopup>();
        game.Wait(0.5f);
    }

    [Scenario]
    private static void TokenPackPopupWarning(Rig game)
    {
        game.SignInClassic();
        game.Spawn<TokenPackPopup>().ShowGenericGoldbarWarningMessage();
        game.Wait(0.5f);
    }
}
