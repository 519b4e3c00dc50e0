using Newtonsoft.Json;

namespace Quorvane.Druvell;

// What a club's record says when read with the configurations and the user's squad.
public sealed partial class ClubData
{
    /// <summary>The fame of the user's own club, whichever record is asked.</summary>
    [JsonIgnore]
    public long ClubFame => UserManager.Instance.SquadData.ManagerFame + UserManager.Instance.SquadData.SquadFame;

    [JsonIgnore]
    public string? ClubTier => DataManager.Instance.GetClubTier(ClubFame);

    public bool IsFriendFull => FriendList.Count >= DataManager.Instance.FriendSettings.MaximumFriends;

    /// <summary>The jersey in use; null when the club has none.</summary>
    public ClubJerseyData? FindActiveJersey() => string.IsNullOrEmpty(ActiveJersey) ? null : Jerseys?.GetValueOrDefault(ActiveJersey);

    /// <summary>The experience a manager of that level needs for the next; 0 beyond the table.</summary>
    public int GetManagerLevelRange(int level) => DataManager.Instance.ManagerXpLevelConfig.ManagerXpLevels
        .Where(band => band.Lower <= level && level <= band.Upper)
        .Select(band => band.Xp)
        .FirstOrDefault();
}
