namespace Quorvane.Druvell.Engine;

/// <summary>Files by relative slash path. A write replaces a file whole or not at all, and makes the folders it needs.</summary>
public interface IFileStore
{
    bool Exists(string path);

    /// <summary>The content, or null when there is no such file.</summary>
    byte[]? Read(string path);

    void Write(string path, ReadOnlySpan<byte> content);

    void Delete(string path);

    /// <summary>The paths of the files directly in a folder.</summary>
    IReadOnlyList<string> List(string folder);

    void CreateFolder(string folder);

    /// <summary>Deletes everything in a folder and keeps the folder; false when there is no such folder.</summary>
    bool EmptyFolder(string folder);
}
