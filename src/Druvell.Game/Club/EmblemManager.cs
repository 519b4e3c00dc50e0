namespace Quorvane.Druvell;

/// <summary>Knows the premade emblems, their shop tags, and the pictures that every emblem is drawn from.</summary>
public sealed partial class EmblemManager : Component
{
    public List<ClubEmblemData>? AllUniqueEmblems => UserManager.Instance.PremiumEmblems;

    public static ShopItemClass GetTagByID(string id) => ShopTags.FromId(id, freePrefix: "FREE");

    public static ShopItemClass GetTagByData(ClubEmblemData data) => GetTagByID(data.ID);
}
