namespace Quorvane.Druvell;

// TODO: this page is not built yet.
public sealed partial class TrainingInProgressPage() : PlaceholderPage("Training");
