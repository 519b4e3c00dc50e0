namespace Quorvane.Druvell.Services;

/// <summary>What the player answered when asked whether the game may track them.</summary>
public enum TrackingAnswer
{
    NotDetermined,
    Restricted,
    Denied,
    Authorized,
}

/// <summary>The service that charts how the game is played: design events, the flow of currencies, adverts and progress.</summary>
public interface IGameplayAnalytics
{
    void RequestTrackingAuthorization(Action<TrackingAnswer> answered);

    void Initialize();

    void SetCustomId(string id);

    /// <param name="customFields">Free values that travel with the event.</param>
    /// <param name="mergeFields">Whether the service adds its global fields to them.</param>
    void Send(GameplayEvent gameplayEvent, IReadOnlyDictionary<string, object>? customFields, bool mergeFields);
}
