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

    [Scenario]
    private static void SquadFieldContent(Rig game) => OpenField(game);

    [Scenario("SquadFieldContent.Zoomed")]
    private static void Zoomed(Rig game)
    {
        OpenField(game);
        game.Tap(ZoomButton);
    }
}
