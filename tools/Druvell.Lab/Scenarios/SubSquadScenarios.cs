namespace Quorvane.Druvell.Lab;

/// <summary>The batting and bowler lists of the classic squad page, and the table while a player or an entry is lifted.</summary>
internal static class SubSquadScenarios
{
    private const float LongPress = LongPressEventTrigger.DURATION_THRESHOLD + 0.1f;

    [Scenario]
    private static void SubSquadContent(Rig game) => ShowLists(game, SquadFieldContent.StartMode.SetBatmen);

    [Scenario("SubSquadContent.Bowlers")]
    private static void Bowlers(Rig game) => ShowLists(game, SquadFieldContent.StartMode.SetBowlers);

    /// <summary>The second batter lifted and held over the fifth place.</summary>
    [Scenario("SubSquadContent.Dragging")]
    private static void Dragging(Rig game)
    {
        var lists = ShowLists(game, SquadFieldContent.StartMode.SetBatmen);
        game.Press(Centre(lists.batmenList[1].Node));
        game.Wait(LongPress);
        game.MoveTo(Centre(lists.batmenList[4].Node));
        game.Wait(0.2f);
    }

    /// <summary>A substitute lifted from the table and held over the list, which tells him he cannot join it.</summary>
    [Scenario("SubSquadContent.CannotSwap")]
    private static void CannotSwap(Rig game)
    {
        var lists = ShowLists(game, SquadFieldContent.StartMode.SetBowlers);
        game.Press(Grip(RowOf(game, SquadRole.Substitute1)));
        game.Wait(LongPress);
        game.MoveTo(Centre(lists.bowlerList[3].Node));
        game.Wait(0.2f);
    }

    /// <summary>A substitute lifted and held over a player of the eleven.</summary>
    [Scenario("TablePage.Lifted")]
    private static void Lifted(Rig game)
    {
        game.SignInClassic();
        game.OpenClassic(Page.Squad);
        game.Wait(2);
        var substitute = Grip(RowOf(game, SquadRole.Substitute1));
        var reserve = Grip(RowOf(game, SquadRole.Reserve1));
        game.Press(substitute);
        game.Wait(LongPress);
        game.MoveTo(reserve);
        game.Wait(0.2f);
    }

    internal static SubSquadContent ShowLists(Rig game, SquadFieldContent.StartMode mode)
    {
        game.SignInClassic();
        SquadFieldContent.StartingMode = mode;
        game.OpenClassic(Page.Squad);
        game.Wait(2);
        return Druvell.Squad.Instance!.SubSquad;
    }

    /// <summary>The row of the player with that role, with the table scrolled to show it.</summary>
    internal static Node RowOf(Rig game, SquadRole role)
    {
        var squad = UserManager.Instance.SquadData;
        var table = TablePage.Instance!;
        var row = table.playerRowList.First(row => squad.GetLineUp(row.PlayerData!.ID)!.Role == role).squadPlayerNode.Node;
        if (!table.mainContent.Box.Contains(Centre(row)))
        {
            table.mainContent.VerticalPosition = role == SquadRole.Lineup ? 1 : 0;
            game.Wait(0.3f);
        }

        return row;
    }

    internal static Vector2 Centre(Node node) => node.Box.WorldRect.Centre;

    /// <summary>A point on a row's name, clear of the badges that answer a tap themselves.</summary>
    internal static Vector2 Grip(Node row)
    {
        var rect = row.Box.WorldRect;
        return new Vector2(rect.X + (rect.Width * 0.22f), rect.Centre.Y);
    }
}
