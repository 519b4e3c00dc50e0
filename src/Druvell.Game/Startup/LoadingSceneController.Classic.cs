namespace Quorvane.Druvell;

// The other end of the road: the classic shell in place of the home page.
public sealed partial class LoadingSceneController
{
    /// <summary>Whether sign-in leads to the classic shell. It holds for restarts too.</summary>
    public static bool EndsInClassicShell { get; set; }

    private void EnterClassicShell()
    {
        NetworkController.Instance.GetProducts((success, reply) =>
        {
            if (success && NetworkResponseHelper.GetData<List<SpecialPack>>("SpecialPacks", reply) is { } packs)
            {
                DataManager.Instance.SetAllSpecialPacksData(packs);
            }

            AuthenticationManager.Instance.WhenDataMappingDone(LoadClassicScene);
        });
    }

    /// <summary>The content phase's bundle chain opens the shipped bundles, hands them to the registry and loads the scene.</summary>
    private void LoadClassicScene()
    {
        if (DownloadingAssetController.instance is not { } content)
        {
            Log.Error("LoadingSceneController: there is no content controller to open the bundles of " + LoadSceneManager.HOME);
            return;
        }

        Scenes.SceneLoaded.AddListener(OnClassicSceneLoaded);
        content.StartBundleChain();
    }

    private void OnClassicSceneLoaded(SceneLoad load)
    {
        if (load.Name != LoadSceneManager.HOME)
        {
            return;
        }

        // A restart may have come between the start of the chain and its scene.
        Scenes.SceneLoaded.RemoveListener(OnClassicSceneLoaded);
        if (this.IsAlive())
        {
            _loadingPage.Hide();
        }
    }
}
