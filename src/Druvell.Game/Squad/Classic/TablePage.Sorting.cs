/*
 * Orders the rows by a column's key and reveals them one by one. HandleSort clears the previous
 * header and passes the column and direction to ChangeSorting, which sorts a copy of the list and
 * writes the result to the widgets' sibling indices. playerRowList keeps its own order, because
 * row IDs are indices into it. AnimateTable reads the sibling indices back to reveal the rows in
 * display order, and FinishCutAnimation tidies up when that routine was cut short.
 */
using System.Globalization;

namespace Quorvane.Druvell;

// Sorting the rows by a column, and the row animation that shows a new order.
public sealed partial class TablePage
{
    /// <summary>The display position after which the first separator marks the end of the eleven.</summary>
    private const int ElevenEnd = 11;

    public void SetupSorting()
    {
        // Each call subscribes HandleSort again, so a second call would sort twice per tap; the
        // guard in InitTable keeps its own call to one.
        foreach (var button in sortingButtonList)
        {
            if (button.buttontype == SortButtonType.Quality)
            {
                // Quality headers are gathered so that they show and lose their sort state
                // together.
                qualitySorting.Add(button);
                button.isDefaultAsDescending = true;
            }

            button.OnSorting += HandleSort;
        }
    }

    public void HandleSort(SortingButton button)
    {
        // Resetting the previous column may reset a Quality header that was just tapped, so its choice is kept aside.
        var state = button.sortType;
        if (_currentSorting is not null && _currentSorting != button)
        {
            ResetCurrentSortingSelection();
            button.sortType = state;
        }

        if (button.buttontype == SortButtonType.Quality)
        {
            SetQualitySorting(state);
        }

        // Any state other than Descending, None included, sorts ascending.
        ChangeSorting(button.buttontype, state == SortType.Descending);
        _currentSorting = button;
        (lastestSortButtonType, lastestSortType) = (button.buttontype, state);
        // The rows have moved, so the scroll partitions must be rebuilt from their new places.
        IsScrollRectOrderUpdated = true;
    }

    public void ResetCurrentSortingSelection()
    {
        if (_currentSorting is { buttontype: SortButtonType.Quality })
        {
            qualitySorting.ForEach(static button => button.ResetToNormal());
        }
        else
        {
            _currentSorting?.ResetToNormal();
        }

        _currentSorting = null;
    }

    public void SetQualitySorting(SortType sortType) => qualitySorting.ForEach(button => button.Show(sortType));

    public void ChangeSorting(SortButtonType type, bool isDescending)
    {
        // Rows past the player count are spare and stay out of the sort: with 20 players and 25
        // rows, the first 20 are ordered.
        var count = Math.Min(ClubSquad.Players.Count, playerRowList.Count);
        // GetRange copies the references into a new list, so sorting it leaves the index order of
        // playerRowList alone.
        var rows = playerRowList.GetRange(0, count);
        // A type without a comparison keeps the list order. List.Sort is not stable, so rows with
        // equal keys may come out in either order.
        if (Comparison(type) is { } compare)
        {
            rows.Sort(compare);
        }

        if (isDescending)
        {
            rows.Reverse();
        }

        foreach (var separator in Spacing)
        {
            // The separators go behind the rows first, so that the indices from 0 upward belong to
            // rows alone.
            separator.SetAsLastSibling();
        }

        for (var k = 0; k < rows.Count; k++)
        {
            rows[k].SquadPlayerNodeSiblingIndex = k;
        }

        var isPosition = type == SortButtonType.Position;
        foreach (var separator in Spacing)
        {
            separator.SetActive(isPosition);
        }

        if (isPosition && Spacing.Length > 0)
        {
            // The separator stands between the eleven and the bench in both directions. With 18
            // players it goes to index 11 ascending, after the eleven, and to 18 - 11 = 7
            // descending, after the seven bench rows.
            Spacing[0].SiblingIndex = isDescending ? count - ElevenEnd : ElevenEnd;
        }
    }

