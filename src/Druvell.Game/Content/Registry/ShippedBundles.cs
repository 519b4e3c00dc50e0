namespace Quorvane.Druvell;

/// <summary>The content folder that comes with the game: each content bundle is a folder in it, "assets/Bundles" by default.</summary>
public static class ShippedBundles
{
    public const string Folder = "Bundles";

    /// <summary>Opens a bundle in the next frame, as reading a packed one would take a while; a routine can wait for it.</summary>
    public static Opening OpenAsync(string folder, string name) => new(folder, name, Stage.Current);

    /// <summary>The bytes that a bundle's files take up, or null when the content folder has no such bundle.</summary>
    public static long? SizeOf(string folder, string name)
    {
        var files = FilesOf(folder, name).ToList();
        return files.Count == 0 ? null : files.Sum(file => (long)(Assets.Bytes(file)?.Length ?? 0));
    }

    private static Bundle? Open(string folder, string name) =>
        FilesOf(folder, name).Any() ? Bundle.FromAssets(name, $"{folder}/{name}") : null;

    private static IEnumerable<string> FilesOf(string folder, string name) =>
        name.Length == 0 ? [] : Assets.List($"{folder}/{name}");

    /// <summary>A bundle on its way in; <see cref="Bundle"/> is null once it is done if the folder holds no such bundle.</summary>
    public sealed class Opening : Wait
    {
        private bool _isDone;

        internal Opening(string folder, string name, Stage stage)
        {
            Name = name;
            stage.Post(() => Finish(folder, name));
        }

        public string Name { get; }

        public Bundle? Bundle { get; private set; }

        public string? Error { get; private set; }

        public override bool IsDone => _isDone;

        private void Finish(string folder, string name)
        {
            Bundle = Open(folder, name);
            Error = Bundle is null ? $"there is no bundle \"{name}\" in the content folder." : null;
            _isDone = true;
        }
    }
}
