/*
 * Spawns one column under the page's list and fills its two cards. The constructor only creates
 * and names the node; Fill must follow to put players in. Both cards go through FillCard, which
 * does the shared parts and leaves the figures to a callback, since batters and bowlers show
 * different ones.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

public sealed partial class PerformancePage
{
    /// <summary>One column of the page: a batter's card above a bowler's. Either may be missing.</summary>
    private sealed class PerformancePlayersItem
    {
        private const string RowTemplate = "StartedResources/Prefabs/UI/Items/MatchReport/Performance/ItemCol";
        private const string Info = "Panel_Bottom/PlayerInfo/";
        private const float CrownRating = 10;

        private readonly Node _self;
        private readonly Dictionary<Guid, float> _ratings;

        public PerformancePlayersItem(Node parent, string name, Dictionary<Guid, float> ratings)
        {
            _self = Template.Load(RowTemplate).Spawn(parent);
            _self.Name = name;
            _ratings = ratings;
        }

        public void Fill(TopPlayerStats? batter, TopPlayerStats? bowler)
        {
            // The callback's paths start at the card's OtherInfo node, not at the card.
            FillCard("TopPlayer", batter, (info, stats) =>
            {
                info.GetLabel("Runs/Text_Runs").Text = stats.RunsScored.ToString();
                info.GetLabel("Sr/Text_Sr").Text = stats.StrikeRate.ToString("#.##");
            });
            FillCard("BottomPlayer", bowler, (info, stats) =>
            {
                // Extras count against the bowler here: 3 wickets, 24 runs and 2 extras read
                // "3-26".
                info.GetLabel("Score/Text_Score").Text = $"{stats.WicketsTaken}-{stats.RunsLost + stats.ExtraLost}";
                info.GetLabel("Econ/Text_Econ").Text = stats.Economy.ToString("#.##");
            });
        }

        private void FillCard(string name, TopPlayerStats? player, Action<Node, LiveStats.PlayerStats> fillFigures)
        {
            var card = _self.At(name);
            // A missing player hides his card, and nothing else on it is touched.
            card.SetActive(player is not null);
            if (player is null)
            {
                return;
            }

            // The lookup throws for an unrated player. The page keeps to this by choosing its
            // players from the keys of this same dictionary.
            float markValue = _ratings[player.playerData.ID];
            card.GetLabel("Panel_Name/Name/Text_Name").Text = player.CardName;
            card.Require<SetJerseyTemplate>("Panel_Bottom/Tshirt/Jersey").SetShirtPattern(player.clubJersey);
            card.GetLabel("Panel_Bottom/Tshirt/Jersey/Text_ShirtNumber").Text = player.playerData.ShirtNumber.ToString();
            card.At(Info + "Mark/Image_Crown").SetActive(markValue >= CrownRating);
            // The format drops a trailing zero, so 7.0 reads "7" and 7.5 reads "7.5".
            card.GetLabel(Info + "Mark/Text_Mark").Text = markValue.ToString("#.#");
            fillFigures(card.At(Info + "OtherInfo"), player.playerStats);
        }
    }
}
