/*
 * Builds a tree from client version to tier to platform, whose leaves are lists of bundle names
 * with version codes. Filling goes down through the GetOrCreate methods, which store what they
 * create, so repeated rows for one version, tier and platform end up in the same leaf. Reading
 * goes down through the Try methods, which create nothing and leave the out value null when they
 * return false.
 */
namespace Quorvane.Druvell;

/// <summary>What the bundle-version sheet says: per client version, the tiers that it serves.</summary>
public sealed class BundleVersionData
{
    private readonly Dictionary<string, BundleVersionToTiersContainer> bundleVersionToTiersLookup = [];

    public BundleVersionToTiersContainer GetOrCreateBundleVersionForTiers(string version) =>
        bundleVersionToTiersLookup.TryGetValue(version, out var container)
            ? container
            : bundleVersionToTiersLookup[version] = new BundleVersionToTiersContainer(version);

    public bool TryGetBundleVersionTiers(string version, out BundleVersionToTiersContainer container) =>
        bundleVersionToTiersLookup.TryGetValue(version, out container!);
}

/// <summary>One client version's tiers, each with its platforms.</summary>
public sealed class BundleVersionToTiersContainer(string version)
{
    private readonly Dictionary<BundleTierType, BundleTierToPlatformsContainer> bundleTierToPlatformsLookup = [];

    public string Version => version;

    /// <summary>
    /// Hands this container's version down to the child, so the child can report it without a link
    /// back here.
    /// </summary>
    public BundleTierToPlatformsContainer GetOrCreateBundleTierToPlatforms(BundleTierType tier) =>
        bundleTierToPlatformsLookup.TryGetValue(tier, out var container)
            ? container
            : bundleTierToPlatformsLookup[tier] = new BundleTierToPlatformsContainer(version, tier);

    /// <summary>
    /// Yields the tier's container of platforms; names and version codes lie one level further
    /// down.
    /// </summary>
    public bool TryGetBundleNameToVersion(BundleTierType tier, out BundleTierToPlatformsContainer container) =>
        bundleTierToPlatformsLookup.TryGetValue(tier, out container!);
}

/// <summary>One version and tier, with the bundles listed for each platform.</summary>
public sealed class BundleTierToPlatformsContainer(string version, BundleTierType supportedTier)
{
    private readonly Dictionary<PlatformBundleType, PlatformToBundleNamesContainer> platformToBundleNamesLookup = [];

    public string Version => version;

    public BundleTierType SupportedTier => supportedTier;

    /// <summary>
    /// Passes this container as the parent, from which the leaf reads its version and tier.
    /// </summary>
    public PlatformToBundleNamesContainer GetOrCreatePlatformToBundleNames(PlatformBundleType platform) =>
        platformToBundleNamesLookup.TryGetValue(platform, out var container)
            ? container
            : platformToBundleNamesLookup[platform] = new PlatformToBundleNamesContainer(this, platform);

    public bool TryGetPlatformToBundleNames(PlatformBundleType platform, out PlatformToBundleNamesContainer container) =>
        platformToBundleNamesLookup.TryGetValue(platform, out container!);
}

/// <summary>The bundles of one version, tier and platform, each with its version code, in the order the sheet gives them.</summary>
public sealed class PlatformToBundleNamesContainer(BundleTierToPlatformsContainer parent, PlatformBundleType platform)
    : IEnumerable<KeyValuePair<string, string>>
{
    /// <summary>
    /// A list and not a dictionary: it keeps the order of adding, and there is no lookup by name.
    /// </summary>
    private readonly List<KeyValuePair<string, string>> bundleNameToVersionCodeLookup = [];

    public BundleTierToPlatformsContainer Parent => parent;

    public PlatformBundleType Platform => platform;

    public string Version => parent.Version;

    public BundleTierType SupportedTier => parent.SupportedTier;

    /// <summary>
    /// Appends without looking for the name, so a bundle added twice is enumerated twice, each time
    /// with its own code.
    /// </summary>
    public void AddBundleNameWithBundleVersionCode(string name, string code) => bundleNameToVersionCodeLookup.Add(new(name, code));

    public IEnumerator<KeyValuePair<string, string>> GetEnumerator() => bundleNameToVersionCodeLookup.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
