namespace Quorvane.Druvell;

/// <summary>The home or away side of a match record.</summary>
public struct TeamData
{
    public UserData User;
    public ClubData Club;
    public SquadData Squad;
    public Dictionary<Guid, float> MatchRating;
    public Dictionary<string, int> TrainBonus;

    /// <summary>Whether the server sent everything a match report needs.</summary>
    public readonly bool IsDataValid() =>
        User is not null && Club is not null && Squad is not null && MatchRating is { Count: > 0 } && TrainBonus is not null;
}
