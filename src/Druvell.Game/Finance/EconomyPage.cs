using Quorvane.Druvell;

// TODO: this page is not built yet.
public partial class EconomyPage() : PlaceholderPage("Finances");
