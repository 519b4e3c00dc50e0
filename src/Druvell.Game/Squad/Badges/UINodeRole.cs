/*
 * Shows a player's role as icons from SpriteManager. Set switches to the newer look and fills it
 * through SetRoles. The older look has a row of pictures of its own, filled by ShowOldRoles, which
 * UINodeSpecAndRole uses as well.
 */
namespace Quorvane.Druvell;

/// <summary>A player's role badge, with an arrow to the all-rounder's while he trains for it.</summary>
public sealed class UINodeRole : Component
{
    public Picture currentRole = null!;
    public Picture trainingRole = null!;
    public Picture arrow = null!;
    public Node newRole = null!;
    public Node oldRole = null!;
    public List<Picture> roleGroup = [];

    public void Set(PlayerData playerData)
    {
        SwitchRole();
        SetRoles(playerData.GetRole(), playerData.IsTrainingRole);
    }

    public void SwitchRole()
    {
        newRole.SetActive(true);
        oldRole.SetActive(false);
    }

    public void SetRoles(ROLES roleBase, bool isTraining)
    {
        currentRole.Sprite = SpriteManager.GetSprite(roleBase, false);
        trainingRole.Sprite = SpriteManager.GetSprite(ROLES.AR, true);

        // The training icon and its arrow stay hidden while the alliance squad is active, even for
        // a player in training.
        var showsTraining = isTraining && !UserManager.Instance.IsAllianceSquadActive();
        trainingRole.Node.SetActive(showsTraining);
        arrow.Node.SetActive(showsTraining);
    }

    public void SetOldRole(List<string> roles) => ShowOldRoles(roleGroup, roles);

    /// <summary>
    /// Writes to the second picture, so roleGroup needs at least two.
    /// </summary>
    public void SetOldRoleTraining(string role) => roleGroup[1].ShowIcon(Classic.UIManager.inst?.GetRoleImage(role, true));

    internal static void ShowOldRoles(List<Picture> pictures, List<string> roles)
    {
        foreach (var (index, picture) in pictures.Index())
        {
            // Three pictures and one role fill the first and pass null to the other two; roles
            // beyond the last picture are not shown.
            picture.ShowIcon(index < roles.Count ? Classic.UIManager.inst?.GetRoleImage(roles[index], false) : null);
        }
    }
}
