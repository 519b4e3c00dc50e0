/*
 * Runs the bundle chain from its start to the home scene, and into the failures that stop it. The
 * tests hold the controller through its static instance, set its permission flags to pause it at
 * chosen points, and then let game time pass. What they check is the order of reported phases, the
 * error codes on the popup and the state that the controller is left in.
 */
using static Quorvane.Druvell.DownloadingAssetController;

namespace Quorvane.Druvell.Tests;

/// <summary>The content-bundle chain, started in a signed-in game: the shipped bundles, the registry and "MainScene".</summary>
public sealed class BundleChainTests : GameTest
{
    [Fact]
    public void TheChainOpensTheShippedBundlesAndHoldsTheSceneUntilItMayChange()
    {
        Game.SignIn();
        var content = instance!;
        var phases = new List<(LoadingAssetPhase, float)>();
        var finished = 0;
        content.onLoadingAssetPhaseChangedEvent = (phase, value) => phases.Add((phase, value));
        content.onFinishedCallback = () => finished++;
        // With this off the chain may load the scene but not enter it, so progress rests at 0.9
        // until the flag is set below.
        content.IsAllowedToChangeScene = false;

        content.StartBundleChain();
        Game.Wait(2);
        Assert.Equal((LoadingAssetPhase.LoadLevelAsny, 0.9f), phases[^1]);
        Assert.Null(Scenes.Get(LoadSceneManager.HOME));
        Assert.True(content.TryGetAssetBundle("classic", out _));
        Assert.False(content.TryGetAssetBundle("build", out _));

        content.IsAllowedToChangeScene = true;
        Game.WaitUntil(() => Scenes.Get(LoadSceneManager.HOME) is not null);
        Game.Frames(2);
        // The whole sequence is compared, so an extra, missing or reordered phase fails. The 0.9
        // appears once, however long the scene was held.
        Assert.Equal(
            [
                (LoadingAssetPhase.CheckVersionAndSettingCsv, 0),
                (LoadingAssetPhase.CheckBundleManifest, 0),
                (LoadingAssetPhase.CheckCachedAndUncachedBundles, 0),
                (LoadingAssetPhase.StartLoadingCachedBundles, 1),
                (LoadingAssetPhase.FinishLoadingEachCachedBundle, 1),
                (LoadingAssetPhase.LoadLevelAsny, 0),
                (LoadingAssetPhase.LoadLevelAsny, 0.9f),
                (LoadingAssetPhase.StartChangeScene, 0),
            ],
            phases);
        Assert.Equal((1, false, eAnalyticEventsID.First_09_StartChangeScene), (finished, content.IsBusy, content.CurrentAnalyticEventPhase));
        // The chain lets go of its phase listener when it is done, so a later run needs it to be
        // assigned again.
        Assert.Null(content.onLoadingAssetPhaseChangedEvent);
        Assert.Same(Scenes.Get(LoadSceneManager.HOME), Scenes.Active);
        Assert.NotNull(AssetManager.instance!.LoadPagePrefab("club"));
    }

    [Fact]
    public void OnTheWayToTheClassicShellTheLoadingBarNeverRunsBack()
    {
        Game.Remember();
        // Must be set before the launch, since it decides where the start-up ends.
        LoadingSceneController.EndsInClassicShell = true;
        Game.Launch();
        var shown = new List<float>();
        // The frame limit turns a start-up that hangs into a failed assertion instead of an
        // endless loop.
        for (var frame = 0; frame < 3000 && Home.Instance is not { IsHomeReady: true }; frame++)
        {
            Game.Frame();
            if (UIManager.Instance.GetPage<LoadingPage>() is { IsOpen: true } page)
            {
                shown.Add(page.Progress);
            }
        }

        Assert.True(Home.Instance is { IsHomeReady: true }, "the classic home was reached");
        // A list equal to its own sorted copy never falls; equal neighbours are allowed, so the
        // bar may stand still.
        Assert.Equal(shown.Order(), shown);
    }

    [Theory]
    [InlineData("Lab/ContentFolders/None", 4021)]
    [InlineData("Lab/ContentFolders/NoManifest", 4023)]
    [InlineData("Lab/ContentFolders/Empty", 4024)]
    [InlineData("Lab/ContentFolders/Missing", 4033)]
    public void AFaultyContentFolderStopsTheChainWithItsCode(string folder, int code)
    {
        Game.SignIn();
        var content = instance!;
        content.contentFolder = folder;
        // The failure is recorded at once, but its popup waits for this permission. That lets the
        // test check the state and the popup separately.
        content.IsAllowedToShowErrorPopup = false;

        content.StartBundleChain();
        Game.Wait(2);
        Assert.True(content.IsOfflineOrVersionNotSupportedOrError);
        Assert.Null(Scenes.Find<NetworkErrorAssetBundlePopup>());

        content.IsAllowedToShowErrorPopup = true;
        Game.WaitUntil(() => Game.Sees("ERROR!"));
        Assert.EndsWith($"(Error Code: {code})", Scenes.Find<NetworkErrorAssetBundlePopup>()!.MessageText.Text);
        Assert.Null(Scenes.Get(LoadSceneManager.HOME));
        Assert.True(content.IsBusy);
        // The folder "None" is the one case that stops the chain without logging an error; the
        // other three must log at least one.
        Assert.Equal(code != 4021, Game.TakeErrors().Length > 0);
    }

    [Fact]
    public void TheErrorPopupsButtonRestartsTheGame()
    {
        Game.SignIn();
        var content = instance!;
        content.contentFolder = "Lab/ContentFolders/None";
        content.StartBundleChain();
        Game.WaitUntil(() => Game.Sees("RESTART"));

        Game.Tap("RESTART");
        Game.Frames(2);
        Assert.False(content.IsBusy);
        // Restarting replaces the controller, so the reference taken earlier is no longer the
        // current instance and must not be used to follow the new start-up.
        Assert.NotSame(content, instance);
        Game.WaitForHome();
    }
}
