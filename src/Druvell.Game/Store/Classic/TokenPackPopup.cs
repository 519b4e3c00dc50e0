/*
 * Shows the gold-bar cards with prices and tags and runs one purchase at a time from them.
 * OnCreate wires the tab toggles and card buttons; Activate then resets the popup at each opening,
 * runs a waiting callback and fills the active cards. AddToken holds IsBusy from the press until
 * the Purchaser answers, and closes the popup on success. The warning methods share one text and
 * group, which hide again after openWarningTime.
 */
namespace Quorvane.Druvell;

/// <summary>The classic popup that sells gold bars for money through the <see cref="Purchaser"/>.</summary>
public sealed class TokenPackPopup : BasePopup
{
    public const string PopupName = "TokenPackPopup";
    /// <summary>
    /// Tags are matched by a card's amount and not by its SKU: 1031 gets the best-value tag, 80 the
    /// recommended one, and a card changed to 1000 would have none.
    /// </summary>
    public const int BestValueAmount = 1031;
    public const int RecommendedAmount = 80;

    public Toggle buyTokenToggle = null!, officialToggle = null!, freeTokenToggle = null!;
    public Node buyTokenContent = null!, officialContent = null!, freeTokenContent = null!;
    public Toggle jerseyToggle = null!, emblemToggle = null!;
    public Node jerseyContent = null!, emblemContent = null!;

    /// <summary>The pack cards.</summary>
    public List<TokenPackageDetail> nodeButton = [];
    public Node warningGroup = null!;
    public Label warningText = null!, titleText = null!, tabTitleText = null!;

    /// <summary>Covers the cards while the app store cannot be used.</summary>
    public Node? earlyAccessGroup;
    public Label? earlyAccessText;
    public Color enableGrayTextColor = Color.White, enableGreenTextColor = Color.White, disableGrayTextColor = Color.White;
    public float openWarningTime = 2.5f;

    /// <summary>
    /// Set by SetUpCallBack before the popup opens and taken by the next Activate.
    /// </summary>
    private Action? callBack;

    /// <summary>
    /// True from a press until its purchase is answered; AddToken ignores presses meanwhile.
    /// </summary>
    public bool IsBusy { get; private set; }

    public override void Activate()
    {
        base.Activate();
        warningGroup.SetActive(false);
        buyTokenToggle.IsOn = true;
        jerseyToggle.IsOn = true;
        // Called outright, so the contents are right even if both toggles were on already and
        // raised no change.
        RefreshTabs();
        var failure = Purchaser.Instance?.InitializationFailureReason;
        // Has to come after the warning group is hidden, or a warning shown by the callback would
        // vanish at once. It also comes before the cards are filled, so the loop sees which of
        // them the callback left active.
        TakeOnce(ref callBack)?.Invoke();
        foreach (var card in nodeButton.Where(card => card.Node.ActiveInHierarchy))
        {
            // Without a Purchaser, or without a price from it, the card reads "N/A".
            card.PriceText.Text = Purchaser.Instance?.GetPriceString(card.SKU) ?? "N/A";
            if (card.TokenAmount == BestValueAmount)
            {
                card.SetTagBestValue();
            }
            else if (card.TokenAmount == RecommendedAmount)
            {
                card.SetTagRecommended();
            }
            else
            {
                card.UnTag();
            }
        }

        var texts = LocalizationManager.Instance;
        titleText.Text = texts.GetText("tokens_title");
        tabTitleText.Text = texts.GetText("buy_tokens");
        if (earlyAccessGroup is null)
        {
            Log.Warning("TokenPackPopup: earlyAccessGroup reference missing on ANDROID.");
        }

        earlyAccessGroup?.SetActive(false);
        // A missing Purchaser also gives a null failure, so the cover then stays down and the
        // cards merely show "N/A".
        if (failure is not null)
        {
            if (earlyAccessGroup is null)
            {
                Log.Error("TokenPackPopup: earlyAccessGroup is null, unable to block user from purchasing token while purchaser has failed to initialize.");
            }
            else
            {
                earlyAccessGroup.SetActive(true);
                earlyAccessText?.Text = texts.GetText("purchaser_failed_initialize");
            }
        }
    }

