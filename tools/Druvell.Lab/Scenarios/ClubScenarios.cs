/*
 * Shows the club page and its tabs, the emblem and jersey store, the accounts and the design
 * editor's nodes, all for the club that Established sets up. Established is handed to the sign-in,
 * which applies it to the career, so the pages open on its figures. Several scenarios call another
 * one as their first step, and so take over its sign-in and its open page. ClassicCanvas does the
 * same job for the classic shell.
 */
using Quorvane.Druvell.LocalServer;

namespace Quorvane.Druvell.Lab;

/// <summary>The club page, the shop's emblems and jerseys, and the accounts.</summary>
internal static class ClubScenarios
{
    /// <summary>A club with gold bars to spend, a second jersey, achievements under way and something in its books.</summary>
    public static void Established(Career career)
    {
        career.User.Tokens = 120;
        // The with expression makes a copy, so the catalogue's own design keeps its count and only
        // the club's copy is owned.
        career.Club.Jerseys["R03"] = DesignCatalogue.PremadeJerseys.First(jersey => jersey.ID == "R03") with { Owned = 1 };
        career.Count(Activity.WinMatch, 9);
        career.Count(Activity.Training, 32);
        career.User.Achievements[4] = LocalServer.AchievementStatus.Notified;
        career.Wallet.Grant(new(Cash: 1400), LedgerLine.CompetitivePrize);
        career.Wallet.Grant(new(Cash: 860), LedgerLine.TicketSale);
        // The first two grants come before this line so that they fill the wallet without standing
        // in today's lines. What follows is today's: 200 in, 640 and 85 out, a loss of 525. Moving
        // the clear would change the day's result.
        career.State<Ledger>().Today.Clear();
        career.Wallet.Grant(new(Cash: 200), LedgerLine.CompetitivePrize);
        career.Wallet.Charge(new(Cash: 640), LedgerLine.TransferIn);
        career.Wallet.Charge(new(Cash: 85), LedgerLine.PlayerWage);
    }

    [Scenario]
    private static void ClubPage(Rig game)
    {
        game.SignIn(Established);
        game.Open<ClubPage>();
    }

    [Scenario("ClubPage.Achievements")]
    private static void Achievements(Rig game) => OpenTab(game, "Achievements");

    [Scenario("ClubPage.Jerseys")]
    private static void Jerseys(Rig game) => OpenTab(game, "Jerseys");

    [Scenario("ClubPage.Emblems")]
    private static void Emblems(Rig game) => OpenTab(game, "Emblems");

    [Scenario]
    private static void RenameClubPopup(Rig game)
    {
        ClubPage(game);
        // The flag is set before the button is tapped, so the popup opens for a club that has
        // already changed its name.
        UserManager.Instance.clubData.clubNameChanged = true;
        game.Tap("Button_RenameClub");
        game.Tap("InputField");
        game.Type("ab");
        game.Tap("Button_Confirm");
    }

    [Scenario]
    private static void StoreEmblemAndJerseyPage(Rig game)
    {
        game.SignIn(Established);
        game.Open<StoreEmblemAndJerseyPage>(StoreType.Emblems);
    }

    [Scenario("StoreEmblemAndJerseyPage.Purchase")]
    private static void Purchase(Rig game)
    {
        StoreEmblemAndJerseyPage(game);
        // The store was opened on emblems, so the jerseys must be chosen before R02 can be found.
        // Established gives the club R03, not R02, which leaves this one to be bought.
        game.Tap("Jerseys");
        game.Tap("Items/R02");
    }

    [Scenario]
    private static void EconomyPage(Rig game)
    {
        game.SignIn(Established);
        game.Open<EconomyPage>();
    }

    [Scenario]
    private static void FinanceOverviewContent(Rig game)
    {
        // An established club's figures, on the classic finance page that holds them.
        ClassicCanvas(game);
        game.OpenClassic(Page.Finance);
        game.Wait(1);
    }

    [Scenario]
    private static void CustomDesignNode(Rig game)
    {
        var card = Template.Load("Lab/DesignEditorNodes").Spawn(Template.Load("Kit/Backdrop").Spawn(ClassicCanvas(game)));
        card.GetInChildren<CustomEmblemNode>()!.SetNodeData(ClubEmblemHelper.GetCurrentEmblem()!, 0);
        card.GetInChildren<CustomJerseyNode>()!.SetNodeData(ClubJerseyHelper.GetCurrentJersey()!, 25);
        var swatches = card.GetAllInChildren<ColorToggleNode>();
        // Zip stops at the shorter side: swatches beyond the fifth keep their colour, and spare
        // names are dropped.
        foreach (var (swatch, colour) in swatches.Zip(["gold", "green", "cyan", "red", "purple"]))
        {
            swatch.SetNodeColor(Theme.Color(colour));
        }

        // The first swatch is switched on and the last disabled, so the card shows both states
        // beside the plain ones.
        swatches[0].NodeToggle.IsOn = true;
        swatches[^1].DisableColor();
    }

    private static Node ClassicCanvas(Rig game)
    {
        game.SignInClassic(Established);
        return Classic.UIManager.inst!.Canvas.Node;
    }

    private static void OpenTab(Rig game, string tab)
    {
        ClubPage(game);
        game.Tap(tab);
        game.Settle();
    }
}
