using Newtonsoft.Json;

namespace Quorvane.Druvell;

/// <summary>A club's shirt: premade, or assembled from a shape, a pattern and two colours.</summary>
public sealed class ClubJerseyData : IClubDesign
{
    public ClubJerseyData()
    {
    }

    /// <summary>Copies a jersey without its level lock.</summary>
    public ClubJerseyData(ClubJerseyData data)
    {
        ID = data.ID;
        JerseyParts = [.. data.JerseyParts];
        TokenPrice = data.TokenPrice;
        TeamPrimaryColor = data.TeamPrimaryColor;
        TeamSecondaryColer = data.TeamSecondaryColer;
        IsPremium = data.IsPremium;
        Owned = data.Owned;
        FameToUnlock = data.FameToUnlock;
        Name = data.Name;
    }

    public string ID { get; set; } = "";

    /// <summary>The parts by <see cref="JerseyPartType"/>; empty for a premade jersey.</summary>
    public string?[] JerseyParts { get; set => field = value ?? []; } = new string?[4];

    public int TokenPrice { get; set; }

    /// <summary>The main team colour as HTML colour text.</summary>
    public string? TeamPrimaryColor { get; set; }

    public string? TeamSecondaryColer { get; set; }

    public bool IsPremium { get; set; }

    public int Owned { get; set; }

    public int FameToUnlock { get; set; }

    public string? Name { get; set; }

    public int ManagerLevelToUnlock { get; set; }

    /// <summary>Travels with the record; despite its name it is true once the club's fame has reached the threshold.</summary>
    public bool IsLocked => UserManager.Instance?.ClubData?.LastUnlockedFame >= FameToUnlock;

    [JsonIgnore]
    public string? Shape { get => Part(JerseyPartType.Shape); set => Part(JerseyPartType.Shape) = value; }

    [JsonIgnore]
    public string? Pattern { get => Part(JerseyPartType.Pattern); set => Part(JerseyPartType.Pattern) = value; }

    [JsonIgnore]
    public string? PrimaryColor { get => Part(JerseyPartType.PrimaryColor); set => Part(JerseyPartType.PrimaryColor) = value; }

    [JsonIgnore]
    public string? SecondaryColor { get => Part(JerseyPartType.SecondaryColor); set => Part(JerseyPartType.SecondaryColor) = value; }

    [JsonIgnore]
    public bool IsPreset => JerseyParts.Length == 0;

    public string? GetTeamPrimaryColor() => TeamPrimaryColor;

    public string? GetTeamSecondaryColer() => TeamSecondaryColer;

    /// <summary>Gives the jersey its id: a fresh one when it is free, its parts joined otherwise.</summary>
    public void ConsturctId() => ID = TokenPrice < 1 ? Guid.NewGuid().ToString() : string.Concat(JerseyParts);

    private ref string? Part(JerseyPartType part) => ref JerseyParts[(int)part];
}
