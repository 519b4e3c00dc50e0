/*
 * Shows the contents of a prize, a special pack or a popup reward, and decides what the confirm
 * button does with it. Show(data) unpacks the message into fields and picks the handler;
 * SetRewards then draws the rows from Amounts and the badges from the pack. A special pack can be
 * bought here, and a successful purchase claims its rows. Otherwise the button reports to the
 * caller, who can call ClaimRewards after the grant, or just closes a preview. Hide clears the
 * callback, so it has to be invoked before hiding.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>Lists what a pack or a reward holds, and then buys it, confirms its claim or just closes.</summary>
/// <remarks>
/// Its message is [title, button title, <see cref="Reward"/>] for a preview, or [title, button title, type, contents,
/// Action&lt;bool&gt;] with a <see cref="SpecialPack"/> or a <see cref="RewardPopup.Reward"/>. A sixth item leaves buying to the caller.
/// </remarks>
public sealed class WhatsIncludedPopup : CustomPopup
{
    private const string RewardPath = "StartedResources/Prefabs/UI/Items/RewardPopup/";

    private readonly Template _rewardItemPrefab = Template.Load(RewardPath + "PurchaseItem");
    private readonly Template _emblemItem = Template.Load(RewardPath + "EmblemItem");
    private readonly Template _jerseyItem = Template.Load(RewardPath + "JerseyItem");
    private readonly Template _playerItem = Template.Load(RewardPath + "PlayerItem");
    private readonly Label _title;
    private readonly Label _buttonTitle;
    private readonly Button _confirmButton;
    private readonly Node _bottomPanel;
    private readonly Node _topPanel;
    /// <summary>
    /// The rows last listed; GetRewards claims these same rows, so the credit matches what the
    /// player saw.
    /// </summary>
    private readonly List<PurchaseItem> _rewardItems = [];
    private Action<bool>? _onConfirmationClicked;
    /// <summary>
    /// Show(data) sets this field and the next two afresh from each message, so nothing of an
    /// earlier one remains. Those that don't match the message's type become null, and the null
    /// checks below tell the kinds apart.
    /// </summary>
    private SpecialPack? _currentSpecialPackReward;
    private Reward? _currentReward;
    private RewardPopup.Reward? _reward;

    public WhatsIncludedPopup()
    {
        _title = Self.GetLabel("Content/Title");
        _buttonTitle = Self.GetLabel("Content/BottomPanel/Button_Confirm/Title");
        _confirmButton = Self.GetButton("Content/BottomPanel/Button_Confirm");
        _bottomPanel = Self.GetChildGameObject("Content/RewardPanel/PackItems");
        _topPanel = Self.GetChildGameObject("Content/RewardPanel/SpecialItems");
        CloseButton = Self.GetButton("Content/CloseButton", OnCloseButtonClicked);
    }

    protected override string PrefabName => "WhatsIncludedPopup";

    public override void Show(object data)
    {
        var items = (object?[])data;
        _title.Text = items[0] as string ?? "";
        _buttonTitle.Text = items[1] as string ?? "";
        // The longer messages carry a type in this place, so the cast gives null for them and only
        // a preview sets the field.
        _currentReward = items[2] as Reward;
        _currentSpecialPackReward = items.ElementAtOrDefault(3) as SpecialPack;
        _reward = items.ElementAtOrDefault(3) as RewardPopup.Reward;
        _onConfirmationClicked = items.ElementAtOrDefault(4) as Action<bool>;
        // Three items make a preview, whose button only closes. Five items with a special pack buy
        // it here. Six items, or five with a popup reward, only tell the caller that the button
        // was pressed.
        Action confirm = items.Length == 3 ? Hide
            : items.Length < 6 && _currentSpecialPackReward is not null ? OnConfirmSpecialPack
            : OnConfirmButtonClicked;
        // Removed first because the popup may be shown again without a Hide between, and one press
        // would then run both handlers.
        _confirmButton.OnClick.RemoveAllListeners();
        _confirmButton.OnClick.AddListener(confirm);
        Show();
    }

    public override void Show()
    {
        Open();
        SetRewards();
    }

    public override void Hide()
    {
        base.Hide();
        _confirmButton.OnClick.RemoveAllListeners();
        _onConfirmationClicked = null;
    }

    /// <summary>Credits what is listed, once the server has granted it.</summary>
    public void ClaimRewards()
    {
        GetRewards();
        Hide();
    }

    private Node CreateItem() => _rewardItemPrefab.Spawn(_bottomPanel);

    /// <summary>
    /// The first field that is set decides, in the order prize, pack, reward; with none set the
    /// list is empty.
    /// </summary>
    private IEnumerable<(eCurrencies, decimal)> Amounts() => (_currentReward, _currentSpecialPackReward, _reward) switch
    {
        ({ } prize, _, _) =>
        [
            (eCurrencies.Cash, prize.Cash), (eCurrencies.Token, prize.Token), (eCurrencies.HealthPack, prize.HealthPack),
            (eCurrencies.MoralePack, prize.MoralePack), (eCurrencies.RestPack, prize.RestPack),
        ],
        (_, { } pack, _) => pack.Currencies().Select(item => (item.Currency, (decimal)item.Amount)),
        (_, _, { } reward) =>
        [
            (eCurrencies.Cash, reward.Cash), (eCurrencies.Token, reward.Tokens), (eCurrencies.MoralePack, reward.MoralePacks),
            (eCurrencies.HealthPack, reward.HealthPacks), (eCurrencies.RestPack, reward.RestPacks),
        ],
        _ => [],
    };

    private void SetRewards()
    {
        PurchaseItem.Fill(_rewardItems, CreateItem, Amounts());
        _topPanel.DestroyChildren();
        var pack = _currentSpecialPackReward;
        // A missing pack makes each comparison with null false, so prizes and popup rewards get no
        // badges.
        Template?[] badges =
        [
            pack?.Emblems.Count > 0 ? _emblemItem : null,
            pack?.Jerseys.Count > 0 ? _jerseyItem : null,
            pack?.PremiumPlayerConfig is not null ? _playerItem : null,
        ];
        foreach (var badge in badges)
        {
            badge?.Spawn(_topPanel);
        }

        _topPanel.SetActive(badges.Any(badge => badge is not null));
        // A pack that holds only emblems, jerseys or a player hides the empty row panel. The other
        // kinds keep it even without rows.
        _bottomPanel.SetActive(pack is null || _rewardItems.Count > 0);
    }

    private void GetRewards()
    {
        // A pack's rows are claimed as listed and a reward's in PurchaseItem's grant order. A
        // preview claims nothing, since its rows are only there to be read.
        var rows = _currentSpecialPackReward is not null ? _rewardItems
            : _reward is not null ? PurchaseItem.InGrantOrder(_rewardItems)
            : [];
        foreach (var row in rows)
        {
            row.Claim();
        }
    }

    private void OnCloseButtonClicked()
    {
        // Comes before Hide, which sets the callback to null.
        _onConfirmationClicked?.Invoke(false);
        Hide();
    }

    private void OnConfirmButtonClicked()
    {
        SoundManager.Play("click");
        // Leaves the popup open, so the caller can still claim the listed rows or hide it.
        _onConfirmationClicked?.Invoke(true);
    }

    private void OnConfirmSpecialPack()
    {
        // The waiting popup gets the handler in its message and the payment's result through
        // Finished. It is moved behind its siblings in order, which draws it on top of this popup.
        UiManager.DrawPopup<ConfirmationPopup>(new object[] { (Action<bool>)SpecialPackPurchasedEventHandler });
        var waiting = UiManager.GetPopup<ConfirmationPopup>();
        waiting.Self.SetAsLastSibling();
        SoundManager.Play("click");
        StoreAnalytics.Checkout();
        InAppPurchasesManager.Instance.PurchaseProduct(
            _currentSpecialPackReward!.Sku, (status, _) => waiting.Finished(status == InAppPurchasesManager.Status.Complete));
    }

    private void SpecialPackPurchasedEventHandler(bool success)
    {
        // The caller hears the result first, because ClaimRewards ends in Hide and that drops the
        // callback. After a failure nothing is credited and this popup is not closed here.
        _onConfirmationClicked?.Invoke(success);
        if (success && _currentSpecialPackReward is { } pack)
        {
            ClaimRewards();
            StoreAnalytics.Purchase(pack.Sku, 1, pack.Name);
        }
    }
}
