/*
 * Opens the two registration flows and steps through them by tapping and typing as a player would.
 * OpenRegister puts up the single-screen RegisterUI and OpenRegisterPanel the paged RegisterPanel,
 * each after a classic sign-in that supplies the UIManager node they are spawned on. Later
 * scenarios call earlier ones and go on from the state left there, so a change to one step moves
 * every scenario built on it.
 */
namespace Quorvane.Druvell.Lab;

/// <summary>The classic registration screen, which scene objects open.</summary>
internal static class RegisterScenarios
{
    /// <summary>
    /// The registration screen on its first page, over the floodlit ground that a first start shows rather than over a
    /// club's home.
    /// </summary>
    internal static RegisterUI OpenRegister(Rig game)
    {
        game.SignInClassic();
        // The backdrop's canvas overrides sorting, so its order of 899 decides what it covers, not
        // its place among the parent's children.
        Template.Load("Kit/Backdrop").Spawn(Classic.UIManager.inst!.Node).Add(new Canvas { OverrideSorting = true, SortOrder = 899 });
        var screen = Template.Load("StartedResources/Prefabs/Register/RegisterUI").Spawn<RegisterUI>(Classic.UIManager.inst!.Node);
        // A frame runs between spawning the screen and ToRegister, so the new components get a
        // turn before the page is changed.
        game.Frame();
        screen.ToRegister();
        game.Wait(0.5f);
        return screen;
    }

    [Scenario]
    private static void RegisterUI(Rig game) => OpenRegister(game);

    [Scenario]
    private static void RegisterUIForm(Rig game)
    {
        OpenRegister(game);
        game.Tap("Play as guest");
        game.Wait(0.5f);
    }

    /// <summary>The form after a Facebook sign-in, with the first name given and the Facebook mark.</summary>
    [Scenario]
    private static void RegisterUIFacebook(Rig game)
    {
        OpenRegister(game);
        game.Tap("Continue with Facebook");
        // No field is tapped first, so the text goes to whatever the Facebook step left focused.
        game.Type("Sam Reed");
        game.Tap("Sheet/Continue");
        game.Wait(1);
    }

    [Scenario]
    private static void RegisterUICountries(Rig game)
    {
        RegisterUIForm(game);
        game.Tap("Select your country");
        game.Wait(0.5f);
    }

    [Scenario]
    private static void RegisterUIFilled(Rig game)
    {
        RegisterUIForm(game);
        FillForm(game, "Harbour Kings");
    }

    /// <summary>Fills the open form: a manager's name, the fifth country and the club's name.</summary>
    internal static void FillForm(Rig game, string clubName)
    {
        // Each tap picks the field that the following Type writes to, so the pairs must stay
        // together.
        game.Tap("Form/Panel/ManagerName");
        game.Type("Alex Bell");
        game.Tap("Form/Panel/Country");
        // The tap opens the country list, and a frame passes before its rows are looked up.
        game.Frame();
        // Children counts from zero, so index 4 is the fifth row; a list with fewer than five rows
        // would throw here.
        game.Tap(game.Find("Form/Panel/Country/List/Viewport/Content").Children[4]);
        game.Tap("Form/Panel/ClubName");
        game.Type(clubName);
    }

    /// <summary>The multi-page registration over the classic shell, on its sign-in page.</summary>
    internal static RegisterPanel OpenRegisterPanel(Rig game)
    {
        game.SignInClassic();
        var panel = Template.Load("StartedResources/Prefabs/Register/RegisterPanel").Spawn<RegisterPanel>(Classic.UIManager.inst!.Node);
        panel.Node.SetActive(true);
        panel.SetPage(0);
        game.Wait(0.3f);
        return panel;
    }

    [Scenario]
    private static void RegisterPanel(Rig game) => OpenRegisterPanel(game);

    /// <summary>
    /// Submits the recovery form with nothing typed into it.
    /// </summary>
    [Scenario]
    private static void RecoverAccountSubmitInfoPopup(Rig game)
    {
        OpenRegisterPanel(game);
        game.Tap("Recover my club");
        game.Tap("Submit");
    }

    /// <summary>
    /// Types both names before submitting, which takes the flow past the form to the RecoveryFail
    /// popup that the contact scenario taps next.
    /// </summary>
    [Scenario]
    private static void RecoverAccountRecoveryFailPopup(Rig game)
    {
        OpenRegisterPanel(game);
        game.Tap("Recover my club");
        game.Tap("SubmitInfo/Panel/ClubName");
        game.Type("Harbour Kings");
        game.Tap("SubmitInfo/Panel/ManagerName");
        game.Type("Alex Bell");
        game.Tap("Submit");
    }

    [Scenario]
    private static void RecoverAccountContactUsPopup(Rig game)
    {
        RecoverAccountRecoveryFailPopup(game);
        game.Tap("RecoveryFail/Panel/Buttons/Contact");
    }

    [Scenario]
    private static void RegisterNamePanel(Rig game)
    {
        OpenRegisterPanel(game);
        game.Tap("Play as guest");
        game.Tap("Pages/Name/Input");
        game.Type("Alex Bell");
    }

    [Scenario]
    private static void RegisterLocationPanel(Rig game)
    {
        // The manager's name must be typed before Next is tapped, so this starts from the finished
        // name page.
        RegisterNamePanel(game);
        game.Tap("Next");
        game.Wait(0.3f);
    }

    [Scenario]
    private static void RegisterLocationPanelCountries(Rig game)
    {
        RegisterLocationPanel(game);
        game.Tap("Pages/Location/PlayerCountry");
        game.Wait(0.3f);
    }

    [Scenario]
    private static void RegisterFieldUI(Rig game)
    {
        // Calls the panel directly instead of tapping through the name and location pages.
        var panel = OpenRegisterPanel(game);
        panel.OpenRegisterField();
        game.Wait(0.5f);
    }
}
