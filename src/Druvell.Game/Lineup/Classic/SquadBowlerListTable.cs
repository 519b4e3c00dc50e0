namespace Quorvane.Druvell;

/// <summary>The older bowler list of the line-up screen's bowling tab, shown when the over-by-over table is off.</summary>
// TODO: the slots of this table are not built yet; the line-up screen only holds it.
public sealed partial class SquadBowlerListTable
{
    private readonly Node _selfObject;

    public SquadBowlerListTable(Node root) => _selfObject = root;

    public Node gameObject => _selfObject;

    public void PopulateData(List<Guid> bolwers)
    {
    }

    public void SetEnabledScrollViews(bool enabled)
    {
    }

    public void SwitchMode(JerseyPlayerUI.Mode mode)
    {
    }

    public void SetGrayScaleFilter(bool isActive)
    {
    }
}
