/*
 * Puts the content phase's popups on screen at chosen moments without a real download. Place signs
 * in and spawns a popup's prefab under the main canvas, after which the scenario calls the popup's
 * own steps in order. The four error scenarios use Content instead, which signs in and returns the
 * running controller, and call the handler for each failure directly.
 */
using static Quorvane.Druvell.DownloadingAssetController;

namespace Quorvane.Druvell.Lab;

/// <summary>The content phase's popups: the download notice and progress, its splash, and its four ways to stop.</summary>
internal static class ContentScenarios
{
    private const string Popups = "StartedResources/Prefabs/Popups/";

    [Scenario]
    private static void LoadingAssetBundlePopup(Rig game)
    {
        var popup = Place<LoadingAssetBundleUI>(game).LoadingAssetBundlePopup;
        game.Frame();
        popup.Show();
        popup.AnimPlay_ShowPopup(1);
        // The end of the animation is reported by hand, so the popup reaches its opened state
        // without waiting for it to play.
        popup.AnimEnd_ShowPopup();
        popup.SetNoticeInfo(12.3456f);
        popup.SetActiveNoticePageButton(true);
    }

    [Scenario("LoadingAssetBundlePopup.Download")]
    private static void LoadingAssetBundlePopupDownload(Rig game)
    {
        var popup = Place<LoadingAssetBundleUI>(game).LoadingAssetBundlePopup;
        game.Frame();
        popup.Show();
        popup.AnimEnd_ShowPopup();
        popup.ShowDownloadPage();
        popup.SetProgressBar(0.6f);
        // The sizes match the bar: 7.41 of 12.35 is 0.6. Change them together.
        popup.SetLoadingSizeInfo(7.41f, 12.35f);
        game.Frames(10);
    }

    [Scenario]
    private static void LoadingAssetPopup(Rig game)
    {
        var popup = Place<LoadingAssetPopup>(game);
        game.ClearPages();
        popup.ShowNextQuote();
        popup.SetProgress(0.45f);
        game.Wait(1.5f);
    }

    [Scenario("NetworkErrorAssetBundlePopup.NoInternet")]
    private static void NoInternet(Rig game) => Content(game).HandleNoInternetConnection();

    [Scenario("NetworkErrorAssetBundlePopup.Maintenance")]
    private static void Maintenance(Rig game) => Content(game).HandleGameOffline(null, null, null);

    [Scenario("NetworkErrorAssetBundlePopup.Update")]
    private static void UpdateRequired(Rig game) => Content(game).HandleVersionNotSupported(App.Version);

    [Scenario("NetworkErrorAssetBundlePopup.Error")]
    private static void Error(Rig game)
    {
        var content = Content(game);
        content.HandleAssetBundleIncomplete("", ErrorCode.FailToGetCachedAssetBundleFromWebRequest, 0, null, "");
        game.Frame();
    }

    private static DownloadingAssetController Content(Rig game)
    {
        game.SignIn();
        return instance!;
    }

    private static T Place<T>(Rig game)
        where T : Component
    {
        game.SignIn();
        // The prefab is found by the type's name, so Place<LoadingAssetPopup> loads
        // LoadingAssetPopup from the Popups folder. Renaming such a class without its prefab
        // breaks the load.
        return Template.Load(Popups + typeof(T).Name).Spawn<T>(game.Find("Main Canvas"));
    }
}
