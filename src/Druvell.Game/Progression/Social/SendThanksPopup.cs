namespace Quorvane.Druvell;

/// <summary>The classic match report's popup for thanking the fans who came to support the club.</summary>
public sealed class SendThanksPopup : BasePopup
{
    public Button sendAllButton = null!;
    public Node fanContent = null!;
    public SendThanksNode sendThankNode = null!;
}
