namespace Quorvane.Druvell;

/// <summary>The index of a part in a jersey's part array.</summary>
public enum JerseyPartType
{
    Shape,
    Pattern,
    PrimaryColor,
    SecondaryColor,
}

/// <summary>One part a jersey can be assembled from, with its price.</summary>
public sealed class CustomJerseyPart
{
    public string ID = "";
    public JerseyPartType PartType;
    public int TokenPrice;
    public bool AvailableForRandom;
    public bool FreeCustomize;
}

/// <summary>The catalogue of jersey parts.</summary>
public sealed class CustomJersey
{
    public List<CustomJerseyPart> Shape = [];
    public List<CustomJerseyPart> Pattern = [];
    public List<CustomJerseyPart> PrimaryColor = [];
    public List<CustomJerseyPart> SecondaryColor = [];
}
