using System.IO.Compression;

namespace Quorvane.Druvell.Engine;

/// <summary>Downloadable content: a zip of asset files, whose templates may also use the built-in ones.</summary>
public sealed class Bundle : AssetLibrary
{
    private Bundle(string name, IEnumerable<string> files, Func<string, byte[]> read)
        : base(files, read, Assets.Library) => Name = name;

    public string Name { get; }

    /// <summary>Opens a zip held in memory; null when the bytes are not one. Nothing is ever unpacked to disk.</summary>
    public static Bundle? Open(string name, byte[] zip)
    {
        try
        {
            var files = new ZipArchive(new MemoryStream(zip)).Entries.Where(entry => entry.Name.Length > 0);
            var entries = files.DistinctBy(entry => entry.FullName).ToDictionary(entry => entry.FullName);
            return new Bundle(name, entries.Keys, file => Read(entries[file]));
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>A bundle that ships unpacked, as a folder of the built-in assets.</summary>
    public static Bundle FromAssets(string name, string folder)
    {
        var prefix = folder + "/";
        var files = Assets.Library.Files.Where(file => file.StartsWith(prefix, StringComparison.OrdinalIgnoreCase));
        return new Bundle(name, files.Select(file => file[prefix.Length..]), file => Assets.Bytes(prefix + file)!) { Location = prefix };
    }

    private static byte[] Read(ZipArchiveEntry entry)
    {
        using var content = entry.Open();
        using var bytes = new MemoryStream();
        content.CopyTo(bytes);
        return bytes.ToArray();
    }
}
