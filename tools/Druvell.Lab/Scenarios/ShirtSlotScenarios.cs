/*
 * Shows classic squad shirts filled with players in differing states. ShowSlots signs in and
 * spawns the slots, Varied picks six players from the signed-in squad, and JerseyPlayerUI deals
 * them to the role and condition rows. ShirtTemplate runs that scenario first, then adds a dragged
 * shirt that takes its number from one of the filled slots.
 */
namespace Quorvane.Druvell.Lab;

/// <summary>The shirts of the classic squad screens, in the classic shell.</summary>
internal static class ShirtSlotScenarios
{
    [Scenario]
    private static void JerseyPlayerUI(Rig game)
    {
        var card = ShowSlots(game);
        var players = Varied();
        foreach (var (index, shirt) in card.At("Roles").GetAllInChildren<Druvell.JerseyPlayerUI>().Index())
        {
            shirt.isShowFullStatusIcon = index == 1;
            // The remainder wraps the six players round, so a seventh shirt at index 6 would show
            // player 0 again.
            shirt.SetData(players[index % players.Count], isTestMode: false);
        }

        foreach (var (index, shirt) in card.At("Conditions").GetAllInChildren<Druvell.JerseyPlayerUI>().Index())
        {
            shirt.SetData(players[index % players.Count], isTestMode: false);
            shirt.SwitchMode(Druvell.JerseyPlayerUI.Mode.CONDITION_MODE);
            shirt.SetGrow(index == 0);
        }

        game.Wait(0.5f);
    }

    /// <summary>The dragged shirt, held where the last touch left it.</summary>
    [Scenario]
    private static void ShirtTemplate(Rig game)
    {
        JerseyPlayerUI(game);
        // The path starts with the name ShowSlots gives the spawned node; renaming it there breaks
        // this lookup.
        var card = MainMenu.Instance.contentGroup.At("ShirtSlots/Frame/Card");
        var shirt = Template.Load("StartedResources/Prefabs/UI/Squad/ShirtTemplate").Spawn(card.At("Drag")).Require<Druvell.ShirtTemplate>();
        shirt.Enable();
        shirt.PlayerEntity!.SetData(card.Require<Druvell.JerseyPlayerUI>("Roles/Role3").playerData!.ShirtNumber.ToString());
        // The dragged shirt is held 60 across and 60 against the Y axis from Role3, whose own
        // shirt is faded below so that both can be seen.
        shirt.MoveToInputPosition(card.At("Roles/Role3").Position.XY + new Vector2(60, -60));
        card.Require<Druvell.JerseyPlayerUI>("Roles/Role3").SetAlpha(0.4f);
        game.Wait(0.5f);
    }

    private static Node ShowSlots(Rig game)
    {
        // The squad is set up by Worn, and Varied depends on it: each First throws if no player
        // has the wanted state.
        game.SignInClassic(PlayerScenarios.Worn);
        var slots = Template.Load("Lab/ShirtSlots").Spawn(MainMenu.Instance.contentGroup);
        slots.Name = "ShirtSlots";
        return slots.At("Frame/Card");
    }

    /// <summary>Six players who between them show every tag: injured, tired, out of contract, learning a role or a speciality.</summary>
    private static List<PlayerData> Varied()
    {
        var squad = UserManager.Instance.SquadManager.ManipulateSquadData.Players;
        // Each condition shuts out the earlier ones, so no player is picked twice: an injured
        // player can't fill the second place, nor an injured or waning one the third.
        var chosen = new List<PlayerData>
        {
            squad.First(player => player.IsPlayerInjured),
            squad.First(player => player.IsPreWaning() && !player.IsPlayerInjured),
            squad.First(player => player.HasSpeciality && !player.IsPlayerInjured && !player.IsPreWaning()),
        };
        var others = squad.Where(player => !chosen.Contains(player) && !player.IsPreWaning() && !player.IsPlayerInjured).Take(3).ToList();
        var tired = SquadData.Clone(others[0]);
        tired.Condition = 25;
        var learner = SquadData.Clone(others[1]);
        (learner.IsTrainingRole, learner.CurrentRoleTraining) = (true, "AR");
        var student = SquadData.Clone(others[2]);
        (student.IsTrainingSpeciality, student.CurrentSpecialityTraining) = (true, DataManager.Instance.SpecialityData[0].ID);
        // Inserting at 2 moves the speciality player to 3, which gives the order injured, waning,
        // tired, speciality, learner, student.
        chosen.Insert(2, tired);
        chosen.AddRange([learner, student]);
        return chosen;
    }
}
