namespace Quorvane.Druvell;

/// <summary>A player with his figures in one match and his club's designs.</summary>
public sealed record TopPlayerStats(
    PlayerData playerData, LiveStats.PlayerStats playerStats, ClubEmblemData? clubEmblem, ClubJerseyData? clubJersey)
{
    /// <summary>A side's whole squad, in its order. A player whom the statistics leave out has empty figures.</summary>
    public static IEnumerable<TopPlayerStats> Of(TeamData side, LiveStats.TeamStats stats) => side.Squad.Players.Select(player =>
        new TopPlayerStats(
            player, stats.PlayersStats.GetValueOrDefault(player.ID), side.Club.GetActiveEmblemData(), side.Club.FindActiveJersey()));

    /// <summary>The name as the cards of the report have room for it.</summary>
    public string CardName => PlayerUtils.FormatName(playerData.FirstName, playerData.LastName, 18);
}
