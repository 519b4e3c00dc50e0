using Quorvane.Druvell.LocalServer;

namespace Quorvane.Druvell.Lab;

/// <summary>The quests page and the tutorial's overlay.</summary>
internal static class QuestScenarios
{
    /// <summary>A day under way: one task claimed, one to claim, the others running.</summary>
    public static void DayUnderWay(Career career)
    {
        career.Count(Activity.Training, 3);
        career.Count(Activity.CupMatches, 2);
        career.Count(Activity.ChangeLineup);
        Quests.ProgressOf(career, QuestList.Daily).Paid.Add(Activity.ChangeLineup);
    }

    [Scenario]
    private static void QuestsPage(Rig game)
    {
        game.SignIn(DayUnderWay);
        game.Open<QuestsPage>();
    }

    /// <summary>The home tutorial at its second step, which points at the next league match.</summary>
    [Scenario]
    private static void TutorialPage(Rig game)
    {
        game.SignIn();
        TutorialManager.Instance.StartTutorial(TutorialType.Home);
        game.Wait(1);
        game.NextTutorialStep();
    }

    [Scenario]
    private static void FinishedTutorialPopup(Rig game)
    {
        game.SignIn();
        var popup = game.Spawn<FinishedTutorialPopup>();
        popup.isClickCloseByOverlay(true);
        popup.EnableConfetti(true);
        game.Wait(2);
    }
}
