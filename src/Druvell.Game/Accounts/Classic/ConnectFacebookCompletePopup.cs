/*
 * Fills the title and two message labels from localized texts each time it is enabled, then
 * reports the guest's conversion if an analytics manager exists; messageText must hold at least
 * two labels.
 */
namespace Quorvane.Druvell;

/// <summary>The classic thanks for connecting to Facebook.</summary>
public sealed class ConnectFacebookCompletePopup : BasePopup
{
    public Label titleText = null!;
    public Label[] messageText = [];
    public Label rewardText = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        titleText.Text = Texts.Get("connected_facebook_complete_title");
        messageText[0].Text = Texts.Get("connected_to_facebook");
        messageText[1].Text = Texts.Get("connected_facebook_your_reward");
        AnalyticManager.Instance?.ReportAnalyticConversionEvent(eAnalyticEventsID.GuestConvertedToFacebook);
    }
}
