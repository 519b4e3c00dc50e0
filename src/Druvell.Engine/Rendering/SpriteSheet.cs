using System.Xml.Linq;

namespace Quorvane.Druvell.Engine;

/// <summary>A set of sprites that are found by name.</summary>
public sealed class SpriteSheet(string name, IEnumerable<Sprite> sprites)
{
    public string Name { get; } = name;

    public IReadOnlyList<Sprite> Sprites { get; } = [.. sprites];

    /// <summary>Makes a sprite of each top-level <c>symbol</c>, named by its id. All can use the file's <c>defs</c>.</summary>
    /// <remarks>A symbol with a <c>data-icon</c> stands for the Material icon of that name.</remarks>
    public static SpriteSheet FromSvg(string name, string svg)
    {
        var root = XElement.Parse(svg);
        var space = root.Name.Namespace;
        return new SpriteSheet(name, root.Elements(space + "symbol").Select(symbol =>
        {
            var id = symbol.Attribute("id")?.Value ?? throw new FormatException($"A symbol of the sheet \"{name}\" has no id.");
            return symbol.Attribute("data-icon")?.Value is { } icon
                ? Sprite.FromIcon(icon, id) ?? throw new FormatException($"There is no icon \"{icon}\".")
                : Sprite.FromSvg(id, new XElement(root.Name, symbol.Attributes(), root.Elements(space + "defs"), symbol.Elements()));
        }));
    }

    public Sprite? Find(string spriteName) =>
        Sprites.FirstOrDefault(sprite => sprite.Name.Equals(spriteName, StringComparison.OrdinalIgnoreCase));
}
