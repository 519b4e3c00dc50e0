using System.Text;

namespace Quorvane.Druvell.Engine;

/// <summary>The game's own files, by slash path inside the data folder. Failures are thrown as I/O exceptions.</summary>
public static class DataFolder
{
    private static IFileStore Store => Stage.Current.Options.Files;

    /// <summary>Where the folder lies on the disk, for messages; empty when the files are kept in memory.</summary>
    public static string Location => (Store as DiskFileStore)?.Folder ?? "";

    public static bool Exists(string path) => Store.Exists(Check(path));

    /// <summary>The content, or null when there is no such file.</summary>
    public static byte[]? ReadBytes(string path) => Store.Read(Check(path));

    /// <inheritdoc cref="ReadBytes"/>
    public static string? ReadText(string path) => ReadBytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public static void WriteBytes(string path, ReadOnlySpan<byte> content) => Store.Write(Check(path), content);

    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    public static void Delete(string path) => Store.Delete(Check(path));

    public static IReadOnlyList<string> List(string folder) => Store.List(Check(folder));

    public static void CreateFolder(string folder) => Store.CreateFolder(Check(folder));

    /// <inheritdoc cref="IFileStore.EmptyFolder"/>
    public static bool EmptyFolder(string folder) => Store.EmptyFolder(Check(folder));

    /// <summary>Moves a damaged file out of the way, keeping it for whoever wants to look.</summary>
    public static void SetAside(string path)
    {
        if (ReadBytes(path) is { } content)
        {
            Log.Warning($"DataFolder: {path} is damaged and has been set aside.");
            WriteBytes(path + ".damaged", content);
            Delete(path);
        }
    }

    private static string Check(string path)
    {
        var names = path.Split(['/', '\\'], StringSplitOptions.RemoveEmptyEntries);
        return names.Any(name => name == ".." || name.AsSpan().ContainsAny(':', '\0'))
            ? throw new IOException($"\"{path}\" is not a path inside the data folder.")
            : string.Join('/', names);
    }
}
