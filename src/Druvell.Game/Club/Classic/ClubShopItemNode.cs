/*
 * Draws either a jersey or an emblem on the same tile. The two Set…ItemNodeData methods show their
 * own template, hide the other and hand the common parts to Fill, which also applies the manager
 * level lock. The owned count is looked up in the club record by itemId, so that id has to be set
 * first. A tile may be filled again and again, which is why the steps overwrite what an earlier
 * filling left.
 */
using System.Globalization;

namespace Quorvane.Druvell;

/// <summary>One premade design in the classic club shop: its picture, name, price, owned count, tag and level lock.</summary>
public sealed class ClubShopItemNode : Component
{
    public ShopItemClass itemClass = ShopItemClass.NONE;
    public Picture TagImage = null!;
    public Button BuyButton = null!;
    public Label ItemNameText = null!, PriceText = null!, AmountText = null!;
    public Node OwnedText = null!;
    public SetJerseyTemplate Jersey = null!;
    public SetEmblemTemplate Emblem = null!;
    public Node LockFame = null!;
    public Label LockFameTitleText = null!, LockFameText = null!;
    public Node LockFameEvent = null!;
    public Label LockFameEventTitleText = null!, LockFameEventText = null!, LockFameEventDateText = null!;
    public ClubJerseyData? jerseydata;
    public ClubEmblemData? emblemdata;
    public string itemId = "";

    /// <summary>Texts that the template sets and nothing reads.</summary>
    public string JerseyName = "", PremiumJerseyName = "", EmblemName = "", PremiumEmblemName = "";

    private static ClubData Club => UserManager.Instance.clubData;

    public void SetJerseyItemNodeData(ClubJerseyData jersey)
    {
        Jersey.Node.SetActive(true);
        Emblem.Node.SetActive(false);
        itemId = jersey.ID;
        Jersey.SetShirtPattern(jersey);
        Fill(jersey, JerseyManager.GetTagByData(jersey));
        // Relies on itemId, set above; with the old id it would show another design's count.
        UpdateJerseyOwnedValue();
        jerseydata = jersey;
    }

    public void SetEmblemItemNodeData(ClubEmblemData emblem)
    {
        Emblem.Node.SetActive(true);
        Jersey.Node.SetActive(false);
        itemId = emblem.ID;
        Emblem.SetEmblemPattern(emblem);
        Fill(emblem, EmblemManager.GetTagByData(emblem));
        UpdateEmblemOwnedValue();
        emblemdata = emblem;
    }

    /// <summary>
    /// Can be called by itself on a filled tile to bring its count up to date without redrawing the
    /// design.
    /// </summary>
    public void UpdateJerseyOwnedValue() => ShowOwned(Club.GetJerseyOwnedById(itemId));

    public void UpdateEmblemOwnedValue() => ShowOwned(Club.GetEmblemOwnedById(itemId));

    /// <summary>
    /// Reaching the level is enough: 10 against 10 is open, while 9 against 10 locks and reads
    /// "9/10". The last call runs in both cases, so that a lock from before is lifted.
    /// </summary>
    public void SetLockManagerLevel(int managerLevel, int managerLevelToUnlock)
    {
        if (managerLevel < managerLevelToUnlock)
        {
            LockFameTitleText.Text = "Manager Level to unlock";
            LockFameText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", managerLevel, managerLevelToUnlock);
        }

        ShowUiManagerLevel(managerLevel < managerLevelToUnlock);
    }

    public void ShowUiManagerLevel(bool isLock)
    {
        LockFame.SetActive(isLock);
        // The event lock is put away here, so the two lock panels do not show together.
        LockFameEvent.SetActive(false);
        ShowPriceLocked(isLock);
    }

    /// <summary>The lock of a design that a club earns with fame during an event; nothing locks designs so yet.</summary>
    public void showUIClubFame(bool isLock, bool isEvent)
    {
        // At most one panel shows: a lock outside an event gives the first, a lock during one
        // gives the second, and no lock gives neither.
        LockFame.SetActive(isLock && !isEvent);
        LockFameEvent.SetActive(isLock && isEvent);
        ShowPriceLocked(isLock);
    }

    // A locked design's price is drawn in greys: it still reads, but no longer as gold on offer.
    private void ShowPriceLocked(bool isLock)
    {
        // Inactive graphics are included, so one that is switched on later already has the right
        // colour.
        foreach (var graphic in BuyButton.Node.GetAllInChildren<Graphic>(includeInactive: true))
        {
            graphic.Grey = isLock;
        }
    }

    /// <summary>
    /// Writes the texts alone; showUIClubFame makes the panel visible. The invariant culture keeps
    /// the month name in English, to match the fixed sentence around it.
    /// </summary>
    public void SetLockClubFameEvent(DateTime endTime, long fame, long fameUnlock)
    {
        LockFameEventTitleText.Text = "Total Club Fame to unlock";
        LockFameEventText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", fame, fameUnlock);
        LockFameEventDateText.Text = string.Format(
            CultureInfo.InvariantCulture, "during the event until {0} {1} {2}",
            endTime.Day, endTime.ToString("MMMM", CultureInfo.InvariantCulture), endTime.Year);
    }

    public void updateTag() => SpriteTagManager.ShowTag(TagImage, itemClass);

    private void Fill(IClubDesign design, ShopItemClass tag)
    {
        ItemNameText.ShowLiteral(design.Name ?? "");
        PriceText.Text = design.TokenPrice.ToString(CultureInfo.InvariantCulture);
        // The shop refills its tiles each time SetToggle runs. Without this, one tap would play
        // the sound once for each filling.
        BuyButton.OnClick.RemoveAllListeners();
        BuyButton.OnClick.AddListener(() => SoundManager.Play("click"));
        itemClass = tag;
        updateTag();
        // A level of 0 means that none is required, and the lock is then not touched.
        if (design.ManagerLevelToUnlock > 0)
        {
            SetLockManagerLevel(Club.ManagerLevel, design.ManagerLevelToUnlock);
        }

        // Designs tagged CLUBFAME are filled but kept out of sight, and still take up a place in
        // the shop's list of tiles.
        Node.SetActive(itemClass != ShopItemClass.CLUBFAME);
    }

    private void ShowOwned(int owned)
    {
        AmountText.Text = owned.ToString(CultureInfo.InvariantCulture);
        // At zero the count is still written, but the owned mark is hidden.
        OwnedText.SetActive(owned > 0);
    }
}
