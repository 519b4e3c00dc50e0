/*
 * Sells item packs against the gold held in UserManager's wallet. OnCreate deals DataManager's
 * packages onto the cards, wires the cards, toggles and video buttons, and writes the texts;
 * Activate redraws the balances and clears the purchase mark. A tap on a card goes through Buy to
 * PurchasePackage, which checks the gold and sends the request, and OnPurchased applies the reply
 * to the wallet and closes the popup. The tabs are handled as parallel arrays in the order cash,
 * health, morale, rest, which must stay in step with ItemPackType.
 */
using Newtonsoft.Json.Linq;
using InAppItemType = Quorvane.Druvell.DataManager.InAppItemType;

namespace Quorvane.Druvell;

/// <summary>The classic popup that sells cash, health, morale and rest packs for gold bars, one tab of flip cards each.</summary>
public sealed class ItemPackPopup : BasePopup
{
    public const string PopupName = "ItemPackPopup";
    public const float WarningSeconds = 1.5f;

    /// <summary>Whether a purchase was started from a card, which then flies its icons.</summary>
    public static bool isBuying;

    public Toggle cashToggle = null!, healthPackToggle = null!, moraleToggle = null!, restPackToggle = null!;
    public Node cashContent = null!, healthPackContent = null!, moraleContent = null!, restPackContent = null!;
    public List<ItemPackageDetail> cashPackageList = [], healthPackPackageList = [], moralePackageList = [], restPackPackageList = [];

    /// <summary>Cash, health, rest, morale.</summary>
    public List<Button> videoButtonList = [];
    /// <summary>
    /// These get the same tap listener as the video buttons, but OnFrame does not switch them on or
    /// off.
    /// </summary>
    public List<Button> adsNodesList = [];
    public Label cashCurrentText = null!, healthPackCurrentText = null!, moraleCurrentText = null!, restPackCurrentText = null!;

    /// <summary>Cash, health, morale, rest.</summary>
    public List<Label> adsTitleTextList = [], adsValueTextList = [];
    public Node warningGroup = null!;
    public Label warningText = null!;
    public Label titleGroupText = null!, titleCashTabText = null!, titleHealthPackText = null!, titleMoraleBoosterText = null!, titleRestPackText = null!;
    /// <summary>
    /// The detail labels are matched by position to cash, health, morale, rest; the promotion
    /// labels all get one text, so their order is free.
    /// </summary>
    public List<Label> currentDetailTextList = [], promotionTextList = [];
    public Color enableFontColor = Color.White, disableFontColor = Color.White;
    public string AdsPlacementForCash = VideoAdsManager.PLACEMENT_IAPPOPUP_CASH;
    public string AdsPlacementForHealthPack = VideoAdsManager.PLACEMENT_IAPPOPUP_HEALTHPACK;
    public string AdsPlacementForMoralePack = VideoAdsManager.PLACEMENT_IAPPOPUP_MORALEPACK;
    public string AdsPlacementForRestPack = VideoAdsManager.PLACEMENT_IAPPOPUP_RESTPACK;

    /// <summary>
    /// Worked out in OnCreate from the first cash package and the club's level; without such a
    /// package it keeps the value it had.
    /// </summary>
    public decimal cashAdsCost;
    public int healthPackAdsCost = 3, moraleAdsCost = 1, restPackAdsCost = 5;

    /// <summary>
    /// Set when a request is sent, not when it succeeds, and cleared by the next Activate.
    /// </summary>
    private bool hasAlreadyPurchasedItemWhileActive;

    /// <summary>
    /// The values serve as indexes into Toggles, so reordering either one alone would open the
    /// wrong tab.
    /// </summary>
    public enum ItemPackType
    {
        Cash,
        HealthPack,
        Morale,
        RestPack,
    }

    public bool IsBusy { get; private set; }

    public bool HasAlreadyPurchasedItemWhileActive => hasAlreadyPurchasedItemWhileActive;

    private Toggle[] Toggles => [cashToggle, healthPackToggle, moraleToggle, restPackToggle];

    private static UserData User => UserManager.Instance.userData;

    /// <summary>
    /// Morale, for example, is 2 and picks the third toggle. A value outside the enum finds no
    /// toggle and leaves the selection as it was.
    /// </summary>
    public void SetStartTab(ItemPackType type)
    {
        if (Toggles.ElementAtOrDefault((int)type) is { } chosen)
        {
            foreach (var toggle in Toggles)
            {
                // Set silently so that the tabs are redrawn once below, when all four toggles have
                // their final state, and not by the listeners halfway through.
                toggle.SetSilently(toggle == chosen);
            }
        }

        RefreshTabs();
    }

    public void BuyCash(ItemPackageDetail card) => Buy(card);

    public void BuyHealthPack(ItemPackageDetail card) => Buy(card);

    public void BuyMoralePack(ItemPackageDetail card) => Buy(card);

    public void BuyRestPack(ItemPackageDetail card) => Buy(card);

