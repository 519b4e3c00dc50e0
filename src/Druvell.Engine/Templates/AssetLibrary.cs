using System.Collections.Concurrent;
using System.Text;

namespace Quorvane.Druvell.Engine;

/// <summary>A set of asset files, found by path without regard to case or extension, and what has been loaded from them.</summary>
public partial class AssetLibrary
{
    private readonly Dictionary<string, List<string>> _filesByPath = new(StringComparer.OrdinalIgnoreCase);
    private readonly ConcurrentDictionary<(Type, string), object?> _loaded = new();
    private readonly Func<string, byte[]> _read;

    /// <param name="files">Relative names with forward slashes and extensions.</param>
    /// <param name="read">Gives the content of one of those names.</param>
    /// <param name="fallback">Serves whatever the library's own templates name and it does not hold.</param>
    public AssetLibrary(IEnumerable<string> files, Func<string, byte[]> read, AssetLibrary? fallback = null)
    {
        Files = [.. files.Order(StringComparer.OrdinalIgnoreCase)];
        _read = read;
        Fallback = fallback;
        foreach (var file in Files)
        {
            var path = WithoutExtension(file);
            _filesByPath.TryAdd(path, []);
            _filesByPath[path].Add(file);
        }
    }

    /// <summary>Every file's name, with its extension, in alphabetical order.</summary>
    public IReadOnlyList<string> Files { get; }

    /// <summary>The folder of the built-in assets that its files lie in, with a slash, or "" when they lie elsewhere.</summary>
    public string Location { get; init; } = "";

    internal AssetLibrary? Fallback { get; }

    public static AssetLibrary FromFolder(string folder) => new(
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/')),
        file => File.ReadAllBytes(Path.Combine(folder, file)));

    /// <summary>A library of texts given by file name.</summary>
    public static AssetLibrary FromTexts(IReadOnlyDictionary<string, string> texts, AssetLibrary? fallback = null) =>
        new(texts.Keys, file => Encoding.UTF8.GetBytes(texts[file]), fallback);

    public bool Exists(string path) => Locate(path) is not null;

    public byte[]? Bytes(string path) => Locate(path) is { } file ? _read(file) : null;

    public string? Text(string path) => Locate(path) is { } file ? ReadText(file) : null;

    /// <summary>The paths, without extensions, of the assets in a folder and below it.</summary>
    public IEnumerable<string> List(string folder)
    {
        var prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        return Files.Where(file => file.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)).Select(WithoutExtension).Distinct();
    }

    /// <summary>The sound synthesised from a ".sound" recipe.</summary>
    public SoundClip? Sound(string path) =>
        Load(path, [".sound"], static (library, file) => SoundClip.Parse(NameOf(file), library.ReadText(file)))
            ?? Fallback?.Sound(path);

    internal static string NameOf(string file) => Path.GetFileNameWithoutExtension(file);

    internal string ReadText(string file) => Encoding.UTF8.GetString(_read(file)).TrimStart('\uFEFF');

    private static string WithoutExtension(string file) => file[..^Path.GetExtension(file.AsSpan()).Length];

    /// <summary>The file at a path that has one of the extensions, or any extension when none is given.</summary>
    private string? Locate(string path, params ReadOnlySpan<string> extensions)
    {
        if (!_filesByPath.TryGetValue(path, out var files) && !_filesByPath.TryGetValue(WithoutExtension(path), out files))
        {
            return null;
        }

        if (extensions.IsEmpty)
        {
            return files.Find(file => file.Equals(path, StringComparison.OrdinalIgnoreCase)) ?? files[0];
        }

        foreach (var file in files)
        {
            if (extensions.Contains(Path.GetExtension(file), StringComparer.OrdinalIgnoreCase))
            {
                return file;
            }
        }

        return null;
    }

    private T? Load<T>(string path, ReadOnlySpan<string> extensions, Func<AssetLibrary, string, T?> load)
        where T : class
    {
        if (Locate(path, extensions) is not { } file)
        {
            return null;
        }

        return (T?)(_loaded.TryGetValue((typeof(T), file), out var known) ? known
            : _loaded.GetOrAdd((typeof(T), file), load(this, file)));
    }
}
