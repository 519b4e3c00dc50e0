/*
 * Runs the content phase as a chain of coroutines, each of which starts its successor through Next
 * as its last act. A step that fails calls Fail and ends without a successor, which stops the
 * chain. The steps share the stopwatch, the current analytics phase and loadedAssetBundleLookup,
 * which LoadingCachedBundles fills and LoadNextLevelAsync hands to the asset registry. The last
 * step brings the scene in, clears the busy state and runs the finish callback once.
 */
namespace Quorvane.Druvell;

// The content-bundle chain: the build manifest, the bundles it names, and the switch to the classic scene.
public sealed partial class DownloadingAssetController
{
    /// <summary>Runs the chain from its first step; on its own it is what a signed-in game does to enter "MainScene".</summary>
    public void StartBundleChain() => currentRequestCoroutine = StartRoutine(BundleVersionAndSettingRequestCoroutine());

    public IEnumerator BundleVersionAndSettingRequestCoroutine()
    {
        CurrentAnalyticEventPhase = eAnalyticEventsID.First_03_CheckVersionAndSettingCsv;
        StartwatchTime();
        TimeCapturingHelper.StartCaptureIfRecording(TimeCapturingHelper.downloadBundleVersionAndSettingCvsKey);
        // The capture is already running here, so time spent waiting at this gate counts towards
        // the step.
        yield return Wait.Until(() => IsAllowedToProcessVersionAndSettingsCvs);
        GetLoadAssetBundleUI()?.LoadingAssetBundlePopup.SetNoticeInfoText("CHECKING BUNDLES VERSIONS AND SETTINGS (CSV FILES)...");
        OnLoadingAssetPhaseChangedEvent(LoadingAssetPhase.CheckVersionAndSettingCsv, 0);
        // Changes the field itself, not a local copy, so later choices by tier, such as the column
        // that CheckSupportedVersion reads, see Development too.
        if (bundleTierType == BundleTierType.None)
        {
            Log.Warning(Name + "bundleTierType should not be set to BundleTierType.None. BundleTierType.Development will be automatically assigned.");
            bundleTierType = BundleTierType.Development;
        }

        stopwatch.Stop();
        TimeCapturingHelper.StopCaptureIfRecording(TimeCapturingHelper.downloadBundleVersionAndSettingCvsKey);
        // The info argument starts as null here and is only passed along the chain; the path
        // lookup that receives it does not read it.
        Next(BuildManifestBundleRequestCoroutine(null));
    }

    public IEnumerator BuildManifestBundleRequestCoroutine(BundleCompleteInfo? info)
    {
        CurrentAnalyticEventPhase = eAnalyticEventsID.First_04_LoadAssetBundleManifest;
        StartwatchTime();
        TimeCapturingHelper.StartCaptureIfRecording(TimeCapturingHelper.checkBuildManifestBundleKey);
        OnLoadingAssetPhaseChangedEvent(LoadingAssetPhase.CheckBundleManifest, 0);
        var opening = ShippedBundles.OpenAsync(contentFolder, BundleVersionHeader.manifest);
        yield return opening;
        // A null Bundle after the wait means that the file did not open. This ends in code 4021,
        // while a bundle that opens but yields no manifest ends in 4023, and a manifest without
        // names in 4024.
        if (opening.Bundle is not { } bundle)
        {
            Log.Warning(Name + "build manifest file is missing.");
            Fail(ErrorCode.ErrorRequestManifestBundle, "build manifest file is missing.");
            yield break;
        }

        if (BundleManifest.From(bundle) is not { } manifest)
        {
            Log.Error(Name + "unable to load AssetBundleManifest from the build bundle.");
            Fail(ErrorCode.FailToLoadAssetBundleManifest, "unable to load AssetBundleManifest.");
            yield break;
        }

        var names = manifest.GetAllAssetBundles();
        // Without this check an empty manifest would pass through the loading loop untouched and
        // reach the scene with no bundle registered by this run.
        if (names.Length == 0)
        {
            Log.Error(Name + "the build manifest names no asset bundle.");
            Fail(ErrorCode.FailToGetBundleNamesFromAssetBundleManifest, "the build manifest names no asset bundle.");
            yield break;
        }

        // Kept only once the manifest has proved to name a bundle, so a failed run leaves the
        // earlier value in place.
        manifestBundle = manifest;
        stopwatch.Stop();
        TimeCapturingHelper.StopCaptureIfRecording(TimeCapturingHelper.checkBuildManifestBundleKey);
        Next(CheckCachedAndUncachedBundlesCoroutine(info, names));
    }

