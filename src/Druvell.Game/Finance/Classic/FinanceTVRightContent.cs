/*
 * Shows the television cards in the mode that the club's current deal calls for, and handles
 * signing and cancelling. Both actions go through Request, and their completion callbacks set the
 * modes of the cards. Listen connects each card's cancel event to OnUnsigned, beside whatever the
 * base class connects.
 */
using IconType = Quorvane.Druvell.Classic.UIManager.IconType;
using Mode = Quorvane.Druvell.FinanceContentNode.FinanceMode;

namespace Quorvane.Druvell;

/// <summary>The classic finance page's television cards: one deal at a time, paid in gold bars and cancelled for a fee.</summary>
public sealed class FinanceTVRightContent : ContractCardsContent<TVRightContentNode>
{
    public override void OnSigned(FinanceContentNode card)
    {
        var signed = (TVRightContentNode)card;
        Request(done => TVRightsHelper.Register(signed.Option, done), () =>
        {
            SetModes(each => each.Option == signed.Option ? Mode.SignedWithUnsignButton : Mode.Signed);
            var shell = Classic.UIManager.inst;
            // The icons need both the deal's terms and the shell; if either is missing, the top
            // menu is told to finish its amounts without them.
            if (TVRightsHelper.TermsOf(signed.Option) is { } terms && shell is not null)
            {
                // A deal without this entry counts as paying 0.
                var tokens = terms.GetValueOrDefault("DefaultToken");
                shell.SetFlyObject(IconType.Token, signed.Node, tokens, shell.GetProperFlyingObjectAmount(tokens));
            }
            else
            {
                TopMenu.instance?.FinishUpdatingItemsAmount();
            }
        });
    }

    public void OnUnsigned(FinanceContentNode card)
    {
        // The fee is checked before any request is made. Holding exactly the fee is enough: with a
        // fee of 5, 5 bars go on to the request and 4 bring up the message.
        if (UserManager.Instance.userData.goldCoin < DataManager.Instance.TVRightsSettings.TokenForUnregister)
        {
            if (MainMenu.Instance is { } menu)
            {
                menu.SetBackDropPopupText(Texts.Get("finance_not_enough_tokens"));
                menu.PlayShowBackDropPopup();
            }

            return;
        }

        // With the deal gone, each card is open or locked by its own availability, the same choice
        // that ShowCards makes for None.
        Request(TVRightsHelper.Cancel, () => SetModes(each => TVRightsHelper.IsOptionAvailable(each.Option) ? Mode.Unsigned : Mode.Lock));
    }

    protected override void Listen(TVRightContentNode card)
    {
        base.Listen(card);
        card.OnUnsigned += OnUnsigned;
    }

    protected override void ShowCards()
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
