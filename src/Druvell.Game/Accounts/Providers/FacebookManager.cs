/*
 * Offers link sharing, app events and a login over the same Facebook service that FacebookHelper
 * uses. The component is made on demand when Instance is read, and OnCreate registers it and
 * starts the client. Sharing, events and login check Validate first, so they send nothing until
 * the client is initialised.
 */
using Quorvane.Druvell.Services;

namespace Quorvane.Druvell;

/// <summary>Starts the Facebook client, and offers its sharing and app events.</summary>
public sealed class FacebookManager : Component, IDisposable
{
    private static FacebookManager? _instance;

    public static FacebookManager Instance => _instance.IfAlive() ?? Create();

    /// <summary>
    /// Holds the token from the latest login that ended with one; a login that ends without a token
    /// leaves the old value here.
    /// </summary>
    public FacebookAccessToken? accessToken { get; private set; }

    private static IFacebook Service => FacebookClient.Service;

    public void Dispose()
    {
        Node.Destroy();
        // With the reference cleared, the next read of Instance creates a new node.
        _instance = null;
    }

    public bool Validate() => Service.IsInitialized;

    public void ShareLink(Uri link, Action<bool>? callback)
    {
        if (!Validate())
        {
            callback?.Invoke(false);
            return;
        }

        Service.ShareLink(link, "", "", null, result =>
        {
            var isShared = Succeeded(result);
            Log.Info(isShared ? "ShareLink success!" : "ShareLink Error: " + result.Error);
            callback?.Invoke(isShared);
        });
    }

    public void LogEvent(string eventName, float? valueToSum = null, Dictionary<string, object>? parameters = null)
    {
        // Events that come before the client is initialised are dropped, not queued.
        if (Validate())
        {
            Service.LogAppEvent(eventName, valueToSum, parameters);
        }
    }

    public void Login(Action<bool>? callback)
    {
        if (!Validate())
        {
            return;
        }

        Service.LogIn(FacebookClient.ReadPermissions, result =>
        {
            if (Service.AccessToken is { } token)
            {
                accessToken = token;
            }
            else
            {
                Log.Info("User cancelled login");
            }

            // Both tests are needed, because a cancelled login can leave an earlier token in
            // place: accessToken is then set, yet the callback hears false.
            callback?.Invoke(Succeeded(result) && Service.AccessToken is not null);
        });
    }

    protected override void OnCreate()
    {
        _instance = this;
        FacebookClient.Start(onHideGame: _ => { });
    }

    private static bool Succeeded(FacebookResult result) => !result.Cancelled && string.IsNullOrEmpty(result.Error);

    private static FacebookManager Create()
    {
        Log.Info("Crash Event Tracking: AddComponent at FacebookManager");
        return new Node("[FacebookManager]").Add<FacebookManager>();
    }
}
