/*
 * Nests three dictionaries, platform to bundle name to tier to address prefix, so one address
 * takes three lookups in that order. The get-or-create and add methods fill them and the Try
 * methods read them back. A Try method that returns false leaves its out value null, so its result
 * must be checked first.
 */
namespace Quorvane.Druvell;

/// <summary>What the bundle-settings sheet says: per platform, where each bundle is served from.</summary>
public sealed class BundleSettingData
{
    private readonly Dictionary<PlatformBundleType, PlatformSettingData> platformTypeLookup = [];

    public bool IsEmpty => platformTypeLookup.Count == 0;

    /// <summary>
    /// Stores the new entry before returning it, so IsEmpty turns false here even if no bundle is
    /// added afterwards.
    /// </summary>
    public PlatformSettingData GetOrCreatePlatformSettingData(PlatformBundleType platform) =>
        platformTypeLookup.TryGetValue(platform, out var data) ? data : platformTypeLookup[platform] = new PlatformSettingData(platform);

    public bool TryGetPlatformSettingData(PlatformBundleType platform, out PlatformSettingData data) =>
        platformTypeLookup.TryGetValue(platform, out data!);
}

/// <summary>One platform's bundles and their addresses.</summary>
public sealed class PlatformSettingData(PlatformBundleType platformType)
{
    private readonly Dictionary<string, BundleUrls> bundleNameLookup = [];

    public PlatformBundleType PlatformType => platformType;

    public bool TryGetBundlePriorityAndUrl(string name, out BundleUrls urls) => bundleNameLookup.TryGetValue(name, out urls!);

    /// <summary>
    /// A second entry for the same name replaces the first BundleUrls whole, with the prefixes of
    /// its tiers.
    /// </summary>
    public void AddBundlePriorityAndUrl(string name, BundleUrls urls) => bundleNameLookup[name] = urls;
}

/// <summary>One bundle's address prefix on each tier.</summary>
public sealed class BundleUrls(string bundleName)
{
    private readonly Dictionary<BundleTierType, string> prefixUrlLookup = [];

    public string BundleName => bundleName;

    public void AddPrefixUrl(BundleTierType tier, string prefix) => prefixUrlLookup[tier] = prefix;

    public bool TryGetPrefixUrl(BundleTierType tier, out string prefix) => prefixUrlLookup.TryGetValue(tier, out prefix!);
}