    /// <summary>The order of two rows of the Position column: the eleven by position, then the bench slot by slot.</summary>
    public int PositionCompare(PlayerRow x, PlayerRow y)
    {
        var (roleX, roleY) = (x.GetRole(), y.GetRole());
        // A bench row is compared by role number even against the eleven, while the reverse case
        // returns -1 outright. The two agree only while Lineup has a lower number than the bench
        // roles.
        if (roleX != SquadRole.Lineup)
        {
            return ((int)roleX).CompareTo((int)roleY);
        }

        if (roleY != SquadRole.Lineup)
        {
            return -1;
        }

        return ComparePositions(PositionOf(x), PositionOf(y));
    }

    public void SetInteractableAllSortingButtons(bool flag)
    {
        foreach (var button in sortingButtonList)
        {
            // Uses the header's own Button reference, or else the component on its node; a header
            // with neither is passed over.
            if ((button.Button ?? button.Node.Get<Button>()) is { } control)
            {
                control.Interactable = flag;
            }
        }
    }

    public void ShowLastestSorting()
    {
        // Does nothing when no sort is remembered, as after OnDisable, or when no header has that
        // type.
        if (lastestSortButtonType is not { } type || sortingButtonList.Find(button => button.buttontype == type) is not { } button)
        {
            return;
        }

        // HandleSort takes the direction from the header, so the remembered one is shown on it
        // first.
        button.Show(lastestSortType);
        HandleSort(button);
    }

    public void PlayTableAnimation() => StartRoutine(AnimateTable());

    private static int ComparePositions(DataManager.PositionData a, DataManager.PositionData b)
    {
        // The keeper ranks first, the bowler second, and the other positions share rank 2.
        static int Rank(DataManager.PositionData position) => position.IsWicketKeeper() ? 0 : position.IsBowler() ? 1 : 2;

        var byRank = Rank(a).CompareTo(Rank(b));
        // Two rows of rank 0 or rank 1 count as equal; only rank 2 goes on to the position keys.
        if (byRank != 0 || Rank(a) < 2)
        {
            return byRank;
        }

        var (keyA, keyB) = (a.PositionKey ?? "", b.PositionKey ?? "");
        // Keys compare by first character, then by number: "A2" and "A10" tie on the letter and 2
        // comes before 10, where plain text order would put "A10" first. An empty key gives the
        // null character and sorts ahead of letters.
        var byLetter = keyA.FirstOrDefault().CompareTo(keyB.FirstOrDefault());
        return byLetter != 0 ? byLetter : NumberIn(keyA).CompareTo(NumberIn(keyB));
    }

    /// <summary>
    /// Reads the first run of digits, so "A12B3" gives 12; a key without digits, or with a number
    /// too large for an int, gives 0.
    /// </summary>
    private static int NumberIn(string key) =>
        int.TryParse(new string(key.SkipWhile(static c => !char.IsDigit(c)).TakeWhile(char.IsDigit).ToArray()), out var number) ? number : 0;

    private static DataManager.PositionData PositionOf(PlayerRow row) =>
        DataManager.Instance.GetPositionDataByName(ClubSquad.GetLineUpPosition(row.PlayerData!.ID, IsPowerplayShown) ?? "");

