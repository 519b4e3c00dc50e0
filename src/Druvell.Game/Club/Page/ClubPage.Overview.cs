/*
 * Shows the club's facts, emblem and jersey, and opens the popup that renames the club or its
 * manager. The constructor finds the two name labels and wires the buttons; SetOrUpdateInfo then
 * writes everything afresh from the ClubData it is given. A rename button hands RenameClubPopup a
 * callback, RenameClub or RenameManager, which puts the new name on its label and hides the popup.
 */
using System.Globalization;
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

public sealed partial class ClubPage
{
    /// <summary>The club's particulars and colours, with the buttons that rename it and its manager.</summary>
    public sealed class OverviewTab
    {
        private readonly Node _panel;
        private readonly Label _clubName;
        private readonly Label _managerName;

        public OverviewTab(Node panel)
        {
            _panel = panel;
            _clubName = panel.GetLabel("Club/Name");
            _managerName = panel.GetLabel("Manager/Name");
            // The price is worked out at the click, not when the page is built, so it follows the
            // flag: 0 while the club has never been renamed, the configured cost afterwards.
            panel.GetButton("Club/Button_RenameClub", () => AskForName(
                RenameState.Club, RenameClub, Club.clubNameChanged ? Prices.TokenCostForChangeClubName : 0));
            panel.GetButton("Manager/Button_RenameManager", () => AskForName(
                RenameState.Manager, RenameManager, Club.managerNameChanged ? Prices.TokenCostForChangeManagerName : 0));
        }

        private static DataManager.GameConfig Prices => DataManager.Instance.GameSettings;

        public void SetActive(bool active) => _panel.SetActive(active);

        public void SetOrUpdateInfo(ClubData data)
        {
            // The club's value is the sum of its players' market values, added up again on every
            // call.
            var value = UserManager.Instance.SquadManager.ManipulateSquadData.Players.Sum(player => player.MarketValue);
            _clubName.ShowLiteral(data.Name);
            _managerName.ShowLiteral(data.ManagerName);
            Write("Facts/ClubValue/Value", value.FormatNumberToMillions());
            Write("Facts/LeagueLevel/Value", data.ClubLevel.ToString());
            Write("Facts/Country/Value", data.Country);
            Write("Facts/Location/Value", data.City);
            // The invariant culture keeps the slashes whatever the device's language: day 5 of
            // month 3 begins 05/03/.
            Write("Facts/CareerStart/Value", data.FoundedDate.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture));
            Write("Manager/Level/Value", data.ManagerLevel.ToString());
            Write("Manager/Experience/Value", $"{data.ManagerXp}/{data.ManagerXpRange}");
            _panel.GetPicture("Facts/Country/Icon").Sprite = FlagManager.GetFlag(data.Country);
            _panel.GetComponentByType<SetEmblemTemplate>("Club/Emblem").SetEmblemPattern(data.FindEmblem(data.ActiveEmblemID));
            _panel.GetComponentByType<SetJerseyTemplate>("Manager/Jersey").SetShirtPattern(data.FindJersey(data.ActiveJersey));
        }

        /// <summary>
        /// Changes only the label; the next SetOrUpdateInfo writes the name from the club's data
        /// again.
        /// </summary>
        public void RenameClub(string newName) => ShowNewName(_clubName, newName);

        public void RenameManager(string newName) => ShowNewName(_managerName, newName);

        /// <summary>
        /// The popup receives these values by position, so their order and types must match what it
        /// reads. The titles are built from the enum member's name: RenameState.Club gives "Club
        /// Name Change".
        /// </summary>
        private static object[] GetRenameModel(RenameState state, Action<string> renamed, int cost) =>
            [$"{state} Name Change", $"New {state} name...", state, renamed, cost];

        private static void AskForName(RenameState state, Action<string> renamed, int cost)
        {
            SoundManager.Play("click_mainmenu");
            UIManager.Instance.DrawPopup<RenameClubPopup>(GetRenameModel(state, renamed, cost));
        }

        private static void ShowNewName(Label label, string newName)
        {
            label.ShowLiteral(newName);
            UIManager.Instance.GetPopup<RenameClubPopup>().Hide();
        }

        private void Write(string path, string? text) => _panel.GetLabel(path).Text = text;
    }
}
