namespace Quorvane.Druvell;

/// <summary>Knows the premade jerseys and their shop tags.</summary>
// TODO: the picture tables, the shirt-number fonts and the image cache are missing.
public sealed partial class JerseyManager : Component
{
    public List<ClubJerseyData>? AllUniqueJerseys => UserManager.Instance.PremiumJerseys;

    public static ShopItemClass GetTagByID(string id) => ShopTags.FromId(id, freePrefix: "Free");

    public static ShopItemClass GetTagByData(ClubJerseyData data) => GetTagByID(data.ID);

    public void Init() { }
}
