/*
 * Rebuilds the ratings table from a match: the old rows are destroyed,
 * RatingsReportContent.CollectPlaying lists the players, and each gets a row spawned from the
 * template.
 */
namespace Quorvane.Druvell;

/// <summary>The user's playing players of a match that has just ended, in position order with their ratings.</summary>
public sealed class MatchEndedRatingsContent : Component
{
    public Node tableContent = null!;
    public Template ratingsNode = null!;
    public List<MatchEndedRatingsNode> ratingsNodes = [];

    /// <summary>
    /// Scratch list, emptied at the end of SetMatchData so that it holds no players between calls.
    /// </summary>
    private readonly List<PlayerData> tempPlayerList = [];

    public void SetMatchData(LiveMatchData liveMatchData)
    {
        ratingsNodes.ForEach(row => row.Node.Destroy());
        ratingsNodes.Clear();
        var squad = liveMatchData.PlayerSquad;
        var manOfTheMatch = liveMatchData.ManOfTheMatch;
        RatingsReportContent.CollectPlaying(squad, tempPlayerList);
        foreach (var player in tempPlayerList)
        {
            ratingsNodes.Add(AddPlayer(squad, player, liveMatchData.GetPlayerMatchRating(player.ID), player.ID == manOfTheMatch));
        }

        tempPlayerList.Clear();
    }

    /// <summary>
    /// The row is returned but not put in ratingsNodes; the caller must add it, or the next
    /// SetMatchData will not destroy it.
    /// </summary>
    public MatchEndedRatingsNode AddPlayer(SquadData squad, PlayerData playerData, float matchRating, bool manOfTheMatch)
    {
        var row = ratingsNode.Spawn(tableContent).Require<MatchEndedRatingsNode>();
        row.SetPlayerData(squad, playerData, matchRating, manOfTheMatch);
        return row;
    }
}
