/*
 * Brings up the training and preparation pages in the states worth looking at. Most scenarios go
 * through OpenWorn, which signs in with PlayerScenarios.Worn and opens the page, and then tap on
 * to the state they need. The in-progress and report scenarios start the same training from the
 * overview page and differ in how far they let it run. PreparationHandler and UINodePerformance
 * open no page and spawn their templates on the canvas.
 */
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
        // Signs in without the worn setting and reaches the page by SwipePage, after switching the
        // bottom menu's toggles off, so OpenWorn does not fit here.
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
        // A fixed wait stops while the training is still running; TrainingReportPage hurries on
        // from the same tap until the report is the current page.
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

    [Scenario]
    public static void PreparationHandler(Rig game)
    {
        game.SignIn(PlayerScenarios.Worn);
        // The bar is spawned over a dimmer on the canvas, and its level is updated by hand before
        // the taps open it.
        var bar = Template.Load("Training/PreparationBar").Spawn(Dimmer.Over(UIManager.Instance.Canvas));
        bar.SetAnchoredY(-200);
        bar.Require<PreparationHandler>().UpdatePreparationLevel();
        game.Tap("PreparationBar/Open");
        game.Tap("Health/Button");
    }

    [Scenario]
    private static void UINodePerformance(Rig game)
    {
        game.SignIn();
        game.ClearPages();
        // The same player serves all the rows, with different progress for speciality and role, so
        // that a mix-up of the two would show.
        var player = new PlayerData { SpecialityTrainingProgress = 40, RoleTrainingProgress = 75 };
        var speciality = $"{UIHelper.GetSpeciltyGuidFromSPEC(SPEC.SPIN_BOWLER)}";
        // One entry for each row: a speciality gain, a role gain, three gains left at their
        // defaults, and no gain at all. The speciality gain carries the identifier of SPIN_BOWLER
        // as text in AttributeName.
        List<TrainingManager.AttributeGain>[] results =
        [
            [new() { TrainingType = TrainingManager.TrainingType.Speciality, AttributeName = speciality }],
            [new() { TrainingType = TrainingManager.TrainingType.Role }],
            [new(), new(), new()],
            [],
        ];
        var column = Template.Load("Lab/PerformanceNodes").Spawn(UIManager.Instance.Canvas).At("Card/Results");
        foreach (var gains in results)
        {
            var node = Template.Load("Training/PerformanceNode").Spawn(column);
            node.Require<UINodePerformance>().Set(player, new() { AttributeGained = gains });
        }
    }

    private static void OpenWorn<TPage>(Rig game) where TPage : class, IUIElement
    {
        game.SignIn(PlayerScenarios.Worn);
        game.Open<TPage>();
    }
}
