/*
 * Prepares a career with one finance setting already chosen, opens the classic finance page on its
 * first or its ticket and bonus view, and waits a second before going on.
 */
namespace Quorvane.Druvell.Lab;

internal static class FinanceScenarios
{
    [Scenario]
    private static void Finance(Rig game)
    {
        game.SignInClassic(career => career.Club.TicketPrice[LocalServer.Competition.ChampionLeague] = 42);
        game.OpenClassic(Page.Finance);
        game.Wait(1);
    }

    [Scenario]
    private static void FinanceTicketBonusContent(Rig game)
    {
        game.SignInClassic(career => career.Club.WinBonus[LocalServer.Competition.League] = 2);
        game.OpenClassic(Page.Finance, "finance_ticket_bonus");
        game.Wait(1);
        game.Tap("Rows/TicketPrice/Value/Increase");
        game.Tap("Rows/WinBonus/Value/Increase");
    }
}
