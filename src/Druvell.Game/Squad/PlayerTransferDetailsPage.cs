namespace Quorvane.Druvell;

// TODO: this page is not built yet.
public sealed partial class PlayerTransferDetailsPage() : PlaceholderPage("Player");
