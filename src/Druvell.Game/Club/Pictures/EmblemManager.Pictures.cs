/*
 * Turns an emblem's stored ids into the sprites to draw. OnCreate builds the lookup tables from
 * three sprite sheets and publishes the manager through inst, so both must happen before a picture
 * is requested. GetEmblemImage then serves emblems composed of layers and GetUniqueEmblemImage
 * premade ones. Each returns sprites under fixed keys, which SetEmblemTemplate reads by name.
 */
namespace Quorvane.Druvell;

// The tables are read from sheets whose sprites are named "Shape.Layer", "Symbol.Colour", or by a premade emblem's id.
public sealed partial class EmblemManager
{
    public static EmblemManager? inst;

    public List<EmblemShapeList> EmblemCustomList = [];
    public List<EmblemSymbolList> Symbol = [];
    public string NonSymbolId = "";
    public List<EmblemUnique> EmblemUniqueList = [];
    public List<Color> EmblemColorList = [];

    private SpriteSheet _shapes = null!;
    private SpriteSheet _symbols = null!;
    private SpriteSheet _premade = null!;

    /// <summary>Does nothing: the manager is ready as soon as it is made.</summary>
    public void Init()
    {
    }

    /// <summary>The layers of a custom emblem: none for an unknown shape, a plain field for an unknown pattern.</summary>
    public Dictionary<string, Sprite?> GetEmblemImage(ClubEmblemData data)
    {
        // An unknown shape returns an empty dictionary, so callers must check the count before
        // reading a key.
        if (EmblemCustomList.Find(entry => entry.ShapeId == data.Shape) is not { } shape)
        {
            Log.Error("EmblemManager: emblemShapeData get from EmblemCustomList is null. The pattern will not be assigned. "
                + $"Unable to find emblemData.Shape: {data.Shape}");
            return [];
        }

        // An unknown pattern takes the shape's first one, including its secondary sprite, so each
        // shape needs at least one pattern.
        var pattern = (shape.ShapePatternList.Find(entry => entry.PatternId == data.Pattern) ?? shape.ShapePatternList[0]).Pattern;
        // The symbol may end up null, through NonSymbolId, an unknown id or an unknown colour. Its
        // key is still present, and painting a null sprite hides the layer.
        var symbol = data.Symbol == NonSymbolId ? null : Symbol.Find(entry => entry.SymbolId == data.Symbol);
        return new()
        {
            ["symbol"] = symbol?.SymbolColor.Find(entry => entry.PartId == data.SymbolColour)?.SymbolSprite,
            ["highlight"] = shape.Shape.ShapeHighlight,
            ["shadow"] = shape.Shape.ShapeShadow,
            ["frame"] = shape.Shape.ShapeFrame,
            ["primary"] = pattern.PrimaryPattern,
            ["secondary"] = pattern.SecondaryPattern,
        };
    }

    /// <summary>The picture of a premade emblem; the first one stands in for an unknown id.</summary>
    public Dictionary<string, Sprite?> GetUniqueEmblemImage(ClubEmblemData data) =>
        new() { ["uniquePattern"] = (EmblemUniqueList.Find(entry => entry.Id == data.ID) ?? EmblemUniqueList[0]).UniquePattern };

    protected override void OnCreate()
    {
        inst = this;
        // Sprites "Shield.Field", "Shield.Highlight", "Shield.Shadow", "Shield.Frame" and
        // "Shield.Stripes" give one shape, "Shield", with one pattern, "Stripes". All patterns of
        // a shape share its Field sprite as primary. A shape lacking one of the four fixed layers
        // makes the lookup throw.
        EmblemCustomList = [.. LayerSet.AllOf(_shapes).Select(shape => new EmblemShapeList(
            shape.Id,
            new EmblemShape(shape["Highlight"], shape["Shadow"], shape["Frame"]),
            [.. shape.Patterns.Select(id => new EmblemPatternList(id, new EmblemPattern(shape["Field"], shape[id])))]))];
        // A symbol has one sprite per colour, the part after the dot being the PartId: "Star.Red"
        // is found by symbol "Star" and colour "Red".
        Symbol = [.. LayerSet.AllOf(_symbols).Select(symbol =>
            new EmblemSymbolList(symbol.Id, [.. symbol.Layers.Select(colour => new SymbolList(colour.Key, colour.Value))]))];
        EmblemUniqueList = [.. _premade.Sprites.Select(sprite => new EmblemUnique(sprite.Name, sprite))];
    }

    public sealed record EmblemShape(Sprite ShapeHighlight, Sprite ShapeShadow, Sprite ShapeFrame);

    public sealed record EmblemPattern(Sprite PrimaryPattern, Sprite SecondaryPattern);

    public sealed record EmblemShapeList(string ShapeId, EmblemShape Shape, List<EmblemPatternList> ShapePatternList);

    public sealed record EmblemPatternList(string PatternId, EmblemPattern Pattern);

    public sealed record EmblemSymbolList(string SymbolId, List<SymbolList> SymbolColor);

    public sealed record SymbolList(string PartId, Sprite SymbolSprite);

    public sealed record EmblemUnique(string Id, Sprite UniquePattern);
}
