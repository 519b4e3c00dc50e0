/*
 * Serves icons through static methods that read the tables of whichever component last ran Init.
 * Init must come before the first lookup, because the methods go straight through instance, which
 * starts as null.
 */
namespace Quorvane.Druvell;

/// <summary>The icons of the main menu's entries, and of players' roles, specialities and statuses.</summary>
public sealed class SpriteManager : Component
{
    public List<SpriteData> iconSprites = [];
    public UIRefMoral morales = null!;
    public UIRefRole roles = null!;
    public UIRefSPEC specs = null!;
    public UIRefStatus status = null!;

    public enum Category
    {
        HomeIcon,
        SideMenuIcon,
    }

    public static SpriteManager instance { get; private set; } = null!;

    /// <summary>
    /// Finds the entry first, then lets the category pick one of its icons. An unknown key gives
    /// null, and so does an entry whose icon is unset. If two entries share a key, the first in the
    /// list is used.
    /// </summary>
    public static Sprite? GetSpriteByKey(string key, Category category) => (instance.iconSprites.Find(entry => entry.key == key), category) switch
    {
        ({ } entry, Category.HomeIcon) => entry.homeIcon,
        ({ } entry, Category.SideMenuIcon) => entry.sideMenuIcon,
        _ => null,
    };

    public static Sprite? GetSprite(ROLES role, bool isTraining) => instance.roles.GetSprite(role, isTraining);

    public static Sprite? GetSprite(SPEC speciality, bool isTraining) => instance.specs.GetIcon(speciality, isTraining);

    public static Sprite? GetSprite(STATUS status, bool isFull) => instance.status.GetSprite(status, isFull);

    public void Init() => instance = this;

    /// <summary>The two icons of one menu entry.</summary>
    public sealed class SpriteData
    {
        public string key = "";
        public Sprite? sideMenuIcon;
        public Sprite? homeIcon;
    }
}
