namespace Quorvane.Druvell;

/// <summary>The round badge that carries an offer's discount; a pack without one shows no badge rather than "0%".</summary>
public static class DiscountBadge
{
    /// <summary>Writes the discount into its label and shows the badge around the label only for a real discount.</summary>
    public static void Show(Label percentText, int percent)
    {
        percentText.Text = $"{percent}%";
        percentText.Node.Parent?.SetActive(percent > 0);
    }
}
