namespace Quorvane.Druvell;

/// <summary>The batting order tab of the line-up screen: eleven numbered slots.</summary>
// TODO: the slots of this table are not built yet; the line-up screen only holds it.
public sealed partial class SquadBattingOrderTable
{
    private readonly Node _selfObject;

    public SquadBattingOrderTable(Node root) => _selfObject = root;

    public Node gameObject => _selfObject;

    public void PopulateData(List<Guid> batters)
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
