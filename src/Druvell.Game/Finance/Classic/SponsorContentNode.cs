/*
 * Fills one sponsor card from the shared sponsorship terms each time the card is enabled. Init
 * works in layers, where a later step may replace the text of an earlier one: first the general
 * lock, then the club level, then an existing signature, and last the amounts and duration.
 */
using System.Globalization;

namespace Quorvane.Druvell;

/// <summary>The card of one sponsor's offer: what it pays, for how long, and the club level it asks for.</summary>
public sealed class SponsorContentNode : FinanceContentNode
{
    /// <summary>
    /// Its enum value is also the key into the terms' unlock levels and lead days.
    /// </summary>
    public SponsorshipOption Option;
    public Label? frontCashText;
    public Label backCashText = null!;
    public Label? durationText;

    public override void Init()
    {
        // Until the terms are there the card keeps its present content.
        if (DataManager.Instance.SponsorshipDetails is not { } terms)
        {
            return;
        }

        if (terms.isLock)
        {
            descriptionText.Text = Texts.Get("sponsor_unavailable");
            descriptionText.Node.SetActive(true);
            signText.Node.SetActive(false);
            lockIcon.SetActive(false);
        }

        // An option with no entry needs level 0.
        var needed = terms.UnlockLv.GetValueOrDefault((int)Option);
        if (UserManager.Instance.clubData.ClubLevel < needed)
        {
            // Hides the description that the general lock may have just shown, so the needed level
            // is what the player reads.
            descriptionText.Node.SetActive(false);
            signText.Node.SetActive(true);
            signText.Text = ClubLevelNeeded(needed);
            SetContent(FinanceMode.Lock);
        }
        else
        {
            signText.Text = Texts.Get("sign");
        }

        // Comes last of the sign texts, so a signed card reads as signed whatever its level
        // requirement.
        if (signatureImage.ActiveSelf)
        {
            signText.Text = Texts.Get("signed");
        }

        // The seasonal card shows its worth on the front as well, where the others show their
        // length in days.
        if (Option == SponsorshipOption.Seasonal)
        {
            frontCashText?.Text = SponsorshipHelper.Worth(SponsorshipOption.Seasonal).FormatNumberToMillions();
        }
        else
        {
            durationText?.Text = Texts.Get("finance_duration", terms.LeadDay.GetValueOrDefault((int)Option));
        }

        backCashText.Text = SponsorshipHelper.Worth(Option).FormatNumberToMillions();
    }

    /// <summary>The sign text of a card that the club's level does not reach yet.</summary>
    public static string ClubLevelNeeded(int level) =>
        string.Format(CultureInfo.InvariantCulture, Texts.Get("finance_club_level"), level);

    protected override void OnEnable() => Init();
}
