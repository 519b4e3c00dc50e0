namespace Quorvane.Druvell;

// TODO: this page is not built yet.
public sealed partial class PlayCupMatchPage() : PlaceholderPage("Cup")
{
    public bool IsMatchPreparation { get; set; }
}
