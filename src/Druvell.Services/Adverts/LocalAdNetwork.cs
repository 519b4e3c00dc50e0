namespace Quorvane.Druvell.Services;

/// <summary>Stands in for an advert network by showing the game's own house advert.</summary>
public sealed class LocalAdNetwork(bool isSkippable) : IAdNetwork
{
    private readonly HashSet<AdUnit> _loaded = [];
    private IAdListener _listener = null!;
    private bool _isShowing;

    /// <summary>When false, the start-up fails.</summary>
    public bool IsReachable { get; set; } = true;

    /// <summary>When false, nothing loads and no advert is ready.</summary>
    public bool HasAdverts { get; set; } = true;

    /// <summary>When true, an advert that was ready fails as it is shown.</summary>
    public bool FailsToShow { get; set; }

    public void Initialize(AdNetworkOptions options, IAdListener listener)
    {
        _listener = listener;
        Stage.Current.Post(IsReachable
            ? listener.OnInitialized
            : () => listener.OnInitializationFailed(new("Unreachable", "The network did not answer.")));
    }

    public void Load(AdUnit unit) => Stage.Current.Post(() =>
    {
        if (HasAdverts)
        {
            _loaded.Add(unit);
            _listener.OnLoaded(unit);
        }
        else
        {
            _listener.OnLoadFailed(unit, new("NoFill", "There is no advert to show."));
        }
    });

    public bool IsReady(AdUnit unit) => HasAdverts && !_isShowing && _loaded.Contains(unit);

    public void Show(AdUnit unit)
    {
        if (FailsToShow || !IsReady(unit))
        {
            Stage.Current.Post(() => _listener.OnShowFailed(unit, new("PlaybackError", "The advert could not be played.")));
            return;
        }

        _isShowing = true;
        _loaded.Remove(unit);
        Stage.Current.Post(() => _listener.OnShowStarted(unit));
        HouseAdvert.Play(isSkippable, () => _listener.OnClicked(unit), completion => Close(unit, completion));
    }

    private void Close(AdUnit unit, AdCompletion completion)
    {
        _isShowing = false;
        if (unit.IsRewarded && completion == AdCompletion.Completed)
        {
            _listener.OnRewarded(unit);
        }

        _listener.OnClosed(unit, completion);
    }
}
