namespace Quorvane.Druvell;

// TODO: this popup is not built yet.
public sealed class ItemPackPopup : BasePopup
{
    public enum ItemPackType
    {
        Cash,
        HealthPack,
        Morale,
        RestPack,
    }

    public void SetStartTab(ItemPackType type) { }
}
