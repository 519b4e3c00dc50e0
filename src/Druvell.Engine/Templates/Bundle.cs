using System.IO.Compression;

namespace Quorvane.Druvell.Engine;

/// <summary>Downloadable content: a zip of asset files, whose templates may also use the built-in ones.</summary>
public sealed class Bundle : AssetLibrary
{
    private Bundle(string name, Dictionary<string, ZipArchiveEntry> entries)
        : base(entries.Keys, file => Read(entries[file]), Assets.Library) => Name = name;

    public string Name { get; }

    /// <summary>Opens a zip held in memory; null when the bytes are not one. Nothing is ever unpacked to disk.</summary>
    public static Bundle? Open(string name, byte[] zip)
    {
        try
        {
            var files = new ZipArchive(new MemoryStream(zip)).Entries.Where(entry => entry.Name.Length > 0);
            return new Bundle(name, files.DistinctBy(entry => entry.FullName).ToDictionary(entry => entry.FullName));
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private static byte[] Read(ZipArchiveEntry entry)
    {
        using var content = entry.Open();
        using var bytes = new MemoryStream();
        content.CopyTo(bytes);
        return bytes.ToArray();
    }
}
