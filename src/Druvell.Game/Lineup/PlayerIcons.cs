namespace Quorvane.Druvell;

/// <summary>The role and speciality icons on the team section's shirts and rows.</summary>
internal static class PlayerIcons
{
    public static void ShowRoleOf(this Picture icon, PlayerData player) => icon.Sprite = SpriteManager.GetSprite(player.GetRole(), false);

    public static void ShowSpecialityOf(this Picture icon, PlayerData player)
    {
        icon.Sprite = SpriteManager.GetSprite(player.GetShownSpeciality(), false);
        icon.Node.SetActive(icon.Sprite is not null);
    }
}
