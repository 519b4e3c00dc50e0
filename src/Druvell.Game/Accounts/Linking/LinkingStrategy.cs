using Quorvane.Druvell.Authorization;

namespace Quorvane.Druvell;

/// <summary>One provider's way to attach an identity to the signed-in account.</summary>
public abstract class LinkingStrategy : IDisposable
{
    private Action<bool>? _onLinkingCompleted;

    public abstract AuthProviders Provider { get; }

    /// <summary>The callback hears the server's verdict; a login that fails or is cancelled never calls back.</summary>
    public void AddAccount(Action<bool>? callback)
    {
        _onLinkingCompleted = callback;
        Login();
    }

    public virtual void Dispose() => _onLinkingCompleted = null;

    /// <summary>Runs the provider's login and hands the outcome to <see cref="Link"/>.</summary>
    protected abstract void Login();

    protected abstract void MarkLinked(UserData user);

    protected void Link(bool isLoggedIn, string? authToken, string loginError)
    {
        if (!isLoggedIn || authToken is null)
        {
            Log.Error(loginError);
            return;
        }

        SendLinkingRequest(authToken, (isSuccess, _) =>
        {
            if (isSuccess)
            {
                MarkLinked(UserManager.Instance.userData);
            }

            _onLinkingCompleted?.Invoke(isSuccess);
        });
    }

    private void SendLinkingRequest(string authToken, ResultCallback callback) =>
        NetworkController.Instance.Linking(Provider, authToken, callback);
}
