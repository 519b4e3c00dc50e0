namespace Quorvane.Druvell.Services;

/// <summary>Whether a currency was gained or spent.</summary>
public enum ResourceFlow
{
    Source,
    Sink,
}

/// <summary>What happened to an advert.</summary>
public enum AdAction
{
    Undefined,
    Clicked,
    Show,
    FailedShow,
    RewardReceived,
    Request,
    Loaded,
}

/// <summary>The form of an advert.</summary>
public enum AdFormat
{
    Undefined,
    Video,
    RewardedVideo,
    Interstitial,
    Banner,
}

/// <summary>Why no advert was shown.</summary>
public enum AdError
{
    Unknown,
    Offline,
    NoFill,
    InternalError,
    InvalidRequest,
}

/// <summary>How much a reported error matters.</summary>
public enum ErrorSeverity
{
    Debug,
    Info,
    Warning,
    Error,
    Critical,
}

/// <summary>How far the player got with a stage of the game.</summary>
public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

/// <summary>Something that happened in play, in one of the forms that <see cref="IGameplayAnalytics"/> charts.</summary>
public abstract record GameplayEvent;

/// <summary>Anything the player did, by name.</summary>
public sealed record DesignEvent(string Name, float? Value) : GameplayEvent;

/// <summary>An amount of a currency gained or spent.</summary>
public sealed record ResourceEvent(ResourceFlow Flow, string Currency, float Amount, string ItemType, string ItemId)
    : GameplayEvent;

/// <summary>A step in the life of an advert.</summary>
public sealed record AdEvent(AdAction Action, AdFormat Format, string SdkName, string Placement, long? Duration, AdError? Error)
    : GameplayEvent;

/// <summary>A purchase for real money, its amount in cents.</summary>
public sealed record BusinessEvent(string Currency, int Amount, string ItemType, string ItemId, string CartType) : GameplayEvent;

/// <summary>A fault worth counting.</summary>
public sealed record ErrorEvent(ErrorSeverity Severity, string Message) : GameplayEvent;

/// <summary>An attempt at a stage of the game, named at up to three depths.</summary>
public sealed record ProgressionEvent(ProgressionStatus Status, string First, string? Second, string? Third, int? Score)
    : GameplayEvent;
