using IconType = Quorvane.Druvell.Classic.UIManager.IconType;
using Mode = Quorvane.Druvell.FinanceContentNode.FinanceMode;

namespace Quorvane.Druvell;

/// <summary>The classic finance page's sponsor cards: one sponsor at a time, and none before the club's league has a next match.</summary>
public sealed class FinanceSponsorContent : Component
{
    /// <summary>Cash icons of a signing: twelve for the season, fewer for shorter deals.</summary>
    private const int SeasonIcons = 12;

    public ToggleGroup toggleGroup = null!;
    public FinanceOverviewContent? financeOverviewContent;

    private readonly List<SponsorContentNode> _cards = [];

    public IReadOnlyList<SponsorContentNode> Cards => _cards;

    public void OnSigned(FinanceContentNode card)
    {
        var signed = (SponsorContentNode)card;
        LoaderPopup.Show();
        SponsorshipHelper.Register(signed.Option, isSigned =>
        {
            LoaderPopup.Hide();
            if (this.IfAlive() is null)
            {
                return;
            }

            if (!isSigned)
            {
                // Nothing was signed: the cards show what the club record holds, and nothing flies.
                Redraw();
                MainMenu.Instance?.UpdateNotifications(TimeSpan.Zero);
                return;
            }

            foreach (var each in _cards)
            {
                each.SetContent(each.Option == signed.Option ? Mode.SignedNormal : Mode.Signed);
                each.Init();
            }

            financeOverviewContent?.PopulateData(false);
            var worth = int.CreateSaturating(SponsorshipHelper.FlightWorth(signed.Option));
            var icons = SeasonIcons / (int)signed.Option;
            if (Classic.UIManager.inst is { } shell)
            {
                shell.SetFlyObject(IconType.Money, signed.Node, worth, icons);
            }
            else
            {
                TopMenu.instance?.FinishUpdatingItemsAmount();
            }

            MainMenu.Instance?.UpdateNotifications(TimeSpan.Zero);
        });
    }

    protected override void OnEnable()
    {
        if (_cards.Count == 0)
        {
            _cards.AddRange(Node.GetAllInChildren<SponsorContentNode>(includeInactive: true));
            foreach (var card in _cards)
            {
                card.OnSigned += OnSigned;
            }
        }

        ShowCards();
    }

    protected override void OnDisable() => toggleGroup.SetAllOff();

    private void Redraw()
    {
        ShowCards();
        _cards.ForEach(card => card.Init());
    }

    private void ShowCards()
    {
        var club = UserManager.Instance.clubData;
        var hasLeague = club.Competitives.ContainsKey(CompetitiveType.League);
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
