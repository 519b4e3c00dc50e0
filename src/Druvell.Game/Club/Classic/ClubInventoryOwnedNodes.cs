namespace Quorvane.Druvell;

/// <summary>An owned tile of the club inventory: one copy of a design the club owns, marked while it is in use. It does nothing when tapped.</summary>
public abstract class ClubInventoryOwnedNode : Component
{
    public ShopItemClass itemClass = ShopItemClass.NONE;
    public Picture tagImage = null!;
    public Button nodeButton = null!;
    public Label itemNameText = null!;
    public Node inUse = null!, outline = null!;
    public bool isFree, isUsed;

    public void SetUsed(bool use)
    {
        isUsed = use;
        inUse.SetActive(use);
        outline.SetActive(use);
    }

    /// <summary>Only notes the mark; the tag is read from the club's free list when the tile is set up.</summary>
    public void SetFree(bool free) => isFree = free;

    public void updateTag() => SpriteTagManager.ShowTag(tagImage, itemClass);

    /// <summary>Names the tile, giving a nameless design its kind for a name, and tags it.</summary>
    protected void Fill(IClubDesign data, string kind, Action<string> rename, ShopItemClass tag, List<string> freeIds)
    {
        if (string.IsNullOrEmpty(data.Name))
        {
            Log.Warning(kind + ".Name = null");
            rename(kind);
        }

        itemNameText.ShowLiteral(data.Name ?? "");
        itemClass = freeIds.Contains(data.ID) ? ShopItemClass.FREE : tag;
        updateTag();
        nodeButton.OnClick.RemoveAllListeners();
    }
}

/// <summary>A jersey that the club owns.</summary>
public sealed class ClubInventoryJerseyNode : ClubInventoryOwnedNode
{
    public SetJerseyTemplate jersey = null!;
    public ClubJerseyData? data;

    public void SetJerseyItemNodeData(ClubJerseyData data, ClubInventoryContent inventory)
    {
        jersey.SetShirtPattern(data);
        Fill(data, "Jersey", name => data.Name = name, JerseyManager.GetTagByData(data), UserManager.Instance.clubData.FreeJersey);
        this.data = data;
    }
}

/// <summary>An emblem that the club owns.</summary>
public sealed class ClubInventoryEmblemNode : ClubInventoryOwnedNode
{
    public SetEmblemTemplate emblem = null!;
    public ClubEmblemData? data;

    public void SetEmblemItemNodeData(ClubEmblemData data, ClubInventoryContent inventory)
    {
        emblem.SetEmblemPattern(data);
        Fill(data, "Emblem", name => data.Name = name, EmblemManager.GetTagByData(data), UserManager.Instance.clubData.FreeEmblem);
        this.data = data;
    }
}
