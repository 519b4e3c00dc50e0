/*
 * Shows the Facebook invitation and closes itself once the top menu's live button is enabled. The
 * login handler is attached on enable and detached on disable, so repeated showings do not stack
 * listeners.
 */
namespace Quorvane.Druvell;

/// <summary>The classic invitation to connect to Facebook, which the player can ask not to see again.</summary>
public sealed class ConnectToFaceBookPopup : BasePopup
{
    public Button loginButton = null!;
    public Toggle toggleDismiss = null!;
    public Label titleText = null!;
    public Label loginButtonText = null!;
    public Label rewardText = null!;
    public Label[] messagesText = [];

    public override void Deactivate()
    {
        base.Deactivate();
        if (toggleDismiss.IsOn)
        {
            // Stores the player's ID instead of a plain flag, which ties the dismissal to this
            // user.
            Settings.SetString(FacebookHelper.FACEBOOK_POPUP_REMINDER, UserManager.Instance.userData.ID.ToString());
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        loginButton.OnClick.AddListener(LogInFacebook);
        titleText.Text = Texts.Get("facebook_login_popup_title");
        loginButtonText.Text = Texts.Get("login_and_get_free");
        // Entries 1 to 4 are filled and entry 0 is left alone, so the array needs at least five
        // labels.
        messagesText[1].Text = Texts.Get("facebook_login_popup_message_2");
        messagesText[2].Text = Texts.Get("facebook_login_popup_message_3");
        messagesText[3].Text = Texts.Get("facebook_login_popup_message_4");
        messagesText[4].Text = Texts.Get("facebook_login_do_not_show");
    }

    protected override void OnDisable() => loginButton.OnClick.RemoveListener(LogInFacebook);

    protected override void OnFrame()
    {
        // Without a TopMenu the comparison is null against true, which is false, and the popup
        // stays.
        if (!isClose && TopMenu.instance?.mainMenu.IsLiveButtonEnable() == true)
        {
            Deactivate();
        }
    }

    /// <summary>Does nothing: accounts are linked on the settings page.</summary>
    private static void LogInFacebook()
    {
    }
}
