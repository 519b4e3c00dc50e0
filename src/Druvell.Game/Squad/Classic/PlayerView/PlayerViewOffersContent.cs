/*
 * Moves the offer panels by activating their nodes and firing animator triggers. OnStart wires
 * each button to open a group, in most cases folding the one it replaces, and begins with no
 * competitors. SetShowCompetitor decides how many competitor buttons are visible, while
 * SetCompetitorButton fills a single button and sets its visibility again.
 */
namespace Quorvane.Druvell;

/// <summary>The offers for a player on sale: up to three competing clubs, and the steps of setting a price and selling.</summary>
public sealed class PlayerViewOffersContent : Component
{
    public Button competitorButton1 = null!;
    public Button competitorButton2 = null!;
    public Button competitorButton3 = null!;
    public Button rejectButton = null!;
    public Button sellingPriceButton = null!;
    public Button cancelSettingButton = null!;
    public Button confirmSettingButton = null!;
    public Button cancelSellButton = null!;
    public Button confirmSellButton = null!;
    public Node auctionGroup = null!;
    public Node provideOfferGroup = null!;
    public Node acceptOfferGroup = null!;
    public Node noOfferGroup = null!;

    public void SetShowCompetitor(int n)
    {
        if (n == 0)
        {
            ShowGroup(noOfferGroup);
        }
        else
        {
            HideGroup(noOfferGroup);
        }

        // The buttons fill from the first: a count of 2 gives true, true, false, and anything
        // above 3 still shows three.
        competitorButton1.Node.SetActive(n > 0);
        competitorButton2.Node.SetActive(n > 1);
        competitorButton3.Node.SetActive(n > 2);
    }

    /// <summary>
    /// The flag overrides what SetShowCompetitor chose for this button, so whichever is called last
    /// wins.
    /// </summary>
    public void SetCompetitorButton(Button competitorButton, string firstName, string lastname, decimal money, int token, bool isActive)
    {
        competitorButton.Node.SetActive(isActive);
        competitorButton.Node.Require<Label>("NameText").Text = firstName + " " + lastname;
        competitorButton.Node.Require<Label>("PackGroup/MoneyText").Text = money.FormatNumberToMillions(false);
        competitorButton.Node.Require<Label>("PackGroup/PrizeText").Text = token.ToString();
    }

    /// <summary>
    /// The public show and hide methods switch the node at once and play no clip, unlike ShowGroup
    /// and HideGroup.
    /// </summary>
    public void HideProvideOfferGroup() => provideOfferGroup.SetActive(false);

    public void HideAcceptOfferGroup() => acceptOfferGroup.SetActive(false);

    public void HideNoOfferGroup() => noOfferGroup.SetActive(false);

    public void ShowNoOfferGroup() => noOfferGroup.SetActive(true);

    protected override void OnStart()
    {
        rejectButton.OnClick.AddListener(() => ShowGroup(noOfferGroup));
        sellingPriceButton.OnClick.AddListener(() => ShowGroup(provideOfferGroup));
        cancelSettingButton.OnClick.AddListener(() => Switch(auctionGroup, provideOfferGroup));
        confirmSettingButton.OnClick.AddListener(() => Switch(acceptOfferGroup, provideOfferGroup));
        cancelSellButton.OnClick.AddListener(() => Switch(noOfferGroup, acceptOfferGroup));
        confirmSellButton.OnClick.AddListener(() => Switch(noOfferGroup, acceptOfferGroup));
        // Replaces any count set before the start with zero, so the real count has to be set
        // afterwards.
        SetShowCompetitor(0);
    }

    /// <summary>A group extends with its "show" clip; its "hide" clip folds it and may switch it off.</summary>
    private static void ShowGroup(Node group)
    {
        // The node is activated before the trigger so that the clip has an active node to play on.
        group.SetActive(true);
        group.Get<Animator>()?.SetTrigger("show");
    }

    /// <summary>
    /// The node is not switched off here, so a group without an Animator stays as it was.
    /// </summary>
    private static void HideGroup(Node group) => group.Get<Animator>()?.SetTrigger("hide");

    private static void Switch(Node shown, Node hidden)
    {
        ShowGroup(shown);
        HideGroup(hidden);
    }
}
