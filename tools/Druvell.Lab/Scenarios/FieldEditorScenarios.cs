namespace Quorvane.Druvell.Lab;

/// <summary>The field of the line-up editors: its position markers, their zones and the players on them.</summary>
internal static class FieldEditorScenarios
{
    /// <summary>A marker set with no controller, as a formation preview holds one: the line-up on its places and the zones coloured.</summary>
    [Scenario]
    private static void FieldArea(Rig game) => LineUpField(game);

    /// <summary>The same markers while a move is weighed: the empty outfield forbidden, the glows lit where allowed.</summary>
    [Scenario("FieldArea.Forbidden")]
    private static void Forbidden(Rig game)
    {
        var field = LineUpField(game);
        field.SetForbidOuterPosition(true);
        field.SetHilightAllPosition(true);
        field.SetActivatedWicketKeeper(true);
        game.Wait(0.3f);
    }

    /// <summary>Players on markers in both views: roles and speciality above, morale and condition below.</summary>
    [Scenario]
    private static void FieldPositionPlayerItem(Rig game)
    {
        var field = LineUpField(game);
        foreach (var marker in field.innerFieldList.Where(marker => marker.JerseyPlayer is not null).Take(4))
        {
            marker.JerseyPlayer!.RefreshUI(TeamPage.MemberViewMode.Condition);
        }

        game.Wait(0.3f);
    }

    /// <summary>
    /// The older team page's field while a fielder is lifted and held over another zone: every zone shown, the places he
    /// may not take marked, the one under the pointer lit.
    /// </summary>
    [Scenario("FieldController.Dragging")]
    private static void Dragging(Rig game)
    {
        TeamPageScenarios.TeamPage(game);
        var field = UIManager.Instance.GetPage<TeamPage>().FieldController!.FieldArea;
        var from = field.innerFieldList.First(marker => marker.JerseyPlayer is not null);
        var to = field.innerFieldList.First(marker => marker.JerseyPlayer is null && marker != from);
        game.Press(from.JerseyPlayer!.DragHandle!.Box.WorldRect.Centre);
        game.Wait(0.6f);
        game.MoveTo(to.SelfObject.At("Circle").Box.WorldRect.Centre + new Vector2(20, 20));
        game.Wait(0.1f);
    }

    /// <summary>Zone shapes of several kinds, without the field around them.</summary>
    [Scenario]
    private static void CricketFieldShape(Rig game)
    {
        game.SignIn();
        UIManager.Instance.PageParent.SetActive(false);
        Template.Load("Lab/FieldZones").Spawn(null);
        game.Wait(0.3f);
    }

    /// <summary>The older team page's field zoomed in to twice its size, scrolled to where the pointer dragged it.</summary>
    [Scenario("FieldController.Zoomed")]
    private static void Zoomed(Rig game)
    {
        TeamPageScenarios.TeamPage(game);
        game.Tap("Panel_Field/Button_Zoom");
        game.Wait(0.3f);
    }

    private static FieldArea LineUpField(Rig game)
    {
        var field = new FieldArea(OpenPanel(game).At("FieldContent/Field"), null);
        var squad = UserManager.Instance.SquadData;
        foreach (var player in squad.LineUpPlayers())
        {
            if (squad.GetLineUpPosition(player.ID, false) is { } place && field.positionMapping.TryGetValue(place, out var marker))
            {
                marker.AddPlayer(player);
            }
        }

        field.UpdateColorZones();
        foreach (var marker in field.AllFieldPositions())
        {
            marker.SetVisibleFieldPosition(true);
        }

        game.Wait(0.3f);
        return field;
    }

    private static Node OpenPanel(Rig game)
    {
        game.SignIn();
        UIManager.Instance.PageParent.SetActive(false);
        return Template.Load("Lab/FieldPanel").Spawn(UIManager.Instance.Canvas).At("Card/Panel");
    }
}
