/*
 * Shows a reward as a column of rows, one for each currency with an amount above zero, and credits
 * it through UserManager when confirmed. Show(data) stores the reward and the follow-up action,
 * and ListItems builds the rows and stretches the window to fit. Grant pays what was listed and
 * then closes, and Hide restores the height and runs the follow-up action once the closing
 * animation ends.
 */
namespace Quorvane.Druvell;

/// <summary>Lists a reward and pays it when confirmed. Draw it with [title, reward] and perhaps an action for afterwards.</summary>
public sealed partial class RewardPopup : IUIPopup
{
    private const float _itemsInterval = 10;

    private static readonly eCurrencies[] ListOrder =
        [eCurrencies.Cash, eCurrencies.Token, eCurrencies.MoralePack, eCurrencies.HealthPack, eCurrencies.RestPack];

    private static readonly eCurrencies[] GrantOrder =
        [eCurrencies.Cash, eCurrencies.RestPack, eCurrencies.Token, eCurrencies.MoralePack, eCurrencies.HealthPack];

    private readonly IUIManager _uiManager = UIManager.Instance;
    private readonly Template _itemPrefab = Template.Load("StartedResources/Prefabs/UI/Items/RewardPopup/RewardItem");
    private readonly Dictionary<eCurrencies, RewardItem> _items = [];
    private readonly Box _content;
    private readonly Node _rewardPanel;
    private readonly Label _title;
    private readonly float _basicHeight;
    private float _itemsHeight;

    /// <summary>What is still to be paid; gone once confirmed, so that a second tap pays nothing.</summary>
    private Reward? _reward;

    private Action? _onComplete;

    public RewardPopup()
    {
        Self = Template.Load("StartedResources/Prefabs/UI/Popups/RewardPopup").Spawn(_uiManager.Canvas);
        _content = Self.At("Content").Box;
        _rewardPanel = Self.At("Content/RewardPanel");
        _title = Self.Require<Label>("Content/Title");
        Self.Require<Button>("Content/BottomPanel/Button_Confirm").OnClick.AddListener(Grant);

        var closeButton = Self.Require<Button>("Content/CloseButton");
        closeButton.OnClick.AddListener(Close);
        closeButton.Node.SetActive(false);

        // Measured before any rows are added; each listing computes its height from this value, so
        // heights don't pile up from one reward to the next.
        _basicHeight = _content.Height;
        Self.SetActive(false);
    }

    public Node Self { get; }

    public void Init()
    {
    }

    public void UpdateLocalization()
    {
    }

    public void Show()
    {
        Self.SetActive(true);
        _uiManager.ScalePopup(Self, true);
    }

    public void Show(object data)
    {
        var parts = (object?[])data;
        _title.Text = (string)parts[0]!;
        _reward = (Reward)parts[1]!;
        // A two-element array is allowed and simply means no action afterwards.
        _onComplete = (Action?)parts.ElementAtOrDefault(2);
        ListItems(_reward);
        Show();
    }

    public void Hide()
    {
        // Taken out of the field before the animation, so a second Hide can't run it again and a
        // Show in the meantime can store a new one.
        var onComplete = _onComplete;
        _onComplete = null;
        _uiManager.ScalePopup(Self, false, () =>
        {
            Self.SetActive(false);
            _content.Height = _basicHeight;
            onComplete?.Invoke();
        });
    }

    public void Update()
    {
    }

    public void Dispose()
    {
    }

    public void SetMainPriority()
    {
    }

    private void ListItems(Reward reward)
    {
        _rewardPanel.DestroyChildren();
        _items.Clear();
        _itemsHeight = 0;
        foreach (var currency in ListOrder.Where(currency => reward.AmountOf(currency) > 0))
        {
            var row = _itemPrefab.Spawn(_rewardPanel);
            row.LocalPosition = new Vector3(0, _itemsHeight, 0);
            _itemsHeight += row.Box.Height + _itemsInterval;
            _items[currency] = new RewardItem(row, currency, reward.AmountOf(currency));
        }

        // With rows 50 high, three of them sit at 0, 60 and 120 and _itemsHeight ends at 180, the
        // last gap included. The panel then moves to -90 and the window grows by 180.
        _rewardPanel.LocalPosition = new Vector3(0, -_itemsHeight / 2, 0);
        _content.Height = _basicHeight + _itemsHeight;
    }

    private void Grant()
    {
        if (_reward is not { } reward)
        {
            return;
        }

        _reward = null;
        // Only currencies with a row are paid, which ListItems created for amounts above zero.
        // Closing comes last, as ClaimReward is given the row's icon node.
        foreach (var currency in GrantOrder.Where(_items.ContainsKey))
        {
            UserManager.Instance.ClaimReward(currency, reward.AmountOf(currency), _items[currency].RewardImage);
        }

        Close();
    }

    private void Close() => _uiManager.HidePopup<RewardPopup>();
}
