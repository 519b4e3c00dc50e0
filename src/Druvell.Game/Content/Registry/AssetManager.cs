/*
 * Serves templates and sprites through two name tables, one leading to built-in paths and one to
 * asset names inside bundles. Init must run first, since it fills both tables, and
 * RegisterAllAssetBundles then supplies the containers in which bundled names are searched. Load
 * tries the built-in table and turns to the bundles when the name is not there or reading fails.
 * The container found for an asset is remembered, so later loads skip the search. Each frame the
 * manager updates its containers, and on destruction it empties its tables.
 */
namespace Quorvane.Druvell;

/// <summary>Loads templates and sprites by their logical names, from the built-in assets or else from a content bundle.</summary>
public sealed partial class AssetManager : Component
{
    /// <summary>
    /// While set, it alone answers LoadPagePrefab and LoadPrefab; a name missing from its lists
    /// gives null, with no turn to the registry.
    /// </summary>
    public EditorAssetProvider? editorAssetProvider;

    private readonly Dictionary<string, AssetBundleContainer> bundleNameToBundleInfoLookup = [];
    /// <summary>
    /// Filled on demand by TryGetBundleContainerFromAssetName, and only after a successful search,
    /// so an asset not found once is searched for again after more bundles are registered.
    /// </summary>
    private readonly Dictionary<string, AssetBundleContainer> assetNameToBundleInfoLookup = [];
    private readonly HashSet<string> spriteSheetAssetNames = [];
    private Dictionary<string, string> nameToAssetNameLookup = [];
    private Dictionary<string, string> nameToResourceAssetNameLookup = [];

    public static AssetManager? instance { get; private set; }

    public void Init()
    {
        instance = this;
        RegisterSpriteSheetAssetNames();
        RegisterAssetNames();
    }

    /// <summary>Told by the classic top bar; the registry has nothing to release or fetch then.</summary>
    public void OnMainSceneEntered()
    {
    }

    /// <summary>
    /// Handed to each container as a delegate; it matches asset paths, not the short keys of
    /// SpriteSheetName.
    /// </summary>
    public bool IsSpriteSheetAsset(string assetName) => spriteSheetAssetNames.Contains(assetName);

    public void RegisterAllAssetBundles(IReadOnlyDictionary<string, Bundle> bundles)
    {
        foreach (var bundle in bundles.Values)
        {
            RegisterAssetBundle(bundle);
        }
    }

    public Template? LoadAsset(string name)
    {
        Log.Info($"<color=red>Resource path {nameToResourceAssetNameLookup.GetValueOrDefault(name)}</color>");
        return Load(name);
    }

    /// <summary>Calls back in every case, with false when there is no such asset.</summary>
    public void LoadAssetAsync(string name, Action<bool, Template?>? callback)
    {
        // A built-in name is handed to After and a bundled one to its container, while a name that
        // neither resolves calls back before this method returns, so callers must be ready for
        // that.
        if (nameToResourceAssetNameLookup.ContainsKey(name))
        {
            After(0, () =>
            {
                var template = Load(name);
                callback?.Invoke(template is not null, template);
            });
        }
        else if (TryGetBundleContainer(name, out var assetName) is { } container)
        {
            container.LoadAssetAsync(assetName, callback);
        }
        else
        {
            callback?.Invoke(false, null);
        }
    }

    /// <summary>The component on the template's prototype; clone its node to get a living copy.</summary>
    public T? LoadAssetComponent<T>(string name)
        where T : class => Load(name)?.Get<T>();

    /// <summary>The template of a classic content page, by its page key.</summary>
    public Template? LoadPagePrefab(string pageName) =>
        editorAssetProvider is { } provider ? provider.GetPagePrefab(pageName) : Load(pageName);

    public T? LoadPrefab<T>(string name)
        where T : class => editorAssetProvider?.GetPrefab<T>(name);

