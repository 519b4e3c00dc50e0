namespace Quorvane.Druvell.Lab;

/// <summary>The field of the classic squad canvas.</summary>
public static class SquadFieldScenarios
{
    public const string FieldZonesTemplate = "Squad/FieldZones";
    public const string FieldTemplate = "StartedResources/Prefabs/Contents/Squad/SquadFieldContent";

    public static SquadFieldContent OpenField(Rig game)
    {
        game.SignIn();
        var slot = new Node("FieldSlot", UIManager.Instance.Canvas);
        slot.Box.SetAnchors(new Vector2(0.4f, 0), Vector2.One);
        slot.Box.SetOffsets(new Vector2(0, 24), new Vector2(-24, -130));
        var view = Template.Load(FieldTemplate).Spawn(slot).Require<SquadFieldContent>();
        game.Frame();
        view.ShowNewMatchEngineData(true);
        return view;
    }

    [Scenario]
    private static void SquadFieldContent(Rig game) => OpenField(game);

    [Scenario("SquadFieldContent.Zoomed")]
    private static void Zoomed(Rig game)
    {
        OpenField(game);
        game.Tap("Zoom");
    }
}
