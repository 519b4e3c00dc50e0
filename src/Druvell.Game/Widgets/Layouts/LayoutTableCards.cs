/*
 * Works out card width, gap and content width for a horizontal row, then sizes the table node
 * around it. The two Set overloads belong together: the one that takes a card count stores it in
 * numberOfCardsIsShowed, and the other reads it back to fit that count into a new area.
 * SetFixedSpace derives the count from the width instead. All three go through SetCards, which
 * counts cardList at that moment, so a changed list needs another call.
 */
namespace Quorvane.Druvell;

/// <summary>Sizes a row of training cards so that a given number of them is in view.</summary>
public sealed class LayoutTableCards : Component
{
    public Row horizontalLayoutGroup = null!;
    public Node tableGroup = null!;
    public Node content = null!;
    public Node? parentRect;
    public float card_aspectRatio = 0.75f;
    public float card_min_space = 4;
    public float card_width;
    public float card_space;
    public float numberOfAllCards;
    public float numberOfCardsIsShowed;
    public float widthOfAllCards;
    public float widthOfCardsIsShowed;
    public List<LayoutCard> cardList = [];

    public void UpdateAllCard(float fontsize)
    {
        foreach (var card in cardList)
        {
            card.UpdateLayout();
            card.SetFontsSize(fontsize);
        }
    }

    /// <summary>The height alone decides the size of the cards.</summary>
    public void Set(float width, float height, float showNumCard)
    {
        // Must come before WidthOf, which reads the card width and gap stored here. A height of
        // 200 gives cards 150 wide, so three in view take 3 * 150 + 2 * 4 = 458.
        SetCards(card_aspectRatio * height, card_min_space);
        numberOfCardsIsShowed = showNumCard;
        widthOfCardsIsShowed = WidthOf(showNumCard);
        AdjustTable(height);
    }

    /// <summary>Keeps the number of cards in view: they shrink where the width is short, and part where it is ample.</summary>
    public void Set(float width, float height)
    {
        // Has to be set and not zero by now, as the card width is divided by it.
        var shown = numberOfCardsIsShowed;
        var gaps = card_min_space * (shown - 1);
        widthOfCardsIsShowed = Math.Min(width, card_aspectRatio * height * shown + gaps);
        // For three cards at height 200, a width of 500 keeps them at 150 and widens the gaps to 4
        // + 42 / 2 = 25; a width of 308 shrinks them to 100 and leaves the gaps at 4. Math.Max
        // keeps a single card from dividing by zero.
        SetCards((widthOfCardsIsShowed - gaps) / shown, card_min_space + (width - widthOfCardsIsShowed) / Math.Max(1, shown - 1));
        AdjustTable(card_width / card_aspectRatio);
    }

    public void SetFixedSpace(float width, float height)
    {
        SetCards(card_aspectRatio * height, card_min_space);
        // Gaps are not counted: a width of 600 with cards of 150 gives 4.
        numberOfCardsIsShowed = width / card_width;
        if (parentRect is not null)
        {
            AdjustTable(parentRect.Box.SizeDelta.X, height);
        }

        Layout.Rebuild(tableGroup);
    }

    public void AdjustTable(float height)
    {
        tableGroup.AnchorAcross(0.5f);
        tableGroup.Box.AnchoredPosition = Vector2.Zero;
        tableGroup.SetHeightDelta(height);
    }

    public void AdjustTable(float width, float height)
    {
        var (box, leftMiddle) = (tableGroup.Box, new Vector2(0, 0.5f));
        box.SetAnchors(leftMiddle, leftMiddle);
        (box.Pivot, box.AnchoredPosition, box.SizeDelta) = (leftMiddle, Vector2.Zero, new Vector2(width, height));
    }

    public void AdjustContent(float width) => content.SetWidthDelta(width);

    protected override void OnStart() => parentRect = tableGroup.Parent ?? parentRect;

    private float WidthOf(float cards) => cards * card_width + (cards - 1) * card_space;

    private void SetCards(float width, float space)
    {
        (card_width, card_space, numberOfAllCards) = (width, space, cardList.Count);
        widthOfAllCards = WidthOf(numberOfAllCards);
        horizontalLayoutGroup.Gap = space;
        AdjustContent(widthOfAllCards);
    }
}
