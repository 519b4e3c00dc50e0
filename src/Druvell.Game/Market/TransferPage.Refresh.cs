/*
 * Runs the countdown to the free refresh and the three ways to ask for a new list. Update shows
 * the time left while the page is active and switches the view when none remains. The free, paid
 * and advert handlers all go through RequestNewList, which sends the request and, if it is
 * granted, runs the handler's bookkeeping and then UpdateTransferList. That copies the new dates,
 * from which the countdown starts over.
 */
using Quorvane.Druvell.Extensions;
using Quorvane.Druvell.Services;

namespace Quorvane.Druvell;

// Getting a new list: free once the countdown has run out, and before that for gold bars or an advert.
public sealed partial class TransferPage
{
    private readonly HoursCountdown _timer;
    private readonly Node[] _waitingParts;
    private readonly Node _freeRefresh;
    private readonly Node _refreshContainer;
    private readonly Node _paidRefresh;
    private readonly AdContainer _adContainer;
    /// <summary>
    /// Set by Init and by each list that arrives, and cleared when the countdown ends, so that
    /// Update switches the view once instead of on every call.
    /// </summary>
    private bool _canRefresh;

    // The dates of the last list read: a refresh takes them from its first answer, before the rows are filled again.
    private DateTime _createDate;
    private TimeSpan _refreshDate;

    /// <summary>
    /// Zero until a first list has arrived.
    /// </summary>
    private int RefreshCost => _normalizedData?.CostOfPrematureRefreshing ?? 0;

    public override void Update()
    {
        if (!SelfPage.ActiveSelf)
        {
            return;
        }

        // Until a list has been read both dates hold their defaults, which would look like a
        // countdown long finished; the checks in the second branch keep that from switching the
        // view.
        var left = TimeToFreeRefresh();
        if (left > TimeSpan.Zero)
        {
            _timer.Show(left);
        }
        else if (_canRefresh && _createDate != default && _refreshDate != TimeSpan.Zero)
        {
            _canRefresh = false;
            ApplyView();
        }
    }

    /// <summary>
    /// A list created at 10:00 with a span of 8 hours becomes free to refresh at 18:00.
    /// </summary>
    private TimeSpan TimeToFreeRefresh() => HoursCountdown.Until(_createDate + _refreshDate);

    private void CopyDates(Transfers transfers) => (_createDate, _refreshDate) = (transfers.CreateAt, transfers.TimeSpanToNextFreeRefresh);

    private static void ReportRefresh(int cost, string itemId, string kind)
    {
        GameAnalyticManager.Instance.NewGoldBarEvent(ResourceFlow.Sink, cost, GameAnalyticManager.ResourceItemTypes.Transfers, itemId);
        AnalyticsManager.Instance.SetActivity(AppsFlyerConstants.TRANSFERS, new() { [kind] = "" });
    }

    private void ApplyView()
    {
        var isFree = TimeToFreeRefresh() <= TimeSpan.Zero;
        _freeRefresh.SetActive(isFree);
        _refreshContainer.SetActive(!isFree);
        Array.ForEach(_waitingParts, part => part.SetActive(!isFree));
    }

    /// <summary>Only the look changes when the gold bars fall short: the server has the last word.</summary>
    private void ApplyStartButton(Transfers transfers)
    {
        var canPay = UserManager.Instance.userData.goldCoin >= transfers.CostOfPrematureRefreshing;
        _paidRefresh.GetLabel("RefreshValue").Text = $"{transfers.CostOfPrematureRefreshing}";
        _paidRefresh.GetChildGameObject("ActiveButton").SetActive(canPay);
        _paidRefresh.GetChildGameObject("InactiveButton").SetActive(!canPay);
    }

    private void RefreshTransfersFree() => RequestNewList(
        NetworkController.Instance.RefreshTransfer,
        () => ReportRefresh(RefreshCost, "RefreshFree", AppsFlyerConstants.TRANSFERS_REFRESH_FREE));

    private void OnRefreshWithoutAd() => RequestNewList(NetworkController.Instance.RefreshTransfer, () =>
    {
        // A negative reward takes the gold bars out of the wallet, and only after the server has
        // granted the refresh.
        UserManager.Instance.ClaimReward(eCurrencies.Token, -RefreshCost);
        ReportRefresh(RefreshCost, "Refresh", AppsFlyerConstants.TRANSFERS_REFRESH);
    });

    /// <summary>
    /// Passes no bookkeeping, so no gold bars are taken here.
    /// </summary>
    private void OnRefreshWithAd() => RequestNewList(NetworkController.Instance.RefreshTransferFree);

    private void RequestNewList(Action<ResultCallback> send, Action? onGranted = null)
    {
        var finished = DrawBusyPopup();
        send((success, _) =>
        {
            if (success)
            {
                // Must come before the update: the bookkeeping reads RefreshCost from the old
                // list, which the update goes on to replace, perhaps with another price.
                onGranted?.Invoke();
                UpdateTransferList();
            }

            finished(success);
        });
    }
}
