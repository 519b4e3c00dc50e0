namespace Quorvane.Druvell;

/// <summary>A shop card, which turns over from its face to ask before it buys. One card of a shelf asks at a time.</summary>
internal static class ShopCard
{
    private const string Question = "Purchase_Panel";
    private const string Face = "View_Panel";

    /// <summary>
    /// Turns the card to its question or back to its face. A card that comes to ask turns the shelf's other asking cards
    /// back first, so that a confirm is never taken for another card's.
    /// </summary>
    public static void Turn(Node card, bool asking)
    {
        if (asking)
        {
            foreach (var other in card.Parent?.Children ?? [])
            {
                if (other != card && other.Find(Question) is { ActiveSelf: true })
                {
                    Show(other, false);
                }
            }
        }

        Show(card, asking);
    }

    private static void Show(Node card, bool asking)
    {
        card.At(Question).SetActive(asking);
        card.At(Face).SetActive(!asking);
    }
}
