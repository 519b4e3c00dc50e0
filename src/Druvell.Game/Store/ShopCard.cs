namespace Quorvane.Druvell;

/// <summary>A shop card, which turns over from its face to ask before it buys.</summary>
internal static class ShopCard
{
    /// <summary>Turns the card to its question or back to its face; each card of a shelf turns on its own.</summary>
    public static void Turn(Node card, bool asking)
    {
        card.At("Purchase_Panel").SetActive(asking);
        card.At("View_Panel").SetActive(!asking);
    }
}
