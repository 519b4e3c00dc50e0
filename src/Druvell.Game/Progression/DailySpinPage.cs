namespace Quorvane.Druvell;

// TODO: this page is not built yet.
public sealed partial class DailySpinPage() : PlaceholderPage("Daily Spin");