    /// <summary>
    /// Null tells ChangeSorting to keep the list order. Batting, Fielding and Physic compare
    /// figures read from the row's widget, the other columns the player's data; each comparison
    /// needs rows whose PlayerData is set.
    /// </summary>
    private Comparison<PlayerRow>? Comparison(SortButtonType type) => type switch
    {
        SortButtonType.Position => PositionCompare,
        SortButtonType.Number => By(static player => player.ShirtNumber),
        SortButtonType.Name => static (x, y) => string.Compare(
            FullName(x.PlayerData!), FullName(y.PlayerData!), CultureInfo.CurrentCulture, CompareOptions.IgnoreCase),
        SortButtonType.Role => static (x, y) => PlayerData.RoleComparer(x.PlayerData!, y.PlayerData!),
        SortButtonType.Speciality => static (x, y) => PlayerData.SpeciailtyComparer(x.PlayerData!, y.PlayerData!),
        SortButtonType.Condition => By(static player => player.ConditionInt),
        SortButtonType.Age => By(static player => player.Age),
        SortButtonType.Stat => static (x, y) => PlayerData.StatComparer(x.PlayerData!, y.PlayerData!),
        SortButtonType.Morale => By(static player => player.Morale),
        SortButtonType.Quality => By(static player => player.CA),
        SortButtonType.MatchPlayed => By(static player => player.MatchPlays),
        SortButtonType.Runs => By(static player => player.RunCounts),
        SortButtonType.WicketKeeper => By(static player => player.WicketCounts),
        SortButtonType.Batting => static (x, y) => x.squadPlayerNode.Batting.CompareTo(y.squadPlayerNode.Batting),
        SortButtonType.Fielding => static (x, y) => x.squadPlayerNode.Fielding.CompareTo(y.squadPlayerNode.Fielding),
        SortButtonType.Physic => static (x, y) => x.squadPlayerNode.Physical.CompareTo(y.squadPlayerNode.Physical),
        SortButtonType.Years => By(static player => player.ContractDurationWithAge),
        SortButtonType.Wage => By(static player => player.Wage),
        SortButtonType.Value => By(static player => player.MarketValue),
        SortButtonType.PlayerFame => By(static player => player.PlayerFame),
        SortButtonType.PlayerFameChanged => By(static player => player.PlayerFameChanged),
        _ => null,
    };

    /// <summary>
    /// The first name leads, so it decides the order before the last name does.
    /// </summary>
    private static string FullName(PlayerData player) => player.FirstName + player.LastName;

    /// <summary>
    /// Builds an ascending comparison from one key; ChangeSorting gets the descending order by
    /// reversing the sorted rows.
    /// </summary>
    private static Comparison<PlayerRow> By<T>(Func<PlayerData, T> key)
        where T : IComparable<T> => (x, y) => key(x.PlayerData!).CompareTo(key(y.PlayerData!));

    /// <summary>
    /// Ends a row animation that hiding the table cut short: its routine is gone, so the rows it had not shown yet and the
    /// sort buttons it had switched off are put back here.
    /// </summary>
    private void FinishCutAnimation()
    {
        if (!isTableAnimating)
        {
            return;
        }

        isTableAnimating = false;
        // Rows already revealed are played again too, since nothing records how far the routine
        // had come.
        foreach (var row in playerRowList.Where(static row => row.isUseInList))
        {
            row.squadPlayerNode.PlayAnimation();
        }

        SetInteractableAllSortingButtons(true);
    }

    private IEnumerator AnimateTable()
    {
        // Stays true until the routine reaches its end, which is how FinishCutAnimation recognises
        // a run that was cut short.
        isTableAnimating = true;
        var count = Math.Min(ClubSquad.Players.Count, playerRowList.Count);
        _tempSortedRowList.Clear();
        for (var i = 0; i < count; i++)
        {
            var row = playerRowList[i];
            row.squadPlayerNode.HideAnimation();
            var entry = new PlayerRowSiblingIndex(row.SquadPlayerNodeSiblingIndex, row);
            // Inserts each row before the first entry with a larger index, so the list stays
            // sorted as it grows: indices 4, 1, 3 become 4, then 1 4, then 1 3 4.
            var at = _tempSortedRowList.FindIndex(other => other.SiblingIndex > entry.SiblingIndex);
            _tempSortedRowList.Insert(at < 0 ? _tempSortedRowList.Count : at, entry);
        }

        // Sorting is locked during the reveal, because the routine follows the order captured
        // above and a tap would change it midway.
        SetInteractableAllSortingButtons(false);
        foreach (var entry in _tempSortedRowList)
        {
            // The wait comes before each row, so at the default 0.06 seconds 20 rows take about
            // 1.2 seconds.
            yield return Wait.Seconds(secondWaitForDisplayingTableAnimation);
            entry.PlayerRow.squadPlayerNode.PlayAnimation();
        }

        SetInteractableAllSortingButtons(true);
        isTableAnimating = false;
        mainContent.VerticalPosition = 1;
        IsScrollRectOrderUpdated = true;
    }
}
