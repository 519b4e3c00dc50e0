namespace Quorvane.Druvell;

/// <summary>Made at start-up, after the content phase: it puts the one classic <see cref="Purchaser"/> beside itself.</summary>
public sealed partial class PurchaserCreator : Component
{
    public Template? purchaserPrefab;

    public void Init()
    {
        if (Purchaser.Instance is null && purchaserPrefab is not null)
        {
            purchaserPrefab.Spawn<Purchaser>(Node.Parent);
        }
    }
}
