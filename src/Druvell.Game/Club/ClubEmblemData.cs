using Newtonsoft.Json;

namespace Quorvane.Druvell;

/// <summary>A club's badge: premade, or assembled from a shape, a pattern, a symbol and colours.</summary>
public sealed class ClubEmblemData : IClubDesign
{
    public ClubEmblemData()
    {
    }

    /// <summary>Copies an emblem without its level lock.</summary>
    public ClubEmblemData(ClubEmblemData data)
    {
        ID = data.ID;
        EmblemParts = [.. data.EmblemParts];
        TokenPrice = data.TokenPrice;
        IsPremium = data.IsPremium;
        Owned = data.Owned;
        FameToUnlock = data.FameToUnlock;
        Name = data.Name;
    }

    public string ID { get; set; } = "";

    /// <summary>The parts by <see cref="EmblemPartType"/>; empty for a premade emblem.</summary>
    public string?[] EmblemParts { get; set => field = value ?? []; } = new string?[6];

    public int TokenPrice { get; set; }

    public bool IsPremium { get; set; }

    public int Owned { get; set; }

    public int FameToUnlock { get; set; }

    public string? Name { get; set; }

    public int ManagerLevelToUnlock { get; set; }

    /// <summary>Travels with the record; despite its name it is true once the club's fame has reached the threshold.</summary>
    public bool IsLocked => UserManager.Instance?.ClubData?.LastUnlockedFame >= FameToUnlock;

    [JsonIgnore]
    public string? Shape { get => Part(EmblemPartType.Shape); set => Part(EmblemPartType.Shape) = value; }

    [JsonIgnore]
    public string? Pattern { get => Part(EmblemPartType.Pattern); set => Part(EmblemPartType.Pattern) = value; }

    [JsonIgnore]
    public string? Symbol { get => Part(EmblemPartType.Symbol); set => Part(EmblemPartType.Symbol) = value; }

    [JsonIgnore]
    public string? SymbolColour { get => Part(EmblemPartType.SymbolColour); set => Part(EmblemPartType.SymbolColour) = value; }

    [JsonIgnore]
    public string? PrimaryColor { get => Part(EmblemPartType.PrimaryColor); set => Part(EmblemPartType.PrimaryColor) = value; }

    [JsonIgnore]
    public string? SecondaryColor { get => Part(EmblemPartType.SecondaryColor); set => Part(EmblemPartType.SecondaryColor) = value; }

    [JsonIgnore]
    public bool IsPreset => EmblemParts.Length == 0;

    /// <summary>Gives the emblem its id: a fresh one when it is free, its parts joined otherwise.</summary>
    public void ConsturctId() => ID = TokenPrice < 1 ? Guid.NewGuid().ToString() : string.Concat(EmblemParts);

    public bool IsSimilarData(ClubEmblemData? toCompare) =>
        toCompare is not null
        && ID == toCompare.ID
        && Name == toCompare.Name
        && EmblemParts.SequenceEqual(toCompare.EmblemParts)
        && TokenPrice == toCompare.TokenPrice
        && IsPremium == toCompare.IsPremium
        && Owned == toCompare.Owned
        && FameToUnlock == toCompare.FameToUnlock;

    private ref string? Part(EmblemPartType part) => ref EmblemParts[(int)part];
}
