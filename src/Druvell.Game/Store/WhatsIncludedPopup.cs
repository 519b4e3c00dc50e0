namespace Quorvane.Druvell;

// TODO: this popup is not built yet.
public sealed class WhatsIncludedPopup : PlaceholderPopup
{
    public void ClaimRewards() => Hide();
}
