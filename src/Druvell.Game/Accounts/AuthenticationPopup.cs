namespace Quorvane.Druvell.Popups;

// TODO: this popup is not built yet.
public sealed class AuthenticationPopup : PlaceholderPopup
{
    public event Action? OnAuthenticationComplete;

    public override void Hide()
    {
        base.Hide();
        CacheManager.Instance.SaveAuthenticationModel(new() { AuthToken = App.DeviceId });
        OnAuthenticationComplete?.Invoke();
    }
}
