namespace Quorvane.Druvell;

/// <summary>Holds the corner badges of store and inventory items.</summary>
public sealed class SpriteTagManager : Component
{
    public static SpriteTagManager? instance;

    public SpriteData[] tagSprite = [];

    public enum TAG
    {
        LEGACY,
        FREE,
        OFFICIAL,
        PREMIUM,
        RECOMMENT,
        BESTDEAL,
    }

    public static Sprite? GetSpriteByKey(TAG tag) => instance?.tagSprite.FirstOrDefault(entry => entry.key == tag)?.sprite;

    public static Sprite? GetSpriteByTagType(ShopItemClass itemClass) => itemClass switch
    {
        ShopItemClass.PREMIUM => GetSpriteByKey(TAG.PREMIUM),
        ShopItemClass.CLUBFAME or ShopItemClass.CLUBFAME_EVENT => GetSpriteByKey(TAG.LEGACY),
        ShopItemClass.FREE => GetSpriteByKey(TAG.FREE),
        ShopItemClass.OFFICIAL => GetSpriteByKey(TAG.OFFICIAL),
        _ => null,
    };

    /// <summary>Shows a design's tag on its badge; a regular design has none, and event and level tags leave the badge as it was.</summary>
    public static void ShowTag(Picture tagImage, ShopItemClass itemClass)
    {
        TAG? tag = itemClass switch
        {
            ShopItemClass.PREMIUM => TAG.PREMIUM,
            ShopItemClass.CLUBFAME => TAG.LEGACY,
            ShopItemClass.FREE => TAG.FREE,
            ShopItemClass.OFFICIAL => TAG.OFFICIAL,
            _ => null,
        };
        if (tag is { } shown)
        {
            tagImage.Sprite = GetSpriteByKey(shown);
            tagImage.Node.SetActive(true);
        }
        else if (itemClass is ShopItemClass.REGULAR or ShopItemClass.NONE)
        {
            tagImage.Node.SetActive(false);
        }
    }

    protected override void OnCreate()
    {
        instance.IfAlive()?.Node.Destroy();
        instance = this;
    }

    /// <summary>The badge of one tag.</summary>
    public sealed class SpriteData
    {
        public TAG key;
        public Sprite? sprite;
    }
}
