namespace Quorvane.Druvell;

/// <summary>The sprites of a sheet whose names share the part before the dot, by the part after it.</summary>
internal sealed record LayerSet(string Id, OrderedDictionary<string, Sprite> Layers)
{
    /// <summary>The layers that lie over a shape's field in the second colour.</summary>
    public IEnumerable<string> Patterns => Layers.Keys.Except(["Field", "Highlight", "Shadow", "Frame"]);

    public Sprite this[string layer] => Layers[layer];

    public static IEnumerable<LayerSet> AllOf(SpriteSheet sheet) => sheet.Sprites
        .GroupBy(sprite => sprite.Name.Split('.')[0], sprite => KeyValuePair.Create(sprite.Name.Split('.')[1], sprite))
        .Select(group => new LayerSet(group.Key, new(group)));
}
