/*
 * Brings up the pages of the team section for a signed-in career, all through the shared Open
 * helper. The dragging, popup and option scenarios first run the scenario of the page they stand
 * on, then tap or press on it.
 */
namespace Quorvane.Druvell.Lab;

/// <summary>The team section's line-up, orders and tactics.</summary>
internal static class LineupScenarios
{
    [Scenario]
    private static void TeamLineUpPage(Rig game) => Open<TeamLineUpPage>(game);

    [Scenario]
    private static void TeamLineUpPageWhileDragging(Rig game)
    {
        TeamLineUpPage(game);
        game.Tap("Off_Powerplay");
        game.Tap("Panel_Controls/Dropdown");
        game.Tap("Condition");
        game.Press(game.Find("Slip 1").Box.WorldRect.Centre);
        // The press is not released, so the scenario ends with the drag still under way.
        game.MoveTo(game.Find("Silly Point").Box.WorldRect.Centre);
    }

    [Scenario]
    private static void TeamBattingOrdersPage(Rig game) => Open<TeamBattingOrdersPage>(game);

    [Scenario]
    private static void TeamBowlingLineupPage(Rig game) => Open<TeamBowlingLineupPage>(game);

    [Scenario]
    private static void TeamPositionPopup(Rig game)
    {
        TeamBattingOrdersPage(game);
        game.Tap("Values/Item6");
    }

    [Scenario]
    private static void TeamTacticsPage(Rig game) => Open<TeamTacticsPage>(game);

    [Scenario]
    private static void TacticOptionRe(Rig game)
    {
        TeamTacticsPage(game);
        game.Tap("battingMentality/Background/Panel_Dropdown/Dropdown");
    }

    /// <summary>
    /// Signs in as well as opening, so a scenario built on one of these pages needs no sign-in of
    /// its own.
    /// </summary>
    private static void Open<TPage>(Rig game) where TPage : TeamSectionPage
    {
        game.SignIn();
        game.Open<TPage>();
    }
}
