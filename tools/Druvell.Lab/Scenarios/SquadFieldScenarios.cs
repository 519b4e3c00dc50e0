namespace Quorvane.Druvell.Lab;

/// <summary>The field of the classic squad canvas.</summary>
public static class SquadFieldScenarios
{
    public const string FieldZonesTemplate = "Squad/FieldZones";
    public const string ZoomButton = "FieldSide/SquadField/Zoom";

    /// <summary>The squad page of the classic shell, on its table beside the field.</summary>
    public static SquadFieldContent OpenField(Rig game)
    {
        game.SignInClassic();
        game.OpenClassic(Page.Squad);
        return TablePage.Instance!.squadField;
    }

    public const string FormationButtons = "FieldSide/SquadField/Formation";

    [Scenario]
    private static void SquadFieldContent(Rig game) => OpenField(game);

    [Scenario("SquadFieldContent.Zoomed")]
    private static void Zoomed(Rig game)
    {
        OpenField(game);
        game.Tap(ZoomButton);
    }

    /// <summary>The Powerplay formation, once its notice has gone.</summary>
    [Scenario("SquadFieldContent.Powerplay")]
    private static void Powerplay(Rig game)
    {
        OpenField(game);
        game.Tap($"{FormationButtons}/Regular");
        game.Wait(2);
    }

    /// <summary>
    /// A batter lifted from the table and held over the field until it zooms: every zone shows, the one under him lit. He
    /// is held over the free places on the field's left, halfway between the shirts on the places above and below them, so
    /// that he stands clear of those shirts, of the one nearer the pitch and of the pitch itself.
    /// </summary>
    [Scenario("SquadFieldContent.Dragging")]
    private static void Dragging(Rig game)
    {
        var view = OpenField(game);
        game.Press(SubSquadScenarios.Grip(SubSquadScenarios.RowOf(game, SquadRole.Lineup)));
        game.Wait(LongPressEventTrigger.DURATION_THRESHOLD + 0.1f);
        game.MoveTo(view.field.Box.WorldRect.Centre);
        game.Wait(view.durationThreshold + 0.1f);
        Vector2 At(string place) => view.FieldArea.GetPositionBase(place).SelfObject.Box.WorldRect.Centre;
        game.MoveTo(Vector2.Lerp(At("Third Man"), At("Deep Point"), 0.5f));
        game.Wait(0.2f);
    }

    /// <summary>From the orders button of a squad that lacks batters: the page opens on the batting order.</summary>
    [Scenario("SquadFieldContent.SetBatmen")]
    private static void SetBatmen(Rig game) => OpenOn(game, Druvell.SquadFieldContent.StartMode.SetBatmen);

    [Scenario("SquadFieldContent.SetBowlers")]
    private static void SetBowlers(Rig game) => OpenOn(game, Druvell.SquadFieldContent.StartMode.SetBowlers);

    private static void OpenOn(Rig game, SquadFieldContent.StartMode mode)
    {
        game.SignInClassic();
        Druvell.SquadFieldContent.StartingMode = mode;
        game.OpenClassic(Page.Squad);
    }
}
