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

    private (float Width, string Text, SortType Direction) _arrowPlacedFor;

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

    /// <summary>Puts the shown arrow after the caption's centred text, as far as the header's own end.</summary>
    private void PlaceArrow()
    {
        var arrow = sortType switch
        {
            SortType.Ascending => ascendingIcon,
            SortType.Descending => descendingIcon,
            _ => null,
        };
        if (caption is null || arrow is null || _arrowPlacedFor == (Box.Width, caption.Text, sortType))
        {
            return;
        }

        _arrowPlacedFor = (Box.Width, caption.Text, sortType);
        var room = caption.Box;
        var captionCentre = (room.AnchorMin.X + room.AnchorMax.X - 1) / 2 * Box.Width + (room.OffsetMin.X + room.OffsetMax.X) / 2;
        var textEnd = captionCentre + caption.PreferredWidth * (caption.ShownSize / caption.Size) / 2;
        var arrowBox = arrow.Box;
        var middle = new Vector2(0.5f, 0.5f);
        arrowBox.SetAnchors(middle, middle);
        arrowBox.Pivot = new(0, 0.5f);
        arrowBox.AnchoredPosition = new(Math.Min(textEnd + 2, Box.Width / 2 - arrowBox.Width), 0);
    }
}
