using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The transfer market: a list of regular players, three premium ones, and the ways to get a new list.</summary>
public sealed partial class TransferPage : CustomUiElementWithScale
{
    public const int CommonTransfersPoolCount = 50;
    public const int VipTransfersPoolCount = 3;

    private const string PlayersTab = "players";
    private const string VipTab = "mvp";

    private readonly Node _playersPanel;
    private readonly Node _vipPanel;
    private readonly ScrollView _playersScroll;
    private readonly List<CommonTransferItem> _commonTransfersPool = [];
    private readonly List<VipTransferItem> _vipTransfersPool = [];
    private Transfers? _normalizedData;
    private bool _forceUpdateData;
    private Guid _competitiveId;
    private Node? _confetti;

    public TransferPage()
    {
        _playersPanel = SelfPage.GetChildGameObject("FrameContainer/Content/PlayersPanel");
        _playersScroll = _playersPanel.GetComponentByType<ScrollView>("ContentRowList");
        _vipPanel = SelfPage.GetChildGameObject("FrameContainer/ContentVipRowList");

        var section = SelfPage.GetChildGameObject("FrameContainer/RefreshSection");
        _timer = new HoursCountdown(section.GetLabel("TimerValue"));

        // Hidden while the refresh is free: the countdown runs only while the page is shown, so its last text may be a time
        // that never ran down here (the list came free while the market was closed), and would read as one still to wait.
        _waitingParts = [section.GetChildGameObject("TimerValue"), section.GetChildGameObject("TimerCaption")];
        _freeRefresh = section.GetButton("FreeRefresh/RefreshButton", RefreshTransfersFree).Node.Parent!;
        _refreshContainer = section.GetChildGameObject("RefreshContainer");
        _paidRefresh = _refreshContainer.GetChildGameObject("StartButton/BgAdOff");
        _adContainer = new AdContainer(new AdContainerModel(_refreshContainer, OnRefreshWithAd, OnRefreshWithoutAd, "FreeTransferRefresh"));
    }

    /// <summary>The two lists.</summary>
    public enum TransferType
    {
        PLAYERS,
        VIP,
    }

    public override string Title => "Transfer";

    protected override string PrefabName => "TransferPage";

    protected override bool IsExistTopCloseButton => true;

    protected override bool IsExistInfoButton => true;

    public override void Init()
    {
        _competitiveId = UserManager.Instance.clubData.Competitives.GetValueOrDefault(CompetitiveType.League);
        _canRefresh = true;
        var rows = _playersScroll.Node.GetChildGameObject("Values");
        while (_commonTransfersPool.Count < CommonTransfersPoolCount)
        {
            // Hidden until a list gives it a player.
            var row = new CommonTransferItem(rows, _commonTransfersPool.Count, this);
            row.Show(null);
            _commonTransfersPool.Add(row);
        }

        while (_vipTransfersPool.Count < VipTransfersPoolCount)
        {
            _vipTransfersPool.Add(new VipTransferItem(_vipPanel.GetChildGameObject("Values"), _vipTransfersPool.Count, this));
        }
    }

    public override void Show(bool isSwipeLeft) => Open(isSwipeLeft, PlayersTab);

    public override void Show(bool isSwipeLeft, Action callback) => Open(isSwipeLeft, PlayersTab, callback);

    /// <summary>The message says whether to fetch the list anew; inside an array it also selects the premium tab.</summary>
    public override void Show(bool isSwipeLeft, object data)
    {
        _forceUpdateData = (data is object[] items ? items.FirstOrDefault() : data) is true;
        Open(isSwipeLeft, data is object[]? VipTab : PlayersTab);
    }

    public override void Hide()
    {
        base.Hide();
        UiManager.HidePage(SelfPage);
        _adContainer.Hide();
    }

    public override void Hide(bool isSwipeLeft)
    {
        base.Hide(isSwipeLeft);
        UiManager.HidePage(SelfPage, isSwipeLeft, () => SwitchTransfersByType(TransferType.PLAYERS));
        _confetti?.Destroy();
    }

    public void SetTransferType(TransferType type)
    {
        if (_forceUpdateData || _normalizedData is null)
        {
            GetData();
        }

        SwitchTransfersByType(type);
    }

    /// <summary>Locks or frees the list; a locked list stands at its top, where the row that the transfer tutorial points at is.</summary>
    public void SetContentScrollEnable(bool enable)
    {
        _playersScroll.Vertical = enable;
        if (!enable)
        {
            _playersScroll.StopMovement();
            _playersScroll.VerticalPosition = 1;
        }
    }

    public void OnPlayerDetailsButtonClickHandler(PlayerData player, bool isVip)
    {
        var type = isVip ? PlayerDetailPageType.TransferVip : PlayerDetailPageType.Transfer;
        UiManager.SwipePage<PlayerTransferDetailsPage>(true, new object?[] { _competitiveId, player, _normalizedData, type });
        if (TutorialManager.Instance.CurrentTutorialType == TutorialType.Transfers)
        {
            TutorialManager.Instance.TargetClicked();
        }
    }

