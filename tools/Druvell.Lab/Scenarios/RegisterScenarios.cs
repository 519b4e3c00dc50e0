namespace Quorvane.Druvell.Lab;

/// <summary>The classic registration screen, which scene objects open.</summary>
internal static class RegisterScenarios
{
    /// <summary>The registration screen over the classic shell, on its first page.</summary>
    internal static RegisterUI OpenRegister(Rig game)
    {
        game.SignInClassic();
        var screen = Template.Load("StartedResources/Prefabs/Register/RegisterUI").Spawn<RegisterUI>(Classic.UIManager.inst!.Node);
        game.Frame();
        screen.ToRegister();
        game.Wait(0.5f);
        return screen;
    }

    [Scenario]
    private static void RegisterUI(Rig game) => OpenRegister(game);

    [Scenario]
    private static void RegisterUIForm(Rig game)
    {
        OpenRegister(game);
        game.Tap("Play as guest");
        game.Wait(0.5f);
    }

    [Scenario]
    private static void RegisterUICountries(Rig game)
    {
        RegisterUIForm(game);
        game.Tap("Select your country");
        game.Wait(0.5f);
    }

    [Scenario]
    private static void RegisterUIFilled(Rig game)
    {
        RegisterUIForm(game);
        game.Tap("Form/Panel/ManagerName");
        game.Type("Alex Bell");
        game.Tap("Form/Panel/Country");
        game.Frame();
        game.Tap(game.Find("Form/Panel/Country/List/Viewport/Content").Children[4]);
        game.Tap("Form/Panel/ClubName");
        game.Type("Harbour Kings");
    }
}
