namespace Quorvane.Druvell;

/// <summary>The classic match report's popup for thanking the fans who came to support the club.</summary>
// TODO: derive from the classic BasePopup and add the "SendThanksPopup" template, once the classic shell exists.
public sealed class SendThanksPopup : Component
{
    public Button sendAllButton = null!;
    public Node fanContent = null!;
    public SendThanksNode sendThankNode = null!;
}
