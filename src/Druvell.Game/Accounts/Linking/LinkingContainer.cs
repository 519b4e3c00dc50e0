/*
 * Builds a row for each of three providers and keeps its look in step with the user's link flags.
 * Show binds the offered rows and then paints their state; a click starts a LinkingAttempt, which
 * calls RefreshDisplayAccountButtons after a success. The strategy sets the user's flag before
 * that call, so the repaint already reads the new state.
 */
using Quorvane.Druvell.Authorization;
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The settings page's account rows.</summary>
public sealed class LinkingContainer(Node page)
{
    /// <summary>
    /// The provider's name fills the placeholder, so Google's row is looked up under a path ending
    /// in GoogleAccount.
    /// </summary>
    private const string GeneralContainerPath = SettingsPage.GeneralContainerPath + "{0}Account";

    private readonly List<LinkingSettingElement> _authenticationElements =
    [
        .. from provider in new[] { AuthProviders.Facebook, AuthProviders.Google, AuthProviders.Apple }
           select new LinkingSettingElement(page.GetChildGameObject(string.Format(GeneralContainerPath, provider)), provider),
    ];

    private static UserData User => UserManager.Instance.userData;

    public void Show()
    {
        _authenticationElements.ForEach(ShowLinkingElement);
        RefreshDisplayAccountButtons();
    }

    public void Hide() => _authenticationElements.ForEach(row => row.Hide(OnLinkingClicked));

    private void ShowLinkingElement(LinkingSettingElement row)
    {
        if (row.IsOffered)
        {
            row.Show(OnLinkingClicked);
        }
    }

    private void RefreshDisplayAccountButtons()
    {
        ShowElementByType(AuthProviders.Facebook, User.BindFBID);
        ShowElementByType(AuthProviders.Google, User.IsGoogleAccountLinked);
        // On Android the Apple row is not repainted and keeps the linked look its constructor gave
        // it.
        if (!PlatformInfo.Instance.IsAndroidPlatform)
        {
            ShowElementByType(AuthProviders.Apple, User.IsAppleAccountLinked);
        }
    }

    private void ShowElementByType(AuthProviders provider, bool isLinked)
    {
        // First throws if no row matches, so a provider painted here must also be in the list
        // built above.
        var row = _authenticationElements.First(row => row.AuthProviderType == provider);
        if (isLinked)
        {
            row.Deactivate();
        }
        else
        {
            row.Activate();
        }
    }

    private void OnLinkingClicked(AuthProviders provider)
    {
        // Read before the attempt starts, since a successful link changes these same flags.
        var isGuest = PlatformInfo.Instance.IsAndroidPlatform
            ? !User.BindFBID && !User.IsGoogleAccountLinked
            : !User.IsAppleAccountLinked;
        LinkingAttempt.Run(provider, isGuest, RefreshDisplayAccountButtons);
    }
}
