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

    [Scenario]
    private static void ItemPackPopup(Rig game)
    {
        game.SignInClassic();
        game.Spawn<ItemPackPopup>().SetStartTab(Druvell.ItemPackPopup.ItemPackType.Cash);
        game.Wait(0.5f);
    }

    [Scenario]
    private static void ItemPackPopupConfirm(Rig game)
    {
        game.SignInClassic();
        game.Spawn<ItemPackPopup>().SetStartTab(Druvell.ItemPackPopup.ItemPackType.RestPack);
        game.Wait(0.5f);
        game.Tap("RestPage/Cards/Card2");
        game.Wait(0.5f);
    }
}
