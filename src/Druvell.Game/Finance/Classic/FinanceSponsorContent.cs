/*
 * Shows the sponsor cards in the mode that the club record calls for, and handles the signing of
 * one. ShowCards sets the modes from the record, while OnSigned sends the registration and, in its
 * completion callback, changes the modes itself, refreshes the overview and starts the flying
 * cash.
 */
using IconType = Quorvane.Druvell.Classic.UIManager.IconType;
using Mode = Quorvane.Druvell.FinanceContentNode.FinanceMode;

namespace Quorvane.Druvell;

/// <summary>The classic finance page's sponsor cards: one sponsor at a time, and none before the club's league has a next match.</summary>
public sealed class FinanceSponsorContent : ContractCardsContent<SponsorContentNode>
{
    /// <summary>Cash icons of a signing: twelve for the season, fewer for shorter deals.</summary>
    private const int SeasonIcons = 12;

    public FinanceOverviewContent? financeOverviewContent;

    public override void OnSigned(FinanceContentNode card)
    {
        var signed = (SponsorContentNode)card;
        Request(done => SponsorshipHelper.Register(signed.Option, done), () =>
        {
            // The chosen card becomes the signed one and the others take the mode for cards beside
            // a signed deal, as ShowCards would set them.
            SetModes(each => each.Option == signed.Option ? Mode.SignedNormal : Mode.Signed);
            financeOverviewContent?.PopulateData(false);
            // A worth beyond the range of int is capped at its limit instead of wrapping round.
            var worth = int.CreateSaturating(SponsorshipHelper.FlightWorth(signed.Option));
            // The division uses the option's enum value: Seasonal 1 gives 12 icons, Biweekly 2
            // gives 6, Weekly 3 gives 4 and Daily 4 gives 3. The option must not be None, whose 0
            // would throw.
            var icons = SeasonIcons / (int)signed.Option;
            if (Classic.UIManager.inst is { } shell)
            {
                shell.SetFlyObject(IconType.Money, signed.Node, worth, icons);
            }
            else
            {
                TopMenu.instance?.FinishUpdatingItemsAmount();
            }
        });
    }

    protected override void ShowCards()
    {
        var club = UserManager.Instance.clubData;
        var hasLeague = club.Competitives.ContainsKey(CompetitiveType.League);
        // The league entry is tested first, so the next match is read only for a club that has
        // one.
        if (!hasLeague || MatchDataManager.Instance.NextMatch.ID == Guid.Empty)
        {
            _cards.ForEach(card => card.SetContent(Mode.Lock));
            return;
        }

        foreach (var card in _cards)
        {
            card.SetContent(
                club.SponsorshipSigned == SponsorshipOption.None ? Mode.Unsigned
                : card.Option == club.SponsorshipSigned ? Mode.SignedNormal : Mode.Signed);
        }
    }
}
