/*
 * Spawns one shirt from a template and fills it from a player's data, for all four areas of the
 * page. The constructor finds the parts by path and then calls SetPlayer, which writes the texts,
 * jersey, bars and icons and shows the one detail chosen. The page reaches the figure through its
 * drag handler, info button and root node, and destroys it when its area is rebuilt.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

public sealed partial class TeamLineUpPage
{
    /// <summary>A figure: one player's shirt with his name, badges and one detail.</summary>
    public sealed class Player
    {
        private readonly Node _injured;
        private readonly Label _shirtNumber;
        private readonly Label _name;
        private readonly Picture _specializationImage;
        private readonly Picture _roleImage;
        private readonly Node _playerEnergy;
        private readonly Node _playerMorale;
        private readonly Node _starQuality;
        private readonly SetJerseyTemplate _jersey;

        public Player(PlayerData playerData, Template item, Node parent, PlayerDetails playerDetails)
        {
            PlayerInfo = playerData;
            PlayerObj = item.Spawn(parent);
            PlayerObj.Name = playerData.FirstName + playerData.LastName;
            // Templates may carry the handler on the root or on the JerseyPlayer child. Lifting
            // therefore finds a figure by the handler's node, not by PlayerObj.
            PlayerHandler = PlayerObj.Get<OnBehaviourHandler>() ?? PlayerObj.GetComponentByType<OnBehaviourHandler>("JerseyPlayer");

            var parts = PlayerObj.GetChildGameObject("JerseyPlayer/Container");
            // Uses the Body button where there is one, otherwise the button on the container
            // itself.
            InfoButton = parts.GetButton("Body") ?? parts.Require<Button>();
            _starQuality = parts.GetChildGameObject("StarQualityGroup");
            _playerMorale = parts.GetChildGameObject("PlayerMorale");
            _playerEnergy = parts.GetChildGameObject("PlayerEnergy");
            _injured = parts.GetChildGameObject("Injured_Image");
            _shirtNumber = parts.GetLabel("Body/Text_Number");
            _name = parts.GetLabel("Footer/Name/NameText");
            _jersey = parts.GetComponentByType<SetJerseyTemplate>("Body/Jersey");
            _specializationImage = parts.GetPicture("Specialization/Spec_Image");
            _roleImage = parts.GetPicture("Footer/Role_Image");
            // Has to come last, because it writes through the parts collected above.
            SetPlayer(playerDetails);
        }

        public PlayerData PlayerInfo { get; }

        public Button InfoButton { get; }

        public OnBehaviourHandler PlayerHandler { get; }

        public Node PlayerObj { get; }

        public static void SetStars(int starsCount, Node starGroup) => starGroup.ShowStars(starsCount);

        /// <summary>
        /// Needs the parts to be in place already. All three details are filled, but only the group
        /// that equals the given value is active; the other two are hidden.
        /// </summary>
        public void SetPlayer(PlayerDetails details)
        {
            _shirtNumber.Text = PlayerInfo.ShirtNumber.ToString();
            _name.Text = PlayerUtils.FormatName(PlayerInfo.FirstName, PlayerInfo.LastName);
            _jersey.SetShirtPattern(ClubJerseyHelper.GetCurrentJersey(), _shirtNumber);
            _starQuality.SetActive(details == PlayerDetails.Rating);
            _playerMorale.SetActive(details == PlayerDetails.Morales);
            _playerEnergy.SetActive(details == PlayerDetails.Energy);
            SetStars(PlayerInfo.Stars, _starQuality);
            // Morale and condition count up to 100 while a fill runs from 0 to 1, so 80 gives 0.8.
            _playerMorale.GetPicture("Fill").Fill = PlayerInfo.Morale / 100f;
            _playerEnergy.GetPicture("Fill").Fill = PlayerInfo.Condition / 100f;
            _injured.SetActive(PlayerInfo.IsPlayerInjured);
            SetSpecialization();
            SetRoleImage();
        }

        public void SetSpecialization() => _specializationImage.ShowIcon(SpriteManager.GetSprite(PlayerInfo.GetShownSpeciality(), false));

        public void SetRoleImage() => _roleImage.Sprite = SpriteManager.GetSprite(PlayerInfo.GetRole(), false);

        /// <summary>
        /// FigureOn compares this position with the anchors, so moving a field figure also changes
        /// which place counts as taken.
        /// </summary>
        public void SetPosition(Vector3 position) => PlayerObj.Position = position;

        /// <summary>
        /// Removes the node only; the entry in the page's list stays until CleanListContent clears
        /// it.
        /// </summary>
        public void Destroy() => PlayerObj.Destroy();
    }
}
