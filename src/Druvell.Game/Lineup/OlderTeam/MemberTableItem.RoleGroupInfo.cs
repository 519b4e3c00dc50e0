/*
 * Fills the role badges under one node for a single player, who is fixed when the object is made;
 * the cards therefore build a new one over the same node each time they are refilled. The
 * parameterless SetRoles reads the role from that player, while its overload and the SetOldRole
 * methods show whatever they are handed. Show and Hide switch the whole group and leave the state
 * of the badges inside it alone.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

public sealed partial class MemberTableItem
{
    /// <summary>The role badges of a card: the main role, and the role he trains for behind an arrow. Tapping them does nothing.</summary>
    public sealed class RoleGroupInfo
    {
        private readonly Node _selfObject;
        private readonly Node _mainRoleObject;
        private readonly Node _additionalRoleObject;
        private readonly Node _arrowObject;
        private readonly Label _mainRoleText;
        private readonly Label _additionalRoleText;

        public RoleGroupInfo(Node selfObject, PlayerData? playerData)
        {
            _selfObject = selfObject;
            PlayerData = playerData;
            _mainRoleObject = selfObject.GetChildGameObject("RoleContent/Role1");
            _additionalRoleObject = selfObject.GetChildGameObject("RoleContent/Role2");
            _arrowObject = selfObject.GetChildGameObject("RoleContent/Arrow");
            _mainRoleText = selfObject.GetLabel("RoleContent/Role1/Text");
            _additionalRoleText = selfObject.GetLabel("RoleContent/Role2/Text");
        }

        public PlayerData? PlayerData { get; }

        public void Show() => _selfObject.SetActive(true);

        public void Hide() => _selfObject.SetActive(false);

        public void SetRoles()
        {
            _additionalRoleObject.SetActive(true);
            _mainRoleObject.SetActive(false);
            // Without a player the main badge reads NONE and the training badge stays hidden.
            SetRoles(PlayerData?.GetRole() ?? ROLES.NONE, PlayerData?.IsTrainingRole ?? false);
        }

        public void SetRoles(ROLES roleBase, bool isTraining)
        {
            _mainRoleObject.SetActive(true);
            _mainRoleText.Text = $"{roleBase}";
            _additionalRoleText.Text = nameof(ROLES.AR);
            // While the alliance squad is active a role in training is not shown: the second badge
            // and the arrow both go, and only the main role remains.
            var training = isTraining && !UserManager.Instance.IsAllianceSquadActive();
            _additionalRoleObject.SetActive(training);
            _arrowObject.SetActive(training);
        }

        public void SetOldRole(IReadOnlyList<string> roles)
        {
            // Entry 0 goes to the main badge and entry 1 to the second; an empty list hides both,
            // and later entries are ignored.
            _mainRoleObject.SetActive(roles.Count > 0);
            _mainRoleText.Text = roles.Count > 0 ? roles[0] : "";
            _additionalRoleObject.SetActive(roles.Count > 1);
            _additionalRoleText.Text = roles.Count > 1 ? roles[1] : "";
        }

        public void SetOldRoleTraining(string role)
        {
            _additionalRoleObject.SetActive(true);
            _additionalRoleText.Text = role;
        }
    }
}
