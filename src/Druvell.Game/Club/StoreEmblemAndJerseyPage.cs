namespace Quorvane.Druvell;

// TODO: this page is not built yet.
public sealed partial class StoreEmblemAndJerseyPage() : PlaceholderPage("Shop")
{
    public void SetStoreByType(StoreType type) { }
}