    /// <summary>
    /// Unlike a template, a sprite missing from a built-in sheet does lead on to the bundles,
    /// because TryLoadResourceSprite gives null for a missing sheet or sprite as well as for an
    /// unknown name.
    /// </summary>
    public Sprite? LoadSprite(string sheetName, string spriteName) =>
        TryLoadResourceSprite(sheetName, spriteName) ?? TryGetBundleContainer(sheetName, out var assetName)?.LoadSprite(spriteName, assetName);

    protected override void OnFrame()
    {
        foreach (var container in bundleNameToBundleInfoLookup.Values)
        {
            container.Update();
        }
    }

    /// <summary>Lets go of every bundle, table and cache, so that a manager left behind serves nothing.</summary>
    protected override void OnDestroy()
    {
        bundleNameToBundleInfoLookup.Clear();
        nameToAssetNameLookup.Clear();
        nameToResourceAssetNameLookup.Clear();
        spriteSheetAssetNames.Clear();
        assetNameToBundleInfoLookup.Clear();
        editorAssetProvider = null;
        // Another manager may have taken the static slot in its own Init, so only the current
        // holder clears it.
        if (instance == this)
        {
            instance = null;
        }
    }

    private void RegisterSpriteSheetAssetNames() => spriteSheetAssetNames.Add(AssetName.SpriteSheets.UISheets);

    private void RegisterAssetNames() => (nameToAssetNameLookup, nameToResourceAssetNameLookup) = (BundledNames(), BuiltInNames());

    private void RegisterAssetBundle(Bundle bundle)
    {
        // The first bundle of a name stays; a later one with the same name is dropped with a
        // warning.
        if (!bundleNameToBundleInfoLookup.TryAdd(bundle.Name, new AssetBundleContainer(bundle, IsSpriteSheetAsset)))
        {
            Log.Warning($"AssetManager: unable to register assetBundle name: {bundle.Name} because it is already existing.");
        }
    }

    private Template? Load(string name) => TryLoadResourceAsset(name, out var template)
        ? template
        : TryGetBundleContainer(name, out var assetName)?.LoadAsset(assetName);

    /// <summary>True for a built-in name even when nothing lies at its path, so that the bundles are not tried.</summary>
    private bool TryLoadResourceAsset(string name, out Template? template)
    {
        template = null;
        if (!nameToResourceAssetNameLookup.TryGetValue(name, out var path))
        {
            return false;
        }

        try
        {
            template = Assets.Template(path);
            return true;
        }
        catch (IOException exception)
        {
            Log.Error($"AssetManager: {path} cannot be loaded: {exception.Message}");
            // False lets Load go on to the bundles, so a read failure is treated like a name that
            // is not built in.
            return false;
        }
    }

    private Sprite? TryLoadResourceSprite(string sheetName, string spriteName) =>
        nameToResourceAssetNameLookup.TryGetValue(sheetName, out var path) ? Assets.Sheet(path)?.Find(spriteName) : null;

    private AssetBundleContainer? TryGetBundleContainer(string name, out string assetName)
    {
        if (nameToAssetNameLookup.TryGetValue(name, out assetName!))
        {
            return TryGetBundleContainerFromAssetName(assetName);
        }

        Log.Warning($"AssetManager: unable to find an assetName using: {name}. The name is not registered properly.");
        return null;
    }

    private AssetBundleContainer? TryGetBundleContainerFromAssetName(string assetName)
    {
        // The remembered container comes first, which keeps an asset with the same bundle even if
        // others hold it too.
        var container = assetNameToBundleInfoLookup.GetValueOrDefault(assetName)
            ?? bundleNameToBundleInfoLookup.Values.FirstOrDefault(bundle => bundle.Contains(assetName));
        if (container is null)
        {
            Log.Warning($"AssetManager: something is wrong. AssetName: {assetName} cannot be found within any AssetBundle.");
            return null;
        }

        return assetNameToBundleInfoLookup[assetName] = container;
    }
}
