namespace Quorvane.Druvell;

/// <summary>The bowling tab of the line-up screen: twenty over slots and the grid of the line-up's bowlers.</summary>
// TODO: the over slots and the bowler grid are not built yet; the line-up screen only holds the table.
public sealed partial class SquadBowlerOrderListTable
{
    private readonly Node _selfObject;
    private JerseyPlayerUI.Mode playerViewMode = JerseyPlayerUI.Mode.ROLE_MODE;

    public SquadBowlerOrderListTable(Node root) => _selfObject = root;

    /// <summary>Raised after every switch of the display mode.</summary>
    public event Action? OnSwitchMode;

    public Node gameObject => _selfObject;

    public void PopulateData(List<Guid> bolwers, bool updateField, bool updateTable)
    {
    }

    public JerseyPlayerUI.Mode GetPlayerViewMode() => playerViewMode;

    public void SwitchMode(JerseyPlayerUI.Mode mode)
    {
        playerViewMode = mode;
        OnSwitchMode?.Invoke();
    }

    public void SetEnabledScrollViews(bool enabled) => SetEnabledScrollViewsOnTable(enabled);

    public void SetEnabledScrollViewsOnTable(bool enabled)
    {
    }
}
