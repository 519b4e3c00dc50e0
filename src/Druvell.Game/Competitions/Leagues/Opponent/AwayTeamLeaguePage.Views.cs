/*
 * Draws the page's three panels from the page's private fields. Each view hides its panel on
 * construction and subscribes its Fill to MatchDataLoadedEvent, so one arriving record refills all
 * three, visible or not; the page's SetState decides which one is seen. The other club's name and
 * emblem come from _opponentClub, its remaining facts and jersey from _opponentClubData, and its
 * players from _opponentSquadData. The page therefore has to set all of these before it raises the
 * event.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

// The three tabs.
public sealed partial class AwayTeamLeaguePage
{
    /// <summary>A tab's panel, which is filled whenever a club's record has arrived.</summary>
    private abstract class LeagueMenuStateView
    {
        /// <summary>
        /// Only subscribes and does not call Fill, since the page has no record yet while it builds
        /// its views. Panels start hidden to match the page's initial Unknown state, which has no
        /// view.
        /// </summary>
        protected LeagueMenuStateView(Node panel, AwayTeamLeaguePage page)
        {
            Panel = panel;
            Page = page;
            ChangeScale(panel);
            Hide();
            page.MatchDataLoadedEvent += Fill;
        }

        protected Node Panel { get; }

        protected AwayTeamLeaguePage Page { get; }

        public void Show() => Panel.SetActive(true);

        public void Hide() => Panel.SetActive(false);

        protected abstract void Fill();

        protected void DrawEmblem(string path, ClubEmblemData? emblem) =>
            Panel.GetComponentByType<SetEmblemTemplate>(path).SetEmblemPattern(emblem);

        protected void DrawJersey(string path, ClubData club) =>
            Panel.GetComponentByType<SetJerseyTemplate>(path).SetShirtPattern(club.FindJersey(club.ActiveJersey));

        /// <summary>
        /// Shrinks the panel evenly to 90% on Android; elsewhere the panel keeps the scale it was
        /// spawned with.
        /// </summary>
        private static void ChangeScale(Node panel)
        {
            if (PlatformInfo.Instance.IsAndroidPlatform)
            {
                panel.LocalScale = new Vector3(0.9f);
            }
        }
    }

    /// <summary>Both clubs side by side.</summary>
    private sealed class LeagueOverviewPage(Node panel, AwayTeamLeaguePage page) : LeagueMenuStateView(panel, page)
    {
        protected override void Fill()
        {
            var opponent = Page._opponentClub;
            DrawEmblem("Content/Top_Panel/AwayClubEmblem/Emblem", opponent.EmblemData);
            // The node is called HomeClubName_Text, yet it carries the opponent's name.
            Panel.GetLabel("Content/Top_Panel/AwayClubEmblem/HomeClubName_Text").ShowLiteral(opponent.Name);
            FillSide("Away", opponent.Name, opponent.EmblemData, Page._opponentClubData);
            // Home stands for the user's club here, even when the fixture is played at the
            // opponent's ground.
            FillSide("Home", Page._playerClub.Name, ClubEmblemHelper.GetCurrentEmblem(), PlayerClubData);
        }

        /// <summary>
        /// The side is spliced into the node paths, so it must match the node names exactly: "Away"
        /// gives Content/Middle_Panel/AwayClub_Panel/ and, below it,
        /// EmblemContainer/AwayClubName_Text. Name and emblem are passed separately because the
        /// ClubData that SetOpponentClub builds is given neither.
        /// </summary>
        private void FillSide(string side, string name, ClubEmblemData? emblem, ClubData club)
        {
            var colours = $"Content/Middle_Panel/{side}Club_Panel/";
            DrawEmblem(colours + "EmblemContainer/Emblem", emblem);
            DrawJersey(colours + "Jersey", club);
            Panel.GetLabel($"{colours}EmblemContainer/{side}ClubName_Text").ShowLiteral(name);

            var facts = Panel.GetChildGameObject($"Content/Bottom_Panel/{side}Club_Panel");
            facts.GetLabel("ManagerLevel_Panel/Level_Text").Text = $"{club.ManagerLevel}";
            facts.GetLabel("Country_Panel/Country_Text").Text = club.Country;
            facts.GetPicture("Country_Panel/Nationality").Sprite = FlagManager.GetFlag(club.Country);
            facts.GetLabel("Location_Panel/Location_Text").Text = club.City;
            facts.GetLabel("ClubName_Panel/ClubName_Text").ShowLiteral(name);
        }
    }

    /// <summary>The other club's emblem, jersey and name.</summary>
    private sealed class AwayTeamShelfView(Node panel, AwayTeamLeaguePage page) : LeagueMenuStateView(panel, page)
    {
        private const string InfoPath = "Content/ClubInfo_Panel/";
        private const int NameLimit = 12;

        protected override void Fill()
        {
            Panel.GetLabel(InfoPath + "Emblem_Panel/ClubName_Text").ShowLiteral(PlayerUtils.TrimNameIfTooLong(Page._opponentClub.Name, NameLimit));
            DrawEmblem(InfoPath + "Emblem_Panel/Emblem", Page._opponentClub.EmblemData);
            DrawJersey(InfoPath + "Jersey_Panel/Jersey", Page._opponentClubData);
        }
    }

    /// <summary>The other club's players, as a list and on the field.</summary>
    private sealed class AwayTeamLineUp(Node panel, AwayTeamLeaguePage page) : LeagueMenuStateView(panel, page)
    {
        private const string ListPath = "Container/Panel_Main/Panel_Players/FrameContainer/Content/";
        private const string FieldPath = "Container/Panel_Main/Panel_Field/";

        /// <summary>
        /// Markers sit two levels below Field, inside groups, and are keyed by node name alone.
        /// ToDictionary throws on a repeated name, so names must be unique across all groups and
        /// not just within one.
        /// </summary>
        private readonly Dictionary<string, Node> _fieldPositions =
            panel.GetChildGameObject(FieldPath + "Field").Children.SelectMany(group => group.Children).ToDictionary(marker => marker.Name);

        private readonly List<AwayPlayerItem> _awayPlayers = [];
        private readonly List<AwayPlayerOnField> _awayPlayersOnField = [];

        protected override void Fill()
        {
            FillClubInfo(Page._opponentClubData, Page._opponentSquadData);
            FillField(Page._opponentClubData, Page._opponentSquadData);
        }

        private void FillClubInfo(ClubData club, SquadData squad)
        {
            // The event can come again for another club, so the old rows are destroyed before new
            // ones are added; otherwise both clubs' players would stand in the list.
            _awayPlayers.ForEach(row => row.Dispose());
            _awayPlayers.Clear();
            var playersContent = Panel.GetChildGameObject(ListPath + "ContentRowList/Values");
            _awayPlayers.AddRange(squad.Players.Select(player => new AwayPlayerItem(player, club, squad, playersContent)));
            Panel.GetLabel(ListPath + "Panel_Top/AwayClubEmblem/HomeClubName_Text").ShowLiteral(Page._opponentClub.Name);
            DrawEmblem(ListPath + "Panel_Top/AwayClubEmblem/EmblemContainer/Emblem", Page._opponentClub.EmblemData);
        }

        private void FillField(ClubData club, SquadData squad)
        {
            _awayPlayersOnField.ForEach(figure => figure.Dispose());
            _awayPlayersOnField.Clear();
            var playersOnField = Panel.GetChildGameObject(FieldPath + "PlayersOnField");
            foreach (var player in squad.Players)
            {
                // A player is drawn only if his position outside the powerplay is the name of a
                // marker; the others appear in the list alone. The fallback for null is needed
                // because TryGetValue throws on a null key.
                if (_fieldPositions.TryGetValue(squad.GetLineUpPosition(player.ID, powerplay: false) ?? "", out var marker))
                {
                    _awayPlayersOnField.Add(new AwayPlayerOnField(player, club, playersOnField, marker));
                }
            }
        }
    }
}
