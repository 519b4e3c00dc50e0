/*
 * Fills one television card from its deal's terms each time the card is enabled. Init applies the
 * special condition of the Gamble deal first, then the club level, then an existing signature,
 * each able to replace the sign text before it, and ends with the payment and the cancelling fee.
 */
using System.Globalization;

namespace Quorvane.Druvell;

/// <summary>The card of one television deal: the gold bars it pays, and the club level it asks for.</summary>
public sealed class TVRightContentNode : FinanceContentNode
{
    public TVRightOption Option;

    /// <summary>The gold bars that signing pays, and that cancelling costs.</summary>
    public Label? tokenText, cancelCostText;

    public override void Init()
    {
        if (DataManager.Instance.SponsorshipDetails is not { } sponsorship)
        {
            return;
        }

        // Gamble depends on the seasonal sponsorship: it is unavailable with 4 lead days or fewer
        // and open from 5. A missing entry reads as 0 and so makes it unavailable.
        if (Option == TVRightOption.Gamble && (sponsorship.isLock || sponsorship.LeadDay.GetValueOrDefault((int)SponsorshipOption.Seasonal) <= 4))
        {
            descriptionText.Text = Texts.Get("gamble_unavailable");
            descriptionText.Node.SetActive(true);
            signText.Node.SetActive(false);
            lockIcon.SetActive(false);
        }

        var terms = TVRightsHelper.TermsOf(Option);
        // Without terms the card asks for level 1; terms that lack the entry ask for 0.
        var needed = terms is null ? 1 : terms.GetValueOrDefault("UnlockLv");
        if (UserManager.Instance.clubData.ClubLevel < needed)
        {
            descriptionText.Node.SetActive(false);
            signText.Node.SetActive(true);
            signText.Text = SponsorContentNode.ClubLevelNeeded(needed);
            SetContent(FinanceMode.Lock);
        }
        else
        {
            signText.Text = Texts.Get("sign");
        }

        // Checked after the level, so the signed text replaces either text set above.
        if (signatureImage.ActiveSelf)
        {
            signText.Text = Texts.Get("signed");
        }

        // Missing terms and a missing entry both show 0.
        tokenText?.Text = (terms?.GetValueOrDefault("DefaultToken") ?? 0).ToString(CultureInfo.InvariantCulture);
        cancelCostText?.Text = DataManager.Instance.TVRightsSettings.TokenForUnregister.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnEnable() => Init();
}
