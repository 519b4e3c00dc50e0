namespace Quorvane.Druvell.Lab;

// The registration form when the club name the player chose belongs to another club.
internal static class RegisterNameScenarios
{
    [Scenario]
    private static void RegisterUITaken(Rig game)
    {
        RegisterScenarios.OpenRegister(game);
        const string rival = "Harbour Kings";
        game.Server.Edit(career => career.Clubs.First(club => club.IsComputer).Name = rival);
        game.Tap("Play as guest");
        game.Wait(0.5f);
        RegisterScenarios.FillForm(game, rival);
        game.Tap("Register");
        game.Settle();
        game.Wait(0.3f);
    }
}