    /// <summary>Every bundle ships with the game, so each one counts as cached.</summary>
    public IEnumerator CheckCachedAndUncachedBundlesCoroutine(BundleCompleteInfo? info, IReadOnlyList<string> bundleNames)
    {
        CurrentAnalyticEventPhase = eAnalyticEventsID.First_05_ConstructCachedBundleNamesList;
        StartwatchTime();
        TimeCapturingHelper.StartCaptureIfRecording(TimeCapturingHelper.checkCachedAndUncachedBundlesKey);
        OnLoadingAssetPhaseChangedEvent(LoadingAssetPhase.CheckCachedAndUncachedBundles, 0);
        // Copies all the names into the cached list. The uncached list stays empty, which makes
        // LoadingCachedBundles go straight on to the scene.
        var cached = bundleNames.ToList();
        var uncached = new List<string>();
        stopwatch.Stop();
        TimeCapturingHelper.StopCaptureIfRecording(TimeCapturingHelper.checkCachedAndUncachedBundlesKey);
        Next(LoadingCachedBundles(info, cached, uncached));
        // The method has nothing to wait for, but it needs a yield statement to be an iterator
        // that StartRoutine can run.
        yield break;
    }

    /// <summary>
    /// Opens the bundles one after another in the order of the names. The first that fails ends the
    /// step, and those opened before it stay in loadedAssetBundleLookup.
    /// </summary>
    public IEnumerator LoadingCachedBundles(BundleCompleteInfo? info, IReadOnlyList<string> cachedNames, IReadOnlyList<string> uncachedNames)
    {
        CurrentAnalyticEventPhase = eAnalyticEventsID.First_06_StartLoadingCachedBundles;
        // The number reported with this phase is the count of bundles; the reports inside the loop
        // carry a fraction instead.
        OnLoadingAssetPhaseChangedEvent(LoadingAssetPhase.StartLoadingCachedBundles, cachedNames.Count);
        TimeCapturingHelper.StartCaptureIfRecording(TimeCapturingHelper.loadingCachedBundlesKey);
        foreach (var (index, name) in cachedNames.Index())
        {
            StartwatchTime();
            // The path is relative to contentFolder, which goes to OpenAsync beside it.
            if (!TryGetFullUrlForAssetBundle(info, name, out var path))
            {
                Fail(ErrorCode.FailToGetFullUrlForCachedBundleNameBeforeDownloadRequest, "no path for bundle " + name);
                yield break;
            }

            var opening = ShippedBundles.OpenAsync(contentFolder, path);
            yield return opening;
            if (!TryGetAssetBundleContent(opening, out var bundle))
            {
                Log.Warning(Name + "unable to open the cached bundle: " + name);
                // Names its own checkpoint, because the current phase is still First_06 and Fail
                // would otherwise record that one.
                Fail(ErrorCode.FailToGetCachedAssetBundleFromWebRequest, "unable to open the cached bundle: " + name,
                    eAnalyticEventsID.First_07_FinishLoadingEachCachedBundle);
                yield break;
            }

            // Keyed by the manifest's name. Assigning by index lets a second run replace an entry,
            // where Add would throw.
            loadedAssetBundleLookup[name] = bundle;
            // The 1f forces a division of floats: with four bundles the reports are 0.25, 0.5,
            // 0.75 and 1, where whole numbers would give 0 until the last.
            OnLoadingAssetPhaseChangedEvent(LoadingAssetPhase.FinishLoadingEachCachedBundle, (index + 1f) / cachedNames.Count);
            stopwatch.Stop();
        }

        TimeCapturingHelper.StopCaptureIfRecording(TimeCapturingHelper.loadingCachedBundlesKey);
        // Uncached names must be dealt with before the scene, so this branch leaves without
        // starting LoadNextLevelAsync.
        if (uncachedNames.Count > 0)
        {
            Next(ProcessUncachedBundlesCoroutine(info, uncachedNames));
            yield break;
        }

        GetLoadAssetBundleUI()?.LoadingAssetBundlePopup.SetNoticeInfoText("ALL BUNDLES LOADED.");
        Log.Info(Name + "all bundles have been cached before hand, no download required.");
        Next(LoadNextLevelAsync());
    }

