namespace Quorvane.Druvell;

/// <summary>Knows the premade emblems and their shop tags.</summary>
// TODO: the picture tables that the emblem widgets draw from are missing.
public sealed partial class EmblemManager : Component
{
    public List<ClubEmblemData>? AllUniqueEmblems => UserManager.Instance.PremiumEmblems;

    public static ShopItemClass GetTagByID(string id) => ShopTags.FromId(id, freePrefix: "FREE");

    public static ShopItemClass GetTagByData(ClubEmblemData data) => GetTagByID(data.ID);

    public void Init() { }
}
