namespace Quorvane.Druvell;

/// <summary>A gift tile of the club inventory: one copy of a design given to the club, claimed with a tap.</summary>
public abstract class ClubInventoryGiftNode : Component
{
    public ShopItemClass itemClass = ShopItemClass.NONE;
    public Picture tagImage = null!;
    public Button nodeButton = null!;
    public Label itemNameText = null!;

    public void updateTag() => SpriteTagManager.ShowTag(tagImage, itemClass);

    protected void Fill(Guid giftID, IClubDesign data, ShopItemClass tag, ClubInventoryContent inventory)
    {
        itemNameText.ShowLiteral(data.Name ?? "");
        itemClass = tag;
        updateTag();
        nodeButton.OnClick.RemoveAllListeners();
        nodeButton.OnClick.AddListener(() => inventory.ClaimGift(giftID, data));
    }
}

/// <summary>A jersey given to the club.</summary>
public sealed class ClubInventoryJerseyGiftNode : ClubInventoryGiftNode
{
    public SetJerseyTemplate jersey = null!;

    public void SetJerseyItemNodeData(Guid giftID, ClubJerseyData data, ClubInventoryContent inventory)
    {
        jersey.SetShirtPattern(data);
        Fill(giftID, data, JerseyManager.GetTagByData(data), inventory);
    }
}

/// <summary>An emblem given to the club.</summary>
public sealed class ClubInventoryEmblemGiftNode : ClubInventoryGiftNode
{
    public SetEmblemTemplate emblem = null!;

    public void SetEmblemItemNodeData(Guid giftID, ClubEmblemData data, ClubInventoryContent inventory)
    {
        emblem.SetEmblemPattern(data);
        Fill(giftID, data, EmblemManager.GetTagByData(data), inventory);
    }
}
