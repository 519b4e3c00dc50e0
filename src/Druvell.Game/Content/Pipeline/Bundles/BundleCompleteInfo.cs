namespace Quorvane.Druvell;

/// <summary>The bundles that a client version and tier have on one platform, each with its full address.</summary>
public sealed class BundleCompleteInfo(string version, BundleTierType tierType, PlatformBundleType platformType)
{
    private readonly List<BundleNameCompleteInfo> bundleNamesUrlsList = [];

    public string Version => version;

    public BundleTierType TierType => tierType;

    public PlatformBundleType PlatformType => platformType;

    public int Count => bundleNamesUrlsList.Count;

    public BundleNameCompleteInfo GetInfo(int index) => bundleNamesUrlsList[index];

    public void AddInfo(BundleNameCompleteInfo info) => bundleNamesUrlsList.Add(info);

    public void InsertInfo(int index, BundleNameCompleteInfo info) => bundleNamesUrlsList.Insert(index, info);

    public bool TryGetInfo(string bundleName, out BundleNameCompleteInfo info)
    {
        var index = bundleNamesUrlsList.FindIndex(entry => entry.bundleName == bundleName);
        info = index >= 0 ? bundleNamesUrlsList[index] : new("", "", "");
        return index >= 0;
    }

    public bool Contains(string bundleName) => TryGetInfo(bundleName, out _);
}

/// <summary>One bundle of an answer: its version code, its name and the address it is fetched from.</summary>
public readonly record struct BundleNameCompleteInfo(string versionCode, string bundleName, string fullUrl);
