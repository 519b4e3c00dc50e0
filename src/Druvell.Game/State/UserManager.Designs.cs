namespace Quorvane.Druvell;

// The parts and premade designs of jerseys and emblems.
public sealed partial class UserManager
{
    /// <summary>The catalogue of jersey parts, which the template supplies.</summary>
    public CustomJersey? JerseyParts;

    /// <summary>The catalogue of emblem parts, which the template supplies.</summary>
    public CustomEmblem? EmblemParts;

    public List<ClubJerseyData>? PremiumJerseys;
    public List<ClubEmblemData>? PremiumEmblems;

    public bool EmblemAndJerseyPartsLoaded =>
        JerseyParts is not null && EmblemParts is not null && PremiumJerseys is not null && PremiumEmblems is not null;

    public void GetJerseyAndEmblemParts()
    {
        PremiumJerseys = null;
        PremiumEmblems = null;
        ClubJerseyHelper.GetPremiumJerseys(jerseys => PremiumJerseys = jerseys);
        ClubEmblemHelper.GetPremiumEmblems(emblems => PremiumEmblems = emblems);
    }

    /// <summary>Prices a design by its parts; the club's first custom jersey is free.</summary>
    public void CalculateJerseyPrice(ClubJerseyData jerseyData)
    {
        jerseyData.TokenPrice = !clubData.ClaimedCustomJersey || JerseyParts is not { } parts
            ? 0
            : Price(parts.Shape, jerseyData.Shape)
                + Price(parts.Pattern, jerseyData.Pattern)
                + Price(parts.PrimaryColor, jerseyData.PrimaryColor)
                + Price(parts.SecondaryColor, jerseyData.SecondaryColor);

        static int Price(List<CustomJerseyPart> kind, string? id) => kind.Find(part => part.ID == id)?.TokenPrice ?? 0;
    }

    /// <summary>Prices a design by its parts; the club's first custom emblem is free.</summary>
    public void CalculateEmblemPrice(ClubEmblemData emblemData)
    {
        emblemData.TokenPrice = !clubData.ClaimedCustomEmblem || EmblemParts is not { } parts
            ? 0
            : Price(parts.Shape, emblemData.Shape)
                + Price(parts.Pattern, emblemData.Pattern)
                + Price(parts.Symbol, emblemData.Symbol)
                + Price(parts.SymbolColor, emblemData.SymbolColour)
                + Price(parts.PrimaryColor, emblemData.PrimaryColor)
                + Price(parts.SecondaryColor, emblemData.SecondaryColor);

        static int Price(List<CustomEmblemPart> kind, string? id) => kind.Find(part => part.ID == id)?.TokenPrice ?? 0;
    }
}
