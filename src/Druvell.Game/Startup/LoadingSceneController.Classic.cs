namespace Quorvane.Druvell;

// The other end of the road: the classic shell in place of the home page.
public sealed partial class LoadingSceneController
{
    /// <summary>Whether sign-in leads to the classic shell. It holds for restarts too.</summary>
    public static bool EndsInClassicShell { get; set; }

    private void EnterClassicShell()
    {
        AssetManager.instance?.RegisterAllAssetBundles(ShippedBundles.Open());
        NetworkController.Instance.GetProducts((success, reply) =>
        {
            if (success && NetworkResponseHelper.GetData<List<SpecialPack>>("SpecialPacks", reply) is { } packs)
            {
                DataManager.Instance.SetAllSpecialPacksData(packs);
            }

            AuthenticationManager.Instance.WhenDataMappingDone(LoadClassicScene);
        });
    }

    private void LoadClassicScene()
    {
        // Added to the first scene, whose managers must live on.
        var load = Scenes.Load(LoadSceneManager.HOME, SceneMode.Additive);
        load.MakeActive = true;
        load.Completed += _ => _loadingPage.Hide();
    }
}
