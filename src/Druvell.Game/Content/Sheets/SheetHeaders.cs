namespace Quorvane.Druvell;

/// <summary>A header of a sheet and the number of columns it spans, beginning with its own.</summary>
public readonly record struct HeaderDefinition(string headerKeyword, int columnCount);

/// <summary>The headers of the sheet that lists the content bundles' versions.</summary>
public static class BundleVersionHeader
{
    public const string support = "Support";
    public const string platform = "Platform";
    public const string version = "Version";
    public const string manifest = "build";
    public const string scene = "scene";
    public const string uiPrefab = "ui_prefabs";
    public const string uiAnim = "ui_anims";
    public const string uiSprites = "ui_sprites";
    public const string grounds = "grounds";
    public const string items = "items";
    public const string sounds = "sounds";
    public const string sceneLoading = "scene_loading";
    public const string loading = "loading";

    public static readonly IReadOnlyList<string> bundleNameKeys =
        [manifest, scene, uiPrefab, uiAnim, uiSprites, grounds, items, sounds, sceneLoading, loading];

    public static bool ContainsBundleNames(string toCheck) => bundleNameKeys.Contains(toCheck);
}

/// <summary>The headers of the sheet that says where the content bundles are served from.</summary>
public static class BundleSettingsHeader
{
    public const string platform = "Platform";
    public const string bundleName = "BundleName";
    public const string manifest = "Manifest";
    public const string productionUrl = "ProductionUrl";
    public const string stagingUrl = "StagingUrl";
    public const string developmentUrl = "DevelopmentUrl";

    public static readonly IReadOnlyList<string> settingKeys = [platform, bundleName, productionUrl, stagingUrl, developmentUrl];
}
