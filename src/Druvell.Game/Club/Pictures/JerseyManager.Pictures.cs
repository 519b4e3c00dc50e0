namespace Quorvane.Druvell;

// The tables are read from sheets whose sprites are named "Shape.Layer", or by a premade jersey's id.
public sealed partial class JerseyManager
{
    public static JerseyManager? inst;

    public List<JerseyShapeList> JerseyCustomList = [];
    public List<JerseyNonCustom> JerseyNonCustomList = [];
    public List<Color> JerseyColorList = [];
    public string[] lightColorList = ["#ffffff"];
    public NumberFont? fontnumber_for_darkJersey;
    public NumberFont? fontnumber_for_lightJersey;

    private SpriteSheet _shapes = null!;
    private SpriteSheet _premade = null!;

    /// <summary>Does nothing: the manager is ready as soon as it is made.</summary>
    public void Init()
    {
    }

    /// <summary>The layers of a custom jersey; the first shape or pattern stands in for an unknown one.</summary>
    public Dictionary<string, Sprite?> GetJerseyImage(ClubJerseyData data)
    {
        var shape = JerseyCustomList.Find(entry => entry.ShapeId == data.Shape) ?? JerseyCustomList[0];
        var pattern = (shape.ShapePatternList.Find(entry => entry.PatternId == data.Pattern) ?? shape.ShapePatternList[0]).Pattern;
        return new()
        {
            ["highlight"] = shape.Shape.ShapeHighlight,
            ["shadow"] = shape.Shape.ShapeShadow,
            ["primary"] = pattern.PrimaryPattern,
            ["secondary"] = pattern.SecondaryPattern,
        };
    }

    /// <summary>The picture of a premade jersey; the first one stands in for an unknown id.</summary>
    public Dictionary<string, Sprite?> GetUniqueJerseyImage(ClubJerseyData data) =>
        new() { ["shirtPattern"] = (JerseyNonCustomList.Find(entry => entry.Id == data.ID) ?? JerseyNonCustomList[0]).ShirtPattern };

    /// <summary>Styles a shirt number so that it reads on the jersey.</summary>
    public void SetStyleNumber(Label text, ClubJerseyData? data)
    {
        if (data is null || fontnumber_for_darkJersey is null || fontnumber_for_lightJersey is null)
        {
            return;
        }

        var isLight = lightColorList.Contains(data.TeamPrimaryColor) || lightColorList.Contains(data.TeamSecondaryColer);
        var font = isLight ? fontnumber_for_lightJersey : fontnumber_for_darkJersey;
        text.Color = font.Color;
        text.Node.GetOrAdd<Outline>().Color = font.Outline;
    }

    protected override void OnCreate()
    {
        inst = this;
        JerseyCustomList = [.. LayerSet.AllOf(_shapes).Select(shape => new JerseyShapeList(
            shape.Id,
            new JerseyShape(shape["Highlight"], shape["Shadow"]),
            [.. shape.Patterns.Select(id => new JerseyPatternList(id, new JerseyPattern(shape["Field"], shape[id])))]))];
        JerseyNonCustomList = [.. _premade.Sprites.Select(sprite => new JerseyNonCustom(sprite.Name, sprite))];
    }

    public sealed record JerseyShape(Sprite ShapeHighlight, Sprite ShapeShadow);

    public sealed record JerseyPattern(Sprite PrimaryPattern, Sprite SecondaryPattern);

    public sealed record JerseyShapeList(string ShapeId, JerseyShape Shape, List<JerseyPatternList> ShapePatternList);

    public sealed record JerseyPatternList(string PatternId, JerseyPattern Pattern);

    public sealed record JerseyNonCustom(string Id, Sprite ShirtPattern);

    /// <summary>The look of a shirt number.</summary>
    public sealed class NumberFont
    {
        public Color Color;
        public Color Outline;
    }
}
