namespace Quorvane.Druvell.Lab;

/// <summary>The batting and bowling lists of the classic squad page.</summary>
internal static class SubSquadScenarios
{
    [Scenario("SubSquadContent.Preview")]
    private static void Preview(Rig game)
    {
        game.SignInClassic();
        var lists = Template.Load("StartedResources/Prefabs/Contents/Squad/SubSquadContent").Spawn(MainMenu.Instance.contentGroup).Require<SubSquadContent>();
        lists.Node.Box.SetAnchors(new Vector2(0.55f, 0), Vector2.One);
        lists.Node.Box.SetOffsets(new Vector2(0, 32), new Vector2(-32, -32));
        for (var k = 0; k < lists.batmenList.Count; k++)
        {
            lists.batmenList[k].Index = k + 1;
        }

        for (var k = 0; k < lists.bowlerList.Count; k++)
        {
            lists.bowlerList[k].Index = k + 1;
        }

        lists.UpdateData();
        lists.SwitchSubSquadContent();
        game.Wait(0.3f);
    }
}
