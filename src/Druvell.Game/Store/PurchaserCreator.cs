namespace Quorvane.Druvell;

// TODO: the purchaser is not made yet.
public sealed partial class PurchaserCreator : Component
{
    public void Init() { }
}
