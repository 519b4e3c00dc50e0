/*
 * Finds sprites by name through AssetManager and keeps them for later calls. Each of the four
 * collections is filled whole on its first use and only read after that. A null sprite is kept as
 * well, so AssetManager should be in place before the first request for an icon or role.
 */
using static Quorvane.Druvell.SpriteName.UISheets;

namespace Quorvane.Druvell;

/// <summary>The classic popup host that takes its popups, icons and role pictures from the asset registry.</summary>
public sealed class BundleUIManager : Classic.UIManager
{
    /// <summary>
    /// The position is the key: Lookup casts the index to IconType, so the order must follow that
    /// enum's numeric values.
    /// </summary>
    private static readonly string[] IconNames =
        [icon_money, icon_morale, icon_rests, icon_health, icon_token, icon_xp, icon_favour, icon_fund, icon_construction_plan];

    /// <summary>
    /// Same order as IconNames but without the construction plan, the last entry there. A request
    /// for that outline finds nothing, and the picture keeps its sprite.
    /// </summary>
    private static readonly string[] OutlineNames =
    [
        icon_money_outline, icon_morale_outline, icon_rests_outline, icon_health_outline, icon_token_outline, icon_xp_outline,
        icon_favour_outline, icon_fund_outline,
    ];

    private readonly Dictionary<IconType, Sprite?> iconLookup = [];
    private readonly Dictionary<IconType, Sprite?> iconOutlineLookup = [];
    private readonly List<Sprite?> roles = [];
    private readonly List<Sprite?> newRoleBG = [];

    public override BasePopup? CreatePopup(string popupName)
    {
        Log.Info("Creating Base Popup");
        return Adopt(AssetManager.instance?.LoadAsset(popupName), popupName);
    }

    public override void SetImageIcon(IconType type, Node obj) => SetSprite(Lookup(iconLookup, IconNames), type, obj);

    public override void SetImageIconOutline(IconType type, Node obj) => SetSprite(Lookup(iconOutlineLookup, OutlineNames), type, obj);

    /// <summary>
    /// The names must stand in the order of the indexes that RoleIndex gives, with the dark set
    /// after the normal one. An index outside 0 to 5 would throw.
    /// </summary>
    public override Sprite? GetRoleImage(string? roleName, bool isTrainingPause = false) =>
        Fill(roles, roles_bt, roles_bw, roles_fd, roles_bt_dark, roles_bw_dark, roles_fd_dark)[RoleIndex(roleName, isTrainingPause)];

    /// <summary>
    /// Works like GetRoleImage, but with its own list and the indexes of NewRoleIndex, which must
    /// lie within 0 to 3.
    /// </summary>
    public override Sprite? GetNewRoleImage(string? roleName, bool isTrainingPause = false) =>
        Fill(newRoleBG, bg_roles_bt, bg_roles_bl, bg_roles_ar, bg_roles_training)[NewRoleIndex(roleName, isTrainingPause)];

    private static Sprite? Load(string spriteName) => AssetManager.instance?.LoadSprite(SpriteSheetName.UISheets, spriteName);

    private static Dictionary<IconType, Sprite?> Lookup(Dictionary<IconType, Sprite?> lookup, string[] names)
    {
        if (lookup.Count == 0)
        {
            foreach (var (index, name) in names.Index())
            {
                lookup[(IconType)index] = Load(name);
            }
        }

        return lookup;
    }

    /// <summary>
    /// The names count only while the list is empty, so a list must be used with one fixed set of
    /// names.
    /// </summary>
    private static List<Sprite?> Fill(List<Sprite?> list, params string[] names)
    {
        if (list.Count == 0)
        {
            list.AddRange(names.Select(Load));
        }

        return list;
    }

    private static void SetSprite(Dictionary<IconType, Sprite?> lookup, IconType type, Node obj)
    {
        // Inactive pictures are searched too, so an icon can be set before its node is shown. An
        // unknown type or a missing picture changes nothing.
        if (lookup.TryGetValue(type, out var sprite) && obj.GetInChildren<Picture>(includeInactive: true) is { } picture)
        {
            picture.Sprite = sprite;
        }
    }
}
