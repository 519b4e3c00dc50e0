/*
 * Holds the role sprites and picks one by role, in its normal or its training version.
 */
namespace Quorvane.Druvell;

/// <summary>The table of role icons.</summary>
public sealed class UIRefRole : Component
{
    public Sprite? iconBgRoles_training;
    public Sprite? iconBgRoles_ar;
    public Sprite? iconBgRoles_bl;
    public Sprite? iconBgRoles_bt;
    public Sprite? iconRoles_ar;
    public Sprite? iconRoles_bl;
    public Sprite? iconRoles_bt;
    public Sprite? iconRoles_ar_training;
    public Sprite? iconRoles_bl_training;
    public Sprite? iconRoles_bt_training;

    /// <summary>
    /// A role other than BT, BL or AR gets the training background, whatever the value of disable.
    /// </summary>
    public Sprite? GetSprite(ROLES role, bool disable) => role switch
    {
        ROLES.BT => disable ? iconRoles_bt_training : iconRoles_bt,
        ROLES.BL => disable ? iconRoles_bl_training : iconRoles_bl,
        ROLES.AR => disable ? iconRoles_ar_training : iconRoles_ar,
        _ => iconBgRoles_training,
    };
}
