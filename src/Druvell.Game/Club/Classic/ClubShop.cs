namespace Quorvane.Druvell;

// TODO: the classic club shop is not built yet.
public sealed class ClubShop : BaseContentCanvas
{
    public enum ITEMTYPE
    {
        JERSEY,
        EMBLEM,
        SHOP,
        ALLIANCE,
    }

    /// <summary>Selects the tab, and shows the top bar's back button that leads to the club's inventory.</summary>
    public void OpenFromInventory(ITEMTYPE type) { }
}
