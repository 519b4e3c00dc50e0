namespace Quorvane.Druvell;

/// <summary>The index of a part in an emblem's part array.</summary>
public enum EmblemPartType
{
    Shape,
    Pattern,
    Symbol,
    SymbolColour,
    PrimaryColor,
    SecondaryColor,
}

/// <summary>One part an emblem can be assembled from, with its price.</summary>
public sealed class CustomEmblemPart
{
    public string ID = "";
    public EmblemPartType PartType;
    public int TokenPrice;
    public bool AvailableForRandom;
    public bool FreeCustomize;
}

/// <summary>The catalogue of emblem parts.</summary>
public sealed class CustomEmblem
{
    public List<CustomEmblemPart> Shape = [];
    public List<CustomEmblemPart> Pattern = [];
    public List<CustomEmblemPart> Symbol = [];
    public List<CustomEmblemPart> SymbolColor = [];
    public List<CustomEmblemPart> PrimaryColor = [];
    public List<CustomEmblemPart> SecondaryColor = [];
}
