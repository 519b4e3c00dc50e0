namespace Quorvane.Druvell;

/// <summary>The list of content bundles that a build ships, kept in the bundle "build" of the content folder.</summary>
public sealed class BundleManifest
{
    public const string FileName = "AssetBundleManifest";

    public string[] bundles = [];

    /// <summary>The manifest inside a bundle, or null when the bundle holds none.</summary>
    public static BundleManifest? From(Bundle bundle) => bundle.Exists(FileName) ? bundle.Data<BundleManifest>(FileName) : null;

    public string[] GetAllAssetBundles() => [.. bundles.Where(name => name.Length > 0)];
}
