namespace Quorvane.Druvell;

// TODO: this page is not built yet.
public sealed partial class StoreResourcesPage() : PlaceholderPage("Shop")
{
    public void SetStoreByType(StoreType type) { }
}
