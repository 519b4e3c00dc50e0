namespace Quorvane.Druvell;

/// <summary>The substitutes tab of the line-up screen: four substitute slots and ten reserve slots.</summary>
// TODO: the slots of this table are not built yet; the line-up screen only holds it.
public sealed partial class SquadSubsTable
{
    private readonly Node _selfObject;

    public SquadSubsTable(Node root) => _selfObject = root;

    public Node gameObject => _selfObject;

    public void PopulateData(List<UnitLineUp> lineUp)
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

    public JerseyPlayerUI? GetFirstReservePlayer() => null;

    public JerseyPlayerUI? GetLastReservePlayer() => null;
}
