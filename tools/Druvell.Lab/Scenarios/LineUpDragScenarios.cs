namespace Quorvane.Druvell.Lab;

/// <summary>The slot tables, the bowling plan and a drag in progress on the classic line-up screen.</summary>
internal static class LineUpDragScenarios
{
    [Scenario]
    private static void SquadBattingOrderTable(Rig game) => ShowTab(game, SquadLineUpTable.PAGE.BATTING_ORDER);

    /// <summary>Substitutes and reserves, in the condition display mode.</summary>
    [Scenario]
    private static void SquadSubsTable(Rig game)
    {
        var screen = ShowTab(game, SquadLineUpTable.PAGE.SUBS);
        screen.OnClickSwitchModeInLineupField(JerseyPlayerUI.Mode.CONDITION_MODE);
        game.Wait(0.2f);
    }

    [Scenario]
    private static void SquadBowlerOrderListTable(Rig game) => ShowTab(game, SquadLineUpTable.PAGE.BOWLERLIST);

    /// <summary>
    /// The older bowler list under its own bowling tab, as the screen shows it when the over-by-over table is switched
    /// off, scrolled to its end: the last row completed by fillers and the bowling rule below it.
    /// </summary>
    [Scenario]
    private static void SquadBowlerListTable(Rig game)
    {
        var screen = ShowTab(game, SquadLineUpTable.PAGE.BATTING_ORDER);
        var tables = screen.squadLineUpTable;
        tables.isUseNewBowlerTable = false;
        tables.bowlerOrderToggle.Node.SetActive(false);
        tables.bowlerToggle.Node.SetActive(true);
        tables.bowlerListTable.PopulateData(UserManager.Instance.CurrentSquadManager.ManipulateSquadData.Bolwers);
        tables.batmanToggle.SetSilently(false);
        tables.bowlerToggle.SetSilently(true);
        tables.battingOrderTable.gameObject.SetActive(false);
        tables.bowlerListTable.gameObject.SetActive(true);
        tables.SetTabContentStatus();
        game.Wait(0.3f);
        var list = tables.bowlerListTable.gameObject;
        list.Require<ScrollView>("Scroll View").ScrollTo(list.At("Scroll View/Viewport/Content").Children[^1]);
        game.Wait(0.3f);
    }

    /// <summary>A refused over: the notice over the plan, with the bowler's shirt number.</summary>
    [Scenario("SquadBowlerOrderListTable.Notice")]
    private static void Notice(Rig game)
    {
        var table = ShowTab(game, SquadLineUpTable.PAGE.BOWLERLIST).SquadBowlerField;
        table.ShowWarningPopupCannotBowlInConsecutive(table.Table_bowlers![0].GetData()!.ShirtNumber);
        game.Wait(0.3f);
    }

    /// <summary>An over carried over another: the lifted one stays behind, his other overs are marked, the target is lit.</summary>
    [Scenario("SquadEventController.Hover")]
    private static void Hover(Rig game)
    {
        var overs = ShowTab(game, SquadLineUpTable.PAGE.BOWLERLIST).SquadBowlerField.Table_bowlers!;
        game.Press(overs[0].Node.Box.WorldRect.Centre);
        game.MoveTo(overs[4].Node.Box.WorldRect.Centre + new Vector2(30, -20));
        game.Wait(0.2f);
    }

    /// <summary>A batting place carried over another.</summary>
    [Scenario("SquadEventController.BattingHover")]
    private static void BattingHover(Rig game)
    {
        var slots = ShowTab(game, SquadLineUpTable.PAGE.BATTING_ORDER).squadLineUpTable.battingOrderTable.Slots;
        game.Press(slots[1]!.Node.Box.WorldRect.Centre);
        game.MoveTo(slots[5]!.Node.Box.WorldRect.Centre + new Vector2(40, -30));
        game.Wait(0.2f);
    }

    /// <summary>Slots in each of their looks: marked as a place to drop, picked up, and behind the grey cover.</summary>
    [Scenario]
    private static void JerserPlayerSlotUI(Rig game)
    {
        var subs = ShowTab(game, SquadLineUpTable.PAGE.SUBS).squadLineUpTable.subTable;
        subs.SubstituteSlots[0]!.SetHilight(true);
        subs.SubstituteSlots[1]!.SetSelect(true);
        subs.ReserveSlots[1]!.SetGrayScale(true);
        subs.ReserveSlots[2]!.SetHilight(true);
        game.Wait(0.2f);
    }

    /// <summary>The older squad badge: a role of each kind, one in training, and the older look with plates by position.</summary>
    [Scenario]
    private static void UIPlayerNode(Rig game)
    {
        game.SignInClassic();
        foreach (var page in MainMenu.Instance.contentGroup.Children)
        {
            page.SetActive(false);
        }

        TopMenu.instance!.SetTitleText(Texts.Get(Page.Squad));
        TopMenu.instance.SetSubTitleText(Texts.Get("squad_page_players"));
        var bench = Template.Load("Lab/UIPlayerNodes").Spawn(MainMenu.Instance.contentGroup);
        bench.Require<Label>("Card/Title").Text = "Squad badges";
        var card = bench.At("Card/Body/Badges");
        (ROLES Role, bool Training, SPEC Spec)[] looks =
            [(ROLES.BT, false, SPEC.POWER_BATSMAN), (ROLES.BL, false, SPEC.SPIN_BOWLER), (ROLES.BT, true, SPEC.CATCHER), (ROLES.NONE, false, SPEC.NONE)];
        foreach (var (index, badge) in card.At("New").GetAllInChildren<Druvell.UIPlayerNode>().Index())
        {
            badge.SwitchRoleAndSpec();
            badge.SetRoles(looks[index].Role, looks[index].Training);
            badge.SetSpec(looks[index].Spec, looks[index].Training);
        }

        string[] positions = ["Bowler A-Left", "Wicket Keeper", "Deep Cover", ""];
        string[] specialities = ["SB", "WK", "CT", ""];
        foreach (var (index, badge) in card.At("Old").GetAllInChildren<Druvell.UIPlayerNode>().Index())
        {
            badge.newRole.SetActive(false);
            badge.oldRole.SetActive(true);
            badge.newSpec.SetActive(false);
            badge.oldSpec.SetActive(true);
            badge.SetOldRole(index % 2 == 0 ? ["Batsmen", "Bowler"] : ["Fielder"]);
            badge.SetOldSpec(specialities[index], DataManager.Instance.GetPositionDataByName(positions[index]));
        }

        game.Wait(0.3f);
    }

    internal static Druvell.SquadContent ShowTab(Rig game, SquadLineUpTable.PAGE page)
    {
        var screen = LineUpScreenScenarios.Show(game);
        screen.squadLineUpTable.SetPage(page);
        screen.squadLineUpTable.SetFields();
        game.Wait(0.3f);
        return screen;
    }
}
