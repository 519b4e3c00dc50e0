namespace Quorvane.Druvell;

public sealed partial class MemberTableItem
{
    /// <summary>The role badges of a card: the main role, and the role in training behind an arrow.</summary>
    public sealed class RoleGroupInfo
    {
        public RoleGroupInfo(Node selfObject, PlayerData? playerData)
        {
            PlayerData = playerData;
            // TODO: the badges.
            _ = selfObject;
        }

        public PlayerData? PlayerData { get; }

        public void SetRoles()
        {
        }
    }
}