    /// <summary>Sizes the bundles that would have to be fetched; the shipped chain never gets here.</summary>
    public IEnumerator ProcessUncachedBundlesCoroutine(BundleCompleteInfo? info, IReadOnlyList<string> uncachedNames)
    {
        CurrentAnalyticEventPhase = null;
        TimeCapturingHelper.StartCaptureIfRecording(TimeCapturingHelper.processUncachedBundlesKey);
        OnLoadingAssetPhaseChangedEvent(LoadingAssetPhase.StartLoadingUncachedBundles, uncachedNames.Count);
        var sizes = new Dictionary<string, long>();
        foreach (var name in uncachedNames)
        {
            // One unreadable size fails the whole step, since the total worked out below needs all
            // of them.
            if (ShippedBundles.SizeOf(contentFolder, name) is not { } size)
            {
                var message = "the size of bundle " + name + " cannot be read.";
                Log.Error(Name + message);
                Fail(ErrorCode.FailToParseContentLengthHeaderForEachUncachedAssetBundle, message);
                yield break;
            }

            sizes[name] = size;
            // Reports how many sizes are known so far, not a fraction.
            OnLoadingAssetPhaseChangedEvent(LoadingAssetPhase.FinishGettingHeaderEachUncachedBundle, sizes.Count);
            // Gives control back after each bundle, so a long list is not worked through in one
            // go.
            yield return null;
        }

        TimeCapturingHelper.StopCaptureIfRecording(TimeCapturingHelper.processUncachedBundlesKey);
        // The sizes are added as long values and converted once, so rounding to float happens only
        // on the total.
        Next(DownloadingUncachedBundles(info, sizes, ConvertBytesToMegabytes(sizes.Values.Sum())));
    }

    /// <summary>Nothing is downloaded: every bundle ships with the game, so reaching this step is an error.</summary>
    public IEnumerator DownloadingUncachedBundles(BundleCompleteInfo? info, IReadOnlyDictionary<string, long> sizes, float totalMegabytes)
    {
        CurrentAnalyticEventPhase = null;
        const string message = "DownloadingUncachedBundles must not be called if you are using BUNDLE_STREAMING_ASSETS.";
        Log.Error(Name + message);
        TimeCapturingHelper.StopCaptureIfRecording(TimeCapturingHelper.downloadingUncachedBundlesKey);
        Fail(ErrorCode.ErrorRequestUncachedAssetBundle, message);
        // Never waits, but the yield makes the method an iterator, so the error is raised when the
        // routine runs and not when the method is called.
        yield break;
    }

    /// <summary>Hands the bundles to the asset registry and brings "MainScene" in, held at 0.9 until the gate opens.</summary>
    public IEnumerator LoadNextLevelAsync()
    {
        CurrentAnalyticEventPhase = eAnalyticEventsID.First_08_LoadLevelAsny;
        StartwatchTime();
        TimeCapturingHelper.StartCaptureIfRecording(TimeCapturingHelper.registerAllBundlesWithAssetManager, "Bundle Number: " + loadedAssetBundleLookup.Count);
        // Done ahead of the instant and gradual branches, so both enter the scene with the bundles
        // handed over. With no asset manager the call is skipped and the scene still loads.
        AssetManager.instance?.RegisterAllAssetBundles(loadedAssetBundleLookup);
        TimeCapturingHelper.StopCaptureIfRecording(TimeCapturingHelper.registerAllBundlesWithAssetManager);
        if (LoadSceneManager.isLoadSceneInstant)
        {
            LoadNextLevelInstant();
            yield break;
        }

        TimeCapturingHelper.StartCaptureIfRecording(TimeCapturingHelper.loadLevelAsyncKey, "Scene Name: " + LoadSceneManager.HOME);
        OnLoadingAssetPhaseChangedEvent(LoadingAssetPhase.LoadLevelAsny, 0);
        var load = LoadSceneManager.LoadClassicShell(instant: false);
        // Must be set before the wait below, or the scene could switch as soon as it is loaded,
        // without regard to the gate.
        load.AllowActivation = false;
        // A load whose activation is held stops at 0.9, so waiting for 1 here would never end.
        while (load.Progress < 0.9f)
        {
            yield return null;
            OnLoadingAssetPhaseChangedEvent(LoadingAssetPhase.LoadLevelAsny, load.Progress);
        }

        // Loading may finish long before the change is allowed; the scene then waits here, ready
        // but not active.
        yield return Wait.Until(() => IsAllowedToChangeScene);
        TimeCapturingHelper.StopCaptureIfRecording(TimeCapturingHelper.loadLevelAsyncKey);
        // Cleared while this routine is still finishing, so that UpdateTimeoutCounter finds no
        // finished step to stop.
        currentRequestCoroutine = null;
        load.AllowActivation = true;
        isBusy = false;
        OnLoadingAssetPhaseChangedEvent(LoadingAssetPhase.StartChangeScene, 0);
        // Comes after the StartChangeScene report, the last phase report of the run.
        onLoadingAssetPhaseChangedEvent = null;
        // Runs once isBusy is false and the handle is cleared, so the callback sees a controller
        // that has finished its work.
        TakeOnce(ref onFinishedCallback)?.Invoke();
        stopwatch.Stop();
        CurrentAnalyticEventPhase = eAnalyticEventsID.First_09_StartChangeScene;
        StartwatchTime();
    }

