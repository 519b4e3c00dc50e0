namespace Quorvane.Druvell;

// TODO: nothing can be bought yet.
public sealed partial class InAppPurchasesManager
{
    private static InAppPurchasesManager? _instance;

    public static InAppPurchasesManager Instance => _instance ??= new InAppPurchasesManager();

    public void CheckPendingPurchases() { }
}