    public void BuyPremiumPlayer(PlayerData player)
    {
        if (UserManager.Instance.squadData.IsFull)
        {
            UiManager.DrawPopup<NullNotificationPopup>(new object[] { "warning", Texts.Get("no_space_squad") });
            return;
        }

        var finished = DrawBusyPopup();
        NetworkController.Instance.BuyPremiumTransferPlayer(player.ID, (success, reply) =>
        {
            var isBought = success && NetworkResponseHelper.GetData<bool>(NetworkKeys.success, reply);
            if (isBought)
            {
                Signing.CompletePremium(player, _normalizedData);
                _forceUpdateData = true;
                GetData();
                _confetti = Template.Load("VFX/Confetti_6").Spawn(UiManager.Canvas);
            }

            finished(isBought);
        });
    }

    protected override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        SetPage<HomePage>(false);
    }

    /// <summary>Shortens a list that is too long to its first players and its last one.</summary>
    private static void Trim(List<PlayerData> players, int count)
    {
        if (players.Count > count)
        {
            players.RemoveRange(count - 1, players.Count - count);
        }
    }

    private void Open(bool isSwipeLeft, string tab, Action? onShown = null)
    {
        ShowWithSound();
        var tabs = new Dictionary<string, Action>
        {
            [PlayersTab] = () => SetTransferType(TransferType.PLAYERS),
            [VipTab] = () => SetTransferType(TransferType.VIP),
        };
        SwitchTransfersByType(tab == VipTab ? TransferType.VIP : TransferType.PLAYERS);
        UiManager.BottomMenuController.SetToggles(tabs, tab);
        UiManager.ShowPage(SelfPage, isSwipeLeft, onShown);
        _adContainer.Hide();
        _adContainer.Show();

        // The wallet may have changed since the list was drawn, and a player signed on a page that was left some other way
        // than back to this one (as the transfer tutorial leaves it) is still on its rows.
        if (_normalizedData is { } transfers)
        {
            ApplyStartButton(transfers);
            FillData(transfers.RegularPlayers);
            FillVipData(transfers.PremiumPlayers);
        }
    }

    private void SwitchTransfersByType(TransferType type)
    {
        _playersPanel.SetActive(type == TransferType.PLAYERS);
        _vipPanel.SetActive(type == TransferType.VIP);
    }

    /// <summary>Reads the new list, shows its price and then loads it again to fill the rows.</summary>
    private void UpdateTransferList() => CacheManager.Instance.GetCachedTransfer(
        (transfers, isNewData) =>
        {
            CopyDates(transfers);
            ApplyStartButton(transfers);
            if (isNewData)
            {
                ActivityManager.Instance.SetActivity(ActivityTypeEnum.VisitTransferMarket, 1);
            }

            _forceUpdateData = true;
            GetData();
        },
        forceUpdate: true);

    private void GetData()
    {
        CacheManager.Instance.GetCachedTransfer(OnTransfersArrived, _forceUpdateData);
        _forceUpdateData = false;
    }

    private void OnTransfersArrived(Transfers transfers, bool isNewData)
    {
        _normalizedData = transfers;
        CopyDates(transfers);
        ApplyStartButton(transfers);
        FillData(transfers.RegularPlayers);
        FillVipData(transfers.PremiumPlayers);
        ApplyView();
        _canRefresh = true;
        if (isNewData)
        {
            ActivityManager.Instance.SetActivity(ActivityTypeEnum.VisitTransferMarket, 1);
        }
    }

    private void FillData(List<PlayerData> players)
    {
        PlayerData.SortUserPlayers(players, SortButtonType.TokenPrice, desending: true);
        Trim(players, CommonTransfersPoolCount);
        foreach (var (index, row) in _commonTransfersPool.Index())
        {
            row.Show(players.ElementAtOrDefault(index));
        }
    }

    /// <summary>
    /// A card keeps its player while he is on offer and shows "Sold" in his place once he has signed, so that a signing
    /// never slides another player's buy button under the pointer that has just pressed one. A list of new players is dealt
    /// out from the first card.
    /// </summary>
    private void FillVipData(List<PlayerData> players)
    {
        Trim(players, VipTransfersPoolCount);
        var shown = _vipTransfersPool.ConvertAll(card => card.Player?.ID);
        var placed = players.Exists(player => shown.Contains(player.ID))
            ? shown.ConvertAll(id => players.Find(player => player.ID == id))
            : [];
        var unplaced = new Queue<PlayerData>(players.Where(player => !placed.Contains(player)));
        foreach (var (index, card) in _vipTransfersPool.Index())
        {
            var isFree = placed.Count == 0 || shown[index] is null;
            card.Show(placed.ElementAtOrDefault(index) ?? (isFree && unplaced.TryDequeue(out var next) ? next : null));
        }
    }

    private Action<bool> DrawBusyPopup()
    {
        UiManager.DrawPopup<ConfirmationPopup>();
        return UiManager.GetPopup<ConfirmationPopup>().Finished;
    }
}
