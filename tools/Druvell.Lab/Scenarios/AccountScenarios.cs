/*
 * Brings a rig to the sign-in choice, the settings page or an account popup and leaves it there.
 * AuthenticationPopup is also the first step of both dialog scenarios, so moving its end point
 * moves theirs; the settings and popup scenarios go through SignIn instead. Taps throw a
 * LabException when their target does not come within reach in time.
 */
namespace Quorvane.Druvell.Lab;

/// <summary>Signing in, linking accounts and the settings.</summary>
internal static class AccountScenarios
{
    [Scenario]
    private static void AuthenticationPopup(Rig game)
    {
        game.Launch();
        game.Hurry(() => game.CanTap("Button_Guest"));
    }

    [Scenario]
    private static void TestAccountDialog(Rig game)
    {
        AuthenticationPopup(game);
        game.Tap("Button_Google");
    }

    /// <summary>Apple is offered on an iPhone alone; its sign-in runs through a manager of its own.</summary>
    [Scenario("TestAccountDialog.Apple")]
    private static void TestAccountDialogApple(Rig game)
    {
        // Comes before the launch because a reboot disposes the running stage and gives an empty
        // one for the new platform.
        game.Reboot(Platform.Ios);
        AuthenticationPopup(game);
        game.Tap("Button_Apple");
    }

    [Scenario]
    private static void SettingsPage(Rig game)
    {
        game.SignIn();
        game.Open<SettingsPage>();
        game.Tap("GoogleAccount/ConnectButton");
        game.Tap("Sheet/Continue");
    }

    [Scenario]
    private static void DeleteAccountPopup(Rig game)
    {
        game.SignIn();
        game.Open<SettingsPage>();
        game.Tap("DeleteAccountButton");
    }

    [Scenario]
    private static void DataWarningPopup(Rig game)
    {
        game.SignIn();
        game.Draw<Popups.DataWarningPopup>();
    }

    [Scenario]
    private static void ConnectToFaceBookPopup(Rig game)
    {
        game.SignIn();
        game.Spawn<ConnectToFaceBookPopup>();
    }

    [Scenario]
    private static void ConnectFacebookCompletePopup(Rig game)
    {
        game.SignIn();
        game.Spawn<ConnectFacebookCompletePopup>();
    }
}
