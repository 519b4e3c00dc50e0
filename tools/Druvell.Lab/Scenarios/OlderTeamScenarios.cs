namespace Quorvane.Druvell.Lab;

/// <summary>The older team pages, which the page registry does not hold: each scenario hands its page to the framework.</summary>
internal static class OlderTeamScenarios
{
    [Scenario]
    private static void TeamTacticPage(Rig game)
    {
        game.SignIn();
        game.OpenUnregistered<Druvell.TeamTacticPage>();
    }

    /// <summary>A pick not yet saved, with the tooltip of the row.</summary>
    [Scenario("TeamTacticPage.Edited")]
    private static void EditedTactics(Rig game)
    {
        TeamTacticPage(game);
        var page = UIManager.Instance.GetPage<Druvell.TeamTacticPage>();
        var batting = page.Options[(int)TacticOption.TacticList.BattingMentality];
        batting.Dropdown.Value = (batting.Dropdown.Value + 1) % batting.OptionsList.Count;
        game.Tap("BattingMentalityGroup/Button_Info");
        game.Wait(0.3f);
    }
}
