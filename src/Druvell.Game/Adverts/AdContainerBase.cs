namespace Quorvane.Druvell;

/// <summary>What a page tells its advert container; <paramref name="AnalyticEvent"/> is the advert's placement.</summary>
public sealed record AdContainerModel(Node AdContainer, Action? OnStartWithAd, Action? OnStartWithoutAd, string AnalyticEvent);

/// <summary>A start button with a checkbox that puts a rewarded advert before the start; its template is "Kit/AdStart".</summary>
public abstract class AdContainerBase
{
    private readonly AdContainerModel _adContainerModel;
    private bool _isWithoutAd;

    protected AdContainerBase(AdContainerModel model)
    {
        _adContainerModel = model;
        InitStates();
        var (off, on) = (GetState(AdStates.Off), GetState(AdStates.On));
        off.Init(new AdStateModel(model.AdContainer, on, model.OnStartWithoutAd));
        on.Init(new AdStateModel(model.AdContainer, off, AdViewed));
    }

    protected List<AdStateBase> States { get; set; } = [];

    public void Show()
    {
        GetState(AdStates.On).Hide();
        GetState(AdStates.Off).Show();
    }

    public void Hide() => States.ForEach(state => state.Hide());

    /// <summary>While set, the ticked start goes ahead without showing an advert.</summary>
    public void SetIsWithoutAd(bool isWithoutAd) => _isWithoutAd = isWithoutAd;

    protected abstract void InitStates();

    private AdStateBase GetState(AdStates type) => States.First(state => state.StateType == type);

    private void AdViewed()
    {
        if (_isWithoutAd)
        {
            _adContainerModel.OnStartWithAd?.Invoke();
        }
        else
        {
            AdsManager.Instance.ShowAds(AdsManager.ADVariants.Rewarded, AfterWatchingAds);
        }
    }

    private void AfterWatchingAds(AdsManager.Status status, string adsNetworkName)
    {
        if (status != AdsManager.Status.Complete)
        {
            return;
        }

        AdsManager.ReportView(_adContainerModel.AnalyticEvent, adsNetworkName);
        _adContainerModel.OnStartWithAd?.Invoke();
    }
}

/// <summary>The advert container whose start button asks nothing before it starts.</summary>
public sealed class AdContainer(AdContainerModel model) : AdContainerBase(model)
{
    protected override void InitStates() => States = [new AdState(AdStates.Off), new AdState(AdStates.On)];
}
