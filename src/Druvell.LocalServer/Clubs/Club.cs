using System.Text.Json.Serialization;

namespace Quorvane.Druvell.LocalServer;

/// <summary>
/// The user's club or a computer club, stored as it is sent under "ClubData". Features add members in partial files.
/// </summary>
internal sealed partial class Club
{
    public Guid ID { get; set; }

    [ServerOnly]
    public Guid SquadId { get; set; }

    [ServerOnly]
    public Guid ManagerId { get; set; }

    [ServerOnly]
    public bool IsComputer { get; set; }

    public string Name { get; set; } = "";

    public string Stadium { get; set; } = "";

    public string City { get; set; } = "";

    [JsonPropertyName("NationISO")]
    public string Country { get; set; } = "";

    public string ManagerName { get; set; } = "";

    public string FanClub { get; set; } = "";

    public DateTime FoundedDate { get; set; }

    [JsonPropertyName("clubNameChanged")]
    public bool ClubNameChanged { get; set; }

    [JsonPropertyName("managerNameChanged")]
    public bool ManagerNameChanged { get; set; }

    /// <summary>The level of the league that the club plays in, from 1 at the foot of the pyramid.</summary>
    public int Level { get; set; } = 1;

    public Guid LeagueID { get; set; }

    public Dictionary<Competition, Guid> CompetitiveIDs => new() { [Competition.League] = LeagueID };

    public Dictionary<string, Emblem> Emblems { get; set; } = [];

    public Dictionary<string, Jersey> Jerseys { get; set; } = [];

    public List<string> FreeEmblem { get; set; } = [];

    public List<string> FreeJersey { get; set; } = [];

    public string ActiveEmblemID { get; set; } = "";

    public string ActiveJersey { get; set; } = "";

    public bool ClaimedCustomEmblem { get; set; }

    public bool ClaimedCustomJersey { get; set; }

    public object Promoter => new { Working = false, Players = Array.Empty<object>() };

    [ServerOnly]
    public Emblem Emblem => Emblems[ActiveEmblemID];

    [ServerOnly]
    public Jersey Jersey => Jerseys[ActiveJersey];

    /// <summary>The club as fixtures name it.</summary>
    public object Summary() => new { ClubID = ID, Name, EmblemData = Emblem };
}
