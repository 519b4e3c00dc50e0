namespace Quorvane.Druvell.Lab;

/// <summary>The older team page and its cards. The page registry does not hold the page, so each scenario hands it over.</summary>
internal static class TeamPageScenarios
{
    [Scenario]
    internal static void TeamPage(Rig game)
    {
        game.SignIn();
        game.OpenUnregistered<Druvell.TeamPage>();
    }

    /// <summary>The substitutes' tab, with the reserves below them.</summary>
    [Scenario("TeamPage.Subs")]
    private static void Subs(Rig game) => Tab(game, "SUBS");

    /// <summary>The bowling plan, an over a card, beside the line-up's cards with their over marks.</summary>
    [Scenario("TeamPage.Bowlers")]
    private static void Bowlers(Rig game) => Tab(game, "BOWLERS");

    /// <summary>The cards in the condition view: morale faces and tiredness instead of roles.</summary>
    [Scenario("TeamPage.Condition")]
    private static void Condition(Rig game)
    {
        TeamPage(game);
        game.Tap("Panel_Field/Button_SwitchPlayerViewMode/Button");
        game.Wait(0.2f);
    }

    /// <summary>A player lifted from the batting list: the field greys while his shirt follows the pointer.</summary>
    [Scenario("TeamPage.Dragging")]
    private static void Dragging(Rig game)
    {
        TeamPage(game);
        var page = UIManager.Instance.GetPage<Druvell.TeamPage>();
        var from = page.MemberItems[0].DragHandle!.Box.WorldRect.Centre;
        var over = page.MemberItems[5].DragHandle!.Box.WorldRect.Centre;
        game.Press(from);
        game.MoveTo(over);
        game.Wait(0.1f);
    }

    /// <summary>The table tab, sorted by quality, and with an edit not yet saved.</summary>
    [Scenario("TeamPage.Table")]
    private static void Table(Rig game)
    {
        TeamPage(game);
        game.Tap("Slider_TabSwitch/Right");
        game.Wait(0.2f);
        game.Tap("BarGeneral/QualityButton");
        game.Wait(0.2f);
    }

    /// <summary>The table's contract columns.</summary>
    [Scenario("TeamPage.Contract")]
    private static void Contract(Rig game) => ColumnSet(game, "Contract");

    /// <summary>The table's match statistics.</summary>
    [Scenario("TeamPage.Stats")]
    private static void Stats(Rig game) => ColumnSet(game, "Stats");

    /// <summary>Two batsmen swapped by a drag: the save panel offers to keep or drop the change.</summary>
    [Scenario("TeamPage.Edited")]
    private static void Edited(Rig game)
    {
        TeamPage(game);
        var batsmen = UIManager.Instance.GetPage<Druvell.TeamPage>().MemberItems
            .Where(item => UserManager.Instance.SquadManager.ManipulateSquadData.Batters.Contains(item.PlayerData!.ID)).ToList();
        game.Drag(batsmen[0].DragHandle!, batsmen[1].DragHandle!);
        game.Wait(0.2f);
    }

    /// <summary>The player-info panel of the field tab, which the page itself never shows.</summary>
    [Scenario("TeamPage.PlayerInfo")]
    private static void PlayerInfo(Rig game)
    {
        TeamPage(game);
        var page = UIManager.Instance.GetPage<Druvell.TeamPage>();
        page.FieldPlayerInfoElement.Show(UserManager.Instance.SquadData.LineUpPlayers().First());
        game.Wait(0.2f);
    }

    private static void ColumnSet(Rig game, string set)
    {
        TeamPage(game);
        game.Tap("Slider_TabSwitch/Right");
        game.Wait(0.2f);
        game.Tap("Dropdown_Table/Dropdown");
        game.Tap(set);
        game.Wait(0.2f);
    }

    private static void Tab(Rig game, string title)
    {
        TeamPage(game);
        game.Tap(title);
        game.Wait(0.2f);
    }
}
