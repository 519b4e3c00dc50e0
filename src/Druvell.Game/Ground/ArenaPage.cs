namespace Quorvane.Druvell;

// TODO: this page is not built yet.
public sealed partial class ArenaPage() : PlaceholderPage("Arena")
{
    public void InitArenaObjects() { }
}
