namespace Quorvane.Druvell;

// TODO: the classic purchaser is not built yet.
public sealed partial class Purchaser : Component
{
    public static Purchaser? Instance => null;

    public bool IsInitialized => false;

    public bool IsPurchaseOrderPending => false;
}
