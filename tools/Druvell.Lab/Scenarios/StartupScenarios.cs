/*
 * Brings up the loading screens and the popups of a start or session. Some scenarios launch the
 * game and run its clock to a chosen moment, while others sign in and then draw, spawn or place a
 * popup directly. Spawn serves popups derived from BasePopup, and Place loads a classic prefab by
 * its type's name onto the main canvas.
 */
namespace Quorvane.Druvell.Lab;

/// <summary>The loading screens, and the popups on which a start or a session can end.</summary>
internal static class StartupScenarios
{
    private const string ClassicPopups = "StartedResources/Prefabs/Popups/";

    [Scenario]
    private static void Splash(Rig game)
    {
        game.Launch();
        game.Frame(2.5f);
    }

    /// <summary>What the window shows while the first scene is being built.</summary>
    [Scenario]
    private static void FirstFrame(Rig game) => Template.Load("Startup/FirstFrame").Spawn();

    [Scenario]
    private static void LoadingPage(Rig game)
    {
        // Remember and Launch come in this order so that the start runs with the remembered state
        // already in place.
        game.Remember();
        game.Launch();
        // Runs on until the clock passes 6.25, then holds the moment, so that Scenario.Open waits
        // one frame instead of a full second and the loading page isn't left behind.
        game.Hurry(() => Clock.Time > 6.25f);
        game.HoldsMoment = true;
    }

    [Scenario]
    private static void ClientVersionUpdatePopup(Rig game)
    {
        game.Remember();
        // The failure is set before Launch because the version check is made during the start.
        game.Server.Fail("ValidateClientVersion");
        game.Launch();
        game.Hurry(() => Clock.Time > 6);
    }

    [Scenario]
    private static void NetworkErrorPopup(Rig game)
    {
        game.SignIn();
        game.Draw<NetworkErrorPopup>(new object[]
        {
            Texts.Get("lost_connection_title"), Texts.Get("lost_connection_message"), Texts.Get("lost_connection_button"),
        });
    }

    /// <summary>
    /// The prefix keeps this apart from the other NetworkErrorPopup scenario, as Scenario.Named
    /// takes the first with a matching name.
    /// </summary>
    [Scenario("Classic.NetworkErrorPopup")]
    private static void ClassicNetworkErrorPopup(Rig game)
    {
        game.SignIn();
        // Only the link is dropped; the popup is left for the game to raise by itself.
        game.Link.Drop();
    }

    [Scenario]
    private static void RestartPopup(Rig game)
    {
        game.SignIn();
        game.Draw<RestartPopup>(new object[] { "Start Again", "The game will restart and ask you to sign in.", "Restart" });
    }

    [Scenario]
    private static void NetworkErrorAssetBundlePopup(Rig game) => Place<NetworkErrorAssetBundlePopup>(game).SpawnPopup();

    [Scenario]
    private static void MigrateAppPopup(Rig game) => Place<MigrateAppPopup>(game).SpawnPopup();

    [Scenario]
    private static void LoadingPopup(Rig game)
    {
        game.SignIn();
        new LoadingPopup().Show();
    }

    /// <summary>The popup once its tips have all come round.</summary>
    [Scenario("LoadingPopup.Tips")]
    private static void LoadingPopupTips(Rig game)
    {
        LoadingPopup(game);
        game.Wait(10);
    }

    [Scenario("Classic.LoadingPopup")]
    private static void ClassicLoadingPopup(Rig game)
    {
        var popup = Place<Classic.LoadingPopup>(game);
        // Pages are cleared after Place, which signs in and needs the main canvas to be found.
        game.ClearPages();
        popup.SetDownloadProgress(60);
    }

    [Scenario]
    private static void LoaderPopup(Rig game) => Spawn<LoaderPopup>(game);

    [Scenario]
    private static void TermOfServicePopup(Rig game) => Spawn<TermOfServicePopup>(game);

    [Scenario]
    private static void RemovePopup(Rig game) => Spawn<RemovePopup>(game);

    [Scenario]
    private static void ConfirmPopup(Rig game) =>
        Spawn<ConfirmPopup>(game).ShowMessage("Release Player", "Do you want to release this player from his contract?", null);

    [Scenario]
    private static void MessagePopup(Rig game) =>
        Spawn<MessagePopup>(game).Show("Purchase Complete", "Your gold bars have been added to your club.");

    [Scenario]
    private static void SendThanksPopup(Rig game)
    {
        var popup = Spawn<SendThanksPopup>(game);
        foreach (var (first, last, percent) in new[] { ("Asha", "Verma", 5), ("Tom", "Hale", 3), ("Niamh", "Doyle", 2) })
        {
            // Rows are cloned from the popup's own node and switched on one by one.
            var row = popup.sendThankNode.Node.Clone(popup.fanContent).Require<SendThanksNode>();
            row.Node.SetActive(true);
            row.SetData(first, last, percent);
            // Passes true for 5 and 3 and false for 2, so the list shows both button states.
            row.SetButtonDisable(percent > 2);
        }
    }

    private static T Spawn<T>(Rig game)
        where T : BasePopup
    {
        game.SignIn();
        return game.Spawn<T>();
    }

    private static T Place<T>(Rig game)
        where T : Component
    {
        game.SignIn();
        // The type's short name completes the path, so Classic.LoadingPopup loads "LoadingPopup"
        // and a prefab must be named exactly as its class.
        return Template.Load(ClassicPopups + typeof(T).Name).Spawn<T>(game.Find("Main Canvas"));
    }
}
