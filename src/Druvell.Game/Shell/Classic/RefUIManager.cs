namespace Quorvane.Druvell;

/// <summary>The classic popup host that takes its templates, icons and role pictures from its scene object.</summary>
public sealed class RefUIManager : Classic.UIManager
{
    /// <summary>By <see cref="Classic.UIManager.IconType"/>.</summary>
    public List<Sprite> iconList = [];

    public List<Sprite> iconOutLineList = [];
    public List<Template> Popups = [];

    /// <summary>Searched for a popup that <see cref="Popups"/> does not name, so that a new one needs no entry.</summary>
    public string[] popupFolders = [];

    /// <summary>Batsman, bowler and fielder, then the same three in a training pause.</summary>
    public Sprite[] roles = [];

    /// <summary>Batsman, bowler, all-rounder and training pause.</summary>
    public Sprite[] newRoleBG = [];

    public override BasePopup? CreatePopup(string popupName) =>
        Adopt(Popups.FindLast(template => template.Name == popupName) ?? FindInFolders(popupName), popupName);

    public override void SetImageIcon(IconType type, Node obj)
    {
        if (iconList.ElementAtOrDefault((int)type) is { } icon)
        {
            obj.GetInChildren<Picture>(includeInactive: true)?.Sprite = icon;
        }
    }

    public override void SetImageIconOutline(IconType type, Node obj)
    {
        if (obj.GetInChildren<Picture>(includeInactive: true) is { } picture)
        {
            picture.Enabled = type != IconType.ConstructionPlan;
            picture.Sprite = iconOutLineList.ElementAtOrDefault((int)type) ?? picture.Sprite;
        }
    }

    public override Sprite? GetRoleImage(string? roleName, bool isTrainingPause = false) =>
        roles.ElementAtOrDefault(RoleIndex(roleName, isTrainingPause));

    public override Sprite? GetNewRoleImage(string? roleName, bool isTrainingPause = false) =>
        newRoleBG.ElementAtOrDefault(NewRoleIndex(roleName, isTrainingPause));

    private Template? FindInFolders(string popupName) => popupFolders
        .SelectMany(Assets.List)
        .Where(path => path.EndsWith("/" + popupName, StringComparison.OrdinalIgnoreCase))
        .Select(Assets.Template)
        .FirstOrDefault();
}
