namespace Quorvane.Druvell;

/// <summary>The red badge of an offer's discount, whose percentage label sits on it; a pack without a discount shows none.</summary>
public static class DiscountBadge
{
    public static void Show(Label percent, int discount)
    {
        percent.Text = $"{discount}%";
        percent.Node.Parent?.SetActive(discount > 0);
    }
}
