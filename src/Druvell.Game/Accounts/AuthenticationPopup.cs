/*
 * Offers one button per sign-in provider and carries the chosen sign-in through to its result.
 * Show displays the offered buttons and shrinks the card, then a press stores the provider and
 * starts its authentication, whose result arrives in OnAuthorizationCallback. A failure leaves the
 * popup open with the fail text visible. A success reports the registration, disposes the factory,
 * raises OnAuthenticationComplete and hides the popup, in that order.
 */
using Quorvane.Druvell.Authorization;
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell.Popups;

/// <summary>Asks a player without a stored sign-in record to choose a provider.</summary>
public sealed class AuthenticationPopup : CustomPopup
{
    private const string ButtonsContainerPath = "Container/Panel_Main/ButtonsContainer/";

    private readonly List<AuthenticationLoginElement> _authenticationElements;
    private readonly IAuthenticationFactory _authenticationFactory = new AuthenticationFactory();
    private readonly Node _failText;
    /// <summary>
    /// Height of the card before any reduction, measured once at the first Show. Later calls
    /// subtract from this value: with 600 full and one hidden 80-high button plus a gap of 10, each
    /// Show gives 510, where measuring again would shrink it to 420.
    /// </summary>
    private float? _fullHeight;

    public AuthenticationPopup()
    {
        _authenticationElements =
        [
            new(Self.GetChildGameObject(ButtonsContainerPath + "Button_Facebook"), AuthProviders.Facebook),
            new(Self.GetChildGameObject(ButtonsContainerPath + "Button_Google"), AuthProviders.Google),
            new(Self.GetChildGameObject(ButtonsContainerPath + "Button_Guest"), AuthProviders.Device),
            new(Self.GetChildGameObject(ButtonsContainerPath + "Button_Apple"), AuthProviders.Apple),
        ];
        _failText = Self.GetChildGameObject("Container/Panel_Main/FailText");
        _failText.SetActive(false);
    }

    public event Action? OnAuthenticationComplete;

    /// <summary>The provider that was pressed last.</summary>
    public AuthProviders CurrentRegistrationType { get; private set; }

    protected override string PrefabName => "AuthenticationPopup";

    public override void Show()
    {
        // The elements come first because FitHeight reads which buttons are active.
        _authenticationElements.ForEach(ShowAuthElement);
        FitHeight();
        Self.SetActive(true);
    }

    public override void Hide()
    {
        base.Hide();
        _authenticationElements.ForEach(element => element.Hide(OnAuthenticationClicked));
    }

    /// <summary>The card is as tall as the buttons offered here: a provider this platform lacks gives up its row.</summary>
    private void FitHeight()
    {
        var card = Self.GetChildGameObject("Container");
        var buttons = Self.GetChildGameObject(ButtonsContainerPath.TrimEnd('/'));
        _fullHeight ??= card.Box.SizeDelta.Y;
        var gap = buttons.Get<Column>()?.Gap ?? 0;
        var unused = buttons.Children.Where(button => !button.ActiveSelf).Sum(button => button.Box.SizeDelta.Y + gap);
        card.Box.SizeDelta = new Vector2(card.Box.SizeDelta.X, _fullHeight.Value - unused);
    }

    private void ShowAuthElement(AuthenticationLoginElement element)
    {
        if (element.IsOffered)
        {
            element.Show(OnAuthenticationClicked);
        }
    }

    private void OnAuthenticationClicked(AuthProviders provider)
    {
        // Stored before authentication starts, since the callback carries only success or failure
        // and ReportRegistration reads the provider from here.
        CurrentRegistrationType = provider;
        _authenticationFactory.CreateAuthentication(provider)?.Authentication(OnAuthorizationCallback);
    }

    private void OnAuthorizationCallback(bool isSuccess)
    {
        if (!isSuccess)
        {
            _failText.SetActive(true);
            return;
        }

        try
        {
            ReportRegistration();
        }
        catch (Exception exception)
        {
            // An analytics failure is only logged, so it cannot keep a signed-in player from
            // reaching the completion event.
            Log.Error($"Analytic authentication events are not sent.\n Exception - {exception}");
        }

        _authenticationFactory.Dispose();
        OnAuthenticationComplete?.Invoke();
        Hide();
    }

    private void ReportRegistration()
    {
        // A non-zero link key with another provider chosen now counts as leaving Facebook. The key
        // is cleared last, so an exception in either report leaves it as it was.
        if (Settings.GetInt(AppsFlyerManager.FacebookLinkKey) != 0 && CurrentRegistrationType != AuthProviders.Facebook)
        {
            AnalyticsManager.Instance.SetActivity(AppsFlyerConstants.FACEBOOK_LOGOUT, []);
        }

        AnalyticsManager.Instance.SetActivity(
            AppsFlyerConstants.COMPLETE_REGISTRATION,
            new() { [AppsFlyerConstants.REGSITRATION_METHOD] = CurrentRegistrationType.ToString() });
        Settings.SetInt(AppsFlyerManager.FacebookLinkKey, 0);
    }
}
