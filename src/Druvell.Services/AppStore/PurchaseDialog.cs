namespace Quorvane.Druvell.Services;

/// <summary>Stands in for the app store's payment sheet.</summary>
internal static class PurchaseDialog
{
    public static void Ask(ProductMetadata product, Action paid, Action cancelled)
    {
        var dialog = Template.Load("Services/PurchaseDialog").Spawn(null);
        dialog.Require<Label>("Sheet/Title").Text = product.Title;
        dialog.Require<Label>("Sheet/Price").Text = product.PriceText;
        Bind("Sheet/Pay", paid);
        Bind("Sheet/Cancel", cancelled);

        void Bind(string path, Action answer) => dialog.Require<Button>(path).OnClick.AddListener(() =>
        {
            dialog.Destroy();
            answer();
        });
    }
}
