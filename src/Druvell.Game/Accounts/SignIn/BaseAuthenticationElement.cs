using Quorvane.Druvell.Authorization;

namespace Quorvane.Druvell;

/// <summary>A provider's button, which is bound only while it is shown.</summary>
public abstract class BaseAuthenticationElement
{
    private readonly Node _self;

    protected BaseAuthenticationElement(Node self, AuthProviders provider, Button button)
    {
        _self = self;
        AuthProviderType = provider;
        ButtonLogin = button;
        self.SetActive(false);
    }

    public event Action<AuthProviders>? OnAuthorizationClick;

    public AuthProviders AuthProviderType { get; }

    /// <summary>Apple is offered on iOS alone.</summary>
    public bool IsOffered => AuthProviderType != AuthProviders.Apple || PlatformInfo.Instance.IsIOSPlatform;

    protected Button ButtonLogin { get; }

    /// <summary>Shows the button and sends its clicks to the handler: once each, however often it is shown.</summary>
    public void Show(Action<AuthProviders> onClick)
    {
        Hide(onClick);
        _self.SetActive(true);
        ButtonLogin.OnClick.AddListener(OnLoginButtonClicked);
        OnAuthorizationClick += onClick;
    }

    public void Hide(Action<AuthProviders> onClick)
    {
        OnAuthorizationClick -= onClick;
        _self.SetActive(false);
        ButtonLogin.OnClick.RemoveAllListeners();
    }

    private void OnLoginButtonClicked()
    {
        SoundManager.Play("click_mainmenu");
        OnAuthorizationClick?.Invoke(AuthProviderType);
    }
}

/// <summary>A button of the sign-in popup.</summary>
public sealed class AuthenticationLoginElement(Node self, AuthProviders provider)
    : BaseAuthenticationElement(self, provider, self.Require<Button>());

/// <summary>A button of the data warning.</summary>
public sealed class AuthenticationElement(Node self, AuthProviders provider)
    : BaseAuthenticationElement(self, provider, self.Require<Button>());
