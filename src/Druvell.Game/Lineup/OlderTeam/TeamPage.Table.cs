namespace Quorvane.Druvell;

// The table tab: the whole squad in one of three column sets, sorted by the header's columns.
public sealed partial class TeamPage
{
    /// <summary>With refresh the rows only redraw in another column set; otherwise they are built again in squad order.</summary>
    public void FillMemeberTableItems(MembersTableViewType viewType, bool refresh)
    {
        if (refresh)
        {
            _memberTableItems.ForEach(row => row.UpdateUI(viewType));
            return;
        }

        _memberTableItems.ForEach(row => row.Dispose());
        _memberTableItems = [.. EditingCopy.Players.Select(player => new MemberTableItem(_parentOfTeamTableObjectsList, player, viewType))];
    }

    private void TeamTableSortingChangedEventHandler(SortButtonType buttonType, SortType sortType)
    {
        var players = _memberTableItems.Select(row => row.PlayerData!).ToList();
        PlayerData.SortUserPlayers(players, buttonType, desending: sortType == SortType.Descending);
        _memberTableItems = [.. players.Select(player => _memberTableItems.First(row => row.PlayerData == player))];
        for (var index = _memberTableItems.Count - 1; index >= 0; index--)
        {
            _memberTableItems[index].SetAsFirstInParent();
        }
    }
}