    public void ShowWarningGroup()
    {
        warningText.Text = LocalizationManager.Instance.GetText("not_enough_cash");
        warningGroup.SetActive(true);
        After(WarningSeconds, () => warningGroup.SetActive(false));
    }

    public override void Activate()
    {
        base.Activate();
        warningGroup.SetActive(false);
        ShowCurrentAmounts();
        hasAlreadyPurchasedItemWhileActive = false;
        RefreshTabs();
    }

    protected override void OnCreate()
    {
        var data = DataManager.Instance;
        var lists = new Dictionary<InAppItemType, List<ItemPackageDetail>>
        {
            [InAppItemType.HealthPack] = healthPackPackageList,
            [InAppItemType.MoralePack] = moralePackageList,
            [InAppItemType.Cash] = cashPackageList,
            [InAppItemType.RestPack] = restPackPackageList,
        };
        // Counts the cards used per type, which is both the index of the next free card and,
        // later, the number of cards to keep visible.
        var filled = lists.Keys.ToDictionary(type => type, _ => 0);
        foreach (var package in data.InAppItemSettings.InAppItemPackage.Values)
        {
            // Packages of other types are skipped, and so are those beyond the number of cards:
            // with three cards and five packages, the first three in the settings' order are
            // shown.
            if (lists.TryGetValue(package.ItemType, out var cards) && filled[package.ItemType] < cards.Count)
            {
                cards[filled[package.ItemType]++].SetPackage(package);
            }
        }

        foreach (var (type, cards) in lists)
        {
            // Cards that received no package are hidden, so they cannot be tapped without one.
            cards.Skip(filled[type]).ToList().ForEach(card => card.Node.SetActive(false));
        }

        Action<ItemPackageDetail>[] buys = [BuyCash, BuyHealthPack, BuyMoralePack, BuyRestPack];
        List<ItemPackageDetail>[] tabs = [cashPackageList, healthPackPackageList, moralePackageList, restPackPackageList];
        for (var tab = 0; tab < tabs.Length; tab++)
        {
            // The copy is needed because the listener runs after the loop. Capturing the loop
            // variable instead would read index 4 at the tap, past the end of the array.
            var buy = buys[tab];
            tabs[tab].ForEach(card => card.confirmButton.OnClick.AddListener(() => buy(card)));
        }

        // The count is checked as well because a cards list can be non-empty while no cash package
        // was dealt to it. An amount of 4 with base money of 1000 gives 4 × 1000 × 0.5 = 2000.
        if (cashPackageList is [{ Package: var firstCash }, ..] && filled[InAppItemType.Cash] > 0)
        {
            cashAdsCost = firstCash.Amount * (decimal)data.GetBaseMoneyByLevel(UserManager.Instance.ClubData.ClubLevel) * 0.5m;
        }

        foreach (var button in videoButtonList.Concat(adsNodesList))
        {
            button.OnClick.AddListener(OnWatchVideo);
        }

        isClickOverlayToclose = false;
        foreach (var toggle in Toggles)
        {
            toggle.OnChanged.AddListener(_ => RefreshTabs());
        }

        SetTexts();
        // Built only after cashAdsCost has been worked out above; earlier, the label would show
        // the old figure.
        string[] advertValues = [cashAdsCost.FormatNumberToMillions(), $"{healthPackAdsCost}", $"{moraleAdsCost}", $"{restPackAdsCost}"];
        for (var i = 0; i < adsValueTextList.Count && i < advertValues.Length; i++)
        {
            adsValueTextList[i].Text = advertValues[i];
        }
    }

    /// <summary>
    /// Decides afresh from the open tab's placement, and gives all the video buttons that one
    /// answer, including those on the hidden tabs.
    /// </summary>
    protected override void OnFrame()
    {
        // The retired advert service never has a video, so the buttons stay off.
        var available = VideoAdsManager.Instance is { IsVideoRewardsAvailable: true } ads && ads.IsPlacementAvailable(CurrentPlacement());
        videoButtonList.ForEach(button => button.Interactable = available);
    }

    private void SetTexts()
    {
        var texts = LocalizationManager.Instance;
        titleGroupText.Text = texts.GetText("items");
        (titleCashTabText.Text, titleHealthPackText.Text, titleMoraleBoosterText.Text, titleRestPackText.Text) =
            (texts.GetText("cash"), texts.GetText("health_packs"), texts.GetText("morale_boosters"), texts.GetText("rest_packs"));
        string[] details = ["iap_cash", "iap_health_packs", "iap_morale_boosters", "iap_rest_packs"];
        for (var i = 0; i < currentDetailTextList.Count && i < details.Length; i++)
        {
            currentDetailTextList[i].Text = texts.GetText(details[i]);
        }

        adsTitleTextList.ForEach(label => label.Text = texts.GetText("watch_ad"));
        promotionTextList.ForEach(label => label.Text = texts.GetText("watch_video"));
        foreach (var button in videoButtonList)
        {
            // Inactive children are searched too, since a button's label may sit on a tab that is
            // not showing.
            if (button.Node.GetInChildren<Label>(includeInactive: true) is { } label)
            {
                label.Text = texts.GetText("get_free_button");
            }
            else
            {
                Log.Warning("ItemPackPopup: unable to get free text of GetFree button.");
            }
        }
    }

