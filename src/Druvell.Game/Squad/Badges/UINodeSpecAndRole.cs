/*
 * Combines role letters on a coloured background with the speciality icon inherited from
 * SpecialityBadge. SetRoleAndSpec first switches both halves to the newer look and then fills each
 * from the player. The older role pictures are filled through UINodeRole.
 */
namespace Quorvane.Druvell;

/// <summary>A player's role, in letters, and his speciality in one badge.</summary>
public class UINodeSpecAndRole : SpecialityBadge
{
    public List<Picture> roleGroup = [];
    public Label textRoles_Fix = null!;
    public Picture imageRoles1_Fix = null!;
    public Node arrow_Fix = null!;
    public Node trainingRoles2_Fix = null!;
    public Sprite? iconBgRoles_training;
    public Sprite? iconBgRoles_ar;
    public Sprite? iconBgRoles_bl;
    public Sprite? iconBgRoles_bt;
    public Node newRole = null!;
    public Node oldRole = null!;

    public void SetRoleAndSpec(PlayerData playerData)
    {
        SwitchRoleAndSpec();
        SetRoles(playerData.GetRole(), playerData.IsTrainingRole);
        SetSpec(playerData.GetSpecialty(), playerData.IsTrainingSpeciality);
    }

    public void SwitchRoleAndSpec()
    {
        newRole.SetActive(true);
        oldRole.SetActive(false);
        SwitchSpec();
    }

    public void SetRoles(ROLES roleBase, bool isTraining)
    {
        arrow_Fix.SetActive(isTraining);
        trainingRoles2_Fix.SetActive(isTraining);
        // The letters are the enum member's name, so renaming a member of ROLES changes what the
        // player reads.
        textRoles_Fix.Text = roleBase == ROLES.NONE ? "?" : roleBase.ToString();
        // NONE, or any role without a background here, keeps the picture already shown.
        imageRoles1_Fix.Sprite = roleBase switch
        {
            ROLES.BT => iconBgRoles_bt,
            ROLES.BL => iconBgRoles_bl,
            ROLES.AR => iconBgRoles_ar,
            _ => imageRoles1_Fix.Sprite,
        };
        // This is only logged; the arrow and training node have been switched on above all the
        // same.
        if (roleBase == ROLES.AR && isTraining)
        {
            Log.Error("You've already AR role so should't training.");
        }
    }

    public void SetOldRole(List<string> roles) => UINodeRole.ShowOldRoles(roleGroup, roles);
}
