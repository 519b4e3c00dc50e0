namespace Quorvane.Druvell;

/// <summary>The content bundles that come with the game: each is a folder in "assets/Bundles".</summary>
public static class ShippedBundles
{
    public const string Folder = "Bundles";

    public static Dictionary<string, Bundle> Open() => Assets.List(Folder)
        .Select(path => path.Split('/'))
        .Where(steps => steps.Length > 2)
        .Select(steps => steps[1])
        .Distinct()
        .ToDictionary(name => name, name => Bundle.FromAssets(name, $"{Folder}/{name}"));
}
