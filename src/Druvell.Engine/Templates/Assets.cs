namespace Quorvane.Druvell.Engine;

/// <summary>The built-in resources: the files under "assets". Every load answers null when nothing lies at its path.</summary>
public static class Assets
{
    private static readonly Lazy<AssetLibrary> BuiltIn = new(Open);

    public static AssetLibrary Library => BuiltIn.Value;

    public static bool Exists(string path) => Library.Exists(path);

    public static string? Text(string path) => Library.Text(path);

    public static byte[]? Bytes(string path) => Library.Bytes(path);

    /// <inheritdoc cref="AssetLibrary.List"/>
    public static IEnumerable<string> List(string folder) => Library.List(folder);

    /// <inheritdoc cref="AssetLibrary.Template"/>
    public static Template? Template(string path) => Library.Template(path);

    /// <inheritdoc cref="AssetLibrary.Sprite"/>
    public static Sprite? Sprite(string path) => Library.Sprite(path);

    /// <inheritdoc cref="AssetLibrary.Sheet"/>
    public static SpriteSheet? Sheet(string path) => Library.Sheet(path);

    /// <inheritdoc cref="AssetLibrary.Data"/>
    public static T? Data<T>(string path) where T : class, new() => Library.Data<T>(path);

    /// <inheritdoc cref="AssetLibrary.Sound"/>
    public static SoundClip? Sound(string path) => Library.Sound(path);

    // A published program has the folder beside it. A build inside a checkout reads the checkout's own, so that building
    // copies nothing and an edited file needs no rebuild.
    private static AssetLibrary Open()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var assets = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(assets))
            {
                return AssetLibrary.FromFolder(assets);
            }
        }

        throw new DirectoryNotFoundException($"There is no \"assets\" folder in or above {AppContext.BaseDirectory}");
    }
}