    /// <summary>
    /// Ends as LoadNextLevelAsync does, but without holding activation or waiting for
    /// IsAllowedToChangeScene. It does not register the bundles; LoadNextLevelAsync has done so
    /// before it calls this.
    /// </summary>
    public void LoadNextLevelInstant()
    {
        CurrentAnalyticEventPhase = null;
        OnLoadingAssetPhaseChangedEvent(LoadingAssetPhase.LoadLevelAsny, 0);
        LoadSceneManager.LoadClassicShell(instant: true);
        currentRequestCoroutine = null;
        isBusy = false;
        OnLoadingAssetPhaseChangedEvent(LoadingAssetPhase.StartChangeScene, 0);
        onLoadingAssetPhaseChangedEvent = null;
        TakeOnce(ref onFinishedCallback)?.Invoke();
    }

    /// <summary>Gives the finish action and runs nothing else: the game's scenes need no bundle to load.</summary>
    public IEnumerator LoadSceneAsync(string sceneName)
    {
        OnFinishedProcessingBundles?.Invoke();
        yield return null;
    }

    /// <summary>A bundle's place in the content folder that ships with the game; it never fails.</summary>
    public bool TryGetFullUrlForAssetBundle(BundleCompleteInfo? info, string bundleName, out string path)
    {
        // The bundle's name serves as its path, because the callers open it relative to
        // contentFolder.
        path = bundleName;
        return true;
    }

    public bool TryGetAssetBundleContent(ShippedBundles.Opening opening, out Bundle bundle)
    {
        // The null is silenced only for the assignment; the check below turns it into false, and
        // the out value may be used only after true.
        bundle = opening.Bundle!;
        if (bundle is null)
        {
            Log.Error(Name + "the request for bundle " + opening.Name + " failed: " + opening.Error);
            return false;
        }

        return true;
    }

    /// <summary>
    /// Divides as floats, so fractions survive: 1572864 bytes give 1536 and then 1.5.
    /// </summary>
    public static float ConvertBytesToMegabytes(long bytes) => bytes / 1024f / 1024f;

    /// <summary>
    /// Empties the field before the caller invokes the value. A callback that sets the field again
    /// keeps its new value, and one that leads back here is not run twice.
    /// </summary>
    private static T? TakeOnce<T>(ref T? field)
        where T : class
    {
        var value = field;
        field = null;
        return value;
    }

    /// <summary>
    /// Replaces the handle of the calling step with that of the next, so the watchdog stops the
    /// step that is running now.
    /// </summary>
    private void Next(IEnumerator step) => currentRequestCoroutine = StartRoutine(step);

    /// <summary>
    /// Reports the failure but does not stop the caller, which must end itself with yield break.
    /// Without a checkpoint it takes the phase current at the time of the call, and the message
    /// serves for analytics as well.
    /// </summary>
    private void Fail(ErrorCode code, string message, eAnalyticEventsID? checkpoint = null) =>
        HandleAssetBundleIncomplete(message, code, StopwatchAndGetElapsedTime(), checkpoint ?? CurrentAnalyticEventPhase, message);
}
