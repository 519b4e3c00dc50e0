namespace Quorvane.Druvell.Lab;

/// <summary>Preparing the side: the training pages and the preparation level.</summary>
internal static class TrainingScenarios
{
    [Scenario]
    private static void PreparationLevelPage(Rig game)
    {
        game.SignIn(PlayerScenarios.Worn);
        game.Open<PreparationLevelPage>();
    }
}
