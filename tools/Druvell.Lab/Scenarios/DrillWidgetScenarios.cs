/*
 * Spawns each template without a parent and works its components directly, with no sign-in or
 * page. Each scenario ends by waiting while its animation runs, so the length of that wait decides
 * which moment is left on show.
 */
namespace Quorvane.Druvell.Lab;

// The drill widgets and the logo splash, which templates place and nothing in the game opens.
internal static class DrillWidgetScenarios
{
    [Scenario]
    private static void TrainingDrillCardContent(Rig game)
    {
        var page = Template.Load("Lab/Widgets/Drills").Spawn(null);
        game.Wait(0.5f);
        // Hidden nodes are searched too, and a name that is missing from the template throws.
        Node Named(string name) => page.Descendants(includeInactive: true).First(node => node.Name == name);
        Named("BackCard").Require<Toggle>().IsOn = true;
        Named("Chip1").Require<TrainingSelectDrillsNode>().SetName("Run and Throw");
        Named("Chip2").Require<TrainingSelectDrillsNode>().SetType(TrainingSelectDrillsNode.DrillType.PhysicalMental);
        Named("Chip2").Require<TrainingSelectDrillsNode>().SetName("Gym");
        var start = Named("StartNode").Require<StartTrainingDrillNode>();
        start.SetAllSkillData("Defence Batting", Named("BattingCard").Descendants(includeInactive: true).First(node => node.Name == "Art").Require<Picture>(),
            ["Batting", "Batting", "Anticipation", "Dexterity", "Batting", "Reaction"]);
        // Plays only after the skills are set; the list names Batting three times among its six
        // entries.
        start.PlayAttributesAnimation();
        game.Wait(2.5f);
    }

    [Scenario]
    private static void LogoAnimation(Rig game)
    {
        var splash = Template.Load("Startup/LogoSplash").Spawn(null).Require<Druvell.LogoAnimation>();
        splash.FadeAnimContent(1);
        splash.FadeAnim(1);
        // The logo's steps run as a routine, which advances during the wait below.
        splash.StartRoutine(splash.StartAnimLogo(1, 2, 1));
        game.Wait(1.5f);
    }
}
