/*
 * Loads templates and sprite sheets from a registered bundle and keeps them for later requests.
 * AssetBundleContainer holds one container per asset name and passes each request to it. A
 * synchronous load reads the bundle within the call; an asynchronous one queues its callback and
 * puts the container into the loading set, which Update works through. Both ways end in
 * UpdateLoadingAsset, which reads the asset and then answers the queue.
 */
namespace Quorvane.Druvell;

// What has been loaded from each content bundle, and what is on its way.
public sealed partial class AssetManager
{
    public enum AssetContainerType
    {
        None,
        Object,
        SpriteSheet,
    }

    /// <summary>One registered bundle. Its asset paths end in ".prefab", whatever the files inside it are called.</summary>
    public sealed class AssetBundleContainer(Bundle assetBundle, Func<string, bool> isSpriteSheet)
    {
        /// <summary>
        /// Keyed by the name exactly as given, so "shop" and "shop.prefab" get separate containers
        /// even though both read the path "shop".
        /// </summary>
        private readonly Dictionary<string, BaseAssetContainer> assetContainerLookup = [];
        private readonly HashSet<BaseAssetContainer> loadingAssets = [];

        public string Name => assetBundle.Name;

        internal Bundle Bundle => assetBundle;

        public bool Contains(string assetName) => assetBundle.Exists(Path.ChangeExtension(assetName, null));

        /// <summary>
        /// A name that isSpriteSheet accepts has a SpriteSheetContainer, so the cast fails and the
        /// result is null without reading the bundle.
        /// </summary>
        public Template? LoadAsset(string assetName) => (GetOrCreateAssetContainer(assetName) as ObjectContainer)?.LoadAsset();

        public T? LoadAssetComponent<T>(string assetName)
            where T : class => LoadAsset(assetName)?.Get<T>();

        public void LoadAssetAsync(string assetName, Action<bool, Template?>? callback) =>
            (GetOrCreateAssetContainer(assetName) as ObjectContainer)?.LoadAssetAsync(callback);

        public Sprite? LoadSprite(string spriteName, string assetName) =>
            (GetOrCreateAssetContainer(assetName) as SpriteSheetContainer)?.LoadSprite(spriteName);

        public void LoadSpriteAsync(string spriteName, string assetName, Action<bool, Sprite?>? callback) =>
            (GetOrCreateAssetContainer(assetName) as SpriteSheetContainer)?.LoadSpriteAsync(spriteName, callback);

        /// <summary>Finishes the loads that were asked for since the last frame.</summary>
        public void Update()
        {
            if (loadingAssets.Count > 0)
            {
                // Works on a copy because the set changes during the loop: each container removes
                // itself, and a callback may add another, which would break a direct enumeration.
                // What a callback adds waits for the next Update.
                Array.ForEach([.. loadingAssets], container => container.UpdateLoadingAsset());
            }
        }

        public void TryAddToLoadingSet(BaseAssetContainer container) => loadingAssets.Add(container);

        public void TryRemoveFromLoadingSet(BaseAssetContainer container) => loadingAssets.Remove(container);

        /// <summary>
        /// The kind is chosen at the first request for a name and kept, as isSpriteSheet isn't
        /// asked again once the container exists.
        /// </summary>
        private BaseAssetContainer GetOrCreateAssetContainer(string assetName) => assetContainerLookup.GetValueOrDefault(assetName)
            ?? (assetContainerLookup[assetName] = isSpriteSheet(assetName)
                ? new SpriteSheetContainer(this, assetName)
                : new ObjectContainer(this, assetName));
    }

    /// <summary>One asset of a bundle: loaded once, with a queue of those who wait for it.</summary>
    public abstract class BaseAssetContainer(AssetBundleContainer owner, string assetName)
    {
        private readonly Queue<Action> callbackList = [];

        public abstract AssetContainerType Type { get; }

        public abstract bool IsFullyLoaded { get; }

        public bool IsLoading { get; private set; }

        protected string AssetPath => assetName;

