/*
 * Wraps the gameplay analytics service in a component that is created on first use. Each
 * New...Event method packs its arguments into an event object and sends it with optional custom
 * fields. AnalyticsManager reaches it through SetActivity, which sends a design event. Where the
 * service is initialized depends on the platform: in OnCreate, or on iOS in the first frame after
 * the tracking request has been answered.
 */
using Quorvane.Druvell.Services;
using Fields = System.Collections.Generic.IReadOnlyDictionary<string, object>;

namespace Quorvane.Druvell;

/// <summary>Starts the gameplay analytics service and forwards events to it.</summary>
public sealed class GameAnalyticManager : Component, IAnalytic, IDisposable
{
    private static GameAnalyticManager? _instance;

    /// <summary>
    /// Raised by the tracking callback and lowered by OnFrame, so that initialization happens in
    /// the frame loop and not inside the callback.
    /// </summary>
    private bool _trackRequestPassed;

    /// <summary>The currencies of resource events, which are sent by name.</summary>
    public enum Currencies
    {
        /// <summary>
        /// Renaming a member also changes the text that is sent, which splits the currency's
        /// history in the reports.
        /// </summary>
        GoldBar,
        Cash,
        Moral,
        Rest,
        Health,
    }

    /// <summary>Where a currency was gained or spent, which is sent by name.</summary>
    public enum ResourceItemTypes
    {
        /// <summary>
        /// NewGoldBarEvent sends these through ToString, so here too a new name means a new item
        /// type in the reports.
        /// </summary>
        Shop,
        Arena,
        Transfers,
        QuestsReward,
        CodeRedeem,
        DailyReward,
        FreeReward,
        Club,
        CupReward,
        HourlyAdsReward,
    }

    public static GameAnalyticManager Instance
    {
        get
        {
            // A destroyed component can still be referenced by the field, so being alive is what
            // counts. The field is assigned in OnCreate, not here, and reading this property can
            // therefore create a node and start the service.
            if (_instance.IsAlive())
            {
                return _instance;
            }

            Log.Info("Crash Event Tracking: AddComponent at GameAnalyticManager");
            return new Node("[GameAnalyticManager]").Add<GameAnalyticManager>();
        }
    }

    private static IGameplayAnalytics Service => Phone.Current.GameplayAnalytics;

    /// <summary>
    /// Custom fields hold objects, so the string values are copied into a new dictionary. The event
    /// gets no numeric value.
    /// </summary>
    public void SetActivity(string eventName, Dictionary<string, string> eventValues) =>
        NewDesignEvent(eventName, customFields: eventValues.ToDictionary(pair => pair.Key, pair => (object)pair.Value));

    public void SetUserId(string id) => Service.SetCustomId(id);

    /// <summary>Reports gold bars gained or spent, the one currency whose flow is charted.</summary>
    public void NewGoldBarEvent(ResourceFlow flowType, float amount, ResourceItemTypes itemType, string itemId) =>
        NewResourceEvent(flowType, nameof(Currencies.GoldBar), amount, itemType.ToString(), itemId);

    /// <summary>
    /// Currency and item type are plain text here and are not checked against the enums above;
    /// NewGoldBarEvent fills them from the enums.
    /// </summary>
    public void NewResourceEvent(
        ResourceFlow flowType, string currency, float amount, string itemType, string itemId,
        Fields? customFields = null, bool mergeFields = false) =>
        Service.Send(new ResourceEvent(flowType, currency, amount, itemType, itemId), customFields, mergeFields);

    /// <summary>
    /// Duration and error stay null unless given, which keeps "not known" apart from a real value
    /// such as zero.
    /// </summary>
    public void NewAdEvent(
        AdAction adAction, AdFormat adType, string adSdkName, string adPlacement, long? duration = null, AdError? noAdReason = null,
        Fields? customFields = null, bool mergeFields = false) =>
        Service.Send(new AdEvent(adAction, adType, adSdkName, adPlacement, duration, noAdReason), customFields, mergeFields);

    public void NewBusinessEvent(
        string currency, int amount, string itemType, string itemId, string cartType,
        Fields? customFields = null, bool mergeFields = false) =>
        Service.Send(new BusinessEvent(currency, amount, itemType, itemId, cartType), customFields, mergeFields);

    public void NewDesignEvent(string eventName, float? eventValue = null, Fields? customFields = null, bool mergeFields = false) =>
        Service.Send(new DesignEvent(eventName, eventValue), customFields, mergeFields);

    public void NewErrorEvent(ErrorSeverity severity, string message, Fields? customFields = null, bool mergeFields = false) =>
        Service.Send(new ErrorEvent(severity, message), customFields, mergeFields);

    /// <summary>
    /// The first level is required, and the other two narrow it down. A null score means that none
    /// was given, which differs from a score of 0.
    /// </summary>
    public void NewProgressionEvent(
        ProgressionStatus status, string first, string? second = null, string? third = null, int? score = null,
        Fields? customFields = null, bool mergeFields = false) =>
        Service.Send(new ProgressionEvent(status, first, second, third, score), customFields, mergeFields);

    public void Dispose()
    {
        // Destroys the whole node, not just this component. The next read of Instance then builds
        // a new one, which goes through OnCreate and initializes the service again.
        Node.Destroy();
        _instance = null;
    }

    protected override void OnCreate()
    {
        _instance = this;
        if (PlatformInfo.Instance.IsIOSPlatform)
        {
            // The service must not start before the player has answered, whatever the answer is.
            Service.RequestTrackingAuthorization(_ => _trackRequestPassed = true);
        }
        else
        {
            Service.Initialize();
        }
    }

    protected override void OnFrame()
    {
        if (_trackRequestPassed)
        {
            // Lowered before the call, so one answer leads to one initialization and later frames
            // do nothing.
            _trackRequestPassed = false;
            Service.Initialize();
        }
    }
}
