namespace Quorvane.Druvell;

// TODO: this popup is not built yet.
public sealed class DuringCupMatchPopup : PlaceholderPopup;
