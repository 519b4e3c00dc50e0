namespace Quorvane.Druvell.Lab;

internal static class GlobalLeaderboardScenarios
{
    [Scenario]
    private static void GlobalLeaderboardPopup(Rig game)
    {
        game.SignInClassic();
        Open(game);
    }

    /// <summary>Opens the leaderboard as the classic top bar would, and waits for its first list.</summary>
    internal static GlobalLeaderboardPopup Open(Rig game)
    {
        var popup = Classic.UIManager.inst?.SpawnPopup<Druvell.GlobalLeaderboardPopup>(Druvell.GlobalLeaderboardPopup.PopupName);
        game.Settle();
        game.Wait(0.5f);
        return popup ?? throw new LabException("The global leaderboard did not open.");
    }
}
