/*
 * Maps slash paths onto real files below one root folder, which the constructor makes absolute and
 * creates. Reading, listing and deleting go through Locate and treat a missing file or folder as
 * an ordinary case. Write fills a neighbour ending in ".tmp" and then renames it over the target,
 * so a reader meets the old content or the new.
 */
namespace Quorvane.Druvell.Engine;

/// <summary>Files in a folder that only its owner can read.</summary>
public sealed class DiskFileStore : IFileStore
{
    private const string Unfinished = ".tmp";
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public DiskFileStore(string folder)
    {
        Folder = Path.GetFullPath(folder);
        CreatePrivateFolder(Folder);
    }

    public string Folder { get; }

    public bool Exists(string path) => File.Exists(Locate(path));

    public byte[]? Read(string path) => Exists(path) ? File.ReadAllBytes(Locate(path)) : null;

    public void Write(string path, ReadOnlySpan<byte> content)
    {
        var target = Locate(path);
        CreatePrivateFolder(Path.GetDirectoryName(target)!);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            // Setting this property on Windows throws, hence the check. It takes effect only when
            // the file is created.
            options.UnixCreateMode = OwnerOnly;
        }

        using (var stream = new FileStream(target + Unfinished, options))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        // The rename must follow the flush and the closing of the stream; otherwise a crash could
        // leave a half-written file under the real name.
        File.Move(target + Unfinished, target, overwrite: true);
    }

    public void Delete(string path)
    {
        if (Exists(path))
        {
            File.Delete(Locate(path));
        }
    }

    /// <summary>
    /// Leftovers of interrupted writes are hidden, so no real file's name may end in ".tmp".
    /// </summary>
    public IReadOnlyList<string> List(string folder) => !Directory.Exists(Locate(folder)) ? [] :
    [
        .. Directory.EnumerateFiles(Locate(folder))
            .Where(file => !file.EndsWith(Unfinished, StringComparison.Ordinal))
            .Select(file => Path.GetRelativePath(Folder, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];

    public void CreateFolder(string folder) => CreatePrivateFolder(Locate(folder));

    public bool EmptyFolder(string folder)
    {
        if (!Directory.Exists(Locate(folder)))
        {
            return false;
        }

        Array.ForEach(Directory.GetFiles(Locate(folder)), File.Delete);
        Array.ForEach(Directory.GetDirectories(Locate(folder)), inner => Directory.Delete(inner, recursive: true));
        return true;
    }

    /// <summary>
    /// Join keeps a path with a leading slash below Folder, where Combine would drop Folder.
    /// </summary>
    private string Locate(string path) => Path.Join(Folder, path);

    private static void CreatePrivateFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
        }
        else
        {
            // Without the execute bit the owner could not open files inside the folder.
            Directory.CreateDirectory(folder, OwnerOnly | UnixFileMode.UserExecute);
        }
    }
}
