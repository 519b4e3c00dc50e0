using Newtonsoft.Json;

namespace Quorvane.Druvell;

/// <summary>The short summary of any club that list rows, fixtures and leaderboards pass around.</summary>
public struct ClubInfoData
{
    [JsonProperty("ClubID")]
    public Guid ID;
    public string Name;
    public ClubEmblemData? EmblemData;
    public string? AllianceAvatar;

    /// <summary>Whether a row that shows this club can show the other one without being redrawn.</summary>
    public readonly bool IsSimilarData(ClubInfoData toCompare) =>
        ID == toCompare.ID
        && Name == toCompare.Name
        && (EmblemData?.IsSimilarData(toCompare.EmblemData) ?? toCompare.EmblemData is null);
}
