/*
 * Keeps file contents in a dictionary by full path, and copies bytes on the way in and out so that
 * callers cannot alter what is stored.
 */
namespace Quorvane.Druvell.Engine;

/// <summary>Files that last as long as this object.</summary>
public sealed class MemoryFileStore : IFileStore
{
    private readonly SortedDictionary<string, byte[]> _files = new(StringComparer.Ordinal);
    private readonly HashSet<string> _folders = [""];

    public bool Exists(string path) => _files.ContainsKey(path);

    public byte[]? Read(string path) => _files.GetValueOrDefault(path)?.ToArray();

    public void Write(string path, ReadOnlySpan<byte> content) => _files[path] = content.ToArray();

    public void Delete(string path) => _files.Remove(path);

    /// <summary>
    /// The parent of "a/b.txt" is "a"; a path without a slash belongs to the root, "".
    /// </summary>
    public IReadOnlyList<string> List(string folder) =>
        [.. _files.Keys.Where(path => path[..Math.Max(0, path.LastIndexOf('/'))] == folder)];

    public void CreateFolder(string folder) => _folders.Add(folder);

    public bool EmptyFolder(string folder)
    {
        var inside = _files.Keys.Concat(_folders).Where(IsInside).ToList();
        inside.ForEach(Delete);
        _folders.RemoveWhere(IsInside);
        // A folder may exist only through its files, so finding any records it and makes the
        // answer true.
        if (inside.Count > 0)
        {
            CreateFolder(folder);
        }

        return _folders.Contains(folder);

        bool IsInside(string path) => folder.Length == 0 || path.StartsWith(folder + "/", StringComparison.Ordinal);
    }
}
