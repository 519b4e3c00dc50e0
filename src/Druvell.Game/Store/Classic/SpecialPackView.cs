namespace Quorvane.Druvell;

/// <summary>What the page of an offer pack and its card in the club shop have in common.</summary>
public abstract class SpecialPackView : Component
{
    public Label titleText = null!, timeEndText = null!, originalPriceText = null!;
    public Node[] imageBackgroundPacks = [];
    public int iCurrentPack;
    public DateTime endTime;

    protected OfferCountdown Countdown { get; } = new();

    public void SetImageBackgroundPack(int iPack)
    {
        iCurrentPack = iPack;
        foreach (var (index, artwork) in imageBackgroundPacks.Index())
        {
            artwork.SetActive(index == iPack);
        }
    }

    protected static string Availability(int have, int total) => $"Available:{have}/{total}";
}
