namespace Quorvane.Druvell;

/// <summary>The overview of a player the club has not signed: his price and wage, and the release and squad-full notes.</summary>
public sealed class PlayerViewOverviewNotSignContent : Component
{
    public Label marketValueText = null!;
    public Label seasonWageText = null!;
    public Button releaseButton = null!;
    public Button viewOfferButton = null!;
    public Button ReleaseYesButton = null!;
    public Button ReleaseNoButton = null!;
    public Node squadFullTextGroup = null!;
    public Node releaseGroup = null!;

    public void SetPlayerData(decimal marketValue, decimal seasonWage) =>
        PlayerViewAmounts.Show(marketValueText, seasonWageText, marketValue, seasonWage);

    public void SetEnabledSquadFullText(bool b) => squadFullTextGroup.SetActive(b);

    public void SetEnabledReleaseGroup(bool b) => releaseGroup.SetActive(b);
}

/// <summary>The overview of a player on offer: his price and wage.</summary>
public sealed class PlayerViewOverviewOfferContent : Component
{
    public Label marketValueText = null!;
    public Label seasonWageText = null!;
    public Button viewOfferButton = null!;

    public void SetPlayerData(decimal marketValue, decimal seasonWage) =>
        PlayerViewAmounts.Show(marketValueText, seasonWageText, marketValue, seasonWage);
}

/// <summary>How the player view writes a price and a wage.</summary>
internal static class PlayerViewAmounts
{
    public static void Show(Label marketValueText, Label seasonWageText, decimal marketValue, decimal seasonWage)
    {
        marketValueText.Text = marketValue.FormatNumberToMillions(false);
        seasonWageText.Text = seasonWage.FormatNumberToMillions(false);
    }
}