    /// <summary>Buys the card's gold bars; bound to each card's button.</summary>
    public void AddToken(TokenPackageDetail card)
    {
        if (IsBusy)
        {
            return;
        }

        // Set before the purchase starts: an answer given inside the MakePurchase call would
        // otherwise be overwritten, and the cards would stay blocked.
        IsBusy = true;
        Log.Info(card.Node.Name + " TokenPackPopup: Start making purchase from calling AddToken(item).");
        if (Purchaser.Instance is not { } purchaser)
        {
            IsBusy = false;
            return;
        }

        purchaser.MakePurchase(card.SKU, (success, _) =>
        {
            // Released on failure too, so the player can try again in the popup, which stays open.
            IsBusy = false;
            if (success)
            {
                Classic.UIManager.inst?.DespawnPopup(PopupName);
            }
        });
    }

    public void ShowGenericGoldbarWarningMessage() => ShowWarning("not_enough_tokens");

    public void ShowTransferGoldbarWarningGroup() => ShowWarning("not_enough_tokens_sign");

    public int GetTokenAmountUsingSKU(string sku)
    {
        if (nodeButton.Find(card => card.SKU == sku) is { } card)
        {
            return card.TokenAmount;
        }

        Log.Error("TokenPackPopup: unable to find a proper TokenAmount for sku: " + sku);
        // No card has this SKU; callers must test for -1 before they use the result as an amount.
        return -1;
    }

    public void SetUpCallBack(Action action) => callBack = action;

    protected override void OnCreate()
    {
        isClickOverlayToclose = false;
        foreach (var toggle in new[] { buyTokenToggle, officialToggle, freeTokenToggle, jerseyToggle, emblemToggle })
        {
            // Any change redraws all five tabs, because one toggle going on can turn another off.
            // The listener ignores the value and RefreshTabs reads IsOn afresh.
            toggle.OnChanged.AddListener(_ => RefreshTabs());
        }

        foreach (var card in nodeButton)
        {
            // Each pass of the loop has its own card variable, so each button buys its own card.
            card.Node.Require<Button>().OnClick.AddListener(() => AddToken(card));
        }
    }

    private void RefreshTabs()
    {
        Show(buyTokenToggle, buyTokenContent, enableGrayTextColor);
        Show(officialToggle, officialContent, enableGrayTextColor);
        Show(freeTokenToggle, freeTokenContent, enableGrayTextColor);
        Show(jerseyToggle, jerseyContent, enableGreenTextColor);
        Show(emblemToggle, emblemContent, enableGreenTextColor);

        // Keeps a content visible exactly while its toggle is on. Both rows share the grey for off
        // and differ in the colour for on; a toggle without a label only switches its content.
        void Show(Toggle toggle, Node content, Color onColor)
        {
            toggle.Node.GetInChildren<Label>()?.Color = toggle.IsOn ? onColor : disableGrayTextColor;
            content.SetActive(toggle.IsOn);
        }
    }

    private void ShowWarning(string key)
    {
        warningText.Text = LocalizationManager.Instance.GetText(key);
        warningGroup.SetActive(true);
        After(openWarningTime, () => warningGroup.SetActive(false));
    }
}

/// <summary>One pack of the gold-bar popup.</summary>
public sealed class TokenPackageDetail : Component
{
    public int TokenAmount;
    /// <summary>
    /// Links the card to the store: price, purchase and GetTokenAmountUsingSKU all go by it.
    /// </summary>
    public string SKU = "";
    public Label PriceText = null!;
    public Picture TagImage = null!;

    public void SetTagRecommended() => Tag(SpriteTagManager.TAG.RECOMMENT);

    public void SetTagBestValue() => Tag(SpriteTagManager.TAG.BESTDEAL);

    public void UnTag() => TagImage.Node.SetActive(false);

    /// <summary>
    /// Both tags use the same picture, so a card carries one at a time and the later call wins.
    /// </summary>
    private void Tag(SpriteTagManager.TAG tag)
    {
        TagImage.Sprite = SpriteTagManager.GetSpriteByKey(tag);
        TagImage.Node.SetActive(true);
    }
}

/// <summary>Tells that gold bars are short. Nothing opens it, and it does nothing of its own.</summary>
public sealed class NotEnoughTokenPopup : BasePopup
{
    public Button yesButton = null!, noButton = null!;
    public Label titleText = null!, infoText = null!, yesText = null!, noText = null!;
}
