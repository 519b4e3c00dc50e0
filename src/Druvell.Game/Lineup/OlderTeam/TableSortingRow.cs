/*
 * Builds one item for each entry of the column list and lets one column at a time hold the sort. A
 * click travels from the SortingButton to its item, which records the column and direction, and
 * then to the row, which resets the other buttons before raising its own event with both values.
 * The row sorts nothing itself; whoever listens to that event has to reorder the table.
 * SetViewType works apart from this and only switches which group of buttons is visible.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The header row of the older team page's squad table; each column's button sorts the table by it.</summary>
public sealed class TableSortingRow
{
    /// <summary>The columns in the order of the table: path under the header, title and column set.</summary>
    private static readonly (string Path, string Title, TeamPage.MembersTableViewType Set)[] Columns =
    [
        ("FixedGroup/BattingButton", "BAT", TeamPage.MembersTableViewType.Fixed),
        ("FixedGroup/NumberButton", "#", TeamPage.MembersTableViewType.Fixed),
        ("FixedGroup/NameButton", "NAME", TeamPage.MembersTableViewType.Fixed),
        ("FixedGroup/RoleButton", "ROLES", TeamPage.MembersTableViewType.Fixed),
        ("FixedGroup/SpecialityButton", "SPEC", TeamPage.MembersTableViewType.Fixed),
        ("ExpandGroup/BarGeneral/ConditionButton", "CND", TeamPage.MembersTableViewType.General),
        ("ExpandGroup/BarGeneral/AgeButton", "AGE", TeamPage.MembersTableViewType.General),
        ("ExpandGroup/BarGeneral/StatButton", "STAT", TeamPage.MembersTableViewType.General),
        ("ExpandGroup/BarGeneral/MoraleButton", "MRL", TeamPage.MembersTableViewType.General),
        ("ExpandGroup/BarGeneral/QualityButton", "QLTY", TeamPage.MembersTableViewType.General),
        ("ExpandGroup/BarContract/YearsButton", "YRS", TeamPage.MembersTableViewType.Contract),
        ("ExpandGroup/BarContract/WageButton", "WAGE", TeamPage.MembersTableViewType.Contract),
        ("ExpandGroup/BarContract/ValueButton", "VALUE", TeamPage.MembersTableViewType.Contract),
        ("ExpandGroup/BarContract/QualityButton", "QLTY", TeamPage.MembersTableViewType.Contract),
        ("ExpandGroup/BarStat/MatchPlayedButton", "MP", TeamPage.MembersTableViewType.Stats),
        ("ExpandGroup/BarStat/RunsButton", "RUNS", TeamPage.MembersTableViewType.Stats),
        ("ExpandGroup/BarStat/WicketKeeperButton", "WK", TeamPage.MembersTableViewType.Stats),
        ("ExpandGroup/BarStat/QualityButton", "QLTY", TeamPage.MembersTableViewType.Stats),
    ];

    private readonly Node _selfObject;
    private readonly List<TableSortingRowItem> _rowItems;
    /// <summary>
    /// Has no entry for the Fixed set, so its buttons stay visible in every view.
    /// </summary>
    private readonly Dictionary<TeamPage.MembersTableViewType, Node> _rowItemsParents;

    public TableSortingRow(Node selfObject)
    {
        _selfObject = selfObject;
        _rowItemsParents = new()
        {
            [TeamPage.MembersTableViewType.General] = selfObject.GetChildGameObject("ExpandGroup/BarGeneral"),
            [TeamPage.MembersTableViewType.Contract] = selfObject.GetChildGameObject("ExpandGroup/BarContract"),
            [TeamPage.MembersTableViewType.Stats] = selfObject.GetChildGameObject("ExpandGroup/BarStat"),
        };
        // The items keep the order of Columns. Each path must lead to a node that carries a
        // SortingButton and has a child named Text, because the item's constructor looks up both.
        _rowItems = [.. Columns.Select(column => new TableSortingRowItem(selfObject.GetChildGameObject(column.Path), column.Title, column.Set))];
        _rowItems.ForEach(item => item.SortingChangedEvent += SortingChangedEventHandler);
    }

    /// <summary>
    /// Carries the column first and the direction second, and is raised after the other columns
    /// have been reset.
    /// </summary>
    public event Action<SortButtonType, SortType>? SortingChangedEvent;

    public IReadOnlyList<TableSortingRowItem> RowItems => _rowItems;

    public Node SelfObject => _selfObject;

    /// <summary>Shows the columns of one set beside the fixed block.</summary>
    public void SetViewType(TeamPage.MembersTableViewType type)
    {
        // Passing Fixed matches none of the three groups and hides them all.
        foreach (var (set, group) in _rowItemsParents)
        {
            group.SetActive(set == type);
        }
    }

    /// <summary>
    /// Compares items and not titles, because QLTY stands in three column sets: sorting by one of
    /// them resets the other two as well. After AGE, a click on RUNS returns the AGE button to
    /// normal and leaves RUNS as the only marked column.
    /// </summary>
    private void SortingChangedEventHandler(TableSortingRowItem item)
    {
        foreach (var other in _rowItems.Where(other => other != item))
        {
            other.Reset();
        }

        // Raised last, so that listeners find the header already showing the new state.
        SortingChangedEvent?.Invoke(item.SortButtonType, item.SortType);
    }

    /// <summary>One column of the header: its title and its sort button.</summary>
    public sealed class TableSortingRowItem : IDisposable
    {
        private readonly Node _selfObject;
        private readonly Label _titleText;
        private readonly SortingButton _sortingButton;

        public TableSortingRowItem(Node selfObject, string title, TeamPage.MembersTableViewType membersTableViewType)
        {
            _selfObject = selfObject;
            _titleText = selfObject.GetLabel("Text");
            _sortingButton = selfObject.Require<SortingButton>();
            _titleText.Text = title;
            MembersTableViewType = membersTableViewType;
            // Taken from the button at once, so the column can be identified before its first
            // click. SortType has no such start and keeps its default value until OnSortingHandler
            // runs.
            SortButtonType = _sortingButton.buttontype;
            _sortingButton.OnSorting += OnSortingHandler;
        }

        public event Action<TableSortingRowItem>? SortingChangedEvent;

        public SortButtonType SortButtonType { get; private set; }

        public SortType SortType { get; private set; }

        public TeamPage.MembersTableViewType MembersTableViewType { get; }

        public string Title => _titleText.Text;

        public Node SelfObject => _selfObject;

        /// <summary>
        /// Acts on the button alone; SortType is written only in OnSortingHandler, so this call
        /// does not assign it.
        /// </summary>
        public void Reset() => _sortingButton.ResetToNormal();

        /// <summary>
        /// Detaches from the button and leaves the node in place; after this a click no longer
        /// reaches the row.
        /// </summary>
        public void Dispose() => _sortingButton.OnSorting -= OnSortingHandler;

        /// <summary>
        /// Copies the column and direction from the button, then makes the button show that
        /// direction. Any sort type other than Descending is drawn as ascending.
        /// </summary>
        private void OnSortingHandler(SortingButton button)
        {
            (SortButtonType, SortType) = (button.buttontype, button.sortType);
            (SortType == SortType.Descending ? button.SetDescending : (Action)button.SetAscending)();
            // Comes after both properties are set, because the row reads them from the item it is
            // handed.
            SortingChangedEvent?.Invoke(this);
        }
    }
}
