namespace Quorvane.Druvell.Services;

/// <summary>A place for adverts of one kind, by the id that the network gave it.</summary>
public sealed record AdUnit(string Id, bool IsRewarded);

/// <summary>What an advert network is started with.</summary>
public sealed record AdNetworkOptions(string Key)
{
    public bool IsTestMode { get; init; }

    public bool UsesClientSideCallbacks { get; init; }

    public bool ChecksIntegration { get; init; }

    public bool TracksNetworkState { get; init; }
}

/// <summary>How far the player watched an advert.</summary>
public enum AdCompletion
{
    Unknown,
    Skipped,
    Completed,
}

/// <summary>Why an advert network could not do as it was asked.</summary>
public sealed record AdFailure(string Code, string Message);

/// <summary>A service that supplies full-screen adverts.</summary>
public interface IAdNetwork
{
    void Initialize(AdNetworkOptions options, IAdListener listener);

    void Load(AdUnit unit);

    /// <summary>Whether the network has started, holds an advert for the unit and is not showing another.</summary>
    bool IsReady(AdUnit unit);

    void Show(AdUnit unit);
}

/// <summary>Hears what becomes of the calls to an advert network.</summary>
public interface IAdListener
{
    void OnInitialized();

    void OnInitializationFailed(AdFailure failure);

    void OnLoaded(AdUnit unit);

    void OnLoadFailed(AdUnit unit, AdFailure failure);

    void OnShowStarted(AdUnit unit);

    void OnShowFailed(AdUnit unit, AdFailure failure);

    void OnClicked(AdUnit unit);

    /// <summary>A rewarded advert has been watched to its end; it closes next.</summary>
    void OnRewarded(AdUnit unit);

    void OnClosed(AdUnit unit, AdCompletion completion);
}