        public void UpdateLoadingAsset()
        {
            IsLoading = false;
            // Leaves the set before the callbacks run, so that a callback asking again after a
            // failed load can put the container back. Removing it afterwards would wipe out that
            // new request.
            owner.TryRemoveFromLoadingSet(this);
            Read(owner.Bundle, Path.ChangeExtension(assetName, null));
            ReportCallbackQueue();
        }

        protected abstract void Read(Bundle bundle, string path);

        /// <summary>
        /// Also answers those already waiting for this asset, before the synchronous caller gets
        /// its result. On a loaded asset the read changes nothing, as Read only fills an empty
        /// field.
        /// </summary>
        protected void LoadNow()
        {
            if (IsLoading)
            {
                Log.Warning(GetType().Name + ": call LoadAsset while loading Async. Loading async will be aborted.");
            }

            UpdateLoadingAsset();
        }

        /// <summary>
        /// For a loaded asset the report runs before this method returns; otherwise it runs in a
        /// later Update or synchronous load. Callers must cope with both orders.
        /// </summary>
        protected void WhenLoaded(Action report)
        {
            if (IsFullyLoaded)
            {
                report();
                return;
            }

            IsLoading = true;
            callbackList.Enqueue(report);
            owner.TryAddToLoadingSet(this);
        }

        // A load that found nothing still answers those who wait, with failure, rather than leaving them waiting for good.
        private void ReportCallbackQueue()
        {
            if (!IsFullyLoaded && callbackList.Count > 0)
            {
                Log.Warning("ObjectContainer: not fully loaded yet but trying to report callback?");
            }

            // The count is taken once, so a callback that asks again after a failure waits for the
            // next round instead of looping here forever. With two waiting, if the first asks
            // again, the second is still answered and the new request stays queued. TryDequeue
            // covers a callback that loads synchronously and so empties the queue itself.
            for (var waiting = callbackList.Count; waiting > 0 && callbackList.TryDequeue(out var report); waiting--)
            {
                Log.Guard(report);
            }
        }
    }

    /// <summary>A template in a bundle.</summary>
    public sealed class ObjectContainer(AssetBundleContainer owner, string assetName) : BaseAssetContainer(owner, assetName)
    {
        private Template? loadedObject;

        public override AssetContainerType Type => AssetContainerType.Object;

        public override bool IsFullyLoaded => loadedObject is not null;

        public Template? LoadAsset()
        {
            LoadNow();
            return loadedObject;
        }

        /// <summary>
        /// The lambda reads the field when it runs, so a queued callback gets the template loaded
        /// in the meantime, or false and null if none was found.
        /// </summary>
        public void LoadAssetAsync(Action<bool, Template?>? callback) => WhenLoaded(() => callback?.Invoke(IsFullyLoaded, loadedObject));

        /// <summary>
        /// A failed read leaves the field null, so the next load tries the bundle again.
        /// </summary>
        protected override void Read(Bundle bundle, string path) => loadedObject ??= bundle.Template(path);
    }

    /// <summary>A sprite sheet in a bundle.</summary>
    public sealed class SpriteSheetContainer(AssetBundleContainer owner, string assetName) : BaseAssetContainer(owner, assetName)
    {
        private SpriteSheet? _sheet;

        public override AssetContainerType Type => AssetContainerType.SpriteSheet;

        public override bool IsFullyLoaded => _sheet is not null;

        public Sprite? LoadSprite(string spriteName)
        {
            LoadNow();
            // A sheet that didn't load and a sheet without this sprite both give null and the same
            // warning.
            var sprite = _sheet?.Find(spriteName);
            if (sprite is null)
            {
                Log.Warning($"SpriteSheetContainer: unable to find spriteName: {spriteName} from sheet: {AssetPath}");
            }

            return sprite;
        }

        public void LoadSpriteAsync(string spriteName, Action<bool, Sprite?>? callback) => WhenLoaded(() =>
        {
            // Success is judged by the sprite, not the sheet: a loaded sheet that lacks the name
            // reports false and null.
            var sprite = _sheet?.Find(spriteName);
            callback?.Invoke(sprite is not null, sprite);
        });

        protected override void Read(Bundle bundle, string path) => _sheet ??= bundle.Sheet(path);
    }
}
