namespace Quorvane.Druvell.Lab;

/// <summary>Preparing the side: the training pages and the preparation level.</summary>
internal static class TrainingScenarios
{
    [Scenario]
    private static void PreparationLevelPage(Rig game) => OpenWorn<PreparationLevelPage>(game);

    [Scenario]
    private static void TrainingOverviewPage(Rig game) => OpenWorn<TrainingOverviewPage>(game);

    [Scenario]
    private static void AdvanceTrainingPage(Rig game) => OpenWorn<AdvanceTrainingPage>(game);

    [Scenario]
    private static void TrainingPhysicalTherapyPage(Rig game)
    {
        game.SignIn();
        UIManager.Instance.BottomMenuController.OffToggles();
        UIManager.Instance.SwipePage<TrainingPhysicalTherapyPage>(true);
        game.Wait(1);
    }

    [Scenario]
    private static void TrainingSelectPlayersPage(Rig game)
    {
        OpenWorn<TrainingSelectPlayersPage>(game);
        game.Tap("BLButton");
    }

    [Scenario]
    private static void TrainingSelectDrillsPage(Rig game)
    {
        OpenWorn<TrainingSelectDrillsPage>(game);
        game.Tap("Wicket-keeper Shadowing");
        game.Tap("Bowling Relay");
    }

    [Scenario]
    private static void TrainingInProgressPage(Rig game)
    {
        OpenWorn<TrainingOverviewPage>(game);
        game.Tap("StartButton");
        game.Wait(5.5f);
        game.HoldsMoment = true;
    }

    [Scenario]
    private static void TrainingReportPage(Rig game)
    {
        OpenWorn<TrainingOverviewPage>(game);
        game.Tap("StartButton");
        game.Hurry(() => game.CurrentPage is TrainingReportPage);
        game.Wait(1);
    }

    private static void OpenWorn<TPage>(Rig game) where TPage : class, IUIElement
    {
        game.SignIn(PlayerScenarios.Worn);
        game.Open<TPage>();
    }
}
