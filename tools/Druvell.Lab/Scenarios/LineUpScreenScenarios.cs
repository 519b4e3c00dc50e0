namespace Quorvane.Druvell.Lab;

/// <summary>The classic line-up screen, in each of its views and tabs.</summary>
internal static class LineUpScreenScenarios
{
    [Scenario]
    private static void SquadContent(Rig game) => Show(game);

    /// <summary>The screen in the classic shell's content area, shown once so that it fills itself from the squad.</summary>
    internal static Druvell.SquadContent Show(Rig game)
    {
        game.SignInClassic();

        // TODO: open it through the squad-team page once that page holds it.
        var root = Template.Load("StartedResources/Prefabs/Contents/SquadTeam/SquadContent").Spawn(MainMenu.Instance.contentGroup);
        game.Wait(0.5f);
        return root.Require<Druvell.SquadContent>();
    }
}
