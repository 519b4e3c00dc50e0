/*
 * Carries a ranked player from his figures to a card. A Performer holds what the ranking reads and
 * is shared by the ranked lists; Displayed takes from it what one card shows, and a container
 * gathers those entries into first and second places.
 */
namespace Quorvane.Druvell;

public sealed partial class MatchReportTopPerformer
{
    /// <summary>One player of the match with his figures and his club's colours.</summary>
    public sealed class Performer(PlayerData player, LiveStats.PlayerStats stats, ClubData club)
    {
        public Guid id = player.ID;
        public LiveStats.PlayerStats playerStats = stats;
        public string fullPlayerName = $"{player.FirstName} {player.LastName}";
        public int shirtNumber = player.ShirtNumber;
        /// <summary>
        /// Looked up once, when the performer is made, and may be null.
        /// </summary>
        public ClubJerseyData? clubJerseyData = club.FindActiveJersey();
        public ClubEmblemData? clubEmblemData = club.GetActiveEmblemData();

        /// <summary>
        /// The score comes in as text because one performer can stand on several cards, each with a
        /// different figure.
        /// </summary>
        public DisplayedPerformerInfo Displayed(string score) => new()
        {
            name = fullPlayerName,
            shirtNumber = shirtNumber,
            score = score,
            jerseyData = clubJerseyData,
            EmblemData = clubEmblemData,
        };
    }

    /// <summary>A player as a card shows him.</summary>
    public struct DisplayedPerformerInfo
    {
        public string name;
        public int shirtNumber;
        public string score;
        public ClubJerseyData? jerseyData;
        public ClubEmblemData? EmblemData;
    }

    /// <summary>One card: its header, colours and the first and second places.</summary>
    public struct DisplayedPerformerContainer
    {
        public string headerText;
        public Color nodeColor;
        public Color headerTextColor;
        public List<DisplayedPerformerInfo>? firstPerformers;
        public List<DisplayedPerformerInfo>? secondPerformers;

        /// <summary>
        /// Players in a place share one score text, so the first one speaks for all; a null or
        /// empty list gives null.
        /// </summary>
        public readonly string? GetFirstPerformerScore() => firstPerformers is [var first, ..] ? first.score : null;

        public readonly string? GetSecondPerformerScore() => secondPerformers is [var first, ..] ? first.score : null;
    }
}
