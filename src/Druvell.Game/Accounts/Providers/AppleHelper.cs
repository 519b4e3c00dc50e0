/*
 * Wraps the phone's Apple sign-in in a single callback. Login spawns an AppleManager, whose
 * per-frame Update lets the answers arrive, then starts the request; the success and error
 * handlers report a model and destroy the spawned node. Callers tell the outcomes apart by the
 * model's IsSuccess.
 */
using Quorvane.Druvell.Services;

namespace Quorvane.Druvell;

/// <summary>Runs one Apple login and always answers it, also when the player cancels.</summary>
public sealed class AppleHelper
{
    private const string AppleManagerPrefabPath = "Prefabs/AppleManager";

    private readonly Template _appleManagerPrefab = Template.Load(AppleManagerPrefabPath);
    private AppleManager? _appleManager;
    private Action<AppleLoginModel>? _loginCallback;
    private IAppleAuthManager? _appleAuthManager;

    /// <summary>
    /// Created on first use and then reused, so the manager that AppleManager updates is the same
    /// one that runs the login.
    /// </summary>
    private IAppleAuthManager AppleAuthManager => _appleAuthManager ??= Phone.Current.AppleSignIn.CreateManager();

    public void Login(Action<AppleLoginModel>? callback)
    {
        _appleManager = _appleManagerPrefab.Spawn(null).Require<AppleManager>();
        // Must come before the request, as without a manager to update AppleManager does nothing
        // on a frame.
        _appleManager.Init(AppleAuthManager);
        if (!Phone.Current.AppleSignIn.IsSupported)
        {
            Log.Error("Apple login error. Current platform is not supported.");
            DestroyAppleManager();
            // The unsupported case answers at once, inside Login itself, so a caller must be ready
            // for its callback before Login returns.
            callback?.Invoke(new AppleLoginModel());
            return;
        }

        _loginCallback = callback;
        AppleAuthManager.LoginWithAppleId(AppleLoginScopes.FullName | AppleLoginScopes.Email, OnSuccessLogin, OnErrorLogin);
    }

    private void OnSuccessLogin(AppleCredential credential)
    {
        // Another kind of credential is reported as a failure, although the phone called the
        // success handler.
        if (credential is AppleIdCredential)
        {
            // The credential's User value becomes the model's Token, which AppleStrategy hands on
            // to Link.
            _loginCallback?.Invoke(new AppleLoginModel(credential.User));
        }
        else
        {
            Log.Error("Apple login success bat can`t get Identity token.");
            _loginCallback?.Invoke(new AppleLoginModel());
        }

        DestroyAppleManager();
    }

    private void OnErrorLogin(AppleError error)
    {
        Log.Warning($"Sign in with Apple failed {error.Code} {error}");
        // The caller hears of the failure before the details are logged and the node is destroyed.
        _loginCallback?.Invoke(new AppleLoginModel());

        Log.Warning(new string('-', 55));
        Log.Warning($"[Apple error] Error code{(int)error.Code}");
        Log.Warning($"[Apple error] Error code string{error.Code}");
        Log.Warning("[Apple error] Domain " + error.Domain);
        Log.Warning("[Apple error] LocalizedDescription " + error.Description);
        Log.Warning("[Apple error] LocalizedFailureReason " + error.FailureReason);
        Log.Warning("[Apple error] LocalizedRecoverySuggestion " + error.RecoverySuggestion);
        foreach (var option in error.RecoveryOptions)
        {
            Log.Warning("[Apple error] LocalizedRecoveryOption: " + option);
        }

        DestroyAppleManager();
    }

    /// <summary>
    /// Does nothing if no login has spawned a manager yet.
    /// </summary>
    private void DestroyAppleManager() => _appleManager?.Node.Destroy();
}
