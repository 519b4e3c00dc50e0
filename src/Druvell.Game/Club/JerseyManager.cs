namespace Quorvane.Druvell;

/// <summary>Knows the premade jerseys, their shop tags, and the pictures that every jersey is drawn from.</summary>
public sealed partial class JerseyManager : Component
{
    public List<ClubJerseyData>? AllUniqueJerseys => UserManager.Instance.PremiumJerseys;

    public static ShopItemClass GetTagByID(string id) => ShopTags.FromId(id, freePrefix: "Free");

    public static ShopItemClass GetTagByData(ClubJerseyData data) => GetTagByID(data.ID);
}
