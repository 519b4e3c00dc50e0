namespace Quorvane.Druvell.Lab;

/// <summary>The slot tables, the bowling plan and a drag in progress on the classic line-up screen.</summary>
internal static class LineUpDragScenarios
{
    [Scenario]
    private static void SquadBattingOrderTable(Rig game) => ShowTab(game, SquadLineUpTable.PAGE.BATTING_ORDER);

    [Scenario]
    private static void SquadSubsTable(Rig game) => ShowTab(game, SquadLineUpTable.PAGE.SUBS);

    [Scenario]
    private static void SquadBowlerOrderListTable(Rig game) => ShowTab(game, SquadLineUpTable.PAGE.BOWLERLIST);

    internal static Druvell.SquadContent ShowTab(Rig game, SquadLineUpTable.PAGE page)
    {
        var screen = LineUpScreenScenarios.Show(game);
        screen.squadLineUpTable.SetPage(page);
        screen.squadLineUpTable.SetFields();
        game.Wait(0.3f);
        return screen;
    }
}