    /// <summary>
    /// Called from Activate alone, so the figures are those at opening; a successful purchase
    /// closes the popup instead of redrawing them.
    /// </summary>
    private void ShowCurrentAmounts()
    {
        cashCurrentText.Text = User.money.FormatNumberToMillions();
        healthPackCurrentText.Text = $"{User.healthPacks}";
        moraleCurrentText.Text = $"{User.moralePacks}";
        restPackCurrentText.Text = $"{User.recoveryPacks}";
    }

    /// <summary>
    /// Derives everything from the toggles and keeps no state, so it can be called repeatedly, as
    /// happens when one toggle goes off and another on.
    /// </summary>
    private void RefreshTabs()
    {
        (Toggle Toggle, Node Content)[] tabs = [(cashToggle, cashContent), (healthPackToggle, healthPackContent), (moraleToggle, moraleContent), (restPackToggle, restPackContent)];
        foreach (var (toggle, content) in tabs)
        {
            content.SetActive(toggle.IsOn);
            toggle.Node.GetInChildren<Label>()?.Color = toggle.IsOn ? enableFontColor : disableFontColor;
        }
    }

    /// <summary>
    /// The first toggle that is on wins, and the rest pack's placement also serves when none is on.
    /// </summary>
    private string CurrentPlacement() =>
        cashToggle.IsOn ? AdsPlacementForCash
        : healthPackToggle.IsOn ? AdsPlacementForHealthPack
        : moraleToggle.IsOn ? AdsPlacementForMoralePack
        : AdsPlacementForRestPack;

    private void OnWatchVideo()
    {
        // No advert can be shown here: a tap only switches the buttons off.
        videoButtonList.ForEach(button => button.Interactable = false);
    }

    private void Buy(ItemPackageDetail card)
    {
        Log.Info("ItemPackPopup: buying " + card.Node.Name);
        PurchasePackage(card);
    }

    private void PurchasePackage(ItemPackageDetail card)
    {
        var package = card.Package;
        // Gold equal to the cost is enough: with a cost of 50, holding 50 passes and holding 49
        // opens the gold popup with its warning, and no request is sent.
        if (User.goldCoin < package.Cost)
        {
            Classic.UIManager.inst?.SpawnPopup<TokenPackPopup>()?.ShowGenericGoldbarWarningMessage();
            IsBusy = isBuying = false;
            return;
        }

        // A further tap while a request is awaiting its reply is dropped, so it does not buy a
        // second pack.
        if (IsBusy)
        {
            return;
        }

        // Set before the request goes out: if the reply came back at once, setting it afterwards
        // would undo the reset in OnPurchased and block further purchases.
        IsBusy = isBuying = hasAlreadyPurchasedItemWhileActive = true;
        LoaderPopup.Show();
        NetworkController.Instance.PurchasePackage(package.PackageName ?? "", (success, reply) => OnPurchased(card, success, reply));
        decimal? current = package.ItemType switch
        {
            InAppItemType.HealthPack => User.healthPacks,
            InAppItemType.MoralePack => User.moralePacks,
            InAppItemType.RestPack => User.recoveryPacks,
            _ => null,
        };
        // Reported once the request has been sent, without waiting for its outcome. The held
        // amount is null for cash.
        AnalyticManager.Instance?.ItemsPurchased(package.ItemType, package.Amount, current, package.Cost, User.goldCoin);
    }

    private void OnPurchased(ItemPackageDetail card, bool success, JObject reply)
    {
        // Cleared before the outcome is looked at, so a failure also lets the player try again on
        // the popup, which stays open.
        IsBusy = false;
        if (!success)
        {
            LoaderPopup.Hide();
            return;
        }

        Log.Debug("ItemPackPopup: " + reply);
        var bar = TopMenu.instance;
        bar?.StartUpdatingItemsAmount();
        // Writes the new balances into the wallet but leaves the general top bar refresh out; the
        // bar is handled by the calls around this one.
        UserManager.Instance.UpdateInAppItemsAmount(reply, updateToMenuDisplay: false);
        if (isBuying)
        {
            // Comes before the popup is despawned below, while the card is still on screen.
            card.FlyIcons();
        }

        // Has to follow the wallet update, or the bar would be given the gold held before the
        // purchase.
        bar?.SetTokenData(User.goldCoin);
        SoundManager.Play("chaching");
        Frontend.Current.UpdateAchievements(reply);
        Classic.UIManager.inst?.DespawnPopup(PopupName);
        LoaderPopup.Hide();
        // The finance page is reloaded only while it is visible, as the purchase may have changed
        // the figures it shows.
        if (FinanceOverviewContent.Instance is { Node.ActiveInHierarchy: true } finance)
        {
            finance.PopulateData(showLoading: true);
        }
    }
}
