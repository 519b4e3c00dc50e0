/*
 * Holds the rows of the leaderboard page and the common shape of their data. The page turns league
 * and cup answers into Entry records, and each LeaderboardItem writes one of them into its spawned
 * node, so a row never needs to know which ranking it shows.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

public sealed partial class LeaderboardPage
{
    /// <summary>The movement icon of a row.</summary>
    public enum RankState
    {
        /// <summary>
        /// Matches none of the three icons, so all of them stay hidden; cup rows use it. The other
        /// values are numbered 0 to 2 like Druvell.RankingState, which the page casts to this type,
        /// so the two must keep the same order.
        /// </summary>
        None = -1,
        UnChange,
        RankUp,
        RankDown,
    }

    /// <summary>What a row shows, whichever ranking it comes from.</summary>
    internal sealed record Entry(Guid ClubId, string ClubName, ClubEmblemData? Emblem, long Score, RankState Movement);

    /// <summary>One reusable row; its rank is its place on the page.</summary>
    private sealed class LeaderboardItem
    {
        private readonly Node _selfObject;

        public LeaderboardItem(Node row, string rank)
        {
            // The rank is written only here, so a row must keep its place in the pool.
            _selfObject = row;
            row.GetLabel("Rank").Text = rank;
        }

        public bool SelfActive => _selfObject.ActiveSelf;

        public void SetActive(bool active) => _selfObject.SetActive(active);

        public void UpdateInfo(Entry entry, Color scoreColor, Color backgroundColor)
        {
            _selfObject.GetLabel("Club/Title").ShowLiteral(entry.ClubName);
            _selfObject.GetPicture("Background2").Color = backgroundColor;

            var score = _selfObject.GetLabel("Score");
            score.Text = $"{entry.Score}";
            score.Color = scoreColor;

            ShowPart("Club/Emblem", entry.Emblem is not null);
            _selfObject.GetComponentByType<SetEmblemTemplate>("Club/Emblem").SetEmblemPattern(entry.Emblem);
            ShowPart("Own", entry.ClubId == UserManager.Instance.clubData.ID);
            ShowPart("Club/RankState/Defis_UnChange", entry.Movement == RankState.UnChange);
            ShowPart("Club/RankState/Image_RankUp", entry.Movement == RankState.RankUp);
            ShowPart("Club/RankState/Image_RankDown", entry.Movement == RankState.RankDown);
        }

        private void ShowPart(string path, bool shown) => _selfObject.GetChildGameObject(path).SetActive(shown);
    }
}
