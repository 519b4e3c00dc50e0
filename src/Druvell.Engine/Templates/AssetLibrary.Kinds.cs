using System.Xml.Linq;

namespace Quorvane.Druvell.Engine;

// The kinds of asset that are made from XML and pictures.
public partial class AssetLibrary
{
    /// <summary>The template in a file, or with "File#Name" one of the file's "Define" elements.</summary>
    public Template? Template(string path) => Definition(path) is var (markup, definition) ? markup.TemplateOf(definition) : null;

    /// <summary>The XML files whose root is a node, and so a template, and "File#Name" for each of their Defines.</summary>
    public IEnumerable<string> Templates() =>
        from file in Files
        where Path.GetExtension(file).Equals(".xml", StringComparison.OrdinalIgnoreCase)
        let root = Markup(file)!.Root
        where Planner.IsNode(root)
        from path in root.Elements("Define").Select(define => $"{file}#{(string?)define.Attribute("name")}").Prepend(file)
        select path;

    /// <summary>An SVG or PNG file, "icon:Name", or "Sheet#Name" for one sprite of a sheet.</summary>
    public Sprite? Sprite(string path)
    {
        if (path.StartsWith(Engine.Sprite.IconPrefix, StringComparison.Ordinal))
        {
            return Engine.Sprite.FromIcon(path);
        }

        return path.Split('#') is [var sheet, var name]
            ? Sheet(sheet)?.Find(name)
            : Load(path, [".svg", ".png"], static (library, file) => library.ReadSprite(file)) ?? Fallback?.Sprite(path);
    }

    /// <summary>The symbols of an SVG file, or the pictures in a folder.</summary>
    public SpriteSheet? Sheet(string path) =>
        Load(path, [".svg"], static (library, file) => SpriteSheet.FromSvg(NameOf(file), library.ReadText(file)))
        ?? (SpriteSheet?)_loaded.GetOrAdd((typeof(SpriteSheet), path), _ => FolderSheet(path))
        ?? Fallback?.Sheet(path);

    /// <summary>A new record, filled from an XML file whose root element stands for it.</summary>
    public T? Data<T>(string path) where T : class, new()
    {
        if (Markup(path) is not { } markup)
        {
            return null;
        }

        var mistakes = new Mistakes();
        var make = markup.ReadRecord(typeof(T), mistakes, new Binder(mistakes));
        mistakes.WriteToLog();
        return (T?)make([]);
    }

    internal Markup? Markup(string path) =>
        Load(path, [".xml"], static (library, file) => new Markup(library, file)) ?? Fallback?.Markup(path);

    /// <param name="user">The file that "#Name" is looked up in.</param>
    internal (Markup Markup, XElement Element)? Definition(string path, Markup? user = null)
    {
        var parts = path.Split('#');
        var markup = parts[0].Length == 0 ? user : Markup(parts[0]);
        return (parts.Length > 1 ? markup?.Declared("Define", parts[1]) : markup?.Root) is { } element ? (markup!, element) : null;
    }

    private Sprite? ReadSprite(string file) => file.EndsWith(".png", StringComparison.OrdinalIgnoreCase)
        ? Engine.Sprite.FromPng(NameOf(file), _read(file))
        : Engine.Sprite.FromSvg(NameOf(file), ReadText(file));

    private SpriteSheet? FolderSheet(string folder) =>
        List(folder).Select(Sprite).OfType<Sprite>().ToList() is [_, ..] sprites ? new SpriteSheet(NameOf(folder), sprites) : null;
}
