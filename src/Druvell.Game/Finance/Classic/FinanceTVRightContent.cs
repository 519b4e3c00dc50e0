using IconType = Quorvane.Druvell.Classic.UIManager.IconType;
using Mode = Quorvane.Druvell.FinanceContentNode.FinanceMode;

namespace Quorvane.Druvell;

/// <summary>The classic finance page's television cards: one deal at a time, paid in gold bars and cancelled for a fee.</summary>
public sealed class FinanceTVRightContent : Component
{
    public ToggleGroup toggleGroup = null!;

    private readonly List<TVRightContentNode> _cards = [];

    public IReadOnlyList<TVRightContentNode> Cards => _cards;

    public void OnSigned(FinanceContentNode card)
    {
        var signed = (TVRightContentNode)card;
        LoaderPopup.Show();
        TVRightsHelper.Register(signed.Option, isSigned =>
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
                each.SetContent(each.Option == signed.Option ? Mode.SignedWithUnsignButton : Mode.Signed);
                each.Init();
            }

            var shell = Classic.UIManager.inst;
            if (TVRightsHelper.TermsOf(signed.Option) is { } terms && shell is not null)
            {
                var tokens = terms.GetValueOrDefault("DefaultToken");
                shell.SetFlyObject(IconType.Token, signed.Node, tokens, shell.GetProperFlyingObjectAmount(tokens));
            }
            else
            {
                TopMenu.instance?.FinishUpdatingItemsAmount();
            }

            MainMenu.Instance?.UpdateNotifications(TimeSpan.Zero);
        });
    }

    public void OnUnsigned(FinanceContentNode card)
    {
        if (UserManager.Instance.userData.goldCoin < DataManager.Instance.TVRightsSettings.TokenForUnregister)
        {
            if (MainMenu.Instance is { } menu)
            {
                menu.SetBackDropPopupText(Texts.Get("finance_not_enough_tokens"));
                menu.PlayShowBackDropPopup();
            }

            return;
        }

        LoaderPopup.Show();
        TVRightsHelper.Cancel(isCancelled =>
        {
            LoaderPopup.Hide();
            if (this.IfAlive() is null)
            {
                return;
            }

            if (!isCancelled)
            {
                Redraw();
                MainMenu.Instance?.UpdateNotifications(TimeSpan.Zero);
                return;
            }

            foreach (var each in _cards)
            {
                each.SetContent(TVRightsHelper.IsOptionAvailable(each.Option) ? Mode.Unsigned : Mode.Lock);
                each.Init();
            }

            MainMenu.Instance?.UpdateNotifications(TimeSpan.Zero);
        });
    }

    protected override void OnEnable()
    {
        if (_cards.Count == 0)
        {
            _cards.AddRange(Node.GetAllInChildren<TVRightContentNode>(includeInactive: true));
            foreach (var card in _cards)
            {
                card.OnSigned += OnSigned;
                card.OnUnsigned += OnUnsigned;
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

    /// <summary>The cards as the club record has them.</summary>
    private void ShowCards()
    {
        var current = UserManager.Instance.clubData.CurrentTVRightOption;
        foreach (var card in _cards)
        {
            card.SetContent(
                current == TVRightOption.None ? (TVRightsHelper.IsOptionAvailable(card.Option) ? Mode.Unsigned : Mode.Lock)
                : card.Option == current ? Mode.SignedWithUnsignButton : Mode.Signed);
        }
    }
}
