namespace Quorvane.Druvell.Popups;

// TODO: this popup is not built yet.
public sealed class DataWarningPopup : PlaceholderPopup;
