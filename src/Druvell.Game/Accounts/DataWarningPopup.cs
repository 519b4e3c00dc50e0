using Quorvane.Druvell.Authorization;
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell.Popups;

/// <summary>Warns a guest that the club is lost with the device, and offers to link an account on the spot.</summary>
public sealed class DataWarningPopup : CustomPopup
{
    /// <summary>The days between showings until there have been <see cref="CountOfFirstDays"/>; a week afterwards.</summary>
    public const int DaysToIncrementForFirstShowTimes = 1;

    public const int CountOfFirstDays = 3;
    public const int CountOfWeekDays = 7;

    private const string ButtonsContainerPath = "Container/Panel_Main/ButtonsContainer/";

    private readonly List<AuthenticationElement> _authenticationElements;

    public DataWarningPopup()
    {
        CloseButton = Self.GetButton("Container/Button_Close", CloseButtonOnClickHandler);
        _authenticationElements =
        [
            .. from provider in new[] { AuthProviders.Facebook, AuthProviders.Google, AuthProviders.Apple }
               select new AuthenticationElement(Self.GetChildGameObject($"{ButtonsContainerPath}Button_{provider}"), provider),
        ];
    }

    protected override string PrefabName => "DataWarningPopup";

    public override void Show()
    {
        _authenticationElements.ForEach(element => element.Show(OnAuthorizationClicked));
        Open();
    }

    public override void Hide()
    {
        base.Hide();
        _authenticationElements.ForEach(element => element.Hide(OnAuthorizationClicked));
    }

    private static void OnAuthorizationClicked(AuthProviders provider) => LinkingAttempt.Run(provider, isGuest: true);

    private void CloseButtonOnClickHandler()
    {
        SoundManager.Play("click_mainmenu");
        Hide();
    }
}
