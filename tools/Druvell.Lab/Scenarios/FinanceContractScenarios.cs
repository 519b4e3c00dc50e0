namespace Quorvane.Druvell.Lab;

/// <summary>The finance page's sponsor and television cards, which the page itself keeps switched off.</summary>
public static class FinanceContractScenarios
{
    /// <summary>Opens the finance page and shows one of the two contract contents in place of its neighbour.</summary>
    public static Finance OpenContracts(this Rig game, bool television)
    {
        var finance = (Finance)game.OpenClassic(Page.Finance, television ? null : "finance_ticket_bonus");
        game.Wait(1);
        (Component shown, Component hidden) = television
            ? ((Component)finance.financeTVRightContent, (Component)finance.financeOverviewContent)
            : (finance.financeSponsorContent, finance.financeTicketBonusContent);
        hidden.Node.SetActive(false);
        shown.Node.SetActive(true);

        // The page names only its own two sub pages; the bar names the cards that stand in for one of them.
        TopMenu.instance?.SetSubTitleText(Texts.Get(television ? "finance_tv_rights" : "finance_sponsors").ToUpperInvariant());
        game.Wait(0.5f);
        return finance;
    }

    [Scenario]
    private static void FinanceSponsorContent(Rig game)
    {
        game.SignInClassic();
        game.OpenContracts(television: false);
    }

    [Scenario]
    private static void FinanceTVRightContent(Rig game)
    {
        game.SignInClassic(career => career.Club.TVRights = new LocalServer.TVRights(Option: 2));
        game.OpenContracts(television: true);
    }
}
