namespace Quorvane.Druvell.Lab;

/// <summary>The read-only formation fields: the formation popup, and a compared club's squad on its field.</summary>
internal static class FormationPreviewScenarios
{
    /// <summary>The club against its next opponent, both sides on the field.</summary>
    [Scenario]
    private static void FormationPopup(Rig game)
    {
        var (own, other) = LeagueScenarios.CompareWithNextOpponent(game);
        var popup = game.Spawn<Druvell.FormationPopup>();
        popup.SetData(UserManager.Instance.SquadData, other.Squad!, "#3CBEDC", "#ED8B00");
        popup.SetInitState();
        game.Wait(2);
    }

    /// <summary>The Regular formation, the home side alone.</summary>
    [Scenario]
    private static void FormationPopupRegularHome(Rig game)
    {
        FormationPopup(game);
        game.Tap("Tabs/Regular");
        game.Drag("Sides/Slider/Line/Handle", "Sides/Home");
        game.Wait(2);
    }

    [Scenario]
    private static void SquadClubCompareContent(Rig game)
    {
        var (_, other) = LeagueScenarios.CompareWithNextOpponent(game);
        var view = LeagueScenarios.Show<Druvell.SquadClubCompareContent>("Club/CompareSquad");
        game.Wait(0.1f);
        view.LoadClubCompareData(other, Guid.NewGuid());
        game.Wait(2);
    }

    /// <summary>Just after switching to the Regular formation: the shirts have come in, and the notice still names it.</summary>
    [Scenario]
    private static void SquadClubCompareContentRegular(Rig game)
    {
        SquadClubCompareContent(game);
        game.Tap("Formation/Powerplay");
        game.Wait(1.3f);
        game.HoldsMoment = true;
    }
}
