namespace Quorvane.Druvell;

/// <summary>A column header that sorts its table when tapped, each time the other way.</summary>
public sealed class SortingButton : Component
{
    public SortButtonType buttontype;
    public SortType sortType;
    public bool isDefaultAsDescending;
    public Node? ascendingIcon;
    public Node? descendingIcon;

    /// <summary>
    /// The header's caption, when its arrow is to stand just after the caption's text: in a wide column an arrow at the
    /// header's end reads as belonging to nothing.
    /// </summary>
    public Label? caption;

    private (float Width, string Text, float Size, SortType Direction) _arrowPlacedFor;

    /// <summary>Where the template put each arrow, at the header's end: as far right as it may stand.</summary>
    private readonly Dictionary<Node, float> _arrowHomes = [];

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

    protected override void OnLateFrame() => PlaceArrow();

    /// <summary>Moves the shown arrow in from where the template put it to just after the caption's text as shown.</summary>
    private void PlaceArrow()
    {
        var arrow = sortType switch
        {
            SortType.Ascending => ascendingIcon,
            SortType.Descending => descendingIcon,
            _ => null,
        };
        var placing = (Box.Width, caption?.Text ?? "", caption?.ShownSize ?? 0, sortType);
        if (caption is null || arrow is null || _arrowPlacedFor == placing)
        {
            return;
        }

        _arrowPlacedFor = placing;
        var arrowBox = arrow.Box;
        if (!_arrowHomes.TryGetValue(arrow, out var home))
        {
            _arrowHomes[arrow] = home = arrowBox.AnchoredPosition.X;
        }

        var homeLeft = (arrowBox.AnchorMin.X * Box.Width) + home - (arrowBox.Pivot.X * arrowBox.Width);
        arrowBox.AnchoredPosition = new(home + Math.Min(0, TextEnd(caption) + 2 - homeLeft), arrowBox.AnchoredPosition.Y);
    }

    /// <summary>Where the caption's text ends, from this header's left edge.</summary>
    private float TextEnd(Label label)
    {
        var room = label.Box;
        var (left, right) = ((room.AnchorMin.X * Box.Width) + room.OffsetMin.X, (room.AnchorMax.X * Box.Width) + room.OffsetMax.X);
        var width = Math.Min(right - left, label.PreferredWidth * (label.ShownSize / label.Size));
        return label.Align switch
        {
            TextAlign.TopLeft or TextAlign.Left or TextAlign.BottomLeft => left + width,
            TextAlign.TopRight or TextAlign.Right or TextAlign.BottomRight => right,
            _ => ((left + right) / 2) + (width / 2),
        };
    }
}
