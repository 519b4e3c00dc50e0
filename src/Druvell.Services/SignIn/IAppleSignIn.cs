namespace Quorvane.Druvell.Services;

/// <summary>Signs the player in with an Apple ID.</summary>
public interface IAppleSignIn
{
    bool IsSupported { get; }

    IAppleAuthManager CreateManager();
}

/// <summary>Runs Apple logins; their answers wait for its <see cref="Update"/>.</summary>
public interface IAppleAuthManager
{
    void LoginWithAppleId(AppleLoginScopes scopes, Action<AppleCredential> onSuccess, Action<AppleError> onError);

    void Update();
}

/// <summary>What a login asks the player to share.</summary>
[Flags]
public enum AppleLoginScopes
{
    None = 0,
    FullName = 1,
    Email = 2,
}

/// <summary>Why a login failed.</summary>
public enum AppleErrorCode
{
    Unknown = 1000,
    Canceled,
    Failed,
}

/// <summary>Any credential that the phone may answer with, such as a saved password.</summary>
public record AppleCredential(string User);

/// <summary>The credential of an Apple ID.</summary>
public sealed record AppleIdCredential(string User) : AppleCredential(User);

/// <summary>A failed login, in words for the player.</summary>
public sealed record AppleError(
    AppleErrorCode Code, string Domain, string Description, string FailureReason, string RecoverySuggestion, string[] RecoveryOptions)
{
    public override string ToString() => Description;
}
