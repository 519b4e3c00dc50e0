namespace Quorvane.Druvell;

/// <summary>A column header that sorts its table when tapped, each time the other way.</summary>
public sealed class SortingButton : Component
{
    public SortButtonType buttontype;
    public SortType sortType;
    public bool isDefaultAsDescending;
    public Node? ascendingIcon;
    public Node? descendingIcon;

    public delegate void OnSortingCallback(SortingButton button);

    public event OnSortingCallback? OnSorting;

    public Button? Button => Get<Button>();

    public void SwitchSortType()
    {
        var descending = sortType == SortType.None ? isDefaultAsDescending : sortType == SortType.Ascending;
        sortType = descending ? SortType.Descending : SortType.Ascending;
        OnSorting?.Invoke(this);
    }

    public void SetAscending() => Show(SortType.Ascending);

    public void SetDescending() => Show(SortType.Descending);

    public void ResetToNormal() => Show(SortType.None);

    /// <summary>Takes the direction and shows its arrow, or none.</summary>
    public void Show(SortType direction)
    {
        sortType = direction;
        ascendingIcon?.SetActive(direction == SortType.Ascending);
        descendingIcon?.SetActive(direction == SortType.Descending);
    }

    protected override void OnStart() => Button?.OnClick.AddListener(SwitchSortType);
}
