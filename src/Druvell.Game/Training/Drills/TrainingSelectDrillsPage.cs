namespace Quorvane.Druvell;

// TODO: this page is not built yet.
public sealed partial class TrainingSelectDrillsPage() : PlaceholderPage("Training");
